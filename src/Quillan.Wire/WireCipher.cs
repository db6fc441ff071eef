using System;
using System.Text;

namespace Quillan.Wire;

/// <summary>
/// The scrambling of request and reply bodies. Byte i is XORed with key byte ((i mod 23) mod 22): the 22 key bytes and then
/// the first one again, so the stream repeats every 23 bytes. Applying it twice gives the bytes back.
/// </summary>
public sealed class WireCipher
{
    /// <summary>The length in bytes every wire key has.</summary>
    public const int KeyLength = 22;

    /// <summary>The period of the key stream: the key and its first byte once more.</summary>
    public const int Period = KeyLength + 1;

    /// <summary>The key a build uses unless its settings name another.</summary>
    public const string DefaultKey = "8BKIKVg3ZWCgCAnGTlpqGT";

    private readonly byte[] key;

    public WireCipher(string key = DefaultKey)
    {
        ArgumentNullException.ThrowIfNull(key);
        this.key = Encoding.UTF8.GetBytes(key);
        if (this.key.Length != KeyLength)
            throw new ArgumentException($"The wire key must be {KeyLength} bytes of UTF-8, not {this.key.Length}.", nameof(key));
    }

    /// <summary>Scrambles or unscrambles <paramref name="data"/> in place.</summary>
    public void EncodeXor(Span<byte> data)
    {
        var j = 0;
        for (var i = 0; i < data.Length; i++)
        {
            data[i] ^= key[j == KeyLength ? 0 : j];
            j = j == KeyLength ? 0 : j + 1;
        }
    }

    /// <summary>The form text as the scrambled UTF-8 body of a request or reply.</summary>
    public byte[] Seal(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        EncodeXor(bytes);
        return bytes;
    }

    /// <summary>A scrambled body back to its text; bytes that are not UTF-8 become replacement characters.</summary>
    public string Open(ReadOnlySpan<byte> body)
    {
        var bytes = body.ToArray();
        EncodeXor(bytes);
        return Encoding.UTF8.GetString(bytes);
    }
}
