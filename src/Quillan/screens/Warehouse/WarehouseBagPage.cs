using System;
using System.Collections.Generic;
using System.Linq;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The bag side of the warehouse window: the bag grid with nine tabs (the eighth the worn pieces), a delete mode, and the
/// moves into the warehouse when a cell is dropped on the warehouse side. Its cells are no drop targets; worn pieces are
/// shown greyed and stay put. After the warehouse side has moved something into the bag, the page shows and picks it.
/// </summary>
public sealed partial class WarehouseBagPage : BagGridPage
{
    public const int WarehouseTabCount = 9;

    // A stack moved back from the warehouse merges into the first stack of its row that still has room.
    const int FollowStackLimit = 98;
    const string UntaggedCell = "Untagged";
    const int TypeBoxChoice = 37;

    /// <summary>
    /// Forgets the page's pick once the other side has picked a cell, so that a redraw of the bag (a badge cleared by the
    /// info panel, say) does not take the pick back.
    /// </summary>
    public void ForgetPick() => lastClickIndex = NoPick;

    /// <summary>One of the page's cells is being dragged.</summary>
    public bool Lifting => Slots.Any(slot => slot.Node.Get<UIDragItem>().IsSelfDrag);

    /// <summary>While a warehouse cell is dragged, the pointer passes through the tabs and cells to the side's own picture.</summary>
    public void LetPointerThrough(bool through)
    {
        // Called every frame: two plain calls, no list of the two made each time.
        BlockPointer(Node.Child("TabMenu"), !through);
        BlockPointer(Node.Child(GridPath), !through);
    }

    protected override int TabTotal => WarehouseTabCount;

    protected override string SlotTagName => UntaggedCell;

    protected override void OnGridInit()
    {
        InitDeleteMode();
        EventDispatcher.AddObserver(this, WarehouseEvents.OnWarehouseBarUpdate, UpdateItem);
        EventDispatcher.AddObserver(this, WarehouseEvents.OnEquipmentToWarehouse, SetEquipmentToWarehouse);
        EventDispatcher.AddObserver(this, WarehouseEvents.OnPropToWarehouse, SetPropToWarehouse);
    }

    public override void OnClose()
    {
        ClearBagRemoveList();
        if (RemoveState)
            SetRemoveState(false);
        base.OnClose();
    }

    /// <summary>
    /// Every bag entry drags to the warehouse after a long press; a worn piece stays put, greyed. In delete mode a locked
    /// entry stays put, greyed, and the others still drag.
    /// </summary>
    protected override void DrawRules(BagItem slot, UIDragItem drag, ItemBase item)
    {
        var kind = item is Equipment ? DragItemType.EquipmentToWarehouse : DragItemType.PropToWarehouse;
        SetDrag(drag, kind, WarehouseBar.IdOf(item), WarehouseWindow.EquipmentDragTip);
        drag.needLongPress = true;
        drag.canDoubleClick = item is ItemProp stack && IsUsable(stack.configData) && stack.configData.Type != TypeBoxChoice;
        var held = CurrentIndex == BagManager.WornPage || (RemoveState && item.lockState);
        drag.canDrag = !held;
        ShowUsable(slot, !held);
    }

    /// <summary>A bag entry dropped on the warehouse side goes in when the warehouse has a free place; the store is saved either way.</summary>
    bool SetEquipmentToWarehouse(object[]? args)
    {
        if (!Active)
            return false;
        WarehouseManager.Instance.AddBagItem();
        if (args is not [var id] || EquipmentManager.Instance.GetEquitment(WarehouseBar.ToId(id)) is not { } piece)
            return false;
        if (IsInBag(piece) && WarehouseManager.Instance.WHInitAllItems().Count < PlayerManager.Instance.watehouseData.WarehouseLength)
        {
            SoundManager.Instance.PlaySE(eSEType.WearEquip);
            piece.SetItemPosition(ItemBase.InWarehouse);
        }
        EquipmentManager.Instance.WriteData(false);
        DropMarksOutsideBag();
        UpdateItem(null);
        return false;
    }

    /// <summary>A bag stack dropped on the warehouse side merges into the warehouse's stacks of its row; the rest moves as room allows.</summary>
    bool SetPropToWarehouse(object[]? args)
    {
        if (!Active || args is not [var id] || ItemManager.Instance.GetItem(WarehouseBar.ToId(id)) is not { } stack)
            return false;
        ItemManager.Instance.transferItem(stack, ItemBase.InWarehouse);
        DropMarksOutsideBag();
        UpdateItem(null);
        return false;
    }

    /// <summary>A piece the bag shows: in the bag, not worn and not held by a forge or synthesis slot.</summary>
    static bool IsInBag(Equipment piece) => piece is { itemPosition: ItemBase.InBag, wearState: false, useState: false };

    /// <summary>Goes to the bag page of the first bag piece of that row and picks it.</summary>
    public void ONPropSelectEquipment(Equipment piece)
    {
        var list = EquipmentManager.Instance.BagEquipmentList;
        var at = list.FindIndex(e => e.configID == piece.configID);
        if (at >= 0)
            ShowEntry(list[at], at);
    }

    /// <summary>
    /// Goes to the page of the first bag stack of that row that is not full and picks it: a treasure map on the two map
    /// pages, any other stack on the bag pages after the bag's pieces.
    /// </summary>
    public void ONPropSelectItem(ItemProp stack)
    {
        var items = ItemManager.Instance;
        var maps = stack.configData.Type == ItemRule.ITEM_MAP;
        var list = maps ? items.MapItems : items.BagItemPropList;
        var at = list.FindIndex(p => p.configID == stack.configID && p.count <= FollowStackLimit);
        if (at < 0)
            return;
        if (maps)
            ShowMap(list[at], at);
        else
            ShowEntry(list[at], EquipmentManager.Instance.BagEquipmentList.Count + at);
    }

    void ShowEntry(ItemBase entry, int position)
    {
        if (BagLimit <= 0)
            return;
        var page = position / BagLimit + 1;
        if (page > LastBagPage)
            return;
        OpenBagPage(page);
        PickShown(entry);
    }

    void ShowMap(ItemBase entry, int position)
    {
        OpenBagPage(position < BagLimit ? BagManager.MapPage : BagManager.MapOverflowPage);
        PickShown(entry);
    }

    // The page may leave out some entries (the first map page does), so the slot is found by what it shows.
    void PickShown(ItemBase entry)
    {
        var index = Shown.ToList().IndexOf(entry);
        if (index >= 0 && index < Slots.Count)
            Pick(Slots[index]);
    }
}
