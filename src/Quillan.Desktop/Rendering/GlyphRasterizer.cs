using Quillan.Engine;
using SkiaSharp;

namespace Quillan.Desktop;

/// <summary>
/// Draws one glyph at its exact pixel size with Skia; an outlined glyph is the glyph's shape widened by a round stroke. The
/// coverage handed back is valid until the next glyph is drawn: the atlas uploads it at once.
/// </summary>
sealed class GlyphRasterizer : IDisposable
{
    readonly FontSet fonts;
    readonly SKFont font = new()
    {
        Edging = SKFontEdging.Antialias,
        Subpixel = true,
        Hinting = SKFontHinting.Slight,
    };
    readonly SKPaint paint = new()
    {
        IsAntialias = true,
        Color = SKColors.White,
        StrokeJoin = SKStrokeJoin.Round,
    };

    // Glyphs are drawn into one scratch bitmap and their coverage copied into one buffer, both kept from glyph to glyph, so
    // that a glyph met for the first time mid-screen allocates next to nothing.
    const int ScratchSide = 256;
    SKBitmap? scratch;
    SKCanvas? scratchCanvas;
    byte[] coverage = new byte[ScratchSide * ScratchSide];

    public GlyphRasterizer(FontSet fonts) => this.fonts = fonts;

    public GlyphBitmap Rasterize(GlyphKey key)
    {
        var face = fonts.For(key.CodePoint, key.Bold);
        font.Typeface = face;
        font.Size = key.PixelSize;
        font.Embolden = fonts.NeedsEmbolden(face, key.Bold);
        var glyph = font.GetGlyph(key.CodePoint);
        using var path = font.GetGlyphPath(glyph);
        if (path is null || path.IsEmpty)
            return new GlyphBitmap(0, 0, 0, 0, []);
        var outline = key.OutlinePixels;
        paint.Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        paint.StrokeWidth = outline * 2;
        var bounds = path.Bounds;
        bounds.Inflate(outline + 1, outline + 1);
        var left = (int)MathF.Floor(bounds.Left);
        var top = (int)MathF.Floor(bounds.Top);
        var width = (int)MathF.Ceiling(bounds.Right) - left;
        var height = (int)MathF.Ceiling(bounds.Bottom) - top;
        var canvas = Scratch(width, height);
        canvas.Save();
        canvas.ClipRect(new SKRect(0, 0, width, height));
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(-left, -top);
        canvas.DrawPath(path, paint);
        canvas.Restore();
        CopyRows(scratch!, width, height);
        return new GlyphBitmap(width, height, left, top, coverage);
    }

    /// <summary>The canvas of the scratch bitmap, made larger first when the glyph does not fit.</summary>
    SKCanvas Scratch(int width, int height)
    {
        if (scratch is not null && scratchCanvas is not null && scratch.Width >= width && scratch.Height >= height)
            return scratchCanvas;
        scratchCanvas?.Dispose();
        scratch?.Dispose();
        var side = Math.Max(ScratchSide, Math.Max(width, height));
        scratch = new SKBitmap(new SKImageInfo(side, side, SKColorType.Alpha8, SKAlphaType.Premul));
        return scratchCanvas = new SKCanvas(scratch);
    }

    void CopyRows(SKBitmap bitmap, int width, int height)
    {
        if (coverage.Length < width * height)
            coverage = new byte[width * height];
        var source = bitmap.GetPixelSpan();
        var stride = bitmap.RowBytes;
        for (var row = 0; row < height; row++)
            source.Slice(row * stride, width).CopyTo(coverage.AsSpan(row * width, width));
    }

    public void Dispose()
    {
        scratchCanvas?.Dispose();
        scratch?.Dispose();
        font.Dispose();
        paint.Dispose();
    }
}
