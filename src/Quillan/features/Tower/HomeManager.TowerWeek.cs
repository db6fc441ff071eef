using System;

namespace Quillan;

public sealed partial class HomeManager
{
    static string TowerNow() => GlobalData.TransDateTimeSecondToString(TimeManager.Instance.GetCurTime());

    /// <summary>00:00 of the latest Monday on the game clock; a Sunday belongs to the week that began six days before.</summary>
    public static DateTime TowerWeekStart(DateTime now)
    {
        var day = now.DayOfWeek == DayOfWeek.Sunday ? 7 : (int)now.DayOfWeek;
        return now.Date.AddDays(1 - day);
    }

    static bool IsBeforeThisWeek(string time) =>
        GlobalData.TransStringToDateTimeSecond(time) < TowerWeekStart(TimeManager.Instance.GetCurTime());
}
