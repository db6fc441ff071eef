namespace Quillan;

/// <summary>
/// Turns a paged grid by swipe: while the grid moves, an offset from rest past one of the marks notes a turn that way, and
/// once the grid has sprung back within the rest band the noted turn is given, if a page lies that way.
/// </summary>
public sealed class PageSwipe(float nextPageMark, float previousPageMark, float restBand)
{
    bool scrollL;
    bool scrollR;

    /// <summary>+1 for the next page, -1 for the one before, 0 while moving or when no page lies that way.</summary>
    public int Step(float offset, int curPage, int totalPage)
    {
        if (offset < nextPageMark)
            (scrollL, scrollR) = (true, false);
        else if (offset > previousPageMark)
            (scrollL, scrollR) = (false, true);
        if (System.MathF.Abs(offset) >= restBand)
            return 0;
        var step =
            scrollL && curPage < totalPage ? 1
            : scrollR && curPage > 1 ? -1
            : 0;
        scrollL = scrollR = false;
        return step;
    }
}
