using Quillan.Engine;
using SkiaSharp;

namespace Quillan.Desktop;

/// <summary>
/// Text measurements from the same faces the glyph atlas draws with, so that layout and drawing agree. Advances are
/// taken once per code point at a reference size with linear metrics and scaled, which keeps lookups free of allocation.
/// </summary>
sealed class SkiaFontMetrics : IFontMetrics, IDisposable
{
    const float ReferenceSize = 100f;

    readonly FontSet fonts;
    readonly SKFont font = new()
    {
        Size = ReferenceSize,
        LinearMetrics = true,
        Subpixel = true,
    };
    readonly Dictionary<(int CodePoint, bool Bold), float> advances = new();
    readonly float ascent;
    readonly float lineHeight;

    public SkiaFontMetrics(FontSet fonts)
    {
        this.fonts = fonts;
        font.Typeface = fonts.Primary;
        var metrics = font.Metrics;
        ascent = -metrics.Ascent / ReferenceSize;
        lineHeight = (metrics.Descent - metrics.Ascent + metrics.Leading) / ReferenceSize;
    }

    public float Advance(int codePoint, float pixelSize, bool bold)
    {
        if (!advances.TryGetValue((codePoint, bold), out var perPixel))
        {
            if (codePoint is >= '0' and <= '9')
                MeasureDigits(bold);
            else
                advances[(codePoint, bold)] = Measure(codePoint, bold);
            perPixel = advances[(codePoint, bold)];
        }
        return perPixel * pixelSize;
    }

    // All ten with the first, as the glyph pages take them: a clock's next digit is laid out without measuring anything.
    void MeasureDigits(bool bold)
    {
        for (var digit = '0'; digit <= '9'; digit++)
            advances.TryAdd((digit, bold), Measure(digit, bold));
    }

    /// <summary>Forgets the advances measured so far, after the fonts changed.</summary>
    public void Clear() => advances.Clear();

    public float Ascent(float pixelSize) => ascent * pixelSize;

    public float LineHeight(float pixelSize) => lineHeight * pixelSize;

    float Measure(int codePoint, bool bold)
    {
        var face = fonts.For(codePoint, bold);
        font.Typeface = face;
        font.Embolden = fonts.NeedsEmbolden(face, bold);
        Span<ushort> glyph = [font.GetGlyph(codePoint)];
        Span<float> width = stackalloc float[1];
        font.GetGlyphWidths(glyph, width, Span<SKRect>.Empty, null);
        return width[0] / ReferenceSize;
    }

    public void Dispose() => font.Dispose();
}
