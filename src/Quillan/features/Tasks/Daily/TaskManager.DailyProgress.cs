using System;
using System.Collections.Generic;

namespace Quillan;

public sealed partial class TaskManager
{
    // The quests a report counts on, kept from report to report; counting on them reports nothing further.
    readonly List<(DailyQuestConfig Row, long[] Progress)> dailyCollected = [];

    /// <summary>
    /// Counts a report on the day's quests. Every report reaches them before the held tasks; a few come here alone.
    /// Daily quests never complete by themselves: they wait to be claimed.
    /// </summary>
    public void UpdateDailyTaskProgress(int type, int childType, long value, int id, bool IsWriteData)
    {
        var collected = dailyCollected;
        collected.Clear();
        foreach (var (questId, progress) in dailyquestdic)
        {
            if (ConfigPool.Instance.GetConfig<DailyQuestConfig>(questId) is { } row && row.TaskType == type && row.ChildType == childType)
                collected.Add((row, progress));
        }
        if (collected.Count == 0)
            return;
        var changed = false;
        foreach (var (row, progress) in collected)
        {
            if (IsDailyQuestComplete(row.id))
                continue;
            var outcome = CountDaily(row, progress, type, childType, value, id);
            if (outcome == Count.Ended)
            {
                collected.Clear();
                return;
            }
            changed |= outcome == Count.Changed;
        }
        collected.Clear();
        if (changed && IsWriteData)
            WriteDailyTask(false);
        EventDispatcher.PostEvent(TaskEvents.OnDailyTaskUpdate, this);
    }

    static Count CountDaily(DailyQuestConfig row, long[] progress, int type, int childType, long value, int id)
    {
        var ids = row.TaskValue ?? [];
        var targets = row.Condition ?? [];
        var changed = false;
        for (var i = 0; i < progress.Length && i < ids.Length && i < targets.Length; i++)
        {
            long target = targets[i];
            if (progress[i] >= target || !Takes(ids, i, id))
                continue;
            var before = progress[i];
            if (type == (int)TaskType.ATTRIBUTE && childType == (int)TaskAttribute.EnterMazeFloor)
            {
                // A floor beyond a target not yet reached means the run skipped it: the report counts for nothing further.
                if (target < value)
                    return Count.Ended;
                if (ids[i] == id)
                    progress[i] = value;
            }
            else if (type == (int)TaskType.ATTRIBUTE)
                progress[i] = value;
            else if (type == (int)TaskType.KILL_MONSTER && childType == (int)TaskKillMonster.MonsterType)
            {
                // A kill by tag counts only for the tag that the condition names.
                if (ids[i] == id)
                    progress[i] = before + value;
            }
            else if (OperationCounts(type, childType, ids[i], id))
                progress[i] = before + value;
            progress[i] = Math.Min(progress[i], target);
            changed |= progress[i] != before;
        }
        return changed ? Count.Changed : Count.Unchanged;
    }

    /// <summary>True when the row exists and every one of its conditions has a counter that reached its target.</summary>
    public bool IsDailyQuestComplete(int id, long[]? progress)
    {
        if (ConfigPool.Instance.GetConfig<DailyQuestConfig>(id) is not { } row)
        {
            Debuger.LogError("任务ID不存在  " + Id(id));
            return false;
        }
        // A quest whose row names no condition has nothing to reach.
        var targets = row.Condition ?? [];
        if (targets.Length == 0 || progress is null || progress.Length < targets.Length)
            return false;
        for (var i = 0; i < targets.Length; i++)
        {
            if (progress[i] < targets[i])
                return false;
        }
        return true;
    }

    /// <summary>True when the quest is held, complete and not yet claimed.</summary>
    public bool IsDailyQuestComplete(int id) =>
        !finishDailyQuest.Contains(id) && dailyquestdic.TryGetValue(id, out var progress) && IsDailyQuestComplete(id, progress);

    /// <summary>True when the quest was claimed since the last draw.</summary>
    public bool IsDailyQuestDone(int id) => finishDailyQuest.Contains(id);

    /// <summary>The quest's counters, or null when it is not held.</summary>
    public long[]? GetDailyQuestProgress(int id) => dailyquestdic.GetValueOrDefault(id);

    /// <summary>True when no quest of the day is still in progress: each waits to be claimed or was claimed.</summary>
    public bool IsAllDailyCompleteDone()
    {
        foreach (var (id, progress) in dailyquestdic)
        {
            if (!finishDailyQuest.Contains(id) && !IsDailyQuestComplete(id, progress))
                return false;
        }
        return true;
    }

    /// <summary>The day's quests; the same dictionary as <see cref="DailyQuestDic"/>.</summary>
    public OrderedDictionary<int, long[]> GetDailyQuestList() => dailyquestdic;
}
