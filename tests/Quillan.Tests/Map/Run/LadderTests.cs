/*
 * Checks what a tap on a ladder does: change floor, stop with the hero where he is, wait for a key
 * or quest, or leave the run for another scene. Tests draw a small floor with Enter, put a ladder
 * on it with Place and call OnClick. Some effects show at once, others only after Host.Step has
 * run the pending work. The growth of the hero's maxima between maps is tested directly through
 * CarryGrowth.
 */
using Quillan.Engine;
using Xunit;

namespace Quillan.Tests;

public sealed class LadderTests : RunTest
{
    /// <summary>
    /// The maximum is multiplied by next / current, with a growth of 0 counted as 1: 3000 * 3 / 2 =
    /// 4500, 3000 * 3 / 1 = 9000, 3000 * 1 / 3 = 1000. hpScale still stores the plain next value, 0
    /// included.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 3000, 4500)]
    [InlineData(0, 3, 3000, 9000)]
    [InlineData(3, 0, 3000, 1000)]
    public void TheMaximaMoveFromOneMapsGrowthToTheNext(int current, int next, long hp, long carried)
    {
        var hero = new Player(new PlayerConfig { id = 1 });
        hero.attribute.Hp = hp;
        var from = RunFixtures.Map(2100001);
        var to = RunFixtures.Map(2100002);
        from.HpGrow = current;
        to.HpGrow = next;

        Ladder.CarryGrowth(hero, from, to);

        Assert.Equal(carried, hero.attribute.Hp);
        Assert.Equal(next, hero.attribute.hpScale);
    }

    [Fact]
    public void AnUpLadderOnTheFirstFloorOnlyStopsTheWalk()
    {
        var floor = Enter("#####", "#,,,#", "#####");
        var up = Place(floor, new Ladder(LadderType.Up, 1, 1), 1, 1);

        up.OnClick(1, 1);
        Assert.True(up.isClick);
        // The second tap arrives while the first is still pending, and neither may change the
        // floor.
        up.OnClick(1, 1);
        Host.Step();
        Host.Step();

        Assert.False(up.isClick);
        Assert.Equal(1, Run.currLevel);
    }

    [Fact]
    public void ADownLadderToAFloorThatCannotBeMadeStopsTheWalkSound()
    {
        Core.CoreContent.MountEffects(((int)eSEType.Walk, "walk", 0.5f));
        // Map 7 has a second floor, but no file for tomb 9 is mounted, so the descent fails after
        // the looping walk sound has begun. The failure path must stop that loop and clear
        // isClick, or the ladder would stay busy.
        RunFixtures.AddMap(7, level: 2, tomb: [9]);
        var floor = Enter(7, "#####", "#,,,#", "#####");
        var down = Place(floor, new Ladder(LadderType.Down, 3, 1), 3, 1);
        var effects = SoundManager.Instance.GetSePlayer();

        down.OnClick(3, 1);
        Assert.Contains(effects.Sources, source => source.Clip?.Name == "walk" && source.Loop);
        Host.Step();
        Host.Step();

        Assert.False(down.isClick);
        Assert.DoesNotContain(effects.Sources, source => source.Clip?.Name == "walk");
        Assert.Contains(Complaints(), line => line.Contains("无对应主墓数据"));
    }

    [Fact]
    public void ALockedLadderAsksForItsKeyOnEveryTap()
    {
        var floor = Enter("#####", "#,,,#", "#####");
        var down = Place(floor, new Ladder(LadderType.Down, 3, 1), 3, 1);
        down.UnLock = false;

        down.OnClick(3, 1);
        down.OnClick(3, 1);

        // isClick must not stick on a locked ladder, since it marks a tap already being handled.
        Assert.False(down.isClick);
    }

    /// <summary>
    /// With the hero on floor 1, only a two-floor map has its last floor next. Three floors put it
    /// too far off, and quest 0 means that nothing is locked.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 88)]
    [InlineData(5, 3, null)]
    [InlineData(0, 2, null)]
    public void TheFloorBeforeTheLastOfAQuestMapWaitsOnItsQuest(int quest, int floors, int? locked)
    {
        var row = RunFixtures.AddMap(1, level: floors, tomb: [9]);
        row.MainQuest = quest;
        row.QuestTip = "88";
        Run.SetConfigID(1);
        Run.currLevel = 1;

        Assert.Equal(
            locked,
            Run.QuestLockedFloor() is { } map ? int.Parse(map.QuestTip, System.Globalization.CultureInfo.InvariantCulture) : null
        );
    }

    [Theory]
    [InlineData(2100040, 2100041, eLoadType.LoadMainBoss)]
    [InlineData(2200020, 2200021, eLoadType.LoadMainYouMing)]
    [InlineData(2200130, 2200131, eLoadType.LoadMainYouMing)]
    [InlineData(2000005, 2000006, eLoadType.LoadMainTower)]
    public void TheLastMapOfAChainOrSegmentLeavesTheRun(int mapId, int nextId, eLoadType back)
    {
        // The next map does have a row, so the run ends because of the id's place in its chain and
        // not for want of a map.
        RunFixtures.AddMap(nextId, level: 1);
        var floor = Enter(mapId, "#####", "#,,,#", "#####");
        // Set to the in-run value first, so the change made by the ladder can be seen.
        LevelManager.Instance.LoadType = eLoadType.LoadMap;

        Place(floor, new Ladder(LadderType.Down, 3, 1), 3, 1).OnClick(3, 1);

        Assert.Equal(back, LevelManager.Instance.LoadType);
    }

    [Fact]
    public void WithinAnUnderworldSegmentTheNextGateFollowsInTheSameScene()
    {
        Assets.Mount(new MemorySource { ["MainMap/9.txt"] = RunFixtures.DesignedFloor(9) });
        RunFixtures.AddMap(2200016, level: 1, tomb: [9]);
        var floor = Enter(2200015, "#####", "#,,,#", "#####");
        LevelManager.Instance.LoadType = eLoadType.LoadMap;

        Place(floor, new Ladder(LadderType.Down, 3, 1), 3, 1).OnClick(3, 1);

        // Here the id moves on while LoadType keeps its value: the next map starts without a scene
        // change.
        Assert.Equal(2200016, Run.configID);
        Assert.Equal(eLoadType.LoadMap, LevelManager.Instance.LoadType);
        Assert.True(PlayerManager.Instance.InMapScene);
    }
}
