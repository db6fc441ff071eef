/*
 * Turns one SVG file into a SpriteImage. The file is checked and loaded, then drawn once onto a
 * transparent bitmap whose pixels are copied out, so the result outlives the bitmap. A picture
 * that cannot be loaded or has no size ends in a PackException.
 */
using System.Runtime.InteropServices;
using Quillan.Pack.Files;
using SkiaSharp;
using Svg.Skia;

namespace Quillan.Pack.Art;

/// <summary>Draws an SVG file at its scale into pixels.</summary>
public static class SpriteRaster
{
    public static SpriteImage Rasterise(string svgPath, string key, SpriteMeta meta)
    {
        SyntaxCheck.Xml(svgPath);
        using var svg = new SKSvg();
        var picture = svg.Load(svgPath) ?? throw new PackException(new PackError(svgPath, "the picture could not be read"));
        var bounds = picture.CullRect;
        if (bounds.Width <= 0 || bounds.Height <= 0)
            throw new PackException(new PackError(svgPath, 1, 1, "the picture has no size: give the svg element a width and height"));
        // Rounded up so a partial pixel at the right or bottom is kept: 10.2 wide at scale 2 gives
        // 21.
        var width = (int)Math.Ceiling(bounds.Width * meta.Scale);
        var height = (int)Math.Ceiling(bounds.Height * meta.Scale);
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(meta.Scale);
            // Applied to the drawing before the scale above, so the offset is in SVG pixels.
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPicture(picture);
        }
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray();
        return new SpriteImage(key, width, height, pixels, meta, bounds.Width, bounds.Height);
    }
}
