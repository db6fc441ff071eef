namespace Quillan;

/// <summary>A game text (names and descriptions of items, monsters, skills...) in the three languages.</summary>
public sealed class TextConfig : Config
{
    public TextConfig() { }

    public TextConfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
        text = cells.Text(1);
        zhHantCN = cells.Text(2);
        English = cells.Text(3);
    }

    /// <summary>Simplified Chinese.</summary>
    public string text { get; set; } = "";
    public string zhHantCN { get; set; } = "";
    public string English { get; set; } = "";
}
