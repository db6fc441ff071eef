using System;
using System.Linq;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The bag side of a bench (the forge's or the synthesis window's): the bag grid whose pieces and materials are lifted by a
/// long press and dropped on the bench's slots. The owner says which drag kinds its pieces and stacks take and which stacks
/// it works with; the others are dimmed and stay put. A double tap hands the thing to the owner, as a drop on its slot would.
/// </summary>
public sealed class StrengthenBagPage : BagGridPage
{
    /// <summary>The drag kind of the bag's pieces; none leaves them put.</summary>
    public DragItemType PieceKind { get; set; } = DragItemType.EquipmentToStrengthen;

    /// <summary>The drag kind of the bag's stacks.</summary>
    public DragItemType StackKind { get; set; } = DragItemType.PropToStrengthen;

    /// <summary>Which stacks the bench works with; none by default.</summary>
    public Func<ItemConfig, bool> Takes { get; set; } = _ => false;

    /// <summary>What a double tap gives the owner.</summary>
    public Action<ItemBase>? Place { get; set; }

    /// <summary>
    /// A bench whose template gives the grid a ninth tab shows the worn pieces there (the forge works on what the hero
    /// wears as well); the others keep the bag's eight.
    /// </summary>
    protected override int TabTotal => Node.Find(MenuIndexPath + "/" + BagManager.WornPage) is null ? TabCount : BagManager.WornPage + 1;

    /// <summary>One of the page's cells is being dragged.</summary>
    public bool Lifting => Slots.Any(slot => slot.Node.Get<UIDragItem>().IsSelfDrag);

    protected override void DrawRules(BagItem slot, UIDragItem drag, ItemBase item)
    {
        var usable = item switch
        {
            Equipment => PieceKind != DragItemType.None,
            ItemProp stack => Takes(stack.configData),
            _ => false,
        };
        var kind = item is Equipment ? PieceKind : StackKind;
        SetDrag(drag, usable ? kind : DragItemType.None, WarehouseBar.IdOf(item), null);
        drag.needLongPress = true;
        drag.canDrag = usable;
        drag.canDoubleClick = usable;
        ShowUsable(slot, usable);
    }

    protected override void OnSlotDoubleClick(BagItem slot)
    {
        PlayButton();
        Pick(slot);
        if (slot.curItemBase is { } item && slot.Node.Get<UIDragItem>().canDrag)
            Place?.Invoke(item);
    }
}
