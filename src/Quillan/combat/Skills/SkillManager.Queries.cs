using System;
using System.Collections.Generic;
using System.Linq;

namespace Quillan;

public sealed partial class SkillManager
{
    /// <summary>Passive skills that act after each of the hero's physical hits in a fight.</summary>
    static readonly int[] OnHitPassives = [90004, 90006, 90015];

    /// <summary>The on-hit passives that lay timed buffs on the hero, which a fight's end takes back; the third lays only enemy buffs.</summary>
    static readonly int[] SelfBuffingOnHitPassives = [90006, 90015];

    /// <summary>Passive skills that act outside fights and keep their buffs on the hero.</summary>
    static readonly int[] AlwaysOnPassives = [90002, 90008, 90011, 90013, 90017];

    /// <summary>The recharge luck above which the special livelihood skill counts as owned.</summary>
    const int SpecialSkillLuck = 199;

    /// <summary>Any level of the skill of row ID is in the active book. The row must exist.</summary>
    public bool HasActiveSKill(int ID) => HoldsSkill(activeSkillList, ID);

    public bool HasPassiveSKill(int ID) => HoldsSkill(passiveSkillList, ID);

    public bool HasExploreSKill(int ID) => exploreSkillList.ContainsKey(ID);

    public Skill? GetSkill(int skillID) => SkillCommands.FirstOrDefault(s => s.configID == skillID);

    public Skill? GetActiveSKill(int ID) => activeSkillList.GetValueOrDefault(ID);

    public Skill? GetPassiveSKill(int ID) => passiveSkillList.GetValueOrDefault(ID);

    public bool HasActiveEquipSkill(int ID) => GetSkill(ID) is { } skill && equipActiveSkillList.Contains(skill);

    public bool HasPassiveEquipSkill(int ID) => GetSkill(ID) is { } skill && equipPassiveSkillList.Contains(skill);

    /// <summary>The learned level of the row's skill, else the row itself.</summary>
    public SkillConfig GetSameSkill(SkillConfig row) =>
        SkillCommands.FirstOrDefault(s => s.configData?.nameID == row.nameID)?.configData ?? row;

    public SkillConfig? GetNextLevelSkillConfig(SkillConfig row) => LevelOf(row, row.SkillLevel + 1);

    public List<SkillConfig> GetAllActiveSkill() => HeroSkills(ActiveType);

    public List<SkillConfig> GetAllPassiveSkill() => HeroSkills(PassiveType);

    public List<SkillConfig> GetAllLivelihoodSkill() =>
        Rows.Values.Where(r => r.SkillType == LivelihoodType && r.SkillLevel == 1).Select(GetSameSkill).ToList();

    public List<Skill> ActiveSkill => activeSkillList.Values.ToList();

    public List<Skill> PassiveSkill => passiveSkillList.Values.ToList();

    public List<Skill> ExploreSkill => exploreSkillList.Values.ToList();

    public List<Skill> LivelihoodSkill => livelihoodSkillList.Values.ToList();

    public List<Skill> EquipActiveSkill => equipActiveSkillList.ToList();

    /// <summary>The active skills on the hero's bar, in slot order, read without a copy.</summary>
    public IReadOnlyList<Skill> EquippedActives => equipActiveSkillList;

    public List<Skill> EquipPassiveSkill => equipPassiveSkillList.ToList();

    public List<SkillConfig?> GetEquipActiveSkill() => equipActiveSkillList.Select(s => s.configData).ToList();

    public List<SkillConfig?> GetEquipPassiveSkill() => equipPassiveSkillList.Select(s => s.configData).ToList();

    public List<int> GetAllSkillID() => activeSkillList.Keys.Concat(passiveSkillList.Keys).ToList();

    /// <summary>
    /// Whether a livelihood skill of the row's skill is known. The special skill also counts through the account's luck alone,
    /// whichever row the book holds under its id.
    /// </summary>
    public bool HasLivelihoodSkill(int ID)
    {
        var asked = Singleton<ConfigPool>.Instance.GetConfig<SkillConfig>(ID);
        foreach (var (key, skill) in livelihoodSkillList)
        {
            if (ID == specialOpenSkill && key == specialOpenSkill && ReChargeManager.Instance.Lucky > SpecialSkillLuck)
                return true;
            if (asked != null && skill.configData is { } row && row.nameID == asked.nameID)
                return true;
        }
        return false;
    }

    /// <summary>Whether the bag holds an item of that id.</summary>
    public bool HasGotLivelihoodSkill(int ID) => ItemManager.Instance.GetConfigIDItem(ID).Count > 0;

    /// <summary>The self-buffs that a fight's end strips: those of the equipped active skills, then of the on-hit passives.</summary>
    void AddFightSkillBuffs(List<int> ids)
    {
        foreach (var skill in equipActiveSkillList)
            if (skill.configData?.SBuffIDs is { } buffs)
                ids.AddRange(buffs);
        foreach (var skill in equipPassiveSkillList)
            if (skill.configData is { SBuffIDs: { } buffs } row && Array.IndexOf(SelfBuffingOnHitPassives, row.nameID) >= 0)
                ids.AddRange(buffs);
    }

    bool HoldsSkill(OrderedDictionary<int, Skill> book, int id)
    {
        if (book.ContainsKey(id))
            return true;
        return Rows.TryGetValue(id, out var row) && book.Values.Any(s => s.configData?.nameID == row.nameID);
    }

    static SkillConfig? LevelOf(SkillConfig row, int level) =>
        Rows.Values.FirstOrDefault(r => r.nameID == row.nameID && r.SkillLevel == level);

    List<SkillConfig> HeroSkills(int skillType)
    {
        const int ScreenRowMaxId = 9999;
        var rows = Rows
            .Values.Where(r => r.SkillType == skillType && r.SkillLevel == 1 && r.id <= ScreenRowMaxId)
            .Select(GetSameSkill)
            .ToList();
        rows.Sort(CompareSkillGetLevelAsc);
        return rows;
    }

    static int CompareSkillGetLevelAsc(SkillConfig a, SkillConfig b) => a.GetLevel.CompareTo(b.GetLevel);
}
