using System.Numerics;

namespace Quillan.Engine;

/// <summary>Converts between view pixels (top left origin, y down) and design units (720 x 1280 around the centre, y up).</summary>
public static class DesignSpace
{
    public const float Width = 720;
    public const float Height = 1280;

    public static Vector2 FromView(Vector2 pixels)
    {
        var (w, h) = ViewSize();
        return new Vector2((pixels.X / w - 0.5f) * Width, (0.5f - pixels.Y / h) * Height);
    }

    public static Vector2 ToView(Vector2 design)
    {
        var (w, h) = ViewSize();
        return new Vector2((design.X / Width + 0.5f) * w, (0.5f - design.Y / Height) * h);
    }

    // Before the window reports its size, one pixel is one design unit.
    static (float Width, float Height) ViewSize() =>
        Screen.Width > 0 && Screen.Height > 0 ? (Screen.Width, Screen.Height) : (Width, Height);
}
