/*
 * Follows the hero's attack through its states: starting it, being interrupted and finishing. The
 * animation events "Hit" and "End" are raised by hand, since they drive the attack forward. Viewed
 * attaches a view first, as the state changes are tested on a hero that is shown.
 */
namespace Quillan.Tests.Hero;

public class HeroActionTests : HeroTest
{
    Player Viewed()
    {
        var hero = NewHero();
        hero.CreatePlayerView(HeroView.Build());
        return hero;
    }

    [Fact]
    public void IdleWaitsForTheAttackToEndAndTheEndShowsTheFightStance()
    {
        var hero = Viewed();
        hero.Attack();

        hero.ChangeStat(EntityStat.Idle);
        Assert.Equal(EntityStat.Attack, hero.EntityStat);
        hero.AnimationEvent("End");

        Assert.Equal(EntityStat.AttackIdle, hero.EntityStat);
    }

    [Fact]
    public void AStunInterruptsAnAttackAndStopsTheNext()
    {
        var hero = Viewed();
        hero.Attack();

        hero.ChangeStat(EntityStat.Dizzy);
        // IsAttack is set again so that only the stun can hold back the second attack. That it is
        // still true afterwards shows the call was refused and did not start an attack.
        hero.IsAttack = true;
        hero.Attack();

        Assert.Equal((EntityStat.Dizzy, true), (hero.EntityStat, hero.IsAttack));
    }

    [Fact]
    public void TheHitRunsTheStoredCallbacksOnceAndAllowsTheNextAttack()
    {
        var hero = Viewed();
        var hits = 0;
        hero.attackComplete = () => hits++;
        hero.Attack();

        hero.AnimationEvent("Hit");
        hero.AnimationEvent("Hit");

        Assert.Equal((1, true), (hits, hero.IsAttack));
    }
}
