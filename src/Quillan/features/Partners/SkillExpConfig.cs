/*
 * Holds one row of the skill price table, filled by position from a line of text cells: the id
 * from cell 0 and eight amounts from cells 1 to 8. The constructor writes through the properties,
 * which keep each amount in an _Int field.
 */
namespace Quillan;

/// <summary>The price of raising a skill from one level.</summary>
public sealed class SkillExpConfig : Config
{
    _Int _Exp;
    _Int _Cost;
    _Int _Mastery;
    _Int _HeartBook;
    _Int _MoneyCost1;
    _Int _MoneyCost2;
    _Int _SkillBook;
    _Int _MoneyCost3;

    public SkillExpConfig() { }

    public SkillExpConfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
        Exp = cells.Int(1);
        Cost = cells.Int(2);
        Mastery = cells.Int(3);
        HeartBook = cells.Int(4);
        MoneyCost1 = cells.Int(5);
        MoneyCost2 = cells.Int(6);
        // The skill book cell sits between the second and third money costs, so those costs come
        // from cells 5, 6 and 8; keep the indexes in step with the table's columns.
        SkillBook = cells.Int(7);
        MoneyCost3 = cells.Int(8);
    }

    public int Exp
    {
        get => _Exp.Value;
        set => _Exp.Value = value;
    }

    public int Cost
    {
        get => _Cost.Value;
        set => _Cost.Value = value;
    }

    public int Mastery
    {
        get => _Mastery.Value;
        set => _Mastery.Value = value;
    }

    public int HeartBook
    {
        get => _HeartBook.Value;
        set => _HeartBook.Value = value;
    }

    public int MoneyCost1
    {
        get => _MoneyCost1.Value;
        set => _MoneyCost1.Value = value;
    }

    public int MoneyCost2
    {
        get => _MoneyCost2.Value;
        set => _MoneyCost2.Value = value;
    }

    public int SkillBook
    {
        get => _SkillBook.Value;
        set => _SkillBook.Value = value;
    }

    public int MoneyCost3
    {
        get => _MoneyCost3.Value;
        set => _MoneyCost3.Value = value;
    }
}
