/*
 * Checks the hero's blow by calling FightingManager.PhysicalDamage directly and reading what the
 * monster suffered. Stored builds a fresh pair and puts both into the shared manager, because the
 * damage method takes no arguments and works on the fighters it finds there. The blow lands within
 * the call itself, while its element hit comes later and needs the host to run.
 */
using System.Numerics;
using Quillan.Engine;
using Quillan.Engine.Tests;

namespace Quillan.Tests.Combat.Fight;

/// <summary>The hero's normal hit with an attack of exactly 100 on a monster of defence 100: the base is 100 x 100 / 200 = 50.</summary>
public class NormalHitTests : HostedTest
{
    static (Player Hero, Monster Foe) Stored()
    {
        var row = new MonsterConfig { id = 40, Hp = 100000 };
        Singleton<ConfigPool>.Instance.UpdateConfig(row);
        var hero = new Player(new PlayerConfig { id = 1 });
        // Equal limits leave the attack no range to roll in, so the damage can be compared
        // exactly.
        hero.attribute.LowerLimitAtk = hero.attribute.UpperLimitAtk = 100;
        hero.attribute.Hp = 500;
        hero.Hp = 500;
        var foe = new Monster(1, new Vector3(3, 4, 0), row);
        foe.attribute.Hp = foe.attribute.TotalHp = 100000;
        foe.attribute.Def = 100;
        var fight = FightingManager.Instance;
        fight.player = hero;
        fight.monster = foe;
        return (hero, foe);
    }

    // Critical chance and its two bonuses, penetration and its rate, hurt bonus and the artifact's, the monster's defence
    // rate, the no-defence chance, the damage.
    [Theory]
    [InlineData(0, 0, 0, 0, 0, 0, 0, 0, 0, 50)]
    [InlineData(1, 0, 0, 0, 0, 0, 0, 0, 0, 50)]
    [InlineData(1000, 0, 0, 0, 0, 0, 0, 0, 0, 75)]
    [InlineData(1000, 200, 100, 0, 0, 0, 0, 0, 0, 99)]
    [InlineData(0, 0, 0, 10, 500, 0, 0, 0, 0, 65)]
    [InlineData(0, 0, 0, 0, 0, 200, 500, 0, 0, 90)]
    [InlineData(0, 0, 0, 0, 0, 0, 0, -1000, 0, 100)]
    [InlineData(0, 0, 0, 0, 0, 0, 0, 500, 1000, 100)]
    [InlineData(0, 0, 0, 0, 0, 0, 0, 500, 1, 40)]
    public void TheHerosNormalHitMultipliesItsFactorsInTurn(
        int critical,
        int critAdd,
        int artifactCrit,
        int penetrate,
        int penetrateRate,
        int hurtAdd,
        int artifactHurt,
        int defRate,
        int noDef,
        int damage
    )
    {
        // The factors multiply one after another: 50 x 1.5 for the critical hit, then x 1.2 and x
        // 1.1, gives 99, where adding the bonuses would not. Penetration adds 10 x 1.5 = 15 to the
        // 50. A defence rate of 500 raises the defence to 150, so 100 x 100 / 250 = 40; at -1000,
        // or with the defence ignored, the full 100 lands.
        var (hero, foe) = Stored();
        ref var a = ref hero.attribute;
        a.CriticalRate = critical;
        a.CritAddRate = critAdd;
        a.ArAddCriteHurt = artifactCrit;
        a.Penetrate = penetrate;
        a.PenetrateRate = penetrateRate;
        a.HurtAddRate = hurtAdd;
        a.ArAddPhyHurt = artifactHurt;
        a.NoDefRate = noDef;
        foe.attribute.DefRate = defRate;
        FightingManager.Instance.PhysicalDamage();
        Assert.Equal(damage, foe.lastHurtVal);
        Assert.Equal(damage, FightingManager.Instance.fighttotalhurt);
    }

    [Fact]
    public void TheElementHitFollowsAndFreesTheHeroAndNeitherCountsTowardsTheTotal()
    {
        var (hero, foe) = Stored();
        hero.attribute.FireAtk = 30;
        // Raised by hand, so the check after the delay passes only if the hit's own course lowers
        // it again.
        hero.InFightingState = true;
        FightingManager.Instance.PhysicalDamage();
        Assert.Equal(50, foe.lastHurtVal);
        Host.RunFor(0.15f);
        Assert.Equal(30, foe.lastHurtVal);
        Assert.Equal(100000 - 80, foe.attribute.Hp);
        Assert.False(hero.InFightingState);
        // The monster has lost 50 + 30 = 80 by now, yet the total holds the blow's 50 alone.
        Assert.Equal(50, FightingManager.Instance.FightTotalHurt);

        // Later hits land their element hits on the routine the first one used.
        Assert.Equal(0, Allocations.LeastOf(FightingManager.Instance.PhysicalDamage, () => Host.RunFor(0.15f)));
    }
}
