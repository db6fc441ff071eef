using System.Security.Cryptography;
using System.Text;

namespace Quillan.Pack;

/// <summary>
/// A digest of a unit's sources by content, not by time: a checkout or a copy that touches files without changing them
/// does not rebuild anything.
/// </summary>
public static class SourceStamp
{
    public static string Of(ContentSource source, IEnumerable<string> paths)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var path in paths.OrderBy(p => p, StringComparer.Ordinal))
        {
            hash.AppendData(Encoding.UTF8.GetBytes(source.RelativeName(path) + "\n"));
            if (File.Exists(path))
                hash.AppendData(SHA256.HashData(File.ReadAllBytes(path)));
        }
        return Convert.ToHexString(hash.GetHashAndReset());
    }
}
