using System;
using System.Buffers;
using System.Buffers.Text;
using System.IO;
using System.Security.Cryptography;
using System.Text;

namespace Quillan;

/// <summary>
/// DES in CBC mode with PKCS#7 padding over texts, byte buffers or files, as the save files and typed tables are stored.
/// The key is the first eight characters of the key text. No operation throws: a failure leaves the output as it was
/// and keeps the reason in <see cref="NoteMessage"/>.
/// </summary>
public sealed class DESEncryptor
{
    public const int TextMode = 1;
    public const int FileMode = 2;
    public const int BytesMode = 3;

    const int KeyLength = 8;
    const int FileChunk = 100;

    readonly int desType;
    readonly byte[]? inputBytes;
    readonly byte[] initVector;

    /// <summary>Text mode (input and output texts) or file mode (input and output paths); another mode sets only the mode.</summary>
    public DESEncryptor(int mode, string key, string input, string output, byte[]? initVector = null)
    {
        desType = mode;
        this.initVector = initVector ?? SettingsInitVector();
        if (mode is not (TextMode or FileMode))
            return;
        EncryptKey = key;
        DecryptKey = key;
        if (mode == TextMode)
        {
            InputString = input;
            OutString = output;
        }
        else
        {
            InputFilePath = input;
            OutFilePath = output;
        }
    }

    /// <summary>Bytes mode: the input is raw plaintext to encrypt, or raw ciphertext to decrypt.</summary>
    public DESEncryptor(int mode, string key, byte[] input, string output, byte[]? initVector = null)
    {
        desType = mode;
        this.initVector = initVector ?? SettingsInitVector();
        if (mode != BytesMode)
            return;
        EncryptKey = key;
        DecryptKey = key;
        inputBytes = input;
        OutString = output;
    }

    public string InputString { get; set; } = "";
    public string OutString { get; set; } = "";
    public string InputFilePath { get; set; } = "";
    public string OutFilePath { get; set; } = "";
    public string EncryptKey { get; set; } = "";
    public string DecryptKey { get; set; } = "";
    public string NoteMessage { get; set; } = "";

    public void DesEncrypt() =>
        Guarded(() =>
        {
            var plain = desType == BytesMode ? inputBytes! : Encoding.UTF8.GetBytes(InputString);
            OutString = Convert.ToBase64String(Cipher(EncryptKey).EncryptCbc(plain, initVector, PaddingMode.PKCS7));
        });

    public void DesDecrypt() =>
        Guarded(() =>
        {
            var cipherText = desType == BytesMode ? inputBytes! : Convert.FromBase64String(InputString);
            OutString = Encoding.UTF8.GetString(Cipher(DecryptKey).DecryptCbc(cipherText, initVector, PaddingMode.PKCS7));
        });

    public void FileDesEncrypt() =>
        Guarded(() =>
        {
            using var des = Cipher(EncryptKey);
            using var transform = des.CreateEncryptor(des.Key, initVector);
            Stream(transform);
        });

    public void FileDesDecrypt() =>
        Guarded(() =>
        {
            using var des = Cipher(DecryptKey);
            using var transform = des.CreateDecryptor(des.Key, initVector);
            Stream(transform);
        });

    /// <summary>The MD5 digest of the input text's UTF-8 bytes, as 32 lower-case hexadecimal digits.</summary>
    public void MD5Encrypt() => Guarded(() => OutString = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(InputString))));

    /// <summary>The first eight characters of the key text; a shorter key cannot key the cipher.</summary>
    /// <summary>
    /// What <see cref="DesEncrypt"/> gives for these bytes, the Base64 text of their DES-CBC ciphertext, written as ASCII bytes
    /// to the end of <paramref name="output"/> with nothing allocated for the text itself; false when the key cannot key the
    /// cipher. The initialisation vector is the settings' unless one is given.
    /// </summary>
    public static bool TryEncryptToBase64(ReadOnlySpan<byte> plain, string key, ArrayBufferWriter<byte> output, byte[]? initVector = null)
    {
        byte[]? cipherText = null;
        try
        {
            using var des = Cipher(key);
            cipherText = ArrayPool<byte>.Shared.Rent(des.GetCiphertextLengthCbc(plain.Length, PaddingMode.PKCS7));
            var length = des.EncryptCbc(plain, initVector ?? SettingsInitVector(), cipherText, PaddingMode.PKCS7);
            var text = output.GetSpan(Base64.GetMaxEncodedToUtf8Length(length));
            Base64.EncodeToUtf8(cipherText.AsSpan(0, length), text, out _, out var written);
            output.Advance(written);
            return true;
        }
        catch (CryptographicException)
        {
            return false;
        }
        finally
        {
            if (cipherText is not null)
                ArrayPool<byte>.Shared.Return(cipherText);
        }
    }

    static DES Cipher(string keyText)
    {
        if (keyText.Length < KeyLength)
            throw new CryptographicException($"a DES key needs {KeyLength} characters");
        var des = DES.Create();
        des.Key = Encoding.UTF8.GetBytes(keyText[..KeyLength]);
        return des;
    }

    /// <summary>The initialisation vector of this game's settings.</summary>
    internal static byte[] SettingsInitVector() => Encoding.ASCII.GetBytes(GameSettings.Current.InitVector);

    void Stream(ICryptoTransform transform)
    {
        using var input = File.OpenRead(InputFilePath);
        using var output = new FileStream(OutFilePath, System.IO.FileMode.Create, FileAccess.Write);
        using var crypto = new CryptoStream(output, transform, CryptoStreamMode.Write);
        var chunk = new byte[FileChunk];
        int read;
        while ((read = input.Read(chunk, 0, chunk.Length)) > 0)
            crypto.Write(chunk, 0, read);
    }

    void Guarded(Action operation)
    {
        try
        {
            operation();
        }
        catch (Exception e)
            when (e
                    is CryptographicException
                        or FormatException
                        or IOException
                        or UnauthorizedAccessException
                        or ArgumentException
                        or NotSupportedException
            )
        {
            NoteMessage = e.Message;
        }
    }
}
