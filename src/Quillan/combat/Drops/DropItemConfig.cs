namespace Quillan;

/// <summary>A drop group: the equipment, items or monsters it can yield.</summary>
public sealed class DropItemConfig : Config
{
    _Int _DropType;
    _IntArray? _DropId;
    _IntArray? _DropNum;

    public DropItemConfig() { }

    public DropItemConfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
        DropType = cells.Int(1);
        DropId = cells.Ints(2);
        DropNum = cells.Ints(3);
    }

    /// <summary>1 equipment, 2 item, 3 monster.</summary>
    public int DropType
    {
        get => _DropType.Value;
        set => _DropType.Value = value;
    }

    public int[]? DropId
    {
        get => _DropId?.Value;
        set => _DropId = value is null ? null : _IntArray.From(value);
    }

    /// <summary>An item drop takes the first entry as its count. Setting nothing keeps the counts there.</summary>
    public int[]? DropNum
    {
        get => _DropNum?.Value;
        set
        {
            if (value is not null)
                _DropNum = _IntArray.From(value);
        }
    }
}
