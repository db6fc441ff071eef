namespace Quillan.Engine;

/// <summary>Tells the group above how big this child wants to be, or that it takes no part in the layout.</summary>
public sealed class LayoutElement : Component
{
    float preferredWidth = -1f;
    float preferredHeight = -1f;
    bool ignore;

    /// <summary>Design units; negative to use the node's own width.</summary>
    public float PreferredWidth
    {
        get => preferredWidth;
        set => Set(ref preferredWidth, value);
    }

    public float PreferredHeight
    {
        get => preferredHeight;
        set => Set(ref preferredHeight, value);
    }

    /// <summary>The group leaves this child where it is and makes no room for it.</summary>
    public bool Ignore
    {
        get => ignore;
        set => Set(ref ignore, value);
    }

    void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        if (NodeOrNull is { } node)
            Layout.MarkParentDirty(node);
    }

    protected override void OnEnable() => Layout.MarkParentDirty(Node);

    protected override void OnDisable() => Layout.MarkParentDirty(Node);
}
