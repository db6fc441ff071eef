using System.Net.Http;
using Quillan.Wire;

namespace Quillan.Server.Tests;

/// <summary>A real server on a free loopback port with a database of its own, and a plain HTTP client that speaks the wire.</summary>
public sealed class ServerFixture : IAsyncDisposable
{
    readonly string folder;
    readonly WireCipher cipher = new();

    ServerFixture(GameServer server, string folder)
    {
        Server = server;
        this.folder = folder;
        Http = new HttpClient { BaseAddress = new Uri(server.Root), Timeout = TimeSpan.FromSeconds(20) };
    }

    public GameServer Server { get; }
    public HttpClient Http { get; }
    public string Folder => folder;

    public static async Task<ServerFixture> StartAsync(Func<ServerOptions, ServerOptions>? adjust = null)
    {
        var folder = Directory.CreateTempSubdirectory("quillan-server-").FullName;
        var options = new ServerOptions
        {
            DatabasePath = Path.Combine(folder, "quillan.db"),
            Port = 0,
            PasswordIterations = PasswordIterationsForTests,
        };
        var server = await GameServer.StartAsync(adjust is null ? options : adjust(options), _ => { });
        return new ServerFixture(server, folder);
    }

    /// <summary>The fewest rounds allowed: the tests check the hashes, not their cost.</summary>
    public const int PasswordIterationsForTests = Security.PasswordHasher.MinimumIterations;

    public const string Suffix = "appVersion=1.0&Platform=PC&Language=English&ChannelId=1001&GameID=1";

    /// <summary>Sends one command the way the game writes it: "cmdId", the pairs in order, then the common suffix.</summary>
    public Task<Dictionary<string, string>> CommandAsync(uint command, params (string Key, object Value)[] pairs) =>
        SendAsync(WithSuffix(command, Suffix, pairs));

    /// <summary>The same with another suffix, for the language or platform a request names.</summary>
    public static string WithSuffix(uint command, string suffix, params (string Key, object Value)[] pairs)
    {
        var text = new CommandText(command);
        foreach (var (key, value) in pairs)
            text.Add(key, Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture));
        return text + "&" + suffix;
    }

    /// <summary>Registers an account and returns its user id.</summary>
    public async Task<long> RegisterAsync(string account, string password = "secret+/=1", string nickname = "Rook")
    {
        var reply = await CommandAsync(
            NetCmdKeys.ReqCreateAccount,
            (NetCmdKeys.UserAccount, account),
            (NetCmdKeys.UserPassword, password),
            (NetCmdKeys.UserName, UnicodeEscape.Escape(nickname))
        );
        Assert.Equal("6001", reply[NetCmdKeys.CmdId]);
        return long.Parse(reply[NetCmdKeys.UserId], System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Posts a form text and returns the reply's pairs.</summary>
    public async Task<Dictionary<string, string>> SendAsync(string text)
    {
        var (status, reply) = await PostAsync(cipher.Seal(text));
        Assert.Equal(200, status);
        return FormText.Parse(cipher.Open(reply));
    }

    public async Task<(int Status, byte[] Body)> PostAsync(byte[] body)
    {
        using var content = new ByteArrayContent(body);
        using var response = await Http.PostAsync(WireRoutes.ServerPath, content);
        return ((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync());
    }

    public async ValueTask DisposeAsync()
    {
        Http.Dispose();
        await Server.DisposeAsync();
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException) { }
    }
}
