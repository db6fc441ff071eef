using Quillan.Engine;
using SkiaSharp;

namespace Quillan.Desktop;

/// <summary>Draws one glyph at its exact pixel size with Skia; an outlined glyph is the glyph's shape widened by a round stroke.</summary>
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
        var coverage = new byte[width * height];
        var info = new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        using (var bitmap = new SKBitmap(info))
        {
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(SKColors.Transparent);
                canvas.Translate(-left, -top);
                canvas.DrawPath(path, paint);
            }
            CopyRows(bitmap, coverage, width, height);
        }
        return new GlyphBitmap(width, height, left, top, coverage);
    }

    static void CopyRows(SKBitmap bitmap, byte[] coverage, int width, int height)
    {
        var source = bitmap.GetPixelSpan();
        var stride = bitmap.RowBytes;
        for (var row = 0; row < height; row++)
            source.Slice(row * stride, width).CopyTo(coverage.AsSpan(row * width, width));
    }

    public void Dispose()
    {
        font.Dispose();
        paint.Dispose();
    }
}
