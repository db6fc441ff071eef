/*
 * Takes a purchase from permission to credit and answers questions about recharge activities.
 * RequestPay checks the player, the spacing and the channel before it asks the payment server for
 * an order number. Inquire then asks for that order's result, repeating on failure up to a limit
 * kept in the shared getPayResult counter, while InquiryOrderEnter settles the last recorded order
 * and clears it. Both fall back to the client's own order number when the reply's OrderId is
 * empty. The activity queries at the end stand apart from this path.
 */
using System;
using System.Collections.Generic;
using Quillan.Wire;

namespace Quillan;

/// <summary>Order numbers, order inquiries, store receipt checks, pre-pay orders and the recharge-activity queries.</summary>
public static partial class NetAPI
{
    /// <summary>
    /// Compared with getPayResult, which all inquiries share, so it limits their running total
    /// rather than the tries for one order.
    /// </summary>
    public const int MaxOrderInquiries = 4;
    public const int MaxStoreChecks = 3;
    /// <summary>
    /// The gap is measured from the last order number received, not from the last attempt.
    /// </summary>
    public const double OrderSpacingSeconds = 3.0;
    public const int VerifiedChannel = 4;
    public const int OwnChannel = 1;
    /// <summary>
    /// The youngest age allowed: 8 passes, while 7 is refused because 7 &lt;= 8 - 1.
    /// </summary>
    public const int YoungestPayingAge = 8;
    public const int KeyedOrderChannel = 3;
    public const int TencentChannel = 2;
    const string GuestCannotPay = "游客账号不能充值";
    const string UnverifiedCannotPay = "未实名认证用户不能进行充值活动";
    const string TooYoungToPay = "未满8周岁不能进行充值";
    const string NotOpen = "功能暂未开放";
    const string NoActivity = "无活动";

    /// <summary>
    /// The checks before an order: an account with a name, a verified adult or a minor old enough (channel 4 checks ages
    /// itself when <paramref name="channelFourExempt"/>), then a minor's single and monthly limits for that charge.
    /// </summary>
    static bool AllowedToPay(bool channelFourExempt, string chargeId) =>
        AllowedToPay(channelFourExempt)
        && !ReChargeManager.Instance.IsUnderAgePayBeyond(chargeId)
        && !ReChargeManager.Instance.IsUnderAgeMonthPayFull(chargeId);

    /// <summary>
    /// The first matching refusal wins and is shown in a dialog. The account name is demanded on
    /// every channel; the exemption lifts only the verification and age tests. Without player data
    /// neither of those two tests matches.
    /// </summary>
    static bool AllowedToPay(bool channelFourExempt)
    {
        var exempt = channelFourExempt && ZERAZ.ChannalId() == VerifiedChannel;
        var profile = PlayerManager.Instance.curPlayerData;
        string? refusal =
            AccountName.Length == 0 ? GuestCannotPay
            : !exempt && profile?.RealNameState == PlayerData.NotVerified ? UnverifiedCannotPay
            : !exempt && profile is { RealNameAge: <= YoungestPayingAge - 1 } ? TooYoungToPay
            : null;
        if (refusal is null)
            return true;
        WindowManager.Instance.SetOneButtonText(refusal, null);
        return false;
    }

    public static void RequestPay(Action<string> callback, string UserAccount, string productId, int ActivityId, int rechargeIndex)
    {
        // The product id doubles as the charge id by which a minor's limits are checked.
        if (!AllowedToPay(true, productId))
            return;
        var time = TimeManager.Instance;
        // Drops the request without a message. If an order number came at second 10, a request at
        // 12.9 is ignored and one at 13.0 goes on, since 3.0 is not below the limit.
        if ((Engine.Time.Now - time.LastRechargeTime).TotalSeconds < OrderSpacingSeconds)
            return;
        // This channel gets no order at all: the player is told so and nothing is sent.
        if (ZERAZ.ChannalId() == OwnChannel)
        {
            WindowManager.Instance.SetOneButtonText(NotOpen, null);
            return;
        }
        var command = new CommandText(NetCmdKeys.ReqPayCpOrderId)
            .Add(NetCmdKeys.UserAccount, UserAccount)
            .Add(NetCmdKeys.ProductId, productId)
            .Add(NetCmdKeys.ActivityId, ActivityId)
            .Add(NetCmdKeys.RechargeIndex, rechargeIndex)
            .Add(NetCmdKeys.ServerID, NetManager.Instance.curServerId);
        if (Debuger.StoryLock)
            command.Add(NetCmdKeys.PayTest, 1);
        if (ZERAZ.ChannalId() == TencentChannel)
            command.Add(NetCmdKeys.YybPlat, ZERAZ.YYBPLAT);
        Front(
            command,
            HttpRequest.PaymentServer,
            Succeeded(reply =>
            {
                var order = Need(reply, NetCmdKeys.CpOrderId);
                // Channel 3 needs two more values, so its callback receives
                // "order,accessKey,orderNumber" in one text, while other channels get the bare
                // order number. A callback must split by position.
                if (ZERAZ.ChannalId() == KeyedOrderChannel)
                    order = string.Join(",", order, Need(reply, NetCmdKeys.AccessKey), Need(reply, NetCmdKeys.OrderNumber));
                // Set only on success, so a failed request does not make the player wait before
                // trying again.
                time.LastRechargeTime = Engine.Time.Now;
                callback(order);
            })
        );
    }

    public static void InquiryOrder(Action<string> callback, string UserAccount, string pwd, SDKPay pay) =>
        Inquire(callback, UserAccount, pwd, pay, true);

    public static void InquiryOrderBack(Action<string> callback, string UserAccount, string pwd, SDKPay pay) =>
        Inquire(callback, UserAccount, pwd, pay, false);

    static void Inquire(Action<string> callback, string account, string pwd, SDKPay pay, bool front)
    {
        // Counted before sending, so the handler's comparison includes the inquiry it belongs to.
        getPayResult++;
        var command = new CommandText(NetCmdKeys.ReqInquiryOrder)
            .Add(NetCmdKeys.UserAccount, account)
            .Add(NetCmdKeys.UserPassword, pwd)
            .Add(NetCmdKeys.OrderId, pay.orderId)
            .Add(NetCmdKeys.CpOrderId, pay.cpOrderId);
        // Counting from 0, failures of inquiries 1 to 3 each send another, and the failure of the
        // 4th is reported. Retries go through InquiryOrder, so an inquiry begun in the background
        // continues with front true.
        Action<int, Dictionary<string, string>> handler = (code, reply) =>
        {
            if (code == NetCmdKeys.ResReturnDefaultInfo)
                callback(OrderResult(reply, pay));
            else if (getPayResult < MaxOrderInquiries)
                InquiryOrder(callback, account, pwd, pay);
            else
            {
                // The payment is remembered only when the tries are used up and this inquiry ran
                // in front.
                if (front)
                    TimeManager.Instance.lastSdkPay = pay;
                CheckRet(code);
            }
        };
        if (front)
            Front(command, HttpRequest.PaymentServer, handler);
        else
            Back(command, HttpRequest.PaymentServer, handler);
    }

    /// <summary>
    /// Builds five fields in a fixed order: activity key, product, own order, server, store order.
    /// With activity 3, index 2, product p, own order c, server 1 and an empty store order, the
    /// text is "3_2,p,c,1,c". An absent activity leaves the first field empty but keeps its comma.
    /// </summary>
    static string OrderResult(Dictionary<string, string> reply, SDKPay pay)
    {
        var order = Need(reply, NetCmdKeys.OrderId);
        return string.Join(
            ",",
            ActivityKey(reply),
            Need(reply, NetCmdKeys.ProductId),
            Need(reply, NetCmdKeys.CpOrderId),
            Need(reply, NetCmdKeys.ServerID),
            order.Length > 0 ? order : pay.cpOrderId
        );
    }

    /// <summary>The reply's "ActivityId" and "RechargeIndex" as "3_2"; empty when either is missing.</summary>
    static string ActivityKey(Dictionary<string, string> reply) =>
        reply.TryGetValue(NetCmdKeys.ActivityId, out var activity) && reply.TryGetValue(NetCmdKeys.RechargeIndex, out var index)
            ? activity + "_" + index
            : "";

    /// <summary>The order details a credit needs: product, own order, server, store order and an empty extra.</summary>
    public static List<string> OrderDetails(Dictionary<string, string> reply, string cpOrderId)
    {
        var order = Text(reply, NetCmdKeys.OrderId);
        // The positions are fixed for the receiver, so the empty last entry must stay.
        return [Text(reply, NetCmdKeys.ProductId), cpOrderId, Text(reply, NetCmdKeys.ServerID), order.Length > 0 ? order : cpOrderId, ""];
    }

    /// <summary>
    /// Asks about the last channel order; whatever the answer, that order is forgotten and the recharge record saved. A
    /// confirmed order is handed to <paramref name="credit"/>, or else to the platform listener, with its charge id, activity
    /// key and details.
    /// </summary>
    public static void InquiryOrderEnter(string cpOrderId, Action<string, string, List<string>>? credit = null) =>
        Back(
            new CommandText(NetCmdKeys.ReqOrderEnter).Add(NetCmdKeys.CpOrderId, cpOrderId),
            HttpRequest.PaymentServer,
            (code, reply) =>
            {
                // A success with an empty product id credits nothing. The caller's credit takes
                // precedence over the listener's.
                if (code == NetCmdKeys.ResReturnDefaultInfo && Text(reply, NetCmdKeys.ProductId) is { Length: > 0 } product)
                    (credit ?? ListenerCredit())?.Invoke(product, ActivityKey(reply), OrderDetails(reply, cpOrderId));
                // Cleared after the credit and before the save; saving first would keep the
                // settled order in the stored record.
                ReChargeManager.Instance.lastRechargeOrder = "";
                ReChargeManager.Instance.SaveRechargeData();
            }
        );

    /// <summary>
    /// Looked up when the reply arrives, so the listener current at that time is used; null when
    /// there is none.
    /// </summary>
    static Action<string, string, List<string>>? ListenerCredit() => GameSDKListener.Current is { } listener ? listener.GetRecharge : null;

    public static void GetLineActivity(Action<int> callback, Action? noActivity)
    {
        var command = new CommandText(NetCmdKeys.ReqLinePayAct).AddOptional(NetCmdKeys.UserAccount, AccountName);
        Back(
            command,
            HttpRequest.PaymentServer,
            (code, reply) =>
            {
                SetServerTimeFrom(reply);
                // A success without an id calls the callback with 0. Any failing code counts as no
                // activity and is logged, not shown.
                if (code == NetCmdKeys.ResReturnDefaultInfo)
                    callback(IntOr(reply, NetCmdKeys.ActivityId, 0));
                else
                {
                    Debuger.Log(NoActivity);
                    noActivity?.Invoke();
                }
            }
        );
    }

    /// <summary>
    /// Asks for the running activity's definition; <paramref name="ended"/> runs when the server answers that the activity is
    /// over or that none runs, before its message is shown.
    /// </summary>
    public static void RechargeActivity(Action<string> callback, int actID, Action? ended = null) =>
        Front(
            new CommandText(NetCmdKeys.ReqRechargeActivity).Add(NetCmdKeys.ActivityId, actID),
            HttpRequest.PaymentServer,
            (code, reply) =>
            {
                SetServerTimeFrom(reply);
                if (code == NetCmdKeys.ResReturnDefaultInfo)
                    callback(Need(reply, NetCmdKeys.ChargeActivity));
                else
                {
                    // Only these two codes mean that the activity is gone. Other failures show
                    // their message without running ended, so a passing error does not end a
                    // running activity.
                    if (code is NetCmdKeys.ResLineActivityOverDue or NetCmdKeys.ResNoLineActivity)
                        ended?.Invoke();
                    CheckRet(code);
                }
            }
        );

    /// <summary>
    /// The callback gets false for any failing code, so a refusal and an error look the same to the
    /// caller, and no dialog opens.
    /// </summary>
    public static void GetRechargePackage(Action<bool> callback) =>
        Back(
            new CommandText(NetCmdKeys.ReqRechargePackage),
            HttpRequest.DefaultServer,
            (code, _) => callback(code == NetCmdKeys.ResReturnDefaultInfo)
        );
}
