using System.Collections.Generic;
using System.Globalization;
using System.Linq;

namespace Quillan;

/// <summary>
/// The time-limited recharge activity: the recharge list with the offers of the activity that the hub found running. Its
/// definition text, asked for at every opening, is the begin and end time and the offers as charge ids joined by ',',
/// the three parts joined by '|'; an offer is bought as its 1-based entry of the activity, and an entry whose purchase
/// came by mail offers its contents to collect. Until the answer comes, and when no activity runs, the list is empty and
/// says so.
/// </summary>
public sealed class LineActivitiesWindow : RechargeWindow
{
    public const int ActivityTitleText = 4602;
    public const int NoActivityText = 4617;

    List<RechargeOffer> offers = [];

    protected override int Title => ActivityTitleText;

    protected override int EmptyText => NoActivityText;

    public override void Open(params object[] args)
    {
        offers = [];
        base.Open(args);
        var activity = WindowManager.Instance.PayActID;
        if (activity > 0)
            NetAPI.RechargeActivity(text => Take(activity, text), activity, RechargeScreens.ActivityEnded);
    }

    /// <summary>Draws the activity's offers again.</summary>
    public void RefreshWindow() => Refresh();

    protected override IEnumerable<RechargeOffer> Offers() => offers;

    void Take(int activity, string definition)
    {
        var parts = definition.Split(PartSeparator, System.StringSplitOptions.TrimEntries);
        if (parts is [var begin, var end, var ids])
            ReChargeManager.Instance.SetActivity(activity, begin, end, Charges(ids));
        offers = Parse(activity, definition);
        if (Active)
            Refresh();
        RechargeScreens.ActivityDot();
    }

    const char PartSeparator = '|';

    /// <summary>
    /// The offers that a definition names, each with its 1-based entry; ids the charge table lacks are passed over but keep
    /// their place. A definition of the offers alone is read too.
    /// </summary>
    public static List<RechargeOffer> Parse(int activity, string definition)
    {
        var list = new List<RechargeOffer>();
        var charges = Charges(definition.Split(PartSeparator, System.StringSplitOptions.TrimEntries)[^1]);
        for (var entry = 0; entry < charges.Length; entry++)
        {
            if (ConfigPool.Instance.GetConfig<ChargeConfig>(charges[entry]) is { } row)
                list.Add(new RechargeOffer(row, activity, entry + 1));
        }
        return list;
    }

    /// <summary>The charge ids of the offers by entry; an entry that is not a number reads 0.</summary>
    static int[] Charges(string ids) =>
        ids.Split(',', System.StringSplitOptions.TrimEntries)
            .Select(id => int.TryParse(id, NumberStyles.Integer, CultureInfo.InvariantCulture, out var charge) ? charge : 0)
            .ToArray();
}
