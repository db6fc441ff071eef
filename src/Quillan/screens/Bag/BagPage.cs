using System;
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

    public override void OnClose()
    {
        if (RemoveState)
            SetRemoveState(false);
        base.OnClose();
    }

    /// <summary>The artifact went on or off: the page shows its stack again or no more.</summary>
    public void UseArtifact() => UpdateBag(CurrentIndex);

    protected override void DrawRules(BagItem slot, UIDragItem drag, ItemBase item)
    {
        base.DrawRules(slot, drag, item);
        if (!RemoveState)
            return;
        drag.canDrag = false;
        ShowUsable(slot, !item.lockState);
    }

    /// <summary>A tap on a bag slot is a pick from a bag grid: the item panel compares a piece with the worn one.</summary>
    protected override void OnSlotClick(BagItem slot)
    {
        SelectState = true;
        base.OnSlotClick(slot);
    }
}
