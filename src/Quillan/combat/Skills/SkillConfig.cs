namespace Quillan;

/// <summary>One level of a skill: its cost, buffs, cooldown, animation and the class that gives it its behaviour.</summary>
public sealed class SkillConfig : Config
{
    public const string ConfigSelector = "SkillConfig";

    _Int _SkillType;
    _Int _GetLevel;
    _Int _SkillCost;
    _Int _CostAmend;
    _IntArray? _SBuffIDs;
    _IntArray? _EBuffIDs;
    _Int _FillTime;
    _IntArray? _PreviousSkill;
    _Int _MutexSkill;
    _Int _SkillLevel;
    _Int _Cost;

    public SkillConfig() { }

    public SkillConfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
        nameID = cells.Int(1);
        Icon = cells.Text(2);
        SkillType = cells.Int(3);
        GetLevel = cells.Int(4);
        SkillCost = cells.Int(5);
        CostAmend = cells.Int(6);
        SBuffIDs = cells.Ints(7);
        EBuffIDs = cells.Ints(8);
        FillTime = cells.Int(9);
        descID = cells.Int(10);
        SkillAction = cells.Text(11);
        Effects = cells.Text(12);
        EffectsSound = cells.Text(13);
        HitEffects = cells.Text(14);
        HitEffectsSound = cells.Text(15);
        PreviousSkill = cells.Ints(16);
        MutexSkill = cells.Int(17);
        ScriptName = cells.Text(18);
        SkillLevel = cells.Int(19);
        Cost = cells.Int(20);
    }

    /// <summary>Sprite in the group "Common".</summary>
    public string Icon { get; set; } = "";

    /// <summary>1 active, 2 passive, 3 and 4 explore, 5 livelihood.</summary>
    public int SkillType
    {
        get => _SkillType.Value;
        set => _SkillType.Value = value;
    }

    public int GetLevel
    {
        get => _GetLevel.Value;
        set => _GetLevel.Value = value;
    }

    public int SkillCost
    {
        get => _SkillCost.Value;
        set => _SkillCost.Value = value;
    }

    /// <summary>Mana cost added per hero level.</summary>
    public int CostAmend
    {
        get => _CostAmend.Value;
        set => _CostAmend.Value = value;
    }

    /// <summary>Buffs put on the caster.</summary>
    public int[]? SBuffIDs
    {
        get => _SBuffIDs?.Value;
        set => _SBuffIDs = value is null ? null : _IntArray.From(value);
    }

    /// <summary>Buffs put on the target.</summary>
    public int[]? EBuffIDs
    {
        get => _EBuffIDs?.Value;
        set => _EBuffIDs = value is null ? null : _IntArray.From(value);
    }

    /// <summary>Cooldown in seconds.</summary>
    public int FillTime
    {
        get => _FillTime.Value;
        set => _FillTime.Value = value;
    }

    public string SkillAction { get; set; } = "";

    public string Effects { get; set; } = "";

    public string EffectsSound { get; set; } = "";

    public string HitEffects { get; set; } = "";

    public string HitEffectsSound { get; set; } = "";

    public int[]? PreviousSkill
    {
        get => _PreviousSkill?.Value;
        set => _PreviousSkill = value is null ? null : _IntArray.From(value);
    }

    public int MutexSkill
    {
        get => _MutexSkill.Value;
        set => _MutexSkill.Value = value;
    }

    /// <summary>The class in namespace Quillan that gives the skill its behaviour.</summary>
    public string ScriptName { get; set; } = "";

    public int SkillLevel
    {
        get => _SkillLevel.Value;
        set => _SkillLevel.Value = value;
    }

    /// <summary>Skill books given back when all skills are reset.</summary>
    public int Cost
    {
        get => _Cost.Value;
        set => _Cost.Value = value;
    }
}
