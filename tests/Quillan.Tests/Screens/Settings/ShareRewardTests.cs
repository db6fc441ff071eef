/*
 * Follows a share from the tap on a channel's button to the platform's report and the diamonds it
 * pays. A tap notes which channel is being shared, and ShareFinished then plays the platform's
 * part by calling the listener. The reward depends on that noted channel, on the time of its last
 * reward and on the window still being open, so the order of tap, close and report matters.
 */
using Quillan.Engine;

namespace Quillan.Tests.Screens.Settings;

/// <summary>The share panel, which the game keeps hidden: shown here, its entries pay their diamonds once a day each.</summary>
public sealed class ShareRewardTests : SettingsTest
{
    const string Panel = Root + "01/Nice/";

    // The platform's report of a finished share, as it reaches the listener on the boot object.
    static void ShareFinished() => new Node("Boot").Add<GameSDKListener>().WXShareMananger();

    SettingsWindow OpenWithPanel()
    {
        OpenSettings();
        // The panel is switched on after opening, since opening leaves it hidden.
        Settings.Node.Child("01/Nice").Active = true;
        return Settings;
    }

    [Fact]
    public void The_panel_stays_hidden_with_only_the_two_live_channels()
    {
        OpenSettings();
        Assert.False(Settings.Node.Child("01/Nice").Active);
        Assert.False(Settings.Node.Child("01/Nice/3").Active);
        Assert.True(Settings.Node.Child("01/Nice/2").Active);
    }

    [Fact]
    public void A_share_pays_its_channel_once_a_game_day()
    {
        var hero = GameApp.player!;
        OpenWithPanel();
        var before = hero.CP;
        Host.Tap(Panel + "2/Button");
        ShareFinished();
        // Channel 2 pays 40, and channel 1 adds 20 further down, which makes 60 in total.
        Assert.Equal(before + 40, hero.CP);
        Assert.NotEqual("", ReChargeManager.Instance.curRechargeData!.WXsdkTimelineTime);
        Assert.False(Settings.Node.Child("01/Nice/2/Button/Text").Active);
        // A repeated report on the same day must not pay again.
        ShareFinished();
        Assert.Equal(before + 40, hero.CP);

        Host.Tap(Panel + "1/Button");
        ShareFinished();
        Assert.Equal(before + 60, hero.CP);
    }

    [Fact]
    public void Yesterday_s_reward_lets_today_s_share_pay()
    {
        var clock = TimeManager.Instance;
        var recharge = ReChargeManager.Instance;
        recharge.curRechargeData ??= new RechargeData();
        // A reward time of one day ago stands for a share already paid yesterday.
        recharge.curRechargeData.WXsdkSessionTime = GlobalData.TransDateTimeSecondToString(clock.GetCurTime().AddDays(-1));
        var hero = GameApp.player!;
        OpenWithPanel();
        Assert.True(Settings.Node.Child("01/Nice/1/Button/Text").Active);
        var before = hero.CP;
        Host.Tap(Panel + "1/Button");
        ShareFinished();
        Assert.Equal(before + 20, hero.CP);
    }

    [Fact]
    public void No_share_starts_inside_a_dungeon_nor_pays_while_the_window_is_closed()
    {
        var hero = GameApp.player!;
        var before = hero.CP;
        PlayerManager.Instance.InMapScene = true;
        OpenWithPanel();
        Host.Tap(Panel + "1/Button");
        ShareFinished();
        // A value of 0 means that no share is under way, so the report finds nothing to pay.
        Assert.Equal((0, before), (Settings.wxqqShare, hero.CP));

        PlayerManager.Instance.InMapScene = false;
        Host.Tap(Panel + "1/Button");
        // The share has started, but the window closes before the report arrives, so the reward is
        // not paid.
        Settings.Close();
        ShareFinished();
        Assert.Equal(before, hero.CP);
    }
}
