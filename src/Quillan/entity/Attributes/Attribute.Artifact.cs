namespace Quillan;

public partial struct Attribute
{
    /// <summary>Artifact per-mille bonus on the hero's final attack value.</summary>
    public int ArAddAtk
    {
        get => _ArAddAtk.Value;
        set => _ArAddAtk.Value = value;
    }

    /// <summary>Artifact per-mille bonus on all five element attacks.</summary>
    public int ArAddAttriAtk
    {
        get => _ArAddAttriAtk.Value;
        set => _ArAddAttriAtk.Value = value;
    }

    /// <summary>Artifact per-mille bonus on the physical damage the hero deals.</summary>
    public int ArAddPhyHurt
    {
        get => _ArAddPhyHurt.Value;
        set => _ArAddPhyHurt.Value = value;
    }

    /// <summary>Artifact per-mille bonus on gold-element damage dealt.</summary>
    public int ArAddGoldHurt
    {
        get => _ArAddGoldHurt.Value;
        set => _ArAddGoldHurt.Value = value;
    }

    /// <summary>Artifact per-mille bonus on wood-element damage dealt.</summary>
    public int ArAddWoodHurt
    {
        get => _ArAddWoodHurt.Value;
        set => _ArAddWoodHurt.Value = value;
    }

    /// <summary>Artifact per-mille bonus on soil-element damage dealt.</summary>
    public int ArAddSoilHurt
    {
        get => _ArAddSoilHurt.Value;
        set => _ArAddSoilHurt.Value = value;
    }

    /// <summary>Artifact per-mille bonus on water-element damage dealt.</summary>
    public int ArAddWaterHurt
    {
        get => _ArAddWaterHurt.Value;
        set => _ArAddWaterHurt.Value = value;
    }

    /// <summary>Artifact per-mille bonus on fire-element damage dealt.</summary>
    public int ArAddFireHurt
    {
        get => _ArAddFireHurt.Value;
        set => _ArAddFireHurt.Value = value;
    }

    /// <summary>Artifact per-mille bonus on the hero's physical defence when a monster hits it.</summary>
    public int ArAddDef
    {
        get => _ArAddDef.Value;
        set => _ArAddDef.Value = value;
    }

    /// <summary>Artifact per-mille bonus on the hero's five element defences.</summary>
    public int ArAddAttriDef
    {
        get => _ArAddAttriDef.Value;
        set => _ArAddAttriDef.Value = value;
    }

    /// <summary>Artifact per-mille bonus on the hero's critical-damage factor.</summary>
    public int ArAddCriteHurt
    {
        get => _ArAddCriteHurt.Value;
        set => _ArAddCriteHurt.Value = value;
    }
}
