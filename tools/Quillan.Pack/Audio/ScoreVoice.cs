namespace Quillan.Pack.Audio;

/// <summary>
/// One part of a score played by one instrument. <see cref="Gate"/> is the share of each note's length that is held
/// before the release begins.
/// </summary>
public sealed class ScoreVoice(string name, Instrument instrument, double gain, double gate, SourceLine line)
{
    public string Name { get; } = name;

    public Instrument Instrument { get; } = instrument;

    public double Gain { get; } = gain;

    public double Gate { get; } = gate;

    public SourceLine Line { get; } = line;

    public List<ScoreNote> Notes { get; } = [];

    /// <summary>Beats from the voice's start to the end of its last note or rest.</summary>
    public double Beats { get; set; }

    /// <summary>Where the last bar line stood, to check that every bar holds one meter of beats.</summary>
    public double LastBar { get; set; }
}
