/*
 * Shows the achievement list by rebuilding it whole from the task manager, on opening and on each
 * task update that arrives while the page is active. RefreshItem turns the manager's ids into
 * config rows and hands them to a new adapter, whose Fill lets each AchievementItem set its own
 * words, reward and state.
 */
using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>The achievements: ready to claim first, then those in progress, then those claimed.</summary>
public sealed class TaskAchievementPage : WindowPage
{
    public const string RowTemplate = "AchievementItem";
    public const float ContentWidth = 632;
    public const float RowStep = 130;

    Node _grid = null!;
    ScrollListView mScrollListView = null!;
    Node? _tempItem;

    /// <summary>The rows shown, in display order.</summary>
    public readonly List<QuestConfig> listtaskData = [];

    public ScrollListView List => mScrollListView;

    public override void OnInit()
    {
        mScrollListView = Node.Get<ScrollListView>("Scroll");
        _grid = mScrollListView.Content!;
        _tempItem = ResourcesManager.Instance.GetResource<Node>(RowTemplate, WindowManager.WidgetFolder);
        EventDispatcher.AddObserver(this, TaskEvents.OnTaskUpdate, UpdateTask);
    }

    public override void OnOpen(params object[] args) => RefreshItem();

    public override void OnClose() { }

    bool UpdateTask(object[]? args)
    {
        // An update that comes while the page is inactive is skipped, since OnOpen redraws from
        // current data.
        if (Active)
            RefreshItem();
        return false;
    }

    /// <summary>Redraws the list from the task manager.</summary>
    public void RefreshItem()
    {
        var ids = TaskManager.Instance.GetAchieveTaskList();
        // The public list is refilled in place, so its reference stays valid while its contents
        // change.
        listtaskData.Clear();
        foreach (var id in ids)
        {
            // Ids without a config row are left out; the rest keep the manager's order, as nothing
            // is sorted here.
            if (ConfigPool.Instance.GetConfig<QuestConfig>(id) is { } row)
                listtaskData.Add(row);
        }
        // The previous adapter was given this same list, so it is detached before one for the new
        // contents is set.
        mScrollListView.SetAdapter(null);
        mScrollListView.SetAdapter(new TaskAchieveAdpater(_tempItem, listtaskData));
        _grid.Size = new Vector2(ContentWidth, RowStep * ids.Count);
    }

    /// <summary>Achievement rows.</summary>
    public sealed class TaskAchieveAdpater(Node? template, List<QuestConfig> rows) : TaskListAdapter<QuestConfig>(template, rows)
    {
        protected override void Fill(AchievementItem item, QuestConfig row) => item.SetInfo(row);
    }
}
