namespace Quillan;

public sealed partial class TaskManager
{
    /// <summary>
    /// Claims a daily quest: tells the day's other quests which tier was claimed, records the claim and writes the daily
    /// document once. The claim button shows only for a complete, unclaimed quest, so neither is tested here.
    /// </summary>
    public void CompleteDailyTask(int id)
    {
        if (ConfigPool.Instance.GetConfig<DailyQuestConfig>(id) is not { } row)
        {
            Debuger.LogError("每日任务不存在 ID = " + Id(id));
            return;
        }
        const int op = (int)TaskType.OPERATION;
        if (TierClaimed(row.BaseType) is { } tier)
            UpdateDailyTaskProgress(op, (int)tier, 1, 0, false);
        if (!finishDailyQuest.Contains(id))
            finishDailyQuest.Add(id);
        if (row.BaseType is >= 1 and <= 3)
            UpdateDailyTaskProgress(op, (int)TaskOperation.CompleteAllDaily, 1, 0, false);
        WriteDailyTask(false);
        EventDispatcher.PostEvent(TaskEvents.OnDailyTaskUpdate, this);
    }

    static TaskOperation? TierClaimed(int tier) =>
        tier switch
        {
            1 => TaskOperation.CompleteLowDaily,
            2 => TaskOperation.CompleteMidDaily,
            3 => TaskOperation.CompleteHighDaily,
            _ => null,
        };
}
