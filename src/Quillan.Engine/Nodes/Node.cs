namespace Quillan.Engine;

/// <summary>
/// An object with its placement: a name, a place in the tree, components, and a transform that is also a rectangle in the
/// interface. A node made under no host is a template: it has no life of its own and is copied by <see cref="Clone"/>.
/// </summary>
public partial class Node
{
    Host? host;
    string name;
    bool destroyed;

    /// <summary>A live node: a root of the current host, or a child of <paramref name="parent"/> (a template's child is a template).</summary>
    public Node(string name, Node? parent = null)
        : this(name, parent is null ? Host.Current : parent.host)
    {
        if (parent is null)
            host!.AddRoot(this);
        else
            parent.AdoptNew(this);
        RefreshActive();
    }

    Node(string name, Host? host)
    {
        this.name = name;
        this.host = host;
    }

    /// <summary>A new template root, outside every host's world.</summary>
    public static Node Template(string name) => new(name, host: null);

    public string Name
    {
        get => name;
        set => name = value;
    }

    public string Tag { get; set; } = "";

    /// <summary>The resource path of the template this node was made from, such as "UI/Bag/BagWindow"; named in binding errors.</summary>
    public string? TemplatePath { get; set; }

    /// <summary>True for a template and everything under it.</summary>
    public bool IsTemplate => host is null;

    internal Host? Host => host;

    internal bool IsDestroyed => destroyed;

    internal bool KeptAcrossScenes { get; private set; }

    /// <summary>Destroys the node and everything under it at the end of the frame, or after a delay in scaled seconds.</summary>
    public void Destroy(float delay = 0f)
    {
        if (destroyed)
            return;
        if (host is null)
            DestroyNow();
        else
            host.QueueDestroy(this, delay);
    }

    /// <summary>Keeps this node (moved to the top of the tree if needed) when the scene changes.</summary>
    public void KeepAcrossScenes()
    {
        if (parent is not null)
            SetParent(null, keepWorldPosition: true);
        KeptAcrossScenes = true;
    }

    public override string ToString() => Path;
}
