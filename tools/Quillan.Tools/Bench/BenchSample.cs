namespace Quillan.Tools.Bench;

/// <summary>One measured frame: our CPU time in milliseconds, its draw calls and the bytes it allocated on the main thread.</summary>
public readonly record struct BenchSample(double Milliseconds, int DrawCalls, long AllocatedBytes);
