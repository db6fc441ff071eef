namespace Quillan.Engine;

/// <summary>
/// Metrics without a font: Chinese and other full-width characters one em wide, everything else a little over half.
/// Layout rules then work headless; the desktop replaces this with the real font's numbers.
/// </summary>
public sealed class EstimatedFontMetrics : IFontMetrics
{
    public const float NarrowEm = 0.55f;
    public const float BoldWidening = 1.05f;

    public static EstimatedFontMetrics Instance { get; } = new();

    public float Advance(int codePoint, float pixelSize, bool bold) =>
        pixelSize * (TextRules.IsWide(codePoint) ? 1f : NarrowEm) * (bold ? BoldWidening : 1f);

    public float Ascent(float pixelSize) => pixelSize * 0.8f;

    public float LineHeight(float pixelSize) => pixelSize * 1.2f;
}
