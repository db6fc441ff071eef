/*
 * Gives list tests an adapter whose log shows which rows were filled, released and destroyed, and
 * in what order. Calls grows with every such call, while Made grows only when a new node had to be
 * built, so the two together tell reuse from creation.
 */
using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;

namespace Quillan.Tests.UI.Lists;

/// <summary>Rows of plain nodes that write every call the list makes into <see cref="Calls"/>.</summary>
sealed class RecordingAdapter : BaseAdpater
{
    public readonly List<string> Calls = [];
    public readonly List<Node> Made = [];
    readonly int count;

    public RecordingAdapter(int count, float rowHeight = 100)
    {
        this.count = count;
        size = new Vector2(400, rowHeight);
    }

    public override int GetCount() => count;

    public override ItemView GetView(int index, ItemView convertView)
    {
        // A holder that already has a node keeps it, and only the log shows that it was filled
        // again.
        if (convertView.View is null)
        {
            var view = new Node("Row") { Size = size };
            convertView.View = view;
            Made.Add(view);
        }
        Calls.Add($"view {index}");
        return convertView;
    }

    public override void OnRelease(int index, ItemView view) => Calls.Add($"release {index}");

    public override void OnDestroy(Node go)
    {
        // The child's name is read before the base class gets the node; a placeholder without a
        // view is logged as empty.
        Calls.Add($"destroy {(go.Children.Count > 0 ? go.Children[0].Name : "empty")}");
        base.OnDestroy(go);
    }
}
