namespace Quillan;

/// <summary>A combination of partners and the bonus it gives in the arena.</summary>
public sealed class BattlerGroupConfig : Config
{
    public const string ConfigSelector = "BattlerGroupConfig";

    _Int _Hp;
    _Int _Atk;
    _Int _Def;
    _Int _Speed;

    public BattlerGroupConfig() { }

    public BattlerGroupConfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
        NameId = cells.Int(1);
        Hp = cells.Int(5);
        Atk = cells.Int(6);
        Def = cells.Int(7);
        Speed = cells.Int(8);
        Pic = cells.Text(9);
        friendId = [cells.Int(2), cells.Int(3), cells.Int(4)];
    }

    /// <summary>The partners of the combination; all must stand in the arena team.</summary>
    public int[] friendId { get; set; } = [];

    /// <summary>Interface text id of the name.</summary>
    public int NameId { get; set; }

    /// <summary>Per mille, buff type 46.</summary>
    public int Hp
    {
        get => _Hp.Value;
        set => _Hp.Value = value;
    }

    /// <summary>Per mille, buff type 9.</summary>
    public int Atk
    {
        get => _Atk.Value;
        set => _Atk.Value = value;
    }

    /// <summary>Per mille, buff type 10.</summary>
    public int Def
    {
        get => _Def.Value;
        set => _Def.Value = value;
    }

    /// <summary>Flat, buff type 19.</summary>
    public int Speed
    {
        get => _Speed.Value;
        set => _Speed.Value = value;
    }

    /// <summary>Sprite in the group "Common".</summary>
    public string Pic { get; set; } = "";
}
