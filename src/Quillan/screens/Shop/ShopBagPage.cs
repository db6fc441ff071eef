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

    /// <summary>Sell mode: taps mark things for sale.</summary>
    public bool SellState => Choosing;

    /// <summary>Pieces marked in sell mode, with the slot that shows each.</summary>
    public Dictionary<long, BagItem> BagEquipmentSellList => ChosenEquipment;

    /// <summary>Stacks marked in sell mode, with the slot that shows each.</summary>
    public Dictionary<long, BagItem> BagPropSellList => ChosenProps;

    /// <summary>Pieces the last quick sell chose.</summary>
    public Dictionary<long, BagItem?> BagEquipmentShortcutSellList { get; } = [];

    /// <summary>Stacks the last quick sell chose.</summary>
    public Dictionary<long, BagItem?> BagPropShortcutSellList { get; } = [];

    protected override int TabTotal => ShopTabs;

    protected override void OnGridInit()
    {
        SellBtn = BindModeButton("TabMenu/SellBtn", OnSellClick);
        SellLowBtn = Node.Child("TabMenu/SellLowBtn");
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

    /// <summary>In sell mode the worn tab's pieces are neither shown nor marked by a tap.</summary>
    protected override void OnSlotClick(BagItem slot)
    {
        if (SellState && CurrentIndex == WornTab)
        {
            PlayButton();
            return;
        }
        base.OnSlotClick(slot);
    }

    /// <summary>Gifts and worn pieces are never sold.</summary>
    protected override bool CanChoose(ItemBase item) => item is not Equipment { wearState: true } && base.CanChoose(item);

    static long ItemId(ItemBase item) =>
        item switch
        {
            Equipment piece => piece.id,
            ItemProp stack => stack.id,
            _ => 0,
        };
}
