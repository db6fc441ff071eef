using System.Collections.Generic;
using System.Globalization;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The floor in small: one block per cell, shown once the cell is explored, with markers for boxes, coffins, monsters,
/// switches and the hero. The fight window moves it between its corner and its big map and lets the player drag it only
/// in the big map's middle view; the page follows the floor's events by itself.
/// </summary>
public sealed partial class FightMiniMapPage : WindowPage
{
    public const string TemplateFolder = "Map/";
    const string BoxTemplate = "miniBox";
    const string CoffinHorTemplate = "miniCoffinHor";
    const string CoffinVerTemplate = "miniCoffinVer";
    const string MonsterTemplate = "miniMonster";
    const string MechanismTemplate = "Mechanism";
    const string PlayerTemplate = "miniPlayer";
    const string MapTemplate = "Map";

    static readonly HashSet<string> MarkerTemplates =
    [
        BoxTemplate,
        CoffinHorTemplate,
        CoffinVerTemplate,
        MonsterTemplate,
        PlayerTemplate,
        "MapCreater600",
        "MapCreater1200",
        MechanismTemplate,
    ];

    /// <summary>Dragging is allowed: only in the big map's middle view.</summary>
    public bool CanDrag = true;

    public Tile[,] grid = new Tile[0, 0];
    public int[,] explored = new int[0, 0];

    public readonly Dictionary<string, Node> resMiniMap = [];
    public readonly Dictionary<string, Node> goDic = [];
    public readonly List<Node> listgo = [];
    public readonly Dictionary<string, Node> boxDic = [];
    public readonly List<Node> listbox = [];
    public readonly Dictionary<string, Node> coffinDic = [];
    public readonly List<Node> listcoffin = [];
    public readonly Dictionary<string, Node> monsterDic = [];
    public readonly List<Node> listmonster = [];
    public readonly Dictionary<string, Node> mechanismDic = [];
    public readonly List<Node> listmechanism = [];
    public readonly Dictionary<Tile, Sprite?> dicSpriteName = [];

    public Node? player;
    public Vector2 startRightDown;

    public int SetCurrLevel { get; set; } = 1;

    public float xcap = 9.5f;
    public float ycap = 9.5f;
    public float width = 510;
    public float height = 510;
    public float xMax;
    public float yMax;

    static MapManager Run => MapManager.Instance;

    /// <summary>
    /// "x:3 y:7": the key of a cell's block and markers; whole numbers carry no decimals. A cell's key is the name its floor
    /// tile goes by, kept once made, since the map reads keys of the cells around the hero at every step.
    /// </summary>
    public static string Key(float x, float y) =>
        x == (int)x && y == (int)y
            ? DungeonMap.CellName((int)x, (int)y)
            : "x:" + x.ToString(CultureInfo.InvariantCulture) + " y:" + y.ToString(CultureInfo.InvariantCulture);

    public override void OnInit()
    {
        foreach (var template in Assets.LoadAll<Node>(TemplateFolder))
        {
            if (template.Name == MapTemplate)
                continue;
            resMiniMap[template.Name] = template;
            if (MarkerTemplates.Contains(template.Name) || template.Children.Count == 0)
                continue;
            if (template.Children[0].Find<Image>() is { } image && System.Enum.TryParse<Tile>(template.Name, out var tile))
                dicSpriteName[tile] = image.Sprite;
        }
        SetCurrLevel = Run.currLevel;
    }

    public override void OnOpen(params object[] args)
    {
        var level = args.Length > 0 && args[0] is int number ? number : 0;
        var same = level == SetCurrLevel;
        SetCurrLevel = level;
        if (same)
            CreateMiniMap();
        else
            UpdateMiniMap();
        Subscribe();
    }

    public override void OnClose()
    {
        Unsubscribe();
        ClearGoList();
    }

    public void ClearGoList()
    {
        DestroyAll(goDic.Values, listgo, goDic);
        DestroyAll(monsterDic.Values, listmonster, monsterDic);
        DestroyAll(boxDic.Values, listbox, boxDic);
        DestroyAll(coffinDic.Values, listcoffin, coffinDic);
        DestroyAll(mechanismDic.Values, listmechanism, mechanismDic);
        player?.Destroy();
        player = null;
    }

    static void DestroyAll(IEnumerable<Node> keyed, List<Node> pool, Dictionary<string, Node> table)
    {
        var gone = new HashSet<Node>(keyed);
        gone.UnionWith(pool);
        foreach (var node in gone)
            node.Destroy();
        pool.Clear();
        table.Clear();
    }

    /// <summary>The page position of a cell.</summary>
    public Vector2 CellPosition(float x, float y) => startRightDown + new Vector2(xcap * x, ycap * y);

    void Geometry()
    {
        var size = Run.GetDungeonWH();
        xMax = width / 2 - (width - xcap * size.x) / 2;
        yMax = height / 2 - (height - ycap * size.y) / 2;
        startRightDown = new Vector2(-xMax, -yMax);
    }

    bool IsExplored(int x, int y) => x >= 0 && y >= 0 && x < explored.GetLength(0) && y < explored.GetLength(1) && explored[x, y] == 1;
}
