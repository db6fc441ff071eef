namespace Quillan.Engine;

/// <summary>
/// A sprite stretched over the node's rectangle, nine-sliced when the sprite has borders, or a plain colour without one.
/// It can keep the sprite's aspect, tile it, or show only a fill of it.
/// </summary>
public sealed partial class Image : Graphic
{
    float fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    /// <summary>Shown instead of <see cref="Sprite"/> while set (a pressed or selected look).</summary>
    public Sprite? OverrideSprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle with its own proportions, centred.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Repeats the sprite at its own size across the rectangle instead of stretching it.</summary>
    public bool Tiled { get; set; }

    public ImageFill Fill { get; set; }

    /// <summary>0..1: the part of the image that <see cref="Fill"/> shows.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Adds its light to what lies below instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>The sprite that is drawn.</summary>
    public Sprite? ActiveSprite => OverrideSprite ?? Sprite;

    /// <summary>Sizes the node to its sprite's own size in design units.</summary>
    public void SetNativeSize()
    {
        if (ActiveSprite is { } sprite)
            Node.Size = sprite.Size;
    }
}
