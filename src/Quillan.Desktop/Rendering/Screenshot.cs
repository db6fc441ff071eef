using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Quillan.Desktop;

/// <summary>Draws one frame of the view off screen, at the view's pixel size, and writes it as a PNG file.</summary>
static class Screenshot
{
    public static void Save(GraphicsDevice device, Rectangle view, Action<Rectangle> draw, string path)
    {
        using var target = new RenderTarget2D(device, view.Width, view.Height, false, SurfaceFormat.Color, DepthFormat.None);
        device.SetRenderTarget(target);
        device.Clear(Color.Black);
        draw(new Rectangle(0, 0, view.Width, view.Height));
        device.SetRenderTarget(null);
        var pixels = new Color[view.Width * view.Height];
        target.GetData(pixels);
        WritePng(pixels, view.Width, view.Height, path);
    }

    /// <summary>The view is opaque; blending leaves partial alpha behind in the target, which a picture viewer would show.</summary>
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
