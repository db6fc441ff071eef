namespace Quillan;

/// <summary>
/// Where each sign-in track stands in the saved profile: the day of the cycle that its next sign-in takes (the days before it
/// are taken) and the time of its last sign-in, which decides whether the track is due today.
/// </summary>
public static class DaySignTrack
{
    const string NeverText = "0";

    /// <summary>The profile that play changes: the hero's copy while a hero plays, else the manager's own.</summary>
    static PlayerData? Profile =>
        GameApp.player?.cachePlayerData ?? (PlayerManager.HasInstance ? PlayerManager.Instance.curPlayerData : null);

    public static int Day(eDaySignInType track) =>
        Profile is not { } data ? 0
        : track == eDaySignInType.Vip ? data.curVIPSignDay
        : data.curSignDay;

    /// <summary>Sets the day in memory only; the next sign-in saves it.</summary>
    public static void SetDay(eDaySignInType track, int day)
    {
        if (Profile is not { } data)
            return;
        if (track == eDaySignInType.Vip)
            data.curVIPSignDay = day;
        else
            data.curSignDay = day;
    }

    public static string? Date(eDaySignInType track) => track == eDaySignInType.Vip ? Profile?.lastVIPSignDate : Profile?.lastSignDate;

    /// <summary>The track was signed on the game clock's day.</summary>
    public static bool SignedToday(eDaySignInType track) =>
        Date(track) is { Length: > 0 } date
        && date.Trim() != NeverText
        && TimeManager.Instance.IsToday(GlobalData.TransStringToDateTimeSecond(date));

    /// <summary>A sign-in may be made now: the VIP track also needs a VIP level.</summary>
    public static bool IsDue(eDaySignInType track)
    {
        if (track == eDaySignInType.Vip && ReChargeManager.Instance.GetCurVIP() is null)
            return false;
        return TimeManager.Instance.IsCanTodaySign(GlobalData.TransStringToDateTimeSecond(Date(track)));
    }

    /// <summary>Stores the next day and the current game time as the track's last sign-in, and writes the profile.</summary>
    public static void Save(eDaySignInType track, int nextDay)
    {
        if (track == eDaySignInType.Vip)
            PlayerManager.Instance.SaveVIPSignData(nextDay);
        else
            PlayerManager.Instance.SaveSignData(nextDay);
    }
}
