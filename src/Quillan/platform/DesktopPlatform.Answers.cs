using System;
using System.Globalization;
using System.Text.Json.Nodes;
using Quillan.Engine;

namespace Quillan;

public sealed partial class DesktopPlatform
{
    public const string SuperCallback = "OnSuperSDKCallback";
    public const string ListenerLoginOut = "LoginOut";
    public const string ShareFinished = "WXShareMananger";
    public const string GoogleStoreAnswer = nameof(GameSDKListener.OnGoogleIAPCallback);

    /// <summary>The sandbox store's question and its report; neither moves any money.</summary>
    public const int SandboxQuestionText = 9102;
    public const int SandboxPaidText = 9103;
    public const int SandboxCancelledText = 9104;

    const string UserPrefix = "pc";
    const int TokenBytes = 16;
    const string SandboxOrder = "SANDBOX-";
    const string PlayerLevel = "1";

    /// <summary>The login token of this run; a new login of a later run gets a new one.</summary>
    readonly string token = Convert.ToHexStringLower(System.Security.Cryptography.RandomNumberGenerator.GetBytes(TokenBytes));

    /// <summary>Logs this installation's user in, with every key that any channel's result carries.</summary>
    void AnswerLogin(object[] args)
    {
        var user = UserPrefix + DeviceUniqueIdentifier[..12];
        var social = args.Length > 0 ? Convert.ToInt32(args[0], CultureInfo.InvariantCulture) : ZERAZ.QQLogin;
        var stamp = new DateTimeOffset(Host.Current.Clock.UtcNow).ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture);
        var login = new JsonObject
        {
            [GameSDKListener.UserIdKey] = user,
            [GameSDKListener.TokenKey] = token,
            [GameSDKListener.UsernameKey] = user,
            [GameSDKListener.YybPlatKey] = social.ToString(CultureInfo.InvariantCulture),
            [GameSDKListener.PfKey] = "desktop",
            [GameSDKListener.PfKeyKey] = "",
            [GameSDKListener.PayTokenKey] = "",
            [GameSDKListener.SignKey] = ZERAZ.GetMD5String(user + token),
            [GameSDKListener.BaseStrKey] = user,
            [GameSDKListener.TsKey] = stamp,
            [GameSDKListener.PlayerLevelKey] = PlayerLevel,
            [GameSDKListener.CpSignKey] = ZERAZ.GetMD5String(stamp + user),
        };
        Answer(SuperCallback, Callback(ZERAZ.FUNC_ID_SDK_LOGIN, ZERAZ.FUNC_RET_SUCCESS, login.ToJsonString(), ""));
    }

    /// <summary>The sandbox store asks whether to buy, says that no money moves, and reports the purchase or its cancelling.</summary>
    void OfferPurchase(string name, float price, string order)
    {
        var priceText = price.ToString("0.##", CultureInfo.InvariantCulture);
        var question = string.Format(CultureInfo.InvariantCulture, Localization.GetUIText(SandboxQuestionText), name, priceText);
        WindowManager.Instance.SetTwoButtonText(question, () => Report(order, true), () => Report(order, false));
    }

    /// <summary>
    /// The sandbox stand-in for Google Play: the same question, then the purchase's text (charge id, own order number, server
    /// id and the purchase token twice, as the store reports a purchase) or the cancel word.
    /// </summary>
    void OfferStorePurchase(string name, float price, string chargeId, string selfOrder, string serverId)
    {
        var priceText = price.ToString("0.##", CultureInfo.InvariantCulture);
        var question = string.Format(CultureInfo.InvariantCulture, Localization.GetUIText(SandboxQuestionText), name, priceText);
        var token = SandboxOrder + selfOrder;
        void Bought()
        {
            Log.Info("platform: sandbox store paid " + selfOrder);
            Toast(SandboxPaidText);
            Answer(GoogleStoreAnswer, string.Join(",", chargeId, selfOrder, serverId, token, token));
        }
        void Cancelled()
        {
            Log.Info("platform: sandbox store cancelled " + selfOrder);
            Toast(SandboxCancelledText);
            Answer(GoogleStoreAnswer, GameSDKListener.AppStoreCancel);
        }
        WindowManager.Instance.SetTwoButtonText(question, Bought, Cancelled);
    }

    void Report(string order, bool bought)
    {
        var pay = new JsonObject
        {
            [nameof(SDKPay.cpOrderId)] = order,
            [nameof(SDKPay.orderId)] = bought ? SandboxOrder + order : "",
            [nameof(SDKPay.extraParam)] = "",
        };
        var ret = bought ? ZERAZ.FUNC_RET_SUCCESS : ZERAZ.FUNC_RET_CANCEL;
        Log.Info("platform: sandbox store " + (bought ? "paid " : "cancelled ") + order);
        Toast(bought ? SandboxPaidText : SandboxCancelledText);
        Answer(SuperCallback, Callback(ZERAZ.FUNC_ID_SDK_PAY, ret, pay.ToJsonString(), ""));
    }

    static void Toast(int text) =>
        WindowManager.Instance.OpenWindow(WindowID.TipWindow, TipWindwoType.SelfDefine, Localization.GetUIText(text));

    public static string Callback(int funcId, int ret, string data, string error) =>
        new JsonObject
        {
            [ZERAZListener.FuncIdKey] = funcId,
            [ZERAZListener.RetKey] = ret,
            [ZERAZListener.DataKey] = data,
            [ZERAZListener.ErrorKey] = error,
        }.ToJsonString();

    /// <summary>Delivers an answer to the boot object at the start of the next frame, as the native layer's messages arrive.</summary>
    static void Answer(string message, string? argument)
    {
        var host = Host.Current;
        host.Post(() =>
        {
            if (GameFrame.game is { } boot)
                boot.Node.SendMessage(message, argument);
        });
    }

    static string Text(object[] args, int index) =>
        index < args.Length ? Convert.ToString(args[index], CultureInfo.InvariantCulture) ?? "" : "";
}
