using System.Globalization;

namespace Quillan.Tools.Bench;

/// <summary>What one scene cost over its measured frames.</summary>
public sealed record BenchResult(
    string Name,
    double BuildMilliseconds,
    double MeanMilliseconds,
    double P95Milliseconds,
    double P99Milliseconds,
    double StepMilliseconds,
    double RenderMilliseconds,
    int MostDrawCalls,
    long SteadyBytes,
    int FramesAllocating,
    long TotalBytes,
    int Frames,
    double P99WallMilliseconds = 0
)
{
    /// <summary>
    /// Sums up per-frame samples: our CPU time (the step and the renderer's submission), draw calls and bytes allocated, and
    /// the wall time's 99th percentile beside them. A steady frame is the typical one, so its allocation is the median;
    /// frames that allocated at all are counted beside it.
    /// </summary>
    public static BenchResult From(string name, double buildMilliseconds, IReadOnlyList<BenchSample> samples)
    {
        var times = samples.Select(sample => sample.Milliseconds).Order().ToArray();
        var bytes = samples.Select(sample => sample.AllocatedBytes).Order().ToArray();
        return new BenchResult(
            name,
            buildMilliseconds,
            times.Average(),
            Percentile(times, 0.95),
            Percentile(times, 0.99),
            samples.Average(sample => sample.StepMilliseconds),
            samples.Average(sample => sample.RenderMilliseconds),
            samples.Max(sample => sample.DrawCalls),
            bytes[bytes.Length / 2],
            samples.Count(sample => sample.AllocatedBytes > 0),
            bytes.Sum(),
            samples.Count,
            Percentile([.. samples.Select(sample => sample.Wall).Order()], 0.99)
        );
    }

    static double Percentile(double[] sorted, double share) => sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * share))];

    public string Row(BenchResult? empty) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"  {Name, -32} {MeanMilliseconds, 7:0.000} ms {P95Milliseconds, 7:0.000} ms p95 {P99Milliseconds, 7:0.000} ms p99 (wall {P99WallMilliseconds:0.000} ms p99; step {StepMilliseconds:0.000}, render {RenderMilliseconds:0.000}) {Over(empty), 9} {MostDrawCalls, 4} calls {SteadyBytes, 6} B/frame ({FramesAllocating}/{Frames} frames allocate, {TotalBytes} B in all)  built in {BuildMilliseconds:0.0} ms"
        );

    string Over(BenchResult? empty) =>
        empty is null || ReferenceEquals(empty, this)
            ? ""
            : string.Create(CultureInfo.InvariantCulture, $"+{MeanMilliseconds - empty.MeanMilliseconds:0.000}");
}
