using System;
using System.Collections.Generic;
using System.Globalization;
using Quillan.Engine;

namespace Quillan;

public sealed partial class TaskManager
{
    /// <summary>The free re-draw is used up once a day; after that it costs this much premium currency.</summary>
    public const int DailyRefreshCost = 600;

    const int DailyTiers = 4;

    // How many quests each tier gives a day, by tier 1 to 4.
    static readonly int[] DailyPerTier = [3, 2, 1, 1];

    /// <summary>
    /// Draws the quests of a new day, empties the claimed list and writes the daily document; the screens that show the day's
    /// quests hear of it, as a draw at midnight can come while they are open.
    /// </summary>
    public List<DailyQuestConfig> GetNewDailyQuestList()
    {
        Debuger.Log("get new  " + DailyQuestLastReset.ToString(CultureInfo.InvariantCulture));
        dailyquestdic.Clear();
        finishDailyQuest.Clear();
        var pools = DailyPools(_ => true, DailyTiers);
        var drawn = new List<DailyQuestConfig>();
        for (var tier = 0; tier < DailyTiers; tier++)
        {
            var pool = pools[tier];
            var wanted = DailyPerTier[tier];
            // A pool no larger than its share is given whole, in table order.
            if (pool.Count <= wanted)
                drawn.AddRange(pool);
            else
            {
                for (var n = 0; n < wanted; n++)
                    drawn.Add(DrawFrom(pool));
            }
        }
        foreach (var row in drawn)
            dailyquestdic.Add(row.id, NewCounters(row));
        DailyQuestLastReset = TimeManager.Instance.GetZeroTime();
        WriteDailyTask(false);
        EventDispatcher.PostEvent(TaskEvents.OnDailyTaskUpdate, this);
        return drawn;
    }

    /// <summary>Draws a new day's quests when the last draw was not today.</summary>
    public void IsNeedGetNewDaily()
    {
        if (!TimeManager.Instance.IsToday(DailyQuestLastReset))
            GetNewDailyQuestList();
    }

    /// <summary>
    /// Re-draws the unfinished quests of tiers 1 to 3 from the rows not held; complete and claimed quests and the tier 4
    /// quest stay. Returns the rows that stayed, then the new ones. The price is the caller's.
    /// </summary>
    public List<DailyQuestConfig> RefreshDailyQuestList()
    {
        var pools = DailyPools(row => !dailyquestdic.ContainsKey(row.id), DailyTiers - 1);
        var kept = new List<DailyQuestConfig>();
        var removed = new List<int>();
        var added = new List<DailyQuestConfig>();
        foreach (var (id, progress) in dailyquestdic)
        {
            if (ConfigPool.Instance.GetConfig<DailyQuestConfig>(id) is not { } row)
                continue;
            if (IsDailyQuestComplete(id, progress) || finishDailyQuest.Contains(id) || row.BaseType is < 1 or >= DailyTiers)
            {
                kept.Add(row);
                continue;
            }
            removed.Add(id);
            if (pools[row.BaseType - 1] is { Count: > 0 } pool)
                added.Add(DrawFrom(pool));
        }
        foreach (var id in removed)
            dailyquestdic.Remove(id);
        foreach (var row in added)
        {
            if (!dailyquestdic.TryAdd(row.id, NewCounters(row)))
                Debuger.LogError("重复了，怎么会 ID " + Id(row.id));
        }
        WriteDailyTask(false);
        kept.AddRange(added);
        return kept;
    }

    /// <summary>The daily rows that pass the filter, in table order, one pool per tier from 1 up to the count given.</summary>
    static List<DailyQuestConfig>[] DailyPools(Func<DailyQuestConfig, bool> takes, int tiers)
    {
        var pools = new List<DailyQuestConfig>[tiers];
        for (var tier = 0; tier < tiers; tier++)
            pools[tier] = [];
        foreach (var row in ConfigPool.Instance.GetListConfig<DailyQuestConfig>())
        {
            if (row.BaseType >= 1 && row.BaseType <= tiers && takes(row))
                pools[row.BaseType - 1].Add(row);
        }
        return pools;
    }

    /// <summary>Takes a uniformly chosen row out of the pool, so that no row is drawn twice.</summary>
    static DailyQuestConfig DrawFrom(List<DailyQuestConfig> pool)
    {
        var index = Rng.Range(0, pool.Count);
        var row = pool[index];
        pool.RemoveAt(index);
        return row;
    }

    static long[] NewCounters(DailyQuestConfig row) => new long[row.Condition?.Length ?? 0];
}
