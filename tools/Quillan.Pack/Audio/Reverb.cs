namespace Quillan.Pack.Audio;

/// <summary>
/// A small room: parallel damped comb filters into two all-pass filters. <see cref="Size"/> lengthens the tail,
/// <see cref="Damp"/> darkens it, <see cref="Mix"/> is the share of the wet sound.
/// </summary>
public sealed record Reverb(double Size, double Damp, double Mix)
{
    static readonly int[] combDelays = [1557, 1617, 1491, 1422, 1277, 1356];
    static readonly int[] allPassDelays = [556, 441];
    const double AllPassFeedback = 0.5;

    /// <summary>Applies the room in place; a loop runs twice and keeps the second pass, as <see cref="Echo"/> does.</summary>
    public void Apply(float[] buffer, bool loop)
    {
        var dry = (float[])buffer.Clone();
        var combs = combDelays.Select(delay => new float[delay]).ToArray();
        var combFilters = new double[combs.Length];
        var combPositions = new int[combs.Length];
        var allPasses = allPassDelays.Select(delay => new float[delay]).ToArray();
        var allPassPositions = new int[allPasses.Length];
        var feedback = 0.7 + 0.28 * Size;
        for (var pass = 0; pass < (loop ? 2 : 1); pass++)
        {
            for (var i = 0; i < dry.Length; i++)
            {
                var input = dry[i] * 0.1;
                var wet = 0.0;
                for (var c = 0; c < combs.Length; c++)
                {
                    var output = combs[c][combPositions[c]];
                    combFilters[c] = output * (1 - Damp) + combFilters[c] * Damp;
                    combs[c][combPositions[c]] = (float)(input + combFilters[c] * feedback);
                    combPositions[c] = (combPositions[c] + 1) % combs[c].Length;
                    wet += output;
                }
                for (var a = 0; a < allPasses.Length; a++)
                {
                    var delayed = allPasses[a][allPassPositions[a]];
                    allPasses[a][allPassPositions[a]] = (float)(wet + delayed * AllPassFeedback);
                    allPassPositions[a] = (allPassPositions[a] + 1) % allPasses[a].Length;
                    wet = delayed - wet * AllPassFeedback;
                }
                buffer[i] = (float)(dry[i] * (1 - Mix) + wet * Mix);
            }
        }
    }

    /// <summary>About how long the tail rings before it falls silent.</summary>
    public double TailSeconds => 0.5 + 3 * Size;

    public static Reverb Read(SourceLine line) =>
        new(line.Number("size", 0.5, 0, 1), line.Number("damp", 0.4, 0, 1), line.Number("mix", 0.25, 0, 1));
}
