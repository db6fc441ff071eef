/*
 * Checks the run-wide state of MapManager: which floor is last, what a new map resets, which buff
 * icon is shown, how fighters face, and how a saved run is offered again. Most tests add a map
 * row, select it with SetConfigID and read the result. The two save tests write the save file
 * first and then only read properties, since MapManager loads it without being told to.
 */
using System.IO;
using Xunit;

namespace Quillan.Tests;

public sealed class MapManagerRunTests : HostedTest
{
    /// <summary>
    /// Map type 1 ends at its level value, type 7 after one floor whatever the level says. Id
    /// 100000 also ends after one floor, while 100005 follows its level again.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 3, 0, false)]
    [InlineData(5, 1, 3, 2, false)]
    [InlineData(5, 1, 3, 3, true)]
    [InlineData(5, 7, 3, 0, false)]
    [InlineData(5, 7, 3, 1, true)]
    [InlineData(100000, 1, 3, 0, false)]
    [InlineData(100000, 1, 3, 1, true)]
    [InlineData(100005, 1, 2, 1, false)]
    [InlineData(100005, 1, 2, 2, true)]
    public void TheLastFloorFollowsTheMapKind(int id, int mapType, int level, int floor, bool last)
    {
        RunFixtures.AddMap(id, mapType, level);
        MapManager.Instance.SetConfigID(id);

        Assert.Equal(last, MapManager.Instance.IsLast(floor));
    }

    [Fact]
    public void ADesignedMapEndsWithItsFloorList()
    {
        // For map type 2 the length of the tomb list decides, here 2.
        RunFixtures.AddMap(7, mapType: 2, tomb: [1, 2]);
        MapManager.Instance.SetConfigID(7);

        Assert.False(MapManager.Instance.IsLast(1));
        Assert.True(MapManager.Instance.IsLast(2));
    }

    /// <summary>
    /// 2200011 opens a segment and clears the revives; 2200012 continues it and keeps all 3. The
    /// drop bonus is cleared in both cases.
    /// </summary>
    [Theory]
    [InlineData(2200011, 0)]
    [InlineData(2200012, 3)]
    public void RevivesCarryOverWithinAnUnderworldSegment(int id, int left)
    {
        RunFixtures.AddMap(id);
        var run = MapManager.Instance;
        run.Resurgence = 3;
        run.GoldDrop = 500;

        run.SetConfigID(id);

        Assert.Equal(left, run.Resurgence);
        Assert.Equal(0, run.GoldDrop);
    }

    [Fact]
    public void AStartWithoutAMapRowForgetsTheRevives()
    {
        MapManager.Instance.Resurgence = 2;
        MapManager.Instance.SetConfigID(99);

        Assert.Equal(0, MapManager.Instance.Resurgence);
    }

    [Fact]
    public void TheDropBuffIconShowsTheFirstBuffSetOrAllOfThem()
    {
        var run = MapManager.Instance;
        run.GoldDrop = 2000;
        run.SarVoDrop = 2000;
        // Gold was set first, yet the other bonus wins: the order is fixed in the lookup and not
        // by assignment. Once all five are set, the common icon replaces the single ones.
        Assert.Equal(eDungonBuffType.sarvodrop, run.GetMapBuffType());

        run.EquipDrop = run.ExpDrop = run.ItemDrop = 2000;
        Assert.Equal(eDungonBuffType.alldrop, run.GetMapBuffType());

        run.SetConfigID(0);
        Assert.Equal(eDungonBuffType.none, run.GetMapBuffType());
    }

    /// <summary>
    /// Any difference in x decides, however large the one in y: from (2, 5) to (3, 9) is East. In
    /// the same column a larger target y is North, and everything else, the same cell included, is
    /// South.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 3, 5, Direction.North)]
    [InlineData(3, 5, 3, 5, Direction.South)]
    [InlineData(3, 5, 3, 4, Direction.South)]
    [InlineData(2, 5, 3, 9, Direction.East)]
    [InlineData(4, 5, 3, 1, Direction.West)]
    public void FightersFaceSidewaysFirst(int x, int y, int toX, int toY, Direction facing) =>
        Assert.Equal(facing, MapManager.GetDirection(x, y, toX, toY));

    [Fact]
    public void ASavedRunIsOfferedWithItsRunValues()
    {
        RunFixtures.AddMap(1);
        // The file must exist before Instance is used below, because no load call follows.
        LocalArchive.WriteJson(GlobalData.PlayerMapTemporary, RunFixtures.Save(1));

        var run = MapManager.Instance;

        var floor = Assert.Single(run.LastDungeonList);
        Assert.Equal(1, run.lastMapLevel);
        Assert.Equal(new IntVector2(1, 1), run.lastMapPlayerPos);
        Assert.Equal(300, floor.GoldDrop);
        Assert.Equal(12, floor.WalkCount);
        Assert.Equal(4, run.fightTimes);
        Assert.Equal(5, run.dicKillMonsterId[7]);
    }

    [Fact]
    public void ADamagedSaveIsKeptAsideAndNoRunIsOffered()
    {
        RunFixtures.AddMap(1);
        var document = RunFixtures.Save(1);
        // One unreadable field rejects the whole save: fightTimes, which the intact document gives
        // as 4, must read 0 rather than survive from a partly read file.
        document["playerPos"] = "nowhere";
        LocalArchive.WriteJson(GlobalData.PlayerMapTemporary, document);

        var run = MapManager.Instance;

        Assert.Empty(run.LastDungeonList);
        Assert.Equal(0, run.lastMapLevel);
        Assert.Equal(0, run.fightTimes);
        // The file must leave its usual path, so the next start does not meet the same damage
        // again.
        Assert.False(File.Exists(LocalArchive.PathOf(GlobalData.PlayerMapTemporary)));
        Assert.Contains(Complaints(), line => line.Contains("playerPos"));
    }
}
