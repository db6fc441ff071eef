namespace Quillan.Engine;

/// <summary>A layout that is rebuilt only when its text, settings, metrics or view scale change.</summary>
sealed class CachedTextLayout
{
    readonly TextLayout layout = new();
    TextSettings settings;
    string? text;
    IFontMetrics? metrics;
    float scale;

    public void Invalidate() => text = null;

    public TextLayout Get(string currentText, in TextSettings currentSettings)
    {
        var currentMetrics = TextMeasure.Metrics;
        var currentScale = TextMeasure.ViewScale;
        if (
            !ReferenceEquals(text, currentText)
            || settings != currentSettings
            || !ReferenceEquals(metrics, currentMetrics)
            || scale != currentScale
        )
        {
            layout.Build(currentText, currentSettings, currentMetrics, currentScale);
            (text, settings, metrics, scale) = (currentText, currentSettings, currentMetrics, currentScale);
        }
        return layout;
    }
}
