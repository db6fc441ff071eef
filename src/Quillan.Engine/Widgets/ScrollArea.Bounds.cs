/*
 * Measures the view and the content as boxes in the view's own space, and turns them into scroll
 * positions and edge corrections. UpdateBounds refreshes the two cached boxes. The normalized
 * getters and setters call it themselves, but NeedsScrolling and EdgeOffset read whatever was
 * cached last, so it must run before them.
 */
using System.Numerics;

namespace Quillan.Engine;

partial class ScrollArea
{
    Box viewBounds;
    Box contentBounds;

    /// <summary>Where the view is over the content: 0 left or bottom, 1 right or top, per axis.</summary>
    [NotCloned]
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            SetNormalizedPosition(value.X, 0);
            SetNormalizedPosition(value.Y, 1);
        }
    }

    [NotCloned]
    public float HorizontalNormalizedPosition
    {
        get => GetNormalizedPosition(0);
        set => SetNormalizedPosition(value, 0);
    }

    [NotCloned]
    public float VerticalNormalizedPosition
    {
        get => GetNormalizedPosition(1);
        set => SetNormalizedPosition(value, 1);
    }

    float GetNormalizedPosition(int axis)
    {
        if (!Content.IsAlive())
            return 0;
        UpdateBounds();
        var contentSize = Axis(contentBounds.Size, axis);
        var viewSize = Axis(viewBounds.Size, axis);
        var viewMin = Axis(viewBounds.Min, axis);
        var contentMin = Axis(contentBounds.Min, axis);
        // UpdateBounds widens smaller content to the view's size, so content that fits ends here,
        // before a division by zero, and reads as 0 or 1 only.
        if (contentSize <= viewSize)
            return viewMin > contentMin ? 1 : 0;
        // With content 300 wide starting at -50 and a view 100 wide starting at 0, this is 50 /
        // 200 = 0.25. Content pulled past an edge gives a value outside 0 to 1.
        return (viewMin - contentMin) / (contentSize - viewSize);
    }

    void SetNormalizedPosition(float value, int axis)
    {
        if (!Content.IsAlive())
            return;
        Layout.Flush(Node);
        UpdateBounds();
        var hidden = Axis(contentBounds.Size, axis) - Axis(viewBounds.Size, axis);
        var present = Content!.AnchoredPosition;
        // Puts the content's low edge value * hidden before the view's: for 0.5 with 200 hidden, a
        // view edge at 0 and a content edge at -50, the position changes by 0 - 100 + 50 = -50.
        var wanted = Axis(present, axis) + Axis(viewBounds.Min, axis) - value * hidden - Axis(contentBounds.Min, axis);
        if (MathF.Abs(Axis(present, axis) - wanted) <= 0.01f)
            return;
        Content.AnchoredPosition = WithAxis(present, axis, wanted);
        velocity = WithAxis(velocity, axis, 0);
        UpdateBounds();
    }

    /// <summary>Whether the content is larger than the view along an axis (0 across, 1 up).</summary>
    protected bool NeedsScrolling(int axis) => Axis(contentBounds.Size, axis) - Axis(viewBounds.Size, axis) > 0.01f;

    /// <summary>The view's box and the content's box, both in the view's own space.</summary>
    protected void UpdateBounds()
    {
        var view = ViewNode;
        var rect = view.Rect;
        viewBounds = new Box(new Vector2(rect.X, rect.Y), new Vector2(rect.X + rect.Width, rect.Y + rect.Height));
        if (!Content.IsAlive())
        {
            contentBounds = default;
            return;
        }
        contentBounds = ContentBox(view);

        // Content smaller than the view counts as the view's size, placed by its pivot, so that it rests where its pivot says.
        var size = contentBounds.Size;
        var center = contentBounds.Center;
        var excess = viewBounds.Size - size;
        var pivot = Content!.Pivot;
        if (excess.X > 0)
        {
            // Grows the box away from the pivot: content from 0 to 60 in a view 100 wide has its
            // centre at 30, and pivot 0 moves that to 30 + 40 * 0.5 = 50, so the box spans 0 to
            // 100 and its left edge stays.
            center.X -= excess.X * (pivot.X - 0.5f);
            size.X = viewBounds.Size.X;
        }
        if (excess.Y > 0)
        {
            center.Y -= excess.Y * (pivot.Y - 0.5f);
            size.Y = viewBounds.Size.Y;
        }
        contentBounds = Box.Around(center, size);
    }

    Box ContentBox(Node view)
    {
        var rect = Content!.Rect;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        Span<Vector2> corners =
        [
            new(rect.X, rect.Y),
            new(rect.X, rect.Y + rect.Height),
            new(rect.X + rect.Width, rect.Y + rect.Height),
            new(rect.X + rect.Width, rect.Y),
        ];
        // All four corners are converted, since the extremes of rotated content can lie at any of
        // them.
        foreach (var corner in corners)
        {
            var point = view.ToLocal(Content.ToWorld(corner));
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }
        return new Box(min, max);
    }

    /// <summary>The move that would bring the content, shifted by <paramref name="delta"/>, back inside its edges; zero when unrestricted.</summary>
    protected Vector2 EdgeOffset(Vector2 delta)
    {
        var offset = Vector2.Zero;
        if (Movement == ScrollMovement.Unrestricted)
            return offset;
        var moved = contentBounds.Moved(delta);
        if (Horizontal)
        {
            // After UpdateBounds the content is at least as large as the view, so only one side
            // can show a gap. With a view from 0 to 100, content from 0 to 300 and a delta of 20,
            // the offset is -20.
            if (moved.Min.X > viewBounds.Min.X)
                offset.X = viewBounds.Min.X - moved.Min.X;
            else if (moved.Max.X < viewBounds.Max.X)
                offset.X = viewBounds.Max.X - moved.Max.X;
        }
        if (Vertical)
        {
            if (moved.Max.Y < viewBounds.Max.Y)
                offset.Y = viewBounds.Max.Y - moved.Max.Y;
            else if (moved.Min.Y > viewBounds.Min.Y)
                offset.Y = viewBounds.Min.Y - moved.Min.Y;
        }
        return offset;
    }
}
