/*
 * Shows equipment in two groups of twelve slots that take turns as the visible page: odd pages
 * draw into the first group, even pages into the second, so neighbouring pages never share slots.
 * OnInit builds the slots and must run before anything draws. Opening the page, a change of
 * partner, a bag update and a swipe all end in Fill, which lists the pieces again from the
 * equipment manager, bounds the page number and places both groups. Taps and swipes report the
 * selection through PropSelcet, with null meaning nothing is selected.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The bag's partner or magic equipment, twelve to a page, dragged onto the chosen partner to put it on. Pages turn by
/// swiping the list; the neighbouring page waits beside the shown one so that it slides in.
/// </summary>
public sealed class FriendsEquipPage : WindowPage
{
    public const int LevelText = 74;
    public const int PageSize = 12;
    public const string SlotName = "Equip";

    const int FirstPartnerType = 11;
    const int LastPartnerType = 18;
    const int FirstMagicType = 31;
    const int LastMagicType = 34;
    const float DimmedAlpha = 0.4f;
    const float RestOffset = 164;
    const float TurnMark = 80;
    const float RestBand = 2;
    const float NeighbourX = 714;
    const string TooHighFormat = " <color=#ff0000>{0}{1}</color>";

    readonly BagItem[] _bagItems = new BagItem[PageSize * 2];
    /// <summary>
    /// Keyed by page number modulo 2: key 1 holds the first twelve slots, for odd pages, and key 0
    /// the last twelve, for even pages.
    /// </summary>
    readonly Dictionary<int, BagItem[]> dicBagItems = [];
    Node items1 = null!;
    Node items2 = null!;
    Node content = null!;
    Node BagDragTip = null!;
    Label PagesText = null!;
    readonly PageSwipe swipe = new(-TurnMark, TurnMark, RestBand);
    /// <summary>
    /// The first group's position as laid out, read in OnInit before Fill moves either group; the
    /// shown page is put here and its neighbour is offset from it.
    /// </summary>
    Vector2 rest;

    public ScrollArea scrollRect { get; private set; } = null!;

    public Action<ItemBase?>? PropSelcet { get; set; }

    public int friendtype { get; private set; } = 1;

    public Eq_type eqtype { get; private set; } = Eq_type.Equipt;

    public int CurPage { get; private set; } = 1;

    public int totalpage { get; private set; } = 1;

    public List<Equipment> listFriendsEquip { get; } = [];

    /// <summary>The slots of the page shown, in order.</summary>
    public IReadOnlyList<BagItem> ShownSlots => dicBagItems[CurPage % 2];

    public override void OnInit()
    {
        PagesText = Node.Get<Label>("Pages/PagesText");
        content = Node.Child("Content/content");
        items1 = content.Child("Items1");
        items2 = content.Child("Items2");
        rest = items1.Position;
        scrollRect = Node.Get<ScrollArea>("Content");
        BagDragTip = Node.Child("BagDragTip");
        BagDragTip.Active = false;
        var template = ResourcesManager.Instance.GetResource<Node>(BagGridPage.PropItemTemplate, WindowManager.WidgetFolder);
        for (var i = 0; i < _bagItems.Length; i++)
        {
            var group = i < PageSize ? items1 : items2;
            // Cells are named from 1 within each group, so slot 11 goes to cell "12" of the first
            // group and slot 12 to cell "1" of the second.
            var cell = group.Child((i % PageSize + 1).ToString(CultureInfo.InvariantCulture));
            var node = template?.Clone(cell) ?? new Node(SlotName, cell);
            node.Name = SlotName;
            node.Position = Vector2.Zero;
            node.Scale = Vector2.One;
            var drag = node.GetOrAdd<UIDragItem>();
            drag.mScrollArea = scrollRect;
            drag.ItemType = DragItemType.EquipToFriend;
            drag.ShowType = DragShowType.Move;
            drag.TipObject = BagDragTip;
            var slot = node.GetOrAdd<BagItem>();
            slot.Init();
            // SetSlot dims a slot through this group's alpha, so the group belongs on the offset
            // node, not on the slot's root.
            slot.offset.GetOrAdd<Group>();
            slot.Show(false);
            _bagItems[i] = slot;
        }
        dicBagItems[1] = _bagItems[..PageSize];
        dicBagItems[0] = _bagItems[PageSize..];
        scrollRect.OnValueChanged.Add(_ => OnSwipe());
        EventDispatcher.AddObserver(
            this,
            BagEvents.OnUpdateItem,
            _ =>
            {
                // A hidden page skips the update, because OnOpen lists the bag again anyway.
                if (Active)
                    Fill();
                return false;
            }
        );
    }

    public override void OnOpen(params object[] args)
    {
        // Without a list kind in the arguments the page keeps the kind it showed last; likewise,
        // without a partner window it keeps the last partner.
        var kind = args.Length > 0 && args[0] is Eq_type given ? given : eqtype;
        var window = WindowManager.Instance.GetWindow(WindowID.PartnerWindow) as PartnerWindow;
        ShowFriendEquips(window?.curFriendType ?? friendtype, kind);
        PartnerWindow.PlaceShared(null);
        PropSelcet?.Invoke(null);
    }

    public override void OnClose() { }

    public override void ChangeLanguage() => Localization.SetFont(PagesText);

    /// <summary>Page 1 of a list kind for a partner.</summary>
    public void ShowFriendEquips(int friendType, Eq_type kind)
    {
        friendtype = friendType;
        eqtype = kind;
        CurPage = 1;
        totalpage = 1;
        Fill();
    }

    public void EquipToFriend(int friendType) => Redraw(friendType);

    public void EquipOffFriend(int friendType) => Redraw(friendType);

    void Redraw(int friendType)
    {
        // A closed page ignores the new partner and takes the current one from the partner window
        // when it opens. An open page keeps its page number here, unlike ShowFriendEquips, which
        // goes back to page 1.
        if (!Active)
            return;
        friendtype = friendType;
        Fill();
    }

    /// <summary>
    /// Lists the kind's pieces again and draws the page. The page stays inside the list, so that putting on the last page's
    /// only piece shows the page before it rather than an empty one.
    /// </summary>
    void Fill()
    {
        listFriendsEquip.Clear();
        listFriendsEquip.AddRange(EquipmentManager.Instance.BagEquipmentList.Where(Listed));
        // Rounds up: 24 pieces give 35 / 12 = 2 pages and 25 give 36 / 12 = 3. An empty list still
        // counts as one page, which keeps the clamp below valid.
        totalpage = Math.Max(1, (listFriendsEquip.Count + PageSize - 1) / PageSize);
        CurPage = Math.Clamp(CurPage, 1, totalpage);
        PagesText.Text = Number(CurPage) + "/" + Number(totalpage);
        DrawGroup(dicBagItems[CurPage % 2], CurPage);
        var current = CurPage % 2 == 1 ? items1 : items2;
        var other = current == items1 ? items2 : items1;
        current.Position = rest;
        if (totalpage > 1)
        {
            // The other group can hold only one neighbour: the next page, placed to the right, or
            // on the last page the one before it, placed to the left. With three pages, page 2 has
            // page 3 beside it and page 3 has page 2.
            var neighbour = CurPage < totalpage ? CurPage + 1 : CurPage - 1;
            DrawGroup(dicBagItems[neighbour % 2], neighbour);
            other.Position = rest + new Vector2(neighbour > CurPage ? NeighbourX : -NeighbourX, 0);
        }
        else
            foreach (var slot in dicBagItems[(CurPage + 1) % 2])
                slot.Show(false);
    }

    bool Listed(Equipment piece)
    {
        // Only magic equipment is filtered by wear state; partner equipment is listed by type
        // alone.
        var type = piece.equipmentConfig.Type;
        return eqtype switch
        {
            Eq_type.Equipt => type is >= FirstPartnerType and <= LastPartnerType,
            Eq_type.Dress => type is >= FirstMagicType and <= LastMagicType && !piece.wearState,
            _ => false,
        };
    }

    void DrawGroup(BagItem[] slots, int page)
    {
        for (var j = 0; j < slots.Length; j++)
        {
            // Page 2 starts at index 12, so its third slot shows piece 14; slots past the end of
            // the list are hidden.
            var index = (page - 1) * PageSize + j;
            if (index < listFriendsEquip.Count)
                SetSlot(slots[j], listFriendsEquip[index]);
            else
                slots[j].Show(false);
        }
    }

    /// <summary>A piece the partner may wear drags; one above its practice level is dimmed, its level in red.</summary>
    void SetSlot(BagItem slot, Equipment piece)
    {
        slot.ShowItem(piece);
        slot.Choose = false;
        slot.Select = false;
        var row = piece.equipmentConfig;
        var level = Number(row.Level);
        var prefix = Localization.GetText(LevelText);
        // The red level compares the partner's practice level with the row, while dimming and
        // dragging follow IsFriendCanWear, so the two are decided separately.
        slot.Star =
            HomeManager.Instance.GetFriendManaLv(friendtype) < row.Level
                ? string.Format(CultureInfo.InvariantCulture, TooHighFormat, prefix, level)
                : prefix + level;
        var wearable = piece.IsFriendCanWear((eFriendType)friendtype);
        slot.UnUse = !wearable;
        slot.offset.GetOrAdd<Group>().Alpha = wearable ? 1 : DimmedAlpha;
        var drag = slot.Node.Get<UIDragItem>();
        drag.Enabled = true;
        // Only dragging is refused for a piece the partner can't wear; the drag item stays enabled
        // and its click handler is still set.
        drag.canDrag = wearable;
        drag.SetItemID(piece.id);
        // The handlers capture this piece, so they must be set again whenever the slot is given
        // another one.
        drag.pointClick = _ => Tap(slot, piece);
        drag.pointBeginDrag = _ => PartnerWindow.PlaceShared(null);
    }

    void Tap(BagItem slot, Equipment piece)
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        slot.New = false;
        piece.newState = false;
        // Clears both groups, since the neighbouring page's slots are filled too.
        foreach (var other in _bagItems)
            other.Choose = false;
        PartnerWindow.PlaceShared(slot.Node);
        PropSelcet?.Invoke(piece);
    }

    void OnSwipe()
    {
        // The step is added to the page number, and zero means no turn. The selection is dropped
        // before the redraw because its slot may then show another piece.
        var step = swipe.Step(content.Position.X + RestOffset, CurPage, totalpage);
        if (step == 0)
            return;
        SoundManager.Instance.PlaySE(eSEType.PassScroll);
        PropSelcet?.Invoke(null);
        CurPage += step;
        Fill();
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
