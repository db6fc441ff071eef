/*
 * Covers what a hit does to the hero: reduction, dodging, invincibility, the undead state, death
 * and revival. Fighting prepares a hero with 1000 hit points and switches the shared
 * FightingManager into a fight, where playerHurt and playerHeal add up. Death takes several steps:
 * the hit marks the hero dead, the next frames start the animation, and its "Dead" event leads on.
 * The tests imitate this with Host.Steps and AnimationEvent, in that order.
 */
using Quillan.Engine;

namespace Quillan.Tests.Hero;

public class HeroDamageTests : HeroTest
{
    /// <summary>
    /// Reduction and dodge rates count in thousandths, so 200 means 20 %, while flat is taken off
    /// in points. The fight flag is set directly, without a monster.
    /// </summary>
    Player Fighting(int reduction = 0, int flat = 0, int dodge = 0)
    {
        var hero = NewHero();
        hero.attribute.DamageReductionRate = reduction;
        hero.attribute.HurtReVal = flat;
        hero.attribute.DodgeRate = dodge;
        FightingManager.Instance.fighting = true;
        return hero;
    }

    [Theory]
    // 100 less 20 % less 30 takes 50; reductions past the hit take nothing.
    [InlineData(100, 200, 30, 950L)]
    [InlineData(100, 0, 500, 1000L)]
    [InlineData(100, 0, 0, 900L)]
    public void AnOrdinaryHitInAFightIsReducedByRateThenFlatValue(long hit, int reduction, int flat, long left)
    {
        var hero = Fighting(reduction, flat);

        hero.Hurt(HurtType.General, hit, "", "", false);

        Assert.Equal(left, hero.Hp);
        // The counter takes the damage after reduction: in the first row 50 and not the 100 that
        // was dealt.
        Assert.Equal(1000 - left, FightingManager.Instance.playerHurt);
    }

    [Fact]
    public void EachFightCountsItsOwnHurtAndHeal()
    {
        var hero = Fighting();
        hero.Hurt(HurtType.General, 100, "", "", false);
        hero.Hurt(HurtType.RestoreHp, 40, "", "", false);
        Assert.Equal(100, FightingManager.Instance.playerHurt);
        Assert.Equal(40, FightingManager.Instance.playerHeal);

        // Preparing a fight clears both counters, so the 100 from before must not show up again in
        // the 30 checked below.
        FightingManager.Instance.PrepareFight(
            hero,
            new Monster(1, new System.Numerics.Vector3(2, 1, 0), new MonsterConfig { id = 40, Hp = 300 })
        );
        hero.Hurt(HurtType.General, 30, "", "", false);

        Assert.Equal(30, FightingManager.Instance.playerHurt);
        Assert.Equal(0, FightingManager.Instance.playerHeal);
    }

    [Theory]
    [InlineData(HurtType.Skill)]
    [InlineData(HurtType.Bleed)]
    [InlineData(HurtType.PropertyDamage)]
    public void OnlyOrdinaryAndCriticalHitsCanBeDodged(HurtType kind)
    {
        // 600 is the highest dodge rate that counts. If these kinds could be dodged, 50 hits in a
        // row would practically never all land.
        var hero = Fighting(dodge: 600);
        var taken = 0;
        for (var i = 0; i < 50; i++)
        {
            // Refilled before each hit, so that exactly 990 means this hit landed and the hero
            // cannot die during the loop.
            hero.Hp = 1000;
            hero.Hurt(kind, 10, "", "", false);
            if (hero.Hp == 990)
                taken++;
        }

        Assert.Equal(50, taken);
    }

    [Fact]
    public void AtTheDodgeCapMostOrdinaryHitsMiss()
    {
        var hero = Fighting(dodge: 600);
        var taken = 0;
        for (var i = 0; i < 400; i++)
        {
            hero.Hp = 1000;
            hero.Hurt(HurtType.General, 10, "", "", false);
            if (hero.Hp == 990)
                taken++;
        }

        // A draw of 600..999 lands: 400 of 999 values.
        Assert.InRange(taken, 120, 210);
    }

    [Fact]
    public void WhileInvincibleOnlyHealsAndManaGiftsApply()
    {
        var hero = Fighting();
        hero.Hp = 500;
        hero.Mp = 10;
        hero.Invincible = true;

        hero.Hurt(HurtType.General, 100, "", "", false);
        hero.Hurt(HurtType.Crit, 100, "", "", false);
        hero.Hurt(HurtType.RestoreHp, 5000, "", "", false);
        hero.Hurt(HurtType.RestoreMp, 20, "", "", false);

        // The heal of 5000 fills the hero only from 500 to its maximum of 1000, yet the heal
        // counter records the full 5000.
        Assert.Equal((1000L, 30), (hero.Hp, hero.Mp));
        Assert.Equal(5000, FightingManager.Instance.playerHeal);
    }

    [Fact]
    public void AnUndeadHeroHealsATenthOfItsMaximumAtMostAndLeavesTheState()
    {
        var hero = Fighting();
        // The maximum is raised to 3000 while the hero has 1000, leaving room to heal. The result
        // of 1300 is 1000 plus a tenth of 3000, so the cap decides the amount and not the size of
        // the hit.
        hero.attribute.Hp = 3000;
        hero.Hp = 1000;
        hero.IsUndeadBody = true;
        hero.UndeadBodyParam[0] = 500;
        hero.CreatePlayerView(HeroView.Build());

        hero.HurtSkill(new SkillConfig(), 1000, false);

        Assert.Equal(1300L, hero.Hp);
        Assert.False(hero.IsUndeadBody);
    }

    [Fact]
    public void ASkillThatNamesNoEffectLooksNoneUpWhenCastOrWhenItHits()
    {
        var hero = Fighting();
        hero.CreatePlayerView(HeroView.Build());
        var plain = new SkillConfig { Effects = "", HitEffects = "" };

        hero.PlaySkill(plain, null);
        hero.HurtSkill(plain, 10, false);

        Assert.Equal(990L, hero.Hp);
        // A lookup by an empty name would leave its trace as a logged message with the effect
        // folder's path, so the log is searched for that.
        Assert.DoesNotContain(Host.Logged, entry => entry.Message.Contains("Art/Effect/", System.StringComparison.Ordinal));
    }

    [Fact]
    public void TheHitThatEmptiesTheHeroStartsDyingOnceAndTheAnimationAFrameLater()
    {
        var hero = Fighting();
        hero.CreatePlayerView(HeroView.Build());

        hero.Hurt(HurtType.Skill, 5000, "", "", false);
        // The second hit reaches a hero that is already dying and must not start the death again.
        hero.Hurt(HurtType.Skill, 5000, "", "", false);

        Assert.True(hero.IsDead);
        // Being dead and waiting for revival are separate: IsDead is set by the hit itself,
        // IsWaitReborn only after the frames stepped below.
        Assert.False(hero.IsWaitReborn);
        Host.Steps(2);
        Assert.Equal((EntityStat.Death, true), (hero.EntityStat, hero.IsWaitReborn));
    }

    [Fact]
    public void ASecondEarlyDeathAfterANewLoginReturnsToTheLoginAgain()
    {
        var hero = Fighting();
        hero.CreatePlayerView(HeroView.Build());
        hero.Hurt(HurtType.Skill, 5000, "", "", false);
        Host.Steps(2);
        hero.AnimationEvent("Dead");
        Assert.True(Manager.IsLoadingLogin);

        // Loading the profile and making a new hero stand for the new login, after which
        // IsLoadingLogin must be false again. A flag left over from the first death would make the
        // final check meaningless.
        Manager.LoadData(false);
        var next = NewHero();
        next.CreatePlayerView(HeroView.Build());
        FightingManager.Instance.fighting = true;
        Assert.False(Manager.IsLoadingLogin);
        // Set to another value on purpose, so that LoadMain at the end can only come from the
        // second death.
        LevelManager.Instance.LoadType = eLoadType.LoadMap;
        next.Hurt(HurtType.Skill, 5000, "", "", false);
        Host.Steps(2);
        next.AnimationEvent("Dead");

        Assert.True(Manager.IsLoadingLogin);
        Assert.Equal(eLoadType.LoadMain, LevelManager.Instance.LoadType);
    }

    [Fact]
    public void RevivalRefillsTheHeroAndEndsTheFight()
    {
        var hero = Fighting();
        hero.CreatePlayerView(HeroView.Build());
        hero.Hurt(HurtType.Skill, 5000, "", "", false);
        // The frames let the death animation begin, so that revival starts from a hero that is
        // really waiting for it.
        Host.Steps(2);

        hero.Reborn();

        Assert.Equal((1000L, false, false, false), (hero.Hp, hero.IsDead, hero.IsWaitReborn, FightingManager.Instance.fighting));
        Assert.Equal(EntityStat.Idle, hero.EntityStat);
    }
}
