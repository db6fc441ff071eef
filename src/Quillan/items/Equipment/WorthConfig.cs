namespace Quillan;

/// <summary>A worth weight of the equipment score.</summary>
public sealed class WorthConfig : Config
{
    public const string ConfigSelector = "WorthConfig";

    _Int _Num;
    _Int _ID;

    public WorthConfig() { }

    public WorthConfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
        Name = cells.Text(1);
        Num = cells.Int(2);
        Desc = cells.Text(3);
    }

    /// <summary>The worth key.</summary>
    public string Name { get; set; } = "";

    /// <summary>The worth times 1000.</summary>
    public int Num
    {
        get => _Num.Value;
        set => _Num.Value = value;
    }

    public string Desc { get; set; } = "";

    /// <summary>Kept beside the row id; no table cell fills it.</summary>
    public int ID
    {
        get => _ID.Value;
        set => _ID.Value = value;
    }
}
