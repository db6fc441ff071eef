namespace Quillan;

/// <summary>The user agreement: the game text that holds it.</summary>
public sealed class AgreementConfig : Config
{
    public AgreementConfig() { }

    public AgreementConfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
        Desc = cells.Text(1);
    }

    public string Desc { get; set; } = "";
}
