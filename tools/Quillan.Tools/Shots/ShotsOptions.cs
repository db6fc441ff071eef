namespace Quillan.Tools.Shots;

/// <summary>The arguments of <c>./dev shots</c>: the folder for the pictures, the languages to draw, and an optional single entry.</summary>
public sealed record ShotsOptions(string Folder, IReadOnlyList<ShotLanguage> Languages, string? Only)
{
    public const string LanguageOption = "--language";
    public const string OnlyOption = "--only";

    /// <summary>Reads the arguments; null with <paramref name="error"/> set when they do not make sense.</summary>
    public static ShotsOptions? Parse(IReadOnlyList<string> arguments, out string error)
    {
        error = "";
        string? folder = null;
        string? only = null;
        IReadOnlyList<ShotLanguage> languages = ShotLanguage.All;
        for (var i = 0; i < arguments.Count; i++)
        {
            var word = arguments[i];
            if (word is LanguageOption or OnlyOption)
            {
                if (i + 1 >= arguments.Count)
                {
                    error = $"{word} needs a value";
                    return null;
                }
                var value = arguments[++i];
                if (word == OnlyOption)
                    only = value;
                else if (ShotLanguage.Find(value) is { } language)
                    languages = [language];
                else
                {
                    error = $"unknown language \"{value}\" (use {string.Join(", ", ShotLanguage.All.Select(l => l.Code))})";
                    return null;
                }
            }
            else if (word.StartsWith("--", StringComparison.Ordinal) || folder is not null)
            {
                error = $"unexpected argument \"{word}\"";
                return null;
            }
            else
                folder = word;
        }
        if (folder is null)
        {
            error = "name the folder for the pictures";
            return null;
        }
        return new ShotsOptions(folder, languages, only);
    }

    /// <summary>
    /// True when the entry of that name is to be drawn: all of them, or the one asked for (by its name or its file name), or
    /// those whose names begin with what comes before a closing "*" ("Sheet-*": every contact sheet).
    /// </summary>
    public bool Wants(string name, string fileName) =>
        Only is null
        || string.Equals(Only, name, StringComparison.OrdinalIgnoreCase)
        || string.Equals(Only, fileName, StringComparison.OrdinalIgnoreCase)
        || (Only.EndsWith('*') && name.StartsWith(Only[..^1], StringComparison.OrdinalIgnoreCase));
}
