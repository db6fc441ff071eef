using System;
using System.Collections.Generic;

namespace Quillan;

public sealed partial class HomeManager
{
    /// <summary>Challenges a weekday dungeon can be bought a day.</summary>
    public const int DailyBuySlots = 3;

    /// <summary>Stamps kept for the challenges made a day: the free three and the bought three.</summary>
    public const int DailyChallengeSlots = 6;

    /// <summary>Challenges bought today for a dungeon's map type, 0 to 3.</summary>
    public int GetDailyBuy(int num) => Used(homeData.BuyDayTime, num);

    /// <summary>Challenges made today for a dungeon's map type, 0 to 6.</summary>
    public int GetDailyChallenge(int num) => Used(homeData.ChallangeDayTime, num);

    /// <summary>Stamps one bought challenge with the game time; a full day records nothing. Writes the home file.</summary>
    public void SetNewBuy(int num) => Stamp(homeData.BuyDayTime, num, DailyBuySlots);

    /// <summary>Stamps one challenge made with the game time; a full day records nothing. Writes the home file.</summary>
    public void SetNewChallenge(int num) => Stamp(homeData.ChallangeDayTime, num, DailyChallengeSlots);

    /// <summary>Empties the weekday counters of every map type and writes the home file.</summary>
    public void ResetDaily()
    {
        homeData.BuyDayTime.Clear();
        homeData.ChallangeDayTime.Clear();
        WriteData(false);
    }

    /// <summary>
    /// Starts the weekday counters afresh when the first stamp of the first map type is of another calendar day than the
    /// game clock's; the challenges are tested before the purchases. True when a reset ran.
    /// </summary>
    public bool ResetDailyWhenNewDay()
    {
        var today = TimeManager.Instance.GetCurTime().Date;
        var reset = false;
        foreach (var map in new[] { homeData.ChallangeDayTime, homeData.BuyDayTime })
        {
            if (map.Count == 0 || FirstStamp(map) is not { } first || GlobalData.TransStringToDateTimeSecond(first).Date == today)
                continue;
            ResetDaily();
            reset = true;
        }
        return reset;
    }

    static string? FirstStamp(OrderedDictionary<int, string[]> map)
    {
        var places = map.GetAt(0).Value;
        return places.Length > 0 && !string.IsNullOrEmpty(places[0]) ? places[0] : null;
    }

    static int Used(OrderedDictionary<int, string[]> map, int num)
    {
        if (!map.TryGetValue(num, out var places))
            return 0;
        var free = Array.FindIndex(places, string.IsNullOrEmpty);
        return free < 0 ? places.Length : free;
    }

    void Stamp(OrderedDictionary<int, string[]> map, int num, int slots)
    {
        if (!map.TryGetValue(num, out var places))
            map[num] = places = new string[slots];
        var free = Array.FindIndex(places, string.IsNullOrEmpty);
        if (free >= 0)
            places[free] = GlobalData.TransDateTimeSecondToString(TimeManager.Instance.GetCurTime());
        WriteData(false);
    }
}
