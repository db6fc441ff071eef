namespace Quillan.Desktop;

/// <summary>Where the atlas puts its pixels: GPU textures in the window, plain arrays under test.</summary>
interface IGlyphPages
{
    /// <summary>Copies a glyph's coverage to a page, opening the page when it is new.</summary>
    void Upload(int page, int x, int y, in GlyphBitmap glyph);

    /// <summary>Makes every page transparent again.</summary>
    void Wipe();
}
