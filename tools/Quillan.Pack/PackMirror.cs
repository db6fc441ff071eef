/*
 * Copies the outputs listed in the packed folder's manifest, then deletes every other file in the
 * destination. The packer calls it while holding the pack lock, so the sources stay still.
 */
namespace Quillan.Pack;

/// <summary>Makes a project's content folder an exact copy of the shared packed folder, copying only what differs.</summary>
public static class PackMirror
{
    public static void Copy(string packedFolder, string destination)
    {
        // The manifest and lock files are not unit outputs, so they are not mirrored.
        var manifest = PackManifest.Read(packedFolder);
        var names = manifest.Units.Values.SelectMany(entry => entry.Outputs).ToHashSet(StringComparer.Ordinal);
        Directory.CreateDirectory(destination);
        foreach (var name in names)
            CopyIfChanged(Path.Combine(packedFolder, name), Path.Combine(destination, name));
        // The list is completed before any deletion, so the folder is not changed while being
        // enumerated.
        foreach (var path in Directory.EnumerateFiles(destination, "*", SearchOption.AllDirectories).ToList())
        {
            // Names in the manifest use '/', so the relative path is normalised before the lookup.
            if (!names.Contains(Path.GetRelativePath(destination, path).Replace('\\', '/')))
                File.Delete(path);
        }
    }

    static void CopyIfChanged(string from, string to)
    {
        if (!File.Exists(from))
            return;
        var source = new FileInfo(from);
        var target = new FileInfo(to);
        if (target.Exists && target.Length == source.Length && target.LastWriteTimeUtc == source.LastWriteTimeUtc)
            return;
        Directory.CreateDirectory(target.DirectoryName!);
        File.Copy(from, to, overwrite: true);
        // Gives the copy its source's time, which the length and time test above needs to skip it
        // next time.
        File.SetLastWriteTimeUtc(to, source.LastWriteTimeUtc);
    }
}
