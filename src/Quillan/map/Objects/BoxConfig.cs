namespace Quillan;

/// <summary>A kind of treasure box and the loot it rolls.</summary>
public sealed class BoxConfig : Config
{
    _Int _Boxtype;
    _IntArray? _DropId;
    _IntArray? _DropProbability;

    public BoxConfig() { }

    public BoxConfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
        Boxtype = cells.Int(1);
        DropId = cells.Ints(2);
        DropProbability = cells.Ints(3);
        ResName = cells.Texts(4);
        EffectName = cells.Text(5);
        OffsetX = cells.Float(6);
        OffsetY = cells.Float(7);
    }

    /// <summary>2 chest, 3 bag, 4 skeleton.</summary>
    public int Boxtype
    {
        get => _Boxtype.Value;
        set => _Boxtype.Value = value;
    }

    public int[]? DropId
    {
        get => _DropId?.Value;
        set => _DropId = value is null ? null : _IntArray.From(value);
    }

    /// <summary>Weights matching DropId one for one.</summary>
    public int[]? DropProbability
    {
        get => _DropProbability?.Value;
        set => _DropProbability = value is null ? null : _IntArray.From(value);
    }

    /// <summary>Closed, then open.</summary>
    public string[] ResName { get; set; } = [];

    public string EffectName { get; set; } = "";

    public float OffsetX { get; set; }

    public float OffsetY { get; set; }
}
