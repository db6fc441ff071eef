/*
 * Starts the game's own server on a database in a temporary folder and fills it over HTTP with
 * what the tests of the class need. InitializeAsync must finish before the properties hold useful
 * values: it registers both accounts, uploads a save, opens the orders and reads a mail and a
 * rival out of the replies. It talks to the server through its own small Send, not through the
 * game's NetManager, so a fault in the game's client cannot spoil the set-up. The server reports
 * each reply to Answered, which is emptied after the set-up and then drained by the tests through
 * TakeAnswers.
 */
using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.IO;
using System.IO.Compression;
using System.Linq;
using System.Text;
using Quillan.Server;
using Quillan.Wire;
using Xunit;

namespace Quillan.Tests.Net.Server;

/// <summary>
/// The game's own server on a free loopback port for a whole test class, with two accounts, a cloud save, open orders
/// and mail ready, and a record of the result code of every reply it gives.
/// </summary>
public sealed class LocalServerFixture : IAsyncLifetime
{
    public const string Account = "hero";
    /// <summary>
    /// Holds '+', '/' and '=', which have a meaning in form text, and is sent unescaped, so each
    /// signed command also checks that such values survive.
    /// </summary>
    public const string Password = "pw+/=1";
    public const string Nickname = "AB";
    public const string OtherAccount = "new";
    public const string OtherPassword = "pw2";

    /// <summary>
    /// Created together with the fixture and removed again in DisposeAsync.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("quillan-client-server-").FullName;
    readonly WireCipher cipher = new(GameSettings.Shipped.WireKey);
    System.Net.Http.HttpClient? http;

    public GameServer Server { get; private set; } = null!;

    /// <summary>Each reply's command id and result code, in the order given.</summary>
    public ConcurrentQueue<(uint? Command, int Code)> Answered { get; } = new();

    public string UserId { get; private set; } = "";
    /// <summary>
    /// The other account's code, because the test has the main account enter someone else's
    /// invitation.
    /// </summary>
    public string OtherInvitation { get; private set; } = "";

    /// <summary>Orders opened for the account: one to confirm, one to acknowledge; and store orders of each kind.</summary>
    public string Order { get; private set; } = "";
    /// <summary>
    /// Kept apart from Order, so that acknowledging one does not touch the order that the inquiries
    /// use.
    /// </summary>
    public string OrderToAcknowledge { get; private set; } = "";
    public string AppleOrder { get; private set; } = "";
    public string GoogleOrder { get; private set; } = "";
    public string Mail { get; private set; } = "";

    /// <summary>A rival's user id, an opponent on the ladder.</summary>
    public int Rival { get; private set; }

    /// <summary>
    /// Depends on the port of the running server, so it can only be read after InitializeAsync.
    /// </summary>
    public NetServers Servers => NetServers.Loopback(Server.Port);

    public async System.Threading.Tasks.Task InitializeAsync()
    {
        // The callback can run while a test is reading, which is why the record is a concurrent
        // queue.
        Server = OwnServer.Start(Path.Combine(folder, "quillan.db"), (command, code) => Answered.Enqueue((command, code)));
        http = new System.Net.Http.HttpClient { BaseAddress = new Uri(Server.Root) };
        var signed = $"UserAccount={Account}&UserPassword={Password}";
        // Registration comes first, because the later commands name this account or the user id
        // returned here.
        UserId = (await Send($"cmdId=101&{signed}&UserName={UnicodeEscape.Escape(Nickname)}"))[NetCmdKeys.UserId];
        await Send($"cmdId=101&UserAccount={OtherAccount}&UserPassword={OtherPassword}&UserName={UnicodeEscape.Escape("Newcomer")}");
        OtherInvitation = (await Send($"cmdId=1018&UserAccount={OtherAccount}&UserPassword={OtherPassword}&IOSPhoneIden=other"))[
            NetCmdKeys.InvitationCode
        ];
        // Uploads a save with an empty role, so that the load operations find something to load.
        await Send($"cmdId=1003&{signed}&PlayerAllData={Pack(NetCmdKeys.PlayerRole + "={}")}");
        const string product = "ProductId=3&ActivityId=0&RechargeIndex=0&ServerID=1";
        Order = (await Send($"cmdId=1006&UserAccount={Account}&{product}"))[NetCmdKeys.CpOrderId];
        OrderToAcknowledge = (await Send($"cmdId=1006&UserAccount={Account}&{product}"))[NetCmdKeys.CpOrderId];
        AppleOrder = (await Send($"cmdId=1015&IOSIAPRechargeID=3&IOSPhoneIden=dev&UserAccount={Account}"))[NetCmdKeys.IOSIAPSelfOrder];
        GoogleOrder = (await Send($"cmdId=2030&GooglePurchaseId=3&IOSPhoneIden=dev&UserAccount={Account}"))[NetCmdKeys.GoogleIAPSelfOrder];
        // The mail text separates its fields with '_', and the first field is what ReceiveMail
        // takes.
        Mail = (await Send($"cmdId=1002&{signed}"))[NetCmdKeys.PlayerMail].Split('_')[0];
        var ladder = await Send($"cmdId=1047&userId={UserId}&UserAccount={Account}&MFRankType=1");
        // Ladder entries are separated by '|' and their fields by '_', the fifth being the user
        // id: "a_b_c_d_42|..." gives 42. An empty ladder would make the set-up fail here.
        Rival = int.Parse(ladder[NetCmdKeys.MonsterFRank].Split('|')[0].Split('_')[4], System.Globalization.CultureInfo.InvariantCulture);
        // Forgets the replies to the set-up commands, so that tests only see answers to their own.
        Answered.Clear();
    }

    public async System.Threading.Tasks.Task DisposeAsync()
    {
        // The server has to stop before its folder is deleted, since it keeps the database there.
        http?.Dispose();
        await Server.DisposeAsync();
        Directory.Delete(folder, recursive: true);
    }

    async System.Threading.Tasks.Task<Dictionary<string, string>> Send(string command)
    {
        // Adds common fields after the command, as the game's client does, and scrambles the whole
        // text.
        using var content = new System.Net.Http.ByteArrayContent(
            cipher.Seal(command + "&appVersion=&Platform=PC&Language=English&ChannelId=1001&GameID=1")
        );
        using var response = await http!.PostAsync(WireRoutes.ServerPath, content);
        return FormText.Parse(cipher.Open(await response.Content.ReadAsByteArrayAsync()));
    }

    static string Pack(string text)
    {
        using var output = new MemoryStream();
        // The stream must be disposed before the bytes are taken, because GZipStream writes its
        // last block and trailer only then.
        using (var gzip = new GZipStream(output, CompressionLevel.Fastest))
            gzip.Write(Encoding.UTF8.GetBytes(text));
        return Convert.ToBase64String(output.ToArray());
    }

    /// <summary>The codes the server gave since the last call, and forgets them.</summary>
    public List<(uint? Command, int Code)> TakeAnswers()
    {
        // Each reply is handed out once, so a caller that polls has to add up the lists itself.
        var answers = new List<(uint? Command, int Code)>();
        while (Answered.TryDequeue(out var answer))
            answers.Add(answer);
        return answers;
    }
}
