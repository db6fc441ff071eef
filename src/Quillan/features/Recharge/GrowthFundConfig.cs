namespace Quillan;

/// <summary>A step of the growth fund: the hero level that opens it and the diamonds it pays once.</summary>
public sealed class GrowthFundConfig : Config
{
    _Int _Level;
    _Int _Diamonds;

    public GrowthFundConfig() { }

    public GrowthFundConfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
        Level = cells.Int(1);
        Diamonds = cells.Int(2);
    }

    public int Level
    {
        get => _Level.Value;
        set => _Level.Value = value;
    }

    public int Diamonds
    {
        get => _Diamonds.Value;
        set => _Diamonds.Value = value;
    }
}
