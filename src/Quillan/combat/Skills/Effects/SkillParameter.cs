namespace Quillan;

/// <summary>The buff-row types that the skill effects read as numbers of their own formulas rather than lay as buffs.</summary>
public static class SkillParameter
{
    /// <summary>Percentage: the share of the computed hit dealt as skill damage.</summary>
    public const int HitShare = 1;

    /// <summary>Percentage and Fixedvalue: the share of the element hit dealt as skill damage, and the amount added to each element.</summary>
    public const int ElementShare = 2;

    /// <summary>Percentage: a heal's share, the first undead-body number, or the hit points a last stand keeps.</summary>
    public const int LifeShare = 7;

    /// <summary>Percentage: the second undead-body number.</summary>
    public const int SecondShare = 8;

    /// <summary>Percentage: the share of the paid hit points that a last stand adds to its hit.</summary>
    public const int PaidShare = 29;

    /// <summary>Fixedvalue and Percentage: the offline experience rate and its bonus.</summary>
    public const int OfflineExp = 31;

    /// <summary>Time: the longest offline time that earns experience.</summary>
    public const int OfflineExpTime = 32;

    public const int OfflineGold = 33;

    public const int OfflineGoldTime = 34;
}
