using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// Stacks the node's child text blocks from its top down, each as tall as its words: a child whose label is taller than
/// <see cref="initHeight"/> grows by the difference, and the next one follows <see cref="VerticalSpace"/> below it.
/// </summary>
public sealed class UGUITextFit : Component
{
    readonly List<Node> listChildren = [];

    /// <summary>The text height for which a child needs no extra height; a label of no height counts as this.</summary>
    public float initHeight { get; set; }

    /// <summary>The gap between consecutive children.</summary>
    public float VerticalSpace { get; set; }

    protected override void OnEnable()
    {
        listChildren.Clear();
        listChildren.AddRange(Node.Children);
    }

    protected override void Start() => Reposition();

    protected override void LateUpdate() => Reposition();

    void Reposition()
    {
        if (!Node.Active || listChildren.Count == 0)
            return;
        float previousY = 0,
            previousHeight = 0;
        for (var i = 0; i < listChildren.Count; i++)
        {
            var child = listChildren[i];
            if (!child.IsAlive() || !child.Active || child.FindInChildren<Label>(includeInactive: true) is not { } label)
                continue;
            var height = label.Node.Size.Y;
            if (height == 0)
                height = initHeight;
            child.SizeDelta = new Vector2(child.SizeDelta.X, height > initHeight ? height - initHeight : 0);
            // The first of the list sits at the top; a skipped first leaves the next one placed as if after nothing.
            var y = i == 0 ? -height / 2 : previousY - (previousHeight + height) / 2 - VerticalSpace;
            child.Position = new Vector2(child.Position.X, y);
            previousY = child.Position.Y;
            previousHeight = child.Size.Y;
        }
    }
}
