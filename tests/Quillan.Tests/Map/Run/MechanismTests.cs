/*
 * Checks ladder switches and step plates on small drawn floors: opening the last switch unlocks
 * the way down, the opened state reaches the run save, and ActsUnderfoot tells which objects the
 * hero walks onto. FloorWithSwitches builds the floor the switch tests share, entering each object
 * both in the cell grid, through Place, and in the floor's own list. The tests then call OnClick
 * directly or let the hero's movement control reach the object.
 */
using Quillan.Engine;
using Xunit;

namespace Quillan.Tests;

public sealed class MechanismTests : RunTest
{
    (DungeonGenerator Floor, Ladder Down) FloorWithSwitches(int count)
    {
        // The room spans x 1 to 3, and the switches fill row 2 from x 1, so a count above 3 would
        // put one in the rock.
        var floor = Enter("#####", "#...#", "#...#", "#####");
        var down = Place(floor, new Ladder(LadderType.Down, 3, 1), 3, 1);
        floor.LaddersList.Add(down);
        for (var i = 0; i < count; i++)
            floor.MechanismList.Add(Place(floor, new MechanismLadder(eMechanismType.Switch, 1 + i, 2), 1 + i, 2));
        return (floor, down);
    }

    [Fact]
    public void OpeningTheLastSwitchUnlocksTheWayDown()
    {
        var (floor, down) = FloorWithSwitches(2);
        down.UnLock = false;

        floor.MechanismList[0].OnClick(1, 2);
        Assert.False(down.UnLock);

        floor.MechanismList[1].OnClick(2, 2);
        Assert.True(down.UnLock);
    }

    [Fact]
    public void AnOpenedSwitchIsSavedOpenAndTheOtherClosed()
    {
        var (floor, _) = FloorWithSwitches(2);

        // The click has to write the save itself, as nothing else here saves before ReadBack. In
        // the save 0 is open and 1 is closed, so [1, 0] means that the second switch was opened.
        floor.MechanismList[1].OnClick(2, 2);

        var saved = ReadBack().Floors[0].listMechanism;
        Assert.Equal([1, 0], [saved[0]["Open"], saved[1]["Open"]]);
    }

    [Theory]
    [InlineData(eMechanismType.Step, true)]
    [InlineData(eMechanismType.Switch, false)]
    public void TheHeroWalksOntoAStepPlateButStopsAtASwitch(eMechanismType kind, bool underfoot) =>
        Assert.Equal(underfoot, new MechanismLadder(kind, 1, 1).ActsUnderfoot());

    [Fact]
    public void TrapsAndLaddersAreWalkedOntoAndABoxIsNot()
    {
        Assert.True(new Trap(eTrapType.Trap_Gas, 1, 1).ActsUnderfoot());
        Assert.True(new Ladder(LadderType.Up, 1, 1).ActsUnderfoot());
        Assert.False(new BoxItem(null, 1, 1).ActsUnderfoot());
        // An empty cell holds null, so the question must be answerable without an object.
        Assert.False(((MapEventBase?)null).ActsUnderfoot());
    }

    [Fact]
    public void AStepPlateInACorridorIsWalkedAcrossAndOpens()
    {
        var floor = Enter("#######", "#,,,,,#", "#######");
        var hero = Hero(1, 1);
        var plate = Place(floor, new MechanismLadder(eMechanismType.Step, 3, 1), 3, 1);
        floor.MechanismList.Add(plate);
        var control = PlayerControl.Player!;

        // The corridor is one cell wide, so the way from x 1 to x 5 must cross the plate at x 3;
        // arriving at x 5 shows that the plate did not stop the hero.
        control.Move(control.FindPaths(5, 1)!);
        Host.RunFor(3);

        Assert.Equal((5, 1), (hero.X, hero.Y));
        Assert.True(plate.isOpen);
    }
}
