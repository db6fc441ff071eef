/*
 * Checks the bag side of the warehouse window: its tabs, delete mode, greyed and locked cells, and
 * drags to and from the warehouse. Tests first put pieces and items into the stores, then read
 * Window, whose getter opens the window if it is not already open, and then act by pointer or by
 * calling the page's select methods. Results are read both from the stores and from the cells,
 * since a page can hold the right data and still draw it wrongly. The delete button works in two
 * steps: the first press enters delete mode and the second deletes what was marked in between.
 */
using System.Linq;
using Quillan.Engine;

namespace Quillan.Tests.Screens.Warehouse;

public class WarehouseBagPageTests : WarehouseTest
{
    const int LockedCellText = 199;

    /// <summary>
    /// Opacity sits on the cell's offset node; 0.4 is the greyed look the tests expect of worn and
    /// locked entries.
    /// </summary>
    static float Alpha(BagItem cell) => cell.offset.Get<Group>().Alpha;

    static bool Marked(BagItem cell) => cell.offset.Child("Select").Active;

    void Tab(int index) => Host.Tap(BagSide.Tabs[index]);

    void DeleteButton() => Host.Tap(BagSide.Node.Child("TabMenu/DeleteBtn"));

    /// <summary>
    /// Wearing is recorded in two places, the piece's own state and the table of worn pieces by
    /// page, so both are set. The piece takes the first of eight places.
    /// </summary>
    static Equipment Worn(int row)
    {
        var piece = GivePiece(row);
        piece.SetWearState(true);
        Gear.dicAllWearEquip[EquipmentManager.FirstPage] = [piece, null, null, null, null, null, null, null];
        return piece;
    }

    [Fact]
    public void Worn_pieces_are_greyed_stay_put_and_cannot_be_marked_so_a_deletion_never_takes_them_off_the_hero()
    {
        var worn = Worn(Sword);
        var spare = GivePiece(Helmet);
        // Reading the property is what opens the window, so the pieces must be given before this
        // line to be there at the first drawing.
        _ = Window;
        Tab(BagManager.WornPage);
        var cell = BagCell(0);
        Assert.Same(worn, cell.curItemBase);
        Assert.Equal((false, true, 0.4f), (cell.Node.Get<UIDragItem>().canDrag, cell.UnUse, Alpha(cell)));

        DeleteButton();
        // The tap comes in delete mode, where an ordinary piece would be marked; the worn one must
        // stay out of the remove list.
        Host.Tap(cell.Node);
        Assert.Empty(BagSide.BagEquipmentRemoveList);
        Assert.False(Marked(cell));
        Tab(1);
        // The spare helmet is in cell 0 of the first bag page, so the worn sword takes up no place
        // there. Marking the spare gives the deletion something to remove, which proves that it
        // ran.
        Host.Tap(BagCell(0).Node);
        DeleteButton();

        Assert.Contains(worn, Gear.EquipmentList);
        Assert.DoesNotContain(spare, Gear.EquipmentList);
        Tab(BagManager.WornPage);
        Assert.Equal((false, 0.4f), (BagCell(0).Node.Get<UIDragItem>().canDrag, Alpha(BagCell(0))));
    }

    [Fact]
    public void A_marked_entry_dragged_into_the_warehouse_loses_its_mark_and_the_deletion_takes_only_what_is_left_in_the_bag()
    {
        var stored = GivePiece(Sword);
        var thrown = GivePiece(Helmet);
        Give(Potion, 3);
        Give(WhiteOre, 2);
        _ = Window;
        DeleteButton();
        // Two pieces and two stacks fill the first four cells, so the four taps mark two entries
        // in each remove list.
        foreach (var cell in Enumerable.Range(0, 4))
            Host.Tap(BagCell(cell).Node);
        Assert.Equal((2, 2), (BagSide.BagEquipmentRemoveList.Count, BagSide.BagPropRemoveList.Count));

        Store(0);
        // The cells close up once the sword has left, so the potions are found by content and not
        // by their earlier index.
        var potionCell = BagSide.Slots.Single(c => c.curItemBase is ItemProp { configID: Potion });
        Store(BagSide.Slots.ToList().IndexOf(potionCell));

        // The two entries left, the helmet and the ore, have moved up into cells 0 and 1 and must
        // have kept their marks.
        Assert.True(Marked(BagCell(0)) && Marked(BagCell(1)));
        Assert.Equal((1, 1), (BagSide.BagEquipmentRemoveList.Count, BagSide.BagPropRemoveList.Count));
        DeleteButton();

        Assert.Equal(ItemBase.InWarehouse, stored.itemPosition);
        Assert.Contains(stored, Gear.EquipmentList);
        Assert.DoesNotContain(thrown, Gear.EquipmentList);
        // The three potions survive because they were stored before the deletion; the two ores
        // were still marked in the bag and are gone.
        Assert.Equal((0, 3, 0), (BagCount(Potion), WarehouseCount(Potion), BagCount(WhiteOre)));
        Assert.False(BagSide.RemoveState);
    }

    [Fact]
    public void In_delete_mode_a_gift_is_shown_but_never_marked_and_a_locked_entry_answers_nothing()
    {
        Give(Gift, 1);
        Give(Potion, 1);
        _ = Window;
        // The lock is set on the stack itself while the window is open, and the cells are read
        // after delete mode has been entered.
        var locked = Items.ItemList.Single(p => p.configID == Potion);
        locked.lockState = true;
        DeleteButton();
        var gift = BagSide.Slots.Single(c => c.curItemBase is ItemProp { configID: Gift });
        var potion = BagSide.Slots.Single(c => c.curItemBase == locked);

        Host.Tap(gift.Node);
        Host.Tap(potion.Node);

        Assert.Empty(BagSide.BagPropRemoveList);
        // The tap on the gift still does its usual work of showing it in the info panel, though it
        // adds no mark.
        Assert.Same(gift.curItemBase, Window.PropInfoPage.ItemBaseProp);
        Assert.Equal((false, true, 0.4f), (potion.Node.Get<UIDragItem>().canDrag, potion.UnUse, Alpha(potion)));
        Assert.True(gift.Node.Get<UIDragItem>().canDrag);
    }

    [Fact]
    public void Past_the_bag_capacity_a_page_is_all_locked_cells_whose_tap_says_so()
    {
        _ = Window;
        // The bag has two pages of capacity, so the third page lies wholly beyond it.
        Tab(3);

        Assert.All(BagSide.Slots, cell => Assert.True(cell.BagLock));
        Host.Tap(BagCell(5).Node);
        Assert.Equal(UiText(LockedCellText), Dialog());
    }

    [Fact]
    public void A_piece_dropped_on_a_full_warehouse_shows_the_toast_and_stays_in_the_bag()
    {
        // With a single place, the stored helmet alone fills the warehouse, and the sword's drop
        // has nowhere to go.
        PlayerManager.Instance.watehouseData.WarehouseLength = 1;
        GivePiece(Helmet).SetItemPosition(ItemBase.InWarehouse);
        var sword = GivePiece(Sword);
        _ = Window;

        Store(0, onto: 0);

        Assert.Equal(TipWindwoType.Tip_Warehouse, Toast);
        Assert.Equal(ItemBase.InBag, sword.itemPosition);
        Assert.Same(sword, BagCell(0).curItemBase);
    }

    // The position of the first bag piece of the row, in pages of 21: bag pages 1 to 6, pages 5 and 6 included.
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(21, 2, 0)]
    [InlineData(62, 3, 20)]
    [InlineData(84, 5, 0)]
    [InlineData(125, 6, 20)]
    public void A_piece_taken_back_is_followed_to_its_bag_page_and_picked(int position, int page, int cell)
    {
        // Capacity 6 gives two pages, so 18 gives six, enough for position 125, the last of 126
        // places.
        Capacity(18);
        // The swords take the places before the ring, whose zero-based position is then the given
        // number. The page is position / 21 + 1 and the cell is position % 21: 62 gives page 3,
        // cell 20, and 84 gives page 5, cell 0.
        for (var i = 0; i < position; i++)
            Gear.EquipmentList.Add(Gear.CreateEquitment(Sword)!);
        var ring = Gear.CreateEquitment(RedRing)!;
        Gear.EquipmentList.Add(ring);
        _ = Window;

        BagSide.ONPropSelectEquipment(ring);

        Assert.Equal(page, BagSide.CurrentIndex);
        Assert.Same(ring, BagCell(cell).curItemBase);
        Assert.Same(BagCell(cell).Node, WarehouseWindow.PropSelect!.Parent);
        Assert.Equal(BagPropSelect.BagSide, WarehouseWindow.FrameSide);
    }

    [Fact]
    public void A_map_that_lands_on_the_twenty_second_map_place_is_followed_to_the_second_map_page()
    {
        // These maps fill the 21 places of the first map page, so the town map is the first entry
        // of the overflow page.
        Give(Map, 5 * Limit);
        Give(TownMap, 1);
        _ = Window;
        var town = Items.MapItems.Single(p => p.configID == TownMap);

        BagSide.ONPropSelectItem(town);

        Assert.Equal(BagManager.MapOverflowPage, BagSide.CurrentIndex);
        Assert.Same(town, BagCell(0).curItemBase);
        Assert.Same(BagCell(0).Node, WarehouseWindow.PropSelect!.Parent);
    }

    [Fact]
    public void A_warehouse_cell_let_go_over_a_full_bag_page_or_its_tabs_lands_in_the_bag_through_the_hint_over_the_whole_side()
    {
        // A whole page of helmets leaves no empty cell in view, while the bag's second page still
        // has room for what comes back.
        for (var i = 0; i < Limit; i++)
            GivePiece(Helmet);
        var ring = GivePiece(RedRing);
        ring.SetItemPosition(ItemBase.InWarehouse);
        Give(WhiteOre, 10);
        Items.transferItem(Items.ItemList.Single(p => p.configID == WhiteOre), ItemBase.InWarehouse);
        _ = Window;
        Assert.All(BagSide.Slots, cell => Assert.NotNull(cell.curItemBase));

        TakeBack(0, over: 10);
        Assert.Equal(ItemBase.InBag, ring.itemPosition);

        // With the ring gone the ore has moved up to warehouse cell 0. It is let go over a tab,
        // not a cell, and must still land in the bag.
        DragTo(WarehouseCell(0), PointerPlay.CenterOf(BagSide.Tabs[3]), hold: false);
        Assert.Equal((10, 0), (BagCount(WhiteOre), WarehouseCount(WhiteOre)));
        Assert.False(WarehouseWindow.BagDragTip!.Active);
    }
}
