namespace Quillan;

/// <summary>A kind of treasure box and the loot it rolls.</summary>
public sealed class BoxConfig : LootObjectConfig
{
    _Int _Boxtype;

    public BoxConfig() { }

    public BoxConfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
        Boxtype = cells.Int(1);
        ReadLoot(cells);
        OffsetX = cells.Float(6);
        OffsetY = cells.Float(7);
    }

    /// <summary>2 chest, 3 bag, 4 skeleton.</summary>
    public int Boxtype
    {
        get => _Boxtype.Value;
        set => _Boxtype.Value = value;
    }
}
