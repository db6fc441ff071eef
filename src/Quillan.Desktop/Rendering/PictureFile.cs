using System.Buffers;
using SkiaSharp;

namespace Quillan.Desktop;

/// <summary>
/// A picture file's pixels, premultiplied, four bytes a pixel in red, green, blue, alpha order: what the GPU takes. The pixels
/// sit in a pooled buffer, so that a page loaded mid-screen allocates nothing; disposing the picture hands the buffer back.
/// </summary>
sealed class PictureFile : IDisposable
{
    byte[]? buffer;

    PictureFile(int width, int height, byte[] buffer, int length)
    {
        Width = width;
        Height = height;
        this.buffer = buffer;
        Length = length;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The bytes of the pixels: the start of <see cref="Buffer"/>, which may be longer.</summary>
    public int Length { get; }

    public byte[] Buffer => buffer ?? throw new ObjectDisposedException(nameof(PictureFile));

    public ReadOnlySpan<byte> Pixels => Buffer.AsSpan(0, Length);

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
        var pixels = ArrayPool<byte>.Shared.Rent(info.BytesSize);
        SKCodecResult decoded;
        fixed (byte* start = pixels)
            decoded = codec.GetPixels(info, (nint)start);
        if (decoded == SKCodecResult.Success)
            return new PictureFile(info.Width, info.Height, pixels, info.BytesSize);
        ArrayPool<byte>.Shared.Return(pixels);
        throw new InvalidDataException($"{Path.GetFileName(path)} could not be decoded ({decoded})");
    }

    public void Dispose()
    {
        if (buffer is null)
            return;
        ArrayPool<byte>.Shared.Return(buffer);
        buffer = null;
    }
}
