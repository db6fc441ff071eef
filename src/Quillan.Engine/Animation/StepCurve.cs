namespace Quillan.Engine;

/// <summary>Keys of a value that jumps (a flag, a picture): each key holds until the next.</summary>
sealed class StepCurve<T>
{
    readonly float[] times;
    readonly T[] values;

    public StepCurve(float[] times, T[] values)
    {
        if (times.Length == 0 || values.Length != times.Length)
            throw new ArgumentException("a step curve needs one value per key");
        this.times = times;
        this.values = values;
    }

    public float Duration => times[^1];

    public T Sample(float time) => values[Math.Max(0, KeyIndex.After(times, time) - 1)];
}
