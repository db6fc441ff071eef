using System;
using System.Collections.Generic;

namespace Quillan;

public sealed partial class EquipmentManager
{
    /// <summary>
    /// Admits a piece under a fresh id, with the "new" badge, and saves: a piece held only in memory would be lost to a crash,
    /// so <paramref name="isWrite"/> is not consulted. Always true.
    /// </summary>
    public bool AddEquipment(Equipment equipment, bool isWrite)
    {
        Admit(equipment);
        equipment.newState = true;
        equipment.lockState = false;
        equipment.SetWearState(false);
        EquipmentList.Add(equipment);
        NoteFoundInRun(equipment);
        WriteData(false);
        EventDispatcher.PostEvent(BagEvents.OnUpdateItem, this);
        ReportCollected(equipment);
        return true;
    }

    // An orange or red piece found in a run is shown again when the run is summed up.
    static void NoteFoundInRun(Equipment equipment)
    {
        if (!PlayerManager.Instance.InMapScene || equipment.equipmentConfig.Quality <= BestQualityAbove)
            return;
        var found = MapManager.Instance.listSettlementEquip;
        if (!found.Contains(equipment.id))
            found.Add(equipment.id);
    }

    static void ReportCollected(Equipment equipment)
    {
        const int collect = (int)TaskType.EQUIPMENT_COLLECT;
        var tasks = TaskManager.Instance;
        var type = equipment.equipmentConfig.Type;
        tasks.UpdateTaskProgress(collect, (int)TaskEquipmentCollect.None, 1, 0, false);
        if (type is >= 1 and <= SlotCount)
            tasks.UpdateTaskProgress(collect, type, 1, 0, false);
        tasks.UpdateTaskProgress(collect, (int)TaskEquipmentCollect.EquipmentID, 1, equipment.configID, true);
    }

    public void CreateEq(int configID)
    {
        if (CreateEquitment(configID) is { } piece)
            AddEquipment(piece, false);
    }

    /// <summary>Admits a piece worn by the test fight's hero: no badge, no save.</summary>
    public void AddEquipmentFight(Equipment equipment)
    {
        Admit(equipment);
        equipment.newState = false;
        equipment.lockState = false;
        equipment.SetWearState(true);
        EquipmentList.Add(equipment);
    }

    // A piece made before the counter last moved takes the next id. One made before a reset keeps its higher id, and the
    // counter moves past it, so that ids stay unique.
    void Admit(Equipment equipment)
    {
        if (equipment.id < equipmentID)
            equipment.id = equipmentID;
        equipmentID = Math.Max(equipmentID, equipment.id) + 1;
    }

    /// <summary>Removes one piece and saves; false when it is not held.</summary>
    public bool DeleteEquipment(long onlyID)
    {
        if (GetEquitment(onlyID) is not { } piece)
            return false;
        EquipmentList.Remove(piece);
        EventDispatcher.PostEvent(BagEvents.OnUpdateItem, this);
        WriteData(false);
        return true;
    }

    /// <summary>
    /// Removes the listed pieces in order. At the first id not held it stops with false, the pieces before it already gone
    /// and nothing saved; otherwise it saves and tells the screens.
    /// </summary>
    public bool DeleteEquipments(List<long> equipments)
    {
        foreach (var onlyID in equipments)
        {
            if (GetEquitment(onlyID) is not { } piece)
                return false;
            EquipmentList.Remove(piece);
        }
        WriteData(false);
        EventDispatcher.PostEvent(BagEvents.OnUpdateItem, this);
        return true;
    }

    /// <summary>The gold the listed pieces sell for; ids not held add nothing.</summary>
    public int GetSellEquipmentPrice(List<long> equipments)
    {
        var price = 0;
        foreach (var onlyID in equipments)
            price += GetEquitment(onlyID)?.equipmentConfig.Sale ?? 0;
        return price;
    }
}
