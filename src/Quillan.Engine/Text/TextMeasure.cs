namespace Quillan.Engine;

/// <summary>What text layout measures with: the host's font metrics at the view's scale, or the estimate without them.</summary>
static class TextMeasure
{
    public static IFontMetrics Metrics => Host.CurrentOrNull?.FindService<IFontMetrics>() ?? EstimatedFontMetrics.Instance;

    /// <summary>View pixels per design unit, so that advances are those of the glyphs the renderer draws.</summary>
    public static float ViewScale => Host.CurrentOrNull is null ? 1f : Canvas.ViewScale;
}
