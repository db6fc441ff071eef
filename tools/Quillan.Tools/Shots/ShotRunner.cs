using System.Collections;
using Quillan.Desktop;
using Quillan.Engine;

namespace Quillan.Tools.Shots;

/// <summary>
/// Draws the planned pictures one after another in a single window: loads the game's tables when a game scene is planned,
/// then for each picture builds it, lets it settle (layout, opening tweens, figures in motion), inspects it, writes the
/// PNG and clears the screen for the next.
/// </summary>
public sealed class ShotRunner
{
    /// <summary>Frames a picture runs before it is taken: long enough for windows to open and figures to reach their pose.</summary>
    public const int SettleFrames = 45;

    /// <summary>A minute of frames: the tables load in far less, so a load still running then is stuck.</summary>
    const int MostLoadingFrames = 3600;

    /// <summary>Ten seconds of frames: a request to no server fails, retries included, in far less.</summary>
    const int MostDrainingFrames = 600;

    readonly IReadOnlyList<GalleryShot> shots;
    readonly string folder;
    readonly TextWriter output;
    readonly List<ShotFinding> findings = [];
    readonly List<string> logged = [];
    readonly HashSet<Node> baseline = [];
    IEnumerator? loading;
    int loadingFrames;
    int index = -1;
    int waited;
    int draining;
    bool clearing;

    public ShotRunner(IReadOnlyList<GalleryShot> shots, string folder, TextWriter output)
    {
        this.shots = shots;
        this.folder = folder;
        this.output = output;
    }

    public IReadOnlyList<ShotFinding> Findings => findings;

    public int Written { get; private set; }

    /// <summary>Runs inside the window's start, before the first frame.</summary>
    public void Start(Host host)
    {
        Log.Written += entry =>
        {
            if (entry.Level is LogLevel.Error or LogLevel.Exception)
                logged.Add(entry.Message);
        };
        Localization.ServeScreenTexts();
        if (shots.Any(shot => shot.Game))
            loading = ConfigPool.Instance.LoadCSV();
    }

    /// <summary>Called after each drawn frame; false once the last picture is written.</summary>
    public bool AfterFrame(DesktopFrame frame)
    {
        if (loading is not null)
            return Load(frame.Host);
        if (index < 0)
            return OpenNext(frame.Host);
        if (clearing)
            return FinishClearing(frame.Host);
        if (++waited < SettleFrames)
            return true;
        Capture(frame);
        Clear(frame.Host);
        clearing = true;
        return true;
    }

    /// <summary>
    /// The last picture's roots went in that frame; the next is built only now, so nothing it looks up finds them. A request
    /// the last picture sent is let run out first: a failed one reports in a dialog, which would otherwise open over the
    /// next picture, so what it opened is closed once it has answered.
    /// </summary>
    bool FinishClearing(Host host)
    {
        if (NetManager.InFlight > 0 && ++draining < MostDrainingFrames)
            return true;
        if (draining > 0 && shots[index].Game)
        {
            CloseEveryWindow();
            DropLooseWidgets();
        }
        draining = 0;
        clearing = false;
        RecordLog(shots[index].FileName);
        return OpenNext(host);
    }

    bool Load(Host host)
    {
        if (++loadingFrames <= MostLoadingFrames && loading!.MoveNext())
            return true;
        if (loadingFrames > MostLoadingFrames)
            findings.Add(new ShotFinding("tables", "Config", "the tables did not finish loading within a minute of frames"));
        loading = null;
        // The window manager puts its root up on first use; it stays for every scene, and only what a scene adds is cleared.
        _ = WindowManager.Instance;
        RecordLog("tables");
        return OpenNext(host);
    }

    bool OpenNext(Host host)
    {
        if (index < 0)
            baseline.UnionWith(host.Roots);
        if (++index >= shots.Count)
            return false;
        var shot = shots[index];
        waited = 0;
        logged.Clear();
        try
        {
            foreach (var problem in shot.Open())
                findings.Add(new ShotFinding(shot.FileName, shot.Entry, problem));
        }
        catch (Exception e)
        {
            findings.Add(new ShotFinding(shot.FileName, shot.Entry, $"could not be opened: {e.GetType().Name}: {e.Message}"));
        }
        return true;
    }

    void Capture(DesktopFrame frame)
    {
        var shot = shots[index];
        var found = ShotInspector.Inspect(shot.FileName, frame.Host.Roots);
        findings.AddRange(found);
        RecordLog(shot.FileName);
        var path = Path.Combine(folder, shot.FileName);
        frame.SaveScreenshot(path);
        Written++;
        output.WriteLine($"  {path}{(found.Count == 0 ? "" : $"  ({found.Count} fault(s))")}");
    }

    void RecordLog(string shot)
    {
        foreach (var message in logged)
            findings.Add(new ShotFinding(shot, "log", $"error logged: {message.ReplaceLineEndings(" ")}"));
        logged.Clear();
    }

    /// <summary>
    /// Closes and deletes the game's windows and removes every root that the picture added, so the next picture starts on a
    /// bare screen with its window built afresh, not one left as the last picture left it.
    /// </summary>
    void Clear(Host host)
    {
        if (shots[index].Game)
        {
            CloseEveryWindow();
            DropLooseWidgets();
        }
        foreach (var root in host.Roots)
            if (!baseline.Contains(root))
                root.Destroy();
    }

    /// <summary>
    /// A scene may put a widget straight on one of the manager's layers, outside any window (a detail card alone, say); the
    /// layers stay for every scene, so whatever on them is not a window goes with the picture that put it there.
    /// </summary>
    static void DropLooseWidgets()
    {
        var windows = WindowManager.Instance;
        var windowNodes = windows.windList.Where(window => window.IsAlive()).Select(window => window.Node).ToHashSet();
        foreach (var layer in (Node?[])[windows.UIWin, windows.Loading, windows.Effect])
        foreach (var child in layer?.Children.ToArray() ?? [])
            if (!windowNodes.Contains(child))
                child.Destroy();
    }

    /// <summary>
    /// Every open window is closed and deleted, the loading screens too, which the manager's own close-all keeps because the
    /// game never means to drop them mid-load; here one would cover every picture after it.
    /// </summary>
    static void CloseEveryWindow()
    {
        var windows = WindowManager.Instance;
        windows.CloseAllWindow(true);
        foreach (var window in windows.windList.ToArray())
            if (window.IsAlive() && window.Active)
                windows.CloseWindow(window.WindowId, delete: true);
    }
}
