/*
 * Checks the damage formula of traps, their firing, their clearing and the effects of wind and
 * rock. A floor keeps a trap in its cell grid, in TrapList and in CacheTrapList; firing takes it
 * out of the first two but leaves it in the third, while SetTrapClear takes it out of both lists.
 * The hero is found through GameApp.player, so tests that need one set it before they set off or
 * clear a trap.
 */
using Quillan.Engine;
using Xunit;

namespace Quillan.Tests;

public sealed class TrapTests : RunTest
{
    /// <summary>
    /// Defence counts in thousandths and the fraction is dropped: 500 at 200 gives 500 x 800 / 1000
    /// = 400, and 200 at 996 gives 0.8, so 0. The result is not held at zero: 200 at 1005 gives -1.
    /// </summary>
    [Theory]
    [InlineData(200, 0, 200)]
    [InlineData(500, 200, 400)]
    [InlineData(200, 995, 1)]
    [InlineData(200, 996, 0)]
    [InlineData(200, 1005, -1)]
    public void TrapDefenceTakesItsShareOffTheDamage(int baseDamage, int trapDef, int damage) =>
        Assert.Equal(damage, Trap.Damage(baseDamage, trapDef));

    [Fact]
    public void ATrapFiresOnceAndIsGoneFromTheSave()
    {
        var floor = Enter("#####", "#,,,#", "#####");
        var trap = Place(floor, new Trap(eTrapType.Trap_Wind, 2, 1), 2, 1);
        floor.TrapList.Add(trap);
        floor.CacheTrapList.Add(trap);

        trap.OnClick(2, 1);
        // The second click meets a trap that has already fired and must pass without effect or
        // error.
        trap.OnClick(2, 1);
        Run.SaveCurMapData();

        Assert.True(trap.Istrigger);
        Assert.Empty(floor.TrapList);
        Assert.Contains(trap, floor.CacheTrapList);
        Assert.Null(floor.EventObjects[2, 1]);
        Assert.Equal(1, floor.Regions[2, 1]);
        // The save follows TrapList, so the trap still held in CacheTrapList is not written.
        Assert.Empty(ReadBack().Floors[0].listTrap);
    }

    [Fact]
    public void ClearingTrapsTakesThoseAroundTheHeroOnly()
    {
        var floor = Enter("#######", "#,,,,,#", "#######");
        GameApp.player = new Player(new PlayerConfig { id = 1 }) { X = 2, Y = 1 };
        // With the hero at x 2, the traps at 1 and 3 are one cell away and go; the one at 5 is
        // three cells away and stays.
        foreach (var x in (int[])[1, 3, 5])
        {
            var trap = Place(floor, new Trap(eTrapType.Trap_Gas, x, 1), x, 1);
            floor.TrapList.Add(trap);
            floor.CacheTrapList.Add(trap);
        }

        Run.SetTrapClear();

        var left = Assert.Single(floor.TrapList);
        Assert.Equal(5, left.x);
        Assert.Single(floor.CacheTrapList);
    }

    /// <summary>
    /// The wind takes all 12 remaining steps of a lit torch, unless CandleAddRate is 1000; with no
    /// torch lit there is nothing to blow out and the count stays.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 0)]
    [InlineData(true, 1000, 12)]
    [InlineData(false, 0, 12)]
    public void TheWindBlowsOutAnOrdinaryLitTorch(bool lit, int candleAddRate, int stepsLeft)
    {
        var floor = Enter("#####", "#,,,#", "#####");
        var hero = new Player(new PlayerConfig { id = 1 })
        {
            X = 2,
            Y = 1,
            UseCandle = lit,
        };
        hero.attribute.CandleAddRate = candleAddRate;
        hero.WalkCount = 12;
        GameApp.player = hero;
        var trap = Place(floor, new Trap(eTrapType.Trap_Wind, 2, 1), 2, 1);
        floor.TrapList.Add(trap);

        trap.OnClick(2, 1);

        Assert.Equal(stepsLeft, hero.WalkCount);
    }

    /// <summary>
    /// Staying on cell 2 costs 400, the same as the 500 at 200 case of the damage test; stepping to
    /// cell 3 costs nothing.
    /// </summary>
    [Theory]
    [InlineData(2, 400)]
    [InlineData(3, 0)]
    public void TheRockFallsASecondLaterOnTheCellItGuards(int heroX, long damage)
    {
        var floor = Enter("#####", "#,,,#", "#####");
        var hero = new Player(new PlayerConfig { id = 1 }) { X = 2, Y = 1 };
        hero.attribute.Hp = 10_000;
        hero.attribute.TrapDef = 200;
        hero.Hp = 10_000;
        GameApp.player = hero;
        var trap = Place(floor, new Trap(eTrapType.Trap_Rock, 2, 1), 2, 1);
        floor.TrapList.Add(trap);

        trap.OnClick(2, 1);
        // The hero moves after setting off the trap but before the rock lands, so the cell is
        // judged at the fall and not at the click.
        hero.X = heroX;
        Host.RunFor(0.5f);
        Assert.Equal(10_000, hero.Hp);
        // The two waits add up to 1.1 seconds, just past the one-second delay, while the check
        // between them falls before it.
        Host.RunFor(0.6f);

        // The trap is used up even when the rock misses.
        Assert.True(trap.Istrigger);
        Assert.Equal(10_000 - damage, hero.Hp);
    }
}
