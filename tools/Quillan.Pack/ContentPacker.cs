using Quillan.Pack.Art;
using Quillan.Pack.Audio;
using Quillan.Pack.Files;
using Quillan.Pack.Floors;
using Quillan.Pack.Tables;

namespace Quillan.Pack;

/// <summary>
/// Packs a content folder into the folder the game loads, rebuilding only the units whose sources changed since the manifest.
/// </summary>
public sealed class ContentPacker(IReadOnlyList<IPackStage> stages)
{
    public ContentPacker()
        : this([new TableStage(), new AtlasStage(), new AudioStage(), new CopyStage(), new FloorStage()]) { }

    /// <summary>
    /// Identifies this build of the packer: a changed packer repacks everything, since its output may differ. The game's
    /// assembly, whose scrambling routine it calls, is left out on purpose: it changes with every edit of the game, while the
    /// routine is fixed.
    /// </summary>
    static string PackerStamp => typeof(ContentPacker).Assembly.ManifestModule.ModuleVersionId.ToString();

    /// <summary>Packs into <paramref name="outputFolder"/> and, when given, mirrors the result into <paramref name="copyTo"/>.</summary>
    public PackResult Pack(string sourceFolder, string outputFolder, string? copyTo = null)
    {
        // A missing content folder packs as an empty one: a fresh clone has no content yet.
        var source = new ContentSource(sourceFolder);
        using var _ = PackLock.Take(outputFolder);
        try
        {
            return PackLocked(source, outputFolder);
        }
        finally
        {
            // Mirrored inside the lock, so that no other packer is rewriting the files being copied.
            if (copyTo is not null)
                PackMirror.Copy(outputFolder, copyTo);
        }
    }

    PackResult PackLocked(ContentSource source, string outputFolder)
    {
        var old = PackManifest.Read(outputFolder);
        var repackAll = old.Packer != PackerStamp;
        var next = new PackManifest { Packer = PackerStamp };
        var errors = new PackErrors();
        var failed = new HashSet<string>(StringComparer.Ordinal);
        var stale = new List<(PackUnit Unit, string Stamp)>();
        var upToDate = 0;
        foreach (var unit in Plan(source, errors))
        {
            var stamp = SourceStamp.Of(source, unit.Sources);
            if (!repackAll && old.Units.TryGetValue(unit.Key, out var entry) && entry.Stamp == stamp && OutputsExist(outputFolder, entry))
            {
                next.Units[unit.Key] = entry;
                upToDate++;
            }
            else
                stale.Add((unit, stamp));
        }
        // Units share no outputs, so they build side by side: a tune takes seconds to render.
        var results = new (List<string>? Outputs, IReadOnlyList<PackError> Errors)[stale.Count];
        Parallel.For(0, stale.Count, i => results[i] = Build(stale[i].Unit, outputFolder));
        for (var i = 0; i < stale.Count; i++)
        {
            errors.AddRange(results[i].Errors);
            if (results[i].Outputs is { } outputs)
                next.Units[stale[i].Unit.Key] = new ManifestEntry { Stamp = stale[i].Stamp, Outputs = outputs };
            else
                failed.Add(stale[i].Unit.Key);
        }
        var built = stale.Count - failed.Count;
        var removed = RemoveStale(outputFolder, old, next, failed);
        next.Write(outputFolder);
        if (errors.Any)
            throw new PackException(errors.All);
        return new PackResult(built, upToDate, removed);
    }

    List<PackUnit> Plan(ContentSource source, PackErrors errors)
    {
        var units = new List<PackUnit>();
        foreach (var stage in stages)
        {
            try
            {
                units.AddRange(stage.Plan(source));
            }
            catch (PackException e)
            {
                errors.AddRange(e.Errors);
            }
        }
        return units;
    }

    static (List<string>? Outputs, IReadOnlyList<PackError> Errors) Build(PackUnit unit, string outputFolder)
    {
        var output = new PackOutput(outputFolder);
        try
        {
            unit.Build(output);
            return ([.. output.Written], []);
        }
        catch (PackException e)
        {
            return (null, e.Errors);
        }
    }

    static bool OutputsExist(string folder, ManifestEntry entry) => entry.Outputs.All(name => File.Exists(Path.Combine(folder, name)));

    /// <summary>Deletes what earlier packs wrote and this one did not, so a removed source leaves nothing behind.</summary>
    static int RemoveStale(string folder, PackManifest old, PackManifest next, HashSet<string> failed)
    {
        var kept = next.Units.Values.SelectMany(entry => entry.Outputs).ToHashSet(StringComparer.Ordinal);
        // A unit that failed keeps its old files until it builds again; only its manifest entry is dropped.
        var stale = old
            .Units.Where(pair => !failed.Contains(pair.Key))
            .SelectMany(pair => pair.Value.Outputs)
            .Where(name => !kept.Contains(name))
            .Distinct()
            .ToList();
        foreach (var name in stale)
            File.Delete(Path.Combine(folder, name));
        return stale.Count;
    }
}
