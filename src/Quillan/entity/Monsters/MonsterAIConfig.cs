namespace Quillan;

/// <summary>One AI rule: a weighted choice of skills, cast when its condition holds.</summary>
public sealed class MonsterAIConfig : Config
{
    public const string ConfigSelector = "MonsterAI";

    _Int _ConditionType;
    _Int _ActTime;

    public MonsterAIConfig() { }

    public MonsterAIConfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
        Desc = cells.Text(1);
        SkillID = cells.Ints(2);
        Weight = cells.Ints(3);
        ConditionType = (eAICondition)cells.Int(4);
        Parameter = cells.Ints(5);
        CastTime = cells.Ints(6);
        ActTime = cells.Int(7);
        Notice = cells.Text(8);
    }

    /// <summary>The designer's note; not shown.</summary>
    public string Desc { get; set; } = "";

    public int[] SkillID { get; set; } = [];

    /// <summary>Weight of each skill, position by position with SkillID.</summary>
    public int[] Weight { get; set; } = [];

    public eAICondition ConditionType
    {
        get => (eAICondition)_ConditionType.Value;
        set => _ConditionType.Value = (int)value;
    }

    public int[] Parameter { get; set; } = [];

    /// <summary>Per skill, milliseconds between the warning and the cast.</summary>
    public int[] CastTime { get; set; } = [];

    /// <summary>Milliseconds between two tries of the rule.</summary>
    public int ActTime
    {
        get => _ActTime.Value;
        set => _ActTime.Value = value;
    }

    /// <summary>Text id, in digits, of the warning shown while a skill is announced; empty for none.</summary>
    public string Notice { get; set; } = "";
}
