using System.Collections;
using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The toast: a short line over the screen that closes itself a second later. Toasts are not queued: a new one replaces the
/// line at once and adds one more close timer, and the earliest timer closes the window. The same window also plays the
/// offline-reward lines, one a second.
/// </summary>
public sealed partial class TipWindow : Window
{
    public const float ShowSeconds = 1f;
    const TipWindwoType Unknown = (TipWindwoType)(-1);

    static readonly Dictionary<TipWindwoType, int> kindTexts = new()
    {
        [TipWindwoType.Tip_Warehouse] = 108,
        [TipWindwoType.Tip_Bag] = 103,
        [TipWindwoType.Tip_MapBag] = 102,
        [TipWindwoType.Tip_LadderLock] = 218,
        [TipWindwoType.Tip_LadderUnLock] = 217,
        [TipWindwoType.ResErrorInfo] = 561,
        [TipWindwoType.ResForbidden] = 570,
        [TipWindwoType.ResHadSameAccount] = 571,
        [TipWindwoType.ResHadSameName] = 572,
        [TipWindwoType.ResNoAccount] = 573,
        [TipWindwoType.ResPwdWrong] = 574,
        [TipWindwoType.ResWrongMail] = 582,
        [TipWindwoType.ResNoDataCache] = 581,
        [TipWindwoType.ReceiveSuccess] = 347,
    };

    string content = "";
    Node Normal = null!;
    Node Offline = null!;
    Label text = null!;
    float restHeight;

    // The text's margins above and below inside the toast's back.
    const float TextMargins = 16f;

    /// <summary>The kind of the current toast.</summary>
    public TipWindwoType type { get; private set; }

    public override void OnInit()
    {
        base.OnInit();
        text = Node.Get<Label>("Normal/Text");
        Normal = Node.Child("Normal");
        Offline = Node.Child("Offline");
        restHeight = Normal.Size.Y;
        ReserveLines();
    }

    /// <summary>
    /// Shows a toast: (kind), (<see cref="TipWindwoType.SelfDefine"/>, text), which may add how many seconds it stays, or
    /// (<see cref="TipWindwoType.Offline"/>, time away, experience, gold, levels).
    /// </summary>
    public override void Open(params object[] args)
    {
        base.Open();
        type = KindOf(args);
        if (type == TipWindwoType.Offline)
            ReadOffline(args);
        if (type == TipWindwoType.SelfDefine)
            content = args.Length >= 2 && args[1] is string line ? line : "";
        InitAttribute();
        if (type != TipWindwoType.Offline)
            StartRoutine(closeTipWindow(args.Length >= 3 && args[2] is float seconds ? seconds : ShowSeconds));
    }

    /// <summary>The first argument as a kind; a missing one reads as no kind at all, which keeps the last line.</summary>
    static TipWindwoType KindOf(object[] args) =>
        args.Length == 0 ? Unknown
        : args[0] is TipWindwoType kind ? kind
        : args[0] is int number ? (TipWindwoType)number
        : Unknown;

    /// <summary>Shows the current kind; an unknown kind keeps the line it showed before.</summary>
    public void InitAttribute()
    {
        Normal.Active = true;
        Offline.Active = false;
        Localization.SetFont(text);
        if (type == TipWindwoType.SelfDefine)
            text.Text = content;
        else if (kindTexts.TryGetValue(type, out var id))
            Localization.SetUIText(text, id);
        else if (type == TipWindwoType.Offline)
        {
            Normal.Active = false;
            Offline.Active = true;
            PlayOfflineReward();
        }
        FitToText();
    }

    // A long line grows the toast's back downwards to hold it; a short one keeps the back's own height.
    void FitToText()
    {
        var height = System.MathF.Max(restHeight, text.PreferredHeight + TextMargins);
        Normal.Size = new System.Numerics.Vector2(Normal.Size.X, height);
    }

    public IEnumerator closeTipWindow(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        WindowManager.Instance.CloseWindow(WindowID.TipWindow, false, null);
    }

    /// <summary>Closing stops every timer and pending offline line still running on the window.</summary>
    public override void Close()
    {
        base.Close();
        PutLinesAway();
        addExp = 0;
        addLv = 0;
        content = "";
    }
}
