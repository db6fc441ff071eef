using System.Globalization;

namespace Quillan;

public static partial class GlobalData
{
    /// <summary>Names weigh from this to <see cref="NameWeightMax"/>, a letter 1 and an ideograph 2.</summary>
    public const int NameWeightMin = 6;
    public const int NameWeightMax = 18;

    /// <summary>The weight that the name field lets the player type.</summary>
    public const int NameTypingWeight = 12;

    const char IdeographFirst = '\u4e00';
    const char IdeographLast = '\u9fba';

    /// <summary>True when every character is a digit, a Latin letter or an ideograph; each character is logged for support.</summary>
    public static bool IsNameLegal(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return true;
        Debuger.Log(name);
        foreach (var c in name)
        {
            Debuger.Log(string.Create(CultureInfo.InvariantCulture, $"{c} ascii {(int)c}"));
            if (NameWeight(c) == 0)
                return false;
        }
        return true;
    }

    public static bool IsNameLength(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return false;
        var weight = 0;
        foreach (var c in name)
            weight += NameWeight(c);
        return weight is >= NameWeightMin and <= NameWeightMax;
    }

    /// <summary>
    /// Cuts a typed name to <see cref="NameTypingWeight"/>: characters are kept while the weight kept so far is below it,
    /// so a last ideograph may bring it to one more.
    /// </summary>
    public static string CheckNameStr(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return name ?? "";
        var total = 0;
        foreach (var c in name)
            total += NameWeight(c);
        if (total <= NameTypingWeight)
            return name;

        var weight = 0;
        var kept = 0;
        foreach (var c in name)
        {
            var w = NameWeight(c);
            if (w > 0 && weight >= NameTypingWeight)
                break;
            weight += w;
            kept++;
        }
        return name[..kept];
    }

    /// <summary>1 for a digit or a Latin letter, 2 for an ideograph, 0 for anything else.</summary>
    public static int NameWeight(char c) =>
        c switch
        {
            >= '0' and <= '9' or >= 'A' and <= 'Z' or >= 'a' and <= 'z' => 1,
            >= IdeographFirst and <= IdeographLast => 2,
            _ => 0,
        };
}
