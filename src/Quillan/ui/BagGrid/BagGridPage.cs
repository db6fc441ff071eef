using System;
using System.Collections.Generic;
using System.Globalization;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The grid of bag slots that every item screen shows beside its other side: a row of eight page tabs, one page of slots at
/// a time in the order the stores give, locked cells beyond the capacity, a tapped slot marked by the host's one selection
/// frame and reported through <see cref="PropSelcet"/>. A screen's bag page derives from it and says only what differs:
/// which entries a tab holds, how a slot drags, and what a tap or a double tap does.
/// </summary>
public abstract partial class BagGridPage : WindowPage
{
    public const int TabCount = 8;
    public const int LastBagPage = 6;

    /// <summary>No slot of the shown page is picked.</summary>
    public const int NoPick = -1;

    public const string PropItemTemplate = "PropItem";
    public const string SlotTag = "Item";
    public const int LockedCellText = 199;

    protected const string MenuIndexPath = "TabMenu/MenuIndex";
    protected const string MenuSelectPath = "TabMenu/MenuIndex/MenuSelect";
    protected const string GridPath = "Grid";

    Node[] _menuTab = [];
    BagItem[] _bagItems = [];
    Node _menuSelect = null!;

    /// <summary>Tells the host which entry was picked; null clears the pick.</summary>
    public Action<ItemBase?>? PropSelcet { get; set; }

    /// <summary>The page shown, 0 to 7.</summary>
    public int CurrentIndex { get; private set; }

    /// <summary>Slots of one page, read once from the global row.</summary>
    public int BagLimit { get; private set; }

    public int SetBagLimit
    {
        get => BagLimit;
        set => BagLimit = value;
    }

    /// <summary>The slot last picked on the shown page, or <see cref="NoPick"/>.</summary>
    public int lastClickIndex { get; protected set; } = NoPick;

    /// <summary>The slot widgets, made once on the first opening and re-bound by every redraw.</summary>
    public IReadOnlyList<BagItem> Slots => _bagItems;

    /// <summary>The tabs, by page index.</summary>
    public IReadOnlyList<Node> Tabs => _menuTab;

    /// <summary>The entries the shown page holds, as last drawn.</summary>
    public IReadOnlyList<ItemBase> Shown { get; private set; } = [];

    /// <summary>The host screen's one selection frame (its state 1 marks a slot of this grid), given by the host.</summary>
    public Node? SelectionFrame { get; set; }

    /// <summary>The drop hint a wearable slot shows while it is dragged: the host's worn side.</summary>
    public Node? WearDropTip { get; set; }

    /// <summary>How many page tabs the grid has; the bag's eight by default.</summary>
    protected virtual int TabTotal => TabCount;

    /// <summary>The tag of the slots, which drops from other sides look for; a grid whose slots take no drop has its own.</summary>
    protected virtual string SlotTagName => SlotTag;

    /// <summary>The page the grid starts on at every opening.</summary>
    protected virtual int FirstPage => 1;

    /// <summary>The entries of one tab; the bag's own are written into a list the grid keeps from one drawing to the next.</summary>
    protected virtual List<ItemBase> PageItems(int index)
    {
        BagManager.Instance.FillIndexBagItem(index, bagPage);
        return bagPage;
    }

    readonly List<ItemBase> bagPage = [];

    /// <summary>How many entries the grid can hold; cells past it are locked.</summary>
    protected virtual int Capacity => BagManager.Instance.Bag_MAX;

    /// <summary>Bag pages 1 to 6 lock their cells past the capacity; the treasure-map pages never do.</summary>
    protected virtual bool IsLockedCell(int index, int position) => index <= LastBagPage && position + (index - 1) * BagLimit >= Capacity;

    public override void OnInit()
    {
        InitMenu();
        InitBag();
        OnGridInit();
        EventDispatcher.AddObserver(this, BagEvents.OnUpdateItem, UpdateItem);
    }

    /// <summary>What a subclass binds once, after the tabs and slots exist.</summary>
    protected virtual void OnGridInit() { }

    public override void OnOpen(params object[] args)
    {
        OpenBagPage(FirstPage);
        RefreshTabLocks();
    }

    /// <summary>The shown page again, its level texts in the new language.</summary>
    public override void ChangeLanguage()
    {
        if (Active)
            UpdateBag(CurrentIndex);
    }

    public override void OnClose()
    {
        if (SelectionFrame is { } frame)
        {
            frame.SetParent(Node);
            frame.Active = false;
        }
        lastClickIndex = NoPick;
    }

    void InitBag()
    {
        BagLimit = ConfigPool.Instance.GetConfig<GlobalConfig>(1)?.BagLimit ?? 0;
        var grid = Node.Child(GridPath);
        var count = Math.Min(BagLimit, grid.Children.Count);
        _bagItems = new BagItem[count];
        var template = ResourcesManager.Instance.GetResource<Node>(PropItemTemplate, WindowManager.WidgetFolder);
        for (var i = 0; i < count; i++)
            _bagItems[i] = MakeSlot(template, grid.Children[i]);
    }

    BagItem MakeSlot(Node? template, Node cell)
    {
        var node = template?.Clone(cell) ?? new Node(PropItemTemplate, cell);
        node.Tag = SlotTagName;
        node.Position = Vector2.Zero;
        node.Rotation = 0;
        node.Scale = Vector2.One;
        node.GetOrAdd<UIDragItem>();
        var slot = node.GetOrAdd<BagItem>();
        slot.Init();
        slot.offset.GetOrAdd<Group>();
        slot.Show(false);
        node.GetOrAdd<Button>();
        return slot;
    }

    /// <summary>Shows page <paramref name="index"/> from a clean pick.</summary>
    public void OpenBagPage(int index)
    {
        CurrentIndex = index;
        SelectMenu(_menuTab[index]);
        lastClickIndex = NoPick;
        SelectProp(null);
        UpdateBag(index);
        ResetPropSelect();
        OnPageOpened();
    }

    /// <summary>What a subclass does once a tab has been opened from a clean pick.</summary>
    protected virtual void OnPageOpened() { }

    /// <summary>Hides every slot.</summary>
    public void RemoveAllItem()
    {
        foreach (var slot in _bagItems)
            slot.Show(false);
    }

    /// <summary>
    /// Redraws page <paramref name="index"/> and picks again the slot that was picked, or the last filled one when the page
    /// shrank below it; an emptied page clears the pick.
    /// </summary>
    public void UpdateBag(int index)
    {
        RemoveAllItem();
        var list = PageItems(index);
        Shown = list;
        for (var p = 0; p < _bagItems.Length; p++)
        {
            if (IsLockedCell(index, p))
                SetbagLock(_bagItems[p]);
            else if (p < list.Count)
                SetPropItem(_bagItems[p], list[p]);
        }
        RestorePick(list);
    }

    void RestorePick(List<ItemBase> list)
    {
        if (lastClickIndex == NoPick)
            return;
        lastClickIndex = Math.Min(lastClickIndex, list.Count - 1);
        if (lastClickIndex < 0)
        {
            lastClickIndex = NoPick;
            SelectProp(null);
            PropSelcet?.Invoke(null);
            return;
        }
        SelectProp(_bagItems[lastClickIndex]);
        PropSelcet?.Invoke(list[lastClickIndex]);
    }

    /// <summary>Observer of the bag's change event: the open grid redraws its page at once.</summary>
    protected bool UpdateItem(object[]? args)
    {
        if (Active)
            UpdateBag(CurrentIndex);
        return false;
    }

    /// <summary>Puts the selection frame on a slot; null hides it. A closed grid leaves the frame alone.</summary>
    public void SelectProp(BagItem? slot)
    {
        if (!Active || SelectionFrame is not { } frame)
            return;
        if (slot is null)
        {
            frame.Active = false;
            return;
        }
        BagPropSelect.Place(frame, slot.Node, BagPropSelect.BagSide);
        slot.Choose = true;
    }

    /// <summary>Clears a pick of this grid; a frame that marks the other side stays where it is.</summary>
    public void ResetPropSelect()
    {
        if (SelectionFrame?.Find<BagPropSelect>() is not { SetSelectState: BagPropSelect.BagSide } || SelectionFrame is not { } frame)
            return;
        frame.Active = false;
        PropSelcet?.Invoke(null);
    }

    /// <summary>The index of a slot widget on the page, or <see cref="NoPick"/>.</summary>
    protected int IndexOf(BagItem slot) => Array.IndexOf(_bagItems, slot);

    /// <summary>Marks a slot as the pick of a plain tap.</summary>
    protected void Pick(BagItem slot)
    {
        foreach (var other in _bagItems)
            other.Choose = false;
        lastClickIndex = IndexOf(slot);
        SelectProp(slot);
        PropSelcet?.Invoke(slot.curItemBase);
    }

    protected static void PlayButton() => SoundManager.Instance.PlaySE(eSEType.Button);

    protected static string UiText(int id) => Localization.GetUIText(id);

    protected static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);
}
