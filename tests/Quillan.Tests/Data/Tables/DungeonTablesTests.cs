using System.Linq;

namespace Quillan.Tests.Data.Tables;

public class DungeonTablesTests : PackedTablesTest
{
    [Fact]
    public void TheFirstMapReadsItsCellsAndNamesRowsThatExist()
    {
        var map = Pool.GetConfig<MapConfig>(1)!;
        Assert.Equal((1, 5, 31, 21), (map.ExploreType, map.mapStyle, map.width, map.height));
        Assert.True(map.width % 2 == 1 && map.height % 2 == 1);
        Assert.Equal([101], map.tomb!);
        Assert.Null(map.dropIcon);
        Assert.Equal([1, 2], map.Box1);
        Assert.Equal("5000002", map.QuestTip);
        Assert.All(map.monsterID.Concat(map.SuperMonsterID), id => Assert.NotNull(Pool.GetConfig<MonsterConfig>(id)));
        Assert.All(new[] { map.Box1, map.Box2, map.Box3, map.Box4 }, box => Assert.NotNull(Pool.GetConfig<BoxConfig>(box[0])));
        Assert.All(map.hCoffinID.Concat(map.vCoffinID), id => Assert.NotNull(Pool.GetConfig<CoffinConfig>(id)));
    }

    [Fact]
    public void MonstersReadTheirCellsAndTheirAiCanCast()
    {
        var wolf = Pool.GetConfig<MonsterConfig>(1001)!;
        Assert.Equal(("CaveWolf", 0, 1800, 28, 5), (wolf.ResName, wolf.IfBoss, wolf.AtkSpeed, wolf.Hp, wolf.Weakness));
        Assert.Equal(1f, wolf.Scale);
        Assert.Null(wolf.Passive);
        Assert.Equal(2, Pool.GetConfig<MonsterConfig>(1003)!.IfBoss);
        foreach (var monster in Pool.GetListConfig<MonsterConfig>())
        {
            Assert.InRange(monster.AtkSpeed, 150, 5000);
            Assert.NotNull(Pool.GetConfig<BoxConfig>(monster.Property));
            foreach (var rule in monster.AI!.Select(Pool.GetConfig<MonsterAIConfig>))
            {
                Assert.Equal(rule!.SkillID.Length, rule.Weight.Length);
                Assert.Equal(rule.SkillID.Length, rule.CastTime.Length);
                Assert.All(rule.SkillID, id => Assert.Equal("Attack01", Pool.GetConfig<SkillConfig>(id)!.SkillAction));
            }
        }
    }

    [Fact]
    public void TheDrainSkillHurtsByATypeOneBuffAndHealsByATypeSeven()
    {
        var drain = Pool.GetConfig<SkillConfig>(100012)!;
        Assert.Equal(100012, drain.nameID);
        Assert.Equal(1, Pool.GetConfig<BuffConfig>(drain.EBuffIDs![0])!.Type);
        Assert.Equal(7, Pool.GetConfig<BuffConfig>(drain.SBuffIDs![0])!.Type);
        var gas = Pool.GetConfig<BuffConfig>(9024)!;
        Assert.Equal((3, 6, 2), (gas.Type, gas.Time, gas.HurtTime));
    }

    [Fact]
    public void LootListsPairTheirWeightsAndNameDropsThatYield()
    {
        var box = Pool.GetConfig<BoxConfig>(1)!;
        Assert.Equal(["mud_box_close", "mud_box_open"], box.ResName);
        Assert.Equal([500, 300, 200], box.DropProbability!);
        var coffin = Pool.GetConfig<CoffinConfig>(1)!;
        Assert.Equal(("fx_Explode", 0.45f), (coffin.ExplodeName, coffin.OffsetX));
        var lists = Pool.GetListConfig<BoxConfig>()
            .Select(b => (b.DropId!, b.DropProbability!))
            .Concat(Pool.GetListConfig<CoffinConfig>().Select(c => (c.DropId!, c.DropProbability!)));
        foreach (var (ids, weights) in lists)
        {
            Assert.Equal(ids.Length, weights.Length);
            // A 0 in a list is the weight of dropping nothing.
            Assert.All(ids.Where(id => id != 0), id => Assert.NotNull(Pool.GetConfig<DropItemConfig>(id)));
        }
        Assert.All(Pool.GetListConfig<DropItemConfig>(), drop => Assert.True(drop.DropNum![0] > 0, $"drop {drop.id}"));
    }
}
