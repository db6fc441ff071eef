using System.Numerics;

namespace Quillan.Engine;

/// <summary>
/// Places the node's active children. A derived group measures them (<see cref="Measure"/>) and places them
/// (<see cref="Arrange"/>); the base collects the children, keeps the result until something changes, and lets a
/// <see cref="SizeFitter"/> on the same node size it to its content in between.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutDriver
{
    readonly List<Node> children = [];
    Padding padding;
    Align align = Align.TopLeft;
    bool applying;

    public Padding Padding
    {
        get => padding;
        set => Set(ref padding, value);
    }

    /// <summary>Where the children sit as a block when they do not fill the rectangle.</summary>
    public Align Align
    {
        get => align;
        set => Set(ref align, value);
    }

    /// <summary>The size the children need, padding included, as last measured.</summary>
    public Vector2 ContentSize { get; private set; }

    bool ILayoutDriver.Queued { get; set; }

    /// <summary>Asks for the children to be placed again before the next frame is drawn.</summary>
    public void MarkDirty()
    {
        if (!applying)
            Layout.MarkDirty(this);
    }

    /// <summary>The size the children take together, padding included.</summary>
    protected abstract Vector2 Measure(IReadOnlyList<Node> children);

    /// <summary>Places the children in the node's rectangle, which is final by now.</summary>
    protected abstract void Arrange(IReadOnlyList<Node> children);

    /// <summary>Changes a setting and, when it really changed, asks for layout.</summary>
    protected void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        MarkDirty();
    }

    void ILayoutDriver.Apply() => ApplyNow();

    internal void ApplyNow()
    {
        applying = true;
        try
        {
            CollectChildren();
            ContentSize = Measure(children);
            Node.Find<SizeFitter>()?.FitTo(ContentSize);
            Arrange(children);
        }
        finally
        {
            applying = false;
        }
    }

    void CollectChildren()
    {
        children.Clear();
        var all = Node.ChildList;
        for (var i = 0; i < all.Count; i++)
        {
            var child = all[i];
            if (child.Active && child.Find<LayoutElement>() is not { Ignore: true })
                children.Add(child);
        }
    }

    /// <summary>A child's size for layout: its layout element's preferred size where given, else its own size.</summary>
    protected static Vector2 SizeOf(Node child)
    {
        var size = child.Size;
        if (child.Find<LayoutElement>() is { IsActiveAndEnabled: true } element)
        {
            if (element.PreferredWidth >= 0f)
                size.X = element.PreferredWidth;
            if (element.PreferredHeight >= 0f)
                size.Y = element.PreferredHeight;
        }
        return size;
    }

    /// <summary>
    /// Puts a child at <paramref name="offset"/> from the rectangle's top left (x right, y down) with the given size,
    /// anchoring it to that corner so that it stays put while the group does not change.
    /// </summary>
    protected void Place(Node child, Vector2 offset, Vector2 size)
    {
        var corner = new Vector2(0f, 1f);
        if (child.AnchorMin != corner || child.AnchorMax != corner)
            child.SetAnchors(corner, corner);
        child.SizeDelta = size;
        var pivot = child.Pivot;
        child.AnchoredPosition = new Vector2(offset.X + pivot.X * size.X, -(offset.Y + (1f - pivot.Y) * size.Y));
    }

    protected override void OnEnable() => Layout.Register(this);

    protected override void OnDisable() => Layout.Unregister(this);

    protected override void OnRectChanged() => MarkDirty();

    protected override void OnChildrenChanged() => MarkDirty();
}
