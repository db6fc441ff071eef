using System.Globalization;

namespace Quillan;

public sealed partial class MapManager
{
    const string MissingMap = "地图不存在";

    /// <summary>The first map of each underworld segment: entering one starts with no bought revives.</summary>
    static readonly int[] SegmentStarts =
    [
        2200001,
        2200011,
        2200021,
        2200031,
        2200041,
        2200051,
        2200061,
        2200071,
        2200081,
        2200091,
        2200101,
        2200111,
        2200121,
    ];

    /// <summary>Starts a run of that map: every screen that enters a dungeon calls this first.</summary>
    public void SetConfigID(int configID)
    {
        this.configID = configID;
        Debuger.Log("configID = " + configID.ToString(CultureInfo.InvariantCulture));
        OnReset();
    }

    /// <summary>Forgets the floors and the run's modifiers and buffs; kills and fight count are left to the scene's exit.</summary>
    public void OnReset()
    {
        IsCreateSuperMonster = false;
        AutoExplore = false;
        lastLevel = 0;
        currLevel = 0;
        dungeonList.Clear();
        ClearModifiers();
        // Revives bought on the way carry over between the maps of a segment.
        if (GetMapConfig() is null || System.Array.IndexOf(SegmentStarts, configID) >= 0)
            Resurgence = 0;
        ClearDropBuffs();
        ClearSettlement();
    }

    /// <summary>The modifiers of a random world-map point, in the order the point lists them.</summary>
    public void SetOtherMapProp(
        int expadd,
        int goldadd,
        int coffinopen,
        int monsternum,
        int box1add,
        int box2add,
        int box3add,
        int box4add,
        int coffinadd,
        int mapdifficult,
        int maprangeadd
    )
    {
        expAddRotio = expadd;
        goldAddRotio = goldadd;
        openCoffinAddItemRotio = coffinopen;
        monsterNumAdd = monsternum;
        box1Add = box1add;
        box2Add = box2add;
        box3Add = box3add;
        box4Add = box4add;
        coffinAdd = coffinadd;
        difficult = mapdifficult;
        mapRangeAdd = maprangeadd;
    }

    public MapConfig? GetMapConfig() => Singleton<ConfigPool>.Instance.GetConfig<MapConfig>(configID);

    public int GetMapID()
    {
        if (GetMapConfig() is { } row)
            return row.id;
        Debuger.Log(MissingMap);
        return 0;
    }

    /// <summary>The drop-buff icon of the dungeon screen: all five set, else the first set one, else none.</summary>
    public eDungonBuffType GetMapBuffType()
    {
        if (EquipDrop != 0 && ExpDrop != 0 && ItemDrop != 0 && SarVoDrop != 0 && GoldDrop != 0)
            return eDungonBuffType.alldrop;
        if (EquipDrop != 0)
            return eDungonBuffType.equipdrop;
        if (ExpDrop != 0)
            return eDungonBuffType.expdrop;
        if (ItemDrop != 0)
            return eDungonBuffType.itemdrop;
        if (SarVoDrop != 0)
            return eDungonBuffType.sarvodrop;
        if (GoldDrop != 0)
            return eDungonBuffType.golddrop;
        return eDungonBuffType.none;
    }

    /// <summary>The facing from one cell toward another: sideways first, else south unless the target lies north.</summary>
    public static Direction GetDirection(int x, int y, int dirX, int dirY)
    {
        if (x < dirX)
            return Direction.East;
        if (dirX < x)
            return Direction.West;
        return y >= dirY ? Direction.South : Direction.North;
    }

    void ClearModifiers() => SetOtherMapProp(0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);

    void ClearDropBuffs()
    {
        ExpDrop = 0;
        SarVoDrop = 0;
        YaoHunDrop = 0;
        ItemDrop = 0;
        GoldDrop = 0;
        EquipDrop = 0;
    }

    void ClearSettlement()
    {
        SettlementGold = 0;
        SettlementExp = 0;
        listSettlementEquip.Clear();
        listSettlementItem.Clear();
    }
}
