/*
 * Covers the buffs that do more than raise a stat: bleeding, healing, capped attack speed,
 * killing, stuns, combos and the skill seal. Each test writes a row, applies it to a BuffFighter
 * and reads the recorded hurts, the counters or the fighter's state. Most then end the buff
 * through RemoveBuff or RemoveEntityBuff, to see that its effect ends with it. The last test needs
 * no fighter and asks BuffData directly for its gains.
 */
using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan.Tests.Combat.Buffs;

public class BuffSpecialEffectTests : BuffTest
{
    const int Id = 7000;

    readonly BuffFighter hero = new(FighterKind.Hero);
    readonly BuffFighter monster = new(FighterKind.Monster);

    [Fact]
    public void ABleedOnAMonsterHitsByItsLastHitTakenAndAStackRaisesTheTick()
    {
        Fight(hero, monster);
        Row(Id, BuffType.Bleed, p: 50, f: 10, time: 5, hurtTime: 1, stacks: 1);
        // The share is taken of this last hit, not of the 1000 hit points, which would give 60
        // instead of 30.
        monster.lastHurtVal = 400;
        monster.attribute.Hp = 1000;

        Buffs.AddBuffToEntity(Id, monster);
        Buffs.AddBuffToEntity(Id, monster);
        Host.RunFor(1.1f);

        // int(400 x 50 / 1000) + 10 = 30 at once; the stack deals nothing and adds int(400 x 50 / 1000) = 20.
        Assert.Equal([(HurtType.Bleed, 30L), (HurtType.Bleed, 50L)], monster.Hurts);
    }

    [Fact]
    public void ATrapBleedOnTheHeroTakesAShareOfItsMaximumAndAStackDoublesIt()
    {
        // The share is read from the block's Hp. The fighter's HpMax stays at 1000 and would give
        // only 8.
        hero.attribute.Hp = 10000;
        hero.attribute.TrapDef = 200;
        Row(Id, BuffType.Bleed, time: 3, stacks: 1);

        Buffs.AddTrapBuffToEntity(Id, hero);
        Buffs.AddTrapBuffToEntity(Id, hero);

        // (1000 - 200) x int(10000 x 0.01) / 1000 = 80.
        Assert.Equal([(HurtType.Bleed, 80L)], hero.Hurts);
        // The second application records no hurt of its own, but raises the stored tick from 80 to
        // 160.
        Assert.Equal(160, hero.dictrapsBuff[Id].phyhurt);
    }

    [Fact]
    public void ABleedTooWeakToHurtDealsNothing()
    {
        // int(99 x 0.01) is 0, and then not even a hurt of zero is recorded.
        hero.attribute.Hp = 99;
        Row(Id, BuffType.Bleed, time: 3);

        Buffs.AddTrapBuffToEntity(Id, hero);

        Assert.Empty(hero.Hurts);
    }

    /// <summary>
    /// The share is per thousand of HpMax: 3000 x 100 / 1000 + 50 = 350, and 2000 x 100 / 1000 + 50
    /// = 250.
    /// </summary>
    [Theory]
    [InlineData(FighterKind.Hero, 3000, 350)]
    [InlineData(FighterKind.Partner, 2000, 250)]
    public void AHealRestoresItsFlatPartAndAShareOfTheMaximum(FighterKind kind, long max, long healed)
    {
        var bearer = new BuffFighter(kind) { MaxHp = max };
        Row(Id, BuffType.Heal, p: 100, f: 50, time: 2);

        Buffs.AddBuffToEntity(Id, bearer);

        Assert.Equal([(HurtType.RestoreHp, healed)], bearer.Hurts);
    }

    [Fact]
    public void AttackSpeedOnTheHeroStopsAtItsCapAndComesBackExactly()
    {
        // 130 + 30 would pass the hero's cap of 150, so only 20 is given. The buff remembers that
        // 20, and its removal returns to 130; taking back the row's 30 would leave 120. The
        // monster's speed is another field and gets its full 300.
        hero.attribute.AtkSpeed = 130;
        monster.attribute.TPAtkSpeed = 2000;
        Row(Id, BuffType.AtkSpeed, f: 30);
        Row(Id + 1, BuffType.AtkSpeed, f: 300);

        Buffs.AddBuffToEntity(Id, hero);
        Buffs.AddBuffToEntity(Id + 1, monster);
        Assert.Equal((150, 20, 2300), (hero.attribute.AtkSpeed, hero.dicselfBuff[Id].atkspeed, monster.attribute.TPAtkSpeed));

        Buffs.RemoveEntityBuff(Id, hero);
        Buffs.RemoveEntityBuff(Id + 1, monster);
        Assert.Equal((130, 2000), (hero.attribute.AtkSpeed, monster.attribute.TPAtkSpeed));
    }

    [Theory]
    [InlineData(FighterKind.Monster, 0, 1)]
    [InlineData(FighterKind.Monster, 1, 0)]
    [InlineData(FighterKind.Hero, 0, 0)]
    public void AKillBuffEndsOnlyAMonsterThatIsNoBoss(FighterKind kind, int boss, int deaths)
    {
        var bearer = new BuffFighter(kind, new MonsterConfig { id = 2, IfBoss = boss });
        bearer.attribute.Hp = 500;
        Row(Id, BuffType.Kill);

        Buffs.AddBuffToEntity(Id, bearer);

        Assert.Equal(deaths, bearer.Deaths);
        // BuffFighter.Death does not touch the hit points, so the 0 is the buff's own doing.
        Assert.Equal(deaths == 1 ? 0 : 500, bearer.attribute.Hp);
    }

    /// <summary>
    /// The chance is out of 1000, so 1000 always stuns. A chance of 1 can hit, but does not for
    /// these twenty fixed seeds, which make the rolls repeatable.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(1000, true)]
    public void AChanceStunTakesHoldByItsChanceAndEndsWithItsBuff(int chance, bool stuns)
    {
        monster.Show();
        Row(Id, BuffType.StunByChance, r: chance, time: 3);
        Host.Steps(1);

        for (var seed = 0; seed < 20; seed++)
        {
            Rng.Seed(seed);
            Buffs.AddBuffToEntity(Id, monster);
            Assert.Equal(stuns, monster.Dizzy);
            Assert.Equal(stuns ? 1 : 0, monster.listBuffItem.Count);
            // A missed roll leaves a live buff too. It has to end before the next round, as a live
            // buff without stacks ignores the repeat and nothing would be rolled.
            monster.dicselfBuff[Id].RemoveBuff();
            Assert.False(monster.Dizzy);
        }
    }

    [Fact]
    public void AMonsterStunStunsOnlyMonstersAndAPlainStunAnyone()
    {
        // StunMonster is stored on the hero as well but does not stun it; the plain Stun does.
        Row(Id, BuffType.StunMonster, time: 3);
        Row(Id + 1, BuffType.Stun, time: 3);

        Buffs.AddBuffToEntity(Id, hero);
        Buffs.AddBuffToEntity(Id, monster);
        Assert.Equal((false, true), (hero.Dizzy, monster.Dizzy));

        Buffs.AddBuffToEntity(Id + 1, hero);
        Assert.True(hero.Dizzy);
        hero.dicselfBuff[Id + 1].RemoveBuff();
        monster.dicselfBuff[Id].RemoveBuff();
        Assert.Equal((false, false), (hero.Dizzy, monster.Dizzy));
    }

    [Fact]
    public void AComboOnTheHeroStartsTheFoughtMonstersSeriesAndOnAPartnerItsOwn()
    {
        // The combo on the hero acts on the monster it fights, so the fight must be set up first.
        Fight(hero, monster);
        var partner = new BuffFighter(FighterKind.Partner);
        partner.Show();
        Row(Id, BuffType.Combo, time: 3);

        Buffs.AddBuffToEntity(Id, hero);
        Buffs.AddBuffToEntity(Id, partner);
        Assert.Equal((1, 1, 0), (monster.Combos, partner.Combos, hero.Combos));
        Assert.Empty(hero.listBuffItem);

        hero.dicselfBuff[Id].RemoveBuff();
        partner.dicselfBuff[Id].RemoveBuff();
        // Combos goes up on entering and down on ending, so 0 shows that each start was matched by
        // one end.
        Assert.Equal((0, 0), (monster.Combos, partner.Combos));
    }

    [Fact]
    public void ASealLocksTheBearersSkillsForItsTimeAndTellsTheScreens()
    {
        var heard = new List<object[]>();
        // Both events feed one list, so it proves their order as well: first the lock with the
        // bearer and the row's 4 seconds, then the unlock with the bearer alone.
        foreach (var name in new[] { "OnLockUseSkill", "OnUnLockUseSkill" })
            EventDispatcher.AddObserver(
                this,
                name,
                args =>
                {
                    heard.Add(args ?? []);
                    return false;
                }
            );
        Row(Id, BuffType.Seal, time: 4);

        Buffs.AddBuffToEntity(Id, hero);
        Assert.True(hero.attribute.UnUseSkill);
        hero.dicselfBuff[Id].RemoveBuff();

        Assert.False(hero.attribute.UnUseSkill);
        Assert.Equal(
            [
                [hero, 4],
                [hero],
            ],
            heard
        );
    }

    [Fact]
    public void FlatGainsForPartnerSumsFollowTheCodeNotTheEffect()
    {
        Assert.Empty(Gains(BuffType.Attack));
        Assert.Empty(Gains(BuffType.AtkRate));
        // The sum takes the flat 9 for dodge, though the applied buff raises DodgeRate by its
        // percentage; for critical it takes the percentage, 120.
        Assert.Equal([KeyValuePair.Create(eAttributeType.DodgeRate, 9)], Gains(BuffType.Dodge));
        Assert.Equal([KeyValuePair.Create(eAttributeType.CriticalRate, 120)], Gains(BuffType.Critical));
        Assert.Equal([KeyValuePair.Create(eAttributeType.SoilDef, 9)], Gains(52));
        Assert.Equal(
            [eAttributeType.GoldAtk, eAttributeType.WaterAtk, eAttributeType.WoodAtk, eAttributeType.FireAtk, eAttributeType.SoilAtk],
            Gains(BuffType.AttriAtk).Keys
        );
    }

    /// <summary>
    /// Id is used again for each code, and the BuffData is built from the row just written, without
    /// a bearer.
    /// </summary>
    static OrderedDictionary<eAttributeType, int> Gains(int code) => new BuffData(Id, Row(Id, code, p: 120, f: 9)).BuffAddTypeVal();
}
