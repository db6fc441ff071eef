/*
 * Tests how reports move the counters of daily quests and when a quest can be claimed. A quest
 * needs a row from DailyRows, with a value and a target per condition, and an entry in
 * DailyQuestDic with one counter per condition. UpdateDailyTaskProgress changes the counters,
 * IsDailyQuestComplete compares them with the targets, and CompleteDailyTask moves the id into
 * FinishDailyQuest and reports the claim to the other quests.
 */
using System;
using System.Linq;

namespace Quillan.Tests.Features.Tasks.Daily;

public class DailyProgressTests : HostedTest
{
    /// <summary>
    /// Plain ints, because both the reports and the theory's parameters take ints.
    /// </summary>
    const int Op = (int)TaskType.OPERATION;
    const int Kill = (int)TaskType.KILL_MONSTER;
    const int Attr = (int)TaskType.ATTRIBUTE;
    const int Tag = (int)TaskKillMonster.MonsterType;
    const int Floor = (int)TaskAttribute.EnterMazeFloor;

    /// <summary>
    /// An empty text gives an empty array, which the case of a row without conditions needs.
    /// </summary>
    static int[] Ints(string text) => [.. text.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];

    // Reports are "value:id" pairs, made in order.
    [Theory]
    [InlineData(Kill, Tag, "7", "5", "2:7 2:3 2:0", "2")] // a kill by tag counts only for the tag named
    [InlineData(Kill, 1, "0", "5", "2:7 2:3", "4")]
    [InlineData(Op, 7, "0", "3", "2:0 2:9", "3")] // never past the target
    [InlineData(Op, 7, "4;9", "3;3", "1:9 1:0", "1;2")]
    [InlineData(Op, 47, "5", "9", "1:4 2:5 3:8", "2")] // a threshold takes only its own id
    [InlineData(Op, 35, "5", "9", "1:4 1:5 1:6", "1")] // a completion counts for its own task
    [InlineData(Attr, 1, "0", "100", "60:0 20:0", "20")] // a state replaces the count
    [InlineData(Attr, Floor, "3", "10", "4:3 12:3 6:5", "4")] // a floor past the target ends the report
    public void AReportCountsOnTheDailyConditionsThatTakeIt(
        int type,
        int child,
        string values,
        string targets,
        string reports,
        string expected
    )
    {
        // With values 4;9, the report 1:9 counts only on the second condition and 1:0 on both,
        // which makes 1;2. In the kill case with value 7, neither id 3 nor id 0 counts, so 2
        // remains; with value 0 both ids count and give 4.
        DailyRows.Add(101, 1, (TaskType)type, child, Ints(values), Ints(targets));
        var tasks = TaskManager.Instance;
        // One counter for each target, all at 0.
        tasks.DailyQuestDic.Add(101, new long[Ints(targets).Length]);
        foreach (var report in reports.Split(' '))
        {
            var parts = report.Split(':');
            tasks.UpdateDailyTaskProgress(type, child, long.Parse(parts[0]), int.Parse(parts[1]), true);
        }
        Assert.Equal(Ints(expected).Select(v => (long)v), tasks.GetDailyQuestProgress(101)!);
    }

    [Fact]
    public void TheCommonReportReachesTheDailyQuestsAndTheMarkShowsForAClaimableOne()
    {
        DailyRows.Add(101, 1, targets: [2]);
        var tasks = TaskManager.Instance;
        tasks.DailyQuestDic.Add(101, [0]);
        var posts = 0;
        // The observer only counts. Two reports must give two posts, the one that completes the
        // quest included.
        EventDispatcher.AddObserver(
            this,
            TaskEvents.OnDailyTaskUpdate,
            _ =>
            {
                posts++;
                return false;
            }
        );

        // One of two reached: nothing can be claimed yet, so the mark stays off until the second
        // report.
        tasks.UpdateTaskProgress(Op, (int)TaskOperation.UseProp, 1, 0, true);
        Assert.False(tasks.TaskPoinItem());
        tasks.UpdateTaskProgress(Op, (int)TaskOperation.UseProp, 1, 0, true);

        Assert.Equal(2, posts);
        Assert.True(tasks.TaskPoinItem());
        // Holds before the claim, so reaching the target is enough here.
        Assert.True(tasks.IsAllDailyCompleteDone());
        Restart();
        DailyRows.Add(101, 1, targets: [2]);
        TaskManager.Instance.LoadDailyTask(false);
        Assert.Equal([2L], TaskManager.Instance.GetDailyQuestProgress(101)!);
    }

    [Fact]
    public void AClaimedQuestIsNotCountedAgainAndTellsTheOthersItsTier()
    {
        // Quest 101 is complete from the start (1 of 1) and of tier 2. Quests 102 and 103 wait for
        // claims with a target of 5, high enough for a second count to show.
        DailyRows.Add(101, 2, targets: [1]);
        DailyRows.Add(102, 1, child: (int)TaskOperation.CompleteMidDaily, targets: [5]);
        DailyRows.Add(103, 4, child: (int)TaskOperation.CompleteAllDaily, targets: [5]);
        var tasks = TaskManager.Instance;
        tasks.DailyQuestDic.Add(101, [1]);
        tasks.DailyQuestDic.Add(102, [0]);
        tasks.DailyQuestDic.Add(103, [0]);

        tasks.CompleteDailyTask(101);
        // The repeated claim must do nothing: 101 is listed once, and the counters of 102 and 103
        // stay at 2, the tier of 101.
        tasks.CompleteDailyTask(101);

        Assert.Equal([101], tasks.FinishDailyQuest);
        Assert.True(tasks.IsDailyQuestDone(101));
        // Complete here means ready to claim, so it turns false once the quest is done, and the
        // mark goes off with it.
        Assert.False(tasks.IsDailyQuestComplete(101));
        Assert.False(tasks.TaskPoinItem());
        Assert.Equal([2L], tasks.GetDailyQuestProgress(102)!);
        Assert.Equal([2L], tasks.GetDailyQuestProgress(103)!);
        Assert.False(tasks.IsAllDailyCompleteDone());
    }

    [Theory]
    [InlineData("3;3", "3;3", true)]
    [InlineData("3;3", "3;2", false)]
    [InlineData("3;3", "3", false)] // fewer counters than conditions
    [InlineData("3", "5;0", true)]
    [InlineData("", "", false)] // a row without conditions has nothing to reach
    public void AQuestIsCompleteWhenEveryConditionReachedItsTarget(string targets, string progress, bool complete)
    {
        DailyRows.Add(101, 1, targets: Ints(targets));

        // The counters are passed in, so the quest needs a row but no entry in the day. For target
        // 3 and counters 5;0 the surplus counter is ignored; a missing one makes the answer false.
        Assert.Equal(complete, TaskManager.Instance.IsDailyQuestComplete(101, [.. Ints(progress).Select(v => (long)v)]));
    }

    [Fact]
    public void AClaimOrTestOfAnUnknownQuestIsLoggedAndChangesNothing()
    {
        // Logging is switched on first, because the test looks for its messages among the
        // complaints.
        Debuger.EnableLog = true;
        var tasks = TaskManager.Instance;

        tasks.CompleteDailyTask(999);

        Assert.False(tasks.IsDailyQuestComplete(999, [1]));
        Assert.Empty(tasks.FinishDailyQuest);
        Assert.Contains(Complaints(), c => c.Contains("每日任务不存在 ID = 999"));
        Assert.Contains(Complaints(), c => c.Contains("任务ID不存在  999"));
    }
}
