using System.Collections.Generic;
using System.Globalization;
using System.Linq;

namespace Quillan;

/// <summary>
/// The time-limited recharge activity: the recharge list with the offers of the activity that the hub found running. Its
/// definition text, asked for at every opening, names the offers as charge ids joined by ','; an offer is bought as its
/// 1-based entry of the activity. Until the answer comes, and when no activity runs, the list is empty and says so.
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
            NetAPI.RechargeActivity(text => Take(activity, text), activity);
    }

    /// <summary>Draws the activity's offers again.</summary>
    public void RefreshWindow() => Refresh();

    protected override IEnumerable<RechargeOffer> Offers() => offers;

    void Take(int activity, string definition)
    {
        offers = Parse(activity, definition);
        if (Active)
            Refresh();
    }

    /// <summary>The offers that a definition names, each with its 1-based entry; ids the charge table lacks are passed over.</summary>
    public static List<RechargeOffer> Parse(int activity, string definition)
    {
        var list = new List<RechargeOffer>();
        var entries = definition.Split(',', System.StringSplitOptions.TrimEntries);
        for (var entry = 0; entry < entries.Length; entry++)
        {
            if (
                int.TryParse(entries[entry], NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)
                && ConfigPool.Instance.GetConfig<ChargeConfig>(id) is { } row
            )
                list.Add(new RechargeOffer(row, activity, entry + 1));
        }
        return list;
    }
}
