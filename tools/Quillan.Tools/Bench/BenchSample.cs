namespace Quillan.Tools.Bench;

/// <summary>
/// One measured frame: our CPU time in milliseconds (the main thread's own processor time) in the host's step and in the
/// renderer's submission, its draw calls, the bytes it allocated on the main thread, and the wall time of the two, which
/// also counts waits and the time other programs held the processors.
/// </summary>
public readonly record struct BenchSample(
    double StepMilliseconds,
    double RenderMilliseconds,
    int DrawCalls,
    long AllocatedBytes,
    double? WallMilliseconds = null
)
{
    public double Milliseconds => StepMilliseconds + RenderMilliseconds;

    /// <summary>The wall time of the step and the submission; our CPU time where none was measured.</summary>
    public double Wall => WallMilliseconds ?? Milliseconds;
}
