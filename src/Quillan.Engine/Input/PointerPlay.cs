using System.Numerics;

namespace Quillan.Engine;

/// <summary>
/// Drives the pointer the way a player does, stepping the host frame by frame, for tests, journeys and the bot.
/// Nodes are named by path from a root, such as "Canvas/Bag/Close".
/// </summary>
public static class PointerPlay
{
    /// <summary>Taps the centre of the node's rectangle and steps one frame. Fails when something else would take the tap.</summary>
    public static void Tap(this Host host, string path) => host.TapAt(CenterOf(host, path, checkHit: true));

    /// <summary>Taps the centre of a node's rectangle and steps one frame. Fails when something else would take the tap.</summary>
    public static void Tap(this Host host, Node node) => host.TapAt(CenterOf(host, node, node.Path));

    /// <summary>
    /// Presses the centre of the node, holds it still for <paramref name="seconds"/> of frames, releases it and steps that
    /// frame: a long press, which still ends in a click.
    /// </summary>
    public static void Hold(this Host host, string path, float seconds)
    {
        host.Input.PressAt(CenterOf(host, path, checkHit: true));
        host.Step();
        for (var frame = 1; frame < MathF.Round(seconds / (float)Host.FrameSeconds); frame++)
            host.Step();
        host.Input.Release();
        host.Step();
    }

    /// <summary>Presses and releases at a point in design units within one frame, and steps that frame.</summary>
    public static void TapAt(this Host host, Vector2 design)
    {
        host.Input.TapAt(design);
        host.Step();
    }

    /// <summary>
    /// Presses at <paramref name="from"/>, moves to <paramref name="to"/> in equal steps over <paramref name="frames"/> frames and
    /// releases there in the frame after. Fewer frames make a faster flick.
    /// </summary>
    public static void Drag(this Host host, Vector2 from, Vector2 to, int frames = 10)
    {
        host.Input.PressAt(from);
        host.Step();
        frames = Math.Max(1, frames);
        for (var i = 1; i <= frames; i++)
        {
            host.Input.MoveToDesign(Vector2.Lerp(from, to, i / (float)frames));
            host.Step();
        }
        host.Input.Release();
        host.Step();
    }

    /// <summary>
    /// Presses the centre of <paramref name="from"/>, holds it still for <paramref name="holdFrames"/> frames (long enough for a
    /// held slot to lift), moves onto the centre of <paramref name="to"/> in eight steps and releases there.
    /// </summary>
    public static void LongDrag(this Host host, Node from, Node to, int holdFrames = 24)
    {
        var start = CenterOf(from);
        var end = CenterOf(to);
        host.Input.PressAt(start);
        for (var i = 0; i < holdFrames; i++)
            host.Step();
        for (var i = 1; i <= 8; i++)
        {
            host.Input.MoveToDesign(Vector2.Lerp(start, end, i / 8f));
            host.Step();
        }
        host.Input.Release();
        host.Step();
    }

    /// <summary>Drags from the centre of one node to the centre of another.</summary>
    public static void Drag(this Host host, string fromPath, string toPath, int frames = 10) =>
        host.Drag(CenterOf(host, fromPath, checkHit: true), CenterOf(host, toPath, checkHit: false), frames);

    /// <summary>Turns the wheel over a point in design units and steps one frame.</summary>
    public static void ScrollAt(this Host host, Vector2 design, float notches)
    {
        host.Input.MoveToDesign(design);
        host.Input.Scroll(notches);
        host.Step();
    }

    /// <summary>Types text into whatever is selected, one frame.</summary>
    public static void TypeText(this Host host, string text)
    {
        host.Input.Type(text);
        host.Step();
    }

    /// <summary>Presses a key, one frame.</summary>
    public static void PressKey(this Host host, EngineKey key)
    {
        host.Input.Key(key);
        host.Step();
    }

    /// <summary>The centre of a node's rectangle in design units.</summary>
    public static Vector2 CenterOf(Node node) => node.ToWorld(node.Rect.Center);

    static Vector2 CenterOf(Host host, string path, bool checkHit)
    {
        var node = Resolve(path);
        if (checkHit)
            return CenterOf(host, node, path);
        Layout.Flush(Root(node));
        return CenterOf(node);
    }

    static Vector2 CenterOf(Host host, Node node, string path)
    {
        Layout.Flush(Root(node));
        var center = CenterOf(node);
        var hit = host.InputSystem.HitTest(center);
        if (hit == null || !(WidgetMath.IsWithin(hit, node) || WidgetMath.IsWithin(node, hit)))
            throw new InvalidOperationException(
                $"\"{path}\" cannot be tapped: {(hit == null ? "nothing takes the pointer there" : $"\"{hit.Path}\" is on top")}."
            );
        return center;
    }

    static Node Resolve(string path)
    {
        var slash = path.IndexOf('/');
        var rootName = slash < 0 ? path : path[..slash];
        var root = Node.FindRoot(rootName) ?? throw new InvalidOperationException($"There is no root node \"{rootName}\" for \"{path}\".");
        return slash < 0 ? root : root.Find(path[(slash + 1)..]) ?? throw new InvalidOperationException($"There is no node \"{path}\".");
    }

    static Node Root(Node node)
    {
        while (node.Parent != null)
            node = node.Parent;
        return node;
    }
}
