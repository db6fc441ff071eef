/*
 * Holds one row of the feeding value table, filled from cells by position; PartnerPractice matches
 * Level to an item's step and Quality to its quality, then multiplies Value by the item count.
 */
namespace Quillan;

/// <summary>The practice value of one feeding item of a step and quality.</summary>
public sealed class SarvoValueConfig : Config
{
    _Int _Level;
    _Int _Quality;
    _Int _Value;

    public SarvoValueConfig() { }

    public SarvoValueConfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
        Level = cells.Int(1);
        Quality = cells.Int(2);
        Value = cells.Int(3);
    }

    public int Level
    {
        get => _Level.Value;
        set => _Level.Value = value;
    }

    public int Quality
    {
        get => _Quality.Value;
        set => _Quality.Value = value;
    }

    public int Value
    {
        get => _Value.Value;
        set => _Value.Value = value;
    }
}
