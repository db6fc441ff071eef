/*
 * Runs single skill scripts and checks what they do to caster and target. Buff rows act here as
 * parameter carriers: the type says which number a row holds, and the skill's buff lists name the
 * rows it reads. Buff stores the rows, Make builds a skill over them, and Use plays it on fighters
 * whose animation hits at once, so results can be asserted right after the call. The livelihood
 * test goes through the skill manager instead, because learning alone triggers that effect.
 */
using System.Linq;

namespace Quillan.Tests.Combat.Skills;

public class SkillEffectTests : SkillTest
{
    /// <summary>
    /// Values left out stay 0, so a row carries just the numbers its test is about.
    /// </summary>
    static void Buff(int id, int type, int p = 0, int f = 0, int r = 0, int time = 0) =>
        Singleton<ConfigPool>.Instance.UpdateConfig(
            new BuffConfig
            {
                id = id,
                Type = type,
                Percentage = p,
                Fixedvalue = f,
                Probability = r,
                Time = time,
                Target = 1,
            }
        );

    /// <summary>
    /// Each call writes row 500 anew, so use one skill before making the next. A list of [0] means
    /// no buffs, and the enemy list is set before the factory builds the skill.
    /// </summary>
    static SkillCommand Make(string script, int[] selfBuffs, int[]? enemyBuffs = null)
    {
        var row = Row(500, 900, SkillManager.ActiveType, script: script, selfBuffs: selfBuffs);
        row.EBuffIDs = enemyBuffs ?? [0];
        return (SkillCommand)SkillFactory.Create(500)!;
    }

    // Current and most hit points, the kept share, the hit's shares of attack and of what was paid (0: no row), the attack.
    [Theory]
    [InlineData(500, 1000, -700, 500, 1000, 400, 200, 400)]
    [InlineData(500, 1000, -700, 500, 0, 400, 200, 400)]
    [InlineData(900, 1000, -500, 250, 500, 333, 400, 283)]
    [InlineData(300, 1000, -700, 500, 1000, 400, 0, -1)]
    [InlineData(1000, 1000, 0, 500, 1000, 400, 0, -1)]
    public void ALastStandPaysTheHitPointsAboveTheKeptShareAndHitsForAttackAndPaid(
        long current,
        long max,
        int kept,
        int hitShare,
        int paidShare,
        long atk,
        int paid,
        int hit
    )
    {
        // Shares are per mille. Kept -700 means 1000 - 700 = 300 of 1000 hit points stay, so 500
        // pays 200 and hits for 400 × 500/1000 + 200 = 400. In the third case 333 × 250/1000 + 400
        // × 500/1000 = 283.25, cut to 283. Having no more than the kept share pays nothing and
        // lands no hit, marked by -1.
        Buff(1, SkillParameter.HitShare, p: hitShare);
        Buff(7, SkillParameter.LifeShare, p: kept);
        Buff(29, SkillParameter.PaidShare, p: paidShare);
        var hero = new SkillFighter(FighterKind.Hero)
        {
            LiveHp = current,
            Atk = atk,
            InFightingState = true,
        };
        hero.attribute.Hp = max;
        var monster = new SkillFighter(FighterKind.Monster);
        var shown = 0;
        EventDispatcher.AddObserver(
            this,
            FightingEvents.OnPlayerPropertyChange,
            _ =>
            {
                shown++;
                return false;
            }
        );

        // A paid share of 0 leaves row 29 off the skill's list; the second case still hits for
        // 400, so a missing row counts as the full share.
        Make(nameof(LastStand), [1, 7], paidShare == 0 ? [0] : [29]).Use(hero, monster);

        Assert.Equal(current - paid, hero.LiveHp);
        Assert.Equal(hit < 0 ? [] : [hit], monster.SkillHits);
        // The property event is raised once when hit points were paid and not at all otherwise.
        Assert.Equal(paid > 0 ? 1 : 0, shown);
        if (hit < 0)
            Assert.False(hero.InFightingState);
    }

    /// <summary>
    /// The same numbers would let a hero pay 900 of 1000 hit points, so the untouched 1000 shows
    /// that the fighter's kind stops the skill before it pays.
    /// </summary>
    [Fact]
    public void ALastStandOfAFighterThatIsNoHeroNeverHits()
    {
        Buff(1, SkillParameter.HitShare, p: 1000);
        Buff(7, SkillParameter.LifeShare, p: -900);
        var partner = new SkillFighter(FighterKind.Partner) { LiveHp = 1000, Atk = 50 };
        partner.attribute.Hp = 1000;
        var monster = new SkillFighter(FighterKind.Monster);
        Make(nameof(LastStand), [1, 7]).Use(partner, monster);
        Assert.Empty(monster.SkillHits);
        Assert.Equal(1000, partner.LiveHp);
    }

    /// <summary>
    /// Id 404 has no row and is skipped, and 72 comes after 71, so 450 wins over 300. The second
    /// parameter stays 0 because no listed row supplies it. The hex's stun id is read from the
    /// caster's attributes, where 22 replaces 21.
    /// </summary>
    [Fact]
    public void AnUndeadBodyTakesItsNumbersFromTheLastRowOfEachTypeAndAHexKeepsTheLaterStun()
    {
        Buff(71, SkillParameter.LifeShare, p: 300);
        Buff(72, SkillParameter.LifeShare, p: 450);
        Buff(21, BuffType.Stun);
        Buff(22, BuffType.Stun);
        var hero = new SkillFighter(FighterKind.Hero);
        var monster = new SkillFighter(FighterKind.Monster);

        Make(nameof(UndeadBody), [71, 404, 72]).Use(hero, monster);
        Assert.True(hero.IsUndeadBody);
        Assert.Equal([450, 0], hero.UndeadBodyParam);

        Make(nameof(HiddenHex), [0], [21, 22]).Use(hero, monster);
        Assert.Equal(22, hero.attribute.StunBuffId);
        Assert.False(hero.InUseSkill);
    }

    /// <summary>
    /// The flat value 50 is the rate and the percentage 200 is a per mille bonus that counts after
    /// rebirth. The waiting 7200 is cut to the cap of 3600, giving 50 × 3600 = 180000, or 216000
    /// with the extra fifth.
    /// </summary>
    [Theory]
    [InlineData(false, 3600, 180000)]
    [InlineData(true, 3600, 216000)]
    public void ALivelihoodSkillSetsTheOfflineRatesAndRefitsTheWaitingReward(bool reborn, int time, int exp)
    {
        // Must be set before the skill is learned, since learning computes the rates and the
        // reward straight away.
        SkillManager.WatchProfileOf(() => new SkillProfile(false, null, null, null, reborn));
        Buff(31, SkillParameter.OfflineExp, p: 200, f: 50);
        Buff(32, SkillParameter.OfflineExpTime, time: time);
        Row(27, 200, SkillManager.LivelihoodType, script: nameof(LivelihoodSkill), selfBuffs: [32, 31]);
        HomeManager.Instance.homeData.offlineTimeExp = 7200;

        Skills.AddSkill(27);

        Assert.Equal((50, reborn ? 200 : 0, time), (Skills.offlineExpRate, Skills.offlineExpAddRate, Skills.offlineExpTime));
        Assert.Equal(time, HomeManager.Instance.homeData.offlineTimeExp);
        Assert.Equal(exp, HomeManager.Instance.homeData.offlineExp);
    }

    /// <summary>
    /// The 0 entry is passed over and no target is needed, as the buff goes to the caster.
    /// </summary>
    [Fact]
    public void ASelfBuffSkillLaysItsBuffsOnTheCasterAtOnce()
    {
        Buff(101, BuffType.Attack, p: 100, time: 10);
        var hero = new SkillFighter(FighterKind.Hero);
        Make(nameof(SpiritStrike), [0, 101]).Use(hero, null);
        Assert.Equal([101], hero.dicselfBuff.Keys.ToArray());
    }
}
