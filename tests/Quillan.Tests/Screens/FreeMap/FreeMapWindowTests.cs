using System.Linq;
using Quillan.Engine;

namespace Quillan.Tests.Screens.FreeMap;

public sealed class FreeMapWindowTests : FreeMapTest
{
    [Fact]
    public void A_used_map_becomes_the_main_point_and_its_unit_is_spent()
    {
        Give(ThornwoodChart, 2);
        OpenFreeMap();
        TapSlot(SlotOf(ThornwoodChart));
        Assert.True(Page.DetailShown);
        Host.Tap(BagPath + "Detail/Btn_Use");
        Host.RunFor(0.5f);
        Assert.Equal([ThornwoodHollow, 0], TreasureMapInUse.Points);
        Assert.Equal(1, Held(ThornwoodChart));
        var main = FreeMap.listPoints[FreeMapWindow.MainPoint];
        Assert.True(main.Node.ActiveInHierarchy);
        Assert.Equal((ThornwoodHollow, 0), (main.SetMapID, main.SetMapsourceType));
    }
}
