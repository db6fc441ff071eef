/*
 * Checks how anchors, pivot, position and size delta turn into a world rectangle, and who is told
 * when that rectangle changes. Each test creates its host before any node, then uses a 720 x 1280
 * canvas node around the origin as the parent, so the parent's edges lie at x ±360 and y ±640,
 * with y growing upwards. RectWatcher counts the callbacks that the resize test compares.
 */
using System.Numerics;

namespace Quillan.Engine.Tests;

public class RectTests
{
    /// <summary>
    /// The size is the parent's size times the anchor span, plus the size delta: 720 - 48 = 672 in
    /// the third row. The pivot lands at the anchor plus the position: in the second row the top
    /// edge is at 640 - 160 = 480, so the bottom is at 440.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, Rect> Placements =>
        new()
        {
            // anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta -> world rectangle inside a 720 x 1280 parent around 0
            { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), new(0, 0), new(100, 40), new Rect(-50, -20, 100, 40) },
            { new(0.5f, 1f), new(0.5f, 1f), new(0.5f, 1f), new(0, -160), new(600, 40), new Rect(-300, 440, 600, 40) },
            { new(0f, 0f), new(1f, 1f), new(0.5f, 0.5f), new(0, 0), new(-48, -360), new Rect(-336, -460, 672, 920) },
            { new(0f, 1f), new(1f, 1f), new(0.5f, 1f), new(0, 0), new(0, 120), new Rect(-360, 520, 720, 120) },
            { new(0f, 0f), new(0f, 0f), new(0f, 0f), new(10, 20), new(30, 30), new Rect(-350, -620, 30, 30) },
        };

    [Theory]
    [MemberData(nameof(Placements))]
    public void AnchorsPivotAndSizePlaceTheRectangle(
        Vector2 min,
        Vector2 max,
        Vector2 pivot,
        Vector2 position,
        Vector2 sizeDelta,
        Rect expected
    )
    {
        using var host = TestHost.Create();
        var canvas = new Node("Canvas") { SizeDelta = new Vector2(720, 1280) };
        var node = new Node("Panel", canvas)
        {
            AnchorMin = min,
            AnchorMax = max,
            Pivot = pivot,
            AnchoredPosition = position,
            SizeDelta = sizeDelta,
        };
        Assert.Equal(expected, node.WorldRect);
        Assert.Equal(expected.Size, node.Size);
    }

    [Fact]
    public void OffsetsAreMarginsFromTheAnchorsAndSizeKeepsTheAnchors()
    {
        using var host = TestHost.Create();
        var canvas = new Node("Canvas") { SizeDelta = new Vector2(720, 1280) };
        var list = new Node("List", canvas) { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };
        // The left edge lands at -360 + 24 = -336 and the bottom at -640 + 140 = -500; the far
        // edges are 336 and 420.
        list.OffsetMin = new Vector2(24, 140);
        list.OffsetMax = new Vector2(-24, -220);
        Assert.Equal(new Rect(-336, -500, 672, 920), list.WorldRect);

        // Under stretched anchors a size is stored as its difference from the parent's: 700 - 720
        // = -20 and 1000 - 1280 = -280.
        list.Size = new Vector2(700, 1000);
        Assert.Equal(new Vector2(-20, -280), list.SizeDelta);
        Assert.Equal(Vector2.Zero, list.AnchorMin);

        var centred = new Node("Centred", canvas) { SizeDelta = new Vector2(50, 50), Position = new Vector2(5, 5) };
        Assert.Equal(new Vector2(5, 5), centred.AnchoredPosition);
        // A quarter turn about the central pivot maps the square onto itself, still from 5 - 25 =
        // -20 to 30 on both axes.
        centred.Rotation = 90;
        Assert.Equal(new Rect(-20, -20, 50, 50), centred.WorldRect);
    }

    [Fact]
    public void ResizingTellsTheNodeAndTheChildrenThatStretchWithIt()
    {
        using var host = TestHost.Create();
        var canvas = new Node("Canvas") { SizeDelta = new Vector2(720, 1280) };
        var own = canvas.Add<RectWatcher>();
        // The initialisers run before Add, so the watchers don't count the sizes set while the
        // nodes are built.
        var stretched = new Node("Stretched", canvas) { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One }.Add<RectWatcher>();
        var fixedSize = new Node("Fixed", canvas) { SizeDelta = new Vector2(10, 10) }.Add<RectWatcher>();
        var before = host.TransformVersion;
        var childChanges = own.ChildChanges;

        canvas.SizeDelta = new Vector2(800, 1280);
        Assert.Equal((1, 1, 0), (own.Rects, stretched.Rects, fixedSize.Rects));
        Assert.NotEqual(before, host.TransformVersion);

        // Adding a child, switching one off and moving it from second place to first notify the
        // parent once each.
        new Node("Added", canvas);
        fixedSize.Node.Active = false;
        fixedSize.Node.SendToBack();
        Assert.Equal(childChanges + 3, own.ChildChanges);
    }

    sealed class RectWatcher : Component
    {
        public int Rects { get; private set; }
        public int ChildChanges { get; private set; }

        protected override void OnRectChanged() => Rects++;

        protected override void OnChildrenChanged() => ChildChanges++;
    }
}
