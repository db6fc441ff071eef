using System;
using System.Collections.Generic;
using System.Linq;
using Quillan.Engine;

namespace Quillan;

public sealed partial class GameSDKListener
{
    public const int OpenPaymentText = 591;
    public const string AppStoreCancel = "cancle";
    const int OrderParts = 5;
    const string ReceiptLog = "orderInfo ";
    const string CreditLog = "RechargeID = {0}activityId = {1} serverid {2} TransactionID {3}";

    public override void OnSDKPaySuccess(SDKPay? pay)
    {
        if (pay is null)
            return;
        ConfirmPayment(pay);
    }

    /// <summary>The store left the outcome open: the player confirms before the payment server is asked.</summary>
    public override void OnSDKPayUnrealized(SDKPay? pay)
    {
        if (pay is null)
        {
            CloseLoginOverlay();
            return;
        }
        WindowManager.Instance.SetOneButtonText(Localization.GetUIText(OpenPaymentText), () => ConfirmPayment(pay));
    }

    /// <summary>A cancelled payment is not asked about again at the next start: nothing was paid.</summary>
    public override void OnSDKPayCancel(SDKPay? pay)
    {
        ForgetOrder(pay);
        CloseLoginOverlay();
    }

    public override void OnSDKPayFailed(SDKPay? pay, string error)
    {
        ForgetOrder(pay);
        WindowManager.Instance.SetOneButtonText(error, null);
        CloseLoginOverlay();
    }

    static void ForgetOrder(SDKPay? pay)
    {
        var recharge = ReChargeManager.Instance;
        if (pay is not { cpOrderId.Length: > 0 } || recharge.lastRechargeOrder != pay.cpOrderId)
            return;
        recharge.lastRechargeOrder = "";
        recharge.SaveRechargeData();
    }

    /// <summary>Asks again, in the background, about a payment whose inquiry gave up.</summary>
    public void RetrySDKPay(SDKPay? pay)
    {
        if (pay is null)
            return;
        NetAPI.getPayResult = 0;
        var (account, password) = Credentials();
        NetAPI.InquiryOrderBack(Credit, account, password, pay);
    }

    void ConfirmPayment(SDKPay pay)
    {
        NetAPI.getPayResult = 0;
        var (account, password) = Credentials();
        NetAPI.InquiryOrder(Credit, account, password, pay);
    }

    /// <summary>
    /// Credits an order result text: activity key, charge id, own order number, server id and store order number, joined
    /// by ','.
    /// </summary>
    public void Credit(string orderResult)
    {
        var parts = SplitOrder(orderResult);
        var details = new List<string?>(4);
        for (var part = 1; part < OrderParts; part++)
            details.Add(part < parts.Length ? parts[part] : null);
        GetRecharge(parts.Length > 1 ? parts[1] : "", parts.Length > 0 ? parts[0] : "", details);
        CloseLoginOverlay();
    }

    /// <summary>An App Store purchase finished: its receipt is kept until the payment server has checked it.</summary>
    public void OnIAPCallback(string orderInfo) => OnStorePurchase(orderInfo, AppStoreCheck);

    /// <summary>A Google Play purchase finished: its receipt is kept until the payment server has checked it.</summary>
    public void OnGoogleIAPCallback(string orderInfo) => OnStorePurchase(orderInfo, GoogleCheck);

    /// <summary>
    /// A store's purchase text: charge id, own order number, server id, the store's order number and its receipt (the
    /// App Store's order, Google Play's purchase token). It is kept under the time of its arrival before the payment server
    /// is asked, so that a check the game never saw answered is asked again at the next start, and credited there.
    /// </summary>
    void OnStorePurchase(string orderInfo, Action<Action<string, string>, StoreReceipt> check)
    {
        if (string.IsNullOrEmpty(orderInfo) || orderInfo == AppStoreCancel)
        {
            CloseLoginOverlay();
            return;
        }
        var time = GlobalData.TransDateTimeSecondToString(Host.Current.Clock.Now);
        ReChargeManager.Instance.SaveRechargeRecipt(time, orderInfo);
        // The receipt is the store's proof of payment; only that one arrived is logged.
        Debuger.Log(ReceiptLog + Wire.FormText.Mask);
        var receipt = new StoreReceipt(orderInfo);
        check(
            (charge, activity) =>
            {
                Debuger.LogFormat(CreditLog, charge, activity, receipt.Server, receipt.StoreOrder);
                ReChargeManager.Instance.RemoveRechargeRecipt(time);
                GetRecharge(charge, activity, receipt.Parts);
            },
            receipt
        );
    }

    static void AppStoreCheck(Action<string, string> credit, StoreReceipt receipt)
    {
        NetAPI.CheckTimes = 0;
        NetAPI.IOSIAPCheck(credit, receipt.SelfOrder, receipt.Proof, ZERAZ.GetPhoneIden(), AccountName, receipt.Server);
    }

    static void GoogleCheck(Action<string, string> credit, StoreReceipt receipt) =>
        NetAPI.GoogleIAPCheck(credit, receipt.SelfOrder, receipt.Proof, ZERAZ.GetPhoneIden(), AccountName, receipt.Server, receipt.Charge);

    /// <summary>
    /// Asks again, quietly, about every kept receipt of this build's store; a confirmed one is dropped and credited. The
    /// hub runs this once it has the server's notices, as it asks about the last channel order.
    /// </summary>
    public void RetryKeptReceipts()
    {
        if (ReChargeManager.Instance.curRechargeData is not { } data)
            return;
        var google = Debuger.serverid == (int)eServerId.Google;
        foreach (var (time, orderInfo) in data.Receipts.ToList())
        {
            var receipt = new StoreReceipt(orderInfo);
            Action remove = () => ReChargeManager.Instance.RemoveRechargeRecipt(time);
            Action<string, string> credit = (charge, activity) => GetRecharge(charge, activity, receipt.Parts);
            if (google)
                NetAPI.GoogleIAPGet(remove, credit, receipt.SelfOrder, receipt.Proof, ZERAZ.GetPhoneIden(), AccountName, receipt.Server);
            else
                NetAPI.IOSIAPGet(remove, credit, receipt.SelfOrder, receipt.Proof, ZERAZ.GetPhoneIden(), AccountName, receipt.Server);
        }
    }

    static string AccountName => PlayerManager.Instance.curPlayerAccount?.UserAccount ?? "";

    /// <summary>A store's purchase text by position: charge id, own order, server, store order, receipt.</summary>
    readonly record struct StoreReceipt(string Text)
    {
        public string[] Parts { get; } = SplitOrder(Text);

        string At(int index) => index < Parts.Length ? Parts[index] : "";

        public string Charge => At(0);
        public string SelfOrder => At(1);
        public string Server => At(2);
        public string StoreOrder => At(3);
        public string Proof => At(4);
    }

    /// <summary>
    /// The parts of an order text by position. An empty part keeps its place: an order outside any activity starts with an
    /// empty activity key, and dropping it would read the own order number as the charge id and lose the purchase.
    /// </summary>
    static string[] SplitOrder(string text) => text.Split(',', OrderParts);

    static (string Account, string Password) Credentials()
    {
        var account = PlayerManager.Instance.curPlayerAccount;
        return (account?.UserAccount ?? "", account?.UserPassword ?? "");
    }
}
