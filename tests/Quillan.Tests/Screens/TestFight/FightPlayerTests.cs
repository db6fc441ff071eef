/*
 * Checks how FightPlayer turns a FightPlayerData record into a fighting hero, and how hits,
 * healing, death and revival change its life. StartTables has to run first, since the rows come
 * from the loaded tables; Made then stores the record where the constructor finds it. Making a
 * hero also fills the shared equipment, item and skill managers. Several tests overwrite single
 * attributes afterwards to get round numbers.
 */
using System.Linq;
using Quillan.Engine;
using Quillan.Tests.UI;

namespace Quillan.Tests.Screens.TestFight;

/// <summary>The test fight's own hero, made from its record on the shipped tables.</summary>
public sealed class FightPlayerTests : WindowTest
{
    const int Sword = 1002;
    const int OtherSword = 1001;
    const int Helmet = 1003;
    const int Boots = 1004;
    const int Potion = 10012;

    // Loads the shipped tables through the test fight's own start-up, which also writes and reads the sample record.
    void StartTables()
    {
        Assets.Mount(Quillan.Tests.Data.Tables.PackedTables.Source());
        GameSettings.Current = GameSettings.Shipped with { IsTruthBattle = false };
        GameEntry.Start(Host);
        // The start-up runs over several steps; once its own hero exists, the tables are ready to
        // be read.
        Assert.True(Host.RunUntil(() => GameApp.fightPlayer is not null, 20));
    }

    static FightPlayer Made(FightPlayerData record)
    {
        // The constructor takes no record as an argument, so it must be in this static field
        // before the hero is made.
        SimulateFightData.playerData = record;
        return new FightPlayer(ConfigPool.Instance.GetConfig<PlayerConfig>(1)!);
    }

    static FightPlayerData Record(int manalv = 0) =>
        new()
        {
            level = 4,
            headequip = Helmet,
            headstr = 2,
            weapon = Sword,
            weaponstr = 3,
            shoes = Boots,
            shoesstr = 1,
            skillID = [1, 2],
            manalv = manalv,
            C10012 = 5,
        };

    [Fact]
    public void TheRecordBecomesTheHerosLevelPiecesSkillsAndFightItems()
    {
        StartTables();

        var hero = Made(Record());

        var row = ConfigPool.Instance.GetConfig<ExpConfig>(4)!;
        Assert.Equal(4, hero.Level);
        Assert.Equal(row.Atk, hero.attribute.Atk);
        Assert.Equal(row.AtkSpeed, hero.attribute.Interval);
        // Each piece sits in the slot of its type, raised to its strengthen level, and its attributes are counted once.
        var pieces = hero.Equipments.Where(piece => piece != null).Select(piece => piece!).ToArray();
        Assert.Equal(
            [(Sword, 3), (Helmet, 2), (Boots, 1)],
            pieces.Select(p => (p.configID, p.strengthenLevel)).OrderBy(p => p.Item1 == Sword ? 0 : p.Item1)
        );
        Assert.All(pieces, piece => Assert.Same(piece, hero.Equipments[piece.equipmentConfig.Type - 1]));
        var pieceHp = pieces.SelectMany(Attribute.OfPiece).Where(a => a.Name == "Hp").Sum(a => a.Value);
        Assert.Equal(row.Hp + pieceHp, hero.attribute.Hp);
        Assert.Equal(hero.attribute.Hp, hero.CacheAttribute.Hp);
        // Life and mana were filled before the pieces counted.
        Assert.Equal(row.Hp, hero.Hp);
        Assert.Equal([1, 2], SkillManager.Instance.EquipActiveSkill.Select(s => s.configID));
        // The start-up's sample hero already put potions in this store; exactly 5 shows that
        // making a hero replaces them.
        Assert.Equal(5, ItemManager.Instance.GetConfigItemCount(Potion));
    }

    [Fact]
    public void OnlyTheFirstPieceOfATypeInTheRecordsOrderIsMadeAndTheManaLevelAddsItsThousandths()
    {
        StartTables();
        var record = Record();
        // The cloth slot comes before the weapon slot in the record's order, so the first sword is the one made.
        record.cloth = OtherSword;

        var plain = Made(record);
        Assert.Equal(OtherSword, plain.Equipments[0]!.configID);
        // The second sword is not made at all, rather than made and left unworn.
        Assert.DoesNotContain(EquipmentManager.Instance.EquipmentList, piece => piece.configID == Sword);

        record.manalv = 3;
        var bonused = Made(record).attribute;
        var before = plain.attribute;
        // Mana level 3 gives a share of 0.015, cut toward zero: 300 life would gain 4, not 4.5.
        Assert.Equal(before.Hp + (int)(0.015f * before.Hp), bonused.Hp);
        Assert.Equal(before.LowerLimitAtk + (int)(0.015f * before.LowerLimitAtk), bonused.LowerLimitAtk);
        Assert.Equal(before.UpperLimitAtk + (int)(0.015f * before.UpperLimitAtk), bonused.UpperLimitAtk);
        // A bonus cut to 0 would satisfy the sums above with nothing added, so the values must
        // differ as well.
        Assert.NotEqual(before.Hp, bonused.Hp);
    }

    [Fact]
    public void WithoutARecordOrALevelRowTheHeroStaysBare()
    {
        StartTables();
        SimulateFightData.playerData = null;
        var bare = new FightPlayer(ConfigPool.Instance.GetConfig<PlayerConfig>(1)!);
        Assert.Equal(0, bare.attribute.Hp);

        var record = Record();
        record.level = 99999;
        var unknown = Made(record);
        // With no row for the level the pieces are left out too, although the record still names
        // them.
        Assert.Equal(0, unknown.attribute.Hp);
        Assert.All(unknown.Equipments, Assert.Null);
    }

    /// <summary>
    /// The hero has 1000 life, an added block of 500 and a reduction of 250. In a fight a general
    /// hit of 100 becomes 75 and leaves 925; outside one, or as a critical hit, the full 100
    /// counts. The heal starts at 800 and would reach 1300, but stops at 1000.
    /// </summary>
    [Theory]
    // A general hit is reduced by the per-mille share only in a fight; restores stop at the block's life even when the
    // added block would allow more.
    [InlineData(HurtType.General, 100, true, 925L)]
    [InlineData(HurtType.General, 100, false, 900L)]
    [InlineData(HurtType.Crit, 100, true, 900L)]
    [InlineData(HurtType.RestoreHp, 500, true, 1000L)]
    public void HitsAndHealsChangeLifeByKind(HurtType kind, long value, bool fighting, long left)
    {
        StartTables();
        var hero = Made(Record());
        hero.attribute.Hp = 1000;
        hero.AddAttribute = new Attribute { Hp = 500 };
        hero.Hp = 1000;
        hero.attribute.DamageReductionRate = 250;
        if (kind == HurtType.RestoreHp)
            hero.Hp = 800;
        FightingManager.Instance.fighting = fighting;

        hero.Hurt(kind, value, "", "", false);

        Assert.Equal(left, hero.Hp);
        Assert.Equal(1500, hero.HpMax);
    }

    [Fact]
    public void AGeneralHitShowsTheAttackersHitEffectOnTheHeroAndOtherKindsShowNone()
    {
        const string HitEffect = "fx_Hit";
        StartTables();
        // The effect is counted on the hero's figure, so the start-up's own hero is used, with
        // dodging turned off to make the hit certain.
        var hero = GameApp.fightPlayer!;
        hero.attribute.DodgeRate = 0;
        int Effects() => hero.EntityObj!.Children.Count(child => child.Find<UIArtEffect>() is not null);
        var before = Effects();

        hero.Hurt(HurtType.Crit, 1, HitEffect, "", false);
        Assert.Equal(before, Effects());
        hero.Hurt(HurtType.General, 1, HitEffect, "", false);
        Assert.Equal(before + 1, Effects());
    }

    [Fact]
    public void LifeAtZeroStartsDyingOnceAndADodgeRateOfOneNeverDodges()
    {
        StartTables();
        var hero = Made(Record());
        hero.attribute.DodgeRate = 1;
        var changes = 0;
        EventDispatcher.AddObserver(
            this,
            FightingEvents.OnPlayerPropertyChange,
            _ =>
            {
                changes++;
                return false;
            }
        );

        var start = hero.Hp;
        for (var i = 0; i < 20; i++)
            hero.Hurt(HurtType.General, 1, "", "", false);
        Assert.Equal(start - 20, hero.Hp);

        // The hit is 50 more than the life left, so life has to stop at 0 and not go below.
        hero.Hurt(HurtType.Skill, hero.Hp + 50, "", "", false);
        Assert.True(hero.IsDead);
        Assert.Equal(0, hero.Hp);
        Host.RunFor(0.1f);
        Assert.Equal(EntityStat.Death, hero.EntityStat);
        Assert.True(hero.IsWaitReborn);
        hero.Hurt(HurtType.Skill, 10, "", "", false);
        // Twenty small hits, the killing one and the one on the dead hero make 22: a hit after
        // death is still announced.
        Assert.Equal(22, changes);

        hero.Reborn();
        Assert.False(hero.IsDead);
        Assert.Equal(hero.HpMax, hero.Hp);
        Assert.Equal(EntityStat.Idle, hero.EntityStat);
    }

    [Theory]
    [InlineData(1500, 2)]
    [InlineData(999, 1)]
    [InlineData(500, 1)]
    public void TheAttackValueIsMultipliedByTheWholeThousandsOfTheRate(int rate, int factor)
    {
        StartTables();
        var hero = Made(Record());
        hero.attribute.Atk = 10;
        hero.attribute.LowerLimitAtk = 20;
        hero.attribute.UpperLimitAtk = 20;
        // Equal limits leave the attack roll one value, so the base is 10 + 20 = 30. The factor is
        // one plus the whole thousands of the rate: 1500 gives 2 and so 60, while 999 gives 1 and
        // so 30.
        hero.attribute.AtkRate = rate;

        Assert.Equal(30 * factor, hero.GetAtkVal());
    }
}
