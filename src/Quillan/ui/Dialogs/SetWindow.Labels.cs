/*
 * Keeps the fixed captions of the dialog's panels in the current language. Each row of the table
 * pairs a label's path with an interface text id, and the path's first part is the panel's name:
 * "Content0" followed by the mode number, so "Content02" belongs to mode 2 and "Content021" to
 * mode 21. OnInit calls FindLabels, which turns the paths into label references once, and
 * ChangeLanguage then writes the texts through those references. Texts that callers supply, such
 * as a message's content, are not in the table and are not rewritten here.
 */
using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

public sealed partial class SetWindow
{
    /// <summary>
    /// Shared by the confirm buttons of many panels, so another number here changes them together.
    /// A button with its own wording takes its own constant, as the two yellow buttons of
    /// "Content09" do with LuoPanText and GoldLuoPanText.
    /// </summary>
    public const int SureText = 33;
    public const int CancelText = 34;
    public const int CostTitleText = 127;
    public const int SliderCostText = 93;
    public const int LuoPanDescribeText = 194;
    public const int LuoPanText = 196;
    public const int GoldLuoPanText = 197;
    public const int ReturnFreeText = 187;
    public const int ReturnFreeTitleText = 712;
    public const int QuickSellTitleText = 82;
    public const int QuickSellDescribeText = 83;
    public const int QuickSellEquipText = 84;
    public const int QuickSellMaterialText = 85;
    /// <summary>
    /// Lies outside the run 82 to 88 of the other sale texts, so these ids cannot be worked out by
    /// counting on from a neighbour.
    /// </summary>
    public const int QuickSellTotalText = 79;
    /// <summary>
    /// The quality names serve both groups of the sale panel: "1/White/1" and "2/White/1" take this
    /// same id, and blue and purple are paired likewise.
    /// </summary>
    public const int QuickSellWhiteText = 86;
    public const int QuickSellBlueText = 87;
    public const int QuickSellPurpleText = 88;
    public const int PickupTitleText = 388;
    public const int PickupEquipText = 389;
    public const int PickupMaterialText = 390;
    public const int PickupWhiteText = 391;
    public const int PickupBlueText = 392;
    public const int PickupPurpleText = 393;
    public const int ResolveTitleText = 37;
    public const int ResolveEquipText = 38;
    public const int ResolveWhiteText = 39;
    public const int ResolveBlueText = 40;
    public const int ResolvePurpleText = 41;
    /// <summary>
    /// The other texts of this panel run from 37 to 41, but this one stands apart at 694.
    /// </summary>
    public const int ResolveOrangeText = 694;

    /// <summary>The captions and labels that take their interface text on every opening and language change, by path under "Mission/".</summary>
    static readonly (string Path, int TextId)[] languageLabels =
    [
        ("Content01/RedButton/Button/Text1", CancelText),
        ("Content01/GreenButton/Button/Text1", SureText),
        ("Content02/YellowButton/Button/Text1", SureText),
        ("Content03/RedButton/Button/Text1", CancelText),
        ("Content03/GreenButton/Button/Text1", SureText),
        ("Content03/Text04", CostTitleText),
        ("Content08/RedButton/Button/Text1", CancelText),
        ("Content08/YellowButton/Button/Text1", SureText),
        ("Content08/Cost/Cost", SliderCostText),
        ("Content015/Text", QuickSellTitleText),
        ("Content015/Text01", QuickSellDescribeText),
        ("Content015/1/01", QuickSellEquipText),
        ("Content015/2/01", QuickSellMaterialText),
        ("Content015/Text02", QuickSellTotalText),
        ("Content015/1/White/1", QuickSellWhiteText),
        ("Content015/2/White/1", QuickSellWhiteText),
        ("Content015/1/Blue/1", QuickSellBlueText),
        ("Content015/2/Blue/1", QuickSellBlueText),
        ("Content015/1/Purple/1", QuickSellPurpleText),
        ("Content015/2/Purple/1", QuickSellPurpleText),
        ("Content015/GreenButton/Button/Text1", SureText),
        ("Content015/RedButton/Button/Text1", CancelText),
        ("Content016/Text", PickupTitleText),
        ("Content016/1/01", PickupEquipText),
        ("Content016/2/01", PickupMaterialText),
        ("Content016/1/White/1", PickupWhiteText),
        ("Content016/2/White/1", PickupWhiteText),
        ("Content016/1/Blue/1", PickupBlueText),
        ("Content016/2/Blue/1", PickupBlueText),
        ("Content016/1/Purple/1", PickupPurpleText),
        ("Content016/2/Purple/1", PickupPurpleText),
        ("Content016/GreenButton/Button/Text1", SureText),
        ("Content016/RedButton/Button/Text1", CancelText),
        ("Content018/Text", ResolveTitleText),
        ("Content018/1/01", ResolveEquipText),
        ("Content018/1/White/1", ResolveWhiteText),
        ("Content018/1/Blue/1", ResolveBlueText),
        ("Content018/1/Purple/1", ResolvePurpleText),
        ("Content018/1/Orange/1", ResolveOrangeText),
        ("Content018/GreenButton/Button/Text1", SureText),
        ("Content018/RedButton/Button/Text1", CancelText),
        ("Content09/RedButton/Button/Text1", CancelText),
        ("Content09/YellowButton1/Button/Text1", LuoPanText),
        ("Content09/YellowButton2/Button/Text1", GoldLuoPanText),
        ("Content09/Text01", LuoPanDescribeText),
        ("Content010/RedButton/Button/Text1", CancelText),
        ("Content010/YellowButton/Button/Text1", SureText),
        ("Content013/RedButton/Button/Text1", CancelText),
        ("Content013/YellowButton/Button/Text1", SureText),
        ("Content014/RedButton/Button/Text1", CancelText),
        ("Content014/GreenButton/Button/Text1", SureText),
        ("Content021/RedButton/Button/Text1", CancelText),
        ("Content021/GreenButton/Button/Text1", SureText),
        ("Content021/Search2/Button/Text1", ReturnFreeText),
        ("Content021/Text01", ReturnFreeTitleText),
        ("Content030/RedButton/Button/Text1", CancelText),
        ("Content030/GreenButton/Button/Text1", SureText),
        // The template's own captions of two panels that nothing opens yet, so that they read in every language too.
        ("Content04/RedButton/Button/Text1", CancelText),
        ("Content04/YellowButton/Button/Text1", SureText),
        ("Content06/RedButton/Button/Text1", CancelText),
        ("Content06/YellowButton/Button/Text1", SureText),
    ];

    /// <summary>
    /// The rows of the table whose label was found, with the label itself in place of its path. It
    /// is empty until OnInit has run, and the references hold only for the nodes found then, so a
    /// rebuilt panel needs FindLabels again.
    /// </summary>
    readonly List<(Label Label, int TextId)> labels = [];

    /// <summary>Keeps the labels of the panels that the template has; a panel left out of it has none.</summary>
    void FindLabels()
    {
        // Without this a second OnInit would add every label again beside its old entry.
        labels.Clear();
        var mission = Node.Child(MissionPath);
        foreach (var (path, textId) in languageLabels)
        {
            // Either step may give null, when the path leads nowhere or its node carries no Label,
            // and the row is then skipped. A template without "Content04" loses just that panel's
            // two rows, while a mistyped path is dropped just as silently.
            if (mission.Find(path)?.Find<Label>() is { } label)
                labels.Add((label, textId));
        }
    }

    /// <summary>
    /// Rewrites the labels of all panels found, hidden ones included, so a panel shown later in
    /// another mode already reads in the new language.
    /// </summary>
    public override void ChangeLanguage()
    {
        base.ChangeLanguage();
        foreach (var (label, textId) in labels)
            Localization.SetUIText(label, textId);
        // Runs after the loop so that it meets the new texts. PanelFor gives the panel only while
        // ResolvePut is the current mode; in any other mode this step is left out.
        if (PanelFor(SetType.ResolvePut) is { } resolve)
            SpreadQualities(resolve);
    }
}
