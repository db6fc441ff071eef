/*
 * Narrows the inherited recharge list to gift packages through three overrides, while
 * RechargeWindow keeps the drawing, the buying and the refresh.
 */
using System.Collections.Generic;
using System.Linq;

namespace Quillan;

/// <summary>The gift-package screen: the recharge list with the gift packages only.</summary>
public sealed class RechargePackageWindow : RechargeWindow
{
    public const int PackageTitleText = 4601;
    public const int NoPackageText = 4616;

    protected override int Title => PackageTitleText;

    protected override int EmptyText => NoPackageText;

    /// <summary>
    /// Rows keep ChargeRows' id order; activity and entry stay 0, marking an ordinary purchase.
    /// </summary>
    protected override IEnumerable<RechargeOffer> Offers() =>
        ChargeRows().Where(row => row.Type == GameSDKListener.GiftPackageType).Select(row => new RechargeOffer(row));
}
