/*
 * Builds quest and daily quest rows and registers them in ConfigPool, so that TaskManager finds
 * them by id. MainLine and Achievement go through Add with their own line and defaults, and
 * Counting also receives the task.
 */
namespace Quillan.Tests.Features.Tasks;

/// <summary>Small task tables of the tests' own, so that balancing the shipped tables never breaks them.</summary>
static class TaskRows
{
    /// <summary>
    /// Values and targets pair up by index, one pair for each condition, so both arrays need the
    /// same length.
    /// </summary>
    public static QuestConfig Add(
        int id,
        int line,
        TaskType type,
        int child,
        int[] values,
        int[] targets,
        int auto = 1,
        int post = 0,
        int pre = 0
    )
    {
        var row = new QuestConfig
        {
            id = id,
            BaseType = line,
            TaskType = (int)type,
            ChildType = child,
            TaskValue = values,
            Condition = targets,
            Auto = auto,
            PostTask = post,
            PreTask = pre,
        };
        ConfigPool.Instance.UpdateConfig(row);
        // The registered object itself is returned, so a test can set further fields such as
        // rewards or a level limit.
        return row;
    }

    /// <summary>
    /// Auto keeps its default of 1, so these tasks complete themselves when their target is
    /// reached.
    /// </summary>
    public static QuestConfig MainLine(int id, TaskType type, int child, int[] values, int[] targets, int post = 0) =>
        Add(id, TaskRule.TASK_MAINLINE, type, child, values, targets, post: post);

    /// <summary>
    /// Auto defaults to 0 here, so a filled achievement waits to be claimed with CompleteTask.
    /// </summary>
    public static QuestConfig Achievement(int id, TaskType type, int child, int[] values, int[] targets, int auto = 0, int pre = 0) =>
        Add(id, TaskRule.TASK_ACHIEVE, type, child, values, targets, auto, pre: pre);

    /// <summary>A held achievement that counts every report of the operation up to 9.</summary>
    public static Task Counting(int id, TaskOperation operation)
    {
        Achievement(id, TaskType.OPERATION, (int)operation, [0], [9]);
        TaskManager.Instance.ReceiveTask(id);
        return TaskManager.Instance.GetTask(id)!;
    }

    /// <summary>
    /// Each target gets a condition value of 0.
    /// </summary>
    public static DailyQuestConfig Daily(int id, int[] targets)
    {
        var row = new DailyQuestConfig
        {
            id = id,
            BaseType = 1,
            TaskType = (int)TaskType.OPERATION,
            ChildType = (int)TaskOperation.UseProp,
            TaskValue = new int[targets.Length],
            Condition = targets,
        };
        ConfigPool.Instance.UpdateConfig(row);
        return row;
    }
}
