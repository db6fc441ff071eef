/*
 * Puts one rule and one fixed fight view to both evaluators, the one for monsters and the one for
 * partners, and compares their two answers as a pair. A row with unequal answers marks a condition
 * the two treat differently: own-buff conditions can hold only for monsters here, and AllCondition
 * only for partners.
 */
namespace Quillan.Tests.Monsters;

/// <summary>The owner has 250 of 500 hit points (50 %) and buff 3 showing; the hero has buffs 5 and 6 and 30 of 100 mana.</summary>
public class AIConditionTests
{
    static readonly AIView View = new(250, 500, [3], [5, 6], 30, 100);

    static MonsterAIConfig Rule(eAICondition condition, params int[] parameter) =>
        new() { ConditionType = condition, Parameter = parameter };

    /// <summary>
    /// Both ends of a range count: a share of 50 % lies in 0..50 and in 50..100 but not in 0..49,
    /// and a range with a single number never holds here. The singular buff conditions need one
    /// match, so an empty list fails; the plural ones need every listed buff, so an empty list
    /// holds.
    /// </summary>
    [Theory]
    [InlineData(eAICondition.HpLeft, new[] { 0, 50 }, true, true)]
    [InlineData(eAICondition.HpLeft, new[] { 50, 100 }, true, true)]
    [InlineData(eAICondition.HpLeft, new[] { 0, 49 }, false, false)]
    [InlineData(eAICondition.HpLeft, new[] { 0 }, false, false)]
    [InlineData(eAICondition.SelfAddBuff, new[] { 3, 4 }, true, false)]
    [InlineData(eAICondition.SelfAddBuff, new int[0], false, false)]
    [InlineData(eAICondition.SelfAddBuffs, new[] { 3, 4 }, false, false)]
    [InlineData(eAICondition.SelfAddBuffs, new int[0], true, false)]
    [InlineData(eAICondition.PlayerAddBuff, new[] { 1, 6 }, true, true)]
    [InlineData(eAICondition.PlayerAddBuff, new int[0], false, false)]
    [InlineData(eAICondition.PlayerAddBuffs, new[] { 5, 6 }, true, true)]
    [InlineData(eAICondition.PlayerAddBuffs, new[] { 5, 7 }, false, false)]
    [InlineData(eAICondition.PlayerAddBuffs, new int[0], true, true)]
    [InlineData(eAICondition.MpLeft, new[] { 0, 30 }, true, true)]
    [InlineData(eAICondition.MpLeft, new[] { 31, 100 }, false, false)]
    [InlineData(eAICondition.AllCondition, new[] { 0 }, false, true)]
    [InlineData(eAICondition.None, new[] { 0, 100 }, false, false)]
    [InlineData(eAICondition.PlayerUseSkill, new[] { 0, 100 }, false, false)]
    public void ConditionsHoldForMonstersAndPartnersByTheirOwnRules(
        eAICondition condition,
        int[] parameter,
        bool forMonster,
        bool forPartner
    )
    {
        var rule = Rule(condition, parameter);

        Assert.Equal((forMonster, forPartner), (AIConditions.ForMonster(rule, View), AIConditions.ForPartner(rule, View)));
    }

    /// <summary>
    /// 251 of 500 is 50.2 %, so a share cut to whole per cent before the comparison would wrongly
    /// hold here.
    /// </summary>
    [Fact]
    public void AShareJustOverTheBoundDoesNotHold() =>
        Assert.False(AIConditions.ForMonster(Rule(eAICondition.HpLeft, 0, 50), View with { Hp = 251 }));

    /// <summary>
    /// With a maximum of zero even the widest range, 0..100, does not hold.
    /// </summary>
    [Fact]
    public void NoMaximumGivesNoShare() =>
        Assert.False(AIConditions.ForMonster(Rule(eAICondition.MpLeft, 0, 100), View with { HeroMpMax = 0 }));
}
