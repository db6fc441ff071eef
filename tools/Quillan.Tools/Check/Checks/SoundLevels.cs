namespace Quillan.Tools.Check.Checks;

/// <summary>
/// Every packed clip is heard and clean: not silent, not clipped (full-scale samples side by side), and a tune, which
/// loops, ends where it begins, so the loop point does not click. A fault names the recipe or score it was made from.
/// </summary>
public sealed class SoundLevels : IContentCheck
{
    /// <summary>A peak below this share of full scale (-40 dB) is not heard over the game.</summary>
    public const double SilentPeak = 0.01;

    /// <summary>Samples at full scale in a row: one can be a true peak, two mean the wave was cut off.</summary>
    public const int ClippedRun = 2;

    /// <summary>The largest step between a tune's last and first sample, as a share of full scale, that is not heard as a click.</summary>
    public const double LoopStep = 0.05;

    const string TunePrefix = "Music/bgm_";
    const int FullScale = short.MaxValue;

    public string Title => "clips are neither silent nor clipped, and tunes loop without a click";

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
        var run = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            run = Math.Abs((int)samples[i]) >= FullScale ? run + 1 : 0;
            if (run >= ClippedRun)
                return $"clips at {i / (double)WaveSamples.Rate:0.000} s";
        }
        var step = Math.Abs(samples[^1] - samples[0]) / (double)FullScale;
        return loops && step > LoopStep ? $"clicks at its loop point (a step of {step:0.000} of full scale)" : null;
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
