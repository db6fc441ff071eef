using System.Collections.Generic;

namespace Quillan;

/// <summary>
/// The account's recharge record: who it belongs to, VIP growth, payments and their receipts, the cards, the fund and the
/// lucky cat, the first-purchase and VIP-gift claims, the reset history and a few counters other systems keep here.
/// Time texts are "yyyyMMddHHmmss" and empty when never set.
/// </summary>
public sealed class RechargeData
{
    public const int ResetSlots = 3;

    public string UserAccount { get; set; } = "";
    public string UserPassword { get; set; } = "";
    public string UserId { get; set; } = "";
    public string UserDataBaseId { get; set; } = "";
    public int ServerID { get; set; }

    public string lastLoginTime { get; set; } = "";

    /// <summary>Yuan paid, first purchases counted double.</summary>
    public int VipGrowth { get; set; }

    /// <summary>The hero's diamonds at the last save.</summary>
    public int LeftCp { get; set; }

    /// <summary>The elite-monster pity counter of the floor population.</summary>
    public int SupreMonseterAddRate { get; set; }

    /// <summary>The own order number of the last channel payment started, asked about again at the next start.</summary>
    public string lastRechargeOrder { get; set; } = "";

    /// <summary>Premium currency bought in total.</summary>
    public long TotalAmount { get; set; }

    /// <summary>Yuan paid in total.</summary>
    public long TotalPrice { get; set; }

    /// <summary>Payments by time key, in the order they were made.</summary>
    public OrderedDictionary<string, RechargePayment> Payments { get; set; } = new();

    /// <summary>The source tag of every payment, in order.</summary>
    public List<string> ReceiptIds { get; set; } = new();

    /// <summary>Store receipts not yet confirmed, by time key.</summary>
    public OrderedDictionary<string, string> Receipts { get; set; } = new();

    /// <summary>Charge id to whether its first-purchase bonus is used.</summary>
    public OrderedDictionary<int, bool> FirstCharge { get; set; } = new();

    /// <summary>VIP level to whether its one-time gift is claimed.</summary>
    public OrderedDictionary<int, bool> VipGift { get; set; } = new();

    public string MonthCardTime { get; set; } = "";
    public string MonthCardEndTime { get; set; } = "";
    public string LifelongCardTime { get; set; } = "";
    public string FundTime { get; set; } = "";
    public string CatTime { get; set; } = "";

    /// <summary>The day of the last month-card claim, as a time text; empty before the first.</summary>
    public string MonthCardClaimTime { get; set; } = "";

    /// <summary>The day of the last lifelong-card claim, as a time text; empty before the first.</summary>
    public string LifelongCardClaimTime { get; set; } = "";

    /// <summary>The growth-fund steps whose diamonds were collected.</summary>
    public List<int> FundClaimed { get; set; } = new();

    /// <summary>
    /// The own order numbers of the purchases credited here. A confirmation that comes again (its acknowledgement was lost,
    /// or a retry crossed the first answer) finds its order here and credits nothing more.
    /// </summary>
    public List<string> CreditedOrders { get; set; } = new();

    /// <summary>The recharge activities met, with what was bought of them.</summary>
    public List<RechargeActivityData> Activities { get; set; } = new();

    public string LastResetTime { get; set; } = "";

    /// <summary>The reset history; an empty slot is a reset still available. Empty until the first reset.</summary>
    public string[] AllResetTime { get; set; } = [];

    public string WXsdkSessionTime { get; set; } = "";
    public string WXsdkTimelineTime { get; set; } = "";
    public string QQDirectionalTime { get; set; } = "";
    public string QQToQzoneTime { get; set; } = "";

    /// <summary>Kept for the running game only.</summary>
    public string SinaWeiBoTime { get; set; } = "";
}
