namespace Quillan;

/// <summary>What happened to a fighter: a hit, a heal or a gain. It also chooses the style of the floating text that shows it.</summary>
public enum HurtType
{
    /// <summary>An ordinary physical hit.</summary>
    General = 0,

    /// <summary>A critical hit.</summary>
    Crit = 1,

    /// <summary>Element damage.</summary>
    PropertyDamage = 2,

    RestoreHp = 3,
    RestoreMp = 4,

    /// <summary>Skill damage.</summary>
    Skill = 5,

    /// <summary>A bleed tick.</summary>
    Bleed = 6,

    GetExp = 7,
    GetGold = 8,

    /// <summary>A hit dodged or an effect resisted.</summary>
    Miss = 9,
}
