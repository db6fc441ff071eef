namespace Quillan;

/// <summary>A kind of coffin, the loot it rolls and its effects.</summary>
public sealed class CoffinConfig : LootObjectConfig
{
    _Int _Coffintype;

    public CoffinConfig() { }

    public CoffinConfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
        Coffintype = cells.Int(1);
        ReadLoot(cells);
        ExplodeName = cells.Text(6);
        OffsetX = cells.Float(7);
        OffsetY = cells.Float(8);
    }

    public int Coffintype
    {
        get => _Coffintype.Value;
        set => _Coffintype.Value = value;
    }

    /// <summary>Effect when a monster bursts out.</summary>
    public string ExplodeName { get; set; } = "";
}
