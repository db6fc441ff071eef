/*
 * Checks that adding a support partner refills the hero outside a run but leaves hit points alone
 * while InMapScene is set; Hp is lowered to 1 first so that a refill shows.
 */
namespace Quillan.Tests.Hero;

public class HeroRebuildTests : HeroTest
{
    [Fact]
    public void ChangingTheSupportPartnerRebuildsAndRefillsTheHeroOutsideARun()
    {
        ConfigPool.Instance.UpdateConfig(new FriendattributeConfig { id = 2 });
        var hero = NewHero();
        hero.Hp = 1;

        Assert.True(SkillManager.Instance.AddSupportTeam(2, false));

        Assert.Equal(hero.HpMax, hero.Hp);
    }

    [Fact]
    public void InsideARunTheRebuildKeepsTheHitPoints()
    {
        ConfigPool.Instance.UpdateConfig(new FriendattributeConfig { id = 2 });
        var hero = NewHero();
        hero.Hp = 1;
        Manager.InMapScene = true;

        SkillManager.Instance.AddSupportTeam(2, false);

        Assert.Equal(1L, hero.Hp);
    }
}
