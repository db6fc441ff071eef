/*
 * Checks the window where a player picks a server: the cool-down shown per server, the mark on the
 * current one, and what confirming a choice leads to. Confirming ends in one of four ways: it
 * closes for the current server, refuses while a cool-down runs, or asks one of two questions
 * depending on whether the chosen server has an account. Accounts and download times are stored
 * per server through GlobalData, so tests set the current server and store accounts before opening
 * the window.
 */
using System;
using System.IO;
using System.Linq;
using Quillan.Engine;
using Quillan.Wire;

namespace Quillan.Tests.Screens.Login;

public sealed class ChooseServerWindowTests : LoginTest
{
    const string Panel = "UIRoot/UIWin/ChooseServerWindow/Panel/";
    const string FirstAccount = "wren.ashby";
    const string SecondAccount = "moth.keeper";

    public ChooseServerWindowTests() => GameSettings.Current = GameSettings.Current with { ConnectRelease = true };

    ChooseServerWindow Choice => Windows.GetWindow<ChooseServerWindow>(WindowID.ChooseServerWindow)!;

    ChooseServerWindow OpenChoice() => (ChooseServerWindow)Windows.OpenWindow(WindowID.ChooseServerWindow)!;

    void Tap(int server) => Host.Tap(Panel + "ServerGrid/Server" + server);

    void PressConfirm() => Host.Tap(Panel + "ButtonGrid/GreenButton/Button");

    string CoolDownLabel(int server) => Choice.Node.Get<Label>($"Panel/ServerGrid/Server{server}/Line03/CoolDown").Text;

    bool Marked(int server) => Choice.Node.Child($"Panel/ServerGrid/Server{server}/Choose").Active;

    /// <summary>
    /// The setters write to whichever server is current, so this switches to the wanted one and
    /// back again. Without a loaded time none is stored, and the cool-down stays at 0.
    /// </summary>
    static void Store(int server, string account, string password, DateTime? loaded = null)
    {
        var current = GlobalData.CurServer();
        GlobalData.SetServer(server);
        GlobalData.SetAccount(account);
        GlobalData.SetPassword(password);
        if (loaded is { } time)
            GlobalData.SetLoadDataTime(time);
        GlobalData.SetServer(current);
    }

    DateTime Now => TimeManager.Instance.GetCurTime();

    // Stored times keep whole seconds and the seconds between are cut, so a time ahead of the clock can lose one.
    [Theory]
    [InlineData(1799, 1, 1, "00:01")]
    [InlineData(1800, 0, 0, "--")]
    [InlineData(-60, 1859, 1860, null)]
    [InlineData(null, 0, 0, "--")]
    public void TheCoolDownRunsHalfAnHourFromTheLastDownload(int? secondsAgo, int least, int most, string? shown)
    {
        GlobalData.SetServer(1);
        Store(1, FirstAccount, "pw", secondsAgo is { } ago ? Now - TimeSpan.FromSeconds(ago) : null);
        OpenChoice();
        // The remaining time is 1800 minus the seconds since the download: 1799 ago leaves 1, 1800
        // ago leaves 0, and a time 60 seconds ahead gives 1860, or 1859 after the cut.
        Assert.InRange(Choice.CoolDowns[0], least, most);
        // Where the remainder can be either of two values, the expected label is worked out from
        // the one the window really holds.
        Assert.Equal(shown ?? GlobalData.TransSecondToStringTime(Choice.CoolDowns[0], false), CoolDownLabel(1));
        Assert.Equal("--", CoolDownLabel(2));
    }

    [Fact]
    public void TheCountdownTicksOnceASecondAndShowsNothingForTheSecondItReachesNaught()
    {
        GlobalData.SetServer(1);
        // 1798 of the 1800 seconds have passed, so the countdown starts at 2.
        Store(1, FirstAccount, "pw", Now - TimeSpan.FromSeconds(1798));
        OpenChoice();
        Assert.Equal("00:02", CoolDownLabel(1));
        // The extra tenth carries the clock safely past the tick. The label then goes from 00:01
        // to empty at 0, and to dashes only one tick later.
        Host.RunFor(1.1f);
        Assert.Equal("00:01", CoolDownLabel(1));
        Host.RunFor(1.05f);
        Assert.Equal("", CoolDownLabel(1));
        Host.RunFor(1.05f);
        Assert.Equal("--", CoolDownLabel(1));
    }

    [Fact]
    public void WithNoStoredChoiceNoServerIsMarkedAndConfirmingAsksToStartAfresh()
    {
        OpenChoice();
        Assert.Equal(0, GlobalData.CurServer());
        // The window falls back to server 1 although nothing is stored. Since the current server
        // is 0, confirming counts as a switch and asks, even though no button was tapped.
        Assert.Equal(1, Choice.ChosenServer);
        Assert.False(Marked(1) || Marked(2));
        PressConfirm();
        Host.Step();
        Assert.Equal(UiText(ChooseServerWindow.SwitchWithoutAccountText), Question());
    }

    [Fact]
    public void ConfirmingTheCurrentServerOnlyCloses()
    {
        GlobalData.SetServer(2);
        OpenChoice();
        Assert.True(Marked(2));
        PressConfirm();
        Host.Step();
        Assert.False(IsOpen(WindowID.ChooseServerWindow));
        Assert.Equal("", Question());
    }

    [Fact]
    public void AServerWithoutAnAccountIsNeverTakenForOneWhateverTheLanguageCallsIt()
    {
        GlobalData.SetServer(1);
        Store(1, FirstAccount, "pw");
        OpenChoice();
        Assert.Equal("No account", Choice.Node.Get<Label>("Panel/ServerGrid/Server2/Line02/Account").Text);
        Tap(2);
        Host.Step();
        Assert.True(Marked(2) && !Marked(1));
        // The label reads "No account", but the chosen account is empty. The decision must use the
        // latter, as the label's words change with the language.
        Assert.Equal("", Choice.ChosenAccount);
        PressConfirm();
        Host.Step();
        Assert.Equal(UiText(ChooseServerWindow.SwitchWithoutAccountText), Question());
    }

    [Fact]
    public void AnAccountWhoseCoolDownRunsIsRefused()
    {
        GlobalData.SetServer(1);
        // A download one minute ago leaves about 1740 seconds, so the switch is refused with a
        // notice and the current server stays 1.
        Store(2, SecondAccount, "pw", Now - TimeSpan.FromSeconds(60));
        OpenChoice();
        Tap(2);
        PressConfirm();
        Host.Step();
        Assert.Equal(UiText(ChooseServerWindow.CoolingText), Dialog());
        Assert.Equal(1, GlobalData.CurServer());
    }

    [Fact]
    public void SwitchingToAnEmptyServerClearsThisComputersGameAndOpensTheTitleAfresh()
    {
        GlobalData.SetServer(1);
        Store(1, FirstAccount, "pw");
        var login = OpenLogin();
        // Gives the title a running cool-down of 300 seconds, so the 0 expected later shows that
        // the switch reset it.
        login.SetLefttime = 300;
        login.CalculateLoadDataTime();
        // Puts a profile on disk first, so the switch starts from a computer that has a game.
        PlayerManager.Instance.WriteData(false);
        var profile = Path.Combine(DataFolder, GlobalData.PlayerManagerFile);
        Assert.True(File.Exists(profile));
        OpenChoice();
        Tap(2);
        PressConfirm();
        Host.Step();
        Confirm();
        Host.Step();

        Assert.Equal(2, GlobalData.CurServer());
        Assert.False(IsOpen(WindowID.ChooseServerWindow));
        Assert.True(IsOpen(WindowID.LoginWindow));
        Assert.Equal(0, login.SetLefttime);
        Assert.Equal("", PlayerManager.Instance.curPlayerAccount!.UserAccount);
        Assert.Equal("No account", LoginLabel("Server/curAcc").Text);
    }

    [Fact]
    public void SwitchingToAServerWithAnAccountAsksThenLogsItInAndLoadsItsCloudSave()
    {
        GlobalData.SetServer(1);
        Store(2, SecondAccount, "secret2");
        // Only the login command 102 gets a success answer with a user id; other requests get
        // 9008.
        Server.Answer = request =>
            request[NetCmdKeys.CmdId] == "102" ? $"cmdId=6001&{NetCmdKeys.UserId}=77&{NetCmdKeys.UserDataBaseId}=77" : "cmdId=9008";
        OpenChoice();
        Tap(2);
        PressConfirm();
        Host.Step();
        Assert.Equal(UiText(ChooseServerWindow.SwitchWithAccountText), Question());
        // Declining must change nothing: the server stays 1 and no login goes out. The window
        // stays open with server 2 still chosen, so confirming again needs no new tap.
        Decline();
        Host.Step();
        Assert.Equal(1, GlobalData.CurServer());
        Assert.DoesNotContain(Sent(), s => s.StartsWith("cmdId=102&", StringComparison.Ordinal));

        PressConfirm();
        Host.Step();
        Confirm();
        // The cloud load goes out only after the login is answered, so this waits for its request
        // and for the network to fall quiet before checking anything.
        Assert.True(Pump(() => Sent().Any(s => s.StartsWith("cmdId=1004&", StringComparison.Ordinal)) && NetManager.InFlight == 0));

        Assert.Equal(2, GlobalData.CurServer());
        Assert.Equal(SecondAccount, PlayerManager.Instance.curPlayerAccount!.UserAccount);
        var login = Sent().First(s => s.StartsWith("cmdId=102&", StringComparison.Ordinal));
        Assert.StartsWith("cmdId=102&UserAccount=moth.keeper&UserPassword=secret2", login);
        // Both requests must carry the second server's stored account and password, not those in
        // use before the switch.
        Assert.StartsWith(
            "cmdId=1004&UserAccount=moth.keeper&UserPassword=secret2",
            Sent().Last(s => s.StartsWith("cmdId=1004&", StringComparison.Ordinal))
        );
    }
}
