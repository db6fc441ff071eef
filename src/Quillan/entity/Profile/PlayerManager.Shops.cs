using System.Collections.Generic;

namespace Quillan;

public sealed partial class PlayerManager
{
    public List<ShopConfig> GetCorrespondingShopConfig() => ShopStock.GetCorrespondingShopConfig();

    public List<BlackShopConfig> GetCorrespondingBlackShopConfig() => ShopStock.GetCorrespondingBlackShopConfig();

    /// <summary>
    /// Told of every finished main-line task, whose tier may open new shop goods. The shop lists are worked out afresh on
    /// each request, so there is nothing to renew here.
    /// </summary>
    public void CompleteTaskResetData(int maintaskid) =>
        Debuger.Log("主线任务完成, 商店按新进度列出: " + maintaskid.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public List<ShopConfig> GetShopOldData(int page) => ShopStock.GetShopOldData(page);

    public List<BlackShopConfig> GetBlackOldData(int page) => ShopStock.GetBlackOldData(page);

    public List<DungeonShopConfig> GetDungeonOldData(int page) => ShopStock.GetDungeonOldData(page);

    public List<VipShopConfig> GetVipShopConfig() => ShopStock.GetVipShopConfig();

    public List<VipShopConfig> GetVIPShopOldData(int page) => ShopStock.GetVIPShopOldData(page);

    /// <summary>The glory goods in stock today, the stock renewed on a new day since the last glory purchase.</summary>
    public List<GloryShopConfig> GetGloryShopConfig() => ShopStock.GetGloryShopConfig(Profile?.lastGloryBuyDate);

    /// <summary>The rows of <see cref="GetGloryShopConfig"/>, with its renewal, written into a list the caller keeps.</summary>
    public void FillGloryShopConfig(List<GloryShopConfig> into) => ShopStock.FillGloryShopConfig(Profile?.lastGloryBuyDate, into);

    public List<GloryShopConfig> GetGloryShopOldData(int page) => ShopStock.GetGloryShopOldData(page, Profile?.lastGloryBuyDate);
}
