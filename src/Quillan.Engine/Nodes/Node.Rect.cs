using System.Numerics;

namespace Quillan.Engine;

public partial class Node
{
    static readonly Vector2 Half = new(0.5f, 0.5f);

    Vector2 anchorMin = Half;
    Vector2 anchorMax = Half;
    Vector2 pivot = Half;
    Vector2 anchoredPosition;
    Vector2 sizeDelta;
    Vector2 sizeCache;
    int sizeCacheVersion = -1;

    /// <summary>Lower left anchor as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => SetRectField(ref anchorMin, value);
    }

    /// <summary>Upper right anchor; apart from <see cref="AnchorMin"/> the node stretches with its parent on that axis.</summary>
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => SetRectField(ref anchorMax, value);
    }

    /// <summary>The point of the rectangle that the position places and that rotation and scale turn around, as a fraction of its size.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => SetRectField(ref pivot, value);
    }

    /// <summary>Where the pivot sits relative to the anchors' reference point.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set
        {
            if (anchoredPosition == value)
                return;
            anchoredPosition = value;
            Changed();
        }
    }

    /// <summary>The size beyond the stretch between the anchors (the full size when the anchors meet).</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => SetRectField(ref sizeDelta, value);
    }

    /// <summary>The rectangle's size; setting it keeps the anchors and changes <see cref="SizeDelta"/>.</summary>
    public Vector2 Size
    {
        get
        {
            if (host is not null && sizeCacheVersion == host.TransformVersion)
                return sizeCache;
            var size = ParentSize() * (anchorMax - anchorMin) + sizeDelta;
            if (host is not null)
            {
                sizeCache = size;
                sizeCacheVersion = host.TransformVersion;
            }
            return size;
        }
        set => SizeDelta = value - ParentSize() * (anchorMax - anchorMin);
    }

    /// <summary>Lower left corner relative to the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set
        {
            var offsetMax = OffsetMax;
            SizeDelta = offsetMax - value;
            AnchoredPosition = value + sizeDelta * pivot;
        }
    }

    /// <summary>Upper right corner relative to the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            var offsetMin = OffsetMin;
            SizeDelta = value - offsetMin;
            AnchoredPosition = offsetMin + sizeDelta * pivot;
        }
    }

    /// <summary>The rectangle in the node's own space: the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The bounds of the rectangle in the world (design units for an interface node).</summary>
    public Rect WorldRect
    {
        get
        {
            var rect = Rect;
            var matrix = WorldMatrix;
            var a = Vector2.Transform(new Vector2(rect.X, rect.Y), matrix);
            var b = Vector2.Transform(new Vector2(rect.XMax, rect.Y), matrix);
            var c = Vector2.Transform(new Vector2(rect.XMax, rect.YMax), matrix);
            var d = Vector2.Transform(new Vector2(rect.X, rect.YMax), matrix);
            var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
            var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
            return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
        }
    }

    /// <summary>Sets both anchors at once.</summary>
    public void SetAnchors(Vector2 min, Vector2 max)
    {
        AnchorMin = min;
        AnchorMax = max;
    }

    Vector2 ParentSize() => parent?.Size ?? Vector2.Zero;

    /// <summary>The point in the parent's space that <see cref="AnchoredPosition"/> is measured from.</summary>
    Vector2 AnchorReference()
    {
        if (parent is null)
            return Vector2.Zero;
        var parentSize = parent.Size;
        var parentMin = -parent.pivot * parentSize;
        return parentMin + parentSize * (anchorMin + (anchorMax - anchorMin) * pivot);
    }

    void SetRectField(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        Changed();
        NotifyRectChanged();
        parent?.NotifyChildrenChanged();
    }

    /// <summary>Tells the components of this node, and of children that stretch with it, that their rectangle changed.</summary>
    internal void NotifyRectChanged()
    {
        if (host is null)
            return;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            try
            {
                component.RectChanged();
            }
            catch (Exception e)
            {
                host.Fault(e);
            }
        }
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.anchorMin != child.anchorMax)
                child.NotifyRectChanged();
        }
    }
}
