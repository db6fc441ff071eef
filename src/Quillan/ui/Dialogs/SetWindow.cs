using System;
using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The general dialog: one frame, "Mission", holding a panel per <see cref="SetType"/>. Opening it in a mode shows that mode's
/// panel; the caller then fills it. Every button closes the dialog before it runs the caller's action, so the action may
/// open the dialog again.
/// </summary>
public sealed partial class SetWindow : Window
{
    public const string MissionPath = "Mission";
    const string PanelPrefix = "Mission/Content0";
    const int HighestMode = 30;
    static readonly Vector2 missionPos = new(0, -60);

    readonly Dictionary<SetType, Node> dicContent = [];

    /// <summary>The current mode; kept between openings.</summary>
    public SetType curSetType { get; private set; } = SetType.Text2Button;

    /// <summary>An action parked by another feature, run once by the next cancel-marked button that dismisses the dialog.</summary>
    public Action? cancleAction { get; set; }

    /// <summary>A second loot drop parked while the dialog was open; the bag admission runs and clears it.</summary>
    public Action? DropTwiceCall { get; set; }

    public override void OnInit()
    {
        FindLabels();
        dicContent.Clear();
        for (var n = 1; n <= HighestMode; n++)
        {
            if (Node.Find(PanelPrefix + n.ToString(System.Globalization.CultureInfo.InvariantCulture)) is { } panel)
                dicContent[(SetType)n] = panel;
        }
    }

    /// <summary>Opens the dialog; the first argument, when given, is the mode, else the last mode shows again.</summary>
    public override void Open(params object[] args)
    {
        base.Open(args);
        if (args.Length > 0 && args[0] is int mode)
            curSetType = (SetType)mode;
        else if (args.Length > 0 && args[0] is SetType type)
            curSetType = type;
        SetMissionPos();
        SetWindowType();
    }

    /// <summary>Puts the frame at its lowered place.</summary>
    public void SetMissionPos() => Node.Child(MissionPath).Position = missionPos;

    /// <summary>Shows the panel of the current mode and hides the others.</summary>
    public void SetWindowType()
    {
        foreach (var (mode, panel) in dicContent)
            panel.Active = mode == curSetType;
    }

    /// <summary>The panel of that mode when the dialog is in it and has it; fills ask this first.</summary>
    Node? PanelFor(SetType mode) => curSetType == mode && dicContent.TryGetValue(mode, out var panel) ? panel : null;

    /// <summary>
    /// Binds a button: a cancel-marked one first runs and clears the parked action; then the dialog closes (and stays for the
    /// next opening), then <paramref name="click"/> runs.
    /// </summary>
    public void SetClickDelegate(Node obj, Action? click, bool iscancle)
    {
        UiClick.Set(
            obj,
            () =>
            {
                if (iscancle && cancleAction is { } parked)
                {
                    cancleAction = null;
                    parked();
                }
                WindowManager.Instance.CloseWindow(WindowID.SetWindow, false, null);
                click?.Invoke();
            }
        );
    }
}
