using Quillan.Wire;

namespace Quillan.Server.Tests;

public sealed class PaymentTests
{
    const string Password = "secret+/=1";

    [Fact]
    public async Task AnOrderIsConfirmedUntilAcknowledgedAndNeverAfter()
    {
        await using var fixture = await ServerFixture.StartAsync();
        await fixture.RegisterAsync("wanderer", Password);
        var order = await fixture.CommandAsync(
            NetCmdKeys.ReqPayCpOrderId,
            (NetCmdKeys.UserAccount, "wanderer"),
            (NetCmdKeys.ProductId, 3),
            (NetCmdKeys.ActivityId, 0),
            (NetCmdKeys.RechargeIndex, 0),
            (NetCmdKeys.ServerID, 1)
        );
        var id = order[NetCmdKeys.CpOrderId];
        Task<Dictionary<string, string>> Inquire(string password) =>
            fixture.CommandAsync(
                NetCmdKeys.ReqInquiryOrder,
                (NetCmdKeys.UserAccount, "wanderer"),
                (NetCmdKeys.UserPassword, password),
                (NetCmdKeys.OrderId, "store-77"),
                (NetCmdKeys.CpOrderId, id)
            );

        Assert.Equal("9006", (await Inquire("wrong"))[NetCmdKeys.CmdId]);
        // Asked twice before the game credited it (a lost reply): confirmed both times.
        for (var i = 0; i < 2; i++)
        {
            var confirmed = await Inquire(Password);
            Assert.Equal("6001", confirmed[NetCmdKeys.CmdId]);
            Assert.Equal(
                ("3", id, "store-77", "0", "0"),
                (
                    confirmed[NetCmdKeys.ProductId],
                    confirmed[NetCmdKeys.CpOrderId],
                    confirmed[NetCmdKeys.OrderId],
                    confirmed[NetCmdKeys.ActivityId],
                    confirmed[NetCmdKeys.RechargeIndex]
                )
            );
        }
        Assert.Equal("6001", (await fixture.CommandAsync(NetCmdKeys.ReqOrderEnter, (NetCmdKeys.CpOrderId, id)))[NetCmdKeys.CmdId]);

        var ack = await fixture.CommandAsync(
            NetCmdKeys.ReqIAPSuccess,
            (NetCmdKeys.IOSIAPSelfOrder, id),
            (NetCmdKeys.IOSIAPServerID, 1),
            (NetCmdKeys.IOSPhoneIden, "dev")
        );
        Assert.Equal("6001", ack[NetCmdKeys.CmdId]);
        Assert.Equal("9009", (await Inquire(Password))[NetCmdKeys.CmdId]);
        Assert.Equal("9009", (await fixture.CommandAsync(NetCmdKeys.ReqOrderEnter, (NetCmdKeys.CpOrderId, id)))[NetCmdKeys.CmdId]);
    }

    [Theory]
    [InlineData(99, 0)]
    [InlineData(3, 4)]
    public async Task AnOrderForNoProductOrForAnActivityThatDoesNotRunIsRefused(int product, int activity)
    {
        await using var fixture = await ServerFixture.StartAsync();
        await fixture.RegisterAsync("wanderer", Password);
        var reply = await fixture.CommandAsync(
            NetCmdKeys.ReqPayCpOrderId,
            (NetCmdKeys.UserAccount, "wanderer"),
            (NetCmdKeys.ProductId, product),
            (NetCmdKeys.ActivityId, activity),
            (NetCmdKeys.RechargeIndex, 0),
            (NetCmdKeys.ServerID, 1)
        );
        Assert.Equal("9009", reply[NetCmdKeys.CmdId]);
    }

    [Theory]
    [InlineData(
        NetCmdKeys.ReqIOSIAPBegin,
        NetCmdKeys.IOSIAPRechargeID,
        NetCmdKeys.IOSIAPSelfOrder,
        NetCmdKeys.ReqIOSIAPCheck,
        NetCmdKeys.IOSIAPAppOrder,
        NetCmdKeys.ReqIAPSuccess
    )]
    [InlineData(
        NetCmdKeys.ReqGoogleIAPBegin,
        NetCmdKeys.GooglePurchaseId,
        NetCmdKeys.GoogleIAPSelfOrder,
        NetCmdKeys.ReqGoogleIAPCheck,
        NetCmdKeys.GooglePurchaseToken,
        NetCmdKeys.ReqGoogleIAPSuccess
    )]
    public async Task AStorePurchaseIsCheckedUntilAcknowledged(
        uint begin,
        string productKey,
        string orderKey,
        uint check,
        string receiptKey,
        uint success
    )
    {
        await using var fixture = await ServerFixture.StartAsync();
        var opened = await fixture.CommandAsync(begin, (productKey, 2), (NetCmdKeys.IOSPhoneIden, "dev"));
        var id = opened[orderKey];
        Task<Dictionary<string, string>> Check(string receipt) =>
            fixture.CommandAsync(check, (orderKey, id), (receiptKey, receipt), (NetCmdKeys.IOSPhoneIden, "dev"));

        Assert.Equal("9009", (await Check(""))[NetCmdKeys.CmdId]);
        Assert.Equal("2", (await Check("receipt"))[productKey]);
        await fixture.CommandAsync(success, (orderKey, id));
        Assert.Equal("9009", (await Check("receipt"))[NetCmdKeys.CmdId]);
    }
}
