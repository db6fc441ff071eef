using System.Collections.Generic;

namespace Quillan;

public partial struct Attribute
{
    /// <summary>
    /// Adds <paramref name="change"/> to the stat an equipment attribute names, through the block's own limits: "Atk" moves
    /// both attack limits, a name the block has no field for changes nothing. Returns the task stat the name stands for
    /// with its new value, or no value for names the tasks do not follow.
    /// </summary>
    public (TaskAttribute Stat, long? Value) AddNamed(string name, int change)
    {
        switch (name)
        {
            case "Atk":
                LowerLimitAtk += change;
                UpperLimitAtk += change;
                return (TaskAttribute.None, null);
            case "UpperLimitAtk":
                UpperLimitAtk += change;
                return (TaskAttribute.UpperAtk, Atk + UpperLimitAtk);
            case "LowerLimitAtk":
                LowerLimitAtk += change;
                return (TaskAttribute.LowerAtk, Atk + LowerLimitAtk);
            case "Def":
                Def += change;
                return (TaskAttribute.Defense, Def);
            case "Hp":
                Hp += change;
                return (TaskAttribute.HpMax, Hp);
            case "Mp":
                Mp += change;
                return (TaskAttribute.MpMax, Mp);
            case "AtkSpeed":
                AtkSpeed += change;
                return (TaskAttribute.AtkSpeed, AtkSpeed);
            case "CriticalRate":
                CriticalRate += change;
                return (TaskAttribute.Critcal, CriticalRate);
            case "DodgeRate":
                DodgeRate += change;
                return (TaskAttribute.Dodge, DodgeRate);
            case "Penetrate":
                Penetrate += change;
                return (TaskAttribute.Penetrate, Penetrate);
            case "Lucky":
                Lucky += change;
                return (TaskAttribute.None, null);
            case "ExtraGold":
                ExtraGold += change;
                return (TaskAttribute.None, null);
            case "ExtraExp":
                ExtraExp += change;
                return (TaskAttribute.None, null);
            default:
                return AddElementOrGrowth(name, change);
        }
    }

    (TaskAttribute, long?) AddElementOrGrowth(string name, int change) =>
        name switch
        {
            "GoldAtk" => (TaskAttribute.GoldAtk, GoldAtk += change),
            "WoodAtk" => (TaskAttribute.WoodAtk, WoodAtk += change),
            "SoilAtk" => (TaskAttribute.SoilAtk, SoilAtk += change),
            "WaterAtk" => (TaskAttribute.WaterAtk, WaterAtk += change),
            "FireAtk" => (TaskAttribute.FireAtk, FireAtk += change),
            "GoldDef" => (TaskAttribute.GoldDef, GoldDef += change),
            "WoodDef" => (TaskAttribute.WoodDef, WoodDef += change),
            "SoilDef" => (TaskAttribute.SoilDef, SoilDef += change),
            "WaterDef" => (TaskAttribute.WaterDef, WaterDef += change),
            "FireDef" => (TaskAttribute.FireDef, FireDef += change),
            "HpGrowth" => (TaskAttribute.HpGrowth, HpGrowth += change),
            "MpGrowth" => (TaskAttribute.MpGrowth, MpGrowth += change),
            _ => (TaskAttribute.None, null),
        };

    /// <summary>
    /// The bonus of a partner mana-level row: attack limits, life, defence and mana grow by the row's share in thousandths
    /// of what they are now (single precision, cut toward zero); the five elements add the row's values.
    /// </summary>
    public void AddManaLevel(Girlexpconfig row)
    {
        LowerLimitAtk += Share(row.Atk, LowerLimitAtk);
        UpperLimitAtk += Share(row.Atk, UpperLimitAtk);
        Hp += Share(row.Hp, Hp);
        Def += Share(row.Def, Def);
        Mp += Share(row.Mp, Mp);
        GoldAtk += row.GoldAtk;
        GoldDef += row.GoldDef;
        WoodAtk += row.WoodAtk;
        WoodDef += row.WoodDef;
        SoilAtk += row.SoilAtk;
        SoilDef += row.SoilDef;
        WaterAtk += row.WaterAtk;
        WaterDef += row.WaterDef;
        FireAtk += row.FireAtk;
        FireDef += row.FireDef;
    }

    static int Share(int perMille, long value) => (int)(perMille / 1000f * value);

    /// <summary>A piece's attributes in the order they are worn: base, then extra in list order, then enchant.</summary>
    public static IEnumerable<(string Name, int Value)> OfPiece(Equipment equipment)
    {
        foreach (var (name, value) in equipment.baseAttribute)
            yield return (name, value);
        foreach (var entry in equipment.addAttribute)
            yield return (entry.name, entry.value);
        foreach (var (name, value) in equipment.enchantAttribute)
            yield return (name, value);
    }
}
