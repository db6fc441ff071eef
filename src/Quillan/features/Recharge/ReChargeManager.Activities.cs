using System;
using System.Globalization;
using System.Linq;

namespace Quillan;

/// <summary>
/// The time-limited recharge activities: their running times as the server defined them, the purchases of each entry and
/// whether each purchase's contents were handed over. A purchase made in the game hands them over at once; one that came
/// by mail waits to be collected on the activity screen.
/// </summary>
public sealed partial class ReChargeManager
{
    const char ActivityKeySeparator = '_';
    const string MailSource = "GMSendMail";

    /// <summary>Takes the running times and entries of an activity from its definition; a known activity keeps its purchases.</summary>
    public void SetActivity(int activityId, string beginTime, string endTime, int[] charges)
    {
        if (activityId < 1)
            return;
        var activity = Activity(activityId) ?? AddActivity(activityId);
        if (activity.beginTime == beginTime && activity.endTime == endTime && activity.Charges.SequenceEqual(charges))
            return;
        activity.beginTime = beginTime;
        activity.endTime = endTime;
        activity.Charges = charges;
        SaveRechargeData();
    }

    /// <summary>The activity with that id when the server clock lies within its begin and end; none otherwise.</summary>
    public RechargeActivityData? RunningActivity(int activityId)
    {
        if (Activity(activityId) is not { beginTime.Length: > 0, endTime.Length: > 0 } activity)
            return null;
        var now = TimeManager.Instance.GetServerTime();
        var begin = GlobalData.TransStringToDateTimeSecond(activity.beginTime);
        var end = GlobalData.TransStringToDateTimeSecond(activity.endTime);
        return begin != GlobalData.Never && end != GlobalData.Never && now >= begin && now <= end ? activity : null;
    }

    /// <summary>
    /// Counts one more purchase of the 1-based entry of the running activity and stamps its times; from mail, also records
    /// the payment of the entry's charge row. Nothing for an activity that is not running or an entry outside its list.
    /// </summary>
    public bool SaveActivityRecharge(int activityId, int entry, bool fromMail, string timeKey)
    {
        if (RunningActivity(activityId) is not { } activity || ActivityCharge(activityId, entry) is not { } row)
            return false;
        var bought = Entry(activity, entry);
        var stamp = Stamp(Now());
        bought.BuyTimes++;
        if (bought.FirstBuyTime.Length == 0)
            bought.FirstBuyTime = stamp;
        bought.LastBuyTime = stamp;
        if (fromMail)
            RechargeSave(row.Cost.Length > 1 ? row.Cost[1] : 0, 0, timeKey, MailSource, true, 1);
        else
            SaveRechargeData();
        return true;
    }

    /// <summary>A purchase of the running activity bought and not yet collected.</summary>
    public bool IsHadRewardsGet(int activityId) => RunningActivity(activityId)?.Entries.Values.Any(entry => entry.RewardWaits) ?? false;

    /// <summary>Whether the entry of the running activity holds a purchase whose contents wait.</summary>
    public bool IsActivityRewardWaiting(int activityId, int entry) =>
        RunningActivity(activityId) is { } activity && activity.Entries.TryGetValue(entry, out var bought) && bought.RewardWaits;

    /// <summary>Counts one purchase of the entry as handed over; false when none waited. The caller saves with what it gave.</summary>
    public bool MarkActivityRewardCollected(int activityId, int entry)
    {
        if (!IsActivityRewardWaiting(activityId, entry))
            return false;
        RunningActivity(activityId)!.Entries[entry].RewardTimes++;
        return true;
    }

    /// <summary>The charge row of an activity entry, as the activity screen's definition listed it.</summary>
    public ChargeConfig? ActivityCharge(int activityId, int entry) =>
        Activity(activityId) is { } activity && activity.Charges.Length >= entry && entry >= 1
            ? ConfigPool.Instance.GetConfig<ChargeConfig>(activity.Charges[entry - 1])
            : null;

    /// <summary>Reads an order's activity key, the activity id, '_' and the entry; false for an empty or malformed key.</summary>
    public static bool TryActivityKey(string key, out int activityId, out int entry)
    {
        activityId = entry = 0;
        var parts = key.Split(ActivityKeySeparator);
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out activityId)
            && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out entry)
            && activityId > 0
            && entry > 0;
    }

    RechargeActivityData? Activity(int activityId) => curRechargeData?.Activities.FirstOrDefault(a => a.ActivityId == activityId);

    RechargeActivityData AddActivity(int activityId)
    {
        var activity = new RechargeActivityData { ActivityId = activityId };
        Record().Activities.Add(activity);
        return activity;
    }

    static RechargeActivityEntry Entry(RechargeActivityData activity, int entry)
    {
        if (!activity.Entries.TryGetValue(entry, out var bought))
            activity.Entries[entry] = bought = new RechargeActivityEntry();
        return bought;
    }
}
