/*
 * Pays out a cleared floor's reward, once or doubled for diamonds, and resets the tower for a
 * price. Both paid actions go through CostDialog and check the balance again when the player
 * confirms. The price comes from the floor below the one to play, and SetWindowState redraws the
 * page afterwards.
 */
using System.Collections.Generic;

namespace Quillan;

partial class WujiPage
{
    public const int DoublePriceText = 297;
    public const int TooFewDiamondsText = 70;
    public const int ResetRewardWaitingText = 278;
    public const int ResetPriceText = 280;
    public const int SweepRewardsWaitingText = 861;

    void OnTakeDouble()
    {
        var price = BelowCurrent()?.DoubleRewardExpend ?? 0;
        CostDialog(
            DoublePriceText,
            price,
            () =>
            {
                // Checked on confirming, not when the dialog opens, so the balance at that moment
                // decides.
                if ((GameApp.player?.CP ?? 0) >= price)
                    GetFloorReward(true);
                else
                    Message(TooFewDiamondsText);
            }
        );
    }

    /// <summary>Pays the waiting floor reward, doubled for the floor's price when <paramref name="IsDouble"/>; a full bag pays nothing.</summary>
    public void GetFloorReward(bool IsDouble)
    {
        // Row and entries are read before SetNewGetReward changes the reward state.
        var row = BelowCurrent();
        var entries = Home.GetFloorRewardsArr(row, IsDouble);
        if (BagManager.Instance.IsBagFull(entries))
            return;
        if (Home.SetNewGetReward())
        {
            var items = new Dictionary<int, int>();
            foreach (var entry in entries)
            {
                // Currencies are paid at once by PayCurrency; the rest are summed by id, so two
                // entries of 3 and 2 become one of 5.
                var (id, count) = (entry[1], entry[2]);
                if (!TowerRewardSlots.PayCurrency(id, count))
                    items[id] = items.GetValueOrDefault(id) + count;
            }
            ItemManager.Instance.AddItems(items);
            if (IsDouble)
                GameApp.player?.UseCP(row?.DoubleRewardExpend ?? 0, eChannelType.Tower);
        }
        SetWindowState();
    }

    void OnReset()
    {
        if (Home.IsNeedGetTowerReward())
        {
            Message(ResetRewardWaitingText);
            return;
        }
        // Sweep sets this flag and ClaimFree clears it; claiming the paid list leaves it alone.
        if (Home.towerData.IsSweepRewardGot)
        {
            Tip(SweepRewardsWaitingText);
            return;
        }
        var price = BelowCurrent()?.ResetExpend ?? 0;
        CostDialog(ResetPriceText, price, () => Reset(price));
    }

    void Reset(int price)
    {
        if (GameApp.player is not { } hero || hero.CP < price)
        {
            Message(TooFewDiamondsText);
            return;
        }
        // The reset goes ahead only after the payment succeeds.
        if (!hero.UseCP(price, eChannelType.TowerReset))
            return;
        Home.ResetTower();
        SetWindowState();
    }

    static void CostDialog(int text, int price, System.Action confirm) =>
        WindowManager.Instance.ResetSkillDialoge("", Localization.GetUIText(text), price, confirm, null, SetWindow.DiamondType);
}
