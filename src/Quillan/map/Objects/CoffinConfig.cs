namespace Quillan;

/// <summary>A kind of coffin, the loot it rolls and its effects.</summary>
public sealed class CoffinConfig : Config
{
    _Int _Coffintype;
    _IntArray? _DropId;
    _IntArray? _DropProbability;

    public CoffinConfig() { }

    public CoffinConfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
        Coffintype = cells.Int(1);
        DropId = cells.Ints(2);
        DropProbability = cells.Ints(3);
        ResName = cells.Texts(4);
        EffectName = cells.Text(5);
        ExplodeName = cells.Text(6);
        OffsetX = cells.Float(7);
        OffsetY = cells.Float(8);
    }

    public int Coffintype
    {
        get => _Coffintype.Value;
        set => _Coffintype.Value = value;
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

    /// <summary>Effect when a monster bursts out.</summary>
    public string ExplodeName { get; set; } = "";

    public float OffsetX { get; set; }

    public float OffsetY { get; set; }
}
