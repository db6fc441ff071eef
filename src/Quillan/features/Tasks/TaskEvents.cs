namespace Quillan;

/// <summary>The events the task manager posts, with itself as sender and no arguments.</summary>
public static class TaskEvents
{
    /// <summary>Held tasks changed.</summary>
    public static readonly string OnTaskUpdate = "OnTaskUpdate";

    /// <summary>Daily quests changed.</summary>
    public static readonly string OnDailyTaskUpdate = "OnDailyTaskUpdate";
}
