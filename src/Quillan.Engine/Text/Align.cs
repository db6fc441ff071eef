namespace Quillan.Engine;

/// <summary>Where content sits in a box: text in a label, children in a layout group.</summary>
public enum Align : byte
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
