using Microsoft.Xna.Framework;

namespace Quillan.Desktop;

/// <summary>Where a glyph lives in the atlas and where to put it from the pen position. Page -1 draws nothing.</summary>
readonly record struct GlyphSlot(int Page, Rectangle Source, int Left, int Top)
{
    public static readonly GlyphSlot Nothing = new(-1, Rectangle.Empty, 0, 0);

    public bool IsEmpty => Page < 0;

    /// <summary>
    /// Cuts a glyph drawn texel for pixel at <paramref name="placed"/> to <paramref name="clip"/>, and its source with it,
    /// so that it needs no scissor; false when nothing of it is left.
    /// </summary>
    public static bool TryClip(Rectangle clip, ref Rectangle placed, ref Rectangle source)
    {
        var visible = Rectangle.Intersect(placed, clip);
        if (visible.Width <= 0 || visible.Height <= 0)
            return false;
        source = new Rectangle(source.X + visible.X - placed.X, source.Y + visible.Y - placed.Y, visible.Width, visible.Height);
        placed = visible;
        return true;
    }
}
