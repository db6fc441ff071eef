/*
 * Checks the exchange beneath the game commands: where the server listens, how it tells the time,
 * and what it answers to guests, malformed text and oversized bodies. Most tests write the request
 * text by hand and send it through SendAsync or PostAsync, because the exact text is what is being
 * tested. Others read the server's addresses or use its plain HTTP time route.
 */
using System.Collections.Generic;
using System.Globalization;
using System.Text;
using Quillan.Server.Commands;
using Quillan.Wire;

namespace Quillan.Server.Tests;

public sealed class ExchangeTests
{
    /// <summary>
    /// The parameters that follow a command; requests written by hand have to add them themselves.
    /// </summary>
    const string Suffix = "appVersion=1.0&Platform=PC&Language=English&ChannelId=1001&GameID=1";

    [Fact]
    public async Task TheServerListensOnTheLoopbackAddressOnlyUnlessTold()
    {
        await using (var fixture = await ServerFixture.StartAsync())
            Assert.All(fixture.Server.Addresses, address => Assert.StartsWith("http://127.0.0.1:", address));
        // Told otherwise, it takes every interface; that one is not opened here, where nothing may listen beyond loopback.
        var told = new ServerOptions { DatabasePath = "unused.db", ListenOnAllInterfaces = true };
        Assert.Equal(System.Net.IPAddress.IPv6Any, GameServer.ListenAddress(told));
    }

    [Fact]
    public async Task TheTimeServiceAnswersMillisecondsInPlainText()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var text = await fixture.Http.GetStringAsync(WireRoutes.TimePath + "?" + WireRoutes.TimeQuery);
        var reply = FormText.Parse(text);
        var milliseconds = long.Parse(reply[WireRoutes.TimeMillisecondsKey], CultureInfo.InvariantCulture);
        // No clock is replaced here, so the answer is held against the machine's real time, with a
        // minute either way for slow runs.
        var drift = DateTimeOffset.UtcNow - DateTimeOffset.FromUnixTimeMilliseconds(milliseconds);
        Assert.InRange(drift.TotalMinutes, -1, 1);
    }

    [Fact]
    public async Task TheServerTimeIsTheLocalClockInTheGamesForm()
    {
        // The moment carries a +08:00 offset, but the server must show it in the machine's own
        // zone. 12:30:15 at +08:00 is 04:30:15 UTC, so a machine set to UTC expects 04:30:15.
        var noon = new DateTimeOffset(2026, 3, 4, 12, 30, 15, TimeSpan.FromHours(8));
        await using var fixture = await ServerFixture.StartAsync(o => o with { Clock = new FixedClock(noon) });
        var reply = await fixture.SendAsync("cmdId=1028&" + Suffix);
        Assert.Equal("6001", reply["cmdId"]);
        Assert.Equal(ServerTime.Format(noon.ToLocalTime().DateTime), reply["ServerNowTime"]);
    }

    /// <summary>
    /// No account is registered. One request leaves the account out and the other sends it empty,
    /// and both must succeed.
    /// </summary>
    [Theory]
    [InlineData("cmdId=1053")]
    [InlineData("cmdId=1034&UserAccount=&Type=1&AppTime=20260101120000&Level=1&CP=0&Gold=0")]
    public async Task AGuestMayStartAndEnterTheTowerWithoutAnAccount(string command)
    {
        await using var fixture = await ServerFixture.StartAsync();
        var reply = await fixture.SendAsync(command + "&" + Suffix);
        Assert.Equal("6001", reply["cmdId"]);
    }

    /// <summary>
    /// The cases cover no text, an empty number, a word, an unknown number, the negative of a
    /// number that does work, and separators with no names. The server must answer them all with a
    /// normal reply and not break off.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("cmdId=")]
    [InlineData("cmdId=abc&UserAccount=x")]
    [InlineData("cmdId=99999")]
    [InlineData("cmdId=-1028")]
    [InlineData("&&&===")]
    public async Task ATextNamingNoKnownCommandGetsTheGeneralError(string text)
    {
        await using var fixture = await ServerFixture.StartAsync();
        var reply = await fixture.SendAsync(text);
        Assert.Equal(NetCmdKeys.ResErrorInfo.ToString(CultureInfo.InvariantCulture), reply["cmdId"]);
    }

    [Fact]
    public async Task ABodyOverTheLimitIsRefusedWithoutBeingRead()
    {
        // The body sent below is 64 times this limit.
        await using var fixture = await ServerFixture.StartAsync(o => o with { MaxRequestBytes = 1024 });
        // The refusal may come while the body is still being sent, and then the connection closes under the sender.
        int status;
        try
        {
            (status, _) = await fixture.PostAsync(Encoding.UTF8.GetBytes(new string('x', 64 * 1024)));
        }
        catch (System.Net.Http.HttpRequestException)
        {
            // A connection closed during sending counts as the same refusal, so both outcomes meet
            // in one check.
            status = 413;
        }
        Assert.Equal(413, status);
        // The client may first try the pooled connection that the refusal closed; the server itself must still answer.
        Dictionary<string, string> reply;
        try
        {
            reply = await fixture.SendAsync("cmdId=1053");
        }
        catch (System.Net.Http.HttpRequestException)
        {
            // Tried once more only; a second failure is not caught and fails the test.
            reply = await fixture.SendAsync("cmdId=1053");
        }
        Assert.Equal("6001", reply["cmdId"]);
    }
}
