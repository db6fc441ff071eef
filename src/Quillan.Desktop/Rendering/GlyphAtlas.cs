using System.Globalization;
using Quillan.Engine;

namespace Quillan.Desktop;

/// <summary>
/// Glyphs rasterised on first use at their exact pixel size and kept on pages for the rest of the run. A page starts square
/// and grows taller, up to <see cref="MaxPageHeight"/>, before a second one opens: text drawn from two pages takes a draw
/// call for each change of page, so a long session's glyphs are kept on one.
/// </summary>
sealed class GlyphAtlas
{
    public const int PageSize = 1024;
    public const int MaxPageHeight = 4096;

    // Room for the glyphs of a long run in all three scripts (about 200 KB), made at once: a table that grew by doubling
    // would allocate its next size in the middle of whichever screen drew the glyph that filled it.
    const int ExpectedGlyphs = 4096;

    readonly Func<GlyphKey, GlyphBitmap> rasterize;
    readonly IGlyphPages pages;
    ShelfPacker packer = new(PageSize, MaxPageHeight);
    readonly Dictionary<GlyphKey, GlyphSlot> slots = new(ExpectedGlyphs);

    public GlyphAtlas(Func<GlyphKey, GlyphBitmap> rasterize, IGlyphPages pages)
    {
        this.rasterize = rasterize;
        this.pages = pages;
    }

    public GlyphSlot Get(in GlyphKey key)
    {
        if (slots.TryGetValue(key, out var slot))
            return slot;
        if (IsDigit(key.CodePoint))
            AddDigits(key);
        else
            slots[key] = Add(key);
        return slots[key];
    }

    static bool IsDigit(int codePoint) => codePoint is >= '0' and <= '9';

    // A clock or a counter on a screen left alone draws a digit it has not shown before every so often; all ten are made
    // with the first, so that ticking never rasterises (and allocates) mid-screen.
    void AddDigits(GlyphKey key)
    {
        for (var digit = '0'; digit <= '9'; digit++)
        {
            var each = key with { CodePoint = digit };
            if (!slots.ContainsKey(each))
                slots[each] = Add(each);
        }
    }

    /// <summary>Forgets every glyph (after the fonts changed); the pages are wiped and filled again as glyphs are drawn.</summary>
    public void Clear()
    {
        slots.Clear();
        packer = new ShelfPacker(PageSize, MaxPageHeight);
        pages.Wipe();
    }

    GlyphSlot Add(GlyphKey key)
    {
        if (key.PixelSize <= 0)
            return GlyphSlot.Nothing;
        var glyph = rasterize(key);
        if (glyph.IsEmpty)
            return GlyphSlot.Nothing;
        if (!packer.TryPlace(glyph.Width, glyph.Height, out var page, out var x, out var y))
        {
            Log.Warning(
                $"Glyph U+{key.CodePoint.ToString("X4", CultureInfo.InvariantCulture)} at {key.PixelSize.ToString(CultureInfo.InvariantCulture)} px is larger than a glyph page and is not drawn."
            );
            return GlyphSlot.Nothing;
        }
        pages.Upload(page, x, y, glyph);
        return new GlyphSlot(page, new(x, y, glyph.Width, glyph.Height), glyph.Left, glyph.Top);
    }
}
