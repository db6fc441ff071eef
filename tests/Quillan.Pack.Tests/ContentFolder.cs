namespace Quillan.Pack.Tests;

/// <summary>A content folder in a temporary directory, with the settings file the tables need, removed after the test.</summary>
sealed class ContentFolder : IDisposable
{
    public const string TableKey = "TestKeyOfTheTablesWhichIsFortyThreeBytesLng";

    public ContentFolder()
    {
        Root = Path.Combine(Path.GetTempPath(), "quillan-pack-" + Guid.NewGuid().ToString("N"));
        Source = Path.Combine(Root, "content");
        Output = Path.Combine(Root, "packed");
        Write("settings.json", $$"""{ "keys": { "tableKey": "{{TableKey}}" } }""");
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
