using System;
using System.Linq;

namespace Quillan;

public sealed partial class ReChargeManager
{
    /// <summary>Game resets still available: all three without a history, else those before the first free slot.</summary>
    public int GetLeftResetTimes()
    {
        var history = curRechargeData?.AllResetTime ?? [];
        if (history.Length == 0)
            return RechargeData.ResetSlots;
        var free = Array.FindIndex(history, string.IsNullOrEmpty);
        return free < 0 ? 0 : RechargeData.ResetSlots - free;
    }

    /// <summary>Records a game reset at the game clock's time in the history's first free slot, and saves.</summary>
    public void SaveResetTime()
    {
        var data = Record();
        var stamp = Stamp(Now());
        data.LastResetTime = stamp;
        if (data.AllResetTime.Length == 0)
            data.AllResetTime = Enumerable.Repeat("", RechargeData.ResetSlots).ToArray();
        var free = Array.FindIndex(data.AllResetTime, string.IsNullOrEmpty);
        if (free >= 0)
            data.AllResetTime[free] = stamp;
        SaveRechargeData();
    }
}
