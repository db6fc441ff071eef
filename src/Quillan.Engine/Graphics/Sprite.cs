using System.Numerics;

namespace Quillan.Engine;

/// <summary>
/// A picture on an atlas page. Its size in design units is its source size divided by <see cref="Scale"/>
/// (the texture pixels per authored pixel); in the world, 100 of those make one unit.
/// </summary>
public sealed class Sprite : Asset
{
    public Sprite(string name, Texture texture, RectInt source, SpriteBorder border = default, Vector2? pivot = null, float scale = 1f)
        : base(name)
    {
        Texture = texture;
        Source = source;
        Border = border;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        Scale = scale > 0f ? scale : 1f;
    }

    public Texture Texture { get; }

    /// <summary>Texture pixels, x and y from the page's top left.</summary>
    public RectInt Source { get; }

    /// <summary>Nine-slice insets in texture pixels; all zero for a sprite that stretches as a whole.</summary>
    public SpriteBorder Border { get; }

    /// <summary>0..1 from the bottom left.</summary>
    public Vector2 Pivot { get; }

    /// <summary>Texture pixels per design unit.</summary>
    public float Scale { get; }

    /// <summary>Size in design units (authored pixels).</summary>
    public Vector2 Size => new(Source.Width / Scale, Source.Height / Scale);

    /// <summary>The sprite's own pixels per world unit: 100 authored pixels make one unit.</summary>
    public const float PixelsPerUnit = 100f;
}
