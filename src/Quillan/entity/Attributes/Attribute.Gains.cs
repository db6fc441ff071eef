using System;

namespace Quillan;

public partial struct Attribute
{
    /// <summary>Chance per mille of a critical hit (critical hits deal 1.5 times, raised by CritAddRate and ArAddCriteHurt); the setter stores at most 800.</summary>
    public int CriticalRate
    {
        get => _CriticalRate.Value;
        set => _CriticalRate.Value = Math.Min(value, MaxCriticalRate);
    }

    /// <summary>Chance per mille that the hero avoids a normal hit; the setter stores at most 600.</summary>
    public int DodgeRate
    {
        get => _DodgeRate.Value;
        set => _DodgeRate.Value = Math.Min(value, MaxDodgeRate);
    }

    /// <summary>Luck, summed from equipment; no rule reads it yet.</summary>
    public int Lucky
    {
        get => _Lucky.Value;
        set => _Lucky.Value = value;
    }

    /// <summary>Flat gold added to each monster kill's gold before the per-mille gold bonuses.</summary>
    public int ExtraGold
    {
        get => _ExtraGold.Value;
        set => _ExtraGold.Value = value;
    }

    /// <summary>Per-mille bonus on gold from monster kills.</summary>
    public int ExtraGoldRate
    {
        get => _ExtraGoldRate.Value;
        set => _ExtraGoldRate.Value = value;
    }

    /// <summary>Flat experience added to each monster kill's experience before the per-mille bonuses.</summary>
    public int ExtraExp
    {
        get => _ExtraExp.Value;
        set => _ExtraExp.Value = value;
    }

    /// <summary>Per-mille bonus on experience from monster kills.</summary>
    public int ExtraExpRate
    {
        get => _ExtraExpRate.Value;
        set => _ExtraExpRate.Value = value;
    }

    /// <summary>Flat damage added to each physical hit after defence.</summary>
    public int Penetrate
    {
        get => _Penetrate.Value;
        set => _Penetrate.Value = value;
    }

    /// <summary>Hit points the hero regains after each monster kill that pays out.</summary>
    public int HpGrowth
    {
        get => _HpGrowth.Value;
        set => _HpGrowth.Value = value;
    }

    /// <summary>Per-mille bonus on HpGrowth, applied when the hero's attributes are rebuilt.</summary>
    public int HpGrowthAddRate
    {
        get => _HpGrowthAddRate.Value;
        set => _HpGrowthAddRate.Value = value;
    }

    /// <summary>Flat bonus on HpGrowth; no rule applies it yet.</summary>
    public int HpGrowthAddVal
    {
        get => _HpGrowthAddVal.Value;
        set => _HpGrowthAddVal.Value = value;
    }

    /// <summary>Mana the hero regains after each monster kill that pays out.</summary>
    public int MpGrowth
    {
        get => _MpGrowth.Value;
        set => _MpGrowth.Value = value;
    }

    /// <summary>Per-mille bonus on MpGrowth, applied when the hero's attributes are rebuilt.</summary>
    public int MpGrowthAddRate
    {
        get => _MpGrowthAddRate.Value;
        set => _MpGrowthAddRate.Value = value;
    }

    /// <summary>Flat bonus on MpGrowth; no rule applies it yet.</summary>
    public int MpGrowthAddVal
    {
        get => _MpGrowthAddVal.Value;
        set => _MpGrowthAddVal.Value = value;
    }
}
