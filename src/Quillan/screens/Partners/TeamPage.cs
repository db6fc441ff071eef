/*
 * Shows the carry team and support place and turns taps, drops and events into changes of the
 * team. Each change follows one path: the skill manager is updated first, a sound plays, and
 * SetTeamState redraws every card from the manager's data, so the cards hold no state that must be
 * kept in step. ShowTeam also works out needMoney, which the purchase dialog and BuySlot use, so a
 * redraw has to come before a purchase. OnInit must have filled the card fields before any redraw.
 */
using System.Collections.Generic;
using System.Globalization;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The carry team: two carry places, bought open one after the other with diamonds, and the support place. Partner cards
/// dragged from the window's list fill them; a member dragged away leaves. The team itself lives in the skill manager.
/// </summary>
public sealed class TeamPage : WindowPage, IPartnerTeam
{
    /// <summary>
    /// Charged while both carry places are locked; SecondSlotPrice applies once a single one is
    /// left.
    /// </summary>
    public const int FirstSlotPrice = 5_000;
    public const int SecondSlotPrice = 10_000;
    public const int CarrySlots = 2;

    const int FewDiamondsText = 70;
    const int BuyText = 755;
    const int DiamondIcon = 2;
    const int CardNormal = 3;
    const int CardLocked = 0;

    /// <summary>
    /// Label paths below this page's node, each with its text id; ChangeLanguage walks the whole
    /// table, so a further label needs only an entry here.
    /// </summary>
    static readonly (string Path, int Text)[] Texts =
    [
        ("TitleText", 745),
        ("Team1/Title", 750),
        ("1/Title", 751),
        ("2/Title", 752),
        ("3/Title", 753),
        ("Tip", 754),
    ];

    readonly List<FriendItem> carryTeam = [];
    FriendItem supportTeam = null!;

    /// <summary>What the next carry place costs, as the last redraw worked it out.</summary>
    public int needMoney { get; private set; }

    public IReadOnlyList<FriendItem> CarryCards => carryTeam;

    public FriendItem SupportCard => supportTeam;

    public override void OnInit()
    {
        // Node names count from 1 and the list from 0: node "1" becomes carryTeam[0], the index
        // used for unlock checks and team rows.
        for (var k = 1; k <= CarrySlots; k++)
        {
            var card = Node.Get<FriendItem>(k.ToString(CultureInfo.InvariantCulture) + "/FriendItem");
            card.Init();
            carryTeam.Add(card);
        }
        supportTeam = Node.Get<FriendItem>("3/FriendItem");
        supportTeam.Init();
        UiClick.Set(
            Node.Child("Detail"),
            () =>
            {
                SoundManager.Instance.PlaySE(eSEType.Button);
                WindowManager.Instance.OpenWindow(WindowID.HelpWindow, helpWindwoType.Help_FriendTeam);
            }
        );
        // The observers are added at initialisation and OnClose removes none, so each handler
        // checks Active itself and ignores events while the page is closed.
        EventDispatcher.AddObserver(this, SkillEvents.RemoveEquipTeam, RemoveEquipTeam);
        EventDispatcher.AddObserver(this, SkillEvents.RemoveSupport, RemoveSupport);
        EventDispatcher.AddObserver(this, SkillEvents.EquipTeamSwap, EquipTeamSwap);
    }

    public override void OnOpen(params object[] args) => SetTeamState();

    public override void OnClose() { }

    public override void ChangeLanguage()
    {
        foreach (var (path, text) in Texts)
        {
            var label = Node.Get<Label>(path);
            label.Text = Localization.GetUIText(text);
            Localization.SetFont(label);
        }
    }

    public void OpenPage() => SetTeamState();

    public void SetTeamState()
    {
        ShowSupport(SkillManager.Instance.GetSupportTeam());
        ShowTeam(SkillManager.Instance.GetEquipTeam());
    }

    /// <summary>
    /// Draws the carry places: open ones normal, locked ones padlocked; the members fill the open places in order. The
    /// next place's price follows how many are still locked.
    /// </summary>
    public void ShowTeam(List<FriendattributeConfig?> rows)
    {
        var locked = 0;
        needMoney = 0;
        var skills = SkillManager.Instance;
        for (var k = 0; k < CarrySlots; k++)
        {
            var card = carryTeam[k];
            var open = skills.IsTeamUnLock(k);
            card.SetState(open ? CardNormal : CardLocked);
            if (!open)
                locked++;
            // Runs on each pass, so the last count of locked places decides. Both locked: 10,000
            // after the first pass, then 5,000 after the second. Only the second locked: 0, then
            // 10,000. None locked: it stays 0.
            needMoney = locked switch
            {
                1 => SecondSlotPrice,
                2 => FirstSlotPrice,
                _ => needMoney,
            };
            // Every place is emptied and made undraggable first, so a member who has left does not
            // linger; the second loop restores only the occupied places.
            card.SetFriendItem(null);
            card.Show(false);
            var drag = card.Node.GetOrAdd<UIDragItem>();
            drag.Enabled = true;
            drag.ItemType = DragItemType.EquipFriendSwap;
            drag.ShowType = DragShowType.Move;
            drag.canDrag = false;
            drag.canDoubleClick = true;
            drag.pointBeginDrag = _ => SelectProp(null);
            // The card is declared inside the loop, so each handler keeps its own. Assigning the
            // handlers instead of adding them keeps repeated redraws from stacking them up.
            drag.pointClick = _ => OnCarryTap(card);
            drag.pointDoubleClick = _ => SoundManager.Instance.PlaySE(eSEType.Button);
            if (open)
                Node.Child((k + 1).ToString(CultureInfo.InvariantCulture) + "/Lock").Active = false;
        }
        for (var k = 0; k < rows.Count && k < CarrySlots; k++)
        {
            // A row's index is its place, so a null row leaves a gap: with both places open, rows
            // of null and X put X in the second place. A row for a locked place is not drawn.
            if (rows[k] is not { } row || !skills.IsTeamUnLock(k))
                continue;
            carryTeam[k].SetFriendItem(row, false);
            var drag = carryTeam[k].Node.Get<UIDragItem>();
            drag.canDrag = true;
            // The drag carries the partner's row id, so it is set only together with canDrag.
            drag.SetItemID(row.id);
        }
    }

    public void ShowSupport(FriendattributeConfig? row)
    {
        // Clears the card and its drag before looking at the row; with no row the place stays
        // empty, cannot be dragged, and a tap only hides the frame.
        supportTeam.SetFriendItem(null);
        supportTeam.Show(false);
        var drag = supportTeam.Node.GetOrAdd<UIDragItem>();
        drag.Enabled = true;
        drag.ItemType = DragItemType.SupportFriendSwap;
        drag.ShowType = DragShowType.Move;
        drag.canDrag = false;
        drag.pointClick = _ => SelectProp(null);
        if (row is null)
            return;
        supportTeam.SetFriendItem(row, false);
        drag.canDrag = true;
        drag.SetItemID(row.id);
        drag.pointClick = _ => SelectProp(supportTeam);
    }

    /// <summary>Puts the window's shared frame on a card, or hides it for none.</summary>
    public void SelectProp(FriendItem? card) => PartnerWindow.PlaceShared(card?.Node);

    /// <summary>
    /// A locked place offers the purchase, with BuySlot run on confirmation; an open one takes the
    /// selection frame, even when empty.
    /// </summary>
    void OnCarryTap(FriendItem card)
    {
        if (card.IsLock())
        {
            WindowManager.Instance.ResetSkillDialoge("", Localization.GetUIText(BuyText), needMoney, BuySlot, null, DiamondIcon);
            return;
        }
        Debuger.Log("已解锁");
        SelectProp(card);
    }

    /// <summary>Opens the first locked carry place for its price in diamonds; too few diamonds spend nothing.</summary>
    void BuySlot()
    {
        var hero = GameApp.player;
        // The balance is checked again on confirmation, against the current needMoney; a missing
        // player is treated like too few diamonds.
        if (hero is null || hero.CP < needMoney)
        {
            WindowManager.Instance.SetOneButtonText(Localization.GetUIText(FewDiamondsText), null);
            return;
        }
        hero.UseCP(needMoney, eChannelType.UnlockEquipTeam);
        var skills = SkillManager.Instance;
        // The index is read before TeamUnLockPos, because afterwards it would no longer point at
        // the place being opened. The range check guards only the effect; the unlock itself runs
        // either way.
        var index = skills.GetTeamUnLockPosIndex();
        if (index >= 0 && index < CarrySlots)
            PartnerWindow.PlayEffect(carryTeam[index].Node);
        SoundManager.Instance.PlaySE(eSEType.ui_Get);
        skills.TeamUnLockPos();
        // The redraw shows the place as open and moves needMoney on to the next price, or to 0
        // when none is left.
        SetTeamState();
    }

    public void TeamToEquip(int id, int pos)
    {
        if (!Active)
            return;
        Debuger.Log("id " + id + " pos " + pos);
        SkillManager.Instance.AddEquiptTeam(id, pos, true);
        SoundManager.Instance.PlaySE(eSEType.WearEquip);
        SetTeamState();
    }

    public void TeamToSupport(int id)
    {
        if (!Active)
            return;
        SkillManager.Instance.AddSupportTeam(id, true);
        SoundManager.Instance.PlaySE(eSEType.WearEquip);
        SetTeamState();
    }

    /// <summary>
    /// Expects the partner id and then the slot; a shorter or null argument list changes nothing.
    /// </summary>
    bool RemoveEquipTeam(object[]? args)
    {
        if (!Active || args is not { Length: >= 2 })
            return false;
        var (id, slot) = (ToInt(args[0]), ToInt(args[1]));
        Debuger.Log("id " + id + " pos " + slot);
        SkillManager.Instance.RemoveEquipTeam(id, slot);
        SoundManager.Instance.PlaySE(eSEType.RemoveEquip);
        SetTeamState();
        return false;
    }

    bool RemoveSupport(object[]? args)
    {
        if (!Active || args is not { Length: >= 1 })
            return false;
        SkillManager.Instance.RemoveSupportTeam(ToInt(args[0]));
        SoundManager.Instance.PlaySE(eSEType.RemoveEquip);
        SetTeamState();
        return false;
    }

    /// <summary>
    /// Takes two values for SwapTeamEquip, in the order they arrive.
    /// </summary>
    bool EquipTeamSwap(object[]? args)
    {
        if (!Active || args is not { Length: >= 2 })
            return false;
        var (first, second) = (ToInt(args[0]), ToInt(args[1]));
        Debuger.Log("id1 " + first + " id2 " + second);
        SkillManager.Instance.SwapTeamEquip(first, second);
        SoundManager.Instance.PlaySE(eSEType.WearEquip);
        SetTeamState();
        return false;
    }

    /// <summary>
    /// Event arguments arrive as plain objects, so this accepts any boxed number or numeric string;
    /// null becomes 0, and text that is not a number throws.
    /// </summary>
    static int ToInt(object value) => System.Convert.ToInt32(value, CultureInfo.InvariantCulture);
}
