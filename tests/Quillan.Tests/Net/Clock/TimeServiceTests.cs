/*
 * Checks GetChineseDateTime, which asks the time service and moves the game clock to its answer. A
 * LoopbackServer takes the service's place and is told what to answer or how to fail. A good
 * answer is returned and stored in gameStartTime; a bad answer, a time-out or a refused connection
 * gives a fallback date and leaves the clock as it was. The limit passed in decides how long a
 * call waits.
 */
using System;
using Quillan.Tests.Net.Http;
using Quillan.Wire;

namespace Quillan.Tests.Net.Clock;

public sealed class TimeServiceTests : HostedTest, IDisposable
{
    // A loopback server answers well within this even on a loaded machine, so an answer is never mistaken for a time-out.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    // A silent server never answers; this only keeps the test short.
    static readonly TimeSpan SilentPatience = TimeSpan.FromMilliseconds(200);

    readonly LoopbackServer server = new();

    public TimeServiceTests() => NetManager.Servers = server.Servers;

    static TimeManager Clock => TimeManager.Instance;

    [Fact]
    public void TheServicesSecondsBecomeTheGameClock()
    {
        // The first ten digits are the Unix seconds; the last three of the number, and the second
        // pair, play no part in the result.
        server.Answer = _ => "0=1767225600123&1=8";

        var time = Clock.GetChineseDateTime(Patience);

        var expected = DateTime.UnixEpoch.ToLocalTime().AddSeconds(1767225600);
        Assert.Equal((expected, expected), (time, Clock.gameStartTime));
        Assert.True(server.Paths.TryPeek(out var path));
        Assert.Equal(WireRoutes.TimePath, path);
        Assert.True(server.Received.TryPeek(out var query));
        Assert.Equal(WireRoutes.TimeQuery, query);
    }

    [Theory]
    [InlineData(LoopbackServer.Mode.Answer, "no time here")]
    [InlineData(LoopbackServer.Mode.Answer, "0=")]
    [InlineData(LoopbackServer.Mode.Answer, "0=12ab567890")]
    [InlineData(LoopbackServer.Mode.Garbage, "")]
    [InlineData(LoopbackServer.Mode.HttpError, "")]
    [InlineData(LoopbackServer.Mode.Silent, "")]
    public void AnAnswerWithoutATimeOrAFailedRequestLeavesTheClockAlone(LoopbackServer.Mode mode, string answer)
    {
        server.Behaviour = mode;
        server.Answer = _ => answer;
        var before = Clock.gameStartTime;

        // The silent server is the one case that has to run into the limit, so it gets the short
        // one.
        var patience = mode == LoopbackServer.Mode.Silent ? SilentPatience : Patience;

        Assert.Equal(TimeManager.NoNetTime, Clock.GetChineseDateTime(patience));
        Assert.Equal(before, Clock.gameStartTime);
    }

    [Fact]
    public void ADeadServiceGivesTheFallbackDate()
    {
        using var refusing = LoopbackServer.RefusingPort(out var port);
        NetManager.Servers = NetServers.Loopback(port);
        var before = Clock.gameStartTime;

        Assert.Equal(new DateTime(2017, 1, 1), Clock.GetChineseDateTime(Patience));
        Assert.Equal(before, Clock.gameStartTime);
    }

    /// <summary>
    /// Hides the base's Dispose; naming IDisposable again on the class makes an interface call land
    /// here, and the base is still called last.
    /// </summary>
    public new void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }
}
