/*
 * Checks how NetManager sends, retries, reports and logs requests, with a real loopback server as
 * the other end. A typical test sets Server.Answer or Server.Behaviour, sends a command with
 * replies.Add as its callback, and then steps frames through Pump or Settle, since replies and
 * time-outs only come through as the game is stepped. It then looks at the replies, the texts the
 * server received, the overlay and the dialog. The address tests instead ask an HttpRequest for
 * its URL directly. The test framework builds a new instance for each test, so the server and the
 * list of replies start out empty.
 */
using System.Collections.Generic;
using System.Linq;
using Quillan.Engine;
using Quillan.Wire;

namespace Quillan.Tests.Net.Http;

public sealed class NetManagerTests : NetTest
{
    readonly List<Dictionary<string, string>> replies = [];

    [Fact]
    public void A_foreground_send_posts_the_scrambled_form_text_and_hands_back_the_reply_after_closing_the_overlay()
    {
        // The values hold '+', '/' and further '=' signs on purpose: a pair must be split at its
        // first '=' only, so "Msg=a=b" yields "a=b", and '+' must not turn into a space.
        Server.Answer = _ => "cmdId=6001&Data=H4sI+a/b==&Msg=a=b";
        // Starts out true, so only a callback that ran with the overlay closed and mFrontRequest
        // already cleared can make it false.
        var overlayAtCallback = true;

        Assert.True(
            NetManager.Send(
                reply =>
                {
                    overlayAtCallback = OverlayOpen || NetManager.mFrontRequest is not null;
                    replies.Add(reply);
                },
                "cmdId=1028",
                1
            )
        );
        // No frame has been stepped yet, so the overlay has to open within Send itself.
        Assert.True(OverlayOpen);
        Settle();

        Assert.Equal("H4sI+a/b==", Assert.Single(replies)["Data"]);
        Assert.Equal("a=b", replies[0]["Msg"]);
        Assert.False(overlayAtCallback);
        // The command comes first and the manager appends its common fields after it; only the
        // first and the last of those are pinned down here.
        Assert.StartsWith("cmdId=1028&appVersion=", Assert.Single(Sent()));
        Assert.EndsWith("&GameID=1", Sent()[0]);
    }

    [Fact]
    public void A_second_foreground_send_while_one_is_pending_is_dropped_but_a_callback_may_send_the_next()
    {
        // Echoing the command id lets each reply be matched to its request.
        Server.Answer = pairs => "cmdId=6001&Echo=" + pairs["cmdId"];
        var second = false;

        NetManager.Send(
            reply =>
            {
                replies.Add(reply);
                // This succeeds only because the first request is cleared before its callback
                // runs.
                second = NetManager.Send(replies.Add, "cmdId=2", 1);
            },
            "cmdId=1",
            1
        );
        // Command 1 is still pending, so Send returns false and this callback is never kept;
        // otherwise a third reply could turn up.
        Assert.False(NetManager.Send(replies.Add, "cmdId=99", 1));
        Assert.True(Pump(() => replies.Count == 2));
        Settle();

        Assert.True(second);
        Assert.Equal(["1", "2"], replies.Select(r => r["Echo"]));
        // The '&' that follows the id in the posted text makes this match command 99 alone.
        Assert.DoesNotContain(Sent(), text => text.StartsWith("cmdId=99&", System.StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(LoopbackServer.Mode.HttpError, NetManager.ErrorText)]
    [InlineData(LoopbackServer.Mode.Silent, NetManager.TimeoutText)]
    public void A_failing_server_gets_four_posts_then_a_dialog_and_the_callback_never_runs(LoopbackServer.Mode mode, int text)
    {
        // HttpError answers each post with status 500, while Silent leaves the response open, so
        // that only the game's own time-out can end the exchange.
        Server.Behaviour = mode;

        NetManager.Send(replies.Add, "cmdId=1002&UserAccount=a", 1);
        // With the pause on, no frame is stepped while the server owes an answer, so the
        // frame-counted time-out of the Silent case would never come; that case therefore lets the
        // frames run on.
        Assert.True(Pump(() => Dialog().Length > 0, 30, pause: mode != LoopbackServer.Mode.Silent));

        Assert.Equal(UiText(text), Dialog());
        // A post may reach the server after its time-out was counted in frames; no fifth one follows the dialog.
        Assert.True(Pump(() => Sent().Length >= 4));
        // The first post and three retries make four.
        Assert.Equal(4, Sent().Length);
        // The failed request stays the pending one while the dialog is up, so the overlay remains
        // and a further send is refused until the player presses the button.
        Assert.True(OverlayOpen);
        Assert.False(NetManager.Send(replies.Add, "cmdId=1", 1));

        PressDialog();
        Assert.Null(NetManager.mFrontRequest);
        Assert.Equal(0, NetManager.retryCount);
        Assert.False(OverlayOpen);
        Assert.Empty(replies);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dead_server_or_a_malformed_address_is_reported_as_an_error_after_the_retries(bool malformed)
    {
        // The socket must live until the test ends, because it keeps the port bound without
        // listening and so makes each connection fail.
        using var refusing = LoopbackServer.RefusingPort(out var port);
        var dead = NetServers.Loopback(port);
        // The bracket in the address is never closed, so it cannot be parsed as a URL; that
        // failure has to end in the same error dialog as a refused connection.
        NetManager.Servers = malformed ? dead with { DefaultGame = "http://[127.0.0.1/Server.aspx" } : dead;

        NetManager.Send(replies.Add, "cmdId=1", 1);
        Assert.True(Pump(() => Dialog().Length > 0, 30));

        Assert.Equal(UiText(NetManager.ErrorText), Dialog());
        Assert.Empty(replies);
    }

    [Fact]
    public void A_background_failure_shows_nothing_and_runs_no_callback()
    {
        Server.Behaviour = LoopbackServer.Mode.HttpError;

        NetManager.SendBackstage(replies.Add, "cmdId=1028", 1);
        Assert.True(Pump(() => Sent().Length == 1));
        // Running on after the first post gives a retry or a dialog time to appear, which the
        // checks below would then catch.
        Host.RunFor(1);

        Assert.False(OverlayOpen);
        Assert.Equal("", Dialog());
        Assert.Empty(replies);
        Assert.Single(Sent());
    }

    /// <summary>
    /// With nothing pending, Retry throws instead of doing nothing; the expected message says that
    /// Retry was called illegally.
    /// </summary>
    [Fact]
    public void Retry_without_a_pending_request_is_a_fault_of_the_caller() =>
        Assert.Equal("非法调用Retry", Assert.Throws<System.InvalidOperationException>(NetManager.Retry).Message);

    [Fact]
    public void The_time_service_is_read_with_a_plain_get()
    {
        // The loopback server answers a GET in plain UTF-8, not scrambled, and records its query
        // without the '?', which is what Sent returns here.
        Server.Answer = _ => "0=1767225600123&1=x";

        NetManager.SendGetTimeBackstage(replies.Add);
        Assert.True(Pump(() => replies.Count == 1));

        Assert.Equal("1767225600123", replies[0][WireRoutes.TimeMillisecondsKey]);
        Assert.Equal(WireRoutes.TimeQuery, Assert.Single(Sent()));
    }

    [Fact]
    public void Logged_requests_and_replies_show_no_secret()
    {
        // Without logging the checks for absent secrets would pass on an empty log; finding the
        // harmless UserAccount below proves that the request was logged.
        Debuger.EnableLog = true;
        Server.Answer = _ => "cmdId=6001&UserPassword=hunter22&PlayerAllData=SECRETDATA";

        NetManager.Send(replies.Add, "cmdId=102&UserAccount=bob&UserPassword=hunter22&IdentityID=110101199001011234&RealName=\\u41", 1);
        Settle();

        var log = string.Join("\n", Host.Logged.Select(e => e.Message));
        Assert.Contains("UserAccount=bob", log);
        // The password stands in both request and reply, SECRETDATA only in the reply and the
        // other two only in the request, so both directions are covered.
        foreach (var secret in new[] { "hunter22", "SECRETDATA", "110101199001011234", "RealName=\\u41" })
            Assert.DoesNotContain(secret, log);
    }

    [Theory]
    [InlineData(99, 14, "store")]
    [InlineData(100, 14, "storepay")]
    [InlineData(1, 14, "store")]
    [InlineData(99, 13, "account")]
    [InlineData(100, 13, "pay")]
    [InlineData(2, 13, "game")]
    public void The_server_id_picks_the_address(int serverId, int build, string expected)
    {
        Debuger.serverid = build;
        // Bare words will do as addresses because ToUrl only chooses one and nothing is sent. Id
        // 100 gets a payment address under either build value; with 14 the other ids share
        // "store", while with 13 id 99 gets "account" and id 2 "game".
        NetManager.Servers = new NetServers("account", "pay", "game", "storepay", "store", "time");

        Assert.Equal(expected, new HttpRequest("", null, false, serverId).ToUrl());
        // A named server replaces the game address alone; the account, payment and store addresses
        // stay as they were.
        NetManager.Instance.curServerUrl = "named";
        Assert.Equal(expected == "game" ? "named" : expected, new HttpRequest("", null, false, serverId).ToUrl());
    }

    [Fact]
    public void A_send_while_the_hosted_server_still_starts_waits_for_its_addresses()
    {
        var started = NetManager.Servers;
        // Sets a wrong address first, so a request that did not wait for the task would be seen to
        // use it.
        NetManager.Servers = NetServers.Loopback(1);
        var starting = new System.Threading.Tasks.TaskCompletionSource<NetServers>(
            System.Threading.Tasks.TaskCreationOptions.RunContinuationsAsynchronously
        );
        NetManager.ServersOnceStarted(starting.Task);
        // The task is completed from a pool thread, because the test thread is held inside ToUrl
        // until the addresses arrive.
        _ = System.Threading.Tasks.Task.Run(async () =>
        {
            await System.Threading.Tasks.Task.Delay(50);
            starting.SetResult(started);
        });

        Assert.Equal(started.DefaultGame, new HttpRequest("", null, false, 1).ToUrl());
        Server.Answer = _ => "cmdId=6001&Echo=1";
        NetManager.Send(replies.Add, "cmdId=1", 1);
        Settle();
        Assert.Equal("1", Assert.Single(replies)["Echo"]);
    }

    [Fact]
    public void A_success_after_two_failures_resets_the_retries_for_the_next_request()
    {
        // The counter goes 2, 1, 0: the first two posts throw, which LoopbackServer turns into
        // status 500, and the third is answered. The exception must be of a type that Reply
        // catches, or it would end the test run.
        var failures = 2;
        Server.Answer = _ => failures-- > 0 ? throw new System.InvalidOperationException("down") : "cmdId=6001";

        NetManager.Send(replies.Add, "cmdId=1", 1);
        Assert.True(Pump(() => replies.Count == 1));

        Assert.Equal(3, Sent().Length);
        // Three posts stay below the limit of four, so no dialog appears, and the next request
        // starts with its full number of retries.
        Assert.Equal(0, NetManager.retryCount);
        Assert.Equal("", Dialog());
    }

    [Fact]
    public void The_overlay_says_it_is_connecting()
    {
        // A server that never answers keeps the overlay open long enough to be read.
        Server.Behaviour = LoopbackServer.Mode.Silent;

        NetManager.Send(replies.Add, "cmdId=1", 1);
        Host.Step();

        var overlay = Windows.GetWindow<NetConnetWindow>(WindowID.NetConnetWindow)!;
        Assert.Equal(UiText(NetConnetWindow.LoadingText), overlay.Node.Get<Label>("Text").Text);
    }
}
