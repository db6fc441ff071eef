using System.Collections.Generic;

namespace Quillan;

/// <summary>Collection helpers.</summary>
public static class Extensions
{
    /// <summary>A new set of the sequence's distinct items.</summary>
    public static HashSet<T> ToHashSet<T>(this IEnumerable<T> items) => new(items);
}
