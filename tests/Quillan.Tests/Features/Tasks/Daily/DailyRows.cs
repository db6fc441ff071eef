/*
 * Puts daily quest rows into ConfigPool for the draw and progress tests, one at a time with Add or
 * as whole pools with Tiers.
 */
namespace Quillan.Tests.Features.Tasks.Daily;

/// <summary>Daily quest rows of the tests' own.</summary>
static class DailyRows
{
    /// <summary>
    /// Without values each condition gets 0, which accepts a report for any id; without targets
    /// there is a single condition of 3.
    /// </summary>
    public static DailyQuestConfig Add(
        int id,
        int tier,
        TaskType type = TaskType.OPERATION,
        int child = (int)TaskOperation.UseProp,
        int[]? values = null,
        int[]? targets = null
    )
    {
        targets ??= [3];
        var row = new DailyQuestConfig
        {
            id = id,
            BaseType = tier,
            TaskType = (int)type,
            ChildType = child,
            TaskValue = values ?? new int[targets.Length],
            Condition = targets,
        };
        ConfigPool.Instance.UpdateConfig(row);
        return row;
    }

    /// <summary>Rows 100 × tier + n for n from 1 to the count of each tier.</summary>
    public static void Tiers(params int[] counts)
    {
        // Tiers(4, 2) adds 101 to 104 and 201 to 202. A count of 0 leaves its tier without rows.
        for (var tier = 1; tier <= counts.Length; tier++)
        {
            for (var n = 1; n <= counts[tier - 1]; n++)
                Add(100 * tier + n, tier);
        }
    }
}
