using System.Collections.Generic;

namespace Quillan;

/// <summary>
/// The account windows' states that the screenshot gallery draws: the registration form, the form for an account without a
/// nickname, the store nickname, the social choice, the real-name form and two notices, and the account card in its modes.
/// </summary>
public static class AccountGallery
{
    public static IReadOnlyList<UiGalleryScene> Scenes { get; } =
    [
        new("Account-Register", () => Windows.OpenWindow(WindowID.LandingWindow, FileType.ZhuceAccount)),
        new("Account-Nickname", OpenNickname),
        new("Account-Download", () => Windows.OpenWindow(WindowID.LandingWindow, FileType.DownloadFile)),
        new("Account-StoreNickname", () => Windows.OpenWindow(WindowID.LandingAndroidWindow)),
        new("Account-SocialChoice", () => Windows.OpenWindow(WindowID.LandingTypeWindow)),
        new("Account-RealName", () => Windows.OpenWindow(WindowID.RealNameWindow, RealNameWindow.FormType)),
        new("Account-RealNameUnverified", () => Windows.OpenWindow(WindowID.RealNameWindow, RealNameWindow.UnverifiedType)),
        new("Account-RealNameMinor", () => Windows.OpenWindow(WindowID.RealNameWindow, RealNameWindow.MinorHoursType)),
        new("Account-Card", () => OpenCard(eChangeNameWin.ChangeName)),
        new("Account-CardRename", OpenRename),
        new("Account-CardNoName", () => OpenCard(eChangeNameWin.NoName)),
    ];

    static WindowManager Windows => WindowManager.Instance;

    static void SignIn(string? name) =>
        PlayerManager.Instance.curPlayerAccount = new PlayerAccount
        {
            UserAccount = "wren.ashby",
            UserPassword = "lanternlight",
            UserId = "100427",
            UserName = name,
        };

    static void OpenNickname()
    {
        SignIn(null);
        Windows.OpenWindow(WindowID.LandingWindow, FileType.UploadFile);
    }

    static ChangeNameWindow? OpenCard(eChangeNameWin mode)
    {
        SignIn("山影旅人");
        return Windows.OpenWindow(WindowID.ChangeNameWindow, mode) as ChangeNameWindow;
    }

    static void OpenRename()
    {
        if (OpenCard(eChangeNameWin.ChangeName) is { } card)
            card.StartEditing();
    }
}
