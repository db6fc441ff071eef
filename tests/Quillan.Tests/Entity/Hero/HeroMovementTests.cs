/*
 * Checks how the hero moves on an open floor: draw order by row, candle use, the move event,
 * arrival and step time. OnFloor enters the floor first, then makes the hero and gives it a view,
 * because these tests read the view's position or sorting order.
 */
using Quillan.Engine;

namespace Quillan.Tests.Hero;

public class HeroMovementTests : HeroTest
{
    Player OnFloor()
    {
        EnterOpenFloor();
        var hero = NewHero();
        hero.CreatePlayerView(HeroView.Build());
        return hero;
    }

    [Theory]
    // Lower rows draw in front: floor rows - y + 10.
    [InlineData(3, 28)]
    [InlineData(4, 27)]
    public void ACellSortsTheViewsByItsRow(int y, int order)
    {
        var hero = OnFloor();

        hero.SetXY(5, y);

        // The floor has 21 rows, so row 3 gives 21 - 3 + 10 = 28 and row 4 gives 27.
        Assert.Equal(order, hero.PlayerObjects[Direction.North].SortingOrder);
    }

    [Fact]
    public void AWalkingStepUsesACandleStepAndAnnouncesItselfWhileAPlacementDoesNeither()
    {
        var hero = OnFloor();
        var moves = 0;
        EventDispatcher.AddObserver(
            this,
            PlayerEvents.Move,
            _ =>
            {
                moves++;
                return true;
            }
        );
        hero.WalkCount = 3;

        hero.Move(5, 6, null);
        hero.FastMove(5, 7, null);

        Assert.Equal((2, 1), (hero.WalkCount, moves));
        Assert.Equal((5, 7), (hero.X, hero.Y));
    }

    [Fact]
    public void AStepWithoutCandleLightLeavesTheCountAtZeroAndEndsOnTheCell()
    {
        var hero = OnFloor();
        var arrived = false;

        hero.Move(6, 6, () => arrived = true);
        Host.RunFor(0.5f);

        Assert.Equal(0, hero.WalkCount);
        Assert.True(arrived);
        // A cell is 0.9 units wide, and the half second run above outlasts the 0.3 second step.
        Assert.Equal(new System.Numerics.Vector2(6 * 0.9f, 6 * 0.9f), hero.EntityObj!.Position);
    }

    /// <summary>
    /// Each point of speed takes a thousandth of a second off 0.3: 280 leaves 0.02. At 300 nothing
    /// would be left, and the time is 0.05 from there on.
    /// </summary>
    [Theory]
    [InlineData(0, 0.3f)]
    [InlineData(250, 0.05f)]
    [InlineData(280, 0.02f)]
    [InlineData(300, 0.05f)]
    [InlineData(900, 0.05f)]
    public void AStepIsQuickenedByTheMoveSpeed(int moveSpeed, float seconds) => Assert.Equal(seconds, Player.StepTime(moveSpeed), 4);
}
