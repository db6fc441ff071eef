namespace Quillan.Engine;

/// <summary>A canvas found in the tree, with the alpha of the groups above it and its place in the tree.</summary>
readonly record struct CanvasEntry(Canvas Canvas, float Alpha, int Sequence);
