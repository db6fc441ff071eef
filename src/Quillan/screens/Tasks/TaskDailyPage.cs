using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The day's quests, grouped by tier 1 to 4, with a free refresh of the list once a game day and a paid one after it.
/// Opening the page on a new game day draws the day's list first.
/// </summary>
public sealed partial class TaskDailyPage : WindowPage
{
    public const int Tiers = 4;

    Node _grid = null!;
    ScrollListView mScrollListView = null!;
    Node? _tempItem;
    Node button = null!;
    Node buttonMoney = null!;
    Label number = null!;

    /// <summary>The page's copy of the day's quests and their counters, refilled before every redraw.</summary>
    public readonly OrderedDictionary<int, long[]> dicdailyquest = new();

    /// <summary>The rows shown, in display order.</summary>
    public readonly List<DailyQuestConfig> listtaskData = [];

    public ScrollListView List => mScrollListView;

    public override void OnInit()
    {
        mScrollListView = Node.Get<ScrollListView>("Scroll");
        _grid = mScrollListView.Content!;
        _tempItem = ResourcesManager.Instance.GetResource<Node>(TaskAchievementPage.RowTemplate, WindowManager.WidgetFolder);
        button = Node.Child("Button");
        buttonMoney = Node.Child("ButtonMoney");
        number = Node.Get<Label>("ButtonMoney/Number");
        number.Text = "";
        button.Active = false;
        buttonMoney.Active = false;
        UiClick.Set(button, FreeRefresh);
        UiClick.Set(buttonMoney, PaidRefresh);
        EventDispatcher.AddObserver(this, TaskEvents.OnDailyTaskUpdate, UpdateTask);
    }

    public override void OnOpen(params object[] args)
    {
        dicdailyquest.Clear();
        var tasks = TaskManager.Instance;
        if (TimeManager.Instance.IsNeedRefresh(tasks.DailyQuestLastReset))
            tasks.GetNewDailyQuestList();
        CopyQuests();
        InitDailyQuest();
    }

    public override void OnClose() { }

    public override void ChangeLanguage() => Localization.SetFont(number);

    // A new day's draw replaces the quests themselves, so the copy is taken again before the redraw.
    bool UpdateTask(object[]? args)
    {
        if (!Active)
            return false;
        CopyQuests();
        InitDailyQuest();
        return false;
    }

    void CopyQuests()
    {
        dicdailyquest.Clear();
        foreach (var (id, counters) in TaskManager.Instance.DailyQuestDic)
            dicdailyquest[id] = counters;
    }

    /// <summary>Redraws the refresh buttons and the list from the page's copy.</summary>
    public void InitDailyQuest()
    {
        var tasks = TaskManager.Instance;
        var allDone = tasks.IsAllDailyCompleteDone();
        var freeLeft = TimeManager.Instance.IsNeedRefresh(tasks.DailyQuestFreeRefresh);
        button.Active = freeLeft && !allDone;
        buttonMoney.Active = !freeLeft && !allDone;
        number.Text = TaskManager.DailyRefreshCost.ToString(CultureInfo.InvariantCulture);
        listtaskData.Clear();
        var rows = dicdailyquest.Keys.Select(id => ConfigPool.Instance.GetConfig<DailyQuestConfig>(id)).OfType<DailyQuestConfig>().ToList();
        for (var tier = 1; tier <= Tiers; tier++)
            listtaskData.AddRange(rows.Where(row => row.BaseType == tier));
        mScrollListView.SetAdapter(null);
        mScrollListView.SetAdapter(new TaskDailyAdpater(_tempItem, listtaskData));
        _grid.Size = new Vector2(TaskAchievementPage.ContentWidth, TaskAchievementPage.RowStep * listtaskData.Count);
    }

    /// <summary>Daily quest rows.</summary>
    public sealed class TaskDailyAdpater(Node? template, List<DailyQuestConfig> rows) : TaskListAdapter<DailyQuestConfig>(template, rows)
    {
        protected override void Fill(AchievementItem item, DailyQuestConfig row) => item.SetDailyInfo(row);
    }
}
