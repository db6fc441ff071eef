using System.Numerics;
using Quillan.Engine;
using Quillan.Engine.Tests;

namespace Quillan.Tests.Combat.Fight;

/// <summary>The monster's normal hit on a hero of 1000 most and 500 current hit points and a defence of 100.</summary>
public class MonsterHitTests : HostedTest
{
    static (Player Hero, Monster Foe) Fighters(int atk)
    {
        var row = new MonsterConfig { id = 40, Hp = 1000 };
        Singleton<ConfigPool>.Instance.UpdateConfig(row);
        var hero = new Player(new PlayerConfig { id = 1 });
        hero.attribute.Hp = 1000;
        hero.Hp = 500;
        hero.attribute.Def = 100;
        var foe = new Monster(1, new Vector3(3, 4, 0), row);
        foe.attribute.Atk = atk;
        var fight = FightingManager.Instance;
        fight.player = hero;
        fight.monster = foe;
        return (hero, foe);
    }

    // The monster's attack, the undead body's share (0: not armed), the hero's hit points after the hit.
    [Theory]
    [InlineData(100, 0, 450)]
    [InlineData(100, 500, 525)]
    [InlineData(1000, 1000, 600)]
    public void TheHitHurtsOrAnArmedUndeadBodyHealsAShareOfItAtMostATenth(int atk, int share, long hp)
    {
        var (hero, _) = Fighters(atk);
        hero.IsUndeadBody = share > 0;
        hero.UndeadBodyParam[0] = share;
        FightingManager.Instance.CalculateDamage();
        Assert.Equal(hp, hero.Hp);
        Assert.False(hero.IsUndeadBody);
    }

    [Fact]
    public void TheElementOfTheHitHurtsAFifthOfASecondLaterOrAsManaForAnUndeadBodySoonerAndLaterHitsMakeNoGarbage()
    {
        var (hero, foe) = Fighters(100);
        foe.attribute.FireAtk = 40;
        var fight = FightingManager.Instance;
        var element = FightingManager.AttributeDamage(foe, hero, 0);
        Assert.True(element >= 1);

        fight.CalculateDamage();
        var afterHit = hero.Hp;
        Host.Steps(11);
        Assert.Equal(afterHit, hero.Hp);
        Host.Step();
        Assert.Equal(afterHit - element, hero.Hp);

        // Armed, the element's share comes back as mana at 0.15 s, held at a tenth of the most.
        (hero.attribute.Mp, hero.Mp) = (1000, 0);
        hero.IsUndeadBody = true;
        (hero.UndeadBodyParam[0], hero.UndeadBodyParam[1]) = (100, 500);
        fight.CalculateDamage();
        Host.Steps(8);
        Assert.Equal(0, hero.Mp);
        Host.Step();
        Assert.Equal(System.Math.Min(100, element / 2), hero.Mp);

        Assert.Equal(0, Allocations.LeastOf(fight.CalculateDamage, () => Host.RunFor(0.3f)));
    }
}
