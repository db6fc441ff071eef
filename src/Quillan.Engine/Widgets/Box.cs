using System.Numerics;

namespace Quillan.Engine;

/// <summary>An axis-aligned box by its corners, for the bounds arithmetic of scrolling.</summary>
readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;

    public static Box Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public Box Moved(Vector2 by) => new(Min + by, Max + by);
}
