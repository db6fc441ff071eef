using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// One tile of the floor window: picks its picture from the cell's base name, the map's style and a random variant, and
/// remembers the picture shown for the cell, so that the floor looks the same when the window comes back to it.
/// </summary>
public sealed class DungeonSprite : Component
{
    /// <summary>How many draws in a hundred (0 to this value) take the plain picture rather than a variant.</summary>
    public const int PlainChance = 80;

    const int VariantCount = 10;
    const int VariantTries = 4;

    /// <summary>The base name of the cell shown, such as "ground" or "wall_t_l".</summary>
    public string spriteName { get; set; } = "";

    /// <summary>The picture remembered for the cell; empty for a fresh choice.</summary>
    public string spName { get; set; } = "";

    /// <summary>The bordered cell shown.</summary>
    public IntVector2 goPos { get; set; } = new(0, 0);

    /// <summary>The map style: 1 to 9, one sprite group each.</summary>
    public int type { get; set; } = (int)DungeonMapType.Base;

    public int spriteCount { get; set; }

    public int rendSort { get; set; }

    public int probability { get; set; } = PlainChance;

    SpriteRenderer? renderer;

    SpriteRenderer? Renderer => renderer ??= Node.Find<SpriteRenderer>() ?? Node.FindInChildren<SpriteRenderer>(true);

    /// <summary>The sprite group of a style: "Base" for style 1.</summary>
    public static string GroupOf(int style)
    {
        var group = (DungeonMapType)SpriteManager.GetDungeonMapType(style);
        return (uint)group < (uint)groupNames.Length ? groupNames[(int)group] : group.ToString();
    }

    // The groups' names by style, read once: every tile of the floor window asks for its group at each step.
    static readonly string[] groupNames =
    [
        .. Enumerable.Range(0, (int)DungeonMapType.Snow + 1).Select(style => ((DungeonMapType)style).ToString()),
    ];

    public void SetSpriteName(string name, int x, int y, bool change)
    {
        spriteName = name;
        // The tile's own cell moves with it, as the window moves at every step of the hero.
        var cell = goPos;
        cell.x = x;
        cell.y = y;
        spName = change ? "" : RememberedName(x, y);
    }

    public void UpdateView()
    {
        if (Renderer is not { } shown)
            return;
        shown.SortingOrder = rendSort;
        if (GetSpite() is { } sprite)
            shown.Sprite = sprite;
        SaveBlockName();
    }

    public void SaveBlockName()
    {
        spName = Renderer?.Sprite?.Name ?? "";
        if (MapManager.Instance.GetCurLevel() is not null && InFloor(MapManager.Instance.GetSpName(), goPos))
            MapManager.Instance.SaveSpName(goPos, spName);
    }

    public Sprite? GetSpite()
    {
        var group = GroupOf(type);
        var sprites = SpriteManager.Instance;
        if (spName.Length > 0 && sprites.GetSprite(group, spName) is { } kept)
            return kept;
        var plain = group.ToLowerInvariant() + "_" + spriteName;
        if (Rng.Range(0, 100) <= probability)
            return sprites.GetSprite(group, plain);
        return Variant(sprites, group, plain) ?? sprites.GetSprite(group, plain);
    }

    /// <summary>Up to four variants drawn without repeat from the ten numbered ones; the first that exists.</summary>
    static Sprite? Variant(SpriteManager sprites, string group, string plain)
    {
        var left = new List<int>(VariantCount);
        for (var n = 1; n <= VariantCount; n++)
            left.Add(n);
        for (var i = 0; i < VariantTries; i++)
        {
            var pick = Rng.Range(0, left.Count);
            var n = left[pick];
            left.RemoveAt(pick);
            var name = plain + (n < VariantCount ? "0" : "") + n.ToString(CultureInfo.InvariantCulture);
            if (sprites.GetSprite(group, name) is { } variant)
                return variant;
        }
        return null;
    }

    static string RememberedName(int x, int y)
    {
        if (MapManager.Instance.GetCurLevel() is null)
            return "";
        var names = MapManager.Instance.GetSpName();
        return InFloor(names, x, y) ? names[x, y] ?? "" : "";
    }

    static bool InFloor(string[,] names, IntVector2 cell) => InFloor(names, cell.x, cell.y);

    static bool InFloor(string[,] names, int x, int y) => x >= 0 && y >= 0 && x < names.GetLength(0) && y < names.GetLength(1);

    public void SetType(int style) => type = style;

    public void SetNewType(int style) => type = style;

    public void SetCount(int count) => spriteCount = count;
}
