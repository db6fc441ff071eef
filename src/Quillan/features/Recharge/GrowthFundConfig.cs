namespace Quillan;

/// <summary>A step of the growth fund.</summary>
public sealed class GrowthFundConfig : Config
{
    public GrowthFundConfig() { }

    public GrowthFundConfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
    }
}
