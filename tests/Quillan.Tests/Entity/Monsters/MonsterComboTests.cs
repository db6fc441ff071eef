/*
 * Follows a combo, a row of timed hits that a monster's skill lands on the hero. SetCombo puts the
 * rows in the pool and hands the monster its combo buff and skill directly, in place of a cast;
 * EnterContinBuff then starts the hits and the host's clock brings them. The Dummy hero records
 * each hit and heal.
 */
using Quillan.Engine;

namespace Quillan.Tests.Monsters;

/// <summary>
/// The monster has attack 40 and penetration 5 against a hero without defence: one physical hit is 40 x 40 / 40 + 5 = 45, so
/// a combo row of 20 plus 500 per mille hits for 20 + 22 = 42.
/// </summary>
public class MonsterComboTests : MonsterTest
{
    const int ComboId = 9200;

    readonly Dummy hero = new(FighterKind.Hero);
    readonly Monster monster;

    public MonsterComboTests()
    {
        hero.attribute.Hp = hero.attribute.TotalHp = 1000;
        // EnterContinBuff takes no target; the hits reach the hero through the fight's player, so
        // it has to be set before a combo starts.
        FightingManager.Instance.player = hero;
        monster = Make();
    }

    /// <summary>
    /// The rows go into the pool first, because ComboBuff and MonsterSkill are given only ids.
    /// </summary>
    void SetCombo(int hits, int seconds)
    {
        var combo = new BuffConfig
        {
            id = ComboId,
            Type = BuffType.Combo,
            Superposition = hits,
            Time = seconds,
            Percentage = 500,
            Fixedvalue = 20,
        };
        Pool.UpdateConfig(combo);
        Pool.UpdateConfig(
            new SkillConfig
            {
                id = 100200,
                SkillType = SkillManager.ActiveType,
                EBuffIDs = [ComboId],
            }
        );
        monster.curContinBuff = Monster.ComboBuff([ComboId]);
        monster.curContinSkill = new MonsterSkill(100200);
    }

    [Fact]
    public void AComboBuffNotFromTheMonstersOwnSkillDoesNothing()
    {
        hero.IsUndeadBody = true;

        // SetCombo was not called, so the monster holds no combo of its own; the hero's undead
        // mark must survive as well.
        monster.EnterContinBuff();
        Host.RunFor(2);

        Assert.Empty(hero.SkillHits);
        Assert.True(hero.IsUndeadBody);
    }

    [Fact]
    public void ThreeHitsInThreeSecondsComeAbout098SecondsApart()
    {
        SetCombo(3, 3);

        monster.EnterContinBuff();
        // No hit lands at the start: there is none after 0.95 seconds, one after 1 second and all
        // three after 3.
        Host.RunFor(0.95f);
        var early = hero.SkillHits.Count;
        Host.RunFor(0.05f);
        var first = hero.SkillHits.Count;
        Host.RunFor(2);

        Assert.Equal((0, 1), (early, first));
        Assert.Equal([42, 42, 42], hero.SkillHits);
        Assert.Equal(3, monster.continAtkTime);
    }

    [Fact]
    public void AHeroWithoutHitPointsEndsTheCombo()
    {
        SetCombo(3, 3);
        // The first hit of 42 takes the hero to exactly 0, and the two hits left must not come.
        hero.attribute.Hp = 42;

        monster.EnterContinBuff();
        Host.RunFor(4);

        Assert.Equal([42], hero.SkillHits);
    }

    [Theory]
    // 500 per mille of 42 is 21, under a tenth of 1000.
    [InlineData(1000, 21)]
    // A tenth of 150 is 15, under 21.
    [InlineData(150, 15)]
    public void AnUndeadBodyTurnsComboHitsIntoCappedHealsUntilTheComboEnds(long maximum, long heal)
    {
        SetCombo(2, 2);
        hero.attribute.TotalHp = maximum;
        hero.IsUndeadBody = true;
        hero.UndeadBodyParam[0] = 500;

        monster.EnterContinBuff();
        Host.RunFor(1);
        // Copied after one second, when only the first of the two hits has come, so exactly one
        // heal is expected.
        var healed = hero.Hurts.ToArray();
        Host.RunFor(2);

        Assert.Equal([(HurtType.RestoreHp, heal)], healed);
        Assert.False(hero.IsUndeadBody);
    }

    [Fact]
    public void TheEndOfTheComboBuffClearsTheCombo()
    {
        SetCombo(3, 3);
        monster.IsAttack = false;

        monster.EndContinBuff();

        Assert.Null(monster.curContinBuff);
        Assert.Null(monster.curContinSkill);
        Assert.True(monster.IsAttack);
        Assert.Equal(EntityStat.Idle, monster.EntityStat);
    }

    [Fact]
    public void ASkillWithoutAComboBuffHasNone() => Assert.Null(Monster.ComboBuff([424242]));
}
