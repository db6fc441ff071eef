/*
 * Image builds on Box, and Quads builds on Frame, which steps the host once and copies its draw
 * list. Every call to Quads or Frame therefore advances the host by a step. Tests set up the tree
 * first, then read it back, and read again after each change.
 */
using System.Numerics;

namespace Quillan.Engine.Tests.Graphics;

/// <summary>Builds small interface trees and reads back what a frame drew.</summary>
static class Scene
{
    public static readonly Texture Atlas = new("atlas/Test-0.png", 256, 256);

    /// <summary>
    /// Canvases are root nodes, and sortingOrder decides which of them draws above the other.
    /// </summary>
    public static Node Canvas(string name = "Canvas", int sortingOrder = 0)
    {
        var node = new Node(name);
        node.Add<Canvas>().SortingOrder = sortingOrder;
        return node;
    }

    /// <summary>A node at <paramref name="position"/> (its centre, design units) with a size, under <paramref name="parent"/>.</summary>
    public static Node Box(Node parent, string name, Vector2 size, Vector2 position = default)
    {
        var node = new Node(name, parent) { Size = size, AnchoredPosition = position };
        return node;
    }

    public static Image Image(Node parent, string name, Vector2 size, Vector2 position = default, Sprite? sprite = null)
    {
        var image = Box(parent, name, size, position).Add<Image>();
        image.Sprite = sprite;
        return image;
    }

    public static DrawCommand[] Frame(Host host)
    {
        host.Step();
        // The array is a copy, so it can be kept and compared after later steps fill the list
        // again.
        return host.Draw.Commands.ToArray();
    }

    public static DrawCommand[] Quads(Host host) => Frame(host).Where(c => c.Kind == DrawKind.Quad).ToArray();

    /// <summary>
    /// Compares by distance, since scaled corners rarely come out as exact floats.
    /// </summary>
    public static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, drawn at {actual}");
}
