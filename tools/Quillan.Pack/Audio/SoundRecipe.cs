namespace Quillan.Pack.Audio;

/// <summary>
/// A sound effect: layers of tones that start together (or at their own offset) and an optional echo.
/// <code>
/// length 0.05
/// tone 1400 wave=triangle sweep=-12 sweepTime=0.04 attack=0.001 decay=0.04 sustain=0 release=0.02 lowpass=5000
/// tone noise attack=0.001 decay=0.01 sustain=0 highpass=3000 gain=0.15
/// echo delay=0.05 feedback=0.2 mix=0.15
/// </code>
/// </summary>
public sealed class SoundRecipe
{
    const string NoisePitch = "noise";

    public List<SoundLayer> Layers { get; } = [];

    public Echo? Echo { get; private set; }

    public Reverb? Reverb { get; private set; }

    /// <summary>Seconds each tone is held before its release, unless the tone gives its own length.</summary>
    public double Length { get; private set; } = 0.1;

    public static SoundRecipe Parse(string text, string file)
    {
        var recipe = new SoundRecipe();
        foreach (var line in SourceLine.Read(file, text))
        {
            var keyword = line.Words[0];
            switch (keyword.Text)
            {
                case "length":
                    recipe.Length = AudioNumber.Parse(line.Word(1, "the length in seconds"), line);
                    break;
                case "tone":
                    recipe.Layers.Add(ReadLayer(line, recipe.Length));
                    break;
                case "echo":
                    recipe.Echo = EchoReader.Read(line);
                    break;
                case "reverb":
                    recipe.Reverb = Audio.Reverb.Read(line);
                    break;
                default:
                    throw line.Error(keyword, $"unknown line '{keyword.Text}' (length, tone, echo or reverb)");
            }
            line.CheckAllUsed();
        }
        if (recipe.Layers.Count == 0)
            throw new PackException(new PackError(file, "a sound needs at least one tone line"));
        return recipe;
    }

    static SoundLayer ReadLayer(SourceLine line, double length)
    {
        var pitch = line.Word(1, "the pitch (a note such as C5, a frequency in hertz, or noise)");
        var noise = pitch.Text == NoisePitch;
        var frequency = noise ? 1 : Pitch.Frequency(pitch.Text) ?? throw line.Error(pitch, $"'{pitch.Text}' is not a note or a frequency");
        var basis = noise ? Instrument.Default with { Wave = Waveform.Noise } : Instrument.Default;
        var instrument = InstrumentReader.Read(line, basis);
        return new SoundLayer(frequency, line.Number("at", 0, 0, 30), line.Number("length", length, 0, 30), instrument);
    }

    /// <summary>The sound, as long as its longest tone with its release and echo.</summary>
    public float[] Render()
    {
        var end = Layers.Max(layer => layer.Start + layer.Length + layer.Instrument.Envelope.Release);
        if (Echo is { } echo)
            end += EchoTail(echo);
        if (Reverb is { } reverb)
            end += reverb.TailSeconds;
        var buffer = new float[(int)Math.Ceiling(end * ToneRenderer.SampleRate) + 1];
        for (var i = 0; i < Layers.Count; i++)
        {
            var layer = Layers[i];
            var start = (int)(layer.Start * ToneRenderer.SampleRate);
            ToneRenderer.Add(
                buffer,
                start,
                layer.Frequency,
                layer.Length,
                1,
                layer.Instrument,
                wrap: false,
                seed: (uint)(i + 1) * 2654435761
            );
        }
        Echo?.Apply(buffer, loop: false);
        Reverb?.Apply(buffer, loop: false);
        return buffer;
    }

    /// <summary>Time for the echo to fall below about -40 dB.</summary>
    static double EchoTail(Echo echo) =>
        echo.Feedback <= 0 ? echo.Delay : echo.Delay * Math.Min(40, Math.Log(0.01) / Math.Log(echo.Feedback));
}
