using System.Collections.Concurrent;

namespace Quillan.Engine;

/// <summary>
/// The one owner of the world: clock, chance, the node tree, preferences, the data folder and the services. The desktop steps
/// it 60 times a second; a test steps it as fast as it likes and disposes it. A second host on the same folder is a restart.
/// </summary>
public sealed partial class Host : IDisposable
{
    // Flows into awaits and into tasks started from the host's code, so an async test and a background job see their own host.
    static readonly AsyncLocal<Host?> flowing = new();

    static readonly List<Host> live = [];

    readonly int mainThread;
    readonly ConcurrentQueue<Action> posted = new();
    readonly Dictionary<Type, object> services = [];
    object?[] locals = new object?[32];
    bool disposed;

    public Host(HostOptions options)
    {
        Options = options;
        DataFolder = options.DataFolder;
        IsTest = options.IsTest;
        mainThread = Environment.CurrentManagedThreadId;
        Random = new RandomSource(options.Seed);
        Clock =
            options.StartTime is { } start ? DeviceClock.Stepped(start)
            : options.IsTest ? DeviceClock.Stepped(HostOptions.TestStartTime)
            : DeviceClock.System();
        lock (live)
            live.Add(this);
        flowing.Value = this;
        Prefs = new PrefStore(this);
        Secrets = new SecretStore(this);
        Journal = new SaveJournal(DataFolder);
        RecoverSaves();
        Saves = new SaveWriter(this, Journal, options.SavesInBackground);
    }

    void RecoverSaves()
    {
        try
        {
            if (Journal.Recover() is var restored and > 0)
                Log.Warning($"A frame stopped halfway through its saves: {restored} save files were put back as they were before it.");
        }
        catch (IOException e)
        {
            Log.Error($"The save journal could not be put back and stays for the next start: {e.Message}");
        }
    }

    /// <summary>
    /// The live host: the one made or stepped last in this flow of control, else the game's one host. Every facade (Time, Rng,
    /// Log, Prefs, Scenes) reads it. Test hosts are never borrowed by code outside their own flow, as tests run side by side.
    /// </summary>
    public static Host Current => CurrentOrNull ?? throw new InvalidOperationException("No host is running.");

    /// <summary>The live host, or null when there is none (for code that also runs outside a host, such as the log).</summary>
    public static Host? CurrentOrNull => flowing.Value is { disposed: false } host ? host : OnlyGameHost();

    public HostOptions Options { get; }
    public string DataFolder { get; }
    public bool IsTest { get; }
    public DeviceClock Clock { get; }
    public PrefStore Prefs { get; }
    public SecretStore Secrets { get; }

    /// <summary>Ties the save files each frame writes into one change: see <see cref="SaveJournal"/>.</summary>
    public SaveJournal Journal { get; }

    /// <summary>Makes the save files' changes, in the background when the options ask: see <see cref="SaveWriter"/>.</summary>
    public SaveWriter Saves { get; }
    internal RandomSource Random { get; }

    /// <summary>True on the thread that made the host.</summary>
    public bool IsMainThread => Environment.CurrentManagedThreadId == mainThread;

    /// <summary>The desktop closes the window after a frame in which this became true.</summary>
    public bool QuitRequested { get; private set; }

    public bool IsPaused { get; private set; }

    DateTime pausedAt;

    /// <summary>Runs an action on the main thread at the start of the next frame; safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Runs an action; a fault is logged with its stack and does not escape (under test it fails the test).</summary>
    public void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Fault(e);
        }
    }

    public void Provide<T>(T service)
        where T : class => services[typeof(T)] = service;

    public T Service<T>()
        where T : class =>
        FindService<T>() ?? throw new InvalidOperationException($"No service {typeof(T).Name} was provided to the host.");

    public T? FindService<T>()
        where T : class => services.TryGetValue(typeof(T), out var service) ? (T)service : null;

    /// <summary>
    /// The device went to the background (true) or came back (false): every component hears it. No frame is stepped meanwhile,
    /// so on coming back the device clock's time away is added to real time before anyone hears it.
    /// </summary>
    public void Pause(bool paused)
    {
        MakeCurrent();
        if (paused && !IsPaused)
            pausedAt = Clock.UtcNow;
        else if (!paused && IsPaused)
            RealSeconds += Math.Max(0, (Clock.UtcNow - pausedAt).TotalSeconds);
        IsPaused = paused;
        ForEachAwake(c => c.RunApplicationPause(paused));
        if (paused)
            Prefs.SaveIfChanged();
    }

    /// <summary>Asks the desktop to close: components hear it, preferences are saved, then <see cref="QuitRequested"/> is true.</summary>
    public void RequestQuit()
    {
        MakeCurrent();
        if (QuitRequested)
            return;
        ForEachAwake(c => c.RunApplicationQuit());
        Prefs.SaveIfChanged();
        QuitRequested = true;
    }

    /// <summary>Sets the view size in pixels that <see cref="Screen"/> reports and that the draw list is laid out for.</summary>
    public void SetView(int widthPx, int heightPx)
    {
        ViewWidth = Math.Max(1, widthPx);
        ViewHeight = Math.Max(1, heightPx);
        TransformVersion++;
    }

    internal int ViewWidth { get; private set; } = 720;
    internal int ViewHeight { get; private set; } = 1280;

    public void Dispose()
    {
        if (disposed)
            return;
        MakeCurrent();
        DestroyAllRoots();
        Prefs.SaveIfChanged();
        Saves.Close();
        disposed = true;
        lock (live)
            live.Remove(this);
        if (flowing.Value == this)
            flowing.Value = null;
        ThrowFaults();
    }

    internal object? LocalSlot(int index) => index < locals.Length ? locals[index] : null;

    internal void SetLocalSlot(int index, object value)
    {
        if (index >= locals.Length)
            Array.Resize(ref locals, Math.Max(index + 1, locals.Length * 2));
        locals[index] = value;
    }

    void MakeCurrent()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (flowing.Value != this)
            flowing.Value = this;
    }

    static Host? OnlyGameHost()
    {
        lock (live)
            return live.Count == 1 && !live[0].IsTest ? live[0] : null;
    }
}
