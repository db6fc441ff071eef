/*
 * Tests how TaskManager fills a day with quests. DailyRows supplies the pools, and a draw takes up
 * to 3, 2, 1 and 1 rows of tiers 1 to 4 into DailyQuestDic, which maps a quest id to its counters;
 * claimed ids go to FinishDailyQuest. A new day replaces the draw, while a redraw within the day
 * swaps unfinished quests only. Rows have to be in ConfigPool before a draw, and are added again
 * after a Restart before loading.
 */
using System.Linq;
using Quillan.Engine;

namespace Quillan.Tests.Features.Tasks.Daily;

public class DailyDrawTests : HostedTest
{
    /// <summary>
    /// Relies on the ids that DailyRows.Tiers gives out: 203 / 100 is 2, so the id alone tells the
    /// tier.
    /// </summary>
    static int[] HeldPerTier() =>
        [.. Enumerable.Range(1, 4).Select(tier => TaskManager.Instance.DailyQuestDic.Keys.Count(id => id / 100 == tier))];

    [Theory]
    [InlineData("3,2,1,1", "3,2,1,1")] // pools no larger than their share are given whole
    [InlineData("4,3,2,2", "3,2,1,1")]
    [InlineData("9,9,9,0", "3,2,1,0")] // no tier 4 rows: a day of six
    [InlineData("1,0,5,3", "1,0,1,1")]
    public void ADrawTakesItsShareOfEachTier(string pools, string expected)
    {
        DailyRows.Tiers([.. pools.Split(',').Select(int.Parse)]);
        DailyRows.Add(501, 5);

        var drawn = TaskManager.Instance.GetNewDailyQuestList();

        // A short tier is not made up from another: pools of 1,0,5,3 give 1,0,1,1, a day of three.
        Assert.Equal(expected.Split(',').Select(int.Parse), HeldPerTier());
        Assert.Equal(drawn.Select(r => r.id), TaskManager.Instance.DailyQuestDic.Keys);
        Assert.All(TaskManager.Instance.DailyQuestDic.Values, p => Assert.Equal([0L], p));
    }

    [Fact]
    public void AWholePoolKeepsTableOrderAndADrawClearsTheDay()
    {
        // Three rows equal the share of tier 1, so chance has no part in the draw and the order
        // can be checked.
        DailyRows.Tiers(3);
        var tasks = TaskManager.Instance;
        tasks.GetNewDailyQuestList();
        // Leaves a claimed quest behind, which the next day's draw has to clear.
        tasks.CompleteDailyTask(101);
        TimeManager.Instance.gameStartTime = TimeManager.Instance.GetCurTime().AddDays(1);

        tasks.IsNeedGetNewDaily();

        Assert.Equal([101, 102, 103], tasks.DailyQuestDic.Keys);
        Assert.Empty(tasks.FinishDailyQuest);
        Assert.Equal(TimeManager.Instance.GetZeroTime(), tasks.DailyQuestLastReset);
        Restart();
        DailyRows.Tiers(3);
        TaskManager.Instance.LoadDailyTask(false);
        Assert.Equal([101, 102, 103], TaskManager.Instance.DailyQuestDic.Keys);
    }

    [Fact]
    public void ADrawOnTheSameDayIsNotRepeated()
    {
        DailyRows.Tiers(3);
        var tasks = TaskManager.Instance;
        tasks.GetNewDailyQuestList();
        // Progress of 1 is the marker: a second draw would set the counter back to 0.
        tasks.UpdateDailyTaskProgress((int)TaskType.OPERATION, (int)TaskOperation.UseProp, 1, 0, true);

        tasks.IsNeedGetNewDaily();

        Assert.Equal([1L], tasks.GetDailyQuestProgress(101)!);
    }

    [Fact]
    public void ARedrawKeepsWhatIsDoneAndReplacesOnlyFromUnheldRows()
    {
        // The default target is 3, so a counter of 3 means complete.
        DailyRows.Tiers(4, 2, 1, 1);
        var tasks = TaskManager.Instance;
        var day = tasks.DailyQuestDic;
        // Complete 101, claimed 102, in progress 103 (tier 1, one unheld row left), in progress 201 (tier 2, none left).
        day.Add(101, [3]);
        day.Add(102, [3]);
        day.Add(103, [1]);
        day.Add(201, [0]);
        day.Add(202, [3]);
        day.Add(301, [0]);
        day.Add(401, [0]);
        tasks.CompleteDailyTask(102);

        var listed = tasks.RefreshDailyQuestList();

        // Row 104 takes the place of 103 and goes to the end. 201 and 301 have no unheld row in
        // their tiers and drop out, while 401 stays although it too is at 0.
        Assert.Equal([101, 102, 202, 401, 104], day.Keys);
        Assert.Equal([101, 102, 202, 401, 104], listed.Select(r => r.id));
        Assert.Equal([0L], day[104]);
        Assert.Equal([102], tasks.FinishDailyQuest);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void MidnightDrawsTheNewDaysQuestsWhileTheHubIsShown(bool hubShown, int drawn)
    {
        DailyRows.Tiers(3);
        var tasks = TaskManager.Instance;
        var time = TimeManager.Instance;
        time.IsLoadCSVEnd = true;
        time.IsHubActive = () => hubShown;
        // Two seconds before midnight, so running for three crosses into the next day.
        time.gameStartTime = new System.DateTime(2026, 1, 5, 23, 59, 58);

        Host.RunFor(3);

        Assert.Equal(drawn, tasks.DailyQuestDic.Count);
    }
}
