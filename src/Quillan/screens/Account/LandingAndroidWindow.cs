/*
 * Sends a nickname together with the account and password held by PlayerManager. OnInit binds the
 * nodes and the confirm button, Open sets the captions, and OnConfirm checks the typed name before
 * the request goes out. The nickname rules and most texts are those of LandingWindow, so a change
 * there reaches this form too.
 */
using Quillan.Engine;

namespace Quillan;

/// <summary>Asks a player who logged in through a store channel for a nickname and registers it.</summary>
public sealed class LandingAndroidWindow : Window
{
    public const int TitleTextId = 930;

    Node FileButton = null!;
    Label TitleText = null!;
    Node InputName = null!;
    InputField NameInputField = null!;
    Label Description01 = null!;
    Label NameT = null!;
    Label namePlaceholder = null!;
    Label btnsure = null!;

    /// <summary>The nickname taken from the field at the last confirm.</summary>
    public string Name { get; private set; } = "";

    public override void OnInit()
    {
        base.OnInit();
        InputName = Node.Child("Panel/InputName");
        NameInputField = Node.Get<InputField>("Panel/InputName/NameInputField");
        TitleText = Node.Get<Label>("TitleText");
        FileButton = Node.Child("FileButton");
        btnsure = Node.Get<Label>("FileButton/btnsure");
        Description01 = Node.Get<Label>("Description01");
        NameT = Node.Get<Label>("Panel/InputName/Name");
        namePlaceholder = Node.Get<Label>("Panel/InputName/NameInputField/Placeholder");
        UiClick.Set(FileButton, OnConfirm);
    }

    public override void Open(params object[] args)
    {
        base.Open(args);
        Localization.SetUIText(TitleText, TitleTextId);
        Localization.SetUIText(Description01, LandingWindow.DescriptionText);
        Localization.SetUIText(NameT, LandingWindow.NameCaptionText);
        Localization.SetUIText(namePlaceholder, LandingWindow.NameHintText);
        Localization.SetUIText(btnsure, LandingWindow.ConfirmText);
    }

    void OnConfirm()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        Name = NameInputField.Text;
        // The character check comes first and its text wins; only a name that passes it goes on to
        // the empty, length and sensitive-word checks. Null means the name may be sent.
        var refusal = GlobalData.IsNameLegal(Name) ? LandingWindow.NicknameRefusal(Name) : LandingWindow.IllegalNameText;
        if (refusal is { } text)
        {
            WindowManager.Instance.SetOneButtonText(Localization.GetUIText(text), null);
            return;
        }
        var account = PlayerManager.Instance.curPlayerAccount;
        // Close is handed over as the callback rather than called here, so confirming does not
        // itself shut the form. Without a current account, empty texts are sent for account and
        // password.
        NetAPI.RegisteAndroidLogin(Close, account?.UserAccount ?? "", account?.UserPassword ?? "", Name);
    }
}
