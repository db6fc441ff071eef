using Quillan.Engine;

namespace Quillan;

/// <summary>A map object that has a view on the floor.</summary>
public abstract class MapNode
{
    /// <summary>The scene object that shows the node; null until a view is made.</summary>
    public Node? go;

    public int x;
    public int y;

    /// <summary>The node's table row.</summary>
    public Config? config;

    /// <summary>Makes the node's view under the parent; each kind of node says what the flag means.</summary>
    public abstract void CreateView(Node parTransform, bool check);

    /// <summary>Destroys the view; the field keeps the destroyed node so that a kind can tell a view was made.</summary>
    public virtual void ReleaseView()
    {
        if (go.IsAlive())
            go.Destroy();
    }
}
