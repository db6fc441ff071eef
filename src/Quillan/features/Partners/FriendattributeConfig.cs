/*
 * Holds one row of the partner table, 42 cells wide, as plain data. The string array constructor
 * copies the cells by fixed position into the properties; id and nameID come from the base class,
 * the rest are declared here. Whole numbers are kept in _Int fields behind their properties, while
 * floats, texts and arrays sit in ordinary auto-properties. Nothing is checked, combined or scaled
 * on the way in, so the stats, growth factors and prices read from a row are the table's own
 * figures.
 */
namespace Quillan;

/// <summary>A partner: looks, base stats, growth factors, invitation price and arena skill.</summary>
public sealed class FriendattributeConfig : Config
{
    /// <summary>
    /// None of these fields is given an instance, yet the properties use Value at once, so they
    /// rely on _Int working from its default. The setters write through the field in place, so a
    /// field cannot be made readonly.
    /// </summary>
    _Int _Quality;
    _Int _AtkSpeed;
    _Int _SpeedName;
    _Int _BaseAtk;
    _Int _Atk;
    _Int _Def;
    _Int _Hp;
    _Int _Mp;
    _Int _Penetrate;
    _Int _CriticalRate;
    _Int _DodgeRate;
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
    _Int _HpGrowth;
    _Int _MpGrowth;
    _Int _ExtraGold;
    _Int _ExtraExp;
    _Int _Scale;
    _Int _Unlock;
    _Int _InviteType;
    _Int _InviteCost;
    _Int _DiamondCost;
    _Int _BattleSkill;

    /// <summary>
    /// A row built this way has zero offsets, empty texts, empty AI and Passive arrays and no
    /// ModelName until the properties are set.
    /// </summary>
    public FriendattributeConfig() { }

    public FriendattributeConfig(string[] line)
    {
        // The indexes are the table's column order, 0 to 41, and the reader method has to match
        // each column's kind. Adding a column anywhere but at the end means renumbering every line
        // after it.
        var cells = new Cells(line);
        id = cells.Int(0);
        nameID = cells.Int(1);
        ResName = cells.Text(2);
        Quality = cells.Int(3);
        AtkSpeed = cells.Int(4);
        SpeedName = cells.Int(5);
        BaseAtk = cells.Int(6);
        Atk = cells.Int(7);
        Def = cells.Int(8);
        Hp = cells.Int(9);
        Mp = cells.Int(10);
        Penetrate = cells.Int(11);
        CriticalRate = cells.Int(12);
        DodgeRate = cells.Int(13);
        // Five elemental attacks, then five defences in the same element order, so a defence sits
        // five cells after its attack: WaterAtk is cell 17 and WaterDef cell 22.
        GoldAtk = cells.Int(14);
        WoodAtk = cells.Int(15);
        SoilAtk = cells.Int(16);
        WaterAtk = cells.Int(17);
        FireAtk = cells.Int(18);
        GoldDef = cells.Int(19);
        WoodDef = cells.Int(20);
        SoilDef = cells.Int(21);
        WaterDef = cells.Int(22);
        FireDef = cells.Int(23);
        HpGrowth = cells.Int(24);
        MpGrowth = cells.Int(25);
        ExtraGold = cells.Int(26);
        ExtraExp = cells.Int(27);
        // The only two fractional columns; they break the run of whole numbers.
        OffsetX = cells.Float(28);
        OffsetY = cells.Float(29);
        HitEffect = cells.Text(30);
        HitSound = cells.Text(31);
        AttackSound = cells.Text(32);
        AI = cells.Ints(33);
        Passive = cells.Ints(34);
        Scale = cells.Int(35);
        Unlock = cells.Int(36);
        InviteType = cells.Int(37);
        InviteCost = cells.Int(38);
        DiamondCost = cells.Int(39);
        // Read with TextsOrNone, as the property may be null; code that uses the models has to
        // allow for that.
        ModelName = cells.TextsOrNone(40);
        BattleSkill = cells.Int(41);
    }

    public string ResName { get; set; } = "";

    public int Quality
    {
        get => _Quality.Value;
        set => _Quality.Value = value;
    }

    public int AtkSpeed
    {
        get => _AtkSpeed.Value;
        set => _AtkSpeed.Value = value;
    }

    /// <summary>
    /// A whole number in spite of its name, read from the cell right after AtkSpeed.
    /// </summary>
    public int SpeedName
    {
        get => _SpeedName.Value;
        set => _SpeedName.Value = value;
    }

    /// <summary>
    /// A column of its own beside Atk (cell 6 here, cell 7 there); this class derives neither from
    /// the other.
    /// </summary>
    public int BaseAtk
    {
        get => _BaseAtk.Value;
        set => _BaseAtk.Value = value;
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

    public int Penetrate
    {
        get => _Penetrate.Value;
        set => _Penetrate.Value = value;
    }

    public int CriticalRate
    {
        get => _CriticalRate.Value;
        set => _CriticalRate.Value = value;
    }

    public int DodgeRate
    {
        get => _DodgeRate.Value;
        set => _DodgeRate.Value = value;
    }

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

    /// <summary>
    /// Among the stats, only Hp and Mp have a growth column in this row.
    /// </summary>
    public int HpGrowth
    {
        get => _HpGrowth.Value;
        set => _HpGrowth.Value = value;
    }

    public int MpGrowth
    {
        get => _MpGrowth.Value;
        set => _MpGrowth.Value = value;
    }

    public int ExtraGold
    {
        get => _ExtraGold.Value;
        set => _ExtraGold.Value = value;
    }

    public int ExtraExp
    {
        get => _ExtraExp.Value;
        set => _ExtraExp.Value = value;
    }

    public float OffsetX { get; set; }

    public float OffsetY { get; set; }

    public string HitEffect { get; set; } = "";

    public string HitSound { get; set; } = "";

    public string AttackSound { get; set; } = "";

    /// <summary>
    /// The getter hands out the stored array itself, so changing an element changes the row for
    /// everyone who holds it; the same goes for Passive and ModelName.
    /// </summary>
    public int[] AI { get; set; } = [];

    public int[] Passive { get; set; } = [];

    public int Scale
    {
        get => _Scale.Value;
        set => _Scale.Value = value;
    }

    /// <summary>Rebirth-line task to finish before the partner can be invited.</summary>
    public int Unlock
    {
        get => _Unlock.Value;
        set => _Unlock.Value = value;
    }

    /// <summary>1-4 white to orange envelopes, 5 item 20004.</summary>
    public int InviteType
    {
        get => _InviteType.Value;
        set => _InviteType.Value = value;
    }

    /// <summary>
    /// The amount that goes with InviteType, which says what is paid: with type 5 it counts units
    /// of item 20004. DiamondCost is a separate price in its own column.
    /// </summary>
    public int InviteCost
    {
        get => _InviteCost.Value;
        set => _InviteCost.Value = value;
    }

    /// <summary>Paid in gold.</summary>
    public int DiamondCost
    {
        get => _DiamondCost.Value;
        set => _DiamondCost.Value = value;
    }

    /// <summary>Models under "Art/Char/", one per facing.</summary>
    public string[]? ModelName { get; set; }

    /// <summary>
    /// Comes from the last cell, 41, after the model names, and is separate from the Passive list
    /// in cell 34.
    /// </summary>
    public int BattleSkill
    {
        get => _BattleSkill.Value;
        set => _BattleSkill.Value = value;
    }
}
