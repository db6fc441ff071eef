/*
 * Holds a page as one row-major array of pixels, filled by Place and turned into a file by
 * EncodePng.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillan.Pack.Art;

/// <summary>The pixels of one atlas page, into which sprites are copied with their edges extruded by one pixel.</summary>
public sealed class AtlasPageImage(int width, int height)
{
    const int Extrude = 1;

    readonly uint[] pixels = new uint[width * height];

    public int Width { get; } = width;

    public int Height { get; } = height;

    public uint this[int x, int y] => pixels[y * Width + x];

    /// <summary>
    /// The caller must leave a free pixel on every side. At left 0 the column -1 would land at the
    /// end of the row above, or outside the array.
    /// </summary>
    public void Place(SpriteImage sprite, int left, int top)
    {
        for (var y = -Extrude; y < sprite.Height + Extrude; y++)
        {
            // Clamping repeats the border pixels outward: row -1 copies row 0.
            var sourceY = Math.Clamp(y, 0, sprite.Height - 1);
            for (var x = -Extrude; x < sprite.Width + Extrude; x++)
            {
                var sourceX = Math.Clamp(x, 0, sprite.Width - 1);
                pixels[(top + y) * Width + left + x] = sprite[sourceX, sourceY];
            }
        }
    }

    public byte[] EncodePng()
    {
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        // The raw copy relies on four bytes per pixel and rows without padding.
        MemoryMarshal.AsBytes(pixels.AsSpan()).CopyTo(bitmap.GetPixelSpan());
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
