/*
 * Runs TimeManager's timed jobs through simulated frames and pauses and listens to the events they
 * raise. The constructor marks the tables as loaded, because the jobs wait for that; a test then
 * sets a clock, a counter or a flag, subscribes, and lets Host.RunFor play the seconds. A pause is
 * made of Host.Pause(true), an advance of Host.Clock and Host.Pause(false), in that order, so that
 * device time passes without frames.
 */
using System;
using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan.Tests.Net.Clock;

public class TimeManagerJobsTests : HostedTest
{
    readonly TimeManager time;

    public TimeManagerJobsTests()
    {
        time = TimeManager.Instance;
        time.IsLoadCSVEnd = true;
    }

    double GameSecondsFrom(DateTime start) => (time.gameStartTime - start).TotalSeconds;

    [Fact]
    public void NothingRunsBeforeTheTablesAreLoaded()
    {
        time.IsLoadCSVEnd = false;
        var start = time.gameStartTime;
        var checks = 0;
        time.AccountCheckDue += () => checks++;

        // Thirty seconds would be enough for the first account check, which comes after twenty
        // once the tables are loaded.
        Host.RunFor(30);
        Host.Pause(true);
        Host.Clock.Advance(TimeSpan.FromSeconds(100));
        Host.Pause(false);

        Assert.Equal(start, time.gameStartTime);
        Assert.Equal(0, checks);
    }

    [Fact]
    public void BothClocksAdvanceOneSecondPerSecond()
    {
        time.SetServerTime("20260105120000");
        var game = time.gameStartTime;
        var server = time.ServerNowTime;

        // The extra half second keeps the end away from a whole second; the range allows for one
        // tick not yet made.
        Host.RunFor(10.5f);

        Assert.InRange(GameSecondsFrom(game), 9, 10);
        Assert.Equal(GameSecondsFrom(game), (time.ServerNowTime - server).TotalSeconds);
    }

    [Fact]
    public void TheCoolDownIsShownDownToZeroAndThenStops()
    {
        var shown = new List<int>();
        time.CoolTimeChanged += shown.Add;
        time.loadDataCoolTime = 1;

        Host.RunFor(5);

        // Each tick reports the value before lowering it: 1, then 0, and then the field rests at
        // -1, which raises nothing.
        Assert.Equal([1, 0], shown);
        Assert.Equal(-1, time.loadDataCoolTime);
    }

    [Fact]
    public void ANewDayIsNoticedOnceWhetherTheClockTicksOrJumpsPastMidnight()
    {
        var days = 0;
        time.DayChanged += () => days++;
        time.gameStartTime = new DateTime(2026, 1, 5, 23, 59, 58);
        // The clock stands two seconds before midnight, so 1.5 seconds of play must not yet count
        // as a new day.
        Host.RunFor(1.5f);
        Assert.Equal(0, days);

        Host.RunFor(3);
        Assert.Equal(1, days);

        // As a re-sync with the device would, past the second that a tick could land on.
        time.gameStartTime = new DateTime(2026, 1, 7, 0, 0, 30);
        Host.RunFor(1.5f);
        Assert.Equal(2, days);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 3600)]
    public void EveryFortyFiveSecondsTheGameClockReturnsToTheDeviceOutsideARun(bool inMap, int hoursAheadLeft)
    {
        var stamps = 0;
        time.LoginTimeDue += () => stamps++;
        time.IsHeroInMap = () => inMap;
        // An hour ahead of the device, the clock shows whether the job pulled it back: about 0
        // seconds remain outside a map and about 3600 in one.
        time.gameStartTime = Time.Now.AddHours(1);

        Host.RunFor(46);

        Assert.Equal(1, stamps);
        Assert.InRange((time.gameStartTime - Time.Now).TotalSeconds, hoursAheadLeft - 2, hoursAheadLeft + 1);
    }

    [Fact]
    public void AParkedPaymentIsAskedAboutOnceAfterThirtySeconds()
    {
        var retried = new List<SDKPay>();
        time.PaymentRetryDue += retried.Add;
        var pay = new SDKPay { orderId = "G-1", cpOrderId = "Q-7" };
        time.lastSdkPay = pay;

        Host.RunFor(29);
        Assert.Empty(retried);
        // These make 31 seconds in all and pass the limit; the 40 after them would bring a second
        // question if the order were still parked.
        Host.RunFor(2);
        Host.RunFor(40);

        Assert.Equal([pay], retried);
        Assert.Null(time.lastSdkPay);
    }

    [Fact]
    public void OnlineMinutesAreCountedOnlyWhileInTheGame()
    {
        var minutes = 0;
        time.OnlineMinutePassed += () => minutes++;

        Host.RunFor(90);
        Assert.Equal(0, minutes);

        // Were the 90 seconds before entering counted, 90 + 121 = 211 would make three minutes
        // instead of two.
        time.IsEnterGame = true;
        Host.RunFor(121);
        Assert.Equal(2, minutes);
    }

    [Fact]
    public void TheFirstAccountCheckComesTwentySecondsAfterTheTablesLoad()
    {
        var checks = 0;
        time.AccountCheckDue += () => checks++;

        Host.RunFor(19.5f);
        Assert.Equal(0, checks);
        Host.RunFor(1);
        Assert.Equal(1, checks);

        // The next one waits an hour.
        Host.RunFor(600);
        Assert.Equal(1, checks);
    }

    [Fact]
    public void TheLuckIsAskedHourlyOnceTheHubStartedIt()
    {
        var asked = 0;
        time.LuckDue += () => asked++;
        Host.RunFor(3601);
        Assert.Equal(0, asked);

        // Frame times summed in single precision drift by some seconds over an hour.
        time.beginAutoLuck = true;
        Host.RunFor(3500);
        Assert.Equal(0, asked);
        Host.RunFor(200);
        Assert.Equal(1, asked);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    public void APauseMovesBothClocksAndTheCoolDownOnByTheRealTimeAway(float scale)
    {
        time.SetServerTime("20260105120000");
        // At double speed a pause measured in game time would add 200 seconds; the expected 100 is
        // device time.
        Time.Scale = scale;
        Host.RunFor(10.5f);
        time.loadDataCoolTime = 300;
        var game = time.gameStartTime;
        var server = time.ServerNowTime;
        var events = new List<string>();
        time.Pausing += () => events.Add("pause");
        time.Resumed += () => events.Add("resume");

        Host.Pause(true);
        Host.Clock.Advance(TimeSpan.FromSeconds(100));
        Host.Pause(false);

        Assert.Equal(["pause", "resume"], events);
        Assert.Equal(game.AddSeconds(100), time.gameStartTime);
        Assert.Equal(server.AddSeconds(100), time.ServerNowTime);
        // 300 - 100 = 200, the same real seconds that the clocks gained.
        Assert.Equal(200, time.loadDataCoolTime);
    }

    [Fact]
    public void AResumeAfterTheCoolDownEndsLeavesItStopped()
    {
        time.loadDataCoolTime = 30;
        Host.Pause(true);
        Host.Clock.Advance(TimeSpan.FromSeconds(100));
        Host.Pause(false);
        // 30 - 100 would be -70, but the cool-down ends at its stopped value instead.
        Assert.Equal(-1, time.loadDataCoolTime);
    }

    [Fact]
    public void StoppedGameTimeRunsNoJobs()
    {
        var start = time.gameStartTime;
        var checks = 0;
        time.AccountCheckDue += () => checks++;
        // At scale zero the thirty seconds carry no game time, so the twenty to the first account
        // check never add up.
        Time.Scale = 0;

        Host.RunFor(30);

        Assert.Equal(start, time.gameStartTime);
        Assert.Equal(0, checks);
    }
}
