/*
 * Turns text such as "0:0,0 1:10,5" into key times and values. Parse splits the keys and checks
 * their order, leaving each value to a callback; Numbers builds on it and flattens the values into
 * the single array a Curve samples. Malformed text throws a FormatException.
 */
using System.Globalization;

namespace Quillan.Engine;

/// <summary>Reads keys written as "time:value time:value ..." in ascending time.</summary>
static class KeyText
{
    public static (float[] Times, T[] Values) Parse<T>(string text, Func<string, T> value)
    {
        var tokens = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (tokens.Length == 0)
            throw new FormatException("no keys");
        var times = new float[tokens.Length];
        var values = new T[tokens.Length];
        for (var i = 0; i < tokens.Length; i++)
        {
            // Only the first colon splits, so a value may contain more; an empty time is refused
            // here, while an empty value is left to the callback.
            var colon = tokens[i].IndexOf(':');
            if (colon <= 0 || !float.TryParse(tokens[i].AsSpan(0, colon), NumberStyles.Float, CultureInfo.InvariantCulture, out times[i]))
                throw new FormatException($"key \"{tokens[i]}\" is not time:value");
            // Equal times pass and make a jump: "0:1 1:1 1:5" holds 1 until time 1, where
            // KeyIndex.After steps past both keys and 5 is sampled.
            if (i > 0 && times[i] < times[i - 1])
                throw new FormatException($"key \"{tokens[i]}\" comes before the key in front of it");
            values[i] = value(tokens[i][(colon + 1)..]);
        }
        return (times, values);
    }

    public static Curve Numbers(string text, int width, KeyEase ease, Func<string, float[]> value)
    {
        var (times, values) = Parse(text, value);
        var flat = new float[times.Length * width];
        for (var i = 0; i < values.Length; i++)
        {
            if (values[i].Length != width)
                throw new FormatException($"key {i + 1} has {values[i].Length} numbers, not {width}");
            values[i].CopyTo(flat, i * width);
        }
        return new Curve(times, flat, width, ease);
    }

    /// <summary>
    /// Empty parts are refused, so "1,,2" throws.
    /// </summary>
    public static float[] FloatList(string text)
    {
        var parts = text.Split(',');
        var result = new float[parts.Length];
        for (var i = 0; i < parts.Length; i++)
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out result[i]))
                throw new FormatException($"\"{text}\" is not a number or a list of numbers");
        return result;
    }
}
