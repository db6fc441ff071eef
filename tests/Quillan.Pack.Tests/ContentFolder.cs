/*
 * Gives a test its own content tree under a uniquely named temporary folder, so tests running side
 * by side do not meet. The constructor writes the settings file, the test adds sources with Write,
 * Pack turns Source into Output, and Dispose deletes the whole tree.
 */
namespace Quillan.Pack.Tests;

/// <summary>A content folder in a temporary directory, with the settings file the tables need, removed after the test.</summary>
sealed class ContentFolder : IDisposable
{
    public const string TableKey = "TestKeyOfTheTablesWhichIsFortyThreeBytesLng";

    /// <summary>
    /// With two dollar signs only doubled braces interpolate, so the JSON's own single braces stay
    /// as text.
    /// </summary>
    const string Settings = $$"""
        {
          "boot": { "platform": "PC", "serverId": 14, "channel": 1, "connectRelease": false, "isTruthBattle": true, "enableStory": false, "enableLog": false },
          "keys": { "dataKeyPrefix": "0123456789", "validateKey": "0123456789abcdef", "initVector": "01234567", "csvKey": "0123456789a",
                    "tableKey": "{{TableKey}}", "wireKey": "0123456789abcdefghijkl" }
        }
        """;

    /// <param name="gameSettings">Use the repository's own settings file, whose keys the game is built with, in place of test keys.</param>
    public ContentFolder(bool gameSettings = false)
    {
        Root = Path.Combine(Path.GetTempPath(), "quillan-pack-" + Guid.NewGuid().ToString("N"));
        Source = Path.Combine(Root, "content");
        Output = Path.Combine(Root, "packed");
        // Has to follow the assignment of Source, which Write builds on. It also creates the root
        // folder, so Dispose has something to delete even when nothing else was written.
        Write("settings.json", gameSettings ? File.ReadAllText(RepositorySettings()) : Settings);
    }

    static string RepositorySettings()
    {
        // Climbs from the test's binaries toward the drive root and takes the first folder holding
        // both the solution file and the settings; a content folder alone is not enough.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var settings = Path.Combine(folder.FullName, "content", "settings.json");
            if (File.Exists(Path.Combine(folder.FullName, "Quillan.slnx")) && File.Exists(settings))
                return settings;
        }
        throw new FileNotFoundException("the repository's content/settings.json was not found above the test's folder");
    }

    public string Root { get; }

    public string Source { get; }

    public string Output { get; }

    /// <summary>
    /// Creates missing parent folders, replaces a file of the same name, and returns the full path,
    /// which tests compare with the paths in fault messages.
    /// </summary>
    public string Write(string name, string text)
    {
        var path = Path.Combine(Source, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }

    public PackResult Pack() => new ContentPacker().Pack(Source, Output);

    public string Packed(string name) => Path.Combine(Output, name);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
