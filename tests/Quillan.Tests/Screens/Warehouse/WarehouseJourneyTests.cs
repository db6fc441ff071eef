/*
 * Plays one visit to the warehouse and a second look at it, starting from the hub and using the
 * pointer for whatever the player does. The hero and the goods are made in code first; after that
 * the test taps the hub's button, drags cells between the two sides and leaves by the exit. Cells
 * are found by what they hold just before each use, since a move shifts the others. The managers'
 * counts and positions confirm what the drags did.
 */
using System.Linq;
using System.Numerics;
using Quillan.Engine;
using Quillan.Tests.Screens.Main;

namespace Quillan.Tests.Screens.Warehouse;

/// <summary>
/// The warehouse by pointer alone, on the shipped tables and screens: from the hub's warehouse button, a sword and a stack
/// of potions dragged into the warehouse, the stored sword looked at, the potions dragged back over the bag, back to the
/// hub, and the sword still stored at the next visit.
/// </summary>
public sealed class WarehouseJourneyTests : HubTest
{
    const int Sword = 1002;
    const int Potion = 10012;
    const string WarehousePath = HubPath + "../WarehouseWindow/";

    /// <summary>
    /// Just fetches the window and does not open it, so the hub button must have been tapped first.
    /// </summary>
    WarehouseWindow Screen => Windows.GetWindow<WarehouseWindow>(WindowID.WarehouseWindow)!;

    bool WarehouseShown => Windows.GetWindow(WindowID.WarehouseWindow) is { Active: true };

    /// <summary>
    /// The guide may or may not appear, so it is closed when active, and a frame is run in either
    /// case.
    /// </summary>
    void CloseGuide()
    {
        if (Windows.GetWindow(WindowID.GuideWindow) is { Active: true } guide)
            Host.Tap(guide.Node.Child("Guide/btn_close"));
        Host.Step();
    }

    /// <summary>
    /// A bag cell lifts only after a long press, so hold waits 2.5 times that long; a warehouse
    /// cell lifts at once. The move is cut into eight parts with a frame after each, and the last,
    /// 8 / 8, ends exactly on the target.
    /// </summary>
    void Drag(BagItem cell, Vector2 to, bool hold)
    {
        var from = PointerPlay.CenterOf(cell.Node);
        Host.Input.MoveToDesign(from);
        Host.Input.Press();
        Host.Step();
        if (hold)
            Host.RunFor(UIDragItem.LongPressSeconds * 2.5f);
        for (var i = 1; i <= 8; i++)
        {
            Host.Input.MoveToDesign(Vector2.Lerp(from, to, i / 8f));
            Host.Step();
        }
        Host.Input.Release();
        Host.Step();
    }

    /// <summary>
    /// Looks at visible cells alone and throws if none matches, so the entry must be on the page in
    /// view.
    /// </summary>
    BagItem BagCellOf(System.Func<ItemBase, bool> holds) =>
        Screen.WarehouseBagsPage.Slots.First(cell => cell is { Node.ActiveInHierarchy: true, curItemBase: { } item } && holds(item));

    BagItem WarehouseCellOf(System.Func<ItemBase, bool> holds) =>
        Screen.WarehouseBars.Cells.First(cell => cell is { Node.ActiveInHierarchy: true, curItemBase: { } item } && holds(item));

    Vector2 WarehouseMiddle => PointerPlay.CenterOf(Screen.WarehouseBars.Node);

    Vector2 BagMiddle => PointerPlay.CenterOf(Screen.WarehouseBagsPage.Node.Child("Grid"));

    [Fact]
    public void A_player_stores_a_sword_and_potions_by_dragging_looks_at_the_sword_and_takes_the_potions_back()
    {
        ReturningHero(level: 8);
        EquipmentManager.Instance.CreateEq(Sword);
        ItemManager.Instance.AddItem(ItemManager.Instance.CreateItem(Potion, 12)!, 12, false, eChannelType.KillMonster);
        // The count is read back instead of assuming 12, so potions the hero already had do not
        // upset the later comparison.
        var potions = ItemManager.Instance.GetConfigItemCount(Potion);
        OpenHub();

        Tap("Bottom/Menu/Warehouse");
        CloseGuide();
        Assert.True(WarehouseShown);

        Drag(BagCellOf(item => item is Equipment { configID: Sword }), WarehouseMiddle, hold: true);
        Drag(BagCellOf(item => item is ItemProp { configID: Potion }), WarehouseMiddle, hold: true);

        var sword = EquipmentManager.Instance.EquipmentList.Single(e => e.configID == Sword);
        Assert.Equal(ItemBase.InWarehouse, sword.itemPosition);
        // This count covers the bag alone, so 0 means that the whole stack went to the warehouse.
        Assert.Equal(0, ItemManager.Instance.GetConfigItemCount(Potion));
        Host.Tap(WarehouseCellOf(item => item == sword).Node);
        Assert.Same(sword, Screen.PropInfoPage.ItemBaseProp);
        Assert.Equal(Localization.GetText(sword.equipmentConfig.nameID), Screen.PropInfoPage.Node.Get<Label>("Info/Name").Text);

        Drag(WarehouseCellOf(item => item is ItemProp { configID: Potion }), BagMiddle, hold: false);

        Assert.Equal(potions, ItemManager.Instance.GetConfigItemCount(Potion));
        Assert.Equal(BagPropSelect.BagSide, WarehouseWindow.FrameSide);
        Host.Tap(WarehousePath + "Bottom/Warehouse_Exit");
        Assert.False(WarehouseShown);
        Assert.True(Hub.Active);

        Tap("Bottom/Menu/Warehouse");
        CloseGuide();
        // The potions went back to the bag, so the sword is the first entry left when the window
        // opens again.
        Assert.Same(sword, Screen.WarehouseBars.Cells[0].curItemBase);
    }
}
