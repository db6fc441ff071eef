/*
 * Checks the warehouse window by dragging and tapping its cells, then comparing item records with
 * what the cells, texts and selection frame show. Fixtures give the hero items or money before
 * Window is first read, and the inherited helpers then move items by cell index. Those indexes
 * refer to the cells as they stand after the previous move, so the order of the steps matters.
 */
using System.Linq;
using Quillan.Engine;

namespace Quillan.Tests.Screens.Warehouse;

public class WarehouseWindowTests : WarehouseTest
{
    [Fact]
    public void A_long_pressed_bag_cell_dropped_on_the_warehouse_is_stored_and_a_warehouse_cell_dropped_over_the_bag_comes_back()
    {
        var sword = GivePiece(Sword);
        Give(Potion, 4);
        _ = Window;
        Assert.Same(sword, BagCell(0).curItemBase);

        Store(0);

        Assert.Equal(ItemBase.InWarehouse, sword.itemPosition);
        Assert.Same(sword, WarehouseCell(0).curItemBase);
        Assert.Equal(4, BagCount(Potion));

        // With the sword gone the potions have moved up to bag cell 0, so the same index now picks
        // them. They are dropped on warehouse cell 5 but show up in cell 1, next to the sword: the
        // drop cell does not choose the place.
        Store(0, onto: 5);

        Assert.Equal((0, 4), (BagCount(Potion), WarehouseCount(Potion)));
        Assert.IsType<ItemProp>(WarehouseCell(1).curItemBase);

        TakeBack(0);

        Assert.Equal(ItemBase.InBag, sword.itemPosition);
        Assert.Same(sword, BagCell(0).curItemBase);
        Assert.Equal(BagPropSelect.BagSide, WarehouseWindow.FrameSide);
        Assert.Same(BagCell(0).Node, WarehouseWindow.PropSelect!.Parent);
    }

    [Fact]
    public void The_gold_and_diamonds_follow_every_change_while_the_window_exists_even_closed()
    {
        Hero.Gold = 120;
        Hero.CP = 7;
        _ = Window;
        Assert.Equal(
            ("120", "7", "10"),
            (Text("Top/Title/Money/Money_Text"), Text("Top/Title/Diamonds/Diamonds_Text"), Text("Top/Title/Name/Name_NameLvText"))
        );
        Host.Tap(Window.Node.Child("Bottom/Warehouse_Exit"));

        // Both sums change after the exit tap, so 120 + 80 = 200 and 7 + 5 = 12 can only reach the
        // labels if the closed window still follows the hero.
        Hero.ChangeGold(80, eChannelType.KillMonster);
        Hero.ChangeCP(5, eChannelType.KillMonster);

        var closed = Screens.GetWindow<WarehouseWindow>(WindowID.WarehouseWindow)!;
        Assert.False(closed.Active);
        Assert.Equal(("200", "12"), (Text("Top/Title/Money/Money_Text"), Text("Top/Title/Diamonds/Diamonds_Text")));
    }

    [Fact]
    public void Each_side_shows_its_pick_in_the_info_panel_keeps_it_through_the_other_side_s_redraws_and_lifts_the_frame_only_off_its_own_cells()
    {
        var stored = GivePiece(Sword);
        stored.SetItemPosition(ItemBase.InWarehouse);
        Give(Potion, 2);
        _ = Window;
        Host.Tap(BagCell(0).Node);
        Assert.Same(BagCell(0).curItemBase, Window.PropInfoPage.ItemBaseProp);

        // Paging redraws the warehouse side only; the frame has to stay on the bag cell picked
        // before.
        Host.Tap(WarehouseSide.Node.Child("ArrowRight"));
        Assert.Equal(BagPropSelect.BagSide, WarehouseWindow.FrameSide);
        Host.Tap(WarehouseSide.Node.Child("ArrowLeft"));

        Host.Tap(WarehouseCell(0).Node);
        Assert.Same(stored, Window.PropInfoPage.ItemBaseProp);
        Assert.True(Window.PropInfoPage.Node.Child("Info").Active);
        Assert.Equal(BagPropSelect.OtherSide, WarehouseWindow.FrameSide);
    }

    string Text(string path) => Screens.GetWindow<WarehouseWindow>(WindowID.WarehouseWindow)!.Node.Get<Label>(path).Text;
}
