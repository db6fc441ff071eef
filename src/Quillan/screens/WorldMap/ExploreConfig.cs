namespace Quillan;

/// <summary>A point on the world map and the map it enters.</summary>
public sealed class ExploreConfig : Config
{
    _Int _Name;
    _Int _Type;
    _Int _Mapid;

    public ExploreConfig() { }

    public ExploreConfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
        Name = cells.Int(1);
        Type = cells.Int(2);
        Position = cells.Ints(3);
        Icon1 = cells.Text(4);
        Icon2 = cells.Text(5);
        Icon3 = cells.Text(6);
        Questid = cells.Ints(7);
        Mapid = cells.Int(8);
    }

    /// <summary>Text id of the point's name.</summary>
    public int Name
    {
        get => _Name.Value;
        set => _Name.Value = value;
    }

    /// <summary>1 the main world, else an extension point.</summary>
    public int Type
    {
        get => _Type.Value;
        set => _Type.Value = value;
    }

    /// <summary>x, then y.</summary>
    public int[] Position { get; set; } = [];

    public string Icon1 { get; set; } = "";

    public string Icon2 { get; set; } = "";

    public string Icon3 { get; set; } = "";

    public int[] Questid { get; set; } = [];

    /// <summary>0 marks the home point.</summary>
    public int Mapid
    {
        get => _Mapid.Value;
        set => _Mapid.Value = value;
    }
}
