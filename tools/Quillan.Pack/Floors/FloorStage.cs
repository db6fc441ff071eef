/*
 * Plans one FloorUnit for each drawn floor, without reading the drawings.
 */
namespace Quillan.Pack.Floors;

/// <summary>Designed floors drawn as text maps ("floors/&lt;id&gt;.floor"): walls typed and written as "MainMap/&lt;id&gt;".</summary>
public sealed class FloorStage : IPackStage
{
    public const string Folder = "floors";
    public const string Extension = ".floor";

    public IEnumerable<PackUnit> Plan(ContentSource source)
    {
        var errors = new List<PackError>();
        var units = new List<PackUnit>();
        foreach (var path in source.Files(Folder, "*" + Extension))
        {
            var resource = source.ResourcePath(Folder, path);
            // Both forms would write the same "MainMap" file, and units build in parallel, so they
            // must not share an output.
            if (File.Exists(Path.ChangeExtension(path, ".json")))
                errors.Add(new PackError(path, $"floor {resource} is drawn here and also given as {resource}.json; keep one"));
            else
                units.Add(new FloorUnit(path, resource));
        }
        // Thrown after the loop so that all clashes are reported together; a single clash means
        // that no drawn floor is planned in this pack.
        if (errors.Count > 0)
            throw new PackException(errors);
        return units;
    }
}
