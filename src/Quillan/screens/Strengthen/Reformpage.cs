using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The reform page: the piece's extra attributes as rows, one of which the player picks, and the gold of a reform by the
/// piece's quality. The button draws the picked row anew; the pick stays on it for the next reform.
/// </summary>
public sealed class Reformpage : ForgePage
{
    public const int Rows = 5;
    const int SucceededText = 1563;

    readonly Node[] rows = new Node[Rows];
    Node empty = null!;

    protected override TaskOpenWindow Screen => TaskOpenWindow.Reformpage;

    protected override eGuideStepType GuideStep => eGuideStepType.OpenReform;

    /// <summary>The extra attribute picked, or -1.</summary>
    public int Chosen { get; private set; } = -1;

    public Node Row(int index) => rows[index];

    protected override void OnPageInit()
    {
        empty = Node.Child("Empty");
        for (var i = 0; i < Rows; i++)
        {
            var index = i;
            rows[i] = Node.Child("Extras/" + i);
            rows[i].Get<Button>().OnClick.Set(() => Choose(index));
        }
    }

    void Choose(int index)
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        Chosen = index;
        Draw();
    }

    Equipment? drawnFor;

    public override void Draw()
    {
        // Another piece on the bench starts without a pick.
        if (Piece != drawnFor)
            Chosen = -1;
        drawnFor = Piece;
        var extras = Piece?.addAttribute;
        var count = extras?.Count ?? 0;
        if (Chosen >= count)
            Chosen = -1;
        empty.Active = Piece is not null && count == 0;
        for (var i = 0; i < Rows; i++)
        {
            rows[i].Active = i < count;
            if (i >= count)
                continue;
            var label = rows[i].Get<Label>("Text");
            label.Text =
                ItemRule.GetAttributeName(extras![i].name)
                + "+"
                + extras[i].value.ToString(System.Globalization.CultureInfo.InvariantCulture);
            Localization.SetFont(label);
            rows[i].Child("Mark").Active = i == Chosen;
        }
        ShowGold(Piece is { } piece ? Forge.ReformGold(piece) : 0);
    }

    protected override void ClearSlots() => Chosen = -1;

    protected override ForgeResult Work()
    {
        var result = Piece is { } piece ? Forge.Reform(piece, Chosen) : ForgeResult.NoPiece;
        UpgradeTexts.Tell(result, SucceededText, SucceededText);
        return result;
    }
}
