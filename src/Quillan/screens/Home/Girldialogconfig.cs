/*
 * Builds one talk line from cells 0 to 3 of a table row, by position.
 */
namespace Quillan;

/// <summary>A talk line of the companion.</summary>
public sealed class Girldialogconfig : Config
{
    _Int _Action;

    public Girldialogconfig() { }

    public Girldialogconfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
        // Kept as text although it holds digits, so a reader must parse it before a lookup by
        // number.
        Dialog = cells.Text(1);
        Action = cells.Int(2);
        Sound = cells.Text(3);
    }

    /// <summary>Text id, in digits.</summary>
    public string Dialog { get; set; } = "";

    public int Action
    {
        get => _Action.Value;
        set => _Action.Value = value;
    }

    public string Sound { get; set; } = "";
}
