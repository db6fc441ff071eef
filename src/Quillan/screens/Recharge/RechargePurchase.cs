using System.Globalization;

namespace Quillan;

/// <summary>
/// Starts the purchase of a recharge row: an order from the payment server, then the store's payment of it. The
/// Google-store build takes its order with the store begin, since the channel order refuses there; every other build asks
/// for a channel order. The store's answer is credited by the platform listener.
/// </summary>
public static class RechargePurchase
{
    public static void Buy(RechargeOffer offer)
    {
        var account = PlayerManager.Instance.curPlayerAccount?.UserAccount ?? "";
        var name = RechargeTexts.Name(offer);
        if (Debuger.serverid == (int)eServerId.Google)
            NetAPI.GoogleIAPBegin(
                (order, server) => ZERAZ.GooglePay(name, offer.Price, offer.Row.id, order, server),
                offer.ChargeId,
                ZERAZ.GetPhoneIden(),
                account,
                offer.ActivityId,
                offer.Index
            );
        else
            NetAPI.RequestPay(
                order => ZERAZ.SDK_Pay(name, offer.Price, offer.ChargeId, Server(), order, 1),
                account,
                offer.ChargeId,
                offer.ActivityId,
                offer.Index
            );
    }

    static string Server() => NetManager.Instance.curServerId.ToString(CultureInfo.InvariantCulture);
}
