namespace Quillan.Tools.Check.Checks;

/// <summary>
/// Every packed clip is heard and clean: not silent, not clipped, and a tune, which loops, lasts long enough not to tire
/// and ends where it begins, so the loop point does not click. A fault names the recipe or score it was made from.
/// Clipping is looked for twice: full-scale samples side by side, and a wave squared off at its own peak, which is what
/// a clip cut off while it was being made looks like once its level has been brought down to the packed loudness.
/// </summary>
public sealed class SoundLevels : IContentCheck
{
    /// <summary>A peak below this share of full scale (-40 dB) is not heard over the game.</summary>
    public const double SilentPeak = 0.01;

    /// <summary>Samples at full scale in a row: one can be a true peak, two mean the wave was cut off.</summary>
    public const int ClippedRun = 2;

    /// <summary>
    /// Samples in a row at the clip's own peak (within <see cref="FlatTopSlack"/>) that mean a flattened top: a rounded
    /// wave at the packed loudness passes its crest within seven samples even at the lowest bass note (E1).
    /// </summary>
    public const int FlatTopRun = 12;

    /// <summary>Steps of the sample scale by which a flattened top may wander: rounding, dither.</summary>
    public const int FlatTopSlack = 1;

    /// <summary>The shortest tune, in seconds: a shorter loop is heard repeating within a floor.</summary>
    public const double ShortestTune = 45;

    /// <summary>Seconds below the silent peak within a tune that the player hears as the music stopping.</summary>
    public const double LongestHush = 2;

    /// <summary>The largest step between a tune's last and first sample, as a share of full scale, that is not heard as a click.</summary>
    public const double LoopStep = 0.05;

    const string TunePrefix = "Music/bgm_";
    const int FullScale = short.MaxValue;

    public string Title => "clips are neither silent nor clipped, and tunes last, keep playing and loop without a click";

    public void Run(ContentIndex content, CheckReport report)
    {
        foreach (var clip in content.Resources.Where(resource => resource.Kind == ResourceKind.Audio))
        {
            var samples = WaveSamples.Read(clip.File);
            if (samples is null)
            {
                report.Fault(clip.File, "not a 16-bit PCM wave file");
                continue;
            }
            if (Problem(samples, clip.Path.StartsWith(TunePrefix, StringComparison.Ordinal)) is { } problem)
                report.Fault(SourceOf(content, clip), $"{clip.Path}: {problem}");
        }
    }

    /// <summary>What is wrong with a clip's samples, or null when nothing is.</summary>
    public static string? Problem(short[] samples, bool loops)
    {
        if (samples.Length == 0)
            return "has no samples";
        var peak = samples.Max(sample => Math.Abs((int)sample));
        if (peak < SilentPeak * FullScale)
            return $"is silent (peak {peak / (double)FullScale:0.0000} of full scale)";
        if ((ClippedAt(samples, FullScale, ClippedRun) ?? ClippedAt(samples, peak - FlatTopSlack, FlatTopRun)) is { } clipped)
            return $"clips at {clipped / (double)WaveSamples.Rate:0.000} s";
        var seconds = samples.Length / (double)WaveSamples.Rate;
        if (loops && seconds < ShortestTune)
            return $"is a tune of only {seconds:0.0} s (at least {ShortestTune:0} s)";
        if (loops && HushAt(samples) is { } hush)
            return $"falls silent for more than {LongestHush:0} s at {hush / (double)WaveSamples.Rate:0.0} s";
        var step = Math.Abs(samples[^1] - samples[0]) / (double)FullScale;
        return loops && step > LoopStep ? $"clicks at its loop point (a step of {step:0.000} of full scale)" : null;
    }

    /// <summary>The sample that ends the first run of <paramref name="length"/> samples at or above the level, or null.</summary>
    static int? ClippedAt(short[] samples, int level, int length)
    {
        var run = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            run = Math.Abs((int)samples[i]) >= level ? run + 1 : 0;
            if (run >= length)
                return i;
        }
        return null;
    }

    /// <summary>The sample that starts the first stretch of <see cref="LongestHush"/> seconds below the silent peak, or null.</summary>
    static int? HushAt(short[] samples)
    {
        var quiet = SilentPeak * FullScale;
        var longest = (int)(LongestHush * WaveSamples.Rate);
        var run = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            run = Math.Abs((int)samples[i]) < quiet ? run + 1 : 0;
            if (run > longest)
                return i - run + 1;
        }
        return null;
    }

    /// <summary>The recipe or score a packed clip was made from, or the packed file when neither is found.</summary>
    static string SourceOf(ContentIndex content, PackedResource clip)
    {
        foreach (var extension in (string[])[".sfx", ".score"])
        {
            var source = Path.Combine(content.SourceRoot, "audio", clip.Path + extension);
            if (File.Exists(source))
                return source;
        }
        return clip.File;
    }
}
