/*
 * Exercises the node tree: paths, sibling order, reparenting, mapping points between spaces, and
 * component searches up and down. Each test creates a host first and then builds a small tree,
 * where a node constructed without a parent is a root. Find and the FindIn searches answer a miss
 * with null, while Child and Get throw, and the tests hold both sides of that contract.
 */
using System.Numerics;

namespace Quillan.Engine.Tests;

public class TreeTests
{
    [Fact]
    public void PathsFindInactiveChildrenClimbAndNameTheTemplateWhenMissing()
    {
        using var host = TestHost.Create();
        var window = new Node("BagWindow") { TemplatePath = "UI/Bag/BagWindow" };
        var frame = new Node("Frame", window);
        var title = new Node("Title", frame) { Active = false };

        Assert.Same(title, window.Find("Frame/Title"));
        Assert.Same(frame, title.Find(".."));
        Assert.Same(window, title.Find("../.."));
        Assert.Same(frame, window.Find("./Frame"));
        Assert.Null(window.Find("Frame/Missing"));
        Assert.Equal("BagWindow/Frame/Title", title.Path);
        Assert.Same(window, Node.FindRoot("BagWindow"));

        // The message has to carry both the template's path and the path looked for, so that a
        // failed lookup can be traced to its file.
        var error = Assert.Throws<InvalidOperationException>(() => window.Child("Frame/Close"));
        Assert.Contains("UI/Bag/BagWindow", error.Message);
        Assert.Contains("Frame/Close", error.Message);
        var kind = Assert.Throws<InvalidOperationException>(() => window.Get<Recorder>("Frame"));
        Assert.Contains(nameof(Recorder), kind.Message);
    }

    [Fact]
    public void SiblingOrderMovesAndReparentingKeepsTheWorldPlacementWhenAsked()
    {
        using var host = TestHost.Create();
        var parent = new Node("Parent");
        var a = new Node("A", parent);
        var b = new Node("B", parent);
        var c = new Node("C", parent);
        // The front is the end of the child list, since later siblings count as nearer: [a, b, c]
        // becomes [b, c, a].
        a.BringToFront();
        Assert.Equal([b, c, a], parent.Children);
        c.SendToBack();
        Assert.Equal([c, b, a], parent.Children);
        // An index past the end is clamped, so 5 means the last place, 2.
        b.SiblingIndex = 5;
        Assert.Equal([c, a, b], parent.Children);

        var turned = new Node("Turned")
        {
            Position = new Vector2(100, 50),
            Rotation = 90,
            Scale = new Vector2(-2, 2),
        };
        var item = new Node("Item") { Position = new Vector2(10, 20), Rotation = 30 };
        // Keeping the world placement means undoing the parent's turn and scale in the local
        // values. The item's scale of 1 is divided by the parent's (-2, 2), giving (-0.5, 0.5).
        // The position goes through rotation arithmetic, so it is compared with a tolerance.
        item.SetParent(turned, keepWorldPosition: true);
        AssertNear(new Vector2(10, 20), item.WorldPosition);
        Assert.Equal(30f, item.WorldRotation, 3);
        Assert.Equal(new Vector2(-0.5f, 0.5f), item.Scale);

        item.SetParent(null);
        Assert.Contains(item, host.Roots);
        // As a root, item has no parent, so turned is passed to itself; a node under itself would
        // make a cycle.
        Assert.Throws<InvalidOperationException>(() => turned.SetParent(item.Parent ?? turned));
    }

    [Fact]
    public void MirroredAndFlattenedNodesMapPointsWithoutFailing()
    {
        using var host = TestHost.Create();
        var mirrored = new Node("Mirrored") { Position = new Vector2(5, 0), Scale = new Vector2(-1, 1) };
        // The mirror negates x before the position is added: 5 - 2 = 3. ToLocal must undo exactly
        // that.
        Assert.Equal(new Vector2(3, 1), mirrored.ToWorld(new Vector2(2, 1)));
        Assert.Equal(new Vector2(2, 1), mirrored.ToLocal(new Vector2(3, 1)));

        // A scale of zero has no inverse, so ToLocal answers zero instead of dividing by it. Below
        // such a node each point collapses onto its origin, which is why the world position set
        // next reads back as zero.
        var flat = new Node("Flat") { Scale = Vector2.Zero };
        Assert.Equal(Vector2.Zero, flat.ToLocal(new Vector2(40, 40)));
        var inside = new Node("Inside", flat);
        inside.WorldPosition = new Vector2(1, 1);
        Assert.Equal(Vector2.Zero, inside.WorldPosition);
    }

    [Fact]
    public void ComponentsAreFoundOnTheNodeBelowAndAbove()
    {
        using var host = TestHost.Create();
        var root = new Node("Root");
        var hidden = new Node("Hidden", root) { Active = false };
        var deep = new Node("Deep", hidden);
        var found = deep.Add<Recorder>();

        // Deep is active itself but sits under an inactive node, which is enough for the search to
        // skip it.
        Assert.Null(root.FindInChildren<Recorder>());
        Assert.Same(found, root.FindInChildren<Recorder>(includeInactive: true));
        Assert.Single(root.FindAllInChildren<Recorder>(includeInactive: true));
        Assert.Empty(root.FindAllInChildren<Recorder>());
        var top = root.Add<Recorder>();
        // The upward search starts at the node itself, so deep finds its own component and hidden,
        // having none, reaches the root's.
        Assert.Same(found, deep.FindInParents<Recorder>());
        Assert.Same(top, hidden.FindInParents<Recorder>());
        Assert.Same(found, deep.GetOrAdd<Recorder>());
        Assert.Throws<InvalidOperationException>(() => hidden.Get<Recorder>());
    }

    static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, was {actual}");
}
