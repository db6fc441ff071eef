namespace Quillan;

public sealed partial class Player
{
    /// <summary>Adds every base, extra and enchant attribute of a worn piece, reporting the stats it raises.</summary>
    public void AddEquipmentAttribute(Equipment equipment) => ApplyPiece(equipment, true);

    /// <summary>Takes a piece's attributes back off; removal reports nothing.</summary>
    public void RemoveEquipmentAttribute(Equipment equipment) => ApplyPiece(equipment, false);

    void ApplyPiece(Equipment equipment, bool add)
    {
        foreach (var (name, value) in Attribute.OfPiece(equipment))
            UpdateEuipmentAttribute(name, value, add);
    }

    /// <summary>
    /// Adds (or subtracts) one attribute by its name, through the block's own limits; a name the hero has no field for is
    /// ignored. Adding reports the stat's new state to the tasks.
    /// </summary>
    public void UpdateEuipmentAttribute(string name, int value, bool add)
    {
        var (child, report) = attribute.AddNamed(name, add ? value : -value);
        if (add && report is { } shown)
            TaskManager.Instance.UpdateTaskProgress((int)TaskType.ATTRIBUTE, (int)child, shown, 0, true);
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
