namespace Quillan.Pack.Audio;

/// <summary>
/// Brings every clip to one loudness, so effects and tunes sit together without a mixer, while the peak always stays
/// below full scale.
/// </summary>
public static class Loudness
{
    /// <summary>Root mean square level aimed at: -18 dB of full scale.</summary>
    public const double TargetRms = 0.126;

    /// <summary>The highest peak allowed: -1 dB of full scale.</summary>
    public const double MaxPeak = 0.891;

    public static void Normalise(float[] samples)
    {
        RemoveOffset(samples);
        var peak = samples.Length == 0 ? 0 : samples.Max(Math.Abs);
        if (peak <= 0)
            return;
        var rms = Math.Sqrt(samples.Average(s => (double)s * s));
        var gain = Math.Min(TargetRms / rms, MaxPeak / peak);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (float)(samples[i] * gain);
    }

    /// <summary>A constant offset would thump when the clip starts and stops.</summary>
    static void RemoveOffset(float[] samples)
    {
        if (samples.Length == 0)
            return;
        var mean = (float)samples.Average(s => (double)s);
        for (var i = 0; i < samples.Length; i++)
            samples[i] -= mean;
    }
}
