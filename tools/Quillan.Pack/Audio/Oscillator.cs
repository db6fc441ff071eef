namespace Quillan.Pack.Audio;

/// <summary>
/// One oscillator with a running phase, so that its frequency may change every sample (sweeps, vibrato) without clicks.
/// Square and saw are band-limited at their steps, which keeps high notes free of harsh aliasing.
/// </summary>
public struct Oscillator(Waveform wave, uint seed)
{
    double phase;
    uint noise = seed | 1;

    public float Next(double frequency, int sampleRate)
    {
        var step = frequency / sampleRate;
        var value = wave switch
        {
            Waveform.Sine => Math.Sin(2 * Math.PI * phase),
            Waveform.Triangle => 1 - 4 * Math.Abs(phase - 0.5),
            Waveform.Square => (phase < 0.5 ? 1 : -1) + Blep(phase, step) - Blep((phase + 0.5) % 1, step),
            Waveform.Saw => 2 * phase - 1 - Blep(phase, step),
            _ => NextNoise(),
        };
        phase = (phase + step) % 1;
        return (float)value;
    }

    double NextNoise()
    {
        // A fixed xorshift sequence, so that the same recipe always renders the same file.
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return noise / (double)uint.MaxValue * 2 - 1;
    }

    /// <summary>The polynomial correction of a unit step at phase 0.</summary>
    static double Blep(double t, double dt)
    {
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
