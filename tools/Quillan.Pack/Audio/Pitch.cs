using System.Globalization;

namespace Quillan.Pack.Audio;

/// <summary>Note names ("A4", "C#3", "Eb5") to frequencies in equal temperament, with A4 at 440 Hz.</summary>
public static class Pitch
{
    const double A4 = 440;
    const int A4Midi = 69;

    static readonly Dictionary<char, int> steps = new()
    {
        ['C'] = 0,
        ['D'] = 2,
        ['E'] = 4,
        ['F'] = 5,
        ['G'] = 7,
        ['A'] = 9,
        ['B'] = 11,
    };

    /// <summary>The frequency of a note name, or of a plain number of hertz; null when the text is neither.</summary>
    public static double? Frequency(string text)
    {
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var hertz) && hertz > 0)
            return hertz;
        return Midi(text) is { } midi ? A4 * Math.Pow(2, (midi - A4Midi) / 12.0) : null;
    }

    public static int? Midi(string text)
    {
        if (text.Length < 2 || !steps.TryGetValue(text[0], out var step))
            return null;
        var rest = text[1..];
        var accidental = rest[0] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        if (accidental != 0)
            rest = rest[1..];
        if (!int.TryParse(rest, NumberStyles.Integer, CultureInfo.InvariantCulture, out var octave) || octave is < 0 or > 9)
            return null;
        return (octave + 1) * 12 + step + accidental;
    }
}
