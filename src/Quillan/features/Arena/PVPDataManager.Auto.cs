using System.Linq;

namespace Quillan;

public sealed partial class PVPDataManager
{
    public const int AutoDoneText = 1302;

    /// <summary>
    /// Fills the free board slots of the working copy with the strongest unlocked monsters not yet on it, from the first
    /// free slot up; placed monsters keep their slots. A full board changes nothing and shows nothing.
    /// </summary>
    public void AutoAddMonster()
    {
        var members = cacheMyPVPDetailData?.monsterTeam.Where(id => id > 0).ToHashSet() ?? [];
        if (members.Count == PVPDetailData.MonsterSlots)
            return;
        CalMonsterTeamPower();
        foreach (var monster in SortAllMonsterByPower())
        {
            if (!members.Contains(monster.id) && !AddMonsterToTeam(monster.id))
                break;
        }
        WindowManager.Instance.SetOneButtonText(Localization.GetUIText(AutoDoneText), null);
    }

    /// <summary>
    /// Fills the free partner slots of the working copy with the best-ranked unlocked partners: by the last two digits of
    /// the arena skill, then quality, then id, each highest first. A full team changes nothing and shows nothing.
    /// </summary>
    public void AutoAddPartner()
    {
        var members = cacheMyPVPDetailData?.parterTeam.Where(id => id > 0).ToHashSet() ?? [];
        if (members.Count == PVPDetailData.PartnerSlots)
            return;
        var keys = ConfigPool
            .Instance.GetListConfig<FriendattributeConfig>()
            .Where(row => SkillManager.Instance.IsFriendUnLock(row.id - 1))
            .Select(row => new PartnerSortData
            {
                Id = row.id,
                Quality = row.Quality,
                SkillId = GetPartnerData(row.id) is { SkillId: not 0 } partner ? partner.SkillId : row.BattleSkill,
            })
            .ToList();
        keys.Sort(SortPartnerIndex);
        foreach (var key in keys)
        {
            if (!members.Contains(key.Id) && !AddPartnerToTeam(key.Id))
                break;
        }
        WindowManager.Instance.SetOneButtonText(Localization.GetUIText(AutoDoneText), null);
    }

    public static int SortPartnerIndex(PartnerSortData a, PartnerSortData b)
    {
        const int SkillRank = 100;
        var bySkill = GlobalData.CompareDescending(a.SkillId % SkillRank, b.SkillId % SkillRank);
        if (bySkill != 0)
            return bySkill;
        var byQuality = GlobalData.CompareDescending(a.Quality, b.Quality);
        return byQuality != 0 ? byQuality : GlobalData.CompareDescending(a.Id, b.Id);
    }
}
