using System;

namespace Quillan;

public partial struct Attribute
{
    /// <summary>Attack-speed stat: the hero attacks every Interval − 8 × AtkSpeed ms, and attack animations of the hero, partners and arena fighters play at speed 1 + 0.02 × AtkSpeed; the setter stores at most 150.</summary>
    public int AtkSpeed
    {
        get => _AtkSpeed.Value;
        set => _AtkSpeed.Value = Math.Min(value, MaxAtkSpeed);
    }

    /// <summary>Attack interval in ms of a monster or partner (it attacks again when this long has passed since its last attack); the setter turns values below 150 into 1500 and caps at 5000.</summary>
    public int TPAtkSpeed
    {
        get => _TPAtkSpeed.Value;
        set => _TPAtkSpeed.Value = LimitAttackInterval(value);
    }

    /// <summary>The hero's base attack interval in ms, set from the AtkSpeed column of its level row.</summary>
    public int Interval
    {
        get => _Interval.Value;
        set => _Interval.Value = value;
    }

    /// <summary>Hit points: the hero's maximum (its current hit points live on the hero); a monster's or partner's current hit points.</summary>
    public long Hp
    {
        get => _Hp.Value;
        set => _Hp.Value = value;
    }

    /// <summary>Hit-point multiplier of the current special map (maps 2000001..2999999 with a growth value), 1 elsewhere; recorded only, no formula reads it.</summary>
    public int hpScale
    {
        get => _hpScale.Value;
        set => _hpScale.Value = value;
    }

    /// <summary>Maximum hit points of a monster or partner; heals are capped at it.</summary>
    public long TotalHp
    {
        get => _TotalHp.Value;
        set => _TotalHp.Value = value;
    }

    /// <summary>Per-mille bonus on the hero's maximum hit points, applied when the hero's attributes are rebuilt (Hp × (1000 + rate) / 1000).</summary>
    public int HpAddRate
    {
        get => _HpAddRate.Value;
        set => _HpAddRate.Value = value;
    }

    /// <summary>Flat bonus on maximum hit points; no rule applies it yet.</summary>
    public int HpAddVal
    {
        get => _HpAddVal.Value;
        set => _HpAddVal.Value = value;
    }

    /// <summary>Mana: the hero's maximum; an arena fighter's current mana.</summary>
    public int Mp
    {
        get => _Mp.Value;
        set => _Mp.Value = value;
    }

    /// <summary>Mana multiplier of the current special map, 1 elsewhere; recorded only.</summary>
    public int MpScale
    {
        get => _MpScale.Value;
        set => _MpScale.Value = value;
    }

    /// <summary>Per-mille bonus on the hero's maximum mana, applied when the hero's attributes are rebuilt.</summary>
    public int MpAddRate
    {
        get => _MpAddRate.Value;
        set => _MpAddRate.Value = value;
    }

    /// <summary>Flat bonus on maximum mana; no rule applies it yet.</summary>
    public int MpAddVal
    {
        get => _MpAddVal.Value;
        set => _MpAddVal.Value = value;
    }

    /// <summary>Flat attack: a monster's attack; for the hero and partners it is added to the value rolled between the two limits.</summary>
    public long Atk
    {
        get => _Atk.Value;
        set => _Atk.Value = value;
    }

    /// <summary>Lower bound of the rolled attack range of the hero, partners and arena fighters.</summary>
    public int LowerLimitAtk
    {
        get => _LowerLimitAtk.Value;
        set => _LowerLimitAtk.Value = value;
    }

    /// <summary>Upper bound of the rolled attack range of the hero, partners and arena fighters.</summary>
    public int UpperLimitAtk
    {
        get => _UpperLimitAtk.Value;
        set => _UpperLimitAtk.Value = value;
    }

    /// <summary>Physical defence; it counts as Def × (1 + DefRate / 1000) and never below 0.</summary>
    public int Def
    {
        get => _Def.Value;
        set => _Def.Value = value;
    }

    /// <summary>A monster's weak element (1 gold, 2 wood, 3 soil, 4 water, 5 fire), copied from its row; the element damage formula reads the row's value.</summary>
    public int Weakness
    {
        get => _Weakness.Value;
        set => _Weakness.Value = value;
    }
}
