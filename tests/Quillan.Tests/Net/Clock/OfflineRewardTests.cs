/*
 * Checks how OfflineReward.After turns a time away and a set of rates into counted minutes, gold
 * and experience. Each test calls After with a leaving and a return time and compares the result,
 * where null means that nothing changed. Both times are passed in, so no clock or host is
 * involved.
 */
using System;

namespace Quillan.Tests.Net.Clock;

public class OfflineRewardTests
{
    static readonly DateTime Left = new(2026, 1, 5, 9, 0, 0);

    static OfflineRates Rates(int goldRate = 7, int expRate = 5, int vip = 0, int goldCap = 600, int expCap = 600) =>
        new(goldCap, expCap, goldRate, 0, expRate, 0, vip);

    [Fact]
    public void AnAbsenceUnderTenMinutesChangesNothing()
    {
        var waiting = new OfflineReward(30, 30, 210, 150);
        // One second short of ten minutes, and a return before the leaving time, both give null
        // rather than a zeroed reward.
        Assert.Null(waiting.After(Left, Left.AddSeconds(599), Rates()));
        Assert.Null(waiting.After(Left, Left.AddMinutes(-30), Rates()));
    }

    [Theory]
    // minutes away, gold rate, gold bonus, VIP, counted before -> counted after, gold per minute
    [InlineData(10, 7, 0, 0, 0, 10, 7)]
    [InlineData(10, 7, 0, 1000, 0, 10, 14)]
    [InlineData(65, 7, 250, 0, 20, 85, 8)] // 7 x 1250 / 1000 = 8.75, cut to 8
    [InlineData(700, 3, 0, 0, 0, 600, 3)] // capped
    [InlineData(30, 3, 0, 0, 600, 600, 3)] // already at the cap: recomputed, unchanged
    public void GoldIsTheCappedMinutesTimesTheCutRate(
        int minutesAway,
        int goldRate,
        int goldBonus,
        int vip,
        int before,
        int after,
        int perMinute
    )
    {
        var rates = new OfflineRates(600, 600, goldRate, goldBonus, 5, 0, vip);
        var reward = new OfflineReward(before, before, 0, 0).After(Left, Left.AddMinutes(minutesAway), rates)!.Value;

        Assert.Equal(after, reward.TimeGold);
        // Gold is recomputed from the total minutes, not added to the old sum: 20 counted and 65
        // more at 8 a minute give 85 x 8 = 680.
        Assert.Equal(after * perMinute, reward.Gold);
    }

    [Fact]
    public void GoldAndExperienceHaveTheirOwnCapsAndRates()
    {
        var reward = new OfflineReward(0, 0, 0, 0)
            .After(Left, Left.AddMinutes(100).AddSeconds(59), Rates(goldRate: 2, expRate: 9, goldCap: 40, expCap: 90))!
            .Value;
        // The 100 minutes stop at 40 for gold and 90 for experience, so 40 x 2 = 80 and 90 x 9 =
        // 810.
        Assert.Equal(new OfflineReward(40, 90, 80, 810), reward);
    }

    [Fact]
    public void AHugeRewardStopsAtTheLargestAmountInsteadOfWrapping()
    {
        // 30 days are 43,200 minutes, and at 2,000,000 each the product of 86.4 billion is far
        // beyond an int.
        var rates = Rates(goldRate: 2_000_000, goldCap: int.MaxValue);
        var reward = new OfflineReward(0, 0, 0, 0).After(Left, Left.AddDays(30), rates)!.Value;
        Assert.Equal(int.MaxValue, reward.Gold);
    }
}
