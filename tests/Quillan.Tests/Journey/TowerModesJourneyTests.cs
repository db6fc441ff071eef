using System;
using System.Linq;
using Quillan.Engine;
using Quillan.Profiles;
using Quillan.Tests.Screens.Tower;
using Quillan.Wire;

namespace Quillan.Tests.Journey;

/// <summary>
/// The trials, the underworld and the world boss by pointer from the hub: a challenge entered with the game saved before its
/// scene loads, a run won as its map's last ladder records it, the rewards claimed, challenges bought back, the underworld's
/// board opened, and a week's end crossed by starting the game again on the Monday.
/// </summary>
public sealed class TowerModesJourneyTests : TowerTest
{
    // A Sunday evening, and the Sunday's last minutes; the week turns at the next midnight.
    static readonly DateTimeOffset Sunday = new(2026, 1, 11, 20, 10, 0, TimeSpan.Zero);
    static readonly DateTimeOffset SundayLate = new(2026, 1, 11, 23, 57, 0, TimeSpan.Zero);

    // The Monday after: a new week for every mode.
    static readonly DateTimeOffset MondayMorning = new(2026, 1, 12, 8, 0, 0, TimeSpan.Zero);
    const string Pages = "Bottom/Pages/";

    ShilianPage Trials => (ShilianPage)Tower.shilianPage!;

    YoumingPage Underworld => (YoumingPage)Tower.youmingPage!;

    DreamBossPage WorldBoss => (DreamBossPage)Tower.dreamBossPage!;

    void Challenge(string page)
    {
        TapTower(Pages + page + "/Top/Challenge");
        Settle();
        Host.Step();
    }

    // The map's last ladder records the pass as a won run does, and the run returns to the hub on the mode's tab.
    void WinAndReturn(Action record, eLoadType back, Action openTab)
    {
        Assert.True(Await(() => Scenes.ActiveName == nameof(SceneId.MapScene) && InTheDungeon(), LoadingSeconds));
        record();
        LevelManager.Instance.LoadType = back;
        LevelManager.Instance.ChangeScene(nameof(SceneId.Main), false, false);
        Assert.True(Await(BackAtTheTower, LoadingSeconds));
        openTab();
        Host.Step();
    }

    [Fact]
    public void Trials_enter_win_and_claim_the_bosses_beaten()
    {
        var hero = OpenTowerOn(GameProfile.Late, at: SundayLate);
        TapTower("Bottom/Tabs/Shilian/Button");
        Assert.Equal(
            ("1", "Challenges left: 5", false),
            (TowerText(Pages + "ShilianPage/Top/Text4"), TowerText(Pages + "ShilianPage/Bottom/Text2"), Trials.ClaimEnabled)
        );

        // The server takes the report, the question is confirmed, and the first boss's map loads with the game saved first.
        Challenge("ShilianPage");
        Assert.Contains("face the next boss", DialogText());
        var gold = hero.Gold;
        ConfirmDialog();
        Assert.Equal(TowerMaps.TrialBase + 1, MapManager.Instance.configID);
        Assert.Equal(1, Home.GetBossChallenge());

        // Two bosses fall in the run; back on the trials tab their experience and gold wait to be claimed.
        WinAndReturn(
            () =>
            {
                Home.SetNewBossPass(Map(TowerMaps.TrialBase + 1));
                Home.SetNewBossPass(Map(TowerMaps.TrialBase + 2));
            },
            eLoadType.LoadMainBoss,
            () => Tower.OpenShilian()
        );
        Assert.Equal("3", TowerText(Pages + "ShilianPage/Top/Text4"));
        Assert.Equal(2, Trials.BossRows[0].Bosses.Count(slot => slot.Child("Shadow").Active));
        var (exp, paid) = (
            Map(TowerMaps.TrialBase + 1).ItemsReward1![1] + Map(TowerMaps.TrialBase + 2).ItemsReward1![1],
            Trials.GoldWaiting
        );
        Assert.Equal(exp, Trials.ExpWaiting);
        Assert.True(Trials.ClaimEnabled);
        gold = hero.Gold;
        TapTower(Pages + "ShilianPage/Bottom/Info/Button1");
        Assert.Equal((gold + paid, 0, false), (hero.Gold, Trials.GoldWaiting, Trials.ClaimEnabled));
    }

    [Fact]
    public void A_trial_lost_to_its_boss_spends_a_challenge_and_beats_no_boss()
    {
        // A hero just come to the trials' level, in the gear of the middle maps.
        var hero = OpenTowerOn(GameProfile.Middle, at: Sunday);
        hero.cachePlayerData!.Level = ShilianPage.LevelGate;
        TapTower("Bottom/Tabs/Shilian/Button");
        Challenge("ShilianPage");
        ConfirmDialog();
        hero = EnterTheRun(TowerMaps.TrialBase + 1);

        FallTo(NearestMonster(hero));
        LeaveTheFall();
        Assert.True(Trials.Active);
        Assert.Equal(
            ("1", "Challenges left: 4", false),
            (TowerText(Pages + "ShilianPage/Top/Text4"), TowerText(Pages + "ShilianPage/Bottom/Text2"), Trials.ClaimEnabled)
        );
        Assert.DoesNotContain(Trials.BossRows[0].Bosses, slot => slot.Child("Shadow").Active);
    }

    [Fact]
    public void A_trial_entered_is_on_disk_before_the_run_begins()
    {
        var hero = OpenTowerOn(GameProfile.Late, at: Sunday);
        TapTower("Bottom/Tabs/Shilian/Button");
        hero.ChangeGold(777, eChannelType.Tower);
        var gold = hero.Gold;
        Challenge("ShilianPage");
        ConfirmDialog();
        // The game stops the moment the scene starts to change: what the page saved is all there is.
        Restart(Sunday);
        StartFromTheTitle();
        Assert.Equal(gold, GameApp.player!.Gold);
        Assert.Equal(1, Home.GetBossChallenge());
    }

    [Fact]
    public void Underworld_gifts_wait_on_passed_floors_of_an_unfinished_gate()
    {
        var hero = OpenTowerOn(GameProfile.Late, at: SundayLate);
        TapTower("Bottom/Tabs/Youming/Button");
        Assert.Equal(
            ("1-1", "1/13", "0-0"),
            (Gate(), TowerText(Pages + "YoumingPage/Bottom/Info/Text02"), TowerText(Pages + "YoumingPage/Bottom/Info/Text06"))
        );

        Challenge("YoumingPage");
        Assert.Equal(TowerMaps.UnderworldFirst, MapManager.Instance.configID);

        // The run ends on the fourth floor: three floors are passed, the gate is not.
        WinAndReturn(
            () =>
            {
                foreach (var id in new[] { 2200001, 2200002, 2200003 })
                    Home.SetYouMingNewPass(Map(id));
            },
            eLoadType.LoadMainYouMing,
            () => Tower.OpenYouming()
        );
        Assert.Equal(("1-1", "1-3"), (Gate(), TowerText(Pages + "YoumingPage/Bottom/Info/Text06")));
        Assert.True(Tower.YouMingRewardShown);
        var first = Underworld.Gifts[0];
        Assert.True(first.button.Interactable);
        Assert.False(Underworld.Gifts[3].button.Interactable);

        var gold = hero.Gold;
        Host.Tap(first.Node);
        Host.Step();
        Assert.Equal(gold + Map(2200001).ItemsReward1![1], hero.Gold);
        Assert.True(first.offset.Child("Select").Active);
        Assert.False(first.button.Interactable);
        Windows.CloseWindow(WindowID.GetPropWindow);

        // Browsing to the next gate hides the challenge; coming back to the tab starts at the current gate.
        TapTower(Pages + "YoumingPage/Top/DownBtn");
        Assert.Equal(("2-1", false), (Gate(), TowerNode(Pages + "YoumingPage/Top/Challenge").Active));
    }

    string Gate() => TowerText(Pages + "YoumingPage/Top/gate1/Text4");

    /// <summary>The game started again at <paramref name="at"/>, into the tower by the hub's button and onto one tab.</summary>
    void ReturnAt(DateTimeOffset at, string tab)
    {
        Restart(at);
        StartFromTheTitle();
        Tap(TowerButton);
        Host.Step();
        TapTower("Bottom/Tabs/" + tab + "/Button");
    }

    [Fact]
    public void Trials_used_up_are_bought_back_for_diamonds_and_a_week_s_end_clears_the_bosses_beaten()
    {
        var hero = OpenTowerOn(GameProfile.Late, at: SundayLate);
        for (var used = 0; used < ShilianPage.Challenges; used++)
            Home.NewBossChallenge();
        Home.SetNewBossPass(Map(TowerMaps.TrialBase + 1));
        hero.ChangeCP(ShilianPage.RefillPrice + 50, eChannelType.Tower);
        PlayerManager.Instance.SaveAllData();
        TapTower("Bottom/Tabs/Shilian/Button");
        Assert.Equal(
            ("2", "Challenges left: 0"),
            (TowerText(Pages + "ShilianPage/Top/Text4"), TowerText(Pages + "ShilianPage/Bottom/Text2"))
        );

        // With all five used, the challenge offers five more for diamonds.
        var diamonds = hero.CP;
        TapTower(Pages + "ShilianPage/Top/Challenge");
        Assert.True(DialogOpen);
        ConfirmDialog();
        Assert.Equal(
            ("Challenges left: 5", diamonds - ShilianPage.RefillPrice, 0),
            (TowerText(Pages + "ShilianPage/Bottom/Text2"), hero.CP, Home.GetBossChallenge())
        );

        // Monday morning: the beaten boss and the used challenges are this week's no more.
        Home.NewBossChallenge();
        PlayerManager.Instance.SaveAllData();
        ReturnAt(MondayMorning, "Shilian");
        Assert.Equal(
            ("1", "Challenges left: 5"),
            (TowerText(Pages + "ShilianPage/Top/Text4"), TowerText(Pages + "ShilianPage/Bottom/Text2"))
        );
        Assert.DoesNotContain(Trials.BossRows[0].Bosses, slot => slot.Child("Shadow").Active);
    }

    [Fact]
    public void Underworld_a_gate_passed_opens_the_next_its_board_opens_by_the_rank_button_and_monday_starts_again()
    {
        OpenTowerOn(GameProfile.Late, at: SundayLate);
        Probe(WindowID.RankingWindow);
        // A run down the whole first gate, each floor's ladder recording its pass.
        for (var id = TowerMaps.UnderworldFirst; id < TowerMaps.UnderworldFirst + TowerMaps.MapsPerGate; id++)
            Home.SetYouMingNewPass(Map(id));
        TapTower("Bottom/Tabs/Youming/Button");
        Assert.Equal(("2-1", "2/13", "1-10"), (Gate(), TowerText(Pages + "YoumingPage/Bottom/Info/Text02"), Record()));

        TapTower(Pages + "YoumingPage/Bottom/Ranking1");
        Assert.Equal(new object[] { eRankingType.Thirteen }, OpenedWith(WindowID.RankingWindow));
        Windows.CloseWindow(WindowID.RankingWindow);

        // The week turns: the gates start again from the first, the record of floors ever passed stays.
        PlayerManager.Instance.SaveAllData();
        ReturnAt(MondayMorning, "Youming");
        Assert.Equal(("1-1", "1/13", "1-10"), (Gate(), TowerText(Pages + "YoumingPage/Bottom/Info/Text02"), Record()));
        Assert.False(Tower.YouMingRewardShown);
    }

    string Record() => TowerText(Pages + "YoumingPage/Bottom/Info/Text06");

    // Half a minute before the week turns.
    static readonly DateTimeOffset SundayMidnight = new(2026, 1, 11, 23, 59, 30, TimeSpan.Zero);

    [Fact]
    public void The_game_clock_crossing_into_monday_starts_every_weekly_mode_again_on_the_open_window()
    {
        // This week: the spire climbed to floor 24, a trial boss beaten with one challenge used, the first gate passed.
        OpenTowerOn(GameProfile.Late, at: SundayMidnight);
        Climb(24, takeLast: true);
        Home.NewBossChallenge();
        Home.SetNewBossPass(Map(TowerMaps.TrialBase + 1));
        for (var id = TowerMaps.UnderworldFirst; id < TowerMaps.UnderworldFirst + TowerMaps.MapsPerGate; id++)
            Home.SetYouMingNewPass(Map(id));
        Reopen();
        (string Spire, string Best, string Trial, string Left, string Gate) Shown()
        {
            TapTower("Bottom/Tabs/Wuji/Button");
            var (spire, best) = (TowerText(Page_ + "Top/Text4"), TowerText(Page_ + "Bottom/Info/Text06"));
            TapTower("Bottom/Tabs/Shilian/Button");
            var (trial, left) = (TowerText(Pages + "ShilianPage/Top/Text4"), TowerText(Pages + "ShilianPage/Bottom/Text2"));
            TapTower("Bottom/Tabs/Youming/Button");
            return (spire, best, trial, left, Gate());
        }
        Assert.Equal(("25", "24", "2", "Challenges left: 4", "2-1"), Shown());

        // The window stays open while the clock runs past midnight; the tabs, tapped again, show a new week.
        Host.RunFor(45);
        Assert.Equal(DayOfWeek.Monday, TimeManager.Instance.GetCurTime().DayOfWeek);
        Assert.Equal(("1", "24", "1", "Challenges left: 5", "1-1"), Shown());
        Assert.Equal("1-10", Record());
        Assert.DoesNotContain(Trials.BossRows[0].Bosses, slot => slot.Child("Shadow").Active);
    }

    // The world boss open at eight on a Sunday evening for fifty minutes, its page on show.
    Player OpenWorldBoss()
    {
        var hero = OpenTowerOn(GameProfile.Late, at: Sunday);
        LogIn("Wren");
        Server.Answer = pairs =>
            pairs.GetValueOrDefault(NetCmdKeys.CmdId) == NetCmdKeys.ReqWorldBoss.ToString(System.Globalization.CultureInfo.InvariantCulture)
                ? "cmdId=6001&WorldBossInfo=1_50_1200001_100|2_100_1200002_200|3_150_1200003_300|20&LeftOpenTime=3000&ServerNowTime=20260111201000"
                : "cmdId=6001";
        Home.curBoss = new DreamBossData { OpenHour = "20" };
        TimeManager.Instance.ServerNowTime = Sunday.DateTime;
        TapTower("Bottom/Tabs/DreamBoss/Button");
        Settle();
        Host.Step();
        return hero;
    }

    [Fact]
    public void World_boss_open_keeps_its_glory_on_a_quick_reopening_and_pays_a_kill_once()
    {
        var hero = OpenWorldBoss();
        Assert.Equal(
            ("X100", "50:00"),
            (TowerText(Pages + "DreamBossPage/Bottom/Reward/Value"), TowerText(Pages + "DreamBossPage/Top/Time/Value"))
        );

        // The third boss is beyond the hero's level only when it is: this hero may choose it.
        TapTower(Pages + "DreamBossPage/Bottom/Diff/Tab2/Button");
        Assert.Equal(("X200", 200), (TowerText(Pages + "DreamBossPage/Bottom/Reward/Value"), Home.towerData.HonorNum));

        // Back on the tab within the minute: no new request, and the chosen boss's glory is still shown.
        TapTower("Bottom/Tabs/Shilian/Button");
        var asked = Server.Received.Count;
        TapTower("Bottom/Tabs/DreamBoss/Button");
        Assert.Equal(asked, Server.Received.Count);
        Assert.Equal("X200", TowerText(Pages + "DreamBossPage/Bottom/Reward/Value"));

        TapTower(Pages + "DreamBossPage/Bottom/Challenge");
        Assert.Equal(1200002, MapManager.Instance.configID);
        Assert.Equal(1200002, Home.towerData.WorldBossMapId[0]);

        // A kill in 20 s pays 1.25 times the base glory, once.
        var glory = ItemManager.Instance.GetConfigItemCount(HomeManager.GloryItemId);
        WinAndReturn(() => Home.WriteEndDreamBoss(Map(1200002), 20f, 5000), eLoadType.LoadDreamBoss, () => Tower.OpenDreamBoss());
        Assert.Equal(glory + 250, ItemManager.Instance.GetConfigItemCount(HomeManager.GloryItemId));
        Assert.Null(FightingManager.Instance.KillBoss);
        Assert.Equal(hero, GameApp.player);
    }

    [Fact]
    public void World_boss_lost_records_a_failed_attempt_pays_no_glory_and_shows_the_hour_as_fought()
    {
        OpenWorldBoss();
        var glory = ItemManager.Instance.GetConfigItemCount(HomeManager.GloryItemId);
        TapTower(Pages + "DreamBossPage/Bottom/Challenge");
        var hero = EnterTheRun(1200001);
        var boss = Assert.Single(MapManager.Instance.GetMonsters());

        FallTo(boss);
        LeaveTheFall();
        Assert.True(WorldBoss.Active);
        Settle();
        Host.Step();
        Assert.Equal(-1f, Home.towerData.BossKillSecond[0]);
        Assert.True(Home.towerData.TotalHurtBoss[0] > 0);
        Assert.Equal(glory, ItemManager.Instance.GetConfigItemCount(HomeManager.GloryItemId));
        Assert.Equal(
            (true, false),
            (TowerNode(Pages + "DreamBossPage/Top/Pass").Active, TowerNode(Pages + "DreamBossPage/Bottom/Challenge").Active)
        );
        Assert.Equal(hero, GameApp.player);
    }

    [Fact]
    public void World_boss_fled_from_and_left_by_its_ladder_is_given_up_without_glory_or_a_kill_report()
    {
        OpenWorldBoss();
        var glory = ItemManager.Instance.GetConfigItemCount(HomeManager.GloryItemId);
        TapTower(Pages + "DreamBossPage/Bottom/Challenge");
        EnterTheRun(1200001);
        var boss = Assert.Single(MapManager.Instance.GetMonsters());

        // The boss is met and fled from; the hero walks round it to the way out.
        WalkToAndTap(MapManager.CellOf(boss));
        Assert.True(Host.RunUntil(() => FightingManager.Instance.fighting || GuideShown, 5));
        ReadTheGuide();
        Assert.True(FightingManager.Instance.fighting);
        Host.Tap(Screen.FightPanel.Node.Child("Flee/Button/Back"));
        Assert.True(Host.RunUntil(() => !FightingManager.Instance.fighting, FightPanel.FleeSeconds + 1));
        Assert.False(boss.IsDead);
        WalkToAndTap(DownLadder());
        Assert.True(Host.RunUntil(Asked, 10));
        Host.Tap(QuestionPath + "GreenButton/Button");
        var summary = Windows.GetWindow<SettlementWindow>(WindowID.SettlementWindow)!;
        Assert.True(summary.Active);
        Assert.Equal("0", summary.Node.Get<Label>("MoneyText02").Text);

        Host.Tap(summary.Node.Child("Button"));
        Assert.True(Await(BackAtTheTower, LoadingSeconds));
        Assert.Equal((-1f, glory), (Home.towerData.BossKillSecond[0], ItemManager.Instance.GetConfigItemCount(HomeManager.GloryItemId)));
        var killReport = "cmdId=" + NetCmdKeys.ReqKillBoss.ToString(System.Globalization.CultureInfo.InvariantCulture) + "&";
        Assert.DoesNotContain(Server.Received, sent => sent.StartsWith(killReport, StringComparison.Ordinal));
    }

    [Fact]
    public void World_boss_left_by_the_settings_way_home_is_given_up_and_the_hour_counts_as_fought()
    {
        OpenWorldBoss();
        var glory = ItemManager.Instance.GetConfigItemCount(HomeManager.GloryItemId);
        TapTower(Pages + "DreamBossPage/Bottom/Challenge");
        var hero = EnterTheRun(1200001);

        LeaveByTheSettingsWayHome();

        // The begin written as the run started is kept, and its end is a run given up: no glory, and no second try this hour.
        Assert.Equal((1200001, true), (Home.towerData.WorldBossMapId[0], Home.towerData.BossBeginTime[0].Length > 0));
        Assert.Equal((-1f, glory), (Home.towerData.BossKillSecond[0], ItemManager.Instance.GetConfigItemCount(HomeManager.GloryItemId)));
        Assert.Equal(hero, GameApp.player);
        Tap(TowerButton);
        Host.Step();
        TapTower("Bottom/Tabs/DreamBoss/Button");
        Settle();
        Host.Step();
        Assert.Equal(
            (true, false),
            (TowerNode(Pages + "DreamBossPage/Top/Pass").Active, TowerNode(Pages + "DreamBossPage/Bottom/Challenge").Active)
        );
    }
}
