namespace Quillan.Pack;

/// <summary>The content folder being packed. Paths handed out are absolute; names are relative with '/' separators.</summary>
public sealed class ContentSource(string root)
{
    public string Root { get; } = Path.GetFullPath(root);

    /// <summary>Files under a folder of the content, in ordinal order of their relative names, so that packs are reproducible.</summary>
    public IReadOnlyList<string> Files(string folder, string pattern)
    {
        var directory = Path.Combine(Root, folder);
        if (!Directory.Exists(directory))
            return [];
        return Directory
            .EnumerateFiles(directory, pattern, SearchOption.AllDirectories)
            .OrderBy(path => RelativeName(path), StringComparer.Ordinal)
            .ToList();
    }

    public string RelativeName(string path) => Path.GetRelativePath(Root, path).Replace('\\', '/');

    public string PathOf(string relativeName) => Path.Combine(Root, relativeName);

    /// <summary>The resource path of a file below a folder: "screens/UI/Bag.xml" under "screens" is "UI/Bag".</summary>
    public string ResourcePath(string folder, string path)
    {
        var relative = Path.GetRelativePath(Path.Combine(Root, folder), path).Replace('\\', '/');
        return Path.ChangeExtension(relative, null)!;
    }
}
