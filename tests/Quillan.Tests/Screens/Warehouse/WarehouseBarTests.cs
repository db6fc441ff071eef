/*
 * Checks the warehouse side of the window: its page counter and arrows, locked places, the new and
 * lock badges, the frame on the picked entry, and taking a piece back into the bag. A page has 16
 * places; the stored length decides how many are open, and the VIP bonuses decide how many pages
 * exist. Tests set these up before the window is first read, because reading it opens and draws
 * it. WarehouseWindow.FrameSide tells which side holds the frame and is 0 when neither does.
 */
using System.Linq;
using Quillan.Engine;

namespace Quillan.Tests.Screens.Warehouse;

public class WarehouseBarTests : WarehouseTest
{
    const int LockedPlaceText = 106;

    // A VIP level whose row grants the first given number of the five warehouse bonuses.
    static void Vip(int bonuses)
    {
        // Growth 10 reaches this row and growth 0 does not, so with no bonuses the hero stays
        // below the level. For 3 bonuses Unlock is 1, 2, 3.
        ConfigPool.Instance.UpdateConfig(
            new VipConfig
            {
                id = 1,
                Growth = 10,
                Unlock = [.. Enumerable.Range(1, bonuses)],
            }
        );
        ReChargeManager.Instance.curRechargeData = new RechargeData { VipGrowth = bonuses > 0 ? 10 : 0 };
    }

    /// <summary>
    /// A hidden cell does not count as locked, so the counts below also require the cells to be
    /// shown.
    /// </summary>
    bool IsLocked(int cell) => WarehouseCell(cell) is { Node.Active: true, BagLock: true };

    void Turn(string arrow) => Host.Tap(WarehouseSide.Node.Child(arrow));

    /// <summary>
    /// There are 9 pages plus one for each bonus, and the open places are the length minus 16 for
    /// each earlier page, kept between 0 and 16. Length 20 on page 2 leaves 20 - 16 = 4; length 224
    /// is 14 full pages, so page 14 is fully open.
    /// </summary>
    [Theory]
    [InlineData(16, 0, 1, "1/9", 16)]
    [InlineData(16, 0, 2, "2/9", 0)]
    [InlineData(20, 0, 2, "2/9", 4)]
    [InlineData(20, 3, 1, "1/12", 16)]
    [InlineData(224, 5, 14, "14/14", 16)]
    public void The_counter_arrows_and_locked_places_follow_the_length_and_the_vip_pages(
        int length,
        int bonuses,
        int page,
        string counter,
        int open
    )
    {
        Vip(bonuses);
        PlayerManager.Instance.watehouseData.WarehouseLength = length;
        _ = Window;
        // The window opens on page 1, so reaching a page takes one tap fewer than its number.
        for (var p = 1; p < page; p++)
            Turn("ArrowRight");

        Assert.Equal(counter, WarehouseSide.PagesText.Text);
        Assert.Equal(page > 1, WarehouseSide.Node.Child("ArrowLeft").Active);
        Assert.Equal(page < 9 + bonuses, WarehouseSide.Node.Child("ArrowRight").Active);
        Assert.Equal(open, Enumerable.Range(0, 16).Count(cell => !IsLocked(cell)));
        // The count alone would accept gaps; this also requires the open places to come first and
        // the locked ones after them.
        Assert.Equal(Enumerable.Range(0, 16).Select(cell => cell >= open), Enumerable.Range(0, 16).Select(IsLocked));
    }

    [Fact]
    public void A_reopened_warehouse_starts_on_its_first_page_and_the_arrows_do_nothing_while_a_cell_is_lifted()
    {
        _ = Window;
        Turn("ArrowRight");
        Turn("ArrowRight");
        Assert.Equal(3, WarehouseSide.curPage);

        Host.Tap("UIRoot/UIWin/WarehouseWindow/Bottom/Warehouse_Exit");
        // The window is fetched from the manager because the Window property would open it again
        // and hide whether closing had reset the page.
        var closed = Screens.GetWindow<WarehouseWindow>(WindowID.WarehouseWindow)!;
        Assert.False(closed.Active || closed.WarehouseBars.Active);
        Assert.Equal(1, closed.WarehouseBars.curPage);

        // Turn reads the window and so reopens it, then taps the arrow while the drag flag is up.
        // The flag is lowered again before the check so that it does not linger in the manager.
        Screens.IsDraging = true;
        Turn("ArrowRight");
        Screens.IsDraging = false;
        Assert.Equal(1, WarehouseSide.curPage);
    }

    [Fact]
    public void A_tap_on_a_locked_place_says_how_to_open_more_and_lifts_the_frame_off_the_warehouse()
    {
        var sword = GivePiece(Sword);
        sword.SetItemPosition(ItemBase.InWarehouse);
        _ = Window;
        Host.Tap(WarehouseCell(0).Node);
        Assert.Equal(BagPropSelect.OtherSide, WarehouseWindow.FrameSide);
        // The warehouse has one page of open places, so all of page 2 is locked, including cell 3.
        Turn("ArrowRight");

        Host.Tap(WarehouseCell(3).Node);

        Assert.Equal(UiText(LockedPlaceText), Dialog());
        // Picking the sword had put the frame on the warehouse side; the tap on a locked place
        // must take it off.
        Assert.Equal(0, WarehouseWindow.FrameSide);
        Assert.False(WarehouseCell(3).Node.Get<UIDragItem>().canDrag);
    }

    [Fact]
    public void A_stored_entry_loses_its_new_badge_once_tapped_and_keeps_the_frame()
    {
        var sword = GivePiece(Sword);
        sword.SetItemPosition(ItemBase.InWarehouse);
        _ = Window;
        var badge = WarehouseCell(0).offset.Child("New");
        // Confirms that the badge was showing, without which the later check could pass on a badge
        // that never appeared.
        Assert.True(badge.Active);

        Host.Tap(WarehouseCell(0).Node);

        Assert.False(sword.newState);
        Assert.False(badge.Active);
        Assert.Equal(BagPropSelect.OtherSide, WarehouseWindow.FrameSide);
    }

    [Fact]
    public void Locking_the_picked_entry_from_the_panel_shows_its_lock_and_keeps_the_frame_on_it()
    {
        var sword = GivePiece(Sword);
        sword.SetItemPosition(ItemBase.InWarehouse);
        _ = Window;
        Host.Tap(WarehouseCell(0).Node);

        Host.Tap(Window.PropInfoPage.LockToggle);

        Assert.True(sword.lockState);
        Assert.True(WarehouseCell(0).offset.Child("Lock").Active);
        Assert.Equal(BagPropSelect.OtherSide, WarehouseWindow.FrameSide);
        // Locking redraws the cell, so the frame's parent is checked as well as its side.
        Assert.Same(WarehouseCell(0).Node, WarehouseWindow.PropSelect!.Parent);
    }

    [Fact]
    public void A_piece_taken_back_into_a_full_bag_stays_stored_and_with_one_place_free_it_moves_and_is_picked_on_its_bag_page()
    {
        var stored = GivePiece(RedRing);
        stored.SetItemPosition(ItemBase.InWarehouse);
        // Two pages of helmets fill the bag to its last place; the ring is already stored and
        // takes none.
        for (var i = 0; i < TwoPages; i++)
            GivePiece(Helmet);
        _ = Window;

        TakeBack(0);

        Assert.Equal(TipWindwoType.Tip_Bag, Toast);
        Assert.Equal(ItemBase.InWarehouse, stored.itemPosition);

        // With 42 places and 41 helmets left, the ring lands at zero-based position 41, which is
        // page 2, cell 20, or Limit - 1.
        Gear.DeleteEquipment(EquipmentManager.Instance.BagEquipmentList[0].id);
        TakeBack(0);

        Assert.Equal(ItemBase.InBag, stored.itemPosition);
        Assert.Equal(2, BagSide.CurrentIndex);
        Assert.Same(stored, BagCell(Limit - 1).curItemBase);
        Assert.Same(BagCell(Limit - 1).Node, WarehouseWindow.PropSelect!.Parent);
        Assert.Same(stored, Window.PropInfoPage.ItemBaseProp);
    }
}
