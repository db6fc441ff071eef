namespace Quillan.Pack.Tests;

/// <summary>A content folder in a temporary directory, with the settings file the tables need, removed after the test.</summary>
sealed class ContentFolder : IDisposable
{
    public const string TableKey = "TestKeyOfTheTablesWhichIsFortyThreeBytesLng";

    const string Settings = $$"""
        {
          "boot": { "platform": "PC", "serverId": 14, "channel": 1, "connectRelease": false, "isTruthBattle": true, "enableStory": false, "enableLog": false },
          "keys": { "dataKeyPrefix": "0123456789", "validateKey": "0123456789abcdef", "initVector": "01234567", "csvKey": "0123456789a",
                    "tableKey": "{{TableKey}}", "wireKey": "0123456789abcdefghijkl" }
        }
        """;

    public ContentFolder()
    {
        Root = Path.Combine(Path.GetTempPath(), "quillan-pack-" + Guid.NewGuid().ToString("N"));
        Source = Path.Combine(Root, "content");
        Output = Path.Combine(Root, "packed");
        Write("settings.json", Settings);
    }

    public string Root { get; }

    public string Source { get; }

    public string Output { get; }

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
