using System;

namespace Quillan;

public static partial class GlobalData
{
    /// <summary>Forbidden words are looked up by the ids 1 to this; higher ids are ignored.</summary>
    public const int ShieldwordIdMax = 3203;

    /// <summary>True when a part of the name is a word of the forbidden-word table; see the other form.</summary>
    public static bool SensitiveWords(string? name)
    {
        var words = ConfigPool.Instance.GetPool<ShieldwordConfig>();
        return SensitiveWords(name, id => words.TryGetValue(id, out var row) ? row.Word : null);
    }

    /// <summary>
    /// True when a part of the name equals a forbidden word, ignoring case. A name is cleared only against an existing word
    /// list: with no word in the id range, or an empty name, it counts as forbidden.
    /// </summary>
    /// <param name="shieldWord">The forbidden word of an id, or null when no row has that id.</param>
    public static bool SensitiveWords(string? name, Func<int, string?> shieldWord)
    {
        if (string.IsNullOrEmpty(name))
            return true;
        var compared = false;
        for (var id = 1; id <= ShieldwordIdMax; id++)
        {
            if (shieldWord(id) is not { } word)
                continue;
            compared = true;
            // Some part of the name equals the word exactly when the name contains it.
            if (word.Length > 0 && name.Contains(word, StringComparison.OrdinalIgnoreCase))
                return true;
        }
        return !compared;
    }
}
