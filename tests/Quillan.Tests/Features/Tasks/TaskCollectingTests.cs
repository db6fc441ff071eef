using System.Linq;

namespace Quillan.Tests.Features.Tasks;

public class TaskCollectingTests : HostedTest
{
    const int Herb = 700;
    const int Sword = 800;
    const int Relic = 900;
    const int OtherRelic = 901;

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

    static void Give(int id, int count) =>
        ItemManager.Instance.AddItem(ItemManager.Instance.CreateItem(id)!, count, true, eChannelType.KillMonster);

    static long Held(int id) => ItemManager.Instance.GetConfigIDItem(id).Sum(stack => (long)stack.count);

    [Fact]
    public void ACollectingTaskCountsWhatIsHeldWhenAcceptedAndTakesItWhenDone()
    {
        Give(Herb, 5);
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

        Assert.Equal(leftOut, tasks.IsItemQuestComplete(item));
    }
}
