namespace Quillan;

public sealed partial class TaskManager
{
    /// <summary>The item table type of quest items, which drop only while the main line needs them.</summary>
    const int QuestItemType = 9;

    /// <summary>
    /// Whether the drop manager should leave out that item: quest items drop only while the held main-line task asks for
    /// them and is not yet finished with enough held.
    /// </summary>
    public bool IsItemQuestComplete(int itemid)
    {
        if (ConfigPool.Instance.GetConfig<ItemConfig>(itemid) is not { Type: QuestItemType })
            return false;
        var held = HeldCount(itemid);
        if (curMain?.TaskValue is not { Length: > 0 } ids)
            return true;
        var finished = FinishMainLineTask >= 1 && FinishMainLineTask >= curMain.id;
        for (var j = 0; j < ids.Length; j++)
        {
            if (ids[j] == itemid && ConfigPool.Instance.Contains<ItemConfig>(ids[j]) && !(finished && held >= Task.TargetOf(curMain, j)))
                return false;
        }
        return true;
    }

    /// <summary>Reports how many of each named item the player already holds, for a task that has just been accepted.</summary>
    internal void CheckPropIDCollectTask(int[] target)
    {
        foreach (var id in target)
        {
            if (HeldCount(id) is var count and > 0)
                UpdateTaskProgress((int)TaskType.ITEM_COLLECT, (int)TaskPropCollect.PropID, count, id, true);
        }
    }

    /// <summary>Reports each named piece of equipment the player already owns, for a task that has just been accepted.</summary>
    internal void CheckEquipmentIDCollectTask(int[] target)
    {
        foreach (var id in target)
        {
            if (EquipmentManager.Instance.GetConfigEquitment(id) is not null)
                UpdateTaskProgress((int)TaskType.EQUIPMENT_COLLECT, (int)TaskEquipmentCollect.EquipmentID, 1, id, true);
        }
    }

    /// <summary>Reports the hero's present value of a stat, for a newly accepted task that measures it.</summary>
    public void CheckPlayerAttributeTask(int value)
    {
        if (GameApp.player is not { } hero || HeroStat(hero, (TaskAttribute)value) is not { } stat)
            return;
        UpdateTaskProgress((int)TaskType.ATTRIBUTE, value, stat, 0, true);
    }

    static long? HeroStat(Player hero, TaskAttribute stat)
    {
        var a = hero.attribute;
        return stat switch
        {
            TaskAttribute.Gold => hero.Gold,
            TaskAttribute.Diamond => hero.CP,
            TaskAttribute.Level => hero.Level,
            TaskAttribute.UpperAtk => a.Atk + a.UpperLimitAtk,
            TaskAttribute.LowerAtk => a.Atk + a.LowerLimitAtk,
            TaskAttribute.Defense => a.Def,
            TaskAttribute.HpMax => hero.HpMax,
            TaskAttribute.MpMax => hero.MpMax,
            TaskAttribute.AtkSpeed => a.AtkSpeed,
            TaskAttribute.Critcal => a.CriticalRate,
            TaskAttribute.Dodge => a.DodgeRate,
            TaskAttribute.Penetrate => a.Penetrate,
            TaskAttribute.GoldAtk => a.GoldAtk,
            TaskAttribute.WoodAtk => a.WoodAtk,
            TaskAttribute.SoilAtk => a.SoilAtk,
            TaskAttribute.WaterAtk => a.WaterAtk,
            TaskAttribute.FireAtk => a.FireAtk,
            TaskAttribute.GoldDef => a.GoldDef,
            TaskAttribute.WoodDef => a.WoodDef,
            TaskAttribute.SoilDef => a.SoilDef,
            TaskAttribute.WaterDef => a.WaterDef,
            TaskAttribute.FireDef => a.FireDef,
            TaskAttribute.HpGrowth => a.HpGrowth,
            TaskAttribute.MpGrowth => a.MpGrowth,
            _ => null,
        };
    }

    void ReportPresentState(QuestConfig row)
    {
        if (row.TaskType == (int)TaskType.ATTRIBUTE && row.ChildType == (int)TaskAttribute.EnterMazeFloor)
            ReportFloorStoodOn();
        else if (row.TaskType == (int)TaskType.ATTRIBUTE)
            CheckPlayerAttributeTask(row.ChildType);
        else if (IsItemCollecting(row))
            CheckPropIDCollectTask(row.TaskValue ?? []);
        else if (IsEquipmentCollecting(row))
            CheckEquipmentIDCollectTask(row.TaskValue ?? []);
    }

    // A floor task given inside a run, after an earlier task of the same map was finished there, counts the floor the hero
    // stands on: else a task to reach the floor it is on could never be done in that run, and when it opens that floor's way
    // down the hero would be shut in.
    void ReportFloorStoodOn()
    {
        if (!PlayerManager.IsInMapScene || !MapManager.HasInstance)
            return;
        var run = MapManager.Instance;
        if (run.GetMapConfig() is { } map)
            UpdateTaskProgress((int)TaskType.ATTRIBUTE, (int)TaskAttribute.EnterMazeFloor, run.currLevel, map.id, true);
    }

    /// <summary>A finished collecting task takes what it collected: each condition's count of items, or one piece of each equipment.</summary>
    static void TakeCollected(QuestConfig row)
    {
        var ids = row.TaskValue ?? [];
        if (IsItemCollecting(row))
        {
            for (var i = 0; i < ids.Length; i++)
                ItemManager.Instance.DeleteConfigIDItemCount(ids[i], (int)Task.TargetOf(row, i), true);
        }
        else if (IsEquipmentCollecting(row))
        {
            foreach (var id in ids)
            {
                if (EquipmentManager.Instance.GetConfigEquitment(id) is { } piece)
                    EquipmentManager.Instance.DeleteEquipment(piece.id);
            }
        }
    }

    static bool IsItemCollecting(QuestConfig row) =>
        row.TaskType == (int)TaskType.ITEM_COLLECT && row.ChildType == (int)TaskPropCollect.PropID;

    static bool IsEquipmentCollecting(QuestConfig row) =>
        row.TaskType == (int)TaskType.EQUIPMENT_COLLECT && row.ChildType == (int)TaskEquipmentCollect.EquipmentID;

    static long HeldCount(int itemid)
    {
        long count = 0;
        foreach (var stack in ItemManager.Instance.GetConfigIDItem(itemid))
            count += stack.count;
        return count;
    }
}
