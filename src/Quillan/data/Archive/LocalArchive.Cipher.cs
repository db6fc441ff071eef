namespace Quillan;

public static partial class LocalArchive
{
    /// <summary>Base64 of the DES-CBC ciphertext of the text, or null when the key cannot key the cipher.</summary>
    public static string? Encrypt(string text, string key)
    {
        var des = new DESEncryptor(DESEncryptor.TextMode, key, text, "");
        des.DesEncrypt();
        return des.NoteMessage.Length == 0 ? des.OutString : null;
    }

    /// <summary>False when the text is not Base64 or its decrypted padding is wrong, as for a damaged file or the other key.</summary>
    public static bool TryDecrypt(string cipher, string key, out string text)
    {
        var des = new DESEncryptor(DESEncryptor.TextMode, key, cipher, "");
        des.DesDecrypt();
        text = des.OutString;
        return des.NoteMessage.Length == 0;
    }
}
