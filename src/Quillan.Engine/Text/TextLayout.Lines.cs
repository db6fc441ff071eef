namespace Quillan.Engine;

public sealed partial class TextLayout
{
    /// <summary>
    /// Breaks the glyphs into lines at one size: Latin at spaces, full-width scripts between any two characters and, where
    /// that costs the paragraph no line, at the softer break a few words earlier (see <see cref="SofterBreak"/>).
    /// </summary>
    void Arrange(float size, in TextSettings settings)
    {
        FontSize = size;
        forcedBreak = false;
        lines.Clear();
        var ratio = size / MathF.Max(1f, settings.FontSize);
        for (var i = 0; i < glyphCount; i++)
        {
            if (glyphs[i].CodePoint != '\n')
                Measure(ref glyphs[i], size, ratio);
        }
        // A hair of slack, so that a box sized to the text's own width never wraps its last word.
        var wrapWidth = settings.Wrap && settings.Width > 0f ? settings.Width + 0.01f : float.PositiveInfinity;
        var paragraph = 0;
        for (var i = 0; i < glyphCount; i++)
        {
            if (glyphs[i].CodePoint != '\n')
                continue;
            Paragraph(paragraph, i, size, wrapWidth);
            paragraph = i + 1;
        }
        // An empty text has no lines at all, so that it takes no room.
        if (glyphCount > 0)
            Paragraph(paragraph, glyphCount, size, wrapWidth);
        Width = 0f;
        Height = 0f;
        foreach (var line in lines)
        {
            Width = MathF.Max(Width, line.Width);
            Height += line.Height;
        }
    }

    /// <summary>
    /// The lines of the paragraph [<paramref name="from"/>, <paramref name="to"/>). Each line takes as much as fits, unless
    /// a softer break a few words earlier leaves the rest of the paragraph no more lines than its own break does.
    /// </summary>
    void Paragraph(int from, int to, float size, float wrapWidth)
    {
        var start = from;
        while (LineEnd(start, to, wrapWidth, out var atBreak) is var end && end < to)
        {
            if (!atBreak)
                forcedBreak |= CutsAWord(end);
            else if (EarlierSofterBreak(start, end, wrapWidth) is var earlier and > 0 && IsWorthIt(start, earlier, end, to, wrapWidth))
                end = earlier;
            EndLine(start, end, size);
            start = SkipSpaces(end);
        }
        EndParagraph(from, start, to, size, wrapWidth);
    }

    bool IsWorthIt(int start, int earlier, int end, int to, float wrapWidth) =>
        ContentWidth(start, earlier) >= wrapWidth * MinSofterFill
        && LinesLeft(SkipSpaces(earlier), to, wrapWidth) <= LinesLeft(SkipSpaces(end), to, wrapWidth);

    /// <summary>How many lines the paragraph from <paramref name="start"/> to <paramref name="to"/> takes at its plain breaks.</summary>
    int LinesLeft(int start, int to, float wrapWidth)
    {
        var count = 1;
        while (LineEnd(start, to, wrapWidth, out _) is var end && end < to)
        {
            count++;
            start = SkipSpaces(end);
        }
        return count;
    }

    /// <summary>
    /// Where the line from <paramref name="start"/> ends when it takes as much as fits: at its last break opportunity
    /// (<paramref name="atBreak"/>), else cut where it overflows; <paramref name="to"/> when the rest fits.
    /// </summary>
    int LineEnd(int start, int to, float wrapWidth, out bool atBreak)
    {
        var lastBreak = -1;
        var x = 0f;
        for (var i = start; i < to; i++)
        {
            var advance = glyphs[i].Advance;
            if (i > start && x + advance > wrapWidth && !TextRules.IsSpace(glyphs[i].CodePoint))
            {
                atBreak = lastBreak > start;
                return atBreak ? lastBreak : ForcedEnd(start, i);
            }
            x += advance;
            if (i + 1 < glyphCount && CanBreakBefore(i + 1))
                lastBreak = i + 1;
        }
        atBreak = false;
        return to;
    }

    void Measure(ref TextGlyph glyph, float size, float ratio)
    {
        glyph.Size = glyph.TagSize > 0f ? glyph.TagSize * ratio : size;
        glyph.Advance = metrics.Advance(glyph.CodePoint, glyph.Size * pixelsPerUnit, glyph.Bold) / pixelsPerUnit;
    }

    bool CanBreakBefore(int index)
    {
        var previous = glyphs[index - 1].CodePoint;
        var next = glyphs[index].CodePoint;
        if (TextRules.IsClosing(next) || TextRules.IsSpace(next) || TextRules.IsOpening(previous))
            return false;
        return TextRules.IsSpace(previous) || previous == '-' || TextRules.IsWide(previous) || TextRules.IsWide(next);
    }

    /// <summary>No break opportunity on the line: cut before the overflowing glyph, or earlier so that no closing mark starts the next line.</summary>
    int ForcedEnd(int start, int overflow)
    {
        var end = overflow;
        while (end > start + 1 && TextRules.IsClosing(glyphs[end].CodePoint))
            end--;
        return end;
    }

    /// <summary>A forced cut between two Latin glyphs splits a word, which a shrinking label avoids.</summary>
    bool CutsAWord(int end) => !TextRules.IsWide(glyphs[end - 1].CodePoint) && !TextRules.IsWide(glyphs[end].CodePoint);

    int SkipSpaces(int index)
    {
        while (index < glyphCount && TextRules.IsSpace(glyphs[index].CodePoint))
            index++;
        return index;
    }

    /// <summary>
    /// Ends a paragraph's last line. A wrapped paragraph whose last line would hold one word alone (a full-width character
    /// or a Latin word, with its closing marks) takes more of the line before along: from its softer break when it has one,
    /// else its last word, when that line keeps two words and the last line fits.
    /// </summary>
    void EndParagraph(int paragraph, int start, int end, float size, float wrapWidth)
    {
        if (start > paragraph && lines.Count > 0 && Words(start, end) == 1)
        {
            var previous = lines[^1];
            var cut = PullBack(previous.Start, previous.End, end, wrapWidth);
            if (cut > 0)
            {
                lines.RemoveAt(lines.Count - 1);
                EndLine(previous.Start, cut, size);
                start = cut;
            }
        }
        EndLine(start, end, size);
    }

    float ContentWidth(int start, int end)
    {
        while (end > start && TextRules.IsSpace(glyphs[end - 1].CodePoint))
            end--;
        var width = 0f;
        for (var i = start; i < end; i++)
            width += glyphs[i].Advance;
        return width;
    }

    void EndLine(int start, int end, float size)
    {
        var contentEnd = end;
        while (contentEnd > start && TextRules.IsSpace(glyphs[contentEnd - 1].CodePoint))
            contentEnd--;
        var width = 0f;
        var tallest = start < end ? 0f : size;
        for (var i = start; i < end; i++)
        {
            if (i < contentEnd)
                width += glyphs[i].Advance;
            tallest = MathF.Max(tallest, glyphs[i].Size);
        }
        var pixels = tallest * pixelsPerUnit;
        var ascent = metrics.Ascent(pixels) / pixelsPerUnit;
        var height = metrics.LineHeight(pixels) / pixelsPerUnit * lineSpacing;
        lines.Add(new TextLine(start, end, width, ascent, height));
    }
}
