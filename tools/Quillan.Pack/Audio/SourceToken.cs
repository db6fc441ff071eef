namespace Quillan.Pack.Audio;

/// <summary>A word of a sound source line with its 1-based column, for messages.</summary>
public readonly record struct SourceToken(string Text, int Column);
