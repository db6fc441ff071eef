namespace Quillan;

/// <summary>A hint that the loading screens show at random; a row with an empty <see cref="Tip"/> is never picked.</summary>
public sealed class TipsConfig : Config
{
    public const string ConfigSelector = "TipsConfig";

    public TipsConfig() { }

    public TipsConfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
        Tip = cells.OptionalText(1);
        zhHantCN = cells.OptionalText(2);
        English = cells.OptionalText(3);
    }

    /// <summary>The id of a game text, written as decimal text.</summary>
    public string Tip { get; set; } = "";

    public string zhHantCN { get; set; } = "";
    public string English { get; set; } = "";
}
