using System.Linq;

namespace Quillan;

public sealed partial class ItemManager
{
    public const int BagKeyId = 10023;
    public const int WarehouseKeyId = 10024;

    const int WarehouseBaseLimit = 144;
    const int WarehouseVipStep = 16;
    const int WarehouseKeyGrowth = 4;
    const int BagBasePages = 4;
    const int WarehouseGrownText = 605;
    const int WarehouseAtLimitText = 593;
    const int BagGrownText = 606;
    const int BagAtLimitText = 594;

    static readonly eVipAddType[] warehouseBonuses =
    [
        eVipAddType.Ware6,
        eVipAddType.Ware7,
        eVipAddType.Ware8,
        eVipAddType.Ware9,
        eVipAddType.Ware10,
    ];

    /// <summary>
    /// The warehouse key adds four places and the bag key a bag section, each up to a limit that VIP bonuses raise; any
    /// other key does nothing and counts as used. The outcome is told in a one-button dialog.
    /// </summary>
    public bool UseBagKeyItem(ItemConfig config)
    {
        var (used, text) = config.id switch
        {
            WarehouseKeyId => GrowWarehouse(),
            BagKeyId => GrowBag(),
            _ => (true, ""),
        };
        WindowManager.Instance.SetOneButtonText(text, null);
        return used;
    }

    /// <summary>144 places, and 16 more for each VIP warehouse bonus.</summary>
    public static int WarehouseLimit() => WarehouseBaseLimit + WarehouseVipStep * warehouseBonuses.Sum(ReChargeManager.Instance.GetVIPAdd);

    /// <summary>Four bag pages, and one more for each VIP bag bonus.</summary>
    public static int BagLimit()
    {
        var page = ConfigPool.Instance.GetConfig<GlobalConfig>(1)?.BagLimit ?? 0;
        var recharge = ReChargeManager.Instance;
        return page * (BagBasePages + recharge.GetVIPAdd(eVipAddType.Bag5) + recharge.GetVIPAdd(eVipAddType.Bag6));
    }

    (bool, string) GrowWarehouse()
    {
        var record = PlayerManager.Instance.watehouseData;
        if (record.SetWarehouseLength >= WarehouseLimit())
            return (false, Localization.GetUIText(WarehouseAtLimitText));
        record.SetWarehouseLength += WarehouseKeyGrowth;
        record.WriteData();
        EventDispatcher.PostEvent(WarehouseEvents.OnWarehouseBagPageUpdate, this);
        return (true, Localization.GetUIText(WarehouseGrownText));
    }

    static (bool, string) GrowBag()
    {
        if (BagManager.Instance.Bag_MAX >= BagLimit())
            return (false, Localization.GetUIText(BagAtLimitText));
        PlayerManager.Instance.UseBagKey();
        return (true, Localization.GetUIText(BagGrownText));
    }
}
