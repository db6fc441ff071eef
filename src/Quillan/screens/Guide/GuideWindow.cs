using System;
using System.Linq;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// One step of the guide for a new player: the screen dimmed but for a lit frame round the control concerned, an arrow, a
/// short text and a close button. The step ends when the close button is pressed, or when the player clicks the lit control
/// itself; then the waiting callback runs. Steps 1 and 2 are one sequence in the same window.
/// </summary>
public sealed partial class GuideWindow : Window
{
    public const int FirstChainedStep = 1;
    public const int SecondChainedStep = 2;
    public const int CloseTextId = 206;
    const float TextBoxPadding = 80;
    const float CloseButtonGap = 70;
    const int OffsetTop = 1;
    const int OffsetBottom = 2;

    // The walking lesson tells of taps on the ground; with the direction pad chosen, it tells of the pad instead.
    public const int TapWalkText = 9000002;
    public const int PadWalkText = 9000038;

    int guideId;
    Action? callback;
    Node Guide = null!;
    Node guideMask = null!;
    GuideLayout mask = null!;
    Node guideVeil = null!;
    Node screenPic = null!;
    Node Content = null!;
    Node contentBg = null!;
    Label content = null!;
    Node btn_close = null!;
    Label btncontent = null!;

    // The step a press on the lit control belongs to; a click that opened another step does not end the new one.
    int pressedStep = -1;

    /// <summary>The step shown.</summary>
    public int SetGuideId
    {
        get => guideId;
        set => guideId = value;
    }

    /// <summary>The lit hole in design units; empty when the step lights nothing.</summary>
    public Rect Hole => guideMask.Active ? mask.HoleWorldRect : default;

    public override void OnInit()
    {
        base.OnInit();
        Guide = Node.Child("Guide");
        guideMask = Node.Child("Guide/Mask");
        mask = guideMask.Get<GuideLayout>();
        guideVeil = Guide.Child("Veil");
        screenPic = Guide.Child("screenPic");
        Content = Guide.Child("Content");
        contentBg = Guide.Child("Content/contentBg");
        content = Guide.Get<Label>("Content/content");
        btn_close = Guide.Child("btn_close");
        btncontent = btn_close.Get<Label>("content");
        EventTriggerListener.Get(btn_close).onClick = _ => OnCloseClick();
    }

    /// <summary>Opens with (step id) or (step id, callback); without arguments the window closes at once.</summary>
    public override void Open(params object[] args)
    {
        base.Open(args);
        if (args is not [int step, ..])
        {
            WindowManager.Instance.CloseWindow(WindowID.GuideWindow);
            return;
        }
        guideId = step;
        PlayerManager.Instance.DoneGuide(guideId);
        GuideStep(guideId);
        // A callback of a step that was replaced before it closed stays pending and runs with the step shown now.
        if (args.Length >= 2)
            callback = args[1] as Action;
    }

    public override void ChangeLanguage()
    {
        base.ChangeLanguage();
        Localization.SetFont(content);
        Localization.SetUIText(btncontent, CloseTextId);
        if (ConfigPool.Instance.GetConfig<GuideStepConfig>(guideId) is { } row)
            content.Text = StepText(row);
    }

    public override void Close()
    {
        base.Close();
        foreach (var child in screenPic.Children.ToArray())
            child.Destroy();
        pressedStep = -1;
    }

    /// <summary>Lays the window out for one step; a step without a row keeps the layout shown before.</summary>
    public void GuideStep(int id)
    {
        if (ConfigPool.Instance.GetConfig<GuideStepConfig>(id) is not { } row)
            return;
        LaySpotlight(row);
        LayText(row);
        btn_close.Position = new Vector2(Content.Position.X, Content.Position.Y - (contentBg.Size.Y * 0.5f + CloseButtonGap));
        btn_close.Active = true;
    }

    void LaySpotlight(GuideStepConfig row)
    {
        var lit = !string.IsNullOrEmpty(row.args1);
        guideMask.Active = lit;
        // A step that lights nothing dims the whole screen, so only its close button answers.
        guideVeil.Active = !lit;
        if (!lit)
            return;
        var parts = row.args1.Split('@');
        GetIntFromString(parts[0], out var x, out var y);
        GetIntFromString(parts.Length > 1 ? parts[1] : "", out var w, out var h);
        mask.frameWidth = w;
        mask.frameHeight = h;
        mask.imageCorrected = int.Parse(parts[^1], System.Globalization.CultureInfo.InvariantCulture);
        guideMask.Position = new Vector2(x, y + NotchOffset(row.Offset));
        mask.showSign = row.signIns;
        mask.Reposition();
    }

    static float NotchOffset(int offset)
    {
        if (ZERAZ.GetIsiPhoneX() != 1)
            return 0;
        return offset switch
        {
            OffsetBottom => WindowManager.Instance.XBottomPos.Y,
            OffsetTop => WindowManager.Instance.XTopPos.Y,
            _ => 0,
        };
    }

    void LayText(GuideStepConfig row)
    {
        if (string.IsNullOrEmpty(row.content))
        {
            Content.Active = false;
            return;
        }
        Content.Active = true;
        content.Text = StepText(row);
        var textHeight = content.PreferredHeight;
        content.Node.Size = new Vector2(content.Node.Size.X, textHeight);
        contentBg.Size = new Vector2(contentBg.Size.X, textHeight + TextBoxPadding);
        GetIntFromString(row.contentPos, out var x, out var y);
        Content.Position = new Vector2(x, y);
    }

    static string StepText(GuideStepConfig row) =>
        int.TryParse(row.content, System.Globalization.CultureInfo.InvariantCulture, out var id)
            ? Localization.GetText(ForMoveMode(id))
            : "";

    static int ForMoveMode(int textId) => textId == TapWalkText && GlobalData.PadWalking ? PadWalkText : textId;

    /// <summary>Reads a frame "[a|b]"; a missing second part leaves b at 0.</summary>
    public static void GetIntFromString(string frame, out int a, out int b)
    {
        var parts = frame.Split('|');
        a = ParseOrZero(parts[0].TrimStart('['));
        b = parts.Length > 1 ? ParseOrZero(parts[1].TrimEnd(']')) : 0;
    }

    static int ParseOrZero(string text) => int.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out var value) ? value : 0;

    void OnCloseClick()
    {
        SoundManager.Instance.PlaySE(eSEType.Close);
        EndStep();
    }

    /// <summary>Ends the step as its close button would, without its sound, when it is the step shown.</summary>
    public void EndStepShown(int id)
    {
        if (guideId == id)
            EndStep();
    }

    /// <summary>Runs the waiting callback once, then shows the chained second step or closes the window.</summary>
    void EndStep()
    {
        pressedStep = -1;
        var then = callback;
        callback = null;
        then?.Invoke();
        if (guideId == FirstChainedStep)
        {
            guideId = SecondChainedStep;
            PlayerManager.Instance.DoneGuide(SecondChainedStep);
            GuideStep(SecondChainedStep);
            return;
        }
        WindowManager.Instance.CloseWindow(WindowID.GuideWindow);
    }

    // The control under the lit hole takes the click itself; the step follows it, as its close button would.
    public override void OnUpdate()
    {
        if (!Active || !guideMask.Active)
            return;
        if (Pointer.WasPressed)
            pressedStep = Hole.Contains(Pointer.Position) ? guideId : -1;
        if (!Pointer.WasReleased)
            return;
        var clicked = pressedStep == guideId && Hole.Contains(Pointer.Position);
        pressedStep = -1;
        if (clicked)
            EndStep();
    }
}
