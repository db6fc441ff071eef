using System.Runtime.InteropServices;
using Quillan.Engine;
using SkiaSharp;

namespace Quillan.Desktop;

/// <summary>
/// Draws one glyph at its exact pixel size with Skia; an outlined glyph is the glyph's shape widened by a round stroke. The
/// coverage handed back is valid until the next glyph is drawn: the atlas uploads it at once.
/// </summary>
sealed partial class GlyphRasterizer : IDisposable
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

    // Glyphs are outlined into one kept path, drawn into one scratch bitmap and their coverage copied into one buffer, all
    // kept from glyph to glyph, so that a glyph met for the first time mid-screen allocates nothing.
    const int ScratchSide = 256;
    readonly SKPath outline = new();
    SKBitmap? scratch;
    SKCanvas? scratchCanvas;
    byte[] coverage = new byte[ScratchSide * ScratchSide];

    // The library's own call behind its glyph outlines, which fills a path given to it; the managed one makes a new path
    // object (and registers its handle) for every glyph.
    [LibraryImport("libSkiaSharp", EntryPoint = "sk_font_get_path")]
    [return: MarshalAs(UnmanagedType.I1)]
    private static partial bool FillGlyphPath(IntPtr font, ushort glyph, IntPtr path);

    public GlyphRasterizer(FontSet fonts) => this.fonts = fonts;

    public GlyphBitmap Rasterize(GlyphKey key)
    {
        var face = fonts.For(key.CodePoint, key.Bold);
        font.Typeface = face;
        font.Size = key.PixelSize;
        font.Embolden = fonts.NeedsEmbolden(face, key.Bold);
        var glyph = font.GetGlyph(key.CodePoint);
        if (!FillGlyphPath(font.Handle, glyph, outline.Handle) || outline.IsEmpty)
            return new GlyphBitmap(0, 0, 0, 0, []);
        var stroke = key.OutlinePixels;
        paint.Style = stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        paint.StrokeWidth = stroke * 2;
        var bounds = outline.Bounds;
        bounds.Inflate(stroke + 1, stroke + 1);
        var left = (int)MathF.Floor(bounds.Left);
        var top = (int)MathF.Floor(bounds.Top);
        var width = (int)MathF.Ceiling(bounds.Right) - left;
        var height = (int)MathF.Ceiling(bounds.Bottom) - top;
        var canvas = Scratch(width, height);
        canvas.Save();
        canvas.ClipRect(new SKRect(0, 0, width, height));
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(-left, -top);
        canvas.DrawPath(outline, paint);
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
        outline.Dispose();
        font.Dispose();
        paint.Dispose();
    }
}
