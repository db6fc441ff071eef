using System.Globalization;
using Quillan.Engine;

namespace Quillan.Tools.Bench;

/// <summary>
/// Two hundred runs through the hub's windows: each run opens every window in turn, a frame apiece, and closes it for good,
/// so the next run builds it afresh. After each run the managed heap is collected and measured with the resident memory.
/// Memory must stay flat: over the runs after the first few, whose caches are still filling, the managed heap's trend may
/// grow by at most a mebibyte and the resident memory's by at most a tenth.
/// </summary>
public sealed class MemoryRunsScene : IBenchScene
{
    public const int Runs = 200;
    public const int FillingRuns = 20;
    public const long ManagedGrowth = 1 << 20;
    public const double ResidentGrowth = 0.1;
    const double Mebibyte = 1 << 20;

    static readonly WindowID[] Visited =
    [
        WindowID.BagWindow,
        WindowID.ShopWindow,
        WindowID.WarehouseWindow,
        WindowID.TaskWindow,
        WindowID.SkillWindow,
        WindowID.DailyWindow,
        WindowID.FreeMapWindow,
        WindowID.VIPWindow,
        WindowID.StrengthenWindow,
        WindowID.SynthesisWindow,
        WindowID.MonsterWindow,
        WindowID.PartnerWindow,
        WindowID.TowerWindow,
        WindowID.SettingsWindow,
    ];

    readonly List<long> managed = new(Runs);
    readonly List<long> resident = new(Runs);

    public string Name => "200 runs through the hub's windows";

    public int Order => 900;

    public BenchBudget? Budget => null;

    public int WarmUpFrames => 0;

    // A frame to make the hero and one for the first opening, then two a window: one to open it, one to close it.
    public int MeasuredFrames => 2 + Runs * Visited.Length * 2;

    public string? Note =>
        managed.Count <= FillingRuns
            ? null
            : string.Create(
                CultureInfo.InvariantCulture,
                $"memory over {managed.Count} runs through {Visited.Length} windows: managed {managed[FillingRuns] / Mebibyte:0.0} MiB after {FillingRuns} runs, {managed[^1] / Mebibyte:0.0} MiB after the last, trend {Trend(managed) / 1024:+0;-0} KiB (at most {ManagedGrowth / 1024} KiB); resident {resident[FillingRuns] / Mebibyte:0} MiB, then {resident[^1] / Mebibyte:0} MiB, trend {Trend(resident) / Mebibyte:+0.0;-0.0} MiB (at most a tenth)"
            );

    public IEnumerable<string> Faults
    {
        get
        {
            if (managed.Count < Runs)
                yield return $"{Name}: only {managed.Count} of {Runs} runs were made";
            else
            {
                if (Trend(managed) > ManagedGrowth)
                    yield return string.Create(
                        CultureInfo.InvariantCulture,
                        $"{Name}: the managed heap grew by {Trend(managed) / 1024:0} KiB"
                    );
                if (Trend(resident) > ResidentGrowth * resident[FillingRuns])
                    yield return string.Create(
                        CultureInfo.InvariantCulture,
                        $"{Name}: resident memory grew by {Trend(resident) / Mebibyte:0.0} MiB"
                    );
            }
        }
    }

    public void Build(Host host)
    {
        managed.Clear();
        resident.Clear();
    }

    public void Drive(Host host, int frame)
    {
        // The last scene's roots go at the end of the frame that built this one, so the hero comes a frame later.
        if (frame == 1)
        {
            BenchHero.Make();
            PlayerManager.Instance.doneGuideList.AddRange(ConfigPool.Instance.GetListConfig<GuideStepConfig>().Select(row => row.id));
            return;
        }
        if (frame < 2 || managed.Count >= Runs)
            return;
        var step = frame - 2;
        var window = Visited[step / 2 % Visited.Length];
        if (step % 2 == 0)
        {
            WindowManager.Instance.OpenWindow(window);
            return;
        }
        WindowManager.Instance.CloseWindow(window, delete: true);
        if (window == Visited[^1])
            Measure();
    }

    void Measure()
    {
        managed.Add(GC.GetTotalMemory(forceFullCollection: true));
        resident.Add(Environment.WorkingSet);
    }

    /// <summary>The growth over the runs after the filling ones along their least-squares line, in the measure's own units.</summary>
    public static double Trend(IReadOnlyList<long> samples)
    {
        var points = samples.Skip(FillingRuns).Select((value, run) => (x: (double)run, y: (double)value)).ToList();
        if (points.Count < 2)
            return 0;
        var (meanX, meanY) = (points.Average(p => p.x), points.Average(p => p.y));
        var slope = points.Sum(p => (p.x - meanX) * (p.y - meanY)) / points.Sum(p => (p.x - meanX) * (p.x - meanX));
        return slope * (points.Count - 1);
    }
}
