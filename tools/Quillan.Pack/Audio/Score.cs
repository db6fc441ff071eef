/*
 * Parses a score text and renders it to samples. Parse feeds each line to ReadLine, which keeps
 * state as it goes: an instrument must be defined before the voice that uses it, and note lines
 * extend the latest voice. CheckVoices then makes sure the voices end together, which Render
 * relies on for a single length. Render mixes the voices into one buffer and applies echo and
 * reverb to the sum.
 */
namespace Quillan.Pack.Audio;

/// <summary>
/// A tune: a tempo, instruments, and voices of notes that all last equally long. A looping score (the default) is
/// rendered with the tail of its last notes and echoes wrapped into its start, so it repeats without a seam.
/// <code>
/// tempo 76
/// instrument harp wave=triangle attack=0.005 decay=0.6 sustain=0.2 release=0.8 lowpass=2600
/// voice melody harp gain=0.8
/// E4 q A4 q C5 h | B4 q. A4 e G4 h |
/// echo delay=0.39 feedback=0.3 mix=0.25
/// </code>
/// </summary>
public sealed class Score
{
    const double Tolerance = 1e-6;

    /// <summary>
    /// Names are case-sensitive. Redefining one affects later voices, while earlier voices keep the
    /// instrument they were given.
    /// </summary>
    readonly Dictionary<string, Instrument> instruments = new(StringComparer.Ordinal);

    /// <summary>
    /// The last tempo line counts for the whole tune, because notes are stored in beats and become
    /// seconds in Render.
    /// </summary>
    public double Tempo { get; private set; } = 90;

    /// <summary>Beats per bar, which every bar line checks.</summary>
    public double Meter { get; private set; } = 4;

    public bool Loop { get; private set; } = true;

    public List<ScoreVoice> Voices { get; } = [];

    public Echo? Echo { get; private set; }

    public Reverb? Reverb { get; private set; }

    public double Beats => Voices.Count == 0 ? 0 : Voices.Max(voice => voice.Beats);

    /// <summary>
    /// 8 beats at tempo 120 last 8 * 60 / 120 = 4 seconds, without any tail.
    /// </summary>
    public double Seconds => Beats * 60 / Tempo;

    public static Score Parse(string text, string file)
    {
        var score = new Score();
        foreach (var line in SourceLine.Read(file, text))
        {
            score.ReadLine(line);
            line.CheckAllUsed();
        }
        score.CheckVoices(file);
        return score;
    }

    void ReadLine(SourceLine line)
    {
        // A line without words gets an empty keyword and so reaches the default case: an error
        // before the first voice, no notes after it.
        var keyword = line.Words.Count > 0 ? line.Words[0] : new SourceToken("", 1);
        switch (keyword.Text)
        {
            case "tempo":
                Tempo = Positive(line, line.Word(1, "the tempo in beats per minute"));
                break;
            case "meter":
                // Unlike the tempo, this applies from here on: bar lines are checked as they are
                // read, against the meter of that moment.
                Meter = Positive(line, line.Word(1, "the beats per bar"));
                break;
            case "loop":
                Loop = line.Word(1, "on or off").Text switch
                {
                    "on" => true,
                    "off" => false,
                    _ => throw line.Error(line.Words[1], "loop is on or off"),
                };
                break;
            case "instrument":
                instruments[line.Word(1, "the instrument's name").Text] = InstrumentReader.Read(line, Instrument.Default);
                break;
            case "voice":
                Voices.Add(ReadVoice(line));
                break;
            case "echo":
                Echo = EchoReader.Read(line);
                break;
            case "reverb":
                Reverb = Audio.Reverb.Read(line);
                break;
            default:
                if (Voices.Count == 0)
                    throw line.Error(
                        keyword,
                        $"unknown line '{keyword.Text}' (tempo, meter, loop, instrument, voice, echo, reverb, or notes after a voice)"
                    );
                // The voice carries its own beat position, so its notes may run over several
                // lines.
                NoteReader.Read(line, Voices[^1], Meter);
                break;
        }
    }

    ScoreVoice ReadVoice(SourceLine line)
    {
        var name = line.Word(1, "the voice's name").Text;
        var instrumentName = line.Word(2, "the voice's instrument");
        if (!instruments.TryGetValue(instrumentName.Text, out var instrument))
            throw line.Error(instrumentName, $"no instrument '{instrumentName.Text}' is defined above");
        return new ScoreVoice(name, instrument, line.Number("gain", 1, 0, 4), line.Number("gate", 0.9, 0.05, 1), line);
    }

    void CheckVoices(string file)
    {
        if (Voices.Count == 0)
            throw new PackException(new PackError(file, "a score needs at least one voice"));
        // Cannot be null, since an empty list was rejected above.
        var longest = Voices.MaxBy(voice => voice.Beats)!;
        // Compared with a tolerance because triplets and other fractions do not add up exactly in
        // floating point.
        foreach (var voice in Voices.Where(voice => Math.Abs(voice.Beats - longest.Beats) > Tolerance))
        {
            throw voice.Line.Error(
                1,
                $"voice {voice.Name} lasts {AudioNumber.Text(voice.Beats)} beats but {longest.Name} lasts {AudioNumber.Text(longest.Beats)}"
            );
        }
    }

    /// <summary>
    /// The test is written as "above 0" so that NaN fails it too; Seconds and Render divide by the
    /// tempo.
    /// </summary>
    static double Positive(SourceLine line, SourceToken token)
    {
        var value = AudioNumber.Parse(token, line);
        return value > 0 ? value : throw line.Error(token, "must be above 0");
    }

    public float[] Render()
    {
        var secondsPerBeat = 60 / Tempo;
        var length = (int)Math.Round(Seconds * ToneRenderer.SampleRate);
        // Room for the longest release, a spare second and the reverb: a release of 0.8 with a
        // reverb of size 0.5 gives 0.8 + 1 + 2 = 3.8 seconds.
        var tailSeconds = Voices.Max(voice => voice.Instrument.Envelope.Release) + 1 + (Reverb?.TailSeconds ?? 0);
        // A loop gets no extra length, as its tail is wrapped into the start and the file must end
        // where the tune repeats.
        var tail = Loop ? 0 : (int)(tailSeconds * ToneRenderer.SampleRate);
        // Each voice renders into its own buffer, side by side, and the buffers are summed in voice order.
        var parts = new float[Voices.Count][];
        // Each pass writes only its own slot and buffer, so no lock is needed.
        Parallel.For(0, Voices.Count, v => parts[v] = RenderVoice(v, length + tail, secondsPerBeat));
        var buffer = new float[length + tail];
        // Float sums depend on their order, so adding up here, after the parallel part, keeps the
        // result independent of thread timing.
        foreach (var part in parts)
        {
            for (var i = 0; i < buffer.Length; i++)
                buffer[i] += part[i];
        }
        // The echo comes first, so the reverb also acts on the echoes; both work in place.
        Echo?.Apply(buffer, Loop);
        Reverb?.Apply(buffer, Loop);
        return buffer;
    }

    float[] RenderVoice(int v, int length, double secondsPerBeat)
    {
        var voice = Voices[v];
        var buffer = new float[length];
        for (var n = 0; n < voice.Notes.Count; n++)
        {
            var note = voice.Notes[n];
            // Rounded from the note's absolute beat, so rounding errors do not build up along the
            // tune.
            var start = (int)Math.Round(note.Start * secondsPerBeat * ToneRenderer.SampleRate);
            // Shortens how long the note is held, not when the next one starts: one beat at tempo
            // 60 with a gate of 0.9 is held for 0.9 seconds, then released.
            var gate = note.Beats * secondsPerBeat * voice.Gate;
            foreach (var frequency in note.Frequencies)
            {
                // Built from the voice and note indexes, so every render repeats the same seeds;
                // voice 1, note 2 gives 100066. The pitches of a chord share one seed.
                var seed = (uint)(v * 100003 + n * 31 + 1);
                ToneRenderer.Add(buffer, start, frequency, gate, voice.Gain, voice.Instrument, Loop, seed);
            }
        }
        return buffer;
    }
}
