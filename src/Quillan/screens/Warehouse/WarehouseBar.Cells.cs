using Quillan.Engine;

namespace Quillan;

partial class WarehouseBar
{
    /// <summary>
    /// Fills an open cell with a warehouse entry. It is dragged as itself, at once, and dropped on the bag side through the
    /// bag's drop hint; a tap or the end of a drag picks it.
    /// </summary>
    void SetPropItem(BagItem cell, ItemBase item)
    {
        cell.ShowItem(item);
        cell.Select = false;
        cell.UnUse = false;
        var drag = cell.Node.Get<UIDragItem>();
        drag.Enabled = true;
        drag.ShowType = DragShowType.Move;
        drag.needLongPress = false;
        drag.canDrag = true;
        drag.ItemType = item is Equipment ? DragItemType.WarehouseEquipmentToBag : DragItemType.WarehousePropToBag;
        drag.SetItemID(WarehouseBar.IdOf(item));
        drag.TipObject = WarehouseWindow.BagDragTip;
        drag.pointDoubleClick = null;
        drag.pointBeginDrag = null;
        drag.pointClick = _ =>
        {
            SoundManager.Instance.PlaySE(eSEType.Button);
            Pick(cell, item);
        };
        drag.pointEndDrag = _ => Pick(cell, item);
    }

    void Pick(BagItem cell, ItemBase item)
    {
        picked = item;
        SelectProp(cell);
        PropSelcet?.Invoke(item);
        // The info panel has now seen the entry and cleared its flag; only the bag side redraws on that, so the badge
        // goes here without a redraw that would lift the frame.
        cell.New = item.newState;
    }

    /// <summary>A cell beyond the warehouse's length: covered, not draggable, and a tap says how to open it.</summary>
    void SetbagLock(BagItem cell)
    {
        cell.Show(true);
        cell.BagLock = true;
        cell.New = false;
        cell.Lock = false;
        cell.SetItemBase(null);
        var drag = cell.Node.Get<UIDragItem>();
        drag.Enabled = true;
        drag.canDrag = false;
        drag.pointDoubleClick = null;
        drag.pointBeginDrag = null;
        drag.pointEndDrag = null;
        drag.pointClick = _ =>
        {
            SoundManager.Instance.PlaySE(eSEType.Button);
            SelectProp(null);
            WindowManager.Instance.SetOneButtonText(Localization.GetUIText(LockedCellText), null);
        };
    }

    /// <summary>A warehouse piece dropped on the bag side goes back into the bag when the bag has room for one more entry.</summary>
    bool SetWarehouseEquipmentToBag(object[]? args)
    {
        if (!Active || args is not [var id] || EquipmentManager.Instance.GetEquitment(ToId(id)) is not { } piece)
            return false;
        if (piece.itemPosition != ItemBase.InWarehouse)
            return false;
        var bag = BagManager.Instance;
        if (bag.InitAllItems().Count < bag.Bag_MAX)
        {
            SoundManager.Instance.PlaySE(eSEType.RemoveEquip);
            piece.SetItemPosition(ItemBase.InBag);
            EquipmentManager.Instance.WriteData(false);
            WarehouseBagsPage.ONPropSelectEquipment(piece);
        }
        else
            WindowManager.Instance.OpenWindow(WindowID.TipWindow, TipWindwoType.Tip_Bag);
        UpdateItem(null);
        return false;
    }

    /// <summary>A warehouse stack dropped on the bag side merges into the bag's stacks of its row, and the rest moves as room allows.</summary>
    bool SetWarehousePropToBag(object[]? args)
    {
        if (!Active || args is not [var id] || ItemManager.Instance.GetWareItem(ToId(id)) is not { } stack)
            return false;
        ItemManager.Instance.transferItem(stack, ItemBase.InBag);
        UpdateItem(null);
        WarehouseBagsPage.ONPropSelectItem(stack);
        return false;
    }

    /// <summary>The 64-bit id of a piece or a stack.</summary>
    internal static long IdOf(ItemBase item) =>
        item switch
        {
            Equipment piece => piece.id,
            ItemProp stack => stack.id,
            _ => -1,
        };

    /// <summary>The carried id of a drop; anything that is no 64-bit number finds nothing.</summary>
    internal static long ToId(object? value) =>
        value switch
        {
            long id => id,
            int id => id,
            string text when long.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out var id) => id,
            _ => -1,
        };
}
