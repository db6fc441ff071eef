/*
 * Gathers what the content checks query into one object, filled once by Load and then only read.
 * Load reads tables and templates from the source folder, then resources from the packed one, and
 * passes the lists to the private constructor, which builds the lookups behind Table and Has.
 * Tables or templates that fail to parse, a missing packed folder and an unreadable atlas index
 * become faults in the report while loading goes on, so a check may see shorter lists than the
 * folders hold.
 */
using System.Text.Json;
using System.Xml;
using System.Xml.Linq;
using Quillan.Pack;
using Quillan.Pack.Tables;

namespace Quillan.Tools.Check;

/// <summary>
/// What the checks look at: tables and templates from the sources (so faults name source lines), and the resources
/// from the packed folder (so "exists" means what the game will find).
/// </summary>
public sealed class ContentIndex
{
    const string AtlasIndex = "atlas/index.json";
    /// <summary>
    /// Put before a sprite group's name to make its resource path: group "Kit" is held as
    /// "UI/Res/Kit".
    /// </summary>
    const string SpriteGroupFolder = "UI/Res/";
    const string ScreensFolder = "screens";

    readonly Dictionary<string, Table> tables;
    readonly HashSet<(ResourceKind, string)> known;

    ContentIndex(
        string sourceRoot,
        string packedRoot,
        IReadOnlyList<Table> tables,
        IReadOnlyList<TemplateFile> templates,
        IReadOnlyList<PackedResource> resources
    )
    {
        SourceRoot = sourceRoot;
        PackedRoot = packedRoot;
        Tables = tables;
        Templates = templates;
        Resources = resources;
        // Names must be unique here, since ToDictionary throws on a second table of the same name.
        this.tables = tables.ToDictionary(table => table.Name, StringComparer.Ordinal);
        // A set of kind and path pairs, so repeated resources collapse, and one path may exist
        // under several kinds.
        known = resources.Select(resource => (resource.Kind, resource.Path)).ToHashSet();
    }

    public string SourceRoot { get; }

    public string PackedRoot { get; }

    public IReadOnlyList<Table> Tables { get; }

    public IReadOnlyList<TemplateFile> Templates { get; }

    public IReadOnlyList<PackedResource> Resources { get; }

    /// <summary>
    /// Gives null for an unknown name; the match is case-sensitive.
    /// </summary>
    public Table? Table(string name) => tables.GetValueOrDefault(name);

    /// <summary>
    /// Expects the path in the form ResourcePath makes: forward slashes, no extension, and no
    /// "audio/" in front of a clip.
    /// </summary>
    public bool Has(ResourceKind kind, string path) => known.Contains((kind, path));

    /// <summary>Reads both folders; whatever cannot be read is reported and left out.</summary>
    public static ContentIndex Load(string sourceRoot, string packedRoot, CheckReport report)
    {
        var source = new ContentSource(sourceRoot);
        return new ContentIndex(
            source.Root,
            Path.GetFullPath(packedRoot),
            ReadTables(source, report),
            ReadTemplates(source, report),
            ReadResources(packedRoot, report)
        );
    }

    /// <summary>
    /// All or nothing: one PackException reports each of its errors and leaves the index without a
    /// single table.
    /// </summary>
    static IReadOnlyList<Table> ReadTables(ContentSource source, CheckReport report)
    {
        try
        {
            return TableReader.ReadAll(source);
        }
        catch (PackException e)
        {
            foreach (var error in e.Errors)
                report.Fault(error.File, error.Line, error.Column, error.Message);
            return [];
        }
    }

    static List<TemplateFile> ReadTemplates(ContentSource source, CheckReport report)
    {
        var templates = new List<TemplateFile>();
        foreach (var path in source.Files(ScreensFolder, "*.xml"))
        {
            try
            {
                // SetLineInfo keeps the positions that TemplateFile.Line and Column read; without
                // it both would give 0.
                templates.Add(
                    new TemplateFile(source.ResourcePath(ScreensFolder, path), path, XDocument.Load(path, LoadOptions.SetLineInfo))
                );
            }
            catch (XmlException e)
            {
                // Only this template is left out; the loop goes on to the next.
                report.Fault(path, e.LineNumber, e.LinePosition, e.Message);
            }
        }
        return templates;
    }

    static List<PackedResource> ReadResources(string packedRoot, CheckReport report)
    {
        var resources = new List<PackedResource>();
        if (!Directory.Exists(packedRoot))
        {
            // Returning here also keeps EnumerateFiles from throwing on the missing folder.
            report.Fault(packedRoot, "the packed content is missing: build first");
            return resources;
        }
        // Sorted ordinally, so the order of resources does not depend on the file system.
        foreach (var file in Directory.EnumerateFiles(packedRoot, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            // Classify and ResourcePath look for "audio/" with a forward slash, so Windows
            // separators are turned first.
            var name = Path.GetRelativePath(packedRoot, file).Replace('\\', '/');
            if (Classify(name) is { } kind)
                resources.Add(new PackedResource(kind, ResourcePath(kind, name), file));
        }
        resources.AddRange(ReadSprites(Path.Combine(packedRoot, AtlasIndex), report));
        return resources;
    }

    /// <summary>
    /// Null leaves a file out of the resources, as with a .wav outside "audio/" or the atlas index,
    /// whose sprites ReadSprites adds. Extensions match case-sensitively.
    /// </summary>
    static ResourceKind? Classify(string name) =>
        Path.GetExtension(name) switch
        {
            ".txt" => ResourceKind.Text,
            ".wav" when name.StartsWith("audio/", StringComparison.Ordinal) => ResourceKind.Audio,
            ".xml" => ResourceKind.Template,
            ".rig" => ResourceKind.Rig,
            _ => null,
        };

    static string ResourcePath(ResourceKind kind, string name)
    {
        // "UI/Window/BagWindow.xml" becomes "UI/Window/BagWindow", and "audio/click.wav" becomes
        // "click". The cut is in range because Classify gives Audio only to names that start with
        // "audio/".
        var path = Path.ChangeExtension(name, null)!;
        return kind == ResourceKind.Audio ? path["audio/".Length..] : path;
    }

    static IEnumerable<PackedResource> ReadSprites(string indexPath, CheckReport report)
    {
        // A missing index is no fault here; it just yields no sprites.
        if (!File.Exists(indexPath))
            return [];
        try
        {
            using var index = JsonDocument.Parse(File.ReadAllText(indexPath));
            var sprites = index.RootElement.GetProperty("sprites").EnumerateObject().Select(sprite => sprite.Name).ToList();
            // The group is the part before the first slash: "Kit/icon_help" gives "Kit", once
            // however many sprites share it.
            var groups = sprites.Select(key => key[..key.IndexOf('/')]).Distinct(StringComparer.Ordinal);
            return
            [
                .. sprites.Select(key => new PackedResource(ResourceKind.Sprite, key, indexPath)),
                .. groups.Select(group => new PackedResource(ResourceKind.SpriteGroup, SpriteGroupFolder + group, indexPath)),
            ];
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            // Reached when the JSON is malformed, has no "sprites" property, or holds something
            // other than an object where one is needed.
            report.Fault(indexPath, $"the atlas index cannot be read: {e.Message}");
            return [];
        }
    }
}
