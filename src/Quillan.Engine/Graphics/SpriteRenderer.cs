/*
 * Draws a sprite as one quad sized by the sprite itself, not by the node's rectangle. Bounds lays
 * the box out so that the pivot falls on the node's origin, and Draw passes its corners to the
 * painter, swapped for a flip.
 */
using System.Numerics;

namespace Quillan.Engine;

/// <summary>A sprite at its own size around its pivot: in the world 100 of its authored pixels make one unit.</summary>
public sealed class SpriteRenderer : Graphic
{
    public Sprite? Sprite { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public bool Additive { get; set; }

    /// <summary>The sprite's bounds in the node's space.</summary>
    public Rect Bounds
    {
        get
        {
            if (Sprite is not { } sprite)
                return default;
            var size = sprite.Size / Sprite.PixelsPerUnit;
            var pivot = sprite.Pivot;
            // Mirrors the pivot so the flip turns about the origin: a width of 2 with pivot 0.25
            // spans -0.5 to 1.5, and flipped -1.5 to 0.5.
            if (FlipX)
                pivot.X = 1f - pivot.X;
            if (FlipY)
                pivot.Y = 1f - pivot.Y;
            return new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not { } sprite)
            return;
        var bounds = Bounds;
        // Bounds only moves the box; exchanging the edges here is what mirrors the picture inside
        // it.
        var (left, right) = FlipX ? (bounds.XMax, bounds.X) : (bounds.X, bounds.XMax);
        var (top, bottom) = FlipY ? (bounds.Y, bounds.YMax) : (bounds.YMax, bounds.Y);
        var flags = Flags | (Additive ? DrawFlags.Additive : DrawFlags.None);
        painter.Quad(
            sprite.Texture,
            sprite.Source,
            new Vector2(left, top),
            new Vector2(right, top),
            new Vector2(right, bottom),
            new Vector2(left, bottom),
            Color,
            flags
        );
    }
}
