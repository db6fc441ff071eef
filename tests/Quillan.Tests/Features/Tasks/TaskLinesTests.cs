/*
 * Checks the two main lines, the first one and the one after rebirth, and how TaskManager switches
 * between them. Each line has its own gate, the highest finished id, and the reborn line keeps its
 * current task in firstReincarnTask. Tests obtain a line's first task, report progress or switch
 * lines, then ask which tasks are held and which ids count as finished.
 */
namespace Quillan.Tests.Features.Tasks;

public class TaskLinesTests : HostedTest
{
    const int Op = (int)TaskType.OPERATION;
    const int Use = (int)TaskOperation.UseProp;

    public TaskLinesTests()
    {
        // Only the first task can be finished by a single report of 1; the targets of 9 keep the
        // others open while tests report small amounts.
        TaskRows.MainLine(TaskManager.FirstMainTaskId, TaskType.OPERATION, Use, [0], [1]);
        TaskRows.MainLine(TaskManager.LastFirstLineTaskId, TaskType.OPERATION, Use, [0], [9]);
        TaskRows.MainLine(TaskManager.WaitingAfterLastTaskId, TaskType.OPERATION, Use, [0], [9]);
        TaskRows.MainLine(TaskManager.FirstReincarnTaskId, TaskType.OPERATION, Use, [0], [9]);
    }

    [Fact]
    public void TheGateOpensWithTheFirstFinishedMainTask()
    {
        var tasks = TaskManager.Instance;
        tasks.GetFirstMainTask();
        Assert.False(tasks.IsCompleteMainTask(0));
        Assert.False(tasks.IsCompleteMainTask(1));

        tasks.UpdateTaskProgress(Op, Use, 1, 0, true);
        // An id counts as finished once the gate has reached it. Finishing task 1 moves the gate
        // from 0 to 1, so 0 and 1 pass and 2 does not; before that even id 0 fails.
        Assert.True(tasks.IsCompleteMainTask(0));
        Assert.True(tasks.IsCompleteMainTask(1));
        Assert.False(tasks.IsCompleteMainTask(2));
    }

    [Fact]
    public void SwitchingLinesKeepsTheRebornTaskAndRestartsTheLastFirstLineTask()
    {
        var tasks = TaskManager.Instance;
        tasks.GetFirstReincarnTask();
        tasks.UpdateTaskProgress(Op, Use, 3, 0, true);

        tasks.ChangeZeroReincarn();
        // Back on the first line everything before its last task counts as done, while that last
        // task itself is open again.
        Assert.True(tasks.IsCompleteMainTask(6013));
        Assert.False(tasks.IsCompleteMainTask(TaskManager.LastFirstLineTaskId));
        Assert.False(tasks.HasTask(TaskManager.FirstReincarnTaskId));
        // Goes to the first line's last task alone: the reborn task still shows 3 afterwards, not
        // 5.
        tasks.UpdateTaskProgress(Op, Use, 2, 0, true);

        tasks.ChangeFirstReincarn();
        Assert.False(tasks.HasTask(TaskManager.LastFirstLineTaskId));
        Assert.Equal([3L], tasks.GetTask(TaskManager.FirstReincarnTaskId)!.progress);

        tasks.ChangeZeroReincarn();
        // The 2 reported earlier is gone, because each switch to the first line starts its last
        // task afresh.
        Assert.Equal([0L], tasks.GetTask(TaskManager.LastFirstLineTaskId)!.progress);
    }

    [Fact]
    public void ARebornLineWithNothingFinishedStillCountsTheFirstLineAsDone()
    {
        var tasks = TaskManager.Instance;
        tasks.GetFirstReincarnTask();
        tasks.ChangeZeroReincarn();
        tasks.ChangeFirstReincarn();

        Assert.True(tasks.IsCompleteMainTask(TaskManager.LastFirstLineTaskId));
        // The first line counts as done even with the reborn gate still at 0, so asking for its
        // first task gives nothing.
        tasks.GetFirstMainTask();
        Assert.False(tasks.HasTask(TaskManager.FirstMainTaskId));
    }

    [Fact]
    public void TheFirstRebirthDropsTheWaitingTaskAndHoldsTheRebornLinesFirst()
    {
        var tasks = TaskManager.Instance;
        tasks.ReceiveTask(TaskManager.WaitingAfterLastTaskId);
        tasks.GetFirstReincarnTask();

        Assert.False(tasks.HasTask(TaskManager.WaitingAfterLastTaskId));
        Assert.Same(tasks.GetTask(TaskManager.FirstReincarnTaskId), tasks.firstReincarnTask);
        // A task already held is refused, as is an id without a row.
        Assert.False(tasks.ReceiveTask(TaskManager.FirstReincarnTaskId));
        Assert.False(tasks.ReceiveTask(424242));
    }

    [Fact]
    public void ARebornFirstTaskAskingALevelTheHeroHasPassedIsMetAtTheRebirth()
    {
        const int level = (int)TaskAttribute.Level;
        // The hero is level 100: the target of 10 is met on receipt and passes on to 10005, whose
        // target of 120 is not.
        TaskRows.MainLine(TaskManager.FirstReincarnTaskId, TaskType.ATTRIBUTE, level, [0], [10], post: 10005);
        TaskRows.MainLine(10005, TaskType.ATTRIBUTE, level, [0], [120]);
        var hero = TestHero.Create();
        hero.cachePlayerData!.Level = 100;

        PlayerManager.Instance.DoFirstRenicarn();

        var tasks = TaskManager.Instance;
        Assert.True(tasks.IsCompleteReincarnMainTask(TaskManager.FirstReincarnTaskId));
        Assert.False(tasks.HasTask(TaskManager.FirstReincarnTaskId));
        // The follow-up asks a level still ahead, so it is held with the present level counted.
        Assert.Same(tasks.GetTask(10005), tasks.firstReincarnTask);
        Assert.Equal([100L], tasks.firstReincarnTask!.progress);
    }

    [Fact]
    public void OnTheRebornLineAFinishedMainTaskMovesItsGateAndItsFollowUpBecomesItsTask()
    {
        TaskRows.MainLine(10005, TaskType.OPERATION, Use, [0], [1], post: 10006);
        TaskRows.MainLine(10006, TaskType.OPERATION, Use, [0], [1]);
        // Marks the player as reborn before the task is received, so that 10005 is filed as the
        // reborn line's task.
        PlayerManager.Instance.curPlayerData = new PlayerData { FirstReincarn = true, ReincarnState = 1 };
        var tasks = TaskManager.Instance;

        tasks.ReceiveTask(10005);
        Assert.Equal(10005, tasks.firstReincarnTask?.configID);
        tasks.UpdateTaskProgress(Op, Use, 1, 0, true);

        Assert.Equal(10005, tasks.FinishReincarnTask);
        Assert.True(tasks.IsCompleteReincarnMainTask(10005));
        // 10006 also needs just 1, so staying held shows that the report which finished 10005 was
        // not counted on its follow-up too.
        Assert.Equal(10006, tasks.firstReincarnTask?.configID);
    }
}
