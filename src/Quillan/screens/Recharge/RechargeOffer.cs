using System.Globalization;

namespace Quillan;

/// <summary>
/// A row of a recharge list: a charge-table row, offered on its own or as the 1-based entry of a running recharge
/// activity.
/// </summary>
public sealed record RechargeOffer(ChargeConfig Row, int ActivityId = 0, int Index = 0)
{
    public int Price => Row.Cost.Length > 1 ? Row.Cost[1] : 0;

    public int Diamonds => Row.Num.Length > 0 ? Row.Num[0] : 0;

    public string ChargeId => Row.id.ToString(CultureInfo.InvariantCulture);

    public bool IsPack => Row.Type is not (>= GameSDKListener.FundType and <= GameSDKListener.LuckyCatType);
}
