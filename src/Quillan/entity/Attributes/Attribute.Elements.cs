using System;

namespace Quillan;

public partial struct Attribute
{
    /// <summary>Gold-element attack.</summary>
    public int GoldAtk
    {
        get => _GoldAtk.Value;
        set => _GoldAtk.Value = value;
    }

    /// <summary>Wood-element attack.</summary>
    public int WoodAtk
    {
        get => _WoodAtk.Value;
        set => _WoodAtk.Value = value;
    }

    /// <summary>Soil-element attack.</summary>
    public int SoilAtk
    {
        get => _SoilAtk.Value;
        set => _SoilAtk.Value = value;
    }

    /// <summary>Water-element attack.</summary>
    public int WaterAtk
    {
        get => _WaterAtk.Value;
        set => _WaterAtk.Value = value;
    }

    /// <summary>Fire-element attack.</summary>
    public int FireAtk
    {
        get => _FireAtk.Value;
        set => _FireAtk.Value = value;
    }

    /// <summary>Gold-element defence, subtracted from an attacker's gold attack.</summary>
    public int GoldDef
    {
        get => _GoldDef.Value;
        set => _GoldDef.Value = value;
    }

    /// <summary>Wood-element defence.</summary>
    public int WoodDef
    {
        get => _WoodDef.Value;
        set => _WoodDef.Value = value;
    }

    /// <summary>Soil-element defence.</summary>
    public int SoilDef
    {
        get => _SoilDef.Value;
        set => _SoilDef.Value = value;
    }

    /// <summary>Water-element defence.</summary>
    public int WaterDef
    {
        get => _WaterDef.Value;
        set => _WaterDef.Value = value;
    }

    /// <summary>Fire-element defence.</summary>
    public int FireDef
    {
        get => _FireDef.Value;
        set => _FireDef.Value = value;
    }

    /// <summary>Declared per-mille hit-point rate; no rule applies it yet.</summary>
    public int HpRate
    {
        get => _HpRate.Value;
        set => _HpRate.Value = value;
    }

    /// <summary>Per-mille bonus on attack: the hero's rolled range, or a partner's or monster's attack plus roll, is multiplied by 1 + AtkRate / 1000.</summary>
    public int AtkRate
    {
        get => _AtkRate.Value;
        set => _AtkRate.Value = value;
    }

    /// <summary>Per-mille bonus (or malus) on physical defence; the setter stores at least −1000.</summary>
    public int DefRate
    {
        get => _DefRate.Value;
        set => _DefRate.Value = Math.Max(value, MinDefRate);
    }
}
