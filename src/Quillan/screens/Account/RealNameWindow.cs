/*
 * Shows one window as either the identity form or a notice, chosen by the integer passed to Open.
 * OnInit fills the node fields, which SetWinType relies on. Open stores the type in winType, and
 * SetWinType then sets panels, captions and click handlers from it. The handlers read winType
 * again when pressed to decide where the player goes next.
 */
using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The real-name window: the form on which a player enters an identity number and legal name for verification, and the
/// notices that tell an unverified player or a minor of a play-time limit. Opened with its type: 1 the form, 2 to 10 a notice.
/// </summary>
public sealed partial class RealNameWindow : Window
{
    public const int FormType = 1;
    public const int UnverifiedType = 2;
    public const int MinorHoursType = 3;
    public const int HourReachedType = 4;
    public const int DayReachedType = 5;
    public const int HourPassedType = 6;
    /// <summary>
    /// Shows the same texts as DayReachedType; CheckMinorAgain opens it once a verified minor has
    /// 5400 seconds online.
    /// </summary>
    public const int TodayUsedUpType = 7;
    public const int VerifiedType = 8;
    public const int FailedType = 9;
    /// <summary>
    /// Replaces HourPassedType when HasAccount is false. OffersVerification leaves it out, so it
    /// has no skip button.
    /// </summary>
    public const int HourPassedNoAccountType = 10;

    public const int VerifyCaptionText = 9122;
    public const int UnderstoodCaptionText = 9123;

    /// <summary>Each notice's title and message.</summary>
    static readonly Dictionary<int, (int Title, int Message)> notices = new()
    {
        [UnverifiedType] = (9110, 9114),
        [MinorHoursType] = (9111, 9115),
        [HourReachedType] = (9111, 9116),
        [DayReachedType] = (9111, 9117),
        [HourPassedType] = (9110, 9118),
        [TodayUsedUpType] = (9111, 9117),
        [VerifiedType] = (9112, 9119),
        [FailedType] = (9113, 9120),
        [HourPassedNoAccountType] = (9110, 9121),
    };

    Node FileButton = null!;
    Node cancelButton = null!;
    Label TitleText = null!;
    /// <summary>
    /// OnSubmit reads the identity number from this field and the legal name from
    /// PasswordInputField.
    /// </summary>
    InputField AccountInputField = null!;
    InputField PasswordInputField = null!;
    Node RealObj = null!;
    Node TipsObj = null!;
    Label TipsTitle = null!;
    Node checkName = null!;
    Node skipCheck = null!;
    Label TipsText = null!;
    Label checkNameText = null!;

    /// <summary>The type of the last opening.</summary>
    public int winType { get; private set; } = FormType;

    public override void OnInit()
    {
        RealObj = Node.Child("Real");
        FileButton = Node.Child("Real/FileButton");
        cancelButton = Node.Child("Real/cancelButton");
        TitleText = Node.Get<Label>("Real/TitleText");
        AccountInputField = Node.Get<InputField>("Real/Panel/AccountInputField");
        PasswordInputField = Node.Get<InputField>("Real/Panel/PasswordInputField");
        TipsObj = Node.Child("Tips");
        TipsTitle = TipsObj.Get<Label>("TitleText");
        checkName = TipsObj.Child("Grid/FileButton");
        skipCheck = TipsObj.Child("Grid/cancelButton");
        TipsText = TipsObj.Get<Label>("TipsText");
        checkNameText = TipsObj.Get<Label>("Grid/FileButton/btnsure");
    }

    public override void Open(params object[] args)
    {
        base.Open(args);
        // A missing first argument, or one that is not a boxed int (an enum value included), opens
        // the form.
        winType = args.Length > 0 && args[0] is int type ? type : FormType;
        SetWinType();
    }

    void SetWinType()
    {
        var form = winType == FormType;
        RealObj.Active = form;
        TipsObj.Active = !form;
        // For example, type 4 shows the skip button and caption 9122, while type 3 hides it and
        // shows 9123.
        var verifies = OffersVerification(winType);
        skipCheck.Active = verifies;
        Localization.SetUIText(checkNameText, verifies ? VerifyCaptionText : UnderstoodCaptionText);
        if (form)
        {
            // Each opening starts blank; a refused submission does not reopen the window, so the
            // typed text stays for correction.
            AccountInputField.Text = "";
            PasswordInputField.Text = "";
            UiClick.Set(cancelButton, OnCancel);
            UiClick.Set(FileButton, OnSubmit);
        }
        // The form, or a type without an entry such as 11, gets empty texts instead of a failed
        // lookup.
        var (title, message) = notices.TryGetValue(winType, out var texts) ? (Text(texts.Title), Text(texts.Message)) : ("", "");
        TipsTitle.Text = title;
        TipsText.Text = message;
        UiClick.Set(checkName, OnConfirm);
        UiClick.Set(skipCheck, OnSkip);
    }

    /// <summary>The notices whose confirm button leads to verification, and which can be skipped.</summary>
    static bool OffersVerification(int type) => type is UnverifiedType or HourReachedType or HourPassedType;

    static string Text(int id) => Localization.GetUIText(id);
}
