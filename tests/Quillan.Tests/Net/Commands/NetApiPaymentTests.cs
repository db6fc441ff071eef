using System.Linq;
using Quillan.Tests.Net.Http;
using Quillan.Wire;

namespace Quillan.Tests.Net.Commands;

public sealed class NetApiPaymentTests : NetTest
{
    static readonly SDKPay Pay = new() { orderId = "", cpOrderId = "cp1" };

    public NetApiPaymentTests()
    {
        Debuger.serverid = (int)eServerId.Android1;
        PlayerManager.Instance.curPlayerAccount = new PlayerAccount
        {
            UserAccount = "hero",
            UserPassword = "pw",
            UserId = "7",
        };
    }

    [Theory]
    [InlineData(null, 0, "游客账号不能充值")]
    [InlineData("hero", PlayerData.NotVerified, "未实名认证用户不能进行充值活动")]
    public void An_order_is_refused_before_anything_is_sent(string? account, int realName, string text)
    {
        PlayerManager.Instance.curPlayerAccount!.UserAccount = account;
        PlayerManager.Instance.curPlayerData = new PlayerData { RealNameState = realName };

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

        Assert.Equal("3_2,p9,cp1,2,cp1", result);
    }

    [Fact]
    public void An_unpaid_order_is_asked_about_four_times_then_parked_and_shown()
    {
        Server.Answer = _ => "cmdId=9009";
        NetAPI.getPayResult = 0;
        var called = false;

        NetAPI.InquiryOrder(_ => called = true, "hero", "pw", Pay);
        Assert.True(Pump(() => Dialog().Length > 0));

        Assert.Equal(4, Server.Received.Count(text => text.StartsWith("cmdId=1007&", System.StringComparison.Ordinal)));
        Assert.Same(Pay, TimeManager.Instance.lastSdkPay);
        Assert.Equal(UiText(583), Dialog());
        Assert.False(called);
    }

    [Fact]
    public void The_last_channel_order_is_forgotten_whatever_the_answer()
    {
        ReChargeManager.Instance.lastRechargeOrder = "cp1";
        Server.Answer = _ => "cmdId=9009";

        NetAPI.InquiryOrderEnter("cp1");
        Settle();

        Assert.Equal("", ReChargeManager.Instance.lastRechargeOrder);
    }
}
