/*
 * Builds and drives the partner window's page of worn pieces, tabs and lists. OnInit finds the
 * nodes and creates one slot per worn position; OnOpen then selects the first tab through OpenPage
 * and fills the slots through UpdateItem. A tab tap goes through TapTab, which opens one list
 * page, closes the other and settles which slots show. The chosen partner is not stored here:
 * Partner reads it from the PartnerWindow at the moment of use. The state shared by these steps is
 * skillPageOpen, which must be set before slots are drawn because SetEquipment takes the drag
 * permission from it.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The partner window's second page: the chosen partner's worn pieces above three tabs, its partner equipment, its magic
/// equipment (worn only in the monster arena) and its skills. A piece dragged from the list onto the partner is put on;
/// a worn piece dragged to the list comes off.
/// </summary>
public sealed partial class PartnerPageTwo : WindowPage
{
    /// <summary>
    /// Length of the ordinary slot array. Positions count from 1, so position 8 sits at index 7,
    /// the last one.
    /// </summary>
    public const int Num = 8;
    /// <summary>
    /// The four equipment types from 31 to 34 count as magic; both ends are included in IsMagic.
    /// </summary>
    const int FirstMagicType = 31;
    const int LastMagicType = 34;
    const int MagicSlotBase = 30;
    /// <summary>
    /// Positions below 9 are ordinary and the rest magic. InitUpEquip sorts the slots by it, and
    /// UpdateItem starts the magic ids there.
    /// </summary>
    const int FirstMagicPosition = 9;
    const string SlotName = "Item";

    /// <summary>
    /// Positions double as node names under "Up" and, less one, as array indexes. A new number here
    /// needs a holder node of that name and an array long enough for it.
    /// </summary>
    static readonly int[] equipindex = [1, 2, 7, 8];
    static readonly int[] dressindex = [9, 10, 11, 12];
    static readonly (string Path, int Text)[] TabTexts =
    [
        ("Tab/1/Button/Text1", 765),
        ("Tab/2/Button/Text1", 766),
        ("Tab/3/Button/Text1", 767),
    ];

    /// <summary>
    /// Indexed by position less one. Just the positions in equipindex are filled, here indexes 0,
    /// 1, 6 and 7, so readers must expect null in between.
    /// </summary>
    readonly BagItem?[] _equipmentItems = new BagItem?[Num];
    /// <summary>
    /// Twelve entries for four slots, because the index is again position less one: positions 9 to
    /// 12 use indexes 8 to 11.
    /// </summary>
    readonly BagItem?[] _dressItems = new BagItem?[12];
    /// <summary>
    /// The holders, not the slots inside them, are kept here so that ShowHolders can switch a whole
    /// set without touching what the slots display.
    /// </summary>
    readonly List<Node> eqipelist = [];
    readonly List<Node> dresslist = [];
    Node TabSelect = null!;
    Node EquipDragTip = null!;

    /// <summary>The skills tab is shown.</summary>
    public bool skillPageOpen { get; private set; }

    /// <summary>Shows a tapped worn piece in the window's item panel.</summary>
    public Action<ItemBase?>? EquipmentSelect { get; set; }

    /// <summary>
    /// Bound in InitPage, so Masked can't be read or set before OnInit has run.
    /// </summary>
    public Node Mask { get; private set; } = null!;

    /// <summary>Covers the page, its pieces, tabs and lists taken away, while the partner is not invited.</summary>
    [NotCloned]
    public bool Masked
    {
        get => Mask.Active;
        set
        {
            // The mask node's own active flag is the state. The three page parts are set to its
            // opposite here, so changing Mask directly would leave them out of step.
            Mask.Active = value;
            foreach (var part in (string[])["Up", "Tab", "Down"])
                Node.Child(part).Active = !value;
        }
    }

    public FriendsEquipPage friendsEquipPage { get; private set; } = null!;

    public FriendsSkillPage friendsSkillPage { get; private set; } = null!;

    /// <summary>
    /// Falls back to partner 1 when the window can't be found, which gives callers an id they can
    /// look up without a null check.
    /// </summary>
    static int Partner => (WindowManager.Instance.GetWindow(WindowID.PartnerWindow) as PartnerWindow)?.curFriendType ?? 1;

    static PartnerWindow? Window => WindowManager.Instance.GetWindow(WindowID.PartnerWindow) as PartnerWindow;

    public override void OnInit()
    {
        // InitPage comes first because it binds EquipDragTip, which InitUpEquip hands to the drag
        // of each slot. The observers come last, when the nodes their handlers may touch are
        // bound.
        InitPage();
        InitUpEquip();
        EventDispatcher.AddObserver(this, SkillEvents.OnSkillUpdate, UpdateSkill);
        EventDispatcher.AddObserver(this, PartnerEvent.EquipOffFriend, EquipOffFriend);
        EventDispatcher.AddObserver(this, PartnerEvent.EquipToFriend, EquipToFriend);
    }

    void InitPage()
    {
        TabSelect = Node.Child("Tab/MenuSelect");
        // The marker stays hidden until SetTabSelect gives it a tab to sit on.
        TabSelect.Active = false;
        friendsEquipPage = Node.Get<FriendsEquipPage>("Down/equippage");
        friendsSkillPage = Node.Get<FriendsSkillPage>("Down/skillpage");
        friendsEquipPage.Prepare();
        friendsSkillPage.Prepare();
        Mask = Node.Child("Mask");
        EquipDragTip = Node.Child("Up/EquipDragTip");
        EquipDragTip.Active = false;
        UiClick.Set(Node.Child("Tab/1"), () => TapTab(1));
        UiClick.Set(Node.Child("Tab/2"), () => TapTab(2));
        UiClick.Set(Node.Child("Tab/3"), () => TapTab(3));
    }

    void InitUpEquip()
    {
        // The bag's item template is loaded once and cloned for each of the eight positions.
        var template = ResourcesManager.Instance.GetResource<Node>(BagGridPage.PropItemTemplate, WindowManager.WidgetFolder);
        foreach (var n in (int[])[.. equipindex, .. dressindex])
        {
            var holder = Node.Child("Up/" + n.ToString(CultureInfo.InvariantCulture));
            // Without a template a bare node takes its place, so the slot components below still
            // have something to sit on and the arrays are filled either way.
            var node = template?.Clone(holder) ?? new Node(SlotName, holder);
            node.Name = SlotName;
            node.Position = Vector2.Zero;
            node.Rotation = 0;
            node.Scale = Vector2.One;
            var drag = node.GetOrAdd<UIDragItem>();
            // The drag type marks what leaves these slots as a piece coming off the partner, and
            // Move shows the piece itself travelling rather than a copy.
            drag.ItemType = DragItemType.EquipOffFriend;
            drag.ShowType = DragShowType.Move;
            drag.TipObject = EquipDragTip;
            var slot = node.GetOrAdd<BagItem>();
            slot.Init();
            slot.Show(false);
            // Position 8 goes to the ordinary set at index 7, position 9 to the magic set at index
            // 8.
            if (n < FirstMagicPosition)
            {
                _equipmentItems[n - 1] = slot;
                eqipelist.Add(holder);
            }
            else
            {
                _dressItems[n - 1] = slot;
                dresslist.Add(holder);
            }
        }
    }

    public override void ChangeLanguage()
    {
        foreach (var (path, text) in TabTexts)
        {
            var label = Node.Get<Label>(path);
            label.Text = Localization.GetUIText(text);
            Localization.SetFont(label);
        }
    }

    public override void OnOpen(params object[] args)
    {
        // OpenPage has to run first: it clears skillPageOpen, and UpdateItem draws the slots with
        // the drag permission that follows from it.
        OpenPage();
        UpdateItem();
    }

    public override void OnClose() { }

    public void OpenPage()
    {
        // The page opens on the first tab whatever was shown when it was last closed.
        friendsEquipPage.Open(Eq_type.Equipt);
        ShowHolders(true);
        friendsSkillPage.Close();
        skillPageOpen = false;
        SetTabSelect(Node.Child("Tab/1"));
        // Partner ids count from 1 but the unlock positions from 0, so partner 1 is checked at
        // position 0.
        Masked = !SkillManager.Instance.IsFriendUnLock(Partner - 1);
        RedrawPanels();
    }

    static void RedrawPanels()
    {
        if (Window is not { } window)
            return;
        // Passing the window's own partner back leaves the choice as it is and reloads that
        // partner's figures.
        window.ShowPracticeText(window.curFriendType);
        window.ShowClose(window.curFriendType);
    }

    void ShowHolders(bool ordinary)
    {
        // The two sets are switched as opposites, so ordinary and magic holders don't show
        // together.
        foreach (var holder in eqipelist)
            holder.Active = ordinary;
        foreach (var holder in dresslist)
            holder.Active = !ordinary;
    }

    void TapTab(int tab)
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        RedrawPanels();
        // The tab number is also its node name, so tab 2 marks "Tab/2".
        SetTabSelect(Node.Child("Tab/" + tab.ToString(CultureInfo.InvariantCulture)));
        switch (tab)
        {
            case 1:
                friendsEquipPage.Open(Eq_type.Equipt);
                friendsSkillPage.Close();
                ShowHolders(true);
                skillPageOpen = false;
                UpdateItem();
                break;
            case 2:
                friendsEquipPage.Open(Eq_type.Dress);
                friendsSkillPage.Close();
                // This case doesn't redraw the slots, so their drags keep the permission of the
                // tab before until AllowDrags runs after the switch.
                ShowHolders(false);
                skillPageOpen = false;
                break;
            // Tab 3, the skills, lands here. The holders are left alone, so the worn set seen on
            // the previous tab stays above the skills.
            default:
                friendsEquipPage.Close();
                friendsSkillPage.Open();
                // Set before UpdateItem, so that the slots are redrawn with dragging off.
                skillPageOpen = true;
                UpdateItem();
                break;
        }
        AllowDrags();
    }

    public void SetTabSelect(Node tab)
    {
        // A tab without a "Button" child leaves the marker where it was.
        if (tab.Find("Button") is not { } button)
            return;
        TabSelect.SetParent(button);
        TabSelect.Position = Vector2.Zero;
        TabSelect.SiblingIndex = 1;
        TabSelect.Active = true;
    }

    /// <summary>Draws the chosen partner's worn ordinary pieces and, from its arena record, its magic ones.</summary>
    public void UpdateItem()
    {
        var t = Partner;
        // The worn array is read by position less one, like the slots. One that is too short, or
        // an empty entry, hides the slot instead of failing.
        var worn = HomeManager.Instance.GetFriendEquips(t);
        foreach (var n in equipindex)
        {
            if (_equipmentItems[n - 1] is not { } slot)
                continue;
            if (n - 1 < worn.Length && worn[n - 1] is { } piece)
                SetEquipment(slot, piece);
            else
                slot.Show(false);
        }
        // The magic slots are cleared before the record is looked up; otherwise a partner without
        // one would go on showing the previous partner's magic pieces.
        foreach (var n in dressindex)
            _dressItems[n - 1]?.Show(false);
        if (PVPDataManager.Instance.GetPartnerData(t) is not { } record)
            return;
        var ids = record.MagicEquips;
        for (var k = 0; k < ids.Length; k++)
        {
            // Id k belongs to position 9 + k, so the first goes to index 8 and the fourth to index
            // 11. An id of 0 or less, or one that finds no piece, leaves its slot hidden.
            if (
                ids[k] > 0
                && EquipmentManager.Instance.GetEquitment(ids[k]) is { } piece
                && _dressItems[FirstMagicPosition - 1 + k] is { } slot
            )
                SetEquipment(slot, piece);
        }
    }

    /// <summary>A worn piece's slot: its level and strengthening, a tap that shows it, and a drag only off the skills tab.</summary>
    public void SetEquipment(BagItem slot, Equipment piece)
    {
        // ShowItem runs first, and the lines after it then set the count, marks and star text that
        // a worn piece should have.
        slot.ShowItem(piece);
        slot.Count = "";
        slot.New = false;
        slot.Lock = false;
        slot.Star = Localization.GetText(FriendsEquipPage.LevelText) + piece.equipmentConfig.Level.ToString(CultureInfo.InvariantCulture);
        var drag = slot.Node.Get<UIDragItem>();
        drag.Enabled = true;
        drag.SetItemID(piece.id);
        drag.canDrag = !skillPageOpen;
        // The handlers hold this piece and slot, and each redraw replaces them, so a tap shows the
        // piece drawn last.
        drag.pointClick = _ =>
        {
            SoundManager.Instance.PlaySE(eSEType.Button);
            ShowWorn(piece);
            SelectEquipmentItem(slot);
        };
        // The frame is hidden as the drag starts so that it doesn't stay behind on the slot the
        // piece is leaving.
        drag.pointBeginDrag = _ => SelectEquipmentItem(null);
        drag.pointEndDrag = _ => ShowWorn(piece);
    }

    // A worn piece is no bag pick: the item panel shows it without comparing it with the hero's own piece.
    void ShowWorn(Equipment piece)
    {
        BagPage.SelectState = false;
        EquipmentSelect?.Invoke(piece);
    }

    // Worn pieces drag off only while the skills tab is hidden; a tab that does not redraw the slots still sets this.
    void AllowDrags()
    {
        foreach (var slot in (BagItem?[])[.. _equipmentItems, .. _dressItems])
            if (slot?.Node.Find<UIDragItem>() is { } drag)
                drag.canDrag = !skillPageOpen;
    }

    /// <summary>
    /// Null hides the frame. The frame belongs to the window and not to this page, which is why
    /// this can be static.
    /// </summary>
    public static void SelectEquipmentItem(BagItem? slot) => PartnerWindow.PlaceShared(slot?.Node);

    bool UpdateSkill(object[]? args)
    {
        // Skill updates also arrive while the page is closed or on another tab; those leave the
        // skill list alone.
        if (Active && skillPageOpen)
            friendsSkillPage.OpenPage();
        return false;
    }

    /// <summary>
    /// The null-free test to make before MagicSlot, whose result only has meaning for types 31 to
    /// 34.
    /// </summary>
    static bool IsMagic(Equipment piece) => piece.equipmentConfig.Type is >= FirstMagicType and <= LastMagicType;

    /// <summary>
    /// Turns a magic type into a slot number counted from 1: 31 gives 1 and 34 gives 4.
    /// </summary>
    static int MagicSlot(Equipment piece) => piece.equipmentConfig.Type - MagicSlotBase;
}
