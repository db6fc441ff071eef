using System.Diagnostics;
using Quillan.Engine;
using Quillan.Server;

namespace Quillan.Tools.Playthrough;

/// <summary>
/// The real game on a host with no window: a fresh data folder, the game's own server on a free loopback port, and a stepped
/// clock that moves a sixtieth of a second a frame however fast the frames run. While a request waits for the server no
/// frame is stepped, as a player's game would not run ahead of its answer by hours.
/// </summary>
public sealed class HeadlessGame : IDisposable
{
    /// <summary>A new folder's path under the temporary folder, its name starting with the prefix.</summary>
    public static string NewFolder(string prefix) => Path.Combine(Path.GetTempPath(), prefix + Guid.NewGuid().ToString("N"));

    /// <summary>A monday morning, so that the daily and weekly rules start from the same place on every seed.</summary>
    public static readonly DateTimeOffset StartsAt = new(2026, 3, 2, 9, 0, 0, TimeSpan.Zero);

    readonly GameServer server;
    readonly string folder;

    /// <summary>
    /// Starts the game at its title. <paramref name="dataFolder"/> is a folder the game owns from now on and deletes at the
    /// end (a fresh one when null); <paramref name="listen"/> hears every line the game logs, from its first. The clock starts
    /// at <paramref name="startTime"/>, else at <see cref="StartsAt"/>.
    /// </summary>
    public HeadlessGame(int seed, string? dataFolder = null, Action<LogEntry>? listen = null, DateTimeOffset? startTime = null)
    {
        folder = dataFolder ?? NewFolder("quillan-playthrough-");
        // The game's components are found among the loaded assemblies, so the game's assembly must be loaded first.
        _ = typeof(GameEntry).Assembly;
        Host = new Host(
            new HostOptions
            {
                DataFolder = folder,
                ContentFolder = Path.Combine(AppContext.BaseDirectory, "content"),
                Seed = seed,
                StartTime = startTime ?? StartsAt,
                SavesInBackground = true,
            }
        );
        if (listen is not null)
            Log.Written += listen;
        Host.SetView(720, 1280);
        server = GameServer
            .StartAsync(
                new ServerOptions
                {
                    DatabasePath = Path.Combine(folder, "server", "quillan.db"),
                    Port = 0,
                    WireKey = GameSettings.Shipped.WireKey,
                },
                _ => { }
            )
            .GetAwaiter()
            .GetResult();
        Host.Step();
        NetManager.Servers = NetServers.Loopback(server.Port);
        Debuger.language = eLanguage.English;
        GameEntry.Start(Host);
    }

    public Host Host { get; }

    /// <summary>The game's data folder.</summary>
    public string Folder => folder;

    /// <summary>Set to leave the data folder behind at the end, for a restart on it.</summary>
    public bool KeepFolder { get; set; }

    /// <summary>Game time since the start, in seconds.</summary>
    public double Seconds => frames * Host.FrameSeconds;

    long frames;

    /// <summary>Wall time since the start.</summary>
    public Stopwatch Wall { get; } = Stopwatch.StartNew();

    /// <summary>One frame, held while a request waits for the server.</summary>
    public void Step()
    {
        var waited = Stopwatch.StartNew();
        while (NetWebRequest.AnyWaiting && waited.Elapsed.TotalSeconds < 30)
            Thread.Sleep(1);
        Host.Step();
        frames++;
        Stepped?.Invoke();
    }

    /// <summary>Heard after every frame.</summary>
    public event Action? Stepped;

    /// <summary>Steps for that much game time.</summary>
    public void Run(double seconds)
    {
        var frames = Math.Max(1, (int)Math.Round(seconds / Host.FrameSeconds));
        for (var i = 0; i < frames; i++)
            Step();
    }

    /// <summary>
    /// Steps until the condition holds or that much game time has passed, looking every tenth of a second as a player
    /// glances at the screen; whether it held.
    /// </summary>
    public bool RunUntil(Func<bool> condition, double seconds)
    {
        const int LookEvery = 6;
        var frames = (int)Math.Round(seconds / Host.FrameSeconds);
        for (var i = 0; i < frames; i++)
        {
            if (i % LookEvery == 0 && condition())
                return true;
            Step();
        }
        return condition();
    }

    bool serverStopped;

    /// <summary>Stops the game's server while the game plays on, as a server that dies does.</summary>
    public void StopServer()
    {
        if (serverStopped)
            return;
        serverStopped = true;
        server.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        Host.Dispose();
        StopServer();
        if (KeepFolder)
            return;
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException) { }
    }
}
