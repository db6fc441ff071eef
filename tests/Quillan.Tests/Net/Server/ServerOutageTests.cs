/*
 * Plays one outage through the game's client and a real server: a first save reaches the server,
 * the server stops, a second save fails, and a server started again on the same database file
 * hands the first save back. The nickname tells the two saves apart, "Rook" in the one the server
 * holds and "Changed" in the one that only reaches the local archive. The port stays the same
 * throughout, because the client is given its server address once, before the outage.
 */
using System.IO;
using System.Linq;
using System.Net;
using System.Net.Sockets;
using Quillan.Engine;
using Quillan.Server;
using Quillan.Tests.Net.Http;
using Quillan.Wire;

namespace Quillan.Tests.Net.Server;

/// <summary>The game's own server stops in the middle of play and starts again: nothing is lost on either side.</summary>
public sealed class ServerOutageTests : NetTest
{
    const string Account = "wanderer";
    const string Password = "pass+/=1";

    string Database => Path.Combine(DataFolder, "server", "quillan.db");

    GameServer Start(int port) => OwnServer.Start(Database, port: port);

    static void Stop(GameServer server) => OwnServer.Stop(server);

    // Bound but not listening, the port refuses every connection as a stopped server's does, and no other test that asks for
    // a free port can be given it before the server starts there again.
    static Socket HoldPort(int port)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        // Set before Bind, since the option only affects a bind that comes after it.
        socket.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, true);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, port));
        return socket;
    }

    /// <summary>
    /// Sends and pumps until nothing is in flight and no front request is left, so that the next
    /// step starts from an idle client; a request that never ends fails the assertion here.
    /// </summary>
    void Run(System.Action send)
    {
        send();
        Assert.True(Pump(() => NetManager.InFlight == 0 && NetManager.mFrontRequest is null, 15));
        Host.Step();
    }

    [Fact]
    public void A_save_sent_while_the_server_is_down_fails_in_its_dialog_and_the_last_save_survives_the_outage()
    {
        var server = Start(0);
        var port = server.Port;
        NetManager.Servers = NetServers.Loopback(port);
        LoadTables();
        PlayerManager.Instance.LoadData(false);
        Run(() => NetAPI.UserRegiste(null, Account, Password, "Rook"));
        PlayerManager.Instance.curPlayerData!.NickName = "Rook";
        PlayerManager.Instance.WriteData(false);
        Run(() => NetAPI.SaveData(null, Account, Password));
        Assert.Equal(UiText(NetAPI.SavedText), Dialog());
        PressDialog();
        // Read after the upload succeeded, so this is the text the download must bring back at the
        // end.
        var saved = LocalArchive.Read(GlobalData.PlayerManagerFile);

        Stop(server);
        var held = HoldPort(port);
        PlayerManager.Instance.curPlayerData!.NickName = "Changed";
        PlayerManager.Instance.WriteData(false);
        var changed = LocalArchive.Read(GlobalData.PlayerManagerFile);
        NetAPI.SaveData(null, Account, Password);
        // Waits for the dialog rather than through Run, because the error message is the outcome
        // under test.
        Assert.True(Pump(() => Dialog().Length > 0, 30));
        Assert.Equal(UiText(NetManager.ErrorText), Dialog());
        PressDialog();
        Assert.Equal(changed, LocalArchive.Read(GlobalData.PlayerManagerFile));

        // The holding socket has to go before the server can listen on the port again.
        held.Dispose();
        var again = Start(port);
        try
        {
            Run(() => NetAPI.LoadData(null, Account, Password));
        }
        finally
        {
            Stop(again);
        }
        // The archive held the "Changed" save until now, so equality with the earlier text shows
        // that the download replaced it.
        Assert.Equal(saved, LocalArchive.Read(GlobalData.PlayerManagerFile));
        Assert.Equal("Rook", PlayerManager.Instance.curPlayerData!.NickName);
    }
}
