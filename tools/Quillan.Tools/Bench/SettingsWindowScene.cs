using System.Diagnostics;
using System.Globalization;
using Quillan.Engine;

namespace Quillan.Tools.Bench;

/// <summary>
/// The settings window opened from nothing, each of its other tabs visited for the first time, then closed and opened again
/// on every other frame. The first opening must stay within 50 ms, every later one within a frame.
/// </summary>
public sealed class SettingsWindowScene : IBenchScene
{
    public const double FirstOpenTarget = 50;
    public const double ReopenTarget = 1000.0 / 60;
    const int OpenFrame = 2;
    const int Tabs = 4;

    readonly List<double> reopens = new(BenchRunner.MeasuredFrames);
    readonly double[] firstVisits = new double[Tabs];
    double firstOpen;

    public string Name => "the settings window's openings";

    public int Order => 60;

    public BenchBudget? Budget => null;

    public string? Note =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"settings window: first opening {firstOpen:0.00} ms (target {FirstOpenTarget:0}), first visits of the story, bestiary and codex tabs {firstVisits[1]:0.00} / {firstVisits[2]:0.00} / {firstVisits[3]:0.00} ms, later openings at most {Longest():0.00} ms over {reopens.Count} (target {ReopenTarget:0.0})"
        );

    public IEnumerable<string> Faults
    {
        get
        {
            if (firstOpen > FirstOpenTarget)
                yield return string.Create(CultureInfo.InvariantCulture, $"{Name}: the first opening took {firstOpen:0.00} ms");
            if (Longest() > ReopenTarget)
                yield return string.Create(CultureInfo.InvariantCulture, $"{Name}: an opening took {Longest():0.00} ms");
        }
    }

    double Longest() => reopens.Count == 0 ? 0 : reopens.Max();

    public void Build(Host host)
    {
        reopens.Clear();
        firstOpen = 0;
        Array.Clear(firstVisits);
    }

    public void Drive(Host host, int frame)
    {
        // The last scene's roots go at the end of the frame that built this one, so the hero comes a frame later.
        if (frame == 1)
        {
            BenchHero.Make();
            return;
        }
        var windows = WindowManager.Instance;
        if (frame == OpenFrame)
        {
            firstOpen = Timed(() => windows.OpenWindow(WindowID.SettingsWindow));
            windows.CloseWindow(WindowID.GuideWindow);
            return;
        }
        if (windows.GetWindow<SettingsWindow>(WindowID.SettingsWindow) is not { } settings)
            return;
        var tab = frame - OpenFrame;
        if (tab < Tabs)
        {
            firstVisits[tab] = Timed(() => settings.Node.Get<WindowTab>().SwitchTo(tab), settings.Node);
            return;
        }
        if (frame % 2 == 1)
            windows.CloseWindow(WindowID.SettingsWindow);
        else if (frame > BenchRunner.WarmUpFrames)
            reopens.Add(Timed(() => windows.OpenWindow(WindowID.SettingsWindow)));
        else
            windows.OpenWindow(WindowID.SettingsWindow);
    }

    // The call and the layout it leaves for the frame, which the frame would otherwise pay for.
    static double Timed(Action work, Node? laidOut = null)
    {
        var began = Stopwatch.GetTimestamp();
        work();
        var root = laidOut ?? WindowManager.Instance.GetWindow(WindowID.SettingsWindow)?.Node;
        if (root is not null)
            Layout.Flush(root);
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }
}
