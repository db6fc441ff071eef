using System;
using System.Globalization;

namespace Quillan;

public sealed partial class PlayerManager
{
    const int CapBeforeFirstLock = 10;
    const int PillLookAheadFrom = 150;
    const int PillLevelFrom = 100;
    const int PillLookAhead = 10;
    const int CapNoticeText = 916;
    const int FirstPhaseRow = 1;
    const int RebornPhaseRow = 2;

    /// <summary>The length of the profile's level-up time list, and the cap once every lock row's task is done.</summary>
    public int MaxLevel => PlayerData.LevelUpSlots;

    /// <summary>
    /// The hero's level cap: the lock rows lift it in table order while their main-line tasks are done (the walk stops at the
    /// first undone one), never above the phase row's limit, which follows the first rebirth.
    /// </summary>
    public int GetPlayerLevelLim()
    {
        var cap = LockedCap();
        var reborn = (GameApp.player?.cachePlayerData ?? curPlayerData)?.FirstReincarn ?? false;
        if (ConfigPool.Instance.GetConfig<PlayerConfig>(reborn ? RebornPhaseRow : FirstPhaseRow) is { } phase)
            cap = Math.Min(cap, phase.LevelLimit);
        return cap;
    }

    // The lock rows are walked in place: the cap is asked at every kill's experience.
    int LockedCap()
    {
        LevelLockConfig? lifted = null;
        foreach (var row in ConfigPool.Instance.Rows<LevelLockConfig>())
        {
            if (!TaskManager.Instance.IsCompleteMainTask(row.MainQuest))
                return lifted?.LevelLimit ?? CapBeforeFirstLock;
            lifted = row;
        }
        return MaxLevel;
    }

    /// <summary>
    /// How many pills of <paramref name="expAdd"/> experience the hero can still absorb: up to a full bar at the cap, or only
    /// ten levels ahead for a hero past level 100 under a cap of 150 or more.
    /// </summary>
    public int CanUseExpDanCount(int expAdd)
    {
        var cap = GetPlayerLevelLim();
        var hero = GameApp.player;
        var level = hero?.Level ?? 0;
        var limit = cap >= PillLookAheadFrom && level >= PillLevelFrom ? Math.Min(cap, level + PillLookAhead) : cap;
        var rows = ConfigPool.Instance.GetListConfig<ExpConfig>();
        long need = (ConfigPool.Instance.GetConfig<ExpConfig>(level)?.Exp ?? 0) - (long)(hero?.Exp ?? 0);
        for (var d = level + 1; d <= limit; d++)
        {
            if (d - 1 < rows.Count)
                need += rows[d - 1].Exp;
        }
        var result = expAdd == 0 ? 0 : (int)Math.Clamp(need / expAdd, int.MinValue, int.MaxValue);
        Debuger.Log(string.Create(CultureInfo.InvariantCulture, $"使用经验丹 = {result} nowlv = {level} totalexp ={need}"));
        return result;
    }

    /// <summary>True, after a notice, when the hero stands at its cap with a full bar. The argument is not read.</summary>
    public bool IsExpGetOver(int exp)
    {
        var cap = GetPlayerLevelLim();
        var hero = GameApp.player;
        var level = hero?.Level ?? 0;
        var row = ConfigPool.Instance.GetConfig<ExpConfig>(level);
        if (level < cap || row == null || hero!.Exp != row.Exp)
            return false;
        WindowManager.Instance.OpenWindow(WindowID.TipWindow, TipWindwoType.SelfDefine, Localization.GetUIText(CapNoticeText));
        return true;
    }
}
