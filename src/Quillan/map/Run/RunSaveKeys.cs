/*
 * Names the fields of the run save's JSON in one place, so that the code handling the document
 * agrees on the spelling. The constant names are free to change but their values are not: a
 * changed value makes RunSaveReader throw on saves already written if the key is required, or
 * silently take a default if it is optional. Some keys serve several kinds of entry, and their
 * value's type then depends on where they stand.
 */
namespace Quillan;

/// <summary>The keys of the run save, spelt as the document has always spelt them.</summary>
public static class RunSaveKeys
{
    public const string MapId = "MapId";
    public const string MapStyle = "MapStyle";
    public const string lastLevel = "lastLevel";
    /// <summary>
    /// One text value holding both coordinates, such as "12_7" for x 12 and y 7.
    /// </summary>
    public const string playerPos = "playerPos";
    public const string Hp = "Hp";
    public const string Mp = "Mp";
    public const string EquipDrop = "EquipDrop";
    public const string ExpDrop = "ExpDrop";
    public const string Resurgence = "Resurgence";
    public const string GoldDrop = "GoldDrop";
    public const string ItemDrop = "ItemDrop";
    public const string SarVoDrop = "SarVoDrop";
    public const string YaoHunDrop = "YaoHunDrop";
    public const string expAddRotio = "expAddRotio";
    public const string goldAddRotio = "goldAddRotio";
    public const string openCoffinAddItemRotio = "openCoffinAddItemRotio";
    public const string monsterNumAdd = "monsterNumAdd";
    public const string box1Add = "box1Add";
    public const string box2Add = "box2Add";
    public const string box3Add = "box3Add";
    public const string box4Add = "box4Add";
    public const string coffinAdd = "coffinAdd";
    public const string difficult = "difficult";
    public const string mapRangeAdd = "mapRangeAdd";
    public const string WalkCount = "WalkCount";
    /// <summary>
    /// Held as a number; only 1 reads as true.
    /// </summary>
    public const string SuperMonster = "SuperMonster";
    public const string SettlementExp = "SettlementExp";
    public const string SettlementGold = "SettlementGold";
    public const string fightTimes = "fightTimes";
    public const string FightTime = "FightTime";
    public const string KillMonsterId = "KillMonsterId";
    public const string KillMonsterType = "KillMonsterType";
    public const string SettlementEquip = "SettlementEquip";
    public const string SettlementItem = "SettlementItem";
    /// <summary>
    /// The array of floor objects, whereas lastLevel is a single floor number.
    /// </summary>
    public const string MapLevel = "MapLevel";

    public const string Width = "Width";
    public const string Height = "Height";
    public const string Box = "Box";
    public const string Coffin = "Coffin";
    public const string Monster = "Monster";
    public const string Trap = "Trap";
    public const string Mechanism = "Mechanism";
    public const string mapGrid = "mapGrid";
    public const string mapRegion = "mapRegion";
    /// <summary>
    /// Its columns span 10 cells more than Width and Height each way, and the whole grid may be
    /// absent.
    /// </summary>
    public const string mapExplore = "mapExplore";

    public const string ID = "ID";
    public const string X = "X";
    /// <summary>
    /// A single number in an object's entry, but in a grid column the text list of row numbers,
    /// such as "0,1,2".
    /// </summary>
    public const string Y = "Y";
    public const string X1 = "X1";
    public const string Y1 = "Y1";
    public const string X2 = "X2";
    public const string Y2 = "Y2";
    /// <summary>
    /// In a grid column a list of cell kind names; in a coffin's entry one name, which tells its
    /// direction.
    /// </summary>
    public const string Tile = "Tile";
    public const string Open = "Open";
    public const string Region = "Region";
    public const string Explore = "Explore";
    public const string Type = "Type";
    public const string Count = "Count";
    public const string ConfigId = "ConfigId";

    /// <summary>The drop buffs and run modifiers, which older documents may lack and which then keep the run's values.</summary>
    public static readonly string[] RunValues =
    [
        EquipDrop,
        Resurgence,
        ExpDrop,
        GoldDrop,
        ItemDrop,
        SarVoDrop,
        YaoHunDrop,
        expAddRotio,
        goldAddRotio,
        openCoffinAddItemRotio,
        monsterNumAdd,
        box1Add,
        box2Add,
        box3Add,
        box4Add,
        coffinAdd,
        difficult,
        mapRangeAdd,
    ];
}
