namespace Quillan;

partial class URect
{
    /// <summary>The point of a placeholder's rectangle that sits at its position.</summary>
    public enum Pivot
    {
        TopLeft = 0,
        Top = 1,
        TopRight = 2,
        Left = 3,
        Center = 4,
        Right = 5,
        BottomLeft = 6,
        Bottom = 7,
        BottomRight = 8,
    }
}
