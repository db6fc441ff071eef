/*
 * Holds a colour as four floats and converts it from text, to text and to bytes. The string
 * overloads and Parse all end in the span TryParse, which splits off an optional alpha and hands
 * the rest to TryParseHex or to the theme's Palette. Construction, Lerp and the product do not
 * clamp, so a channel outside 0..1 survives until ToByte limits it for ToColor32 and ToString.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Quillan.Engine;

/// <summary>A straight-alpha colour with channels in 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f) : IParsable<Color>
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Clear => new(0f, 0f, 0f, 0f);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>A colour of the theme by name, such as "ember"; an unknown name is logged and gives white.</summary>
    public static Color Named(string name)
    {
        if (Palette.TryFind(name, out var color))
            return color;
        Log.Warning($"Unknown theme colour \"{name}\".");
        return White;
    }

    /// <summary>Reads "#RRGGBB", "#RRGGBBAA", a theme name, or either followed by ":alpha" (such as "night:0.6").</summary>
    public static bool TryParse([NotNullWhen(true)] string? text, out Color color)
    {
        color = White;
        return text is not null && TryParse(text.AsSpan(), out color);
    }

    /// <summary>As <see cref="TryParse(string?, out Color)"/>, without making a string of the text.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // Assigned before the first return, so empty text or an unreadable alpha leaves white.
        color = White;
        var span = text.Trim();
        if (span.IsEmpty)
            return false;
        var colon = span.IndexOf(':');
        float? alpha = null;
        if (colon >= 0)
        {
            if (!float.TryParse(span[(colon + 1)..], NumberStyles.Float, CultureInfo.InvariantCulture, out var a))
                return false;
            alpha = a;
            span = span[..colon];
        }
        if (!(span.StartsWith("#") ? TryParseHex(span[1..], out color) : Palette.TryFind(span, out color)))
            return false;
        // The suffix replaces the alpha rather than multiplying it: "#FF000080:0.5" ends with 0.5,
        // whatever the 80 said.
        if (alpha is { } value)
            color = color.WithAlpha(value);
        return true;
    }

    public static bool TryParse([NotNullWhen(true)] string? s, IFormatProvider? provider, out Color result) => TryParse(s, out result);

    public static Color Parse(string s, IFormatProvider? provider) =>
        TryParse(s, out var color) ? color : throw new FormatException($"\"{s}\" is neither #RRGGBB[AA] nor a theme colour.");

    /// <summary>
    /// Channels move separately, and t is not limited: 0 gives from, 1 gives to, and 1.5 goes half
    /// as far again past to.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(from.R + (to.R - from.R) * t, from.G + (to.G - from.G) * t, from.B + (to.B - from.B) * t, from.A + (to.A - from.A) * t);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color32 ToColor32() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}");

    /// <summary>
    /// Clamping comes before the cast, so 1.2 gives 255 instead of overflowing the byte. Halves
    /// round to the even number: 0.5 becomes 127.5, then 128.
    /// </summary>
    static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);

    static bool TryParseHex(ReadOnlySpan<char> hex, out Color color)
    {
        color = White;
        if (hex.Length is not (6 or 8) || !uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value))
            return false;
        // Six digits get an opaque alpha in the low byte, so both lengths unpack alike: FF8000
        // becomes FF8000FF, giving red 1, green 128/255, blue 0 and alpha 1.
        if (hex.Length == 6)
            value = (value << 8) | 0xFF;
        color = new Color((value >> 24) / 255f, ((value >> 16) & 0xFF) / 255f, ((value >> 8) & 0xFF) / 255f, (value & 0xFF) / 255f);
        return true;
    }
}
