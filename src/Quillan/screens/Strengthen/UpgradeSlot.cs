using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// One slot of a forge or synthesis bench: an item slot made over a picture of the bench, whose name the drops look for. It
/// shows what it holds, is dragged back to the bag as itself at once, and lets the pointer through to its picture while a
/// bag cell is lifted, so that the drop lands on the picture wherever the thing is let go over the slot.
/// </summary>
public sealed class UpgradeSlot
{
    readonly BagItem cell;
    readonly UIDragItem drag;

    public UpgradeSlot(Node place, DragItemType kind, Node? bagTip, object? extraParam = null)
    {
        var template = ResourcesManager.Instance.GetResource<Node>(BagGridPage.PropItemTemplate, WindowManager.WidgetFolder);
        var node = template?.Clone(place) ?? new Node(BagGridPage.PropItemTemplate, place);
        // At the middle of the picture, whatever its anchor.
        node.Position = (new Vector2(0.5f, 0.5f) - place.Pivot) * place.Size;
        node.Scale = Vector2.One;
        drag = node.GetOrAdd<UIDragItem>();
        cell = node.GetOrAdd<BagItem>();
        cell.Init();
        cell.offset.GetOrAdd<Group>();
        node.GetOrAdd<Button>();
        drag.ItemType = kind;
        drag.ShowType = DragShowType.Move;
        drag.needLongPress = false;
        drag.canDoubleClick = false;
        drag.TipObject = bagTip;
        drag.SetExtraParam(extraParam);
        Hold(null);
    }

    /// <summary>What the slot holds, or null.</summary>
    public ItemBase? Item { get; private set; }

    public BagItem Cell => cell;

    /// <summary>Shows a thing in the slot, with <paramref name="count"/> as its number when given; null empties it.</summary>
    public void Hold(ItemBase? item, string? count = null)
    {
        Item = item;
        if (item is null)
        {
            cell.Show(false);
            drag.canDrag = false;
            drag.SetItemID(null);
            return;
        }
        cell.ShowItem(item);
        cell.Select = false;
        cell.UnUse = false;
        cell.New = false;
        if (count is not null)
            cell.Count = count;
        // A slot that only shows (a result to come) is never dragged.
        drag.canDrag = drag.ItemType != DragItemType.None;
        drag.SetItemID(WarehouseBar.IdOf(item));
    }

    /// <summary>While a bag cell is lifted the slot takes no pointer, so the picture under it takes the drop.</summary>
    public void LetPointerThrough(bool through)
    {
        // The slot's own drag owns the same switch while it runs.
        if (!drag.IsSelfDrag)
            cell.Node.GetOrAdd<Group>().BlocksPointer = !through;
    }

    /// <summary>One of the slot's own drags is running.</summary>
    public bool Lifting => drag.IsSelfDrag;
}
