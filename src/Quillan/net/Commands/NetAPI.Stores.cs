/*
 * Talks to the payment server for Apple and Google purchases and for two kinds of pre-pay order. A
 * store purchase starts with a Begin method, which yields an order number and a server id; the
 * caller passes these with the store's receipt to the matching Check method and gets the charge id
 * back. The Get methods ask the same about receipts kept from before, and the Success methods
 * acknowledge an order. Check and Get share their command builders, so both send the same basic
 * fields. Repeated checks are limited by the static counters CheckTimes and GoogleCheckTimes.
 */
using System;
using System.Collections.Generic;
using Quillan.Wire;

namespace Quillan;

/// <summary>The store purchases: begins, receipt checks, kept-receipt checks, acknowledgements and the pre-pay orders.</summary>
public static partial class NetAPI
{
    public static void IOSIAPBegin(
        Action<string, string>? callback,
        string rechargeId,
        string IOSPhoneIden,
        string UserAccount,
        int ActivityId,
        int rechargeIndex
    )
    {
        // When payment is not allowed the method ends without a request, and the callback does not
        // run.
        if (!AllowedToPay(false, rechargeId))
            return;
        var command = new CommandText(NetCmdKeys.ReqIOSIAPBegin)
            .Add(NetCmdKeys.IOSIAPRechargeID, rechargeId)
            .Add(NetCmdKeys.IOSPhoneIden, IOSPhoneIden)
            .AddOptional(NetCmdKeys.UserAccount, UserAccount);
        StoreBegin(command, ActivityId, rechargeIndex, NetCmdKeys.IOSIAPSelfOrder, NetCmdKeys.IOSIAPServerID, callback);
    }

    /// <summary>
    /// Follows the Apple path with Google's own field names; StoreBegin is told which reply keys
    /// hold the order number and the server.
    /// </summary>
    public static void GoogleIAPBegin(
        Action<string, string>? callback,
        string rechargeId,
        string IOSPhoneIden,
        string UserAccount,
        int ActivityId,
        int rechargeIndex
    )
    {
        var command = new CommandText(NetCmdKeys.ReqGoogleIAPBegin)
            .Add(NetCmdKeys.GooglePurchaseId, rechargeId)
            .Add(NetCmdKeys.IOSPhoneIden, IOSPhoneIden)
            .AddOptional(NetCmdKeys.UserAccount, UserAccount);
        StoreBegin(command, ActivityId, rechargeIndex, NetCmdKeys.GoogleIAPSelfOrder, NetCmdKeys.GoogleIAPServerId, callback);
    }

    /// <summary>The own order number and server of a store purchase; the overlay stays up until the store answers.</summary>
    static void StoreBegin(
        CommandText command,
        int activity,
        int index,
        string orderKey,
        string serverKey,
        Action<string, string>? callback
    )
    {
        // Activity and index only make sense together, so both must be positive: activity 7 with
        // index 0 sends neither field, and activity 7 with index 2 sends both.
        if (activity > 0 && index > 0)
            command.Add(NetCmdKeys.ActivityId, activity).Add(NetCmdKeys.RechargeIndex, index);
        Front(
            command,
            HttpRequest.PaymentServer,
            Succeeded(reply =>
            {
                // Both values are read before the window opens, so a reply lacking one does not
                // leave the overlay standing with no purchase under way.
                var order = Need(reply, orderKey);
                var server = Need(reply, serverKey);
                WindowManager.Instance.OpenWindow(WindowID.NetConnetWindow);
                callback?.Invoke(order, server);
            })
        );
    }

    public static void IOSIAPCheck(
        Action<string, string>? callback,
        string selfOrder,
        string AppleOrder,
        string IOSPhoneIden,
        string UserAccount,
        string serverID
    )
    {
        // Counts every check, including the repeats that come back through this method. StoreCheck
        // gets the counter as a function, so the value compared with the limit is the one current
        // when the reply arrives.
        CheckTimes++;
        StoreCheck(
            AppleCommand(NetCmdKeys.ReqIOSIAPCheck, selfOrder, AppleOrder, IOSPhoneIden, UserAccount, serverID),
            NetCmdKeys.IOSIAPRechargeID,
            callback,
            () => CheckTimes,
            () => IOSIAPCheck(callback, selfOrder, AppleOrder, IOSPhoneIden, UserAccount, serverID)
        );
    }

    /// <summary>
    /// AppleOrder carries Google's purchase token here; GoogleCommand sends it under
    /// GooglePurchaseToken.
    /// </summary>
    public static void GoogleIAPCheck(
        Action<string, string>? callback,
        string selfOrder,
        string AppleOrder,
        string IOSPhoneIden,
        string UserAccount,
        string serverID,
        string rechargeId
    )
    {
        // Google has its own counter, so its repeats do not use up Apple's allowance.
        GoogleCheckTimes++;
        StoreCheck(
            GoogleCommand(NetCmdKeys.ReqGoogleIAPCheck, selfOrder, AppleOrder, IOSPhoneIden, serverID)
                .Add(NetCmdKeys.GooglePurchaseId, rechargeId)
                .AddOptional(NetCmdKeys.UserAccount, UserAccount),
            NetCmdKeys.GooglePurchaseId,
            callback,
            () => GoogleCheckTimes,
            () => GoogleIAPCheck(callback, selfOrder, AppleOrder, IOSPhoneIden, UserAccount, serverID, rechargeId)
        );
    }

    /// <summary>
    /// A store check, answered with the charge id and the activity key. A refusal shows its text; a reply that cannot be
    /// read (no numeric code, no charge id) is logged and asked again while the check count allows, without a dialog, since
    /// the store has taken the money and only the server's answer is missing.
    /// </summary>
    static void StoreCheck(CommandText command, string chargeKey, Action<string, string>? callback, Func<int> checks, Action again) =>
        NetManager.Send(reply => StoreChecked(reply, chargeKey, callback, checks(), again), command.ToString(), HttpRequest.PaymentServer);

    /// <summary>
    /// Sorts a reply into three cases: a readable refusal is shown and final, a success with a
    /// charge id goes to the callback, and anything else is logged and may be asked again. The
    /// callback runs in the second case only.
    /// </summary>
    static void StoreChecked(Dictionary<string, string> reply, string chargeKey, Action<string, string>? callback, int checks, Action again)
    {
        // The code is tried and not demanded, because a reply without a numeric code has to reach
        // the repeat below instead of ending as an error.
        var readable = TryCode(reply, out var code);
        if (readable && code != NetCmdKeys.ResReturnDefaultInfo)
        {
            CheckRet(code);
            return;
        }
        // The charge id is looked up without being required for the same reason: its absence leads
        // to another check.
        if (readable && reply.TryGetValue(chargeKey, out var charge))
        {
            callback?.Invoke(charge, ActivityKey(reply));
            return;
        }
        Debuger.LogError(BadReply + (readable ? "reply lacks " + chargeKey : "no numeric cmdId"));
        // The counter already includes the check just answered. Counting from 0 with a limit of 3,
        // the first and second unreadable replies send again and the third stops, leaving only the
        // log entry.
        if (checks < MaxStoreChecks)
            again();
    }

    /// <summary>
    /// Asks about one kept receipt. It touches neither check counter, and KeptReceipt does not
    /// repeat the request.
    /// </summary>
    public static void IOSIAPGet(
        Action? removeCall,
        Action<string, string>? callback,
        string selfOrder,
        string AppleOrder,
        string IOSPhoneIden,
        string UserAccount,
        string serverID
    ) =>
        KeptReceipt(
            AppleCommand(NetCmdKeys.ReqIOSIAPGet, selfOrder, AppleOrder, IOSPhoneIden, UserAccount, serverID),
            NetCmdKeys.IOSIAPRechargeID,
            removeCall,
            callback
        );

    /// <summary>
    /// As in the Google check, AppleOrder holds the purchase token. The purchase id is not sent; it
    /// is learned from the reply.
    /// </summary>
    public static void GoogleIAPGet(
        Action? removeCall,
        Action<string, string>? callback,
        string selfOrder,
        string AppleOrder,
        string IOSPhoneIden,
        string UserAccount,
        string serverID
    ) =>
        KeptReceipt(
            GoogleCommand(NetCmdKeys.ReqGoogleIAPGet, selfOrder, AppleOrder, IOSPhoneIden, serverID)
                .AddOptional(NetCmdKeys.UserAccount, UserAccount),
            NetCmdKeys.GooglePurchaseId,
            removeCall,
            callback
        );

    /// <summary>
    /// Runs removeCall only after a success that names a charge, so in the other cases the receipt
    /// stays with the caller and can be asked about later.
    /// </summary>
    static void KeptReceipt(CommandText command, string chargeKey, Action? removeCall, Action<string, string>? callback) =>
        Back(
            command,
            HttpRequest.PaymentServer,
            (code, reply) =>
            {
                // A refusal ends without a dialog or callback here, unlike in StoreChecked, which
                // passes the code to CheckRet.
                if (code != NetCmdKeys.ResReturnDefaultInfo)
                    return;
                // Read before removeCall, since a reply without the charge id must not cost the
                // caller its receipt. removeCall then runs ahead of the callback, so the receipt
                // has been dealt with by the time the charge is handed on.
                var charge = Need(reply, chargeKey);
                removeCall?.Invoke();
                callback?.Invoke(charge, ActivityKey(reply));
            }
        );

    /// <summary>
    /// Acknowledges an order to the payment server. The reply is ignored, so the caller learns
    /// nothing of the outcome and no repeat is made here.
    /// </summary>
    public static void IOSIAPSuccess(string selfOrder, string serverID, string IOSPhoneIden, string UserAccount)
    {
        Debuger.Log("selfOrder=" + selfOrder + "   serverID=" + serverID);
        Back(
            new CommandText(NetCmdKeys.ReqIAPSuccess)
                .Add(NetCmdKeys.IOSIAPSelfOrder, selfOrder)
                .Add(NetCmdKeys.IOSIAPServerID, serverID)
                .Add(NetCmdKeys.IOSPhoneIden, IOSPhoneIden)
                .AddOptional(NetCmdKeys.UserAccount, UserAccount),
            HttpRequest.PaymentServer,
            (_, _) => { }
        );
    }

    /// <summary>
    /// The Google counterpart needs its own request id and its own names for the order and server
    /// fields; the rest matches the Apple acknowledgement.
    /// </summary>
    public static void GoogleIAPSuccess(string selfOrder, string serverID, string IOSPhoneIden, string UserAccount)
    {
        Debuger.Log("selfOrder=" + selfOrder + "   serverID=" + serverID);
        Back(
            new CommandText(NetCmdKeys.ReqGoogleIAPSuccess)
                .Add(NetCmdKeys.GoogleIAPSelfOrder, selfOrder)
                .Add(NetCmdKeys.GoogleIAPServerId, serverID)
                .Add(NetCmdKeys.IOSPhoneIden, IOSPhoneIden)
                .AddOptional(NetCmdKeys.UserAccount, UserAccount),
            HttpRequest.PaymentServer,
            (_, _) => { }
        );
    }

    /// <summary>
    /// Builds the fields common to Apple's check and kept-receipt requests, account included, so a
    /// change here affects both.
    /// </summary>
    static CommandText AppleCommand(uint id, string selfOrder, string appleOrder, string phone, string account, string server) =>
        new CommandText(id)
            .Add(NetCmdKeys.IOSIAPSelfOrder, selfOrder)
            .Add(NetCmdKeys.IOSIAPAppOrder, appleOrder)
            .Add(NetCmdKeys.IOSPhoneIden, phone)
            .Add(NetCmdKeys.IOSIAPServerID, server)
            .AddOptional(NetCmdKeys.UserAccount, account);

    /// <summary>
    /// Leaves the account out, unlike AppleCommand: the callers add it themselves, and the check
    /// puts the purchase id in front of it.
    /// </summary>
    static CommandText GoogleCommand(uint id, string selfOrder, string token, string phone, string server) =>
        new CommandText(id)
            .Add(NetCmdKeys.GoogleIAPSelfOrder, selfOrder)
            .Add(NetCmdKeys.GooglePurchaseToken, token)
            .Add(NetCmdKeys.IOSPhoneIden, phone)
            .Add(NetCmdKeys.GoogleIAPServerId, server);

    /// <summary>
    /// Differs from the other pre-pay order by its request id and the added phone address.
    /// </summary>
    public static void GetWXPrePayOrder(
        Action<Dictionary<string, string>> callback,
        string PhoneIp,
        string rechargeId,
        string IOSPhoneIden,
        string UserAccount,
        int ActivityId,
        int rechargeIndex
    ) =>
        PrePay(
            PrePayCommand(NetCmdKeys.ReqWXPrePay, UserAccount, rechargeId, ActivityId, rechargeIndex).Add(NetCmdKeys.PhoneIP, PhoneIp),
            rechargeId,
            callback
        );

    public static void GetZFBPrePayOrder(
        Action<Dictionary<string, string>> callback,
        string rechargeId,
        string IOSPhoneIden,
        string UserAccount,
        int ActivityId,
        int rechargeIndex
    ) => PrePay(PrePayCommand(NetCmdKeys.ReqZFBPrePay, UserAccount, rechargeId, ActivityId, rechargeIndex), rechargeId, callback);

    /// <summary>
    /// Activity and index are sent even when they are 0, whereas StoreBegin leaves them out. The
    /// server id is the one selected at the moment the command is built.
    /// </summary>
    static CommandText PrePayCommand(uint id, string account, string product, int activity, int index) =>
        new CommandText(id)
            .Add(NetCmdKeys.UserAccount, account)
            .Add(NetCmdKeys.ProductId, product)
            .Add(NetCmdKeys.ActivityId, activity)
            .Add(NetCmdKeys.RechargeIndex, index)
            .Add(NetCmdKeys.ServerID, NetManager.Instance.curServerId);

    static void PrePay(CommandText command, string chargeId, Action<Dictionary<string, string>> callback)
    {
        // The command has already been built by now, but it is simply dropped when payment is not
        // allowed, and the callback does not run.
        if (!AllowedToPay(false, chargeId))
            return;
        Front(
            command,
            HttpRequest.PaymentServer,
            Succeeded(reply =>
            {
                // The time is set when the server grants the order, not when the payment
                // completes, and before the callback so that it can rely on the new value.
                TimeManager.Instance.LastRechargeTime = Engine.Time.Now;
                // The whole reply is passed on unread, so checking for the fields it needs falls
                // to the callback.
                callback(reply);
            })
        );
    }
}
