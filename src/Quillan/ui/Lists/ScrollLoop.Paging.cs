using System;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

partial class ScrollLoop
{
    public void OnBeginDrag(PointerEvent e)
    {
        scrollArea?.OnBeginDrag(e);
        if (!mHorizontal)
            return;
        dragDeltaX = e.Delta.X;
        var page = (int)Node.AnchoredPosition.X / cellX;
        startDragPos = new Vector2(startPos.X + page * cellX, Node.AnchoredPosition.Y);
    }

    /// <summary>Keeps the largest step of one event in the direction that the drag first took.</summary>
    public void OnDrag(PointerEvent e)
    {
        scrollArea?.OnDrag(e);
        if (!mHorizontal)
            return;
        var step = e.Delta.X;
        if ((dragDeltaX > 0 && step > dragDeltaX) || (dragDeltaX < 0 && step < dragDeltaX))
            dragDeltaX = step;
    }

    /// <summary>
    /// Left of where it started, the grid snaps a page on (a flick to the left), a page back (to the right) or to the page it
    /// started on, and the scroll area's own glide and spring stay out of it; otherwise the scroll area ends the drag itself.
    /// </summary>
    public void OnEndDrag(PointerEvent e)
    {
        if (mHorizontal && Node.AnchoredPosition.X < startPos.X)
            Snap();
        else
            scrollArea?.OnEndDrag(e);
        SoundManager.Instance.PlaySE(eSEType.PassScroll);
    }

    void Snap()
    {
        targetPos = startDragPos;
        if (MathF.Abs(dragDeltaX) > FlickStep)
        {
            if (dragDeltaX > 0 && curNum > 0)
            {
                curNum--;
                targetPos = startDragPos + new Vector2(cellX, 0);
            }
            else if (dragDeltaX <= 0 && curNum + 1 < dataTotal)
            {
                curNum++;
                targetPos = startDragPos - new Vector2(cellX, 0);
            }
        }
        Node.TweenAnchoredPosition(targetPos, SnapSeconds);
        ChooseShown();
    }

    // The page index comes from where the grid snaps to, not from the page count.
    void ChooseShown()
    {
        var distance = MathF.Abs(targetPos.X);
        curindex = Math.Max(0, (int)MathF.Ceiling((distance + PageProbe) / cellX) - 1);
        foreach (var child in mChildren)
        {
            if (MathF.Abs(child.Position.X - distance) < 1)
            {
                curtf = child;
                break;
            }
        }
        if (curtf is not null)
            Show(curtf, 0, curindex);
    }
}
