namespace Quillan;

/// <summary>What resolving a piece of equipment yields: items with their counts, and gold. Equipment names its row.</summary>
public sealed class DecomposeConfig : Config
{
    _Int _Gold;

    public DecomposeConfig() { }

    public DecomposeConfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
        ItemId = cells.Ints(1);
        ItemNum = cells.Ints(2);
        Gold = cells.Int(3);
    }

    /// <summary>Item ids yielded, beside <see cref="ItemNum"/>; 0 for none.</summary>
    public int[] ItemId { get; set; } = [];

    public int[] ItemNum { get; set; } = [];

    public int Gold
    {
        get => _Gold.Value;
        set => _Gold.Value = value;
    }
}
