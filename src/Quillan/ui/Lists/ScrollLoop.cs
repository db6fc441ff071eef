using System;
using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// Turns the content ("grid") of an ordinary scroll area into a pager over <see cref="dataTotal"/> items that reuses a few
/// children: they stand in one row (or column) of cells, a child that falls more than half the row behind the view moves to
/// the far end, and a sideways drag pages by exactly one cell and snaps. Only the child that holds the page shown is active,
/// filled by <see cref="initItemData"/>.
/// </summary>
public sealed partial class ScrollLoop : Component, IBeginDrag, IDrag, IEndDrag
{
    /// <summary>(child, index, realIndex): fills a child with the item at <c>realIndex</c>.</summary>
    public delegate void InitItemData(Node item, int index, int realIndex);

    public const float SnapSeconds = 0.3f;

    /// <summary>A drag whose largest step in one event is no more than this snaps back to the page it started on.</summary>
    public const float FlickStep = 5;

    // The page shown is the one whose cell holds the point this far into the view from its left edge.
    const float PageProbe = 180;

    ScrollArea? scrollArea;
    readonly List<Node> mChildren = [];
    readonly Vector2[] conners = new Vector2[4];
    Vector2 startPos;
    Vector2 startDragPos;
    Vector2 targetPos;
    float dragDeltaX;
    bool mHorizontal;
    bool subscribed;

    public int cellX { get; set; } = 100;

    public int cellY { get; set; } = 100;

    public ArrangeType arrangeType { get; set; } = ArrangeType.Horizontal;

    /// <summary>The row callback; without it children move but none is shown, hidden or filled.</summary>
    [NotCloned]
    public InitItemData? initItemData { get; set; }

    public int dataTotal { get; set; } = 6;

    /// <summary>The page, from 0 to <see cref="dataTotal"/> - 1.</summary>
    [NotCloned]
    public int curNum { get; private set; }

    /// <summary>The data index of the item shown.</summary>
    [NotCloned]
    public int curindex { get; private set; }

    /// <summary>The child shown.</summary>
    [NotCloned]
    public Node? curtf { get; private set; }

    /// <summary>Half the length of the row of children.</summary>
    [NotCloned]
    public float extents { get; private set; }

    public IReadOnlyList<Node> Children => mChildren;

    /// <summary>The scroll area's size when the grid was last laid out.</summary>
    [NotCloned]
    public Vector2 curSize { get; private set; }

    public void SetDataTotal(int datatotal) => dataTotal = datatotal;

    /// <summary>Back to the first page: the grid returns to where it started and the children are laid out again.</summary>
    public void RePosition()
    {
        curNum = 0;
        ResetPos();
        Initialise();
    }

    /// <summary>Puts the grid back where it was when it was laid out.</summary>
    public void ResetPos() => Node.AnchoredPosition = startPos;

    protected override void Start() => Initialise();

    protected override void OnDestroy()
    {
        if (subscribed && scrollArea.IsAlive())
            scrollArea!.OnValueChanged.Remove(WrapStep);
    }

    void Initialise()
    {
        scrollArea = Node.Parent?.FindInParents<ScrollArea>();
        if (scrollArea is null)
        {
            Debuger.Log("ScrollLoop: no scroll area above " + Node.Path);
            return;
        }
        mHorizontal = scrollArea.Horizontal;
        MeasureView(scrollArea.Node);
        Node.Pivot = new Vector2(0, 1);
        if (subscribed)
            scrollArea.OnValueChanged.Remove(WrapStep);
        scrollArea.OnValueChanged.Add(WrapStep);
        subscribed = true;
        startPos = Node.AnchoredPosition;
        mChildren.Clear();
        mChildren.AddRange(Node.Children);
        LayOut();
        curindex = 0;
        if (mChildren.Count > 0)
            Show(mChildren[0], 0, 0);
    }

    // The corners of the view in the world: upper left, upper right, lower left, lower right.
    void MeasureView(Node view)
    {
        var rect = view.Rect;
        curSize = rect.Size;
        conners[0] = view.ToWorld(new Vector2(rect.X, rect.YMax));
        conners[1] = view.ToWorld(new Vector2(rect.XMax, rect.YMax));
        conners[2] = view.ToWorld(new Vector2(rect.X, rect.Y));
        conners[3] = view.ToWorld(new Vector2(rect.XMax, rect.Y));
    }

    // Children hang from the grid's upper left corner, so that the grid growing along the row leaves them in place.
    void LayOut()
    {
        var corner = new Vector2(0, 1);
        var count = mChildren.Count;
        extents = count * (Horizontal ? cellX : cellY) / 2f;
        for (var i = 0; i < count; i++)
        {
            var at = Horizontal ? new Vector2(cellX / 2f + i * cellX, -cellY / 2f) : new Vector2(cellX / 2f, -cellY / 2f - i * cellY);
            mChildren[i].SetAnchors(corner, corner);
            mChildren[i].Position = at;
            GrowFor(at);
        }
    }

    bool Horizontal => arrangeType == ArrangeType.Horizontal;

    /// <summary>Makes the grid long enough to hold a child at <paramref name="at"/>.</summary>
    void GrowFor(Vector2 at) => Node.Size = Horizontal ? new Vector2(at.X + cellX, cellY) : new Vector2(cellX, cellY - at.Y);

    void Show(Node child, int index, int realIndex)
    {
        if (initItemData is not { } fill)
            return;
        foreach (var other in mChildren)
            other.Active = false;
        curtf = child;
        child.Active = true;
        fill(child, index, realIndex);
    }

    /// <summary>Children that fell more than half the row behind the view's centre move to its far end.</summary>
    void WrapStep(Vector2 normalized)
    {
        if (mChildren.Count == 0)
            return;
        var centre = (Node.ToLocal(conners[0]) + Node.ToLocal(conners[3])) / 2;
        foreach (var child in mChildren)
        {
            var at = child.Position;
            if (mHorizontal)
            {
                var d = at.X - centre.X;
                if (d < -extents)
                {
                    child.Position = at with { X = at.X + 2 * extents };
                    GrowFor(child.Position);
                }
                if (d > extents)
                    child.Position = at with { X = at.X - 2 * extents };
            }
            else
            {
                var d = at.Y - centre.Y;
                if (d < -extents)
                    child.Position = at with { Y = at.Y + 2 * extents };
                if (d > extents)
                {
                    child.Position = at with { Y = at.Y - 2 * extents };
                    GrowFor(child.Position);
                }
            }
        }
    }
}
