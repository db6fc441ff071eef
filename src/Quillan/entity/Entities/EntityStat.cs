namespace Quillan;

/// <summary>The animation and fight state of a fighter.</summary>
public enum EntityStat
{
    /// <summary>Standing.</summary>
    Idle = 0,

    /// <summary>Stepping to a cell.</summary>
    Walk = 1,

    /// <summary>An attack under way.</summary>
    Attack = 2,

    Death = 3,

    /// <summary>The fight stance between attacks.</summary>
    AttackIdle = 4,

    /// <summary>Stunned.</summary>
    Dizzy = 5,

    /// <summary>Fleeing a fight.</summary>
    Escape = 6,

    /// <summary>Casting a skill.</summary>
    Skill = 7,
}
