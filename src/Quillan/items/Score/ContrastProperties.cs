/*
 * Keeps a snapshot of how 24 hero attributes would change if a shown piece were worn. Fill asks
 * EquipmentManager for one difference per attribute key and stores the answers;
 * ContrastPropertiesList then returns them as a new array. Position i of that array belongs to the
 * key at position i of FieldNames, so index 5 is Def in both. A new attribute therefore needs an
 * entry in FieldNames, a wrapper, a property, a list element and a line in the private Fill. The
 * numbers do not follow later changes to the piece or the worn slots until Fill runs again.
 */
namespace Quillan;

/// <summary>
/// The differences that wearing a shown piece would make, one per hero attribute the bag pages colour; a cleared record holds 0
/// everywhere.
/// </summary>
public sealed class ContrastProperties
{
    /// <summary>The attribute key of each field, in field order.</summary>
    public static readonly string[] FieldNames =
    [
        "Hp",
        "Mp",
        "Atk",
        "LowerLimitAtk",
        "UpperLimitAtk",
        "Def",
        "GoldAtk",
        "WoodAtk",
        "SoilAtk",
        "WaterAtk",
        "FireAtk",
        "GoldDef",
        "WoodDef",
        "SoilDef",
        "WaterDef",
        "FireDef",
        "CriticalRate",
        "DodgeRate",
        "ExtraGold",
        "ExtraExp",
        "Penetrate",
        "HpGrowth",
        "MpGrowth",
        "AtkSpeed",
    ];

    /// <summary>
    /// The wrappers stand in the same order as FieldNames, but nothing reads them by position; only
    /// the order inside ContrastPropertiesList pairs a value with its key.
    /// </summary>
    _Int _Hp;
    _Int _Mp;
    _Int _Atk;
    _Int _LowerLimitAtk;
    _Int _UpperLimitAtk;
    _Int _Def;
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
    _Int _CriticalRate;
    _Int _DodgeRate;
    _Int _ExtraGold;
    _Int _ExtraExp;
    _Int _Penetrate;
    _Int _HpGrowth;
    _Int _MpGrowth;
    _Int _AtkSpeed;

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
    /// Holds only the difference found under the key "Atk". It is not spread over LowerLimitAtk and
    /// UpperLimitAtk, which have keys of their own.
    /// </summary>
    public int Atk
    {
        get => _Atk.Value;
        set => _Atk.Value = value;
    }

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

    /// <summary>
    /// With no extras, enchants or suit changes, a shown non-weapon with base Def 45 against a worn
    /// one with 30 gives 15; if the shown piece has no Def, the result is -30.
    /// </summary>
    public int Def
    {
        get => _Def.Value;
        set => _Def.Value = value;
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

    /// <summary>
    /// Comes after ExtraExp, at index 20, and not beside the attack values.
    /// </summary>
    public int Penetrate
    {
        get => _Penetrate.Value;
        set => _Penetrate.Value = value;
    }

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

    /// <summary>
    /// Base attack speed is compared only between two weapons. With no weapon worn, the base
    /// comparison covers just the two attack bounds, so a difference here can then come only from
    /// extras, enchants or suit bonuses.
    /// </summary>
    public int AtkSpeed
    {
        get => _AtkSpeed.Value;
        set => _AtkSpeed.Value = value;
    }

    /// <summary>The fields in field order.</summary>
    public int[] ContrastPropertiesList() =>
        [
            Hp,
            Mp,
            Atk,
            LowerLimitAtk,
            UpperLimitAtk,
            Def,
            GoldAtk,
            WoodAtk,
            SoilAtk,
            WaterAtk,
            FireAtk,
            GoldDef,
            WoodDef,
            SoilDef,
            WaterDef,
            FireDef,
            CriticalRate,
            DodgeRate,
            ExtraGold,
            ExtraExp,
            Penetrate,
            HpGrowth,
            MpGrowth,
            AtkSpeed,
        ];

    /// <summary>
    /// The lambda can only match the private overload that takes a function, so this does not loop
    /// back into the public Fill, which itself calls Clear.
    /// </summary>
    public void Clear() => Fill(_ => 0);

    /// <summary>Clears the record, then sets every field to the difference <paramref name="piece"/> makes; all 0 with no piece.</summary>
    public void Fill(Equipment? piece)
    {
        // Zeroing first means that if a lookup below throws, the fields not yet reached hold 0 and
        // not the numbers of the piece shown before.
        Clear();
        var store = EquipmentManager.Instance;
        // The store works out the full comparison again for each key and picks one number from it.
        // Differences under keys this record lacks, such as Lucky, are dropped.
        Fill(key => store.SetEquipmentContrast(piece, key));
    }

    /// <summary>
    /// Clear and the public Fill both go through here, so an attribute added below is reset and
    /// filled alike.
    /// </summary>
    void Fill(System.Func<string, int> difference)
    {
        // Each text must equal the attribute key exactly, including case. A misspelt key raises no
        // error: the store finds no entry and returns 0, which looks the same as no difference.
        Hp = difference("Hp");
        Mp = difference("Mp");
        Atk = difference("Atk");
        LowerLimitAtk = difference("LowerLimitAtk");
        UpperLimitAtk = difference("UpperLimitAtk");
        Def = difference("Def");
        GoldAtk = difference("GoldAtk");
        WoodAtk = difference("WoodAtk");
        SoilAtk = difference("SoilAtk");
        WaterAtk = difference("WaterAtk");
        FireAtk = difference("FireAtk");
        GoldDef = difference("GoldDef");
        WoodDef = difference("WoodDef");
        SoilDef = difference("SoilDef");
        WaterDef = difference("WaterDef");
        FireDef = difference("FireDef");
        CriticalRate = difference("CriticalRate");
        DodgeRate = difference("DodgeRate");
        ExtraGold = difference("ExtraGold");
        ExtraExp = difference("ExtraExp");
        Penetrate = difference("Penetrate");
        HpGrowth = difference("HpGrowth");
        MpGrowth = difference("MpGrowth");
        AtkSpeed = difference("AtkSpeed");
    }
}
