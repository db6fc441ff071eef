using Quillan.Engine;

namespace Quillan;

/// <summary>Object look-ups.</summary>
public static class StaticTool
{
    /// <summary>True when the node exists and is active together with all its parents.</summary>
    public static bool GetActive(Node? node) => node.IsAlive() && node!.ActiveInHierarchy;

    /// <summary>The first component T on the node, then on its parent, grandparent and so on.</summary>
    public static T? FindInParents<T>(Node? node)
        where T : Component => node?.FindInParents<T>();
}
