namespace Quillan;

/// <summary>One buff: its effect code, amounts, duration and icon.</summary>
public sealed class BuffConfig : Config
{
    _Int _Type;
    _Int _Percentage;
    _Int _Fixedvalue;
    _Int _Target;
    _Int _Probability;
    _Int _Time;
    _Int _HurtTime;
    _Int _Superposition;
    _Int _SkillLevel;

    public BuffConfig() { }

    public BuffConfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
        Type = cells.Int(1);
        Icon = cells.Text(2);
        Percentage = cells.Int(3);
        Fixedvalue = cells.Int(4);
        Target = cells.Int(5);
        Probability = cells.Int(6);
        Time = cells.Int(7);
        HurtTime = cells.Int(8);
        Superposition = cells.Int(9);
        SkillLevel = cells.Int(10);
    }

    public int Type
    {
        get => _Type.Value;
        set => _Type.Value = value;
    }

    /// <summary>Sprite in the group "Fight".</summary>
    public string Icon { get; set; } = "";

    /// <summary>Per mille.</summary>
    public int Percentage
    {
        get => _Percentage.Value;
        set => _Percentage.Value = value;
    }

    public int Fixedvalue
    {
        get => _Fixedvalue.Value;
        set => _Fixedvalue.Value = value;
    }

    /// <summary>2 own side, 1 the enemy.</summary>
    public int Target
    {
        get => _Target.Value;
        set => _Target.Value = value;
    }

    /// <summary>Per mille.</summary>
    public int Probability
    {
        get => _Probability.Value;
        set => _Probability.Value = value;
    }

    /// <summary>Seconds; 0 or less makes a passive buff.</summary>
    public int Time
    {
        get => _Time.Value;
        set => _Time.Value = value;
    }

    /// <summary>Seconds between repeated effects; 0 or less repeats nothing.</summary>
    public int HurtTime
    {
        get => _HurtTime.Value;
        set => _HurtTime.Value = value;
    }

    /// <summary>Stacks beyond the first.</summary>
    public int Superposition
    {
        get => _Superposition.Value;
        set => _Superposition.Value = value;
    }

    public int SkillLevel
    {
        get => _SkillLevel.Value;
        set => _SkillLevel.Value = value;
    }
}
