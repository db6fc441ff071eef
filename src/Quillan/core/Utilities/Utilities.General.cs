using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Quillan.Engine;

namespace Quillan;

/// <summary>General operations shared by the game: the application's identity, run-time ids, shuffles and filters.</summary>
public static partial class Utilities
{
    public const string ApplicationIdentifier = "com.ostrander.halcyonmarsh";

    static readonly DateTime Epoch2000 = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);

    /// <summary>The application's identifier, after which its data folder is named.</summary>
    public static string UniqueApplicationPath => ApplicationIdentifier;

    public static string BundleIdentifier => ApplicationIdentifier;

    /// <summary>Ticks of the device clock since the start of 2000.</summary>
    public static ulong GenerateRuntimeUniqueID() => (ulong)(Time.Now.Ticks - Epoch2000.Ticks);

    /// <summary>Orders nodes by their names read as whole numbers; a missing node sorts after, a name that is no number before.</summary>
    public static int TransformIntNameComparar(Node? a, Node? b)
    {
        if (a is null)
            return b is null ? 0 : 1;
        if (b is null)
            return -1;
        return Number(a.Name) is { } x && Number(b.Name) is { } y ? x.CompareTo(y) : -1;
    }

    /// <summary>
    /// A shuffle by random insertion, drawn from a generator of its own rather than the rules' shared one. A length of 0 gives
    /// nothing; a negative length takes every item; otherwise the first <paramref name="length"/> items are taken.
    /// </summary>
    public static List<T> RandomSort<T>(IReadOnlyList<T>? items, int length)
    {
        var result = new List<T>();
        if (items is null || length == 0)
            return result;
        var taken = length < 0 ? items.Count : Math.Min(length, items.Count);
        for (var i = 0; i < taken; i++)
            result.Insert(Random.Shared.Next(result.Count + 1), items[i]);
        return result;
    }

    /// <summary>The sequence form: any length but 0 takes every item.</summary>
    public static List<T> RandomSort<T>(IEnumerable<T> items, int length) => length == 0 ? [] : RandomSort(items.ToList(), -1);

    /// <summary>Appends the items that pass the test; true when the result then holds anything.</summary>
    public static bool FindObjects<T>(IEnumerable<T> source, Func<T, bool> test, List<T> result)
    {
        result.AddRange(source.Where(test));
        return result.Count > 0;
    }

    static int? Number(string name) => int.TryParse(name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : null;
}
