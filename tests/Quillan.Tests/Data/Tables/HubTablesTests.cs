namespace Quillan.Tests.Data.Tables;

public class HubTablesTests : PackedTablesTest
{
    const int EquipmentGood = 1;

    [Fact]
    public void WorldPointsPlaceThemselvesAndEnterMapsThatExist()
    {
        Assert.Equal(0, Pool.GetConfig<ExploreConfig>(1000)!.Mapid);
        foreach (var point in Pool.GetListConfig<ExploreConfig>())
        {
            Assert.Equal(2, point.Position.Length);
            Assert.True(point.Mapid == 0 || Pool.GetConfig<MapConfig>(point.Mapid) is not null, $"point {point.id}");
        }
        Assert.Equal([1, 2, 3], Pool.GetConfig<ExploreConfig>(1)!.Questid);
        // A first quest below 1 makes a point unchoosable; the home point must always take the hero back.
        var home = Pool.GetConfig<ExploreConfig>(1000)!.Questid;
        Assert.True(home.Length > 0 && home[0] >= 1 && Pool.GetConfig<QuestConfig>(home[0]) is null);
    }

    [Fact]
    public void ShopGoodsNameTheRowsTheySell()
    {
        foreach (var good in Pool.GetListConfig<ShopConfig>())
        {
            var sold =
                good.shoptype == EquipmentGood
                    ? Pool.GetConfig<EquipmentConfig>(good.TreasureID) is not null
                    : Pool.GetConfig<ItemConfig>(good.TreasureID) is not null;
            Assert.True(sold, $"good {good.id}");
        }
        Assert.All(Pool.GetListConfig<VipShopConfig>(), good => Assert.InRange(good.VipLevel, 1, 10));
        var candles = Pool.GetConfig<ShopConfig>(1)!;
        Assert.Equal((1, 20, 10019), (candles.Cost, candles.CostNum, candles.TreasureID));
    }
}
