/*
 * Shows the current main-line task in a panel that slides in and out at the top of the hub.
 * InitTask binds the labels during OnInit and has to run before ShowDoingTask writes to them.
 * ShowDoingTask runs on every opening and, while the hub is active, on each task update. It uses
 * one of two layouts: Guide with words only, or Collect with words and target rows.
 */
using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

public sealed partial class MainWindow
{
    const string TaskPath = "Top/Mission2/";
    const int TaskCaptionText = 701;
    const int TargetRows = 3;
    const int MainLine = 1;
    const string ArrowPath = "Arrow";
    /// <summary>
    /// SlideTask uses only the Z part of these two, as the arrow's rotation: 0 after sliding out,
    /// 180 after sliding back.
    /// </summary>
    static readonly Vector3 ArrowOut = new(0, 0, 0);
    static readonly Vector3 ArrowIn = new(0, 0, 180);

    UIPanelAnimat Mission2 = null!;
    Button BtnClick = null!;
    Node Guide = null!;
    Node Collect = null!;
    Label guideContent = null!;
    Label collectcontent = null!;
    Label taskName = null!;
    Label _taskName1 = null!;

    /// <summary>Target names of the task panel, in target order.</summary>
    public List<Label> tarValue { get; } = [];

    /// <summary>Target progress of the task panel, in target order.</summary>
    public List<Label> tarCount { get; } = [];

    void InitTask()
    {
        // TaskPath ends in a slash so that it can serve as a prefix; the panel itself is found
        // without it.
        Mission2 = Get<UIPanelAnimat>(TaskPath.TrimEnd('/'));
        BtnClick = Get<Button>(TaskPath + "Button");
        Guide = Child(TaskPath + "Task/Guide");
        Collect = Child(TaskPath + "Task/Collect");
        guideContent = Get<Label>(TaskPath + "Task/Guide/Text");
        collectcontent = Get<Label>(TaskPath + "Task/Collect/target0/content");
        taskName = Get<Label>(TaskPath + "Task/taskName");
        _taskName1 = Get<Label>(TaskPath + "Task/taskName1");
        // Emptied first so that binding again cannot leave old labels in front of the new ones,
        // since ShowDoingTask goes by index.
        tarValue.Clear();
        tarCount.Clear();
        // Nodes count from 1 and the lists from 0, so target1 lands at index 0 and target3 at
        // index 2. The node target0 is no row: it holds the description.
        for (var i = 1; i <= TargetRows; i++)
        {
            var target = TaskPath + "Task/Collect/target" + Number(i);
            tarValue.Add(Get<Label>(target + "/value"));
            tarCount.Add(Get<Label>(target + "/count"));
        }
        BtnClick.OnClick.Set(Clicked(SlideTask));
    }

    /// <summary>The first main-line task in hand: its name, its words and, for gathering or hunting, up to three targets.</summary>
    public void ShowDoingTask()
    {
        var held = TaskManager.Instance.GetTaskList(MainLine);
        // The count is tested first, so held[0] is not read from an empty list. The pattern also
        // rejects a task without configData, and either case hides the whole panel.
        if (held.Count == 0 || TaskManager.Instance.GetTask(held[0]) is not { configData: { } row } task)
        {
            Mission2.Node.Active = false;
            return;
        }
        Mission2.Node.Active = true;
        _taskName1.Text = Localization.GetUIText(TaskCaptionText);
        taskName.Text = Localization.GetText(TextNumber(row.Name));
        // An empty Describe gives empty words without a text lookup.
        var words = row.Describe.Length == 0 ? "" : Localization.GetText(TextNumber(row.Describe));
        // Null targets select the Guide layout. A list selects Collect, even when it is empty.
        var targets = MainTaskTargets.Of(task, row);
        Collect.Active = targets is not null;
        Guide.Active = targets is null;
        if (targets is null)
            guideContent.Text = words;
        else
            collectcontent.Text = words;
        // All rows are blanked before filling, so a task with one target does not keep rows 2 and
        // 3 of the previous task.
        for (var i = 0; i < TargetRows; i++)
        {
            tarValue[i].Text = "";
            tarCount[i].Text = "";
        }
        var line = 0;
        foreach (var (name, progress) in targets ?? [])
        {
            // A fourth target is dropped, as the panel has no label for it.
            if (line == TargetRows)
                break;
            tarValue[line].Text = name;
            tarCount[line].Text = progress;
            line++;
        }
    }

    // The panel slides out or back; the arrow turns once the slide has ended.
    void SlideTask()
    {
        var arrow = BtnClick.Child(ArrowPath);
        // Played decides the direction: a panel that has played is closed, any other is played.
        // The arrow is turned in the callback given to the animation.
        if (Mission2.Played)
            Mission2.Close(() => arrow.Rotation = ArrowIn.Z);
        else
            Mission2.Play(() => arrow.Rotation = ArrowOut.Z);
    }
}
