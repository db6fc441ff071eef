using System;
using Quillan.Engine;

namespace Quillan;

public sealed partial class TimeManager
{
    const double RankRefreshSeconds = 180;

    /// <summary>The game clock; set to the device time first when it was never set.</summary>
    public DateTime GetCurTime()
    {
        if (IsUnset(gameStartTime))
            gameStartTime = Time.Now;
        return gameStartTime;
    }

    /// <summary>The server clock, or the device time while the server has not reported.</summary>
    public DateTime GetServerTime() => IsUnset(ServerNowTime) ? Time.Now : ServerNowTime;

    /// <summary>
    /// Sets the server clock from a "yyyyMMddHHmmss" text; nothing for no text, unset again for "0". A malformed text is
    /// logged by the reader and keeps the clock, since a bad reply says nothing about the server's time.
    /// </summary>
    public void SetServerTime(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return;
        if (text.Trim() == "0")
        {
            ServerNowTime = DateTime.MinValue;
            return;
        }
        var time = GlobalData.TransStringToDateTimeSecond(text);
        if (time != GlobalData.Never)
            ServerNowTime = time;
    }

    /// <summary>Midnight of the game clock's day.</summary>
    public DateTime GetZeroTime() => GetCurTime().Date;

    /// <summary>The same day of the month as the game clock, and less than a day away from it either way.</summary>
    public bool IsToday(DateTime date)
    {
        var now = GetCurTime();
        var apart = now - date;
        return date.Day == now.Day && apart > -TimeSpan.FromDays(1) && apart < TimeSpan.FromDays(1);
    }

    public bool IsNeedRefresh(DateTime date) => !IsToday(date);

    /// <summary>A sign-in is due on another day than the game clock's, once that day has begun on the device.</summary>
    public bool IsCanTodaySign(DateTime date) => !IsToday(date) && date < Time.Now;

    /// <summary>Rankings are fetched again at most every three minutes of game time.</summary>
    public bool IsNeedRankRefresh(DateTime time) => (gameStartTime - time).TotalSeconds >= RankRefreshSeconds;
}
