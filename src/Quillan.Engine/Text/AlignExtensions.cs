namespace Quillan.Engine;

public static class AlignExtensions
{
    /// <summary>0 left, 0.5 centre, 1 right.</summary>
    public static float Horizontal(this Align align) => ((int)align % 3) * 0.5f;

    /// <summary>0 top, 0.5 middle, 1 bottom.</summary>
    public static float Vertical(this Align align) => ((int)align / 3) * 0.5f;
}
