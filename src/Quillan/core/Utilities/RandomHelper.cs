using System;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>The random numbers of every chance and roll of the rules, drawn from the host's seeded source so a run can be replayed.</summary>
public static class RandomHelper
{
    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>; min when they are equal.</summary>
    public static int Range(int min, int max) => Rng.Range(min, max);

    /// <summary>min + (max - min) x u, with u uniform in [0, 1).</summary>
    public static float Range(float min, float max) => Rng.Range(min, max);

    /// <summary>A whole number between the two, the higher excluded; either order.</summary>
    public static int RandomRangeObscure(int a, int b) => a == b ? a : Rng.Range(Math.Min(a, b), Math.Max(a, b));

    /// <summary>A number between the two, both ends possible; either order.</summary>
    public static float RandomRangeObscure(float a, float b) => a == b ? a : Math.Min(a, b) + Math.Abs(b - a) * ClosedUnit();

    const int UnitSteps = 1 << 24;

    // A unit draw that can reach 1 as well as 0.
    static float ClosedUnit() => Rng.Range(0, UnitSteps + 1) / (float)UnitSteps;

    public static Vector3 RandomVector(Vector3 extent) => new(Range(0, extent.X), Range(0, extent.Y), Range(0, extent.Z));

    public static Vector3 RandomVector(Vector3 min, Vector3 max) => min + RandomVector(max - min);

    /// <summary>A unit vector in the ground plane, turned from the forward axis by a whole number of degrees.</summary>
    public static Vector3 RandomPlanarDirection()
    {
        var radians = Range(0, 360) * MathF.PI / 180;
        return new Vector3(MathF.Sin(radians), 0, MathF.Cos(radians));
    }

    public static Vector3 RandomPlanarPosition(Vector3 centre, float radius) =>
        radius <= 0 ? centre : centre + RandomPlanarDirection() * Range(0, radius);

    public static Color RandomColor() => RandomColor(byte.MaxValue);

    public static Color RandomColor(int alpha) => new(Channel(), Channel(), Channel(), Math.Clamp(alpha, 0, byte.MaxValue) / 255f);

    public static Color RandomAlphaColor() => new(Channel(), Channel(), Channel(), Channel());

    /// <summary>A generator of its own, seeded from the device clock: the tick count's low half OR-ed with its high half.</summary>
    public static Random CreateRandom() => new(ClockSeed(Time.Now.Ticks));

    public static int ClockSeed(long ticks) => unchecked((int)((uint)ticks | (uint)(ticks >> 32)));

    static float Channel() => Range(0, byte.MaxValue + 1) / 255f;
}
