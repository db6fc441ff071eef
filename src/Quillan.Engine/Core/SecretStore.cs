using System.Security.Cryptography;
using System.Text.Json;

namespace Quillan.Engine;

/// <summary>
/// The protected store for account passwords and tokens: AES-GCM over the whole set, with the key in a file of its own that only
/// the owner may read. Values are never logged. A store that cannot be opened is set aside and starts empty.
/// </summary>
public sealed class SecretStore
{
    const string DataName = "secrets.bin";
    const string KeyName = "secrets.key";
    const int KeyBytes = 32;
    const int NonceBytes = 12;
    const int TagBytes = 16;

    readonly Host host;
    Dictionary<string, string>? values;
    byte[]? key;

    internal SecretStore(Host host) => this.host = host;

    string DataPath => System.IO.Path.Combine(host.DataFolder, DataName);
    string KeyPath => System.IO.Path.Combine(host.DataFolder, KeyName);

    public string? Get(string name) => Values().TryGetValue(name, out var value) ? value : null;

    /// <summary>Stores a value and writes the store at once; a failed write is thrown as an <see cref="IOException"/>.</summary>
    public void Set(string name, string value)
    {
        Values()[name] = value;
        Write();
    }

    public void Delete(string name)
    {
        if (Values().Remove(name))
            Write();
    }

    Dictionary<string, string> Values()
    {
        if (values is not null)
            return values;
        values = new Dictionary<string, string>(StringComparer.Ordinal);
        if (!File.Exists(DataPath))
            return values;
        try
        {
            var plain = Decrypt(File.ReadAllBytes(DataPath), ExistingKey());
            values = JsonSerializer.Deserialize<Dictionary<string, string>>(plain) ?? values;
        }
        catch (Exception e) when (e is IOException or CryptographicException or JsonException or UnauthorizedAccessException)
        {
            // The message names the failure only: a secret must not reach the log.
            var kept = StoreFiles.SetAside(DataPath);
            Log.Error($"The protected store could not be opened ({e.GetType().Name}) and starts empty; the old file is kept as {kept}.");
        }
        return values;
    }

    void Write()
    {
        var plain = JsonSerializer.SerializeToUtf8Bytes(values);
        AtomicFile.WriteAllBytes(DataPath, Encrypt(plain, key ??= File.Exists(KeyPath) ? ExistingKey() : NewKey()), ownerOnly: true);
    }

    byte[] ExistingKey()
    {
        if (key is not null)
            return key;
        var read = File.ReadAllBytes(KeyPath);
        if (read.Length != KeyBytes)
            throw new CryptographicException("the key file has the wrong length");
        return key = read;
    }

    byte[] NewKey()
    {
        var fresh = RandomNumberGenerator.GetBytes(KeyBytes);
        AtomicFile.WriteAllBytes(KeyPath, fresh, ownerOnly: true);
        return fresh;
    }

    static byte[] Encrypt(byte[] plain, byte[] key)
    {
        var sealedBytes = new byte[NonceBytes + TagBytes + plain.Length];
        var nonce = sealedBytes.AsSpan(0, NonceBytes);
        RandomNumberGenerator.Fill(nonce);
        using var aes = new AesGcm(key, TagBytes);
        aes.Encrypt(nonce, plain, sealedBytes.AsSpan(NonceBytes + TagBytes), sealedBytes.AsSpan(NonceBytes, TagBytes));
        return sealedBytes;
    }

    static byte[] Decrypt(byte[] sealedBytes, byte[] key)
    {
        if (sealedBytes.Length < NonceBytes + TagBytes)
            throw new CryptographicException("the store is too short");
        var plain = new byte[sealedBytes.Length - NonceBytes - TagBytes];
        using var aes = new AesGcm(key, TagBytes);
        aes.Decrypt(
            sealedBytes.AsSpan(0, NonceBytes),
            sealedBytes.AsSpan(NonceBytes + TagBytes),
            sealedBytes.AsSpan(NonceBytes, TagBytes),
            plain
        );
        return plain;
    }
}
