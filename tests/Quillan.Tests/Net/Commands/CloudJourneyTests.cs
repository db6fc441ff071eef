/*
 * Plays one account's journey across a restart and compares the local documents before and after.
 * Journey registers, writes and uploads a game, empties the top level of the data folder,
 * restarts, tries a wrong password, then logs in and downloads. The same steps run against the
 * in-memory Serve and against OwnServer, with the answer count passed in as a function because the
 * two are counted differently. Run waits for a callback, so the refused download is sent without
 * it.
 */
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Quillan.Engine;
using Quillan.Tests.Net.Http;
using Quillan.Wire;

namespace Quillan.Tests.Net.Commands;

/// <summary>
/// Register, save to the cloud, log in from an empty data folder and load: the same game comes back, from a stand-in
/// server and from the game's own.
/// </summary>
public sealed class CloudJourneyTests : NetTest
{
    /// <summary>
    /// These belong to the test object and not to the game, so accounts and saves outlive Restart
    /// as a remote server's would.
    /// </summary>
    readonly Dictionary<string, (string Password, string UserId)> accounts = [];
    readonly Dictionary<string, string> saves = [];
    /// <summary>
    /// Counts success callbacks; Run compares it with the value from before the send.
    /// </summary>
    int done;

    public CloudJourneyTests()
    {
        Debuger.serverid = (int)eServerId.Android1;
        Server.Answer = Serve;
    }

    /// <summary>The few account and cloud commands, kept in memory, credentials checked.</summary>
    string Serve(Dictionary<string, string> request)
    {
        var account = request.GetValueOrDefault(NetCmdKeys.UserAccount, "");
        var password = request.GetValueOrDefault(NetCmdKeys.UserPassword, "");
        var known = accounts.TryGetValue(account, out var entry);
        switch (request[NetCmdKeys.CmdId])
        {
            // Registration is answered first, since an unknown account is right here and an error
            // for the commands below.
            case "101":
                if (known)
                    return "cmdId=9003";
                // Ids start at 100, as the count is read before the new entry is stored.
                accounts[account] = (password, (accounts.Count + 100).ToString(System.Globalization.CultureInfo.InvariantCulture));
                return "cmdId=6001&userId=" + accounts[account].UserId;
        }
        if (!known)
            return "cmdId=9005";
        if (entry.Password != password)
            return "cmdId=9006";
        switch (request[NetCmdKeys.CmdId])
        {
            case "102":
                return "cmdId=6001&userId=" + entry.UserId + "&UserDataBaseId=" + entry.UserId;
            case "1003":
                saves[account] = request[NetCmdKeys.PlayerAllData];
                return "cmdId=6001";
            case "1004":
                return saves.TryGetValue(account, out var save)
                    ? "cmdId=6001&PlayerAllData=" + save + "&UserDataBaseId=" + entry.UserId
                    : "cmdId=9008";
            default:
                return "cmdId=6001";
        }
    }

    void Run(System.Action send)
    {
        // A command that never calls back fails here once Pump gives up, so Run suits expected
        // successes alone.
        var before = done;
        send();
        Assert.True(Pump(() => done > before && NetManager.InFlight == 0));
        Host.Step();
    }

    /// <summary>
    /// Validated documents have to be read with ReadValidate and the others with Read; the
    /// comparison is on contents, not on raw files.
    /// </summary>
    Dictionary<string, string> LocalDocuments() =>
        CloudPayload.Documents.ToDictionary(
            d => d.Key,
            d => d.Validated ? LocalArchive.ReadValidate(d.File()) : LocalArchive.Read(d.File())
        );

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_saved_game_comes_back_on_an_empty_data_folder_and_a_wrong_password_changes_nothing(bool ownServer)
    {
        // The server keeps its database in a folder of the data folder, as the desktop program has it; emptying the
        // data folder's own files below leaves it, as a server elsewhere would be left.
        var answers = 0;
        var own = ownServer
            ? Quillan.Tests.Net.Server.OwnServer.Start(
                Path.Combine(DataFolder, "server", "quillan.db"),
                (_, _) => System.Threading.Interlocked.Increment(ref answers)
            )
            : null;
        try
        {
            Journey(
                own is null ? Server.Servers : NetServers.Loopback(own.Port),
                () => own is null ? Server.Received.Count : System.Threading.Volatile.Read(ref answers)
            );
        }
        finally
        {
            if (own is not null)
                Quillan.Tests.Net.Server.OwnServer.Stop(own);
        }
    }

    void Journey(NetServers servers, System.Func<int> Answers)
    {
        NetManager.Servers = servers;
        LoadTables();
        PlayerManager.Instance.LoadData(false);
        Run(() => NetAPI.UserRegiste(() => done++, "wanderer", "pass+/=1", "Rook"));
        PlayerManager.Instance.curPlayerData!.NickName = "Rook";
        PlayerManager.Instance.WriteData(false);
        HomeManager.Instance.WriteData(false);
        var saved = LocalDocuments();
        Run(() => NetAPI.SaveData(() => done++, "wanderer", "pass+/=1"));

        // GetFiles does not descend into subfolders, which is why the server's database survives.
        foreach (var file in Directory.GetFiles(DataFolder))
            File.Delete(file);
        Restart();
        LoadTables();
        NetManager.Servers = servers;
        Debuger.serverid = (int)eServerId.Android1;
        // Without this check, a name left over from before the restart could pass for a downloaded
        // one.
        Assert.DoesNotContain("Rook", LocalArchive.Read(GlobalData.PlayerManagerFile));

        var untouched = LocalDocuments();
        // The callback is not expected, so the end is seen from the server's count; checking
        // InFlight alone could succeed before the request has gone out.
        var before = Answers();
        NetAPI.LoadData(() => done++, "wanderer", "wrong");
        Assert.True(Pump(() => NetManager.InFlight == 0 && Answers() > before));
        Host.Step();
        Assert.Equal(untouched, LocalDocuments());

        Run(() => NetAPI.UserLogin(() => done++, "wanderer", "pass+/=1", "", "", ""));
        Run(() => NetAPI.LoadData(() => done++, "wanderer", "pass+/=1"));

        Assert.Equal(saved, LocalDocuments());
        Assert.Equal("Rook", PlayerManager.Instance.curPlayerData!.NickName);
        // The signs +, / and = in the password are ones a form text can alter; they have to come
        // through registration, upload and login unchanged.
        Assert.Equal("pass+/=1", GlobalData.GetPassword());
    }
}
