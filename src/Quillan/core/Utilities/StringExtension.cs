/*
 * Builds display and cleaned-up strings as results, leaving the input unchanged; the Remove
 * helpers, ToArrayString and ToDescription accept null, while the title helpers need a real
 * string.
 */
using System;
using System.Linq;

namespace Quillan;

/// <summary>Text helpers shared by the whole game.</summary>
public static class StringExtension
{
    public const string NullString = "(null)";
    public const string kArrayStart = "{ ";
    public const string kArraySeperator = ", ";
    public const string kArrayEnd = " }";
    const string EmptyDescription = "(Empty)";

    /// <summary>
    /// A null item prints like a null array: ["a", null] gives "{ a, (null) }", and an empty array
    /// gives the two braces with two spaces between.
    /// </summary>
    public static string ToArrayString(this string?[]? items) =>
        items is null ? NullString : kArrayStart + string.Join(kArraySeperator, items.Select(i => i ?? NullString)) + kArrayEnd;

    public static string RemoveChar(this string? text, char c) => string.IsNullOrEmpty(text) ? "" : text.Replace(c.ToString(), "");

    public static string RemoveChars(this string? text, char[] chars) =>
        string.IsNullOrEmpty(text) ? "" : new string(text.Where(c => !chars.Contains(c)).ToArray());

    /// <summary>
    /// Only the space character goes; tabs and line breaks stay.
    /// </summary>
    public static string RemoveWhitespace(this string? text) => text.RemoveChar(' ');

    /// <summary>
    /// Case counts, and an empty array gives false.
    /// </summary>
    public static bool StartsWith(this string text, string[] starts) => starts.Any(s => text.StartsWith(s, StringComparison.Ordinal));

    public static bool EndsWith(this string text, string[] ends, StringComparison comparison) =>
        ends.Any(e => text.EndsWith(e, comparison));

    public static string ToDescription(this string? text) => string.IsNullOrEmpty(text) ? EmptyDescription : text;

    /// <summary>
    /// Invariant casing keeps the result independent of the device's culture, such as Turkish with
    /// its dotless i.
    /// </summary>
    public static string ToTitleLower(this string text) => text.Length == 0 ? text : char.ToLowerInvariant(text[0]) + text[1..];

    public static string ToTitleUpper(this string text) => text.Length == 0 ? text : char.ToUpperInvariant(text[0]) + text[1..];

    /// <summary>True when a finished request carries an error text.</summary>
    public static bool HasError(this NetWebRequest request) => !string.IsNullOrEmpty(request.error);
}
