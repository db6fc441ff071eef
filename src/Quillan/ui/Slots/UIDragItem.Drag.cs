using System;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

partial class UIDragItem
{
    const string ChooseFrameName = "ChooseFrame";

    // Where a moved cell stood among its siblings, so that it comes back to the same place in its grid.
    int startSibling;

    static bool IsShop(DragItemType kind) => kind is >= DragItemType.ShopToBag and <= DragItemType.GloryShopToBag;

    public void OnBeginDrag(PointerEvent e)
    {
        if (Windows.IsDraging)
            return;
        if (LooksLikeScrolling(e) && HandToList(e))
            return;
        if (ItemType == DragItemType.None || ShowType == DragShowType.None || isscroll || Windows.RootCanvas is not { } root)
            return;
        if (IsSelfDrag || !canDrag)
            return;

        IsSelfDrag = Windows.IsDraging = isNeedCheck = true;
        pointBeginDrag?.Invoke(Node);
        startTransform ??= Node.Parent;
        PostSelection();
        var shown = ShowType == DragShowType.Copy ? LiftCopy(root.Node) : LiftCell(root.Node);
        if (IsShop(ItemType))
            SetButton(false);
        if (shown is not null)
        {
            group = shown.GetOrAdd<Group>();
            group.BlocksPointer = false;
        }
        DraggingPlane = dragOnSurfaces ? Node : root.Node;
        PlaceUnderPointer(e);
    }

    public void OnDrag(PointerEvent e)
    {
        if (isDraging)
        {
            PassToList(e, static (area, ev) => area.OnDrag(ev), static (loop, ev) => loop.OnDrag(ev));
            return;
        }
        // Only this cell's own item drag follows the pointer; a press that never lifted anything moves nothing.
        if (!canDrag || !isNeedCheck)
            return;
        IsSelfDrag = true;
        PlaceUnderPointer(e);
        if (TipObject.IsAlive())
            TipObject!.Active = e.Target is { } target ? HintShown(new DropTarget(target)) ?? TipObject.Active : false;
    }

    public void OnEndDrag(PointerEvent e)
    {
        if (isDraging)
        {
            PassToList(e, static (area, ev) => area.OnEndDrag(ev), static (loop, ev) => loop.OnEndDrag(ev));
            isDraging = isscroll = false;
            return;
        }
        if (!canDrag || !IsSelfDrag)
            return;
        var target = e.Target;
        pointEndDrag?.Invoke(Node);
        HideHint();
        if (ShowType == DragShowType.Copy)
            DestroyCopy();
        else
            ReturnCell();
        try
        {
            if (target is not null)
                HandleDrop(new DropTarget(target));
        }
        catch (Exception fault) when (fault is FormatException or OverflowException or InvalidCastException or ArgumentException)
        {
            // A target whose name is no slot number, or a carried id of the wrong kind: the drop is dropped, the cell is back.
            Debuger.LogError($"drop of {ItemType} on \"{target?.Path}\" failed: {fault.Message}");
            Reset();
        }
        if (IsShop(ItemType))
            SetButton(true);
        IsSelfDrag = Windows.IsDraging = isNeedCheck = false;
    }

    /// <summary>
    /// Puts a drag back as if it had never run: the list lets go, the hint hides, the copy goes and a moved cell returns to
    /// its place.
    /// </summary>
    void Reset()
    {
        isDraging = isscroll = false;
        HideHint();
        if (ShowType == DragShowType.Copy)
            DestroyCopy();
        else if (startTransform is not null || Node.Parent == Windows.RootCanvas?.Node)
            ReturnCell();
        if (IsShop(ItemType))
            SetButton(true);
        IsSelfDrag = false;
        Windows.IsDraging = false;
    }

    /// <summary>
    /// With a long press needed, a press let go of sooner is a swipe; without, a movement more sideways than up or down. The
    /// length of the press is its own time, not the poll's last look, so that a pointer held long enough and then moved
    /// quickly lifts the item even before the poll has seen it.
    /// </summary>
    bool LooksLikeScrolling(PointerEvent e)
    {
        if (needLongPress)
        {
            if (HeldLong)
                longPress = false;
            return longPress;
        }
        var moved = e.Position - e.PressPosition;
        return MathF.Abs(moved.Y) < MathF.Abs(moved.X);
    }

    bool HandToList(PointerEvent e)
    {
        if (!mScrollArea.IsAlive() && !mScrollLoop.IsAlive())
            return false;
        PassToList(e, static (area, ev) => area.OnBeginDrag(ev), static (loop, ev) => loop.OnBeginDrag(ev));
        isDraging = isscroll = true;
        return true;
    }

    void PassToList(PointerEvent e, Action<ScrollArea, PointerEvent> toArea, Action<ScrollLoop, PointerEvent> toLoop)
    {
        if (mScrollArea.IsAlive())
            toArea(mScrollArea!, e);
        else if (mScrollLoop.IsAlive())
            toLoop(mScrollLoop!, e);
    }

    Node? LiftCopy(Node root)
    {
        var copy = Node.Clone(root);
        copy.SetParent(root, keepWorldPosition: false);
        copy.BringToFront();
        copy.WorldPosition = Node.WorldPosition;
        copy.Rotation = Node.WorldRotation;
        DragItem = copy;
        if (copy.Find<BagItem>() is { } slot)
        {
            slot.Init();
            slot.SetScaleOffset(true);
        }
        copy.Find(ChooseFrameName)?.Active = false;
        DressCopy(copy);
        return copy;
    }

    Node LiftCell(Node root)
    {
        startSibling = Node.SiblingIndex;
        Node.SetParent(root, keepWorldPosition: true);
        Node.BringToFront();
        Node.Find<BagItem>()?.SetScaleOffset(true);
        Node.Find(ChooseFrameName)?.Active = false;
        return Node;
    }

    void ReturnCell()
    {
        Node.Find<BagItem>()?.SetScaleOffset(false);
        group?.BlocksPointer = true;
        if (startTransform.IsAlive())
        {
            Node.SetParent(startTransform, keepWorldPosition: false);
            Node.SiblingIndex = startSibling;
            Node.Position = Vector2.Zero;
        }
        startTransform = null;
    }

    void DestroyCopy()
    {
        if (DragItem.IsAlive())
            DragItem!.Destroy();
        DragItem = null;
    }

    /// <summary>The shown object takes the pointer's place, and the rotation of the rectangle it moves over.</summary>
    void PlaceUnderPointer(PointerEvent e)
    {
        if (dragOnSurfaces && e.Target is { } surface)
            DraggingPlane = surface;
        var shown =
            ShowType == DragShowType.Copy ? DragItem
            : isscroll ? null
            : Node;
        if (!shown.IsAlive() || DraggingPlane is null)
            return;
        shown!.WorldPosition = e.Position;
        shown.Rotation = DraggingPlane.WorldRotation - (shown.Parent?.WorldRotation ?? 0);
    }

    void HideHint() => TipObject?.Active = false;

    void SetButton(bool on)
    {
        if (Node.Find<Button>() is { } button)
            button.Interactable = on;
    }
}
