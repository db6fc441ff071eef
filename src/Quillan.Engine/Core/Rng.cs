namespace Quillan.Engine;

/// <summary>The game's one source of chance, seeded by the host: the same seed and taps give the same game.</summary>
public static class Rng
{
    /// <summary>A whole number from min up to but not including maxExclusive; min when the range is empty.</summary>
    public static int Range(int min, int maxExclusive) => Host.Current.Random.Range(min, maxExclusive);

    /// <summary>A number from min to max, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A number from 0 to 1.</summary>
    public static float Value => (float)(Host.Current.Random.NextUInt() * (1.0 / uint.MaxValue));

    public static void Seed(int seed) => Host.Current.Random.Seed(seed);

    /// <summary>A seed for a generator of its own (a floor, a fight) drawn from this one.</summary>
    public static int NextSeed() => (int)Host.Current.Random.NextUInt();
}
