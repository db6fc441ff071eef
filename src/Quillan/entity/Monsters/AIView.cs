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
);
