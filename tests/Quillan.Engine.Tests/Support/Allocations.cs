namespace Quillan.Engine.Tests;

/// <summary>Measures what steady work allocates, as the least over a few runs of it.</summary>
static class Allocations
{
    /// <summary>
    /// A cost of every run shows in each measurement, while the runtime's own one-off work on a busy machine (resolving a method
    /// for the first time, say) shows in one at most. <paramref name="setUp"/> runs unmeasured before each run.
    /// </summary>
    public static long LeastOf(Action work, Action? setUp = null, int runs = 3)
    {
        var least = long.MaxValue;
        for (var run = 0; run < runs; run++)
        {
            setUp?.Invoke();
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
