/*
 * Holds one row of the monster table as typed properties, filled by position from the row's text
 * cells. Monster keeps a reference to the row and copies its strength, rewards and scale into its
 * own state when constructed and again on ReSetData, so a change made here reaches a living
 * monster's strength only at its next reset. The model name, offsets, sounds and drop box are
 * instead read from the row at the moment they are needed.
 */
namespace Quillan;

/// <summary>One monster kind: its strength, rewards, looks and the AI rules it fights by.</summary>
public sealed class MonsterConfig : Config
{
    /// <summary>
    /// Each field backs the property of its name, which reads and writes it through Value; floats,
    /// strings and arrays have no such wrapper.
    /// </summary>
    _Int _IfBoss;
    _Int _AtkSpeed;
    _Int _SpeedName;
    _Int _Hp;
    _Int _Atk;
    _Int _Def;
    _Int _Weakness;
    _Int _GoldAtk;
    _Int _WoodAtk;
    _Int _SoilAtk;
    _Int _WaterAtk;
    _Int _FireAtk;
    _Int _GoldDef;
    _Int _WoodDef;
    _Int _SoilDef;
    _Int _WaterDef;
    _Int _FireDef;
    _Int _Property;
    _Int _Gold;
    _Int _Exp;
    _Int _Penetrate;
    _Int _TagType;

    /// <summary>
    /// Reads no cells: texts stay empty, and AI and Passive stay null until set.
    /// </summary>
    public MonsterConfig() { }

    /// <summary>
    /// The numbers are column positions, so a column inserted into the table shifts the number of
    /// each one after it.
    /// </summary>
    public MonsterConfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
        nameID = cells.Int(1);
        ResName = cells.Text(2);
        IfBoss = cells.Int(3);
        AtkSpeed = cells.Int(4);
        SpeedName = cells.Int(5);
        Hp = cells.Int(6);
        Atk = cells.Int(7);
        Def = cells.Int(8);
        Weakness = cells.Int(9);
        GoldAtk = cells.Int(10);
        WoodAtk = cells.Int(11);
        SoilAtk = cells.Int(12);
        WaterAtk = cells.Int(13);
        FireAtk = cells.Int(14);
        GoldDef = cells.Int(15);
        WoodDef = cells.Int(16);
        SoilDef = cells.Int(17);
        WaterDef = cells.Int(18);
        FireDef = cells.Int(19);
        Property = cells.Int(20);
        Gold = cells.Int(21);
        Exp = cells.Int(22);
        Scale = cells.Float(23);
        Penetrate = cells.Int(24);
        OffsetX = cells.Float(25);
        OffsetY = cells.Float(26);
        Icon = cells.Text(27);
        HitEffect = cells.Text(28);
        HitSound = cells.Text(29);
        Desc = cells.Text(30);
        AttackSound = cells.Text(31);
        DeadSound = cells.Text(32);
        TagType = cells.Int(33);
        // Both lists are nullable, so their readers must allow for null as well as an array.
        AI = cells.IntsOrNone(34);
        Passive = cells.IntsOrNone(35);
    }

    /// <summary>View template under "Art/Monster/".</summary>
    public string ResName { get; set; } = "";

    /// <summary>0 ordinary, 1 boss, 2 elite.</summary>
    public int IfBoss
    {
        // MapGrowth counts any non-zero value as a boss, so an elite's 2 passes too, while
        // ShadowOf gives the elite shadow to 2 alone.
        get => _IfBoss.Value;
        set => _IfBoss.Value = value;
    }

    /// <summary>Attack interval in milliseconds.</summary>
    public int AtkSpeed
    {
        get => _AtkSpeed.Value;
        set => _AtkSpeed.Value = value;
    }

    /// <summary>Text id of the attack-speed description.</summary>
    public int SpeedName
    {
        get => _SpeedName.Value;
        set => _SpeedName.Value = value;
    }

    /// <summary>
    /// Base hit points: ApplyRow adds the map's growth and sets both current and total, so 100 with
    /// a growth of 20 starts at 120 of 120.
    /// </summary>
    public int Hp
    {
        get => _Hp.Value;
        set => _Hp.Value = value;
    }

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

    /// <summary>Weak element: 1 gold, 2 wood, 3 soil, 4 water, 5 fire; any other value none.</summary>
    public int Weakness
    {
        get => _Weakness.Value;
        set => _Weakness.Value = value;
    }

    /// <summary>
    /// Elemental attack and defence are copied as they stand; map growth raises only Hp, Atk and
    /// Def.
    /// </summary>
    public int GoldAtk
    {
        get => _GoldAtk.Value;
        set => _GoldAtk.Value = value;
    }

    public int WoodAtk
    {
        get => _WoodAtk.Value;
        set => _WoodAtk.Value = value;
    }

    public int SoilAtk
    {
        get => _SoilAtk.Value;
        set => _SoilAtk.Value = value;
    }

    public int WaterAtk
    {
        get => _WaterAtk.Value;
        set => _WaterAtk.Value = value;
    }

    public int FireAtk
    {
        get => _FireAtk.Value;
        set => _FireAtk.Value = value;
    }

    public int GoldDef
    {
        get => _GoldDef.Value;
        set => _GoldDef.Value = value;
    }

    public int WoodDef
    {
        get => _WoodDef.Value;
        set => _WoodDef.Value = value;
    }

    public int SoilDef
    {
        get => _SoilDef.Value;
        set => _SoilDef.Value = value;
    }

    public int WaterDef
    {
        get => _WaterDef.Value;
        set => _WaterDef.Value = value;
    }

    public int FireDef
    {
        get => _FireDef.Value;
        set => _FireDef.Value = value;
    }

    /// <summary>The drop box rolled when the monster dies.</summary>
    public int Property
    {
        // Used as the BoxConfig id in DropLoot; when no such box is found, nothing drops.
        get => _Property.Value;
        set => _Property.Value = value;
    }

    public int Gold
    {
        get => _Gold.Value;
        set => _Gold.Value = value;
    }

    public int Exp
    {
        get => _Exp.Value;
        set => _Exp.Value = value;
    }

    /// <summary>
    /// Scales the model on both axes. Buff icons take the inverse, 2 for a scale of 0.5, to keep
    /// their size, so this must not be 0.
    /// </summary>
    public float Scale { get; set; }

    /// <summary>Flat damage added to each physical hit after defence.</summary>
    public int Penetrate
    {
        get => _Penetrate.Value;
        set => _Penetrate.Value = value;
    }

    /// <summary>
    /// Shifts the model inside the monster's view; the shadow hangs from the view itself and stays
    /// put.
    /// </summary>
    public float OffsetX { get; set; }

    public float OffsetY { get; set; }

    public string Icon { get; set; } = "";

    public string HitEffect { get; set; } = "";

    public string HitSound { get; set; } = "";

    /// <summary>Text id of the description, written in digits.</summary>
    public string Desc { get; set; } = "";

    public string AttackSound { get; set; } = "";

    /// <summary>
    /// Readied when the fight starts and played on the change to Death; PlaySound skips an empty
    /// name.
    /// </summary>
    public string DeadSound { get; set; } = "";

    /// <summary>Kind tag by which a map counts kills per kind.</summary>
    public int TagType
    {
        get => _TagType.Value;
        set => _TagType.Value = value;
    }

    /// <summary>Rows of the monster AI table.</summary>
    public int[]? AI { get; set; }

    public int[]? Passive { get; set; }
}
