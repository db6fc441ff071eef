/*
 * Checks the hero's special actions on a floor: digging through rock, jumping to a cell, and what
 * a skill costs. Tests build a floor with Enter or Cave, place the hero, and then ask
 * CanExcavateWall or CanMoveIn before or instead of carrying the action out. Reach and rock are
 * both judged from the hero's position, so Hero must be called first.
 */
using Xunit;

namespace Quillan.Tests;

public sealed class DiggingTests : RunTest
{
    // The hero stands at (2, 2); (6, 2) is rock beside a pocket that no path reaches.
    DungeonGenerator Cave() => Enter("#########", "#...#.#.#", "#...#.###", "#...#####", "#########");

    /// <summary>
    /// (4, 2) and (4, 3) border the hero's room. (0, 2) borders it too, at (1, 2), but belongs to
    /// the outer edge of the map and is refused; (2, 2) is not rock.
    /// </summary>
    [Theory]
    [InlineData(4, 2, true)]
    [InlineData(4, 3, true)]
    [InlineData(6, 2, false)]
    [InlineData(0, 2, false)]
    [InlineData(2, 2, false)]
    public void OnlyRockBesideAReachableCellCanBeDug(int x, int y, bool diggable)
    {
        Cave();
        Hero(2, 2);

        Assert.Equal(diggable, Run.CanExcavateWall(x, y));
    }

    [Fact]
    public void NothingCanBeDugOnADesignedFloor()
    {
        // The flag alone closes the floor: (4, 2) can be dug and (3, 2) is a free cell next to the
        // hero, yet both actions are refused.
        Cave().IsMainDungeon = true;
        Hero(2, 2);

        Assert.False(Run.CanExcavateWall(4, 2));
        Assert.False(Run.CanMoveIn(3, 2));
    }

    /// <summary>
    /// The price is SkillCost + CostAmend * level: 5 + 2 * 10 = 25, and 0 + 3 * 7 = 21.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 10, 25)]
    [InlineData(0, 3, 7, 21)]
    public void ASkillCostsItsPriceAndTheHerosLevelsWorth(int cost, int amend, int level, int price)
    {
        Singleton<ConfigPool>.Instance.UpdateConfig(
            new SkillConfig
            {
                id = 31,
                SkillCost = cost,
                CostAmend = amend,
            }
        );
        Assert.Equal(price, MapManager.SkillPrice(31, level));
    }

    [Fact]
    public void ADugCellOpensAndTheDiggingItemIsSpent()
    {
        var floor = Cave();
        Hero(2, 2);
        Singleton<ConfigPool>.Instance.UpdateConfig(new GlobalConfig { id = 1, BagLimit = 21 });
        Singleton<ConfigPool>.Instance.UpdateConfig(
            new ItemConfig
            {
                id = 10020,
                Type = 3,
                Number = 99,
            }
        );
        var items = ItemManager.Instance;
        items.AddItem(items.CreateItem(10020)!, 2, false, eChannelType.KillMonster);
        // excavateItemId names the item to be spent, and IsExcavateWall holds a mode rather than a
        // yes or no; both must be set before DoExcavateWall.
        items.excavateItemId = 10020;
        InputManager.Instance.IsExcavateWall = InputManager.DigWithItem;

        Run.DoExcavateWall(4, 2);

        Assert.Equal(1, floor.Regions[4, 2]);
        Assert.Equal(1, items.GetConfigItemCount(10020));
        Assert.Equal(InputManager.Walking, InputManager.Instance.IsExcavateWall);
        Assert.Equal(1, ReadBack().Floors[0].mapRegion[4, 2]);
    }

    [Theory]
    [InlineData(3, 3, true)]
    [InlineData(7, 1, false)]
    [InlineData(4, 2, false)]
    public void TheHeroJumpsOnlyOntoNearFreeCells(int x, int y, bool allowed)
    {
        Enter("###########", "#.........#", "#.........#", "#.........#", "###########");
        Hero(2, 2);
        var floor = Run.GetCurLevel()!;
        // (4, 2) is only two steps away, so once it is closed here the refusal comes from the cell
        // and not from the distance. (7, 1) is free but six steps off.
        floor.Regions[4, 2] = 0;

        Assert.Equal(allowed, Run.CanMoveIn(x, y));
    }

    [Fact]
    public void AJumpOntoATrapFiresItBeforeTheHeroLands()
    {
        var floor = Enter("#######", "#.....#", "#######");
        var hero = Hero(1, 1);
        var trap = Place(floor, new Trap(eTrapType.Trap_Wind, 4, 1), 4, 1);
        // The trap is registered twice, on its cell by Place and in TrapList; firing must take it
        // out of the list. It does not block the jump, which covers three cells.
        floor.TrapList.Add(trap);

        Assert.True(Run.CanMoveIn(4, 1));
        Run.DoMoveIn(4, 1);

        Assert.True(trap.IsClick);
        Assert.Empty(floor.TrapList);
        Assert.Equal((4, 1), (hero.X, hero.Y));
    }
}
