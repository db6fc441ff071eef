using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>In the big map's middle view the player drags the page: it follows half the finger's travel and stops where it is let go.</summary>
public sealed partial class FightMiniMapPage : IBeginDrag, IDrag, IEndDrag
{
    const float DragShare = 0.5f;

    public bool m_Dragging;
    public Vector2 startDragPos;

    bool CanTakeDrag => CanDrag && Node.ActiveInHierarchy && Active;

    public void OnBeginDrag(PointerEvent e)
    {
        if (!CanTakeDrag)
            return;
        startDragPos = e.Position;
        m_Dragging = true;
        if (Node.Parent is { } holder)
        {
            xMax = (int)holder.Size.X / 2;
            yMax = (int)holder.Size.Y / 2;
        }
    }

    public void OnDrag(PointerEvent e)
    {
        if (!CanTakeDrag)
            return;
        var moved = Node.Position + (e.Position - startDragPos) * DragShare;
        var target = new Vector2(System.Math.Clamp(moved.X, -xMax, xMax), System.Math.Clamp(moved.Y, -yMax, yMax));
        Node.Position = target;
        startDragPos = e.Position;
        SetContentAnchoredPosition(target);
    }

    public void OnEndDrag(PointerEvent e)
    {
        if (CanDrag)
            m_Dragging = false;
    }
}
