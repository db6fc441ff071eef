/*
 * Holds one equipment row, read cell by cell from a table line, that supplies the starting values
 * and growth rate of the pieces made from it. Equipment.InitProperty copies the base columns onto
 * a piece, and strengthening then grows those copies, not the row. The row object is shared, so a
 * setter called on it reaches later pieces and later growth steps, while values already copied
 * stay as they were. Reforms read the id and the extra-attribute list to decide what may be
 * rolled.
 */
namespace Quillan;

/// <summary>A piece of equipment: slot, quality, base attributes, set and what resolving it yields.</summary>
public sealed class EquipmentConfig : Config
{
    /// <summary>
    /// The setters write into these fields in place through Value, so none of them can be made
    /// readonly.
    /// </summary>
    _Int _Quality;
    _Int _Type;
    _Int _Step;
    _Int _Level;
    _Int _LowerLimitAtk;
    _Int _UpperLimitAtk;
    _Int _Def;
    _Int _Hp;
    _Int _Mp;
    _Int _AtkSpeed;
    _Int _SpeedName;
    _Int _Penetrate;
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
    _Int _Buff;
    _Int _Suit;
    _Int _Sale;
    _Int _CriticalRate;
    _Int _DodgeRate;
    _Int _Lucky;
    _Int _ExtraGold;
    _Int _ExtraExp;
    _Int _ExtraBuff;
    _Int _ExtraBuffEle;
    _Int _ExtraBuffIntro;
    _Int _DecomposeId;
    _Int _User;

    /// <summary>
    /// Leaves the texts and the id list empty rather than null, so a row built this way can be read
    /// before its setters are called.
    /// </summary>
    public EquipmentConfig() { }

    /// <summary>
    /// Cells are taken by fixed position, 0 to 42. A column inserted in the table shifts the ones
    /// after it, and their indexes here must move with it.
    /// </summary>
    public EquipmentConfig(string[] line)
    {
        var cells = new Cells(line);
        // An id above 800000 also narrows reforms: an extra attribute whose key the piece still
        // carries twice, after the replaced entry is taken out, is not offered.
        id = cells.Int(0);
        nameID = cells.Int(1);
        Icon = cells.Text(2);
        Model = cells.Text(3);
        descID = cells.Int(4);
        Quality = cells.Int(5);
        Type = cells.Int(6);
        Step = cells.Int(7);
        Level = cells.Int(8);
        // WeightRandom reads two values as an inclusive range, so 101 and 104 cover four rows, and
        // missing rows are skipped. A single value names its row directly, whatever its weight.
        // With an empty list a reform puts the old entry back.
        AddAttributeID = cells.Ints(9);
        LowerLimitAtk = cells.Int(10);
        UpperLimitAtk = cells.Int(11);
        Def = cells.Int(12);
        Hp = cells.Int(13);
        Mp = cells.Int(14);
        AtkSpeed = cells.Int(15);
        SpeedName = cells.Int(16);
        // Cell order does not decide the order on a piece: this value is read before the element
        // columns, but Equipment.BaseValues enters it after ExtraExp.
        Penetrate = cells.Int(17);
        GoldAtk = cells.Int(18);
        WoodAtk = cells.Int(19);
        SoilAtk = cells.Int(20);
        WaterAtk = cells.Int(21);
        FireAtk = cells.Int(22);
        GoldDef = cells.Int(23);
        WoodDef = cells.Int(24);
        SoilDef = cells.Int(25);
        WaterDef = cells.Int(26);
        FireDef = cells.Int(27);
        HpGrowth = cells.Int(28);
        MpGrowth = cells.Int(29);
        Buff = cells.Int(30);
        Suit = cells.Int(31);
        Sale = cells.Int(32);
        CriticalRate = cells.Int(33);
        DodgeRate = cells.Int(34);
        Lucky = cells.Int(35);
        ExtraGold = cells.Int(36);
        ExtraExp = cells.Int(37);
        ExtraBuff = cells.Int(38);
        ExtraBuffEle = cells.Int(39);
        ExtraBuffIntro = cells.Int(40);
        DecomposeId = cells.Int(41);
        User = cells.Int(42);
    }

    public string Icon { get; set; } = "";

    /// <summary>Weapon model under "Art/Weapon/"; empty for none.</summary>
    public string Model { get; set; } = "";

    public int Quality
    {
        get => _Quality.Value;
        set => _Quality.Value = value;
    }

    /// <summary>
    /// Types 31 to 34 may have no base value to enter; such a piece gets two zero entries instead,
    /// under the keys 1 and 2.
    /// </summary>
    public int Type
    {
        get => _Type.Value;
        set => _Type.Value = value;
    }

    public int Step
    {
        get => _Step.Value;
        set => _Step.Value = value;
    }

    public int Level
    {
        get => _Level.Value;
        set => _Level.Value = value;
    }

    /// <summary>First and last id of a range of extra attributes; 0 for none.</summary>
    public int[] AddAttributeID { get; set; } = [];

    /// <summary>
    /// Entered on a piece only when at least 1, like the other base columns except AtkSpeed. Each
    /// strengthen level adds a tenth, rounded up, or 0.15 for a set piece: 25 becomes 28, or 29 in
    /// a set.
    /// </summary>
    public int LowerLimitAtk
    {
        get => _LowerLimitAtk.Value;
        set => _LowerLimitAtk.Value = value;
    }

    public int UpperLimitAtk
    {
        get => _UpperLimitAtk.Value;
        set => _UpperLimitAtk.Value = value;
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

    /// <summary>
    /// The one base column that is entered when negative, only 0 being left out, and the one that
    /// strengthening leaves unchanged.
    /// </summary>
    public int AtkSpeed
    {
        get => _AtkSpeed.Value;
        set => _AtkSpeed.Value = value;
    }

    /// <summary>
    /// Not a base attribute, although its cell follows AtkSpeed: it is neither copied onto a piece
    /// nor grown.
    /// </summary>
    public int SpeedName
    {
        get => _SpeedName.Value;
        set => _SpeedName.Value = value;
    }

    public int Penetrate
    {
        get => _Penetrate.Value;
        set => _Penetrate.Value = value;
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
    /// Entered as a base attribute like Hp itself, so strengthening raises this value too.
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

    public int Buff
    {
        get => _Buff.Value;
        set => _Buff.Value = value;
    }

    /// <summary>
    /// From 1 up the piece grows at the set rate of 0.15 per level; 0 or less gives the plain 0.1.
    /// </summary>
    public int Suit
    {
        get => _Suit.Value;
        set => _Suit.Value = value;
    }

    public int Sale
    {
        get => _Sale.Value;
        set => _Sale.Value = value;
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

    /// <summary>
    /// Rounding up makes small values grow fast: a plain piece with 1 here has 2, 3 and 4 after
    /// three levels, since each step adds at least 1.
    /// </summary>
    public int Lucky
    {
        get => _Lucky.Value;
        set => _Lucky.Value = value;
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

    public int ExtraBuff
    {
        get => _ExtraBuff.Value;
        set => _ExtraBuff.Value = value;
    }

    public int ExtraBuffEle
    {
        get => _ExtraBuffEle.Value;
        set => _ExtraBuffEle.Value = value;
    }

    public int ExtraBuffIntro
    {
        get => _ExtraBuffIntro.Value;
        set => _ExtraBuffIntro.Value = value;
    }

    public int DecomposeId
    {
        get => _DecomposeId.Value;
        set => _DecomposeId.Value = value;
    }

    /// <summary>The partner allowed to wear partner gear; 0 any.</summary>
    public int User
    {
        get => _User.Value;
        set => _User.Value = value;
    }
}
