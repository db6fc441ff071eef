namespace Quillan;

public partial struct Attribute
{
    /// <summary>Life steal per mille: after the hero's physical hit it heals this share of the damage dealt.</summary>
    public int PhyHemophagia
    {
        get => _PhyHemophagia.Value;
        set => _PhyHemophagia.Value = value;
    }

    /// <summary>The attacker's per-mille bonus on its skill damage.</summary>
    public int SkillAtkAddRate
    {
        get => _SkillAtkAddRate.Value;
        set => _SkillAtkAddRate.Value = value;
    }

    /// <summary>The attacker's flat bonus on its skill damage (skill hit = SkillAtkAddVal + hit × (1000 + SkillAtkAddRate) / 1000).</summary>
    public int SkillAtkAddVal
    {
        get => _SkillAtkAddVal.Value;
        set => _SkillAtkAddVal.Value = value;
    }

    /// <summary>Chance per mille that a monster resists being stunned.</summary>
    public int DizzyMissRate
    {
        get => _DizzyMissRate.Value;
        set => _DizzyMissRate.Value = value;
    }

    /// <summary>Chance per mille that the fighter shrugs off a bleed tick.</summary>
    public int BleedMissRate
    {
        get => _BleedMissRate.Value;
        set => _BleedMissRate.Value = value;
    }

    /// <summary>Per-mille bonus on the critical multiplier: factor 1.5 × (1 + CritAddRate / 1000) × (1 + ArAddCriteHurt / 1000).</summary>
    public int CritAddRate
    {
        get => _CritAddRate.Value;
        set => _CritAddRate.Value = value;
    }

    /// <summary>The hero's chance per mille of attacking again at once, while the monster still lives.</summary>
    public int DounbleAtkRate
    {
        get => _DounbleAtkRate.Value;
        set => _DounbleAtkRate.Value = value;
    }

    /// <summary>Hit points healed to the hero every 5 seconds of a fight.</summary>
    public int AutoHealHp
    {
        get => _AutoHealHp.Value;
        set => _AutoHealHp.Value = value;
    }

    /// <summary>The hero's flat bonus on every bleed tick it inflicts.</summary>
    public int BleedAddVal
    {
        get => _BleedAddVal.Value;
        set => _BleedAddVal.Value = value;
    }

    /// <summary>The hero's per-mille bonus on every bleed tick it inflicts: tick = (base + BleedAddVal) × (1000 + BleedAddRate) / 1000.</summary>
    public int BleedAddRate
    {
        get => _BleedAddRate.Value;
        set => _BleedAddRate.Value = value;
    }

    /// <summary>The hero's per-mille bonus on the physical damage it deals.</summary>
    public int HurtAddRate
    {
        get => _HurtAddRate.Value;
        set => _HurtAddRate.Value = value;
    }

    /// <summary>The hero's flat reduction of every ordinary hit (General) it takes, in or out of a fight, after DamageReductionRate; the damage never goes below 0.</summary>
    public int HurtReVal
    {
        get => _HurtReVal.Value;
        set => _HurtReVal.Value = value;
    }

    /// <summary>The hero's per-mille bonus on its penetration.</summary>
    public int PenetrateRate
    {
        get => _PenetrateRate.Value;
        set => _PenetrateRate.Value = value;
    }

    /// <summary>The hero's flat reduction of an attacking monster's penetration.</summary>
    public int PenetrateReVal
    {
        get => _PenetrateReVal.Value;
        set => _PenetrateReVal.Value = value;
    }

    /// <summary>The attacker's per-mille bonus on the gold-element damage it deals.</summary>
    public int GoldHurtRate
    {
        get => _GoldHurtRate.Value;
        set => _GoldHurtRate.Value = value;
    }

    /// <summary>The same for wood-element damage.</summary>
    public int WoodHurtRate
    {
        get => _WoodHurtRate.Value;
        set => _WoodHurtRate.Value = value;
    }

    /// <summary>The same for soil-element damage.</summary>
    public int SoilHurtRate
    {
        get => _SoilHurtRate.Value;
        set => _SoilHurtRate.Value = value;
    }

    /// <summary>The same for water-element damage.</summary>
    public int WaterHurtRate
    {
        get => _WaterHurtRate.Value;
        set => _WaterHurtRate.Value = value;
    }

    /// <summary>The same for fire-element damage.</summary>
    public int FireHurtRate
    {
        get => _FireHurtRate.Value;
        set => _FireHurtRate.Value = value;
    }

    /// <summary>The target's flat reduction of gold-element damage taken.</summary>
    public int GoldHurtReVal
    {
        get => _GoldHurtReVal.Value;
        set => _GoldHurtReVal.Value = value;
    }

    /// <summary>The same for wood-element damage.</summary>
    public int WoodHurtReVal
    {
        get => _WoodHurtReVal.Value;
        set => _WoodHurtReVal.Value = value;
    }

    /// <summary>The same for soil-element damage.</summary>
    public int SoilHurtReVal
    {
        get => _SoilHurtReVal.Value;
        set => _SoilHurtReVal.Value = value;
    }

    /// <summary>The same for water-element damage.</summary>
    public int WaterHurtReVal
    {
        get => _WaterHurtReVal.Value;
        set => _WaterHurtReVal.Value = value;
    }

    /// <summary>The same for fire-element damage.</summary>
    public int FireHurtReVal
    {
        get => _FireHurtReVal.Value;
        set => _FireHurtReVal.Value = value;
    }
}
