using System.Collections.Generic;
using System.Linq;
using Quillan.Engine;

namespace Quillan;

partial class FreeMapBagPage
{
    const string DeleteOnIcon = "ui_common_icon_page_13";
    const string DeleteOffIcon = "ui_common_icon_page_08";

    Node _deleteBtn = null!;
    Node Page_Bg1 = null!;
    Image page_icon = null!;
    Node _close = null!;
    Node _itemDeleteBg = null!;

    /// <summary>Delete mode: taps mark maps, and leaving the mode by its toggle removes them.</summary>
    public bool RemoveState { get; private set; }

    /// <summary>The marked maps by stack id, with the slot that showed each; kept across tabs and closings.</summary>
    public Dictionary<long, BagItem> BagMapRemoveList => ChosenProps;

    void BindDelete()
    {
        _deleteBtn = Node.Child("TabMenu/DeleteBtn");
        Page_Bg1 = _deleteBtn.Child("Page_Bg1");
        page_icon = _deleteBtn.Get<Image>("Page_Icon");
        _close = Node.Child("TabMenu/Close");
        _itemDeleteBg = Node.Child("ItemDeleteBg");
        Page_Bg1.Active = _close.Active = _itemDeleteBg.Active = false;
        UiClick.Set(
            _deleteBtn,
            () =>
            {
                PlayButton();
                SetRemoveState(!RemoveState);
            }
        );
        UiClick.Set(
            _close,
            () =>
            {
                PlayButton();
                ClearBagRemoveList();
                SetRemoveState(false);
            }
        );
    }

    /// <summary>Enters delete mode, or leaves it removing the maps still marked.</summary>
    public void SetRemoveState(bool state)
    {
        if (state)
        {
            _close.Active = true;
            HidePanel();
            page_icon.Sprite = UiSprites.Get(UiSprites.Common, DeleteOnIcon);
            Page_Bg1.Active = true;
            RemoveState = true;
            _itemDeleteBg.Active = true;
            _currentSelect = null;
            lastClickIndex = NoPick;
            SelectionFrame?.Active = false;
        }
        else
        {
            _close.Active = false;
            page_icon.Sprite = UiSprites.Get(UiSprites.Common, DeleteOffIcon);
            Page_Bg1.Active = false;
            DeleteRemoveListProp();
            RemoveState = false;
            _itemDeleteBg.Active = false;
            ClearBagRemoveList();
        }
        UpdateItem(null);
    }

    /// <summary>
    /// Removes the marked maps that are still in the bag and unlocked; a mark on a map since locked, moved or used up is
    /// dropped, so nothing is removed that the player could not see marked.
    /// </summary>
    public void DeleteRemoveListProp() => RemoveItems(MarkedMaps());

    List<long> MarkedMaps() =>
        BagMapRemoveList
            .Keys.Where(id =>
                ItemManager.Instance.GetItem(id) is { lockState: false, count: > 0, itemPosition: ItemBase.InBag } stack
                && stack.configData.Type == ItemRule.ITEM_MAP
            )
            .ToList();

    public void RemoveItems(List<long> props)
    {
        if (props.Count == 0)
            return;
        ItemManager.Instance.DeleteItems(props);
    }

    /// <summary>Every mark off and the list emptied; the grid draws its marks from the list.</summary>
    public void ClearBagRemoveList() => ClearChosen();
}
