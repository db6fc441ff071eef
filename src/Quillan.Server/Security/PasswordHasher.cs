using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Quillan.Server.Security;

/// <summary>
/// Salted, slow password hashes (PBKDF2 with SHA-256), stored as "pbkdf2-sha256$rounds$salt$hash" with Base64 parts,
/// so that a stored hash keeps the rounds it was made with when the default grows.
/// </summary>
public static class PasswordHasher
{
    public const int DefaultIterations = 120_000;

    /// <summary>The fewest rounds any hash is made with, whatever the options say.</summary>
    public const int MinimumIterations = 1_000;

    const string Scheme = "pbkdf2-sha256";
    const int SaltBytes = 16;
    const int HashBytes = 32;

    public static string Hash(string password, int iterations)
    {
        ArgumentNullException.ThrowIfNull(password);
        iterations = Math.Max(iterations, MinimumIterations);
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        var hash = Derive(password, salt, iterations);
        return string.Join(
            '$',
            Scheme,
            iterations.ToString(CultureInfo.InvariantCulture),
            Convert.ToBase64String(salt),
            Convert.ToBase64String(hash)
        );
    }

    /// <summary>True when <paramref name="password"/> gives <paramref name="stored"/>; false for any damaged hash.</summary>
    public static bool Verify(string password, string stored)
    {
        ArgumentNullException.ThrowIfNull(password);
        var parts = (stored ?? "").Split('$');
        if (
            parts.Length != 4
            || parts[0] != Scheme
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var iterations)
            || iterations < MinimumIterations
        )
            return false;
        try
        {
            var salt = Convert.FromBase64String(parts[2]);
            var expected = Convert.FromBase64String(parts[3]);
            return expected.Length == HashBytes && CryptographicOperations.FixedTimeEquals(Derive(password, salt, iterations), expected);
        }
        catch (FormatException)
        {
            return false;
        }
    }

    static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, iterations, HashAlgorithmName.SHA256, HashBytes);
}
