using System;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The rectangle of a list row's placeholder: a size of at least 2 x 2, a pivot, its corners in the world and whether the list
/// that owns it (<see cref="panel"/>) can see it.
/// </summary>
public sealed partial class URect : Component
{
    public const int MinSize = 2;

    readonly Vector2[] corners = new Vector2[4];
    Pivot mPivot = Pivot.Center;

    /// <summary>The list whose rectangle decides <see cref="isVisible"/>.</summary>
    [NotCloned]
    public ScrollListView? panel { get; set; }

    public int minWidth => MinSize;

    public int minHeight => MinSize;

    public int width
    {
        get => (int)MathF.Round(Node.Size.X);
        set => Node.Size = new Vector2(Math.Max(MinSize, value), Node.Size.Y);
    }

    public int height
    {
        get => (int)MathF.Round(Node.Size.Y);
        set => Node.Size = new Vector2(Node.Size.X, Math.Max(MinSize, value));
    }

    /// <summary>The point of the rectangle that sits at the node's position. Changing it leaves the rectangle where it is.</summary>
    public Pivot pivot
    {
        get => mPivot;
        set
        {
            if (value == mPivot)
                return;
            var before = WorldCorner();
            mPivot = value;
            Node.Pivot = pivotOffset;
            Node.WorldPosition += before - WorldCorner();
            var local = Node.AnchoredPosition;
            Node.AnchoredPosition = new Vector2(
                MathF.Round(local.X, MidpointRounding.ToEven),
                MathF.Round(local.Y, MidpointRounding.ToEven)
            );
        }
    }

    /// <summary>The pivot as fractions of the width and height from the lower left corner.</summary>
    public Vector2 pivotOffset => OffsetOf(mPivot);

    /// <summary>The corners in the world: lower left, upper left, upper right, lower right. The same array is refilled on every call.</summary>
    public Vector2[] worldCorners
    {
        get
        {
            var rect = Node.Rect;
            corners[0] = Node.ToWorld(new Vector2(rect.X, rect.Y));
            corners[1] = Node.ToWorld(new Vector2(rect.X, rect.YMax));
            corners[2] = Node.ToWorld(new Vector2(rect.XMax, rect.YMax));
            corners[3] = Node.ToWorld(new Vector2(rect.XMax, rect.Y));
            return corners;
        }
    }

    /// <summary>Whether the rectangle overlaps its list's; never without a list.</summary>
    public bool isVisible
    {
        get
        {
            if (panel is not { } list)
                return false;
            var c = worldCorners;
            return list.IsVisible(c[0], c[1], c[2], c[3]);
        }
    }

    Vector2 WorldCorner() => Node.ToWorld(new Vector2(Node.Rect.X, Node.Rect.Y));

    static Vector2 OffsetOf(Pivot pivot) =>
        pivot switch
        {
            Pivot.TopLeft => new(0, 1),
            Pivot.Top => new(0.5f, 1),
            Pivot.TopRight => new(1, 1),
            Pivot.Left => new(0, 0.5f),
            Pivot.Right => new(1, 0.5f),
            Pivot.BottomLeft => new(0, 0),
            Pivot.Bottom => new(0.5f, 0),
            Pivot.BottomRight => new(1, 0),
            _ => new(0.5f, 0.5f),
        };
}
