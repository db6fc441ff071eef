using System;
using System.Globalization;

namespace Quillan;

public sealed partial class HomeManager
{
    /// <summary>The next trial boss to fight; 41 once all are beaten.</summary>
    public int GetBossPass() => TowerData.Leading(towerData.PassBossDateTime) + 1;

    public void SetNewBossPass(MapConfig map)
    {
        var boss = map.id - TowerMaps.TrialBase;
        if (boss is < 1 or > TowerData.TrialBosses)
            return;
        var slot = TowerData.FirstEmpty(towerData.PassBossDateTime);
        if (slot >= 0)
            towerData.PassBossDateTime[slot] = TowerNow();
        WriteTowerData();
    }

    public void NewBossChallenge()
    {
        var slot = TowerData.FirstEmpty(towerData.BossChallengeTime);
        if (slot >= 0)
            towerData.BossChallengeTime[slot] = TowerNow();
        WriteTowerData();
    }

    /// <summary>The challenges used since the slots were last emptied, 0 to 5.</summary>
    public int GetBossChallenge() => TowerData.Leading(towerData.BossChallengeTime);

    public void LastGetReward(int num)
    {
        if (num < 1)
            return;
        towerData.BossGetRewardFloor = num.ToString(CultureInfo.InvariantCulture);
        WriteTowerData();
    }

    /// <summary>Runs the weekly trial reset, then gives the next-boss number at the last collecting (0 for none).</summary>
    public int GetLastGetRewardFloor()
    {
        ResetTrialsOfLastWeek();
        return int.TryParse(towerData.BossGetRewardFloor, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var floor)
            ? floor
            : 0;
    }

    public void ResetBossChallenge()
    {
        towerData.BossGetRewardFloor = "0";
        TowerData.Empty(towerData.PassBossDateTime);
        TowerData.Empty(towerData.BossChallengeTime);
        WriteTowerData();
    }

    /// <summary>A developer setter: the trials as if bosses 1 to level - 1 had been beaten now.</summary>
    public void SetBossLevel(int level)
    {
        if (TowerPlayer.InMapScene)
            return;
        towerData.BossGetRewardFloor = "0";
        TowerData.Empty(towerData.PassBossDateTime);
        var now = TowerNow();
        for (var i = 0; i < Math.Min(level - 1, TowerData.TrialBosses); i++)
            towerData.PassBossDateTime[i] = now;
        WriteTowerData();
    }

    /// <summary>A developer setter: the five challenges back and the collected mark cleared.</summary>
    public void ReSetBossTimes()
    {
        if (TowerPlayer.InMapScene)
            return;
        towerData.BossGetRewardFloor = "0";
        TowerData.Empty(towerData.BossChallengeTime);
        WriteTowerData();
    }

    // On a Monday both stamps are tested; on other days the challenge stamp only when no boss was beaten.
    void ResetTrialsOfLastWeek()
    {
        var passed = towerData.PassBossDateTime[0];
        if (TimeManager.Instance.GetCurTime().DayOfWeek == DayOfWeek.Monday)
        {
            if (passed.Length > 0 && IsBeforeThisWeek(passed))
                ResetBossChallenge();
            var challenged = towerData.BossChallengeTime[0];
            if (challenged.Length > 0 && IsBeforeThisWeek(challenged))
                ResetBossChallenge();
        }
        else if (passed.Length > 0)
        {
            if (IsBeforeThisWeek(passed))
                ResetBossChallenge();
        }
        else if (towerData.BossChallengeTime[0] is { Length: > 0 } challenged && IsBeforeThisWeek(challenged))
            ResetBossChallenge();
    }
}
