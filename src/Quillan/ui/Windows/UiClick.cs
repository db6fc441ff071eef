using System;
using Quillan.Engine;

namespace Quillan;

/// <summary>The one click action of a node, through its pointer listener, which ignores clicks while an item slot is dragged.</summary>
public static class UiClick
{
    /// <summary>Replaces the node's click action; the node takes taps from then on.</summary>
    public static void Set(Node node, Action action) => EventTriggerListener.Get(node).onClick = _ => action();
}
