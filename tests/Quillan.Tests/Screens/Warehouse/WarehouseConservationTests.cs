/*
 * Walks the warehouse window at random from a fixed seed and checks after each step that nothing
 * was created or lost. Fill sets the starting goods, Holdings takes a census of both stores, Act
 * performs one random action and names it, and AssertHeld compares a new census with the first.
 * InWarehouse is measured around each step to prove that goods really moved in both directions.
 * Given the same seed the choices repeat as long as the cells shown are the same, so a failure
 * message with seed and step is enough to replay it.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Quillan.Engine;

namespace Quillan.Tests.Screens.Warehouse;

/// <summary>
/// Random drags between the bag and the warehouse, page turns, delete-mode marks left behind and restarts of the game:
/// whatever the order, every unit of every row, every piece and every bag of gold is held exactly once, in the bag or in
/// the warehouse, on screen and after reading the saves back.
/// </summary>
public class WarehouseConservationTests : WarehouseTest
{
    const int Steps = 60;

    void Fill()
    {
        // One full page of 16 and 8 places of the next are open, so the walk meets both open and
        // locked cells.
        PlayerManager.Instance.watehouseData.WarehouseLength = 24;
        Give(Potion, 47);
        Give(WhiteOre, 23);
        Give(OrangeOre, 9);
        Give(GoldBag, 1500);
        Give(Key, 1);
        Give(Key, 1);
        foreach (var row in (int[])[Sword, Sword, Helmet, RedRing, Helmet, Sword])
            GivePiece(row);
        // The list is copied first because transferItem changes ItemList, which must not happen
        // while it is being enumerated.
        foreach (var stack in Items.ItemList.Where(p => p.configID == Potion).Take(2).ToList())
            Items.transferItem(stack, ItemBase.InWarehouse);
        // Together with the potions above, this gives the warehouse something to take back from
        // the first step on.
        Gear.EquipmentList[0].SetItemPosition(ItemBase.InWarehouse);
        Gear.WriteData(false);
    }

    /// <summary>
    /// Units are summed per row over both stores, so splitting or merging stacks does not matter.
    /// Pieces are compared by id, sorted, so their order does not matter either.
    /// </summary>
    static (Dictionary<int, int> Units, long[] Pieces) Holdings()
    {
        var units = Items
            .ItemList.Concat(Items.WarehousePropList)
            .GroupBy(p => p.configID)
            .ToDictionary(g => g.Key, g => g.Sum(p => p.count));
        // A piece in some third position is left out here, so it would show up as lost.
        var pieces = Gear
            .EquipmentList.Where(e => e.itemPosition is ItemBase.InBag or ItemBase.InWarehouse)
            .Select(e => e.id)
            .Order()
            .ToArray();
        return (units, pieces);
    }

    static void AssertHeld((Dictionary<int, int> Units, long[] Pieces) expected, string step)
    {
        var now = Holdings();
        Assert.True(expected.Units.OrderBy(p => p.Key).SequenceEqual(now.Units.OrderBy(p => p.Key)), step);
        Assert.True(expected.Pieces.SequenceEqual(now.Pieces), step);
        // Looks for one entry listed twice. The sums would reveal that for a stack with units, but
        // not for one whose count is 0.
        Assert.Equal(
            Items.ItemList.Count + Items.WarehousePropList.Count,
            Items.ItemList.Concat(Items.WarehousePropList).Distinct().Count()
        );
    }

    // Units and pieces in the warehouse.
    static int InWarehouse() =>
        Items.WarehousePropList.Sum(p => p.count) + Gear.EquipmentList.Count(e => e.itemPosition == ItemBase.InWarehouse);

    /// <summary>
    /// Covers just the bag page on show, so what can be dragged depends on the tab chosen by
    /// earlier steps.
    /// </summary>
    List<int> FilledBagCells() =>
        Enumerable
            .Range(0, BagSide.Slots.Count)
            .Where(i => BagCell(i) is { Node.Active: true, BagLock: false, curItemBase: not null })
            .ToList();

    List<int> FilledWarehouseCells() =>
        Enumerable.Range(0, 16).Where(i => WarehouseCell(i) is { Node.Active: true, BagLock: false, curItemBase: not null }).ToList();

    string Act(Random random)
    {
        // Storing and taking back get two of the seven numbers each, tabs and arrows one each. A
        // store or take-back with no filled cell in view fails its guard and falls through to the
        // default branch.
        switch (random.Next(7))
        {
            case 0 or 1 when FilledBagCells() is { Count: > 0 } bag:
                var from = bag[random.Next(bag.Count)];
                Store(from, onto: random.Next(16));
                return $"store bag cell {from}";
            case 2 or 3 when FilledWarehouseCells() is { Count: > 0 } stored:
                var taken = stored[random.Next(stored.Count)];
                TakeBack(taken, over: random.Next(BagSide.Slots.Count));
                return $"take back warehouse cell {taken}";
            case 4:
                var tab = (int[])[0, 1, 2, BagManager.WornPage];
                var chosen = tab[random.Next(tab.Length)];
                Host.Tap(BagSide.Tabs[chosen]);
                return $"bag tab {chosen}";
            case 5:
                var arrow = random.Next(2) == 0 ? "ArrowRight" : "ArrowLeft";
                // The arrow is hidden at the end of the pages, as the left one is on page 1; the
                // step then does nothing.
                if (WarehouseSide.Node.Child(arrow).Active)
                    Host.Tap(WarehouseSide.Node.Child(arrow));
                return arrow;
            default:
                if (random.Next(3) == 0)
                {
                    // The restart closes everything with the old host, so the window is read again
                    // to open it for the next step.
                    RestartGame();
                    _ = Window;
                    return "restart";
                }
                // Enters delete mode, taps one filled cell if there is one, and leaves by the
                // close button. The delete button is not pressed a second time, so the mark must
                // cost nothing.
                Host.Tap(BagSide.Node.Child("TabMenu/DeleteBtn"));
                if (FilledBagCells() is { Count: > 0 } marks)
                    Host.Tap(BagCell(marks[random.Next(marks.Count)]).Node);
                Host.Tap(BagSide.Node.Child("TabMenu/DeleteClose"));
                return "marks left behind";
        }
    }

    [Theory]
    [InlineData(11)]
    [InlineData(29)]
    [InlineData(2026)]
    public void No_sequence_of_drags_page_turns_and_restarts_creates_or_loses_anything(int seed)
    {
        Fill();
        var expected = Holdings();
        var random = new Random(seed);
        _ = Window;
        int stored = 0,
            taken = 0;
        for (var i = 0; i < Steps; i++)
        {
            var before = InWarehouse();
            // Building this text is what performs the step, as Act runs inside it; it must stay
            // between the two counts.
            var step = $"seed {seed}, step {i}: {Act(random)}";
            AssertHeld(expected, step);
            var after = InWarehouse();
            // Counts steps, not units: a stack of ten potions stored in one drag adds 1.
            stored += after > before ? 1 : 0;
            taken += after < before ? 1 : 0;
        }
        RestartGame();
        AssertHeld(expected, $"seed {seed}, read back");
        // The walk really moved things both ways, not only around them.
        Assert.True(stored >= 5 && taken >= 5, $"{stored} stored, {taken} taken back");
    }
}
