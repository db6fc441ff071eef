using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The warehouse side of the warehouse window: its pages of sixteen cells, with the cells beyond the warehouse's length
/// locked, and the moves of a piece or a stack back into the bag when a cell is dropped on the bag side. After such a move
/// the bag side shows and picks the item where it landed.
/// </summary>
public sealed partial class WarehouseBar : WindowPage
{
    public const string WarehouseTag = "Warehouse";

    /// <summary>Nine pages for every warehouse, one more for each VIP warehouse bonus.</summary>
    public const int BasePages = 9;

    const int LockedCellText = 106;
    const string CellTemplate = "PropItem";
    const string WidgetFolder = "UI/UIWidget/";

    static readonly eVipAddType[] pageBonuses =
    [
        eVipAddType.Ware6,
        eVipAddType.Ware7,
        eVipAddType.Ware8,
        eVipAddType.Ware9,
        eVipAddType.Ware10,
    ];

    /// <summary>Shows the picked item in the window's info panel; set by the window.</summary>
    public Action<ItemBase?>? PropSelcet { get; set; }

    /// <summary>The warehouse length read at the last redraw.</summary>
    public int warehouseLength { get; private set; }

    /// <summary>The page shown, from 1; back to 1 at every closing.</summary>
    public int curPage { get; private set; } = 1;

    /// <summary>The pages that VIP bonuses add, 0 to 5, read at every redraw.</summary>
    public int addlength { get; private set; }

    public Label PagesText { get; private set; } = null!;

    public WarehouseBagPage WarehouseBagsPage { get; private set; } = null!;

    Node items = null!;
    Button nextPage = null!;
    Button beforePage = null!;
    readonly List<BagItem> _bagItems = [];
    ItemBase? picked;

    /// <summary>The cells of the page, in order.</summary>
    public IReadOnlyList<BagItem> Cells => _bagItems;

    /// <summary>One of the page's cells is being dragged.</summary>
    public bool Lifting => _bagItems.Any(cell => cell.Node.Get<UIDragItem>().IsSelfDrag);

    /// <summary>While a bag cell is dragged, the pointer passes through the cells and arrows to the side's own picture.</summary>
    public void LetPointerThrough(bool through)
    {
        // Called every frame: three plain calls, no list of the three made each time.
        BagGridPage.BlockPointer(items, !through);
        BagGridPage.BlockPointer(nextPage.Node, !through);
        BagGridPage.BlockPointer(beforePage.Node, !through);
    }

    /// <summary>The number of pages the warehouse has at the current VIP level.</summary>
    public int PageCount => BasePages + addlength;

    public override void OnInit()
    {
        InitPage();
        OpenWinInit();
        EventDispatcher.AddObserver(this, WarehouseEvents.OnWarehouseBagPageUpdate, UpdateItem);
        EventDispatcher.AddObserver(this, WarehouseEvents.OnWarehouseEquipmentToBag, SetWarehouseEquipmentToBag);
        EventDispatcher.AddObserver(this, WarehouseEvents.OnWarehousePropToBag, SetWarehousePropToBag);
    }

    public override void OnOpen(params object[] args)
    {
        SelectProp(null);
        SetLockState();
    }

    public override void OnClose()
    {
        curPage = 1;
        SelectProp(null);
    }

    void InitPage()
    {
        WarehouseBagsPage = Node.Parent!.Get<WarehouseBagPage>("Bag");
        PagesText = Get<Label>("Pages/PagesText");
        items = Child("Items");
        nextPage = Get<Button>("ArrowRight");
        beforePage = Get<Button>("ArrowLeft");
        nextPage.OnClick.Set(() => TurnPage(1));
        beforePage.OnClick.Set(() => TurnPage(-1));
    }

    public override void ChangeLanguage() => Localization.SetFont(PagesText);

    void OpenWinInit()
    {
        Localization.SetFont(PagesText);
        _bagItems.Clear();
        var template = ResourcesManager.Instance.GetResource<Node>(CellTemplate, WidgetFolder);
        for (var i = 0; i < WarehouseManager.PageSize && template is not null; i++)
        {
            var cell = template.Clone(items.Children[i]);
            cell.Tag = WarehouseTag;
            cell.Position = System.Numerics.Vector2.Zero;
            cell.Rotation = 0;
            cell.Scale = System.Numerics.Vector2.One;
            cell.GetOrAdd<UIDragItem>();
            var slot = cell.Get<BagItem>();
            slot.Init();
            slot.Show(false);
            _bagItems.Add(slot);
        }
    }

    /// <summary>Redraws the page: the counter, the arrows, the open cells with their entries and the locked ones.</summary>
    public void SetLockState()
    {
        var recharge = ReChargeManager.Instance;
        addlength = pageBonuses.Sum(recharge.GetVIPAdd);
        warehouseLength = PlayerManager.Instance.watehouseData.WarehouseLength;
        PagesText.Text = curPage.ToString(CultureInfo.InvariantCulture) + "/" + PageCount.ToString(CultureInfo.InvariantCulture);
        nextPage.Node.Active = curPage < PageCount;
        beforePage.Node.Active = curPage > 1;
        var entries = WarehouseManager.Instance.GetIndexBagItem(curPage);
        for (var i = 0; i < _bagItems.Count; i++)
        {
            var cell = _bagItems[i];
            if ((curPage - 1) * WarehouseManager.PageSize + i >= warehouseLength)
                SetbagLock(cell);
            else if (i < entries.Count)
                SetPropItem(cell, entries[i]);
            else
                cell.Show(false);
        }
    }

    void TurnPage(int step)
    {
        if (WindowManager.Instance.IsDraging)
            return;
        SoundManager.Instance.PlaySE(eSEType.PassScroll);
        curPage = Math.Clamp(curPage + step, 1, PageCount);
        SelectProp(null);
        SetLockState();
    }

    /// <summary>Puts the shared selection frame on a cell of this page, or hides it.</summary>
    void SelectProp(BagItem? cell)
    {
        if (!Active)
            return;
        WarehouseWindow.PlaceFrame(cell, BagPropSelect.OtherSide, WarehouseWindow.WarehouseFrameScale);
    }

    /// <summary>
    /// Observer of the warehouse's change: the open page lifts its frame and redraws. A cell whose entry is still on the
    /// page (it was only locked or unlocked) gets the frame back, so that the panel's item stays marked.
    /// </summary>
    bool UpdateItem(object[]? args)
    {
        if (!Active)
            return false;
        var kept = WarehouseWindow.FrameSide == BagPropSelect.OtherSide ? picked : null;
        SelectProp(null);
        SetLockState();
        if (kept is not null && _bagItems.Find(cell => cell.Node.Active && cell.curItemBase == kept) is { } cell)
            SelectProp(cell);
        return false;
    }
}
