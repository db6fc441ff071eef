/*
 * Box arithmetic behind the painter's clipping: it wraps transformed corners in a box, tests that
 * box against the clip and narrows the clip as rectangles are pushed.
 */
using System.Numerics;

namespace Quillan.Engine;

/// <summary>A rectangle in view pixels: x, y from the top left, y down.</summary>
readonly record struct RectF(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Bottom => Y + Height;

    /// <summary>
    /// Takes the points in any order, so mirrored or rotated corners still give a width and height
    /// of zero or more.
    /// </summary>
    public static RectF Around(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    public RectF Union(RectF other)
    {
        var x = MathF.Min(X, other.X);
        var y = MathF.Min(Y, other.Y);
        return new RectF(x, y, MathF.Max(Right, other.Right) - x, MathF.Max(Bottom, other.Bottom) - y);
    }

    /// <summary>
    /// Strict comparisons: boxes that merely share an edge, 0 to 10 and 10 to 20, do not overlap.
    /// </summary>
    public bool Overlaps(RectF other) => X < other.Right && other.X < Right && Y < other.Bottom && other.Y < Bottom;

    public RectF Intersect(RectF other)
    {
        var x = MathF.Max(X, other.X);
        var y = MathF.Max(Y, other.Y);
        // Boxes that lie apart give a size of zero, never a negative one.
        return new RectF(x, y, MathF.Max(0f, MathF.Min(Right, other.Right) - x), MathF.Max(0f, MathF.Min(Bottom, other.Bottom) - y));
    }

    /// <summary>Rounded to the nearest whole pixels, so that neighbouring clips share their edges.</summary>
    public RectInt ToWholePixels()
    {
        var x = (int)MathF.Round(X);
        var y = (int)MathF.Round(Y);
        return new RectInt(x, y, (int)MathF.Round(Right) - x, (int)MathF.Round(Bottom) - y);
    }
}
