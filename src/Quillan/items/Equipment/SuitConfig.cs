/*
 * Holds one row of a set: its name's text id, three attribute and condition pairs, and two further
 * numbers. The constructor fills it from a table line by cell position, and the properties keep
 * the numbers in their _Int fields. No rule is applied here; the row only carries the values.
 */
namespace Quillan;

/// <summary>A set of equipment and the bonuses its worn pieces switch on.</summary>
public sealed class SuitConfig : Config
{
    public const string ConfigSelector = "SuitConfig";

    _Int _SuitName;
    _Int _AddAttribute1;
    _Int _Condition1;
    _Int _AddAttribute2;
    _Int _Condition2;
    _Int _AddAttribute3;
    _Int _Condition3;
    _Int _SuitNum;
    _Int _SuitLv;

    /// <summary>
    /// Gives a blank row to be filled through the setters.
    /// </summary>
    public SuitConfig() { }

    public SuitConfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
        SuitName = cells.Int(1);
        // The pairs alternate attribute and condition: pair n takes cells 2n and 2n + 1, so the
        // third is read from 6 and 7. A fourth pair placed after them would move SuitNum and
        // SuitLv.
        AddAttribute1 = cells.Int(2);
        Condition1 = cells.Int(3);
        AddAttribute2 = cells.Int(4);
        Condition2 = cells.Int(5);
        AddAttribute3 = cells.Int(6);
        Condition3 = cells.Int(7);
        SuitNum = cells.Int(8);
        SuitLv = cells.Int(9);
    }

    /// <summary>Text id of the set's name.</summary>
    public int SuitName
    {
        get => _SuitName.Value;
        set => _SuitName.Value = value;
    }

    /// <summary>The set name's text id, as the set screens read it.</summary>
    public int SuitNameId => SuitName;

    /// <summary>
    /// Stored apart from Condition1; nothing here checks that both halves of a pair are filled.
    /// </summary>
    public int AddAttribute1
    {
        get => _AddAttribute1.Value;
        set => _AddAttribute1.Value = value;
    }

    public int Condition1
    {
        get => _Condition1.Value;
        set => _Condition1.Value = value;
    }

    public int AddAttribute2
    {
        get => _AddAttribute2.Value;
        set => _AddAttribute2.Value = value;
    }

    public int Condition2
    {
        get => _Condition2.Value;
        set => _Condition2.Value = value;
    }

    public int AddAttribute3
    {
        get => _AddAttribute3.Value;
        set => _AddAttribute3.Value = value;
    }

    public int Condition3
    {
        get => _Condition3.Value;
        set => _Condition3.Value = value;
    }

    public int SuitNum
    {
        get => _SuitNum.Value;
        set => _SuitNum.Value = value;
    }

    public int SuitLv
    {
        get => _SuitLv.Value;
        set => _SuitLv.Value = value;
    }
}
