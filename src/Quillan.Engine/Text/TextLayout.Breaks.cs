namespace Quillan.Engine;

// Where a line breaks when it has a choice: a few words earlier at a softer break, so that no line ends with the start of
// the next clause or holds one word alone.
public sealed partial class TextLayout
{
    // At most three words, or a quarter of the line's width, move to the next line for a softer break, and the line keeps
    // at least half its width.
    const int MaxSofterTail = 3;
    const float MaxSofterShare = 0.25f;
    const float MinSofterFill = 0.5f;
    const string ClauseMarks = "，。、；：！？";

    /// <summary>
    /// A place to end the line [<paramref name="start"/>, <paramref name="end"/>) earlier, a few words before its end: after
    /// a comma or full stop (with its closing marks), else, when <paramref name="spaces"/>, at a space beside full-width
    /// text; 0 when it has none. Latin text has neither, so it keeps its breaks.
    /// </summary>
    int SofterBreak(int start, int end, float wrapWidth, bool spaces)
    {
        var spaced = 0;
        for (var cut = end - 1; cut > start && IsShortTail(cut, end, wrapWidth); cut--)
        {
            if (!CanBreakBefore(cut))
                continue;
            if (EndsClause(cut))
                return cut;
            if (spaces && spaced == 0 && IsSpaceBesideWide(cut))
                spaced = cut;
        }
        return spaced;
    }

    /// <summary>
    /// Where a paragraph's last line of one word takes the end of the line before from: its softer break, else its last
    /// break; 0 when the line before would keep fewer than two words or the last line would not fit.
    /// </summary>
    int PullBack(int start, int end, int paragraphEnd, float wrapWidth)
    {
        foreach (var cut in (ReadOnlySpan<int>)[SofterBreak(start, end, wrapWidth, spaces: true), LastBreak(start, end)])
        {
            if (cut > 0 && Words(start, cut) >= 2 && ContentWidth(cut, paragraphEnd) <= wrapWidth)
                return cut;
        }
        return 0;
    }

    bool IsShortTail(int cut, int end, float wrapWidth) =>
        Words(cut, end) <= MaxSofterTail || ContentWidth(cut, end) <= wrapWidth * MaxSofterShare;

    int LastBreak(int start, int end)
    {
        for (var cut = end - 1; cut > start; cut--)
        {
            if (CanBreakBefore(cut))
                return cut;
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

    /// <summary>
    /// Where a line that would end before <paramref name="end"/> ends instead: at a softer break, though one that ends at a
    /// clause mark keeps it and one that ends at a space beside full-width text gives it up only for a clause mark; 0 when
    /// it keeps its break.
    /// </summary>
    int EarlierSofterBreak(int start, int end, float wrapWidth) =>
        EndsClause(end) ? 0 : SofterBreak(start, end, wrapWidth, spaces: !IsSpaceBesideWide(end));

    bool IsSpaceBesideWide(int cut) =>
        TextRules.IsSpace(glyphs[cut - 1].CodePoint)
        && (TextRules.IsWide(glyphs[cut].CodePoint) || cut >= 2 && TextRules.IsWide(glyphs[cut - 2].CodePoint));

    /// <summary>
    /// The words of glyphs [<paramref name="start"/>, <paramref name="end"/>): each full-width character is one, and so is
    /// each run of other characters between spaces; spaces and closing marks count for nothing.
    /// </summary>
    int Words(int start, int end)
    {
        var words = 0;
        var inWord = false;
        for (var i = start; i < end; i++)
        {
            var codePoint = glyphs[i].CodePoint;
            if (TextRules.IsClosing(codePoint))
                continue;
            if (TextRules.IsSpace(codePoint) || TextRules.IsWide(codePoint))
                inWord = false;
            if (TextRules.IsSpace(codePoint))
                continue;
            if (TextRules.IsWide(codePoint) || !inWord)
                words++;
            inWord = !TextRules.IsWide(codePoint);
        }
        return words;
    }
}
