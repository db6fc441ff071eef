using System.Diagnostics;
using System.Globalization;
using Quillan.Engine;

namespace Quillan.Tools.Bench;

/// <summary>
/// A window opened over a full bag: its first opening (the template made and set up) and then an opening every other
/// frame, closed on the frames between. The first must take at most 50 ms and every later one fit within a frame.
/// </summary>
public abstract class WindowOpeningScene : IBenchScene
{
    public const double FirstTarget = 50;
    public const double AgainTarget = 1000.0 / 60;

    readonly List<double> again = [];
    double first = -1;

    /// <summary>The window opened and closed.</summary>
    protected abstract WindowID Window { get; }

    public abstract string Name { get; }

    public abstract int Order { get; }

    public BenchBudget? Budget => null;

    /// <summary>What the window shows, for the note ("the warehouse with 126 bag entries", say).</summary>
    protected abstract string Contents { get; }

    public string? Note =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{Contents}: first opening {first:0.0} ms (target {FirstTarget:0}), later openings at most {(again.Count > 0 ? again.Max() : 0):0.00} ms, mean {(again.Count > 0 ? again.Average() : 0):0.00} ms (a frame {AgainTarget:0.0})"
        );

    public IEnumerable<string> Faults
    {
        get
        {
            if (first < 0 || first > FirstTarget)
                yield return string.Create(CultureInfo.InvariantCulture, $"{Name}: first opening {first:0.0} ms, over {FirstTarget:0} ms");
            if (again.Count > 0 && again.Max() > AgainTarget)
                yield return string.Create(CultureInfo.InvariantCulture, $"{Name}: an opening took {again.Max():0.00} ms, over a frame");
        }
    }

    public void Build(Host host)
    {
        again.Clear();
        first = -1;
    }

    public void Drive(Host host, int frame)
    {
        // The last scene's roots, the managers among them, go at the end of the frame that built this one.
        if (frame == 1)
        {
            Fill();
            first = Timed(Open);
            return;
        }
        if (frame < 2)
            return;
        if (frame % 2 == 0)
            WindowManager.Instance.CloseWindow(Window);
        else if (frame > BenchRunner.WarmUpFrames)
            again.Add(Timed(Open));
        else
            Open();
    }

    /// <summary>Makes the hero and fills what the window shows, as a player who has used it for long has it.</summary>
    protected abstract void Fill();

    void Open() => WindowManager.Instance.OpenWindow(Window);

    static double Timed(Action work)
    {
        var began = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }
}
