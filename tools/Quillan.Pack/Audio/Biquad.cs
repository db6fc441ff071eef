/*
 * Filters a sound sample by sample: the constructor fixes the coefficients, and Process combines
 * them with the last two inputs and outputs. That history lives in the instance, so each signal
 * needs its own, fed in order.
 */
namespace Quillan.Pack.Audio;

/// <summary>A two-pole filter with the usual audio-cookbook coefficients.</summary>
public sealed class Biquad
{
    readonly double b0,
        b1,
        b2,
        a1,
        a2;
    double x1,
        x2,
        y1,
        y2;

    public Biquad(FilterKind kind, double cutoff, double q, int sampleRate)
    {
        // Capped below half the sample rate: at 44100 Hz, a cutoff of 20000 becomes 19845.
        var w = 2 * Math.PI * Math.Min(cutoff, sampleRate * 0.45) / sampleRate;
        var alpha = Math.Sin(w) / (2 * q);
        var cos = Math.Cos(w);
        var a0 = 1 + alpha;
        (b0, b1, b2) = kind switch
        {
            FilterKind.Lowpass => ((1 - cos) / 2, 1 - cos, (1 - cos) / 2),
            FilterKind.Highpass => ((1 + cos) / 2, -(1 + cos), (1 + cos) / 2),
            _ => (alpha, 0.0, -alpha),
        };
        (b0, b1, b2) = (b0 / a0, b1 / a0, b2 / a0);
        (a1, a2) = (-2 * cos / a0, (1 - alpha) / a0);
    }

    public float Process(float x)
    {
        var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        (x2, x1, y2, y1) = (x1, x, y1, y);
        return (float)y;
    }
}
