using System;
using System.Collections;
using System.Collections.Generic;
using System.Globalization;
using Quillan.Engine;

namespace Quillan;

/// <summary>The offline-reward lines: time away, experience, gold and level, one a second, skipping those with nothing to tell.</summary>
public sealed partial class TipWindow
{
    public const string OfflineTextTemplate = "OfflineText";
    public const int AwayText = 614;
    public const int AwayUnitText = 617;
    public const int ExpText = 615;
    public const int GoldText = 616;
    public const int GainUnitText = 618;
    public const int LevelText = 613;
    const float LineSeconds = 1f;
    const float LineLife = 1.4f;
    const float LastLineSeconds = 1.5f;
    const string LevelColour = "<color=#ebda8c>";
    const string ColourEnd = "</color>";

    // A line lives 1.4 s and the next comes a second later, so two are up at most; the lines are made once and reused.
    const int LinesAtOnce = 2;
    const int LineLength = 256;
    readonly List<Node> lines = new(LinesAtOnce);

    int offlinetime;
    int addExp;
    int addGold;
    int addLv;

    static readonly HostLocal<System.Func<int>?> heroLevel = new(() => null);

    /// <summary>Reads the hero's level for the level line; the hero's code sets it when the hero is made.</summary>
    public static System.Func<int>? HeroLevel
    {
        get => heroLevel.Value;
        set => heroLevel.Value = value;
    }

    void ReadOffline(object[] args)
    {
        offlinetime = IntAt(args, 1);
        addExp = IntAt(args, 2);
        addGold = IntAt(args, 3);
        addLv = IntAt(args, 4);
    }

    static int IntAt(object[] args, int index) => args.Length > index && args[index] is int value ? value : 0;

    public void PlayOfflineReward()
    {
        // Nothing to tell: close at once rather than leave an empty window up until the next scene change.
        if (offlinetime < 1)
        {
            WindowManager.Instance.CloseWindow(WindowID.TipWindow, false, null);
            return;
        }
        ShowLine(Localization.GetUIText(AwayText), offlinetime, Localization.GetUIText(AwayUnitText));
        if (addExp >= 1)
            StartRoutine(DelayShowExp());
        else if (addGold >= 1)
            StartRoutine(DelayShowGold());
        else
            StartRoutine(closeTipWindow(LastLineSeconds));
    }

    public IEnumerator DelayShowExp()
    {
        yield return Wait.Seconds(LineSeconds);
        ShowLine(Localization.GetUIText(ExpText), addExp, Localization.GetUIText(GainUnitText));
        yield return addGold >= 1 ? DelayShowGold() : closeTipWindow(LastLineSeconds);
    }

    public IEnumerator DelayShowGold()
    {
        yield return Wait.Seconds(LineSeconds);
        ShowLine(Localization.GetUIText(GoldText), addGold, Localization.GetUIText(GainUnitText));
        yield return addLv >= 1 ? DelayShowLevel() : closeTipWindow(LastLineSeconds);
    }

    public IEnumerator DelayShowLevel()
    {
        yield return Wait.Seconds(LineSeconds);
        ShowLine(Localization.GetUIText(LevelText), HeroLevel?.Invoke() ?? 0, ColourEnd, LevelColour);
        yield return closeTipWindow(LastLineSeconds);
    }

    IEnumerator PutAwayLater(Node line)
    {
        yield return Wait.Seconds(LineLife);
        line.Active = false;
    }

    /// <summary>Makes the lines that can be up at once, put away until a reward is told.</summary>
    void ReserveLines()
    {
        while (lines.Count < LinesAtOnce && NewLine() is { } line)
            line.Active = false;
    }

    /// <summary>Puts every line away: a toast closed while a line was rising leaves none up for the next one.</summary>
    void PutLinesAway()
    {
        foreach (var line in lines)
            line.Active = false;
    }

    Node? NewLine()
    {
        if (ResourcesManager.Instance.GetResource<Node>(OfflineTextTemplate, WindowManager.WidgetFolder) is not { } template)
            return null;
        var line = template.Clone(Offline);
        lines.Add(line);
        return line;
    }

    Node? FreeLine()
    {
        foreach (var line in lines)
        {
            if (!line.Active)
                return line;
        }
        return NewLine();
    }

    // The words are written into the line's label as characters: a reward told makes no new string.
    void ShowLine(string lead, int number, string unit, string colour = "")
    {
        if (FreeLine() is not { } line)
            return;
        line.BringToFront();
        line.Position = System.Numerics.Vector2.Zero;
        line.Scale = System.Numerics.Vector2.One;
        var label = line.Get<Label>("Animation/Text");
        Span<char> words = stackalloc char[LineLength];
        if (words.TryWrite(CultureInfo.InvariantCulture, $"{colour}{lead}{number}{unit}", out var written))
            label.SetText(words[..written]);
        else
            label.Text = colour + lead + Number(number) + unit;
        Localization.SetFont(label);
        line.Active = true;
        StartRoutine(PutAwayLater(line));
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
