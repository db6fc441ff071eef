namespace Quillan;

public sealed partial class TimeManager
{
    /// <summary>
    /// Counts the time since the last recorded login (a "yyyyMMddHHmmss" text) on the game clock toward the waiting
    /// offline reward of the home record, and saves the record when that changed it. False when nothing was counted: no
    /// login recorded, a clock that went back, or an absence under ten minutes. Stamping the new login time is the caller's.
    /// </summary>
    public bool AccrueOfflineReward(string? lastLoginTime, OfflineRates rates)
    {
        if (string.IsNullOrEmpty(lastLoginTime))
            return false;
        var lastLogin = GlobalData.TransStringToDateTimeSecond(lastLoginTime);
        if (lastLogin == GlobalData.Never)
            return false;
        var home = HomeManager.Instance;
        var data = home.homeData;
        var waiting = new OfflineReward(data.offlineTimeGold, data.offlineTimeExp, data.offlineGold, data.offlineExp);
        if (waiting.After(lastLogin, gameStartTime, rates) is not { } reward)
            return false;
        data.offlineTimeGold = reward.TimeGold;
        data.offlineTimeExp = reward.TimeExp;
        data.offlineGold = reward.Gold;
        data.offlineExp = reward.Exp;
        home.WriteData(false);
        return true;
    }
}
