/*
 * Covers the payment commands of NetAPI: refusing an order before sending, asking about an order's
 * state, and having a store purchase checked. Replies come from the test server, and the results
 * are read from the callback's text, the dialog and the number of requests received. The retry
 * counters are static members of NetAPI, so the tests that count repeats set them to zero first.
 */
using System.Linq;
using Quillan.Engine;
using Quillan.Tests.Net.Http;
using Quillan.Wire;

namespace Quillan.Tests.Net.Commands;

public sealed class NetApiPaymentTests : NetTest
{
    /// <summary>
    /// The empty orderId lets cpOrderId be seen standing in for it.
    /// </summary>
    static readonly SDKPay Pay = new() { orderId = "", cpOrderId = "cp1" };

    public NetApiPaymentTests()
    {
        SignInTestAccount();
    }

    [Theory]
    [InlineData(null, 0, 20, "游客账号不能充值")]
    [InlineData("hero", PlayerData.NotVerified, 20, "未实名认证用户不能进行充值活动")]
    [InlineData("hero", PlayerData.VerifiedMinor, 7, "未满8周岁不能进行充值")]
    [InlineData("hero", PlayerData.VerifiedMinor, -1, "未满8周岁不能进行充值")]
    public void An_order_is_refused_before_anything_is_sent(string? account, int realName, int age, string text)
    {
        PlayerManager.Instance.curPlayerAccount!.UserAccount = account;
        // Each row fails one check: no account, no verification, or a verified minor under eight,
        // where an age of -1 is refused like 7.
        PlayerManager.Instance.curPlayerData = new PlayerData { RealNameState = realName, RealNameAge = age };

        NetAPI.RequestPay(_ => { }, "hero", "p1", 0, 0);
        Host.Step();

        Assert.Equal(text, Dialog());
        Assert.Equal(0, NetManager.InFlight);
        Assert.Empty(Server.Received);
    }

    [Fact]
    public void A_confirmed_order_gives_its_result_text_with_the_own_order_for_a_missing_store_order()
    {
        Server.Answer = _ => "cmdId=6001&ActivityId=3&RechargeIndex=2&ProductId=p9&CpOrderId=cp1&ServerID=2&OrderId=";
        string? result = null;

        NetAPI.InquiryOrder(text => result = text, "hero", "pw", Pay);
        Settle();

        // ActivityId and RechargeIndex join to 3_2; product, own order and server follow, and the
        // empty OrderId at the end becomes cp1 again.
        Assert.Equal("3_2,p9,cp1,2,cp1", result);
    }

    [Theory]
    // A reply that cannot be read is asked again, three checks in all, and never shown: the store has already been paid.
    [InlineData(false, "cmdId=6001", 3, 0, null)]
    [InlineData(true, "cmdId=6001", 3, 0, null)]
    [InlineData(false, "Msg=garbage", 3, 0, null)]
    [InlineData(true, "cmdId=x&GooglePurchaseId=9", 3, 0, null)]
    [InlineData(false, "cmdId=9009", 1, 583, null)]
    [InlineData(false, "cmdId=6001&IOSIAPRechargeID=9&ActivityId=3", 1, 0, "9,")]
    [InlineData(true, "cmdId=6001&GooglePurchaseId=9&ActivityId=3&RechargeIndex=2", 1, 0, "9,3_2")]
    public void A_store_check_is_asked_again_only_while_its_answer_cannot_be_read(
        bool google,
        string reply,
        int checks,
        int shown,
        string? passed
    )
    {
        Server.Answer = _ => reply;
        NetAPI.CheckTimes = 0;
        NetAPI.GoogleCheckTimes = 0;
        string? result = null;
        void Passed(string charge, string activity) => result = charge + "," + activity;

        if (google)
            NetAPI.GoogleIAPCheck(Passed, "s1", "tok", "A-1", "hero", "2", "9");
        else
            NetAPI.IOSIAPCheck(Passed, "s1", "receipt", "A-1", "hero", "2");
        // Only the store checks are counted: anything else the hosted game asks on its own is not this test's business.
        var check = "cmdId=" + (google ? NetCmdKeys.ReqGoogleIAPCheck : NetCmdKeys.ReqIOSIAPCheck) + "&";
        int Checks() => Server.Received.Count(text => text.StartsWith(check, System.StringComparison.Ordinal));
        // Waiting for the count alone would stop while a further check is still pending; the half
        // second after it gives an unwanted extra check time to appear.
        Assert.True(Pump(() => Checks() >= checks && NetManager.mFrontRequest is null && NetManager.InFlight == 0));
        Host.RunFor(0.5f);

        Assert.Equal(checks, Checks());
        Assert.Equal(shown > 0 ? UiText(shown) : "", Dialog());
        // The activity needs both parts: ActivityId=3 with RechargeIndex=2 passes 3_2, and without
        // the index it passes an empty text.
        Assert.Equal(passed, result);
    }

    [Fact]
    public void An_unpaid_order_is_asked_about_four_times_then_parked_and_shown()
    {
        Server.Answer = _ => "cmdId=9009";
        NetAPI.getPayResult = 0;
        var called = false;

        NetAPI.InquiryOrder(_ => called = true, "hero", "pw", Pay);
        // The dialog comes after the last try, so it marks the end of the repeats.
        Assert.True(Pump(() => Dialog().Length > 0));

        Assert.Equal(4, Server.Received.Count(text => text.StartsWith("cmdId=1007&", System.StringComparison.Ordinal)));
        // The same object is parked in lastSdkPay, from which TimeManager's job asks about it
        // again later.
        Assert.Same(Pay, TimeManager.Instance.lastSdkPay);
        Assert.Equal(UiText(583), Dialog());
        Assert.False(called);
    }

    [Fact]
    public void The_last_channel_order_is_forgotten_whatever_the_answer()
    {
        ReChargeManager.Instance.lastRechargeOrder = "cp1";
        // The answer is a refusal, and still the stored order is cleared.
        Server.Answer = _ => "cmdId=9009";

        NetAPI.InquiryOrderEnter("cp1");
        Settle();

        Assert.Equal("", ReChargeManager.Instance.lastRechargeOrder);
    }
}
