/*
 * Readies the warehouse window for WindowOpeningScene, which runs Fill before the first timed
 * opening. Fill stocks the warehouse first and the bag second, each with swords and then potion
 * stacks for the places left, and keeps both final counts for Contents.
 */
namespace Quillan.Tools.Bench;

/// <summary>The warehouse window with the bag at its largest and full of potions and pieces, and the warehouse full at 144 places.</summary>
public sealed class WarehouseScene : WindowOpeningScene
{
    const int Potion = 10012;
    const int Sword = 1002;
    const int FullStack = 99;
    const int Pieces = 40;
    const int LongestWarehouse = 144;
    const int BagSections = 18;

    int bagEntries;
    int warehouseEntries;

    protected override WindowID Window => WindowID.WarehouseWindow;

    public override string Name => "the warehouse window, bag and warehouse full";

    public override int Order => 61;

    protected override string Contents => $"warehouse window with {bagEntries} bag entries and {warehouseEntries} stored";

    protected override void Fill()
    {
        BenchHero.Make();
        // Seen on an earlier visit: the guide step would stand over the window.
        PlayerManager.Instance.DoneGuide((int)eGuideStepType.OpenWare);
        var bag = BagManager.Instance;
        bag.SetBagState([.. Enumerable.Repeat(1, BagSections)]);
        var items = ItemManager.Instance;
        var gear = EquipmentManager.Instance;
        PlayerManager.Instance.watehouseData.WarehouseLength = LongestWarehouse;
        for (var i = 0; i < Pieces && gear.CreateEquitment(Sword) is { } piece; i++)
        {
            // Stored and carried swords share EquipmentList; the position set next marks this one
            // as stored.
            gear.EquipmentList.Add(piece);
            piece.SetItemPosition(ItemBase.InWarehouse);
        }
        // The warehouse is counted anew on each pass, so stacks are added only until its list
        // reaches 144; a null item ends the loop early.
        while (WarehouseManager.Instance.WHInitAllItems().Count < LongestWarehouse && items.CreateItem(Potion, FullStack) is { } stored)
        {
            stored.SetItemPosition(ItemBase.InWarehouse);
            BenchHero.Stock(items.WarehousePropList, stored);
        }
        // These swords get no warehouse position, and at most 40 are added, fewer if the bag fills
        // first.
        for (var i = 0; i < Pieces && bag.GetBagLeft() > 0 && gear.CreateEquitment(Sword) is { } piece; i++)
            gear.EquipmentList.Add(piece);
        while (bag.GetBagLeft() > 0 && items.CreateItem(Potion, FullStack) is { } stack)
            BenchHero.Stock(items.ItemList, stack);
        bagEntries = bag.InitAllItems().Count;
        warehouseEntries = WarehouseManager.Instance.WHInitAllItems().Count;
    }
}
