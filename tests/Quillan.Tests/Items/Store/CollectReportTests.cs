/*
 * Checks that adding items and equipment moves the collecting achievements forward by the right
 * amount. Each test registers its achievements first, because progress is counted as things
 * arrive, then adds to the store and reads the progress through TaskManager. The goals lie above
 * the amounts added, so none of the achievements is completed on the way.
 */
using System.Linq;
using Quillan.Tests.Features.Tasks;
using static Quillan.Tests.Items.Store.StoreRows;

namespace Quillan.Tests.Items.Store;

public class CollectReportTests : HostedTest
{
    public CollectReportTests() => Install();

    static long[] Progress(int id) => TaskManager.Instance.GetTask(id)!.progress;

    [Fact]
    public void StacksAddedCountTheirUnitsOnceByKindAndById()
    {
        TaskRows.Achievement(300, TaskType.ITEM_COLLECT, (int)TaskPropCollect.PropID, [Potion], [999]);
        TaskRows.Achievement(301, TaskType.ITEM_COLLECT, (int)TaskPropCollect.Prop, [0], [999]);
        TaskRows.Achievement(302, TaskType.ITEM_COLLECT, (int)TaskPropCollect.Treasure, [0], [999]);
        var store = ItemManager.Instance;

        // The 250 units count in full for the id and for the kind, and only once each. The charm
        // counts as a treasure, so it must not raise the prop total to 251.
        store.AddItem(store.CreateItem(Potion)!, 250, true, eChannelType.KillMonster);
        store.AddItem(store.CreateItem(Charm)!, 1, true, eChannelType.KillMonster);

        Assert.Equal([250L], Progress(300));
        Assert.Equal([250L], Progress(301));
        Assert.Equal([1L], Progress(302));
    }

    [Fact]
    public void AnAdmittedPieceCountsForAnyPieceItsSlotAndItsRow()
    {
        TaskRows.Achievement(310, TaskType.EQUIPMENT_COLLECT, (int)TaskEquipmentCollect.None, [0], [9]);
        TaskRows.Achievement(311, TaskType.EQUIPMENT_COLLECT, (int)TaskEquipmentCollect.Ring, [0], [9]);
        TaskRows.Achievement(312, TaskType.EQUIPMENT_COLLECT, (int)TaskEquipmentCollect.EquipmentID, [Ring], [9]);
        var store = EquipmentManager.Instance;

        store.AddEquipment(store.CreateEquitment(Ring)!, false);
        // The cloak adds to the achievement for any piece alone, which therefore reaches 2 while
        // the slot and the row stay at 1.
        store.AddEquipment(store.CreateEquitment(Cloak)!, false);

        Assert.Equal([2L, 1L, 1L], new[] { 310, 311, 312 }.Select(id => Progress(id)[0]));
    }
}
