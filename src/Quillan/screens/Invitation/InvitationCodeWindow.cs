using System.Collections.Generic;
using System.Globalization;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The invitation codes: the player's own code and how many players entered it, the field for entering one friend's code
/// (50 diamonds, once), and the four reward tiers for the code's owner at 1, 3, 5 and 10 players.
/// </summary>
public sealed partial class InvitationCodeWindow : Window
{
    public const int TitleText = 334;
    public const int OwnCodeCaption = 335;
    public const int CountCaption = 336;
    public const int FirstTierText = 337;
    public const int CopyText = 341;
    public const int PlaceholderText = 343;
    public const int SubmitText = 345;
    public const int BadCodeText = 586;
    public const int OwnCodeText = 622;
    public const int NoAccountText = 883;
    public const int TooLowText = 1153;

    /// <summary>The hero level from which the own code shows and a friend's code can be entered.</summary>
    public const int CodeLevel = 20;

    public const int EnteredDiamonds = 50;

    const string TierButton = "btn_reward";
    const int Tiers = 4;

    readonly List<Node> listBtnRewards = [];
    readonly List<Label> tierTexts = [];
    Label MySelfCode = null!;
    Label MyInvitaCount = null!;
    Node CodeInputGo = null!;
    InputField CodeInput = null!;
    Node btn_CheckCode = null!;
    Node btn_copy = null!;
    Label btnsure = null!;
    Label btncopy = null!;
    Label TitleTextLabel = null!;
    Label title01 = null!;
    Label title02 = null!;
    Label Placeholder = null!;

    /// <summary>The own code as shown, or the level note.</summary>
    public string ShownCode => MySelfCode.Text;

    /// <summary>The invited-players count as shown.</summary>
    public string ShownCount => MyInvitaCount.Text;

    public bool CodeInputShown => CodeInputGo.Active;

    public bool SubmitShown => btn_CheckCode.Active;

    public IReadOnlyList<Node> TierButtons => listBtnRewards;

    public override void OnInit()
    {
        MySelfCode = Node.Get<Label>("02");
        MyInvitaCount = Node.Get<Label>("04");
        CodeInputGo = Node.Child("CodeInputGo");
        CodeInput = Node.Get<InputField>("CodeInputGo/NameInputField");
        btn_CheckCode = Node.Child("CodeInputGo/Yes");
        btnsure = Node.Get<Label>("CodeInputGo/Yes/btnsure");
        btn_copy = Node.Child("Copy");
        btncopy = Node.Get<Label>("Copy/btncopy");
        TitleTextLabel = Node.Get<Label>("TitleText");
        title01 = Node.Get<Label>("01");
        title02 = Node.Get<Label>("03");
        Placeholder = Node.Get<Label>("CodeInputGo/NameInputField/Placeholder");
        for (var tier = 1; tier <= Tiers; tier++)
        {
            listBtnRewards.Add(Node.Child(TierButton + tier.ToString(CultureInfo.InvariantCulture)));
            tierTexts.Add(Node.Get<Label>("Text" + tier.ToString(CultureInfo.InvariantCulture)));
        }
        UiClick.Set(btn_CheckCode, SubmitCode);
        UiClick.Set(Node.Child("Mission_Bg"), CloseBySound);
        UiClick.Set(Node.Child("Close"), CloseBySound);
    }

    /// <summary>Opens the window; it takes no arguments.</summary>
    public override void Open(params object[] args)
    {
        base.Open(args);
        btn_copy.Active = false;
        btn_CheckCode.Active = HeroLevel >= CodeLevel;
        CodeInput.Text = "";
        SetWindow();
    }

    public override void ChangeLanguage()
    {
        base.ChangeLanguage();
        Localization.SetUIText(TitleTextLabel, TitleText);
        Localization.SetUIText(title01, OwnCodeCaption);
        Localization.SetUIText(title02, CountCaption);
        Localization.SetUIText(Placeholder, PlaceholderText);
        Localization.SetUIText(btnsure, SubmitText);
        Localization.SetUIText(btncopy, CopyText);
        for (var i = 0; i < tierTexts.Count; i++)
            tierTexts[i].Text = Localization.GetUIText(tierTexts[i], FirstTierText + i);
        Localization.SetFont(MySelfCode);
        Localization.SetFont(MyInvitaCount);
    }

    static int HeroLevel => GameApp.player?.Level ?? 0;

    /// <summary>Redraws the tiers and asks the server for the own code, the count and whether a code was entered.</summary>
    public void SetWindow()
    {
        for (var i = 0; i < listBtnRewards.Count; i++)
            DrawTier(i + 1, listBtnRewards[i]);
        ShowCode(GlobalData.GetInvitationCode());
        MyInvitaCount.Text = "0";
        if (PlayerManager.Instance.curPlayerAccount is not { UserAccount.Length: > 0 } account)
        {
            CodeInputGo.Active = false;
            WindowManager.Instance.SetOneButtonText(Localization.GetUIText(NoAccountText), null);
            return;
        }
        CodeInputGo.Active = GlobalData.GetInvitatedState() != 1;
        NetAPI.UserInvitationCode(ShowOwnCode, account.UserAccount, account.UserPassword ?? "", DeviceIdentity());
    }

    /// <summary>The server's answer: the own code, the players who entered it, and whether this account has entered one (1).</summary>
    public void ShowOwnCode(string code, int count, int state)
    {
        if (!this.IsAlive())
            return;
        ShowCode(code);
        MyInvitaCount.Text = count.ToString(CultureInfo.InvariantCulture);
        CodeInputGo.Active = state == 0;
    }

    void ShowCode(string code) => MySelfCode.Text = HeroLevel >= CodeLevel ? code : Localization.GetUIText(MySelfCode, TooLowText);

    /// <summary>Hides the field for a friend's code: this device has entered one already.</summary>
    public void HideCodeInput() => CodeInputGo.Active = false;

    /// <summary>The device identity the server keys a device's one entry by.</summary>
    static string DeviceIdentity() => ZERAZ.GetPhoneIden() is { Length: > 0 } iden ? iden : ZERAZ.CreateIden();

    void CloseBySound()
    {
        SoundManager.Instance.PlaySE(eSEType.Close);
        WindowManager.Instance.CloseWindow(WindowID.InvitationCodeWindow);
    }
}
