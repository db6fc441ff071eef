namespace Quillan;

/// <summary>Moving a stack between the bag and the warehouse: it merges into stacks of its id first, then moves if there is room.</summary>
public sealed partial class ItemManager
{
    const int ToWarehouse = 1;
    const int MapStacksHeld = 42;

    /// <summary>Moves a stack into the warehouse when <paramref name="type"/> is 1, otherwise back into the bag; always saves.</summary>
    public void transferItem(ItemProp itemprop, int type)
    {
        if (type == ToWarehouse)
            IntoWarehouse(itemprop);
        else
            IntoBag(itemprop);
        SortWareHouseProp();
        WriteData(false);
    }

    void IntoWarehouse(ItemProp stack)
    {
        if (GetConfigIDWareItem(stack.configID).Count > 0 && !KeepsRest(stack, AddAmcountWareItem(stack, stack.count)))
        {
            SoundManager.Instance.PlaySE(eSEType.WearEquip);
            ItemList.Remove(stack);
            return;
        }
        if (WarehouseManager.Instance.WHInitAllItems().Count >= WarehouseManager.Instance.Data.SetWarehouseLength)
        {
            WarehouseManager.Instance.AddBagItem();
            return;
        }
        SoundManager.Instance.PlaySE(eSEType.WearEquip);
        stack.SetItemPosition(ItemBase.InWarehouse);
        WarehousePropList.Add(stack);
        ItemList.Remove(stack);
    }

    void IntoBag(ItemProp stack)
    {
        if (GetConfigIDItem(stack.configID).Count > 0 && !KeepsRest(stack, AddAmcountItem(stack, stack.count)))
        {
            SoundManager.Instance.PlaySE(eSEType.RemoveEquip);
            WarehousePropList.Remove(stack);
            return;
        }
        if (stack.configData.Type == TypeMap ? MapItems.Count >= MapStacksHeld : BagIsFull)
        {
            var kind = stack.configData.Type == TypeMap ? TipWindwoType.Tip_MapBag : TipWindwoType.Tip_Bag;
            WindowManager.Instance.OpenWindow(WindowID.TipWindow, kind);
            return;
        }
        SoundManager.Instance.PlaySE(eSEType.RemoveEquip);
        stack.SetItemPosition(ItemBase.InBag);
        ItemList.Add(stack);
        WarehousePropList.Remove(stack);
    }

    // The units that did not merge stay on the moving stack; false when every unit merged.
    static bool KeepsRest(ItemProp stack, int rest)
    {
        if (rest <= 0)
            return false;
        stack.SetCount(rest, true);
        return true;
    }

    static bool BagIsFull => BagManager.Instance.InitAllItems().Count >= BagManager.Instance.Bag_MAX;
}
