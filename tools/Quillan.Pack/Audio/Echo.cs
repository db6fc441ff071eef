namespace Quillan.Pack.Audio;

/// <summary>A feedback delay mixed into the dry sound.</summary>
public sealed record Echo(double Delay, double Feedback, double Mix)
{
    /// <summary>
    /// Applies the echo in place. For a loop the buffer is run through twice and the second pass kept, so the echoes of
    /// the loop's end sound at its start just as they will when it repeats.
    /// </summary>
    public void Apply(float[] buffer, bool loop)
    {
        var delay = Math.Max(1, (int)(Delay * ToneRenderer.SampleRate));
        var line = new float[delay];
        var position = 0;
        var passes = loop ? 2 : 1;
        var dry = (float[])buffer.Clone();
        for (var pass = 0; pass < passes; pass++)
        {
            for (var i = 0; i < dry.Length; i++)
            {
                var echoed = line[position];
                line[position] = (float)(dry[i] + echoed * Feedback);
                position = (position + 1) % delay;
                if (pass == passes - 1)
                    buffer[i] = (float)(dry[i] + echoed * Mix);
            }
        }
    }
}
