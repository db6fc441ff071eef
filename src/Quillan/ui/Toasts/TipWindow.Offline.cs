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

    // A line lives 1.4 s and the next comes a second later, so two are up at most; the lines are made once and reused, and
    // the window's update puts each away when its time is up.
    const int LinesAtOnce = 2;
    const int LineLength = 256;
    const string LineLabel = "Animation/Text";
    readonly List<(Node Line, float PutAwayAt)> lines = new(LinesAtOnce);

    static readonly Wait BetweenLines = Wait.Seconds(LineSeconds);

    // The steps after the experience, gold and level lines, made as the lines begin, so that telling one allocates nothing.
    // Each is taken once: the sequence goes one way through them.
    IEnumerator afterExp = Nothing();
    IEnumerator afterGold = Nothing();
    IEnumerator afterLevel = Nothing();
    Routine? sequence;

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
        // The steps are shared through the fields: lines told again stop the sequence before, which would take them too.
        StopRoutine(sequence);
        afterLevel = closeTipWindow(LastLineSeconds);
        afterGold = addLv >= 1 ? DelayShowLevel() : afterLevel;
        afterExp = addGold >= 1 ? DelayShowGold() : afterLevel;
        sequence = StartRoutine(addExp >= 1 ? DelayShowExp() : afterExp);
    }

    public IEnumerator DelayShowExp()
    {
        yield return BetweenLines;
        ShowLine(Localization.GetUIText(ExpText), addExp, Localization.GetUIText(GainUnitText));
        yield return afterExp;
    }

    public IEnumerator DelayShowGold()
    {
        yield return BetweenLines;
        ShowLine(Localization.GetUIText(GoldText), addGold, Localization.GetUIText(GainUnitText));
        yield return afterGold;
    }

    public IEnumerator DelayShowLevel()
    {
        yield return BetweenLines;
        ShowLine(Localization.GetUIText(LevelText), HeroLevel?.Invoke() ?? 0, ColourEnd, LevelColour);
        yield return afterLevel;
    }

    static IEnumerator Nothing()
    {
        yield break;
    }

    /// <summary>Puts away each line whose time is up.</summary>
    public override void OnUpdate()
    {
        for (var i = 0; i < lines.Count; i++)
        {
            var (line, putAwayAt) = lines[i];
            if (line.Active && Time.Elapsed >= putAwayAt)
                line.Active = false;
        }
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
        foreach (var (line, _) in lines)
            line.Active = false;
    }

    Node? NewLine()
    {
        if (ResourcesManager.Instance.GetResource<Node>(OfflineTextTemplate, WindowManager.WidgetFolder) is not { } template)
            return null;
        var line = template.Clone(Offline);
        line.Get<Label>(LineLabel).ReserveText(LineLength);
        lines.Add((line, 0));
        return line;
    }

    /// <summary>A line that is put away, or a new one, kept up until <paramref name="putAwayAt"/>.</summary>
    Node? FreeLine(float putAwayAt)
    {
        var free = lines.FindIndex(entry => !entry.Line.Active);
        if (free < 0 && NewLine() is not null)
            free = lines.Count - 1;
        if (free < 0)
            return null;
        lines[free] = (lines[free].Line, putAwayAt);
        return lines[free].Line;
    }

    // The words are written into the line's label as characters: a reward told makes no new string.
    void ShowLine(string lead, int number, string unit, string colour = "")
    {
        if (FreeLine(Time.Elapsed + LineLife) is not { } line)
            return;
        line.BringToFront();
        line.Position = System.Numerics.Vector2.Zero;
        line.Scale = System.Numerics.Vector2.One;
        var label = line.Get<Label>(LineLabel);
        Span<char> words = stackalloc char[LineLength];
        if (TryWriteLine(words, colour, lead, number, unit, out var written))
            label.SetText(words[..written]);
        else
            label.Text = colour + lead + Number(number) + unit;
        Localization.SetFont(label);
        line.Active = true;
    }

    // Piece by piece rather than through an interpolated string: that formats the number through a generic step, which boxes
    // it for as long as the runtime runs that step unoptimised (as it does for a while once the step is much used).
    static bool TryWriteLine(Span<char> words, string colour, string lead, int number, string unit, out int written)
    {
        written = 0;
        if (!TryAppend(words, colour, ref written) || !TryAppend(words, lead, ref written))
            return false;
        if (!number.TryFormat(words[written..], out var digits, default, CultureInfo.InvariantCulture))
            return false;
        written += digits;
        return TryAppend(words, unit, ref written);
    }

    static bool TryAppend(Span<char> words, string text, ref int written)
    {
        if (!text.TryCopyTo(words[written..]))
            return false;
        written += text.Length;
        return true;
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
