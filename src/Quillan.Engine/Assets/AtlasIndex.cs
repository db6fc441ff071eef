/*
 * Turns the JSON index into two lookups, one by full sprite path and one by group. Read parses the
 * pages first, because sprites refer to them by position, then files each sprite under both
 * lookups and sorts the groups last. AssetStore keeps the result until it forgets its cache, and
 * uses Empty when the index file is absent or damaged.
 */
using System.Numerics;
using System.Text.Json.Nodes;

namespace Quillan.Engine;

/// <summary>The packed atlas index: every sprite by its "Group/name" path, with the pages they sit on.</summary>
sealed class AtlasIndex
{
    public const string File = "atlas/index.json";

    readonly Dictionary<string, Sprite> sprites = new(StringComparer.Ordinal);
    readonly Dictionary<string, List<Sprite>> groups = new(StringComparer.Ordinal);

    /// <summary>
    /// One shared instance, so nothing may be added to it.
    /// </summary>
    public static readonly AtlasIndex Empty = new();

    public Sprite? Find(string path) => sprites.GetValueOrDefault(path);

    public IReadOnlyList<Sprite>? Group(string name) => groups.GetValueOrDefault(name);

    public IEnumerable<string> GroupNames => groups.Keys;

    public static AtlasIndex Read(string json, string file)
    {
        try
        {
            // Parse returns null for the JSON literal null, which is valid JSON but no index.
            return Parse(JsonNode.Parse(json) ?? throw new FormatException("the index is empty"));
        }
        catch (Exception e) when (e is FormatException or InvalidOperationException or System.Text.Json.JsonException or ArgumentException)
        {
            // Wrong JSON shapes surface as different exceptions, such as an ArgumentException for
            // a border of three numbers; the store handles just this one type.
            throw new ContentException(file, 0, e.Message);
        }
    }

    static AtlasIndex Parse(JsonNode root)
    {
        var index = new AtlasIndex();
        var pages = new List<Texture>();
        foreach (var page in root["pages"]?.AsArray() ?? [])
            pages.Add(new Texture((string)page!["file"]!, (int)page["width"]!, (int)page["height"]!));
        foreach (var (path, entry) in root["sprites"]?.AsObject() ?? [])
            index.Add(path, Sprite(path, entry!, pages));
        // Sorting makes a group's order independent of the order in the file, as SpriteGroup
        // promises name order.
        foreach (var list in index.groups.Values)
            list.Sort((a, b) => string.CompareOrdinal(a.Name, b.Name));
        return index;
    }

    static Sprite Sprite(string path, JsonNode entry, List<Texture> pages)
    {
        var page = (int)entry["page"]!;
        // Page numbers count from 0, so with two pages only 0 and 1 pass.
        if (page < 0 || page >= pages.Count)
            throw new FormatException($"sprite {path} is on page {page}, which the index lacks");
        var border = entry["border"]?.AsArray();
        var pivot = entry["pivot"]?.AsArray();
        return new Sprite(
            path[(path.LastIndexOf('/') + 1)..],
            pages[page],
            new RectInt((int)entry["x"]!, (int)entry["y"]!, (int)entry["w"]!, (int)entry["h"]!),
            border is null ? default : new SpriteBorder((float)border[0]!, (float)border[1]!, (float)border[2]!, (float)border[3]!),
            pivot is null ? null : new Vector2((float)pivot[0]!, (float)pivot[1]!),
            entry["scale"] is { } scale ? (float)scale : 2f
        );
    }

    /// <summary>
    /// The last slash splits the path: "UI/Common/ok" goes to group "UI/Common". A path without a
    /// slash, or whose only slash comes first, is rejected because its group would be empty.
    /// </summary>
    void Add(string path, Sprite sprite)
    {
        var slash = path.LastIndexOf('/');
        if (slash <= 0)
            throw new FormatException($"sprite {path} is not Group/name");
        sprites[path] = sprite;
        var group = path[..slash];
        if (!groups.TryGetValue(group, out var list))
            groups[group] = list = [];
        list.Add(sprite);
    }
}
