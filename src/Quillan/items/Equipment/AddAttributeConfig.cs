/*
 * Holds one table row of an extra attribute, which a reform picks by weight and then rolls between
 * its two limits.
 */
namespace Quillan;

/// <summary>An attribute that equipment can roll, with its range and weight.</summary>
public sealed class AddAttributeConfig : Config
{
    _Int _LowerLimit;
    _Int _UpperLimit;
    _Int _Weight;
    _Int _TagType;

    public AddAttributeConfig() { }

    public AddAttributeConfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
        Effect = cells.Text(1);
        LowerLimit = cells.Int(2);
        UpperLimit = cells.Int(3);
        Weight = cells.Int(4);
        TagType = cells.Int(5);
    }

    /// <summary>The attribute key.</summary>
    public string Effect { get; set; } = "";

    /// <summary>
    /// Both limits can be rolled: 3 and 5 give 3, 4 or 5.
    /// </summary>
    public int LowerLimit
    {
        get => _LowerLimit.Value;
        set => _LowerLimit.Value = value;
    }

    public int UpperLimit
    {
        get => _UpperLimit.Value;
        set => _UpperLimit.Value = value;
    }

    /// <summary>
    /// Relative to the other rows in the range: weights 1 and 3 are drawn in 1 and 3 of 4 cases.
    /// </summary>
    public int Weight
    {
        get => _Weight.Value;
        set => _Weight.Value = value;
    }

    public int TagType
    {
        get => _TagType.Value;
        set => _TagType.Value = value;
    }
}
