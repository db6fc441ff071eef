namespace Quillan.Engine;

partial class InputSystem
{
    Node? selected;

    public Node? Selected
    {
        get => selected;
        set => SetSelected(value);
    }

    void SetSelected(Node? node)
    {
        if (node == selected)
            return;
        var old = selected;
        selected = node;
        Handlers.Send<IDeselect>(old, e, static (h, ev) => h.OnDeselect(ev));
        Handlers.Send<ISelect>(node, e, static (h, ev) => h.OnSelect(ev));
    }

    void UpdateSelected()
    {
        // A selected node that went away or was hidden is simply forgotten; its components saw their own OnDisable.
        if (selected != null && (!selected.IsAlive() || !selected.ActiveInHierarchy))
            selected = null;
        Handlers.Send<IUpdateSelected>(selected, e, static (h, ev) => h.OnUpdateSelected(ev));
    }
}
