using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

public sealed partial class EquipmentManager
{
    const int NoTagType = 1000;
    const int NarrowedRangeAbove = 800000;
    const string BadReformIndex = "装备{0}没有第{1}条附加属性，无法洗练";

    /// <summary>
    /// One strengthen level up, then a save. The strengthen screen has already rolled its success; a piece at the top level
    /// stays as it is.
    /// </summary>
    public void StrengthenEquipment(Equipment equipment)
    {
        if (equipment.strengthenLevel >= ItemRule.EQUIPMENT_STRENGTHENLEVEL_MAX)
            return;
        TakeOffHero(equipment, false);
        equipment.AddStrengthenLevel(equipment);
        WriteData(false);
        StrengthenedOnHero(equipment);
    }

    /// <summary>Raises a held piece to <paramref name="level"/> in memory only; a piece not held or a level not above it changes nothing.</summary>
    public void StrengthenEquipmentToLv(Equipment equip, int level)
    {
        if (!EquipmentList.Contains(equip))
            return;
        for (var step = equip.strengthenLevel; step < level; step++)
            equip.AddStrengthenLevel(equip);
    }

    /// <summary>
    /// Replaces the enchant attribute with the stone's key at a value drawn from its two bounds inclusive, then saves. A stone
    /// row that does not give exactly one key and two bounds changes nothing.
    /// </summary>
    public void EnchantEquipment(Equipment equipment, string[] name, int[] value)
    {
        if (name.Length != 1 || value.Length != 2)
            return;
        TakeOffHero(equipment, true);
        equipment.AddEnchantProperty(name[0], Rng.Range(value[0], value[1] + 1));
        WriteData(false);
        PutBackOnHero(equipment);
    }

    /// <summary>The tag of the first extra-attribute row, in table order, that rolls the stone's key; 1000 when none does.</summary>
    public int GetEnchantEffectTagType(string[] effect)
    {
        if (effect.Length == 0)
            return NoTagType;
        foreach (var row in ConfigPool.Instance.GetListConfig<AddAttributeConfig>())
        {
            if (row.Effect == effect[0])
                return row.TagType;
        }
        return NoTagType;
    }

    /// <summary>
    /// Re-rolls the extra attribute at <paramref name="removeindex"/> in place, counts the reform and saves. When nothing can be
    /// drawn the old entry comes back, so a reform never changes how many extras a piece has.
    /// </summary>
    public void ReformEquipment(Equipment equipment, int removeindex)
    {
        if (removeindex < 0 || removeindex >= equipment.addAttribute.Count)
        {
            Debuger.LogWarningFormat(BadReformIndex, equipment.id, removeindex);
            return;
        }
        TakeOffHero(equipment, true);
        var removed = equipment.addAttribute[removeindex];
        TakeOutExtra(equipment, removeindex);
        var (key, amount) = ReformDraw(equipment, removed);
        equipment.AddProperty(key, amount, removeindex);
        equipment.SetReformIndex(removeindex);
        equipment.SetReformCount(equipment.reformCount + 1);
        WriteData(false);
        PutBackOnHero(equipment);
    }

    // The per-key total loses the entry's share; a total that comes to exactly 0 drops its key.
    static void TakeOutExtra(Equipment equipment, int index)
    {
        var entry = equipment.addAttribute[index];
        equipment.addAttribute.RemoveAt(index);
        if (!equipment._addAttribute.TryGetValue(entry.name, out var total))
            return;
        if (total - entry.value == 0)
            equipment._addAttribute.Remove(entry.name);
        else
            equipment._addAttribute[entry.name] = total - entry.value;
    }

    (string Key, int Value) ReformDraw(Equipment equipment, EquipAddAttribute removed)
    {
        var candidates = ReformCandidates(equipment);
        if (candidates.Length == 0)
            return (removed.name, removed.value);
        var row = WeightRandom(candidates);
        // A range of missing or weightless rows draws the empty row, which has no key to give; the old entry comes back instead.
        if (row.Effect.Length == 0)
            return (removed.name, removed.value);
        return (row.Effect, Rng.Range(row.LowerLimit, row.UpperLimit + 1));
    }

    // Rows of the narrowed kind may not roll a key the piece already carries twice.
    static int[] ReformCandidates(Equipment equipment)
    {
        var row = equipment.equipmentConfig;
        if (row.id <= NarrowedRangeAbove)
            return row.AddAttributeID;
        var kept = new List<int>();
        foreach (var id in row.AddAttributeID)
        {
            if (ConfigPool.Instance.GetConfig<AddAttributeConfig>(id) is { } candidate && Occurrences(equipment, candidate.Effect) <= 1)
                kept.Add(id);
        }
        return kept.ToArray();
    }

    static int Occurrences(Equipment equipment, string key) => equipment.addAttribute.FindAll(a => a.name == key).Count;

    /// <summary>
    /// One row by weight: the only id of a single-id list, otherwise one of the ids from the first to the second value. Missing
    /// rows and rows of weight 0 are never drawn; with nothing to draw, an empty row (no key, limits 0).
    /// </summary>
    public AddAttributeConfig WeightRandom(int[] AddAttributeID)
    {
        var pool = ConfigPool.Instance;
        if (AddAttributeID.Length == 1)
            return pool.GetConfig<AddAttributeConfig>(AddAttributeID[0]) ?? new AddAttributeConfig();
        if (AddAttributeID.Length == 0)
            return new AddAttributeConfig();
        var rows = new List<AddAttributeConfig>();
        var total = 0;
        for (var id = AddAttributeID[0]; id <= AddAttributeID[1]; id++)
        {
            if (pool.GetConfig<AddAttributeConfig>(id) is { Weight: > 0 } row)
            {
                rows.Add(row);
                total += row.Weight;
            }
        }
        if (total == 0)
            return new AddAttributeConfig();
        var k = Rng.Range(1, total + 1);
        var sum = 0;
        foreach (var row in rows)
        {
            sum += row.Weight;
            if (sum >= k)
                return row;
        }
        return rows[^1];
    }
}
