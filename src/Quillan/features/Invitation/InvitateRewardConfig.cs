/*
 * Holds one row of the invitation reward table: an id, a number and four reward slots, each made
 * of a type, an id and an amount. The string array constructor fills the row by fixed cell
 * position, going through the properties, and each property declared here keeps its value in an
 * _Int field. The row checks nothing and works nothing out; the meaning of a slot depends on its
 * type.
 */
namespace Quillan;

/// <summary>A tier of invitation rewards.</summary>
public sealed class InvitateRewardConfig : Config
{
    _Int _Num;
    _Int _Type1;
    _Int _PriceId1;
    _Int _PriceNum1;
    _Int _Type2;
    _Int _PriceId2;
    _Int _PriceNum2;
    _Int _Type3;
    _Int _PriceId3;
    _Int _PriceNum3;
    _Int _Type4;
    _Int _PriceId4;
    _Int _PriceNum4;

    /// <summary>
    /// Leaves every number at its default, to be set through the properties.
    /// </summary>
    public InvitateRewardConfig() { }

    public InvitateRewardConfig(string[] line)
    {
        // Cells 0 and 1 are the row's own; slot n then starts at cell 3n - 1, so slot 4 takes 11,
        // 12 and 13. A column inserted earlier shifts every later index.
        var cells = new Cells(line);
        id = cells.Int(0);
        Num = cells.Int(1);
        Type1 = cells.Int(2);
        PriceId1 = cells.Int(3);
        PriceNum1 = cells.Int(4);
        Type2 = cells.Int(5);
        PriceId2 = cells.Int(6);
        PriceNum2 = cells.Int(7);
        Type3 = cells.Int(8);
        PriceId3 = cells.Int(9);
        PriceNum3 = cells.Int(10);
        Type4 = cells.Int(11);
        PriceId4 = cells.Int(12);
        PriceNum4 = cells.Int(13);
    }

    public int Num
    {
        get => _Num.Value;
        set => _Num.Value = value;
    }

    /// <summary>1 equipment, 2 item.</summary>
    public int Type1
    {
        get => _Type1.Value;
        set => _Type1.Value = value;
    }

    /// <summary>
    /// Goes with Type1, which tells whether this id names equipment or an item.
    /// </summary>
    public int PriceId1
    {
        get => _PriceId1.Value;
        set => _PriceId1.Value = value;
    }

    public int PriceNum1
    {
        get => _PriceNum1.Value;
        set => _PriceNum1.Value = value;
    }

    /// <summary>0: the tier has one reward.</summary>
    public int Type2
    {
        get => _Type2.Value;
        set => _Type2.Value = value;
    }

    public int PriceId2
    {
        get => _PriceId2.Value;
        set => _PriceId2.Value = value;
    }

    public int PriceNum2
    {
        get => _PriceNum2.Value;
        set => _PriceNum2.Value = value;
    }

    /// <summary>
    /// Slots three and four are read whatever Type2 holds.
    /// </summary>
    public int Type3
    {
        get => _Type3.Value;
        set => _Type3.Value = value;
    }

    public int PriceId3
    {
        get => _PriceId3.Value;
        set => _PriceId3.Value = value;
    }

    public int PriceNum3
    {
        get => _PriceNum3.Value;
        set => _PriceNum3.Value = value;
    }

    public int Type4
    {
        get => _Type4.Value;
        set => _Type4.Value = value;
    }

    public int PriceId4
    {
        get => _PriceId4.Value;
        set => _PriceId4.Value = value;
    }

    public int PriceNum4
    {
        get => _PriceNum4.Value;
        set => _PriceNum4.Value = value;
    }
}
