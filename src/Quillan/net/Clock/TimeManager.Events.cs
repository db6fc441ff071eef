using System;

namespace Quillan;

/// <summary>
/// What the clock's jobs and the pause handling tell other features. Each feature subscribes to the moments it acts on,
/// and checks its own conditions (an account, an open window, a recharge record) when it hears one.
/// </summary>
public sealed partial class TimeManager
{
    /// <summary>The cloud-download cool-down changed; the settings and login windows show it.</summary>
    public event Action<int>? CoolTimeChanged;

    /// <summary>The game clock's date changed since the last tick: the daily markers, quests and welfare refresh.</summary>
    public event Action? DayChanged;

    /// <summary>A parked store payment is due to be asked about once more; it is no longer parked.</summary>
    public event Action<SDKPay>? PaymentRetryDue;

    /// <summary>Every 45 seconds: the login time is stamped again.</summary>
    public event Action? LoginTimeDue;

    /// <summary>Every 60 seconds while entered in the game: a minute of online time is counted.</summary>
    public event Action? OnlineMinutePassed;

    /// <summary>Every 20 minutes: the platform is told that play goes on.</summary>
    public event Action? PlayGoesOn;

    /// <summary>The account's connection with the server is to be checked: 20 seconds after the tables load, then hourly.</summary>
    public event Action? AccountCheckDue;

    /// <summary>Hourly, once the hub has started it: the luck is asked for.</summary>
    public event Action? LuckDue;

    /// <summary>The application goes to the background; the clocks have been noted.</summary>
    public event Action? Pausing;

    /// <summary>The application is back and the clocks have been moved on by the time away.</summary>
    public event Action? Resumed;
}
