using Quillan.Engine;
using Quillan.Profiles;
using Quillan.Tests.Screens.Tower;

namespace Quillan.Tests.Journey;

/// <summary>
/// The spire by pointer: from the hub's button into a floor's map, with the stores committed before the run begins, a fall
/// that leaves the floor unpassed, and the climb of one week cleared at the next Monday while the best floor stays.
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
}
