using System.Collections.Generic;
using System.Globalization;

namespace Quillan;

public sealed partial class SkillManager
{
    const string SwapError = "互换错误 pos1={0} pos2={1} ";

    /// <summary>
    /// Equips a learned active skill in slot index, replacing its occupant, or after the last skill when index is no slot and
    /// an unlocked slot is free. True also when no slot was free.
    /// </summary>
    public bool AddActiveEquiSkill(int ID, int index, bool NeedWrite)
    {
        if (!Rows.ContainsKey(ID) || !HasActiveSKill(ID) || HasActiveEquipSkill(ID))
            return false;
        if (GetSkill(ID) is not { } skill)
        {
            SkillFactory.LogMissing(ID);
            return false;
        }
        if (Place(equipActiveSkillList, skill, index, GetActiveUnLockPosIndex(), out _) && NeedWrite)
            WriteData(false);
        return true;
    }

    /// <summary>The same for a passive skill; a replaced skill's buffs leave the hero.</summary>
    public bool AddPassiveEquiSkill(int ID, int index, bool NeedWrite)
    {
        if (!Rows.ContainsKey(ID) || !HasPassiveSKill(ID) || HasPassiveEquipSkill(ID))
            return false;
        if (GetSkill(ID) is not { } skill)
        {
            SkillFactory.LogMissing(ID);
            return false;
        }
        var placed = Place(equipPassiveSkillList, skill, index, GetPassiveUnLockPosIndex(), out var replaced);
        if (replaced != null)
            RemoveBuffsFromHero(replaced.configData);
        if (NeedWrite)
            ChangePassiveSkill();
        if (placed && NeedWrite)
            WriteData(false);
        return true;
    }

    /// <summary>Takes the skill of row ID out of slot index; the later slots move up.</summary>
    public bool RemoveEquipSkill(int ID, int index)
    {
        if (!Rows.TryGetValue(ID, out var row))
            return false;
        var slots = row.SkillType switch
        {
            ActiveType => equipActiveSkillList,
            PassiveType => equipPassiveSkillList,
            _ => null,
        };
        if (slots == null || !HoldsAt(slots, index, ID))
            return false;
        slots.RemoveAt(index - 1);
        if (row.SkillType == PassiveType)
            RemoveBuffsFromHero(row);
        WriteData(false);
        if (row.SkillType == PassiveType)
            ChangePassiveSkill();
        return true;
    }

    public void SwapActiveEquipSkill(int pos1, int pos2) => Swap(equipActiveSkillList, pos1, pos2);

    public void SwapPassiveEquipSkill(int pos1, int pos2) => Swap(equipPassiveSkillList, pos1, pos2);

    public bool IsActiveSkillUnLock(int index) => IsUnlocked(ActiveSkillUnLock, index);

    public bool IsPassiveSkillUnLock(int index) => IsUnlocked(PassiveSkillUnLock, index);

    /// <summary>The first locked slot's index; with slots unlocked in order, the number of usable slots.</summary>
    public int GetActiveUnLockPosIndex() => FirstLocked(ActiveSkillUnLock);

    public int GetPassiveUnLockPosIndex() => FirstLocked(PassiveSkillUnLock);

    public void UnLockActiveSkillPos() => UnlockNext(ActiveSkillUnLock);

    public void UnLockPassiveSkillPos() => UnlockNext(PassiveSkillUnLock);

    // Slot index when it exists, else the next free slot when fewer than usable are taken; true when something was placed.
    static bool Place<T>(List<T> slots, T item, int index, int usable, out T? replaced)
        where T : class
    {
        replaced = null;
        if (index >= 1 && index <= slots.Count)
        {
            replaced = slots[index - 1];
            slots[index - 1] = item;
            return true;
        }
        if (slots.Count >= usable)
            return false;
        slots.Add(item);
        return true;
    }

    static bool HoldsAt(List<Skill> slots, int index, int id) => index >= 1 && index <= slots.Count && slots[index - 1].configID == id;

    // Both slots: they trade. One of them 0: the other's occupant goes to the end. Anything else is a caller's mistake.
    void Swap<T>(List<T> slots, int pos1, int pos2)
    {
        if (!SwapSlots(slots, pos1, pos2))
        {
            Debuger.LogFormat(SwapError, pos1.ToString(CultureInfo.InvariantCulture), pos2.ToString(CultureInfo.InvariantCulture));
            return;
        }
        WriteData(false);
    }

    static bool SwapSlots<T>(List<T> slots, int pos1, int pos2)
    {
        bool Exists(int pos) => pos >= 1 && pos <= slots.Count;
        if (Exists(pos1) && Exists(pos2))
        {
            (slots[pos1 - 1], slots[pos2 - 1]) = (slots[pos2 - 1], slots[pos1 - 1]);
            return true;
        }
        var moved =
            pos1 == 0 && Exists(pos2) ? pos2
            : pos2 == 0 && Exists(pos1) ? pos1
            : 0;
        if (moved == 0)
            return false;
        var item = slots[moved - 1];
        slots.RemoveAt(moved - 1);
        slots.Add(item);
        return true;
    }

    static bool IsUnlocked(int[] unlocks, int index) => index >= 0 && index < unlocks.Length && unlocks[index] == 1;

    static int FirstLocked(int[] unlocks)
    {
        var i = System.Array.IndexOf(unlocks, 0);
        return i < 0 ? unlocks.Length : i;
    }

    void UnlockNext(int[] unlocks)
    {
        var i = System.Array.IndexOf(unlocks, 0);
        if (i < 0)
            return;
        unlocks[i] = 1;
        WriteData(false);
    }

    void RemoveBuffsFromHero(SkillConfig? row)
    {
        if (Profile.Hero is not { } hero || row?.SBuffIDs is not { } buffs)
            return;
        foreach (var buff in buffs)
            BuffManager.Instance.RemoveSinglePassiveBuff(buff, hero);
    }
}
