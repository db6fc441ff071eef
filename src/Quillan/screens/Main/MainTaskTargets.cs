using System.Collections.Generic;
using System.Globalization;

namespace Quillan;

/// <summary>
/// The targets of a gathering or hunting task as the hub's task panel lists them: the target's name and "done/needed", keyed by
/// the name, so a second target of the same name takes the first one's place.
/// </summary>
public static class MainTaskTargets
{
    const string Separator = "/";

    /// <summary>The rows in target order; null for a task of any other kind.</summary>
    public static OrderedDictionary<string, string>? Of(Task task, QuestConfig row)
    {
        if (row.TaskType is not ((int)TaskType.ITEM_COLLECT or (int)TaskType.KILL_MONSTER))
            return null;
        var rows = new OrderedDictionary<string, string>();
        var targets = row.TaskValue ?? [];
        for (var i = 0; i < targets.Length; i++)
        {
            if (Name(row.TaskType, targets[i]) is not { } name)
                continue;
            var done = i < task.progress.Length ? task.progress[i] : 0;
            rows[name] = Number(done) + Separator + Number(Task.TargetOf(row, i));
        }
        return rows;
    }

    // An item counts only with a name; a monster counts whenever it has a row.
    static string? Name(int taskType, int target)
    {
        if (taskType == (int)TaskType.ITEM_COLLECT)
            return
                ConfigPool.Instance.GetConfig<ItemConfig>(target) is { } item && Localization.GetText(item.nameID) is { Length: > 0 } name
                ? name
                : null;
        return ConfigPool.Instance.GetConfig<MonsterConfig>(target) is { } monster ? Localization.GetText(monster.nameID) : null;
    }

    static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);
}
