using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// One line of children of different sizes, one after another with a fixed gap, the whole line centred on the node's origin
/// or held to its left or right edge. Each label child gets a size fitter, so that its width follows its words.
/// </summary>
public sealed partial class IrregularCenter : LayoutGroup
{
    Align m_Alignment = Align.Center;
    Corner m_StartCorner = Corner.UpperLeft;
    Axis m_StartAxis = Axis.Horizontal;
    Vector2 m_Spacing;

    /// <summary>Where a horizontal line sits across the node.</summary>
    public Align alignment
    {
        get => m_Alignment;
        set => Set(ref m_Alignment, value);
    }

    /// <summary>Which end the line starts from: a right corner runs a horizontal line right to left, a lower one a vertical line upwards.</summary>
    public Corner startCorner
    {
        get => m_StartCorner;
        set => Set(ref m_StartCorner, value);
    }

    public Axis startAxis
    {
        get => m_StartAxis;
        set => Set(ref m_StartAxis, value);
    }

    /// <summary>The gap between neighbours: x along a horizontal line, y along a vertical one.</summary>
    public Vector2 spacing
    {
        get => m_Spacing;
        set => Set(ref m_Spacing, value);
    }

    // The line takes the room it is given; it asks for none.
    protected override Vector2 Measure(IReadOnlyList<Node> children)
    {
        foreach (var child in children)
        {
            if (child.Find<Label>() is not null)
                child.GetOrAdd<SizeFitter>().Width = true;
        }
        return Node.Size;
    }

    protected override void Arrange(IReadOnlyList<Node> children)
    {
        if (children.Count == 0)
            return;
        var horizontal = m_StartAxis == Axis.Horizontal;
        var gap = horizontal ? m_Spacing.X : m_Spacing.Y;
        var length = gap * (children.Count - 1);
        foreach (var child in children)
            length += horizontal ? child.Size.X : child.Size.Y;
        var half = length / 2;
        var width = Node.Size.X;
        var along = 0f;
        var term = 0f;
        foreach (var child in children)
        {
            var size = child.Size;
            term = m_Alignment switch
            {
                Align.Left => size.X / 2 - width / 2,
                Align.Right => width / 2 - length + size.X / 2,
                Align.Center => size.X / 2 - half,
                _ => term,
            };
            if (m_StartCorner is < Corner.UpperLeft or > Corner.LowerRight)
                continue;
            child.Position = horizontal ? new Vector2(AlongLine(along + term), 0) : new Vector2(0, DownOrUp(along, size.Y, half));
            along += gap + (horizontal ? size.X : size.Y);
        }
    }

    float AlongLine(float x) => m_StartCorner is Corner.UpperRight or Corner.LowerRight ? -x : x;

    // A vertical line from an upper corner runs down from one gap below the top; from a lower one, up from one gap above the bottom.
    float DownOrUp(float along, float height, float half) =>
        m_StartCorner is Corner.UpperLeft or Corner.UpperRight
            ? half - m_Spacing.Y - height / 2 - along
            : along + m_Spacing.Y - half + height / 2;
}
