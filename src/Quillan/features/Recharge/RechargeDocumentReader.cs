/*
 * Rebuilds the record and the settings objects from the JSON tree that RechargeDocument writes.
 * ReadRecord and the other public Read methods each start from a new object and overwrite what can
 * be read; they do not depend on each other's order. They share the document, which is only read,
 * and Problems, which collects a message for each value given up. Helpers signal bad data with
 * InvalidDataException, and Guard turns it into such a message, so where a Guard is placed decides
 * how much one bad value discards: a single value, a list entry or a whole activity.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Linq;
using System.Text.Json.Nodes;

namespace Quillan;

/// <summary>
/// Reads the recharge file's document key by key: a key that is missing or of the wrong kind, and a bad entry of a list,
/// is noted and keeps its new-record value, so that one damaged value never costs the player the rest.
/// </summary>
public sealed class RechargeDocumentReader(JsonObject document)
{
    /// <summary>
    /// Grows through all Read calls on this reader, so it is complete only after the last of them;
    /// reading the same part twice notes its problems twice.
    /// </summary>
    public List<string> Problems { get; } = new();

    /// <summary>
    /// Always returns a record, however damaged the document is; the caller learns of damage only
    /// from Problems.
    /// </summary>
    public RechargeData ReadRecord()
    {
        var data = new RechargeData();
        // The property's current value goes in as the fallback, so the default is defined only in
        // RechargeData. The same pattern repeats for the plain values below.
        data.UserAccount = Value(document, nameof(data.UserAccount), data.UserAccount);
        data.UserPassword = Value(document, nameof(data.UserPassword), data.UserPassword);
        data.UserId = Value(document, nameof(data.UserId), data.UserId);
        data.UserDataBaseId = Value(document, nameof(data.UserDataBaseId), data.UserDataBaseId);
        data.ServerID = Value(document, nameof(data.ServerID), data.ServerID);
        data.lastLoginTime = Value(document, nameof(data.lastLoginTime), data.lastLoginTime);
        data.VipGrowth = Value(document, nameof(data.VipGrowth), data.VipGrowth);
        data.LeftCp = Value(document, nameof(data.LeftCp), data.LeftCp);
        data.SupreMonseterAddRate = Value(document, nameof(data.SupreMonseterAddRate), data.SupreMonseterAddRate);
        data.lastRechargeOrder = Value(document, nameof(data.lastRechargeOrder), data.lastRechargeOrder);
        data.TotalAmount = Value(document, nameof(data.TotalAmount), data.TotalAmount);
        data.TotalPrice = Value(document, nameof(data.TotalPrice), data.TotalPrice);
        ReadPayments(data);
        data.ReceiptIds = new List<string>(Texts(nameof(data.ReceiptIds)));
        Entries(nameof(data.Receipts), (key, node) => data.Receipts[key] = As<string>(node, key));
        // Both the id and the flag are evaluated before the dictionary is touched, so if either is
        // bad, nothing is stored for that entry.
        Entries(nameof(data.FirstCharge), (key, node) => data.FirstCharge[Id(key)] = As<bool>(node, key));
        Entries(nameof(data.VipGift), (key, node) => data.VipGift[Id(key)] = As<bool>(node, key));
        data.MonthCardTime = Value(document, nameof(data.MonthCardTime), data.MonthCardTime);
        data.MonthCardEndTime = Value(document, nameof(data.MonthCardEndTime), data.MonthCardEndTime);
        data.LifelongCardTime = Value(document, nameof(data.LifelongCardTime), data.LifelongCardTime);
        data.FundTime = Value(document, nameof(data.FundTime), data.FundTime);
        data.CatTime = Value(document, nameof(data.CatTime), data.CatTime);
        data.LastResetTime = Value(document, nameof(data.LastResetTime), data.LastResetTime);
        // Texts drops unreadable slots first, so ResetHistory may receive fewer than the file
        // holds and restores the length.
        data.AllResetTime = ResetHistory(Texts(nameof(data.AllResetTime)));
        data.WXsdkSessionTime = Value(document, nameof(data.WXsdkSessionTime), data.WXsdkSessionTime);
        data.WXsdkTimelineTime = Value(document, nameof(data.WXsdkTimelineTime), data.WXsdkTimelineTime);
        data.QQDirectionalTime = Value(document, nameof(data.QQDirectionalTime), data.QQDirectionalTime);
        data.QQToQzoneTime = Value(document, nameof(data.QQToQzoneTime), data.QQToQzoneTime);
        ReadWelfare(data);
        ReadActivities(data);
        return data;
    }

    /// <summary>Files written before the recharge activities have none; a damaged activity is left out, the others kept.</summary>
    void ReadActivities(RechargeData data)
    {
        // ContainsKey comes first because List notes a missing key as a problem, while an older
        // file without activities is in order. A key that is present but holds something other
        // than a list is still noted.
        if (!document.ContainsKey(RechargeDocument.ActivitiesKey) || List(document, RechargeDocument.ActivitiesKey) is not { } list)
            return;
        // One Guard per activity: ReadActivity throws before Add runs, so a half-read activity
        // never enters the record.
        foreach (var node in list)
            Guard(() => data.Activities.Add(ReadActivity(node)));
    }

    /// <summary>
    /// All or nothing: it has no Guard of its own, so the first bad value leaves the method and
    /// ReadActivities drops the whole activity.
    /// </summary>
    static RechargeActivityData ReadActivity(JsonNode? node)
    {
        // The cast gives null both for a JSON null and for a node of another kind, so one check
        // covers both.
        var item = node as JsonObject ?? throw new InvalidDataException("a recharge activity is not an object");
        var activity = new RechargeActivityData
        {
            ActivityId = item.Require<int>(nameof(RechargeActivityData.ActivityId)),
            beginTime = item.Require<string>(nameof(RechargeActivityData.beginTime)),
            endTime = item.Require<string>(nameof(RechargeActivityData.endTime)),
        };
        var charges =
            item[nameof(RechargeActivityData.Charges)] as JsonArray ?? throw new InvalidDataException("activity charges are not a list");
        // A bad charge fails the activity instead of being skipped, since skipping would shift
        // later ids: without the second of 11, 12, 13, entry 2 would get 13.
        activity.Charges = charges.Select((_, i) => As<int>(charges[i], nameof(RechargeActivityData.Charges))).ToArray();
        var entries =
            item[nameof(RechargeActivityData.Entries)] as JsonObject
            ?? throw new InvalidDataException("activity entries are not an object");
        foreach (var (key, value) in entries)
        {
            var entry = value as JsonObject ?? throw new InvalidDataException($"activity entry \"{key}\" is not an object");
            // A key that is not a number throws in Id and takes the activity with it. Two keys
            // that parse to the same position, such as "2" and "02", leave the later one.
            activity.Entries[Id(key)] = new RechargeActivityEntry
            {
                BuyTimes = entry.Require<int>(nameof(RechargeActivityEntry.BuyTimes)),
                RewardTimes = entry.Require<int>(nameof(RechargeActivityEntry.RewardTimes)),
                FirstBuyTime = entry.Require<string>(nameof(RechargeActivityEntry.FirstBuyTime)),
                LastBuyTime = entry.Require<string>(nameof(RechargeActivityEntry.LastBuyTime)),
            };
        }
        return activity;
    }

    /// <summary>Files written before the welfare claims have no such object: nothing was claimed or credited there yet.</summary>
    void ReadWelfare(RechargeData data)
    {
        // Not required, so a missing object leaves the empty defaults silently, while a value of
        // another kind is noted.
        if (Settings(RechargeDocument.WelfareKey, required: false) is not { } welfare)
            return;
        // From here on, values are looked up in the nested object, not in the document's top
        // level.
        data.MonthCardClaimTime = Value(welfare, nameof(data.MonthCardClaimTime), data.MonthCardClaimTime);
        data.LifelongCardClaimTime = Value(welfare, nameof(data.LifelongCardClaimTime), data.LifelongCardClaimTime);
        data.FundClaimed = new List<int>(Numbers(welfare, nameof(data.FundClaimed)));
        data.CreditedOrders = new List<string>(Texts(welfare, nameof(data.CreditedOrders)));
    }

    /// <summary>
    /// A missing object is noted as a problem here, unlike in ReadSell, and the defaults of
    /// FightCollectData are returned.
    /// </summary>
    public FightCollectData ReadCollect()
    {
        var d = new FightCollectData();
        if (Settings(RechargeDocument.GetSetKey, required: true) is not { } set)
            return d;
        d.GetWhiteEquip = Value(set, nameof(d.GetWhiteEquip), d.GetWhiteEquip);
        d.GetBlueEquip = Value(set, nameof(d.GetBlueEquip), d.GetBlueEquip);
        d.GetPurpleEquip = Value(set, nameof(d.GetPurpleEquip), d.GetPurpleEquip);
        d.GetWhiteMaterial = Value(set, nameof(d.GetWhiteMaterial), d.GetWhiteMaterial);
        d.GetBlueMaterial = Value(set, nameof(d.GetBlueMaterial), d.GetBlueMaterial);
        d.GetPurpleMaterial = Value(set, nameof(d.GetPurpleMaterial), d.GetPurpleMaterial);
        return d;
    }

    /// <summary>Older files have no quick-sell object, or an empty one: the defaults stand.</summary>
    public BagQuickSellData ReadSell()
    {
        var d = new BagQuickSellData();
        // The Count test keeps an empty object from being read key by key, which would note a
        // problem for each of the six keys.
        if (Settings(RechargeDocument.SellSetKey, required: false) is not { Count: > 0 } set)
            return d;
        d.SellWhiteEquip = Value(set, nameof(d.SellWhiteEquip), d.SellWhiteEquip);
        d.SellBlueEquip = Value(set, nameof(d.SellBlueEquip), d.SellBlueEquip);
        d.SellPurpleEquip = Value(set, nameof(d.SellPurpleEquip), d.SellPurpleEquip);
        d.SellWhiteMaterial = Value(set, nameof(d.SellWhiteMaterial), d.SellWhiteMaterial);
        d.SellBlueMaterial = Value(set, nameof(d.SellBlueMaterial), d.SellBlueMaterial);
        d.SellPurpleMaterial = Value(set, nameof(d.SellPurpleMaterial), d.SellPurpleMaterial);
        return d;
    }

    /// <summary>
    /// Without a usable object the result is a new ResolveSetData, in which all four qualities are
    /// switched on.
    /// </summary>
    public ResolveSetData ReadResolve()
    {
        var d = new ResolveSetData();
        if (Settings(RechargeDocument.ResolveSetKey, required: true) is not { } set)
            return d;
        d.ResolveWhiteEquip = Value(set, nameof(d.ResolveWhiteEquip), d.ResolveWhiteEquip);
        d.ResolveBlueEquip = Value(set, nameof(d.ResolveBlueEquip), d.ResolveBlueEquip);
        d.ResolvePurpleEquip = Value(set, nameof(d.ResolvePurpleEquip), d.ResolvePurpleEquip);
        d.ResolveOrangeEquip = Value(set, nameof(d.ResolveOrangeEquip), d.ResolveOrangeEquip);
        return d;
    }

    /// <summary>
    /// Each value falls back alone: a bad HpLowVal keeps its default while HpAutoHeal and the MP
    /// values are still taken from the file.
    /// </summary>
    public FightAutoHealData ReadHeal()
    {
        var d = new FightAutoHealData();
        if (Settings(RechargeDocument.AutoHealKey, required: true) is not { } set)
            return d;
        d.HpAutoHeal = Value(set, nameof(d.HpAutoHeal), d.HpAutoHeal);
        d.HpLowVal = Value(set, nameof(d.HpLowVal), d.HpLowVal);
        d.HpUseType = Value(set, nameof(d.HpUseType), d.HpUseType);
        d.MpAutoHeal = Value(set, nameof(d.MpAutoHeal), d.MpAutoHeal);
        d.MpLowVal = Value(set, nameof(d.MpLowVal), d.MpLowVal);
        d.MpUseType = Value(set, nameof(d.MpUseType), d.MpUseType);
        return d;
    }

    /// <summary>
    /// A payment is stored only when its three numbers can all be read; otherwise it alone is left
    /// out, because Entries guards each one. The order in the file becomes the order in Payments.
    /// </summary>
    void ReadPayments(RechargeData data) =>
        Entries(
            nameof(data.Payments),
            (key, node) =>
            {
                var entry = node as JsonObject ?? throw new InvalidDataException($"payment \"{key}\" is not an object");
                data.Payments[key] = new RechargePayment
                {
                    Price = entry.Require<int>(nameof(RechargePayment.Price)),
                    Amount = entry.Require<int>(nameof(RechargePayment.Amount)),
                    Multiple = entry.Require<int>(nameof(RechargePayment.Multiple)),
                };
            }
        );

    // A history of any other length was not written by this game; its readable slots are kept, the rest left free.
    string[] ResetHistory(List<string> slots)
    {
        // No slots means no reset yet and three is the full history; both are valid and pass
        // unchanged.
        if (slots.Count is 0 or RechargeData.ResetSlots)
            return slots.ToArray();
        Problems.Add($"key \"{nameof(RechargeData.AllResetTime)}\" has {slots.Count} slots");
        var history = new string[RechargeData.ResetSlots];
        // Brings the history to three slots: two texts "a" and "b" become "a", "b" and an empty
        // one, and of five texts the first three stay.
        for (var i = 0; i < history.Length; i++)
            history[i] = i < slots.Count ? slots[i] : "";
        return history;
    }

    List<string> Texts(string key) => Texts(document, key);

    List<string> Texts(JsonObject from, string key) => Entries<string>(from, key);

    List<int> Numbers(JsonObject from, string key) => Entries<int>(from, key);

    /// <summary>
    /// Reads a JSON list. A bad element is noted and skipped, so the result can be shorter than the
    /// list and later elements move up; use it only where positions may shift.
    /// </summary>
    List<T> Entries<T>(JsonObject from, string key)
    {
        var entries = new List<T>();
        if (List(from, key) is not { } list)
            return entries;
        for (var i = 0; i < list.Count; i++)
            Guard(() => entries.Add(As<T>(list[i], key)));
        return entries;
    }

    /// <summary>
    /// Walks a JSON object rather than a list, handing each key and node to the callback. A
    /// callback should throw before it stores anything, as the guard undoes nothing.
    /// </summary>
    void Entries(string key, Action<string, JsonNode?> read)
    {
        if (Settings(key, required: true) is not { } entries)
            return;
        foreach (var (entryKey, node) in entries)
            Guard(() => read(entryKey, node));
    }

    /// <summary>
    /// Returns the nested object, or null when there is none to read. A missing key counts as a
    /// problem only if required; a present key of another kind, JSON null included, always does.
    /// </summary>
    JsonObject? Settings(string key, bool required)
    {
        if (document[key] is JsonObject found)
            return found;
        if (required || document.ContainsKey(key))
            Problems.Add($"key \"{key}\" is not an object");
        return null;
    }

    /// <summary>
    /// The indexer gives null for a missing key as well as for a JSON null, so both are noted
    /// alike. An empty list is valid and returned.
    /// </summary>
    JsonArray? List(JsonObject from, string key)
    {
        if (from[key] is JsonArray found)
            return found;
        Problems.Add($"key \"{key}\" is not a list");
        return null;
    }

    /// <summary>
    /// Returns the fallback when the read throws, because the assignment inside the guard is then
    /// never reached.
    /// </summary>
    T Value<T>(JsonObject from, string key, T fallback)
    {
        var value = fallback;
        Guard(() => value = from.Require<T>(key));
        return value;
    }

    /// <summary>
    /// Catches only InvalidDataException, the sign of bad data; anything else passes through to the
    /// caller. Reading then goes on after the guarded step.
    /// </summary>
    void Guard(Action read)
    {
        try
        {
            read();
        }
        catch (InvalidDataException e)
        {
            Problems.Add(e.Message);
        }
    }

    /// <summary>
    /// Wraps a lone node in a temporary object so that Require can check it like a keyed value. The
    /// clone is needed because a JsonNode can have only one parent and this one still belongs to
    /// the document.
    /// </summary>
    static T As<T>(JsonNode? node, string key) => new JsonObject { [key] = node?.DeepClone() }.Require<T>(key);

    /// <summary>
    /// Parses independently of the player's culture, matching how RechargeDocument writes ids: "7"
    /// gives 7, while "x" or a number beyond the int range throws.
    /// </summary>
    static int Id(string key) =>
        int.TryParse(key, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)
            ? id
            : throw new InvalidDataException($"\"{key}\" is not an id");
}
