using System.Collections.Generic;

namespace Quillan;

public sealed partial class TaskManager
{
    /// <summary>The held tasks of one line in the order held; extensions in ascending id order.</summary>
    public List<int> GetTaskList(int type)
    {
        var ids = new List<int>();
        foreach (var (id, task) in tasks)
        {
            if (task.configData?.BaseType == type)
                ids.Add(id);
        }
        if (type == TaskRule.TASK_EXTENSION)
        {
            ids.Sort();
            ids.AddRange(CanAcceptExtensionTask());
        }
        return ids;
    }

    /// <summary>The first task that <see cref="GetTaskList"/> lists for the line, found without making the list; null when none is held.</summary>
    public Task? FirstHeld(int type)
    {
        if (type == TaskRule.TASK_EXTENSION)
            return GetTaskList(type) is [var first, ..] ? GetTask(first) : null;
        foreach (var task in tasks.Values)
        {
            if (task.configData?.BaseType == type)
                return task;
        }
        return null;
    }

    /// <summary>The extensions the player may take now, in table order: level reached, forerunner finished, not yet taken.</summary>
    internal List<int> CanAcceptExtensionTask()
    {
        var level = GameApp.player?.Level ?? 0;
        var ids = new List<int>();
        foreach (var row in ConfigPool.Instance.GetListConfig<QuestConfig>())
        {
            if (row.BaseType != TaskRule.TASK_EXTENSION || level < row.LevelLimit)
                continue;
            var unlocked = row.PreTask == 0 || finishMainlineTask.Contains(row.PreTask) || finishExtensionTask.Contains(row.PreTask);
            if (unlocked && !tasks.ContainsKey(row.id) && !finishExtensionTask.Contains(row.id))
                ids.Add(row.id);
        }
        return ids;
    }

    /// <summary>
    /// The achievements as the task window lists them: the shown ones that are complete, then the other shown ones, then
    /// the finished ones in order of completion. An achievement shows once its <c>PreTask</c> is finished.
    /// </summary>
    public List<int> GetAchieveTaskList()
    {
        var complete = new List<int>();
        var open = new List<int>();
        foreach (var (id, task) in tasks)
        {
            if (task.configData is not { BaseType: TaskRule.TASK_ACHIEVE } row || finishAchieveTask.Contains(id))
                continue;
            if (row.PreTask != 0 && !finishAchieveTask.Contains(row.PreTask))
                continue;
            (task.IsComplete ? complete : open).Add(id);
        }
        complete.AddRange(open);
        complete.AddRange(finishAchieveTask);
        return complete;
    }

    /// <summary>Whether the hub's task mark shows: a shown achievement or a daily quest waits to be claimed.</summary>
    public bool TaskPoinItem()
    {
        foreach (var id in GetAchieveTaskList())
        {
            if (CheckTaskProgress(id))
                return true;
        }
        foreach (var id in dailyquestdic.Keys)
        {
            if (IsDailyQuestComplete(id))
                return true;
        }
        return false;
    }
}
