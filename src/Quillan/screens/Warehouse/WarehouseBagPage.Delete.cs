using System.Collections.Generic;
using System.Linq;
using Quillan.Engine;

namespace Quillan;

partial class WarehouseBagPage
{
    public const int RedEquipmentText = 1010;
    public const string DeleteModeIcon = "ui_common_icon_page_13";
    public const string NormalIcon = "ui_common_icon_page_08";
    const int TypeGift = 12;

    Node _deleteBtn = null!;
    Node Page_Bg1 = null!;
    Image? page_icon;
    Node _close = null!;
    Node _itemDeleteBg = null!;

    /// <summary>The delete mode is on.</summary>
    public bool RemoveState { get; private set; }

    /// <summary>Pieces marked for deletion, with the cell that shows each.</summary>
    public Dictionary<long, BagItem> BagEquipmentRemoveList { get; } = [];

    /// <summary>Stacks marked for deletion, with the cell that shows each.</summary>
    public Dictionary<long, BagItem> BagPropRemoveList { get; } = [];

    void InitDeleteMode()
    {
        _close = Node.Child("TabMenu/DeleteClose");
        _close.Active = false;
        UiClick.Set(_close, OnCloseClick);
        _itemDeleteBg = Node.Child("ItemDeleteBg");
        _itemDeleteBg.Active = false;
        _deleteBtn = Node.Child("TabMenu/DeleteBtn");
        Page_Bg1 = _deleteBtn.Child("Page_Bg1");
        Page_Bg1.Active = false;
        UiClick.Set(_deleteBtn, OnDeleteClick);
    }

    protected override bool IsMarked(ItemBase item) =>
        item switch
        {
            Equipment piece => BagEquipmentRemoveList.ContainsKey(piece.id),
            ItemProp stack => BagPropRemoveList.ContainsKey(stack.id),
            _ => false,
        };

    void OnDeleteClick()
    {
        page_icon ??= _deleteBtn.Get<Image>("Page_Icon");
        PlayButton();
        if (RemoveState)
            DeleteRemoveListProp();
        else
            SetRemoveState(true);
    }

    void OnCloseClick()
    {
        PlayButton();
        ClearBagRemoveList();
        SetRemoveState(false);
    }

    /// <summary>
    /// Marks or unmarks a tapped entry. Gifts are never marked, and neither are worn pieces: the deletion would take them
    /// off the hero.
    /// </summary>
    protected override void ToggleChosen(BagItem slot, ItemBase item)
    {
        if (CurrentIndex == BagManager.WornPage)
            return;
        var (marks, id) = item switch
        {
            Equipment piece => (BagEquipmentRemoveList, piece.id),
            ItemProp { configData.Type: not TypeGift } stack => (BagPropRemoveList, stack.id),
            _ => (null, 0L),
        };
        if (marks is null)
            return;
        if (!marks.Remove(id))
            marks[id] = slot;
        slot.Select = marks.ContainsKey(id);
    }

    /// <summary>Enters or leaves the delete mode; leaving drops the marks and the info panel's item.</summary>
    public void SetRemoveState(bool on)
    {
        _close.Active = on;
        page_icon?.Sprite = UiSprites.Get(UiSprites.Common, on ? DeleteModeIcon : NormalIcon);
        Page_Bg1.Active = on;
        RemoveState = on;
        _itemDeleteBg.Active = on;
        PropLock?.Invoke(!on);
        if (on)
            SelectionFrame?.Active = false;
        else
        {
            PropSelcet?.Invoke(null);
            ClearBagRemoveList();
        }
        UpdateItem(null);
    }

    /// <summary>Throws the marked entries away, asking first when a red piece is among them; then the delete mode ends.</summary>
    public void DeleteRemoveListProp()
    {
        DropMarksOutsideBag();
        var stacks = CheckItemRemoveTask(BagRemoval.KindStacks);
        var equipment = CheckItemRemoveTask(BagRemoval.KindEquipment);
        var treasures = CheckItemRemoveTask(BagRemoval.KindTreasures);
        void Delete()
        {
            BagRemoval.RemoveChosen([.. BagEquipmentRemoveList.Keys], [.. BagPropRemoveList.Keys], stacks, equipment, treasures);
            SetRemoveState(false);
        }
        if (BagManager.Instance.IsHasRedEquipment([.. BagEquipmentRemoveList.Keys]))
        {
            WindowManager.Instance.SetTwoButtonText(UiText(RedEquipmentText), Delete, () => SetRemoveState(false));
            return;
        }
        Delete();
    }

    /// <summary>Whether the marks hold ordinary stacks (1), equipment (2) or treasures (3) still in the bag.</summary>
    public bool CheckItemRemoveTask(int kind) => BagRemoval.Holds(kind, BagEquipmentRemoveList.Keys, BagPropRemoveList.Keys);

    /// <summary>Unmarks every marked cell and forgets the marks.</summary>
    public void ClearBagRemoveList()
    {
        foreach (var slot in BagEquipmentRemoveList.Values.Concat(BagPropRemoveList.Values))
            slot.Select = false;
        BagEquipmentRemoveList.Clear();
        BagPropRemoveList.Clear();
    }

    /// <summary>
    /// An entry that went into the warehouse (or was merged into a warehouse stack) keeps no mark, so that a deletion never
    /// reaches into the warehouse nor stops at an id the bag no longer holds.
    /// </summary>
    void DropMarksOutsideBag()
    {
        foreach (
            var id in BagEquipmentRemoveList
                .Keys.Where(id => EquipmentManager.Instance.GetEquitment(id) is not { } piece || !IsInBag(piece))
                .ToList()
        )
            Unmark(BagEquipmentRemoveList, id);
        foreach (var id in BagPropRemoveList.Keys.Where(id => ItemManager.Instance.GetItem(id) is null).ToList())
            Unmark(BagPropRemoveList, id);
    }

    static void Unmark(Dictionary<long, BagItem> marks, long id)
    {
        marks[id].Select = false;
        marks.Remove(id);
    }
}
