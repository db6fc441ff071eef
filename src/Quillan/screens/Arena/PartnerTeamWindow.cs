/*
 * Edits the partners behind the monster board and shows what they add to the team. ShowTopData
 * clears the upper half, then passes one totals dictionary through ShowMember for each partner and
 * ShowGroup for the combination, and writes the sums last. ShowBottomData draws the cards to
 * choose from. Taps and the swap event change the working copy in PVPDataManager, and the affected
 * part is then redrawn from it. That copy is shared with the monster editor, so Save and Exit here
 * act on the same data as there.
 */
using System.Collections.Generic;
using System.Globalization;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The partner team editor: the three partners backing the monster board, the bonus of each one's arena skill, the team's
/// combination and the totals, over the eight partner cards. Like its twin, it changes only the working copy of the line-up.
/// </summary>
public sealed class PartnerTeamWindow : Window, IPartnerTeamEditor
{
    public const int TeamFull = 1304;
    public const int NotRebornText = 1128;
    /// <summary>
    /// These four ids do double duty: they are the text ids of the bonus titles and the keys under
    /// which bonuses are summed in totals.
    /// </summary>
    public const int hpId = 1094;
    public const int atkId = 1095;
    public const int defId = 1096;
    public const int spId = 1097;
    const int Partners = 8;
    const int StateNormal = 3;
    const int StateGrey = 2;
    /// <summary>
    /// Length of the all-zero equipment list used for a partner without a record.
    /// </summary>
    const int MagicSlots = 4;

    /// <summary>
    /// Fixes the order of the totals rows: row i shows Categories[i].
    /// </summary>
    static readonly int[] Categories = [hpId, atkId, defId, spId];

    readonly FriendItem[] listchoose = new FriendItem[LaneBoard.Lanes];
    /// <summary>
    /// Parallel to listchoose: index p is the same team place in both, and in the two label arrays
    /// below.
    /// </summary>
    readonly UIDragItem[] chooseDrags = new UIDragItem[LaneBoard.Lanes];
    readonly Label[] listchooseAddT = new Label[LaneBoard.Lanes];
    readonly Label[] listchooseAdd = new Label[LaneBoard.Lanes];
    /// <summary>
    /// Filled from the top with whichever bonuses the combination has, so a row here is not tied to
    /// one category as a totals row is.
    /// </summary>
    readonly Node[] composeRows = new Node[4];
    readonly Label[] listcomposeAddT = new Label[4];
    readonly Label[] listcomposeAdd = new Label[4];
    readonly Label[] listtotalAddT = new Label[4];
    readonly Label[] listtotalAdd = new Label[4];
    readonly FriendItem[] listallpartner = new FriendItem[Partners];
    Toggle ownTab = null!;
    Image composeIcon = null!;
    Label composeName = null!;

    static PVPDataManager Arena => PVPDataManager.Instance;

    static WindowManager Windows => WindowManager.Instance;

    public IReadOnlyList<FriendItem> Team => listchoose;

    public IReadOnlyList<FriendItem> Cards => listallpartner;

    public override void OnInit()
    {
        base.OnInit();
        Windows.LayOutTallScreen(Node);
        var top = Node.Child("Top");
        var bottom = Node.Child("Bottom");
        for (var p = 0; p < LaneBoard.Lanes; p++)
        {
            // Nodes are named from 1 while the arrays start at 0.
            var n = Number(p + 1);
            listchoose[p] = top.Get<FriendItem>("detail/top/Grid1/" + n);
            listchoose[p].Init();
            // Adds the drag component when the card lacks one, so ClearTop and ShowMember can use
            // it without a null check.
            chooseDrags[p] = listchoose[p].Node.GetOrAdd<UIDragItem>();
            listchooseAddT[p] = top.Get<Label>("detail/top/Grid2/" + n + "/Title");
            listchooseAdd[p] = top.Get<Label>("detail/top/Grid2/" + n + "/Value");
        }
        composeIcon = top.Get<Image>("detail/center/Compose/Icon");
        composeName = top.Get<Label>("detail/center/Compose/Name");
        for (var i = 0; i < Categories.Length; i++)
        {
            var n = Number(i + 1);
            composeRows[i] = top.Child("detail/center/Grid/" + n);
            listcomposeAddT[i] = composeRows[i].Get<Label>("Title");
            listcomposeAdd[i] = composeRows[i].Get<Label>("Value");
            listtotalAddT[i] = top.Get<Label>("detail/bottom/Grid/" + n + "/Title");
            listtotalAdd[i] = top.Get<Label>("detail/bottom/Grid/" + n + "/Value");
        }
        for (var i = 0; i < Partners; i++)
        {
            listallpartner[i] = bottom.Get<FriendItem>("PartnerMenu/partnerlist/Grid/" + Number(i + 1));
            listallpartner[i].Init();
        }
        ownTab = top.Get<Toggle>("LabelMenu/Tabs/btnPartner");
        UiClick.Set(top.Child("LabelMenu/Tabs/btnMonster"), () => Tap(() => Windows.OpenWindow(WindowID.MonsterTeamWindow)));
        top.Get<Button>("LabelMenu/btnDetail")
            .OnClick.Set(() => Tap(() => Windows.OpenWindow(WindowID.HelpWindow, helpWindwoType.Help_PartnerTeam)));
        // OnExit plays its own closing sound, so it is not wrapped in Tap.
        bottom.Get<Button>("BottomMenu/btnExit").OnClick.Set(OnExit);
        bottom.Get<Button>("BottomMenu/btnGrid/btnauto").OnClick.Set(() => Tap(OnAuto));
        bottom.Get<Button>("BottomMenu/btnGrid/btnreset").OnClick.Set(() => Tap(OnReset));
        bottom.Get<Button>("BottomMenu/btnGrid/btnsave").OnClick.Set(() => Tap(OnSave));
    }

    /// <summary>
    /// Invariant culture, because the result is used in node paths as well as in the bonus texts.
    /// </summary>
    static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    static void Tap(System.Action action)
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        action();
    }

    public override void Open(params object[] args)
    {
        base.Open(args);
        // Registered for as long as the window is open; Close removes it again.
        EventDispatcher.AddObserver(this, MonsterFightEvent.PartnerOutTeam, PartnerSwapTeam);
        ownTab.IsOn = true;
        RefreshWindow();
    }

    public override void Close()
    {
        base.Close();
        EventDispatcher.RemoveObserver(this, MonsterFightEvent.PartnerOutTeam);
    }

    /// <summary>
    /// Both halves are needed after a change of members: the top shows the team and its sums, the
    /// bottom marks who is in it.
    /// </summary>
    public void RefreshWindow()
    {
        ShowTopData();
        ShowBottomData();
    }

    /// <summary>The team cards and their bonuses, the combination and the totals; empty before the first rebirth.</summary>
    public void ShowTopData()
    {
        // Runs before the checks, so the early return leaves a blank top rather than the previous
        // team.
        ClearTop();
        if (!PlayerManager.Instance.FirstReincarn || Arena.cacheMyPVPDetailData is not { } cache)
            return;
        // Sums by category id. ShowMember and ShowGroup both add to it, so both must finish before
        // the totals rows are written.
        var totals = new Dictionary<int, int>();
        var group = Arena.GetPartnerGroup();
        // A combination without a picture shows its name alone rather than an empty frame.
        if (group is not null && UiSprites.Get(UiSprites.Common, group.Pic) is { } picture)
        {
            composeIcon.Node.Active = true;
            composeIcon.Sprite = picture;
        }
        for (var p = 0; p < cache.parterTeam.Length && p < listchoose.Length; p++)
        {
            // An id without a table row is skipped, and its place stays as ClearTop left it.
            if (ConfigPool.Instance.GetConfig<FriendattributeConfig>(cache.parterTeam[p]) is { } row)
                ShowMember(p, row, totals);
        }
        if (group is not null)
            ShowGroup(group, totals);
        for (var i = 0; i < Categories.Length; i++)
        {
            listtotalAddT[i].Text = Localization.GetUIText(Categories[i]);
            // A category nobody adds to counts as 0 and reads "+0%", or "+0" for speed.
            listtotalAdd[i].Text = Bonus(Categories[i], totals.GetValueOrDefault(Categories[i]));
        }
    }

    /// <summary>
    /// Puts the upper half in its empty state, on which the drawing methods build: they fill only
    /// what has data and leave the rest blank.
    /// </summary>
    void ClearTop()
    {
        for (var p = 0; p < listchoose.Length; p++)
        {
            listchooseAddT[p].Text = "";
            listchooseAdd[p].Text = "";
            listchoose[p].SetState(StateNormal);
            listchoose[p].SetFriendItem(null, true);
            var drag = chooseDrags[p];
            drag.Enabled = true;
            // Off for an empty place; ShowMember turns it on again for a filled one.
            drag.canDrag = false;
            drag.canDoubleClick = false;
            drag.ShowType = DragShowType.Copy;
            drag.ItemType = DragItemType.FriendOutTeam;
            // Drops the old tap handler, which would otherwise still take out the partner that
            // stood here before.
            drag.pointClick = null;
        }
        foreach (var label in (Label[])[.. listcomposeAddT, .. listcomposeAdd, .. listtotalAddT, .. listtotalAdd])
            label.Text = "";
        composeIcon.Node.Active = false;
        composeName.Text = "";
    }

    // A team card: the partner, draggable, a tap takes it out; its arena skill's own buff is written under it.
    void ShowMember(int p, FriendattributeConfig row, Dictionary<int, int> totals)
    {
        listchoose[p].SetFriendItem(row, false);
        var drag = chooseDrags[p];
        drag.canDrag = true;
        var id = row.id;
        drag.pointClick = _ => TakeOut(id);
        var record = Arena.GetPartnerData(id);
        // The skill recorded for the partner wins; with no record, or a recorded skill of 0, the
        // table's BattleSkill is used.
        var skillId = record is { SkillId: not 0 } ? record.SkillId : row.BattleSkill;
        if (ConfigPool.Instance.GetConfig<SkillConfig>(skillId) is not { } skill)
            return;
        // Index 0 is kept for the skill's first buff, with 0 put in when it has none, so the loop
        // below can tell it from the equipment buffs by position.
        var buffs = new List<int> { skill.SBuffIDs is [var own, ..] ? own : 0 };
        var magic = record?.MagicEquipCSVs ?? new int[MagicSlots];
        foreach (var rowId in magic)
            buffs.Add(ConfigPool.Instance.GetConfig<EquipmentConfig>(rowId)?.Buff ?? 0);
        // Adds up skill and equipment buffs but writes only the skill's under the card. A skill
        // buff of 150 attack and an equipment buff of 50 show "+15%" on the card and put 200 into
        // totals, which reads "+20%" if nothing else adds attack.
        for (var i = 0; i < buffs.Count; i++)
        {
            // Skips an id without a buff row and a buff type outside the four categories.
            if (ConfigPool.Instance.GetConfig<BuffConfig>(buffs[i]) is not { } buff || Category(buff.Type) is not { } category)
                continue;
            var amount = PVPDataManager.BuffAmount(buff);
            totals[category] = totals.GetValueOrDefault(category) + amount;
            if (i != 0)
                continue;
            listchooseAdd[p].Text = Bonus(category, amount);
            listchooseAddT[p].Text = Localization.GetUIText(category);
        }
    }

    /// <summary>
    /// Writes the combination's name and its positive bonuses, and adds those to totals. It relies
    /// on ClearTop having blanked the rows it does not fill.
    /// </summary>
    void ShowGroup(BattlerGroupConfig group, Dictionary<int, int> totals)
    {
        composeName.Text = Localization.GetUIText(group.NameId);
        foreach (var row in composeRows)
            row.Active = true;
        // Moves on only when a bonus is written, so the rows have no gaps. With Hp 0, Atk 100, Def
        // 0 and Speed 5, row 0 reads "+10%" for attack and row 1 "+5" for speed.
        var line = 0;
        (int Category, int Value)[] bonuses = [(hpId, group.Hp), (atkId, group.Atk), (defId, group.Def), (spId, group.Speed)];
        foreach (var (category, value) in bonuses)
        {
            if (value <= 0)
                continue;
            listcomposeAddT[line].Text = Localization.GetUIText(category);
            listcomposeAdd[line].Text = Bonus(category, value);
            totals[category] = totals.GetValueOrDefault(category) + value;
            line++;
        }
    }

    /// <summary>The category a buff type counts in: attack 9, defence 10, speed 19, hit points 46; none for other types.</summary>
    public static int? Category(int buffType) =>
        buffType switch
        {
            PVPDataManager.AtkKey => atkId,
            PVPDataManager.DefKey => defId,
            PVPDataManager.SpeedKey => spId,
            PVPDataManager.HpKey => hpId,
            _ => null,
        };

    /// <summary>"+" and whole percent of a per-mille amount, or the flat amount for speed.</summary>
    public static string Bonus(int category, int amount) => category == spId ? "+" + Number(amount) : "+" + Number(amount / 10) + "%";

    /// <summary>The eight partners: invited ones usable and marked when in the team, the rest greyed and, when still out of reach, locked.</summary>
    public void ShowBottomData()
    {
        // Cards and table rows are paired by index, so the table's order is the order of the
        // cards.
        var rows = ConfigPool.Instance.GetListConfig<FriendattributeConfig>();
        for (var i = 0; i < listallpartner.Length; i++)
        {
            var card = listallpartner[i];
            card.SetState(StateNormal);
            card.SetFriendItem(null, false);
            // Cards in this list are not dragged; only the team cards above are.
            if (card.Node.Find<UIDragItem>() is { } drag)
                drag.Enabled = false;
            // With fewer rows than cards, the surplus cards are hidden.
            if (i >= rows.Count)
            {
                card.Node.Active = false;
                continue;
            }
            // Asked by the card's index, whereas the team lookup below goes by the row's id.
            var invited = SkillManager.Instance.IsFriendUnLock(i);
            card.SetState(invited ? StateNormal : StateGrey);
            card.SetFriendItem(rows[i], false);
            card.InTeam(invited && Arena.GetPartnerTeamPos(rows[i].id) > 0);
            card.button.Interactable = invited;
            // Three cases: an invited partner has no lock, an uninvited one whose unlock task is
            // complete is grey without a lock, and one whose task is still open is grey and
            // locked.
            card.BagLock(!invited && !TaskManager.Instance.IsCompleteReincarnMainTask(rows[i].Unlock));
        }
    }

    /// <summary>A tapped card: into the first empty team place, or out of the team when it stands there.</summary>
    public void AutoAddPartnerTeam(int friendType)
    {
        // False means the partner could not be added; the player gets the team-full message and
        // nothing is redrawn.
        if (!Arena.AddPartnerToTeam(friendType))
        {
            Windows.SetOneButtonText(Localization.GetUIText(TeamFull), null);
            return;
        }
        RefreshWindow();
    }

    /// <summary>
    /// Goes by partner id, unlike the monster board, where a tap reports a slot.
    /// </summary>
    void TakeOut(int id)
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        Arena.PartnerOutTeam(id);
        RefreshWindow();
    }

    /// <summary>
    /// Takes two ints, source and target, and ignores the event when the window is closed or the
    /// payload differs. Only the upper half is redrawn, so the cards below keep their marks.
    /// </summary>
    bool PartnerSwapTeam(object[]? args)
    {
        if (!Active || args is not [int source, int target, ..])
            return false;
        Arena.SwapPartnerTeam(source, target);
        ShowTopData();
        return false;
    }

    /// <summary>
    /// Discards the shared working copy, monster edits included, before closing both editors.
    /// </summary>
    void OnExit()
    {
        SoundManager.Instance.PlaySE(eSEType.Close);
        Arena.GiveUpCacheData();
        Windows.CloseWindow(WindowID.PartnerTeamWindow);
        Windows.CloseWindow(WindowID.MonsterTeamWindow);
    }

    void OnAuto()
    {
        // The same condition under which ShowTopData leaves the top blank; until it holds, the
        // player gets a message and the team is not changed.
        if (!PlayerManager.Instance.FirstReincarn)
        {
            Windows.SetOneButtonText(Localization.GetUIText(NotRebornText), null);
            return;
        }
        Arena.AutoAddPartner();
        RefreshWindow();
    }

    void OnReset()
    {
        Arena.ResetPartnerTeam();
        RefreshWindow();
        Windows.SetOneButtonText(Localization.GetUIText(MonsterTeamWindow.TeamReset), null);
    }

    /// <summary>
    /// Saving must come first, since the lobby redraws from the saved line-up.
    /// </summary>
    void OnSave()
    {
        Arena.SaveCacheData();
        MonsterTeamWindow.RedrawLobby();
    }
}
