/*
 * Covers what a hit, bleed or heal does to a monster's hit points and which value is posted
 * afterwards. The constructor subscribes to the hurt event and collects its first item, the hit
 * points left, so an empty list means the call was turned away. The last two tests check the pure
 * formulas for bleed ticks and skill hits.
 */
using System.Collections.Generic;

namespace Quillan.Tests.Monsters;

public class MonsterHurtTests : MonsterTest
{
    readonly List<long> posted = new();
    readonly Monster monster;

    public MonsterHurtTests()
    {
        monster = Make();
        EventDispatcher.AddObserver(
            this,
            FightingEvents.OnMonsterHurt,
            info =>
            {
                posted.Add((long)info![0]);
                return false;
            }
        );
    }

    /// <summary>
    /// Each row starts at 300 of 500. A hit of 600 stops at 0, and a heal of 250 would reach 550
    /// but stops at 500. Mana leaves 300 as it is and still posts it.
    /// </summary>
    [Theory]
    [InlineData(HurtType.General, 120, 180)]
    [InlineData(HurtType.Crit, 600, 0)]
    [InlineData(HurtType.PropertyDamage, 1, 299)]
    [InlineData(HurtType.RestoreHp, 50, 350)]
    [InlineData(HurtType.RestoreHp, 250, 500)]
    [InlineData(HurtType.RestoreMp, 50, 300)]
    [InlineData(HurtType.Bleed, 20, 280)]
    public void HitsStopAtZeroHealsAtTheMaximumAndManaChangesNothing(HurtType kind, long value, long left)
    {
        monster.attribute.Hp = 300;

        monster.Hurt(kind, value, "", "", false);

        Assert.Equal(left, monster.attribute.Hp);
        Assert.Equal([left], posted);
    }

    /// <summary>
    /// The later bleed of 10 and heal of 5 must not replace the 40.
    /// </summary>
    [Fact]
    public void OnlyHitsOtherThanHealsAndBleedsAreTheLastHurt()
    {
        monster.Hurt(HurtType.General, 40, "", "", false);
        monster.Hurt(HurtType.Bleed, 10, "", "", false);
        monster.Hurt(HurtType.RestoreHp, 5, "", "", false);

        Assert.Equal(40, monster.lastHurtVal);
    }

    [Theory]
    [InlineData(-1L, 500L)]
    [InlineData(10L, 0L)]
    public void ANegativeValueOrAFallenMonsterChangesNothing(long value, long hp)
    {
        monster.attribute.Hp = hp;

        monster.Hurt(HurtType.General, value, "", "", false);

        Assert.Equal(hp, monster.attribute.Hp);
        Assert.Empty(posted);
    }

    [Fact]
    public void AResistedBleedPostsNothing()
    {
        // A rate of 999 makes the resistance certain, so the result does not hang on a random
        // draw.
        monster.attribute.BleedMissRate = 999;

        monster.Hurt(HurtType.Bleed, 30, "", "", false);

        Assert.Equal(500, monster.attribute.Hp);
        Assert.Empty(posted);
    }

    /// <summary>
    /// The flat bonus is added before the rate is applied, and the fraction is dropped.
    /// </summary>
    [Theory]
    // (20 + 10) x (1000 + 500) / 1000.
    [InlineData(20, 10, 500, 45)]
    [InlineData(20, 0, 0, 20)]
    // (7 + 0) x 1333 / 1000 = 9.331.
    [InlineData(7, 0, 333, 9)]
    public void ABleedTickGrowsByTheHerosBleedBonuses(long tick, int add, int rate, long hit)
    {
        var hero = new Attribute { BleedAddVal = add, BleedAddRate = rate };

        Assert.Equal(hit, Monster.BleedDamage(tick, hero));
    }

    /// <summary>
    /// Here the flat bonus stays outside the rate: 7 + 125 = 132, whereas (100 + 7) x 1.25 would
    /// give 133. The fraction is dropped, not rounded, so 999.999 gives 999.
    /// </summary>
    [Theory]
    // 7 + 1.25 x 100.
    [InlineData(100, 7, 250, 132)]
    [InlineData(100, 0, 0, 100)]
    // 1.001 x 999 = 999.999.
    [InlineData(999, 0, 1, 999)]
    public void ASkillHitGrowsByTheHerosSkillBonuses(int value, int add, int rate, long hit)
    {
        var hero = new Attribute { SkillAtkAddVal = add, SkillAtkAddRate = rate };

        Assert.Equal(hit, Monster.SkillDamage(value, hero));
    }
}
