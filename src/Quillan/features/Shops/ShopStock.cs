using System;
using System.Collections.Generic;

namespace Quillan;

/// <summary>
/// Which rows each shop offers at this moment, and their pages. Every answer is computed afresh from the tables and the
/// player's state, as a new list holding the table store's shared rows, so a completed main-line task needs no refresh.
/// </summary>
public static class ShopStock
{
    /// <summary>Rows on one shop page.</summary>
    public const int PageSize = 9;

    /// <summary>The item type of explore items, which a shop stops offering while one is carried.</summary>
    public const int ExploreItemType = 8;

    // A shoptype 2 row is an explore item, left out while one is carried.
    const int ExploreShopType = 2;
    const int GoldCost = 1;
    const int DiamondCost = 2;

    /// <summary>The normal shop: the newest tier opened by a gold-priced row, less the explore items carried.</summary>
    public static List<ShopConfig> GetCorrespondingShopConfig() => Listed<ShopConfig>(FillCorrespondingShopConfig);

    /// <summary>The rows of <see cref="GetCorrespondingShopConfig"/>, written into a list the caller keeps.</summary>
    public static void FillCorrespondingShopConfig(List<ShopConfig> into) =>
        FillCurrentTier(
            ConfigPool.Instance.Rows<ShopConfig>(),
            GoldCost,
            r => r.Cost,
            r => r.MainId,
            r => r.shoptype,
            r => r.TreasureID,
            into
        );

    /// <summary>The black market: the newest tier opened by a diamond-priced row, less the explore items carried.</summary>
    public static List<BlackShopConfig> GetCorrespondingBlackShopConfig() => Listed<BlackShopConfig>(FillCorrespondingBlackShopConfig);

    /// <summary>The rows of <see cref="GetCorrespondingBlackShopConfig"/>, written into a list the caller keeps.</summary>
    public static void FillCorrespondingBlackShopConfig(List<BlackShopConfig> into) =>
        FillCurrentTier(
            ConfigPool.Instance.Rows<BlackShopConfig>(),
            DiamondCost,
            r => r.Cost,
            r => r.MainId,
            r => r.shoptype,
            r => r.treasureID,
            into
        );

    public static List<ShopConfig> GetShopOldData(int page) => Page(GetCorrespondingShopConfig(), page);

    public static List<BlackShopConfig> GetBlackOldData(int page) => Page(GetCorrespondingBlackShopConfig(), page);

    public static List<DungeonShopConfig> GetDungeonOldData(int page) => Page(ConfigPool.Instance.GetListConfig<DungeonShopConfig>(), page);

    /// <summary>Every VIP good; the level a good needs is shown by its view, not filtered here.</summary>
    public static List<VipShopConfig> GetVipShopConfig() => ConfigPool.Instance.GetListConfig<VipShopConfig>();

    public static List<VipShopConfig> GetVIPShopOldData(int page) => Page(GetVipShopConfig(), page);

    /// <summary>
    /// The glory goods still in stock today. On a new day since the last glory purchase (a time text, empty when none) the
    /// stock is emptied; an empty stock is refilled from the table and the item store saved.
    /// </summary>
    public static List<GloryShopConfig> GetGloryShopConfig(string? lastGloryBuyDate)
    {
        var offered = new List<GloryShopConfig>();
        FillGloryShopConfig(lastGloryBuyDate, offered);
        return offered;
    }

    /// <summary>The rows of <see cref="GetGloryShopConfig"/>, with its refill, written into a list the caller keeps.</summary>
    public static void FillGloryShopConfig(string? lastGloryBuyDate, List<GloryShopConfig> into)
    {
        var rows = ConfigPool.Instance.Rows<GloryShopConfig>();
        var items = ItemManager.Instance;
        var stock = items.GloryShopItems;
        // A player who never buys is refilled at every listing; a refill that changes nothing has nothing to save.
        if ((IsNewGloryDay(lastGloryBuyDate) || stock.Count == 0) && !IsFullStock(stock, rows))
        {
            stock.Clear();
            // The stock is keyed by the item sold, so a second row for the same item keeps the first row's stock.
            foreach (var row in rows)
                stock.TryAdd(row.TreasureID, row.sell_num);
            items.WriteData(false);
        }
        into.Clear();
        foreach (var row in rows)
        {
            if (!stock.TryGetValue(row.TreasureID, out var left) || left >= 1)
                into.Add(row);
        }
    }

    public static List<GloryShopConfig> GetGloryShopOldData(int page, string? lastGloryBuyDate) =>
        Page(GetGloryShopConfig(lastGloryBuyDate), page);

    /// <summary>True when the player's bag (not the warehouse) holds a stack of the explore item.</summary>
    public static bool IsHadExploreItem(int itemId) =>
        ConfigPool.Instance.GetConfig<ItemConfig>(itemId) is { Type: ExploreItemType } && ItemManager.Instance.HoldsStackOf(itemId);

    /// <summary>Entries 9 × page to 9 × page + 8 that exist; a page past the end is empty.</summary>
    public static List<T> Page<T>(List<T> rows, int page)
    {
        var shown = new List<T>();
        FillPage(rows, page, shown);
        return shown;
    }

    /// <summary>The entries of <see cref="Page{T}"/>, written into a list the caller keeps.</summary>
    public static void FillPage<T>(List<T> rows, int page, List<T> into)
    {
        into.Clear();
        if (page < 0)
            return;
        var first = (int)Math.Min(rows.Count, (long)page * PageSize);
        for (var i = first; i < rows.Count && i < first + PageSize; i++)
            into.Add(rows[i]);
    }

    /// <summary>Whether the stock is already what a refill from the rows would make it, so that a refill would change nothing.</summary>
    static bool IsFullStock(OrderedDictionary<int, int> stock, Dictionary<int, GloryShopConfig>.ValueCollection rows)
    {
        var goods = 0;
        foreach (var row in rows)
        {
            if (!stock.TryGetValue(row.TreasureID, out var left))
                return false;
            if (!ReferenceEquals(FirstRowOf(rows, row.TreasureID), row))
                continue;
            goods++;
            if (left != row.sell_num)
                return false;
        }
        return goods == stock.Count;
    }

    static GloryShopConfig? FirstRowOf(Dictionary<int, GloryShopConfig>.ValueCollection rows, int treasureId)
    {
        foreach (var row in rows)
        {
            if (row.TreasureID == treasureId)
                return row;
        }
        return null;
    }

    static bool IsNewGloryDay(string? lastGloryBuyDate) =>
        string.IsNullOrEmpty(lastGloryBuyDate)
        || TimeManager.Instance.IsCanTodaySign(GlobalData.TransStringToDateTimeSecond(lastGloryBuyDate));

    static List<T> Listed<T>(Action<List<T>> fill)
    {
        var rows = new List<T>();
        fill(rows);
        return rows;
    }

    static void FillCurrentTier<T>(
        Dictionary<int, T>.ValueCollection rows,
        int tierCost,
        Func<T, int> cost,
        Func<T, int> mainId,
        Func<T, int> shopType,
        Func<T, int> sold,
        List<T> into
    )
    {
        var tasks = TaskManager.Instance;
        var tier = 0;
        foreach (var row in rows)
        {
            if (cost(row) == tierCost && mainId(row) > tier && tasks.IsCompleteMainTask(mainId(row)))
                tier = mainId(row);
        }
        into.Clear();
        foreach (var row in rows)
        {
            if (mainId(row) == tier && !(shopType(row) == ExploreShopType && IsHadExploreItem(sold(row))))
                into.Add(row);
        }
    }
}
