namespace Quillan.Pack.Art;

/// <summary>The result of packing: a placement per rectangle, in the order given, and the size of each page.</summary>
public sealed record AtlasLayout(IReadOnlyList<AtlasPlacement> Placements, IReadOnlyList<(int Width, int Height)> Pages);
