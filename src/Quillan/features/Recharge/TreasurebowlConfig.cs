namespace Quillan;

/// <summary>A step of the lucky cat.</summary>
public sealed class TreasurebowlConfig : Config
{
    public TreasurebowlConfig() { }

    public TreasurebowlConfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
    }
}
