/*
 * Splits recipe or score text into lines of positional words and key=value settings, keeping
 * columns so that errors can point at the exact spot. Read works lazily, so a caller handles one
 * line before the next is checked. The caller takes words by index and settings by key, and each
 * setting taken is noted as used. CheckAllUsed therefore has to come after the last setting has
 * been asked for.
 */
namespace Quillan.Pack.Audio;

/// <summary>
/// One line of a sound recipe or score split into words. Words of the form key=value are the line's settings; the others
/// are its positional words. Everything after "//" is a comment.
/// </summary>
public sealed class SourceLine
{
    const string Comment = "//";

    readonly Dictionary<string, SourceToken> settings = new(StringComparer.Ordinal);
    /// <summary>
    /// Keys whose value was asked for through Number or Setting; CheckAllUsed reports the rest.
    /// </summary>
    readonly HashSet<string> used = new(StringComparer.Ordinal);

    SourceLine(string file, int number, List<SourceToken> words)
    {
        File = file;
        LineNumber = number;
        Words = words.Where(word => !word.Text.Contains('=')).ToList();
        foreach (var word in words.Where(word => word.Text.Contains('=')))
        {
            // Splits at the first '=', so a value may itself contain one. The stored column is the
            // value's: wave=saw at column 11 gives 11 + 4 + 1 = 16. A repeated key keeps its last
            // value.
            var split = word.Text.IndexOf('=');
            settings[word.Text[..split]] = new SourceToken(word.Text[(split + 1)..], word.Column + split + 1);
        }
    }

    public string File { get; }

    public int LineNumber { get; }

    public IReadOnlyList<SourceToken> Words { get; }

    /// <summary>The lines of a file that hold anything but comments.</summary>
    public static IEnumerable<SourceLine> Read(string file, string text)
    {
        var lines = text.Replace("\r", "").Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            // Cutting only the tail leaves the columns of the remaining words unchanged.
            var comment = line.IndexOf(Comment, StringComparison.Ordinal);
            if (comment >= 0)
                line = line[..comment];
            var words = Tokens(line).ToList();
            if (words.Count == 0)
                continue;
            var read = new SourceLine(file, i + 1, words);
            // Guarantees at least one positional word, which Word relies on when it reads
            // Words[^1].
            if (read.Words.Count == 0)
                throw read.Error(1, "a line starts with a word such as tone or voice, not with a setting");
            yield return read;
        }
    }

    static IEnumerable<SourceToken> Tokens(string line)
    {
        var start = -1;
        // Runs one step past the end, which counts as blank, so that a word touching the end of
        // the line is still emitted. "tone 1400" gives tone at column 1 and 1400 at column 6.
        for (var i = 0; i <= line.Length; i++)
        {
            var blank = i == line.Length || char.IsWhiteSpace(line[i]);
            if (!blank && start < 0)
                start = i;
            else if (blank && start >= 0)
            {
                yield return new SourceToken(line[start..i], start + 1);
                start = -1;
            }
        }
    }

    public PackException Error(int column, string message) => new(new PackError(File, LineNumber, column, message));

    public PackException Error(SourceToken token, string message) => Error(token.Column, message);

    /// <summary>
    /// A missing word is reported just after the last positional word: for "length" alone, column 1
    /// + 6 = 7.
    /// </summary>
    public SourceToken Word(int index, string what) =>
        index < Words.Count ? Words[index] : throw Error(Words[^1].Column + Words[^1].Text.Length, $"{what} is missing");

    /// <summary>
    /// The fallback is returned without a range check; only a value written in the line is held to
    /// min and max, both inclusive.
    /// </summary>
    public double Number(string key, double fallback, double min = double.MinValue, double max = double.MaxValue)
    {
        if (!settings.TryGetValue(key, out var token))
            return fallback;
        used.Add(key);
        var value = AudioNumber.Parse(token, this);
        if (value < min || value > max)
            throw Error(token, $"{key} must be between {AudioNumber.Text(min)} and {AudioNumber.Text(max)}");
        return value;
    }

    /// <summary>
    /// Does not mark the key as used, so a setting that is only tested here still fails
    /// CheckAllUsed.
    /// </summary>
    public bool Has(string key) => settings.ContainsKey(key);

    public SourceToken? Setting(string key)
    {
        if (!settings.TryGetValue(key, out var token))
            return null;
        used.Add(key);
        return token;
    }

    /// <summary>Refuses settings that nothing read, which are nearly always typing mistakes.</summary>
    public void CheckAllUsed()
    {
        var unknown = settings.Keys.Where(key => !used.Contains(key)).ToList();
        // Steps back from the value's column to the key's: 16 - 4 - 1 = 11 for wave.
        if (unknown.Count > 0)
            throw Error(settings[unknown[0]].Column - unknown[0].Length - 1, $"unknown setting '{unknown[0]}'");
    }
}
