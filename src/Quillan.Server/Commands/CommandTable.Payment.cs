using Quillan.Server.Data;
using Quillan.Server.Exchange;
using Quillan.Wire;

namespace Quillan.Server.Commands;

/// <summary>
/// The store is a sandbox: no money moves, so an order the game opened counts as paid as soon as the desktop store has
/// confirmed it to the player and the game asks about it.
/// </summary>
public static partial class CommandTable
{
    const int ThirdPartyChannel = 3;
    const string Sandbox = "sandbox";

    static void AddPayment(Dictionary<uint, Func<CommandContext, Reply>> table)
    {
        table[NetCmdKeys.ReqLinePayAct] = RunningActivity;
        table[NetCmdKeys.ReqRechargeActivity] = ActivityDefinition;
        table[NetCmdKeys.ReqRechargePackage] = context =>
            context.Content.Recharge.PackageOpen ? Reply.Ok() : Reply.Fail(NetCmdKeys.ResRechargePackageClose);
        table[NetCmdKeys.ReqPayCpOrderId] = context => Named(context, account => ChannelOrder(context, account));
        table[NetCmdKeys.ReqWXPrePay] = context => Named(context, account => WeChatOrder(context, account));
        table[NetCmdKeys.ReqZFBPrePay] = context => Named(context, account => AlipayOrder(context, account));
        table[NetCmdKeys.ReqInquiryOrder] = context => SignedIn(context, Inquiry);
        table[NetCmdKeys.ReqOrderEnter] = LastOrder;
        table[NetCmdKeys.ReqIOSIAPBegin] = context =>
            StoreBegin(context, NetCmdKeys.IOSIAPRechargeID, NetCmdKeys.IOSIAPSelfOrder, NetCmdKeys.IOSIAPServerID);
        table[NetCmdKeys.ReqIOSIAPCheck] = context =>
            StoreCheck(context, NetCmdKeys.IOSIAPSelfOrder, NetCmdKeys.IOSIAPAppOrder, NetCmdKeys.IOSIAPRechargeID);
        table[NetCmdKeys.ReqIOSIAPGet] = context =>
            StoreCheck(context, NetCmdKeys.IOSIAPSelfOrder, NetCmdKeys.IOSIAPAppOrder, NetCmdKeys.IOSIAPRechargeID);
        table[NetCmdKeys.ReqIAPSuccess] = context => Acknowledge(context, NetCmdKeys.IOSIAPSelfOrder);
        table[NetCmdKeys.ReqGoogleIAPBegin] = context =>
            StoreBegin(context, NetCmdKeys.GooglePurchaseId, NetCmdKeys.GoogleIAPSelfOrder, NetCmdKeys.GoogleIAPServerId);
        table[NetCmdKeys.ReqGoogleIAPCheck] = context =>
            StoreCheck(context, NetCmdKeys.GoogleIAPSelfOrder, NetCmdKeys.GooglePurchaseToken, NetCmdKeys.GooglePurchaseId);
        table[NetCmdKeys.ReqGoogleIAPGet] = context =>
            StoreCheck(context, NetCmdKeys.GoogleIAPSelfOrder, NetCmdKeys.GooglePurchaseToken, NetCmdKeys.GooglePurchaseId);
        table[NetCmdKeys.ReqGoogleIAPSuccess] = context => Acknowledge(context, NetCmdKeys.GoogleIAPSelfOrder);
    }

    /// <summary>The id of this week's recharge activity; none when the server runs no such activity.</summary>
    static Reply RunningActivity(CommandContext context) =>
        context.Content.Recharge.Activity is { } schedule
            ? Reply
                .Ok()
                .Add(NetCmdKeys.ServerNowTime, context.NowText)
                .Add(NetCmdKeys.ActivityId, ActivityWeek(schedule.FirstId, context.Now).Id)
            : Reply.Fail(NetCmdKeys.ResNoLineActivity).Add(NetCmdKeys.ServerNowTime, context.NowText);

    /// <summary>
    /// This week's recharge activity as begin|end|charge ids joined by ','; an activity of another week is over, and a
    /// server without one says so.
    /// </summary>
    static Reply ActivityDefinition(CommandContext context)
    {
        if (context.Content.Recharge.Activity is not { } schedule)
            return Reply.Fail(NetCmdKeys.ResNoLineActivity).Add(NetCmdKeys.ServerNowTime, context.NowText);
        var (id, begin, end) = ActivityWeek(schedule.FirstId, context.Now);
        if (context.Request.Int(NetCmdKeys.ActivityId) != id)
            return Reply.Fail(NetCmdKeys.ResLineActivityOverDue).Add(NetCmdKeys.ServerNowTime, context.NowText);
        var text = string.Join(
            '|',
            ServerTime.Format(begin),
            ServerTime.Format(end),
            string.Join(",", schedule.Entries.Select(e => Invariant(e)))
        );
        return Reply.Ok().Add(NetCmdKeys.ServerNowTime, context.NowText).Add(NetCmdKeys.ChargeActivity, text);
    }

    /// <summary>
    /// Whether an order may be opened for the product: outside any activity a product the store sells; inside one, the
    /// 1-based entry of this week's activity that names that product.
    /// </summary>
    static bool MayOrder(CommandContext context, int product, int activity, int entry)
    {
        var recharge = context.Content.Recharge;
        if (activity == 0)
            return recharge.Products.Contains(product);
        return recharge.Activity is { } schedule
            && ActivityWeek(schedule.FirstId, context.Now).Id == activity
            && entry >= 1
            && entry <= schedule.Entries.Count
            && schedule.Entries[entry - 1] == product;
    }

    /// <summary>Opens an order for a product the request may buy, or null when it names none (see <see cref="MayOrder"/>).</summary>
    static OrderRow? OpenOrder(CommandContext context, string account, string productKey)
    {
        var request = context.Request;
        var product = request.Int(productKey, -1);
        var activity = request.Int(NetCmdKeys.ActivityId);
        var entry = request.Int(NetCmdKeys.RechargeIndex);
        if (!MayOrder(context, product, activity, entry))
            return null;
        var order = new NewOrder(account, product, activity, entry, GameServerId);
        return context.Database.Write((connection, transaction) => Orders.Create(connection, transaction, order, context.NowText));
    }

    /// <summary>An order for the product the request names, answered with its number and what <paramref name="more"/> adds.</summary>
    static Reply WithOrder(CommandContext context, AccountRecord account, Func<OrderRow, Reply, Reply> more) =>
        OpenOrder(context, account.Account, NetCmdKeys.ProductId) is { } order
            ? more(order, Reply.Ok().Add(NetCmdKeys.CpOrderId, order.OrderId))
            : Reply.Fail(NetCmdKeys.ResPayFail);

    static Reply ChannelOrder(CommandContext context, AccountRecord account) =>
        WithOrder(
            context,
            account,
            (order, reply) =>
                context.Request.Int(ClientInfo.ChannelIdKey) == ThirdPartyChannel
                    ? reply.Add(NetCmdKeys.AccessKey, Sandbox).Add(NetCmdKeys.OrderNumber, order.OrderId)
                    : reply
        );

    /// <summary>The fields the WeChat store takes; in the sandbox they name the order and nothing else.</summary>
    static Reply WeChatOrder(CommandContext context, AccountRecord account) =>
        WithOrder(
            context,
            account,
            (order, reply) =>
                reply
                    .Add("appid", Sandbox)
                    .Add("partnerid", Sandbox)
                    .Add("prepayid", order.OrderId)
                    .Add("noncestr", order.OrderId)
                    .Add("timestamp", context.State.Options.Clock.GetUtcNow().ToUnixTimeSeconds())
                    .Add("package", "Sign=WXPay")
                    .Add("sign", Sandbox)
        );

    /// <summary>The pairs of the Alipay order text; in the sandbox they name the order and nothing else.</summary>
    static Reply AlipayOrder(CommandContext context, AccountRecord account) =>
        WithOrder(
            context,
            account,
            (order, reply) =>
                reply
                    .Add("app_id", Sandbox)
                    .Add("out_trade_no", order.OrderId)
                    .Add("product_code", "QUICK_MSECURITY_PAY")
                    .Add("sign", Sandbox)
        );

    /// <summary>Confirms the account's own open order with everything the game credits it by.</summary>
    static Reply Inquiry(CommandContext context, AccountRecord account)
    {
        var order = context.Database.Read(connection => Orders.Find(connection, context.Request.Text(NetCmdKeys.CpOrderId)));
        if (order is not { Open: true } || order.Account != account.Account)
            return Reply.Fail(NetCmdKeys.ResPayFail);
        var storeOrder = context.Request.Text(NetCmdKeys.OrderId);
        return Confirmed(order).Add(NetCmdKeys.OrderId, storeOrder.Length > 0 ? storeOrder : order.OrderId);
    }

    /// <summary>The check of the last order a channel payment started, which carries only its number.</summary>
    static Reply LastOrder(CommandContext context)
    {
        var order = context.Database.Read(connection => Orders.Find(connection, context.Request.Text(NetCmdKeys.CpOrderId)));
        return order is { Open: true } ? Confirmed(order).Add(NetCmdKeys.OrderId, order.OrderId) : Reply.Fail(NetCmdKeys.ResPayFail);
    }

    static Reply Confirmed(OrderRow order) =>
        Reply
            .Ok()
            .Add(NetCmdKeys.ActivityId, order.ActivityId)
            .Add(NetCmdKeys.RechargeIndex, order.RechargeIndex)
            .Add(NetCmdKeys.ProductId, order.ProductId)
            .Add(NetCmdKeys.CpOrderId, order.OrderId)
            .Add(NetCmdKeys.ServerID, order.ServerId);

    /// <summary>A store purchase begins with an order of the game's own, for an account or (a guest) for no account.</summary>
    static Reply StoreBegin(CommandContext context, string productKey, string orderKey, string serverKey)
    {
        var name = context.Request.Text(NetCmdKeys.UserAccount);
        if (name.Length > 0 && context.Named() is null)
            return Reply.Fail(NetCmdKeys.ResNoAccount);
        return OpenOrder(context, name, productKey) is { } order
            ? Reply.Ok().Add(orderKey, order.OrderId).Add(serverKey, order.ServerId)
            : Reply.Fail(NetCmdKeys.ResPayFail);
    }

    /// <summary>Confirms a store purchase of an open order that carries the store's reference.</summary>
    static Reply StoreCheck(CommandContext context, string orderKey, string receiptKey, string productKey)
    {
        var order = context.Database.Read(connection => Orders.Find(connection, context.Request.Text(orderKey)));
        if (order is not { Open: true } || context.Request.Text(receiptKey).Length == 0)
            return Reply.Fail(NetCmdKeys.ResPayFail);
        var reply = Reply.Ok().Add(productKey, order.ProductId);
        return order.ActivityId > 0
            ? reply.Add(NetCmdKeys.ActivityId, order.ActivityId).Add(NetCmdKeys.RechargeIndex, order.RechargeIndex)
            : reply;
    }

    static Reply Acknowledge(CommandContext context, string orderKey)
    {
        var orderId = context.Request.Text(orderKey);
        var known =
            orderId.Length > 0
            && context.Database.Write((connection, transaction) => Orders.Acknowledge(connection, transaction, orderId, context.NowText));
        return known ? Reply.Ok() : Reply.Fail(NetCmdKeys.ResPayFail);
    }
}
