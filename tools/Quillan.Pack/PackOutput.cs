using System.Text;

namespace Quillan.Pack;

/// <summary>The packed folder as one unit sees it: every file written is recorded, so the manifest knows what to remove later.</summary>
public sealed class PackOutput(string root)
{
    readonly List<string> written = [];

    public string Root { get; } = root;

    public IReadOnlyList<string> Written => written;

    public void WriteBytes(string relativeName, byte[] bytes)
    {
        var path = Path.Combine(Root, relativeName);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // A temporary file and a rename, so that a reader never sees half a file.
        var temporary = path + ".tmp";
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, path, overwrite: true);
        written.Add(relativeName);
    }

    public void WriteText(string relativeName, string text) => WriteBytes(relativeName, Encoding.UTF8.GetBytes(text));

    public void CopyFile(string relativeName, string source) => WriteBytes(relativeName, File.ReadAllBytes(source));
}
