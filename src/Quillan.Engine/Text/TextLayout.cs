namespace Quillan.Engine;

/// <summary>
/// Lays a text out in a box: parses its tags, breaks it into lines and, when asked to, shrinks it until it fits.
/// One instance is kept per label and rebuilt only when its inputs change; rebuilding reuses its buffers.
/// </summary>
public sealed partial class TextLayout
{
    TextGlyph[] glyphs = new TextGlyph[32];
    int glyphCount;

    // Room for a few lines from the start, so that a label laid out for the first time mid-screen (a line of words that
    // appears, a counter) allocates nothing.
    const int FirstLines = 4;
    readonly List<TextLine> lines = new(FirstLines);
    IFontMetrics metrics = EstimatedFontMetrics.Instance;
    float pixelsPerUnit = 1f;
    bool forcedBreak;
    float lineSpacing = 1f;

    public ReadOnlySpan<TextGlyph> Glyphs => glyphs.AsSpan(0, glyphCount);
    public IReadOnlyList<TextLine> Lines => lines;

    /// <summary>The size the text was laid out at, below the asked size when it was shrunk.</summary>
    public float FontSize { get; private set; }

    /// <summary>The widest line and the height of all lines, in design units.</summary>
    public float Width { get; private set; }
    public float Height { get; private set; }

    /// <summary>The text is taller (or, unwrapped, wider) than the box even at the smallest size allowed.</summary>
    public bool Overflows { get; private set; }

    /// <summary>
    /// Lays <paramref name="text"/> out. <paramref name="pixelsPerUnit"/> is the view's scale, so that the advances are those of the
    /// whole-pixel glyphs the renderer will draw.
    /// </summary>
    public void Build(ReadOnlySpan<char> text, in TextSettings settings, IFontMetrics? fontMetrics = null, float pixelsPerUnit = 1f)
    {
        metrics = fontMetrics ?? EstimatedFontMetrics.Instance;
        this.pixelsPerUnit = pixelsPerUnit > 0f ? pixelsPerUnit : 1f;
        lineSpacing = settings.LineSpacing > 0f ? settings.LineSpacing : 1f;
        Parse(text, settings.RichText, settings.Bold);
        var size = MathF.Max(1f, settings.FontSize);
        Arrange(size, settings);
        if (settings.Shrink && !Fits(settings) && settings.MinFontSize < size)
            ShrinkToFit(settings);
        Overflows = !Fits(settings);
        Place(settings);
    }

    /// <summary>The largest whole size from the minimum up that fits, found by halving the range.</summary>
    void ShrinkToFit(in TextSettings settings)
    {
        var low = MathF.Max(1f, MathF.Floor(settings.MinFontSize));
        var high = MathF.Ceiling(settings.FontSize) - 1f;
        var best = low;
        while (low <= high)
        {
            var middle = MathF.Floor((low + high) / 2f);
            Arrange(middle, settings);
            if (Fits(settings))
            {
                best = middle;
                low = middle + 1f;
            }
            else
                high = middle - 1f;
        }
        if (FontSize != best)
            Arrange(best, settings);
    }

    bool Fits(in TextSettings settings)
    {
        const float slack = 0.01f;
        if (settings.Height > 0f && Height > settings.Height + slack)
            return false;
        if (settings.Width > 0f && (settings.Wrap ? forcedBreak : Width > settings.Width + slack))
            return false;
        return true;
    }

    void Place(in TextSettings settings)
    {
        var top = settings.Height > 0f ? (settings.Height - Height) * settings.Align.Vertical() : 0f;
        var boxWidth = settings.Width > 0f ? settings.Width : Width;
        foreach (var line in lines)
        {
            var x = (boxWidth - line.Width) * settings.Align.Horizontal();
            var baseline = top + line.Ascent;
            for (var i = line.Start; i < line.End; i++)
            {
                glyphs[i].X = x;
                glyphs[i].Baseline = baseline;
                x += glyphs[i].Advance;
            }
            top += line.Height;
        }
    }
}
