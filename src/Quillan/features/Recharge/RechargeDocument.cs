/*
 * Turns the recharge record and the settings objects into one JSON tree in memory; storing it is
 * left to the caller. Write fills in the plain values itself and calls a small builder for each
 * nested part, and the builders share no state. Keys come from nameof or from the constants here,
 * and RechargeDocumentReader looks up the same ones, so the two classes must change together.
 * Values are copied into new nodes, so a later change to the record does not reach a document
 * already built.
 */
using System.Collections.Generic;
using System.Globalization;
using System.Text.Json.Nodes;

namespace Quillan;

/// <summary>Writes the recharge file's document: the record's keys in their order, then the four settings objects.</summary>
public static class RechargeDocument
{
    /// <summary>
    /// The reader finds the nested parts by these constants too; changing a text makes it miss what
    /// saved files hold under the old one.
    /// </summary>
    public const string GetSetKey = "GetSet";
    /// <summary>
    /// The reader accepts a file without this key, or with an empty object under it, and keeps the
    /// defaults without noting a problem.
    /// </summary>
    public const string SellSetKey = "SellSet";
    public const string ResolveSetKey = "ResolveSet";
    public const string AutoHealKey = "AutoHeal";
    /// <summary>
    /// Absent from older files, which the reader takes as nothing claimed and nothing credited.
    /// </summary>
    public const string WelfareKey = "Welfare";
    /// <summary>
    /// Holds a list, unlike the other constants here, whose keys hold objects.
    /// </summary>
    public const string ActivitiesKey = "Activities";

    /// <summary>
    /// None of the five arguments may be null, as each is read without a check. A property new to
    /// the record needs a line here and one in the reader, or its value is lost between a save and
    /// the next load.
    /// </summary>
    public static JsonObject Write(
        RechargeData data,
        FightCollectData collect,
        BagQuickSellData sell,
        ResolveSetData resolve,
        FightAutoHealData heal
    )
    {
        // nameof makes the property name the key, so renaming a property renames its key as well,
        // and files saved under the old name no longer match. SinaWeiBoTime has no line here, so
        // it is empty again after a load.
        var document = new JsonObject
        {
            [nameof(RechargeData.UserAccount)] = data.UserAccount,
            [nameof(RechargeData.UserPassword)] = data.UserPassword,
            [nameof(RechargeData.UserId)] = data.UserId,
            [nameof(RechargeData.UserDataBaseId)] = data.UserDataBaseId,
            [nameof(RechargeData.ServerID)] = data.ServerID,
            [nameof(RechargeData.lastLoginTime)] = data.lastLoginTime,
            [nameof(RechargeData.VipGrowth)] = data.VipGrowth,
            [nameof(RechargeData.LeftCp)] = data.LeftCp,
            [nameof(RechargeData.SupreMonseterAddRate)] = data.SupreMonseterAddRate,
            [nameof(RechargeData.lastRechargeOrder)] = data.lastRechargeOrder,
            [nameof(RechargeData.TotalAmount)] = data.TotalAmount,
            [nameof(RechargeData.TotalPrice)] = data.TotalPrice,
            [nameof(RechargeData.Payments)] = Payments(data),
            [nameof(RechargeData.ReceiptIds)] = Texts(data.ReceiptIds),
            [nameof(RechargeData.Receipts)] = Receipts(data),
            [nameof(RechargeData.FirstCharge)] = Claims(data.FirstCharge),
            [nameof(RechargeData.VipGift)] = Claims(data.VipGift),
            [nameof(RechargeData.MonthCardTime)] = data.MonthCardTime,
            [nameof(RechargeData.MonthCardEndTime)] = data.MonthCardEndTime,
            [nameof(RechargeData.LifelongCardTime)] = data.LifelongCardTime,
            [nameof(RechargeData.FundTime)] = data.FundTime,
            [nameof(RechargeData.CatTime)] = data.CatTime,
            [nameof(RechargeData.LastResetTime)] = data.LastResetTime,
            [nameof(RechargeData.AllResetTime)] = Texts(data.AllResetTime),
            [nameof(RechargeData.WXsdkSessionTime)] = data.WXsdkSessionTime,
            [nameof(RechargeData.WXsdkTimelineTime)] = data.WXsdkTimelineTime,
            [nameof(RechargeData.QQDirectionalTime)] = data.QQDirectionalTime,
            [nameof(RechargeData.QQToQzoneTime)] = data.QQToQzoneTime,
        };
        // A JsonObject keeps its keys in the order they were added, so these land behind the
        // record's own keys.
        document[WelfareKey] = Welfare(data);
        document[ActivitiesKey] = Activities(data);
        document[GetSetKey] = Collect(collect);
        document[SellSetKey] = Sell(sell);
        document[ResolveSetKey] = Resolve(resolve);
        document[AutoHealKey] = Heal(heal);
        return document;
    }

    /// <summary>
    /// Payments become an object with the time key as property name. The order they were made in
    /// survives, because both the dictionary and the JsonObject keep insertion order.
    /// </summary>
    static JsonObject Payments(RechargeData data)
    {
        var payments = new JsonObject();
        foreach (var (key, payment) in data.Payments)
        {
            payments[key] = new JsonObject
            {
                [nameof(RechargePayment.Price)] = payment.Price,
                [nameof(RechargePayment.Amount)] = payment.Amount,
                [nameof(RechargePayment.Multiple)] = payment.Multiple,
            };
        }
        return payments;
    }

    /// <summary>
    /// The receipt text is stored directly under its time key, with no inner object, and the reader
    /// expects a plain string there.
    /// </summary>
    static JsonObject Receipts(RechargeData data)
    {
        var receipts = new JsonObject();
        foreach (var (key, receipt) in data.Receipts)
            receipts[key] = receipt;
        return receipts;
    }

    /// <summary>The welfare claims and the credited orders, in an object of their own that older files lack.</summary>
    static JsonObject Welfare(RechargeData data)
    {
        // The steps are numbers and Texts takes only strings, so this list is built by hand.
        var fund = new JsonArray();
        foreach (var step in data.FundClaimed)
            fund.Add(step);
        return new JsonObject
        {
            [nameof(RechargeData.MonthCardClaimTime)] = data.MonthCardClaimTime,
            [nameof(RechargeData.LifelongCardClaimTime)] = data.LifelongCardClaimTime,
            [nameof(RechargeData.FundClaimed)] = fund,
            [nameof(RechargeData.CreditedOrders)] = Texts(data.CreditedOrders),
        };
    }

    /// <summary>
    /// Each activity becomes an object with five keys. The reader requires all five and drops an
    /// activity that lacks one, so none may be left out here, even when its list or object is
    /// empty.
    /// </summary>
    static JsonArray Activities(RechargeData data)
    {
        var list = new JsonArray();
        foreach (var activity in data.Activities)
        {
            // Entries are keyed by their 1-based position. If entry 2 was bought three times and
            // collected once, "2" holds BuyTimes 3 and RewardTimes 1; RewardWaits is not written
            // because it follows from those two.
            var entries = new JsonObject();
            foreach (var (position, entry) in activity.Entries)
            {
                // JSON property names are text, so the position is written culture-independently,
                // the way the reader's Id parses it: 2 becomes "2" and then 2 again.
                entries[position.ToString(CultureInfo.InvariantCulture)] = new JsonObject
                {
                    [nameof(RechargeActivityEntry.BuyTimes)] = entry.BuyTimes,
                    [nameof(RechargeActivityEntry.RewardTimes)] = entry.RewardTimes,
                    [nameof(RechargeActivityEntry.FirstBuyTime)] = entry.FirstBuyTime,
                    [nameof(RechargeActivityEntry.LastBuyTime)] = entry.LastBuyTime,
                };
            }
            // Order carries meaning here: the charge id of entry 1 is at index 0, that of entry 2
            // at index 1.
            var charges = new JsonArray();
            foreach (var charge in activity.Charges)
                charges.Add(charge);
            list.Add(
                new JsonObject
                {
                    [nameof(RechargeActivityData.ActivityId)] = activity.ActivityId,
                    [nameof(RechargeActivityData.beginTime)] = activity.beginTime,
                    [nameof(RechargeActivityData.endTime)] = activity.endTime,
                    [nameof(RechargeActivityData.Charges)] = charges,
                    [nameof(RechargeActivityData.Entries)] = entries,
                }
            );
        }
        return list;
    }

    /// <summary>
    /// Serves both FirstCharge and VipGift. Id 3 with a used claim becomes "3": true; an id without
    /// an entry is simply absent, which differs from one stored as false.
    /// </summary>
    static JsonObject Claims(OrderedDictionary<int, bool> claims)
    {
        var document = new JsonObject();
        foreach (var (id, claimed) in claims)
            document[id.ToString(CultureInfo.InvariantCulture)] = claimed;
        return document;
    }

    /// <summary>
    /// Takes any string sequence, so the lists and the AllResetTime array share it. Order is kept,
    /// and an empty sequence gives an empty list rather than a missing key.
    /// </summary>
    static JsonArray Texts(IEnumerable<string> texts)
    {
        var list = new JsonArray();
        foreach (var text in texts)
            list.Add(text);
        return list;
    }

    /// <summary>
    /// nameof(d.GetWhiteEquip) yields just "GetWhiteEquip", without the parameter name, which is
    /// the key ReadCollect asks for.
    /// </summary>
    static JsonObject Collect(FightCollectData d) =>
        new()
        {
            [nameof(d.GetWhiteEquip)] = d.GetWhiteEquip,
            [nameof(d.GetBlueEquip)] = d.GetBlueEquip,
            [nameof(d.GetPurpleEquip)] = d.GetPurpleEquip,
            [nameof(d.GetWhiteMaterial)] = d.GetWhiteMaterial,
            [nameof(d.GetBlueMaterial)] = d.GetBlueMaterial,
            [nameof(d.GetPurpleMaterial)] = d.GetPurpleMaterial,
        };

    /// <summary>
    /// All six keys are written whatever their values, so the object is never empty; ReadSell would
    /// take an empty one for an older file and keep the defaults.
    /// </summary>
    static JsonObject Sell(BagQuickSellData d) =>
        new()
        {
            [nameof(d.SellWhiteEquip)] = d.SellWhiteEquip,
            [nameof(d.SellBlueEquip)] = d.SellBlueEquip,
            [nameof(d.SellPurpleEquip)] = d.SellPurpleEquip,
            [nameof(d.SellWhiteMaterial)] = d.SellWhiteMaterial,
            [nameof(d.SellBlueMaterial)] = d.SellBlueMaterial,
            [nameof(d.SellPurpleMaterial)] = d.SellPurpleMaterial,
        };

    /// <summary>
    /// Has an orange quality, which the pickup and quick-sell settings lack, and no material
    /// switches.
    /// </summary>
    static JsonObject Resolve(ResolveSetData d) =>
        new()
        {
            [nameof(d.ResolveWhiteEquip)] = d.ResolveWhiteEquip,
            [nameof(d.ResolveBlueEquip)] = d.ResolveBlueEquip,
            [nameof(d.ResolvePurpleEquip)] = d.ResolvePurpleEquip,
            [nameof(d.ResolveOrangeEquip)] = d.ResolveOrangeEquip,
        };

    /// <summary>
    /// Two parallel groups of three values, one for HP and one for MP; ReadHeal reads each of the
    /// six on its own.
    /// </summary>
    static JsonObject Heal(FightAutoHealData d) =>
        new()
        {
            [nameof(d.HpAutoHeal)] = d.HpAutoHeal,
            [nameof(d.HpLowVal)] = d.HpLowVal,
            [nameof(d.HpUseType)] = d.HpUseType,
            [nameof(d.MpAutoHeal)] = d.MpAutoHeal,
            [nameof(d.MpLowVal)] = d.MpLowVal,
            [nameof(d.MpUseType)] = d.MpUseType,
        };
}
