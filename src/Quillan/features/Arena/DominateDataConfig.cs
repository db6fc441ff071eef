/*
 * Carries the table row for one level of a monster: experience, two costs, two buffs and four
 * battle values. The constructor taking a string array fills the properties from columns 0 to 13
 * without a gap, and each property keeps its number in an _Int field.
 */
namespace Quillan;

/// <summary>One level of a collected monster: id = monster id x 1000 + level.</summary>
public sealed class DominateDataConfig : Config
{
    public const string ConfigSelector = "DominateData";

    _Int _Exp;
    _Int _Cost1;
    _Int _CostNum1;
    _Int _Cost2;
    _Int _CostNum2;
    _Int _BuffId1;
    _Int _BuffDescribe1;
    _Int _BuffId2;
    _Int _BuffDescribe2;
    _Int _BattleHp;
    _Int _BattleAtk;
    _Int _BattleDef;
    _Int _BattleSpd;

    public DominateDataConfig() { }

    public DominateDataConfig(string[] line)
    {
        var cells = new Cells(line);
        // Monster 12 at level 3 has row id 12003. Levels must stay below 1000, or the id would run
        // into the next monster's rows.
        id = cells.Int(0);
        Exp = cells.Int(1);
        // Columns 2 to 5 are two cost pairs, each Cost followed by its CostNum, so the two costs
        // are not side by side.
        Cost1 = cells.Int(2);
        CostNum1 = cells.Int(3);
        Cost2 = cells.Int(4);
        CostNum2 = cells.Int(5);
        // The buffs are paired in the same way, each id directly before its description.
        BuffId1 = cells.Int(6);
        BuffDescribe1 = cells.Int(7);
        BuffId2 = cells.Int(8);
        BuffDescribe2 = cells.Int(9);
        // The order here is Hp, Atk, Def, Spd. ArenaStats.From expects two attack values and Speed
        // before Def, so these four can't be passed to it as they stand.
        BattleHp = cells.Int(10);
        BattleAtk = cells.Int(11);
        BattleDef = cells.Int(12);
        BattleSpd = cells.Int(13);
    }

    public int Exp
    {
        get => _Exp.Value;
        set => _Exp.Value = value;
    }

    public int Cost1
    {
        get => _Cost1.Value;
        set => _Cost1.Value = value;
    }

    public int CostNum1
    {
        get => _CostNum1.Value;
        set => _CostNum1.Value = value;
    }

    /// <summary>1 gold, 2 diamonds.</summary>
    public int Cost2
    {
        get => _Cost2.Value;
        set => _Cost2.Value = value;
    }

    public int CostNum2
    {
        get => _CostNum2.Value;
        set => _CostNum2.Value = value;
    }

    public int BuffId1
    {
        get => _BuffId1.Value;
        set => _BuffId1.Value = value;
    }

    public int BuffDescribe1
    {
        get => _BuffDescribe1.Value;
        set => _BuffDescribe1.Value = value;
    }

    public int BuffId2
    {
        get => _BuffId2.Value;
        set => _BuffId2.Value = value;
    }

    public int BuffDescribe2
    {
        get => _BuffDescribe2.Value;
        set => _BuffDescribe2.Value = value;
    }

    public int BattleHp
    {
        get => _BattleHp.Value;
        set => _BattleHp.Value = value;
    }

    public int BattleAtk
    {
        get => _BattleAtk.Value;
        set => _BattleAtk.Value = value;
    }

    public int BattleDef
    {
        get => _BattleDef.Value;
        set => _BattleDef.Value = value;
    }

    public int BattleSpd
    {
        get => _BattleSpd.Value;
        set => _BattleSpd.Value = value;
    }
}
