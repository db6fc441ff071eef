namespace Quillan.Engine;

public partial class Node
{
    /// <summary>
    /// Takes the node out now: its components disable and hear <c>OnDestroy</c>, then it leaves the tree. The host calls this at
    /// the frame's end for <see cref="Destroy"/>, and at once when a scene changes.
    /// </summary>
    internal void DestroyNow()
    {
        if (destroyed)
            return;
        var oldParent = parent;
        TearDown();
        if (oldParent is not null)
        {
            oldParent.children.Remove(this);
            oldParent.NotifyChildrenChanged();
        }
        else
            host?.RootList.Remove(this);
        parent = null;
        Changed();
    }

    void TearDown()
    {
        destroyed = true;
        RefreshActive();
        for (var i = 0; i < components.Count; i++)
            components[i].TearDown();
        for (var i = 0; i < children.Count; i++)
            children[i].TearDown();
    }
}
