using System.Reflection;
using Quillan.Engine;

namespace Quillan.Tools.Shots;

/// <summary>
/// The kit's sheets are written with English words as they stand; this gives each of those words in the script being drawn,
/// so that the same sheet shows how the kit holds Chinese text.
/// </summary>
public sealed class SheetWords
{
    const string ResourceName = "Quillan.Tools.Shots.SheetWords.tsv";

    readonly Dictionary<string, (string Simplified, string Traditional)> words;

    public SheetWords(Dictionary<string, (string Simplified, string Traditional)> words) => this.words = words;

    /// <summary>The table that ships inside this program.</summary>
    public static SheetWords Load()
    {
        using var stream =
            Assembly.GetExecutingAssembly().GetManifestResourceStream(ResourceName)
            ?? throw new InvalidOperationException($"the sheet's word table {ResourceName} is missing from the program");
        using var reader = new StreamReader(stream);
        return Parse(reader.ReadToEnd());
    }

    public static SheetWords Parse(string text)
    {
        var table = new Dictionary<string, (string, string)>(StringComparer.Ordinal);
        foreach (var line in text.Split('\n'))
        {
            var trimmed = line.TrimEnd('\r');
            if (trimmed.Length == 0 || trimmed.StartsWith('#'))
                continue;
            var cells = trimmed.Split('\t');
            if (cells.Length != 3)
                throw new FormatException($"a line of the sheet's word table needs three cells: \"{trimmed}\"");
            table[cells[0]] = (cells[1], cells[2]);
        }
        return new SheetWords(table);
    }

    /// <summary>The words in that script, or null when the text needs none (no Latin letters) or the table lacks it.</summary>
    public string? Find(string english, Script script)
    {
        if (script == Script.Latin || !words.TryGetValue(english, out var pair))
            return null;
        return script == Script.Simplified ? pair.Simplified : pair.Traditional;
    }

    /// <summary>True when a text must be in the table to be drawn in Chinese: anything with a Latin letter in it.</summary>
    public static bool NeedsWords(string text) => text.Any(char.IsAsciiLetter);

    /// <summary>
    /// Puts every label under <paramref name="root"/> into that script; the texts that the table lacks are given back, so
    /// that a sheet is never shown half in English without a word said.
    /// </summary>
    public List<string> Translate(Node root, Script script)
    {
        var missing = new List<string>();
        if (script == Script.Latin)
            return missing;
        foreach (var label in root.FindAllInChildren<Label>(includeInactive: true))
        {
            if (!NeedsWords(label.Text))
                continue;
            if (Find(label.Text, script) is { } words)
                label.Text = words;
            else
                missing.Add(label.Text);
        }
        return missing;
    }
}
