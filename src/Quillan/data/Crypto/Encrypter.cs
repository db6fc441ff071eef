using System;
using System.Text;

namespace Quillan;

/// <summary>
/// Scrambles a buffer in place with a repeating XOR key stream; the same call unscrambles it.
/// The stream repeats every key length plus one bytes: the whole key, then its first byte once more.
/// </summary>
public static class Encrypter
{
    /// <summary>Request and reply bodies of the game server.</summary>
    public static void EncodeXor(byte[] buffer) => Xor(buffer, GameSettings.Current.WireKey);

    /// <summary>Configuration tables, with the table key of this build.</summary>
    public static void EncodeCSVXor(byte[] buffer) => EncodeCSVXor(buffer, GameSettings.Current.TableKey);

    /// <summary>Configuration tables, with a table key that the caller read from the settings file.</summary>
    public static void EncodeCSVXor(byte[] buffer, string tableKey) => Xor(buffer, tableKey);

    /// <summary>Data kept on this device alone, keyed by its identity text.</summary>
    public static void EncodeAndroidDataXor(byte[] buffer) => Xor(buffer, GlobalData.AndroidDataEncryptKey);

    public static void Xor(Span<byte> buffer, string key)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        Xor(buffer, Encoding.UTF8.GetBytes(key));
    }

    public static void Xor(Span<byte> buffer, ReadOnlySpan<byte> key)
    {
        if (key.IsEmpty)
            throw new ArgumentException("an XOR key needs at least one byte", nameof(key));
        var k = 0;
        for (var i = 0; i < buffer.Length; i++)
        {
            byte streamByte;
            if (k == key.Length)
            {
                streamByte = key[0];
                k = 0;
            }
            else
            {
                streamByte = key[k];
                k++;
            }
            buffer[i] ^= streamByte;
        }
    }
}
