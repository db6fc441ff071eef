using System;
using System.Collections.Generic;
using System.Linq;

namespace Quillan;

public sealed partial class BagManager
{
    public const int KindEquipment = 1;
    public const int KindItem = 2;

    const int TypeMap = ItemTypes.Map;
    const int LowestStoredConfigId = 6;

    // Three lists of types that skip the room test, each as its check has always had it; they differ on purpose.
    static readonly HashSet<int> needNoSlot = [9, 10, 11, 16, 18, 20, 26, 27, 31, 32, 33, 35, 36];
    static readonly HashSet<int> fitWhenFull = [9, 16, 18, 26, 31, 32, 33, 35, 36];
    static readonly HashSet<int> currencyIds = [1, 2, 3];

    // Never below zero: a bag that overshot its capacity still takes a reward that needs no slot.
    int FreeSlots => GetBagLeft();

    int MapRoom => MapAreaSize - MapStackCount;

    bool IsAtCapacity => InitAllItems().Count >= bag_max.Value;

    /// <summary>Slots a set of rewards needs in the ordinary bag; the map items' need is added to <paramref name="mapNeed"/>.</summary>
    public int GetNeedBagSpace(int kind, int[] configIds, int[]? counts, ref int mapNeed)
    {
        if (kind == KindEquipment)
            return counts == null ? configIds.Length : configIds.Select((_, i) => AmountAt(counts, i)).Sum();
        if (kind != KindItem)
            return 0;
        var need = 0;
        for (var i = 0; i < configIds.Length; i++)
        {
            if (ConfigPool.Instance.GetConfig<ItemConfig>(configIds[i]) is not { } row || needNoSlot.Contains(row.Type))
                continue;
            var slots = SlotsFor(row, AmountAt(counts, i));
            if (row.Type == TypeMap)
                mapNeed += slots;
            else
                need += slots;
        }
        return need;
    }

    /// <summary>One reward of a kind; shows the bag-full or map-bag-full toast when it does not fit.</summary>
    public bool IsBagFull(int kind, int configId, int count)
    {
        if (kind == KindEquipment)
            return IsAtCapacity && Toast(TipWindwoType.Tip_Bag);
        if (kind != KindItem || ConfigPool.Instance.GetConfig<ItemConfig>(configId) is not { } row)
            return false;
        if (row.Type == TypeMap)
            return !(SmallestTakes(row, count) || MapStackCount + 1 <= MapAreaSize) && Toast(TipWindwoType.Tip_MapBag);
        var fits = !IsAtCapacity || fitWhenFull.Contains(row.Type) || AnyTakes(row, count);
        return !fits && Toast(TipWindwoType.Tip_Bag);
    }

    /// <summary>A reward list of {kind, config id, count} entries; the count is 1 when an entry has only two values.</summary>
    public bool IsBagFull(int[][] rewards)
    {
        var items = rewards.Where(r => r.Length > 1 && r[0] == KindItem && !currencyIds.Contains(r[1])).ToArray();
        var pieces = rewards.Where(r => r.Length > 1 && r[0] == KindEquipment).ToArray();
        var mapNeed = 0;
        var need = GetNeedBagSpace(KindItem, [.. items.Select(r => r[1])], [.. items.Select(CountOf)], ref mapNeed);
        need += GetNeedBagSpace(KindEquipment, [.. pieces.Select(r => r[1])], [.. pieces.Select(CountOf)], ref mapNeed);
        return Decide(need, mapNeed, allowNone: false);
    }

    /// <summary>Pieces and stacks about to be granted.</summary>
    public bool IsBagFull(List<ItemBase> rewards)
    {
        var pieces = rewards.OfType<Equipment>().Count();
        return IsStacksFull(rewards.OfType<ItemProp>(), pieces);
    }

    public bool IsBagFull(List<ItemProp> rewards) => IsStacksFull(rewards, 0);

    /// <summary>
    /// Drop-table ids as texts, for that many gifts opened at once; ids that are not numbers or name no row count for nothing.
    /// A row gives one of its candidates, at its first count times the gifts, so it needs the room of its most demanding
    /// candidate, not of all of them together.
    /// </summary>
    public bool IsBagFull(string[] dropIds, int gifts = 1)
    {
        var need = 0;
        var mapNeed = 0;
        foreach (var text in dropIds)
        {
            if (
                !int.TryParse(
                    text,
                    System.Globalization.NumberStyles.Integer,
                    System.Globalization.CultureInfo.InvariantCulture,
                    out var id
                )
            )
                continue;
            if (id <= 0 || ConfigPool.Instance.GetConfig<DropItemConfig>(id) is not { } drop)
                continue;
            var (slots, maps) = MostDemanding(drop, gifts);
            need += slots;
            mapNeed += maps;
        }
        if (Math.Max(MapRoom, 0) < mapNeed)
            return Toast(TipWindwoType.Tip_MapBag);
        return FreeSlots < need && Toast(TipWindwoType.Tip_Bag);
    }

    (int Slots, int Maps) MostDemanding(DropItemConfig drop, int gifts)
    {
        var amount = (drop.DropNum is [var first, ..] ? first : 1) * gifts;
        var (slots, maps) = (0, 0);
        foreach (var candidate in drop.DropId ?? [])
        {
            var map = 0;
            slots = Math.Max(slots, GetNeedBagSpace(drop.DropType, [candidate], [amount], ref map));
            maps = Math.Max(maps, map);
        }
        return (slots, maps);
    }

    /// <summary>A synthesis result: only a bag with exactly one free slot turns away a stack that cannot join another.</summary>
    public bool IsBagFullSynthesis(int kind, int configId, int count)
    {
        if (kind != KindItem || ConfigPool.Instance.GetConfig<ItemConfig>(configId) is not { } row)
            return false;
        if (row.Type == TypeMap)
            return IsBagFull(kind, configId, count);
        if (InitAllItems().Count != bag_max.Value - 1)
            return false;
        var fits = fitWhenFull.Contains(row.Type) || AnyTakes(row, count);
        return !fits && Toast(TipWindwoType.Tip_Bag);
    }

    bool IsStacksFull(IEnumerable<ItemProp> stacks, int pieces)
    {
        var stored = stacks.Where(p => p.configID >= LowestStoredConfigId).ToArray();
        var mapNeed = 0;
        var need = GetNeedBagSpace(KindItem, [.. stored.Select(p => p.configID)], [.. stored.Select(p => p.count)], ref mapNeed);
        return Decide(need + pieces, mapNeed, allowNone: true);
    }

    bool Decide(int need, int mapNeed, bool allowNone)
    {
        if (MapRoom < mapNeed && mapNeed > 0)
            return Toast(TipWindwoType.Tip_MapBag);
        var fits = FreeSlots >= need || (allowNone && need < 1);
        return !fits && Toast(TipWindwoType.Tip_Bag);
    }

    // A row that names no stack size holds one unit a stack, as the item store keeps it.
    static int SlotsFor(ItemConfig row, int amount)
    {
        var size = Math.Max(row.Number, 1);
        var room = ItemManager.Instance.GetConfigIDItem(row.id).FirstOrDefault(p => p.count < size);
        if (room != null)
        {
            if (room.count + amount <= size)
                return 0;
            amount -= size - room.count;
        }
        return amount > 0 ? (amount + size - 1) / size : 0;
    }

    static int AmountAt(int[]? counts, int i) => counts != null && i < counts.Length ? counts[i] : 1;

    static int CountOf(int[] entry) => entry.Length > 2 ? entry[2] : 1;

    // Whether the smallest stack of the id can take the whole amount.
    static bool SmallestTakes(ItemConfig row, int count) =>
        ItemManager.Instance.GetConfigIDItem(row.id).FirstOrDefault() is { } first
        && first.count < row.Number
        && first.count + count <= row.Number;

    static bool AnyTakes(ItemConfig row, int count) =>
        ItemManager.Instance.GetConfigIDItem(row.id).Exists(p => p.count < row.Number && p.count + count <= row.Number);

    // Opens the toast and answers true, so a failed check reads as one expression.
    static bool Toast(TipWindwoType kind)
    {
        WindowManager.Instance.OpenWindow(WindowID.TipWindow, kind);
        return true;
    }
}
