/*
 * Checks how an item stack keeps its count, its flags and its place, and which screen message each
 * change posts. The constructor listens for the bag and warehouse messages sent by the one potion
 * and writes their names to a list in order of arrival. Each test then changes the potion and
 * compares that list, so a missing, doubled or misdirected message shows up.
 */
using System.Collections.Generic;

namespace Quillan.Tests.Items;

public class ItemPropTests : HostedTest
{
    readonly List<string> posted = [];
    /// <summary>
    /// Field initializers run before the base class constructor, so the stack cannot depend on
    /// anything set up there. It does exist in time to be the target of the observers below.
    /// </summary>
    readonly ItemProp potion = new(31, new ItemConfig { id = 10001, Number = 20 });

    // Only posts that name the stack as their sender are heard.

    public ItemPropTests()
    {
        foreach (var name in new[] { BagEvents.OnUpdateItem, WarehouseEvents.OnWarehouseBagPageUpdate })
        {
            EventDispatcher.AddObserver(
                this,
                name,
                _ =>
                {
                    posted.Add(name);
                    return false;
                },
                target: potion
            );
        }
    }

    [Fact]
    public void AStackTakesItsRowAndStartsEmptyInTheBag()
    {
        Assert.Equal(ItemBaseType.ItemProp, potion.BaseType);
        Assert.Equal((31L, 10001, 0, ItemBase.InBag), (potion.id, potion.configID, potion.count, potion.itemPosition));
        Assert.False(potion.useState || potion.lockState || potion.newState);
    }

    [Fact]
    public void TakingMoreThanTheStackHoldsLeavesNoneAndTellsOnce()
    {
        // The false keeps this change quiet, so the one message expected below belongs to
        // ChangeCount.
        potion.SetCount(3, false);
        // A positive number is taken away: 3 less 5 stops at 0 instead of going to -2.
        potion.ChangeCount(5);
        Assert.Equal(0, potion.count);
        Assert.Equal([BagEvents.OnUpdateItem], posted);
    }

    [Fact]
    public void AMaterialInASlotLeavesNoUnitAndComesBackAsOne()
    {
        potion.SetCount(7, false);

        potion.SetItemUseState(true, false);
        Assert.Equal(0, potion.count);
        Assert.True(potion.useState);
        Assert.Empty(posted);

        // The 7 units from before are not restored; leaving the slot sets the count to 1.
        potion.SetItemUseState(false, true);
        Assert.Equal(1, potion.count);
        Assert.False(potion.useState);
        Assert.Equal([BagEvents.OnUpdateItem], posted);
    }

    [Theory]
    [InlineData(ItemBase.InBag, BagEvents.OnUpdateItem)]
    [InlineData(ItemBase.InWarehouse, WarehouseEvents.OnWarehouseBagPageUpdate)]
    [InlineData(ItemBase.OnArtificePage, WarehouseEvents.OnWarehouseBagPageUpdate)]
    public void LockingTellsTheScreenThatShowsTheStack(int position, string expected)
    {
        // Moving the stack posts nothing itself. The position then decides the message of the
        // lock, and the artifice page shares the warehouse's.
        potion.SetItemPosition(position);
        potion.SetLockState(true, potion);
        Assert.True(potion.lockState);
        Assert.Equal([expected], posted);
    }

    [Fact]
    public void OnlyTheSettersWithAMessageTellTheScreens()
    {
        // Plain assignments change the stack silently, while SetNewState and SetInitCount post one
        // message each.
        potion.lockState = true;
        potion.newState = true;
        potion.count = 4;
        Assert.Empty(posted);

        potion.SetNewState(false);
        potion.SetInitCount(2);
        Assert.False(potion.newState);
        Assert.Equal(2, potion.count);
        Assert.Equal([BagEvents.OnUpdateItem, BagEvents.OnUpdateItem], posted);
    }
}
