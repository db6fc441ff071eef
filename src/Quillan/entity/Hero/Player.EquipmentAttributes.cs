namespace Quillan;

public sealed partial class Player
{
    /// <summary>Adds every base, extra and enchant attribute of a worn piece, reporting the stats it raises.</summary>
    public void AddEquipmentAttribute(Equipment equipment) => ApplyPiece(equipment, true);

    /// <summary>Takes a piece's attributes back off; removal reports nothing.</summary>
    public void RemoveEquipmentAttribute(Equipment equipment) => ApplyPiece(equipment, false);

    void ApplyPiece(Equipment equipment, bool add)
    {
        foreach (var (name, value) in equipment.baseAttribute)
            UpdateEuipmentAttribute(name, value, add);
        foreach (var entry in equipment.addAttribute)
            UpdateEuipmentAttribute(entry.name, entry.value, add);
        foreach (var (name, value) in equipment.enchantAttribute)
            UpdateEuipmentAttribute(name, value, add);
    }

    /// <summary>
    /// Adds (or subtracts) one attribute by its name, through the block's own limits; a name the hero has no field for is
    /// ignored. Adding reports the stat's new state to the tasks.
    /// </summary>
    public void UpdateEuipmentAttribute(string name, int value, bool add)
    {
        var change = add ? value : -value;
        long? report = null;
        TaskAttribute child = TaskAttribute.None;
        switch (name)
        {
            case "Atk":
                attribute.LowerLimitAtk += change;
                attribute.UpperLimitAtk += change;
                break;
            case "UpperLimitAtk":
                attribute.UpperLimitAtk += change;
                (child, report) = (TaskAttribute.UpperAtk, attribute.Atk + attribute.UpperLimitAtk);
                break;
            case "LowerLimitAtk":
                attribute.LowerLimitAtk += change;
                (child, report) = (TaskAttribute.LowerAtk, attribute.Atk + attribute.LowerLimitAtk);
                break;
            case "Def":
                attribute.Def += change;
                (child, report) = (TaskAttribute.Defense, attribute.Def);
                break;
            case "Hp":
                attribute.Hp += change;
                (child, report) = (TaskAttribute.HpMax, attribute.Hp);
                break;
            case "Mp":
                attribute.Mp += change;
                (child, report) = (TaskAttribute.MpMax, attribute.Mp);
                break;
            case "AtkSpeed":
                attribute.AtkSpeed += change;
                (child, report) = (TaskAttribute.AtkSpeed, attribute.AtkSpeed);
                break;
            case "CriticalRate":
                attribute.CriticalRate += change;
                (child, report) = (TaskAttribute.Critcal, attribute.CriticalRate);
                break;
            case "DodgeRate":
                attribute.DodgeRate += change;
                (child, report) = (TaskAttribute.Dodge, attribute.DodgeRate);
                break;
            case "Penetrate":
                attribute.Penetrate += change;
                (child, report) = (TaskAttribute.Penetrate, attribute.Penetrate);
                break;
            case "Lucky":
                attribute.Lucky += change;
                break;
            case "ExtraGold":
                attribute.ExtraGold += change;
                break;
            case "ExtraExp":
                attribute.ExtraExp += change;
                break;
            default:
                (child, report) = UpdateElementOrGrowth(name, change);
                break;
        }
        if (add && report is { } shown)
            TaskManager.Instance.UpdateTaskProgress((int)TaskType.ATTRIBUTE, (int)child, shown, 0, true);
    }

    (TaskAttribute, long?) UpdateElementOrGrowth(string name, int change)
    {
        switch (name)
        {
            case "GoldAtk":
                return (TaskAttribute.GoldAtk, attribute.GoldAtk += change);
            case "WoodAtk":
                return (TaskAttribute.WoodAtk, attribute.WoodAtk += change);
            case "SoilAtk":
                return (TaskAttribute.SoilAtk, attribute.SoilAtk += change);
            case "WaterAtk":
                return (TaskAttribute.WaterAtk, attribute.WaterAtk += change);
            case "FireAtk":
                return (TaskAttribute.FireAtk, attribute.FireAtk += change);
            case "GoldDef":
                return (TaskAttribute.GoldDef, attribute.GoldDef += change);
            case "WoodDef":
                return (TaskAttribute.WoodDef, attribute.WoodDef += change);
            case "SoilDef":
                return (TaskAttribute.SoilDef, attribute.SoilDef += change);
            case "WaterDef":
                return (TaskAttribute.WaterDef, attribute.WaterDef += change);
            case "FireDef":
                return (TaskAttribute.FireDef, attribute.FireDef += change);
            case "HpGrowth":
                return (TaskAttribute.HpGrowth, attribute.HpGrowth += change);
            case "MpGrowth":
                return (TaskAttribute.MpGrowth, attribute.MpGrowth += change);
            default:
                return (TaskAttribute.None, null);
        }
    }

    /// <summary>Re-applies the suit enchantment buff of every worn piece whose suit enchantment is active.</summary>
    public void AddAllSuitEnchat()
    {
        dicselfBuff.Clear();
        FillSlots();
        foreach (var piece in equipments)
        {
            if (piece != null)
                AddSuitEnchat(piece);
        }
    }

    public void AddSuitEnchat(Equipment equipment)
    {
        if (equipment.equipmentConfig.ExtraBuff > 0 && equipment.suitEnchantAct)
            BuffManager.Instance.AddPassiveBuff(equipment.equipmentConfig.ExtraBuff, this);
    }

    /// <summary>Adds the bonuses of the suits switched on by the active page.</summary>
    public void AddSuitEquipAttribute()
    {
        foreach (var bonus in EquipmentManager.Instance.GetAllSuitAdd())
            UpdateEuipmentAttribute(bonus.name, bonus.value, true);
    }
}
