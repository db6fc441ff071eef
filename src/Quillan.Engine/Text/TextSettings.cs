namespace Quillan.Engine;

/// <summary>Everything besides the text itself that decides a layout. Width or height 0 means unbounded.</summary>
public record struct TextSettings(
    float FontSize,
    float MinFontSize,
    bool Bold,
    bool Wrap,
    bool Shrink,
    float LineSpacing,
    bool RichText,
    Align Align,
    float Width,
    float Height
);
