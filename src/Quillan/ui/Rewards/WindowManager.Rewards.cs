using System;
using System.Collections.Generic;

namespace Quillan;

/// <summary>The shortcuts that show what the player receives in the reward window, one mode and one setter each.</summary>
public sealed partial class WindowManager
{
    /// <summary>One reward (1 equipment or 2 item, its row id and count): sign-in, welfare, purchases, a reward choice.</summary>
    public void SetDaysignGet(int itemType, int itemID, int count, Action? btn_sure) =>
        Rewards(GetPropWindow.OneThing)?.SetOneProp(itemType, itemID, count, btn_sure);

    /// <summary>The world boss's reward item, with the cloud upload beside the close.</summary>
    public void SetDreamBossGet(int itemType, int itemID, int count, Action? btn_sure) =>
        Rewards(GetPropWindow.WorldBossThing)?.SetOneProp(itemType, itemID, count, btn_sure);

    /// <summary>Rewards already granted, as rows [kind, row id, count]; the confirm closes, then runs <paramref name="btn_sure"/>.</summary>
    public void SetRewardGetShow(int[][] rewardarr, Action? btn_sure)
    {
        if (Rewards(GetPropWindow.SeveralThings) is { } window)
            window.SetMoreProp(RewardCopies(rewardarr), btn_sure, iscanget: true, isneedget: false, grothValue: true);
    }

    /// <summary>Rewards still to claim: the confirm claims them when <paramref name="Iscanget"/> is set and the bag has room.</summary>
    public void SetGetReward(int[][] rewardarr, Action? btn_sure, bool Iscanget)
    {
        if (Rewards(GetPropWindow.SeveralThings) is { } window)
            window.SetMoreProp(RewardCopies(rewardarr), btn_sure, Iscanget, isneedget: true, grothValue: false);
    }

    /// <summary>The yield of dismantling, item row id to count; the confirm only closes.</summary>
    public void SetResolveGetShow(IReadOnlyDictionary<int, int> dicResolveGet, Action? btn_sure)
    {
        if (Rewards(GetPropWindow.SeveralThings) is not { } window)
            return;
        var list = new List<ItemBase>();
        foreach (var (id, count) in dicResolveGet)
        {
            if (ItemManager.Instance.CreateItem(id) is { } stack)
            {
                stack.count = count;
                list.Add(stack);
            }
        }
        window.SetMoreProp(list, btn_sure, iscanget: true, isneedget: false, grothValue: false);
    }

    /// <summary>The doubled sweep reward; the confirm only closes.</summary>
    public void SweepDoubleRewardShow(List<ItemBase> list, Action? btn_sure) =>
        Rewards(GetPropWindow.SeveralThings)?.SetMoreProp(list, btn_sure, iscanget: true, isneedget: false, grothValue: false);

    public void GetOfflineReward(int gold, int exp, Action? btn_sure) => Rewards(GetPropWindow.Offline)?.SetOffLine(gold, exp, btn_sure);

    /// <summary>A tower sweep's rewards; <paramref name="btn_sure"/> runs while the window fills.</summary>
    public void GetSweepTowerReward(List<ItemProp> rewardarr, Action? btn_sure) =>
        Rewards(GetPropWindow.Sweep)?.SetSweepTower(rewardarr, btn_sure);

    /// <summary>Opens the notice window; it fills itself.</summary>
    public void SetNoticeMsgShow() => OpenWindow(WindowID.NoticeWindow);

    GetPropWindow? Rewards(int mode)
    {
        OpenWindow(WindowID.GetPropWindow, mode);
        return GetWindow<GetPropWindow>(WindowID.GetPropWindow);
    }

    /// <summary>
    /// Display copies of reward rows, put in no store: one piece per equipment row (its count unused), one stack per item row
    /// with the row's count; other kinds and ids without a table row are skipped.
    /// </summary>
    static List<ItemBase> RewardCopies(int[][] rewardarr)
    {
        var list = new List<ItemBase>();
        foreach (var row in rewardarr)
        {
            if (row is not [var kind, var id, var count, ..])
                continue;
            if (kind == GetPropWindow.KindEquipment && EquipmentManager.Instance.CreateEquitment(id) is { } piece)
                list.Add(piece);
            else if (kind == GetPropWindow.KindItem && ItemManager.Instance.CreateItem(id) is { } stack)
            {
                stack.count = count;
                list.Add(stack);
            }
        }
        return list;
    }
}
