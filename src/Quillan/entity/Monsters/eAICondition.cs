namespace Quillan;

/// <summary>When a skill chosen by an AI rule may be cast; the rule's Parameter cell gives the bounds or buff ids.</summary>
public enum eAICondition
{
    None = 0,

    /// <summary>The rule owner's hit points, in percent of its maximum, lie within Parameter[0]..Parameter[1].</summary>
    HpLeft = 1,
    PlayerUseSkill = 2,

    /// <summary>The owner carries any of the listed buffs (monsters only).</summary>
    SelfAddBuff = 3,

    /// <summary>The owner carries all of the listed buffs (monsters only).</summary>
    SelfAddBuffs = 4,

    /// <summary>The hero carries any of the listed buffs.</summary>
    PlayerAddBuff = 5,

    /// <summary>The hero carries all of the listed buffs.</summary>
    PlayerAddBuffs = 6,

    /// <summary>The hero's mana, in percent of its maximum, lies within Parameter[0]..Parameter[1].</summary>
    MpLeft = 7,

    /// <summary>Always for partners, never for monsters.</summary>
    AllCondition = 10,
}
