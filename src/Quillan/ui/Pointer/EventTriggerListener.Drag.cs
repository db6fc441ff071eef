using Quillan.Engine;

namespace Quillan;

partial class EventTriggerListener
{
    // A listener takes the drags of its node, so that a row of a list would hold its list still; without drag callbacks it
    // hands them on to the first drag handler above, and the list scrolls from its rows.
    Node? dragPassedTo;

    public void OnBeginDrag(PointerEvent e)
    {
        dragPassedTo = null;
        if (onBeginDrag is null && onDrag is null && onDragEnd is null)
        {
            dragPassedTo = HandlerAbove<IBeginDrag>();
            Pass<IBeginDrag>(e, (handler, ev) => handler.OnBeginDrag(ev));
            return;
        }
        onBeginDrag?.Invoke(Node, e);
    }

    public void OnDrag(PointerEvent e)
    {
        if (dragPassedTo is not null)
            Pass<IDrag>(e, (handler, ev) => handler.OnDrag(ev));
        else
            onDrag?.Invoke(Node, e);
    }

    public void OnEndDrag(PointerEvent e)
    {
        if (dragPassedTo is not null)
        {
            Pass<IEndDrag>(e, (handler, ev) => handler.OnEndDrag(ev));
            dragPassedTo = null;
        }
        else
            onDragEnd?.Invoke(Node, e);
    }

    Node? HandlerAbove<T>()
        where T : class
    {
        for (var node = Node.Parent; node != null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is T && component.IsActiveAndEnabled)
                    return node;
            }
        }
        return null;
    }

    void Pass<T>(PointerEvent e, System.Action<T, PointerEvent> call)
        where T : class
    {
        if (!dragPassedTo.IsAlive())
            return;
        foreach (var component in dragPassedTo!.Components)
        {
            if (component is T handler && component.IsActiveAndEnabled)
                call(handler, e);
        }
    }
}
