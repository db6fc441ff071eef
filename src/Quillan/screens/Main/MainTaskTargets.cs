using System;
using System.Collections.Generic;
using System.Globalization;

namespace Quillan;

/// <summary>
/// The targets of a gathering or hunting task as the hub's task panel lists them: the target's name and "done/needed", keyed by
/// the name, so a second target of the same name takes the first one's place.
/// </summary>
public static class MainTaskTargets
{
    const char Separator = '/';

    /// <summary>Room for "done/needed" with both counts at the 64-bit maximum.</summary>
    public const int ProgressLength = 41;

    /// <summary>One row of the panel: the target's name and its count so far against the count asked for.</summary>
    public readonly record struct Target(string Name, long Done, long Needed)
    {
        /// <summary>Writes "done/needed" into the buffer, which holds <see cref="ProgressLength"/> characters, and returns it.</summary>
        public ReadOnlySpan<char> WriteProgress(Span<char> buffer)
        {
            Done.TryFormat(buffer, out var done, default, CultureInfo.InvariantCulture);
            buffer[done] = Separator;
            Needed.TryFormat(buffer[(done + 1)..], out var needed, default, CultureInfo.InvariantCulture);
            return buffer[..(done + 1 + needed)];
        }

        public string Progress => new(WriteProgress(stackalloc char[ProgressLength]));
    }

    /// <summary>The rows in target order; null for a task of any other kind.</summary>
    public static OrderedDictionary<string, string>? Of(Task task, QuestConfig row)
    {
        var targets = new List<Target>();
        if (!Fill(task, row, targets))
            return null;
        var rows = new OrderedDictionary<string, string>();
        foreach (var target in targets)
            rows[target.Name] = target.Progress;
        return rows;
    }

    /// <summary>
    /// The same rows written into a list the caller keeps, so that a panel refreshed on every kill makes nothing new; false,
    /// with the list empty, for a task of any other kind.
    /// </summary>
    public static bool Fill(Task task, QuestConfig row, List<Target> rows)
    {
        rows.Clear();
        if (row.TaskType is not ((int)TaskType.ITEM_COLLECT or (int)TaskType.KILL_MONSTER))
            return false;
        var targets = row.TaskValue ?? [];
        for (var i = 0; i < targets.Length; i++)
        {
            if (Name(row.TaskType, targets[i]) is not { } name)
                continue;
            var target = new Target(name, i < task.progress.Length ? task.progress[i] : 0, Task.TargetOf(row, i));
            if (IndexOf(rows, name) is var at and >= 0)
                rows[at] = target;
            else
                rows.Add(target);
        }
        return true;
    }

    static int IndexOf(List<Target> rows, string name)
    {
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i].Name == name)
                return i;
        }
        return -1;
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
}
