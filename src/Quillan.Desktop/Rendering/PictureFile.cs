using SkiaSharp;

namespace Quillan.Desktop;

/// <summary>A picture file's pixels, premultiplied, four bytes a pixel in red, green, blue, alpha order: what the GPU takes.</summary>
readonly record struct PictureFile(int Width, int Height, byte[] Pixels)
{
    /// <summary>
    /// Reads and decodes a picture file (PNG, JPEG or WebP) with the native decoder, which premultiplies as it goes. Throws
    /// <see cref="InvalidDataException"/> when the file is not a picture or is cut short, and the usual IO errors when it
    /// cannot be read.
    /// </summary>
    public static unsafe PictureFile Read(string path)
    {
        using var stream = File.OpenRead(path);
        using var codec =
            SKCodec.Create(stream, out var opened)
            ?? throw new InvalidDataException($"{Path.GetFileName(path)} is not a picture ({opened})");
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = GC.AllocateUninitializedArray<byte>(info.BytesSize);
        SKCodecResult decoded;
        fixed (byte* start = pixels)
            decoded = codec.GetPixels(info, (nint)start);
        if (decoded != SKCodecResult.Success)
            throw new InvalidDataException($"{Path.GetFileName(path)} could not be decoded ({decoded})");
        return new PictureFile(info.Width, info.Height, pixels);
    }
}
