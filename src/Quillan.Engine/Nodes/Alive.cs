using System.Diagnostics.CodeAnalysis;

namespace Quillan.Engine;

public static class Alive
{
    /// <summary>False for null and for a node that was destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is not null && !node.IsDestroyed;

    /// <summary>False for null, for a destroyed component and for one whose node was destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Component? component) =>
        component is not null && !component.IsDestroyed && component.NodeOrNull is { IsDestroyed: false };
}
