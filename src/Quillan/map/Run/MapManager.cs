using System;
using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The dungeon run: which map is played, the floors made so far and the one the hero is on, the modifiers a world-map point
/// put on the run, the drop buffs bought for it, the revive count, the kills and the sums shown at settlement. It is the one
/// door through which the rest of the game reaches the current floor.
/// </summary>
public sealed partial class MapManager : MonoSingleton<MapManager>
{
    public const float MapNodeWidth = 0.9f;
    public const float MapNodeHeight = 0.9f;

    /// <summary>The storage names of the cell kinds, in the order the run save has always listed them.</summary>
    public static readonly string[] TileName =
    [
        "None",
        "Floor",
        "RoomFloor",
        "Door",
        "OpenDoor",
        "ClosedDoor",
        "DoorNorth",
        "DoorEast",
        "DoorSouth",
        "DoorWest",
        "CrossWall",
        "IndependentWall",
        "UpLadder",
        "DownLadder",
        "Box",
        "Monster",
        "HorizontalCoffin",
        "VerticalCoffin",
        "WallNull",
        "Wall",
        "LeftWall",
        "RightWall",
        "TopWall",
        "LeftTopWall",
        "RightTopWall",
        "LeftDownWall",
        "RightDownWall",
        "DownWall",
        "TleftWall",
        "TupWall",
        "TdownWall",
        "TrightWall",
        "TopEndWall",
        "LeftEndWall",
        "RightEndWall",
        "DownEndWall",
        "SuddenWind",
        "PoisonBubble",
        "RockFall",
        "BackStab",
    ];

    public int currLevel = 1;
    public int configID;
    public int lastLevel;

    public readonly Dictionary<Tile, string> dicTileName = [];
    public readonly Dictionary<string, Tile> dicNameTile = [];

    public int SettlementGold;
    public int SettlementExp;
    public Dictionary<int, int> listSettlementItem = [];
    public List<long> listSettlementEquip = [];

    public int fightTimes;
    public readonly Dictionary<int, int> dicKillMonsterType = [];
    public readonly Dictionary<int, int> dicKillMonsterId = [];

    public int expAddRotio;
    public int goldAddRotio;
    public int openCoffinAddItemRotio;
    public int monsterNumAdd;
    public int box1Add;
    public int box2Add;
    public int box3Add;
    public int box4Add;
    public int coffinAdd;
    public int difficult;
    public int mapRangeAdd;

    _Int _resurgence;
    _Int _expdrop;
    _Int _sarvodrop;
    _Int _yaohundrop;
    _Int _EquipDrop;
    _Int _itemdrop;
    _Int _golddrop;

    /// <summary>The run's one elite monster has been placed.</summary>
    public bool IsCreateSuperMonster;

    /// <summary>Automatic exploring is on.</summary>
    public bool AutoExplore;

    /// <summary>The floor view of the map scene, set by the scene when it loads.</summary>
    public IFloorView? map;

    public readonly List<DungeonGenerator> dungeonList = [];

    /// <summary>Floor number of a saved run being resumed; 0 when none.</summary>
    public int lastMapLevel;

    public IntVector2? lastMapPlayerPos;

    readonly List<LastMapTemporaryData> lastdungeonList = [];

    /// <summary>Revives bought in this run.</summary>
    public int Resurgence
    {
        get => _resurgence.Value;
        set => _resurgence.Value = value;
    }

    /// <summary>Per mille added to kill experience.</summary>
    public int ExpDrop
    {
        get => _expdrop.Value;
        set => _expdrop.Value = value;
    }

    /// <summary>At exactly 2000, items of type 6 drop twice.</summary>
    public int SarVoDrop
    {
        get => _sarvodrop.Value;
        set => _sarvodrop.Value = value;
    }

    /// <summary>At exactly 2000, items of types 31 and 32 drop twice.</summary>
    public int YaoHunDrop
    {
        get => _yaohundrop.Value;
        set => _yaohundrop.Value = value;
    }

    /// <summary>At exactly 2000, equipment drops twice.</summary>
    public int EquipDrop
    {
        get => _EquipDrop.Value;
        set => _EquipDrop.Value = value;
    }

    /// <summary>At exactly 2000, items other than type 6 drop twice.</summary>
    public int ItemDrop
    {
        get => _itemdrop.Value;
        set => _itemdrop.Value = value;
    }

    /// <summary>Per mille added to kill gold.</summary>
    public int GoldDrop
    {
        get => _golddrop.Value;
        set => _golddrop.Value = value;
    }

    public int ExpAddRotio => expAddRotio;
    public int GoldAddRatio => goldAddRotio;
    public int OpenCoffinAddItemratio => openCoffinAddItemRotio;
    public int Box1Add => box1Add;
    public int Box2Add => box2Add;
    public int Box3Add => box3Add;
    public int Box4Add => box4Add;
    public int DifficultAdd => difficult;

    /// <summary>The floors of the saved run; the login offers to continue when it holds one.</summary>
    public IReadOnlyList<LastMapTemporaryData> LastDungeonList => lastdungeonList;

    public override void Initialize()
    {
        base.Initialize();
        dicTileName.Clear();
        dicNameTile.Clear();
        foreach (var name in TileName)
        {
            var tile = Enum.Parse<Tile>(name);
            dicNameTile.Add(name, tile);
            dicTileName.Add(tile, name);
        }
        AutoExplore = false;
        LoadLastMapData();
    }

    /// <summary>Clears the run when the whole game is reset; the floors and the saved run stay.</summary>
    public override void ResetData()
    {
        base.ResetData();
        currLevel = 0;
        configID = 0;
        lastLevel = 0;
        ClearModifiers();
        Resurgence = 0;
        ClearDropBuffs();
        ClearSettlement();
        fightTimes = 0;
        dicKillMonsterType.Clear();
        dicKillMonsterId.Clear();
        AutoExplore = false;
    }
}
