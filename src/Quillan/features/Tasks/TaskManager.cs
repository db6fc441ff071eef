using System;
using System.Collections.Generic;
using System.Globalization;

namespace Quillan;

/// <summary>
/// Holds the player's accepted tasks and the record of finished ones, counts the progress that every feature reports, gates
/// features behind the main line, and keeps its state in the task document and the daily document.
/// </summary>
public sealed partial class TaskManager : MonoSingleton<TaskManager>
{
    /// <summary>The first task of the first main line, given to a new player.</summary>
    public const int FirstMainTaskId = 1;

    /// <summary>The last task of the first main line, held again on switching back to it.</summary>
    public const int LastFirstLineTaskId = 6014;

    /// <summary>The first task of the line played after the first rebirth.</summary>
    public const int FirstReincarnTaskId = 10004;

    /// <summary>The first line's follow-up that waits behind its last task, dropped at the first rebirth.</summary>
    public const int WaitingAfterLastTaskId = 10001;

    // The server that a task state never tied to one belongs to.

    static readonly DateTime NewManagerTime = new(2017, 11, 11, 1, 11, 11, DateTimeKind.Local);
    static readonly DateTime ResetTime = new(2017, 8, 21, 1, 11, 11, DateTimeKind.Local);

    _Int _ServerID;
    readonly OrderedDictionary<int, Task> tasks = new();
    readonly List<int> finishMainlineTask = [];
    readonly List<int> finishExtensionTask = [];
    readonly List<int> finishAchieveTask = [];
    OrderedDictionary<int, long[]> dailyquestdic = new();
    readonly List<int> finishDailyQuest = [];
    readonly List<int> readTaskStory = [];
    Action<SaveJsonWriter>? taskDocument;

    /// <summary>The game server the saved tasks belong to; 0 when never set.</summary>
    public int ServerID
    {
        get => _ServerID.Value;
        set => _ServerID.Value = value;
    }

    /// <summary>The accepted, unfinished tasks by id, in the order they were accepted.</summary>
    public OrderedDictionary<int, Task> TaskDic => tasks;

    /// <summary>The highest finished main-line id of the line being played; 0 when none. The feature gate reads it.</summary>
    public int FinishMainLineTask { get; private set; }

    /// <summary>The highest main-line id finished on the first-rebirth line; 0 when none.</summary>
    public int FinishReincarnTask { get; private set; }

    /// <summary>The current task of the first-rebirth line, kept while the other line is played.</summary>
    public Task? firstReincarnTask { get; private set; }

    /// <summary>The row of the held main-line task, set when the task document is loaded or written.</summary>
    public QuestConfig? curMain { get; private set; }

    /// <summary>An opening story waiting for the monster being fought to die; the monster's drop routine runs it once.</summary>
    public Action? monsterDeadCall { get; set; }

    public IReadOnlyList<int> FinishMainline => finishMainlineTask;

    public IReadOnlyList<int> FinishExtension => finishExtensionTask;

    /// <summary>Finished achievements, in order of completion.</summary>
    public IReadOnlyList<int> FinishAchieve => finishAchieveTask;

    /// <summary>The daily quests of the day: one counter per condition of each quest's row.</summary>
    public OrderedDictionary<int, long[]> DailyQuestDic => dailyquestdic;

    /// <summary>Daily quests claimed since the last draw.</summary>
    public IReadOnlyList<int> FinishDailyQuest => finishDailyQuest;

    /// <summary>Midnight of the game day on which the daily quests were last drawn.</summary>
    public DateTime DailyQuestLastReset { get; set; } = NewManagerTime;

    /// <summary>Midnight of the game day on which the free re-draw was last used.</summary>
    public DateTime DailyQuestFreeRefresh { get; set; } = NewManagerTime;

    /// <summary>Game time of the last write of the daily document.</summary>
    public DateTime DailyQuestWriteTime { get; private set; } = NewManagerTime;

    public override void Initialize()
    {
        LoadData(false);
        AcceptAllAchieveTask();
        // Once, however often the manager is made again.
        TimeManager.Instance.DayChanged -= DrawOnNewDay;
        TimeManager.Instance.DayChanged += DrawOnNewDay;
    }

    // A day that begins while the hub is shown brings its daily quests at once; otherwise the next look at them draws.
    static void DrawOnNewDay()
    {
        if (!HasInstance || !TimeManager.Instance.IsHubActive())
            return;
        var tasks = Instance;
        if (!TimeManager.Instance.IsToday(tasks.DailyQuestLastReset))
            tasks.GetNewDailyQuestList();
    }

    /// <summary>Empties the state, including the first-rebirth line, and deletes both permanent files.</summary>
    public override void ResetData()
    {
        ClearState();
        LocalArchive.DeleteFile(GlobalData.PlayerTaskFile);
        LocalArchive.DeleteFile(GlobalData.PlayerDailyTaskFile);
    }

    public override void Release()
    {
        ClearState();
        base.Release();
    }

    /// <summary>
    /// Ties the saved tasks to the chosen game server: another server starts with no task state; a state never tied to one
    /// belongs to the first server.
    /// </summary>
    public void CheckServerData() =>
        GlobalData.BindToServer(
            ServerID,
            () =>
            {
                ResetData();
                LoadData(false);
                LoadDailyTask(false);
                WriteDailyTask(false);
            },
            server =>
            {
                ServerID = server;
                WriteData(false);
            }
        );

    // The first-rebirth line and the held main-line row are cleared too: a reset that kept them would carry them into the
    // next game, or into another account's, at the first write.
    void ClearState()
    {
        LocalArchive.WriteWaiting();
        tasks.Clear();
        mainPaidUnshown.Clear();
        ForgetTaskDocument();
        finishDailyQuest.Clear();
        DailyQuestLastReset = ResetTime;
        DailyQuestFreeRefresh = ResetTime;
        DailyQuestWriteTime = ResetTime;
    }

    static string Id(int id) => id.ToString(CultureInfo.InvariantCulture);
}
