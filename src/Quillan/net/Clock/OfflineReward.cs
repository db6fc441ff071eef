using System;

namespace Quillan;

/// <summary>
/// The waiting offline reward: minutes counted toward gold and experience, each up to its cap, and the amounts they are
/// worth. The amounts are recomputed from the capped counters each time, never added up.
/// </summary>
public readonly record struct OfflineReward(int TimeGold, int TimeExp, int Gold, int Exp)
{
    /// <summary>Absences shorter than this count for nothing, so that a quick switch away and back earns no reward.</summary>
    public const int MinimumMinutes = 10;

    const float PerMille = 1000f;

    /// <summary>
    /// The reward after an absence from <paramref name="lastLogin"/> to <paramref name="now"/> on the game clock, or null
    /// when the absence is too short (or the clock went back) and nothing changes.
    /// </summary>
    public OfflineReward? After(DateTime lastLogin, DateTime now, OfflineRates rates)
    {
        if (lastLogin >= now)
            return null;
        var minutes = (now - lastLogin).TotalMinutes;
        if (minutes < MinimumMinutes)
            return null;
        var added = (int)Math.Min(minutes, int.MaxValue);
        var timeExp = (int)Math.Min((long)TimeExp + added, rates.ExpMinutesCap);
        var timeGold = (int)Math.Min((long)TimeGold + added, rates.GoldMinutesCap);
        var gold = Worth(timeGold, PerMinute(rates.GoldRate, rates.GoldAddRate, rates.VipAdd));
        var exp = Worth(timeExp, PerMinute(rates.ExpRate, rates.ExpAddRate, rates.VipAdd));
        return new OfflineReward(timeGold, timeExp, gold, exp);
    }

    // The rate with its bonus is cut to a whole number before it meets the minutes, as the hub shows it per minute.
    static int PerMinute(int rate, int addRate, int vipAdd) => (int)(rate * (addRate + vipAdd + 1000) / PerMille);

    // A long absence at a late-game rate must not wrap to a negative reward.
    static int Worth(int minutes, int perMinute) => (int)Math.Clamp((long)minutes * perMinute, int.MinValue, int.MaxValue);
}
