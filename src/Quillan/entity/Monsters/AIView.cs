using System.Collections.Generic;

namespace Quillan;

/// <summary>What an AI condition looks at: the rule owner's hit points and buffs, and the hero's buffs and mana.</summary>
public readonly record struct AIView(
    long Hp,
    long TotalHp,
    IReadOnlyCollection<int> OwnBuffs,
    IReadOnlyCollection<int> HeroBuffs,
    int HeroMp,
    int HeroMpMax
)
{
    /// <summary>No buffs, for a check made while the fight has no hero.</summary>
    static readonly int[] NoBuffs = [];

    /// <summary>What the owner's conditions look at now: its hit points and buffs, the fight hero's buffs and mana.</summary>
    public static AIView Of(Entity owner)
    {
        var hero = FightingManager.Instance.GetPlayer();
        var (mp, mpMax) = hero is Player player ? (player.Mp, player.MpMax) : (0, 0);
        return new AIView(
            owner.attribute.Hp,
            owner.attribute.TotalHp,
            owner.listBuffIds,
            hero?.listBuffIds ?? (IReadOnlyCollection<int>)NoBuffs,
            mp,
            mpMax
        );
    }
}
