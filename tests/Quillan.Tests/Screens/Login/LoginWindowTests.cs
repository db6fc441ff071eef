/*
 * Drives the title screen through its real node tree and checks what it shows, which windows it
 * opens and which commands it sends. A test first seeds shared state such as GlobalData,
 * GameSettings, Debuger or the player profile, then opens the window, so the opening itself has to
 * pick that state up. OpenLogin waits for the start button, so cases that expect it to be missing
 * open the window directly. Where server traffic matters, the test pumps until no request is in
 * flight before it asserts.
 */
using System;
using System.Linq;
using Quillan.Engine;

namespace Quillan.Tests.Screens.Login;

public sealed class LoginWindowTests : LoginTest
{
    const string Account = "wren.ashby";
    static readonly string[] CloudButtons = ["Top/File/ReplacementAccount/Button", "Top/File/DownloadFile/Button"];

    /// <summary>
    /// Settings are a record, so this swaps in a changed copy; call it before the window opens, or
    /// the panel is built from the old settings.
    /// </summary>
    static void TwoServers() => GameSettings.Current = GameSettings.Current with { ConnectRelease = true };

    (string Replace, string Download) CoolLabels() =>
        (LoginLabel("Top/File/ReplacementAccount/Button/cooltime").Text, LoginLabel("Top/File/DownloadFile/Button/cooltime").Text);

    /// <summary>
    /// Not the negation of CloudButtonsOff: here both buttons must react and both icons must have
    /// no material. One button on and one off fails both checks, so a half-updated pair can't pass.
    /// </summary>
    bool CloudButtonsOn() =>
        Array.TrueForAll(
            CloudButtons,
            path => Login.Node.Get<Button>(path).Interactable && Login.Node.Get<Image>(path + "/Icon").Material is null
        );

    bool CloudButtonsOff() =>
        Array.TrueForAll(
            CloudButtons,
            path => !Login.Node.Get<Button>(path).Interactable && Login.Node.Get<Image>(path + "/Icon").Material is not null
        );

    /// <summary>
    /// The stored time lies DownloadCoolSeconds - 754 seconds back, which leaves 754 seconds to
    /// wait: 12 * 60 + 34, shown as 12:34 under both buttons.
    /// </summary>
    [Fact]
    public void ReopeningWithinHalfAnHourOfADownloadShowsTheCoolDownAndGreysBothCloudButtonsUntilItEnds()
    {
        GlobalData.SetAccount(Account);
        GlobalData.SetLoadDataTime(Time.Now - TimeSpan.FromSeconds(LoginWindow.DownloadCoolSeconds - 754));
        var login = OpenLogin();

        Assert.Equal(754, TimeManager.Instance.loadDataCoolTime);
        Assert.Equal(("12:34", "12:34"), CoolLabels());
        Assert.True(CloudButtonsOff());
        // A greyed button must swallow the tap: neither the account form nor the download question
        // may open.
        Host.Tap(LoginPath + CloudButtons[1]);
        Host.Step();
        Assert.Null(OpenedWith(WindowID.LandingWindow));
        Assert.False(IsOpen(WindowID.SetWindow));

        // Setting the remaining seconds to 0 and recalculating by hand ends the cool-down without
        // running the clock through 754 seconds.
        login.SetLefttime = 0;
        login.CalculateLoadDataTime();
        Assert.Equal(("", ""), CoolLabels());
        Assert.True(CloudButtonsOn());
    }

    [Fact]
    public void WithoutAStoredDownloadTimeNoCoolDownStartsAndTheDeveloperSwitchesKeepTheButtonsOnDuringOne()
    {
        GlobalData.SetAccount(Account);
        var login = OpenLogin();
        // -1 means that no cool-down is running, as opposed to one that has counted down to 0.
        Assert.Equal(-1, TimeManager.Instance.loadDataCoolTime);
        Assert.Equal(("", ""), CoolLabels());
        Assert.True(CloudButtonsOn());

        // Both switches are set before the recalculation. The labels still count, 90 seconds
        // giving 01:30, but the buttons stay on.
        Debuger.EnableLog = true;
        Debuger.EggShell = true;
        login.SetLefttime = 90;
        login.CalculateLoadDataTime();
        Assert.Equal(("01:30", "01:30"), CoolLabels());
        Assert.True(CloudButtonsOn());
    }

    /// <summary>
    /// The stored server is 0, no choice yet, in both rows, so the account decides: with one the
    /// current server becomes 1, without one it becomes 2.
    /// </summary>
    [Theory]
    [InlineData(Account, 0, 1, Account)]
    [InlineData("", 0, 2, "No account")]
    public void TheServerAndAccountPanelShowsTheStoredAccountOrSaysThereIsNone(
        string stored,
        int server,
        int shownServer,
        string shownAccount
    )
    {
        TwoServers();
        GlobalData.SetServer(server);
        // The empty row leaves the account unset instead of storing an empty one.
        if (stored.Length > 0)
            GlobalData.SetAccount(stored);
        OpenLogin();
        Assert.Equal(shownServer, GlobalData.CurServer());
        Assert.Equal(UiText(shownServer == 1 ? 1145 : 1146), LoginLabel("Server/curServer").Text);
        Assert.Equal(shownAccount, LoginLabel("Server/curAcc").Text);
        Assert.True(Login.Node.Child("Server").Active);
    }

    [Fact]
    public void ABuildThatPutsNewPlayersOnTheFirstServerOffersNoServerChoice()
    {
        // With two servers switched on the panel would normally show, so its absence below comes
        // from the server id alone.
        TwoServers();
        Debuger.serverid = (int)eServerId.Google;
        OpenLogin();
        Assert.Equal(1, GlobalData.CurServer());
        Assert.False(Login.Node.Child("Server").Active);
    }

    [Fact]
    public void TheTitleNamesTheVersionAndTheLogoFollowsTheLanguage()
    {
        // Boots again from the shipped settings, so no second server is switched on and the server
        // panel stays hidden. The logo is compared by the last segment of its sprite name, because
        // the name carries a path.
        GameEntry.Boot(GameSettings.Shipped with { IsTruthBattle = false });
        OpenLogin();
        Assert.Equal("Version " + GameApp.AppVersion, LoginLabel("Top/banbenhao").Text);
        Assert.Equal(LoginWindow.EnglishLogoSprite, Login.Node.Get<Image>("Login_Logo").Sprite!.Name.Split('/')[^1]);
        Assert.False(Login.Node.Child("Server").Active);
        Assert.False(Login.Node.Child("btn_shield").Active);
        Assert.False(Login.Node.Child("Top/File/ReplacementAccount").Active);
        Assert.False(Login.Node.Child("Top/File/RealName").Active);
    }

    /// <summary>
    /// The limits are inclusive: state 2 is stopped at 5400 seconds (90 minutes) but not at 5399,
    /// and state 3 at 3600 (an hour). No account is stored here, which is why state 3 gets notice
    /// 10 and not 6.
    /// </summary>
    [Theory]
    [InlineData(2, 5400, 7)]
    [InlineData(3, 3600, 10)]
    [InlineData(2, 5399, null)]
    public void ALimitAlreadyReachedShowsItsNoticeAsTheTitleOpens(int state, int seconds, int? notice)
    {
        var profile = PlayerManager.Instance.curPlayerData!;
        profile.RealNameState = state;
        profile.lastOnlineTime = seconds;
        // Opened directly, because OpenLogin would wait for the start button, and the point is
        // that the notice is there before the button is.
        var login = (LoginWindow)Windows.OpenWindow(WindowID.LoginWindow)!;
        Assert.Equal(notice, OpenedWith(WindowID.RealNameWindow) as int?);
        Assert.False(login.StartShown);
    }

    [Fact]
    public void TheCloudButtonsOpenTheAccountFormWithoutAnAccountAndTheRealNameButtonRegisters()
    {
        // No account is stored, so either button leads to the account form, with its own FileType
        // as the first argument.
        GameSettings.Current = GameSettings.Current with { Channel = (int)ePlatform.Own };
        OpenLogin();
        foreach (
            var (button, mode) in new[] { ("ReplacementAccount", FileType.ReplacementAccount), ("DownloadFile", FileType.DownloadFile) }
        )
        {
            Host.Tap(LoginPath + "Top/File/" + button + "/Button");
            Host.Step();
            Assert.Equal(mode, OpenedWith(WindowID.LandingWindow));
            // Closing the form between rounds makes OpenedWith return null until the next tap
            // really opens it again.
            Windows.CloseWindow(WindowID.LandingWindow);
        }
    }

    // A stored save time is shown as it is; without one the server is asked, and a server without a save says so.
    [Theory]
    [InlineData(true, "", "2026/12/28 10:11:12")]
    [InlineData(false, "cmdId=6001&SaveDataTime=20261227080910", "2026/12/27 08:09:10")]
    [InlineData(false, "cmdId=9008", null)]
    public void DownloadingWithAnAccountAsksWithTheLastSaveTimeOrSaysThereIsNone(bool stored, string reply, string? shownTime)
    {
        GlobalData.SetAccount(Account);
        GlobalData.SetPassword("pw");
        if (stored)
            GlobalData.SetSaveDataTime(new DateTime(2026, 12, 28, 10, 11, 12));
        // Only command 1008, the question for the save time, gets the row's reply; other commands
        // are refused with 9008.
        Server.Answer = request => request[Quillan.Wire.NetCmdKeys.CmdId] == "1008" ? reply : "cmdId=9008";
        OpenLogin();
        Host.Tap(LoginPath + CloudButtons[1]);
        Assert.True(Pump(() => NetManager.InFlight == 0));
        Host.Step();

        // The server is asked exactly when no save time is stored, and the request carries the
        // account and password.
        Assert.Equal(
            !stored,
            Sent().Any(s => s.StartsWith("cmdId=1008&UserAccount=" + Account + "&UserPassword=pw", StringComparison.Ordinal))
        );
        if (shownTime is null)
        {
            Assert.Equal(UiText(LoginWindow.NoCloudSaveText), Dialog());
            return;
        }
        // The server's fourteen digits are year, month, day, hour, minute and second run together,
        // so 20261227080910 must read 2026/12/27 08:09:10.
        var question = Windows.GetWindow<SetWindow>(WindowID.SetWindow)!.Node.Child("Mission/Content010");
        Assert.True(question.Active);
        Assert.Equal(UiText(LoginWindow.DownloadQuestionText), question.Get<Label>("Text01").Text);
        Assert.Equal(UiText(LoginWindow.LastSaveText) + shownTime, question.Get<Label>("Text02").Text);
        Host.Tap("UIRoot/UIWin/SetWindow/Mission/Content010/YellowButton/Button");
        // Waiting for an idle network alone would succeed before the tap's request had gone out,
        // so the sent command is awaited too.
        Assert.True(Pump(() => Sent().Any(s => s.StartsWith("cmdId=1004&", StringComparison.Ordinal)) && NetManager.InFlight == 0));
        Assert.StartsWith(
            "cmdId=1004&UserAccount=" + Account + "&UserPassword=pw",
            Sent().Last(s => s.StartsWith("cmdId=1004&", StringComparison.Ordinal))
        );
    }

    /// <summary>
    /// Without a channel login the version is checked first; after that VIVO shows the start and
    /// calls the native login, while Jinli does neither. With the login already done there is no
    /// version check and no native login, and the start shows at once.
    /// </summary>
    [Theory]
    [InlineData(ePlatform.VIVO, false, true, true)]
    [InlineData(ePlatform.Jinli, false, true, false)]
    [InlineData(ePlatform.VIVO, true, false, true)]
    public void AStoreChannelShowsTheStartOnlyOnceItsLoginIsUnderWay(ePlatform channel, bool loggedIn, bool checksVersion, bool shown)
    {
        var native = BootStoreChannel(channel, loggedIn);

        // OpenLogin would fail on the Jinli row, whose start button never appears.
        Windows.OpenWindow(WindowID.LoginWindow);
        Assert.True(Pump(() => NetManager.InFlight == 0 && Server.Received.Count > 0));
        Host.RunFor(1);

        // The boot asks once for the server's time; the version check asks again.
        Assert.Equal(checksVersion ? 2 : 1, Sent().Count(s => s.StartsWith("cmdId=1028&", StringComparison.Ordinal)));
        Assert.Equal(shown, Login.StartShown);
        Assert.Equal(checksVersion && shown, native.Methods.Contains(ZERAZ.NativeLogin));
    }

    /// <summary>
    /// Entries are written as {id,"name(Lv5)"} and joined by commas, so splitting at "},{" gives
    /// one part per entry and the part count can be compared with the table's row count. For main
    /// tasks only rows with BaseType 1 count.
    /// </summary>
    [Fact]
    public void TheDevelopersExportNamesEveryItemPieceAndMainTaskWithItsLevel()
    {
        LoginWindow.GetItemEquipMain();
        var items = LocalArchive.Read(LoginWindow.ItemsExport);
        var gold = ConfigPool.Instance.GetConfig<ItemConfig>(1)!;
        Assert.StartsWith("{1,\"" + Localization.GetText(gold.nameID) + "(Lv" + gold.UseLevel + ")\"},{", items);
        Assert.Equal(ConfigPool.Instance.GetListConfig<ItemConfig>().Count, items.Split("},{").Length);
        var mains = LocalArchive.Read(LoginWindow.MainTasksExport);
        Assert.Equal(ConfigPool.Instance.GetListConfig<QuestConfig>().Count(r => r.BaseType == 1), mains.Split("},{").Length);
        Assert.Contains("(Lv", LocalArchive.Read(LoginWindow.EquipmentExport));
    }
}
