using System.Collections.Generic;
using System.Linq;

namespace Quillan;

public sealed partial class ReChargeManager
{
    /// <summary>The level that <see cref="GetVIPFunOpen"/> names when no level unlocks the bonus.</summary>
    public const int NoVipLevel = 11;

    const eVipAddType LastUnlockKind = (eVipAddType)11;
    const int OfflineRatioLevel = 7;
    const int OfflineRatio = 1000;

    /// <summary>The VIP level that a growth reaches: the last row whose threshold it reaches; 0 below the first row.</summary>
    public int GetVIPLV(int growth)
    {
        // Walked in level order, the rows stop at the first level whose threshold the growth does not reach. The table is
        // read in place twice rather than sorted: every bag grid and title bar asks at each opening.
        var rows = ConfigPool.Instance.Rows<VipConfig>();
        var stop = int.MaxValue;
        foreach (var row in rows)
        {
            if (row.Growth > growth && row.id < stop)
                stop = row.id;
        }
        var level = 0;
        foreach (var row in rows)
        {
            if (row.id < stop && row.id > level)
                level = row.id;
        }
        return level;
    }

    /// <summary>The row of the current VIP level, or none below the first level or without a record.</summary>
    public VipConfig? GetCurVIP()
    {
        if (curRechargeData is not { } data)
            return null;
        var level = GetVIPLV(data.VipGrowth);
        return level == 0 ? null : ConfigPool.Instance.GetConfig<VipConfig>(level);
    }

    /// <summary>The current level's bonus of a kind: 1 or 0 for the unlocks; 0 without a record, growth or level.</summary>
    public int GetVIPAdd(eVipAddType type)
    {
        if (curRechargeData is not { VipGrowth: > 0 } || GetCurVIP() is not { } row)
            return 0;
        return type switch
        {
            >= eVipAddType.Ware6 and <= LastUnlockKind => row.Unlock.Contains((int)type) ? 1 : 0,
            eVipAddType.OfflineAddRatio => row.id >= OfflineRatioLevel ? OfflineRatio : 0,
            eVipAddType.ExtraEXP => row.ExtraExp,
            eVipAddType.ExtraMoney => row.ExtraGold,
            eVipAddType.SignInUP => row.SignInUP,
            eVipAddType.ShopDiscount => row.ShopDiscount,
            _ => 0,
        };
    }

    /// <summary>The lowest VIP level whose row unlocks the kind; <see cref="NoVipLevel"/> when none does.</summary>
    public int GetVIPFunOpen(eVipAddType type) => VipRows().FirstOrDefault(row => row.Unlock.Contains((int)type))?.id ?? NoVipLevel;

    /// <summary>Marks the one-time gift of a level claimed and saves; every level has its entry once any is claimed.</summary>
    public void VIPGiftGet(int id)
    {
        var gifts = Record().VipGift;
        foreach (var row in VipRows())
            gifts.TryAdd(row.id, false);
        for (var level = 1; level < NoVipLevel; level++)
            gifts.TryAdd(level, false);
        if (gifts.ContainsKey(id))
            gifts[id] = true;
        SaveRechargeData();
    }

    public bool IsVIPGiftReceive(int id) => curRechargeData?.VipGift.GetValueOrDefault(id) ?? false;

    static IEnumerable<VipConfig> VipRows() => ConfigPool.Instance.GetListConfig<VipConfig>().OrderBy(row => row.id);
}
