using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The title screen: the logo, the version line, the agreement box, the current server and account, the account buttons
/// (replace the account, verify the real name, download the cloud save with its cool-down) and the start button, which
/// decides how play begins.
/// </summary>
public sealed partial class LoginWindow : Window
{
    public const int VersionText = 645;
    public const int SecondLineText = 646;
    public const int AgreementLabelText = 647;
    public const int BottomText = 711;
    public const int StartText = 716;
    public const int ReplaceAccountText = 430;
    public const int DownloadText = 423;
    public const int ServerCaptionText = 1137;
    public const int AccountCaptionText = 1138;
    public const int NoAccountText = 1147;
    public const string LogoSprite = "ui_login_logo";
    public const string EnglishLogoSprite = "ui_login_logo_english";
    public const string LogoGroup = "Login";
    public const string HeroControlTemplate = "Player";
    public const string HeroControlFolder = "Player/";

    // The name texts of servers 1 to 4.
    static readonly int[] ServerNames = [1145, 1146, 1146, 1146];
    const float RefreshSeconds = 1;

    // Builds from this server id on have one server: a player without an account starts on the first.
    const int FirstSingleServerBuild = 11;

    /// <summary>The start button, set on the template.</summary>
    public Button? btnButton { get; set; }

    Label banbenhao = null!;
    Image loginBg = null!;
    Toggle agreeXieyi = null!;
    Node btnxieyi = null!;
    int lefttime;
    float intenval;
    Label textBottom = null!;
    Label banbenhao2 = null!;
    Label xieyi = null!;
    Label accountT = null!;
    Label Loaddata = null!;
    Label startGame = null!;
    Image logo = null!;
    Button Server = null!;
    Label serverT = null!;
    Label CurServer = null!;
    Label accT = null!;
    Label curAcc = null!;
    Node btn_shield = null!;
    Node ReplacementAccountButton = null!;
    Node DownloadFileButton = null!;
    Node RealNameButton = null!;
    Label cooltime = null!;
    Label cooltime01 = null!;

    /// <summary>Seconds left of the cloud-download cool-down shown here; 0 means none.</summary>
    public int SetLefttime
    {
        get => lefttime;
        set => lefttime = value;
    }

    /// <summary>Whether the agreement box is ticked.</summary>
    public bool IsAgreed => agreeXieyi.IsOn;

    /// <summary>Whether the start button shows.</summary>
    public bool StartShown => btnButton is { } start && start.Node.Active;

    public override void OnInit()
    {
        AdoptStoredAccount();
        Bind();
        ReplacementAccountButton.Active = ZERAZ.ChannalId() == (int)ePlatform.Own;
        if (lefttime < 1)
            AddEventTriggerListener();
        if (btnButton is { } start)
        {
            start.Node.Active = true;
            start.OnClick.Set(OnClick);
        }
        agreeXieyi.SetWithoutNotify(false);
        UiClick.Set(btnxieyi, OpenAgreement);
        agreeXieyi.OnValueChanged.Set(on => GlobalData.SetAgreeState(on ? 1 : 0));
        UiClick.Set(btn_shield, SendShieldWords);
        btn_shield.Active = false;
        Server.OnClick.Set(OpenServerChoice);
        Layout();
        TimeManager.Instance.CoolTimeChanged += OnCoolTimeChanged;
    }

    protected override void OnDestroy()
    {
        if (TimeManager.HasInstance)
            TimeManager.Instance.CoolTimeChanged -= OnCoolTimeChanged;
    }

    void Bind()
    {
        logo = Node.Get<Image>("Login_Logo");
        loginBg = Node.Get<Image>("Login_Bg");
        ReplacementAccountButton = Node.Child("Top/File/ReplacementAccount");
        DownloadFileButton = Node.Child("Top/File/DownloadFile");
        RealNameButton = Node.Child("Top/File/RealName");
        banbenhao = Node.Get<Label>("Top/banbenhao");
        cooltime = Node.Get<Label>("Top/File/ReplacementAccount/Button/cooltime");
        cooltime01 = Node.Get<Label>("Top/File/DownloadFile/Button/cooltime");
        startGame = Node.Get<Label>("BtnStart/BtnStart_Text/Text");
        agreeXieyi = Node.Get<Toggle>("agreeXieyi");
        btnxieyi = Node.Child("btnxieyi");
        textBottom = Node.Get<Label>("Bottom/Text");
        banbenhao2 = Node.Get<Label>("Top/banbenhao2");
        xieyi = Node.Get<Label>("xieyi");
        accountT = ReplacementAccountButton.Get<Label>("Button/accountT");
        Loaddata = DownloadFileButton.Get<Label>("Button/Loaddata");
        btn_shield = Node.Child("btn_shield");
        Server = Node.Get<Button>("Server");
        serverT = Node.Get<Label>("Server/Title");
        CurServer = Node.Get<Label>("Server/curServer");
        accT = Node.Get<Label>("Server/Account");
        curAcc = Node.Get<Label>("Server/curAcc");
    }

    void Layout()
    {
        var windows = WindowManager.Instance;
        loginBg.Node.Size = windows.ScreenBgSize;
        windows.LayOutBars(Node);
    }

    void AdoptStoredAccount()
    {
        var stored = GlobalData.GetAccount();
        if (stored.Length == 0)
            return;
        var players = PlayerManager.Instance;
        players.curPlayerAccount ??= new PlayerAccount();
        players.curPlayerAccount.UserAccount = stored;
        players.curPlayerAccount.UserPassword = GlobalData.GetPassword();
        players.curPlayerAccount.UserId = GlobalData.GetUserId();
    }

    public override void Open(params object[] args)
    {
        base.Open();
        Server.Node.Active = OffersServerChoice;
        TimeManager.Instance.IsEnterGame = false;
        if (btnButton is { } start)
            start.Node.Active = false;
        DefaultServer();
        ShowCurServer();
        agreeXieyi.IsOn = GlobalData.GetAgreeState() == 1;
        logo.Sprite = UiSprites.Get(LogoGroup, Debuger.language == eLanguage.English ? EnglishLogoSprite : LogoSprite);
        StartCoolDown();
        InitData();
        VersionData();
        if (IsChannelBuild)
            ChannelLogin();
        else
        {
            StartRoutine(PlaySE());
            // The notice of a limit already reached is the last thing the opening does.
            if (ShowOpeningLimit())
                return;
        }
        RefreshRealNameBtn();
    }

    public override void ChangeLanguage()
    {
        base.ChangeLanguage();
        Localization.SetFont(banbenhao);
        Localization.SetFont(cooltime);
        Localization.SetFont(cooltime01);
        Localization.SetUIText(textBottom, BottomText);
        Localization.SetUIText(banbenhao2, SecondLineText);
        Localization.SetUIText(xieyi, AgreementLabelText);
        Localization.SetUIText(accountT, ReplaceAccountText);
        Localization.SetUIText(Loaddata, DownloadText);
        Localization.SetUIText(startGame, StartText);
        Localization.SetUIText(serverT, ServerCaptionText);
        Localization.SetUIText(accT, AccountCaptionText);
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        intenval += Time.Delta;
        if (intenval <= RefreshSeconds)
            return;
        intenval = 0;
        if (GlobalData.GetAccount().Length > 0 && PlayerManager.Instance.curPlayerAccount is not null)
            SetBtn(lefttime < 1);
    }

    /// <summary>Ticks or clears the agreement box; the box stores the answer.</summary>
    public void SetAgree(bool enable) => agreeXieyi.IsOn = enable;

    /// <summary>The server's name as the player reads it: 1145 for the first server, 1146 for the others; 0 counts as 1.</summary>
    public static string ServerName(int server) => Localization.GetUIText(ServerNameText(server));

    public static int ServerNameText(int server) => ServerNames[System.Math.Clamp(server == 0 ? 0 : server - 1, 0, ServerNames.Length - 1)];

    void DefaultServer()
    {
        if (GlobalData.GetAccount().Length > 0)
        {
            if (GlobalData.CurServer() is 0 or 1)
                GlobalData.SetServer(1);
            if (PlayerManager.Instance.curPlayerAccount?.ServerDataTime is not null)
                CalculateLoadDataTime();
        }
        else if (GameApp.curPlatform == GameApp.PlatformAndroid || Debuger.serverid >= FirstSingleServerBuild)
        {
            GlobalData.SetServer(1);
        }
        else
        {
            if (GlobalData.CurServer() == 0)
                GlobalData.SetServer(2);
            CalculateLoadDataTime();
        }
    }

    void ShowCurServer()
    {
        CurServer.Text = ServerName(GlobalData.CurServer());
        var stored = GlobalData.GetAccount();
        curAcc.Text = stored.Length > 0 ? stored : Localization.GetUIText(NoAccountText);
        Localization.SetFont(curAcc);
        ReChargeManager.Instance.GetOpenRechargePackage();
    }

    /// <summary>A fresh hero control object; a newer one replaces an older one.</summary>
    static void InitData()
    {
        if (ResourcesManager.Instance.GetResource<Node>(HeroControlTemplate, HeroControlFolder) is { } template)
            template.Clone();
    }

    void VersionData()
    {
        banbenhao.Text = Localization.GetUIText(VersionText) + ZERAZ.GetAppVerison();
        ChangeLanguage();
    }

    void RefreshRealNameBtn()
    {
        var show = HasAccount && RealNameState == PlayerData.NotVerified && Debuger.serverid != (int)eServerId.Google;
        RealNameButton.Active = show && ZERAZ.ChannalId() != (int)ePlatform.OPPO;
    }

    /// <summary>
    /// The server panel leads to the server choice. Only a build with the choice turned on shows it, and only one that lets
    /// a new player start on either server: the others put every new player on the first server at each opening.
    /// </summary>
    static bool OffersServerChoice =>
        GameSettings.Current.ConnectRelease && GameApp.curPlatform != GameApp.PlatformAndroid && Debuger.serverid < FirstSingleServerBuild;

    static bool HasAccount => PlayerManager.Instance.curPlayerAccount is { UserAccount.Length: > 0 };

    static PlayerData? Profile => PlayerManager.Instance.curPlayerData;

    static int RealNameState => Profile?.RealNameState ?? PlayerData.NotVerified;

    static int PlaySeconds => Profile?.lastOnlineTime ?? 0;
}
