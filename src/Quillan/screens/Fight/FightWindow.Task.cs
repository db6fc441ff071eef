using System;
using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

public sealed partial class FightWindow
{
    public const string TaskOpen = "TaskOpen";
    public const string TaskClose = "TaskClose";
    public const int TaskRows = 3;
    const int MainLine = 1;
    const int StoryExplore = 1;
    const float CardHeader = 52;
    const float CardFooter = 12;
    const float CardMaxHeight = 196;
    const float TargetRowHeight = 40;
    const float TargetRowStep = 42;

    Node TaskGO = null!;
    Node TaskObj = null!;
    Animator? taskanimator;
    Node Guide = null!;
    Node Collect = null!;
    Label guideContent = null!;
    Label taskName = null!;
    readonly List<Label> tarValue = [];
    readonly List<Label> tarCount = [];
    readonly List<MainTaskTargets.Target> targetRows = new(TaskRows);
    bool taskIsPlaying;
    float taskaniCount;

    /// <summary>The player's last choice: 1 unfolded, 0 folded. The panel comes back after a banner only when it was left unfolded.</summary>
    int lastState = 1;

    void BindTask()
    {
        TaskGO = Node.Child("Top/Task");
        TaskObj = Node.Child("Top/Task/Task");
        taskanimator = TaskObj.Find<Animator>();
        Guide = TaskObj.Child("Guide");
        Collect = TaskObj.Child("Collect");
        guideContent = TaskObj.Get<Label>("Guide/Text");
        taskName = TaskObj.Get<Label>("taskName");
        tarValue.Clear();
        tarCount.Clear();
        for (var n = 1; n <= TaskRows; n++)
        {
            tarValue.Add(Collect.Get<Label>("target" + Number(n) + "/value"));
            tarCount.Add(Collect.Get<Label>("target" + Number(n) + "/count"));
        }
        UiClick.Set(TaskGO.Child("btn_task"), OnClickTask);
    }

    /// <summary>The panel is unfolded exactly when it stands at its full height.</summary>
    public bool TaskUnfolded => TaskObj.Scale.Y == 1;

    public bool TaskPanelShown => TaskGO.Active;

    /// <summary>
    /// The first main-line task in hand, on maps of the story: its name, then the items to gather or the monsters to slay with
    /// their progress, or the task's guiding words.
    /// </summary>
    public void ShowDoingMainTask()
    {
        TaskGO.Active = MapManager.Instance.GetMapConfig() is { ExploreType: StoryExplore };
        if (TaskManager.Instance.FirstHeld(MainLine) is not { configData: { } row } task)
        {
            TaskObj.Active = false;
            return;
        }
        TaskObj.Active = true;
        taskName.Text = GameText(row.Name);
        var collects = MainTaskTargets.Fill(task, row, targetRows);
        Collect.Active = collects;
        Guide.Active = !collects;
        if (!collects)
            guideContent.Text = GameText(row.Describe);
        var line = 0;
        Span<char> progress = stackalloc char[MainTaskTargets.ProgressLength];
        for (; line < TaskRows && line < targetRows.Count; line++)
        {
            tarValue[line].Text = targetRows[line].Name;
            tarCount[line].SetText(targetRows[line].WriteProgress(progress));
        }
        for (var empty = line; empty < TaskRows; empty++)
        {
            tarValue[empty].Text = "";
            tarCount[empty].Text = "";
        }
        FitCard(collects ? TargetRowStep * (line - 1) + TargetRowHeight : guideContent.PreferredHeight);
    }

    // The card is as tall as what it says, so that it hides no more of the floor than it must.
    void FitCard(float body)
    {
        var height = System.Math.Clamp(CardHeader + body + CardFooter, CardHeader + CardFooter, CardMaxHeight);
        TaskObj.Size = new System.Numerics.Vector2(TaskObj.Size.X, height);
    }

    // A game text named by a number in a table cell; empty for an empty or unreadable cell.
    static string GameText(string id) =>
        int.TryParse(id, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var number)
            ? Localization.GetText(number)
            : "";

    bool UpdateTask(object[]? args)
    {
        ShowDoingMainTask();
        return false;
    }

    // The fold button; a fold or unfold in progress keeps it out.
    void OnClickTask()
    {
        if (taskIsPlaying)
            return;
        taskIsPlaying = true;
        if (TaskUnfolded)
        {
            taskanimator?.Play(TaskClose);
            lastState = 0;
        }
        else
        {
            taskanimator?.Play(TaskOpen);
            lastState = 1;
        }
    }

    // The fold animation is looked at every so often; once it has played through, the button takes taps again.
    void PollTask()
    {
        if (taskaniCount <= PollSeconds || !taskIsPlaying || !TaskGO.ActiveInHierarchy)
            return;
        taskaniCount = 0;
        if (taskanimator is not { } animator || animator.NormalizedTime > 1)
            taskIsPlaying = false;
    }
}
