/*
 * Carries out the confirm button of the account form. OnConfirm copies the fields into Account,
 * Password and Name, stops with a notice if Refusal returns a text, and otherwise starts the
 * request for the mode in type. Upload, Register, LogIn and Replace hand their follow-up steps to
 * NetAPI as callbacks, so saving, loading and closing are left until it calls back. Register and
 * LogIn both choose their request by TwoStage.
 */
using System;
using Quillan.Engine;

namespace Quillan;

public sealed partial class LandingWindow
{
    public const int AccountFormText = 421;
    public const int IllegalNameText = 693;
    public const int EmptyNameText = 640;
    public const int NameWeightText = 607;
    public const int MinCredentialLength = 6;

    void OnConfirm()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        // Copied before the checks, because Refusal and the later callbacks read these properties
        // and not the fields; after a refusal they hold the refused input.
        Account = AccountInputField.Text;
        Password = PasswordInputField.Text;
        Name = NameInputField.Text;
        if (Refusal() is { } refusal)
        {
            WindowManager.Instance.SetOneButtonText(Localization.GetUIText(refusal), null);
            return;
        }
        switch (type)
        {
            case FileType.UploadFile:
                Upload();
                break;
            case FileType.ZhuceAccount:
                Register(() => WindowManager.Instance.OpenWindow(WindowID.RealNameWindow, RealNameWindow.FormType));
                break;
            case FileType.DownloadFile:
                LogIn(Download);
                break;
            case FileType.ReplacementAccount:
                Replace();
                break;
        }
    }

    /// <summary>The text that refuses what was typed in this mode, or null when it may be sent.</summary>
    int? Refusal()
    {
        // Applies in every mode, even when the form for a nameless account hides both fields,
        // since TitleTextValue has still filled them from the stored record. "abc12" is refused
        // for having five characters.
        if (!IsCredential(Account) || !IsCredential(Password))
            return AccountFormText;
        // The log-in modes hide the name field after TitleTextValue has cleared it, so there this
        // tests an empty name.
        if (!GlobalData.IsNameLegal(Name))
            return IllegalNameText;
        return type is FileType.UploadFile or FileType.ZhuceAccount ? NicknameRefusal(Name) : null;
    }

    /// <summary>
    /// An account or password: six characters or more, no blank, and no '&amp;', which would add a field to the request.
    /// </summary>
    public static bool IsCredential(string text) => text.Length >= MinCredentialLength && !text.Contains(' ') && NetAPI.IsSendable(text);

    /// <summary>The text that refuses a nickname by the registration rules, or null.</summary>
    public static int? NicknameRefusal(string name)
    {
        if (name.Length == 0)
            return EmptyNameText;
        if (!GlobalData.IsNameLength(name))
            return NameWeightText;
        if (GlobalData.SensitiveWords(name))
            return IllegalNameText;
        return null;
    }

    void Upload()
    {
        switch (StoredAccount())
        {
            // StoredAccount gives null for a missing record and also for one with an empty
            // UserAccount; both lead to registration.
            case null:
                Register(() =>
                {
                    Close();
                    WindowManager.Instance.AfterRegSaveData();
                });
                break;
            case { UserName: null or "" } account:
                NetAPI.UserName(
                    () =>
                    {
                        // Runs when the naming request calls back, and saves under the stored
                        // credentials captured above.
                        NetAPI.SaveData(null, account.UserAccount ?? "", account.UserPassword ?? "");
                        UpdateWindow();
                        Close();
                    },
                    account.UserId ?? "",
                    Name,
                    account.UserAccount ?? ""
                );
                break;
        }
    }

    void Download()
    {
        UpdateWindow();
        NetAPI.LoadData(null, Account, Password);
        Close();
    }

    void Replace()
    {
        var stored = GlobalData.GetAccount();
        // With no stored account there is nothing to switch from, so this becomes a plain log-in.
        // Otherwise one request carries both the stored and the typed credentials, and TwoStage is
        // not consulted.
        if (stored.Length == 0)
            LogIn(Download);
        else
            NetAPI.UserChangeAccLogin(Download, stored, GlobalData.GetPassword(), Account, Password);
    }

    void Register(Action done)
    {
        // TwoStage needs all four of its conditions, so failing one is enough for the direct call:
        // channel Own (1) registers with UserRegiste even on Android.
        if (TwoStage())
            NetAPI.UserRegisteFirst(done, Account, Password, Name);
        else
            NetAPI.UserRegiste(done, Account, Password, Name);
    }

    void LogIn(Action done)
    {
        if (TwoStage())
            NetAPI.UserLoginFirst(done, Account, Password);
        else
            NetAPI.UserLogin(done, Account, Password, "", "", "");
    }

    /// <summary>Store channels with the released servers register and log in through the account server first.</summary>
    static bool TwoStage() =>
        GameFrame.game is { ConnectRelease: true }
        && Debuger.serverid != (int)eServerId.Google
        && GameApp.curPlatform == GameApp.PlatformAndroid
        && ZERAZ.ChannalId() != (int)ePlatform.Own;
}
