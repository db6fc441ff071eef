using System.Globalization;

namespace Quillan.Pack.Audio;

/// <summary>
/// Reads the note words of a voice: pairs of a pitch and a duration ("C4 q", "r h", "A3+C4+E4 w"), and bar lines "|"
/// that must close a bar of the meter. Durations are w, h, q, e, s (whole to sixteenth, a quarter being one beat),
/// with "." for dotted and "t" for a triplet, or a number of beats.
/// </summary>
public static class NoteReader
{
    const string Rest = "r";
    const string BarLine = "|";
    const double Tolerance = 1e-6;

    static readonly Dictionary<char, double> lengths = new()
    {
        ['w'] = 4,
        ['h'] = 2,
        ['q'] = 1,
        ['e'] = 0.5,
        ['s'] = 0.25,
    };

    public static void Read(SourceLine line, ScoreVoice voice, double meter)
    {
        var words = line.Words;
        for (var i = 0; i < words.Count; i++)
        {
            var word = words[i];
            if (word.Text == BarLine)
            {
                CloseBar(line, word, voice, meter);
                continue;
            }
            if (i + 1 >= words.Count)
                throw line.Error(word.Column + word.Text.Length, $"'{word.Text}' needs a duration after it");
            var beats =
                Beats(words[++i])
                ?? throw line.Error(words[i], $"'{words[i].Text}' is not a duration (w, h, q, e, s, with . or t, or beats)");
            if (word.Text != Rest)
                voice.Notes.Add(new ScoreNote(voice.Beats, beats, Frequencies(line, word)));
            voice.Beats += beats;
        }
    }

    public static double? Beats(SourceToken token)
    {
        var text = token.Text;
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
            return number > 0 ? number : null;
        if (text.Length == 0 || !lengths.TryGetValue(text[0], out var beats))
            return null;
        foreach (var mark in text[1..])
        {
            beats *= mark switch
            {
                '.' => 1.5,
                't' => 2.0 / 3,
                _ => double.NaN,
            };
        }
        return double.IsNaN(beats) ? null : beats;
    }

    static IReadOnlyList<double> Frequencies(SourceLine line, SourceToken word)
    {
        var frequencies = new List<double>();
        var column = word.Column;
        foreach (var name in word.Text.Split('+'))
        {
            frequencies.Add(
                Pitch.Frequency(name) ?? throw line.Error(column, $"'{name}' is not a note (such as C4, F#3 or Bb2) or r for a rest")
            );
            column += name.Length + 1;
        }
        return frequencies;
    }

    static void CloseBar(SourceLine line, SourceToken word, ScoreVoice voice, double meter)
    {
        var bar = voice.Beats - voice.LastBar;
        if (Math.Abs(bar - meter) > Tolerance)
            throw line.Error(
                word,
                $"this bar of {voice.Name} holds {AudioNumber.Text(Math.Round(bar, 3))} beats, not {AudioNumber.Text(meter)}"
            );
        voice.LastBar = voice.Beats;
    }
}
