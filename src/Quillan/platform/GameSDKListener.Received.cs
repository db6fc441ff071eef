using System;
using System.Collections.Generic;

namespace Quillan;

/// <summary>The reward dialogs of a credited purchase: what it gave, then the VIP growth it earned.</summary>
public sealed partial class GameSDKListener
{
    public const int GoldItem = 1;
    public const int DiamondItem = 2;

    /// <summary>The diamonds, gold and reward of a card or gift package in the reward list; <paramref name="then"/> follows the confirm.</summary>
    static void ShowBonuses(ChargeConfig row, Action? then)
    {
        var rows = new List<int[]>();
        if (row.Bonus1 > 0)
            rows.Add([GetPropWindow.KindItem, DiamondItem, row.Bonus1]);
        if (row.Bonus2 > 0)
            rows.Add([GetPropWindow.KindItem, GoldItem, row.Bonus2]);
        if (row.Bonus3 is [GetPropWindow.KindEquipment or GetPropWindow.KindItem, _, _])
            rows.Add(row.Bonus3);
        if (rows.Count == 0)
            then?.Invoke();
        else
            WindowManager.Instance.SetRewardGetShow([.. rows], then);
    }

    static void ShowDiamonds(int count, Action? then) => ShowOne(DiamondItem, count, then);

    /// <summary>The VIP growth a purchase earned: its price in yuan, times the first-purchase doubling of a pack.</summary>
    static void ShowVipGrowth(int points) => ShowOne(GetPropWindow.VipGrowthItem, points, null);

    static void ShowOne(int item, int count, Action? then)
    {
        if (count > 0)
            WindowManager.Instance.SetDaysignGet(GetPropWindow.KindItem, item, count, then);
        else
            then?.Invoke();
    }
}
