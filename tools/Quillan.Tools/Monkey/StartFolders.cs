using Quillan.Tools.Playthrough;
using Quillan.Tools.Profiles;

namespace Quillan.Tools.Monkey;

/// <summary>
/// The data folder each start plays from: a ready-made stage is written once into a folder of its own and copied for
/// every seed, and a new game starts on an empty folder. Disposing deletes the written stages.
/// </summary>
public sealed class StartFolders : IDisposable
{
    readonly Dictionary<MonkeyStart, string> written = [];

    /// <summary>A fresh folder holding the start, for one game to own.</summary>
    public string Copy(MonkeyStart start)
    {
        var folder = HeadlessGame.NewFolder("quillan-monkey-");
        if (MonkeyOptions.Stage(start) is not { } stage)
            return folder;
        if (!written.TryGetValue(start, out var source))
        {
            source = HeadlessGame.NewFolder("quillan-stage-");
            if (ProfileVerb.Write(stage, source, HeadlessGame.StartsAt) is null)
                throw new InvalidOperationException($"the tables did not load for the {MonkeyOptions.Name(start)} stage");
            written[start] = source;
        }
        CopyTree(source, folder);
        return folder;
    }

    public static void CopyTree(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }

    public void Dispose()
    {
        foreach (var folder in written.Values)
        {
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (IOException) { }
        }
    }
}
