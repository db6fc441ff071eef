using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Quillan.Server.Data;

namespace Quillan.Server.Security;

/// <summary>
/// Checks the password every command carries. The slow hash runs the first time an account's password is seen; after
/// that a keyed digest of the stored hash and the password, kept only in memory under a key made at start-up, answers
/// the same question quickly. A changed hash no longer matches its digest.
/// </summary>
public sealed class CredentialCheck(int iterations)
{
    const int MaxRemembered = 100_000;

    readonly byte[] key = RandomNumberGenerator.GetBytes(32);
    readonly ConcurrentDictionary<long, byte[]> remembered = new();

    public string Hash(string password) => PasswordHasher.Hash(password, iterations);

    /// <summary>True when <paramref name="password"/> is the account's; an account without a hash (a rival) never matches.</summary>
    public bool Verify(AccountRecord account, string password)
    {
        ArgumentNullException.ThrowIfNull(account);
        if (string.IsNullOrEmpty(account.PasswordHash) || string.IsNullOrEmpty(password))
            return false;
        var digest = HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(account.PasswordHash + "\n" + password));
        if (remembered.TryGetValue(account.UserId, out var known) && CryptographicOperations.FixedTimeEquals(known, digest))
            return true;
        if (!PasswordHasher.Verify(password, account.PasswordHash))
            return false;
        if (remembered.Count >= MaxRemembered)
            remembered.Clear();
        remembered[account.UserId] = digest;
        return true;
    }
}
