/*
 * Checks the stacking and admission rules of ItemManager, along with deleting, selling, listing,
 * warehouse transfer and the shortcut bar. The constructor installs the StoreRows tables, whose
 * Number is the stack limit that many of the expected counts follow from. Add takes the normal way
 * in, through CreateItem and AddItem, and reports whether the item was accepted. Where a test
 * needs exact stacks it puts ItemProp objects straight into the list, taking ids from the store's
 * counter so that they stay unique. Counts then reads the stacks back in list order.
 */
using System.Collections.Generic;
using System.IO;
using System.Linq;
using static Quillan.Tests.Items.Store.StoreRows;

namespace Quillan.Tests.Items.Store;

public class ItemManagerTests : HostedTest
{
    public ItemManagerTests() => Install();

    static ItemManager Store => ItemManager.Instance;

    /// <summary>
    /// The result tells whether the store accepted the item, which the ladder, held-once and
    /// channel tests rely on.
    /// </summary>
    static bool Add(int configID, int count, eChannelType channel = eChannelType.KillMonster) =>
        Store.AddItem(Store.CreateItem(configID)!, count, true, channel);

    static int[] Counts(int configID) => Store.ItemList.Where(p => p.configID == configID).Select(p => p.count).ToArray();

    /// <summary>
    /// The kept stack of 90 takes 9 of the 30 to reach 99, leaving 21. With 16 places the rest
    /// moves over as a second stack; with one place, already taken by the kept stack, it stays in
    /// the bag.
    /// </summary>
    [Theory]
    [InlineData(16, 2, 99, 21)]
    [InlineData(1, 1, 99, 0)]
    public void AStackMergesIntoTheWarehouseAndMovesOnlyWhenThereIsRoom(int capacity, int wareStacks, int merged, int moved)
    {
        WarehouseManager.Instance.Data = new WarehouseData { SetWarehouseLength = capacity };
        var kept = new ItemProp(Store.ItemID++, ConfigPool.Instance.GetConfig<ItemConfig>(Potion)!) { count = 90 };
        kept.SetItemPosition(ItemBase.InWarehouse);
        Store.WarehousePropList.Add(kept);
        var moving = new ItemProp(Store.ItemID++, ConfigPool.Instance.GetConfig<ItemConfig>(Potion)!) { count = 30 };
        Store.ItemList.Add(moving);

        Store.transferItem(moving, 1);

        Assert.Equal(merged, kept.count);
        Assert.Equal(21, moving.count);
        Assert.Equal(wareStacks, Store.WarehousePropList.Count);
        Assert.Equal(moved == 0, Store.ItemList.Contains(moving));
        Assert.Equal(moved > 0 ? ItemBase.InWarehouse : ItemBase.InBag, moving.itemPosition);
    }

    [Fact]
    public void TheFirstStackEverMadeCanBeWornAsTheArtifact()
    {
        Store.ClearAllData();
        Assert.True(Add(Potion, 1));

        var first = Store.ItemList.Single(p => p.configID == Potion);
        // The very first id has to work as an artifact id and survive a reload from the saved
        // copy.
        Store.UseArtifact(first.id);
        Store.ReloadDataWhenNeed(false);

        Assert.Equal(first.id, Store.UseArtifactID);
        Store.ResetData();
        // After a reset the numbering starts over, so a new stack gets the same first id again.
        Assert.Equal(first.id, Store.CreateItem(Potion)!.id);
    }

    /// <summary>
    /// Adding 60 to 98 and 50 first lifts the 50 to 99 with 49 units, then the 98 with one, and the
    /// last 10 open a new stack. The order in the list does not change.
    /// </summary>
    [Theory]
    [InlineData(new[] { 98, 50 }, 60, new[] { 99, 99, 10 })]
    [InlineData(new int[0], 250, new[] { 99, 99, 52 })]
    public void UnitsFillTheSmallestStacksFirstThenFullNewStacks(int[] existing, int added, int[] after)
    {
        foreach (var count in existing)
        {
            Store.ItemList.Add(new ItemProp(Store.ItemID++, ConfigPool.Instance.GetConfig<ItemConfig>(Potion)!) { count = count });
        }
        // Read before adding, because the new stacks must take consecutive ids from here on.
        var firstNew = Store.ItemID;

        Assert.True(Add(Potion, added));

        Assert.Equal(after, Counts(Potion));
        var fresh = Store.ItemList.Where(p => p.configID == Potion).Skip(existing.Length).ToList();
        Assert.Equal(Enumerable.Range(0, fresh.Count).Select(i => firstNew + i), fresh.Select(p => p.id));
        Assert.All(fresh, p => Assert.True(p.newState));
    }

    [Fact]
    public void ARowWithoutAStackSizeHoldsOneUnitAStack()
    {
        // The row's Number is 0, which counts as a limit of one, so three units make three stacks
        // and the later unit a fourth.
        Assert.True(Add(Unsized, 3));
        Assert.True(Add(Unsized, 1));

        Assert.Equal(new[] { 1, 1, 1, 1 }, Counts(Unsized));
    }

    /// <summary>
    /// Holding 17003 refuses 17002 and 17003 but admits 17004. Holding 17001 and 17002 refuses
    /// 17005 although it is higher, because two rungs lie below it.
    /// </summary>
    [Theory]
    [InlineData(new[] { 17003 }, 17002, false)]
    [InlineData(new[] { 17003 }, 17003, false)]
    [InlineData(new[] { 17003 }, 17004, true)]
    [InlineData(new[] { 17001, 17002 }, 17005, false)]
    [InlineData(new int[0], 17001, true)]
    public void TheLadderTakesARungOnlyAboveEveryHeldOneAndWithAtMostOneBelow(int[] held, int rung, bool taken)
    {
        foreach (var id in held)
            Assert.True(Add(id, 1));
        Assert.Equal(taken, Add(rung, 1));
    }

    [Fact]
    public void AnItemHeldOnceIsRefusedOnlyWhileAnUnlockedBagStackHoldsIt()
    {
        Assert.True(Add(Charm, 1));
        Assert.False(Add(Charm, 1));

        // Locking the held stack takes it out of the check, so a second one is accepted.
        Store.GetConfigIDItem(Charm)[0].lockState = true;
        Assert.True(Add(Charm, 1));
    }

    [Theory]
    [InlineData(eChannelType.KillMonster, false)]
    [InlineData(eChannelType.Email, true)]
    [InlineData(eChannelType.Tower, true)]
    [InlineData(eChannelType.MonsterF, true)]
    public void RestrictedItemsComeOnlyThroughMailTowerAndArena(eChannelType channel, bool taken) =>
        Assert.Equal(taken, Add(Restricted, 1, channel));

    /// <summary>
    /// Taking 150 from 99, 99 and 40 uses up the 40, then one 99, and the remaining 11 leave 88 in
    /// the other. Asking for more than is held empties the stacks without an error.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 10 }, 5, new[] { 7 })]
    [InlineData(new[] { 99, 99, 40 }, 150, new[] { 88 })]
    [InlineData(new[] { 3, 4 }, 20, new int[0])]
    public void DeletingACountTakesTheSmallestStacksFirstAcrossAsManyAsNeeded(int[] stacks, int count, int[] left)
    {
        foreach (var units in stacks)
            Store.ItemList.Add(new ItemProp(Store.ItemID++, ConfigPool.Instance.GetConfig<ItemConfig>(Potion)!) { count = units });

        Store.DeleteConfigIDItemCount(Potion, count, true);

        Assert.Equal(left, Counts(Potion));
        // Counting again after a restart shows that the deletion reached the save file.
        Restart();
        Install();
        Assert.Equal(left, Counts(Potion));
    }

    [Fact]
    public void TheBagListSortsByTypeQualityNameAndNewestAndLeavesOutTheArtifactAndSlots()
    {
        Add(Elixir, 1);
        Add(Potion, 1);
        // The single potion held so far grows to 99 and the unit left over opens a second stack,
        // which gives two potion stacks to order by age.
        Add(Potion, 99);
        Add(Rune, 1);
        Add(Ore, 1);
        Store.GetConfigIDItem(Ore)[0].SetUseState(true, false);
        var skin = Store.GetConfigIDItem(ItemManager.MarenDefaultSkin).Single();
        Store.UseArtifact(Store.GetConfigIDItem(Rune)[0].id);

        var listed = Store.BagItemPropList;

        Assert.Equal([Potion, Potion, Elixir], listed.Select(p => p.configID));
        Assert.True(listed[0].id > listed[1].id);
        Assert.DoesNotContain(skin, listed);
    }

    /// <summary>
    /// Deleting tells the bar about the potion, of type 1, but not about the rune, of type 4.
    /// Selling tells it in both cases.
    /// </summary>
    [Theory]
    [InlineData(Potion, false, 1)]
    [InlineData(Rune, false, 0)]
    [InlineData(Potion, true, 1)]
    [InlineData(Rune, true, 1)]
    public void TheFightBarHearsWhenAFightItemLeavesTheBag(int configID, bool sold, int told)
    {
        Add(configID, 1);
        var id = Store.GetConfigIDItem(configID)[0].id;
        var heard = 0;
        // The handler counts the call and returns false, as the count is never below zero.
        EventDispatcher.AddObserver(this, FightingEvents.OnFightItemUpdate, _ => ++heard < 0);

        Assert.True(sold ? Store.SellItem([id]) : Store.DeleteItem(id));

        Assert.Equal(told, heard);
        Assert.Empty(Store.GetConfigIDItem(configID));
    }

    [Fact]
    public void SellingValueCountsOnlyHeldStacks()
    {
        Add(Potion, 3);
        var ids = new List<long> { Store.GetConfigIDItem(Potion)[0].id, 999 };
        Store.SellItemPrice(ids, out var gold, out var diamonds);
        // Three potions at a SellPrice of 5 make 15 gold, and the unknown id 999 adds nothing.
        Assert.Equal((15, 0), (gold, diamonds));
    }

    [Fact]
    public void ARemovedShopEntryIsGoneAndTheOthersKeepTheirOrderAcrossARestart()
    {
        Store.GloryShopItems[30] = 1;
        Store.GloryShopItems[10] = 2;
        Store.GloryShopItems[20] = 3;
        Store.GloryShopItems.Remove(10);
        // Added after a removal on purpose: a plain Dictionary can reuse the freed place and list
        // 40 between 30 and 20, whereas the shop has to keep insertion order.
        Store.GloryShopItems[40] = 4;
        Store.SaveDataWhenNeed();

        Restart();
        Install();

        Assert.Equal([30, 20, 40], Store.GloryShopItems.Keys);
    }

    // A bar given by its first page's slots, 0 for a free one: a new hero's kit takes the first free slot, once.
    [Theory]
    [InlineData(new int[0], new[] { Potion })]
    [InlineData(new[] { Elixir, 0, Rune }, new[] { Elixir, Potion, Rune })]
    [InlineData(new[] { Elixir, Rune }, new[] { Elixir, Rune, Potion })]
    [InlineData(new[] { 0, 0, 0, Potion }, new[] { 0, 0, 0, Potion })]
    [InlineData(new[] { Elixir, Rune, Ore, Charm, Elixir }, new[] { Elixir, Rune, Ore, Charm, Elixir })]
    public void AKitItemIsSeatedOnTheFirstFreeSlotOfTheBarUnlessItIsThereOrTheBarIsFull(int[] slots, int[] after)
    {
        var record = new PlayerData { fightShortCutId = new() };
        for (var slot = 0; slot < slots.Length; slot++)
            record.fightShortCutId[slot] = slots[slot];

        ItemManager.SeatOnShortcut(record, Potion);

        // A slot without an entry reads as 0, so missing and zero slots compare alike.
        Assert.Equal(after, Enumerable.Range(0, after.Length).Select(slot => record.fightShortCutId.GetValueOrDefault(slot)));
    }
}
