namespace Quillan.Engine;

/// <summary>
/// Measures text for layout. The desktop host provides one backed by the system's fonts; without it an estimate is used,
/// so that layout works headless with the same rules.
/// </summary>
public interface IFontMetrics
{
    /// <summary>Horizontal advance of one code point at a pixel size.</summary>
    float Advance(int codePoint, float pixelSize, bool bold);

    /// <summary>Distance from the top of a line to its baseline.</summary>
    float Ascent(float pixelSize);

    /// <summary>Distance between two baselines before line spacing is applied.</summary>
    float LineHeight(float pixelSize);
}
