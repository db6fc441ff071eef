namespace Quillan.Engine;

public partial class Node
{
    /// <summary>
    /// A copy of this node and everything under it, a template or a live node alike: placements, names, tags, components and
    /// their public settable members. References to nodes and components inside the copied subtree point at the copies;
    /// callbacks are not copied. Under a live parent (or with none) the copy wakes once it is complete.
    /// </summary>
    public Node Clone(Node? parent = null)
    {
        var host = parent is null ? Engine.Host.Current : parent.host;
        var map = new CloneMap();
        var copy = CopyTree(host, map);
        map.CopyMembers();
        copy.Enter(parent);
        return copy;
    }

    /// <summary>Copies several subtrees as one, so that references between them are remapped, then brings them all in as roots.</summary>
    internal static void CloneAsRoots(IReadOnlyList<Node> sources, Host host)
    {
        var map = new CloneMap();
        var copies = new Node[sources.Count];
        for (var i = 0; i < sources.Count; i++)
            copies[i] = sources[i].CopyTree(host, map);
        map.CopyMembers();
        foreach (var copy in copies)
            copy.AttachDetached(null);
        foreach (var copy in copies)
            copy.RefreshActive();
    }

    Node CopyTree(Host? targetHost, CloneMap map)
    {
        var copy = new Node(name, targetHost)
        {
            Tag = Tag,
            TemplatePath = TemplatePath,
            active = active,
            scale = scale,
            rotation = rotation,
            anchorMin = anchorMin,
            anchorMax = anchorMax,
            pivot = pivot,
            anchoredPosition = anchoredPosition,
            sizeDelta = sizeDelta,
        };
        map.Add(this, copy);
        foreach (var component in components)
        {
            if (component.IsDestroyed)
                continue;
            var cloned = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            copy.AddClonedComponent(cloned);
            map.Add(component, cloned);
        }
        foreach (var child in children)
        {
            if (child.destroyed)
                continue;
            var childCopy = child.CopyTree(targetHost, map);
            childCopy.parent = copy;
            copy.children.Add(childCopy);
        }
        return copy;
    }

    void Enter(Node? newParent)
    {
        AttachDetached(newParent);
        newParent?.NotifyChildrenChanged();
        RefreshActive();
    }

    void AttachDetached(Node? newParent)
    {
        if (newParent is not null)
        {
            CheckNewParent(newParent);
            parent = newParent;
            newParent.children.Add(this);
        }
        else
            host?.AddRoot(this);
        Changed();
    }
}
