/*
 * Plans the art step: it finds the pictures, checks where they lie and hands them all to a single
 * AtlasUnit, which does the drawing and packing. Faults are gathered and thrown together, so one
 * run shows them all.
 */
namespace Quillan.Pack.Art;

/// <summary>Every picture under art/ into atlas pages per group and one index. One unit, since the index spans all groups.</summary>
public sealed class AtlasStage : IPackStage
{
    public const string Folder = "art";

    public IEnumerable<PackUnit> Plan(ContentSource source)
    {
        var errors = new PackErrors();
        var sprites = new List<SpriteSource>();
        foreach (var path in source.Files(Folder, "*.svg"))
        {
            var parts = source.ResourcePath(Folder, path).Split('/');
            // Two parts are group and name; a picture loose in art gives one, a nested one three.
            if (parts.Length != 2)
                errors.Add(path, "a picture belongs directly in a group folder: art/<Group>/<name>.svg");
            else
                sprites.Add(new SpriteSource(parts[0], parts[1], path));
        }
        foreach (var path in source.Files(Folder, "*.json").Where(path => !File.Exists(Path.ChangeExtension(path, ".svg"))))
            errors.Add(path, "picture settings without a picture: the .svg of the same name is missing");
        if (errors.Any)
            throw new PackException(errors.All);
        return [new AtlasUnit(sprites)];
    }
}
