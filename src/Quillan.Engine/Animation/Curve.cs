namespace Quillan.Engine;

/// <summary>
/// Keys of a value of <see cref="Width"/> floats (1 for a number, 2 for a vector, 4 for a colour), sampled between keys by an ease.
/// Before the first key it holds the first value, after the last the last.
/// </summary>
sealed class Curve
{
    readonly float[] times;
    readonly float[] values;

    public Curve(float[] times, float[] values, int width, KeyEase ease)
    {
        if (times.Length == 0 || values.Length != times.Length * width)
            throw new ArgumentException("a curve needs one value of its width per key");
        this.times = times;
        this.values = values;
        Width = width;
        Ease = ease;
    }

    public int Width { get; }
    public KeyEase Ease { get; }
    public float Duration => times[^1];

    public void Sample(float time, Span<float> result)
    {
        var next = KeyIndex.After(times, time);
        if (next == 0 || next == times.Length)
        {
            values.AsSpan((next == 0 ? 0 : times.Length - 1) * Width, Width).CopyTo(result);
            return;
        }
        var span = times[next] - times[next - 1];
        var t = span <= 0 ? 1 : Ease.Apply((time - times[next - 1]) / span);
        var a = (next - 1) * Width;
        var b = next * Width;
        for (var i = 0; i < Width; i++)
            result[i] = values[a + i] + (values[b + i] - values[a + i]) * t;
    }
}
