namespace Quillan.Pack.Audio;

/// <summary>Attack, decay and release in seconds, sustain as a level of 0..1; the note is held for its gate time, then released.</summary>
public sealed record Envelope(double Attack, double Decay, double Sustain, double Release)
{
    public double Level(double time, double gate)
    {
        if (time < 0)
            return 0;
        if (time < gate)
            return Held(time);
        var releaseTime = time - gate;
        return releaseTime >= Release ? 0 : Held(gate) * (1 - releaseTime / Release);
    }

    double Held(double time)
    {
        if (time < Attack)
            return time / Attack;
        var decayed = time - Attack;
        return decayed >= Decay ? Sustain : 1 - (1 - Sustain) * decayed / Decay;
    }
}
