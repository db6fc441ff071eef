/*
 * Measures scenes one after another, driven by a callback after each frame. The first AfterFrame
 * call only builds the first scene; later calls pass over the warm-up, collect samples and drive
 * the scene on. Once a scene has enough samples they become a BenchResult, and Next resets the
 * shared counters and builds the following scene, or returns false when none is left.
 */
using System.Diagnostics;
using Quillan.Desktop;
using Quillan.Engine;

namespace Quillan.Tools.Bench;

/// <summary>
/// Runs every scene in turn in one window: builds it, lets it warm up (first draws, glyphs, caches), then samples each
/// frame's cost, and clears every root before the next scene.
/// </summary>
public sealed class BenchRunner
{
    public const int WarmUpFrames = 120;
    public const int MeasuredFrames = 300;

    readonly IReadOnlyList<IBenchScene> scenes;
    readonly List<BenchSample> samples = new(MeasuredFrames);
    readonly List<BenchResult> results = [];
    /// <summary>
    /// -1 until the first AfterFrame call; Next increments it before use.
    /// </summary>
    int index = -1;
    int frameInScene;
    double buildMilliseconds;

    public BenchRunner(IReadOnlyList<IBenchScene> scenes) => this.scenes = scenes;

    public IReadOnlyList<BenchResult> Results => results;

    public bool AfterFrame(DesktopFrame frame)
    {
        var host = frame.Host;
        if (index < 0)
            return Next(host);
        // The counter moves on in warm-up too: with 120 warm-up and 300 measured frames, call 121
        // takes the first sample and call 420 the last, while Drive sees 1 to 419.
        if (frameInScene++ >= scenes[index].WarmUpFrames)
            samples.Add(
                new BenchSample(
                    frame.StepCpuTime.TotalMilliseconds,
                    frame.RenderCpuTime.TotalMilliseconds,
                    frame.DrawCalls,
                    frame.AllocatedBytes,
                    (frame.StepTime + frame.RenderTime).TotalMilliseconds
                )
            );
        if (samples.Count < scenes[index].MeasuredFrames)
        {
            scenes[index].Drive(host, frameInScene);
            return true;
        }
        // Must come before Next, which clears the sample list that all scenes share.
        results.Add(BenchResult.From(scenes[index].Name, buildMilliseconds, samples));
        foreach (var root in host.Roots)
            root.Destroy();
        return Next(host);
    }

    bool Next(Host host)
    {
        if (++index >= scenes.Count)
            return false;
        samples.Clear();
        frameInScene = 0;
        var began = Stopwatch.GetTimestamp();
        scenes[index].Build(host);
        buildMilliseconds = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        // Frame 0 is driven outside the build timing.
        scenes[index].Drive(host, 0);
        return true;
    }
}
