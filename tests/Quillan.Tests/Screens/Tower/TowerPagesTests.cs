/*
 * Drives the trials, underworld and world boss tabs by tapping through the tower window and
 * reading its nodes. The world boss tests log in and script the server's answer before the tab is
 * opened, since opening it sends the request. The underworld and trials tests instead write
 * progress straight into the home record and then open the tab, so that the page draws from it.
 */
using System.Collections.Generic;
using System.Globalization;
using System.Threading;
using Quillan.Engine;
using Quillan.Profiles;
using Quillan.Wire;

namespace Quillan.Tests.Screens.Tower;

/// <summary>The trials, underworld and world-boss tabs as a player reaches them from the hub's tower button.</summary>
public sealed class TowerPagesTests : TowerTest
{
    const string Tabs = "Bottom/Tabs/";
    const string Pages = "Bottom/Pages/";

    YoumingPage Underworld => (YoumingPage)Tower.youmingPage!;

    ShilianPage Trials => (ShilianPage)Tower.shilianPage!;

    [Fact]
    public void A_visit_to_the_hub_makes_the_world_boss_page_ask_for_its_schedule_again()
    {
        OpenTowerOn(GameProfile.Late);
        LogIn("Wren");
        var asked = 0;
        var schedule = NetCmdKeys.ReqWorldBoss.ToString(CultureInfo.InvariantCulture);
        // Only schedule requests are counted; other commands get a bare reply. The increment is
        // atomic so the count holds even if the answer is produced on another thread.
        Server.Answer = pairs =>
        {
            if (pairs.GetValueOrDefault(NetCmdKeys.CmdId) != schedule)
                return "cmdId=6001";
            Interlocked.Increment(ref asked);
            return "cmdId=6001&WorldBossInfo=1_50_1200001_100|2_100_1200002_200|3_150_1200003_300|20&LeftOpenTime=65&ServerNowTime=";
        };
        // The tap sends the request, so the exchange has to settle and a frame has to run before
        // the labels can be read.
        void OpenBossTab()
        {
            TapTower(Tabs + "DreamBoss/Button");
            Settle();
            Host.Step();
        }

        OpenBossTab();
        Assert.Equal(1, asked);
        // LeftOpenTime=65 in the scripted answer is one minute and five seconds.
        Assert.Equal("01:05", TowerText(Pages + "DreamBossPage/Top/Time/Value"));
        // The highlight lies over the chosen boss's tab, not half above it.
        const string Diff = Pages + "DreamBossPage/Bottom/Diff/";
        Assert.Equal(TowerNode(Diff + "Tab1").WorldRect, TowerNode(Diff + "Tab1/TabSelect").WorldRect);

        // Within the minute the tab shows what it holds...
        TapTower(Tabs + "Shilian/Button");
        OpenBossTab();
        Assert.Equal(1, asked);

        // ...but the hub, each time it opens (as it does on the way back from a run), has it ask again.
        Windows.CloseWindow(WindowID.MainWindow);
        TapTower("Bottom/Exit");
        Tap(TowerButton);
        Host.Step();
        // The reopened hub sends requests of its own. Without this wait the tab's request could be
        // refused and the count would stay at 1.
        AwaitTheHubsRequests();
        OpenBossTab();
        Assert.Equal(2, asked);
    }

    [Fact]
    public void A_sleeping_world_boss_shows_its_note_and_no_time_left()
    {
        OpenTowerOn(GameProfile.Late);
        LogIn("Wren");
        // An answer without boss entries stands for a closed event: the note replaces the time
        // display.
        Server.Answer = _ => "cmdId=6001&WorldBossInfo=asleep";
        TapTower(Tabs + "DreamBoss/Button");
        Settle();
        Host.Step();
        const string Top = Pages + "DreamBossPage/Top/";
        Assert.Equal((true, false), (TowerNode(Top + "NotOpen").Active, TowerNode(Top + "Time").Active));
    }

    [Fact]
    public void A_ready_underworld_gift_carries_its_marker_until_taken_and_the_last_one_clears_the_tab()
    {
        OpenTowerOn(GameProfile.Middle);
        // Two floors are passed, so two gifts are ready and the third stays locked, which gives
        // both states to compare.
        foreach (var id in new[] { 2200001, 2200002 })
            Home.SetYouMingNewPass(Map(id));
        Reopen();
        TapTower(Tabs + "Youming/Button");
        var (first, second, unpassed) = (Underworld.Gifts[0], Underworld.Gifts[1], Underworld.Gifts[2]);
        Assert.Equal((true, true, false), (first.RewardPoint!.Active, second.RewardPoint!.Active, unpassed.RewardPoint!.Active));
        Assert.True(unpassed.offset.Child("UnUse").Active);
        Assert.True(Tower.YouMingRewardShown);

        Host.Tap(first.Node);
        Host.Step();
        // Taking a gift opens the reward window, which is closed before the second gift is tapped.
        Windows.CloseWindow(WindowID.GetPropWindow);
        Assert.False(first.RewardPoint.Active);
        // One gift is still waiting, so the tab keeps its marker; it goes out only after the
        // second is taken.
        Assert.True(Tower.YouMingRewardShown);

        Host.Tap(second.Node);
        Host.Step();
        Assert.False(second.RewardPoint.Active);
        Assert.False(Tower.YouMingRewardShown);
    }

    [Fact]
    public void The_trials_reward_list_opens_on_the_next_boss_every_time()
    {
        OpenTowerOn(GameProfile.Middle);
        Home.SetBossLevel(11);
        TapTower(Tabs + "Shilian/Button");
        var content = Trials.RewardList.Content!;
        // Taken before the list is first opened, so the offsets below are distances from the
        // resting position and not absolute coordinates.
        var top = content.Position.Y;
        float Opened()
        {
            TapTower(Pages + "ShilianPage/Bottom/Info/Detail");
            Host.Step();
            Host.Step();
            return content.Position.Y - top;
        }

        Assert.Equal(ShilianPage.RewardListOffset(11), Opened());
        // The content must be tall enough for every boss's row.
        Assert.Equal(ShilianPage.BossCount * WujiPage.RowHeight, content.Size.Y);
        TapCorner();
        Assert.False(TowerNode(Pages + "ShilianPage/02").Active);
        // The second opening must land on the same offset, 10 × 92.5 = 925 for level 11; a scroll
        // added to the previous position would show up here.
        Assert.Equal(ShilianPage.RewardListOffset(11), Opened());
    }
}
