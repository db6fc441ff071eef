namespace Quillan;

/// <summary>The line a task row belongs to, its <see cref="QuestConfig.BaseType"/>.</summary>
public static class TaskRule
{
    public const int TASK_MAINLINE = 1;
    public const int TASK_EXTENSION = 2;
    public const int TASK_ACHIEVE = 3;
}
