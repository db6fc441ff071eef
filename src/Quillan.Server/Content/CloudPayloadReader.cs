using System.IO.Compression;
using System.Text;
using Quillan.Wire;

namespace Quillan.Server.Content;

/// <summary>
/// Opens a cloud save's payload (Base64 of gzip of the documents' form text) without trusting its size: the unpacked
/// text may not pass the server's limit, so a small payload cannot unpack into a flood.
/// </summary>
public static class CloudPayloadReader
{
    /// <summary>The key every payload starts with: the hero's profile.</summary>
    public const string ProfileKey = NetCmdKeys.PlayerRole;

    public static bool TryOpen(string packed, int maxUnpackedBytes, out Dictionary<string, string> documents)
    {
        documents = [];
        if (string.IsNullOrEmpty(packed))
            return false;
        byte[] compressed;
        try
        {
            compressed = Convert.FromBase64String(packed);
        }
        catch (FormatException)
        {
            return false;
        }
        if (!TryInflate(compressed, maxUnpackedBytes, out var text))
            return false;
        documents = FormText.Parse(text);
        return documents.ContainsKey(ProfileKey);
    }

    static bool TryInflate(byte[] compressed, int limit, out string text)
    {
        text = "";
        try
        {
            using var input = new GZipStream(new MemoryStream(compressed), CompressionMode.Decompress);
            using var output = new MemoryStream();
            var buffer = new byte[16 * 1024];
            int read;
            while ((read = input.Read(buffer, 0, buffer.Length)) > 0)
            {
                if (output.Length + read > limit)
                    return false;
                output.Write(buffer, 0, read);
            }
            text = new UTF8Encoding(false, true).GetString(output.GetBuffer(), 0, (int)output.Length);
            return true;
        }
        catch (Exception e) when (e is InvalidDataException or DecoderFallbackException or IOException)
        {
            return false;
        }
    }
}
