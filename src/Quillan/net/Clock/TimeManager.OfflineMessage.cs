/*
 * Settles the time the player was away in one of two ways, both starting from the login time in
 * the recharge record. GetOfflineMesssage adds the absence to the reward waiting in the home
 * record, while CalculateOfflineReward starts a routine that pays gold and experience to the hero
 * half a second later. Each path reads the old login time before SaveLoginTime stamps a new one;
 * stamped first, the absence would measure as nearly nothing.
 */
using System;
using System.Collections;
using Quillan.Engine;

namespace Quillan;

public sealed partial class TimeManager
{
    const float PayDelaySeconds = 0.5f;

    /// <summary>
    /// Counts the absence since the last recorded login toward the waiting offline reward, then stamps this login. Without
    /// a recorded login nothing is counted, but the login is still stamped.
    /// </summary>
    public void GetOfflineMesssage()
    {
        if (ReChargeManager.HasInstance && ReChargeManager.Instance.curRechargeData is { } record && SkillManager.HasInstance)
            AccrueOfflineReward(record.lastLoginTime, CurrentOfflineRates());
        ReChargeManager.Instance.SaveLoginTime();
    }

    /// <summary>Pays an absence straight to the hero instead of keeping it waiting in the home record.</summary>
    public void CalculateOfflineReward() => StartRoutine(PayOfflineReward());

    static OfflineRates CurrentOfflineRates()
    {
        var skills = SkillManager.Instance;
        return new OfflineRates(
            skills.offinleGoldTime,
            skills.offlineExpTime,
            skills.offlineGoldRate,
            skills.offlineGoldAddRate,
            skills.offlineExpRate,
            skills.offlineExpAddRate,
            ReChargeManager.Instance.GetVIPAdd(eVipAddType.OfflineAddRatio)
        );
    }

    IEnumerator PayOfflineReward()
    {
        yield return Wait.Seconds(PayDelaySeconds);
        var login = ReChargeManager.HasInstance ? ReChargeManager.Instance.curRechargeData?.lastLoginTime : null;
        if (!string.IsNullOrEmpty(login) && GameApp.player is { } hero)
            PayAbsence(hero, GlobalData.TransStringToDateTimeSecond(login));
        ReChargeManager.Instance.SaveLoginTime();
    }

    void PayAbsence(Player hero, DateTime lastLogin)
    {
        if (lastLogin == GlobalData.Never || lastLogin >= gameStartTime)
            return;
        // Cut to whole minutes, so 9.9 minutes becomes 9 and pays nothing.
        var minutes = (int)Math.Min((gameStartTime - lastLogin).TotalMinutes, int.MaxValue);
        if (minutes < OfflineReward.MinimumMinutes)
            return;
        var exp = 0;
        if (ConfigPool.Instance.GetConfig<ExpConfig>(hero.Level) is { } row && SkillManager.HasInstance)
        {
            var skills = SkillManager.Instance;
            minutes = Math.Min(minutes, skills.offlineExpTime);
            // Experience stops at what the level's row still lacks: at 100 of 1000, a rate of 5
            // over 300 minutes is worth 1500 but pays 900. A hero already above the row gets 0
            // rather than a negative amount.
            exp = hero.Exp > row.Exp ? 0 : (int)Math.Min((long)skills.offlineExpRate * minutes, row.Exp - hero.Exp);
        }
        var gold = SkillManager.HasInstance ? (int)Math.Min((long)SkillManager.Instance.offlineGoldRate * minutes, int.MaxValue) : 0;
        hero.ChangeGold(gold, eChannelType.Offline);
        if (minutes > 0)
            hero.PlayerUpgrade(exp, eChannelType.Offline, minutes, gold);
    }
}
