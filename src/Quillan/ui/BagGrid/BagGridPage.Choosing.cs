using System;
using System.Collections.Generic;
using System.Linq;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The grids' choosing mode (throwing away in the bag and the warehouse, selling in the shops): a mode button with its
/// two icons and highlight, a backdrop over the grid, and the entries marked by taps, each with the slot that shows it.
/// </summary>
partial class BagGridPage
{
    public const int KindStacks = 1;
    public const int KindEquipment = 2;
    public const int KindTreasures = 3;
    public const int RedDeletionText = 1010;
    const int TypeTreasure = 6;

    Node? _modeIcon1;
    Node? _modeIcon2;
    Node? _modeHighlight;
    Node? _modeBackdrop;

    /// <summary>Asks the host to offer (true) or withhold (false) the info panel's lock toggle.</summary>
    public Action<bool>? PropLock { get; set; }

    /// <summary>Whether taps choose entries instead of picking them.</summary>
    protected bool Choosing { get; private set; }

    /// <summary>Pieces chosen, with the slot that shows each.</summary>
    protected Dictionary<long, BagItem> ChosenEquipment { get; } = [];

    /// <summary>Stacks chosen, with the slot that shows each.</summary>
    protected Dictionary<long, BagItem> ChosenProps { get; } = [];

    /// <summary>
    /// Binds the mode button at <paramref name="path"/>: its "Icon1" shows outside the mode, "Icon2" and the highlight
    /// "Page_Bg1" in it, as does the grid's backdrop "ItemDeleteBg". A button without the icons keeps its own picture.
    /// </summary>
    protected Node BindModeButton(string path, Action onClick)
    {
        var button = Node.Child(path);
        _modeIcon1 = button.Find("Icon1");
        _modeIcon2 = button.Find("Icon2");
        _modeHighlight = button.Child("Page_Bg1");
        _modeBackdrop = Node.Child("ItemDeleteBg");
        _modeBackdrop.Active = _modeHighlight.Active = false;
        _modeIcon2?.Active = false;
        UiClick.Set(button, onClick);
        return button;
    }

    /// <summary>
    /// Enters or leaves the choosing mode: the button, highlight and backdrop follow, the info panel's lock is withheld
    /// while choosing, and leaving drops the marks and the panel's item. The page is drawn again in its new mode.
    /// </summary>
    protected void SwitchChoosing(bool on)
    {
        _modeIcon1?.Active = !on;
        _modeIcon2?.Active = on;
        _modeHighlight?.Active = on;
        Choosing = on;
        _modeBackdrop?.Active = on;
        PropLock?.Invoke(!on);
        if (on)
            SelectionFrame?.Active = false;
        else
        {
            PropSelcet?.Invoke(null);
            ClearChosen();
        }
        UpdateItem(null);
    }

    /// <summary>Whether the choosing mode marks this entry.</summary>
    protected bool IsMarked(ItemBase item) =>
        item switch
        {
            Equipment piece => ChosenEquipment.ContainsKey(piece.id),
            ItemProp stack => ChosenProps.ContainsKey(stack.id),
            _ => false,
        };

    /// <summary>Whether a tapped entry can be chosen at all; gifts never are.</summary>
    protected virtual bool CanChoose(ItemBase item) => item is Equipment or ItemProp { configData.Type: not ItemRule.ITEM_GIFT };

    /// <summary>Marks or unmarks an entry that can be chosen; its slot's mark follows.</summary>
    protected void ToggleChosen(BagItem slot, ItemBase item)
    {
        if (!CanChoose(item))
            return;
        var (marks, id) = item is Equipment piece ? (ChosenEquipment, piece.id) : (ChosenProps, ((ItemProp)item).id);
        if (!marks.Remove(id))
            marks[id] = slot;
        slot.Select = marks.ContainsKey(id);
    }

    /// <summary>Unmarks every marked slot and forgets the marks.</summary>
    protected void ClearChosen()
    {
        foreach (var slot in ChosenEquipment.Values.Concat(ChosenProps.Values))
            slot.Select = false;
        ChosenEquipment.Clear();
        ChosenProps.Clear();
    }

    /// <summary>Forgets one mark and clears its slot's mark.</summary>
    protected static void Unmark(Dictionary<long, BagItem> marks, long id)
    {
        if (marks.Remove(id, out var slot))
            slot.Select = false;
    }

    /// <summary>Whether the marks hold ordinary stacks (1), equipment (2) or treasures (3).</summary>
    protected bool ChosenHolds(int kind) => Holds(kind, ChosenEquipment.Count, ChosenProps.Keys);

    /// <summary>Whether a choice of so many pieces and these stacks holds the kind; stacks the bag no longer holds do not count.</summary>
    protected static bool Holds(int kind, int pieces, IEnumerable<long> props)
    {
        if (kind == KindEquipment)
            return pieces > 0;
        var types = props.Select(id => ItemManager.Instance.GetItem(id)?.configData.Type).OfType<int>();
        return kind switch
        {
            KindStacks => types.Any(type => type != TypeTreasure),
            KindTreasures => types.Any(type => type == TypeTreasure),
            _ => false,
        };
    }

    /// <summary>
    /// Throws the chosen entries away, asking first when a red piece is among them (a refusal only leaves the mode), and
    /// counts each kind thrown away for the tasks; then <paramref name="leave"/> ends the mode.
    /// </summary>
    protected void DeleteChosen(Action leave)
    {
        var stacks = ChosenHolds(KindStacks);
        var equipment = ChosenHolds(KindEquipment);
        var treasures = ChosenHolds(KindTreasures);
        List<long> pieces = [.. ChosenEquipment.Keys];
        List<long> props = [.. ChosenProps.Keys];
        void Delete()
        {
            if (BagManager.Instance.RemoveItems(pieces, props))
            {
                ReportDone(stacks, TaskOperation.DeleteProp);
                ReportDone(equipment, TaskOperation.DeleteEquipment);
                ReportDone(treasures, TaskOperation.DeleteTreasure);
            }
            leave();
        }
        if (BagManager.Instance.IsHasRedEquipment(pieces))
        {
            WindowManager.Instance.SetTwoButtonText(UiText(RedDeletionText), Delete, leave);
            return;
        }
        Delete();
    }

    /// <summary>Counts a discard or a sale of one kind of thing for the tasks, when the set held that kind.</summary>
    protected static void ReportDone(bool held, TaskOperation child)
    {
        if (held)
            TaskManager.Instance.UpdateTaskProgress((int)TaskType.OPERATION, (int)child, 1, 0, true);
    }
}
