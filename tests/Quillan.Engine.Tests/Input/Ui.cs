using System.Numerics;

namespace Quillan.Engine.Tests.Input;

/// <summary>Builds small interfaces for the pointer tests: a canvas over the whole view and plain image panels on it.</summary>
static class Ui
{
    public static Host NewHost() => new(HostOptions.ForTests());

    public static Node Canvas(string name = "Canvas", int sortingOrder = 0)
    {
        var node = new Node(name);
        node.Add<Canvas>().SortingOrder = sortingOrder;
        node.Size = new Vector2(720, 1280);
        return node;
    }

    /// <summary>A panel with an image that takes the pointer, centred at <paramref name="at"/> in its parent.</summary>
    public static Node Panel(Node parent, string name, Vector2 at, Vector2 size)
    {
        var node = new Node(name, parent) { AnchoredPosition = at, Size = size };
        node.Add<Image>();
        return node;
    }

    public static Node Panel(Node parent, string name, float x, float y, float width = 100, float height = 100) =>
        Panel(parent, name, new Vector2(x, y), new Vector2(width, height));

    /// <summary>Records presses, clicks, hovers and the wheel on the node.</summary>
    public static Node Record(this Node node, List<string> journal)
    {
        node.Add<PressRecorder>().Journal = journal;
        return node;
    }

    /// <summary>Records drags and drops on the node.</summary>
    public static Node RecordDrags(this Node node, List<string> journal)
    {
        node.Add<DragRecorder>().Journal = journal;
        return node;
    }
}
