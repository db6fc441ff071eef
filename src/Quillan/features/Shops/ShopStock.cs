using System;
using System.Collections.Generic;
using System.Linq;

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
    public static List<ShopConfig> GetCorrespondingShopConfig() =>
        CurrentTier(
            ConfigPool.Instance.GetListConfig<ShopConfig>(),
            GoldCost,
            r => r.Cost,
            r => r.MainId,
            r => r.shoptype,
            r => r.TreasureID
        );

    /// <summary>The black market: the newest tier opened by a diamond-priced row, less the explore items carried.</summary>
    public static List<BlackShopConfig> GetCorrespondingBlackShopConfig() =>
        CurrentTier(
            ConfigPool.Instance.GetListConfig<BlackShopConfig>(),
            DiamondCost,
            r => r.Cost,
            r => r.MainId,
            r => r.shoptype,
            r => r.treasureID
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
        var rows = ConfigPool.Instance.GetListConfig<GloryShopConfig>();
        var items = ItemManager.Instance;
        var stock = items.GloryShopItems;
        var before = new Dictionary<int, int>(stock);
        if (IsNewGloryDay(lastGloryBuyDate))
            stock.Clear();
        if (stock.Count == 0)
        {
            // The stock is keyed by the item sold, so a second row for the same item keeps the first row's stock.
            foreach (var row in rows)
                stock.TryAdd(row.TreasureID, row.sell_num);
            // A player who never buys is refilled at every listing; a refill that changes nothing has nothing to save.
            if (!SameStock(before, stock))
                items.WriteData(false);
        }
        return [.. rows.Where(row => !stock.TryGetValue(row.TreasureID, out var left) || left >= 1)];
    }

    public static List<GloryShopConfig> GetGloryShopOldData(int page, string? lastGloryBuyDate) =>
        Page(GetGloryShopConfig(lastGloryBuyDate), page);

    /// <summary>True when the player's bag (not the warehouse) holds a stack of the explore item.</summary>
    public static bool IsHadExploreItem(int itemId) =>
        ConfigPool.Instance.GetConfig<ItemConfig>(itemId) is { Type: ExploreItemType }
        && ItemManager.Instance.GetConfigIDItem(itemId).Count > 0;

    /// <summary>Entries 9 × page to 9 × page + 8 that exist; a page past the end is empty.</summary>
    public static List<T> Page<T>(List<T> rows, int page) =>
        page < 0 ? [] : [.. rows.Skip((int)Math.Min(int.MaxValue, (long)page * PageSize)).Take(PageSize)];

    static bool SameStock(Dictionary<int, int> before, IReadOnlyDictionary<int, int> after) =>
        before.Count == after.Count && before.All(entry => after.TryGetValue(entry.Key, out var left) && left == entry.Value);

    static bool IsNewGloryDay(string? lastGloryBuyDate) =>
        string.IsNullOrEmpty(lastGloryBuyDate)
        || TimeManager.Instance.IsCanTodaySign(GlobalData.TransStringToDateTimeSecond(lastGloryBuyDate));

    static List<T> CurrentTier<T>(
        List<T> rows,
        int tierCost,
        Func<T, int> cost,
        Func<T, int> mainId,
        Func<T, int> shopType,
        Func<T, int> sold
    )
    {
        var tasks = TaskManager.Instance;
        var tier = 0;
        foreach (var row in rows)
        {
            if (cost(row) == tierCost && mainId(row) > tier && tasks.IsCompleteMainTask(mainId(row)))
                tier = mainId(row);
        }
        return [.. rows.Where(row => mainId(row) == tier && !(shopType(row) == ExploreShopType && IsHadExploreItem(sold(row))))];
    }
}
