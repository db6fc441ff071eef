namespace Quillan.Engine;

/// <summary>What an animator track moves on its node.</summary>
public enum AnimatorProperty : byte
{
    /// <summary>The anchored position, "x,y".</summary>
    Pos,
    X,
    Y,

    /// <summary>Both axes by one number.</summary>
    Scale,
    ScaleX,
    ScaleY,

    /// <summary>Degrees.</summary>
    Rotation,

    /// <summary>Of the node's <see cref="Group"/> when it has one, else of its graphic.</summary>
    Alpha,
    Color,

    /// <summary>The image's fill amount.</summary>
    Fill,

    /// <summary>"true" or "false", held until the next key.</summary>
    Active,

    /// <summary>"Group/name" of the image or sprite renderer, held until the next key.</summary>
    Sprite,
}
