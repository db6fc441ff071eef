namespace Quillan.Tools.Bench;

/// <summary>
/// One measured frame: our CPU time in milliseconds in the host's step and in the renderer's submission, its draw calls and
/// the bytes it allocated on the main thread.
/// </summary>
public readonly record struct BenchSample(double StepMilliseconds, double RenderMilliseconds, int DrawCalls, long AllocatedBytes)
{
    public double Milliseconds => StepMilliseconds + RenderMilliseconds;
}
