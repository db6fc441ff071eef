using System;
using System.IO;
using System.IO.Compression;
using System.Text;

namespace Quillan;

/// <summary>Packs a text as gzip carried in Base64, as the cloud save uploads the save documents.</summary>
public static class ZipHelper
{
    const int ChunkSize = 1024;

    public static string GZipCompressString(string? text) =>
        string.IsNullOrEmpty(text) ? "" : Convert.ToBase64String(Compress(new UTF8Encoding(false).GetBytes(text)));

    /// <summary>
    /// Unpacks a text made by <see cref="GZipCompressString"/>. A text that is not Base64 or not gzip throws
    /// <see cref="InvalidDataException"/>; see <see cref="TryGZipDecompressString"/> for server replies.
    /// </summary>
    public static string GZipDecompressString(string? packed)
    {
        if (string.IsNullOrEmpty(packed))
            return "";
        byte[] bytes;
        try
        {
            bytes = Convert.FromBase64String(packed);
        }
        catch (FormatException e)
        {
            throw new InvalidDataException("packed text is not Base64", e);
        }
        return Encoding.UTF8.GetString(Decompress(bytes));
    }

    /// <summary>Unpacks a text that came from outside; a damaged one is logged and gives false.</summary>
    public static bool TryGZipDecompressString(string? packed, out string text)
    {
        try
        {
            text = GZipDecompressString(packed);
            return true;
        }
        catch (InvalidDataException e)
        {
            Debuger.LogError($"压缩文本无法解开: {e.Message}");
            text = "";
            return false;
        }
    }

    public static byte[] Compress(byte[] bytes)
    {
        using var output = new MemoryStream();
        using (var gzip = new GZipStream(output, CompressionLevel.Optimal))
            gzip.Write(bytes, 0, bytes.Length);
        return output.ToArray();
    }

    /// <summary>Inflates a gzip stream; bytes that are not one throw <see cref="InvalidDataException"/>.</summary>
    public static byte[] Decompress(byte[] bytes)
    {
        using var input = new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress);
        using var output = new MemoryStream();
        var chunk = new byte[ChunkSize];
        int read;
        while ((read = input.Read(chunk, 0, chunk.Length)) > 0)
            output.Write(chunk, 0, read);
        return output.ToArray();
    }
}
