/*
 * Starts a real server on a temporary database, drives it with concurrent clients and turns the
 * outcome into a note and a list of faults. Build blocks until RunAsync is done and keeps its
 * result, which Note and Faults then read. RunAsync first registers the accounts, because some
 * commands carry the user ids the server hands out, then lets each client walk the shared list of
 * steps. All requests pass through PostAsync, which seals the text and opens the reply with one
 * shared cipher.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using Quillan.Engine;
using Quillan.Server;
using Quillan.Wire;

namespace Quillan.Tools.Bench;

// The game has classes of these names of its own.
using HttpClient = System.Net.Http.HttpClient;
using Task = System.Threading.Tasks.Task;

/// <summary>
/// The game's server under load: 50 clients on loopback, each with its own account, sending a fixed mix of the commands
/// a hub visit, the boards, the arena, the world boss and the cloud save send, with real password hashes. Registration
/// (the slow hash) is timed apart; the rest must reach 1,000 commands a second with no error.
/// </summary>
public sealed class ServerLoadScene : IBenchScene
{
    public const int Clients = 50;
    public const int CommandsPerClient = 200;
    public const double TargetPerSecond = 1000;

    const string Password = "bench-password+/=";
    const string Suffix = "appVersion=1.0&Platform=PC&Language=English&ChannelId=1001&GameID=1";

    /// <summary>
    /// Null until Build has finished; until then there is no note and no faults.
    /// </summary>
    LoadResult? result;

    public string Name => "the game's server: 50 clients on loopback";

    public int Order => 90;

    public BenchBudget? Budget => null;

    public string? Note => result?.Note;

    public IEnumerable<string> Faults => result?.Faults ?? [];

    /// <summary>
    /// The scene's Build is synchronous, so it has to block. Running the work on the thread pool
    /// keeps its continuations off any synchronization context of the calling thread, which would
    /// otherwise deadlock while that thread waits.
    /// </summary>
    public void Build(Host host) => result = Task.Run(RunAsync).GetAwaiter().GetResult();

    sealed record LoadResult(string Note, IReadOnlyList<string> Faults);

    /// <summary>A command with the codes a sound answer may carry.</summary>
    sealed record Step(Func<int, string> Text, params string[] Codes);

    /// <summary>
    /// Disposal runs in reverse: the HTTP client goes first, then the server, and only then does
    /// the outer finally delete the folder, when the server no longer needs its database there.
    /// </summary>
    static async Task<LoadResult> RunAsync()
    {
        var folder = Directory.CreateTempSubdirectory("quillan-bench-server-").FullName;
        try
        {
            // Port 0 lets the system pick a free port, so the address has to be read from the
            // server once it has started.
            await using var server = await GameServer.StartAsync(
                new ServerOptions { DatabasePath = Path.Combine(folder, "quillan.db"), Port = 0 },
                _ => { }
            );
            // A client awaits each answer before sending again, so at most 50 requests are in
            // flight and none queues for a connection.
            using var http = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = Clients })
            {
                BaseAddress = new Uri(server.Root),
                Timeout = TimeSpan.FromSeconds(30),
            };
            var cipher = new WireCipher();
            var errors = new ConcurrentQueue<string>();

            var hashing = Stopwatch.StartNew();
            // WhenAll keeps the order of its tasks, so users[c] is the id of client c, as Steps
            // relies on. A failed request isn't caught here and ends the run.
            var users = await Task.WhenAll(Enumerable.Range(0, Clients).Select(client => RegisterAsync(http, cipher, client)));
            hashing.Stop();

            var steps = Steps(users);
            var clock = Stopwatch.StartNew();
            await Task.WhenAll(
                Enumerable
                    .Range(0, Clients)
                    .Select(client =>
                        Task.Run(async () =>
                        {
                            for (var i = 0; i < CommandsPerClient; i++)
                            {
                                // Each client starts one step further on, so different commands
                                // overlap. With 14 steps client 0 begins at the first, client 13
                                // at the cloud save and client 14 at the first again; 200 commands
                                // go round 14 times and 4 steps more.
                                var step = steps[(client + i) % steps.Count];
                                var code = await SendAsync(http, cipher, step.Text(client));
                                // Only the part before the first & is kept, such as cmdId=1003,
                                // which leaves the account, password and payload out of the
                                // message.
                                if (!step.Codes.Contains(code))
                                    errors.Enqueue($"{step.Text(client).Split('&')[0]} answered {code}");
                            }
                        })
                    )
            );
            clock.Stop();
            var total = Clients * CommandsPerClient;
            // 10,000 commands must finish within 10 seconds to reach the target. Wrong answers
            // count towards the rate too, and are reported as a fault of their own.
            var rate = total / clock.Elapsed.TotalSeconds;
            // The time per account is the elapsed time shared out over all accounts. As they
            // register side by side, a single registration may take far longer than this figure.
            var note = string.Create(
                CultureInfo.InvariantCulture,
                $"server: {Clients} clients, {total} mixed commands in {clock.Elapsed.TotalSeconds:0.00} s = {rate:0} commands/s, {errors.Count} errors; registration with the slow hash, apart: {hashing.Elapsed.TotalMilliseconds / Clients:0} ms per account ({Clients} in {hashing.Elapsed.TotalSeconds:0.0} s, side by side)"
            );
            var faults = new List<string>();
            if (rate < TargetPerSecond)
                faults.Add(
                    string.Create(CultureInfo.InvariantCulture, $"the server answered {rate:0} commands/s, below {TargetPerSecond:0}")
                );
            if (!errors.IsEmpty)
                faults.Add($"the server gave {errors.Count} wrong answers, first: {errors.First()}");
            return new LoadResult(note, faults);
        }
        finally
        {
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (IOException) { }
        }
    }

    static string Account(int client) => $"UserAccount=bench{client}&UserPassword={Password}";

    static async Task<string> RegisterAsync(HttpClient http, WireCipher cipher, int client)
    {
        var reply = FormText.Parse(
            await PostAsync(http, cipher, $"cmdId=101&{Account(client)}&UserName={UnicodeEscape.Escape($"Bench {client}")}&{Suffix}")
        );
        // A reply without a user id gives an empty string; registration itself reports nothing.
        return reply.GetValueOrDefault(NetCmdKeys.UserId, "");
    }

    static List<Step> Steps(string[] users)
    {
        // Packed once here and captured by the step, so compressing it doesn't weigh on the timed
        // commands.
        var payload = BenchPayload();
        return
        [
            new(c => $"cmdId=102&{Account(c)}", "6001"),
            new(c => $"cmdId=1002&{Account(c)}", "6001"),
            new(_ => "cmdId=5050", "6001"),
            new(_ => "cmdId=1028", "6001"),
            new(_ => "cmdId=1029", "6001"),
            new(c => $"cmdId=1008&{Account(c)}", "6001", "9008"),
            new(c => $"cmdId=1010&{Account(c)}", "6001"),
            new(c => $"cmdId=1011&{Account(c)}", "6001"),
            new(c => $"cmdId=1047&userId={users[c]}&UserAccount=bench{c}&MFRankType=1", "6001"),
            new(c => $"cmdId=1043&UserAccount=bench{c}", "6001", "9023"),
            new(c => $"cmdId=5052&UserAccount=bench{c}", "6001"),
            new(c => $"cmdId=1034&UserAccount=bench{c}&Type=1&AppTime=20260101000000&Level={c + 1}&CP=1&Gold={c * 10}", "6001"),
            new(
                c =>
                    $"cmdId=1044&UserAccount=bench{c}&KillBossTime={20 + c}.5&KillBossDiff=60&KillBossHurt=900&userId={users[c]}&PlayerLevel=50",
                "6001"
            ),
            new(c => $"cmdId=1003&{Account(c)}&PlayerAllData={payload}", "6001"),
        ];
    }

    /// <summary>A small cloud save, packed the way the game packs one.</summary>
    static string BenchPayload()
    {
        var text = FormText.Join([
            new(NetCmdKeys.PlayerRole, """{"PlayerId":1,"Player":[{"ID":1,"Level":30,"Gold":5000,"Prestige":3}]}"""),
            new(NetCmdKeys.PlayerPVPData, """{"Power":300,"artifactID":-1}"""),
        ]);
        using var output = new MemoryStream();
        // The gzip stream must be disposed before the bytes are read, since it writes its last
        // block only then. ToArray still works on the memory stream that this closes.
        using (var gzip = new System.IO.Compression.GZipStream(output, System.IO.Compression.CompressionLevel.Fastest))
            gzip.Write(System.Text.Encoding.UTF8.GetBytes(text));
        return Convert.ToBase64String(output.ToArray());
    }

    /// <summary>
    /// Returns the answer's code, or "none" when it has no such field. A failed request becomes a
    /// text that matches no expected code, so the caller counts it as an error and the client
    /// carries on.
    /// </summary>
    static async Task<string> SendAsync(HttpClient http, WireCipher cipher, string command)
    {
        try
        {
            return FormText.Parse(await PostAsync(http, cipher, command + "&" + Suffix)).GetValueOrDefault(NetCmdKeys.CmdId, "none");
        }
        catch (HttpRequestException e)
        {
            return "transport: " + e.Message;
        }
    }

    static async Task<string> PostAsync(HttpClient http, WireCipher cipher, string text)
    {
        using var content = new ByteArrayContent(cipher.Seal(text));
        using var response = await http.PostAsync(WireRoutes.ServerPath, content);
        return cipher.Open(await response.Content.ReadAsByteArrayAsync());
    }
}
