namespace Quillan;

/// <summary>An interface text (labels, messages, dialog texts) in the three languages.</summary>
public sealed class SysZhCNConfig : Config
{
    public const string ConfigSelector = "SysZhCN";

    public SysZhCNConfig() { }

    public SysZhCNConfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
        zhCN = cells.Text(1);
        zhHantCN = cells.Text(2);
        English = cells.Text(3);
        Desc = cells.Text(4);
    }

    public string zhCN { get; set; } = "";
    public string zhHantCN { get; set; } = "";
    public string English { get; set; } = "";

    /// <summary>A note for translators; not shown.</summary>
    public string Desc { get; set; } = "";
}
