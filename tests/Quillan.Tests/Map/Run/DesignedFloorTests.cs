/*
 * Follows a tower map whose floors come from designed floor files, from the first descent to a
 * saved and resumed run. AddTower supplies the map row and SetConfigID selects it; both must
 * precede NextLevel, which reads the floor named in the tomb list. Both entries of that list are
 * 9, so one mounted file serves the two floors.
 */
using Quillan.Engine;
using Xunit;

namespace Quillan.Tests;

public sealed class DesignedFloorTests : HostedTest
{
    const int Tower = 2000001;

    static MapManager Run => MapManager.Instance;

    static void AddTower() => RunFixtures.AddMap(Tower, level: 2, tomb: [9, 9]);

    [Fact]
    public void EveryFloorOfATowerMapIsItsDesignedFloor()
    {
        Assets.Mount(new MemorySource { ["MainMap/9.txt"] = RunFixtures.DesignedFloor(9) });
        AddTower();
        Run.SetConfigID(Tower);

        Assert.True(Run.NextLevel());
        Assert.True(Run.NextLevel());

        Assert.All(Run.dungeonList, floor => Assert.True(floor.IsMainDungeon));
        Assert.Equal(Tile.DownLadder, Run.GetCurLevel()!.getTile(new IntVector2(3, 1)));
        Assert.False(Run.NextLevel());
    }

    [Fact]
    public void AMissingDesignedFloorFileStartsNoRun()
    {
        // No MainMap file is mounted here, so the first descent fails and leaves no half-made
        // floor in the list.
        AddTower();
        Run.SetConfigID(Tower);

        Assert.False(Run.NextLevel());

        Assert.Empty(Run.dungeonList);
        Assert.Contains(Complaints(), line => line.Contains("无对应主墓数据"));
    }

    [Fact]
    public void AResumedRunKeepsEveryDesignedFloorClosedToDigging()
    {
        Assets.Mount(new MemorySource { ["MainMap/9.txt"] = RunFixtures.DesignedFloor(9) });
        AddTower();
        Run.SetConfigID(Tower);
        Run.NextLevel();
        Run.NextLevel();
        Run.SaveCurMapData();

        Restart();
        // The map row is added again after Restart, before ReloadDungeonList rebuilds dungeonList
        // from the saved floors in LastDungeonList.
        AddTower();
        Run.ReloadDungeonList();

        Assert.Equal(2, Run.LastDungeonList.Count);
        Assert.Equal(2, Run.dungeonList.Count);
        Assert.All(Run.dungeonList, floor => Assert.True(floor.IsMainDungeon));
        Assert.Equal(2, Run.lastMapLevel);
        Assert.Equal(Tile.UpLadder, Run.GetLevel(1)!.getTile(new IntVector2(1, 1)));
    }
}
