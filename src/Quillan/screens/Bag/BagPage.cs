using System;
using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The bag screen's grid: the bag grid with a delete mode. Outside it a tap picks, a double tap uses and a drag wears; in
/// it taps choose entries, and the delete button throws the choice away (asking first when a red piece is among it).
/// </summary>
public sealed partial class BagPage : BagGridPage
{
    static readonly HostLocal<bool> selectState = new(() => false);

    /// <summary>True when the last pick came from a bag grid slot; the info panel compares a piece with the worn one only then.</summary>
    public static bool SelectState
    {
        get => selectState.Value;
        set => selectState.Value = value;
    }

    /// <summary>Asks the host to allow or forbid dragging on the worn side.</summary>
    public Action<bool>? EquipmentPageDrag { get; set; }

    /// <summary>Asks the host to allow or forbid the info panel's lock toggle.</summary>
    public Action<bool>? PropLock { get; set; }

    /// <summary>The delete mode is on.</summary>
    public bool RemoveState { get; private set; }

    /// <summary>Pieces chosen for deletion, with the slot that shows each.</summary>
    public Dictionary<long, BagItem> BagEquipmentRemoveList { get; } = [];

    /// <summary>Stacks chosen for deletion, with the slot that shows each.</summary>
    public Dictionary<long, BagItem> BagPropRemoveList { get; } = [];

    public override void OnClose()
    {
        if (RemoveState)
            SetRemoveState(false);
        base.OnClose();
    }

    /// <summary>The artifact went on or off: the page shows its stack again or no more.</summary>
    public void UseArtifact() => UpdateBag(CurrentIndex);

    protected override bool IsMarked(ItemBase item) =>
        item switch
        {
            Equipment piece => BagEquipmentRemoveList.ContainsKey(piece.id),
            ItemProp stack => BagPropRemoveList.ContainsKey(stack.id),
            _ => false,
        };

    protected override void DrawRules(BagItem slot, UIDragItem drag, ItemBase item)
    {
        base.DrawRules(slot, drag, item);
        if (!RemoveState)
            return;
        drag.canDrag = false;
        ShowUsable(slot, !item.lockState);
    }

    protected override void OnSlotClick(BagItem slot)
    {
        PlayButton();
        SelectState = true;
        if (!RemoveState)
        {
            Pick(slot);
            return;
        }
        if (slot.curItemBase is not { lockState: false } item)
            return;
        PropSelcet?.Invoke(item);
        ToggleChoice(slot, item);
    }

    protected override void OnSlotDoubleClick(BagItem slot)
    {
        PlayButton();
        if (RemoveState)
            return;
        Pick(slot);
        if (slot.curItemBase is { lockState: false })
            slot.UseItem();
    }
}
