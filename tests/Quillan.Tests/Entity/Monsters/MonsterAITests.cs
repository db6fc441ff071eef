/*
 * Covers how a monster picks and announces skills from its AI rules. The weighted walk is tested
 * directly on Monster.TryRule with a chosen draw, so no chance is involved; the timing, cooldown
 * and condition checks run on a whole monster. For those, the rule must be in the pool and
 * ChangeAttackStat must run first, since that step fills the rule times and skill objects the
 * later calls rely on.
 */
using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan.Tests.Monsters;

public class MonsterAITests : MonsterTest
{
    const int RuleId = 3001;
    const int SkillA = 100101;
    const int SkillB = 100102;

    /// <summary>
    /// Stores the rule under RuleId, where a monster built from AIRow finds it. The default
    /// condition, hit points between 0 and 100 %, holds for an unhurt monster, so a test that
    /// leaves it alone is not stopped by the condition.
    /// </summary>
    static MonsterAIConfig Rule(
        int[] weights,
        int actTime = 999,
        int[]? skills = null,
        eAICondition condition = eAICondition.HpLeft,
        int[]? parameter = null
    )
    {
        var rule = new MonsterAIConfig
        {
            id = RuleId,
            SkillID = skills ?? [SkillA, SkillB],
            Weight = weights,
            ConditionType = condition,
            Parameter = parameter ?? [0, 100],
            CastTime = [1500, 2500],
            ActTime = actTime,
        };
        Pool.UpdateConfig(rule);
        return rule;
    }

    /// <summary>
    /// Collects each skill the walk offers, with its warning time. The callback reports success
    /// only for succeedsOn; the default 0 matches neither skill, so the walk goes on to its end.
    /// </summary>
    static List<(int Skill, float Seconds)> Tries(MonsterAIConfig rule, int draw, int succeedsOn = 0)
    {
        var tries = new List<(int, float)>();
        Monster.TryRule(
            rule,
            draw,
            (skill, seconds) =>
            {
                tries.Add((skill, seconds));
                return skill == succeedsOn;
            }
        );
        return tries;
    }

    /// <summary>
    /// With a total weight of 1 the draw can only be 1, and 1 is not below 1, so such a rule never
    /// offers its skill.
    /// </summary>
    [Fact]
    public void ASingleWeightIsNeverBelowItsOwnTotal()
    {
        var rule = Rule([1], skills: [SkillA]);

        Assert.Equal(1, Monster.Draw(rule));
        Assert.Empty(Tries(rule, 1));
    }

    [Theory]
    // Weights 2 and 3, sum 5: draw 1 is below both totals (2, 5); 2..4 only below the second; 5 below none.
    [InlineData(1, new[] { SkillA, SkillB })]
    [InlineData(2, new[] { SkillB })]
    [InlineData(4, new[] { SkillB })]
    [InlineData(5, new int[0])]
    public void TheDrawMustBeStrictlyBelowTheRunningTotal(int draw, int[] tried)
    {
        var rule = Rule([2, 3]);

        Assert.Equal(tried, Tries(rule, draw).ConvertAll(t => t.Skill));
    }

    /// <summary>
    /// Draw 1 is below both running totals, yet only the first skill is offered because its success
    /// stops the walk. The first CastTime, 1500 ms, arrives as 1.5 seconds.
    /// </summary>
    [Fact]
    public void ASuccessfulTryEndsTheWalkAndCarriesItsWarningTime()
    {
        var rule = Rule([2, 3]);

        var tries = Tries(rule, 1, succeedsOn: SkillA);

        Assert.Equal([(SkillA, 1.5f)], tries);
    }

    [Theory]
    // Below a second the rule is due at every check; 1500 ms counts as one whole second.
    [InlineData(999, 0.1f, true)]
    [InlineData(1500, 0.5f, false)]
    [InlineData(1500, 1.05f, true)]
    public void ARuleIsDueAfterItsIntervalInWholeSeconds(int actTime, float after, bool due)
    {
        Rule([1000, 1000], actTime);
        var monster = Make(AIRow());
        monster.ChangeAttackStat(0, 0);
        // The stance has stamped the rule with a start time; AIEvent moves that stamp on only when
        // the rule is due, so a later value is the sign of a check that ran.
        var start = monster.dicAITime[RuleId];

        Host.RunFor(after);
        monster.AIEvent(0);

        Assert.Equal(due, monster.dicAITime[RuleId] > start);
    }

    [Fact]
    public void TheFightStanceSetsUpOneSkillObjectPerSkill()
    {
        Rule([1000, 1000]);
        var monster = Make(AIRow());

        monster.ChangeAttackStat(3, 4);

        Assert.Equal([SkillA, SkillB], monster.dicSkills.Keys);
        Assert.Equal((3, 4), (monster.targetX, monster.targetY));
        Assert.Empty(monster.dicSkillCool);
    }

    [Fact]
    public void AnUnknownSkillCountsAsCastAndACoolingSkillCannotBeAnnounced()
    {
        var rule = Rule([1000, 1000]);
        Pool.UpdateConfig(
            new SkillConfig
            {
                id = SkillA,
                SkillType = SkillManager.ActiveType,
                FillTime = 5,
            }
        );
        var monster = Make(AIRow());
        monster.ChangeAttackStat(0, 0);
        // Starts the cooldown now. With a FillTime of 5 the skill is refused at once and accepted
        // after 5.1 seconds.
        monster.dicSkillCool[SkillA] = Time.Elapsed;

        var unknown = monster.PrePlaySkill(424242, rule, 1);
        var cooling = monster.PrePlaySkill(SkillA, rule, 1);
        Host.RunFor(5.1f);
        var cooled = monster.PrePlaySkill(SkillA, rule, 1);

        Assert.Equal((true, false, true), (unknown, cooling, cooled));
    }

    [Fact]
    public void AConditionThatFailsStopsTheSkill()
    {
        var rule = Rule([1000, 1000]);
        // The monster is at 100 %, outside 0..10. An unknown skill otherwise counts as cast, so
        // the false result shows that the condition is checked before the skill is looked up.
        rule.Parameter = [0, 10];
        var monster = Make(AIRow());
        monster.ChangeAttackStat(0, 0);

        Assert.False(monster.PrePlaySkill(424242, rule, 1));
    }

    [Theory]
    // The check runs ten times a second through a whole fight; while the condition fails it must make no garbage.
    [InlineData(eAICondition.HpLeft, new[] { 200, 300 })]
    [InlineData(eAICondition.SelfAddBuffs, new[] { 7, 8 })]
    [InlineData(eAICondition.PlayerAddBuff, new[] { 7 })]
    public void ARuleCheckThatCastsNothingAllocatesNothing(eAICondition condition, int[] parameter)
    {
        Rule([1000, 1000], actTime: 0, condition: condition, parameter: parameter);
        var monster = Make(AIRow());
        monster.ChangeAttackStat(0, 0);
        // One check runs before the measurement, so that anything made only on first use is not
        // counted.
        monster.AIEvent(0);

        var before = System.GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 50; i++)
            monster.AIEvent(0);
        Assert.Equal(0, System.GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.NotEqual(EntityStat.Skill, monster.EntityStat);
    }

    MonsterConfig AIRow()
    {
        var row = Row();
        row.AI = [RuleId];
        return row;
    }
}
