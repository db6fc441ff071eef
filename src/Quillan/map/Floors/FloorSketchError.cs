using System;

namespace Quillan;

/// <summary>A fault in a designed floor's text map, at a line (from 1) and column (from 1; 0 for the whole line).</summary>
public sealed class FloorSketchError(int line, int column, string message) : Exception(message)
{
    public int Line { get; } = line;

    public int Column { get; } = column;
}
