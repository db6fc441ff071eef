/*
 * Holds files under their exact, case-sensitive paths, sorted ordinally so that listings come in
 * the same order as from FolderSource.
 */
using System.Text;

namespace Quillan.Engine;

/// <summary>Packed files held in memory, for tests: <c>new MemorySource { ["UI/Test.xml"] = "&lt;Node /&gt;" }</c>.</summary>
public sealed class MemorySource : IAssetSource
{
    readonly SortedDictionary<string, byte[]> files = new(StringComparer.Ordinal);

    public string this[string file]
    {
        // Throws for an unknown file, where Read returns null.
        get => Encoding.UTF8.GetString(files[file]);
        set => files[file] = Encoding.UTF8.GetBytes(value);
    }

    public void Add(string file, byte[] bytes) => files[file] = bytes;

    public bool Exists(string file) => files.ContainsKey(file);

    public byte[]? Read(string file) => files.GetValueOrDefault(file);

    public IEnumerable<string> List(string folder)
    {
        // The added slash keeps "UI" from matching "UIWidget/A.xml"; an empty folder stays empty
        // and matches every file.
        var prefix = folder.Length == 0 || folder.EndsWith('/') ? folder : folder + "/";
        return files.Keys.Where(f => f.StartsWith(prefix, StringComparison.Ordinal));
    }

    public string Describe(string file) => file;
}
