using System.Collections.Generic;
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
    public void CampaignFamiliesFromLevel27LandTheirShareOfLifeAndTheTowerModesKeepTheirOwnCopies()
    {
        const int FirstMeasuredMap = 9;
        const int LastFirstWorldMap = 25;
        // A blow as the fight lands it on a bare hero of the monster's level: the attack squared over attack plus defence,
        // and the element, which a bare hero does not guard. Ordinary monsters take between a 36th and a 22nd of its life, a
        // leader half as much again.
        double Share(MonsterConfig monster, int level)
        {
            var hero = Pool.GetConfig<ExpConfig>(level)!;
            var element = new[] { monster.GoldAtk, monster.WoodAtk, monster.SoilAtk, monster.WaterAtk, monster.FireAtk }.Max();
            return (FightingManager.CombatFormula(monster.Atk, hero.Def, 0, 1) + element) / (double)hero.Hp;
        }
        var campaign = new HashSet<int>();
        foreach (var map in Enumerable.Range(FirstMeasuredMap, LastFirstWorldMap - FirstMeasuredMap + 1).Select(Pool.GetConfig<MapConfig>))
        {
            foreach (var (id, i) in map!.monsterID.Select((id, i) => (id, i)))
                Assert.InRange(Share(Pool.GetConfig<MonsterConfig>(id)!, map.difficulty + i), 1 / 36.0, 1 / 22.0);
            var leader = Pool.GetConfig<MonsterConfig>(map.SuperMonsterID.Single())!;
            Assert.InRange(Share(leader, map.difficulty + 3), 1.5 / 36, 1.5 / 22);
            campaign.UnionWith(map.monsterID.Concat(map.SuperMonsterID));
        }

        // The spire, the trials and the underworld, floors and all, meet none of the campaign's rows but copies of them in the
        // same figures that last as the modes were balanced with: the life the campaign's families had before they grew
        // sterner by half.
        var tower = Pool.GetListConfig<MapConfig>()
            .Where(map => map.id is >= TowerMaps.TowerBase and <= TowerMaps.UnderworldLast)
            .SelectMany(map =>
                map.monsterID.Concat(map.SuperMonsterID)
                    .Concat(
                        (map.tomb ?? []).SelectMany(floor =>
                            MapManager.Instance.GetMainMapData(floor)!.listMonster.Select(m => m[MainMapData.ID])
                        )
                    )
            )
            .Where(id => id != 0)
            .ToHashSet();
        Assert.NotEmpty(tower);
        Assert.Empty(tower.Intersect(campaign));
        foreach (var copy in tower.Select(Pool.GetConfig<MonsterConfig>).Where(m => m!.IfBoss != 1))
        {
            var own = campaign
                .Select(Pool.GetConfig<MonsterConfig>)
                .SingleOrDefault(m => m!.ResName == copy!.ResName && m.IfBoss == copy.IfBoss);
            if (own is null)
                continue;
            Assert.True(Math.Abs(copy!.Hp * 1.5 - own.Hp) <= 1.5 && copy.nameID == own.nameID, $"monster {copy.id}");
        }
    }

    [Fact]
    public void OrcmireStockadesWarlordBeatsAHeroInItsKitAtTheCapButNotOneInTheStockadesOwnGear()
    {
        const int Stockade = 4;
        const int White = 1;
        const int TasksAMap = 4;
        var map = Pool.GetConfig<MapConfig>(Stockade)!;
        var warlord = Pool.GetConfig<MonsterConfig>(map.SuperMonsterID.Single())!;
        // The cap that holds while the stockade's tasks are played, and the level its last task asks.
        var cap = Pool.GetListConfig<LevelLockConfig>().Last(l => l.MainQuest < map.MainQuest).LevelLimit;
        var asked = Pool.GetConfig<QuestConfig>(map.MainQuest + TasksAMap - 1)!.Condition![0];
        var kit = Pool.GetConfig<PlayerConfig>(1)!.Equipment!.Select(Pool.GetConfig<EquipmentConfig>).ToList();
        // The campaign's white pieces of the highest tier the asked level wears, one of each slot.
        var white = Pool.GetListConfig<EquipmentConfig>()
            .Where(piece => piece.Quality == White && piece.Level <= asked && piece.id is > 10000 and < 11000)
            .GroupBy(piece => piece.Type)
            .Select(slot => slot.MaxBy(piece => piece.Level)!)
            .ToList();
        var element = new[] { warlord.GoldAtk, warlord.WoodAtk, warlord.SoilAtk, warlord.WaterAtk, warlord.FireAtk }.Max();

        // The share of the hero's life the Warlord takes before it falls: the blows the hero needs, each answered by the
        // Warlord's blows in the same time, as the fight lands them (its element unguarded).
        double LifeTaken(int level, IReadOnlyList<EquipmentConfig?> worn)
        {
            var hero = Pool.GetConfig<ExpConfig>(level)!;
            var atk = hero.Atk + worn.Sum(p => (p!.LowerLimitAtk + p.UpperLimitAtk) / 2.0);
            var def = hero.Def + worn.Sum(p => p!.Def);
            var life = hero.Hp + worn.Sum(p => p!.Hp);
            var blows = Math.Ceiling(warlord.Hp / (double)FightingManager.CombatFormula((float)atk, warlord.Def, 0, 1));
            var answered = blows * hero.AtkSpeed / warlord.AtkSpeed;
            return answered * (FightingManager.CombatFormula(warlord.Atk, (float)def, 0, 1) + element) / life;
        }

        Assert.Equal(8, white.Count);
        // The kit loses more than a life and a half at the cap; the white pieces at the asked level lose less than a life,
        // under half of that.
        var (kept, found) = (LifeTaken(cap, kit), LifeTaken(asked, white));
        Assert.True(kept > 1.5 && found < 1 && kept > 2 * found, $"kit at level {cap}: {kept:0.00}, white pieces at {asked}: {found:0.00}");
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

    /// <summary>
    /// A buff code reads one of its row's values: a chance (Probability), a share (Percentage) or an amount (Fixedvalue). A row
    /// that leaves the one its code reads at 0 does nothing at all, whatever the other columns hold.
    /// </summary>
    static bool ReadsAnEmptyValue(BuffConfig row) =>
        row.Type switch
        {
            BuffType.StunByChance or BuffType.StunAttack or BuffType.BleedMiss or BuffType.DizzyMiss or BuffType.DoubleAtk =>
                row.Probability == 0,
            BuffType.Weakness
            or BuffType.Dodge
            or BuffType.Critical
            or BuffType.DamageReduction
            or (>= BuffType.GoldReduction and <= BuffType.FireReduction)
            or BuffType.Hemophagia
            or BuffType.SkillAtk
            or BuffType.CritAdd
            or BuffType.HurtAdd
            or BuffType.PenetrateRate
            or (>= BuffType.GoldHurt and <= BuffType.FireHurt) => row.Percentage == 0,
            BuffType.Penetrate
            or BuffType.ExtraGold
            or BuffType.ExtraExp
            or BuffType.NoDef
            or BuffType.MoveSpeed
            or BuffType.AutoHeal
            or BuffType.HurtRe
            or BuffType.PenetrateRe
            or (>= BuffType.GoldHurtRe and <= BuffType.FireHurtRe) => row.Fixedvalue == 0,
            _ => false,
        };

    [Fact]
    public void EveryBuffRowFillsTheValueItsEffectReads()
    {
        var idle = Pool.GetListConfig<BuffConfig>().Where(ReadsAnEmptyValue).Select(row => $"{row.id} (type {row.Type})");

        Assert.Empty(idle);
    }

    // The two curses the monster's own resistances answer: a daze by chance that its stun resistance may turn away, and a
    // wound whose ticks its bleed resistance may shrug off. Neither lays a resistance on the foe.
    [Theory]
    [InlineData(11027, BuffType.StunByChance)]
    [InlineData(11028, BuffType.Bleed)]
    public void DazingBlowAndCripplingCutLayWhatTheFoesResistancesAnswer(int name, int type)
    {
        var levels = Pool.GetListConfig<SkillConfig>().Where(skill => skill.nameID == name).OrderBy(skill => skill.SkillLevel).ToList();
        Assert.Equal(5, levels.Count);
        var buffs = levels.Select(skill => Pool.GetConfig<BuffConfig>(skill.EBuffIDs![0])!).ToList();

        Assert.All(buffs, buff => Assert.Equal((type, 1), (buff.Type, buff.Target)));
        var strength = buffs.Select(buff => type == BuffType.Bleed ? buff.Percentage + buff.Fixedvalue : buff.Probability).ToList();
        Assert.Equal(strength.Order(), strength);
        Assert.True(strength[0] > 0 && strength.Distinct().Count() == 5);
        if (type == BuffType.Bleed)
            Assert.All(buffs, buff => Assert.True(buff.HurtTime > 0 && buff.Time > buff.HurtTime, $"buff {buff.id}"));
    }

    [Fact]
    public void TheFrenzySteelsTheMonsterItselfAgainstDazesAndBleeding()
    {
        var frenzy = Pool.GetConfig<SkillConfig>(100014)!;
        var own = frenzy.SBuffIDs!.Select(id => Pool.GetConfig<BuffConfig>(id)!).ToList();

        Assert.Equal([BuffType.DizzyMiss, BuffType.BleedMiss], own.Select(buff => buff.Type));
        Assert.All(own, buff => Assert.True(buff.Target == 2 && buff.Probability > 0 && buff.Time > 0, $"buff {buff.id}"));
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
