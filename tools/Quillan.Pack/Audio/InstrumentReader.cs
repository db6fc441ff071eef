/*
 * Turns the settings of one line into an Instrument, taking a basis instrument for the defaults.
 * Numbers are read with a fallback and a range, while waves and filters are matched against the
 * enum names, so a new enum member becomes a setting without a change here. The basis itself is
 * left as it was.
 */
namespace Quillan.Pack.Audio;

/// <summary>Reads the sound settings of a line; whatever a line leaves out comes from the instrument it is based on.</summary>
public static class InstrumentReader
{
    const double MaxSeconds = 30;
    const double MaxHertz = 20000;

    public static Instrument Read(SourceLine line, Instrument basis)
    {
        var envelope = new Envelope(
            line.Number("attack", basis.Envelope.Attack, 0.0005, MaxSeconds),
            line.Number("decay", basis.Envelope.Decay, 0.0005, MaxSeconds),
            line.Number("sustain", basis.Envelope.Sustain, 0, 1),
            line.Number("release", basis.Envelope.Release, 0.0005, MaxSeconds)
        );
        return new Instrument(
            Wave(line, basis.Wave),
            envelope,
            Filters(line, basis.Filters),
            line.Number("gain", basis.Gain, 0, 4),
            line.Number("detune", basis.Detune, 0, 100),
            line.Number("sweep", basis.Sweep, -48, 48),
            line.Number("sweepTime", basis.SweepTime, 0, MaxSeconds),
            line.Number("vibrato", basis.VibratoDepth, 0, 2),
            line.Number("vibratoRate", basis.VibratoRate, 0, 20)
        );
    }

    static Waveform Wave(SourceLine line, Waveform fallback)
    {
        if (line.Setting("wave") is not { } token)
            return fallback;
        // By name only: a number would otherwise pass as a wave.
        var name = Enum.GetNames<Waveform>().FirstOrDefault(known => known.Equals(token.Text, StringComparison.OrdinalIgnoreCase));
        // The name came from the enum itself, so this parse cannot fail.
        return name is not null
            ? Enum.Parse<Waveform>(name)
            : throw line.Error(token, $"unknown wave '{token.Text}' (sine, triangle, square, saw or noise)");
    }

    /// <summary>
    /// Filters are replaced as a set: one filter on the line drops the whole fallback list, and a
    /// line with none keeps that list with its own q values.
    /// </summary>
    static IReadOnlyList<FilterSpec> Filters(SourceLine line, IReadOnlyList<FilterSpec> fallback)
    {
        var q = line.Number("q", 0.707, 0.1, 20);
        var filters = new List<FilterSpec>();
        // Enum order decides the result, not the order on the line: "highpass=200 lowpass=2000"
        // gives the lowpass first.
        foreach (var kind in Enum.GetValues<FilterKind>())
        {
            var key = kind.ToString().ToLowerInvariant();
            if (line.Has(key))
                filters.Add(new FilterSpec(kind, line.Number(key, 0, 20, MaxHertz), q));
        }
        return filters.Count > 0 ? filters : fallback;
    }
}
