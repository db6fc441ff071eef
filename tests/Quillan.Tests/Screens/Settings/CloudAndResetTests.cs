/*
 * Checks the cloud save, the cloud download and the game reset from the settings window, with
 * their confirm dialogs and waiting times. The cloud journey registers an account on a server
 * started in this process, saves, downloads, then stops the server and tries once more. The other
 * tests need no server: they write the stored times or counts first and then open the settings,
 * because the opening works out which buttons are enabled. Profile reads the saved file itself, so
 * it shows what was written and not what is in memory.
 */
using System;
using System.IO;
using System.Linq;
using Quillan.Engine;
using Quillan.Server;
using Quillan.Tests.Net.Server;

namespace Quillan.Tests.Screens.Settings;

/// <summary>
/// The settings tab's cloud save and download against the game's own server, run in this process, and the game reset; a
/// server that stops answering fails in its dialog and loses nothing.
/// </summary>
public sealed class CloudAndResetTests : SettingsTest
{
    const string Account = "lanternwright";
    const string Password = "wick+/=7";
    /// <summary>
    /// The three questions are separate panels of the one SetWindow, so a confirm path finds its
    /// button only when the matching question was asked.
    /// </summary>
    const string UploadConfirm = "UIRoot/UIWin/SetWindow/Mission/Content013/YellowButton/Button";
    const string DownloadConfirm = "UIRoot/UIWin/SetWindow/Mission/Content010/YellowButton/Button";
    const string ResetConfirm = "UIRoot/UIWin/SetWindow/Mission/Content030/GreenButton/Button";

    string Database => Path.Combine(DataFolder, "server", "quillan.db");

    /// <summary>Game seconds that an exchange with the server and what the game does with its answer may take.</summary>
    const float ExchangeSeconds = 10;

    /// <summary>
    /// Waiting for the result alone could return with a request still open, whose answer would then
    /// fall into the next step. The test fails if all of this takes longer than ExchangeSeconds.
    /// </summary>
    void Settle(Func<bool> done) =>
        Assert.True(Await(() => done() && NetManager.InFlight == 0 && NetManager.mFrontRequest is null, ExchangeSeconds));

    /// <summary>
    /// The server starts first because its port is needed to point the game at it. Registration
    /// counts as done once the account has a user name. The caller owns the server and must stop
    /// it.
    /// </summary>
    GameServer SignedIn()
    {
        var server = OwnServer.Start(Database);
        NetManager.Servers = NetServers.Loopback(server.Port);
        NetAPI.UserRegiste(null, Account, Password, "Rook");
        Settle(() => PlayerManager.Instance.curPlayerAccount is { UserName.Length: > 0 });
        return server;
    }

    string Profile() => LocalArchive.Read(GlobalData.PlayerManagerFile);

    /// <summary>
    /// Writes the file as well as the memory, since Profile compares the file.
    /// </summary>
    void Rename(string name)
    {
        PlayerManager.Instance.curPlayerData!.NickName = name;
        PlayerManager.Instance.WriteData(false);
    }

    [Fact]
    public void A_save_made_from_the_settings_comes_back_by_its_download_and_a_dead_server_loses_nothing()
    {
        var server = SignedIn();
        try
        {
            OpenSettings();
            Rename("Rook");
            var saved = Profile();

            // No save yet on this device or the server: the upload starts without a question.
            Host.Tap(Root + "01/Exit04");
            Settle(() => Dialog().Length > 0);
            Assert.Equal(UiText(NetAPI.SavedText), Dialog());
            PressDialog();
            // The upload recorded its time, and that is what makes the next one ask first.
            Assert.NotEqual("", GlobalData.GetSaveDataTime());

            // A second save asks first, showing when the last one was made.
            Host.Tap(Root + "01/Exit04");
            Host.Step();
            Assert.StartsWith(
                UiText(CloudSave.LastSaveText),
                Windows.GetWindow(WindowID.SetWindow)!.Node.Get<Label>("Mission/Content013/Text02").Text
            );
            // Refused, so the server still holds the first save.
            Host.Tap("UIRoot/UIWin/SetWindow/Mission/Content013/RedButton/Button");

            // The local name now differs from the saved one, so finding Rook again can only come
            // from the download.
            Rename("Changed");
            Host.Tap(Root + "01/Exit03");
            Host.Step();
            Host.Tap(DownloadConfirm);
            // The loading window marks the moment when the download has been taken over, so the
            // file, the name and the started cool-down are checked here, before the loading ends.
            Settle(() => Windows.GetWindow(WindowID.LoadingWindow) is { Active: true });
            Assert.Equal(saved, Profile());
            Assert.Equal("Rook", PlayerManager.Instance.curPlayerData!.NickName);
            Assert.False(Windows.GetWindow(WindowID.SettingsWindow) is { Active: true });
            Assert.True(TimeManager.Instance.loadDataCoolTime > 0);
            // The game loads the downloaded save while the server still answers what the loading asks of it.
            Settle(() => Windows.GetWindow(WindowID.LoadingWindow) is not { Active: true });
        }
        finally
        {
            // Stops the server even when a check above fails; on success the rest of the test
            // relies on it being gone.
            OwnServer.Stop(server);
        }

        // The server is gone: a save fails in its dialog and the files stay as they are.
        Rename("Offline");
        var offline = Profile();
        // With a save time recorded the upload asks first, which gives UploadConfirm a button to
        // press.
        GlobalData.SetSaveDataTime(TimeManager.Instance.GetCurTime());
        OpenSettings();
        Host.Tap(Root + "01/Exit04");
        Host.Step();
        Host.Tap(UploadConfirm);
        // Waits for the dialog only, not for the requests to be finished as Settle does.
        Assert.True(Await(() => Dialog().Length > 0, ExchangeSeconds));
        Assert.Equal(UiText(NetManager.ErrorText), Dialog());
        Assert.Equal(offline, Profile());
    }

    [Fact]
    public void The_download_waits_out_its_cool_down_which_the_clock_counts_down()
    {
        var clock = TimeManager.Instance;
        clock.IsLoadCSVEnd = true;
        OpenSettings();
        // Set after the opening, because opening the settings works the cool-down out anew and
        // would overwrite it.
        clock.loadDataCoolTime = 90;
        Host.RunFor(1.2f);
        Assert.False(Settings.IsActionEnabled(3));
        // 90 s less the 1.2 s run leaves 88.8 s, so either 01:29 or 01:30 is accepted, depending
        // on where the clock's tick falls.
        Assert.Matches("^01:(29|30)$", LabelAt("01/Exit03/cooltime").Text);
        clock.loadDataCoolTime = 1;
        Host.RunFor(2.2f);
        Assert.Equal("", LabelAt("01/Exit03/cooltime").Text);
        Assert.True(Settings.IsActionEnabled(3));
    }

    [Fact]
    public void Without_an_account_the_cloud_buttons_open_the_account_window_in_their_mode()
    {
        // Nobody has registered here, so the upload button leads to the account window instead of
        // a save.
        OpenSettings();
        Host.Tap(Root + "01/Exit04");
        Assert.True(Windows.GetWindow(WindowID.LandingWindow) is { Active: true });
    }

    [Fact]
    public void A_reset_wipes_the_progress_keeps_the_purchases_and_invitations_and_counts_down_a_day()
    {
        // The reset belongs to a hero past the gate task; that this task is open again afterwards
        // is the sign that the progress was wiped.
        FinishOpeningTasks();
        var hero = GameApp.player!;
        hero.ChangeGold(5000, eChannelType.KillMonster);
        // Puts the 5000 gold into the file, so that its absence at the end means something.
        PlayerManager.Instance.WriteData(false);
        var recharge = ReChargeManager.Instance;
        recharge.curRechargeData ??= new RechargeData();
        recharge.curRechargeData.VipGrowth = 300;
        HomeManager.Instance.GetInvitationReward(1);
        OpenSettings();

        Host.Tap(Root + "01/Exit02");
        Host.Step();
        Assert.EndsWith("(3/3)", Windows.GetWindow(WindowID.SetWindow)!.Node.Get<Label>("Mission/Content030/Text1").Text);
        Host.Tap(ResetConfirm);
        Host.Step();

        Assert.False(TaskManager.Instance.IsCompleteMainTask(SettingsWindow.GateTask));
        // Growth is read through the manager again, not from the variable above, so the check
        // holds for whatever record is current after the reset.
        Assert.Equal(300, ReChargeManager.Instance.curRechargeData!.VipGrowth);
        Assert.True(HomeManager.Instance.IsGetInvitationReward(1));
        Assert.Equal(2, ReChargeManager.Instance.GetLeftResetTimes());
        Assert.NotEqual("", ReChargeManager.Instance.curRechargeData.LastResetTime);
        Assert.DoesNotContain("5000", Profile());
    }

    // The game clock runs on within the second that the stored time drops, so a reset 86398 s ago leaves a little over a second.
    [Theory]
    [InlineData(86398, "00:00:01", false)]
    [InlineData(86401, "", true)]
    public void The_reset_button_opens_a_day_after_the_last_reset(int secondsAgo, string label, bool enabled)
    {
        FinishOpeningTasks();
        var recharge = ReChargeManager.Instance;
        recharge.curRechargeData ??= new RechargeData();
        // A day is 86400 s: 86398 s ago leaves under 2 s, shown as one, and 86401 s ago is already
        // past it. The time must be stored before the opening, which reads it.
        recharge.curRechargeData.LastResetTime = GlobalData.TransDateTimeSecondToString(
            TimeManager.Instance.GetCurTime().AddSeconds(-secondsAgo)
        );
        OpenSettings();
        Assert.Equal(enabled, Settings.IsActionEnabled(2));
        Assert.Equal(label, LabelAt("01/Exit02/cooltime").Text);
        // A button that takes no tap looks it, caption and all.
        Assert.Equal(enabled ? 1 : UITools.WithheldAlpha, Settings.Node.Child("01/Exit02").Get<Group>().Alpha);
    }

    [Fact]
    public void With_every_reset_used_the_confirm_only_says_so()
    {
        FinishOpeningTasks();
        var recharge = ReChargeManager.Instance;
        recharge.curRechargeData ??= new RechargeData();
        // Each used reset is one entry, so three entries leave 0 of 3. LastResetTime is not set
        // here, so no day's wait keeps the question from opening.
        recharge.curRechargeData.AllResetTime = ["20260101000000", "20260102000000", "20260103000000"];
        OpenSettings();
        Host.Tap(Root + "01/Exit02");
        Host.Step();
        Assert.EndsWith("(0/3)", Windows.GetWindow(WindowID.SetWindow)!.Node.Get<Label>("Mission/Content030/Text1").Text);
        Host.Tap(ResetConfirm);
        Host.Step();
        Assert.True(Windows.GetWindow(WindowID.TipWindow) is { Active: true });
        // The gate task is still complete, so the confirm wiped nothing.
        Assert.True(TaskManager.Instance.IsCompleteMainTask(SettingsWindow.GateTask));
    }

    /// <summary>
    /// The wait is 1800 s from the stored time and never below zero: 600 s ago leaves 1200, 100 s
    /// ahead gives 1900, and 7200 s ago gives 0, the one case with the button enabled. The lower
    /// bound allows for a second passing during the test.
    /// </summary>
    [Theory]
    [InlineData(-600, 1199, 1200)]
    [InlineData(100, 1899, 1900)]
    [InlineData(-7200, 0, 0)]
    public void An_opening_rebuilds_the_download_cool_down_from_the_last_download_on_this_device(int offset, int low, int high)
    {
        GlobalData.SetLoadDataTime(Time.Now.AddSeconds(offset));
        // -1 means that the cool-down has not been worked out yet; the opening does that.
        Assert.Equal(-1, TimeManager.Instance.loadDataCoolTime);
        OpenSettings();
        Assert.InRange(TimeManager.Instance.loadDataCoolTime, low, high);
        Assert.Equal(high == 0, Settings.IsActionEnabled(3));
    }

    [Fact]
    public void The_developer_switch_waives_the_reset_and_download_cool_downs()
    {
        FinishOpeningTasks();
        var recharge = ReChargeManager.Instance;
        recharge.curRechargeData ??= new RechargeData();
        recharge.curRechargeData.LastResetTime = GlobalData.TransDateTimeSecondToString(TimeManager.Instance.GetCurTime());
        // The download time is taken from Time.Now, the reset time above from the game clock of
        // TimeManager.
        GlobalData.SetLoadDataTime(Time.Now);
        // The switches are static and outlive the test, so the finally block has to put them back.
        var log = Debuger.EnableLog;
        try
        {
            OpenSettings();
            Assert.False(Settings.IsActionEnabled(2));
            Assert.False(Settings.IsActionEnabled(3));
            // Closed and opened again, so that the buttons are worked out anew with the switches
            // on.
            Settings.Close();
            (Debuger.EnableLog, Debuger.EggShell) = (true, true);
            OpenSettings();
            Assert.True(Settings.IsActionEnabled(2));
            Assert.Equal("", LabelAt("01/Exit02/cooltime").Text);
            Assert.True(Settings.IsActionEnabled(3));
        }
        finally
        {
            (Debuger.EnableLog, Debuger.EggShell) = (log, false);
        }
    }
}
