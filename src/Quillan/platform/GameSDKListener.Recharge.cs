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
            CountInActivity(activityId);
            Keep();
            RechargeScreens.Refresh();
            received?.Invoke();
        }
        else
            Log.Info(AlreadyCredited + order);
        NetAPI.IOSIAPSuccess(order, At(info, 2), ZERAZ.GetPhoneIden(), PlayerManager.Instance.curPlayerAccount?.UserAccount ?? "");
    }

    /// <summary>
    /// A purchase of a running activity's entry counts there; its contents were just given, so nothing waits to be collected.
    /// </summary>
    static void CountInActivity(string activityKey)
    {
        if (!ReChargeManager.TryActivityKey(activityKey, out var activity, out var entry))
            return;
        var recharge = ReChargeManager.Instance;
        var time = GlobalData.TransDateTimeSecondToString(TimeManager.Instance.GetCurTime());
        if (recharge.SaveActivityRecharge(activity, entry, false, time))
            recharge.MarkActivityRewardCollected(activity, entry);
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
        var multiple = IsPack(row) && FirstPurchaseDoubles(row.id) ? 2 : 1;
        if (multiple == 2)
            ReChargeManager.Instance.SaveFirstCharge(row.id);
        // Given before the payment is written, so the record that names the order as credited already holds the diamonds.
        var received = Give(hero, row, multiple);
        RecordPayment(row, source, multiple);
        return received;
    }

    /// <summary>Hands over what the row holds: diamonds, a card or fund with its bonuses, or the lucky cat.</summary>
    static Action? Give(Player hero, ChargeConfig row, int multiple)
    {
        var recharge = ReChargeManager.Instance;
        var price = Price(row);
        var amount = Amount(row);
        switch (row.Type)
        {
            case MonthCardType or LifelongCardType or GiftPackageType:
                GrantBonuses(hero, row);
                if (row.Type == MonthCardType)
                    recharge.BuyMonthCard();
                else if (row.Type == LifelongCardType)
                    recharge.BuylifelongCard();
                // A card's confirm goes on to the VIP growth it earned; a gift package shows only its contents.
                Action? growth = row.Type == GiftPackageType ? null : () => ShowVipGrowth(price);
                return () => ShowBonuses(row, growth);
            case FundType:
                recharge.BuyFund();
                // The fund pays out later, level by level; nothing is received now.
                return null;
            case LuckyCatType:
                recharge.BuyCat();
                hero.ChangeCP(amount, eChannelType.Recharge);
                return () => ShowDiamonds(amount, null);
            default:
                hero.ChangeCP(multiple * amount, eChannelType.Recharge);
                return () => ShowDiamonds(multiple * amount, () => ShowVipGrowth(multiple * price));
        }
    }

    static void RecordPayment(ChargeConfig row, string source, int multiple)
    {
        var time = GlobalData.TransDateTimeSecondToString(TimeManager.Instance.GetCurTime());
        var recharge = ReChargeManager.Instance;
        if (row.Type is MonthCardType or LifelongCardType or GiftPackageType or FundType)
            recharge.RechargeSave(Price(row), row.Bonus1, time, source, false, 1);
        else
            recharge.RechargeSave(Price(row), Amount(row), time, source, true, multiple);
    }

    /// <summary>
    /// Hands over the contents of an activity purchase that came by mail, whose payment the mail recorded; false, giving
    /// nothing, when no such purchase waits or there is no hero.
    /// </summary>
    public static bool CollectActivityReward(int activityId, int entry)
    {
        var recharge = ReChargeManager.Instance;
        if (
            GameApp.player is not { } hero
            || !recharge.IsActivityRewardWaiting(activityId, entry)
            || recharge.ActivityCharge(activityId, entry) is not { } row
        )
            return false;
        recharge.MarkActivityRewardCollected(activityId, entry);
        var received = Give(hero, row, 1);
        Keep();
        RechargeScreens.Refresh();
        received?.Invoke();
        return true;
    }

    static bool IsPack(ChargeConfig row) => row.Type is not (>= FundType and <= LuckyCatType);

    static int Price(ChargeConfig row) => row.Cost.Length > 1 ? row.Cost[1] : 0;

    static int Amount(ChargeConfig row) => row.Num.Length > 0 ? row.Num[0] : 0;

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
