/*
 * Checks how task state is written, read back, repaired and discarded, for the main, daily and
 * temporary task documents. Tests either let TaskManager produce a file and compare it, or place a
 * hand-written document through LocalArchive and look at what loads from it. Loading depends on
 * the rows in ConfigPool, which decide the known ids and the number and limit of the counters, so
 * AddRows has to run before any load. A bool on the write and reload calls selects the temporary
 * copy when true and the permanent file when false.
 */
using System;
using System.IO;
using System.Linq;

namespace Quillan.Tests.Features.Tasks;

public class TaskFileTests : HostedTest
{
    const int Op = (int)TaskType.OPERATION;
    const int Use = (int)TaskOperation.UseProp;
    /// <summary>
    /// Set before the restart and again after it, so that the dates in the two sets of documents
    /// agree.
    /// </summary>
    static readonly DateTime GameTime = new(2026, 3, 4, 5, 6, 7);

    public TaskFileTests() => AddRows();

    /// <summary>
    /// Kept apart from the constructor because the round-trip test has to add the rows again after
    /// Restart.
    /// </summary>
    static void AddRows()
    {
        TaskRows.MainLine(1, TaskType.OPERATION, Use, [0], [1], post: 40);
        TaskRows.MainLine(40, TaskType.OPERATION, Use, [0], [9]);
        TaskRows.MainLine(TaskManager.FirstReincarnTaskId, TaskType.OPERATION, Use, [7], [9]);
        TaskRows.Achievement(300, TaskType.OPERATION, Use, [5, 6], [2, 4]);
        TaskRows.Achievement(301, TaskType.OPERATION, Use, [0], [1]);
        TaskRows.Daily(11, [3]);
        TaskRows.Daily(12, [2, 2]);
    }

    string[] KeptAside() => Directory.GetFiles(DataFolder, "*.damaged-*");

    [Fact]
    public void AWrittenStateReadsBackTheSame()
    {
        TimeManager.Instance.gameStartTime = GameTime;
        var tasks = TaskManager.Instance;
        tasks.GetFirstMainTask();
        // Id 6 matches the second condition of 300, giving [0, 1]. The lone 0 conditions take any
        // id, so the report also finishes main task 1, which hands over 40, and fills 301, which
        // waits to be claimed.
        tasks.UpdateTaskProgress(Op, Use, 1, 6, true);
        // Nine reports' worth finishes 40; id 40 is neither 5 nor 6, so 300 does not move.
        tasks.UpdateTaskProgress(Op, Use, 9, 40, true);
        tasks.CompleteTask(301);
        Assert.Equal([1, 40], tasks.FinishMainline);
        tasks.GetFirstReincarnTask();
        tasks.ReadTaskStory(1);
        tasks.DailyQuestDic.Add(12, [1, 2]);
        tasks.DailyQuestDic.Add(11, [3]);
        tasks.SaveDataWhenNeed();
        var taskText = LocalArchive.Read(GlobalData.PlayerTaskFile);
        var dailyText = LocalArchive.Read(GlobalData.PlayerDailyTaskFile);

        Restart();
        // Rows and clock are restored before TaskManager is used again, since loading checks the
        // stored tasks against their rows.
        AddRows();
        TimeManager.Instance.gameStartTime = GameTime;
        TaskManager.Instance.SaveDataWhenNeed();

        Assert.Equal(taskText, LocalArchive.Read(GlobalData.PlayerTaskFile));
        Assert.Equal(dailyText, LocalArchive.Read(GlobalData.PlayerDailyTaskFile));
        // Main-line ids ascend, so only the highest finished one is kept.
        Assert.Equal([40], TaskManager.Instance.FinishMainline);
        Assert.Equal(TaskManager.FirstReincarnTaskId, TaskManager.Instance.curMain?.id);
        Assert.Equal([0L, 1L], TaskManager.Instance.GetTask(300)!.progress);
        Assert.Empty(KeptAside());
    }

    [Theory]
    [InlineData("""{"Task":[{"ID":40,"Progress":[2]},{"ID":999,"Progress":[1]}]}""")] // no such row
    [InlineData("""{"Task":[{"ID":40,"Progress":[2]},{"ID":40,"Progress":[5]}]}""")] // held twice
    [InlineData("""{"Task":[{"ID":40,"Progress":[2,7,7]},{"ID":"x","Progress":[1]}]}""")] // counters beyond the conditions
    [InlineData("""{"Task":[{"ID":40,"Progress":[2]},{"ID":301,"Progress":["a"]}],"FinishAchieve":"300"}""")]
    [InlineData("""{"ServerID":"one","Task":[{"ID":40,"Progress":[2]}],"ReadTaskStory":[1,true,1]}""")]
    public void ADamagedTaskDocumentLoadsWhatIsReadableAndIsKeptAside(string document)
    {
        // Nothing here calls a load, so the document must be in place before the test first
        // touches TaskManager.
        LocalArchive.Write(GlobalData.PlayerTaskFile, document);
        var tasks = TaskManager.Instance;

        // Task 40 keeps 2 in each case: the first of two entries wins over the later 5, and
        // [2,7,7] is cut to the one condition of its row.
        Assert.Equal([2L], tasks.GetTask(40)!.progress);
        Assert.DoesNotContain(999, tasks.TaskDic.Keys);
        Assert.NotEmpty(Complaints());
        Assert.Single(KeptAside());
    }

    [Fact]
    public void CountersAreFittedToTheirRow()
    {
        LocalArchive.Write(GlobalData.PlayerTaskFile, """{"Task":[{"ID":300,"Progress":[9]}]}""");
        // Row 300 has targets 2 and 4: the stored 9 is capped to 2, and the missing second counter
        // becomes 0.
        Assert.Equal([2L, 0L], TaskManager.Instance.GetTask(300)!.progress);
    }

    [Fact]
    public void KeysAbsentFromTheDocumentLoadAsNone()
    {
        var tasks = TaskManager.Instance;
        tasks.GetFirstMainTask();
        tasks.UpdateTaskProgress(Op, Use, 1, 0, true);
        tasks.GetFirstReincarnTask();
        // Memory now holds a finished task and a reborn task that this document does not mention.
        // The reload must clear them rather than leave the old values standing.
        LocalArchive.Write(GlobalData.PlayerTaskFile, """{"ServerID":1,"Task":[{"ID":1,"Progress":[0]}]}""");

        tasks.ReloadDataWhenNeed(false);

        Assert.Equal(0, tasks.FinishMainLineTask);
        Assert.Null(tasks.firstReincarnTask);
        Assert.False(tasks.IsCompleteMainTask(1));
        Assert.Equal([1], tasks.TaskDic.Keys);
    }

    [Fact]
    public void ARunReadsAndDropsOnlyItsTemporaryCopy()
    {
        var tasks = TaskManager.Instance;
        tasks.GetFirstMainTask();
        // The temporary copy is taken while task 1 is still held; the next report finishes it and
        // brings 40.
        tasks.WriteData(true);
        tasks.UpdateTaskProgress(Op, Use, 1, 0, true);

        tasks.ReloadDataWhenNeed(true);
        Assert.True(tasks.HasTask(1));
        tasks.DeleteTemporary();
        tasks.ReloadDataWhenNeed(false);
        // Finding 40 shows that the completion had reached the permanent file and that reloading
        // the temporary copy did not overwrite it.
        Assert.True(tasks.HasTask(40));
        Assert.False(File.Exists(LocalArchive.PathOf(GlobalData.PlayerTemporaryTaskFile)));
    }

    [Fact]
    public void AResetForgetsTheRebornLineAndDeletesBothFiles()
    {
        var tasks = TaskManager.Instance;
        tasks.GetFirstMainTask();
        tasks.GetFirstReincarnTask();
        // Writes the daily file, so that its absence after the reset means it was deleted.
        tasks.WriteDailyTask(false);

        tasks.ResetData();

        Assert.Null(tasks.firstReincarnTask);
        Assert.Null(tasks.curMain);
        Assert.Equal(0, tasks.FinishReincarnTask);
        Assert.Empty(tasks.TaskDic);
        Assert.False(File.Exists(LocalArchive.PathOf(GlobalData.PlayerTaskFile)));
        Assert.False(File.Exists(LocalArchive.PathOf(GlobalData.PlayerDailyTaskFile)));
    }

    [Fact]
    public void TheDailyDocumentSkipsEmptyPiecesRepeatsAndUnknownQuests()
    {
        var tasks = TaskManager.Instance;
        LocalArchive.Write(
            GlobalData.PlayerDailyTaskFile,
            """{"DailyQuestLastReset":"20260304","finishDailyQuest":"3__5_3","DailyQuest":[{"ID":12,"Progress":[1,5]},{"ID":12,"Progress":[0,0]},{"ID":0,"Progress":[1]}]}"""
        );
        tasks.LoadDailyTask(false);

        // "3__5_3" is split at the underscores; the empty piece and the second 3 are dropped.
        Assert.Equal([3, 5], tasks.FinishDailyQuest);
        Assert.Equal([12], tasks.DailyQuestDic.Keys);
        // The first entry for 12 wins, and its [1, 5] is capped by the targets [2, 2] to [1, 2].
        // Id 0 has no daily row and is skipped.
        Assert.Equal([1L, 2L], tasks.DailyQuestDic[12]);
        Assert.Equal(new DateTime(2026, 3, 4), tasks.DailyQuestLastReset);
        Assert.Single(KeptAside());
    }

    [Theory]
    [InlineData(0, 1, 1, true, true)] // a state never tied to a server belongs to the first
    [InlineData(0, 3, 0, false, true)]
    [InlineData(2, 2, 2, false, true)]
    [InlineData(2, 3, 3, true, false)] // another server starts with no task state
    public void TheServerCheckTiesTheTasksToTheChosenServer(int stored, int current, int after, bool written, bool kept)
    {
        GameSettings.Current = GameSettings.Shipped with { ConnectRelease = true };
        GlobalData.SetServer(current);
        var tasks = TaskManager.Instance;
        tasks.GetFirstMainTask();
        // With the file gone beforehand, its presence afterwards tells whether the check itself
        // wrote one.
        LocalArchive.DeleteFile(GlobalData.PlayerTaskFile);
        tasks.ServerID = stored;

        tasks.CheckServerData();

        Assert.Equal(after, tasks.ServerID);
        Assert.Equal(written, File.Exists(LocalArchive.PathOf(GlobalData.PlayerTaskFile)));
        Assert.Equal(kept, tasks.HasTask(1));
    }
}
