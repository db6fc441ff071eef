using System;
using System.Globalization;
using System.Linq;
using System.Text;

namespace Quillan;

public sealed partial class TimeManager
{
    const int TimeServiceTimeoutMs = 25000;
    const int SecondsDigits = 10;

    /// <summary>What reading the time service gives when it fails.</summary>
    public static readonly DateTime NoNetTime = new(2017, 1, 1);

    /// <summary>Seconds from a time to the game clock.</summary>
    public float CalculateDiffSecond(DateTime time)
    {
        var seconds = (float)(GetCurTime() - time).TotalSeconds;
        Debuger.Log("second " + seconds.ToString("F4", CultureInfo.InvariantCulture));
        return seconds;
    }

    /// <summary>The device's local time of a count of seconds since 1970-01-01 00:00 UTC, given in decimal digits.</summary>
    public DateTime GetTime(string timeStamp)
    {
        var ticks = long.Parse(timeStamp + "0000000", CultureInfo.InvariantCulture);
        return DateTime.UnixEpoch.ToLocalTime().AddTicks(ticks);
    }

    /// <summary>
    /// Reads the time service and makes its answer the game clock. The answer is form text whose first value holds the
    /// milliseconds since 1970; its first ten digits are the seconds. Any failure, or an answer that says no time, gives
    /// <see cref="NoNetTime"/> and leaves the clock alone. Blocks the caller for up to 25 seconds.
    /// </summary>
    public DateTime GetChineseDateTime() => GetChineseDateTime(TimeSpan.FromMilliseconds(TimeServiceTimeoutMs));

    internal DateTime GetChineseDateTime(TimeSpan timeout)
    {
        if (NetWebRequest.GetBlocking(NetManager.Servers.TimeService, timeout) is not { } answer)
            return NoNetTime;
        var text = Encoding.UTF8.GetString(answer);
        Debuger.Log(text);
        var pieces = text.Split('=');
        if (pieces.Length < 2)
            return NoNetTime;
        var seconds = pieces[1].Length > SecondsDigits ? pieces[1][..SecondsDigits] : pieces[1];
        if (!TryGetTime(seconds, out var time))
            return NoNetTime;
        gameStartTime = time;
        return time;
    }

    bool TryGetTime(string timeStamp, out DateTime time)
    {
        time = default;
        if (timeStamp.Length == 0 || !timeStamp.All(char.IsAsciiDigit))
            return false;
        try
        {
            time = GetTime(timeStamp);
            return true;
        }
        catch (Exception failure) when (failure is OverflowException or ArgumentOutOfRangeException)
        {
            return false;
        }
    }
}
