namespace Quillan;

/// <summary>A hint: the game text that a toast or loading screen shows.</summary>
public sealed class TipsConfig : Config
{
    public const string ConfigSelector = "TipsConfig";

    public TipsConfig() { }

    public TipsConfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
        Tip = cells.Text(1);
        zhHantCN = cells.Text(2);
        English = cells.Text(3);
    }

    /// <summary>Text id, in digits; empty for none.</summary>
    public string Tip { get; set; } = "";

    public string zhHantCN { get; set; } = "";

    public string English { get; set; } = "";
}
