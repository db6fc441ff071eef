using System.Numerics;

namespace Quillan.Engine;

/// <summary>Children one after another, top to bottom or (horizontal) left to right, with a gap between them.</summary>
public sealed class Stack : LayoutGroup
{
    bool horizontal;
    float spacing;
    bool stretchChildren;

    public bool Horizontal
    {
        get => horizontal;
        set => Set(ref horizontal, value);
    }

    public float Spacing
    {
        get => spacing;
        set => Set(ref spacing, value);
    }

    /// <summary>Children take the full width (or, horizontal, height) inside the padding.</summary>
    public bool StretchChildren
    {
        get => stretchChildren;
        set => Set(ref stretchChildren, value);
    }

    protected override Vector2 Measure(IReadOnlyList<Node> children)
    {
        float along = 0f,
            across = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            var size = Oriented(SizeOf(children[i]));
            along += size.X;
            across = MathF.Max(across, size.Y);
        }
        if (children.Count > 1)
            along += spacing * (children.Count - 1);
        return Oriented(new Vector2(along, across)) + new Vector2(Padding.Horizontal, Padding.Vertical);
    }

    protected override void Arrange(IReadOnlyList<Node> children)
    {
        var padding = Padding;
        var inner = Oriented(Node.Size - new Vector2(padding.Horizontal, padding.Vertical));
        var content = Oriented(ContentSize - new Vector2(padding.Horizontal, padding.Vertical));
        var start = Oriented(new Vector2(padding.Left, padding.Top));
        var alignment = Oriented(new Vector2(Align.Horizontal(), Align.Vertical()));
        var along = start.X + (inner.X - content.X) * alignment.X;
        for (var i = 0; i < children.Count; i++)
        {
            var size = Oriented(SizeOf(children[i]));
            if (stretchChildren)
                size.Y = inner.Y;
            var across = start.Y + (inner.Y - size.Y) * alignment.Y;
            Place(children[i], Oriented(new Vector2(along, across)), Oriented(size));
            along += size.X + spacing;
        }
    }

    /// <summary>Swaps the axes of a vertical stack, so that x is always along the stack and y across it.</summary>
    Vector2 Oriented(Vector2 value) => horizontal ? value : new Vector2(value.Y, value.X);
}
