using System.Globalization;
using System.Linq;
using Quillan.Engine;

namespace Quillan;

public sealed partial class BuffManager
{
    const string RemovedActive = "移除主动buff";
    const string RemovedPassive = "移除被动buff";
    const string RemovedPassiveId = "移除被动buff id ";

    /// <summary>The first of the ids kept for the buffs that fights lay on the hero beyond its skills' own.</summary>
    public const int FightBuffIdStart = 200000;

    public const int FightBuffIdCount = 400;

    /// <summary>A passive buff goes with its effect taken back; a timed one only leaves the store.</summary>
    public void RemoveEntityBuff(int buffID, Entity owner)
    {
        if (FindRow(buffID) is not { } row)
            return;
        if (row.Time < 1)
            RemovePassiveBuff(row, owner);
        else
            RemoveActiveBuff(row, owner);
    }

    /// <summary>Drops the entry without taking its effect back and without removing its icon.</summary>
    public void RemoveActiveBuff(BuffConfig buffConfig, Entity owner)
    {
        owner.dicselfBuff.Remove(buffConfig.id);
        owner.dicbuffTime.Remove(buffConfig.id);
        Debuger.Log(RemovedActive);
    }

    /// <summary>Takes the effect back, removes the icon, then drops the entry.</summary>
    public void RemovePassiveBuff(BuffConfig buffConfig, Entity owner)
    {
        if (owner.dicselfBuff.TryGetValue(buffConfig.id, out var buff))
        {
            buff.RemoveBuff();
            owner.dicselfBuff.Remove(buffConfig.id);
            owner.dicbuffTime.Remove(buffConfig.id);
        }
        Debuger.Log(RemovedPassive);
    }

    public void RemoveSinglePassiveBuff(int buffid, Entity owner)
    {
        if (Singleton<ConfigPool>.Instance.GetConfig<BuffConfig>(buffid) is { } row)
            RemovePassiveBuff(row, owner);
        Debuger.Log(RemovedPassiveId + buffid.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Removes every buff of the fighter by id, then puts its cached block back over its working one.</summary>
    public void RemoveAllBuff(Entity owner)
    {
        foreach (var id in owner.dicselfBuff.Keys.ToArray())
        {
            if (id > 0)
                RemoveEntityBuff(id, owner);
        }
        AttributeHelp.CopyAttribute(ref owner.attribute, owner.CacheAttribute);
    }

    /// <summary>Strips the fight buffs of the hero or of a monster; other fighters keep theirs.</summary>
    public void RemoveAllActiveBuff(Entity? owner)
    {
        if (owner?.Kind == FighterKind.Hero)
        {
            RemovePlayerBuffs(owner);
            // A bleed goes on after the fight, so its icon stays with it. Taking an icon off removes it from the list walked.
            icons.Clear();
            icons.AddRange(owner.listBuffItem);
            foreach (var icon in icons)
            {
                if (icon.IsAlive() && icon.curBuff?.configData?.Type != BuffType.Bleed)
                    icon.DestoryItem();
            }
            icons.Clear();
        }
        else if (owner?.Kind == FighterKind.Monster)
            StripMonster(owner);
    }

    /// <summary>
    /// Takes the hero's skill and fight buffs off with their effects, then drops its other timed buffs, whose effects go with
    /// the block that the fight's end restores. Passive buffs stay.
    /// </summary>
    public void RemovePlayerBuffs(Entity hero)
    {
        buffIds.Clear();
        fightSkillBuffs.Value(buffIds);
        foreach (var id in buffIds)
            TakeOff(hero, id);
        for (var id = FightBuffIdStart; id < FightBuffIdStart + FightBuffIdCount; id++)
            TakeOff(hero, id);
        buffIds.Clear();
        foreach (var (id, buff) in hero.dicselfBuff)
        {
            if (buff.configData is { Time: >= 1 })
                buffIds.Add(id);
        }
        foreach (var id in buffIds)
            hero.dicselfBuff.Remove(id);
        buffIds.Clear();
    }

    static void TakeOff(Entity owner, int id)
    {
        if (!owner.dicselfBuff.TryGetValue(id, out var buff))
            return;
        buff.RemoveBuff();
        owner.dicselfBuff.Remove(id);
        owner.dicbuffTime.Remove(id);
    }

    static void StripMonster(Entity monster)
    {
        foreach (var buff in monster.dicselfBuff.Values.ToArray())
            buff.RemoveBuff();
        monster.dicselfBuff.Clear();
        monster.dicbuffTime.Clear();
        foreach (var icon in monster.listBuffItem.ToArray())
        {
            if (icon.IsAlive())
                icon.Node.Destroy();
        }
        monster.listBuffItem.Clear();
        monster.listBuffIds.Clear();
    }
}
