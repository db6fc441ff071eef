/*
 * Saves the item store to one JSON document and rebuilds it from there. Bag and warehouse stacks
 * share a single array, and each stack's saved position decides which list it returns to. Reading
 * goes from the counter and account check, through the chosen artifact and skin, to the stacks,
 * which are parsed, given unique ids, filed and, for one range of config ids, merged. Most
 * unreadable values are noted in the LoadProblems collector and skipped or defaulted, so one bad
 * entry does not stop the load. ItemID, the next free stack id, is shared with the code that adds
 * stacks and must stay above every id held.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Text.Json.Nodes;

namespace Quillan;

public sealed partial class ItemManager
{
    const string KeyItemID = "ItemID";
    const string KeyServerID = "ServerID";
    const string KeyUserAccount = "UserAccount";
    const string KeyUseArtifactID = "UseArtifactID";
    const string KeyUseMarenSkin = "UseMarenSkin";
    const string KeyGloryShopItems = "GloryShopItems";
    const string KeyGloryItemId = "itemId";
    const string KeyGloryItemNum = "itemNum";
    const string KeyItem = "Item";
    const string KeyID = "ID";
    const string KeyConfigID = "ConfigID";
    const string KeyLock = "Lock";
    const string KeyNew = "New";
    const string KeyCount = "Count";
    const string KeyItemPosition = "itemPosition";

    // Stacks of these ids are merged to full stacks on load, repairing documents that held them over- or under-full.
    const int FirstMerged = 11001;
    /// <summary>
    /// The range is half open: 11001 + 707 = 11708 is excluded, so the last merged id is 11707.
    /// </summary>
    const int MergedIds = 707;

    /// <summary>Writes the document of both copies, keys in their saved order.</summary>
    void WriteDocument(SaveJsonWriter json)
    {
        json.StartObject();
        json.Number(KeyItemID, ItemID);
        json.Number(KeyServerID, ServerID);
        PlayerManager.StampAccount(json, KeyUserAccount);
        // Ids below 1 mean nothing is chosen, so the key is left out, and ReadDocument falls back
        // to its own defaults when it is absent.
        if (UseArtifactID >= 1)
            json.Number(KeyUseArtifactID, UseArtifactID);
        if (UseMarenSkin >= 1)
            json.Number(KeyUseMarenSkin, UseMarenSkin);
        if (GloryShopItems.Count > 0)
            WriteGlory(json);
        // The bag is written before the warehouse into the same array; only itemPosition tells
        // them apart on load.
        json.StartArray(KeyItem);
        foreach (var prop in ItemList)
            WriteStack(json, prop);
        foreach (var prop in WarehousePropList)
            WriteStack(json, prop);
        json.EndArray();
        json.EndObject();
    }

    void WriteGlory(SaveJsonWriter json)
    {
        json.StartArray(KeyGloryShopItems);
        foreach (var (itemId, itemNum) in GloryShopItems)
        {
            json.StartObject();
            json.Number(KeyGloryItemId, itemId);
            json.Number(KeyGloryItemNum, itemNum);
            json.EndObject();
        }
        json.EndArray();
    }

    static void WriteStack(SaveJsonWriter json, ItemProp prop)
    {
        // An empty stack is not saved, which matches ReadStack, where a count of 0 or less is
        // dropped.
        if (prop.count <= 0)
            return;
        json.StartObject();
        json.Number(KeyID, prop.id);
        json.Number(KeyConfigID, prop.configID);
        json.Bool(KeyLock, prop.lockState);
        json.Bool(KeyNew, prop.newState);
        json.Number(KeyCount, prop.count);
        json.Number(KeyItemPosition, prop.itemPosition);
        json.EndObject();
    }

    /// <summary>Reads the store; false when the document belongs to another account, which empties the store and deletes its file.</summary>
    bool ReadDocument(JsonObject document, LoadProblems problems)
    {
        // On failure ItemID keeps its current value, and ReadStacks then lifts it above every id
        // in use.
        if (SavedValue.TryLongText(document[KeyItemID], out var itemID))
            ItemID = itemID;
        else
            problems.Note($"\"{KeyItemID}\" is not a number");
        ServerID = ReadServerID(document, problems);
        // The account is checked before any stack is read, so nothing from another account's list
        // enters the store.
        if (PlayerManager.IsOtherAccount(document[KeyUserAccount]))
        {
            ResetData();
            return false;
        }
        // Both defaults are set before the optional keys are read, and the skin must be settled
        // before ReadStacks: ReadStack takes 0 to mean that no skin was saved.
        UseMarenSkin = 0;
        UseArtifactID = -1;
        if (ReadId(document, KeyUseArtifactID, problems) is { } artifactID)
            UseArtifactID = artifactID;
        if (ReadId(document, KeyUseMarenSkin, problems) is { } skinID)
            UseMarenSkin = skinID;
        GloryShopItems = ReadGlory(document[KeyGloryShopItems], problems);
        ReadStacks(document[KeyItem], problems);
        SortWareHouseProp();
        return true;
    }

    static long? ReadId(JsonObject document, string key, LoadProblems problems)
    {
        // An absent key is normal, since WriteDocument omits unset ids, so it gives null without a
        // note; only a value that is present but unreadable is noted.
        if (document[key] is not { } node)
            return null;
        if (SavedValue.TryLongText(node, out var id))
            return id;
        problems.Note($"\"{key}\" is not a number");
        return null;
    }

    static int ReadServerID(JsonObject document, LoadProblems problems)
    {
        var node = document[KeyServerID];
        if (node == null)
            return 0;
        if (SavedValue.TryInt(node, out var server))
            return server;
        problems.Note($"\"{KeyServerID}\" is not a number");
        return 0;
    }

    static OrderedDictionary<int, int> ReadGlory(JsonNode? node, LoadProblems problems)
    {
        var glory = new OrderedDictionary<int, int>();
        if (node == null)
            return glory;
        if (node is not JsonArray entries)
        {
            problems.Note($"\"{KeyGloryShopItems}\" is not a list");
            return glory;
        }
        foreach (var entry in entries)
        {
            if (entry is not JsonObject goods)
            {
                problems.Note($"a \"{KeyGloryShopItems}\" entry is not an object");
                continue;
            }
            SavedValue.TryInt(goods[KeyGloryItemId], out var itemId);
            SavedValue.TryInt(goods[KeyGloryItemNum], out var itemNum);
            // TryAdd keeps the first entry when an itemId is repeated; Add would throw and abort
            // the load.
            glory.TryAdd(itemId, itemNum);
        }
        return glory;
    }

    void ReadStacks(JsonNode? node, LoadProblems problems)
    {
        if (node is not JsonArray entries)
        {
            problems.Note($"\"{KeyItem}\" is not a list");
            return;
        }
        // Every stack is parsed before one is filed, because the counter has to pass the highest
        // loaded id before any renumbering draws from it.
        var read = new List<ItemProp>();
        for (var i = 0; i < entries.Count; i++)
        {
            if (ReadStack(entries[i], i, problems) is { } prop)
                read.Add(prop);
        }
        // A stale or damaged counter must not hand out an id that a loaded stack already has.
        ItemID = Math.Max(ItemID, FirstStackID);
        // For example, a saved counter of 5 with loaded ids 3 and 9 becomes 10.
        foreach (var prop in ItemList.Concat(WarehousePropList).Concat(read))
            ItemID = Math.Max(ItemID, prop.id + 1);
        // Ids already in the store count as taken too, as the loaded stacks are added to the lists
        // rather than replacing them.
        var taken = ItemList.Concat(WarehousePropList).Select(p => p.id).ToHashSet();
        var bagMerged = new OrderedDictionary<int, List<ItemProp>>();
        var wareMerged = new OrderedDictionary<int, List<ItemProp>>();
        foreach (var loaded in read)
        {
            var prop = loaded;
            // Add returns false for an id already seen, so the first holder keeps it and later
            // ones are renumbered. With ids 4, 4 and the counter at 5, the second stack becomes 5
            // and the counter 6.
            if (prop.id < FirstStackID || !taken.Add(prop.id))
            {
                problems.Note($"stack id {prop.id} is repeated or below {FirstStackID}");
                prop = Renumbered(prop, ItemID++);
                taken.Add(prop.id);
            }
            // A stack saved while a feeding page held it chosen belongs to the bag again.
            var inWarehouse = prop.itemPosition == ItemBase.InWarehouse;
            if (!inWarehouse)
                prop.SetItemPosition(ItemBase.InBag);
            (inWarehouse ? WarehousePropList : ItemList).Add(prop);
            // Bag and warehouse stacks are recorded apart, so merging never moves units between
            // the two.
            if (prop.configID is >= FirstMerged and < FirstMerged + MergedIds)
                Record(inWarehouse ? wareMerged : bagMerged, prop);
        }
        // Merging waits until all stacks are filed, since it needs each id's full total and a
        // counter clear of every loaded id.
        Merge(bagMerged, ItemList);
        Merge(wareMerged, WarehousePropList);
    }

    ItemProp? ReadStack(JsonNode? node, int index, LoadProblems problems)
    {
        if (node is not JsonObject entry)
        {
            problems.Note($"stack {index} is not an object");
            return null;
        }
        if (!SavedValue.TryInt(entry[KeyConfigID], out var configID) || !SavedValue.TryInt(entry[KeyCount], out var count))
        {
            problems.Note($"stack {index} lacks a numeric \"{KeyConfigID}\" or \"{KeyCount}\"");
            return null;
        }
        var row = ConfigPool.Instance.GetConfig<ItemConfig>(configID);
        if (row == null)
        {
            // The stack is dropped when its config row is gone, because an ItemProp cannot be
            // built without one; the other stacks still load.
            problems.Note($"stack {index} names item {configID}, which has no row");
            return null;
        }
        SavedValue.TryLongText(entry[KeyID], out var id);
        var prop = new ItemProp(id, row);
        prop.SetInitCount(count);
        // With no skin saved, the first default skin stack read becomes the chosen one.
        // UseMarenSkin holds a stack id, not a config id.
        if (configID == MarenDefaultSkin && UseMarenSkin == 0)
            UseMarenSkin = id;
        if (problems.TryBool(entry[KeyLock], $"\"{KeyLock}\" of stack {index}", out var locked))
            prop.SetLockState(locked, prop);
        if (problems.TryBool(entry[KeyNew], $"\"{KeyNew}\" of stack {index}", out var isNew))
            prop.SetNewState(isNew);
        if (problems.TryInt(entry[KeyItemPosition], $"\"{KeyItemPosition}\" of stack {index}", out var position))
            prop.SetItemPosition(
                position is ItemBase.OnArtificePage or ItemBase.OnSeePage or ItemBase.OnYuyaoPage ? ItemBase.InBag : position
            );
        return prop.count > 0 ? prop : null;
    }

    /// <summary>
    /// Builds a new stack under the given id, carrying over count, flags and position; the caller
    /// files the copy in place of the loaded stack.
    /// </summary>
    static ItemProp Renumbered(ItemProp prop, long id)
    {
        var copy = new ItemProp(id, prop.configData)
        {
            count = prop.count,
            lockState = prop.lockState,
            newState = prop.newState,
        };
        copy.SetItemPosition(prop.itemPosition);
        return copy;
    }

    static void Record(OrderedDictionary<int, List<ItemProp>> merged, ItemProp prop)
    {
        if (!merged.TryGetValue(prop.configID, out var stacks))
            merged.Add(prop.configID, stacks = []);
        // The list holds the same objects as the store, so the counts Merge sets here show in the
        // bag or warehouse directly.
        stacks.Add(prop);
    }

    // Refills the recorded stacks of each id to full stacks in document order; the last takes the remainder and any surplus
    // stacks go. Units the recorded stacks cannot hold go into new stacks with fresh ids, so none are lost.
    void Merge(OrderedDictionary<int, List<ItemProp>> merged, List<ItemProp> list)
    {
        foreach (var stacks in merged.Values)
        {
            // At least 1, because a size of 0 would place no units and the last loop would never
            // end.
            var size = Math.Max(stacks[0].configData.Number, 1);
            // Summed in 64 bits, so several large saved counts cannot wrap.
            var total = 0L;
            foreach (var stack in stacks)
                total += stack.count;
            // With a size of 99, counts 120 and 30 become 99 and 51, while 50 and 20 become 70 and
            // the second stack is removed. Removal is from the store's list, not the one being
            // looped over.
            foreach (var stack in stacks)
            {
                if (total <= 0)
                {
                    list.Remove(stack);
                    continue;
                }
                var units = (int)Math.Min(total, size);
                stack.SetCount(units, false);
                total -= units;
            }
            // Runs only when the recorded stacks are all full: a lone stack of 250 at size 99
            // keeps 99 and gains new stacks of 99 and 52. ItemID advances after each one, so it
            // ends on an unused id.
            for (; total > 0; ItemID++)
            {
                var extra = new ItemProp(ItemID, stacks[0].configData);
                extra.SetItemPosition(stacks[0].itemPosition);
                var units = (int)Math.Min(total, size);
                extra.SetCount(units, false);
                list.Add(extra);
                total -= units;
            }
        }
    }
}
