/*
 * Checks tasks that measure what the hero owns or is, together with the rewards, quest-item drops
 * and lists that follow from them. Each test puts rows into ConfigPool, through the constructor,
 * the helpers or TaskRows, then drives TaskManager and reads the result back from the item,
 * equipment or hero side. The managers are singletons holding the state, so a row has to be
 * registered before an item, a piece of equipment or a task is made from it.
 */
using System.Linq;

namespace Quillan.Tests.Features.Tasks;

public class TaskCollectingTests : HostedTest
{
    const int Herb = 700;
    const int Sword = 800;
    const int Relic = 900;
    const int OtherRelic = 901;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so these rows are registered
    /// ahead of every test body.
    /// </summary>
    public TaskCollectingTests()
    {
        Item(Herb, type: 1);
        Item(Relic, type: 9);
        Item(OtherRelic, type: 9);
        ConfigPool.Instance.UpdateConfig(
            new EquipmentConfig
            {
                id = Sword,
                Type = 1,
                Quality = 1,
            }
        );
    }

    static void Item(int id, int type) =>
        ConfigPool.Instance.UpdateConfig(
            new ItemConfig
            {
                id = id,
                nameID = id,
                Type = type,
                Number = 99,
                Quality = 1,
                Usability = 1,
            }
        );

    /// <summary>
    /// The id needs an item row first: the null-forgiving operator only silences the compiler and
    /// does not guard against a missing item.
    /// </summary>
    static void Give(int id, int count) =>
        ItemManager.Instance.AddItem(ItemManager.Instance.CreateItem(id)!, count, true, eChannelType.KillMonster);

    /// <summary>
    /// One id may lie in several stacks, so their counts are added up, as long; with no stack at
    /// all the sum is 0.
    /// </summary>
    static long Held(int id) => ItemManager.Instance.GetConfigIDItem(id).Sum(stack => (long)stack.count);

    [Fact]
    public void ACollectingTaskCountsWhatIsHeldWhenAcceptedAndTakesItWhenDone()
    {
        // The herbs are in the bag before the task exists, so its progress can only come from a
        // count made at acceptance.
        Give(Herb, 5);
        // Five are held against a target of 3: progress stops at 3, and completing takes 3, which
        // leaves 2. With auto 0 the full task stays held until CompleteTask is called.
        TaskRows.Add(200, TaskRule.TASK_EXTENSION, TaskType.ITEM_COLLECT, (int)TaskPropCollect.PropID, [Herb], [3], auto: 0);
        var tasks = TaskManager.Instance;

        Assert.True(tasks.ReceiveTask(200));
        Assert.Equal([3L], tasks.GetTask(200)!.progress);
        Assert.True(tasks.CompleteTask(200));
        Assert.Equal(2, Held(Herb));
    }

    [Fact]
    public void AnEquipmentTaskCountsAnOwnedPieceAndTakesOneWhenDone()
    {
        var equipment = EquipmentManager.Instance;
        equipment.AddEquipment(equipment.CreateEquitment(Sword)!, true);
        TaskRows.Add(
            201,
            TaskRule.TASK_EXTENSION,
            TaskType.EQUIPMENT_COLLECT,
            (int)TaskEquipmentCollect.EquipmentID,
            [Sword],
            [1],
            auto: 0
        );
        var tasks = TaskManager.Instance;

        tasks.ReceiveTask(201);
        // No progress was reported, so the task is met only because acceptance found the piece
        // already owned.
        Assert.True(tasks.CheckTaskProgress(201));
        tasks.CompleteTask(201);
        Assert.Null(equipment.GetConfigEquitment(Sword));
    }

    [Theory]
    [InlineData(Herb, false)] // not a quest item: drops as ever
    [InlineData(Relic, false)] // the held main task asks for it
    [InlineData(OtherRelic, true)] // a quest item nobody asks for never drops
    public void QuestItemsDropOnlyWhileTheMainLineNeedsThem(int item, bool leftOut)
    {
        TaskRows.MainLine(5, TaskType.ITEM_COLLECT, (int)TaskPropCollect.PropID, [Relic], [2]);
        var tasks = TaskManager.Instance;
        tasks.ReceiveTask(5);
        tasks.WriteData(false);

        // True means the item is to be left out of drops. Herb is of type 1 and passes whatever
        // the tasks ask; the two type 9 items differ only in that task 5 names Relic.
        Assert.Equal(leftOut, tasks.IsItemQuestComplete(item));
    }

    static void Drop(int id, int kind, int what, int count) =>
        ConfigPool.Instance.UpdateConfig(
            new DropItemConfig
            {
                id = id,
                DropType = kind,
                DropId = [what],
                DropNum = [count],
            }
        );

    /// <summary>
    /// Only the first money entry counts: [51] pays 40, while [0, 51] pays nothing because its
    /// first entry is 0. Among the items a 0 is passed over in either position, so both rows pay 3
    /// herbs.
    /// </summary>
    [Theory]
    [InlineData(new[] { 51 }, new[] { 0, 52 }, 40, 3)]
    [InlineData(new[] { 0, 51 }, new[] { 52, 0 }, 0, 3)]
    public void ACompletedTaskPaysItsFirstCurrencyDropAndEveryItemDrop(int[] money, int[] items, int gold, int herbs)
    {
        // Item 1 is what drop 51 pays out, and it is read back as the hero's Gold.
        Item(1, type: 1);
        Drop(51, BagManager.KindItem, 1, 40);
        Drop(52, BagManager.KindItem, Herb, 3);
        ConfigPool.Instance.UpdateConfig(new GlobalConfig { id = 1, BagLimit = 21 });
        BagManager.Instance.SetBagState([.. Enumerable.Repeat(1, 18)]);
        var hero = new Player(new PlayerConfig { id = 1 });
        GameApp.player = hero;
        var row = TaskRows.Achievement(310, TaskType.OPERATION, (int)TaskOperation.UseProp, [0], [1], auto: 1);
        // This is the same row object that was handed to the pool, so the rewards are set on it
        // before the task is accepted.
        row.Money = money;
        row.Items = items;
        TaskManager.Instance.AcceptAllAchieveTask();

        // With auto 1 and a target of 1, this single report completes the task and pays it, so the
        // task is no longer held afterwards.
        TaskManager.Instance.UpdateTaskProgress((int)TaskType.OPERATION, (int)TaskOperation.UseProp, 1, Herb, true);

        Assert.False(TaskManager.Instance.HasTask(310));
        Assert.Equal(gold, hero.Gold);
        Assert.Equal(herbs, Held(Herb));
    }

    [Fact]
    public void AnAcceptedStateTaskTakesTheHerosPresentValue()
    {
        var hero = new Player(new PlayerConfig { id = 1 });
        // The value lies below the target of 50, so the copied 35 can be told apart from a capped
        // count. The hero must be GameApp.player before the task is received.
        hero.attribute.Def = 35;
        GameApp.player = hero;
        TaskRows.Add(320, TaskRule.TASK_EXTENSION, TaskType.ATTRIBUTE, (int)TaskAttribute.Defense, [0], [50], auto: 0);

        TaskManager.Instance.ReceiveTask(320);

        Assert.Equal([35L], TaskManager.Instance.GetTask(320)!.progress);
    }

    [Fact]
    public void TheExtensionListEndsWithTheOnesThatMayBeTakenNow()
    {
        GameApp.player = new Player(new PlayerConfig { id = 1 });
        TaskRows.Add(330, TaskRule.TASK_EXTENSION, TaskType.OPERATION, 7, [0], [1], auto: 0);
        TaskRows.Add(331, TaskRule.TASK_EXTENSION, TaskType.OPERATION, 7, [0], [1], auto: 0, pre: 330);
        var open = TaskRows.Add(332, TaskRule.TASK_EXTENSION, TaskType.OPERATION, 7, [0], [1], auto: 0);
        // Nothing else bars 332, so the level limit alone keeps it out of both lists.
        open.LevelLimit = 99;
        var tasks = TaskManager.Instance;

        Assert.Equal([330], tasks.GetTaskList(TaskRule.TASK_EXTENSION));
        tasks.ReceiveTask(330);
        // The report fills 330, but auto 0 leaves it held; only completing it takes it off the
        // list and meets the precondition of 331.
        tasks.UpdateTaskProgress((int)TaskType.OPERATION, 7, 1, 0, true);
        tasks.CompleteTask(330);

        Assert.Equal([331], tasks.GetTaskList(TaskRule.TASK_EXTENSION));
    }
}
