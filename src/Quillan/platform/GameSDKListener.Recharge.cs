using System;
using System.Collections.Generic;
using System.Globalization;
using Quillan.Engine;

namespace Quillan;

public sealed partial class GameSDKListener
{
    public const int FundType = 4;
    public const int MonthCardType = 5;
    public const int LifelongCardType = 6;
    public const int GiftPackageType = 7;
    public const int LuckyCatType = 8;

    /// <summary>The pack that never doubles on its first purchase.</summary>
    public const int NeverDoubledPack = 22;

    const string NoHero = "platform: a confirmed purchase waits for a hero to credit: ";

    /// <summary>
    /// Credits a confirmed purchase of the charge row <paramref name="chargeid"/>: its currency, card, fund or lucky cat, the
    /// payment in the recharge record, then shows what was received and tells the payment server that the order is credited.
    /// <paramref name="info"/> holds the charge id, own order number, server id and store order number.
    /// </summary>
    public void GetRecharge(string chargeid, string activityId, IReadOnlyList<string?> info)
    {
        if (!int.TryParse(chargeid, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
            return;
        if (ConfigPool.Instance.GetConfig<ChargeConfig>(id) is not { } row)
            return;
        // Without a hero nothing can be credited; the order stays unacknowledged, so the server offers it again.
        if (GameApp.player is not { } hero)
        {
            Log.Warning(NoHero + chargeid);
            return;
        }
        var order = At(info, 1);
        var recharge = ReChargeManager.Instance;
        if (!recharge.IsOrderCredited(order))
        {
            // Marked first, so that every write the grant makes already names the order.
            recharge.MarkOrderCredited(order);
            var received = Grant(hero, row, At(info, 3));
            Keep();
            RechargeScreens.Refresh();
            received?.Invoke();
        }
        else
            Log.Info(AlreadyCredited + order);
        NetAPI.IOSIAPSuccess(order, At(info, 2), ZERAZ.GetPhoneIden(), PlayerManager.Instance.curPlayerAccount?.UserAccount ?? "");
    }

    const string AlreadyCredited = "platform: an order credited before is confirmed again, and only acknowledged: ";

    /// <summary>
    /// Writes what the purchase gave and then the record that names its order as credited: the hero's diamonds and gold, the
    /// bag's new things, the recharge record with the payment.
    /// </summary>
    static void Keep()
    {
        PlayerManager.Instance.WriteData(false);
        ItemManager.Instance.WriteData(false);
        EquipmentManager.Instance.WriteData(false);
        ReChargeManager.Instance.SaveRechargeData();
    }

    /// <summary>Grants the row's rewards and records the payment; returns the reward dialog that shows them, if any.</summary>
    static Action? Grant(Player hero, ChargeConfig row, string source)
    {
        var recharge = ReChargeManager.Instance;
        var price = row.Cost.Length > 1 ? row.Cost[1] : 0;
        var amount = row.Num.Length > 0 ? row.Num[0] : 0;
        var time = GlobalData.TransDateTimeSecondToString(TimeManager.Instance.GetCurTime());
        switch (row.Type)
        {
            case MonthCardType or LifelongCardType or GiftPackageType:
                GrantBonuses(hero, row);
                recharge.RechargeSave(price, row.Bonus1, time, source, false, 1);
                if (row.Type == MonthCardType)
                    recharge.BuyMonthCard();
                else if (row.Type == LifelongCardType)
                    recharge.BuylifelongCard();
                // A card's confirm goes on to the VIP growth it earned; a gift package shows only its contents.
                Action? growth = row.Type == GiftPackageType ? null : () => ShowVipGrowth(price);
                return () => ShowBonuses(row, growth);
            case FundType:
                recharge.RechargeSave(price, row.Bonus1, time, source, false, 1);
                recharge.BuyFund();
                // The fund pays out later, level by level; nothing is received now.
                return null;
            case LuckyCatType:
                recharge.BuyCat();
                hero.ChangeCP(amount, eChannelType.Recharge);
                recharge.RechargeSave(price, amount, time, source, true, 1);
                return () => ShowDiamonds(amount, null);
            default:
                var multiple = FirstPurchaseDoubles(row.id) ? 2 : 1;
                if (multiple == 2)
                    recharge.SaveFirstCharge(row.id);
                hero.ChangeCP(multiple * amount, eChannelType.Recharge);
                recharge.RechargeSave(price, amount, time, source, true, multiple);
                return () => ShowDiamonds(multiple * amount, () => ShowVipGrowth(multiple * price));
        }
    }

    public static bool FirstPurchaseDoubles(int id) => id != NeverDoubledPack && ReChargeManager.Instance.HasFirstChargeBonus(id);

    /// <summary>The diamonds, gold and the one reward that come with a card or a gift package.</summary>
    static void GrantBonuses(Player hero, ChargeConfig row)
    {
        hero.ChangeCP(row.Bonus1, eChannelType.Recharge);
        hero.ChangeGold(row.Bonus2, eChannelType.Recharge);
        ChargeReward.Give(hero, row.Bonus3, eChannelType.Recharge);
    }

    static string At(IReadOnlyList<string?> info, int index) => index < info.Count ? info[index] ?? "" : "";
}
