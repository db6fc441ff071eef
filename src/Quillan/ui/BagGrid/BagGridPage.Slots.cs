using System.Collections.Generic;
using System.Runtime.InteropServices;
using Quillan.Engine;

namespace Quillan;

partial class BagGridPage
{
    public const float DimmedAlpha = 0.4f;
    public const int SpecialCooldownItem = 10020;
    const int TypeGift = ItemTypes.Gift;
    const int TypeExpPill = ItemTypes.Pill;
    const int TypeChoiceBox = ItemTypes.ChoiceGift;
    const int TypeHubOnly = ItemTypes.Key;
    const int TypeAlwaysUsable = ItemTypes.AlwaysUsable;

    /// <summary>
    /// Draws a filled slot: the item itself, its badges, the grid's mark for it, then how it drags and how it looks by the
    /// subclass's rules, and finally the tap, double tap and drag-start handlers.
    /// </summary>
    public void SetPropItem(BagItem slot, ItemBase item)
    {
        slot.ShowItem(item);
        var drag = slot.Node.Get<UIDragItem>();
        drag.Enabled = true;
        switch (item)
        {
            case Equipment piece:
                slot.SetValue(0);
                slot.Select = IsMarked(piece);
                break;
            case ItemProp stack:
                if (stack.configID == SpecialCooldownItem)
                    slot.SetValue(0);
                slot.Select = IsMarked(stack);
                drag.canDoubleClick = IsUsable(stack.configData);
                break;
        }
        DrawRules(slot, drag, item);
        var handlers = HandlersOf(slot);
        drag.pointBeginDrag = handlers.BeginDrag;
        drag.pointClick = handlers.Click;
        drag.pointDoubleClick = handlers.DoubleClick;
    }

    /// <summary>A filled slot's tap, double tap and drag-start handlers, made once for each slot and bound again at every redraw.</summary>
    sealed class SlotHandlers(BagGridPage page, BagItem slot)
    {
        public readonly UIDragItem.VoidDelegate BeginDrag = _ => page.LiftPick();
        public readonly UIDragItem.VoidDelegate Click = _ => page.OnSlotClick(slot);
        public readonly UIDragItem.VoidDelegate DoubleClick = _ => page.OnSlotDoubleClick(slot);
    }

    readonly Dictionary<BagItem, SlotHandlers> handlers = [];

    SlotHandlers HandlersOf(BagItem slot)
    {
        ref var kept = ref CollectionsMarshal.GetValueRefOrAddDefault(handlers, slot, out _);
        return kept ??= new SlotHandlers(this, slot);
    }

    /// <summary>
    /// A lifted slot gives up the pick: the redraw that its drop causes must not put the frame on whatever then fills the
    /// picked place, while the info panel shows what was moved.
    /// </summary>
    void LiftPick()
    {
        lastClickIndex = NoPick;
        SelectProp(null);
    }

    /// <summary>Draws a cell past the capacity: the cover, nothing to drag, a tap that says why.</summary>
    public void SetbagLock(BagItem slot)
    {
        slot.Show(true);
        slot.New = false;
        slot.Lock = false;
        slot.Choose = false;
        slot.BagLock = true;
        slot.SetItemBase(null);
        slot.SetConfigData(null);
        SetAlpha(slot, 1);
        var drag = slot.Node.Get<UIDragItem>();
        drag.Enabled = true;
        drag.canDrag = false;
        drag.canDoubleClick = true;
        drag.ItemType = DragItemType.None;
        drag.ShowType = DragShowType.None;
        drag.TipObject = null;
        drag.pointBeginDrag = null;
        drag.pointDoubleClick = _ => { };
        drag.pointClick = lockedCellClick ??= _ => OnLockedCellClick();
    }

    UIDragItem.VoidDelegate? lockedCellClick;

    void OnLockedCellClick()
    {
        PlayButton();
        SelectProp(null);
        WindowManager.Instance.SetOneButtonText(UiText(LockedCellText), null);
        WindowManager.Instance.GetWindow<SetWindow>(WindowID.SetWindow)?.SetMissionPos();
    }

    /// <summary>
    /// The drag kind, drop hint, overlay and opacity of a filled slot. By default the bag's: a wearable piece drags onto the
    /// worn side, an artifact likewise, every other stack stays put; what cannot be worn or used is dimmed.
    /// </summary>
    protected virtual void DrawRules(BagItem slot, UIDragItem drag, ItemBase item)
    {
        switch (item)
        {
            case Equipment piece:
                SetDrag(drag, DragItemType.BagToEquipment, piece.id, WearDropTip);
                var wearable = piece.IsCanWear;
                drag.canDrag = wearable;
                ShowUsable(slot, wearable);
                break;
            case ItemProp stack:
                var artifact = stack.configData.Type == BagItem.ArtifactType;
                if (artifact)
                    SetDrag(drag, DragItemType.PropToEquipment, stack.id, WearDropTip);
                else
                    SetDrag(drag, DragItemType.None, stack.id, null);
                drag.canDrag = artifact;
                ShowUsable(slot, artifact || IsUsable(stack.configData));
                break;
        }
    }

    protected static void SetDrag(UIDragItem drag, DragItemType kind, long id, Node? tip)
    {
        drag.ItemType = kind;
        drag.ShowType = kind == DragItemType.None ? DragShowType.None : DragShowType.Move;
        drag.SetItemID(id);
        drag.TipObject = tip;
    }

    /// <summary>Usable or wearable slots are drawn clear; the others dimmed under the unusable overlay.</summary>
    protected static void ShowUsable(BagItem slot, bool usable)
    {
        slot.UnUse = !usable;
        SetAlpha(slot, usable ? 1 : DimmedAlpha);
    }

    protected static void SetAlpha(BagItem slot, float alpha) => slot.offset.GetOrAdd<Group>().Alpha = alpha;

    /// <summary>Whether the pointer stops at the node and its children or passes through them to what lies beneath.</summary>
    internal static void BlockPointer(Node node, bool blocks) => node.GetOrAdd<Group>().BlocksPointer = blocks;

    /// <summary>
    /// A stack a double tap may use: gifts, experience pills and choice boxes from their level, and the hub-only kind, all
    /// outside a run; the always-usable kind anywhere.
    /// </summary>
    public static bool IsUsable(ItemConfig row)
    {
        var outside = !PlayerManager.Instance.InMapScene;
        var level = GameApp.player?.Level ?? 0;
        return (outside && row.Type is TypeGift or TypeExpPill or TypeChoiceBox && level >= row.UseLevel)
            || (outside && row.Type == TypeHubOnly)
            || row.Type == TypeAlwaysUsable;
    }

    /// <summary>
    /// A tap on a filled slot picks it; while choosing, an unlocked entry is shown and its mark toggled, and a locked one
    /// does nothing.
    /// </summary>
    protected virtual void OnSlotClick(BagItem slot)
    {
        PlayButton();
        if (!Choosing)
        {
            Pick(slot);
            return;
        }
        if (slot.curItemBase is not { lockState: false } item)
            return;
        PropSelcet?.Invoke(item);
        ToggleChosen(slot, item);
    }

    /// <summary>A second tap within the double-tap time: the pick, then the item is used unless locked; nothing while choosing.</summary>
    protected virtual void OnSlotDoubleClick(BagItem slot)
    {
        PlayButton();
        if (Choosing)
            return;
        Pick(slot);
        if (slot.curItemBase is { lockState: false })
            slot.UseItem();
    }

    /// <summary>Every page but the treasure maps' lets its slots be dragged or not.</summary>
    public void BagItemDragSwitch(bool open)
    {
        if (CurrentIndex == BagManager.MapPage)
            return;
        foreach (var slot in _bagItems)
            slot.Node.Get<UIDragItem>().canDrag = open;
    }
}
