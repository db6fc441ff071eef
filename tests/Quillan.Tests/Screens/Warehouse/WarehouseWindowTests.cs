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

        Store(0, onto: 5);

        Assert.Equal((0, 4), (BagCount(Potion), WarehouseCount(Potion)));
        Assert.IsType<ItemProp>(WarehouseCell(1).curItemBase);

        TakeBack(0);

        Assert.Equal(ItemBase.InBag, sword.itemPosition);
        Assert.Same(sword, BagCell(0).curItemBase);
        Assert.Equal(BagPropSelect.BagSide, WarehouseWindow.FrameSide);
        Assert.Same(BagCell(0).Node, WarehouseWindow.PropSelect!.Parent);
    }
}
