namespace Quillan.Pack.Audio;

/// <summary>Renders single notes of an instrument and adds them into a buffer.</summary>
public static class ToneRenderer
{
    public const int SampleRate = 44100;

    /// <summary>
    /// Adds one note starting at sample <paramref name="start"/>; samples past the buffer's end wrap to its start when
    /// <paramref name="wrap"/> is set, which is how a loop's tail rings into its head.
    /// </summary>
    public static void Add(
        float[] buffer,
        int start,
        double frequency,
        double gate,
        double velocity,
        Instrument instrument,
        bool wrap,
        uint seed
    )
    {
        var length = (int)Math.Ceiling((gate + instrument.Envelope.Release) * SampleRate);
        var voices = instrument.Detune == 0 ? [0.0] : new[] { -instrument.Detune / 2, instrument.Detune / 2 };
        var ratios = voices.Select(cents => frequency * Math.Pow(2, cents / 1200)).ToArray();
        var bends = instrument.Sweep != 0 || instrument.VibratoDepth != 0;
        var oscillators = voices.Select((_, i) => new Oscillator(instrument.Wave, seed + (uint)i * 7919)).ToArray();
        var filters = instrument.Filters.Select(f => new Biquad(f.Kind, f.Cutoff, f.Q, SampleRate)).ToArray();
        var level = instrument.Gain * velocity / voices.Length;
        for (var n = 0; n < length; n++)
        {
            var index = start + n;
            if (index >= buffer.Length && !wrap)
                break;
            var time = (double)n / SampleRate;
            var bend = bends ? Math.Pow(2, Bend(instrument, time) / 12) : 1;
            var sample = 0f;
            for (var v = 0; v < voices.Length; v++)
                sample += oscillators[v].Next(ratios[v] * bend, SampleRate);
            foreach (var filter in filters)
                sample = filter.Process(sample);
            buffer[index % buffer.Length] += (float)(sample * level * instrument.Envelope.Level(time, gate));
        }
    }

    /// <summary>Semitones away from the note's pitch at a time: the sweep so far plus the vibrato.</summary>
    static double Bend(Instrument instrument, double time)
    {
        var sweep = instrument.SweepTime <= 0 ? instrument.Sweep : instrument.Sweep * Math.Min(1, time / instrument.SweepTime);
        return sweep + instrument.VibratoDepth * Math.Sin(2 * Math.PI * instrument.VibratoRate * time);
    }
}
