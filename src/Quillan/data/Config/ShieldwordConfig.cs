namespace Quillan;

/// <summary>A forbidden word or phrase for player names.</summary>
public sealed class ShieldwordConfig : Config
{
    public const string ConfigSelector = "Shieldword";

    public ShieldwordConfig() { }

    public ShieldwordConfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
        Word = cells.Text(1);
    }

    public string Word { get; set; } = "";
}
