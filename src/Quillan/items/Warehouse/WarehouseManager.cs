using System.Collections.Generic;
using System.Linq;

namespace Quillan;

/// <summary>
/// The warehouse as one list cut into pages of 16: its pieces and stacks stay in the two stores with the warehouse
/// placement, so every call reads them afresh.
/// </summary>
public sealed class WarehouseManager : MonoSingleton<WarehouseManager>
{
    public const int PageSize = 16;

    const int FirstFlaggedPage = 2;
    const int LastFlaggedPage = 4;

    /// <summary>The capacity the full check compares with; the player's loaded record replaces it.</summary>
    public WarehouseData Data { get; set; } = new();

    public int[] BagUnlockStatus { get; private set; } = [0, 0, 0];

    public int SetBagPageLimit { get; set; }

    public int SetBag_MAX { get; set; }

    /// <summary>The warehouse's pieces, best quality, level and type first, then its stacks.</summary>
    public List<ItemBase> WHInitAllItems()
    {
        var content = new List<ItemBase>(EquipmentManager.Instance.WarehouseEquipmentList);
        content.AddRange(ItemManager.Instance.WarehousePropList);
        return content;
    }

    /// <summary>Page 1 onward; a page beyond the content is empty.</summary>
    public List<ItemBase> GetIndexBagItem(int page) => page < 1 ? [] : [.. WHInitAllItems().Skip(PageSize * (page - 1)).Take(PageSize)];

    /// <summary>
    /// Shows the warehouse-full toast when the content has reached the capacity. It stores nothing and always answers false:
    /// callers compare the count with the capacity themselves.
    /// </summary>
    public bool AddBagItem()
    {
        if (WHInitAllItems().Count >= Data.SetWarehouseLength)
            WindowManager.Instance.OpenWindow(WindowID.TipWindow, TipWindwoType.Tip_Warehouse);
        return false;
    }

    public void SetBagState(int[] flags)
    {
        BagUnlockStatus = flags;
        SetBagPageLimit = ConfigPool.Instance.GetConfig<GlobalConfig>(1)?.BagLimit ?? 0;
        var pages = flags.Take(3).ToArray() switch
        {
            [0, 0, 0] => 1,
            [1, 0, 0] => 2,
            [1, 1, 0] => 3,
            [1, 1, 1] => 4,
            _ => 0,
        };
        if (pages > 0)
            SetBag_MAX = pages * SetBagPageLimit;
    }

    public bool GetBagIndexState(int page) =>
        page is >= FirstFlaggedPage and <= LastFlaggedPage
        && page - FirstFlaggedPage < BagUnlockStatus.Length
        && BagUnlockStatus[page - FirstFlaggedPage] == 1;

    public bool SetBagIndexOpen(int page)
    {
        if (page is >= FirstFlaggedPage and <= LastFlaggedPage && page - FirstFlaggedPage < BagUnlockStatus.Length)
            BagUnlockStatus[page - FirstFlaggedPage] = 1;
        TaskManager.Instance.UpdateTaskProgress((int)TaskType.OPERATION, (int)TaskOperation.UnlockBag, 1, page, true);
        return true;
    }

    /// <summary>Deletes the pieces when there are any, else the stacks; false for an empty selection.</summary>
    public bool RemoveItems(List<long> equipments, List<long> props)
    {
        if (equipments.Count > 0)
            return EquipmentManager.Instance.DeleteEquipments(equipments);
        return props.Count > 0 && ItemManager.Instance.DeleteItems(props);
    }
}
