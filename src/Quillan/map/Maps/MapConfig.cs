/*
 * Turns one row of table text into the typed settings of a dungeon map. The row constructor reads
 * cells 0 to 48 by fixed position, so the table's columns and the indices in the code must change
 * together. Cells taken through Number must be filled; the rest go straight to the Cells readers,
 * and those of the OrNone kind may yield null. Single numbers sit in _Int fields behind properties
 * that read and write their Value, while lists and texts are plain auto-properties. The setters
 * are public, so a map can also be made empty and filled afterwards.
 */
using System;
using System.Collections.Generic;

namespace Quillan;

/// <summary>A dungeon map: how its floors are made, what stands on them and what it rewards. Its id range decides the kind of map.</summary>
public sealed class MapConfig : Config
{
    /// <summary>The three table files whose rows form the one pool of maps, so a map id is unique across them.</summary>
    public static readonly IReadOnlyList<string> ConfigSelector = ["MapConfig", "Cycletasks", "ChallengeConfig"];

    /// <summary>
    /// No field is initialised before its property first writes Value, which works because _Int is
    /// a value type. The setters write into the field in place, so none of these can be made
    /// readonly.
    /// </summary>
    _Int _MapType;
    _Int _ExploreType;
    _Int _width;
    _Int _height;
    _Int _mapStyle;
    _Int _roomNum;
    _Int _roomSizeMin;
    _Int _roomSizeMax;
    _Int _level;
    _Int _difficulty;
    _Int _difficulty2;
    _Int _door;
    _Int _monsterNum;
    _Int _trapNum;
    _Int _LockId;
    _Int _LockNum;
    _Int _grid;
    _Int _randomNum;
    _Int _coffinNum;
    _Int _MainQuest;
    _Int _HpGrow;
    _Int _MpGrow;
    _Int _ResetExpend;
    _Int _DoubleRewardExpend;
    _Int _RecommendedPower;
    _Int _SweepCost;
    _Int _SuggestLevel;

    /// <summary>
    /// Without a row the nullable lists stay null, while the other lists and the texts start empty.
    /// </summary>
    public MapConfig() { }

    /// <summary>A column the row cannot do without: an empty cell fails the row, as a cell that is not a number does.</summary>
    static int Number(Cells cells, int index) =>
        cells.Text(index).Length == 0 ? throw new FormatException($"cell {index} is empty") : cells.Int(index);

    /// <summary>
    /// Reads the cells in column order and stops at the first bad required one, so the caller never
    /// receives a half-filled map. With cell 13 empty, Number throws a FormatException saying "cell
    /// 13 is empty", and door and the columns after it are not read.
    /// </summary>
    public MapConfig(string[] line)
    {
        var cells = new Cells(line);
        id = Number(cells, 0);
        nameID = Number(cells, 1);
        MapType = Number(cells, 2);
        ExploreType = Number(cells, 3);
        width = Number(cells, 4);
        height = Number(cells, 5);
        mapStyle = Number(cells, 6);
        roomNum = Number(cells, 7);
        roomSizeMin = Number(cells, 8);
        roomSizeMax = Number(cells, 9);
        level = Number(cells, 10);
        difficulty = Number(cells, 11);
        difficulty2 = Number(cells, 12);
        door = Number(cells, 13);
        // IntsOrNone may give null here, where the lists read with Ints are declared as never
        // null.
        tomb = cells.IntsOrNone(14);
        monsterNum = Number(cells, 15);
        monsterID = cells.Ints(16);
        SuperMonsterID = cells.Ints(17);
        Box1 = cells.Ints(18);
        Box2 = cells.Ints(19);
        Box3 = cells.Ints(20);
        Box4 = cells.Ints(21);
        trapNum = Number(cells, 22);
        trapID = cells.Ints(23);
        LockId = Number(cells, 24);
        LockLevel = cells.Ints(25);
        LockNum = Number(cells, 26);
        grid = Number(cells, 27);
        randomNum = Number(cells, 28);
        coffinNum = Number(cells, 29);
        hCoffinID = cells.Ints(30);
        vCoffinID = cells.Ints(31);
        BGM_resource = cells.Text(32);
        // Read with Int directly, so the empty check in Number, which would fail the whole row,
        // does not apply to this cell.
        MainQuest = cells.Int(33);
        QuestTip = cells.Text(34);
        clearBonus = cells.IntsOrNone(35);
        dropIcon = cells.IntGroupsOrNone(36);
        ItemsReward1 = cells.IntsOrNone(37);
        ItemsReward2 = cells.IntsOrNone(38);
        ItemsReward3 = cells.IntsOrNone(39);
        ItemsReward4 = cells.IntsOrNone(40);
        ItemsReward5 = cells.IntsOrNone(41);
        // These last seven cells, 42 to 48, also bypass the empty check in Number.
        HpGrow = cells.Int(42);
        MpGrow = cells.Int(43);
        ResetExpend = cells.Int(44);
        DoubleRewardExpend = cells.Int(45);
        RecommendedPower = cells.Int(46);
        SweepCost = cells.Int(47);
        SuggestLevel = cells.Int(48);
    }

    public int MapType
    {
        get => _MapType.Value;
        set => _MapType.Value = value;
    }

    /// <summary>1: a main-line map, which returns to the world map when passed.</summary>
    public int ExploreType
    {
        get => _ExploreType.Value;
        set => _ExploreType.Value = value;
    }

    /// <summary>Odd, without the border.</summary>
    public int width
    {
        get => _width.Value;
        set => _width.Value = value;
    }

    /// <summary>Odd, without the border.</summary>
    public int height
    {
        get => _height.Value;
        set => _height.Value = value;
    }

    /// <summary>A DungeonMapType value: the tile style.</summary>
    public int mapStyle
    {
        get => _mapStyle.Value;
        set => _mapStyle.Value = value;
    }

    public int roomNum
    {
        get => _roomNum.Value;
        set => _roomNum.Value = value;
    }

    public int roomSizeMin
    {
        get => _roomSizeMin.Value;
        set => _roomSizeMin.Value = value;
    }

    public int roomSizeMax
    {
        get => _roomSizeMax.Value;
        set => _roomSizeMax.Value = value;
    }

    /// <summary>Number of floors.</summary>
    public int level
    {
        get => _level.Value;
        set => _level.Value = value;
    }

    /// <summary>Star rating.</summary>
    public int difficulty
    {
        get => _difficulty.Value;
        set => _difficulty.Value = value;
    }

    /// <summary>Monster difficulty.</summary>
    public int difficulty2
    {
        get => _difficulty2.Value;
        set => _difficulty2.Value = value;
    }

    /// <summary>Extra-connector chance of the carving.</summary>
    public int door
    {
        get => _door.Value;
        set => _door.Value = value;
    }

    /// <summary>Designed floor ids.</summary>
    public int[]? tomb { get; set; }

    /// <summary>
    /// A number of its own from cell 15, not the length of monsterID.
    /// </summary>
    public int monsterNum
    {
        get => _monsterNum.Value;
        set => _monsterNum.Value = value;
    }

    /// <summary>
    /// Starts as an empty list, so a map made without a row can be looped over with no null check.
    /// </summary>
    public int[] monsterID { get; set; } = [];

    public int[] SuperMonsterID { get; set; } = [];

    /// <summary>Box id, then boxes per floor.</summary>
    public int[] Box1 { get; set; } = [];

    /// <summary>
    /// Box2 to Box4 are read by the same call as Box1, from cells 19 to 21, and default to empty
    /// rather than null.
    /// </summary>
    public int[] Box2 { get; set; } = [];

    public int[] Box3 { get; set; } = [];

    public int[] Box4 { get; set; } = [];

    /// <summary>
    /// Comes from cell 22 and is independent of how many ids trapID holds.
    /// </summary>
    public int trapNum
    {
        get => _trapNum.Value;
        set => _trapNum.Value = value;
    }

    public int[] trapID { get; set; } = [];

    /// <summary>Switch kind: 1 switch, 2 step plate, 0 drawn per switch.</summary>
    public int LockId
    {
        get => _LockId.Value;
        set => _LockId.Value = value;
    }

    public int[] LockLevel { get; set; } = [];

    public int LockNum
    {
        get => _LockNum.Value;
        set => _LockNum.Value = value;
    }

    public int grid
    {
        get => _grid.Value;
        set => _grid.Value = value;
    }

    public int randomNum
    {
        get => _randomNum.Value;
        set => _randomNum.Value = value;
    }

    /// <summary>
    /// Read from cell 29, not worked out from the lengths of hCoffinID and vCoffinID.
    /// </summary>
    public int coffinNum
    {
        get => _coffinNum.Value;
        set => _coffinNum.Value = value;
    }

    public int[] hCoffinID { get; set; } = [];

    public int[] vCoffinID { get; set; } = [];

    /// <summary>Music under "Music/"; empty keeps the current music.</summary>
    public string BGM_resource { get; set; } = "";

    public int MainQuest
    {
        get => _MainQuest.Value;
        set => _MainQuest.Value = value;
    }

    /// <summary>Text id, in digits, of the hint at the locked down ladder.</summary>
    public string QuestTip { get; set; } = "";

    /// <summary>
    /// Null on a map made without a row and possibly on one made from a row, so test it before use.
    /// </summary>
    public int[]? clearBonus { get; set; }

    /// <summary>
    /// Null can occur at two levels: the whole list may be missing, and so may a group inside a
    /// list that is present. A reader has to test the list first and then the group it takes.
    /// </summary>
    public int[]?[]? dropIcon { get; set; }

    /// <summary>Item id, then count.</summary>
    public int[]? ItemsReward1 { get; set; }

    /// <summary>
    /// ItemsReward2 to ItemsReward5 come from cells 38 to 41 by the same call as ItemsReward1. Each
    /// can be null by itself, so a filled one says nothing about the next.
    /// </summary>
    public int[]? ItemsReward2 { get; set; }

    public int[]? ItemsReward3 { get; set; }

    public int[]? ItemsReward4 { get; set; }

    public int[]? ItemsReward5 { get; set; }

    public int HpGrow
    {
        get => _HpGrow.Value;
        set => _HpGrow.Value = value;
    }

    public int MpGrow
    {
        get => _MpGrow.Value;
        set => _MpGrow.Value = value;
    }

    public int ResetExpend
    {
        get => _ResetExpend.Value;
        set => _ResetExpend.Value = value;
    }

    public int DoubleRewardExpend
    {
        get => _DoubleRewardExpend.Value;
        set => _DoubleRewardExpend.Value = value;
    }

    public int RecommendedPower
    {
        get => _RecommendedPower.Value;
        set => _RecommendedPower.Value = value;
    }

    public int SweepCost
    {
        get => _SweepCost.Value;
        set => _SweepCost.Value = value;
    }

    /// <summary>
    /// The last column read, cell 48. A new column placed after it leaves the existing indices
    /// valid; one placed earlier shifts those behind it.
    /// </summary>
    public int SuggestLevel
    {
        get => _SuggestLevel.Value;
        set => _SuggestLevel.Value = value;
    }
}
