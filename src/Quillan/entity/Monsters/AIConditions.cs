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
            eAICondition.SelfAddBuff => AnyHeld(rule.Parameter, view.OwnBuffs),
            eAICondition.SelfAddBuffs => AllHeld(rule.Parameter, view.OwnBuffs),
            eAICondition.PlayerAddBuff => AnyHeld(rule.Parameter, view.HeroBuffs),
            eAICondition.PlayerAddBuffs => AllHeld(rule.Parameter, view.HeroBuffs),
            eAICondition.MpLeft => InShare(rule.Parameter, view.HeroMp, view.HeroMpMax),
            _ => false,
        };

    /// <summary>The condition for a partner: it never looks at its own buffs, and <see cref="eAICondition.AllCondition"/> always holds.</summary>
    public static bool ForPartner(MonsterAIConfig rule, in AIView view) =>
        rule.ConditionType switch
        {
            eAICondition.HpLeft => InShare(rule.Parameter, view.Hp, view.TotalHp),
            eAICondition.PlayerAddBuff => AnyHeld(rule.Parameter, view.HeroBuffs),
            eAICondition.PlayerAddBuffs => AllHeld(rule.Parameter, view.HeroBuffs),
            eAICondition.MpLeft => InShare(rule.Parameter, view.HeroMp, view.HeroMpMax),
            eAICondition.AllCondition => true,
            _ => false,
        };

    // Plain loops: the checks run ten times a second in a fight, and a method group would make a delegate each time.
    static bool AnyHeld(int[] ids, IReadOnlyCollection<int> held)
    {
        foreach (var id in ids)
            if (held.Contains(id))
                return true;
        return false;
    }

    static bool AllHeld(int[] ids, IReadOnlyCollection<int> held)
    {
        foreach (var id in ids)
            if (!held.Contains(id))
                return false;
        return true;
    }

    /// <summary>A rule with fewer than two bounds never holds; no maximum gives no share.</summary>
    static bool InShare(int[] bounds, long value, long max)
    {
        if (bounds.Length < 2 || max == 0)
            return false;
        var share = value * 100f / max;
        return share >= bounds[0] && share <= bounds[1];
    }
}
