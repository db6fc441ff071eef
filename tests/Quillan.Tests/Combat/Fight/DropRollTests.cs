/*
 * Covers the roll that turns a drop list into one drop. GetDropId picks a group by weight,
 * GetDropItem picks a candidate inside a group, CreateItem yields the item and reports the picked
 * group, and LuckyWeights adjusts the weights beforehand. Rows must be stored before a roll. Where
 * chance matters, a test either fixes the draw with NextDrawIs or repeats the roll and checks what
 * holds for each outcome.
 */
using System.Linq;
using System.Numerics;
using Quillan.Engine;
using Quillan.Engine.Tests;

namespace Quillan.Tests.Combat.Fight;

public class DropRollTests : DropTest
{
    // Weights, the draw in [0, sum), the group picked: a group takes the draws up to its running total, the first one also 0.
    [Theory]
    [InlineData(new[] { 2, 3, 5 }, 0, 11)]
    [InlineData(new[] { 2, 3, 5 }, 2, 11)]
    [InlineData(new[] { 2, 3, 5 }, 3, 12)]
    [InlineData(new[] { 2, 3, 5 }, 5, 12)]
    [InlineData(new[] { 2, 3, 5 }, 6, 13)]
    [InlineData(new[] { 2, 3, 5 }, 9, 13)]
    [InlineData(new[] { 1, 1, 0 }, 1, 11)]
    [InlineData(new[] { 0, 5, 0 }, 0, 11)]
    [InlineData(new[] { 0, 5, 0 }, 1, 12)]
    [InlineData(new[] { 0, 0, 0 }, 0, 11)]
    public void TheWeightedPickGivesEachGroupTheDrawsUpToItsRunningTotal(int[] weights, int draw, int group)
    {
        // The bound has to match the range that the pick draws from, or the seed found would give
        // it another number. For 2, 3, 5 the running totals are 2, 5 and 10, so draw 2 still picks
        // 11 and draw 3 picks 12. Weights that sum to zero leave no range, hence the floor of 1.
        NextDrawIs(draw, System.Math.Max(1, weights.Sum()));
        Assert.Equal(group, Drops.GetDropId([11, 12, 13], weights, Vector2.Zero));
    }

    [Fact]
    public void ASingleGroupIsAlwaysPickedAndAMissingListPicksNothing()
    {
        // A lone group needs no weight: 0 picks it as surely as 40.
        Assert.Equal(7, Drops.GetDropId([7], [0], Vector2.Zero));
        Assert.Equal(7, Drops.GetDropId([7], [40], Vector2.Zero));
        Assert.Equal(0, Drops.GetDropId(null, [1], Vector2.Zero));
        Assert.Equal(0, Drops.GetDropId([7], null, Vector2.Zero));
        Assert.Null(Drops.CreateItem(out _, null, null, Vector2.Zero));
    }

    [Fact]
    public void AnItemGroupDropsItsFirstCountWhicheverCandidateIsDrawnAndOneWithoutCounts()
    {
        Item(501);
        Item(502);
        // The 9 is never used: 502 also drops 3, because the first count serves the whole group.
        Group(1, DropManager.kItemDrop, [501, 502], [3, 9]);
        Group(2, DropManager.kItemDrop, [501]);
        for (var i = 0; i < 10; i++)
        {
            var drop = Drops.GetDropItem(1, Vector2.Zero, [1], [1])!;
            Assert.Equal((DropManager.kItemDrop, 3), (drop.type, drop.count));
            Assert.Contains(drop.id, new[] { 501, 502 });
        }
        Assert.Equal(1, Drops.GetDropItem(2, Vector2.Zero, [2], [1])!.count);
    }

    [Fact]
    public void HeldAntiquesAndQuestItemsNoLongerNeededAreLeftOut()
    {
        const int antique = 601,
            quest = 602,
            plain = 603;
        Item(antique, type: 8);
        Item(quest, type: 9);
        Item(plain);
        // Holding the antique is what rules it out. The quest item is ruled out because the test
        // stores no quest that needs it.
        ItemManager.Instance.AddItem(ItemManager.Instance.CreateItem(antique, 1)!, 1, false, eChannelType.KillMonster);
        Group(1, DropManager.kItemDrop, [antique, quest, plain], [1]);
        Group(2, DropManager.kItemDrop, [antique, quest], [1]);
        // One roll could land on the plain item by luck, so it is repeated.
        for (var i = 0; i < 10; i++)
            Assert.Equal(plain, Drops.GetDropItem(1, Vector2.Zero, [1], [1])!.id);
        // With both candidates left out, the group yields null and not an empty drop.
        Assert.Null(Drops.GetDropItem(2, Vector2.Zero, [2], [1]));
    }

    [Fact]
    public void EquipmentAndMonstersDropOneAndAnotherKindOfGroupAnEmptyDrop()
    {
        Piece(701);
        Beast(801);
        Group(1, DropManager.kEquipmentDrop, [701]);
        Group(2, DropManager.kMonsterDrop, [801]);
        // Type 4 is none of the three known kinds; the roll still returns an object, with type 0.
        Group(3, 4, [701]);
        var piece = Drops.GetDropItem(1, Vector2.Zero, null, null)!;
        var beast = Drops.GetDropItem(2, Vector2.Zero, null, null)!;
        Assert.Equal((1, 701, 1), (piece.type, piece.id, piece.count));
        // A monster's drop carries a count of 0, unlike the 1 of equipment.
        Assert.Equal((3, 801, 0), (beast.type, beast.id, beast.count));
        Assert.Equal(0, Drops.GetDropItem(3, Vector2.Zero, null, null)!.type);
    }

    [Fact]
    public void MissingRowsAreLoggedAndDropNothing()
    {
        Group(1, DropManager.kEquipmentDrop, [701]);
        Group(2, DropManager.kMonsterDrop, [801]);
        Assert.Null(Drops.GetDropItem(77, Vector2.Zero, null, null));
        Assert.Null(Drops.GetDropItem(1, Vector2.Zero, null, null));
        Assert.Null(Drops.GetDropItem(2, Vector2.Zero, null, null));
        // The filter removes the config pool's own messages, so that the drop code's three can be
        // compared in order.
        Assert.Equal(
            ["dripItemID77不存在:", "EquipmentConfig id701 no exist", "Monster id801 no exist"],
            Complaints().Where(c => !c.Contains("配置池", System.StringComparison.Ordinal))
        );
    }

    [Fact]
    public void AnItemWithoutARowRollsTheListAgainAndGivesUpAfterABoundedNumberOfRolls()
    {
        Item(502);
        Group(1, DropManager.kItemDrop, [999], [1]);
        Group(2, DropManager.kItemDrop, [502], [1]);
        Assert.Null(Drops.CreateItem(out var picked, [1], [1], Vector2.Zero));
        // The picked group is reported even though no item came of it.
        Assert.Equal(1, picked);
        // Giving up is logged once, not at each roll.
        Assert.Single(Complaints(), c => c.StartsWith("drop item rows missing", System.StringComparison.Ordinal));
        // The first pick falls on the group without a row; the roll over the list then finds the other group.
        NextDrawIs(0, 10);
        // Draw 0 falls to the first group even at weight 0. When rolled again, draws 1 to 9 pick
        // group 2, and another 0 would only cost one more roll.
        Assert.Equal(502, Drops.CreateItem(out _, [1, 2], [0, 10], Vector2.Zero)!.id);
    }

    // A kill's roll with no luck to add reads the caller's weights and draws from a kept list of candidates, a spent antique
    // left out: once the first roll has run, the pick and the roll make no garbage.
    [Fact]
    public void ARollThatLuckLeavesAloneMakesNoGarbage()
    {
        Item(601, type: 8);
        Item(603);
        // The quest table is asked of every item candidate; a missing table would be logged at each roll.
        Singleton<ConfigPool>.Instance.UpdateConfig(new QuestConfig { id = 1 });
        Group(1, DropManager.kItemDrop, [601, 603], [2]);
        Group(2, DropManager.kItemDrop, [603], [2]);
        ItemManager.Instance.AddItem(ItemManager.Instance.CreateItem(601)!, 1, false, eChannelType.KillMonster);
        // Made outside Roll, so that the arrays do not count as its garbage.
        int[] groups = [1, 2];
        int[] weights = [5, 5];
        var rolled = 0;
        void Roll()
        {
            var lucky = DropManager.LuckyWeights(groups, weights);
            if (Drops.Resolve(Drops.GetDropId(groups, lucky, Vector2.Zero), Vector2.Zero, groups, lucky, 0) is { Id: 603 })
                rolled++;
        }
        // The first roll may fill the kept lists, so it runs before the measuring starts.
        Roll();

        Assert.Equal(0, Allocations.LeastOf(Roll));
        // One roll to warm up and three measured ones, each giving 603 because the antique is
        // held.
        Assert.Equal(4, rolled);
        // Without luck the caller's own array comes back, not a copy.
        Assert.Same(weights, DropManager.LuckyWeights(groups, weights));
    }

    [Fact]
    public void LuckRaisesOnceEachGroupThatCanYieldABestItemForThisRollOnly()
    {
        Piece(701, quality: 4);
        Piece(702, quality: 2);
        Item(501, type: 31);
        Item(502);
        Group(1, DropManager.kEquipmentDrop, [702, 701]);
        Group(2, DropManager.kItemDrop, [502]);
        Group(3, DropManager.kItemDrop, [501, 502]);
        Group(4, DropManager.kMonsterDrop, [801]);
        // The stores list their best rows when they are made, after the rows above.
        ReChargeManager.Instance.Lucky = 50;
        int[] weights = [10, 10, 10, 10, 10];
        // Groups 1 and 3 can yield a best item and get 10 + 50 = 60, once each. The plain group,
        // the monster group and 99, which has no row, stay at 10.
        Assert.Equal([60, 10, 60, 10, 10], DropManager.LuckyWeights([1, 2, 3, 4, 99], weights));
        // The raised weights are in a new array, so the luck does not build up in the caller's
        // from roll to roll.
        Assert.Equal([10, 10, 10, 10, 10], weights);
        // A lone group is left as it is, since it is picked at whatever weight.
        Assert.Equal([10], DropManager.LuckyWeights([1], [10]));
        ReChargeManager.Instance.Lucky = 900;
        // Luck of 900 adds only 500, so the bonus is capped.
        Assert.Equal([510, 10], DropManager.LuckyWeights([1, 2], [10, 10]));
    }
}
