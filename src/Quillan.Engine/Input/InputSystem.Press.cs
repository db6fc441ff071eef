/*
 * Turns moves, presses, releases and wheel turns into events for node handlers, all carried by one
 * shared PointerEvent. Press records who takes the click, the press and the drag. While the button
 * is down, MoveTo passes each move to Drag, and Release uses the record and then clears it.
 */
using System.Numerics;

namespace Quillan.Engine;

partial class InputSystem
{
    Node? clickTarget;
    bool eligibleForClick;

    void MoveTo(Vector2 position)
    {
        // Taken before Position is overwritten: from (10, 0) to (14, 3) gives (4, 3).
        e.Delta = position - Position;
        Position = position;
        e.Position = position;
        UpdateHover();
        if (IsDown)
            Drag();
    }

    void Press()
    {
        if (IsDown)
            return;
        IsDown = WasPressed = true;
        var hit = HitTest(Position);
        e.Target = hit;
        e.Position = e.PressPosition = Position;
        e.Delta = Vector2.Zero;
        e.IsDragging = false;
        e.UseDragThreshold = true;
        SetSelected(Handlers.Find<ISelect>(hit));

        var down = Handlers.Find<IPointerDown>(hit);
        Handlers.Send<IPointerDown>(down, e, static (h, ev) => h.OnPointerDown(ev));
        clickTarget = Handlers.Find<IPointerClick>(hit);
        eligibleForClick = true;
        // With no down handler, the click target counts as pressed, so Release addresses the up
        // event to it.
        e.Pressed = down ?? clickTarget;
        e.Dragged = Handlers.Find<IDrag>(hit);
        Handlers.Send<IPotentialDrag>(Handlers.Find<IPotentialDrag>(hit), e, static (h, ev) => h.OnPotentialDrag(ev));
    }

    void Drag()
    {
        if (e.Dragged == null)
            return;
        if (!e.IsDragging)
        {
            // Measured from the press, not the last move, so small steps add up: 5 and then 4
            // units in one direction make 9, past the threshold of 8.
            var far = Vector2.Distance(Position, e.PressPosition) >= Pointer.DragThreshold;
            if (!far && e.UseDragThreshold)
                return;
            BeginDrag();
        }
        Handlers.Send<IDrag>(e.Dragged, e, static (h, ev) => h.OnDrag(ev));
    }

    void BeginDrag()
    {
        e.IsDragging = true;
        // Once a drag begins, the release can't click, even back over the click target.
        eligibleForClick = false;

        // The press becomes a drag: whatever took the press, if it is not the dragged node, is released without a click.
        if (e.Pressed != null && e.Pressed != e.Dragged)
        {
            Handlers.Send<IPointerUp>(e.Pressed, e, static (h, ev) => h.OnPointerUp(ev));
            e.Pressed = null;
        }
        Handlers.Send<IBeginDrag>(e.Dragged, e, static (h, ev) => h.OnBeginDrag(ev));
    }

    void Release()
    {
        if (!IsDown)
            return;
        IsDown = false;
        WasReleased = true;
        var hit = HitTest(Position);
        e.Target = hit;
        e.Delta = Vector2.Zero;
        Handlers.Send<IPointerUp>(e.Pressed, e, static (h, ev) => h.OnPointerUp(ev));

        var click = Handlers.Find<IPointerClick>(hit);
        // Compares click handlers rather than hit nodes, so sliding between two children of one
        // button still clicks.
        if (eligibleForClick && click != null && click == clickTarget)
        {
            e.ClickTime = Time.Realtime;
            Handlers.Send<IPointerClick>(click, e, static (h, ev) => h.OnPointerClick(ev));
        }
        if (e.IsDragging)
        {
            Handlers.Send<IDrop>(Handlers.Find<IDrop>(hit), e, static (h, ev) => h.OnDrop(ev));
            Handlers.Send<IEndDrag>(e.Dragged, e, static (h, ev) => h.OnEndDrag(ev));
        }
        // Cleared only after the handlers ran, since they may read Pressed, Dragged and
        // IsDragging.
        e.Pressed = e.Dragged = clickTarget = null;
        e.IsDragging = eligibleForClick = false;
    }

    void Scroll(float notches)
    {
        var hit = HitTest(Position);
        e.Target = hit;
        e.Wheel = notches;
        Wheel += notches;
        Handlers.Send<IScroll>(Handlers.Find<IScroll>(hit), e, static (h, ev) => h.OnScroll(ev));
        // The event object is reused, so its wheel value must not leak into later events.
        e.Wheel = 0;
    }
}
