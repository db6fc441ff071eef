using System.Collections.Generic;

namespace Quillan;

partial class BagPage
{
    /// <summary>The delete mode is on.</summary>
    public bool RemoveState => Choosing;

    /// <summary>Pieces chosen for deletion, with the slot that shows each.</summary>
    public Dictionary<long, BagItem> BagEquipmentRemoveList => ChosenEquipment;

    /// <summary>Stacks chosen for deletion, with the slot that shows each.</summary>
    public Dictionary<long, BagItem> BagPropRemoveList => ChosenProps;

    protected override void OnGridInit() => BindModeButton("TabMenu/DeleteBtn", OnDeleteClick);

    void OnDeleteClick()
    {
        PlayButton();
        if (RemoveState)
            DeleteRemoveListProp();
        else
            SetRemoveState(true);
    }

    /// <summary>Enters or leaves the delete mode; leaving drops the choice and the pick. The worn side drags only outside it.</summary>
    public void SetRemoveState(bool on)
    {
        BagItemDragSwitch(!on);
        EquipmentPageDrag?.Invoke(!on);
        SwitchChoosing(on);
    }

    /// <summary>Throws the chosen entries away, asking first when a red piece is among them; then the delete mode ends.</summary>
    public void DeleteRemoveListProp() => DeleteChosen(() => SetRemoveState(false));

    /// <summary>Whether the choice holds ordinary stacks (1), equipment (2) or treasures (3).</summary>
    public bool CheckItemRemoveTask(int kind) => ChosenHolds(kind);

    /// <summary>Unmarks and forgets the whole choice.</summary>
    public void ClearBagRemoveList() => ClearChosen();
}
