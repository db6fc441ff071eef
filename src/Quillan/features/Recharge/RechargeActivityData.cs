using System.Collections.Generic;

namespace Quillan;

/// <summary>
/// One time-limited recharge activity as the player met it: its running time by server clock and what was bought of each
/// of its 1-based entries. Time texts are "yyyyMMddHHmmss"; an activity without both times is never taken as running.
/// </summary>
public sealed class RechargeActivityData
{
    public int ActivityId { get; set; }
    public string beginTime { get; set; } = "";
    public string endTime { get; set; } = "";

    /// <summary>The charge id of each entry, the first entry first.</summary>
    public int[] Charges { get; set; } = [];

    /// <summary>Entry position to what was bought of it.</summary>
    public OrderedDictionary<int, RechargeActivityEntry> Entries { get; set; } = new();
}

/// <summary>What was bought of one entry of a recharge activity, and how much of it was collected.</summary>
public sealed class RechargeActivityEntry
{
    public int BuyTimes { get; set; }

    /// <summary>How many of the purchases have handed over their contents.</summary>
    public int RewardTimes { get; set; }

    public string FirstBuyTime { get; set; } = "";
    public string LastBuyTime { get; set; } = "";

    public bool RewardWaits => BuyTimes > RewardTimes;
}
