using System.Collections.Generic;

namespace Quillan;

public sealed partial class BagManager
{
    const int RedQuality = 5;

    /// <summary>Deletes the pieces first; the stacks go only when that worked. False for an empty selection.</summary>
    public bool RemoveItems(List<long> equipments, List<long> props)
    {
        if (equipments.Count > 0 && !EquipmentManager.Instance.DeleteEquipments(equipments))
            return false;
        if (props.Count > 0)
            return ItemManager.Instance.DeleteItems(props);
        return equipments.Count > 0;
    }

    /// <summary>Sells the pieces first; the stacks are sold only when that worked. False for an empty selection.</summary>
    public bool SellItems(List<long> equipments, List<long> props)
    {
        if (equipments.Count > 0 && !EquipmentManager.Instance.SellEquipment(equipments))
            return false;
        if (props.Count > 0)
            return ItemManager.Instance.SellItem(props);
        return equipments.Count > 0;
    }

    /// <summary>Whether a selection holds a red piece; the screens ask it before deleting or selling.</summary>
    public bool IsHasRedEquipment(List<long> equipments) =>
        equipments.Exists(id => EquipmentManager.Instance.GetEquitment(id)?.equipmentConfig.Quality >= RedQuality);
}
