namespace Quillan.Pack.Art;

/// <summary>Where one rectangle went: its page and its top left corner on it.</summary>
public readonly record struct AtlasPlacement(int Page, int X, int Y);
