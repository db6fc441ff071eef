using Quillan.Engine;
using Quillan.Profiles;
using Quillan.Tests.Screens.Tower;

namespace Quillan.Tests.Journey;

/// <summary>
/// The spire by pointer: from the hub's button into a floor's map, with the stores committed before the run begins, a fall
/// that leaves the floor unpassed, a reset bought, a sweep by the count dialog and its free list claimed, and the climb of
/// one week cleared at the next Monday while the best floor stays.
/// </summary>
public sealed class TowerJourneyTests : TowerTest
{
    static readonly System.DateTimeOffset SundayNight = new(2026, 1, 11, 23, 0, 0, System.TimeSpan.Zero);
    static readonly System.DateTimeOffset MondayMorning = new(2026, 1, 12, 8, 0, 0, System.TimeSpan.Zero);

    [Fact]
    public void A_challenge_enters_the_floor_with_everything_saved_before_the_run_begins()
    {
        var hero = OpenTowerOn(GameProfile.Middle);
        Climb(6, takeLast: true);
        Reopen();
        hero.ChangeGold(777, eChannelType.Tower);
        var gold = hero.Gold;
        TapTower(Page_ + "Top/Challenge");
        Assert.True(Await(() => MapManager.Instance.configID == TowerMaps.TowerBase + 7, 5));
        Assert.Equal(eLoadType.LoadMap, LevelManager.Instance.LoadType);
        Assert.False(PlayerManager.Instance.InMapScene);

        // The game stops before the run's scene is up: the permanent copies hold what the hero had when it set out.
        Restart(HostOptions.TestStartTime);
        StartFromTheTitle();
        Assert.Equal(gold, GameApp.player!.Gold);
        Assert.Equal(7, HomeManager.Instance.GetTowerPass());
    }

    [Fact]
    public void The_week_s_climb_and_sweep_lists_clear_on_monday_and_the_best_floor_stays()
    {
        OpenTowerOn(GameProfile.Middle, SundayNight);
        Climb(24, takeLast: true);
        Home.towerData.SweepSingleMapID.Add(TowerMaps.TowerBase + 5);
        Home.towerData.IsSweepRewardGot = true;
        Reopen();
        Assert.Equal("25", TowerText(Page_ + "Top/Text4"));

        Restart(MondayMorning);
        StartFromTheTitle();
        Tap(TowerButton);
        Host.Step();
        Assert.Equal(("1", "24"), (TowerText(Page_ + "Top/Text4"), TowerText(Page_ + "Bottom/Info/Text06")));
        Assert.Empty(Home.towerData.SweepSingleMapID);
        Assert.False(Home.towerData.IsSweepRewardGot);
        Assert.False(TowerNode(Page_ + "Bottom/SweepReward").Active);
    }

    [Fact]
    public void A_hero_who_falls_on_a_floor_goes_back_to_the_tower_with_the_floor_unpassed_and_the_run_s_gains_dropped()
    {
        var hero = OpenTowerOn(GameProfile.Middle);
        Climb(6, takeLast: true);
        Reopen();
        var (gold, best) = (hero.Gold, TowerText(Page_ + "Bottom/Info/Text06"));
        TapTower(Page_ + "Top/Challenge");
        hero = EnterTheRun(TowerMaps.TowerBase + 7);
        hero.ChangeGold(500, eChannelType.KillMonster);

        FallTo(NearestMonster(hero));
        LeaveTheFall();
        Assert.True(TowerNode(Page_).Active);
        Assert.Equal(("7", best), (TowerText(Page_ + "Top/Text4"), TowerText(Page_ + "Bottom/Info/Text06")));
        Assert.Equal((gold, 7), (GameApp.player!.Gold, Home.GetTowerPass()));
        Assert.False(PlayerManager.Instance.InMapScene);
    }

    const string CountDialog = "UIRoot/UIWin/SetWindow/Mission/Content08/";

    [Fact]
    public void A_climb_reset_for_diamonds_is_swept_back_up_by_the_count_dialog_and_its_free_list_claimed()
    {
        // Floor 55 passed this week with its reward taken, by a VIP of the level that opens the sweep.
        var hero = OpenTowerOn(GameProfile.Middle);
        OpenTheSweep();
        Climb(55, takeLast: true);
        var price = Floor(55).ResetExpend;
        hero.ChangeCP(price, eChannelType.Tower);
        Reopen();
        var diamonds = hero.CP;
        Assert.True(Page.ResetAllowed);

        // The reset asks its price; confirmed, the climb starts again at the first floor, the best floor stays, and no
        // second reset is offered today.
        TapTower(Page_ + "Bottom/Reset");
        Assert.Contains(price.ToString(System.Globalization.CultureInfo.InvariantCulture), DialogText());
        ConfirmDialog();
        Assert.Equal(
            ("1", "55", diamonds - price, false),
            (TowerText(Page_ + "Top/Text4"), TowerText(Page_ + "Bottom/Info/Text06"), hero.CP, Page.ResetAllowed)
        );

        // The sweep's count starts at the next floor and reaches ten below the best; four steps up make floors 1 to 5.
        TapTower(Page_ + "Bottom/Sweep");
        Assert.Equal(("1", 45), (CountText(), Dialogue.SliderTotal));
        for (var step = 0; step < 4; step++)
            Host.Tap(CountDialog + "max/Button");
        Assert.Equal("5", CountText());
        Host.Tap(CountDialog + "YellowButton/Button");
        Host.Step();
        Assert.False(DialogOpen);
        Assert.Equal(("6", true), (TowerText(Page_ + "Top/Text4"), TowerNode(Page_ + "Bottom/SweepReward").Active));

        // The free list holds the five floors; claiming it pays their gold once and clears the sweep's mark.
        var gold = hero.Gold;
        var paid = Home.SweepRewardsArr(System.Linq.Enumerable.Range(1, 5).Select(Floor).ToList());
        TapTower(Page_ + "Bottom/SweepReward");
        TapTower(Page_ + "03/Button");
        Assert.Equal(gold + paid[TowerRewardSlots.GoldId], hero.Gold);
        Assert.Equal((false, true), (Home.towerData.IsSweepRewardGot, TowerNode(Page_ + "03/noget").Active));
    }

    string CountText() => Dialogue.Node.Get<Label>("Mission/Content08/Number").Text;
}
