using System.Globalization;
using Quillan.Engine;

namespace Quillan;

public sealed partial class MapManager
{
    const string NoFloorLog = "无法生成楼层, 返回主城: 地图 {0} 第 {1} 层";

    /// <summary>
    /// Goes down one floor, making it on first entry; false on the last floor. A floor that cannot be made (a designed
    /// floor file missing or damaged, a short floor list, an even size) is logged and the run goes back to the hub.
    /// </summary>
    public bool NextLevel()
    {
        if (IsLast(currLevel))
            return false;
        if (lastMapLevel == 0 && currLevel > 0)
            ReleaseLevelEnity();
        var before = lastLevel;
        lastLevel = currLevel;
        currLevel += 1;
        if (GetLevel(currLevel) is null && !CreateMap(currLevel))
        {
            Debuger.LogErrorFormat(NoFloorLog, configID, currLevel);
            currLevel = lastLevel;
            lastLevel = before;
            lastMapLevel = 0;
            ReturnToHub();
            return false;
        }
        if (lastMapLevel > 0)
            lastMapLevel = 0;
        return true;
    }

    /// <summary>Goes up one floor, to a floor that already exists; false on the first floor.</summary>
    public bool PreviousLevel()
    {
        if (currLevel < 2)
            return false;
        ReleaseLevelEnity();
        lastLevel = currLevel;
        currLevel -= 1;
        OnMapUpdate();
        return true;
    }

    /// <summary>
    /// Enters the next map of a boss chain, whose run was just started with <see cref="SetConfigID"/>; false, with the run
    /// sent back to the hub, when its floor cannot be made.
    /// </summary>
    public bool NextBossLevel()
    {
        ResourcesManager.Instance.ReleaseFightSpawn();
        FightNumbers.Ready();
        DropManager.Instance.ReadyFlights();
        currLevel += 1;
        if (GetLevel(currLevel) is not null || CreateMap(currLevel))
            return true;
        Debuger.LogErrorFormat(NoFloorLog, configID, currLevel);
        currLevel -= 1;
        ReturnToHub();
        return false;
    }

    /// <summary>The arena board, made afresh as the run's only floor and entered; false when it cannot be made.</summary>
    public bool CreateArenaFloor()
    {
        dungeonList.Clear();
        lastLevel = 0;
        currLevel = 1;
        return CreateMap(currLevel);
    }

    /// <summary>Makes the floor for <see cref="currLevel"/> and appends it; false, with nothing appended, when none can be made.</summary>
    public bool CreateMap(int Level)
    {
        if (GetMapConfig() is not { } row)
            return false;
        var floor = new DungeonGenerator();
        if (row.id is >= 100000 and <= 10000000 && row.id is <= 1000000 or >= 3000000)
            Debuger.Log("randomNum " + row.randomNum.ToString(CultureInfo.InvariantCulture));
        var tomb = DesignedFloorOf(row, currLevel, dungeonList.Count);
        if (tomb is { } designed)
        {
            if (designed.Id is not { } id)
                return false;
            floor.LadderType = designed.OnlyDown || currLevel == 1 ? LadderType.Down : LadderType.UpAndDown;
            floor.IsMainDungeon = true;
            floor.GenerateMainDungeon(GetMainMapData(id));
        }
        else
        {
            GenerateRandom(floor, row);
        }
        if (!floor.IsBuilt)
            return false;
        dungeonList.Add(floor);
        return true;
    }

    void GenerateRandom(DungeonGenerator floor, MapConfig row)
    {
        floor.LadderType = currLevel == 1 ? LadderType.Down : LadderType.UpAndDown;
        floor.CoffinCount = row.coffinNum + coffinAdd;
        floor.IsMainDungeon = false;
        var boxNum = TierCount(row.Box1) + TierCount(row.Box2) + TierCount(row.Box3) + TierCount(row.Box4);
        floor.GenerateRandomDungeon(
            width: row.width + mapRangeAdd,
            height: row.height + mapRangeAdd,
            roomCount: row.roomNum,
            minRoomSize: row.roomSizeMin,
            maxRoomSize: row.roomSizeMax,
            numRoomTries: row.randomNum,
            extraConnectorChance: row.door,
            gridNum: row.grid,
            boxNum: boxNum + box1Add + box2Add + box3Add + box4Add,
            monsterNum: row.monsterNum + monsterNumAdd,
            trapNum: row.trapNum
        );
    }

    /// <summary>A box tier is "box id;count"; a tier without its count adds none.</summary>
    static int TierCount(int[]? tier) => tier is { Length: > 1 } ? tier[1] : 0;

    /// <summary>
    /// Which designed floor, if any, makes floor <paramref name="level"/> of the map, given how many floors the run holds
    /// before it. Null for a random floor; a designed floor with no id when the map's floor list is too short.
    /// </summary>
    static DesignedFloor? DesignedFloorOf(MapConfig row, int level, int floorsBefore)
    {
        var id = row.id;
        var tomb = row.tomb;
        var lastFloorDesigned = tomb is { Length: > 0 } && floorsBefore == row.level - 1;
        if (id < 100000 || (id > 1000000 && id < 3000000))
        {
            if ((row.MapType is 2 or 3 && id < 100000) || (id > 2000000 && id < 3000000))
                return new DesignedFloor(Listed(tomb, level), false);
            if (row.MapType is 1 or 14 or 15 or 16 or 20 or 21 or 26 && lastFloorDesigned)
                return new DesignedFloor(tomb![0], false);
            return null;
        }
        if (id > 10000000)
            return new DesignedFloor(Listed(tomb, 1), true);
        if (row.MapType is 9 or 10 or 11 or 12)
            return new DesignedFloor(Listed(tomb, level), false);
        if (row.MapType > 99 && row.MapType < 147 && lastFloorDesigned)
            return new DesignedFloor(tomb![0], false);
        return null;
    }

    static int? Listed(int[]? tomb, int level) => tomb is not null && level >= 1 && tomb.Length >= level ? tomb[level - 1] : null;

    /// <summary>The designed floor that makes a floor; <see cref="OnlyDown"/> when it has a way down only, whatever its number.</summary>
    readonly record struct DesignedFloor(int? Id, bool OnlyDown);

    /// <summary>Releases the views of what stands on the current floor; the objects stay.</summary>
    public void ReleaseLevelEnity()
    {
        if (GetCurLevel() is not { } floor)
            return;
        foreach (var monster in floor.MonsterList)
        {
            if (monster.EntityObj.IsAlive())
                monster.ReleaseView(true);
        }
        foreach (var box in floor.BoxList)
            box.ReleaseView();
        foreach (var coffin in floor.CoffinList)
            coffin.ReleaseView();
        foreach (var trap in floor.TrapList)
            trap.ReleaseView();
        foreach (var trap in floor.CacheTrapList)
            trap.ReleaseView();
    }

    /// <summary>Drops the views of boxes, coffins and switches on the floor left last.</summary>
    public void ClearLastThings()
    {
        if (currLevel == 1 && lastLevel == 0)
            return;
        GetLevel(lastLevel)?.ClearBoxCoff();
    }

    void ReturnToHub()
    {
        LevelManager.Instance.LoadType = eLoadType.LoadMain;
        LevelManager.Instance.IsPassMainMap = false;
        LevelManager.Instance.ChangeScene(nameof(SceneId.Main), false, false);
    }
}
