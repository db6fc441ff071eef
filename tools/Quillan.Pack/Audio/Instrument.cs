namespace Quillan.Pack.Audio;

/// <summary>
/// How one voice sounds: a waveform (doubled and detuned by <see cref="Detune"/> cents for a fuller tone), its envelope,
/// a pitch sweep over the first <see cref="SweepTime"/> seconds by <see cref="Sweep"/> semitones, vibrato, filters and gain.
/// </summary>
public sealed record Instrument(
    Waveform Wave,
    Envelope Envelope,
    IReadOnlyList<FilterSpec> Filters,
    double Gain,
    double Detune,
    double Sweep,
    double SweepTime,
    double VibratoDepth,
    double VibratoRate
)
{
    public static readonly Instrument Default = new(Waveform.Sine, new Envelope(0.01, 0.1, 0.7, 0.2), [], 1, 0, 0, 0, 0, 0);
}
