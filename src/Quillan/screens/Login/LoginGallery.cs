using System;
using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The title screen's states that the screenshot gallery draws: a new player's title, a stored account during the download
/// cool-down with the server panel of a two-server build, the agreement and the server choice. Each opens through the calls
/// the game makes.
/// </summary>
public static class LoginGallery
{
    const string SampleAccount = "wren.ashby";
    const int CoolDownLeft = 754;
    const string VersionLine = "Top/banbenhao";

    public static IReadOnlyList<UiGalleryScene> Scenes { get; } =
    [
        new("Login-Title", () => OpenTitle(accepted: false)),
        new("Login-CoolDown", OpenCoolDown),
        new("Login-Agreement", OpenAgreement),
        new("Login-ServerChoice", OpenServerChoice),
    ];

    static WindowManager Windows => WindowManager.Instance;

    static LoginWindow? OpenTitle(bool accepted)
    {
        GlobalData.SetAgreeState(accepted ? 1 : 0);
        var login = OpenLogin();
        login?.StartRoutine(ShowStartNow(login));
        return login;
    }

    /// <summary>
    /// The title as a started game shows it: the boot object, which the gallery does without, hands the title its version,
    /// so the version line is given the build's own.
    /// </summary>
    public static LoginWindow? OpenLogin()
    {
        var login = Windows.OpenWindow(WindowID.LoginWindow) as LoginWindow;
        if (login is not null)
            login.Node.Get<Label>(VersionLine).Text = Localization.GetUIText(LoginWindow.VersionText) + GameApp.AppVersion;
        return login;
    }

    // The start button shows half a second after the title opens; the picture is taken at once.
    static System.Collections.IEnumerator ShowStartNow(LoginWindow login)
    {
        yield return null;
        if (login.btnButton is { } start)
            start.Node.Active = true;
    }

    static void OpenCoolDown()
    {
        GameSettings.Current = GameSettings.Current with { ConnectRelease = true };
        GlobalData.SetAccount(SampleAccount);
        GlobalData.SetLoadDataTime(Engine.Time.Now - TimeSpan.FromSeconds(LoginWindow.DownloadCoolSeconds - CoolDownLeft));
        OpenTitle(accepted: true);
    }

    // Both servers hold an account; the first downloaded its save twelve minutes and a half ago.
    static void OpenServerChoice()
    {
        GameSettings.Current = GameSettings.Current with { ConnectRelease = true };
        GlobalData.SetServer(1);
        GlobalData.SetAccount(SampleAccount);
        GlobalData.SetLoadDataTime(
            TimeManager.Instance.GetCurTime() - TimeSpan.FromSeconds(LoginWindow.DownloadCoolSeconds - CoolDownLeft)
        );
        GlobalData.SetServer(2);
        GlobalData.SetAccount(SecondAccount);
        GlobalData.SetServer(1);
        Windows.OpenWindow(WindowID.ChooseServerWindow);
    }

    const string SecondAccount = "moth.keeper";

    static void OpenAgreement() => Windows.OpenWindow(WindowID.AgreementWindow);
}
