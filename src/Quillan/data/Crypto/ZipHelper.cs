using System;
using System.Buffers.Binary;
using System.IO;
using System.IO.Compression;
using System.Text;

namespace Quillan;

/// <summary>Packs a text as gzip carried in Base64, as the cloud save uploads the save documents.</summary>
public static class ZipHelper
{
    const int ChunkSize = 1024;
    const int TrailerLength = 8;

    // A ten-byte header, an empty deflate block and the trailer.
    const int MinimumMemberLength = 20;

    // The member of no bytes: the header (deflate, no flags, no time, unknown system), one empty final block, then a check
    // value and a length of 0.
    static ReadOnlySpan<byte> EmptyMember => [0x1f, 0x8b, 8, 0, 0, 0, 0, 0, 0, 0xff, 3, 0, 0, 0, 0, 0, 0, 0, 0, 0];

    // The reflected polynomial of the CRC-32 that gzip members close with.
    const uint Crc32Polynomial = 0xEDB88320;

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
        // Given no byte the compressor writes nothing at all, which no reader takes for a member.
        if (bytes.Length == 0)
            return EmptyMember.ToArray();
        using (var gzip = new GZipStream(output, CompressionLevel.Optimal))
            gzip.Write(bytes, 0, bytes.Length);
        return output.ToArray();
    }

    /// <summary>
    /// Inflates one gzip member, as <see cref="Compress"/> writes it; bytes that are not one, or a member cut short,
    /// throw <see cref="InvalidDataException"/>.
    /// </summary>
    public static byte[] Decompress(byte[] bytes)
    {
        byte[] plain;
        using (var input = new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress))
        using (var output = new MemoryStream())
        {
            var chunk = new byte[ChunkSize];
            int read;
            while ((read = input.Read(chunk, 0, chunk.Length)) > 0)
                output.Write(chunk, 0, read);
            plain = output.ToArray();
        }
        CheckTrailer(bytes, plain);
        return plain;
    }

    // The inflater stops quietly at the end of a cut-off stream and hands out what it had. A download cut short must not
    // pass for a whole save, so the member's closing check value and length have to agree with what came out.
    static void CheckTrailer(byte[] packed, byte[] plain)
    {
        if (packed.Length < MinimumMemberLength)
            throw new InvalidDataException("packed bytes are too short to be a gzip member");
        var trailer = packed.AsSpan(packed.Length - TrailerLength);
        var crc = BinaryPrimitives.ReadUInt32LittleEndian(trailer);
        var length = BinaryPrimitives.ReadUInt32LittleEndian(trailer[4..]);
        if (length != (uint)plain.Length || crc != Crc32(plain))
            throw new InvalidDataException("packed bytes are cut short or damaged");
    }

    static uint Crc32(byte[] data)
    {
        var crc = uint.MaxValue;
        foreach (var b in data)
        {
            crc ^= b;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc & 1) != 0 ? (crc >> 1) ^ Crc32Polynomial : crc >> 1;
        }
        return ~crc;
    }
}
