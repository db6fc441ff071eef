using System.Linq;

namespace Quillan;

public sealed partial class SkillManager
{
    /// <summary>
    /// Raises the learned skill of row config by level levels and saves; the equipped slot that held it gets the new level.
    /// At the top level nothing changes but the save, and newskillconfig comes back.
    /// </summary>
    public SkillConfig? SkillLevelUp(SkillConfig config, SkillConfig? newskillconfig, int level)
    {
        var result = newskillconfig;
        if (LevelOf(config, config.SkillLevel + level) is { } next)
        {
            switch (config.SkillType)
            {
                case ActiveType:
                    Replace(activeSkillList, config.id, next.id, equipActiveSkillList);
                    result = next;
                    break;
                case PassiveType:
                    RaiseEquippedPassive(config, next);
                    result = next;
                    break;
                case LivelihoodType:
                    Replace(livelihoodSkillList, config.id, next.id, null);
                    result = next;
                    break;
            }
        }
        WriteData(false);
        return result;
    }

    // An equipped passive's old buffs leave the hero before the new level takes the slot and acts again.
    void RaiseEquippedPassive(SkillConfig config, SkillConfig next)
    {
        var old = GetSkill(config.id);
        var slot = old == null ? -1 : equipPassiveSkillList.IndexOf(old);
        Replace(passiveSkillList, config.id, next.id, null);
        if (slot < 0 || GetSkill(next.id) is not { } raised)
            return;
        RemoveBuffsFromHero(config);
        equipPassiveSkillList[slot] = raised;
        UsePassiveSkill(Profile.Hero, null);
    }

    void Replace(
        System.Collections.Generic.OrderedDictionary<int, Skill> book,
        int oldId,
        int newId,
        System.Collections.Generic.List<Skill>? slots
    )
    {
        book.Remove(oldId);
        if (GetSkill(oldId) is { } old)
            SkillCommands.Remove(old);
        AddSkill(newId);
        if (slots == null)
            return;
        var slot = slots.FindIndex(s => s.configID == oldId);
        if (slot >= 0 && GetSkill(newId) is { } raised)
            slots[slot] = raised;
    }

    /// <summary>The item that pays for skill levels, given back by the reset.</summary>
    public const int SkillBookItem = 10035;

    /// <summary>
    /// Puts every hero skill back to its first level and saves, then puts the skill books that the levels given up cost into
    /// the bag. False when there was nothing to give back.
    /// </summary>
    public bool ResetAllSkillToLevelOne()
    {
        var refund = 0;
        if (activeSkillList.Count == 0 && passiveSkillList.Count == 0)
            return false;
        foreach (var first in Rows.Values.Where(r => r.id <= HeroRowMaxId).ToList())
        {
            refund += ResetIn(activeSkillList, equipActiveSkillList, first);
            refund += ResetIn(passiveSkillList, equipPassiveSkillList, first);
        }
        WriteData(false);
        if (refund > 0 && ItemManager.Instance.CreateItem(SkillBookItem) is { } books)
            ItemManager.Instance.AddItem(books, refund, true, eChannelType.KillMonster);
        return refund > 0;
    }

    int ResetIn(
        System.Collections.Generic.OrderedDictionary<int, Skill> book,
        System.Collections.Generic.List<Skill> slots,
        SkillConfig first
    )
    {
        var (key, held) = book.FirstOrDefault(p => p.Value.configData is { } row && row.nameID == first.nameID && row.id != first.id);
        if (held?.configData is not { } heldRow)
            return 0;
        AddSkill(first.id);
        var slot = slots.FindIndex(s => s.configID == heldRow.id);
        if (slot >= 0 && GetSkill(first.id) is { } reset)
            slots[slot] = reset;
        SkillCommands.Remove(held);
        book.Remove(key);
        return heldRow.Cost;
    }
}
