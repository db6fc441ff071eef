namespace Quillan;

/// <summary>What resolving a piece of equipment yields; equipment names its row.</summary>
public sealed class DecomposeConfig : Config
{
    public DecomposeConfig() { }

    public DecomposeConfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
    }
}
