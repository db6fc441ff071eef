using System.Collections.Generic;
using System.Linq;

namespace Quillan;

/// <summary>What a bag grid's delete mode reports once its marked entries are thrown away.</summary>
public static class BagRemoval
{
    public const int KindStacks = 1;
    public const int KindEquipment = 2;
    public const int KindTreasures = 3;
    const int TypeTreasure = 6;

    /// <summary>
    /// Whether the marks hold ordinary stacks (1), equipment (2) or treasures (3). Only entries the bag still holds
    /// count; an empty choice holds nothing.
    /// </summary>
    public static bool Holds(int kind, IEnumerable<long> equipments, IEnumerable<long> props)
    {
        if (kind == KindEquipment)
            return equipments.Any(id => EquipmentManager.Instance.GetEquitment(id) is not null);
        var types = props.Select(id => ItemManager.Instance.GetItem(id)?.configData.Type).OfType<int>();
        return kind switch
        {
            KindStacks => types.Any(type => type != TypeTreasure),
            KindTreasures => types.Any(type => type == TypeTreasure),
            _ => false,
        };
    }

    /// <summary>Deletes the marked entries; when the bag store reports success the noted kinds count for the tasks.</summary>
    public static void RemoveChosen(List<long> equipments, List<long> props, bool stacks, bool equipment, bool treasures)
    {
        if (!BagManager.Instance.RemoveItems(equipments, props))
            return;
        var tasks = TaskManager.Instance;
        if (stacks)
            tasks.UpdateTaskProgress((int)TaskType.OPERATION, (int)TaskOperation.DeleteProp, 1, 0, true);
        if (equipment)
            tasks.UpdateTaskProgress((int)TaskType.OPERATION, (int)TaskOperation.DeleteEquipment, 1, 0, true);
        if (treasures)
            tasks.UpdateTaskProgress((int)TaskType.OPERATION, (int)TaskOperation.DeleteTreasure, 1, 0, true);
    }
}
