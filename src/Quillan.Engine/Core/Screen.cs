namespace Quillan.Engine;

/// <summary>The view that the frame is drawn for.</summary>
public static partial class Screen
{
    /// <summary>Pixels of the view across, as set by <see cref="Host.SetView"/>.</summary>
    public static int Width => Host.Current.ViewWidth;

    /// <summary>Pixels of the view down.</summary>
    public static int Height => Host.Current.ViewHeight;
}
