using System.Numerics;

namespace Quillan.Engine;

/// <summary>
/// Finds the interface node under a point: canvases from the top (highest sorting order, then the one drawn last), and in each
/// the last drawn graphic that takes the pointer. Hidden subtrees, points outside a clip and groups that let the pointer through are skipped.
/// </summary>
sealed class HitTester
{
    readonly List<Canvas> canvases = [];

    public Node? HitTest(Vector2 point)
    {
        CollectCanvases();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var hit = HitNode(canvases[i].Node, point);
            if (hit != null)
                return hit;
        }
        return null;
    }

    void CollectCanvases()
    {
        canvases.Clear();
        var roots = Host.Current.Roots;
        for (var i = 0; i < roots.Count; i++)
            Collect(roots[i]);

        // Stable by sorting order, so that among equals the one drawn later stays later.
        for (var i = 1; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            var j = i - 1;
            for (; j >= 0 && canvases[j].SortingOrder > canvas.SortingOrder; j--)
                canvases[j + 1] = canvases[j];
            canvases[j + 1] = canvas;
        }
    }

    void Collect(Node node)
    {
        if (!node.Active)
            return;
        var canvas = node.Find<Canvas>();
        if (canvas != null && canvas.Enabled)
        {
            canvases.Add(canvas);
            return;
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            Collect(children[i]);
    }

    static Node? HitNode(Node node, Vector2 point)
    {
        if (!node.Active)
            return null;
        var group = node.Find<Group>();
        if (group != null && group.Enabled && !group.BlocksPointer)
            return null;
        var clip = node.Find<Clip>();
        if (clip != null && clip.Enabled && !Contains(node, point))
            return null;

        var children = node.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var hit = HitNode(children[i], point);
            if (hit != null)
                return hit;
        }
        var graphic = node.Find<Graphic>();
        return graphic != null && graphic.Enabled && graphic.Hit && Contains(node, point) ? node : null;
    }

    /// <summary>Whether the node's rectangle holds a world point; a node scaled to nothing holds none.</summary>
    public static bool Contains(Node node, Vector2 worldPoint) =>
        Matrix3x2.Invert(node.WorldMatrix, out var toLocal) && node.Rect.Contains(Vector2.Transform(worldPoint, toLocal));
}
