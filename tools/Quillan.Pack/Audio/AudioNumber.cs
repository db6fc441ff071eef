/*
 * Reads and writes numbers in the invariant culture, so the machine's locale changes nothing;
 * unreadable text is reported at its token.
 */
using System.Globalization;

namespace Quillan.Pack.Audio;

static class AudioNumber
{
    public static double Parse(SourceToken token, SourceLine line) =>
        double.TryParse(token.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw line.Error(token, $"'{token.Text}' is not a number");

    public static string Text(double value) => value.ToString(CultureInfo.InvariantCulture);
}
