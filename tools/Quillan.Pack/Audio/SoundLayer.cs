namespace Quillan.Pack.Audio;

/// <summary>One tone of a sound effect: its pitch, start and held length in seconds, and how it sounds.</summary>
public sealed record SoundLayer(double Frequency, double Start, double Length, Instrument Instrument);
