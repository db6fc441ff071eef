/*
 * Edits the arena's monster line-up on the working copy that PVPDataManager holds, drawing the
 * board slots above a list of unlocked monsters of one type. OnInit binds nodes and buttons, Open
 * registers for the two board events and draws, and Close unregisters. A change goes from a tap or
 * an event to a PVPDataManager method, and RefreshWindow then redraws board and list from the
 * working copy. The widgets are therefore only a view of that data. The partner editor works on
 * the same copy, which is why leaving either window discards the edits and closes both.
 */
using System.Collections.Generic;
using System.Globalization;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The monster line-up editor: the board's thirty slots and the player's unlocked monsters by type. It changes only the
/// working copy of the line-up; Save keeps it, Exit throws it away. The partner team editor is its twin, a tab away.
/// </summary>
public sealed class MonsterTeamWindow : Window
{
    public const int TeamFull = 1307;
    /// <summary>
    /// Also shown by PartnerTeamWindow after its own reset.
    /// </summary>
    public const int TeamReset = 1308;
    const string EntryTemplate = "MonsterSmallItem";
    const string WidgetFolder = "UI/UIWidget/";
    const int Columns = 5;
    const int RowHeight = 105;
    const int ListPadding = 10;
    const int ListWidth = 650;
    const int ShortListHeight = 240;
    const int TallListRows = 3;

    /// <summary>
    /// Ordered by slot: index i holds slot i + 1, which ShowMonsterTeam relies on.
    /// </summary>
    readonly List<MonsterSmallItem> listmonsterTeam = [];
    /// <summary>
    /// A pool that only grows. Entries beyond the current type's count stay in it, emptied and
    /// hidden, for the next redraw.
    /// </summary>
    readonly List<MonsterSmallItem> listallmonster = [];
    readonly Toggle[] typeTabs = new Toggle[3];
    readonly Label[] values = new Label[4];
    Toggle ownTab = null!;
    Node monsterGrid = null!;
    Node dragMask = null!;

    /// <summary>The monster type the list shows, 1 normal, 2 elite, 3 boss.</summary>
    public int showType = (int)eMonsterType.Normal;

    static PVPDataManager Arena => PVPDataManager.Instance;

    static WindowManager Windows => WindowManager.Instance;

    public IReadOnlyList<MonsterSmallItem> Board => listmonsterTeam;

    public IReadOnlyList<MonsterSmallItem> Entries => listallmonster;

    public override void OnInit()
    {
        base.OnInit();
        Windows.LayOutTallScreen(Node);
        var top = Node.Child("Top");
        var bottom = Node.Child("Bottom");
        for (var slot = 1; slot <= LaneBoard.Slots; slot++)
        {
            // The slot's place within its lane picks the parent node: the first half of the lane
            // lies under front, the rest under back.
            var half = LaneBoard.PlaceOf(slot) <= LaneBoard.LaneLength / 2 ? "detail/front/Grid/" : "detail/back/Grid/";
            var item = top.Get<MonsterSmallItem>(half + slot.ToString(CultureInfo.InvariantCulture));
            item.Init();
            listmonsterTeam.Add(item);
        }
        dragMask = top.Child("DragMask");
        monsterGrid = bottom.Child("MonsterMenu/monsterlist/Scroll/Grid");
        string[] tabs = ["btnnormal", "btnelite", "btnboss"];
        for (var i = 0; i < tabs.Length; i++)
        {
            // A copy for each pass. The lambda runs after the loop, when i is 3, so reading i + 1
            // there would give 4 for all three tabs.
            var type = i + 1;
            typeTabs[i] = bottom.Get<Toggle>("MonsterMenu/monstertype/" + tabs[i]);
            UiClick.Set(typeTabs[i].Node, () => OnTypeTab(type));
        }
        // Same order as the numbers array in ShowChooseMonster; the two are matched by index.
        string[] stats = ["hp", "atk", "def", "sp"];
        for (var i = 0; i < stats.Length; i++)
            values[i] = bottom.Get<Label>("MonsterMenu/monsterdata/" + stats[i] + "/Value");
        ownTab = top.Get<Toggle>("TopLabel/Tabs/btnMonster");
        UiClick.Set(top.Child("TopLabel/Tabs/btnPartner"), () => Tap(() => Windows.OpenWindow(WindowID.PartnerTeamWindow)));
        top.Get<Button>("TopLabel/btnDetail")
            .OnClick.Set(() => Tap(() => Windows.OpenWindow(WindowID.HelpWindow, helpWindwoType.Help_MonsterTeam)));
        // Not wrapped in Tap, because OnExit plays the closing sound itself.
        bottom.Get<Button>("BottomMenu/btnExit").OnClick.Set(OnExit);
        bottom.Get<Button>("BottomMenu/btnGrid/btnauto").OnClick.Set(() => Tap(OnAuto));
        bottom.Get<Button>("BottomMenu/btnGrid/btnreset").OnClick.Set(() => Tap(OnReset));
        bottom.Get<Button>("BottomMenu/btnGrid/btnsave").OnClick.Set(() => Tap(OnSave));
    }

    static void Tap(System.Action action)
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        action();
    }

    public override void Open(params object[] args)
    {
        base.Open(args);
        ownTab.IsOn = true;
        EventDispatcher.AddObserver(this, MonsterFightEvent.MonsterChangePos, MonsterChangePos);
        EventDispatcher.AddObserver(this, MonsterFightEvent.MonsterOutTeam, MonsterOutTeam);
        dragMask.Active = false;
        ShowMonsterTeam();
        // Reset before the list is drawn, so a reopened window starts on the normal type whatever
        // tab was last used.
        showType = (int)eMonsterType.Normal;
        ShowAllTypeMonster(showType);
    }

    public override void Close()
    {
        base.Close();
        EventDispatcher.RemoveObserver(this, MonsterFightEvent.MonsterChangePos);
        EventDispatcher.RemoveObserver(this, MonsterFightEvent.MonsterOutTeam);
    }

    /// <summary>
    /// Redraws the list as well as the board, since each entry's marker and slot badge depend on
    /// the board. The list redraw also puts the first monster's stats back.
    /// </summary>
    public void RefreshWindow()
    {
        ShowMonsterTeam();
        ShowAllTypeMonster(showType);
    }

    /// <summary>The board: every slot empty first, then each slot of the working copy holding a collected monster.</summary>
    public void ShowMonsterTeam()
    {
        // Clearing first leaves a slot empty when there is no working copy, when its id is 0 or
        // when its monster is not found; the loop below only fills.
        for (var i = 0; i < listmonsterTeam.Count; i++)
            listmonsterTeam[i].ShowMonsterData(null, i + 1);
        if (Arena.cacheMyPVPDetailData is not { } cache)
            return;
        for (var i = 0; i < cache.monsterTeam.Length && i < listmonsterTeam.Count; i++)
        {
            if (cache.monsterTeam[i] <= 0 || HomeManager.Instance.GetMonsterInfo(cache.monsterTeam[i]) is not { } monster)
                continue;
            // Kept on the monster, so ShowMonsterData finds the row there instead of looking it up
            // again.
            monster.dominateConfig ??= ConfigPool.Instance.GetConfig<DominateConfig>(monster.id);
            listmonsterTeam[i].ShowMonsterData(monster, i + 1);
            // ShowMonsterData does not touch the marker, so it is switched off separately; only
            // list entries show it.
            listmonsterTeam[i].Choose = false;
        }
    }

    void OnTypeTab(int type)
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        if (type == showType)
            return;
        showType = type;
        ShowAllTypeMonster(type);
    }

    /// <summary>The unlocked monsters of a type, in table order, each marked when it stands on the working board.</summary>
    public void ShowAllTypeMonster(int type)
    {
        for (var i = 0; i < typeTabs.Length; i++)
            typeTabs[i].IsOn = i + 1 == type;
        foreach (var entry in listallmonster)
        {
            // A null monster also clears the tap handler and turns dragging off, so a pooled entry
            // keeps nothing of its last monster.
            entry.ShowMonsterData(null, 0);
            entry.Node.Active = false;
        }
        // Blanks the stats, which stay blank when the type has no unlocked monster.
        ShowChooseMonster(null);
        var shown = new List<MonsterInfo>();
        foreach (var row in ConfigPool.Instance.GetListConfig<DominateConfig>())
        {
            if (row.MonsterType == type && HomeManager.Instance.GetChooseMonsterInfo(row.id) is { lockState: true } monster)
                shown.Add(monster);
        }
        for (var i = 0; i < shown.Count; i++)
        {
            // Reuses the pool before growing it: with 4 entries and 6 monsters, the first 4 are
            // reused and 2 are cloned.
            var entry = i < listallmonster.Count ? listallmonster[i] : NewEntry();
            if (entry is null)
                break;
            entry.Node.Active = true;
            // The number passed here does not last: for a real monster ShowMonsterData replaces it
            // with the monster's board slot, or 0 when it is off the board.
            entry.ShowMonsterData(shown[i], i + 1);
            // Must follow ShowMonsterData, because the setter writes the badge from curPos.
            entry.Choose = Arena.GetMonsterTeamPos(shown[i].id) > 0;
        }
        if (shown.Count > 0)
            ShowChooseMonster(shown[0]);
        // Rounds up to whole rows. 11 monsters give (11 + 4) / 5 = 3 rows and a height of 3 * 105
        // + 10 = 325; 10 give 2 rows and the fixed 240.
        var rows = (shown.Count + Columns - 1) / Columns;
        monsterGrid.Size = new Vector2(ListWidth, rows >= TallListRows ? rows * RowHeight + ListPadding : ShortListHeight);
    }

    /// <summary>
    /// Clones a list entry and adds it to the pool itself, so the caller must not add it again.
    /// Returns null when the template cannot be loaded.
    /// </summary>
    MonsterSmallItem? NewEntry()
    {
        if (ResourcesManager.Instance.GetResource<Node>(EntryTemplate, WidgetFolder) is not { } template)
            return null;
        var node = template.Clone(monsterGrid);
        node.Name = "monster";
        node.Scale = Vector2.One;
        var entry = node.GetOrAdd<MonsterSmallItem>();
        // Added before Init, because the entry looks up its button while initialising and skips
        // the tap handler when it has none.
        node.GetOrAdd<Button>();
        entry.Init();
        listallmonster.Add(entry);
        return entry;
    }

    /// <summary>The chosen monster's hit points, attack, defence and speed.</summary>
    public void ShowChooseMonster(MonsterInfo? monster)
    {
        if (monster is null)
        {
            foreach (var value in values)
                value.Text = "";
            return;
        }
        int[] numbers = [monster.Hp, monster.UpAtk, monster.Def, monster.Speed];
        for (var i = 0; i < values.Length; i++)
            values[i].Text = numbers[i].ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A list tap: places the monster on the first empty slot, or takes it off when it stands on the board.</summary>
    public void AddMonsterToTeam(MonsterInfo monster)
    {
        if (Arena.AddMonsterToTeam(monster.id))
            RefreshWindow();
        else
            Windows.SetOneButtonText(Localization.GetUIText(TeamFull), null);
        // Comes after the refresh, which would otherwise leave the first monster's stats on show
        // instead of the tapped one's.
        ShowChooseMonster(monster);
    }

    /// <summary>
    /// Handles the event a board slot posts when tapped, carrying its slot number. Writing id 0
    /// empties the slot. A closed window or a payload not starting with an int is ignored.
    /// </summary>
    bool MonsterOutTeam(object[]? args)
    {
        if (!Active || args is not [int slot, ..])
            return false;
        Arena.ChangeMonsterTeam(0, slot);
        RefreshWindow();
        return false;
    }

    /// <summary>
    /// Needs two ints, the source and target slots; anything else is ignored, as in MonsterOutTeam.
    /// </summary>
    bool MonsterChangePos(object[]? args)
    {
        if (!Active || args is not [int source, int target, ..])
            return false;
        Arena.SwapMonsterTeamPos(source, target);
        RefreshWindow();
        return false;
    }

    /// <summary>
    /// Drops the working copy before closing, and closes the partner editor too, since its edits
    /// live in the same copy.
    /// </summary>
    void OnExit()
    {
        SoundManager.Instance.PlaySE(eSEType.Close);
        Arena.GiveUpCacheData();
        Windows.CloseWindow(WindowID.MonsterTeamWindow);
        Windows.CloseWindow(WindowID.PartnerTeamWindow);
    }

    void OnAuto()
    {
        Arena.AutoAddMonster();
        RefreshWindow();
    }

    void OnReset()
    {
        Arena.ResetMonsterTeam();
        RefreshWindow();
        Windows.SetOneButtonText(Localization.GetUIText(TeamReset), null);
    }

    /// <summary>
    /// Saves first, because the lobby draws from the saved line-up. The editor stays open.
    /// </summary>
    void OnSave()
    {
        Arena.SaveCacheData();
        RedrawLobby();
    }

    /// <summary>The arena lobby, once made, redraws the player's side from the saved line-up.</summary>
    public static void RedrawLobby()
    {
        // The type pattern also fails on null, so nothing happens when the lobby does not exist.
        if (Windows.GetWindow(WindowID.MonsterFightUIWindow) is MonsterFightUIWindow lobby)
            lobby.ShowMyData();
    }
}
