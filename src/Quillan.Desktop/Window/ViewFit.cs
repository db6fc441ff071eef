using Microsoft.Xna.Framework;
using Vector2 = System.Numerics.Vector2;

namespace Quillan.Desktop;

/// <summary>Fits the 9:16 portrait view into a back buffer of any shape, leaving bars on the spare sides.</summary>
static class ViewFit
{
    public const int AspectWidth = 9;
    public const int AspectHeight = 16;

    /// <summary>Share of the monitor's usable height that a new window takes.</summary>
    public const float WindowShareOfScreen = 0.9f;

    /// <summary>The largest 9:16 rectangle centred in a back buffer of this size, in whole pixels.</summary>
    public static Rectangle Fit(int bufferWidth, int bufferHeight)
    {
        if (bufferWidth <= 0 || bufferHeight <= 0)
            return Rectangle.Empty;
        int width,
            height;
        if ((long)bufferWidth * AspectHeight > (long)bufferHeight * AspectWidth)
        {
            height = bufferHeight;
            width = Math.Max(1, (int)((long)bufferHeight * AspectWidth / AspectHeight));
        }
        else
        {
            width = bufferWidth;
            height = Math.Max(1, (int)((long)bufferWidth * AspectHeight / AspectWidth));
        }
        return new Rectangle((bufferWidth - width) / 2, (bufferHeight - height) / 2, width, height);
    }

    /// <summary>The size of a new window: a share of the usable height, narrowed when the monitor is too narrow for it.</summary>
    public static Point WindowSize(int usableWidth, int usableHeight)
    {
        var height = (int)(usableHeight * WindowShareOfScreen);
        var width = height * AspectWidth / AspectHeight;
        var widthLimit = (int)(usableWidth * WindowShareOfScreen);
        if (width > widthLimit)
        {
            width = widthLimit;
            height = width * AspectHeight / AspectWidth;
        }
        return new Point(Math.Max(width, AspectWidth), Math.Max(height, AspectHeight));
    }

    /// <summary>
    /// A pointer position in window coordinates as view pixels. <paramref name="pixelsPerPoint"/> is the back buffer's
    /// pixels per window coordinate, above 1 on high-density screens.
    /// </summary>
    public static Vector2 ToView(Point window, float pixelsPerPoint, Rectangle view) =>
        new(window.X * pixelsPerPoint - view.X, window.Y * pixelsPerPoint - view.Y);
}
