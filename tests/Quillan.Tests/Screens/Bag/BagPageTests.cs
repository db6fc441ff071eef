/*
 * Tests the grid page of the bag: locked cells, the picked entry, delete mode, the VIP pages and
 * which kinds a double tap may use. The tests fill the managers, open the bag and then tap,
 * reading the outcome from the page, the info panel and the dialogs of SetWindow. Delete mode
 * works as a switch: the first tap on DeleteBtn enters it, taps on entries build the choice, and a
 * second tap carries it out, with a question first when a red piece is among them.
 */
using System.Linq;
using Quillan.Engine;
using Quillan.Tests.Features.Tasks;

namespace Quillan.Tests.Screens.Bag;

public sealed class BagPageTests : BagTest
{
    const string TwoButtons = "UIRoot/UIWin/SetWindow/Mission/Content01";
    const string OneButton = "UIRoot/UIWin/SetWindow/Mission/Content02";

    BagPage Page => Bag.BagsPage;

    Node DeleteButton => Page.Node.Child("TabMenu/DeleteBtn");

    /// <summary>
    /// The panel constants are full paths for Host.Tap, but Child searches from the window's own
    /// node, so the leading part is cut off.
    /// </summary>
    string DialogText(string panel) =>
        Windows.GetWindow(WindowID.SetWindow)!.Node.Child(panel["UIRoot/UIWin/SetWindow/".Length..] + "/Text").Get<Label>().Text;

    /// <summary>
    /// With room for 35 and 21 cells to a page, page 1 is fully open, page 2 has 14 open and 7
    /// locked, and pages 3 and 6 are locked throughout. Pages 0 and 7 do not follow the capacity
    /// and show no locks.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 7)]
    [InlineData(3, 21)]
    [InlineData(6, 21)]
    [InlineData(0, 0)]
    [InlineData(7, 0)]
    public void CellsPastTheCapacityAreLockedOnTheBagPagesOnly(int page, int locked)
    {
        OpenBag();
        // Set after opening, so the new capacity takes effect when OpenBagPage draws the page
        // again.
        BagManager.Instance.Bag_MAX = 35;

        Page.OpenBagPage(page);

        Assert.Equal(locked, Page.Slots.Count(slot => slot.Node.Active && slot.BagLock));
        if (page == 2)
            Assert.All(Page.Slots.Skip(14), slot => Assert.True(slot.BagLock));
    }

    [Fact]
    public void ALockedCellAnswersATapWithItsMessage()
    {
        OpenBag();
        BagManager.Instance.Bag_MAX = 0;
        Page.OpenBagPage(1);

        Host.Tap(Page.Slots[3].Node);

        Assert.True(Windows.GetWindow(WindowID.SetWindow) is { Active: true });
        Assert.Equal(UiText(BagGridPage.LockedCellText), DialogText(OneButton));
    }

    [Fact]
    public void WhenTheFirstPickedStackIsUsedUpThePanelFollowsTheEntryNowInTheFirstSlot()
    {
        var potion = GiveStack(Potion, 1);
        var chest = GiveStack(Chest, 1);
        OpenBag();
        Host.Tap(Page.Slots[0].Node);
        Assert.Same(potion, Bag.PropInfoPage.ItemBaseProp);

        // The stack is removed through the manager with no call to the page, so the page has to
        // notice by itself, refill its slots and move the panel to the chest that slid into slot
        // 0.
        ItemManager.Instance.DeleteItem(potion.id);

        Assert.Same(chest, Page.Slots[0].curItemBase);
        Assert.Same(chest, Bag.PropInfoPage.ItemBaseProp);
        Assert.Equal(0, Page.lastClickIndex);

        ItemManager.Instance.DeleteItem(chest.id);
        Assert.False(Bag.PropInfoPage.Content.Active);
        Assert.Equal(BagGridPage.NoPick, Page.lastClickIndex);
    }

    [Fact]
    public void DeleteModeChoosesByTapsSkipsLockedEntriesShowsGiftsUnmarkedAndThrowsTheChoiceAway()
    {
        var helmet = GivePiece(Helmet);
        var potion = GiveStack(Potion, 2);
        // This row gives the test a gift of its own, independent of the shipped tables. Type 12 is
        // what makes it a kind that delete mode leaves out.
        ConfigPool.Instance.UpdateConfig(
            new ItemConfig
            {
                id = 99012,
                Type = 12,
                Quality = 2,
                Number = 99,
                Icon = "icon_gift_02",
            }
        );
        var gift = GiveStack(99012, 1);
        var kept = GivePiece(PlainSword);
        kept.lockState = true;
        // One counter for each kind of deletion, created before anything is thrown away, so a
        // wrong or double report would show in its progress.
        Task[] thrown =
        [
            TaskRows.Counting(90311, TaskOperation.DeleteProp),
            TaskRows.Counting(90312, TaskOperation.DeleteEquipment),
            TaskRows.Counting(90313, TaskOperation.DeleteTreasure),
        ];
        OpenBag();

        Host.Tap(DeleteButton);
        Assert.True(Page.RemoveState);
        Assert.False(Bag.PropInfoPage.LockSwitch);
        foreach (var item in (ItemBase[])[helmet, potion, kept])
            Host.Tap(SlotOf(item).Node);
        // The gift is tapped last so that the panel can be seen to follow it although it is not
        // added to the choice.
        Host.Tap(SlotOf(gift).Node);

        Assert.Equal([helmet.id], Page.BagEquipmentRemoveList.Keys);
        Assert.Equal([potion.id], Page.BagPropRemoveList.Keys);
        Assert.Same(gift, Bag.PropInfoPage.ItemBaseProp);
        Assert.True(SlotOf(helmet).Node.Child("offset/Select").Active);
        Assert.True(Page.CheckItemRemoveTask(BagPage.KindStacks));
        Assert.False(Page.CheckItemRemoveTask(BagPage.KindTreasures));

        Host.Tap(DeleteButton);

        Assert.False(Page.RemoveState);
        Assert.Null(EquipmentManager.Instance.GetEquitment(helmet.id));
        Assert.Null(ItemManager.Instance.GetItem(potion.id));
        Assert.NotNull(ItemManager.Instance.GetItem(gift.id));
        Assert.NotNull(EquipmentManager.Instance.GetEquitment(kept.id));
        Assert.True(Bag.PropInfoPage.LockSwitch);
        Assert.Empty(Page.BagEquipmentRemoveList);
        // The potion stack held two pieces but counts as one deletion, and no treasure was chosen,
        // so the third counter stays at 0.
        Assert.Equal([1, 1, 0], thrown.Select(task => task.progress[0]));
    }

    [Fact]
    public void ARedPieceInTheChoiceAsksFirstAndACancelDeletesNothing()
    {
        // Despite its name this is the ordinary helmet; the piece that triggers the question is
        // redPiece, with Quality 5. The ordinary one is chosen too, to show that a cancel spares
        // the whole choice.
        var red = GivePiece(Helmet);
        ConfigPool.Instance.UpdateConfig(
            new EquipmentConfig
            {
                id = 99001,
                Type = 4,
                Quality = 5,
                Icon = "icon_helmet_05",
            }
        );
        var redPiece = EquipmentManager.Instance.CreateEquitment(99001)!;
        EquipmentManager.Instance.AddEquipment(redPiece, false);
        OpenBag();
        Host.Tap(DeleteButton);
        Host.Tap(SlotOf(redPiece).Node);
        Host.Tap(SlotOf(red).Node);

        Host.Tap(DeleteButton);
        Assert.Equal(UiText(BagPage.RedDeletionText), DialogText(TwoButtons));
        // The red button cancels: delete mode ends as well, so the player does not return to a
        // half-made choice.
        Host.Tap(TwoButtons + "/RedButton/Button");

        Assert.False(Page.RemoveState);
        Assert.NotNull(EquipmentManager.Instance.GetEquitment(redPiece.id));
        Assert.NotNull(EquipmentManager.Instance.GetEquitment(red.id));
    }

    [Fact]
    public void AClickOutsideTheGridLeavesDeleteMode()
    {
        GivePiece(Helmet);
        OpenBag();
        Host.Tap(DeleteButton);

        Host.Tap(Bag.Node.Child("Top/PlayerInfo"));

        Assert.False(Page.RemoveState);
    }

    [Fact]
    public void AVipPageAnswersWithItsMessageAndTheGridStaysOnItsPage()
    {
        OpenBag();

        // The tap is answered with a message only; CurrentIndex must stay at 1, the page that
        // opening the bag shows.
        Host.Tap(Page.Tabs[BagGridPage.VipTab5]);

        Assert.Equal(1, Page.CurrentIndex);
        Assert.Equal(UiText(BagGridPage.VipTab5Text), DialogText(OneButton));
    }

    /// <summary>
    /// Types 12 and 15 are usable outside a run but not in one, 17 is usable in a run, and 28 and
    /// 37 are refused there. Type 1 is refused even outside.
    /// </summary>
    [Theory]
    [InlineData(12, false, true)]
    [InlineData(12, true, false)]
    [InlineData(28, true, false)]
    [InlineData(37, true, false)]
    [InlineData(15, true, false)]
    [InlineData(15, false, true)]
    [InlineData(17, true, true)]
    [InlineData(1, false, false)]
    public void WhatADoubleTapMayUseDependsOnTheKindAndOnBeingInARun(int type, bool inRun, bool usable)
    {
        // The flag lives on a shared instance, so it is put back in the finally block even when
        // the assertion fails; otherwise later tests would start as if in a run.
        PlayerManager.Instance.InMapScene = inRun;
        try
        {
            Assert.Equal(
                usable,
                BagGridPage.IsUsable(
                    new ItemConfig
                    {
                        id = 1,
                        Type = type,
                        UseLevel = 1,
                    }
                )
            );
        }
        finally
        {
            PlayerManager.Instance.InMapScene = false;
        }
    }
}
