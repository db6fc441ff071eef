namespace Quillan.Tools.Bench;

/// <summary>
/// The most a scene may cost: our CPU time a frame (the mean, or with <paramref name="AtTheTail"/> the 99th percentile frame),
/// draw calls a frame, and bytes allocated in a steady frame, or with <paramref name="Still"/> over all the measured frames of a
/// screen left alone.
/// </summary>
public sealed record BenchBudget(double FrameMilliseconds, int DrawCalls, long AllocatedBytes, bool AtTheTail = false, bool Still = false)
{
    /// <summary>A screen a player stays on, left alone: at most 4 ms of our CPU time at the 99th percentile and nothing allocated.</summary>
    public static BenchBudget StillScreen { get; } = new(4, int.MaxValue, 0, AtTheTail: true, Still: true);

    /// <summary>The faults of a measured scene against this budget, each as one line; none when it keeps within it.</summary>
    public IEnumerable<string> Faults(BenchResult result)
    {
        var (time, measure) = AtTheTail ? (result.P99Milliseconds, "at the 99th percentile") : (result.MeanMilliseconds, "a frame");
        if (time > FrameMilliseconds)
            yield return $"{result.Name}: {time:0.000} ms {measure}, over {FrameMilliseconds:0.###} ms";
        if (result.MostDrawCalls > DrawCalls)
            yield return $"{result.Name}: {result.MostDrawCalls} draw calls, over {DrawCalls}";
        if (Still && result.TotalBytes > AllocatedBytes)
            yield return $"{result.Name}: {result.TotalBytes} bytes allocated over {result.FramesAllocating} of {result.Frames} frames left alone";
        else if (!Still && result.SteadyBytes > AllocatedBytes)
            yield return $"{result.Name}: {result.SteadyBytes} bytes allocated in a steady frame, over {AllocatedBytes}";
    }
}
