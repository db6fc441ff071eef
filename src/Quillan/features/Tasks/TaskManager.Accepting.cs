using System;
using System.Linq;
using Quillan.Engine;

namespace Quillan;

public sealed partial class TaskManager
{
    const string NoRowLog = "Task ID {0} has no row";
    const string TaskMissingLog = "Task ID {0} no exist";
    const string NoConditionLog = "Task ID {0} names no condition";

    /// <summary>Accepts one task; false when it is already held, no row has that id or the row names nothing to count.</summary>
    public bool ReceiveTask(int id)
    {
        if (tasks.ContainsKey(id))
            return false;
        if (ConfigPool.Instance.GetConfig<QuestConfig>(id) is not { } row)
        {
            Debuger.LogErrorFormat(NoRowLog, id);
            return false;
        }
        if (row.TaskValue is not { Length: > 0 })
        {
            Debuger.LogErrorFormat(NoConditionLog, id);
            return false;
        }
        var task = new Task(id);
        if (IsOnRebornLine)
            firstReincarnTask = task;
        PlayOpening(task.configData!);
        tasks.Add(id, task);
        ReportPresentState(task.configData!);
        EventDispatcher.PostEvent(TaskEvents.OnTaskUpdate, this);
        return true;
    }

    /// <summary>Gives a player who has finished no main-line task the first one, with every achievement.</summary>
    public void GetFirstMainTask()
    {
        if (FinishMainLineTask >= 1)
            return;
        // The opening plays when the first task is given, not again at every floor while it is held.
        var given = false;
        if (ConfigPool.Instance.Contains<QuestConfig>(FirstMainTaskId))
        {
            var first = new Task(FirstMainTaskId);
            given = tasks.TryAdd(FirstMainTaskId, first);
            if (given)
                PlayStory(first.configData!.PreTalk);
        }
        else
            Debuger.LogErrorFormat(NoRowLog, FirstMainTaskId);
        AcceptAllAchieveTask();
        WriteData(false);
        // The run's screen is already up when the first map has loaded: its task panel shows the new task at once.
        if (given)
            EventDispatcher.PostEvent(TaskEvents.OnTaskUpdate, this);
    }

    /// <summary>Holds every achievement that is neither held nor finished; an unfinished <c>PreTask</c> only hides one from the list.</summary>
    internal void AcceptAllAchieveTask()
    {
        foreach (var row in ConfigPool.Instance.GetListConfig<QuestConfig>())
        {
            if (row.BaseType == TaskRule.TASK_ACHIEVE && !tasks.ContainsKey(row.id) && !finishAchieveTask.Contains(row.id))
                tasks.Add(row.id, new Task(row.id));
        }
        if (PlayerManager.HasInstance && PlayerManager.Instance.curPlayerData is { FirstReincarn: true })
            UpdateTaskProgress((int)TaskType.ATTRIBUTE, (int)TaskAttribute.Reincarn, 1, 0, true);
    }

    /// <summary>Closes a held task and records it by line, reports its completion and accepts its follow-up.</summary>
    public bool CompleteTask(int id)
    {
        UnLockLadder(id);
        if (!tasks.Remove(id, out var task))
        {
            Debuger.LogErrorFormat(TaskMissingLog, id);
            return false;
        }
        var row = task.configData!;
        PlayStory(row.PostTalk);
        PayReward(row);
        TakeCollected(row);
        RecordCompletion(row);
        if (row.BaseType == TaskRule.TASK_MAINLINE && PlayerManager.HasInstance)
            PlayerManager.Instance.CompleteTaskResetData(id);
        ReportCompletion(row);
        if (row.BaseType != TaskRule.TASK_EXTENSION && row.PostTask != 0)
            ReceiveTask(row.PostTask);
        WriteData(false);
        EventDispatcher.PostEvent(TaskEvents.OnTaskUpdate, this);
        return true;
    }

    void RecordCompletion(QuestConfig row)
    {
        switch (row.BaseType)
        {
            case TaskRule.TASK_MAINLINE when !finishMainlineTask.Contains(row.id):
                finishMainlineTask.Add(row.id);
                if (FinishMainLineTask < row.id)
                    FinishMainLineTask = row.id;
                if (IsOnRebornLine)
                    FinishReincarnTask = row.id;
                break;
            case TaskRule.TASK_EXTENSION when !finishExtensionTask.Contains(row.id):
                finishExtensionTask.Add(row.id);
                break;
            case TaskRule.TASK_ACHIEVE when !finishAchieveTask.Contains(row.id):
                finishAchieveTask.Add(row.id);
                break;
        }
    }

    /// <summary>
    /// A task's opening scene: after the dialog on screen is closed, after the monster being fought has died, or now. A
    /// closing scene that plays in the same frame goes first.
    /// </summary>
    void PlayOpening(QuestConfig row)
    {
        if (row.PreTalk is null)
            return;
        Action play = () => PlayStory(row.PreTalk);
        if (
            WindowManager.Instance.GetWindow<SetWindow>(WindowID.SetWindow) is { Active: true } dialog
            && dialog.curSetType != SetType.FightGet
        )
            ParkUnder(dialog, play);
        else if (FightingManager.Instance.fighting)
            monsterDeadCall = play;
        else
            play();
    }

    // The dialog's cancel plays the parked scene; a dialog closed by another button plays it as it closes.
    static void ParkUnder(SetWindow dialog, Action play)
    {
        dialog.cancleAction = play;
        WindowManager.Instance.StartRoutine(PlayWhenClosed(dialog, play));
    }

    static System.Collections.IEnumerator PlayWhenClosed(SetWindow dialog, Action play)
    {
        yield return Wait.Until(() => !dialog.IsAlive() || !dialog.Active);
        if (dialog.IsAlive() && dialog.cancleAction == play)
        {
            dialog.cancleAction = null;
            play();
        }
    }

    static void PlayStory(int[]? range)
    {
        if (range is [var first, ..])
            WindowManager.Instance.PlayStory(first, range.Length > 1 ? range[1] : first);
    }

    static bool IsOnRebornLine => PlayerManager.HasInstance && PlayerManager.Instance.FirstReincarn;

    // Only a first currency drop of 1 or more pays; item drops below 1 are placeholders of the table.
    static void PayReward(QuestConfig row)
    {
        if (row.Money is [>= 1, ..] money)
            PayMoney(money);
        if (row.Items is { } items)
            PayItems(Array.FindAll(items, drop => drop >= 1));
    }

    /// <summary>A map's main quest, finished on the floor before its last, opens that floor's way down.</summary>
    internal void UnLockLadder(int id)
    {
        if (!PlayerManager.IsInMapScene || MapManager.Instance.QuestLockedFloor() is not { } row || row.MainQuest != id)
            return;
        MapManager.Instance.map?.SetLadderDown(true);
        WindowManager.Instance.OpenWindow(WindowID.TipWindow, TipWindwoType.Tip_LadderUnLock);
    }

    void ReportCompletion(QuestConfig row)
    {
        const int operation = (int)TaskType.OPERATION;
        switch (row.BaseType)
        {
            case TaskRule.TASK_MAINLINE:
                UpdateTaskProgress(operation, (int)TaskOperation.CompleteMainTask, 1, row.id, true);
                break;
            case TaskRule.TASK_EXTENSION:
                UpdateTaskProgress(operation, (int)TaskOperation.CompleteExtensionTask, 1, 0, true);
                break;
            case TaskRule.TASK_ACHIEVE:
                UpdateTaskProgress(operation, (int)TaskOperation.CompleteAchieveTask, 1, 0, true);
                break;
        }
    }
}
