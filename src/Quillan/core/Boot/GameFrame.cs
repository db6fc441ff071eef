using System;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The start-up skeleton of the boot object: one live boot component, kept across scenes, which records the main thread,
/// fills the logger's run flags when it is made, and runs <see cref="StartGame"/> once when it starts.
/// </summary>
public class GameFrame : Component
{
    static readonly HostLocal<GameFrame?> live = new(() => null);
    static readonly HostLocal<int?> mainContext = new(() => null);

    bool start;

    /// <summary>The live boot component; the rest of the game reaches the boot object and its settings through it.</summary>
    public static GameFrame? game => live.Value.IsAlive() ? live.Value : null;

    /// <summary>The managed id of the main thread, recorded when the boot component is made.</summary>
    public static int? mainContextID => mainContext.Value;

    /// <summary>Debug mode: logging on, and the platform bridge reports it.</summary>
    public bool enableLog { get; set; }

    /// <summary>Developer switch copied into the logger's story and shell flags.</summary>
    public bool enableStory { get; set; }

    /// <summary>On, the start step enters the login flow; off, the first scene's developer set-up runs instead.</summary>
    public bool IsTruthBattle { get; set; } = true;

    /// <summary>On, the game server that the player chose is used and stored; off, server 1 is always used.</summary>
    public bool ConnectRelease { get; set; }

    /// <summary>The application version sent with every request and shown at login.</summary>
    public string AndroidVersion { get; set; } = "";

    public eServerId _serverId { get; set; } = eServerId.iOSServer;

    public bool GameStart => start;

    /// <summary>True on the thread that made the boot component (the host's own thread before there is one).</summary>
    public static bool IsMainContext() =>
        mainContext.Value is { } id ? Environment.CurrentManagedThreadId == id : Host.CurrentOrNull?.IsMainThread ?? false;

    protected override void Awake()
    {
        if (live.Value.IsAlive() && !ReferenceEquals(live.Value, this))
            live.Value!.Destroy();
        live.Value = this;
        Node.KeepAcrossScenes();
        mainContext.Value = Environment.CurrentManagedThreadId;
        Debuger.EnableLog = ZERAZ.IsDebugModel();
        Debuger.StoryLock = enableStory;
        Debuger.EggShell = enableStory;
        Debuger.serverid = (int)_serverId;
        Debuger.language = ZERAZ.GetLanguage();
        var stored = GlobalData.GetLanguageState();
        if (stored > 0)
            Debuger.language = (eLanguage)stored;
        Localization.ServeScreenTexts();
        PreLoad();
    }

    protected override void Start()
    {
        if (start)
            return;
        start = true;
        StartGame();
    }

    public virtual void PreLoad() { }

    public virtual void StartGame() { }

    public virtual void ExitGame() { }
}
