using System.Linq;

namespace Quillan.Tests.Features.Tasks;

public class TaskProgressTests : HostedTest
{
    const int Op = (int)TaskType.OPERATION;
    const int Attr = (int)TaskType.ATTRIBUTE;
    const int Kill = (int)TaskType.KILL_MONSTER;

    static long[] Progress(int id) => TaskManager.Instance.GetTask(id)!.progress;

    // Reports are "value:id" pairs, made in order to one claimed achievement.
    [Theory]
    [InlineData(Op, 7, "0", "3", "1:55 1:9", "2")] // a lone condition asking for 0 takes any id
    [InlineData(Op, 7, "0;9", "3;3", "1:55 1:9", "0;1")] // beside another it takes only id 0
    [InlineData(Op, 7, "4;9", "3;3", "2:0", "2;2")] // id 0 reaches every condition
    [InlineData(Op, 7, "9", "3", "2:9 5:9", "3")] // never past the target
    [InlineData(Op, 47, "5", "3", "1:0 1:5 1:9", "1")] // a threshold refuses the report of any id
    [InlineData(Op, 35, "5", "3", "1:4 1:6 1:5", "1")] // a completion counts only for its own task
    [InlineData(Attr, 1, "0", "100", "60:0 20:0", "20")] // a state replaces the count, lower too
    [InlineData(Attr, 1, "0", "100", "150:0 20:0", "100")] // once reached it stays
    public void AReportCountsOnTheConditionsThatTakeIt(int type, int child, string values, string targets, string reports, string expected)
    {
        TaskRows.Achievement(300, (TaskType)type, child, Ints(values), Ints(targets));
        var tasks = TaskManager.Instance;
        foreach (var report in reports.Split(' '))
        {
            var parts = report.Split(':');
            tasks.UpdateTaskProgress(type, child, long.Parse(parts[0]), int.Parse(parts[1]), true);
        }
        Assert.Equal(Ints(expected).Select(v => (long)v), Progress(300));
    }

    // A row whose condition cells are empty has nothing to count: it gives no task, and an achievement of it, which every
    // profile holds from the start, never waits to be claimed.
    [Fact]
    public void ARowWithoutConditionsGivesNoTaskAndIsNeverComplete()
    {
        var extension = TaskRows.Add(200, TaskRule.TASK_EXTENSION, TaskType.OPERATION, 7, [], [], auto: 0);
        var achievement = TaskRows.Achievement(300, TaskType.OPERATION, 7, [], []);
        (extension.TaskValue, extension.Condition, achievement.TaskValue, achievement.Condition) = (null, null, null, null);
        var tasks = TaskManager.Instance;

        Assert.False(tasks.ReceiveTask(200));
        tasks.AcceptAllAchieveTask();

        Assert.False(tasks.HasTask(200));
        Assert.True(tasks.HasTask(300));
        Assert.False(tasks.CheckTaskProgress(300));
    }

    [Fact]
    public void MainLineKillsCountOnlyAsEachMonsterDies()
    {
        TaskRows.MainLine(1, TaskType.KILL_MONSTER, 1, [501], [3]);
        TaskRows.Add(200, TaskRule.TASK_EXTENSION, TaskType.KILL_MONSTER, 1, [501], [3], auto: 0);
        var tasks = TaskManager.Instance;
        tasks.GetFirstMainTask();
        tasks.ReceiveTask(200);

        tasks.UpdateTaskProgress(Kill, 1, 2, 501, false);
        tasks.UpdateMainTaskProgress(Kill, 1, 1, 501, true);

        Assert.Equal([1L], Progress(1));
        Assert.Equal([2L], Progress(200));
    }

    [Fact]
    public void AnAutomaticTaskCompletesInsideTheReportThatFinishesIt()
    {
        TaskRows.MainLine(1, TaskType.OPERATION, (int)TaskOperation.LevelUp, [0], [2], post: 2);
        TaskRows.MainLine(2, TaskType.OPERATION, (int)TaskOperation.LevelUp, [0], [5]);
        // Completing the main task reports its completion, which completes this achievement inside the same report.
        TaskRows.Achievement(300, TaskType.OPERATION, (int)TaskOperation.CompleteMainTask, [1], [1], auto: 1);
        var tasks = TaskManager.Instance;
        tasks.GetFirstMainTask();

        tasks.UpdateTaskProgress(Op, (int)TaskOperation.LevelUp, 1, 0, true);
        tasks.UpdateTaskProgress(Op, (int)TaskOperation.LevelUp, 1, 0, true);

        Assert.False(tasks.HasTask(1));
        Assert.Equal([0L], Progress(2));
        Assert.Equal(1, tasks.FinishMainLineTask);
        Assert.Equal([300], tasks.FinishAchieve);
        Assert.DoesNotContain(Complaints(), c => c.Contains("no exist"));
    }

    [Fact]
    public void AFloorBeyondAnUnreachedTargetEndsTheReport()
    {
        const int floor = (int)TaskAttribute.EnterMazeFloor;
        TaskRows.Achievement(300, TaskType.ATTRIBUTE, floor, [7], [3]);
        TaskRows.Achievement(301, TaskType.ATTRIBUTE, floor, [7], [10]);
        var tasks = TaskManager.Instance;
        var posts = 0;
        EventDispatcher.AddObserver(
            this,
            TaskEvents.OnTaskUpdate,
            _ =>
            {
                posts++;
                return false;
            }
        );

        tasks.UpdateTaskProgress(Attr, floor, 5, 7, true);
        Assert.Equal(0, posts);
        Assert.Equal([0L], Progress(301));

        tasks.UpdateTaskProgress(Attr, floor, 2, 7, true);
        Assert.Equal(1, posts);
        Assert.Equal([2L], Progress(301));
    }

    [Theory]
    [InlineData(true, 3, true)] // given on the floor it asks for: done at once
    [InlineData(true, 2, false)] // above it: reaching it is still to come
    [InlineData(false, 3, false)] // in town nothing is stood on
    public void AFloorTaskGivenInsideARunCountsTheFloorTheHeroStandsOn(bool inRun, int floor, bool done)
    {
        const int map = 7;
        RunFixtures.AddMap(map, level: 4);
        MapManager.Instance.SetConfigID(map);
        MapManager.Instance.currLevel = floor;
        PlayerManager.Instance.InMapScene = inRun;
        TaskRows.MainLine(2, TaskType.ATTRIBUTE, (int)TaskAttribute.EnterMazeFloor, [map], [3]);

        Assert.True(TaskManager.Instance.ReceiveTask(2));

        Assert.Equal(done, TaskManager.Instance.IsCompleteMainTask(2));
        Assert.Equal(!done, TaskManager.Instance.HasTask(2));
    }

    [Fact]
    public void TheAchievementListShowsClaimableThenOpenThenFinished()
    {
        const int use = (int)TaskOperation.UseProp;
        TaskRows.Achievement(300, TaskType.OPERATION, use, [0], [5]);
        TaskRows.Achievement(301, TaskType.OPERATION, use, [8], [1]);
        TaskRows.Achievement(302, TaskType.OPERATION, use, [8], [1], pre: 301);
        TaskRows.Achievement(303, TaskType.OPERATION, use, [9], [1], pre: 301);
        var tasks = TaskManager.Instance;
        Assert.Equal([300, 301], tasks.GetAchieveTaskList());

        tasks.UpdateTaskProgress(Op, use, 1, 8, true);
        Assert.True(tasks.TaskPoinItem());
        Assert.True(tasks.CompleteTask(301));
        Assert.Equal([302, 300, 303, 301], tasks.GetAchieveTaskList());
        Assert.False(tasks.CompleteTask(301));
    }

    static int[] Ints(string text) => text.Split(';').Select(int.Parse).ToArray();
}
