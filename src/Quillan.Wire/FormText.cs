using System;
using System.Collections.Generic;
using System.Text;

namespace Quillan.Wire;

/// <summary>
/// The key=value text that requests and replies are made of. Nothing is URL-escaped: '+' stays '+', a value runs from
/// the first '=' of its pair to the next '&amp;', and only the typed texts travel in the "\u" form of <see cref="UnicodeEscape"/>.
/// </summary>
public static class FormText
{
    /// <summary>Replaces a hidden value in a logged text.</summary>
    public const string Mask = "******";

    /// <summary>
    /// Splits a text at every '&amp;' and each piece at its first '='. A piece without '=' is a key with the empty value,
    /// an empty piece the empty key; a key that comes again replaces its earlier value. No text fails to parse.
    /// </summary>
    public static Dictionary<string, string> Parse(string? text)
    {
        var pairs = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var piece in (text ?? "").Split('&'))
        {
            var at = piece.IndexOf('=', StringComparison.Ordinal);
            if (at < 0)
                pairs[piece] = "";
            else
                pairs[piece[..at]] = piece[(at + 1)..];
        }
        return pairs;
    }

    /// <summary>Pairs joined as key=value with '&amp;', in the order given; values go as they are.</summary>
    public static string Join(IEnumerable<KeyValuePair<string, string>> pairs)
    {
        var builder = new StringBuilder();
        foreach (var (key, value) in pairs)
        {
            if (builder.Length > 0)
                builder.Append('&');
            builder.Append(key).Append('=').Append(value);
        }
        return builder.ToString();
    }

    /// <summary>
    /// The text with the value of every secret key (<see cref="NetCmdKeys.IsSecret"/>) replaced by <see cref="Mask"/>, so
    /// that a request or reply can be logged. Pairs, order and everything else stay as they were.
    /// </summary>
    public static string MaskSecrets(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return "";
        var pieces = text.Split('&');
        for (var i = 0; i < pieces.Length; i++)
        {
            var at = pieces[i].IndexOf('=', StringComparison.Ordinal);
            if (at >= 0 && NetCmdKeys.IsSecret(pieces[i][..at]) && at + 1 < pieces[i].Length)
                pieces[i] = pieces[i][..(at + 1)] + Mask;
        }
        return string.Join('&', pieces);
    }

    /// <summary>True when a typed text can travel as a verbatim value: it would otherwise add or override pairs.</summary>
    public static bool IsSafeValue(string? value) => value is null || value.IndexOf('&', StringComparison.Ordinal) < 0;
}
