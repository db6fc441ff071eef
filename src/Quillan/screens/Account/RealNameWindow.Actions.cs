using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

public sealed partial class RealNameWindow
{
    public const int IdLengthText = 9124;
    public const int NameLengthText = 9125;
    public const int UnknownResultText = 9133;
    public const int MinIdLength = 15;
    public const int MaxIdLength = 18;
    public const int MinNameLength = 2;
    public const int MaxNameLength = 10;
    public const string Verified = "0000";

    // The limits of the gate that a minor's notice checks again.
    const int VerifiedMinor = 2;
    const int MinorDailySeconds = 5400;
    const int UnverifiedSeconds = 3600;
    const int MinorFirstHour = 8;
    const int MinorLastHour = 21;
    const int AgreeFirstText = 623;
    const float TitleLoadSeconds = 1;

    /// <summary>What the verification service answers, other than success, and the text each shows.</summary>
    static readonly Dictionary<string, int> results = new()
    {
        ["0001"] = 9126,
        ["0002"] = 9127,
        ["0003"] = 9128,
        ["0004"] = 9129,
        ["0007"] = 9130,
        ["0008"] = 9131,
        ["0010"] = 9132,
    };

    void OnCancel()
    {
        SoundManager.Instance.PlaySE(eSEType.Close);
        Close();
        WindowManager.Instance.CloseWindow(WindowID.LandingWindow);
    }

    void OnSubmit()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        var idNo = AccountInputField.Text;
        var realName = PasswordInputField.Text;
        if (InputRefusal(idNo, realName) is { } refusal)
        {
            WindowManager.Instance.SetOneButtonText(Text(refusal), null);
            return;
        }
        NetAPI.AccRealName(OnVerified, idNo, realName);
    }

    /// <summary>
    /// The text that refuses the typed identity number and name, or null when both may be sent. An '&amp;' cannot travel in
    /// the request, so it is refused as a wrong format.
    /// </summary>
    public static int? InputRefusal(string idNo, string realName)
    {
        if (idNo.Length is < MinIdLength or > MaxIdLength || !NetAPI.IsSendable(idNo))
            return IdLengthText;
        if (realName.Length is < MinNameLength or > MaxNameLength || !NetAPI.IsSendable(realName))
            return NameLengthText;
        return null;
    }

    /// <summary>The verification service's answer: success shows the verified notice; anything else is shown over the form.</summary>
    public void OnVerified(string result)
    {
        if (result == Verified)
        {
            WindowManager.Instance.OpenWindow(WindowID.RealNameWindow, VerifiedType);
            return;
        }
        WindowManager.Instance.SetOneButtonText(Text(results.GetValueOrDefault(result, UnknownResultText)), null);
    }

    void OnConfirm()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        var windows = WindowManager.Instance;
        if (OffersVerification(winType))
        {
            if (HasAccount())
                windows.OpenWindow(WindowID.RealNameWindow, FormType);
            else
            {
                Close();
                windows.OpenWindow(WindowID.LandingWindow, FileType.ZhuceAccount);
            }
            return;
        }
        var type = winType;
        Close();
        switch (type)
        {
            case VerifiedType:
                EnterAfterVerification();
                break;
            case MinorHoursType:
                CheckMinorAgain();
                break;
            default:
                if (LoginWindowOf() is not { Active: true })
                    BackToTitle();
                break;
        }
    }

    /// <summary>
    /// A just-verified player goes on through the title's own gates: the agreement first, then the limits of the state the
    /// verification stored, so a minor is held to a minor's hours.
    /// </summary>
    static void EnterAfterVerification()
    {
        if (LoginWindowOf() is not { } login)
            return;
        if (!login.IsAgreed)
        {
            WindowManager.Instance.OpenWindow(WindowID.TipWindow, TipWindwoType.SelfDefine, Localization.GetUIText(AgreeFirstText));
            return;
        }
        login.PreEnterGame();
    }

    void CheckMinorAgain()
    {
        var windows = WindowManager.Instance;
        var profile = PlayerManager.Instance.curPlayerData;
        var state = profile?.RealNameState ?? 0;
        var seconds = profile?.lastOnlineTime ?? 0;
        if (state == VerifiedMinor && seconds >= MinorDailySeconds)
            windows.OpenWindow(WindowID.RealNameWindow, TodayUsedUpType);
        else if (state == VerifiedMinor && Time.Now.Hour is < MinorFirstHour or > MinorLastHour)
            return;
        else if (state == PlayerData.NotVerified && seconds >= UnverifiedSeconds)
            windows.OpenWindow(WindowID.RealNameWindow, HasAccount() ? HourPassedType : HourPassedNoAccountType);
        else
            LoginWindowOf()?.PreEnterGame();
    }

    void OnSkip()
    {
        SoundManager.Instance.PlaySE(eSEType.Close);
        var type = winType;
        Close();
        switch (type)
        {
            case HourReachedType when LoginWindowOf() is not { Active: true }:
                BackToTitle();
                break;
            case UnverifiedType:
                LoginWindowOf()?.PreEnterGame();
                break;
        }
    }

    /// <summary>Leaves the hub or the settings for the title screen, through the one-second loading screen.</summary>
    public static void BackToTitle()
    {
        var windows = WindowManager.Instance;
        windows.isLoginAndroid = true;
        windows.CloseWindow(WindowID.LoginWindow);
        windows.CloseWindow(WindowID.SettingsWindow);
        windows.CloseWindow(WindowID.MainWindow);
        LevelManager.Instance.LoadType = eLoadType.LoadMain;
        windows.OpenWindow(WindowID.LoadingWindow, (int)TitleLoadSeconds, nameof(WindowID.LoginWindow));
    }

    static LoginWindow? LoginWindowOf() => WindowManager.Instance.GetWindow<LoginWindow>(WindowID.LoginWindow);

    static bool HasAccount() => PlayerManager.Instance.curPlayerAccount is { UserAccount.Length: > 0 };
}
