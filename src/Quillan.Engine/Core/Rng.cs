using System;

namespace Quillan.Engine;

/// <summary>The game's one source of chance, seeded by the host: the same seed and taps give the same game.</summary>
public static class Rng
{
    /// <summary>A whole number from min up to but not including maxExclusive; min when the range is empty.</summary>
    public static int Range(int min, int maxExclusive) => Host.Current.Random.Range(min, maxExclusive);

    /// <summary>A number from min up to but not including max; min when the range is empty.</summary>
    public static float Range(float min, float max) => Scale(min, max, Value);

    /// <summary>A number from 0 up to but not including 1.</summary>
    public static float Value => Host.Current.Random.NextFloat();

    public static void Seed(int seed) => Host.Current.Random.Seed(seed);

    /// <summary>A seed for a generator of its own (a floor, a fight) drawn from this one.</summary>
    public static int NextSeed() => (int)Host.Current.Random.NextUInt();

    /// <summary>
    /// The point a unit draw picks between min and max. Float rounding can carry the top draws onto max itself, so those
    /// fall on the last value below it: callers that take the whole part of a roll up to max never get max.
    /// </summary>
    internal static float Scale(float min, float max, float unit)
    {
        if (!(max > min))
            return min;
        var value = min + (max - min) * unit;
        return value < max ? value : MathF.BitDecrement(max);
    }
}
