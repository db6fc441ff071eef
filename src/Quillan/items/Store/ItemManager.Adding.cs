using System;
using System.Collections.Generic;
using System.Linq;

namespace Quillan;

public sealed partial class ItemManager
{
    /// <summary>
    /// Adds <paramref name="count"/> units of a new stack object that is not in the store yet: existing stacks are filled
    /// first, then as many new stacks as needed, each full but the last. False, with nothing changed, when a holding rule
    /// refuses.
    /// </summary>
    public bool AddItem(ItemProp item, int count, bool isWrite, eChannelType gettype)
    {
        if (!MayHold(item, gettype))
            return false;
        var rest = AddAmcountItem(item, count);
        var stack = item;
        while (rest > 0 && stack != null)
        {
            var placed = Math.Min(rest, StackSize(stack));
            Append(stack, placed);
            rest -= placed;
            stack = rest > 0 ? CreateItem(item.configID) : null;
        }
        LearnExploreSkill(item.configData, true);
        NoteNotableFind(item.configData, count);
        if (isWrite)
        {
            WriteData(false);
            EventDispatcher.PostEvent(BagEvents.OnUpdateItem, this);
        }
        if (fightUpdateTypes.Contains(item.configData.Type))
            EventDispatcher.PostEvent(FightingEvents.OnFightItemUpdate, this);
        ReportCollected(item, count);
        OfferToShortcut(item.configData);
        if (gettype == eChannelType.Recharge)
            KeepReceived(item, count);
        return true;
    }

    static void ReportCollected(ItemProp item, int count)
    {
        var kind = item.configData.Type switch
        {
            TypeTreasure => TaskPropCollect.Treasure,
            TypeMap => TaskPropCollect.Map,
            _ => TaskPropCollect.Prop,
        };
        var tasks = TaskManager.Instance;
        tasks.UpdateTaskProgress((int)TaskType.ITEM_COLLECT, (int)kind, count, 0, false);
        tasks.UpdateTaskProgress((int)TaskType.ITEM_COLLECT, (int)TaskPropCollect.PropID, count, item.configID, true);
    }

    /// <summary>Adds each (config id, count) in the map's order, skipping missing rows and refusals, then saves once.</summary>
    public void AddItems(IEnumerable<KeyValuePair<int, int>> dicitems)
    {
        foreach (var (configID, count) in dicitems)
        {
            if (CreateItem(configID) is { } item)
                AddItem(item, count, false, eChannelType.KillMonster);
        }
        WriteData(false);
    }

    /// <summary>Adds to the bag list without rules or saving, for the test fight's hero.</summary>
    public void AddItemFight(ItemProp item, int count)
    {
        var rest = AddAmcountItem(item, count);
        var stack = item;
        while (rest > 0 && stack != null)
        {
            var placed = Math.Min(rest, StackSize(stack));
            stack.SetNewState(false);
            stack.SetLockState(false, stack);
            stack.SetCount(placed, true);
            ItemList.Add(stack);
            ItemID++;
            rest -= placed;
            stack = rest > 0 ? CreateItem(item.configID) : null;
        }
    }

    /// <summary>Takes back materials from a forge, synthesis or page slot: no rules, no badge. Always true.</summary>
    public bool AddArtificeItem(ItemProp item, int count, bool isWrite)
    {
        var rest = AddAmcountItem(item, count);
        var stack = item;
        while (rest > 0 && stack != null)
        {
            var placed = Math.Min(rest, StackSize(stack));
            stack.lockState = false;
            stack.newState = false;
            stack.SetCount(placed, false);
            ItemList.Add(stack);
            ItemID++;
            rest -= placed;
            stack = rest > 0 ? CreateItem(item.configID) : null;
        }
        if (isWrite)
        {
            WriteData(false);
            EventDispatcher.PostEvent(BagEvents.OnUpdateItem, this);
        }
        return true;
    }

    public void CreateItemProp(int configID, int count)
    {
        if (CreateItem(configID) is { } item)
            AddItem(item, count, true, eChannelType.KillMonster);
    }

    /// <summary>Tops up the bag-side stacks of the item's id, smallest first; the units left over.</summary>
    public int AddAmcountItem(ItemProp item, int count) => TopUp(GetConfigIDItem(item.configID), count);

    public int AddAmcountWareItem(ItemProp item, int count) => TopUp(GetConfigIDWareItem(item.configID), count);

    // A row with no stack size would never fill a stack and add stacks for ever; such a row holds one unit a stack.
    static int StackSize(ItemProp stack) => Math.Max(stack.configData.Number, 1);

    static int TopUp(List<ItemProp> stacks, int count)
    {
        var rest = count;
        foreach (var stack in stacks)
        {
            var size = StackSize(stack);
            if (stack.count == size)
                continue;
            var total = stack.count + rest;
            stack.SetCount(Math.Min(total, size), true);
            rest = Math.Max(total - size, 0);
        }
        return rest;
    }

    // A stack made before the counter last moved carries a stale id; it is stored under the next id instead, so ids stay unique.
    void Append(ItemProp stack, int units)
    {
        var placed = stack.id == ItemID ? stack : CopyWithId(stack, ItemID);
        placed.newState = true;
        placed.lockState = false;
        placed.SetCount(units, false);
        ItemList.Add(placed);
        ItemID++;
    }

    static ItemProp CopyWithId(ItemProp stack, long id) => new(id, stack.configData);

    bool MayHold(ItemProp item, eChannelType channel)
    {
        var configID = item.configID;
        if (item.configData.Type == TypeRestricted && !MayBringRestricted(channel))
            return false;
        if (configID is >= FirstHeldOnce and <= LastHeldOnce && GetConfigItemCount(configID) > 0)
            return false;
        if (configID is >= FirstRung and <= LastRung)
            return MayClimbLadder(configID);
        return true;
    }

    // A rung may be added only while no equal or higher rung, and at most one lower rung, is held.
    bool MayClimbLadder(int configID)
    {
        var lowerHeld = 0;
        for (var rung = FirstRung; rung <= LastRung; rung++)
        {
            if (!IsHadItemConfig(rung))
                continue;
            if (rung >= configID)
                return false;
            lowerHeld++;
        }
        return lowerHeld < 2;
    }
}
