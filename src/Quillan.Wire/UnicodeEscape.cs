using System;
using System.Globalization;
using System.Text;

namespace Quillan.Wire;

/// <summary>
/// The "\u" form in which typed texts (nicknames, legal names, word lists) travel: each UTF-16 unit as "\u" and its
/// lower-case hexadecimal value without leading zeros, so "AB" is "\u41\u42" and '&amp;' "\u26".
/// </summary>
public static class UnicodeEscape
{
    public static string Escape(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return "";
        var builder = new StringBuilder(text.Length * 6);
        foreach (var unit in text)
            builder.Append("\\u").Append(((int)unit).ToString("x", CultureInfo.InvariantCulture));
        return builder.ToString();
    }

    /// <summary>The reverse of <see cref="Escape"/>; false for a text that is not made of such groups.</summary>
    public static bool TryUnescape(string? text, out string result)
    {
        result = "";
        if (string.IsNullOrEmpty(text))
            return true;
        if (!text.StartsWith("\\u", StringComparison.Ordinal))
            return false;
        var builder = new StringBuilder(text.Length / 4);
        foreach (var group in text[2..].Split("\\u"))
        {
            if (
                group.Length is 0 or > 4
                || !ushort.TryParse(group, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var unit)
            )
                return false;
            builder.Append((char)unit);
        }
        result = builder.ToString();
        return true;
    }
}
