using System.Collections.Generic;
using System.Collections.Immutable;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// One floor of a dungeon run: its cell kinds, its two code grids, its fog and what stands on it. One of the builders fills it
/// once; the floor is never resized.
/// </summary>
/// <remarks>
/// <c>_dungeon</c>, <c>_explored</c> and <c>_spname</c> carry a five-cell ring around the floor so that neighbour reads at the
/// edge need no checks; <c>_dungeon</c> is read at [x + 5, y + 5], the other two at [x, y].
/// </remarks>
public sealed partial class DungeonGenerator
{
    /// <summary>Uncarved rock.</summary>
    public const int kOpenItem = 100;

    /// <summary>A wall whose piece was chosen by wall typing.</summary>
    public const int WALL_CELL = 200;

    public const int kUpLadder = 50;
    public const int kDownLadder = 51;
    public const int kCoffin = 52;
    public const int kMonsterItem = 3000;
    public const int kBoxItem = 3001;
    public const int kSwitch = 3002;

    /// <summary>The hero's start cell, written into the walkability grid only.</summary>
    public const int PLAYER = 10000;

    public const int kIsWalk = 1;
    public const int kNoWalk = 0;

    /// <summary>Width of the rock ring around the floor in the ringed grids.</summary>
    public const int Ring = 5;

    Tile[,] _dungeon = new Tile[0, 0];
    int[,] _regions = new int[0, 0];
    int[,] _lastregions = new int[0, 0];
    int[,] _explored = new int[0, 0];
    string[,] _spname = new string[0, 0];
    MapEventBase?[,] eventObjects = new MapEventBase?[0, 0];

    int _dungeonWidth = 31;
    int _dungeonHeight = 21;
    public int numRoomTries = 300;
    public int roomCount = 5;
    public int minRoomSize = 5;
    public int maxRoomSize = 8;
    public int extraConnectorChance = 1;
    public int windingPercent = 20;
    public int roomExtraSize;
    public int _seed;
    public bool _randomSeedOn;
    public bool tryRoomsFirst;
    public bool streamLine;
    int _currentRegion = -1;
    List<Rect> _rooms = [];

    readonly List<IntVector2> nodeList = [];
    readonly List<IntVector2> ladderList = [];

    // Immutable arrays, so that the walks over neighbours in the builders' inner loops allocate nothing.

    /// <summary>North, east, south, west.</summary>
    public readonly ImmutableArray<IntVector2> cardinal = [new(0, 1), new(1, 0), new(0, -1), new(-1, 0)];

    /// <summary>North-west, north-east, south-west, south-east.</summary>
    public readonly ImmutableArray<IntVector2> cardinal2 = [new(-1, 1), new(1, 1), new(-1, -1), new(1, -1)];

    /// <summary>The four straight neighbours, then the four diagonal ones.</summary>
    public readonly ImmutableArray<IntVector2> cardinal3;

    public DungeonGenerator() => cardinal3 = [.. cardinal, .. cardinal2];

    /// <summary>The cell kinds, ringed: floor cell (x, y) is at [x + 5, y + 5].</summary>
    public Tile[,] Dungeon => _dungeon;

    /// <summary>While building the region numbers; afterwards the walkability grid (1 walkable, 0 blocked).</summary>
    public int[,] Regions => _regions;

    /// <summary>After building the carved-cell grid that digging reads: 1 carved, 0 typed wall, 100 rock.</summary>
    public int[,] LastRegions => _lastregions;

    /// <summary>Fog, 0 hidden and 1 revealed, at [x, y] without the ring offset.</summary>
    public int[,] Explored => _explored;

    /// <summary>Sprite names the floor view chose per cell, so that a redrawn cell keeps its picture.</summary>
    public string[,] SpName => _spname;

    public MapEventBase?[,] EventObjects => eventObjects;

    public int DungeonWidht => _dungeonWidth;

    public int DungeonHeight => _dungeonHeight;

    /// <summary>The hero's start cell chosen by the builder.</summary>
    public IntVector2? PlayerPos { get; private set; }

    /// <summary>Cells recorded as walls; digging one out takes it off.</summary>
    public List<IntVector2> NodeList => nodeList;

    public List<IntVector2> LadderList => ladderList;

    /// <summary>The rooms of the last carving attempt, as (x, y, width, height).</summary>
    public IReadOnlyList<Rect> Rooms => _rooms;

    public int Seed => _seed;

    public LadderType LadderType { get; set; } = LadderType.Up;

    public int CoffinCount { get; set; }

    /// <summary>The floor comes from a designed floor: it may not be dug or jumped over.</summary>
    public bool IsMainDungeon { get; set; }
}
