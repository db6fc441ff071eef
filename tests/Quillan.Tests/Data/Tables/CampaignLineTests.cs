using System.Collections.Generic;
using System.Linq;
using Quillan.Engine;

namespace Quillan.Tests.Data.Tables;

/// <summary>
/// The main line as shipped: walking it task by task, the world map always offers a point whose map can finish the task
/// held, and every map behind a point loads its designed floors.
/// </summary>
public class CampaignLineTests : PackedTablesTest
{
    const int MainLine = 1;
    const int FirstTask = 1;
    const int LastFirstLineTask = 6014;
    const int WaitingForRebirth = 10001;
    const int FirstRebornTask = 10004;
    const int FirstPartner = 1;
    const int RebirthLevel = 100;

    public CampaignLineTests()
    {
        _ = WindowManager.Instance;
        Host.Step();
    }

    /// <summary>The line from its first task along each task's follow-up, up to <paramref name="stop"/>.</summary>
    static List<QuestConfig> Line(int first, int stop)
    {
        var line = new List<QuestConfig>();
        for (var id = first; id != stop; id = line[^1].PostTask)
            line.Add(Pool.GetConfig<QuestConfig>(id) ?? throw new Xunit.Sdk.XunitException($"task {id} has no row"));
        return line;
    }

    /// <summary>Holds each task of the line in turn and asks the world map for a point whose map can finish it.</summary>
    static void WalkOpenPoints(List<QuestConfig> line)
    {
        Assert.All(line, task => Assert.Equal((MainLine, 1), (task.BaseType, task.Auto)));
        Assert.True(line.Zip(line.Skip(1)).All(pair => pair.Second.id > pair.First.id));
        Assert.All(
            line,
            task => Assert.True(Localization.Contains(int.Parse(task.Name)) && Localization.Contains(int.Parse(task.Describe)))
        );
        var previous = 0;
        foreach (var task in line)
        {
            Hold(previous, task.id);
            var open = OpenMaps();
            Assert.True(open.Count > 0, $"no point opens while task {task.id} is held");
            Assert.True(CanFinish(task, open), $"no open map can finish task {task.id}");
            previous = task.id;
        }
    }

    /// <summary>Holds <paramref name="task"/> with <paramref name="previous"/> as the highest finished main-line id.</summary>
    static void Hold(int previous, int task)
    {
        var tasks = TaskManager.Instance;
        tasks.TaskDic.Clear();
        if (previous > 0)
        {
            tasks.TaskDic.Add(previous, new Task(previous));
            tasks.AddCompleteMainTask(previous);
            tasks.TaskDic.Clear();
        }
        tasks.TaskDic.Add(task, new Task(task));
    }

    /// <summary>The maps whose points the world map lets the player choose now, read from the opened window itself.</summary>
    static List<MapConfig> OpenMaps()
    {
        var window = (MapWorldWindow)WindowManager.Instance.OpenWindow(WindowID.MapWorldWindow, eOpenMap.MainScene)!;
        var page = window.WorldMap!;
        var picture = PlayerManager.Instance.FirstReincarn ? "ui_map_world_02" : "ui_map_world_01";
        Assert.Same(UiSprites.Get("Map", picture), page.Node.Find("Map_Bg")!.Find<Image>()!.Sprite);
        var open = page
            .listPointData.Zip(page.listMapPoint)
            .Where(pair => pair.First.Mapid > 0 && pair.Second.Node.ActiveInHierarchy && pair.Second.BtnPoint!.Interactable)
            .Select(pair => Pool.GetConfig<MapConfig>(pair.First.Mapid)!)
            .ToList();
        WindowManager.Instance.CloseWindow(WindowID.MapWorldWindow);
        return open;
    }

    static IEnumerable<int> MonstersOn(MapConfig map)
    {
        var floors = (map.tomb ?? []).Select(id => MapManager.Instance.GetMainMapData(id)!).SelectMany(f => f.listMonster);
        return map.monsterID.Concat(map.SuperMonsterID).Concat(floors.Select(entry => entry[MainMapData.ID]));
    }

    [Fact]
    public void TheFirstLineRunsFromTaskOneToTheRebirthGateByItselfWithoutAGap()
    {
        var line = Line(FirstTask, WaitingForRebirth);

        Assert.True(line.Count >= 60, $"{line.Count} tasks");
        Assert.Equal(LastFirstLineTask, line[^1].id);
        Assert.Equal((6, 3, 100), (line[^1].TaskType, line[^1].ChildType, line[^1].Condition![0]));
        WalkOpenPoints(line);
    }

    [Fact]
    public void TheRebornLineCrossesTheNightChartWithoutAGapAndFreesEveryPartner()
    {
        PlayerManager.Instance.curPlayerData = new PlayerData { FirstReincarn = true, ReincarnState = 1 };
        var line = Line(FirstRebornTask, 0);

        Assert.True(line.Count >= 30, $"{line.Count} tasks");
        WalkOpenPoints(line);
        var partners = Pool.GetListConfig<FriendattributeConfig>().Where(p => p.id != FirstPartner);
        Assert.All(partners, p => Assert.Contains(line, task => task.id == p.Unlock));
        var first = Pool.GetListConfig<ExploreConfig>().Count(row => row.id <= 1000);
        Assert.Equal(first, Pool.GetListConfig<ExploreConfig>().Count(row => row.id > 1000));
    }

    [Fact]
    public void ARebornHeroKeepsItsLevelSoTheNightChartAsksAndStandsAboveTheFirstLinesTop()
    {
        PlayerManager.Instance.curPlayerData = new PlayerData { FirstReincarn = true, ReincarnState = 1 };
        // The first task is met at the rebirth itself; every later level ask lies past the gate's level, rising to the cap.
        var asks = Line(FirstRebornTask, 0)
            .Skip(1)
            .Where(task => (task.TaskType, task.ChildType) == (6, 3))
            .Select(task => task.Condition![0])
            .ToList();
        var cap = Pool.GetConfig<PlayerConfig>(2)!.LevelLimit;
        Assert.True(
            asks.Count > 0 && asks[0] > RebirthLevel && asks.Zip(asks.Skip(1)).All(p => p.Second > p.First) && asks[^1] <= cap,
            string.Join(", ", asks)
        );

        var points = Pool.GetListConfig<ExploreConfig>().Where(row => row.Mapid > 0).ToList();
        var day = points.Where(row => row.id <= 1000).Select(row => Pool.GetConfig<MapConfig>(row.Mapid)!).ToList();
        var night = points.Where(row => row.id > 1000).Select(row => Pool.GetConfig<MapConfig>(row.Mapid)!).ToList();
        Assert.All(night, map => Assert.True(map.difficulty > RebirthLevel, $"map {map.id} shows level {map.difficulty}"));
        // A day-side monster stands on the night side only where the map grows it.
        var shared = night.Where(map => map.difficulty2 == 0).SelectMany(MonstersOn).Intersect(day.SelectMany(MonstersOn));
        Assert.Empty(shared);
        // Every kill there, the grown beasts' too, is worth a reborn hero's while: at least a hundredth of its first bar.
        var bar = Pool.GetConfig<ExpConfig>(RebirthLevel)!.Exp;
        var slight = night.SelectMany(MonstersOn).Distinct().Where(id => Pool.GetConfig<MonsterConfig>(id)!.Exp * 100 < bar);
        Assert.Empty(slight);
    }

    /// <summary>Whether one of the open maps offers what the task asks for, within the hero's level cap of the moment.</summary>
    static bool CanFinish(QuestConfig task, List<MapConfig> open)
    {
        var (value, target) = (task.TaskValue![0], task.Condition![0]);
        return (task.TaskType, task.ChildType) switch
        {
            (4, 1) => open.Any(map => MonstersOn(map).Contains(value)),
            (6, 25) => open.Any(map => map.id == value && map.level >= target),
            (6, 3) => target <= PlayerManager.Instance.GetPlayerLevelLim() && open.Any(map => map.monsterID.Length > 0),
            (5, 33) => open.Any(map => map.Box1[1] > 0),
            (5, 34) => open.Any(map => map.coffinNum > 0),
            _ => false,
        };
    }

    [Fact]
    public void EveryMapOnTheWorldMapLoadsItsFloorsAndTheirRows()
    {
        var maps = Pool.GetListConfig<ExploreConfig>().Where(p => p.Mapid > 0).Select(p => Pool.GetConfig<MapConfig>(p.Mapid)).ToList();

        Assert.True(maps.Count(m => m is not null) >= 18);
        Assert.Equal(9, maps.Select(m => m!.mapStyle).Distinct().Count());
        foreach (var map in maps)
        {
            Assert.NotNull(map);
            Assert.True(map.width % 2 == 1 && map.height % 2 == 1, $"map {map.id}");
            Assert.All(map.tomb ?? [], id => Assert.NotNull(MapManager.Instance.GetMainMapData(id)));
            Assert.All(MonstersOn(map), id => Assert.NotNull(Pool.GetConfig<MonsterConfig>(id)));
            Assert.All(new[] { map.Box1, map.Box2, map.Box3, map.Box4 }, box => Assert.NotNull(Pool.GetConfig<BoxConfig>(box[0])));
            Assert.All(map.hCoffinID.Concat(map.vCoffinID), id => Assert.NotNull(Pool.GetConfig<CoffinConfig>(id)));
            // The way down from the floor before the last opens on the map's own task, which must be finishable before it.
            if (map.tomb is { Length: > 0 } && map.MainQuest > 0)
            {
                var gate = Pool.GetConfig<QuestConfig>(map.MainQuest)!;
                Assert.True(gate.TaskType != 6 || gate.ChildType != 25 || gate.Condition![0] < map.level, $"map {map.id}");
            }
        }
        Assert.Empty(Complaints());
    }

    [Fact]
    public void WhatAMapAsksForPastItsGateStandsOnItsLastFloor()
    {
        // The gate opens the floor before the last, and the tasks after it are given there: a kill it asks for must be found on
        // that floor and the last, whatever the order the hero meets them in, so the designed last floor holds all but one.
        var points = Pool.GetListConfig<ExploreConfig>().Where(p => p.id < 1000 && p.Mapid > 0);
        foreach (var point in points)
        {
            var map = Pool.GetConfig<MapConfig>(point.Mapid)!;
            if (map.tomb is not { Length: > 0 } || map.MainQuest == 0)
                continue;
            var last = MapManager.Instance.GetMainMapData(map.tomb[^1])!.listMonster.Select(entry => entry[MainMapData.ID]).ToList();
            var kills = point.Questid.Select(id => Pool.GetConfig<QuestConfig>(id)!).Where(q => q.id > map.MainQuest && q.TaskType == 4);
            foreach (var task in kills)
            {
                var (monster, asked) = (task.TaskValue![0], task.Condition![0]);
                Assert.True(asked <= last.Count(id => id == monster) + 1, $"task {task.id} asks {asked} of {monster} on map {map.id}");
            }
        }
    }
}
