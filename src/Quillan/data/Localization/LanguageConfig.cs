namespace Quillan;

/// <summary>A supported language; only the row's existence matters to the game.</summary>
public sealed class LanguageConfig : Config
{
    public LanguageConfig() { }

    public LanguageConfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
        text = cells.OptionalText(1);
        fileName = cells.OptionalText(2);
    }

    public string text { get; set; } = "";
    public string fileName { get; set; } = "";
}
