/*
 * Holds one intimacy level read from cells 0 to 5 of a table row, with its experience figures,
 * talk lines and story.
 */
namespace Quillan;

/// <summary>A partner intimacy level, its talk lines and story.</summary>
public sealed class Girlfriendlyconfig : Config
{
    _Int _Exp;
    _Int _TotalExp;
    _Int _StoryName;

    public Girlfriendlyconfig() { }

    public Girlfriendlyconfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
        Exp = cells.Int(1);
        TotalExp = cells.Int(2);
        Dialog = cells.Ints(3);
        // Read by a different call from Dialog because a level may have no story; check Story for
        // null before using it, while Dialog starts as an empty array.
        Story = cells.IntsOrNone(4);
        StoryName = cells.Int(5);
    }

    public int Exp
    {
        get => _Exp.Value;
        set => _Exp.Value = value;
    }

    public int TotalExp
    {
        get => _TotalExp.Value;
        set => _TotalExp.Value = value;
    }

    public int[] Dialog { get; set; } = [];

    public int[]? Story { get; set; }

    public int StoryName
    {
        get => _StoryName.Value;
        set => _StoryName.Value = value;
    }
}
