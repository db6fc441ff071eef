using System.Globalization;
using Quillan.Engine;

namespace Quillan;

/// <summary>What the views of the map objects share: their scene object, their templates and their drawing order.</summary>
public static class MapObjectView
{
    public const string ViewExists = "视图已存在";

    /// <summary>A new scene object named after the kind and the cell, standing on the cell.</summary>
    public static Node Create(string name, Node? parent, int x, int y)
    {
        var node = new Node(name, parent);
        node.Position = CellCentre(x, y);
        return node;
    }

    public static System.Numerics.Vector2 CellCentre(int x, int y) => new(x * MapManager.MapNodeWidth, y * MapManager.MapNodeHeight);

    /// <summary>"Trap3:7" and the like: the kind's name followed by the cell.</summary>
    public static string CellName(string kind, int x, int y) =>
        kind + x.ToString(CultureInfo.InvariantCulture) + ":" + y.ToString(CultureInfo.InvariantCulture);

    /// <summary>A copy of a stored template of the fight resources, or null when the template is missing.</summary>
    public static Node? Instantiate(string name, string folder, Node parent)
    {
        var template = ResourcesManager.Instance.GetResource<Node>(name, folder, eResourcesType.Fight);
        if (template is null)
            return null;
        var copy = template.Clone(parent);
        copy.Position = System.Numerics.Vector2.Zero;
        copy.Scale = System.Numerics.Vector2.One;
        return copy;
    }

    /// <summary>An effect placed under the parent, which removes itself once it has played through.</summary>
    public static Node? PlayEffect(string name, Node parent)
    {
        if (string.IsNullOrEmpty(name) || Instantiate(name, "Art/Effect/", parent) is not { } effect)
            return null;
        effect.GetOrAdd<UIArtEffect>();
        return effect;
    }

    /// <summary>Objects further south are drawn over those behind them: the floor's height less the row, plus the kind's lift.</summary>
    public static int DepthOrder(int y, int lift = 10) => FloorRows() - y + lift;

    static int FloorRows() => MapManager.Instance.GetCurLevel() is { } floor ? floor.Regions.GetLength(1) : 0;

    /// <summary>The sprite group of the current map's style.</summary>
    public static string StyleName()
    {
        var style = MapManager.Instance.GetMapConfig()?.mapStyle ?? 0;
        return ((DungeonMapType)SpriteManager.GetDungeonMapType(style)).ToString();
    }

    public static Sprite? StyleSprite(string name) => SpriteManager.Instance.GetSprite(StyleName(), name);
}
