using System;
using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The bag side of a shop: the bag grid with a ninth tab for the worn pieces, and selling. Outside sell mode a tap shows a
/// thing in the owner's item panel and a double tap uses an item; the sell button switches to sell mode, where taps mark
/// things and a second press sells them after a confirmation; the quick-sell button sells what the quick-sell settings
/// tick. After a purchase the owner asks it to open the page of the bought thing and mark it. It serves any owner screen.
/// </summary>
public sealed partial class ShopBagPage : BagGridPage
{
    /// <summary>The tab of every piece worn by the hero and the partners.</summary>
    public const int WornTab = BagManager.WornPage;

    public const string ChooseFrameTemplate = "ChooseFrame";
    const int ShopTabs = WornTab + 1;
    const float LockedAlpha = 0.5f;
    const float WornAlpha = 0.4f;

    Node SellBtn = null!;
    Node SellLowBtn = null!;
    Node _sellBtnIcon1 = null!;
    Node _sellBtnIcon2 = null!;
    Node _page_Bg1 = null!;
    Node _itemSellBg = null!;

    /// <summary>Set by the owner: false on entering sell mode, true on leaving it (the item panel's lock toggle).</summary>
    public Action<bool>? PropLock { get; set; }

    /// <summary>Sell mode: taps mark things for sale.</summary>
    public bool SellState { get; private set; }

    /// <summary>Pieces marked in sell mode, with the slot that shows each.</summary>
    public Dictionary<long, BagItem> BagEquipmentSellList { get; } = [];

    /// <summary>Stacks marked in sell mode, with the slot that shows each.</summary>
    public Dictionary<long, BagItem> BagPropSellList { get; } = [];

    /// <summary>Pieces the last quick sell chose.</summary>
    public Dictionary<long, BagItem?> BagEquipmentShortcutSellList { get; } = [];

    /// <summary>Stacks the last quick sell chose.</summary>
    public Dictionary<long, BagItem?> BagPropShortcutSellList { get; } = [];

    protected override int TabTotal => ShopTabs;

    protected override void OnGridInit()
    {
        SellBtn = Node.Child("TabMenu/SellBtn");
        SellLowBtn = Node.Child("TabMenu/SellLowBtn");
        _sellBtnIcon1 = SellBtn.Child("Icon1");
        _sellBtnIcon2 = SellBtn.Child("Icon2");
        _page_Bg1 = SellBtn.Child("Page_Bg1");
        _itemSellBg = Node.Child("ItemDeleteBg");
        _itemSellBg.Active = _sellBtnIcon2.Active = _page_Bg1.Active = false;
        UiClick.Set(SellBtn, OnSellClick);
        UiClick.Set(
            SellLowBtn,
            () =>
            {
                PlayButton();
                SellShortcutItem(ReChargeManager.Instance.bagQuickSellData);
            }
        );
        MakeSelectionFrame();
    }

    void MakeSelectionFrame()
    {
        var template = ResourcesManager.Instance.GetResource<Node>(ChooseFrameTemplate, WindowManager.WidgetFolder);
        var frame = template?.Clone(Node) ?? new Node(ChooseFrameTemplate, Node);
        frame.Name = ChooseFrameTemplate;
        frame.Active = false;
        SelectionFrame = frame;
    }

    /// <summary>Opens on bag tab 1 outside sell mode; one argument false hides the two sell buttons.</summary>
    public override void OnOpen(params object[] args)
    {
        var selling = args is not [false, ..];
        SellBtn.Active = selling;
        SellLowBtn.Active = selling;
        base.OnOpen(args);
    }

    public override void OnClose()
    {
        if (SellState)
            SetSellState(false);
        base.OnClose();
    }

    protected override bool IsMarked(ItemBase item) =>
        item switch
        {
            Equipment piece => BagEquipmentSellList.ContainsKey(piece.id),
            ItemProp stack => BagPropSellList.ContainsKey(stack.id),
            _ => false,
        };

    /// <summary>
    /// Nothing on this side drags. In sell mode a locked thing is dimmed to a half and a worn piece on the worn tab further;
    /// outside sell mode everything is drawn clear.
    /// </summary>
    protected override void DrawRules(BagItem slot, UIDragItem drag, ItemBase item)
    {
        SetDrag(drag, DragItemType.None, ItemId(item), null);
        drag.canDrag = false;
        drag.needLongPress = false;
        drag.canDoubleClick = item is ItemProp stack && IsUsable(stack.configData);
        if (!SellState)
            ShowUsable(slot, true);
        else if (item.lockState)
        {
            slot.UnUse = true;
            SetAlpha(slot, LockedAlpha);
        }
        else if (item is Equipment && CurrentIndex == WornTab)
        {
            slot.UnUse = true;
            SetAlpha(slot, WornAlpha);
        }
        else
            ShowUsable(slot, true);
    }

    protected override void OnSlotClick(BagItem slot)
    {
        PlayButton();
        if (!SellState)
        {
            Pick(slot);
            return;
        }
        if (CurrentIndex == WornTab || slot.curItemBase is not { lockState: false } item)
            return;
        PropSelcet?.Invoke(item);
        ToggleMark(slot, item);
    }

    protected override void OnSlotDoubleClick(BagItem slot)
    {
        if (SellState)
        {
            PlayButton();
            return;
        }
        base.OnSlotDoubleClick(slot);
    }

    static long ItemId(ItemBase item) =>
        item switch
        {
            Equipment piece => piece.id,
            ItemProp stack => stack.id,
            _ => 0,
        };
}
