/*
 * Builds the account form and lays it out for its mode. OnInit binds the nodes and handlers; each
 * Open stores the mode in type and calls TitleTextValue, which fills the fields from the stored
 * account and then shows, hides and titles them. The confirm button leads to OnConfirm, which
 * reads the input fields, visible or not, and branches on the same type. Layout and confirm
 * therefore have to agree on what each mode and each state of the stored account means.
 */
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The account form, in the mode it is opened with: register with a nickname before a cloud upload (or name an account
/// that has none), log in before a cloud download, switch to another account, or register before verification.
/// </summary>
public sealed partial class LandingWindow : Window
{
    public const int DescriptionText = 416;
    public const int CurrentAccountCaptionText = 412;
    public const int AccountCaptionText = 413;
    public const int AccountHintText = 414;
    public const int PasswordCaptionText = 415;
    public const int NameCaptionText = 417;
    public const int NameHintText = 418;
    public const int CancelText = 419;
    public const int ConfirmText = 420;
    public const int ServerCaptionText = 931;
    public const int NoAccountText = 429;
    public const int RegisterTitleText = 411;
    public const int DownloadTitleText = 423;
    public const int FirstAccountTitleText = 638;
    public const int OtherAccountTitleText = 639;
    public const int NameOnlyTitleText = 9141;
    /// <summary>
    /// Repeated once for each character of the stored password, so the form shows its length but
    /// not its text.
    /// </summary>
    public const char MaskCharacter = '●';

    /// <summary>
    /// Null until LandingGame assigns them. AccountT, PasswordT and NameT are captions; AccountVal
    /// and PasswordVal are the labels shown instead of the two input fields when only a nickname is
    /// wanted.
    /// </summary>
    Node FileButton = null!;
    Node cancelButton = null!;
    Label TitleText = null!;
    InputField AccountInputField = null!;
    InputField PasswordInputField = null!;
    Label CurrentAccount = null!;
    Label AccountVal = null!;
    Label PasswordVal = null!;
    Node CurrentAccount01 = null!;
    Node InputName = null!;
    InputField NameInputField = null!;
    Label Description01 = null!;
    Label CurrentAccountT = null!;
    Label AccountT = null!;
    Label PasswordT = null!;
    Label NameT = null!;
    Label accPlaceholder = null!;
    Label pwdPlaceholder = null!;
    Label namePlaceholder = null!;
    Label btncancle = null!;
    Label btnsure = null!;
    Label serverT = null!;
    Label ServerName = null!;

    /// <summary>The mode of the last opening.</summary>
    public FileType type { get; private set; }

    /// <summary>The account, password and nickname taken from the fields at the last confirm.</summary>
    public string Account { get; private set; } = "";

    public string Password { get; private set; } = "";

    public string Name { get; private set; } = "";

    public override void OnInit() => LandingGame();

    void LandingGame()
    {
        InputName = Node.Child("Panel/InputName");
        NameInputField = Node.Get<InputField>("Panel/InputName/NameInputField");
        TitleText = Node.Get<Label>("TitleText");
        FileButton = Node.Child("FileButton");
        btnsure = Node.Get<Label>("FileButton/btnsure");
        cancelButton = Node.Child("cancelButton");
        btncancle = Node.Get<Label>("cancelButton/btncancle");
        AccountInputField = Node.Get<InputField>("Panel/AccountInputField");
        PasswordInputField = Node.Get<InputField>("Panel/PasswordInputField");
        PasswordInputField.Password = true;
        accPlaceholder = Node.Get<Label>("Panel/AccountInputField/Placeholder");
        pwdPlaceholder = Node.Get<Label>("Panel/PasswordInputField/Placeholder");
        AccountVal = Node.Get<Label>("Panel/AccountVal");
        PasswordVal = Node.Get<Label>("Panel/PasswordVal");
        CurrentAccount = Node.Get<Label>("Panel/CurrentAccountText");
        CurrentAccount01 = Node.Child("Panel/CurrentAccount");
        CurrentAccountT = Node.Get<Label>("Panel/CurrentAccount");
        Description01 = Node.Get<Label>("Description01");
        AccountT = Node.Get<Label>("Panel/Account");
        PasswordT = Node.Get<Label>("Panel/Password");
        NameT = Node.Get<Label>("Panel/InputName/Name");
        namePlaceholder = Node.Get<Label>("Panel/InputName/NameInputField/Placeholder");
        serverT = Node.Get<Label>("Panel/CurServer/Name");
        ServerName = Node.Get<Label>("Panel/CurServer/serverName");
        AccountVal.Text = "";
        PasswordVal.Text = "";
        UiClick.Set(
            cancelButton,
            () =>
            {
                SoundManager.Instance.PlaySE(eSEType.Close);
                Close();
            }
        );
        UiClick.Set(FileButton, OnConfirm);
        // Each edit is replaced by what CheckNameStr returns. Writing it back without notifying
        // keeps this handler from triggering itself.
        NameInputField.OnValueChanged.Set(value => NameInputField.SetTextWithoutNotify(GlobalData.CheckNameStr(value)));
    }

    public override void ChangeLanguage()
    {
        base.ChangeLanguage();
        // The texts of these labels depend on the mode or the account, so they get only their font
        // here and their content from TitleTextValue.
        foreach (var label in new[] { TitleText, AccountVal, PasswordVal, CurrentAccount })
            Localization.SetFont(label);
        Localization.SetUIText(Description01, DescriptionText);
        Localization.SetUIText(CurrentAccountT, CurrentAccountCaptionText);
        Localization.SetUIText(AccountT, AccountCaptionText);
        Localization.SetUIText(PasswordT, PasswordCaptionText);
        Localization.SetUIText(NameT, NameCaptionText);
        Localization.SetUIText(accPlaceholder, AccountHintText);
        // The password field shares the account hint, and IsCredential holds both fields to the
        // same rule.
        Localization.SetUIText(pwdPlaceholder, AccountHintText);
        Localization.SetUIText(namePlaceholder, NameHintText);
        Localization.SetUIText(btncancle, CancelText);
        Localization.SetUIText(btnsure, ConfirmText);
        Localization.SetUIText(serverT, ServerCaptionText);
        ServerName.Text = LoginWindow.ServerName(GlobalData.CurServer());
    }

    /// <summary>Opens in the mode <c>args[0]</c>, a <see cref="FileType"/>.</summary>
    public override void Open(params object[] args)
    {
        base.Open();
        // Has to be set before TitleTextValue runs, and OnConfirm reads it later. No argument, or
        // a first one of another type, gives UploadFile, while Open(FileType.DownloadFile) gives
        // the log-in form.
        type = args.Length > 0 && args[0] is FileType mode ? mode : FileType.UploadFile;
        TitleTextValue();
    }

    /// <summary>Shows the typed account as the current one.</summary>
    public void UpdateWindow() => CurrentAccount.Text = Account;

    void TitleTextValue()
    {
        var account = StoredAccount();
        // StoredAccount returns only records with a non-empty UserAccount, so the notice appears
        // exactly when there is no such record.
        CurrentAccount.Text = account?.UserAccount ?? Localization.GetUIText(NoAccountText);
        AccountInputField.Text = account?.UserAccount ?? "";
        PasswordInputField.Text = account?.UserPassword ?? "";
        AccountVal.Text = "";
        PasswordVal.Text = "";
        // Starts from the normal layout, because an earlier opening of the same window may have
        // hidden these nodes: LayOutUpload can hide the input fields, and ZhuceAccount hides the
        // current account.
        ShowFields(true);
        CurrentAccount01.Active = true;
        CurrentAccount.Node.Active = true;
        switch (type)
        {
            case FileType.UploadFile:
                LayOutUpload(account);
                break;
            case FileType.DownloadFile:
                Title(DownloadTitleText);
                InputName.Active = false;
                break;
            case FileType.ReplacementAccount:
                // Uses the same test as Replace, so the first-account title goes with a plain
                // log-in and the other title with a switch.
                Title(GlobalData.GetAccount().Length == 0 ? FirstAccountTitleText : OtherAccountTitleText);
                InputName.Active = false;
                break;
            case FileType.ZhuceAccount:
                Title(RegisterTitleText);
                InputName.Active = true;
                CurrentAccount01.Active = false;
                CurrentAccount.Node.Active = false;
                break;
        }
        // Drops a nickname left from an earlier opening. This matters even where the name field is
        // hidden, since OnConfirm reads it in every mode.
        NameInputField.Text = "";
    }

    /// <summary>
    /// Mirrors the cases in Upload: without a stored account the player types credentials and a
    /// nickname, and an account without a nickname needs only the name.
    /// </summary>
    void LayOutUpload(PlayerAccount? account)
    {
        InputName.Active = true;
        if (account is null)
            Title(RegisterTitleText);
        else if (string.IsNullOrEmpty(account.UserName))
        {
            Title(NameOnlyTitleText);
            // Only hides the input fields. They keep the stored account and password set by
            // TitleTextValue, which OnConfirm still reads and checks.
            ShowFields(false);
            AccountVal.Text = account.UserAccount ?? "";
            // A 12-character password gives 12 marks, and a missing one gives an empty label.
            PasswordVal.Text = new string(MaskCharacter, account.UserPassword?.Length ?? 0);
        }
    }

    /// <summary>
    /// Switches both pairs together so that just one is visible: the input fields for true, the
    /// fixed labels for false.
    /// </summary>
    void ShowFields(bool shown)
    {
        AccountInputField.Node.Active = shown;
        PasswordInputField.Node.Active = shown;
        AccountVal.Node.Active = !shown;
        PasswordVal.Node.Active = !shown;
    }

    void Title(int text) => TitleText.Text = Localization.GetUIText(text);

    /// <summary>The current account record when it names an account.</summary>
    static PlayerAccount? StoredAccount() =>
        PlayerManager.Instance.curPlayerAccount is { UserAccount.Length: > 0 } account ? account : null;
}
