/*
 * Holds one row of the practice-level table: its experience figures, base stats, and attack and
 * defence for five elements. The row constructor reads cells 0 to 16 by fixed position, so a
 * column inserted or moved in the table shifts the values after it unless the indexes here follow.
 * Each number except the id is a property that passes straight through to an _Int field, with no
 * range check on the way.
 */
namespace Quillan;

/// <summary>A partner practice level.</summary>
public sealed class Girlexpconfig : Config
{
    _Int _Exp;
    _Int _TotalExp;
    _Int _Atk;
    _Int _Def;
    _Int _Hp;
    _Int _Mp;
    /// <summary>
    /// Backs GoldAtk despite the extra letter at its end; the other fields are named exactly after
    /// their properties.
    /// </summary>
    _Int _GoldAtkp;
    _Int _WoodAtk;
    _Int _SoilAtk;
    _Int _WaterAtk;
    _Int _FireAtk;
    _Int _GoldDef;
    _Int _WoodDef;
    _Int _SoilDef;
    _Int _WaterDef;
    _Int _FireDef;

    public Girlexpconfig() { }

    public Girlexpconfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
        Exp = cells.Int(1);
        TotalExp = cells.Int(2);
        Atk = cells.Int(3);
        Def = cells.Int(4);
        Hp = cells.Int(5);
        Mp = cells.Int(6);
        // Attack fills cells 7 to 11 and defence 12 to 16, both in the order gold, wood, soil,
        // water, fire. An element's defence is therefore five cells after its attack: wood is read
        // from 8 and 13.
        GoldAtk = cells.Int(7);
        WoodAtk = cells.Int(8);
        SoilAtk = cells.Int(9);
        WaterAtk = cells.Int(10);
        FireAtk = cells.Int(11);
        GoldDef = cells.Int(12);
        WoodDef = cells.Int(13);
        SoilDef = cells.Int(14);
        WaterDef = cells.Int(15);
        FireDef = cells.Int(16);
    }

    public int Exp
    {
        get => _Exp.Value;
        set => _Exp.Value = value;
    }

    public int TotalExp
    {
        get => _TotalExp.Value;
        set => _TotalExp.Value = value;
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

    public int GoldAtk
    {
        get => _GoldAtkp.Value;
        set => _GoldAtkp.Value = value;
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
}
