using Quillan.Engine;

namespace Quillan.Tools.Shots;

/// <summary>
/// Looks over what is on screen after a frame was laid out and drawn: every visible label whose text does not fit its box
/// even at its smallest size, and every usable button or toggle whose centre hit-tests to a node outside it.
/// </summary>
public static class ShotInspector
{
    /// <summary>Half the design view: a centre beyond it is off screen, where no player can tap.</summary>
    const float HalfWidth = 360;
    const float HalfHeight = 640;

    public static List<ShotFinding> Inspect(string shot, IEnumerable<Node> roots)
    {
        var findings = new List<ShotFinding>();
        foreach (var root in roots)
        {
            if (!root.IsAlive() || !root.ActiveInHierarchy)
                continue;
            foreach (var label in root.FindAllInChildren<Label>())
                if (label.IsActiveAndEnabled && label.Overflows && IsShown(label.Node))
                    findings.Add(new ShotFinding(shot, label.Node.Path, $"text overflows its box: \"{OneLine(label.Text)}\""));
            foreach (var selectable in root.FindAllInChildren<Selectable>())
                if (selectable.IsInteractable() && IsShown(selectable.Node) && MissedBy(selectable.Node) is { } problem)
                    findings.Add(new ShotFinding(shot, selectable.Node.Path, problem));
        }
        return findings;
    }

    /// <summary>Why a tap on the node's centre does not reach it, or null when it does (or when no tap could be meant for it).</summary>
    static string? MissedBy(Node node)
    {
        if (IsBackdrop(node))
            return BackdropMissed(node);
        var centre = PointerPlay.CenterOf(node);
        if (MathF.Abs(centre.X) > HalfWidth || MathF.Abs(centre.Y) > HalfHeight || !InsideClips(node, centre))
            return null;
        var hit = Pointer.HitTest(centre);
        if (hit is not null && (node.Contains(hit) || IsVeilOver(hit, node) || IsOverlayOver(hit, node)))
            return null;
        return hit is null ? "button cannot be hit: nothing takes its centre" : $"button cannot be hit: its centre goes to {hit.Path}";
    }

    /// <summary>
    /// A button over the whole view behind a window (a tap outside closes it) is covered at its centre by design; it must
    /// still take a tap at one of the view's corners.
    /// </summary>
    static bool IsBackdrop(Node node)
    {
        var rect = node.WorldRect;
        return rect.X <= -HalfWidth && rect.Y <= -HalfHeight && rect.XMax >= HalfWidth && rect.YMax >= HalfHeight;
    }

    /// <summary>
    /// The full-view veil of a window opened over the button's own window, or the see-through dimming layer a window lays
    /// over itself while a step of its own runs (a layer straight under the window's root): the screen beneath is kept from
    /// taps by design until the veil goes.
    /// </summary>
    static bool IsVeilOver(Node hit, Node node) =>
        IsBackdrop(hit) && (WindowOf(hit) != WindowOf(node) || IsOwnDimmer(hit, WindowOf(node))) || IsVeiledWindowOver(hit, node);

    /// <summary>A panel of another window that lays its own veil over the view: the screen beneath is kept from taps by design.</summary>
    static bool IsVeiledWindowOver(Node hit, Node node)
    {
        var above = WindowOf(hit);
        return above != WindowOf(node) && above.Children.Any(IsBackdrop);
    }

    static bool IsOwnDimmer(Node hit, Node window) => hit.Parent == window && IsDimmer(hit);

    static bool IsDimmer(Node node) => IsBackdrop(node) && node.Find<Graphic>() is { Color.A: > 0f and < 1f };

    /// <summary>
    /// An overlay of the button's own window (a group straight under the window's root that lays its own dimming layer over
    /// the view, a rival's card or a result panel) covers the screen beneath by design while it is up.
    /// </summary>
    static bool IsOverlayOver(Node hit, Node node)
    {
        var window = WindowOf(node);
        if (WindowOf(hit) != window)
            return false;
        var layer = hit;
        while (layer.Parent is { } parent && parent != window)
            layer = parent;
        return layer != hit && !layer.Contains(node) && layer.Children.Any(IsDimmer);
    }

    /// <summary>The window a node belongs to: its ancestor two levels under the root of the interface.</summary>
    static Node WindowOf(Node node)
    {
        var window = node;
        while (window.Parent?.Parent?.Parent is not null)
            window = window.Parent;
        return window;
    }

    static string? BackdropMissed(Node node)
    {
        const float inset = 8;
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, -1), (-1, 1), (1, 1)])
        {
            var corner = new System.Numerics.Vector2(x * (HalfWidth - inset), y * (HalfHeight - inset));
            if (Pointer.HitTest(corner) is { } hit && node.Contains(hit))
                return null;
        }
        return "backdrop button cannot be hit: something covers every corner of the view";
    }

    /// <summary>False under a group faded to nothing: such a node is not on screen, and the player cannot see it to tap it.</summary>
    static bool IsShown(Node node)
    {
        for (var n = node; n is not null; n = n.Parent)
            if (n.Find<Group>() is { Enabled: true, Alpha: <= 0 })
                return false;
        return true;
    }

    /// <summary>A node scrolled out of a clipping view is out of reach by design, not by a fault.</summary>
    static bool InsideClips(Node node, System.Numerics.Vector2 point)
    {
        for (var n = node.Parent; n is not null; n = n.Parent)
            if (n.Find<Clip>() is { Enabled: true } && !n.WorldRect.Contains(point))
                return false;
        return true;
    }

    static string OneLine(string text) => text.ReplaceLineEndings(" ");
}
