namespace Quillan.Engine;

/// <summary>A picture that the renderer uploads once: an atlas page, or the one white pixel that plain colours use.</summary>
public sealed class Texture
{
    public Texture(string name, int width, int height)
    {
        Name = name;
        Width = width;
        Height = height;
    }

    /// <summary>The packed file's name below the content folder, such as "atlas/Common-0.png".</summary>
    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Whatever the renderer keeps for this texture; the engine never reads it.</summary>
    public object? Handle { get; set; }

    /// <summary>The 1 x 1 white texture that plain-colour images draw with.</summary>
    public static Texture White { get; } = new("white", 1, 1);
}
