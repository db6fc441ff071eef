/*
 * Drives purchase orders through a server that each test starts for itself. An order is opened by
 * one command, its id is taken from the reply, and inquiries or receipt checks on that id succeed
 * until an acknowledgement closes it. Replies are judged by their command id: 6001 for success,
 * 9009 for a refused order, 9006 for a wrong password and 9025 for an activity that cannot be
 * described.
 */
using Quillan.Wire;

namespace Quillan.Server.Tests;

public sealed class PaymentTests
{
    const string Password = "secret+/=1";

    /// <summary>
    /// The order of steps matters: the refusals at the end prove something only because the same
    /// calls succeeded before the acknowledgement.
    /// </summary>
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
        // Only the password varies between calls, so a different reply comes from it or from the
        // state of the order.
        Task<Dictionary<string, string>> Inquire(string password) =>
            fixture.CommandAsync(
                NetCmdKeys.ReqInquiryOrder,
                (NetCmdKeys.UserAccount, "wanderer"),
                (NetCmdKeys.UserPassword, password),
                (NetCmdKeys.OrderId, "store-77"),
                (NetCmdKeys.CpOrderId, id)
            );

        // Asked while the order is still open, so the refusal is due to the password. The loop
        // below also shows that a failed inquiry leaves the order usable.
        Assert.Equal("9006", (await Inquire("wrong"))[NetCmdKeys.CmdId]);
        // Asked twice before the game credited it (a lost reply): confirmed both times.
        for (var i = 0; i < 2; i++)
        {
            var confirmed = await Inquire(Password);
            Assert.Equal("6001", confirmed[NetCmdKeys.CmdId]);
            // Product, activity and index were given when the order was opened and come back from
            // the stored order; store-77 is the id sent with the inquiry itself.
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
        // Succeeds after two inquiries, so confirming an order does not close it.
        Assert.Equal("6001", (await fixture.CommandAsync(NetCmdKeys.ReqOrderEnter, (NetCmdKeys.CpOrderId, id)))[NetCmdKeys.CmdId]);

        // The acknowledgement carries the order id under the iOS key, although the order was
        // opened with ReqPayCpOrderId.
        var ack = await fixture.CommandAsync(
            NetCmdKeys.ReqIAPSuccess,
            (NetCmdKeys.IOSIAPSelfOrder, id),
            (NetCmdKeys.IOSIAPServerID, 1),
            (NetCmdKeys.IOSPhoneIden, "dev")
        );
        Assert.Equal("6001", ack[NetCmdKeys.CmdId]);
        // The password is the right one, so this refusal comes from the closed order.
        Assert.Equal("9009", (await Inquire(Password))[NetCmdKeys.CmdId]);
        Assert.Equal("9009", (await fixture.CommandAsync(NetCmdKeys.ReqOrderEnter, (NetCmdKeys.CpOrderId, id)))[NetCmdKeys.CmdId]);
    }

    /// <summary>
    /// Each row spoils one value. Product 3 is accepted with activity 0 in the test above, so in
    /// the second row activity 4 alone is at fault.
    /// </summary>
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

    [Fact]
    public async Task TheWeeksRechargeActivityNamesItsOffersAndTakesOrdersForThemOnly()
    {
        // A Wednesday afternoon, well inside a week that runs from Monday to Monday. The offset is
        // the machine's own for that date, so the local time is 15:00 in whatever zone the test
        // runs.
        var clock = new FixedClock(new DateTimeOffset(2026, 12, 30, 15, 0, 0, TimeZoneInfo.Local.GetUtcOffset(new DateTime(2026, 12, 30))));
        await using var fixture = await ServerFixture.StartAsync(o => o with { Clock = clock });
        await fixture.RegisterAsync("wanderer", Password);
        var running = await fixture.CommandAsync(NetCmdKeys.ReqLinePayAct, (NetCmdKeys.UserAccount, "wanderer"));
        Assert.Equal("6001", running[NetCmdKeys.CmdId]);
        // Parsed to a number so that id - 1 can stand for an activity that is not running.
        var id = int.Parse(running[NetCmdKeys.ActivityId], System.Globalization.CultureInfo.InvariantCulture);
        Task<Dictionary<string, string>> Definition(int activity) =>
            fixture.CommandAsync(NetCmdKeys.ReqRechargeActivity, (NetCmdKeys.ActivityId, activity));
        // The entry counts from 1 into the activity's list of charges: in 2,16,17 entry 2 is
        // charge 16.
        Task<Dictionary<string, string>> Order(int product, int activity, int entry) =>
            fixture.CommandAsync(
                NetCmdKeys.ReqGoogleIAPBegin,
                (NetCmdKeys.UserAccount, "wanderer"),
                (NetCmdKeys.GooglePurchaseId, product),
                (NetCmdKeys.ActivityId, activity),
                (NetCmdKeys.RechargeIndex, entry)
            );

        // Start, end and charges, parted by bars: from Monday 28 December to Monday 4 January,
        // both at midnight.
        Assert.Equal("20261228000000|20270104000000|2,16,17", (await Definition(id))[NetCmdKeys.ChargeActivity]);
        Assert.Equal("9025", (await Definition(id - 1))[NetCmdKeys.CmdId]);
        // Entry 2 is charge 16: that pair alone, of this week's activity, opens an order.
        Assert.Equal("6001", (await Order(16, id, 2))[NetCmdKeys.CmdId]);
        // Each case breaks one part of the good order: entry 1 is charge 2, entry 4 is past the
        // list of three, 0 is no entry, id - 1 is another activity, and charge 3 is not what entry
        // 2 holds.
        foreach (var (product, activity, entry) in new[] { (16, id, 1), (16, id, 4), (16, id, 0), (16, id - 1, 2), (3, id, 2) })
            Assert.Equal("9009", (await Order(product, activity, entry))[NetCmdKeys.CmdId]);

        // Moves to 6 January, past the end of the activity, without a restart; the order accepted
        // above must now be refused.
        clock.Now = clock.Now.AddDays(7);
        Assert.Equal("9009", (await Order(16, id, 2))[NetCmdKeys.CmdId]);
    }

    /// <summary>
    /// Both stores go through the same steps and differ only in command numbers and key names,
    /// which each row supplies in the order of the parameters.
    /// </summary>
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

        // An empty receipt is refused, yet the order stays open, as the next check succeeds.
        Assert.Equal("9009", (await Check(""))[NetCmdKeys.CmdId]);
        Assert.Equal("2", (await Check("receipt"))[productKey]);
        // The reply is not examined; the check that follows, with a receipt accepted a moment ago,
        // shows that the order is closed.
        await fixture.CommandAsync(success, (orderKey, id));
        Assert.Equal("9009", (await Check("receipt"))[NetCmdKeys.CmdId]);
    }
}
