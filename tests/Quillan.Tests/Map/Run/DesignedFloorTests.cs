using System.Text.Json.Nodes;
using Quillan.Engine;
using Xunit;

namespace Quillan.Tests;

public sealed class DesignedFloorTests : HostedTest
{
    const int Tower = 2000001;

    static MapManager Run => MapManager.Instance;

    /// <summary>A designed floor of 5 x 3 cells: rock around an up ladder, a corridor cell and a down ladder.</summary>
    static string DesignedFloor(int id)
    {
        var grid = new JsonArray();
        for (var x = 0; x < 5; x++)
        {
            for (var y = 0; y < 3; y++)
            {
                var tile =
                    y != 1 || x is 0 or 4 ? "Wall"
                    : x == 1 ? "UpLadder"
                    : x == 2 ? "Floor"
                    : "DownLadder";
                grid.Add(
                    new JsonObject
                    {
                        ["X"] = x,
                        ["Y"] = y,
                        ["Tile"] = tile,
                    }
                );
            }
        }
        return new JsonObject
        {
            ["mainmapID"] = id,
            ["MapStyle"] = 1,
            ["Width"] = 5,
            ["Height"] = 3,
            ["Box"] = new JsonArray(),
            ["Coffin"] = new JsonArray(),
            ["Monster"] = new JsonArray(),
            ["mapGrid"] = grid,
        }.ToJsonString();
    }

    static void AddTower() => RunFixtures.AddMap(Tower, level: 2, tomb: [9, 9]);

    [Fact]
    public void EveryFloorOfATowerMapIsItsDesignedFloor()
    {
        Assets.Mount(new MemorySource { ["MainMap/9.txt"] = DesignedFloor(9) });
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
        AddTower();
        Run.SetConfigID(Tower);

        Assert.False(Run.NextLevel());

        Assert.Empty(Run.dungeonList);
        Assert.Contains(Complaints(), line => line.Contains("无对应主墓数据"));
    }

    [Fact]
    public void AResumedRunKeepsEveryDesignedFloorClosedToDigging()
    {
        Assets.Mount(new MemorySource { ["MainMap/9.txt"] = DesignedFloor(9) });
        AddTower();
        Run.SetConfigID(Tower);
        Run.NextLevel();
        Run.NextLevel();
        Run.SaveCurMapData();

        Restart();
        AddTower();
        Run.ReloadDungeonList();

        Assert.Equal(2, Run.LastDungeonList.Count);
        Assert.Equal(2, Run.dungeonList.Count);
        Assert.All(Run.dungeonList, floor => Assert.True(floor.IsMainDungeon));
        Assert.Equal(2, Run.lastMapLevel);
        Assert.Equal(Tile.UpLadder, Run.GetLevel(1)!.getTile(new IntVector2(1, 1)));
    }
}
