/*
 * Tests sound from recipe text to samples and to the packed wave file. One test reads the header
 * fields of a packed file at their fixed offsets; the others render in memory, where
 * Loudness.Normalise changes the sample array in place. They check peak level, a loop without an
 * audible jump, even loudness, and the position given for a bad recipe line.
 */
using System.Buffers.Binary;

namespace Quillan.Pack.Tests;

public class SoundTests
{
    /// <summary>
    /// Two tones at gain 4 and an echo that feeds back 0.9 of itself push the raw mix far over full
    /// scale.
    /// </summary>
    const string Loud =
        "length 0.2\ntone A4 wave=square gain=4 attack=0.001 sustain=1\ntone A5 wave=saw gain=4\necho delay=0.05 feedback=0.9 mix=1\n";

    [Fact]
    public void A_packed_sound_is_a_16_bit_mono_wave_at_44100_that_never_clips()
    {
        using var content = new ContentFolder();
        content.Write("audio/Music/loud.sfx", Loud);
        content.Pack();
        var bytes = File.ReadAllBytes(content.Packed("audio/Music/loud.wav"));
        var span = bytes.AsSpan();
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
        Assert.Equal("WAVEfmt ", System.Text.Encoding.ASCII.GetString(bytes, 8, 8));
        // The RIFF size leaves out the 8 bytes of the tag and of the size field itself.
        Assert.Equal(bytes.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(span[4..]));
        // Offset 20 holds the format, 1 for plain PCM, and offset 22 the number of channels.
        Assert.Equal((1, 1), (BinaryPrimitives.ReadInt16LittleEndian(span[20..]), BinaryPrimitives.ReadInt16LittleEndian(span[22..])));
        Assert.Equal(44100, BinaryPrimitives.ReadInt32LittleEndian(span[24..]));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(span[34..]));
        // The samples follow a 44-byte header, so the data size is the rest of the file.
        Assert.Equal(bytes.Length - 44, BinaryPrimitives.ReadInt32LittleEndian(span[40..]));
        // Samples are widened to int before Math.Abs, which would throw on the lowest 16-bit
        // value.
        var peak = Enumerable
            .Range(0, (bytes.Length - 44) / 2)
            .Max(i => Math.Abs((int)BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(44 + i * 2))));
        // Unscaled, this recipe would reach several times full scale.
        Assert.InRange(peak, 1000, (int)(short.MaxValue * Loudness.MaxPeak) + 1);
    }

    [Fact]
    public void A_looping_score_ends_where_it_starts()
    {
        // A long release and echo ring past the end; wrapped into the start, the last sample leads into the first.
        var score = Score.Parse(
            "tempo 120\ninstrument pad wave=saw attack=0.2 decay=0.1 sustain=0.8 release=1.5 lowpass=800\nvoice v pad gate=1\nA3 q C4 q E4 q A4 q |\necho delay=0.3 feedback=0.5 mix=0.5\n",
            "loop.score"
        );
        var samples = score.Render();
        Loudness.Normalise(samples);
        // The largest jump between neighbouring samples is the measure for the seam: going from
        // the last sample to the first must not be a bigger step.
        var steps = Enumerable.Range(1, samples.Length - 1).Select(i => Math.Abs(samples[i] - samples[i - 1])).ToList();
        // Four quarter notes at tempo 120 last 2 seconds; the ringing tail must not lengthen the
        // loop.
        Assert.Equal(2 * ToneRenderer.SampleRate, samples.Length);
        Assert.True(Math.Abs(samples[0] - samples[^1]) <= steps.Max(), $"seam {samples[0]} after {samples[^1]}");
        Assert.True(Math.Abs(samples[0]) > 0.01, "the tail should have rung into the start");
    }

    [Fact]
    public void Even_loudness_brings_a_quiet_and_a_loud_tone_to_one_level()
    {
        // The gains differ by a factor of 40, so equal levels afterwards must come from Normalise.
        var quiet = SoundRecipe.Parse("length 0.5\ntone C5 gain=0.05\n", "quiet.sfx").Render();
        var loud = SoundRecipe.Parse("length 0.5\ntone C5 gain=2\n", "loud.sfx").Render();
        Loudness.Normalise(quiet);
        Loudness.Normalise(loud);
        Assert.Equal(Rms(quiet), Rms(loud), 3);
    }

    /// <summary>
    /// Root mean square, squared as double to keep precision; an empty array would make Average
    /// throw.
    /// </summary>
    static double Rms(float[] samples) => Math.Sqrt(samples.Average(s => (double)s * s));

    /// <summary>
    /// For a bad setting the column points at the value, not the name: in 'tone A4 wave=organ' that
    /// is 14, just after the equals sign.
    /// </summary>
    [Theory]
    [InlineData("tone A4 wave=organ", "(1,14): error QP001: unknown wave 'organ'")]
    [InlineData("tone Q4", "(1,6): error QP001: 'Q4' is not a note or a frequency")]
    [InlineData("length 0.1\ntone A4 sustain=2", "(2,17): error QP001: sustain must be between 0 and 1")]
    [InlineData("wave=sine", "(1,1): error QP001: a line starts with a word")]
    public void A_bad_recipe_names_its_line(string text, string expected)
    {
        var error = Assert.Single(Assert.Throws<PackException>(() => SoundRecipe.Parse(text, "s.sfx")).Errors);
        Assert.StartsWith("s.sfx" + expected, error.ToString());
    }
}
