using System.Linq;

namespace Quillan;

public sealed partial class TaskManager
{
    const int LastFinishedOfFirstLine = LastFirstLineTaskId - 1;
    const string NoMainTaskLog = " 的主线任务ID不存在";
    const string MainTaskSetLog = " 主线ID添加成功";

    /// <summary>The feature gate: true once the main line being played has passed that task.</summary>
    public bool IsCompleteMainTask(int taskid) => FinishMainLineTask >= 1 && FinishMainLineTask >= taskid;

    /// <summary>Whether the player has been given a main-line task: one is held or one is done.</summary>
    public bool IsOnMainLine() =>
        FinishMainLineTask >= 1 || tasks.Values.Any(task => task.configData is { BaseType: TaskRule.TASK_MAINLINE });

    /// <summary>The same gate on the line played after the first rebirth.</summary>
    public bool IsCompleteReincarnMainTask(int taskid) => FinishReincarnTask >= 1 && FinishReincarnTask >= taskid;

    /// <summary>
    /// Starts the line played after the first rebirth with its first task, counting what the hero already has: a reborn hero
    /// keeps its level, so a first task asking a level it has passed is met at once instead of at its next level.
    /// </summary>
    public void GetFirstReincarnTask()
    {
        tasks.Remove(WaitingAfterLastTaskId);
        if (!tasks.TryGetValue(FirstReincarnTaskId, out var task))
        {
            task = new Task(FirstReincarnTaskId);
            tasks.Add(FirstReincarnTaskId, task);
        }
        firstReincarnTask = task;
        if (task.configData is { } row)
            ReportPresentState(row);
        WriteData(false);
    }

    /// <summary>Switches back to the first main line: its last task is held again from zero, with the one before it finished.</summary>
    public void ChangeZeroReincarn()
    {
        // The held object carries the counters made since the last switch; the line resumes with them.
        if (firstReincarnTask is { } line && tasks.Remove(line.configID, out var held))
            firstReincarnTask = held;
        tasks.TryAdd(LastFirstLineTaskId, new Task(LastFirstLineTaskId));
        FinishMainLineTask = LastFinishedOfFirstLine;
        WriteData(false);
    }

    /// <summary>Switches to the line played after the first rebirth, resuming its current task with its counters.</summary>
    public void ChangeFirstReincarn()
    {
        tasks.Remove(LastFirstLineTaskId);
        if (firstReincarnTask is { } line && !tasks.ContainsKey(line.configID))
        {
            var resumed = new Task(line.configID) { progress = (long[])line.progress.Clone() };
            resumed.FitToRow();
            tasks.Add(line.configID, resumed);
            firstReincarnTask = resumed;
        }
        // Nothing finished on the reborn line yet still means the whole first line is behind the player, which is what
        // opened the rebirth; 0 would close every gate and hand out the first task again.
        FinishMainLineTask = FinishReincarnTask > 0 ? FinishReincarnTask : LastFirstLineTaskId;
        WriteData(false);
    }

    /// <summary>Puts the main line at a given task: the held main-line task is replaced by it, counted as reached.</summary>
    public void AddCompleteMainTask(int mainTaskId)
    {
        if (!ConfigPool.Instance.Contains<QuestConfig>(mainTaskId))
        {
            Debuger.Log(Id(mainTaskId) + NoMainTaskLog);
            return;
        }
        Task? held = null;
        foreach (var task in tasks.Values)
        {
            if (task.configData?.BaseType == TaskRule.TASK_MAINLINE)
            {
                held = task;
                break;
            }
        }
        if (held is null || held.configID < 1)
            return;
        tasks.Remove(held.configID);
        tasks.TryAdd(mainTaskId, new Task(mainTaskId));
        FinishMainLineTask = mainTaskId;
        Debuger.Log(Id(mainTaskId) + MainTaskSetLog);
        WriteData(false);
    }

    public bool HadReadTaskStory(int taskid) => readTaskStory.Contains(taskid);

    /// <summary>Marks a task's story as replayed; a replay inside a run is not kept.</summary>
    public void ReadTaskStory(int taskid)
    {
        if (readTaskStory.Contains(taskid) || PlayerManager.IsInMapScene)
            return;
        readTaskStory.Add(taskid);
        WriteData(false);
    }
}
