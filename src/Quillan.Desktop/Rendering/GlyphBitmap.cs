namespace Quillan.Desktop;

/// <summary>
/// A rasterised glyph: coverage in 0..255, row by row, and where its top-left pixel sits from the pen position
/// (y down, so <see cref="Top"/> is negative above the baseline). An empty glyph, such as a space, has no pixels.
/// </summary>
readonly record struct GlyphBitmap(int Width, int Height, int Left, int Top, byte[] Coverage)
{
    public bool IsEmpty => Width == 0 || Height == 0;

    /// <summary>The glyph's own coverage: the start of <see cref="Coverage"/>, which may be a longer buffer.</summary>
    public ReadOnlySpan<byte> Pixels => Coverage.AsSpan(0, Width * Height);
}
