using System;
using System.Collections.Generic;
using System.Linq;

namespace Quillan;

/// <summary>
/// The bag's size and pages: the bag grows by thirds of a page, map items keep an area of two pages of their own, and worn
/// pieces are shown on a page apart. The content is never kept here; every call reads it afresh from the two stores.
/// </summary>
public sealed partial class BagManager : MonoSingleton<BagManager>
{
    public const int MaxUnlockFlags = 18;
    public const int MapPage = 0;
    public const int MapOverflowPage = 7;
    public const int WornPage = 8;

    const int ThirdsPerPage = 3;
    const int MapPageCount = 2;

    // The first map page holds a fixed 21 stacks, whatever the ordinary page size.
    const int MapFirstPageSize = 21;

    _Int bag_max;

    /// <summary>One flag per third of a page, 1 once unlocked; a copy of the profile's flags.</summary>
    public int[] BagUnlockStatus { get; private set; } = [];

    public int BagPageLimit { get; private set; }

    public int Bag_MAX
    {
        get => bag_max.Value;
        set => bag_max.Value = value;
    }

    public override void ResetData()
    {
        BagUnlockStatus = [];
        bag_max.Value = 0;
    }

    /// <summary>Takes the profile's flags; the highest unlocked third decides the capacity, whatever lies before it.</summary>
    public void SetBagState(int[] flags)
    {
        BagPageLimit = ConfigPool.Instance.GetConfig<GlobalConfig>(1)?.BagLimit ?? 0;
        BagUnlockStatus = (int[])flags.Clone();
        bag_max.Value = 0;
        for (var i = 0; i < BagUnlockStatus.Length; i++)
        {
            if (BagUnlockStatus[i] == 1)
                bag_max.Value = BagPageLimit * (i + 1) / ThirdsPerPage;
        }
    }

    public bool GetBagIndexState(int index) =>
        index is >= 1 and <= MaxUnlockFlags && index <= BagUnlockStatus.Length && BagUnlockStatus[index - 1] == 1;

    /// <summary>Unlocks the third with the 1-based index; beyond the last third only the profile records it.</summary>
    public bool SetBagIndexOpen(int index)
    {
        if (index is >= 1 and <= MaxUnlockFlags)
        {
            if (BagUnlockStatus.Length < index)
                BagUnlockStatus = [.. BagUnlockStatus, .. new int[index - BagUnlockStatus.Length]];
            BagUnlockStatus[index - 1] = 1;
            bag_max.Value = index * BagPageLimit / ThirdsPerPage;
        }
        return true;
    }

    /// <summary>What takes ordinary slots: the bag's pieces first, then its stacks, each in its store's order.</summary>
    public List<ItemBase> InitAllItems()
    {
        var content = new List<ItemBase>(EquipmentManager.Instance.BagEquipmentList);
        content.AddRange(ItemManager.Instance.BagItemPropList);
        return content;
    }

    public int GetBagLeft() => Math.Max(bag_max.Value - InitAllItems().Count, 0);

    /// <summary>One page: 0 and 7 the map area, 8 the worn pieces, any other number a page of the ordinary content.</summary>
    public List<ItemBase> GetIndexBagItem(int page) =>
        page switch
        {
            WornPage => WornPieces(),
            MapOverflowPage => MapOverflow(),
            MapPage => MapFirstPage(),
            _ => [.. InitAllItems().Skip(Math.Max(BagPageLimit * (page - 1), 0)).Take(BagPageLimit)],
        };

    /// <summary>
    /// Puts page <paramref name="page"/> as <see cref="GetIndexBagItem"/> gives it into <paramref name="into"/>. An ordinary
    /// page is taken from the two stores' content in kept lists, so that the bag grids' openings make no garbage for it.
    /// </summary>
    public void FillIndexBagItem(int page, List<ItemBase> into)
    {
        into.Clear();
        if (page is WornPage or MapOverflowPage or MapPage)
        {
            into.AddRange(GetIndexBagItem(page));
            return;
        }
        EquipmentManager.Instance.FillBagEquipment(pagePieces);
        ItemManager.Instance.FillBagAndPage(ItemBase.InBag, pageStacks);
        var skip = Math.Max(BagPageLimit * (page - 1), 0);
        TakePart(pagePieces, into, ref skip, BagPageLimit);
        TakePart(pageStacks, into, ref skip, BagPageLimit);
        pagePieces.Clear();
        pageStacks.Clear();
    }

    readonly List<Equipment> pagePieces = [];
    readonly List<ItemProp> pageStacks = [];

    /// <summary>Adds what follows the first <paramref name="skip"/> entries of a part until <paramref name="into"/> holds a page.</summary>
    static void TakePart<T>(List<T> part, List<ItemBase> into, ref int skip, int pageSize)
        where T : ItemBase
    {
        var from = Math.Min(skip, part.Count);
        skip -= from;
        for (var i = from; i < part.Count && into.Count < pageSize; i++)
            into.Add(part[i]);
    }

    int MapAreaSize => MapPageCount * BagPageLimit;

    List<ItemBase> MapFirstPage()
    {
        var maps = ItemManager.Instance.MapItems;
        if (maps.Count > MapFirstPageSize)
            return [.. maps.Take(MapFirstPageSize)];
        return [.. maps.Where(p => p.configData.MapType != 1)];
    }

    List<ItemBase> MapOverflow()
    {
        var maps = ItemManager.Instance.MapItems;
        return maps.Count > MapFirstPageSize ? [.. maps.Skip(MapFirstPageSize)] : [];
    }

    int MapStackCount => MapFirstPage().Count + MapOverflow().Count;

    static List<ItemBase> WornPieces()
    {
        var worn = new List<ItemBase>();
        foreach (var slots in EquipmentManager.Instance.dicAllWearEquip.Values)
            worn.AddRange(slots.OfType<Equipment>());
        return worn;
    }
}
