/*
 * Binds the account card to its nodes, its captions and the buttons that act the same in every
 * mode. OnInit must run first, because it fills the node fields that the other methods read. Open
 * then stores the mode in echangenamewin and calls SetWindowState, which shows or hides the
 * nickname controls, fills in the account's values and gives the rename buttons their handlers.
 * The naming steps share that mode: once a name is accepted they set it to ChangeName and lay the
 * card out again.
 */
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The account card from the hub: VIP badge, server, account, user id and nickname. A player with a nickname can rename
/// the hero for <see cref="RenamePrice"/> diamonds once the server accepts the new name.
/// </summary>
public sealed partial class ChangeNameWindow : Window
{
    public const int TitleTextId = 201;
    public const int NameCaptionText = 202;
    public const int AccountCaptionText = 203;
    public const int UserIdCaptionText = 204;
    public const int RenameCaptionText = 556;
    public const int NameHintText = 683;
    public const int ConfirmText = 33;
    public const int VipCaptionText = 863;
    public const int UpgradeText = 864;
    public const int ServerCaptionText = 931;

    /// <summary>The name shown where an account has no nickname to show.</summary>
    public const string PlaceholderName = "无名";

    const string VipGroup = "VIP";

    /// <summary>
    /// Null until OnInit looks them up, so no method may touch them earlier. Account, UserId, Name
    /// and ServerName hold values, while _account, _userid, _name and ServerStr are their captions.
    /// </summary>
    InputField nameInput = null!;
    Label Account = null!;
    Label UserId = null!;
    Label Name = null!;
    Node ChangeName = null!;
    Image changeImage = null!;
    Node SureChange = null!;
    Node btnserver = null!;
    Image VipLv = null!;
    Label change = null!;
    Label TitleText = null!;
    Label _name = null!;
    Label _account = null!;
    Label _userid = null!;
    Label Placeholder = null!;
    Label _sure = null!;
    Label _vipLv = null!;
    Label _upVip = null!;
    Label ServerStr = null!;
    Label ServerName = null!;

    /// <summary>The current mode.</summary>
    public eChangeNameWin echangenamewin { get; private set; }

    public override void OnInit()
    {
        base.OnInit();
        nameInput = Node.Get<InputField>("NameInputField");
        Placeholder = Node.Get<Label>("NameInputField/Placeholder");
        Account = Node.Get<Label>("ZhanghaoNum");
        UserId = Node.Get<Label>("IDNum");
        Name = Node.Get<Label>("Name1");
        // ChangeName and SureChange get no click handler here, because a click depends on the
        // mode: SetWindowState gives ChangeName the handler FirstNaming for NoName and
        // StartEditing for ChangeName.
        ChangeName = Node.Child("ChangeN");
        change = Node.Get<Label>("ChangeN/change");
        changeImage = Node.Get<Image>("ChangeN/Text");
        SureChange = Node.Child("Yes");
        _sure = Node.Get<Label>("Yes/Text1");
        btnserver = Node.Child("Server/Change");
        VipLv = Node.Get<Image>("VIP/Image2");
        TitleText = Node.Get<Label>("TitleText");
        _name = Node.Get<Label>("Name");
        _account = Node.Get<Label>("Zhanghao");
        _userid = Node.Get<Label>("ID");
        _vipLv = Node.Get<Label>("VIPname");
        _upVip = Node.Get<Label>("Upgrade/change");
        ServerStr = Node.Get<Label>("Server/Server");
        ServerName = Node.Get<Label>("Server/Name");
        var windows = WindowManager.Instance;
        UiClick.Set(
            Node.Child("Mission_Bg"),
            () =>
            {
                SoundManager.Instance.PlaySE(eSEType.Button);
                Close();
            }
        );
        UiClick.Set(
            Node.Child("Upgrade"),
            () =>
            {
                Close();
                SoundManager.Instance.PlaySE(eSEType.Button);
                windows.OpenWindow(WindowID.VIPWindow);
            }
        );
        UiClick.Set(btnserver, ChangeServer);
        btnserver.Active = false;
    }

    /// <summary>
    /// Closes the card and the main window first, then opens the login window and, after it, the
    /// server choice.
    /// </summary>
    void ChangeServer()
    {
        var windows = WindowManager.Instance;
        Close();
        windows.CloseWindow(WindowID.MainWindow);
        SoundManager.Instance.PlaySE(eSEType.Button);
        windows.OpenWindow(WindowID.LoginWindow);
        windows.OpenWindow(WindowID.ChooseServerWindow);
    }

    public override void ChangeLanguage()
    {
        base.ChangeLanguage();
        // These four show data rather than fixed captions, so only their font is set here;
        // SetWindowState fills the first three, and the last line of this method fills ServerName.
        foreach (var label in new[] { Account, UserId, Name, ServerName })
            Localization.SetFont(label);
        Localization.SetUIText(change, RenameCaptionText);
        Localization.SetUIText(TitleText, TitleTextId);
        Localization.SetUIText(_name, NameCaptionText);
        Localization.SetUIText(_account, AccountCaptionText);
        Localization.SetUIText(_userid, UserIdCaptionText);
        Localization.SetUIText(Placeholder, NameHintText);
        Localization.SetUIText(_sure, ConfirmText);
        Localization.SetUIText(_vipLv, VipCaptionText);
        Localization.SetUIText(_upVip, UpgradeText);
        Localization.SetUIText(ServerStr, ServerCaptionText);
        ServerName.Text = LoginWindow.ServerName(GlobalData.CurServer());
    }

    /// <summary>Opens in the mode <c>args[0]</c>; without one, the card of a player without an account.</summary>
    public override void Open(params object[] args)
    {
        base.Open(args);
        // The mode has to be set before SetWindowState reads it. Empty args and a first argument
        // of another type both give NoAccount, while Open(eChangeNameWin.NoName) gives the layout
        // for a first nickname.
        echangenamewin = args.Length > 0 && args[0] is eChangeNameWin mode ? mode : eChangeNameWin.NoAccount;
        SetWindowState();
    }

    /// <summary>The badge of the current VIP level, "v00" below the first.</summary>
    public void SetVipLv()
    {
        // Without a current VIP record the id passed on is null, and VipBadge picks the badge for
        // that case.
        VipLv.Sprite = SpriteManager.Instance.GetSprite(VipGroup, UiSprites.VipBadge(ReChargeManager.Instance.GetCurVIP()?.id));
        // The native size comes from the sprite, so this has to follow the assignment above.
        VipLv.SetNativeSize();
    }
}
