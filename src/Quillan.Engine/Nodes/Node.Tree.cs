namespace Quillan.Engine;

public partial class Node
{
    readonly List<Node> children = [];
    Node? parent;

    public Node? Parent => parent;

    public ListView<Node> Children => new(children);

    /// <summary>The names from the top of the tree down to this node, joined by '/'.</summary>
    public string Path => parent is null ? name : $"{parent.Path}/{name}";

    /// <summary>Moves the node under another parent (null: to the top). With <paramref name="keepWorldPosition"/> it stays where it is on screen.</summary>
    public void SetParent(Node? newParent, bool keepWorldPosition = false)
    {
        if (destroyed || newParent == parent)
            return;
        CheckNewParent(newParent);
        var pose = keepWorldPosition ? WorldPose() : default;
        var oldParent = parent;
        Siblings()?.Remove(this);
        parent = newParent;
        Siblings()?.Add(this);
        if (keepWorldPosition)
            SetWorldPose(pose);
        Changed();
        oldParent?.NotifyChildrenChanged();
        newParent?.NotifyChildrenChanged();
        RefreshActive();
        NotifyRectChanged();
    }

    /// <summary>The place among the siblings (or among the roots): 0 draws first, behind the rest.</summary>
    public int SiblingIndex
    {
        get => Siblings()?.IndexOf(this) ?? 0;
        set
        {
            var siblings = Siblings();
            if (siblings is null)
                return;
            var target = Math.Clamp(value, 0, siblings.Count - 1);
            var current = siblings.IndexOf(this);
            if (current < 0 || current == target)
                return;
            siblings.RemoveAt(current);
            siblings.Insert(target, this);
            Changed();
            parent?.NotifyChildrenChanged();
        }
    }

    /// <summary>Last among its siblings, so it draws above them.</summary>
    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>True when <paramref name="other"/> is this node or lies below it.</summary>
    public bool Contains(Node? other)
    {
        for (var n = other; n is not null; n = n.parent)
            if (n == this)
                return true;
        return false;
    }

    internal List<Node> ChildList => children;

    /// <summary>The list this node sits in: its parent's children, the host's roots, or none for a template root.</summary>
    List<Node>? Siblings() => parent?.children ?? host?.RootList;

    void CheckNewParent(Node? newParent)
    {
        if (newParent is null)
            return;
        if (Contains(newParent))
            throw new InvalidOperationException($"{Path} cannot be moved under itself ({newParent.Path}).");
        if (newParent.host != host)
            throw new InvalidOperationException($"{Path} and {newParent.Path} belong to different worlds (a template and a live tree).");
        if (newParent.destroyed)
            throw new InvalidOperationException($"{Path} cannot be moved under the destroyed {newParent.Path}.");
    }

    void AdoptNew(Node child)
    {
        if (destroyed)
            throw new InvalidOperationException($"No child can be added to the destroyed {Path}.");
        child.parent = this;
        children.Add(child);
        Changed();
        NotifyChildrenChanged();
    }

    internal void NotifyChildrenChanged()
    {
        if (host is null)
            return;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            try
            {
                component.ChildrenChanged();
            }
            catch (Exception e)
            {
                host.Fault(e);
            }
        }
    }
}
