using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;

namespace Quillan;

public sealed partial class PVPDataManager
{
    /// <summary>
    /// Puts a monster in the working copy's first empty board slot, or takes it out when it already stands on the board;
    /// false only when the board is full.
    /// </summary>
    public bool AddMonsterToTeam(int monsterId)
    {
        var team = CacheOrNew().monsterTeam;
        var placed = Array.IndexOf(team, monsterId);
        if (placed >= 0)
        {
            ChangeMonsterTeam(0, placed + 1);
            return true;
        }
        var empty = Array.IndexOf(team, 0);
        if (empty < 0)
            return false;
        team[empty] = monsterId;
        return true;
    }

    /// <summary>Board slot pos (1..30) of the working copy takes the monster; 0 empties it.</summary>
    public void ChangeMonsterTeam(int monsterId, int pos)
    {
        if (cacheMyPVPDetailData is { } cache && pos is >= 1 and <= PVPDetailData.MonsterSlots)
            cache.monsterTeam[pos - 1] = monsterId;
    }

    public void SwapMonsterTeamPos(int pos1, int pos2)
    {
        if (cacheMyPVPDetailData is not { } cache || !IsSlot(pos1, PVPDetailData.MonsterSlots) || !IsSlot(pos2, PVPDetailData.MonsterSlots))
            return;
        var team = cache.monsterTeam;
        (team[pos1 - 1], team[pos2 - 1]) = (team[pos2 - 1], team[pos1 - 1]);
    }

    public void ResetMonsterTeam()
    {
        if (cacheMyPVPDetailData is { } cache)
            Array.Clear(cache.monsterTeam);
    }

    /// <summary>
    /// Puts a partner in the working copy's first empty team slot, or takes it out when it already stands there, keeping its
    /// record's slot number in step; false only when the team is full.
    /// </summary>
    public bool AddPartnerToTeam(int partnerId)
    {
        var cache = CacheOrNew();
        LogPartnerTeam("");
        var team = cache.parterTeam;
        var placed = Array.IndexOf(team, partnerId);
        var added = true;
        if (placed >= 0)
        {
            team[placed] = 0;
            SetTeamPos(cache, partnerId, 0);
        }
        else if (Array.IndexOf(team, 0) is var empty and >= 0)
        {
            team[empty] = partnerId;
            SetTeamPos(cache, partnerId, empty + 1);
        }
        else
        {
            added = false;
        }
        LogPartnerTeam("after ");
        return added;
    }

    /// <summary>Partner slot pos takes the partner, whose record learns its slot.</summary>
    public void ChangePartnerTeam(int partnerId, int pos)
    {
        if (cacheMyPVPDetailData is not { } cache || !IsSlot(pos, PVPDetailData.PartnerSlots))
            return;
        cache.parterTeam[pos - 1] = partnerId;
        SetTeamPos(cache, partnerId, pos);
    }

    public void SwapPartnerTeam(int pos1, int pos2)
    {
        if (cacheMyPVPDetailData is not { } cache || !IsSlot(pos1, PVPDetailData.PartnerSlots) || !IsSlot(pos2, PVPDetailData.PartnerSlots))
            return;
        var team = cache.parterTeam;
        (team[pos1 - 1], team[pos2 - 1]) = (team[pos2 - 1], team[pos1 - 1]);
        SetTeamPos(cache, team[pos2 - 1], pos2);
        SetTeamPos(cache, team[pos1 - 1], pos1);
    }

    public void PartnerOutTeam(int partnerId)
    {
        if (cacheMyPVPDetailData is not { } cache)
            return;
        var placed = Array.IndexOf(cache.parterTeam, partnerId);
        if (placed >= 0)
            cache.parterTeam[placed] = 0;
        SetTeamPos(cache, partnerId, 0);
    }

    /// <summary>Empties the working copy's partner team; the records keep their slot numbers.</summary>
    public void ResetPartnerTeam()
    {
        if (cacheMyPVPDetailData is { } cache)
            Array.Clear(cache.parterTeam);
    }

    /// <summary>The first board slot of the working copy holding the id (0 gives the first empty slot); 0 when none.</summary>
    public int GetMonsterTeamPos(int monsterId) => cacheMyPVPDetailData is { } cache ? Array.IndexOf(cache.monsterTeam, monsterId) + 1 : 0;

    public int GetTeamPosMonster(int pos) =>
        cacheMyPVPDetailData is { } cache && IsSlot(pos, PVPDetailData.MonsterSlots) ? cache.monsterTeam[pos - 1] : 0;

    public bool IsMonsterTeamEmpty() => cacheMyPVPDetailData is not { } cache || !cache.monsterTeam.Any(id => id > 0);

    /// <summary>How many board slots of the stored line-up hold a monster.</summary>
    public int GetMonsterNum() => myPVPDetailData?.monsterTeam.Count(id => id > 0) ?? 0;

    public int GetPartnerTeamPos(int partnerId) => cacheMyPVPDetailData is { } cache ? Array.IndexOf(cache.parterTeam, partnerId) + 1 : 0;

    /// <summary>The working copy's record of the partner, which is also the stored line-up's.</summary>
    public PartnerData? GetPartnerData(int partnerId) => cacheMyPVPDetailData?.Partner(partnerId);

    /// <summary>The level of the unlocked collected monster of that id; 0 while it is locked or unknown.</summary>
    public int GetMonsterLevel(int monsterId) => Home.GetMonsterInfo(monsterId)?.monsterLevel ?? 0;

    /// <summary>The unlocked collected monsters, strongest first.</summary>
    public List<MonsterInfo> SortAllMonsterByPower()
    {
        var list = Home.homeData.MonsterList.Where(m => m.lockState).ToList();
        list.Sort(SortPowerDesc);
        return list;
    }

    public static int SortPowerDesc(MonsterInfo a, MonsterInfo b) => GlobalData.CompareDescending(a.Power, b.Power);

    static bool IsSlot(int pos, int slots) => pos >= 1 && pos <= slots;

    static void SetTeamPos(PVPDetailData data, int partnerId, int pos)
    {
        if (data.Partner(partnerId) is { } partner)
            partner.TeamPos = pos;
    }

    void LogPartnerTeam(string prefix)
    {
        var team = myPVPDetailData?.parterTeam ?? new int[PVPDetailData.PartnerSlots];
        Debuger.Log(string.Create(CultureInfo.InvariantCulture, $"{prefix}{team[0]}  pos1 {team[1]}  pos2 {team[2]}"));
    }
}
