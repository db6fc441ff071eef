using System;
using System.Linq;
using Quillan.Engine;
using Quillan.Profiles;
using Quillan.Tests.Screens.Daily;

namespace Quillan.Tests.Journey;

/// <summary>
/// The daily dungeons by pointer across a midnight and a restart: a challenge bought late on Monday, the day turning while the
/// window stays open, a challenge made on Tuesday that is on disk before the run's scene loads, and the count after a restart.
/// </summary>
public sealed class DailyJourneyTests : DailyTest
{
    static readonly DateTimeOffset MondayLate = new(2026, 1, 5, 23, 59, 0, TimeSpan.Zero);
    static readonly DateTimeOffset TuesdayEarly = new(2026, 1, 6, 0, 5, 0, TimeSpan.Zero);
    const int MondayType = 1;
    const int TuesdayType = 2;

    [Fact]
    public void A_bought_challenge_is_dropped_at_midnight_and_a_challenge_made_is_kept_across_a_restart()
    {
        var hero = OpenDailyOn(GameProfile.Middle, at: MondayLate);
        Assert.Equal([MondayType, LanternCellar], Daily.ShownRows.Select(row => row.mapConfigs![0].MapType).ToArray());

        // One more challenge for the every-day dungeon, bought before midnight.
        var cellar = RowOf(LanternCellar);
        Assert.Equal(3, cellar.Left);
        var diamonds = hero.CP;
        TapRow(cellar, "Buy");
        ConfirmDialog();
        Assert.Equal((diamonds - ContentItem.WeekdayPrice, 4), (hero.CP, cellar.Left));

        // The day turns with the window open: a tap on the daily tab lists Tuesday's dungeons, and yesterday's purchase is gone.
        Host.RunFor(70);
        Assert.Equal(DayOfWeek.Tuesday, TimeManager.Instance.GetCurTime().DayOfWeek);
        Host.Tap(DailyPath + "1/Button");
        Host.Step();
        Assert.Equal([TuesdayType, LanternCellar], Daily.ShownRows.Select(row => row.mapConfigs![0].MapType).ToArray());
        cellar = RowOf(LanternCellar);
        Assert.Equal((3, true), (cellar.Left, cellar.BuyShown));

        // Entering records the challenge and commits it before the scene changes: a restart at once still has it.
        TapRow(cellar, "Button");
        Assert.Equal(cellar.ChosenMap!.id, MapManager.Instance.configID);
        Restart(TuesdayEarly);
        ModuleCenter.Initialize();
        Assert.Equal((1, 0), (HomeManager.Instance.GetDailyChallenge(LanternCellar), HomeManager.Instance.GetDailyBuy(LanternCellar)));

        // Back from the title to the hub, the row shows the challenge made.
        StartFromTheTitle();
        Tap(DailyButton);
        Assert.Equal(2, RowOf(LanternCellar).Left);
    }
}
