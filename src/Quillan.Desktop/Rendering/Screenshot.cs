using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Color = Microsoft.Xna.Framework.Color;

namespace Quillan.Desktop;

/// <summary>
/// Writes the view as the window shows it to a PNG file, read back from the frame just drawn so that the file is exactly
/// what the player sees.
/// </summary>
static class Screenshot
{
    public static void Save(GraphicsDevice device, Rectangle view, string path)
    {
        var pixels = new Color[view.Width * view.Height];
        device.GetBackBufferData(view, pixels, 0, pixels.Length);
        WritePng(pixels, view.Width, view.Height, path);
    }

    /// <summary>The view is opaque; blending leaves partial alpha behind in the buffer, which a picture viewer would show.</summary>
    static void WritePng(Color[] pixels, int width, int height, string path)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var bitmap = new SKBitmap(info);
        var span = bitmap.GetPixelSpan();
        for (var i = 0; i < pixels.Length; i++)
        {
            var p = pixels[i];
            span[i * 4] = p.R;
            span[i * 4 + 1] = p.G;
            span[i * 4 + 2] = p.B;
            span[i * 4 + 3] = 255;
        }
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
            Directory.CreateDirectory(folder);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }
}
