/*
 * Lets the player sweep floors already beaten and claim what those floors give. OnSweep checks the
 * conditions and offers a slider, and Sweep then records each floor in two lists in the tower
 * data: a free one and a paid one. ShowSweepFloorReward opens the panel on one of them and sets
 * curRewardType, which the tab marker and ClaimAll both read. Each claim pays its rewards, empties
 * its own list, saves the tower data and shows the panel again.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

partial class WujiPage
{
    public const int SweepLockedText = 853;
    public const int NothingToSweepText = 855;
    public const int SweepTitleText = 1022;
    public const int EmptyListText = 1016;
    public const int DoubleListPriceText = 1017;
    public const int SweepBelowBest = 10;
    public const int MaxSweep = 90;
    public const float SweepRowWidth = 610;
    public const float RowHeight = 92.5f;

    /// <summary>The highest floor a sweep may reach: ten below the best floor ever reached, none up to floor 10.</summary>
    public static int SweepLimit()
    {
        // A best floor of 45 gives 35, 11 gives 1, and 10 or less gives 0, which is below any
        // floor to play and so allows no sweep.
        var best = Home.GetLastPass();
        return best > SweepBelowBest ? best - SweepBelowBest : 0;
    }

    void OnSweep()
    {
        var level = Home.GetTowerPass();
        var limit = SweepLimit();
        var vip = ReChargeManager.Instance.GetCurVIP()?.id ?? 0;
        // Cleared even when the sweep is then refused; Sweep only adds to this list and relies on
        // it being empty.
        sweepList.Clear();
        // The first condition that fails decides the message: VIP level, then a floor reward still
        // waiting, then no floor in reach. With a best of 45 and floor 20 to play, the slider goes
        // up to 35; with floor 36 to play, only the tip appears.
        if (vip < ReChargeManager.Instance.GetVIPFunOpen(eVipAddType.TowerSweep))
            Message(SweepLockedText);
        else if (Home.IsNeedGetTowerReward())
            Message(RewardWaitingText);
        else if (limit >= level)
            WindowManager.Instance.SetText2button1Slider(
                Localization.GetUIText(SweepTitleText),
                System.Math.Min(limit, MaxSweep),
                0,
                Sweep,
                null,
                SetWindow.SliderTowerType
            );
        else
            Tip(NothingToSweepText);
    }

    /// <summary>Sweeps the floors from the next one up to <paramref name="number"/>: each is passed, and its rewards wait in both lists.</summary>
    public void Sweep(int number)
    {
        var level = Home.GetTowerPass();
        // Checks the range again, because the method is public and the number comes from outside.
        // Past this point the loop covers at least one floor.
        if (number > SweepLimit() || number < level)
            return;
        var data = Home.towerData;
        for (var floor = level; floor <= number; floor++)
        {
            var id = TowerMaps.TowerBase + floor;
            // An id may still be waiting from an earlier sweep, since the two lists are claimed
            // separately; the check keeps a floor from being listed, and later paid, twice.
            if (!data.SweepMapID.Contains(id))
                data.SweepMapID.Add(id);
            if (!data.SweepSingleMapID.Contains(id))
                data.SweepSingleMapID.Add(id);
            if (ConfigPool.Instance.GetConfig<MapConfig>(id) is { } row)
                sweepList.Add(row);
        }
        // Marks the free rewards as waiting, which makes OnReset refuse until ClaimFree clears it.
        data.IsSweepRewardGot = true;
        Home.WriteTowerData();
        Home.SetSweepPass(sweepList);
        Home.SetSweepGetReward();
        SetWindowState();
    }

    /// <summary>Opens the sweep reward panel on the free list (1) or the paid list (any other number).</summary>
    public void ShowSweepFloorReward(int num)
    {
        sweepPanel.Active = true;
        Cover();
        var single = num == SingleList;
        // Must be set before SetWinButton, which picks the tab from it.
        curRewardType = single ? eRewardType.single : eRewardType.doubule;
        SetWinButton();
        singleList.Active = single;
        doubleList.Active = !single;
        var ids = single ? Home.towerData.SweepSingleMapID : Home.towerData.SweepMapID;
        // The claim button and the empty note are opposites, both decided by the stored ids of the
        // list on show.
        claimAll.Active = ids.Count > 0;
        emptyNote.Active = ids.Count == 0;
        if (single)
            ShowSweepRewardSingle();
        else
            ShowSweepRewardDouble();
    }

    public void ShowSweepRewardSingle() =>
        Fill(singleView, new TowerSweepSingleFloorAdpater(singleRow, Home.SweepSingleMapConfig()), Home.SweepSingleMapConfig().Count);

    public void ShowSweepRewardDouble() =>
        Fill(doubleView, new TowerSweepFloorAdpater(doubleRow, Home.SweepMapConfig()), Home.SweepMapConfig().Count);

    static void Fill(ScrollListView view, BaseAdpater adapter, int rows)
    {
        view.SetAdapter(null);
        view.SetAdapter(adapter);
        // The content height follows the row count, so 12 rows give 12 x 92.5 = 1110 and an empty
        // list gives 0.
        view.Content!.Size = new Vector2(SweepRowWidth, RowHeight * rows);
    }

    /// <summary>Puts the tab marker under the button of the list on show, behind its caption.</summary>
    public void SetWinButton()
    {
        var tab = sweepPanel.Child(curRewardType == eRewardType.single ? "1" : "2");
        if (tab.Find("Button") is not { } button)
            return;
        // There is one marker for both tabs. It moves under the chosen button first, and its
        // position and scale are then set relative to that new parent.
        MenuSelect.SetParent(button);
        MenuSelect.Position = Vector2.Zero;
        MenuSelect.Scale = Vector2.One;
        MenuSelect.SiblingIndex = 1;
        MenuSelect.Active = true;
    }

    void ClaimAll()
    {
        if (curRewardType == eRewardType.single)
            ClaimFree();
        else
            ClaimAgain();
    }

    void ClaimFree()
    {
        var rewards = GetVIPRewardsArr(Home.SweepSingleMapConfig());
        // A full bag stops the claim before anything is paid or cleared, so the list stays for
        // another try.
        if (BagManager.Instance.IsBagFull(rewards))
            return;
        WindowManager.Instance.GetSweepTowerReward(
            rewards,
            () =>
            {
                // Runs as the reward window's callback. The list is cleared and saved only after
                // the payment, and the panel is then reopened to show it empty.
                Grant(rewards);
                var data = Home.towerData;
                data.IsSweepRewardGot = false;
                data.SweepSingleMapID.Clear();
                Home.WriteTowerData();
                ShowSweepFloorReward(SingleList);
            }
        );
    }

    void ClaimAgain()
    {
        var maps = Home.SweepMapConfig();
        // The price is the sum over the listed floors: three floors at 10, 20 and 30 cost 60. The
        // same sum is shown in the dialog and charged at the end.
        var price = maps.Sum(map => map.DoubleRewardExpend);
        if ((GameApp.player?.CP ?? 0) < price)
        {
            Message(TooFewDiamondsText);
            return;
        }
        CostDialog(
            DoubleListPriceText,
            price,
            () =>
            {
                // The bag is checked after the price is confirmed but before any diamonds are
                // taken, so a full bag costs nothing.
                var rewards = GetVIPRewardsArr(maps);
                if (BagManager.Instance.IsBagFull(rewards))
                    return;
                WindowManager.Instance.GetSweepTowerReward(
                    rewards,
                    () =>
                    {
                        Grant(rewards);
                        GameApp.player?.UseCP(price, eChannelType.Tower);
                        // Empties the paid list only; the free list and its waiting flag stay as
                        // they are.
                        Home.towerData.SweepMapID.Clear();
                        Home.WriteTowerData();
                        ShowSweepFloorReward(DoubleList);
                    }
                );
            }
        );
    }

    /// <summary>Pays a claim-all's stacks, then writes the item store once.</summary>
    static void Grant(List<ItemProp> rewards)
    {
        TowerRewardSlots.Pay(rewards, write: false);
        ItemManager.Instance.WriteData(false);
    }

    /// <summary>The floors' rewards summed by item id, one stack per id in ascending order.</summary>
    public static List<ItemProp> GetVIPRewardsArr(List<MapConfig> maplist)
    {
        var stacks = new List<ItemProp>();
        foreach (var (id, count) in Home.SweepRewardsArr(maplist).OrderBy(pair => pair.Key))
        {
            // An id for which no item can be created is left out of the result.
            if (ItemManager.Instance.CreateItem(id) is not { } stack)
                continue;
            stack.count = count;
            stacks.Add(stack);
        }
        return stacks;
    }
}
