using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The task screens for the screenshot gallery: both tabs of the task window with rows in all three states, an achievement
/// just claimed, and the main-line page, which no screen holds, on its own (the extension page has no rows in our tables).
/// </summary>
public static class TaskGallery
{
    const int FirstSteps = 30002;
    const int MainLineTask = 1;
    const string MainlinePage = "TaskMainlinePage";
    const float ClaimDelay = 0.15f;

    public static IReadOnlyList<UiGalleryScene> Scenes { get; } =
    [
        new("Tasks-Achievements", () => OpenWindow(eTaskwinType.Achieve)),
        new("Tasks-Daily", () => OpenWindow(eTaskwinType.Mission)),
        new("Tasks-Mainline", () => OpenPage(MainlinePage)),
        new("Tasks-Claimed", OpenAndClaim),
    ];

    // A hero of level 3 with one achievement claimed, one ready and one on its way, and the day's quests part done.
    static void Prepare()
    {
        if (GameApp.player is null)
        {
            var hero = new Player(ConfigPool.Instance.GetConfig<PlayerConfig>(1) ?? new PlayerConfig { id = 1 })
            {
                cachePlayerData = new PlayerData { Level = 3 },
                PlayerName = "Wren",
            };
            GameApp.player = hero;
        }
        var tasks = TaskManager.Instance;
        tasks.GetFirstMainTask();
        tasks.UpdateTaskProgress((int)TaskType.ATTRIBUTE, (int)TaskAttribute.Level, 3, 0, false);
        tasks.UpdateTaskProgress((int)TaskType.OPERATION, (int)TaskOperation.Gold, 12345, 0, false);
        if (tasks.HasTask(FirstSteps) && tasks.CheckTaskProgress(FirstSteps))
            tasks.CompleteTask(FirstSteps);
        if (TimeManager.Instance.IsNeedRefresh(tasks.DailyQuestLastReset))
            tasks.GetNewDailyQuestList();
        tasks.UpdateDailyTaskProgress((int)TaskType.KILL_MONSTER, 1, 12, 0, false);
    }

    static void OpenWindow(eTaskwinType tab)
    {
        ClearPages();
        Prepare();
        if (WindowManager.Instance.OpenWindow(WindowID.TaskWindow) is TaskWindow window && tab == eTaskwinType.Mission)
            EventTriggerListener.Get(window.Node.Child("Tab/1")).onClick?.Invoke(window.Node.Child("Tab/1"));
    }

    // The ready achievement claimed by its button once the list has drawn it: the reward window over the task window.
    static void OpenAndClaim()
    {
        OpenWindow(eTaskwinType.Achieve);
        if (WindowManager.Instance.GetWindow<TaskWindow>(WindowID.TaskWindow) is { } window)
            window.After(ClaimDelay, () => ClaimFirstReady(window));
    }

    static void ClaimFirstReady(TaskWindow window)
    {
        foreach (var row in window.Node.FindAllInChildren<AchievementItem>())
        {
            if (row.Node.ActiveInHierarchy && row.State == AchievementItem.ReadyToClaim)
            {
                EventTriggerListener.Get(row.ReceiveBtn).onClick?.Invoke(row.ReceiveBtn);
                return;
            }
        }
    }

    static void OpenPage(string template)
    {
        ClearPages();
        Prepare();
        if (!TaskManager.Instance.HasTask(MainLineTask))
            TaskManager.Instance.ReceiveTask(MainLineTask);
        if (ResourcesManager.Instance.GetResource<Node>(template, WindowManager.WidgetFolder) is not { } made)
            return;
        var page = made.Clone(WindowManager.Instance.UIWin);
        page.Find<WindowPage>()?.Open();
    }

    // No window holds the page, so closing the windows leaves an earlier picture's copy standing over this one.
    static void ClearPages() => WindowManager.Instance.UIWin?.Find(MainlinePage)?.Destroy();
}
