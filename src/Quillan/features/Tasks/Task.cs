using System;

namespace Quillan;

/// <summary>One accepted task of the main line, the extensions or the achievements: its row and a counter per condition.</summary>
public sealed class Task
{
    /// <summary>An empty record, for the file loader to fill.</summary>
    public Task() { }

    /// <summary>A fresh task of that row, every counter at zero.</summary>
    public Task(int id)
    {
        configID = id;
        configData = ConfigPool.Instance.GetConfig<QuestConfig>(id);
        progress = new long[configData?.TaskValue?.Length ?? 0];
    }

    public int configID { get; set; }

    /// <summary>One counter per condition, index for index with the row's <c>TaskValue</c> and <c>Condition</c>.</summary>
    public long[] progress { get; set; } = [];

    public QuestConfig? configData { get; set; }

    /// <summary>Every counter has reached its target; a task without a row, or whose row names no condition, never is.</summary>
    public bool IsComplete
    {
        get
        {
            if (configData is null || progress.Length == 0)
                return false;
            for (var i = 0; i < progress.Length; i++)
            {
                if (progress[i] < Target(i))
                    return false;
            }
            return true;
        }
    }

    /// <summary>
    /// Sizes the counters to the row's conditions and keeps each between 0 and its target, so that a saved file from an
    /// older table or a damaged one cannot break counting; true when anything had to change.
    /// </summary>
    public bool FitToRow()
    {
        var fitted = new long[configData?.TaskValue?.Length ?? 0];
        var changed = progress.Length != fitted.Length;
        for (var i = 0; i < fitted.Length; i++)
        {
            var saved = i < progress.Length ? progress[i] : 0;
            fitted[i] = Math.Clamp(saved, 0, Math.Max(0, Target(i)));
            changed |= fitted[i] != saved;
        }
        progress = fitted;
        return changed;
    }

    /// <summary>The target of condition i; a condition the row lacks asks for nothing.</summary>
    public long Target(int i) => configData is { } row ? TargetOf(row, i) : 0;

    public static long TargetOf(QuestConfig row, int i) => row.Condition is { } targets && i < targets.Length ? targets[i] : 0;
}
