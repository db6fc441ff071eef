/*
 * Checks how BagManager derives the bag's capacity from unlock flags and how it cuts the content
 * into pages. SetBagState supplies one flag per third of a page, and Bag_MAX and GetBagLeft follow
 * from the flags and the BagLimit of the global row. The page tests fill the item and equipment
 * stores directly and read them back through GetIndexBagItem or FillIndexBagItem, where ordinary,
 * worn and map pages have separate rules.
 */
using System.Linq;

namespace Quillan.Tests.Items.Bag;

public class BagCapacityTests : BagTest
{
    /// <summary>
    /// Capacity is the position of the last set flag times the limit, divided by 3 and cut down.
    /// Gaps do not matter: 0, 0, 1 gives 3 * 21 / 3 = 21. Rounding comes last: two thirds of 20
    /// give 13, not 2 * 6 = 12.
    /// </summary>
    [Theory]
    [InlineData(21, new[] { 1, 1, 1, 1, 0, 0 }, 28)]
    [InlineData(21, new[] { 0, 0, 1 }, 21)]
    [InlineData(20, new[] { 1 }, 6)]
    [InlineData(20, new[] { 1, 1 }, 13)]
    [InlineData(21, new int[0], 0)]
    public void TheHighestUnlockedThirdDecidesTheCapacity(int limit, int[] flags, int capacity)
    {
        ConfigPool.Instance.GetConfig<GlobalConfig>(1)!.BagLimit = limit;
        Bag.SetBagState(flags);
        Assert.Equal(capacity, Bag.Bag_MAX);
    }

    [Fact]
    public void UnlockingAThirdRaisesTheCapacityAndTheLastThirdIsTheLimit()
    {
        Bag.SetBagState([1, 1, 1, 1, 0, 0]);
        Assert.True(Bag.SetBagIndexOpen(5));
        Assert.Equal(35, Bag.Bag_MAX);
        Assert.True(Bag.GetBagIndexState(5));
        // Positions count from 1 and 18 is the last, so 19 answers true but leaves the capacity at
        // 35.
        Assert.True(Bag.SetBagIndexOpen(19));
        Assert.Equal(35, Bag.Bag_MAX);
    }

    [Fact]
    public void TheBagCopiesTheProfileFlagsSoLaterChangesThereDoNotLeak()
    {
        int[] flags = [1, 0, 0];
        Bag.SetBagState(flags);
        flags[2] = 1;
        Assert.Equal(7, Bag.Bag_MAX);
        Assert.False(Bag.GetBagIndexState(3));
    }

    [Fact]
    public void TheSlotsLeftNeverGoBelowZero()
    {
        Capacity(1);
        Fill(9);
        // Nine entries against 7 slots would give -2, which is raised to 0; with 14 slots the same
        // nine leave 5.
        Assert.Equal(0, Bag.GetBagLeft());
        Capacity(2);
        Assert.Equal(5, Bag.GetBagLeft());
    }

    [Fact]
    public void PagesCutTheContentPiecesFirstAndLeaveOutWornPlacedAndMapEntries()
    {
        Capacity(18);
        var sword = Piece(Sword);
        Piece(Sword).SetWearState(true);
        Piece(Sword, ItemBase.InWarehouse);
        Stack(Potion, 3).SetUseState(true, false);
        Stack(Map, 1);
        Fill(4);

        var first = Bag.GetIndexBagItem(1);
        // What remains is the one free sword and the four full potion stacks.
        Assert.Equal(5, first.Count);
        Assert.Same(sword, first[0]);
        Assert.Empty(Bag.GetIndexBagItem(2));
    }

    [Fact]
    public void APageWrittenIntoAKeptListIsThePageAsListedAcrossThePiecesTheStacksAndTheEnd()
    {
        Capacity(18);
        for (var i = 0; i < 30; i++)
            Piece(i % 2 == 0 ? Sword : RedRing);
        for (var i = 0; i < 20; i++)
            Stack(i % 3 == 0 ? OrangeOre : Potion, 1 + i % 10);
        // The list starts with an entry that belongs to no page, so a fill that forgot to clear it
        // would fail.
        var kept = new System.Collections.Generic.List<ItemBase> { Piece(Sword, ItemBase.InWarehouse) };

        // Page 2 holds the last pieces and the first stacks, page 3 the last stacks, page 4 nothing.
        foreach (var page in (int[])[1, 2, 3, 4, BagManager.WornPage, BagManager.MapPage])
        {
            Bag.FillIndexBagItem(page, kept);
            Assert.Equal(Bag.GetIndexBagItem(page), kept);
        }
        Bag.FillIndexBagItem(2, kept);
        // Pages hold 21 entries: 30 pieces leave 9 for page 2, and 12 of the 20 stacks complete
        // it.
        Assert.Equal((9, 12), (kept.Count(e => e is Equipment), kept.Count(e => e is ItemProp)));
    }

    /// <summary>
    /// Three of the maps are town maps. With 10 maps they are hidden and 7 remain; with 22 or 30
    /// they are listed, and what exceeds 21 moves to the overflow page.
    /// </summary>
    [Theory]
    [InlineData(30, 21, 9)]
    [InlineData(22, 21, 1)]
    [InlineData(10, 7, 0)]
    public void TheMapAreaTakesTwentyOneStacksOnItsFirstPageAndHidesTownMapsOnlyWhileSmall(int maps, int onFirst, int onSecond)
    {
        Capacity(18);
        for (var i = 0; i < maps; i++)
            Stack(i < 3 ? TownMap : Map, 1);
        Assert.Equal(onFirst, Bag.GetIndexBagItem(BagManager.MapPage).Count);
        Assert.Equal(onSecond, Bag.GetIndexBagItem(BagManager.MapOverflowPage).Count);
    }

    [Fact]
    public void TheWornPageListsEveryPageSlotsInOrder()
    {
        Capacity(3);
        var ring = Piece(RedRing);
        var sword = Piece(Sword);
        // Slot 6 of page 1 must come before slot 0 of page 2, so the page outranks the slot.
        Gear.dicAllWearEquip[1] = new Equipment?[8];
        Gear.dicAllWearEquip[1][6] = ring;
        Gear.dicAllWearEquip[2] = new Equipment?[8];
        Gear.dicAllWearEquip[2][0] = sword;
        Assert.Equal([ring, sword], Bag.GetIndexBagItem(BagManager.WornPage).Cast<Equipment>());
    }

    [Fact]
    public void ASelectionIsDeletedPiecesFirstAndRedPiecesAreNoticed()
    {
        var sword = Piece(Sword);
        var ring = Piece(RedRing);
        var potion = Stack(Potion, 3);

        // Unknown ids such as 999 are passed over, and the search goes on to the ids behind them.
        Assert.False(Bag.IsHasRedEquipment([sword.id, 999]));
        Assert.True(Bag.IsHasRedEquipment([999, sword.id, ring.id]));
        Assert.False(Bag.RemoveItems([], []));
        Assert.True(Bag.RemoveItems([sword.id], [potion.id]));
        Assert.Equal([ring], Gear.EquipmentList);
        Assert.Empty(Items.ItemList);
    }
}
