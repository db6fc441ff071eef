using System.Collections.Generic;
using System.Linq;
using Quillan.Engine;

namespace Quillan;

partial class WarehouseBagPage
{
    public const string DeleteModeIcon = "ui_common_icon_page_13";
    public const string NormalIcon = "ui_common_icon_page_08";

    Node _deleteBtn = null!;
    Image? page_icon;
    Node _close = null!;

    /// <summary>The delete mode is on.</summary>
    public bool RemoveState => Choosing;

    /// <summary>Pieces marked for deletion, with the cell that shows each.</summary>
    public Dictionary<long, BagItem> BagEquipmentRemoveList => ChosenEquipment;

    /// <summary>Stacks marked for deletion, with the cell that shows each.</summary>
    public Dictionary<long, BagItem> BagPropRemoveList => ChosenProps;

    void InitDeleteMode()
    {
        _close = Node.Child("TabMenu/DeleteClose");
        _close.Active = false;
        UiClick.Set(_close, OnCloseClick);
        _deleteBtn = BindModeButton("TabMenu/DeleteBtn", OnDeleteClick);
    }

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

    /// <summary>Gifts are never marked, and neither are worn pieces: the deletion would take them off the hero.</summary>
    protected override bool CanChoose(ItemBase item) => CurrentIndex != BagManager.WornPage && base.CanChoose(item);

    /// <summary>Enters or leaves the delete mode; leaving drops the marks and the info panel's item.</summary>
    public void SetRemoveState(bool on)
    {
        _close.Active = on;
        page_icon?.Sprite = UiSprites.Get(UiSprites.Common, on ? DeleteModeIcon : NormalIcon);
        SwitchChoosing(on);
    }

    /// <summary>Throws the marked entries away, asking first when a red piece is among them; then the delete mode ends.</summary>
    public void DeleteRemoveListProp()
    {
        DropMarksOutsideBag();
        DeleteChosen(() => SetRemoveState(false));
    }

    /// <summary>Whether the marks hold ordinary stacks (1), equipment (2) or treasures (3) still in the bag.</summary>
    public bool CheckItemRemoveTask(int kind)
    {
        DropMarksOutsideBag();
        return ChosenHolds(kind);
    }

    /// <summary>Unmarks every marked cell and forgets the marks.</summary>
    public void ClearBagRemoveList() => ClearChosen();

    /// <summary>
    /// An entry that went into the warehouse (or was merged into a warehouse stack) keeps no mark, so that a deletion never
    /// reaches into the warehouse nor stops at an id the bag no longer holds.
    /// </summary>
    void DropMarksOutsideBag()
    {
        foreach (
            var id in ChosenEquipment
                .Keys.Where(id => EquipmentManager.Instance.GetEquitment(id) is not { } piece || !IsInBag(piece))
                .ToList()
        )
            Unmark(ChosenEquipment, id);
        foreach (var id in ChosenProps.Keys.Where(id => ItemManager.Instance.GetItem(id) is null).ToList())
            Unmark(ChosenProps, id);
    }
}
