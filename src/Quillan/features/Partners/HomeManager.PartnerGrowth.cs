using System;
using System.Collections.Generic;
using System.Linq;

namespace Quillan;

public sealed partial class HomeManager
{
    const int SecondPhaseRow = 2;
    const int LowestPracticeLv = 1;

    /// <summary>Whether id names one of the eight partners; every other id reads as 0 and is never stored.</summary>
    public static bool IsPartner(int id) => id is >= 1 and <= HomeData.PartnerCount;

    public int GetFriendExp(int friendType) => Partner(friendType)?.PracticeExp ?? 0;

    public int GetFriendManaLv(int friendType) => Partner(friendType)?.PracticeLv ?? 0;

    public int GetFriendCloseLv(int friendType) => Partner(friendType)?.CloseLv ?? 0;

    /// <summary>A partner's intimacy growth value; 0 for an id that names no partner.</summary>
    public int GetFriendGrowth(int friendType) => Partner(friendType)?.GrowthValue ?? 0;

    /// <summary>
    /// Sets a partner's practice experience and the level it reaches, never past the phase's cap nor the hero's level; a rise
    /// tells the tasks, and a team partner's change refreshes the cached team power.
    /// </summary>
    public void ChangeManaLv(int exp, int friendType, bool isWrite)
    {
        if (Partner(friendType) is not { } partner)
            return;
        var oldLevel = partner.PracticeLv;
        var cap = PhaseRow()?.Practicelevel ?? 0;
        if (SkillManager.Profile.HeroLevel is { } heroLevel)
            cap = Math.Min(cap, heroLevel);
        var (level, kept) = LevelOf(exp, Singleton<ConfigPool>.Instance.Rows<Girlexpconfig>(), r => r.TotalExp, cap);
        partner.PracticeLv = Math.Max(level, LowestPracticeLv);
        partner.PracticeExp = kept;
        if (partner.PracticeLv > oldLevel)
        {
            RebuildHeroForSupport(friendType);
            RefreshTeamPowerOf(friendType);
            ReportPartner(TaskAttribute.PartnerPractice, partner.PracticeLv, friendType);
        }
        if (isWrite)
            WriteData(false);
    }

    /// <summary>Sets a partner's growth value and the intimacy level it reaches within the phase's cap; always tells the tasks.</summary>
    public void ChangeFriendCloseLv(int growth, int oldCloseLv, int friendType)
    {
        if (Partner(friendType) is not { } partner)
            return;
        var cap = PhaseRow()?.Friendshiplevel ?? 0;
        var rows = Singleton<ConfigPool>.Instance.Rows<Girlfriendlyconfig>();
        var (level, kept) = LevelOf(growth, rows, r => r.TotalExp, cap);
        partner.CloseLv = level;
        partner.GrowthValue = kept;
        if (level > oldCloseLv)
        {
            RebuildHeroForSupport(friendType);
            RefreshTeamPowerOf(friendType);
        }
        ReportPartner(TaskAttribute.PartnerClose, level, friendType);
        WriteData(false);
    }

    /// <summary>Gives a fight's practice experience to every carry-team partner and to the support partner, then saves once.</summary>
    public void SetGrilExp(int exp)
    {
        homeData.exp = exp;
        var skills = SkillManager.Instance;
        var team = skills.CarryTeam;
        for (var slot = 0; slot < team.Count; slot++)
            ChangeManaLv(exp + GetFriendExp(team[slot]), team[slot], false);
        if (skills.supportTeam > 0)
            ChangeManaLv(exp + GetFriendExp(skills.supportTeam), skills.supportTeam, false);
        WriteData(false);
    }

    public void ChangeProficiency(int value)
    {
        homeData.Proficiency -= value;
        WriteData(false);
    }

    public void ChangeHeartBook(int value)
    {
        homeData.HeartBook -= value;
        WriteData(false);
    }

    /// <summary>
    /// The level that an accumulated amount reaches over the first cap rows: the first whose total exceeds it. An amount at or
    /// past the last allowed row's total is lowered to that total; no rows allowed gives level 0.
    /// </summary>
    internal static (int Level, int Amount) LevelOf<T>(int amount, Dictionary<int, T>.ValueCollection rows, Func<T, int> total, int cap)
        where T : Config
    {
        var count = Math.Min(cap, rows.Count);
        if (count <= 0)
            return (0, amount);
        // The table's own rows in load order, walked without a copy: a kill gives every partner its share.
        var walked = 0;
        T top = null!;
        foreach (var row in rows)
        {
            if (amount < total(row))
                return (row.id, amount);
            top = row;
            if (++walked == count)
                break;
        }
        return (top.id, total(top));
    }

    HomePartner? Partner(int friendType) => IsPartner(friendType) ? homeData.Partners[friendType - 1] : null;

    /// <summary>The first table row holds the caps before the hero's first rebirth, the second those after it.</summary>
    static PlayerConfig? PhaseRow() =>
        Singleton<ConfigPool>.Instance.GetConfig<PlayerConfig>(SkillManager.Profile.FirstReincarn ? SecondPhaseRow : FirstPhaseRow);

    static void ReportPartner(TaskAttribute child, int value, int friendType) =>
        TaskManager.Instance.UpdateTaskProgress((int)TaskType.ATTRIBUTE, (int)child, value, friendType, true);

    // Any carry-team or support partner's growth changes the team's power, so the cache is worked out afresh at once.
    void RefreshTeamPowerOf(int friendType)
    {
        var skills = SkillManager.Instance;
        if (skills.HasEquiptTeam(friendType) || skills.HasSupportTeam(friendType))
            RefreshTeamPower();
    }

    void RefreshTeamPower()
    {
        homeData.TotalTeamPower = 0;
        GetAllPower();
    }
}
