namespace Quillan;

/// <summary>One hero level, listed in level order without gaps: experience to the next level and the base stats.</summary>
public sealed class ExpConfig : Config
{
    _Int _Exp;
    _Int _Hp;
    _Int _Mp;
    _Int _Atk;
    _Int _Def;
    _Int _AtkSpeed;
    _Int _OfflineExp;

    public ExpConfig() { }

    public ExpConfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
        Exp = cells.Int(1);
        Hp = cells.Int(2);
        Mp = cells.Int(3);
        Atk = cells.Int(4);
        Def = cells.Int(5);
        AtkSpeed = cells.Int(6);
        OfflineExp = cells.Int(7);
    }

    /// <summary>Experience needed within this level to reach the next.</summary>
    public int Exp
    {
        get => _Exp.Value;
        set => _Exp.Value = value;
    }

    public int Hp
    {
        get => _Hp.Value;
        set => _Hp.Value = value;
    }

    public int Mp
    {
        get => _Mp.Value;
        set => _Mp.Value = value;
    }

    /// <summary>Given to both the lower and the upper attack bound.</summary>
    public int Atk
    {
        get => _Atk.Value;
        set => _Atk.Value = value;
    }

    public int Def
    {
        get => _Def.Value;
        set => _Def.Value = value;
    }

    /// <summary>Attack interval in milliseconds.</summary>
    public int AtkSpeed
    {
        get => _AtkSpeed.Value;
        set => _AtkSpeed.Value = value;
    }

    public int OfflineExp
    {
        get => _OfflineExp.Value;
        set => _OfflineExp.Value = value;
    }
}
