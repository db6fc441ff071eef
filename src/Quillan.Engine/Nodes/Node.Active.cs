namespace Quillan.Engine;

public partial class Node
{
    bool active = true;
    bool activeInHierarchy;

    /// <summary>The node's own switch; it takes part in the frame only when it and all its ancestors are active.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            Changed();
            RefreshActive();
            parent?.NotifyChildrenChanged();
        }
    }

    public bool ActiveInHierarchy => activeInHierarchy;

    /// <summary>
    /// Brings the hierarchy flag up to date below this node. Components of a node that comes to life wake and enable before its
    /// children do; a node that goes out disables its components and stops their routines.
    /// </summary>
    internal void RefreshActive()
    {
        var now = active && !destroyed && (parent is null || parent.activeInHierarchy);
        if (now == activeInHierarchy)
            return;
        activeInHierarchy = now;
        if (host is not null)
        {
            if (now)
                ActivateComponents();
            else
                DeactivateComponents();
        }
        for (var i = 0; i < children.Count; i++)
            children[i].RefreshActive();
    }

    void ActivateComponents()
    {
        for (var i = 0; i < components.Count && activeInHierarchy; i++)
            components[i].Activate();
    }

    void DeactivateComponents()
    {
        for (var i = 0; i < components.Count && !activeInHierarchy; i++)
        {
            components[i].Deactivate();
            components[i].StopAllRoutines();
        }
    }
}
