using System.Numerics;

namespace Quillan.Tests.Combat.Fight;

/// <summary>The monster's normal hit on a hero of 1000 most and 500 current hit points and a defence of 100.</summary>
public class MonsterHitTests : HostedTest
{
    // The monster's attack, the undead body's share (0: not armed), the hero's hit points after the hit.
    [Theory]
    [InlineData(100, 0, 450)]
    [InlineData(100, 500, 525)]
    [InlineData(1000, 1000, 600)]
    public void TheHitHurtsOrAnArmedUndeadBodyHealsAShareOfItAtMostATenth(int atk, int share, long hp)
    {
        var row = new MonsterConfig { id = 40, Hp = 1000 };
        Singleton<ConfigPool>.Instance.UpdateConfig(row);
        var hero = new Player(new PlayerConfig { id = 1 });
        hero.attribute.Hp = 1000;
        hero.Hp = 500;
        hero.attribute.Def = 100;
        hero.IsUndeadBody = share > 0;
        hero.UndeadBodyParam[0] = share;
        var foe = new Monster(1, new Vector3(3, 4, 0), row);
        foe.attribute.Atk = atk;
        var fight = FightingManager.Instance;
        fight.player = hero;
        fight.monster = foe;
        fight.CalculateDamage();
        Assert.Equal(hp, hero.Hp);
        Assert.False(hero.IsUndeadBody);
    }
}
