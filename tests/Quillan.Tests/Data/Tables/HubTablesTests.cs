using System.Linq;

namespace Quillan.Tests.Data.Tables;

public class HubTablesTests : PackedTablesTest
{
    const int EquipmentGood = 1;
    const int GoldCost = 1;
    const int Candle = 10019;
    const int ReturnScroll = 10004;
    const int FirstLineEnd = 6014;
    const int LevelTask = 6;
    const int LevelChild = 3;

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

    [Fact]
    public void EveryTownShopTierSellsTheStaplesAndGearForTheHeroWhoOpensIt()
    {
        var tiers = Pool.GetListConfig<ShopConfig>().Where(good => good.Cost == GoldCost).GroupBy(good => good.MainId).ToList();
        Assert.True(tiers.Count >= 12);
        foreach (var tier in tiers)
        {
            var items = tier.Where(good => good.shoptype != EquipmentGood)
                .Select(good => Pool.GetConfig<ItemConfig>(good.TreasureID)!)
                .ToList();
            // The way home and light are on sale from the first visit on, so no hero needs to finish a map to leave it.
            Assert.True(items.Any(i => i.id == Candle) && items.Any(i => i.id == ReturnScroll), $"tier {tier.Key}");
            Assert.True(
                items.Any(i => i.Effect?.Contains("Hp") == true) && items.Any(i => i.Effect?.Contains("Mp") == true),
                $"tier {tier.Key}"
            );
            // A good bought and sold straight back must not make gold.
            Assert.All(
                tier.Where(good => good.shoptype != EquipmentGood),
                good => Assert.True(good.CostNum >= Pool.GetConfig<ItemConfig>(good.TreasureID)!.SellPrice, $"good {good.id}")
            );
            Assert.All(
                tier.Where(good => good.shoptype == EquipmentGood),
                good => Assert.True(good.CostNum >= Pool.GetConfig<EquipmentConfig>(good.TreasureID)!.Sale, $"good {good.id}")
            );
        }

        // Along the first line a tier's gear fits the hero who has just done its task: worn by the level that the line asks
        // next at the latest, and no more than ten levels below the one it has asked so far.
        var line = Pool.GetListConfig<QuestConfig>().Where(q => q.BaseType == 1 && q.id <= FirstLineEnd).OrderBy(q => q.id).ToList();
        foreach (var tier in tiers.Where(t => t.Key >= 10 && t.Key <= FirstLineEnd))
        {
            var asks = line.Where(q => q.TaskType == LevelTask && q.ChildType == LevelChild)
                .Select(q => (q.id, level: q.Condition![0]))
                .ToList();
            var reached = asks.Where(a => a.id <= tier.Key).Select(a => a.level).DefaultIfEmpty(1).Max();
            var next = asks.Where(a => a.id > tier.Key).Select(a => a.level).DefaultIfEmpty(reached).Min();
            foreach (var piece in tier.Where(good => good.shoptype == EquipmentGood))
            {
                var level = Pool.GetConfig<EquipmentConfig>(piece.TreasureID)!.Level;
                Assert.True(level <= next && level >= reached - 10, $"tier {tier.Key}: level {level} for a hero of {reached}");
            }
        }
    }
}
