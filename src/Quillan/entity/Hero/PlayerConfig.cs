namespace Quillan;

/// <summary>The hero's phase: row 1 is a new game, row 2 the phase after the first rebirth.</summary>
public sealed class PlayerConfig : Config
{
    _Int _Level;
    _Int _LevelLimit;
    _Int _Exp;
    _Int _Gold;
    _Int _CP;
    _IntArray? _Equipment;
    _IntArray? _Item;
    _IntArray? _Map;
    _Int _NoWeapon;
    _Int _Practicelevel;
    _Int _Friendshiplevel;
    _Int _FriendNoWeapon;

    public PlayerConfig() { }

    public PlayerConfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
        Level = cells.Int(1);
        LevelLimit = cells.Int(2);
        PlayerName = cells.Text(3);
        Exp = cells.Int(4);
        Gold = cells.Int(5);
        CP = cells.Int(6);
        Equipment = cells.IntsOrNone(7);
        Item = cells.Ints(8);
        ModelName = cells.Texts(9);
        FxTorch = cells.Texts(10);
        Map = cells.IntsOrNone(11);
        BagUnlockStatus = cells.Ints(12);
        AttackEffect = cells.Text(13);
        AttackSound = cells.Text(14);
        AttackHit = cells.Text(15);
        NoWeapon = cells.Int(16);
        Practicelevel = cells.Int(17);
        Friendshiplevel = cells.Int(18);
        FriendNoWeapon = cells.Int(19);
    }

    public int Level
    {
        get => _Level.Value;
        set => _Level.Value = value;
    }

    /// <summary>The highest level of this phase.</summary>
    public int LevelLimit
    {
        get => _LevelLimit.Value;
        set => _LevelLimit.Value = value;
    }

    /// <summary>Text id, in digits, of the hero's name.</summary>
    public string PlayerName { get; set; } = "";

    public int Exp
    {
        get => _Exp.Value;
        set => _Exp.Value = value;
    }

    /// <summary>Row 1: starting gold; row 2: gold granted at the first rebirth.</summary>
    public int Gold
    {
        get => _Gold.Value;
        set => _Gold.Value = value;
    }

    /// <summary>Row 1: starting diamonds; row 2: diamonds granted at the first rebirth.</summary>
    public int CP
    {
        get => _CP.Value;
        set => _CP.Value = value;
    }

    public int[]? Equipment
    {
        get => _Equipment?.Value;
        set => _Equipment = value is null ? null : _IntArray.From(value);
    }

    /// <summary>Always parsed: an empty cell gives one entry 0.</summary>
    public int[]? Item
    {
        get => _Item?.Value;
        set => _Item = value is null ? null : _IntArray.From(value);
    }

    /// <summary>The hero's view objects, one per facing: North, West, South.</summary>
    public string[] ModelName { get; set; } = [];

    /// <summary>The torch effects, one per facing.</summary>
    public string[] FxTorch { get; set; } = [];

    public int[]? Map
    {
        get => _Map?.Value;
        set => _Map = value is null ? null : _IntArray.From(value);
    }

    /// <summary>Bag sections for a profile made without a record: 1 open, 0 locked.</summary>
    public int[] BagUnlockStatus { get; set; } = [];

    public string AttackEffect { get; set; } = "";

    public string AttackSound { get; set; } = "";

    public string AttackHit { get; set; } = "";

    /// <summary>Equipment row of the bare-hand weapon.</summary>
    public int NoWeapon
    {
        get => _NoWeapon.Value;
        set => _NoWeapon.Value = value;
    }

    public int Practicelevel
    {
        get => _Practicelevel.Value;
        set => _Practicelevel.Value = value;
    }

    public int Friendshiplevel
    {
        get => _Friendshiplevel.Value;
        set => _Friendshiplevel.Value = value;
    }

    /// <summary>Equipment row of a partner's bare-hand weapon.</summary>
    public int FriendNoWeapon
    {
        get => _FriendNoWeapon.Value;
        set => _FriendNoWeapon.Value = value;
    }
}
