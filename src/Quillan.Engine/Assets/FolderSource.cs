/*
 * Serves files from disk by joining slash-separated relative paths to an absolute root, without
 * caching their contents.
 */
namespace Quillan.Engine;

/// <summary>Packed files below a folder on disk.</summary>
public sealed class FolderSource(string root) : IAssetSource
{
    public string Root { get; } = Path.GetFullPath(root);

    public bool Exists(string file) => File.Exists(Full(file));

    public byte[]? Read(string file)
    {
        var full = Full(file);
        return File.Exists(full) ? File.ReadAllBytes(full) : null;
    }

    public IEnumerable<string> List(string folder)
    {
        var full = Full(folder);
        if (!Directory.Exists(full))
            return [];
        // Paths are made relative to Root, not to the listed folder, so List("UI") gives
        // "UI/Bag.xml", which Read accepts unchanged.
        return Directory
            .EnumerateFiles(full, "*", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(Root, f).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }

    public string Describe(string file) => Full(file);

    string Full(string file) => Path.Combine(Root, file);
}
