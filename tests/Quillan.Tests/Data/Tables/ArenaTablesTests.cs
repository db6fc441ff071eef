using System.Linq;

namespace Quillan.Tests.Data.Tables;

public class ArenaTablesTests : PackedTablesTest
{
    [Fact]
    public void CollectedMonstersRunOnFromTheirTypeStartsWithAHundredLevelsEach()
    {
        var monsters = Pool.GetListConfig<DominateConfig>();
        foreach (var type in monsters.GroupBy(m => m.MonsterType))
        {
            var first = type.Key switch
            {
                1 => 1,
                2 => 51,
                _ => 101,
            };
            Assert.Equal(Enumerable.Range(first, type.Count()), type.Select(m => m.id));
        }
        foreach (var monster in monsters)
        {
            Assert.InRange(monster.SpeedType, 1, 3);
            Assert.NotNull(Pool.GetConfig<ItemConfig>(monster.Soulid));
            Assert.NotNull(Pool.GetConfig<ItemConfig>(monster.UnlockItem2));
            var levels = Enumerable.Range(1, 100).Select(level => Pool.GetConfig<DominateDataConfig>(monster.id * 1000 + level)).ToList();
            Assert.All(levels, level => Assert.True(level is { BattleSpd: < 188, Cost2: 1 or 2 }, $"monster {monster.id}"));
            // Every level strengthens the hero through two buffs that exist, and takes the monster's own soul.
            Assert.All(levels, level => Assert.NotNull(Pool.GetConfig<BuffConfig>(level!.BuffId1)));
            Assert.All(levels, level => Assert.NotNull(Pool.GetConfig<BuffConfig>(level!.BuffId2)));
            Assert.All(levels, level => Assert.Equal(monster.Soulid, level!.Cost1));
        }
        // The generic souls stand in for a missing own soul; 20004 pays an invitation.
        Assert.All(new[] { 20001, 20002, 20003, 20004 }, id => Assert.NotNull(Pool.GetConfig<ItemConfig>(id)));
        Assert.All(new[] { 1, 2, 3 }, rank => Assert.True(monsters.Count(m => m.MonsterType == rank) >= 8));
        Assert.True(monsters.Count >= 36);
        var wolf = Pool.GetConfig<DominateConfig>(1)!;
        Assert.Equal(("CaveWolf", 1, 20011), (wolf.ResName, wolf.MonsterType, wolf.UnlockItem1));
    }

    [Fact]
    public void EveryTownShopTierSellsTheGenericSoulsAndFoodsAndTheGloryShopSellsEveryMonsterPiece()
    {
        // Every monster can be unlocked and raised with generic souls alone, so they and the foods must be on sale in
        // whichever town shop tier the player has reached.
        var town = Pool.GetListConfig<ShopConfig>();
        int[] needs = [20001, 20002, 20003, .. Pool.GetListConfig<ItemConfig>().Where(i => i.Type == 30).Select(i => i.id)];
        Assert.Equal(7, needs.Length);
        foreach (var tier in town.Select(g => g.MainId).Distinct())
        {
            var sold = town.Where(g => g.MainId == tier && g.shoptype != 1 && g.Cost == 1).Select(g => g.TreasureID);
            Assert.All(needs, id => Assert.Contains(id, sold));
        }
        var gear = Pool.GetListConfig<EquipmentConfig>().Where(e => e.Type is >= 21 and <= 24).Select(e => e.id).ToList();
        Assert.Equal(12, gear.Count);
        var glory = Pool.GetListConfig<GloryShopConfig>().Where(g => g.shoptype == 1).Select(g => g.TreasureID);
        Assert.All(gear, id => Assert.Contains(id, glory));
    }
}
