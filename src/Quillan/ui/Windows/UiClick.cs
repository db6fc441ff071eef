using System;
using Quillan.Engine;

namespace Quillan;

/// <summary>The one click action of a node, ignored while an item slot is being dragged.</summary>
public static class UiClick
{
    /// <summary>Replaces the node's click action; the node takes taps from then on.</summary>
    public static void Set(Node node, Action action) =>
        node.GetOrAdd<Button>()
            .OnClick.Set(() =>
            {
                if (!WindowManager.Instance.IsDraging)
                    action();
            });
}
