using System.Numerics;

namespace Quillan.Engine;

/// <summary>
/// Converts between view pixels (top left origin, y down) and design units (around the view's centre, y up, 1280 to the
/// view's height), the units of a canvas at its default reference resolution.
/// </summary>
public static class DesignSpace
{
    public static Vector2 FromView(Vector2 pixels)
    {
        var scale = Canvas.ViewScale;
        return new Vector2((pixels.X - Screen.Width / 2f) / scale, (Screen.Height / 2f - pixels.Y) / scale);
    }

    public static Vector2 ToView(Vector2 design)
    {
        var scale = Canvas.ViewScale;
        return new Vector2(Screen.Width / 2f + design.X * scale, Screen.Height / 2f - design.Y * scale);
    }
}
