using Microsoft.Xna.Framework;

namespace Quillan.Desktop;

/// <summary>Where a glyph lives in the atlas and where to put it from the pen position. Page -1 draws nothing.</summary>
readonly record struct GlyphSlot(int Page, Rectangle Source, int Left, int Top)
{
    public static readonly GlyphSlot Nothing = new(-1, Rectangle.Empty, 0, 0);

    public bool IsEmpty => Page < 0;
}
