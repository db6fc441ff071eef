using System.Diagnostics;
using System.Globalization;
using Quillan.Engine;

namespace Quillan.Tools.Bench;

/// <summary>
/// The tower window of a hero deep in every mode, opened from nothing, each of its other tabs visited for the first time,
/// then a tab switch on every other frame through all four. The first opening must stay within 50 ms, every later switch
/// within a frame.
/// </summary>
public sealed class TowerScene : IBenchScene
{
    public const double FirstOpenTarget = 50;
    public const double SwitchTarget = 1000.0 / 60;
    const int OpenFrame = 2;
    const int Tabs = 4;

    readonly List<double> switches = new(BenchRunner.MeasuredFrames);
    readonly double[] firstVisits = new double[Tabs];
    double firstOpen;
    int shownTab;

    public string Name => "the tower window's tabs";

    public int Order => 70;

    public BenchBudget? Budget => null;

    public string? Note =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"tower window ({TowerBench.Contents}): first opening {firstOpen:0.00} ms (target {FirstOpenTarget:0}), first visits of the trials, underworld and world-boss tabs {firstVisits[1]:0.00} / {firstVisits[2]:0.00} / {firstVisits[3]:0.00} ms, later tab switches at most {Longest():0.00} ms, mean {(switches.Count > 0 ? switches.Average() : 0):0.00} ms over {switches.Count} (target {SwitchTarget:0.0})"
        );

    public IEnumerable<string> Faults
    {
        get
        {
            if (firstOpen > FirstOpenTarget)
                yield return string.Create(CultureInfo.InvariantCulture, $"{Name}: the first opening took {firstOpen:0.00} ms");
            if (Longest() > SwitchTarget)
                yield return string.Create(CultureInfo.InvariantCulture, $"{Name}: a tab switch took {Longest():0.00} ms");
        }
    }

    double Longest() => switches.Count == 0 ? 0 : switches.Max();

    public void Build(Host host)
    {
        switches.Clear();
        firstOpen = 0;
        shownTab = 0;
        Array.Clear(firstVisits);
    }

    public void Drive(Host host, int frame)
    {
        // The last scene's roots go at the end of the frame that built this one, so the hero comes a frame later.
        if (frame == 1)
        {
            TowerBench.Fill();
            return;
        }
        if (frame == OpenFrame)
        {
            firstOpen = TowerBench.Timed(() => WindowManager.Instance.OpenWindow(WindowID.TowerWindow));
            return;
        }
        if (WindowManager.Instance.GetWindow<TowerWindow>(WindowID.TowerWindow) is not { } tower)
            return;
        var visit = frame - OpenFrame;
        if (visit < Tabs)
        {
            firstVisits[visit] = TowerBench.Timed(() => Show(tower, visit));
            return;
        }
        if (frame % 2 == 1)
            return;
        var next = (shownTab + 1) % Tabs;
        if (frame > BenchRunner.WarmUpFrames)
            switches.Add(TowerBench.Timed(() => Show(tower, next)));
        else
            Show(tower, next);
    }

    // The world-boss tab without an account says that it needs one; the message is read and closed as a player would.
    void Show(TowerWindow tower, int tab)
    {
        shownTab = tab;
        Action open = tab switch
        {
            0 => tower.OpenWuji,
            1 => tower.OpenShilian,
            2 => tower.OpenYouming,
            _ => tower.OpenDreamBoss,
        };
        open();
        WindowManager.Instance.CloseWindow(WindowID.SetWindow);
    }
}

/// <summary>The tower's list of every floor's rewards held open, its wheel turned every frame, down and back up.</summary>
public sealed class TowerFloorListScene : IBenchScene
{
    const int Turn = 90;

    ScrollListView? list;

    public string Name => "the tower's floor list, scrolled";

    public int Order => 71;

    public BenchBudget? Budget => null;

    public void Build(Host host) => list = null;

    public void Drive(Host host, int frame)
    {
        if (frame == 1)
        {
            TowerBench.Fill();
            return;
        }
        if (frame == 2 && WindowManager.Instance.OpenWindow(WindowID.TowerWindow) is TowerWindow { wujiPage: WujiPage page })
        {
            page.ShowFloorReward();
            list = page.FloorList;
            return;
        }
        if (!list.IsAlive())
            return;
        host.Input.MoveToDesign(PointerPlay.CenterOf(list!.Node));
        host.Input.Scroll(frame / Turn % 2 == 0 ? -1 : 1);
    }
}

/// <summary>The hero both tower scenes play: level 160, forty-two floors climbed, seven trial bosses and 23 underworld floors beaten.</summary>
static class TowerBench
{
    const int Level = 160;
    const int Climbed = 42;
    const int NextBoss = 8;
    const int NextUnderworldFloor = 24;

    public static string Contents => $"floor {Climbed + 1}, boss {NextBoss}, underworld floor {NextUnderworldFloor}";

    public static void Fill()
    {
        var hero = BenchHero.Make();
        hero.cachePlayerData!.Level = Level;
        var home = HomeManager.Instance;
        for (var floor = 1; floor <= Climbed; floor++)
        {
            if (ConfigPool.Instance.GetConfig<MapConfig>(TowerMaps.TowerBase + floor) is not { } row)
                break;
            home.SetNewPass(row);
            if (floor < Climbed)
                home.SetNewGetReward();
        }
        home.SetBossLevel(NextBoss);
        home.Set13Level(NextUnderworldFloor);
    }

    // The call and the layout it leaves for the frame, which the frame would otherwise pay for.
    public static double Timed(Action work)
    {
        var began = Stopwatch.GetTimestamp();
        work();
        if (WindowManager.Instance.GetWindow(WindowID.TowerWindow)?.Node is { } root)
            Layout.Flush(root);
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }
}
