namespace Quillan.Pack.Audio;

/// <summary>A note or chord of a voice: when it starts and how long it lasts, in beats, and its frequencies.</summary>
public sealed record ScoreNote(double Start, double Beats, IReadOnlyList<double> Frequencies);
