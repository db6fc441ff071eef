namespace Quillan;

partial class IrregularCenter
{
    /// <summary>Where a horizontal line sits across its node.</summary>
    public new enum Align
    {
        Left = 0,
        Center = 1,
        Right = 2,
    }

    public enum Corner
    {
        UpperLeft = 0,
        UpperRight = 1,
        LowerLeft = 2,
        LowerRight = 3,
    }

    public enum Axis
    {
        Horizontal = 0,
        Vertical = 1,
    }
}
