using System.Collections.Generic;

namespace Quillan;

/// <summary>
/// What each day of a sign-in track gives, and handing one day's reward over. The normal track's item counts are multiplied
/// by the VIP sign-in bonus; the VIP track gives the rewards of the player's VIP level (level 1's to a player without one).
/// </summary>
public static class DaySignRewards
{
    /// <summary>The days of a cycle, and the fewest table rows that make one.</summary>
    public const int Days = 7;

    public const int KindEquipment = 1;
    public const int KindItem = 2;
    public const int GoldItem = 1;
    public const int DiamondItem = 2;

    const int FirstVipLevel = 1;
    const int LastVipLevel = 10;
    const string MissingRow = "sign-in reward names no row: kind {0}, id {1}";

    /// <summary>
    /// One reward object per table row, in table order; a cell that names no row or kind gives none at its place, so the
    /// days keep their numbers. A table of fewer than <see cref="Days"/> rows lists nothing.
    /// </summary>
    public static List<ItemBase?> Build(eDaySignInType track)
    {
        var rewards = new List<ItemBase?>();
        var rows = ConfigPool.Instance.GetListConfig<SignBonusConfig>();
        if (rows.Count < Days)
            return rewards;
        var recharge = ReChargeManager.Instance;
        var vip = recharge.GetCurVIP();
        var factor = recharge.GetVIPAdd(eVipAddType.SignInUP) is var bonus and not 0 ? bonus : 1;
        var vipRow = vip ?? ConfigPool.Instance.GetConfig<VipConfig>(FirstVipLevel);
        foreach (var row in rows)
        {
            if (track == eDaySignInType.Normal)
                rewards.Add(Make(row.DailyReward, factor));
            else if (vipRow is not null && VipCell(row, vipRow.id) is { } cell)
                rewards.Add(Make(cell, 1));
        }
        return rewards;
    }

    /// <summary>The reward cell of a VIP level; none outside levels 1 to 10.</summary>
    public static int[]? VipCell(SignBonusConfig row, int level) =>
        level switch
        {
            1 => row.Vip1DailyReward,
            2 => row.Vip2DailyReward,
            3 => row.Vip3DailyReward,
            4 => row.Vip4DailyReward,
            5 => row.Vip5DailyReward,
            6 => row.Vip6DailyReward,
            7 => row.Vip7DailyReward,
            8 => row.Vip8DailyReward,
            9 => row.Vip9DailyReward,
            10 => row.Vip10DailyReward,
            < FirstVipLevel or > LastVipLevel => null,
        };

    static ItemBase? Make(int[]? cell, int factor)
    {
        if (cell is not [var kind, var id, var count, ..])
            return null;
        ItemBase? made = kind switch
        {
            KindEquipment => EquipmentManager.Instance.CreateEquitment(id),
            KindItem when ItemManager.Instance.CreateItem(id) is { } stack => Counted(stack, count * factor),
            _ => null,
        };
        if (made is null)
            Debuger.LogErrorFormat(MissingRow, kind, id);
        return made;
    }

    static ItemProp Counted(ItemProp stack, int count)
    {
        stack.count = count;
        return stack;
    }

    /// <summary>
    /// Gives one reward with the sign-in's channel and says what was given as (kind, id, count). Gold and diamonds go to the
    /// hero; a stack or a piece needs room in the bag, and without it nothing is given (the bag shows its tip) and null returned.
    /// The pickup filter, which is for what lies on a dungeon floor, never throws a sign-in reward away.
    /// </summary>
    public static (int Kind, int Id, int Count)? Credit(ItemBase reward)
    {
        switch (reward)
        {
            case ItemProp { configID: GoldItem } gold:
                GameApp.player?.ChangeGold(gold.count, eChannelType.DaySign);
                return (KindItem, GoldItem, gold.count);
            case ItemProp { configID: DiamondItem } diamonds:
                GameApp.player?.ChangeCP(diamonds.count, eChannelType.DaySign);
                return (KindItem, DiamondItem, diamonds.count);
            case ItemProp stack:
                if (BagManager.Instance.IsBagFull(KindItem, stack.configID, stack.count))
                    return null;
                BagManager.Instance.AddBagItem(stack, stack.count, eChannelType.DaySign, true, filtered: false);
                return (KindItem, stack.configID, stack.count);
            case Equipment piece:
                if (BagManager.Instance.IsBagFull(KindEquipment, piece.configID, 1))
                    return null;
                BagManager.Instance.AddBagItem(piece, 1, eChannelType.DaySign, true, filtered: false);
                return (KindEquipment, piece.configID, 1);
            default:
                return null;
        }
    }
}
