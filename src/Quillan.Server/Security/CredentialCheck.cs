using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Quillan.Server.Data;

namespace Quillan.Server.Security;

/// <summary>
/// Checks the password every command carries. The slow hash runs the first time an account's password is seen; after
/// that a keyed digest of the stored hash and the password, kept only in memory under a key made at start-up, answers
/// the same question quickly. A changed hash no longer matches its digest. After <see cref="MaxFailures"/> wrong
/// passwords within <see cref="FailureWindow"/> an account takes no password at all until the window has passed, so
/// guessing is slow and cannot keep the server busy hashing.
/// </summary>
public sealed class CredentialCheck(int iterations, TimeProvider clock)
{
    public const int MaxFailures = 10;
    public static readonly TimeSpan FailureWindow = TimeSpan.FromMinutes(1);

    const int MaxRemembered = 100_000;

    readonly byte[] key = RandomNumberGenerator.GetBytes(32);
    readonly ConcurrentDictionary<long, byte[]> remembered = new();
    readonly ConcurrentDictionary<long, (int Count, DateTimeOffset Since)> failures = new();

    public string Hash(string password) => PasswordHasher.Hash(password, iterations);

    /// <summary>True when <paramref name="password"/> is the account's; an account without a hash (a rival) never matches.</summary>
    public bool Verify(AccountRecord account, string password)
    {
        ArgumentNullException.ThrowIfNull(account);
        if (string.IsNullOrEmpty(account.PasswordHash) || string.IsNullOrEmpty(password) || IsLocked(account.UserId))
            return false;
        var digest = HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(account.PasswordHash + "\n" + password));
        if (remembered.TryGetValue(account.UserId, out var known) && CryptographicOperations.FixedTimeEquals(known, digest))
            return true;
        if (!PasswordHasher.Verify(password, account.PasswordHash))
        {
            CountFailure(account.UserId);
            return false;
        }
        if (remembered.Count >= MaxRemembered)
            remembered.Clear();
        remembered[account.UserId] = digest;
        failures.TryRemove(account.UserId, out _);
        return true;
    }

    bool IsLocked(long userId) =>
        failures.TryGetValue(userId, out var failed) && failed.Count >= MaxFailures && clock.GetUtcNow() - failed.Since < FailureWindow;

    void CountFailure(long userId)
    {
        var now = clock.GetUtcNow();
        if (failures.Count >= MaxRemembered)
            failures.Clear();
        failures.AddOrUpdate(
            userId,
            (1, now),
            (_, failed) => now - failed.Since < FailureWindow ? (failed.Count + 1, failed.Since) : (1, now)
        );
    }
}
