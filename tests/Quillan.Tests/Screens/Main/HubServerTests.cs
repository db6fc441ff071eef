/*
 * Runs the hub against a real game server started on a loopback port, with its database in the
 * test's data folder. The server's callback records each command it handles, which lets the test
 * count requests as well as check the notices shown.
 */
using System.IO;
using System.Linq;
using Quillan.Engine;
using Quillan.Tests.Net.Server;

namespace Quillan.Tests.Screens.Main;

/// <summary>The hub's red dots and notices against the game's own server, read and cleared by pointer.</summary>
public sealed class HubServerTests : HubTest, System.IDisposable
{
    readonly Quillan.Server.GameServer own;
    /// <summary>
    /// The server's callback fills this while the test counts it, hence a concurrent collection.
    /// </summary>
    readonly System.Collections.Concurrent.ConcurrentQueue<uint?> answered = new();

    int Answered(uint command) => answered.Count(c => c == command);

    public HubServerTests()
    {
        own = OwnServer.Start(Path.Combine(DataFolder, "server", "quillan.db"), (command, _) => answered.Enqueue(command));
        // The port is known only once the server has started, and it must be set before the hub
        // opens and sends its first request.
        NetManager.Servers = NetServers.Loopback(own.Port);
    }

    Node NoticeRows => Windows.GetWindow(WindowID.NoticeWindow)!.Node.Child("Mission/NoticeList/ScrollView/Viewport");

    [Fact]
    public void TheServersNoticesArriveNewestFirstAndTheDotGoesOutOnceEachIsRead()
    {
        ReturningHero();
        OpenHub();
        Assert.True(Pump(() => Windows.isGetNotice));
        Host.Step();

        var notices = HomeManager.Instance.listNotice;
        Assert.Equal([2, 1], notices.Select(n => n.index));
        Assert.Equal("The lanterns are lit", notices[1].title);
        Assert.True(Shown("Top/Notice/Point"));

        Tap("Top/Notice");
        Assert.True(Windows.GetWindow(WindowID.NoticeWindow) is { Active: true });
        Host.Tap(NoticeRows.Children[0]);
        // One of the two notices is still unread, so the dot must stay.
        Assert.True(Shown("Top/Notice/Point"));
        Host.Tap(Windows.GetWindow(WindowID.NoticeWindow)!.Node.Child("Mission/NoticeContent/Close").Path);
        Host.Tap(NoticeRows.Children[1]);
        Assert.False(Shown("Top/Notice/Point"));
        Assert.Equal([2, 1], HomeManager.Instance.listReadNotice);

        // Once received, the notices are not asked for again in this run.
        var asked = Answered(Quillan.Wire.NetCmdKeys.ReqNoticeMsg);
        Windows.CloseWindow(WindowID.MainWindow);
        OpenHub();
        // The second daily activity request shows that the reopened hub has reached the server;
        // the extra half second leaves time for a late notice request to appear.
        Assert.True(Pump(() => Answered(Quillan.Wire.NetCmdKeys.ReqDailyActOpen) >= 2));
        Host.RunFor(0.5f);
        Assert.Equal(asked, Answered(Quillan.Wire.NetCmdKeys.ReqNoticeMsg));
    }

    /// <summary>
    /// Reached through the interface, this stops the server first and then calls the inherited
    /// Dispose, not itself.
    /// </summary>
    void System.IDisposable.Dispose()
    {
        OwnServer.Stop(own);
        Dispose();
    }
}
