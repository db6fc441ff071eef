namespace Quillan.Engine;

/// <summary>How much of an image shows: all of it, a part growing from one edge, or a clockwise sweep from the top.</summary>
public enum ImageFill : byte
{
    None,
    Left,
    Right,
    Top,
    Bottom,
    Radial,
}
