using Quillan.Engine;

namespace Quillan;

public sealed partial class PlayerManager
{
    const int VerifiedAdult = PlayerData.VerifiedAdult;
    const int VerifiedMinor = PlayerData.VerifiedMinor;
    const int MinorDailySeconds = PlayerData.MinorDailySeconds;
    const int UnverifiedSeconds = PlayerData.UnverifiedSeconds;
    const int MinorFirstHour = 8;
    const int MinorLastHour = 21;
    const int ModeOutsideHours = 3;
    const int ModeUnverifiedUsedUp = 4;
    const int ModeMinorUsedUp = 5;

    /// <summary>
    /// Counts play time and ends play when a real-name limit is reached; the clock calls it every minute of play. Builds
    /// for the store channel and the channel that checks ages itself count nothing, and nothing is counted without a profile.
    /// </summary>
    public void SaveLastTimeSpan(int timeSpan)
    {
        if (IsRealNameExempt() || Profile is not { } data)
            return;
        data.lastOnlineTime += timeSpan;
        data.lastDateTime = Now();
        if (data.RealNameState == VerifiedAdult)
            return;
        WriteData(false);
        if (LimitReached(data) is { } mode)
            EndPlay(mode);
    }

    /// <summary>Stores a real-name result on the profile and writes it.</summary>
    public void SaveRealName(int realType, int age)
    {
        if (Debuger.serverid == (int)eServerId.Google)
            return;
        foreach (var data in new[] { Profile, curPlayerData })
        {
            if (data is null)
                continue;
            data.RealNameState = realType;
            data.RealNameAge = age;
        }
        WriteData(false);
    }

    static bool IsRealNameExempt() => Debuger.serverid == (int)eServerId.Google || ZERAZ.ChannalId() == (int)ePlatform.OPPO;

    // The hours of a minor's play go by the device's own clock, as the rule is the player's local time.
    static int? LimitReached(PlayerData data) =>
        data.RealNameState switch
        {
            VerifiedMinor when data.lastOnlineTime >= MinorDailySeconds => ModeMinorUsedUp,
            VerifiedMinor when Time.Now.Hour is < MinorFirstHour or > MinorLastHour => ModeOutsideHours,
            PlayerData.NotVerified when data.lastOnlineTime >= UnverifiedSeconds => ModeUnverifiedUsedUp,
            _ => null,
        };

    static void EndPlay(int mode)
    {
        var windows = WindowManager.Instance;
        windows.isLoginAndroid = true;
        windows.CloseAllWindow(true);
        LevelManager.Instance.LoadType = eLoadType.LoadMain;
        windows.OpenWindow(WindowID.LoginWindow);
        windows.OpenWindow(WindowID.RealNameWindow, mode);
    }
}
