/*
 * Pins down TimeManager's two clocks and the date questions asked of them. The game clock is the
 * settable gameStartTime, which IsToday, IsNeedRefresh and IsNeedRankRefresh measure against,
 * while the server clock is fed by SetServerTime with fourteen-digit texts. Both give the device
 * time, Time.Now, while they hold no time of their own. Tests set a clock directly and ask at
 * once, so no frames have to run.
 */
using System;
using Quillan.Engine;

namespace Quillan.Tests.Net.Clock;

public class TimeManagerClockTests : HostedTest
{
    static DateTime At(string text) => GlobalData.TransStringToDateTimeSecond(text);

    /// <summary>
    /// Both conditions count: equal day numbers a month apart fail on the distance, and
    /// neighbouring days 23 hours apart fail on the number.
    /// </summary>
    [Theory]
    [InlineData("20260105003000", "20260105233000", true)] // 23 hours ahead on the same day number
    [InlineData("20260105090000", "20260105000000", true)]
    [InlineData("20260205090000", "20260105090000", false)] // same day number a month earlier
    [InlineData("20260105090000", "20260104100000", false)] // the day before, less than a day away
    [InlineData("20260105090000", "20260106080000", false)]
    public void TodayMeansTheSameDayNumberLessThanADayAway(string clock, string date, bool today)
    {
        var time = TimeManager.Instance;
        time.gameStartTime = At(clock);
        Assert.Equal(today, time.IsToday(At(date)));
        Assert.Equal(!today, time.IsNeedRefresh(At(date)));
    }

    [Fact]
    public void TheGameClockStartsAtTheDeviceTimeAndIsSetAgainWhenUnset()
    {
        var time = TimeManager.Instance;
        Assert.Equal(Time.Now, time.GetCurTime());

        // MinValue counts as unset, so the next GetCurTime takes the device time again, three
        // hours on.
        time.gameStartTime = DateTime.MinValue;
        Host.Clock.Advance(TimeSpan.FromHours(3));
        Assert.Equal(Time.Now, time.GetCurTime());
        Assert.Equal(Time.Now.Date, time.GetZeroTime());
    }

    [Fact]
    public void ASignInIsDueOnlyOnceItsDayHasBegunOnTheDevice()
    {
        var time = TimeManager.Instance;
        var device = Time.Now;
        // The game clock is put a day ahead to show that the device's time decides: by the game
        // clock both dates below would be past.
        time.gameStartTime = device.AddDays(1);

        Assert.True(time.IsCanTodaySign(device.AddMinutes(-1)));
        Assert.False(time.IsCanTodaySign(device.AddMinutes(2)));
    }

    [Theory]
    [InlineData(180.0, true)]
    [InlineData(179.9, false)]
    [InlineData(600.0, true)]
    public void RankingsRefreshAfterThreeMinutes(double secondsAgo, bool refresh)
    {
        var time = TimeManager.Instance;
        Assert.Equal(refresh, time.IsNeedRankRefresh(time.gameStartTime.AddSeconds(-secondsAgo)));
    }

    [Fact]
    public void TheServerClockFollowsTheRepliesAndFallsBackToTheDevice()
    {
        var time = TimeManager.Instance;
        Assert.Equal(Time.Now, time.GetServerTime());

        time.SetServerTime("20261231235959");
        Assert.Equal(At("20261231235959"), time.GetServerTime());

        // Empty, null and wrongly shaped texts leave the last server time in place.
        time.SetServerTime("");
        time.SetServerTime(null);
        time.SetServerTime("2026-12-31");
        Assert.Equal(At("20261231235959"), time.GetServerTime());

        // A plain zero, unlike an unreadable text, clears the server time, and the device answers
        // again.
        time.SetServerTime("0");
        Assert.Equal(Time.Now, time.GetServerTime());
    }

    [Fact]
    public void AResetStopsTheDownloadCoolDown()
    {
        var time = TimeManager.Instance;
        time.loadDataCoolTime = 40;
        time.ResetData();
        Assert.Equal(-1, time.loadDataCoolTime);
    }
}
