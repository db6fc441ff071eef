using System.Collections.Generic;
using System.Linq;

namespace Quillan;

/// <summary>
/// Whether an AI rule's condition holds. Shares of hit points and mana are percentages in single precision, both bounds
/// included; "any of" fails on an empty list and "all of" holds on one.
/// </summary>
public static class AIConditions
{
    /// <summary>The condition for a monster: it may look at its own buffs, and <see cref="eAICondition.AllCondition"/> never holds.</summary>
    public static bool ForMonster(MonsterAIConfig rule, in AIView view) =>
        rule.ConditionType switch
        {
            eAICondition.HpLeft => InShare(rule.Parameter, view.Hp, view.TotalHp),
            eAICondition.SelfAddBuff => rule.Parameter.Any(view.OwnBuffs.Contains),
            eAICondition.SelfAddBuffs => rule.Parameter.All(view.OwnBuffs.Contains),
            eAICondition.PlayerAddBuff => rule.Parameter.Any(view.HeroBuffs.Contains),
            eAICondition.PlayerAddBuffs => rule.Parameter.All(view.HeroBuffs.Contains),
            eAICondition.MpLeft => InShare(rule.Parameter, view.HeroMp, view.HeroMpMax),
            _ => false,
        };

    /// <summary>The condition for a partner: it never looks at its own buffs, and <see cref="eAICondition.AllCondition"/> always holds.</summary>
    public static bool ForPartner(MonsterAIConfig rule, in AIView view) =>
        rule.ConditionType switch
        {
            eAICondition.HpLeft => InShare(rule.Parameter, view.Hp, view.TotalHp),
            eAICondition.PlayerAddBuff => rule.Parameter.Any(view.HeroBuffs.Contains),
            eAICondition.PlayerAddBuffs => rule.Parameter.All(view.HeroBuffs.Contains),
            eAICondition.MpLeft => InShare(rule.Parameter, view.HeroMp, view.HeroMpMax),
            eAICondition.AllCondition => true,
            _ => false,
        };

    /// <summary>A rule with fewer than two bounds never holds; no maximum gives no share.</summary>
    static bool InShare(int[] bounds, long value, long max)
    {
        if (bounds.Length < 2 || max == 0)
            return false;
        var share = value * 100f / max;
        return share >= bounds[0] && share <= bounds[1];
    }
}
