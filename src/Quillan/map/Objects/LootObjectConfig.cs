namespace Quillan;

/// <summary>What the box and coffin rows share: the loot they roll, their closed and open pictures, their opening effect and their offset.</summary>
public abstract class LootObjectConfig : Config
{
    _IntArray? _DropId;
    _IntArray? _DropProbability;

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

    /// <summary>The loot, the pictures and the opening effect, which both tables keep in cells 2 to 5.</summary>
    protected void ReadLoot(Cells cells)
    {
        DropId = cells.Ints(2);
        DropProbability = cells.Ints(3);
        ResName = cells.Texts(4);
        EffectName = cells.Text(5);
    }
}
