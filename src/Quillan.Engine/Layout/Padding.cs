/*
 * Holds four edge distances as an immutable value and reads them from text. Parse goes through
 * TryParse, so both accept the same forms; they differ only in throwing or returning false.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Quillan.Engine;

/// <summary>Space inside a layout group's edges, in design units. Written "all", "sides,ends" or "left,top,right,bottom".</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom) : IParsable<Padding>
{
    public Padding(float all)
        : this(all, all, all, all) { }

    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;

    public static Padding Parse(string s, IFormatProvider? provider) =>
        TryParse(s, provider, out var padding) ? padding : throw new FormatException($"\"{s}\" is not a padding (1, 2 or 4 numbers).");

    public static bool TryParse([NotNullWhen(true)] string? s, IFormatProvider? provider, out Padding result)
    {
        result = default;
        if (s is null)
            return false;
        // Empty parts are kept, so "4," splits in two and fails at the second number instead of
        // passing as a single value.
        var parts = s.Split(',', StringSplitOptions.TrimEntries);
        Span<float> values = stackalloc float[4];
        if (parts.Length is not (1 or 2 or 4))
            return false;
        // The provider is ignored: the comma separates values, so decimals need a point in every
        // culture. Negative numbers pass.
        for (var i = 0; i < parts.Length; i++)
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out values[i]))
                return false;
        // "8,4" becomes left 8, top 4, right 8, bottom 4, so Horizontal is 16 and Vertical 8.
        result = parts.Length switch
        {
            1 => new Padding(values[0]),
            2 => new Padding(values[0], values[1], values[0], values[1]),
            _ => new Padding(values[0], values[1], values[2], values[3]),
        };
        return true;
    }
}
