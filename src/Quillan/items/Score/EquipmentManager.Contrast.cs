using System.Collections.Generic;

namespace Quillan;

public sealed partial class EquipmentManager
{
    const int UnwornBaseLines = 2;

    static readonly string[] weaponFoundKeys = [LowerAtk, UpperAtk, "AtkSpeed"];
    static readonly string[] weaponUnwornKeys = [LowerAtk, UpperAtk];

    /// <summary>
    /// How the hero's equipment would change, key by key, if <paramref name="piece"/> replaced the worn piece of its type. A key
    /// missing from either piece counts as 0. The suit bonuses the swap switches on or off count too, so that the comparison
    /// agrees with what wearing the piece gives.
    /// </summary>
    public OrderedDictionary<string, int> EquipmentContrast(Equipment piece)
    {
        var result = new OrderedDictionary<string, int>();
        var worn = WornOfType(piece.equipmentConfig.Type);
        var other = worn ?? new Equipment(piece.equipmentConfig);
        ContrastExtras(result, Totals(piece.addAttribute), Totals(other.addAttribute));
        if (other.enchantAttribute.Count == 1)
            Equipment.Add(result, other.enchantAttribute.GetAt(0).Key, -other.enchantAttribute.GetAt(0).Value);
        if (piece.enchantAttribute.Count == 1)
            Equipment.Add(result, piece.enchantAttribute.GetAt(0).Key, piece.enchantAttribute.GetAt(0).Value);
        ContrastBase(result, piece, worn);
        ContrastSuits(result, piece);
        return result;
    }

    // The active page's suit bonuses against those it would have with the piece in its slot; a piece already worn there,
    // or one the hero has no slot for, changes none.
    void ContrastSuits(OrderedDictionary<string, int> result, Equipment piece)
    {
        if (!HasHeroSlot(piece) || CurrentSlots is not { } slots || SlotOf(piece) >= slots.Length)
            return;
        var swapped = (Equipment?[])slots.Clone();
        swapped[SlotOf(piece)] = piece;
        var change = Totals(SuitBonuses(SuitState(swapped)));
        foreach (var bonus in SuitBonuses(SuitState(slots)))
            Equipment.Add(change, bonus.name, -bonus.value);
        foreach (var (key, value) in change)
        {
            if (value != 0)
                Equipment.Add(result, key, value);
        }
    }

    /// <summary>The difference for one key; 0 with no piece or no difference for that key.</summary>
    public int SetEquipmentContrast(Equipment? piece, string key)
    {
        if (piece == null)
            return 0;
        return EquipmentContrast(piece).TryGetValue(key, out var difference) ? difference : 0;
    }

    // The hero wears the active page's slots; the first piece there of the same type code is the one replaced.
    Equipment? WornOfType(int type)
    {
        foreach (var slot in CurrentSlots ?? [])
        {
            if (slot != null && slot.equipmentConfig.Type == type)
                return slot;
        }
        return null;
    }

    static OrderedDictionary<string, int> Totals(List<EquipAddAttribute> extras)
    {
        var totals = new OrderedDictionary<string, int>();
        foreach (var entry in extras)
            Equipment.Add(totals, entry.name, entry.value);
        return totals;
    }

    static void ContrastExtras(
        OrderedDictionary<string, int> result,
        OrderedDictionary<string, int> mine,
        OrderedDictionary<string, int> theirs
    )
    {
        foreach (var (key, value) in mine)
            result[key] = value - theirs.GetValueOrDefault(key);
        foreach (var (key, value) in theirs)
        {
            if (!mine.ContainsKey(key))
                result[key] = -value;
        }
    }

    static void ContrastBase(OrderedDictionary<string, int> result, Equipment piece, Equipment? worn)
    {
        var mine = piece.baseAttribute;
        var weapon = piece.equipmentConfig.Type == ItemRule.ITEM_WEAPON;
        if (worn == null)
        {
            var keys = weapon ? weaponUnwornKeys : FirstKeys(mine, UnwornBaseLines);
            foreach (var key in keys)
                Equipment.Add(result, key, mine.GetValueOrDefault(key));
            return;
        }
        var theirs = worn.baseAttribute;
        if (weapon)
        {
            foreach (var key in weaponFoundKeys)
                Equipment.Add(result, key, mine.GetValueOrDefault(key) - theirs.GetValueOrDefault(key));
            return;
        }
        foreach (var (key, value) in mine)
            Equipment.Add(result, key, value - theirs.GetValueOrDefault(key));
        foreach (var (key, value) in theirs)
        {
            if (!mine.ContainsKey(key))
                Equipment.Add(result, key, -value);
        }
    }

    static string[] FirstKeys(OrderedDictionary<string, int> map, int count)
    {
        var keys = new string[System.Math.Min(count, map.Count)];
        for (var i = 0; i < keys.Length; i++)
            keys[i] = map.GetAt(i).Key;
        return keys;
    }
}
