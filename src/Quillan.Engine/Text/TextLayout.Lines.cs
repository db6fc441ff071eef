namespace Quillan.Engine;

public sealed partial class TextLayout
{
    // A line that would end a few characters past a comma or a full stop breaks after the mark instead, so that the start
    // of the next clause is not left alone at the line's end: when at most this many characters would move down, the line
    // stays at least half full, and the text takes no more lines for it.
    const int MaxClauseTail = 3;
    const float MinClauseFill = 0.5f;
    const string ClauseMarks = "，。、；：！？";

    /// <summary>
    /// Breaks the glyphs into lines at one size: Latin at spaces, full-width scripts between any two characters and, where it
    /// costs no line, after the mark that ends a clause.
    /// </summary>
    void Arrange(float size, in TextSettings settings)
    {
        if (!ArrangeLines(size, settings, atClauses: true))
            return;
        var count = lines.Count;
        ArrangeLines(size, settings, atClauses: false);
        if (lines.Count >= count)
            ArrangeLines(size, settings, atClauses: true);
    }

    /// <summary>One pass of line breaking; tells whether any line was ended early at a clause mark.</summary>
    bool ArrangeLines(float size, in TextSettings settings, bool atClauses)
    {
        FontSize = size;
        forcedBreak = false;
        var movedToClause = false;
        lines.Clear();
        var ratio = size / MathF.Max(1f, settings.FontSize);
        // A hair of slack, so that a box sized to the text's own width never wraps its last word.
        var wrapWidth = settings.Wrap && settings.Width > 0f ? settings.Width + 0.01f : float.PositiveInfinity;
        int start = 0,
            paragraph = 0,
            lastBreak = -1;
        var x = 0f;
        for (var i = 0; i < glyphCount; i++)
        {
            ref var glyph = ref glyphs[i];
            if (glyph.CodePoint == '\n')
            {
                EndParagraph(paragraph, start, i, size, wrapWidth);
                (start, paragraph, lastBreak, x) = (i + 1, i + 1, -1, 0f);
                continue;
            }
            Measure(ref glyph, size, ratio);
            if (i > start && x + glyph.Advance > wrapWidth && !TextRules.IsSpace(glyph.CodePoint))
            {
                var end = lastBreak > start ? lastBreak : ForcedBreak(start, i);
                if (atClauses && lastBreak > start && ClauseBreak(start, end, wrapWidth) is var clause and > 0)
                    (end, movedToClause) = (clause, true);
                EndLine(start, end, size);
                start = SkipSpaces(end);
                (lastBreak, x) = (-1, 0f);
                i = start - 1;
                continue;
            }
            x += glyph.Advance;
            if (i + 1 < glyphCount && CanBreakBefore(i + 1))
                lastBreak = i + 1;
        }
        // An empty text has no lines at all, so that it takes no room.
        if (glyphCount > 0)
            EndParagraph(paragraph, start, glyphCount, size, wrapWidth);
        Width = 0f;
        Height = 0f;
        foreach (var line in lines)
        {
            Width = MathF.Max(Width, line.Width);
            Height += line.Height;
        }
        return movedToClause;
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

    /// <summary>
    /// Where a line that would break before <paramref name="end"/> breaks instead when a clause mark stands a few full-width
    /// characters earlier; 0 when it keeps its break.
    /// </summary>
    int ClauseBreak(int start, int end, float wrapWidth)
    {
        if (EndsClause(end))
            return 0;
        var tail = 0;
        for (var cut = end; cut > start + 1; cut--)
        {
            var before = glyphs[cut - 1].CodePoint;
            if (cut < end && EndsClause(cut) && CanBreakBefore(cut))
                return ContentWidth(start, cut) >= wrapWidth * MinClauseFill ? cut : 0;
            if (TextRules.IsSpace(before) || TextRules.IsClosing(before))
                continue;
            if (!TextRules.IsWide(before) || ++tail > MaxClauseTail)
                return 0;
        }
        return 0;
    }

    /// <summary>The glyphs before <paramref name="cut"/> end in closing marks, one of which ends a clause.</summary>
    bool EndsClause(int cut)
    {
        for (var i = cut - 1; i >= 0 && TextRules.IsClosing(glyphs[i].CodePoint); i--)
        {
            if (glyphs[i].CodePoint <= 0xFFFF && ClauseMarks.Contains((char)glyphs[i].CodePoint))
                return true;
        }
        return false;
    }

    /// <summary>No break opportunity on the line: cut before the overflowing glyph, or earlier so that no closing mark starts the next line.</summary>
    int ForcedBreak(int start, int overflow)
    {
        var end = overflow;
        while (end > start + 1 && TextRules.IsClosing(glyphs[end].CodePoint))
            end--;
        var before = glyphs[end - 1].CodePoint;
        var after = glyphs[end].CodePoint;
        if (!TextRules.IsWide(before) && !TextRules.IsWide(after))
            forcedBreak = true;
        return end;
    }

    int SkipSpaces(int index)
    {
        while (index < glyphCount && TextRules.IsSpace(glyphs[index].CodePoint))
            index++;
        return index;
    }

    /// <summary>
    /// Ends a paragraph's last line. A wrapped paragraph whose last line would hold one full-width character alone (with
    /// its closing marks) takes the last character of the line before along, when that line keeps two and the pair fits.
    /// </summary>
    void EndParagraph(int paragraph, int start, int end, float size, float wrapWidth)
    {
        if (start > paragraph && lines.Count > 0 && IsLoneWide(start, end))
        {
            var previous = lines[^1];
            var cut = EarlierBreak(previous.Start, previous.End);
            if (cut > 0 && ContentWidth(cut, end) <= wrapWidth)
            {
                lines.RemoveAt(lines.Count - 1);
                EndLine(previous.Start, cut, size);
                start = cut;
            }
        }
        EndLine(start, end, size);
    }

    bool IsLoneWide(int start, int end)
    {
        var characters = 0;
        var wide = false;
        for (var i = start; i < end; i++)
        {
            var codePoint = glyphs[i].CodePoint;
            if (TextRules.IsSpace(codePoint) || TextRules.IsClosing(codePoint))
                continue;
            characters++;
            wide = TextRules.IsWide(codePoint);
        }
        return characters == 1 && wide;
    }

    // The latest place to break a line earlier that leaves it at least two glyphs; 0 when there is none.
    int EarlierBreak(int start, int end)
    {
        for (var cut = end - 1; cut >= start + 2; cut--)
        {
            if (CanBreakBefore(cut))
                return cut;
        }
        return 0;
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
