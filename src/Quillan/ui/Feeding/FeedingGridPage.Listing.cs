using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Quillan.Engine;

namespace Quillan;

partial class FeedingGridPage
{
    /// <summary>
    /// Lists the mode's entries again and shows the current page. A shorter list keeps the page inside it, so that using up
    /// the last page's only entry shows the page before it rather than an empty one.
    /// </summary>
    public void ShowContent()
    {
        listPractice.Clear();
        listPractice.AddRange(ListEntries());
        totalpage = Math.Max(1, (listPractice.Count + SlotCount - 1) / SlotCount);
        CurPage = Math.Clamp(CurPage, 1, totalpage);
        PagesText.Text = Number(CurPage) + "/" + Number(totalpage);
        listPageItems.Clear();
        listPageItems.AddRange(listPractice.Skip((CurPage - 1) * SlotCount).Take(SlotCount));
        for (var i = 0; i < SlotCount; i++)
        {
            if (i < listPageItems.Count)
                SetPropItem(_bagItems[i], listPageItems[i]);
            else
                _bagItems[i].Show(false);
        }
    }

    /// <summary>Page 1 of the mode from a clean choice.</summary>
    public void ShowPractice()
    {
        CurPage = 1;
        ShowContent();
    }

    /// <summary>Every listed stack goes back to the bag unchosen, and the list is forgotten.</summary>
    public void BackPropItem()
    {
        FeedingStacks.Release(listPractice.Where(e => e.itemPosition == ChosenPosition));
        listPractice.Clear();
    }

    /// <summary>
    /// Draws a listed entry: the bag's look of it, the chosen mark when it lies on this page, a tap and no drag of its own
    /// (a drag across the grid turns its page).
    /// </summary>
    protected virtual void SetPropItem(BagItem slot, ItemBase item)
    {
        slot.ShowItem(item);
        slot.UnUse = false;
        slot.Select = item.itemPosition == ChosenPosition;
        var drag = slot.Node.Get<UIDragItem>();
        drag.Enabled = true;
        drag.canDrag = false;
        drag.ItemType = DragItemType.None;
        drag.ShowType = DragShowType.None;
        drag.pointClick = _ => OnSlotTap(slot, item);
    }

    /// <summary>
    /// A tap shows the entry and moves the frame onto it; an unlocked stack is then chosen, or let go when it was chosen.
    /// </summary>
    protected virtual void OnSlotTap(BagItem slot, ItemBase item)
    {
        PlayButton();
        slot.New = false;
        if (item.newState)
            item.newState = false;
        SelectProp(slot);
        PropSelcet?.Invoke(item);
        PropInfoPage?.SetPropInfo(item, 0);
        if (item is not ItemProp { lockState: false } stack)
            return;
        var chosen = stack.itemPosition == ChosenPosition;
        stack.SetItemPosition(chosen ? ItemBase.InBag : ChosenPosition);
        slot.Select = !chosen;
    }

    /// <summary>Chooses every unlocked stack of the shown page; the sound says whether anything is chosen now.</summary>
    public void ChooseAll()
    {
        foreach (var (slot, item) in _bagItems.Zip(listPageItems))
        {
            slot.New = false;
            item.newState = false;
            if (item is not ItemProp { lockState: false } stack)
                continue;
            stack.SetItemPosition(ChosenPosition);
            slot.Select = true;
        }
        var any = listPractice.Any(e => e.itemPosition == ChosenPosition);
        SoundManager.Instance.PlaySE(any ? eSEType.WearEquip : eSEType.Button);
    }

    /// <summary>The listed stacks chosen on this page, in list order.</summary>
    public List<ItemProp> ChosenStacks() => listPractice.OfType<ItemProp>().Where(s => s.itemPosition == ChosenPosition).ToList();

    /// <summary>Puts the host's selection frame on a slot, or hides it for none; a closed page leaves it alone.</summary>
    public void SelectProp(BagItem? slot)
    {
        if (!Active || SelectionFrame is not { } frame)
            return;
        if (slot is null)
        {
            frame.Active = false;
            return;
        }
        BagPropSelect.Place(frame, slot.Node, BagPropSelect.OtherSide);
    }

    public void ResetPropSelect()
    {
        if (SelectionFrame is { } frame)
            frame.Active = false;
    }

    /// <summary>
    /// Reads the grid's offset from rest while it moves: far enough one way marks a turn, which happens once the grid has
    /// sprung back to rest. A turn lets go of every choice.
    /// </summary>
    void OnSwipe()
    {
        var step = swipe.Step(contentPosition.Position.X + RestOffset, CurPage, totalpage);
        if (step != 0)
            TurnPage(step);
    }

    void TurnPage(int step)
    {
        SoundManager.Instance.PlaySE(eSEType.PassScroll);
        BackPropItem();
        ResetPropSelect();
        PropSelcet?.Invoke(null);
        PropInfoPage?.SetPropInfo(null, 0);
        CurPage += step;
        ShowContent();
    }

    bool UpdateItem(object[]? args)
    {
        if (Active)
            ShowContent();
        return false;
    }

    protected static void PlayButton() => SoundManager.Instance.PlaySE(eSEType.Button);

    protected static string UiText(int id) => Localization.GetUIText(id);

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
