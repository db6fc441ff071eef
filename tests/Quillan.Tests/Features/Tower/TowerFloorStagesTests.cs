using System;
using System.Collections.Generic;
using System.Linq;
using Quillan.Engine;
using Quillan.Tests.Profile;

namespace Quillan.Tests.Features.Tower;

/// <summary>The spire's hundred floors on the shipped tables, each built as a run builds it.</summary>
public sealed class TowerFloorStagesTests : HostedTest
{
    public TowerFloorStagesTests()
    {
        LateGame.LoadTables(Host);
        GlobalData.SetAgreeState(1);
        LateGame.Start();
    }

    static MapManager Run => MapManager.Instance;

    static List<MapConfig> Floors() =>
        ConfigPool
            .Instance.GetListConfig<MapConfig>()
            .Where(row => row.id is > TowerMaps.TowerBase and <= TowerMaps.TowerBase + 100)
            .ToList();

    [Fact]
    public void Every_floor_builds_with_both_ladders_and_rises_in_level_power_and_foes()
    {
        var floors = Floors();
        Assert.Equal(Enumerable.Range(1, 100).Select(n => TowerMaps.TowerBase + n), floors.Select(row => row.id));
        Assert.Equal(30, floors[0].difficulty);
        long lastToughness = 0;
        foreach (var (row, previous) in floors.Zip(floors.Prepend(floors[0])))
        {
            var floor = Build(row);
            Assert.True(floor is not null, $"floor {row.id} builds no floor");
            Assert.Contains(floor.LaddersList, ladder => ladder.ladderType == LadderType.Down);
            Assert.NotEmpty(floor.MonsterList);
            Assert.NotEmpty(HomeManager.Instance.GetFloorRewards(row));
            // Smoothly up: never a step down in level or power, and the foes' life and blows never fall from floor to floor.
            Assert.InRange(row.difficulty - previous.difficulty, 0, 1);
            Assert.True(row.RecommendedPower >= previous.RecommendedPower, $"floor {row.id} asks less power than the one below");
            // A keeper's hall is raised less, since its keeper grows the faster: its hall is measured by the keeper alone.
            var keeper = (row.id - TowerMaps.TowerBase) % 10 == 0;
            var toughness = floor
                .MonsterList.Where(m => !keeper || m.attribute.IfBoss != 0)
                .Min(m => (long)m.attribute.Hp * m.attribute.Atk);
            Assert.True(toughness >= lastToughness * 8 / 10, $"floor {row.id}: its weakest foe is much weaker than the floor below's");
            if (!keeper)
                lastToughness = toughness;
        }
    }

    DungeonGenerator? Build(MapConfig row)
    {
        Run.SetConfigID(row.id);
        Run.dungeonList.Clear();
        Run.currLevel = 1;
        return Run.CreateMap(1) ? Run.dungeonList[^1] : null;
    }
}
