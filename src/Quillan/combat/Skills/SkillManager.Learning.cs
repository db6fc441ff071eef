/*
 * Puts skills into the manager's books and enters each one in SkillCommands too, so the two must
 * change together. The public adders for single types go through Learn, which also saves and
 * reports task progress. AddSkill does neither and leaves saving to its caller; LearnByLevel sorts
 * the table's rows by type and feeds the fitting ones to it.
 */
using System.Collections.Generic;

namespace Quillan;

public sealed partial class SkillManager
{
    /// <summary>
    /// Learns a row into the book of its type, without saving: the step under loading, levelling and learning by level. A
    /// livelihood skill is used at once, which sets its offline rewards.
    /// </summary>
    public void AddSkill(int id)
    {
        if (!Rows.TryGetValue(id, out var row))
        {
            SkillFactory.LogMissing(id);
            return;
        }
        var book = BookOf(row.SkillType);
        // The book is asked first because its Add throws on a duplicate key; an id already held
        // ends here silently.
        if (book.ContainsKey(id) || SkillFactory.Create(id) is not { } skill)
            return;
        SkillCommands.Add(skill);
        book.Add(id, skill);
        // LivelihoodSkill works on the manager's offline rates and the home record, so it needs
        // neither caster nor target.
        if (row.SkillType == LivelihoodType && skill is SkillCommand command)
            command.Use(null, null);
    }

    public bool AddActiveSkill(int ID) => Learn(ID, activeSkillList, HasActiveSKill);

    public bool AddPassiveSkill(int ID) => Learn(ID, passiveSkillList, HasPassiveSKill);

    public bool AddExploreSkill(int ID) => Learn(ID, exploreSkillList, HasExploreSKill);

    bool Learn(int id, OrderedDictionary<int, Skill> book, System.Func<int, bool> held)
    {
        if (!Rows.ContainsKey(id) || held(id))
            return false;
        if (SkillFactory.Create(id) is not { } skill)
            return false;
        book.Add(id, skill);
        SkillCommands.Add(skill);
        WriteData(false);
        TaskManager.Instance.UpdateTaskProgress((int)TaskType.OPERATION, (int)TaskOperation.LearnSkill, 1, id, true);
        return true;
    }

    /// <summary>
    /// Types 3 and 4 share the explore book, which also takes any type not named here, so there is
    /// always a book.
    /// </summary>
    OrderedDictionary<int, Skill> BookOf(int skillType) =>
        skillType switch
        {
            ActiveType => activeSkillList,
            PassiveType => passiveSkillList,
            LivelihoodType => livelihoodSkillList,
            _ => exploreSkillList,
        };

    // Learns every skill of the hero's level that the books lack; true when something was learned.
    bool LearnByLevel()
    {
        var active = new List<SkillConfig>();
        var passive = new List<SkillConfig>();
        var livelihood = new List<SkillConfig>();
        foreach (var row in Rows.Values)
        {
            if (row.id > HeroRowMaxId)
                continue;
            var list = row.SkillType switch
            {
                ActiveType => active,
                PassiveType => passive,
                LivelihoodType => livelihood,
                _ => null,
            };
            list?.Add(row);
        }
        // AddSkill returns nothing, so growth of this count is what shows that something was
        // learned.
        var before = SkillCommands.Count;
        if (Profile.HeroLevel is { } level)
        {
            // Only an empty book is filled by level: with one active skill already held, no active
            // row is added here.
            if (activeSkillList.Count == 0)
                LearnUpTo(active, level);
            if (passiveSkillList.Count == 0)
                LearnUpTo(passive, level);
        }
        // Stands outside the level check, so it runs even when the profile has no hero level.
        LearnMissingLivelihood(livelihood);
        return SkillCommands.Count != before;
    }

    void LearnUpTo(List<SkillConfig> rows, int level)
    {
        foreach (var row in rows)
        {
            if (row.GetLevel <= level)
                AddSkill(row.id);
        }
    }

    // Livelihood skills are given once each whatever the level, until the book holds more than the usual set.
    void LearnMissingLivelihood(List<SkillConfig> rows)
    {
        const int FullLivelihoodBook = 5;
        // With 5 skills held the rows are still searched; with 6 they are not.
        if (livelihoodSkillList.Count > FullLivelihoodBook)
            return;
        // Compared by nameID rather than row id, so holding one row of a skill also rules out its
        // other rows.
        var known = new HashSet<int>();
        foreach (var skill in livelihoodSkillList.Values)
        {
            if (skill.configData is { } row)
                known.Add(row.nameID);
        }
        foreach (var row in rows)
        {
            if (!known.Contains(row.nameID))
                AddSkill(row.id);
        }
    }

    static Dictionary<int, SkillConfig> Rows => Singleton<ConfigPool>.Instance.GetPool<SkillConfig>();
}
