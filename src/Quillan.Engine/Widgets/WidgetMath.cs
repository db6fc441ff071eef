using System.Numerics;

namespace Quillan.Engine;

static class WidgetMath
{
    /// <summary>Whether <paramref name="node"/> is <paramref name="ancestor"/> or below it.</summary>
    public static bool IsWithin(Node? node, Node ancestor)
    {
        for (; node != null; node = node.Parent)
        {
            if (node == ancestor)
                return true;
        }
        return false;
    }

    /// <summary>The centre of a node's rectangle in the world.</summary>
    public static Vector2 Center(Node node) => node.ToWorld(node.Rect.Center);
}
