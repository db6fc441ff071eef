using System.Numerics;

namespace Quillan.Engine;

partial class ScrollArea
{
    /// <summary>Gap between the viewport and the horizontal bar below it.</summary>
    public float HorizontalScrollbarSpacing { get; set; }

    /// <summary>Gap between the viewport and the vertical bar at its right.</summary>
    public float VerticalScrollbarSpacing { get; set; }

    /// <summary>
    /// Stretches the viewport over the scroll area less the room of each expanding bar that is needed, and stretches each
    /// such bar along the area, short of the other bar. Setting an unchanged rectangle changes nothing, so a still list costs nothing.
    /// </summary>
    void FitViewport()
    {
        var horizontal = Expands(horizontalScrollbar, HorizontalScrollbarVisibility);
        var vertical = Expands(verticalScrollbar, VerticalScrollbarVisibility);
        if (!horizontal && !vertical)
            return;

        var content = ContentBox(viewport!).Size;
        var area = Node.Rect.Size;
        var barWidth = vertical ? verticalScrollbar!.Node.Size.X + VerticalScrollbarSpacing : 0;
        var barHeight = horizontal ? horizontalScrollbar!.Node.Size.Y + HorizontalScrollbarSpacing : 0;

        // Each bar takes room from the other axis, so a second look settles the case where only both together are needed.
        bool needsX = false,
            needsY = false;
        for (var look = 0; look < 2; look++)
        {
            needsY = vertical && content.Y - (area.Y - (needsX ? barHeight : 0)) > 0.01f;
            needsX = horizontal && content.X - (area.X - (needsY ? barWidth : 0)) > 0.01f;
        }
        var right = needsY ? barWidth : 0;
        var bottom = needsX ? barHeight : 0;
        Stretch(viewport!, new Vector2(0, bottom), new Vector2(-right, 0));
        if (horizontal)
            StretchAlong(horizontalScrollbar!.Node, 0, 0, right);
        if (vertical)
            StretchAlong(verticalScrollbar!.Node, 1, bottom, 0);
    }

    bool Expands(Scrollbar? bar, ScrollbarVisibility visibility) =>
        visibility == ScrollbarVisibility.AutoHideAndExpandViewport
        && bar.IsAlive()
        && bar.Node.Parent == Node
        && viewport.IsAlive()
        && viewport.Parent == Node
        && Content.IsAlive();

    static void Stretch(Node node, Vector2 offsetMin, Vector2 offsetMax)
    {
        node.SetAnchors(Vector2.Zero, Vector2.One);
        node.OffsetMin = offsetMin;
        node.OffsetMax = offsetMax;
    }

    /// <summary>Stretches a bar over the area along one axis, short by <paramref name="start"/> and <paramref name="end"/>.</summary>
    static void StretchAlong(Node bar, int axis, float start, float end)
    {
        bar.AnchorMin = WithAxis(bar.AnchorMin, axis, 0);
        bar.AnchorMax = WithAxis(bar.AnchorMax, axis, 1);
        bar.OffsetMin = WithAxis(bar.OffsetMin, axis, start);
        bar.OffsetMax = WithAxis(bar.OffsetMax, axis, -end);
    }
}
