/*
 * Runs damage skills from their config rows to the hits they land. Each test stores buff rows that
 * serve as the skill's parameters, has Make build the command, uses it from a hero on a monster,
 * and reads what the two fighters recorded. Percentages are per thousand, and the order of ids in
 * a list can change the result.
 */
using Quillan.Tests.Combat.Skills;

namespace Quillan.Tests.Combat.Fight;

public class DamageSkillTests : SkillTest
{
    const int SkillId = 600;

    static void Buff(int id, int type, int p = 0, int f = 0) =>
        Singleton<ConfigPool>.Instance.UpdateConfig(
            new BuffConfig
            {
                id = id,
                Type = type,
                Percentage = p,
                Fixedvalue = f,
                Target = 1,
            }
        );

    /// <summary>
    /// The script name decides which command the factory builds. The enemy list is set on the row
    /// before the factory is asked for the skill by id.
    /// </summary>
    static SkillCommand Make(string script, int[] selfBuffs, int[] enemyBuffs)
    {
        var row = Row(SkillId, 901, SkillManager.ActiveType, script: script, selfBuffs: selfBuffs);
        row.EBuffIDs = enemyBuffs;
        return (SkillCommand)SkillFactory.Create(SkillId)!;
    }

    static (FightFighter Hero, FightFighter Monster) Pair()
    {
        // InUseSkill starts true so that a test can see the skill clear it.
        var hero = new FightFighter(FighterKind.Hero) { Atk = 300, InUseSkill = true };
        var monster = new FightFighter(FighterKind.Monster, new MonsterConfig { id = 2 });
        return (hero, monster);
    }

    // The caster's element attack against the target's: gold 100 against 40 gets 60 through.
    static void Elements(FightFighter hero, FightFighter monster)
    {
        hero.attribute.GoldAtk = 100;
        monster.attribute.GoldDef = 40;
    }

    [Fact]
    public void AComicBreakHitsForTheLastEnemyRowsShareOfTheElementDamageWithItsFixedValue()
    {
        var (hero, monster) = Pair();
        Elements(hero, monster);
        // This row must lose to the later one: its own share would give 60 x 0.3 = 18 instead of
        // 40.
        Buff(1, 3, p: 300);
        Buff(2, 17, p: 500, f: 20);
        // (60 + 20) x 0.5; the id without a row is passed over.
        Make(nameof(ComicBreak), [0], [1, 2, 999]).Use(hero, monster);
        Assert.Equal([40], monster.SkillHits);
        Assert.False(hero.InUseSkill);
    }

    // Hit share (0: no row), heal share, heal fixed, hit, heal. Defence 1.5 x 100 = 150, penetration 10:
    // D = 300 x 300 / 450 + 10 = 210.
    [Theory]
    [InlineData(500, 200, 7, 105, 49)]
    [InlineData(0, 200, 7, 0, 49)]
    [InlineData(1000, 0, 0, 210, 0)]
    public void ASuckSkillHitsForAShareOfThePhysicalHitAndHealsFromTheSameHit(int hitShare, int healShare, int healFixed, int hit, int heal)
    {
        var (hero, monster) = Pair();
        hero.attribute.Penetrate = 10;
        monster.attribute.Def = 100;
        monster.attribute.DefRate = 500;
        Buff(1, SkillParameter.HitShare, p: hitShare);
        Buff(7, SkillParameter.LifeShare, p: healShare, f: healFixed);
        // The heal is taken from the whole physical hit, 210 x 0.2 + 7 = 49, and not from the 105
        // that lands. Without a hit row the monster still records a hit, of 0.
        Make(nameof(SuckSkill), hitShare == 0 ? [7] : [1, 7], [0]).Use(hero, monster);
        Assert.Equal([hit], monster.SkillHits);
        Assert.Equal([(HurtType.RestoreHp, (long)heal)], hero.Hurts);
    }

    [Fact]
    public void ASummonSoulClawHitsForAShareOfTheElementDamageAndRestoresAFixedMana()
    {
        var (hero, monster) = Pair();
        Elements(hero, monster);
        Buff(2, SkillParameter.ElementShare, p: 800, f: 10);
        Buff(8, SkillParameter.SecondShare, p: 900, f: 25);
        // (60 + 10) x 0.8 = 56; the mana row gives its fixed value, not a share.
        Make(nameof(SummonSoulClaw), [8], [2]).Use(hero, monster);
        Assert.Equal([56], monster.SkillHits);
        Assert.Equal([(HurtType.RestoreMp, 25L)], hero.Hurts);
    }

    [Fact]
    public void ASunderBlowsDefenceCutWeakensOnlyTheHitsListedAfterIt()
    {
        var (hero, monster) = Pair();
        monster.attribute.Def = 200;
        Buff(1, SkillParameter.HitShare, p: 1000);
        Buff(3, SkillParameter.HitShare, p: 500);
        Buff(10, BuffType.DefRate, p: -500);
        // 300 x 300 / 500 = 180 before the cut; after it the defence is 100 and 300 x 300 / 400 = 225, half of it 112.
        Make(nameof(SunderBlow), [0], [1, 10, 3]).Use(hero, monster);
        Assert.Equal([180, 112], monster.SkillHits);
        // The cut stays on the monster once the skill is over.
        Assert.Equal(-500, monster.attribute.DefRate);
    }

    [Fact]
    public void ADamageSkillWithoutATargetOnlyFreesItsCaster()
    {
        var (hero, _) = Pair();
        Buff(1, SkillParameter.HitShare, p: 1000);
        foreach (var script in new[] { nameof(ComicBreak), nameof(SuckSkill), nameof(SummonSoulClaw), nameof(SunderBlow) })
        {
            // Set again for each script, since the use before has cleared it.
            hero.InUseSkill = true;
            Make(script, [1], [1]).Use(hero, null);
            Assert.False(hero.InUseSkill);
        }
        // A heal of 0 would be recorded too, so an empty list means that no heal was attempted.
        Assert.Empty(hero.Hurts);
    }
}
