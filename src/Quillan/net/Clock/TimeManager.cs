using System;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// Keeps the game clock, which every daily rule and save stamp reads, and the server clock, and the flags that other
/// features park here. Both clocks advance one second per second of play (see <c>TimeManager.Jobs.cs</c>).
/// </summary>
public sealed partial class TimeManager : MonoSingleton<TimeManager>
{
    /// <summary>A clock earlier than this has never been set.</summary>
    public static readonly DateTime UnsetBefore = new(2020, 4, 14);

    /// <summary>The game clock (despite its name, the current game time).</summary>
    public DateTime gameStartTime { get; set; }

    /// <summary>The server clock; unset until a reply carries the server's time.</summary>
    public DateTime ServerNowTime { get; set; } = DateTime.MinValue;

    public DateTime OnPauseTime { get; private set; }

    public DateTime OnPauseServerTime { get; private set; }

    /// <summary>Real seconds since start-up, truncated, at the last pause and again at each resume.</summary>
    public long OnPauseGameTime { get; private set; }

    /// <summary>A store payment whose result query gave up; asked about once more after 30 seconds.</summary>
    public SDKPay? lastSdkPay { get; set; }

    /// <summary>Set by the hub after its first luck query; starts the hourly one.</summary>
    public bool beginAutoLuck { get; set; }

    /// <summary>Seconds before the cloud save may be downloaded again; -1 while no cool-down runs.</summary>
    public int loadDataCoolTime { get; set; } = -1;

    /// <summary>Device time of the last payment reply, which holds back a new payment for a few seconds.</summary>
    public DateTime LastRechargeTime { get; set; }

    /// <summary>True once the tables are loaded; until then the periodic jobs and the pause handling do nothing.</summary>
    public bool IsLoadCSVEnd { get; set; }

    /// <summary>True from entering the game at the login window until that window opens again.</summary>
    public bool IsEnterGame { get; set; }

    public override void Initialize()
    {
        gameStartTime = Time.Now;
        lastTickDate = gameStartTime.Date;
    }

    public override void ResetData()
    {
        base.ResetData();
        loadDataCoolTime = -1;
    }

    static bool IsUnset(DateTime clock) => clock < UnsetBefore;
}
