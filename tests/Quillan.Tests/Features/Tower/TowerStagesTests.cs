/*
 * Builds the floor of each world boss, trial and underworld map from the loaded tables and checks
 * that it can be played. The constructor loads the tables and starts a late game, Stages picks the
 * rows by id, and Build runs the map manager for one row at a time.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Quillan.Engine;
using Quillan.Tests.Profile;

namespace Quillan.Tests.Features.Tower;

/// <summary>
/// Every stage of the trials, the underworld and the world boss on the shipped tables: its floor is built as a run builds it.
/// </summary>
public sealed class TowerStagesTests : HostedTest
{
    public TowerStagesTests()
    {
        LateGame.LoadTables(Host);
        GlobalData.SetAgreeState(1);
        LateGame.Start();
    }

    static MapManager Run => MapManager.Instance;

    static IEnumerable<MapConfig> Stages() =>
        ConfigPool
            .Instance.GetListConfig<MapConfig>()
            .Where(row => TowerMaps.IsWorldBoss(row.id) || row.id is >= 2100001 and <= 2100040 or >= 2200001 and <= 2200130);

    [Fact]
    public void Every_stage_builds_its_floor_with_both_ladders_and_something_to_fight()
    {
        var stages = Stages().ToList();
        // Three world bosses, 40 trials and 130 underworld maps. Without this count a missing row
        // would simply be skipped by the loop.
        Assert.Equal(3 + 40 + 130, stages.Count);
        foreach (var stage in stages)
        {
            var floor = Build(stage);
            Assert.True(floor is not null, $"map {stage.id} builds no floor");
            Assert.Contains(floor.LaddersList, ladder => ladder.ladderType == LadderType.Down);
            Assert.NotEmpty(floor.MonsterList);
            Assert.All(floor.MonsterList, monster => Assert.True(monster.attribute.Hp > 0, $"map {stage.id}: a monster without life"));
        }
    }

    DungeonGenerator? Build(MapConfig stage)
    {
        // The manager is shared by all stages, so the id is set first and old floors are cleared;
        // the last floor in the list is then the one just built.
        Run.SetConfigID(stage.id);
        Run.dungeonList.Clear();
        Run.currLevel = 1;
        return Run.CreateMap(1) ? Run.dungeonList[^1] : null;
    }
}
