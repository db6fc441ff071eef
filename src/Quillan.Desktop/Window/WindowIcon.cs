/*
 * Gives the window an icon through SDL. Apply takes the sprite that FromAtlas cuts from the packed
 * atlas, or the picture from Drawn when that answers null; both return an unpremultiplied RGBA
 * bitmap that Apply disposes. A missing index or sprite falls back silently, while an unreadable
 * one also logs a warning, so bad icon content does not stop the start.
 */
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using Quillan.Engine;
using SkiaSharp;

namespace Quillan.Desktop;

/// <summary>The window's icon: the packed art's window icon when the content has one, else a candle drawn here.</summary>
static class WindowIcon
{
    public const string SpriteName = "Kit/WindowIcon";
    const int DrawnSize = 64;

    public static void Apply(IntPtr window, string contentRoot)
    {
        using var picture = FromAtlas(contentRoot) ?? Drawn();
        var pixels = picture.GetPixelSpan().ToArray();
        // SDL's surface points at this array instead of copying it, so the garbage collector must
        // not move it until the surface is freed.
        var pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            // Bytes in the order R, G, B, A read as a little-endian 32-bit number put red in the
            // lowest byte and alpha in the highest, which is what the masks say.
            var surface = Sdl.CreateRgbSurfaceFrom(
                pin.AddrOfPinnedObject(),
                picture.Width,
                picture.Height,
                32,
                picture.RowBytes,
                0x000000FF,
                0x0000FF00,
                0x00FF0000,
                0xFF000000
            );
            if (surface == IntPtr.Zero)
                return;
            // The window keeps its own copy of the icon, so the surface can be freed at once.
            Sdl.SetWindowIcon(window, surface);
            Sdl.FreeSurface(surface);
        }
        finally
        {
            pin.Free();
        }
    }

    /// <summary>Cuts the icon sprite out of its atlas page, or null when the content has no such sprite.</summary>
    static SKBitmap? FromAtlas(string contentRoot)
    {
        var indexPath = Path.Combine(contentRoot, "atlas", "index.json");
        if (!File.Exists(indexPath))
            return null;
        try
        {
            var index = JsonNode.Parse(File.ReadAllText(indexPath));
            var sprite = index?["sprites"]?[SpriteName];
            if (sprite is null)
                return null;
            // The sprite's page is a position in the pages array. From here on a missing field
            // throws, and the catch turns that into the drawn icon.
            var page = index!["pages"]![(int)sprite["page"]!]!;
            using var sheet = SKBitmap.Decode(Path.Combine(contentRoot, (string)page["file"]!));
            var area = SKRectI.Create((int)sprite["x"]!, (int)sprite["y"]!, (int)sprite["w"]!, (int)sprite["h"]!);
            var icon = new SKBitmap(new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            using var canvas = new SKCanvas(icon);
            canvas.Clear(SKColors.Transparent);
            // Source and target have the same size, so the sprite is moved to the origin without
            // scaling.
            canvas.DrawBitmap(sheet, area, SKRect.Create(area.Width, area.Height), SKSamplingOptions.Default, null);
            return icon;
        }
        catch (Exception e)
        {
            Log.Warning($"The window icon could not be read from {indexPath} ({e.Message}); a drawn one is used.");
            return null;
        }
    }

    /// <summary>A lit candle on a stone tile, in the palette's night, stone, brass, candle and ember.</summary>
    static SKBitmap Drawn()
    {
        // The coordinates below are pixels of this 64-pixel square: the tile runs from 2 to 62,
        // leaving a margin of 2. Later shapes cover earlier ones.
        var icon = new SKBitmap(new SKImageInfo(DrawnSize, DrawnSize, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(icon);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear(SKColors.Transparent);
        paint.Color = new SKColor(0x24, 0x22, 0x38);
        canvas.DrawRoundRect(2, 2, 60, 60, 12, 12, paint);
        // Alpha 0x50 is 80 of 255, about 31 percent, so the tile shows through the glow.
        paint.Color = new SKColor(0xFF, 0xD3, 0x7A, 0x50);
        canvas.DrawCircle(32, 22, 18, paint);
        paint.Color = new SKColor(0xF1, 0xE4, 0xC3);
        canvas.DrawRect(24, 30, 16, 24, paint);
        paint.Color = new SKColor(0xC8, 0x96, 0x3E);
        canvas.DrawRoundRect(16, 52, 32, 6, 3, 3, paint);
        using var outline = new SKPathBuilder();
        // Two curves mirrored about x = 32 run from the tip at y = 8 to the base at y = 28 and
        // back, ending just above the candle's top at 30.
        outline.MoveTo(32, 8);
        outline.CubicTo(40, 18, 38, 28, 32, 28);
        outline.CubicTo(26, 28, 24, 18, 32, 8);
        using var flame = outline.Detach();
        paint.Color = new SKColor(0xE8, 0x64, 0x3C);
        canvas.DrawPath(flame, paint);
        return icon;
    }
}
