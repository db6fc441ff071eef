using System.Collections.Generic;
using Quillan.Engine;
using Quillan.Engine.Tests;
using Quillan.Paths;

namespace Quillan.Tests.Hero;

public class PlayerControlTests : HeroTest
{
    (PlayerControl control, Player hero, DungeonGenerator floor) Walker(int x = 5, int y = 5)
    {
        var floor = EnterOpenFloor();
        var hero = NewHero();
        var control = new Node("PlayerControl").Add<PlayerControl>();
        hero.CreatePlayerView(HeroView.Build());
        control.Init(hero);
        hero.SetPos(x, y);
        return (control, hero, floor);
    }

    [Fact]
    public void ASecondPadTapWithinAThirdOfASecondIsIgnored()
    {
        var (control, hero, _) = Walker();

        control.MoveOne(MoveDirection.Right);
        Host.RunFor(0.2f);
        control.MoveOne(MoveDirection.Right);
        Host.RunFor(0.5f);
        Assert.Equal((6, 5), (hero.X, hero.Y));

        control.MoveOne(MoveDirection.Right);
        Host.RunFor(0.5f);
        Assert.Equal((7, 5), (hero.X, hero.Y));
    }

    [Fact]
    public void ARunOfThePadStopsAtTheFirstCellThatIsNotOpenFloor()
    {
        var (control, hero, _) = Walker(2, 5);

        control.MoveAuto(MoveDirection.Right);
        Host.RunFor(12f);

        // The ring of rock stops the run on the last open cell.
        Assert.Equal((29, 5), (hero.X, hero.Y));
    }

    [Fact]
    public void AWalkUnderWayWhenTheFloorGoesEndsWithTheStepItWasTaking()
    {
        var (control, hero, _) = Walker();
        control.Move([new() { X = 6, Y = 5 }, new() { X = 7, Y = 5 }, new() { X = 8, Y = 5 }]);
        Host.RunFor(0.1f);

        // A reset from the settings takes the floor away under the step to (6, 5): it lands, and the walk goes no further.
        MapManager.Instance.ResetData();
        Host.RunFor(1f);

        Assert.Equal((6, 5), (hero.X, hero.Y));
    }

    [Fact]
    public void AWalkNeverStepsOntoTheHerosOwnCell()
    {
        var (control, hero, _) = Walker();
        var path = new List<PathFinderNode>
        {
            new() { X = 4, Y = 5 },
            new() { X = 5, Y = 5 },
            new() { X = 6, Y = 5 },
        };

        control.Move(path);
        Host.RunFor(1f);

        Assert.Equal((6, 5), (hero.X, hero.Y));
    }

    [Fact]
    public void APathToAnOpenCellIsFoundAndRecordedAsTheTarget()
    {
        var (control, _, _) = Walker();

        var path = control.FindPaths(8, 5);

        Assert.NotNull(path);
        Assert.Equal((8, 5), (path![^1].X, path[^1].Y));
        Assert.Equal((8, 5), (control.tagX, control.tagY));
        Assert.Null(control.FindPaths(-1, 5));
    }

    [Fact]
    public void ResumingWithNothingLeftToWalkPausesWalkingForATenthOfASecond()
    {
        var (control, _, _) = Walker();

        control.SetMoveState(true);
        Assert.False(control.isCanMove);
        Host.RunFor(0.2f);

        Assert.True(control.isCanMove);
        // The stop at every fight's end waits on the same kept routine (the sound table, read for the walk's sound, is there).
        Singleton<ConfigPool>.Instance.UpdateConfig(new SoundConfig { id = 1 });
        Assert.Equal(0, Allocations.LeastOf(control.StopMove, () => Host.RunFor(0.2f)));
        Host.Steps(5);
        Assert.False(control.isCanMove);
        Host.Step();
        Assert.True(control.isCanMove);
    }

    [Fact]
    public void APauseAskedForRightAfterAStopHoldsUntilItIsLifted()
    {
        var (control, _, _) = Walker();

        // A screen that opens a moment after the walk stopped (a shop just as the floor comes up) keeps the hero still.
        control.StopMove();
        control.SetMoveState(false);
        Host.RunFor(0.3f);
        Assert.False(control.isCanMove);

        control.SetMoveState(true);
        Host.RunFor(0.2f);
        Assert.True(control.isCanMove);
    }

    /// <summary>A map object that only counts the taps it receives.</summary>
    sealed class Knock : MapEventBase
    {
        public readonly List<(int x, int y)> Clicks = [];

        public void OnClick(int x, int y) => Clicks.Add((x, y));
    }

    [Fact]
    public void ThePadEntersNoTrapInTheRockButWalksUpToWhateverElseStandsThere()
    {
        var (control, hero, floor) = Walker(29, 5);
        floor.EventObjects[30, 5] = new Trap(eTrapType.Trap_Wind, 30, 5);

        control.MoveOne(MoveDirection.Right);
        control.MoveAuto(MoveDirection.Right);
        Host.RunFor(0.5f);
        Assert.Equal((29, 5), (hero.X, hero.Y));

        var knock = new Knock();
        floor.EventObjects[30, 5] = knock;
        control.MoveAuto(MoveDirection.Right);
        Host.RunFor(0.5f);

        // The walk stops in front of the thing in the rock and taps it instead of stepping in.
        Assert.Equal((29, 5), (hero.X, hero.Y));
        Assert.Equal([(30, 5)], knock.Clicks);
    }

    [Fact]
    public void ATapOnSomethingInTheRockLeadsToItsNearestOpenNeighbour()
    {
        var (control, _, floor) = Walker(25, 5);
        floor.EventObjects[30, 5] = new Knock();

        var path = control.FindPaths(30, 5);

        Assert.NotNull(path);
        Assert.Equal((29, 5), (path![^1].X, path[^1].Y));
        Assert.IsType<Knock>(control.eventObject);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void OnTheFirstMapAnUnlitWalkRemindsOnlyAHeroWithACandleToLightIt(int candles, bool reminded)
    {
        UI.Lists.RepositoryScreens.Mount();
        _ = WindowManager.Instance;
        ConfigPool.Instance.UpdateConfig(
            new ItemConfig
            {
                id = FightWindow.CandleItem,
                Type = 13,
                Number = 99,
            }
        );
        var (control, hero, _) = Walker();
        if (candles > 0)
            ItemManager.Instance.AddItem(
                ItemManager.Instance.CreateItem(FightWindow.CandleItem, candles)!,
                candles,
                false,
                eChannelType.KillMonster
            );
        hero.UseCandle = false;

        control.MoveOne(MoveDirection.Right);
        Host.RunFor(0.5f);

        // Without a candle the hero walks on in the dark, as on every other map, instead of being stopped at each step.
        Assert.Equal((6, 5), (hero.X, hero.Y));
        Assert.Equal(reminded, WindowManager.Instance.GetWindow(WindowID.SetWindow) is { Active: true });
    }
}
