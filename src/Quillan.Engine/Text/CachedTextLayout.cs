namespace Quillan.Engine;

/// <summary>A layout rebuilt only when the text's version, the settings, the font metrics or the view's scale change.</summary>
sealed class CachedTextLayout
{
    readonly TextLayout layout = new();
    TextSettings settings;
    bool built;
    int version;
    IFontMetrics? metrics;
    float scale;

    /// <summary>The layout of the text; <paramref name="textVersion"/> changes whenever the text does.</summary>
    public TextLayout Get(ReadOnlySpan<char> currentText, int textVersion, in TextSettings currentSettings)
    {
        var currentMetrics = TextMeasure.Metrics;
        var currentScale = TextMeasure.ViewScale;
        if (
            !built
            || version != textVersion
            || settings != currentSettings
            || !ReferenceEquals(metrics, currentMetrics)
            || scale != currentScale
        )
        {
            layout.Build(currentText, currentSettings, currentMetrics, currentScale);
            (built, version, settings, metrics, scale) = (true, textVersion, currentSettings, currentMetrics, currentScale);
        }
        return layout;
    }
}
