using System.Diagnostics;
using System.Globalization;
using Quillan.Engine;

namespace Quillan.Tools.Bench;

/// <summary>
/// The game as the desktop program starts it: the logo, then the boot that loads every table behind the loading bar. Its
/// note is the game's own start-up: frames and wall time from the start until the last table is in.
/// </summary>
public sealed class TitleScene : IBenchScene
{
    long began;
    int frames;
    double? loadedMilliseconds;
    int loadedFrames;

    public string Name => "start: logo and loading";

    public int Order => 20;

    public BenchBudget? Budget => null;

    public string? Note =>
        loadedMilliseconds is { } milliseconds
            ? string.Create(
                CultureInfo.InvariantCulture,
                $"start-up: every table loaded {loadedFrames} frames ({loadedFrames / 60.0:0.00} s of game time) and {milliseconds:0} ms after the game began"
            )
            : $"start-up: the tables were not all loaded within {frames} frames";

    public void Build(Host host)
    {
        began = Stopwatch.GetTimestamp();
        frames = 0;
        loadedMilliseconds = null;
        ConfigPool.Instance.LoadProgress += OnProgress;
        GameEntry.Start(host);
    }

    public void Drive(Host host, int frame) => frames = frame;

    void OnProgress(float progress)
    {
        if (progress < 1 || loadedMilliseconds is not null)
            return;
        loadedMilliseconds = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        loadedFrames = frames;
        ConfigPool.Instance.LoadProgress -= OnProgress;
    }
}
