using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

public sealed partial class SetWindow
{
    public const int SureText = 33;
    public const int CancelText = 34;
    public const int CostTitleText = 127;
    public const int SliderCostText = 93;
    public const int LuoPanDescribeText = 194;
    public const int LuoPanText = 196;
    public const int GoldLuoPanText = 197;
    public const int ReturnFreeText = 187;
    public const int ReturnFreeTitleText = 712;

    /// <summary>The captions and labels that take their interface text on every opening and language change, by path under "Mission/".</summary>
    static readonly (string Path, int TextId)[] languageLabels =
    [
        ("Content01/RedButton/Button/Text1", CancelText),
        ("Content01/GreenButton/Button/Text1", SureText),
        ("Content02/YellowButton/Button/Text1", SureText),
        ("Content03/RedButton/Button/Text1", CancelText),
        ("Content03/GreenButton/Button/Text1", SureText),
        ("Content03/Text04", CostTitleText),
        // The template's own captions of two panels that nothing opens yet, so that they read in every language too.
        ("Content04/RedButton/Button/Text1", CancelText),
        ("Content04/YellowButton/Button/Text1", SureText),
        ("Content06/RedButton/Button/Text1", CancelText),
        ("Content06/YellowButton/Button/Text1", SureText),
        ("Content08/RedButton/Button/Text1", CancelText),
        ("Content08/YellowButton/Button/Text1", SureText),
        ("Content08/Cost/Cost", SliderCostText),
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
    ];

    readonly List<(Label Label, int TextId)> labels = [];

    /// <summary>Keeps the labels of the panels that the template has; a panel left out of it has none.</summary>
    void FindLabels()
    {
        labels.Clear();
        var mission = Node.Child(MissionPath);
        foreach (var (path, textId) in languageLabels)
        {
            if (mission.Find(path)?.Find<Label>() is { } label)
                labels.Add((label, textId));
        }
    }

    public override void ChangeLanguage()
    {
        base.ChangeLanguage();
        foreach (var (label, textId) in labels)
            label.Text = Localization.GetUIText(label, textId);
    }
}
