using System.Collections.Generic;
using Quillan.Engine;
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
    }
}
