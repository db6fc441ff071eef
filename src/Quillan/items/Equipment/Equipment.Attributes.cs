using System.Collections.Generic;

namespace Quillan;

public sealed partial class Equipment
{
    const string AtkSpeedKey = "AtkSpeed";
    const int FirstMagicGearType = 31;
    const int LastMagicGearType = 34;

    // Magic gear may carry no base attribute; these zero entries stand in for its two base lines.
    static readonly string[] magicGearPlaceholderKeys = ["1", "2"];

    /// <summary>Enters the row's base values: those of at least 1, and any attack-speed change but 0.</summary>
    public void InitProperty()
    {
        foreach (var (key, value) in BaseValues(equipmentConfig))
        {
            if (value >= 1 || (key == AtkSpeedKey && value != 0))
                Add(baseAttribute, key, value);
        }
        if (IsMagicGear(equipmentConfig.Type) && baseAttribute.Count == 0)
        {
            foreach (var key in magicGearPlaceholderKeys)
                baseAttribute.Add(key, 0);
        }
    }

    /// <summary>Adds <paramref name="val"/> to the entry <paramref name="property"/>, creating it when absent.</summary>
    public static void Add(OrderedDictionary<string, int> propertyMap, string property, int val)
    {
        propertyMap.TryGetValue(property, out var current);
        propertyMap[property] = current + val;
    }

    /// <summary>Inserts an extra attribute at <paramref name="index"/>, or appends it when the list is not that long.</summary>
    public static void Add(List<EquipAddAttribute> propertyList, string property, int val, int index)
    {
        var entry = new EquipAddAttribute { name = property, value = val };
        if (index < propertyList.Count)
            propertyList.Insert(index, entry);
        else
            propertyList.Add(entry);
    }

    /// <summary>Adds to one base attribute, creating it when absent.</summary>
    public void AddBaseProperty(string property, int val) => Add(baseAttribute, property, val);

    /// <summary>Inserts an extra attribute and counts it in the per-key totals.</summary>
    public void AddProperty(string property, int val, int index)
    {
        Add(addAttribute, property, val, index);
        Add(_addAttribute, property, val);
    }

    /// <summary>Replaces the enchant attribute.</summary>
    public void AddEnchantProperty(string property, int val)
    {
        enchantAttribute.Clear();
        enchantAttribute.Add(property, val);
    }

    static bool IsMagicGear(int type) => type is >= FirstMagicGearType and <= LastMagicGearType;

    // The order in which the rows' base columns are entered, and so saved and shown.
    static (string Key, int Value)[] BaseValues(EquipmentConfig row) =>
        [
            ("LowerLimitAtk", row.LowerLimitAtk),
            ("UpperLimitAtk", row.UpperLimitAtk),
            ("Def", row.Def),
            ("Hp", row.Hp),
            ("Mp", row.Mp),
            (AtkSpeedKey, row.AtkSpeed),
            ("GoldAtk", row.GoldAtk),
            ("WoodAtk", row.WoodAtk),
            ("SoilAtk", row.SoilAtk),
            ("WaterAtk", row.WaterAtk),
            ("FireAtk", row.FireAtk),
            ("GoldDef", row.GoldDef),
            ("WoodDef", row.WoodDef),
            ("SoilDef", row.SoilDef),
            ("WaterDef", row.WaterDef),
            ("FireDef", row.FireDef),
            ("Lucky", row.Lucky),
            ("ExtraGold", row.ExtraGold),
            ("ExtraExp", row.ExtraExp),
            ("Penetrate", row.Penetrate),
            ("CriticalRate", row.CriticalRate),
            ("DodgeRate", row.DodgeRate),
            ("HpGrowth", row.HpGrowth),
            ("MpGrowth", row.MpGrowth),
        ];
}
