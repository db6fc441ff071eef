using System;
using System.Collections.Generic;
using System.Text.Json.Nodes;
using Quillan.Engine;

namespace Quillan;

public sealed partial class HomeManager
{
    /// <summary>Refusal shown when an activity has ended.</summary>
    public const int ActivityEndedText = 567;

    /// <summary>The known daily activities; a re-received one moves to the end.</summary>
    public List<DailyActivityData> listDailyActivity { get; private set; } = [];

    // The home document's reader hands over the activities in their stored form; null forgets them.
    void ReadActivities(JsonArray? stored) => listDailyActivity = DailyActivityDocument.Read(stored);

    /// <summary>
    /// Stores the activity of a server text, updating a known one in place: entries the new text lacks and the stamps stay.
    /// A text that cannot be read whole changes nothing.
    /// </summary>
    public void SaveCurDailyActivity(string dailyDetails)
    {
        if (string.IsNullOrEmpty(dailyDetails))
            return;
        if (DailyActivityText.Parse(dailyDetails) is not { } text)
        {
            Debuger.LogError("每日活动文本无法读取: " + dailyDetails);
            return;
        }
        var activity = FindActivity(text.ActivityId);
        if (activity is not null)
            listDailyActivity.Remove(activity);
        activity ??= new DailyActivityData();
        activity.ActivityId = text.ActivityId;
        activity.Title = text.Title;
        activity.beginTime = text.BeginTime;
        activity.endTime = text.EndTime;
        foreach (var (index, freeBuy, cost) in text.Entries)
        {
            activity.dicFreeBuyTimes[index] = freeBuy;
            activity.dicCost[index] = cost;
        }
        listDailyActivity.Add(activity);
        WriteData(false);
    }

    /// <summary>Records one enter when the activity runs and enters are left; false otherwise.</summary>
    public bool EnterDailyActivity(int curActivity, int ActIndex)
    {
        if (Activity(curActivity, ActIndex) is not { } activity)
            return false;
        if (HasEnded(activity))
        {
            WindowManager.Instance.SetOneButtonText(Localization.GetUIText(ActivityEndedText), null);
            return false;
        }
        if (FreeBuy(activity, ActIndex) is not { } freeBuy)
            return false;
        if (activity.dicEnterTimes.TryGetValue(ActIndex, out var entered))
        {
            if (entered.Count >= Bought(activity, ActIndex) + freeBuy[1])
                return false;
            entered.Add(DeviceStamp());
        }
        else
            activity.dicEnterTimes[ActIndex] = [DeviceStamp()];
        WriteData(false);
        return true;
    }

    /// <summary>Records one bought enter while the activity runs and the limit allows; charging is the caller's.</summary>
    public void BuyDailyActEnter(int curActivity, int ActIndex)
    {
        if (Activity(curActivity, ActIndex) is not { } activity || HasEnded(activity))
            return;
        if (activity.dicBuyTimes.TryGetValue(ActIndex, out var bought))
        {
            if (bought.Count >= (FreeBuy(activity, ActIndex)?[2] ?? 0))
                return;
            bought.Add(DeviceStamp());
        }
        else
            activity.dicBuyTimes[ActIndex] = [DeviceStamp()];
        WriteData(false);
    }

    /// <summary>Bought and free enters less those made; 0 without a free-buy entry.</summary>
    public int GetDailyActLeftEnter(int curActivity, int ActIndex)
    {
        if (Activity(curActivity, ActIndex) is not { } activity || FreeBuy(activity, ActIndex) is not { } freeBuy)
            return 0;
        var entered = activity.dicEnterTimes.TryGetValue(ActIndex, out var list) ? list.Count : 0;
        return Bought(activity, ActIndex) + freeBuy[1] - entered;
    }

    public int GetDailyActLeftBuyTime(int curActivity, int ActIndex) =>
        Activity(curActivity, ActIndex) is { } activity && !HasEnded(activity) && FreeBuy(activity, ActIndex) is { } freeBuy
            ? freeBuy[2] - Bought(activity, ActIndex)
            : 0;

    public int GetDailyActTotalBuy(int curActivity, int ActIndex) =>
        Activity(curActivity, ActIndex) is { } activity && !HasEnded(activity) && FreeBuy(activity, ActIndex) is { } freeBuy
            ? freeBuy[2]
            : 0;

    public int GetDailyActMapId(int curActivity, int ActIndex) =>
        Activity(curActivity, ActIndex) is { } activity && FreeBuy(activity, ActIndex) is { } freeBuy ? freeBuy[0] : 0;

    /// <summary>The currency icon kind and the price of one bought enter; {0, 0} without a price.</summary>
    public int[] GetDailyActBuyCost(int curActivity, int ActIndex) =>
        Activity(curActivity, ActIndex) is { } activity
        && activity.dicCost.TryGetValue(ActIndex, out var cost)
        && DailyActivityText.Ints(cost, 2) is { } price
            ? price
            : [0, 0];

    /// <summary>The begin and end days joined by "-"; "" when not found.</summary>
    public string GetDailyActTime(int curActivity, int ActIndex) =>
        Activity(curActivity, ActIndex) is { } activity
            ? GlobalData.TransDateTimeSecondToDayString(activity.beginTime)
                + "-"
                + GlobalData.TransDateTimeSecondToDayString(activity.endTime)
            : "";

    /// <summary>
    /// The number of entries, after starting the activity's counts afresh when an enter list began on another day. Purchases
    /// of a day without enters stay counted, since only the enter lists are tested.
    /// </summary>
    public int GetDailyActCopyCount(int curActivity)
    {
        if (curActivity < 1 || FindActivity(curActivity) is not { } activity)
            return 0;
        foreach (var entered in activity.dicEnterTimes.Values)
        {
            if (entered.Count == 0)
                continue;
            Debuger.Log("上次进入时间 " + entered[0]);
            if (TimeManager.Instance.IsToday(GlobalData.TransStringToDateTimeSecond(entered[0])))
                continue;
            Debuger.Log("重置活动项次数");
            activity.dicEnterTimes = new();
            activity.dicBuyTimes = new();
            WriteData(false);
            break;
        }
        return activity.dicCost.Count;
    }

    /// <summary>The order of the daily activities: the highest id first.</summary>
    public static int CompareActivity(DailyActivityData a, DailyActivityData b) =>
        b.ActivityId.CompareTo(a.ActivityId) switch
        {
            < 0 => -1,
            > 0 => 1,
            _ => 0,
        };

    DailyActivityData? Activity(int curActivity, int ActIndex) => curActivity < 1 || ActIndex < 1 ? null : FindActivity(curActivity);

    DailyActivityData? FindActivity(int id) => listDailyActivity.Find(a => a.ActivityId == id);

    static bool HasEnded(DailyActivityData activity) => TimeManager.Instance.GetServerTime() >= activity.endTime;

    /// <summary>The first map id, free enters and buy limit of an entry, or null without a readable entry.</summary>
    static int[]? FreeBuy(DailyActivityData activity, int ActIndex) =>
        activity.dicFreeBuyTimes.TryGetValue(ActIndex, out var text) ? DailyActivityText.Ints(text, 3) : null;

    static int Bought(DailyActivityData activity, int ActIndex) =>
        activity.dicBuyTimes.TryGetValue(ActIndex, out var bought) ? bought.Count : 0;

    static string DeviceStamp() => GlobalData.TransDateTimeSecondToString(Time.Now);
}
