namespace Quillan.Paths;

/// <summary>One step of a search: its cell, the cell it was reached from, and its cost so far plus the estimate to the end.</summary>
public record struct PathFinderNode(int F, int G, int H, int X, int Y, int PX, int PY);
