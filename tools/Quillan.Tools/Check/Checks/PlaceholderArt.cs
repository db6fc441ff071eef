/*
 * Searches the source folders, not the packed resources, for files that mark themselves as
 * unfinished or draw text. Run walks the folder and pattern pairs and hands each file's content to
 * CheckFile, which tests it against two regexes; LineOf turns a match position into the line to
 * report.
 */
using System.Text.RegularExpressions;

namespace Quillan.Tools.Check.Checks;

/// <summary>
/// No stand-in is shipped: a picture that draws letters instead of a shape, or a source (picture, rig, recipe or score)
/// that calls itself a placeholder.
/// </summary>
public sealed partial class PlaceholderArt : IContentCheck
{
    static readonly (string Folder, string Pattern)[] Sources =
    [
        ("art", "*.svg"),
        ("rigs", "*.rig"),
        ("audio", "*.sfx"),
        ("audio", "*.score"),
    ];

    public string Title => "no picture, rig or sound is a placeholder";

    public void Run(ContentIndex content, CheckReport report)
    {
        foreach (var (folder, pattern) in Sources)
        {
            var root = Path.Combine(content.SourceRoot, folder);
            // EnumerateFiles throws on a missing directory, so a source tree without this folder
            // is skipped.
            if (!Directory.Exists(root))
                continue;
            // Sorted because the file system's own order can differ between machines, which would
            // reorder the faults.
            foreach (var file in Directory.EnumerateFiles(root, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal))
                CheckFile(file, File.ReadAllText(file), report);
        }
    }

    static void CheckFile(string file, string text, CheckReport report)
    {
        // Match returns the first hit, so a file gets at most one fault for its wording, however
        // often the word recurs.
        if (StandInWord().Match(text) is { Success: true } word)
            report.Fault(
                file,
                LineOf(text, word.Index),
                1,
                $"calls itself a {word.Value.ToLowerInvariant()}: draw or compose the real thing"
            );
        if (file.EndsWith(".svg", StringComparison.Ordinal) && TextElement().Match(text) is { Success: true } letters)
            report.Fault(file, LineOf(text, letters.Index), 1, "draws letters instead of a picture");
    }

    static int LineOf(string text, int index) => text.AsSpan(0, index).Count('\n') + 1;

    [GeneratedRegex(@"\b(placeholder|stand-in|dummy|todo)\b", RegexOptions.IgnoreCase)]
    private static partial Regex StandInWord();

    [GeneratedRegex(@"<text\b")]
    private static partial Regex TextElement();
}
