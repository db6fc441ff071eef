using System;
using System.Collections.Generic;
using System.Linq;

namespace Quillan;

public sealed partial class ReChargeManager
{
    /// <summary>Sender: the recharge manager, after a payment raised the VIP growth. Same text as the hero's event.</summary>
    public const string OnDiamondUpdate = "OnDiamondUpdate";

    /// <summary>Payments above this price add no VIP growth.</summary>
    public const int MaxGrowthPrice = 328;

    const int FirstChargeCount = 6;
    const int TripleMultiple = 3;
    const int MonthCardDays = 30;

    public bool IsHadFirstCharge(int id) => curRechargeData?.FirstCharge.GetValueOrDefault(id) ?? false;

    /// <summary>Whether the charge is one of the packs with a first-purchase bonus, and that bonus is still unused.</summary>
    public bool HasFirstChargeBonus(int id) => id is >= 1 and <= FirstChargeCount && !IsHadFirstCharge(id);

    /// <summary>True while no first-purchase bonus has been used.</summary>
    public bool IshasFirstCharge() => !(curRechargeData?.FirstCharge.Values.Any(used => used) ?? false);

    /// <summary>Marks the first purchase of a charge used, making the six entries on first use, and saves.</summary>
    public void SaveFirstCharge(int id)
    {
        var first = Record().FirstCharge;
        if (first.Count == 0)
        {
            for (var charge = 1; charge <= FirstChargeCount; charge++)
                first[charge] = false;
        }
        if (first.ContainsKey(id))
            first[id] = true;
        SaveRechargeData();
    }

    /// <summary>
    /// Records a payment under its time key and the source tag among the receipt ids; adds to the totals when asked, and to
    /// the VIP growth for a price up to <see cref="MaxGrowthPrice"/> (a triple payment counts once); saves.
    /// </summary>
    public void RechargeSave(int price, int amount, string timeKey, string source, bool addToTotals, int multiple)
    {
        var data = Record();
        data.Payments[timeKey] = new RechargePayment
        {
            Price = price,
            Amount = amount,
            Multiple = multiple,
        };
        if (addToTotals)
        {
            data.TotalAmount += amount;
            data.TotalPrice += price;
        }
        if (price <= MaxGrowthPrice)
            AddVipGrowth(price * (multiple == TripleMultiple ? 1 : multiple));
        data.ReceiptIds.Add(source);
        SaveRechargeData();
    }

    /// <summary>Whether the purchase of that own order number was credited here; an empty number never was.</summary>
    public bool IsOrderCredited(string order) => order.Length > 0 && (curRechargeData?.CreditedOrders.Contains(order) ?? false);

    /// <summary>Names the order among the credited ones; the caller saves the record with the purchase.</summary>
    public void MarkOrderCredited(string order)
    {
        if (order.Length > 0 && !IsOrderCredited(order))
            Record().CreditedOrders.Add(order);
    }

    public void BuyMonthCard()
    {
        var data = Record();
        var now = Now();
        data.MonthCardTime = Stamp(now);
        var end = GlobalData.TransStringToDateTimeSecond(data.MonthCardEndTime);
        var from = end > now.Date ? end : now.Date;
        data.MonthCardEndTime = Stamp(from.AddDays(MonthCardDays));
        SaveRechargeData();
    }

    public void BuylifelongCard() => StampAndSave(data => data.LifelongCardTime = Stamp(Now()));

    public void BuyFund() => StampAndSave(data => data.FundTime = Stamp(Now()));

    public void BuyCat() => StampAndSave(data => data.CatTime = Stamp(Now()));

    /// <summary>Keeps a store receipt under its time key until the purchase is confirmed.</summary>
    public void SaveRechargeRecipt(string ntime, string orderInfo) => StampAndSave(data => data.Receipts[ntime] = orderInfo);

    public void RemoveRechargeRecipt(string ntime) => StampAndSave(data => data.Receipts.Remove(ntime));

    /// <summary>Stamps the game clock's time as the last login and saves.</summary>
    public void SaveLoginTime() => StampAndSave(data => data.lastLoginTime = Stamp(Now()));

    void AddVipGrowth(int growth)
    {
        var data = Record();
        var before = GetVIPLV(data.VipGrowth);
        data.VipGrowth += growth;
        if (GetVIPLV(data.VipGrowth) > before)
            EventDispatcher.PostEvent(OnDiamondUpdate, this);
    }

    void StampAndSave(Action<RechargeData> change)
    {
        change(Record());
        SaveRechargeData();
    }

    static DateTime Now() => TimeManager.Instance.GetCurTime();

    static string Stamp(DateTime time) => GlobalData.TransDateTimeSecondToString(time);
}
