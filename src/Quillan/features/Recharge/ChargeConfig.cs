namespace Quillan;

/// <summary>A purchase: a diamond pack, a card, the fund, a gift package or the lucky cat.</summary>
public sealed class ChargeConfig : Config
{
    _Int _Type;
    _Int _Bonus1;
    _Int _Bonus2;

    public ChargeConfig() { }

    public ChargeConfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
        Type = cells.Int(1);
        Num = cells.Ints(2);
        Cost = cells.Ints(3);
        Bonus1 = cells.Int(4);
        Bonus2 = cells.Int(5);
        Bonus3 = cells.Ints(6);
    }

    /// <summary>4 growth fund, 5 month card, 6 lifelong card, 7 gift package, 8 lucky cat; else a diamond pack.</summary>
    public int Type
    {
        get => _Type.Value;
        set => _Type.Value = value;
    }

    /// <summary>First: the diamonds granted.</summary>
    public int[] Num { get; set; } = [];

    /// <summary>Second: the price in yuan.</summary>
    public int[] Cost { get; set; } = [];

    /// <summary>Diamonds with a card or the fund.</summary>
    public int Bonus1
    {
        get => _Bonus1.Value;
        set => _Bonus1.Value = value;
    }

    /// <summary>Gold with a card.</summary>
    public int Bonus2
    {
        get => _Bonus2.Value;
        set => _Bonus2.Value = value;
    }

    /// <summary>Kind, id and count of a reward with a card.</summary>
    public int[] Bonus3 { get; set; } = [];
}
