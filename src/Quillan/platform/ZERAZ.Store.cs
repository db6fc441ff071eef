using System.Collections.Generic;
using System.Globalization;
using System.Text.Json.Nodes;
using Quillan.Engine;

namespace Quillan;

/// <summary>Store payments: the channel's own store, the two pay services of the publisher's window, and the order signatures.</summary>
public static partial class ZERAZ
{
    public const string NativePay = "native_sdk_pay";
    public const string NativeWxPay = "native_sdk_wxpay";
    public const string NativeAliPay = "native_sdk_alipay";
    public const string NativeGooglePay = "native_google_pay";

    /// <summary>What every purchase costs while the test-payment switch is on.</summary>
    public const float TestPrice = 0.1f;
    public const int FenPerYuan = 100;

    const string NotOpen = "功能暂未开放";
    const string AliPayLog = "AliPay {0}  price {1}  cporder {2}";

    /// <summary>
    /// Starts a store purchase of the order <paramref name="sn"/>. The order is recorded first, so that a payment the store
    /// interrupts is asked about at the next start.
    /// </summary>
    public static void SDK_Pay(string name, float price, string itemId, string serverId, string sn, int count)
    {
        var channel = (ePlatform)Channel;
        if (channel == ePlatform.Own)
        {
            WindowManager.Instance.SetOneButtonText(NotOpen, null);
            return;
        }
        var recharge = ReChargeManager.Instance;
        recharge.lastRechargeOrder = sn;
        recharge.SaveRechargeData();
        var charged = PriceSent(channel, price);
        switch (channel)
        {
            // These stores take their payment by their own means; the order is prepared and kept.
            case ePlatform.Bilibili or ePlatform.VIVO:
                return;
            case ePlatform.MeiZu:
                MeizuPaySign(sn, CurrentMillis(), name, itemId, charged, MeizuUser());
                return;
            default:
                Native.Call(NativePay, name, charged, itemId, serverId, sn, count);
                return;
        }
    }

    /// <summary>The price a store is sent: the test price while test payments are on, in fen for the stores that count in fen.</summary>
    public static float PriceSent(ePlatform channel, float price)
    {
        var yuan = Debuger.StoryLock ? TestPrice : price;
        return channel is ePlatform.VIVO or ePlatform.OPPO or ePlatform.Bilibili ? yuan * FenPerYuan : yuan;
    }

    static string MeizuUser() => GameFrame.game?.Node.Find<GameSDKListener>()?.meizuAcc ?? "";

    static string CurrentMillis() =>
        new System.DateTimeOffset(Host.Current.Clock.UtcNow).ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture);

    /// <summary>Pays through WeChat with the pre-pay reply of the payment server.</summary>
    public static void WXPay(
        string appid,
        string partnerid,
        string prepayid,
        string noncestr,
        string timestamp,
        string package,
        string sign,
        int price,
        string cporder
    )
    {
        var order = new JsonObject
        {
            ["appid"] = appid,
            ["partnerid"] = partnerid,
            ["prepayid"] = prepayid,
            ["noncestr"] = noncestr,
            ["timestamp"] = timestamp,
            ["package"] = package,
            ["sign"] = sign,
        };
        Native.Call(NativeWxPay, order.ToJsonString(), price, cporder);
    }

    /// <summary>Pays through Alipay; the order content is signed and is never logged.</summary>
    public static void AliPay(string content, int price, string cporder)
    {
        Debuger.LogFormat(AliPayLog, Wire.FormText.Mask, price, cporder);
        Native.Call(NativeAliPay, content, price, cporder);
    }

    /// <summary>The Meizu store's signature of an order: MD5 of the order fields and the store's secret.</summary>
    public static string MeizuPaySign(string cpid, string ts, string name, string itemId, float price, string uid)
    {
        var settings = GameSettings.Current;
        var amount = price.ToString("0.0", CultureInfo.InvariantCulture);
        var signing =
            $"app_id={settings.MeizuAppId}&buy_amount=1&cp_order_id={cpid}&create_time={ts}&pay_type=0"
            + $"&product_body={name}&product_id={itemId}&product_per_price={amount}&product_subject={name}"
            + $"&product_unit=&total_price={amount}&uid={uid}:{settings.MeizuAppSecret}";
        return GetMD5String(signing);
    }

    /// <summary>
    /// An App Store purchase of the charge row <paramref name="productId"/>: the store's product is named, and nothing is
    /// started on this platform, which has no App Store.
    /// </summary>
    public static void IOSIAP_Pay(int productId, string selfOrder, string serverId)
    {
        if (ConfigPool.Instance.GetConfig<ChargeConfig>(productId) is { } row)
            Debuger.Log(AppStoreLog + AppStoreProduct(row));
    }

    /// <summary>
    /// A Google Play purchase of the charge row <paramref name="productId"/> under the own order number that the payment
    /// server issued. The store answers with <see cref="GameSDKListener.OnGoogleIAPCallback"/>: the purchase's text, or
    /// <see cref="GameSDKListener.AppStoreCancel"/> when it was not made.
    /// </summary>
    public static void GooglePay(string name, float price, int productId, string selfOrder, string serverId) =>
        Native.Call(
            NativeGooglePay,
            name,
            PriceSent((ePlatform)Channel, price),
            productId.ToString(CultureInfo.InvariantCulture),
            selfOrder,
            serverId
        );

    /// <summary>The App Store's product identifier of a charge row.</summary>
    public static string AppStoreProduct(ChargeConfig row) =>
        row.Type switch
        {
            GameSDKListener.FundType => "128funds",
            GameSDKListener.MonthCardType => "month30",
            GameSDKListener.LifelongCardType => "extreme98",
            GameSDKListener.LuckyCatType => "gamecat",
            GameSDKListener.GiftPackageType => GiftPackageProducts.GetValueOrDefault(row.id, ""),
            _ => row.Num.Length > 0 ? row.Num[0].ToString(CultureInfo.InvariantCulture) : "",
        };

    const string AppStoreLog = "App Store product ";

    static readonly Dictionary<int, string> GiftPackageProducts = new()
    {
        [16] = "gamesix",
        [17] = "game3six",
        [18] = "game5six",
        [19] = "game10six",
        [20] = "game20six",
        [21] = "game50six",
    };
}
