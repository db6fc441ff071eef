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

    public override void OnSDKPayCancel(SDKPay? pay) => CloseLoginOverlay();

    public override void OnSDKPayFailed(SDKPay? pay, string error)
    {
        WindowManager.Instance.SetOneButtonText(error, null);
        CloseLoginOverlay();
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
    public void OnIAPCallback(string orderInfo)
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
        var parts = SplitOrder(orderInfo);
        string Part(int at) => at < parts.Length ? parts[at] : "";
        NetAPI.CheckTimes = 0;
        NetAPI.IOSIAPCheck(
            (charge, activity) =>
            {
                Debuger.LogFormat(CreditLog, charge, activity, Part(2), Part(3));
                ReChargeManager.Instance.RemoveRechargeRecipt(time);
                GetRecharge(charge, activity, parts);
            },
            Part(1),
            Part(4),
            ZERAZ.GetPhoneIden(),
            PlayerManager.Instance.curPlayerAccount?.UserAccount ?? "",
            Part(2)
        );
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
