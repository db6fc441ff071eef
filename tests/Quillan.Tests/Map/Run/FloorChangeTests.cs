/*
 * Checks how MapManager moves between floors and what state it is left in when a floor cannot be
 * made. Start completes a map row with room settings, stores it and selects it, after which the
 * tests call NextLevel, PreviousLevel or NextBossLevel. A failed first descent must leave
 * currLevel at 0, no current floor and an empty dungeonList.
 */
using Xunit;

namespace Quillan.Tests;

public sealed class FloorChangeTests : HostedTest
{
    static MapManager Run => MapManager.Instance;

    static void Start(MapConfig row)
    {
        row.roomNum = 5;
        row.roomSizeMin = 5;
        row.roomSizeMax = 8;
        row.randomNum = 300;
        row.door = 10;
        row.grid = 200;
        Singleton<ConfigPool>.Instance.UpdateConfig(row);
        Run.SetConfigID(row.id);
    }

    [Fact]
    public void AnOrdinaryMapGoesDownFloorByFloorAndBackUp()
    {
        Start(RunFixtures.Map(5, mapType: 1, level: 3));

        Assert.True(Run.NextLevel());
        var first = Run.GetCurLevel();
        Assert.True(Run.NextLevel());
        Assert.True(Run.NextLevel());
        Assert.False(Run.NextLevel());
        Assert.Equal(3, Run.currLevel);
        // The third and last floor still reports a ladder down as well as up.
        Assert.Equal(LadderType.UpAndDown, Run.GetLevelLadderType());

        Assert.True(Run.PreviousLevel());
        Assert.True(Run.PreviousLevel());
        Assert.False(Run.PreviousLevel());
        // Going back up returns the very floor object made on the way down, so a visited floor is
        // kept and the count stays at 3.
        Assert.Same(first, Run.GetCurLevel());
        Assert.Equal(3, Run.dungeonList.Count);
    }

    [Fact]
    public void AWorldMapPointWidensTheFloors()
    {
        Start(RunFixtures.Map(5));
        // Only the last argument is set. It comes after Start because SetConfigID resets run
        // values.
        Run.SetOtherMapProp(0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 6);

        Run.NextLevel();

        Assert.Equal(new IntVector2(37, 27), Run.GetDungeonWH());
    }

    [Fact]
    public void AFloorThatCannotBeMadeStartsNoRun()
    {
        Start(RunFixtures.Map(5));
        // The same argument that gives a 37 by 27 floor at 6 makes generation fail at 1.
        Run.SetOtherMapProp(0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1);

        Assert.False(Run.NextLevel());

        Assert.Equal(0, Run.currLevel);
        Assert.Null(Run.GetCurLevel());
        Assert.Empty(Run.dungeonList);
        Assert.Equal(eLoadType.LoadMain, LevelManager.Instance.LoadType);
    }

    [Fact]
    public void AChainMapWhoseFloorCannotBeMadeGoesBackToTheHub()
    {
        // The empty tomb list leaves nothing to build. The run goes to LoadMain, not to the
        // LoadMainBoss that a finished chain leads to.
        Start(RunFixtures.Map(2100003, tomb: []));

        Assert.False(Run.NextBossLevel());

        Assert.Equal(0, Run.currLevel);
        Assert.Null(Run.GetCurLevel());
        Assert.Equal(eLoadType.LoadMain, LevelManager.Instance.LoadType);
    }

    [Fact]
    public void ADesignedMapWithAShortFloorListStartsNoRun()
    {
        Start(RunFixtures.Map(7, mapType: 2, tomb: []));

        Assert.False(Run.NextLevel());
        Assert.Empty(Run.dungeonList);
    }
}
