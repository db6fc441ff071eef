using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// Draws the current floor as a fixed window of 12 x 16 tile sprites that moves with the hero and is re-skinned from the
/// floor's grid after each step, so the number of tile objects never depends on the floor's size. It keeps no copy of the
/// floor: every draw re-reads the run's grid and object lists.
/// </summary>
public sealed partial class DungeonMap : Component, IFloorView
{
    public const int WindowColumns = 12;
    public const int WindowRows = 16;
    public const int WindowSprites = WindowColumns * WindowRows;

    /// <summary>Cells of border around the floor in the tile grid.</summary>
    public const int Border = 5;

    const float Cell = MapManager.MapNodeWidth;
    const string CenterPath = "Center";
    const string ThingsPath = "Things";

    /// <summary>The base picture name of each floor code the window can show.</summary>
    public static readonly IReadOnlyDictionary<Tile, string> dicSpName = new Dictionary<Tile, string>
    {
        [Tile.Floor] = "ground",
        [Tile.RoomFloor] = "ground",
        [Tile.Door] = "ground",
        [Tile.Wall] = "ground20",
        [Tile.LeftWall] = "wall_line_ver",
        [Tile.RightWall] = "wall_line_ver",
        [Tile.TopWall] = "wall_line_hor",
        [Tile.DownWall] = "wall_line_hor",
        [Tile.LeftTopWall] = "wall_corner_rb",
        [Tile.RightTopWall] = "wall_corner_lb",
        [Tile.LeftDownWall] = "wall_corner_rt",
        [Tile.RightDownWall] = "wall_corner_lt",
        [Tile.TleftWall] = "wall_t_l",
        [Tile.TupWall] = "wall_t_t",
        [Tile.TdownWall] = "wall_t_b",
        [Tile.TrightWall] = "wall_t_r",
        [Tile.TopEndWall] = "wall_line_et",
        [Tile.LeftEndWall] = "wall_line_el",
        [Tile.RightEndWall] = "wall_line_er",
        [Tile.DownEndWall] = "wall_line_eb",
        [Tile.CrossWall] = "wall_cross",
        [Tile.IndependentWall] = "wall_single",
        [Tile.UpLadder] = "upladder",
        [Tile.DownLadder] = "tunnelopen_01",
    };

    public Tile[,] grid = new Tile[0, 0];

    public int totalLoad;
    public int hadLoad;
    public bool beginLoad;

    /// <summary>The view was built once since this object was made; later updates are refreshes.</summary>
    public bool changeLevel;

    /// <summary>The child that carries the tile sprites and moves with the hero.</summary>
    public Node? Center;

    /// <summary>The tile sprite of each child of <see cref="Center"/>, in child order; null for a child without one.</summary>
    public readonly List<DungeonSprite?> listMapBlock = [];

    /// <summary>The cells to redraw after a dig.</summary>
    public readonly List<IntVector2> listPos = [];

    /// <summary>The node that the views of boxes, coffins, traps, switches and monsters hang under.</summary>
    public Node Things => things ??= Node.Find(ThingsPath) ?? new Node(ThingsPath, Node);

    Node? things;

    static MapManager Run => MapManager.Instance;

    protected override void Awake()
    {
        changeLevel = false;
        if (InputManager.HasInstance)
            InputManager.Instance.OnPause = false;
        GetInitGo();
    }

    void GetInitGo()
    {
        Center = Node.Find(CenterPath);
        listMapBlock.Clear();
        if (Center is null)
            return;
        foreach (var child in Center.Children)
            listMapBlock.Add(child.Find<DungeonSprite>());
    }

    /// <summary>Map input off: called when the dungeon scene is left, which takes its floor surface with it.</summary>
    public void Release()
    {
        if (!InputManager.HasInstance)
            return;
        InputManager.Instance.OnPause = true;
        InputManager.Instance.FloorSurface = null;
    }

    public void OnMapUpdate()
    {
        if (LevelManager.Instance.LoadType == eLoadType.LoadMonsterFMap)
        {
            MonsterMapInit();
            return;
        }
        var refresh = changeLevel;
        CreateView();
        InputManager.Instance.FloorSurface = FloorSurface(MapManager.Instance.GetDungeonWH());
        // Another floor of the same run: the run's screen updates its title, floor line and mini map.
        if (refresh)
            FightWindow.Shown()?.OnMapUpdate();
    }

    /// <summary>The plane that map taps hit: every cell of a floor of that size, each 0.9 units square around its centre.</summary>
    public static Rect FloorSurface(IntVector2 size) =>
        new(
            -MapManager.MapNodeWidth / 2,
            -MapManager.MapNodeHeight / 2,
            size.x * MapManager.MapNodeWidth,
            size.y * MapManager.MapNodeHeight
        );

    /// <summary>The name a tile object gets for the bordered cell it shows: "x:17 y:9".</summary>
    public static string CellName(int x, int y)
    {
        var names = cellNames;
        int column = x + NamePad,
            row = y + NamePad;
        if (column < 0 || row < 0 || column >= NamesKept || row >= NamesKept)
            return FormatCellName(x, y);
        if (column >= names.GetLength(0) || row >= names.GetLength(1))
            names = GrowCellNames(column, row);
        return names[column, row] ??= FormatCellName(x, y);
    }

    // The window renames its tiles for the cells they show at every step of the hero, so each cell's name is made once and
    // kept, for cells up to a floor far larger than any shipped one; the window reaches a few cells past the floor's edges.
    const int NamePad = 16;
    const int NamesKept = 256;
    static string?[,] cellNames = new string?[0, 0];

    static string?[,] GrowCellNames(int column, int row)
    {
        var old = cellNames;
        var grown = new string?[System.Math.Max(column + 1, old.GetLength(0)), System.Math.Max(row + 1, old.GetLength(1))];
        for (var i = 0; i < old.GetLength(0); i++)
        for (var j = 0; j < old.GetLength(1); j++)
            grown[i, j] = old[i, j];
        cellNames = grown;
        return grown;
    }

    static string FormatCellName(int x, int y) =>
        "x:"
        + x.ToString(System.Globalization.CultureInfo.InvariantCulture)
        + " y:"
        + y.ToString(System.Globalization.CultureInfo.InvariantCulture);

    static int Style(MapConfig row) => SpriteManager.GetDungeonMapType(row.mapStyle);
}
