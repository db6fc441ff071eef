using System;
using System.Collections.Generic;

namespace Quillan;

public sealed partial class TaskManager
{
    // Lists for a report and one nested in it, with room for a hero's held tasks, ready before the first kill reports.
    const int ReadyReports = 2;
    const int ReadyTasks = 32;
    readonly Stack<List<Task>> spareCollected = ReadyLists();

    static Stack<List<Task>> ReadyLists()
    {
        var lists = new Stack<List<Task>>(ReadyReports);
        for (var i = 0; i < ReadyReports; i++)
            lists.Push(new List<Task>(ReadyTasks));
        return lists;
    }

    enum Count
    {
        Unchanged,
        Changed,
        Ended,
    }

    /// <summary>
    /// The one entry through which every feature reports what happened: a task kind, a child type within it, a value and an id
    /// (0 for any). Counts it on every held task that asks for it and completes the automatic ones that it finishes.
    /// </summary>
    public void UpdateTaskProgress(int type, int childType, long value, int id, bool IsWriteData)
    {
        UpdateDailyTaskProgress(type, childType, value, id, true);
        Report(Scope.AllButMainLineKills, type, childType, value, id, IsWriteData);
    }

    /// <summary>The same for the held main-line tasks alone; a monster's death reports its kill here as it happens.</summary>
    public void UpdateMainTaskProgress(int type, int childType, int value, int id, bool IsWriteData) =>
        Report(Scope.MainLine, type, childType, value, id, IsWriteData);

    /// <summary>True when the task is held and every counter has reached its target.</summary>
    public bool CheckTaskProgress(int id) => tasks.TryGetValue(id, out var task) && task.IsComplete;

    public Task? GetTask(int id) => tasks.GetValueOrDefault(id);

    public bool HasTask(int id) => tasks.ContainsKey(id);

    public bool HasFinishAchieve(int id) => finishAchieveTask.Contains(id);

    // Which held tasks a report counts on. Main-line kills are counted as each monster dies, so the run's totals reported on
    // leaving must not count them again.
    enum Scope
    {
        AllButMainLineKills,
        MainLine,
    }

    void Report(Scope scope, int type, int childType, long value, int id, bool write)
    {
        var collected = Collect(scope, type, childType);
        bool? changed;
        try
        {
            changed = collected.Count == 0 ? null : Walk(collected, type, childType, value, id);
        }
        finally
        {
            Release(collected);
        }
        if (changed is not { } any)
            return;
        if (any && write)
            WriteData(false);
        EventDispatcher.PostEvent(TaskEvents.OnTaskUpdate, this);
    }

    static bool Takes(Scope scope, QuestConfig row, int type, int childType) =>
        row.TaskType == type
        && row.ChildType == childType
        && (
            scope == Scope.MainLine
                ? row.BaseType == TaskRule.TASK_MAINLINE
                : !(type == (int)TaskType.KILL_MONSTER && row.BaseType == TaskRule.TASK_MAINLINE)
        );

    // A list of their own: completing an automatic task reports again and accepts its follow-up inside this walk. The lists
    // are kept for the next reports, one for each report under way.
    List<Task> Collect(Scope scope, int type, int childType)
    {
        var collected = spareCollected.TryPop(out var spare) ? spare : [];
        foreach (var task in tasks.Values)
        {
            if (task.configData is { } row && Takes(scope, row, type, childType))
                collected.Add(task);
        }
        return collected;
    }

    void Release(List<Task> collected)
    {
        collected.Clear();
        spareCollected.Push(collected);
    }

    /// <summary>Whether the walk changed anything, or null when a floor report ended it.</summary>
    bool? Walk(List<Task> collected, int type, int childType, long value, int id)
    {
        var changed = false;
        foreach (var task in collected)
        {
            if (!task.IsComplete)
            {
                var outcome = CountOn(task, type, childType, value, id);
                if (outcome == Count.Ended)
                    return null;
                changed |= outcome == Count.Changed;
            }
            if (firstReincarnTask is { } line && line.configID == task.configID)
                firstReincarnTask = task;
            // A task that a nested report already completed is no longer held and is not completed twice.
            if (task.configData!.Auto == 1 && task.IsComplete && IsHeld(task))
            {
                if (CompleteTask(task.configID) && task.configData.BaseType == TaskRule.TASK_MAINLINE)
                    NoteMainPaid(task.configData);
                changed = true;
            }
        }
        return changed;
    }

    Count CountOn(Task task, int type, int childType, long value, int id)
    {
        var row = task.configData!;
        var ids = row.TaskValue ?? [];
        var changed = false;
        for (var i = 0; i < task.progress.Length && i < ids.Length; i++)
        {
            var target = task.Target(i);
            if (task.progress[i] >= target || !Takes(ids, i, id))
                continue;
            var before = task.progress[i];
            if (type == (int)TaskType.ATTRIBUTE && childType == (int)TaskAttribute.EnterMazeFloor)
            {
                // A floor beyond a target not yet reached means the run skipped it: the report counts for nothing further.
                if (target < value)
                    return Count.Ended;
                if (ids[i] == id)
                    task.progress[i] = value;
            }
            else if (type == (int)TaskType.ATTRIBUTE)
                task.progress[i] = value;
            else if (OperationCounts(type, childType, ids[i], id))
                task.progress[i] = before + Math.Min(value, target - before);
            task.progress[i] = Math.Clamp(task.progress[i], 0, target);
            changed |= task.progress[i] != before;
        }
        return changed ? Count.Changed : Count.Unchanged;
    }

    /// <summary>A condition takes a report of its own id, any report of id 0, and any id when it is the row's only one and asks for 0.</summary>
    static bool Takes(int[] ids, int i, int id) => ids[i] == id || id == 0 || (ids[i] == 0 && ids.Length == 1);

    /// <summary>Operations that name a threshold count only from it upwards; the main-line completion only for its own task.</summary>
    static bool OperationCounts(int type, int childType, int wanted, int id)
    {
        if (type != (int)TaskType.OPERATION || wanted == 0)
            return true;
        return (TaskOperation)childType switch
        {
            TaskOperation.EnchantEquipmentSuccess or TaskOperation.StrengthenLv => wanted <= id,
            TaskOperation.CompleteMainTask => wanted == id,
            _ => true,
        };
    }

    bool IsHeld(Task task) => tasks.TryGetValue(task.configID, out var held) && ReferenceEquals(held, task);
}
