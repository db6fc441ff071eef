using Quillan.Engine;

namespace Quillan;

/// <summary>The random numbers of every chance and roll of the rules, drawn from the host's seeded source so a run can be replayed.</summary>
public static class RandomHelper
{
    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>; min when they are equal.</summary>
    public static int Range(int min, int max) => Rng.Range(min, max);

    /// <summary>min + (max - min) x u, with u uniform in [0, 1).</summary>
    public static float Range(float min, float max) => Rng.Range(min, max);
}
