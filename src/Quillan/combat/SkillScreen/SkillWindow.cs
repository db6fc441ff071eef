/*
 * Binds the skill window's nodes in OnInit, fills them in Open and redraws them when the tab,
 * language or currency changes. A full redraw goes through SetWinState, which ignores the tab
 * already shown, so UpdateSkill sets the tab to None first. Open and Close form a pair: Open adds
 * the currency observers and draws a tab, and Close removes them and returns the tab to None. The
 * state shared with the rest of the class is the current tab, the chosen skill, its list cell and
 * the two cell lists.
 */
using System.Collections.Generic;
using System.Globalization;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The hero's skill screen: a tab of skills, the chosen skill's card with its price, the upgrade, and the carried-skill bar
/// that takes skills dragged from the list. The skill manager owns every book, slot and level; the window calls it and redraws.
/// </summary>
public sealed partial class SkillWindow : Window, ISkillBarScreen
{
    /// <summary>
    /// OnInit binds the template nodes skill1 to skill15 by this count, and ShowAllSkills leaves
    /// rows past it undrawn.
    /// </summary>
    public const int ListCells = 15;
    /// <summary>
    /// Includes the sixth place, which ShowCarrySkills hides below a VIP level, so loops up to this
    /// number, such as the count in SlotPrice, cover a hidden place too.
    /// </summary>
    public const int CarryCells = 6;
    public const int SkillPointItem = SkillManager.SkillBookItem;
    public const string LearnEffect = "fx_skill_learn";
    const string VipGroup = "VIP";

    // The texts of the labels, in the order of the template's label nodes below.
    static readonly (string Path, int Text)[] Labels =
    [
        ("Top/Tab/1/Button/Text1", 120),
        ("Top/Tab/2/Button/Text1", 121),
        ("Top/Tab/3/Button/Text1", 122),
        ("Top/Tab/4/Button/Text1", 123),
        ("Top/SkillInfo/Cost/Text", 135),
        ("Top/SkillInfo/Button/Text1", 136),
        ("Top/SkillInfo/Info/Text1", 133),
        ("Top/SkillInfo/Info/Text2", 134),
        ("Bottom/Tip", 125),
        ("Bottom/Tip2", 684),
        ("Bottom/CarrySkill/Text1", 124),
        ("Bottom/TitleDown/BagPage/Button/Text1", 109),
        ("Bottom/TitleDown/SkillPage/Button/Text1", 110),
        ("Bottom/TitleDown/SetPage/Button/Text1", 111),
        ("Bottom/TitleDown/Title/Title_Exit/Text", 376),
    ];

    /// <summary>
    /// A tab whose button is not in the template gets no entry, and SetWinState then leaves the tab
    /// marker where it was.
    /// </summary>
    readonly Dictionary<eSkillWinType, Node> dicSkillType = [];
    readonly List<SkillItem> listSkillItems = [];
    readonly List<SkillItem> listCarrySkills = [];
    /// <summary>
    /// The list cell on which LevelUp plays its effect; while it is null, before a first tap, the
    /// level still rises but no effect is shown.
    /// </summary>
    SkillItem? curSkillItem;

    /// <summary>
    /// The fields from here to btnSkillPage stay null until OnInit binds them. The null! only
    /// quiets the compiler, so nothing may use them earlier.
    /// </summary>
    Label Name = null!;
    Label Level = null!;
    Label Money = null!;
    Label Diamond = null!;
    Image VipLv = null!;
    Label SkillName = null!;
    Label SkillDesc = null!;
    Label SkillLevel = null!;
    Label SkillCost = null!;
    Label SkillCool = null!;
    Image SkillIcon = null!;
    Label SkillLvNeed = null!;
    Label _skillNeed = null!;
    Label _lifeSkillText = null!;
    Node SkillInfo = null!;
    Node Cost = null!;
    BagItem CostItem = null!;
    Label SkillCostNum = null!;
    Node btn_skillup = null!;
    Node SkillPoint = null!;
    Label SkillPointNum = null!;
    Node CarrySkill = null!;
    Node Tip = null!;
    Node Tip2 = null!;
    Node TabSelect = null!;
    Node MenuSelect = null!;
    Node btnSkillPage = null!;
    /// <summary>
    /// Runs parallel to Labels: entry i is the node at the path of Labels[i], and ChangeLanguage
    /// relies on that match.
    /// </summary>
    readonly List<Label> labels = [];

    /// <summary>The tab shown; None while the window is closed.</summary>
    public eSkillWinType eskillwintype { get; private set; } = eSkillWinType.None;

    /// <summary>The skill the card shows.</summary>
    public SkillConfig? curSkillConfig { get; private set; }

    /// <summary>
    /// Holds the hidden cells too; a cell's Node.Active tells whether it is drawn.
    /// </summary>
    public IReadOnlyList<SkillItem> ListCellsShown => listSkillItems;

    public IReadOnlyList<SkillItem> CarryCellsShown => listCarrySkills;

    public override void OnInit()
    {
        // The binds come first, because TabSelect, hidden a few steps below, is set by BindBottom.
        BindTitle();
        BindInfo();
        BindBottom();
        MenuSelect = Node.Child("Top/Tab/MenuSelect");
        MenuSelect.Active = false;
        TabSelect.Active = false;
        Node.Child("Top/SkillInfo/Button01").Active = false;
        for (var tab = eSkillWinType.Active; tab <= eSkillWinType.Livelihood; tab++)
        {
            if (Node.Find($"Top/Tab/{(int)tab}/Button") is not { } button)
                continue;
            dicSkillType[tab] = button;
            // A fresh copy for each pass. A for loop shares one variable between its passes, so a
            // lambda over tab itself would see the value left after the loop, 5, on every click.
            var chosen = tab;
            UiClick.Set(button.Parent!, () => OnTab(chosen));
        }
        // Nodes count from 1 but the list from 0: place 1 is listCarrySkills[0], the index that
        // IsUnlocked and BuySlot use.
        for (var n = 1; n <= CarryCells; n++)
            listCarrySkills.Add(InitCell($"Bottom/CarrySkill/Carry/{n}/SkillItem"));
        for (var n = 1; n <= ListCells; n++)
        {
            var cell = InitCell($"Top/SkillInfo/Skill/skill{n}/SkillItem");
            // Only a starting state, with ten cells visible; ShowAllSkills hides them all and then
            // shows one for each row it draws.
            cell.Node.Active = n <= 10;
            listSkillItems.Add(cell);
        }
        foreach (var (path, _) in Labels)
            labels.Add(Node.Get<Label>(path));
        WireButtons();
        // Added in OnInit and left in place by Close, unlike the currency observers, which come
        // and go with Open and Close.
        EventDispatcher.AddObserver(this, SkillEvents.EquipSkillSwap, EquipSkillSwap);
        EventDispatcher.AddObserver(this, SkillEvents.RemoveEquipSkill, RemoveEquipSkill);
        FitScreen();
    }

    SkillItem InitCell(string path)
    {
        var cell = Node.Get<SkillItem>(path);
        cell.Init();
        return cell;
    }

    void BindTitle()
    {
        Name = Node.Get<Label>("Top/Title/Name/Name_NameText");
        Level = Node.Get<Label>("Top/Title/Name/Name_NameLvText");
        Money = Node.Get<Label>("Top/Title/Money/Money_Text");
        Diamond = Node.Get<Label>("Top/Title/Diamonds/Diamonds_Text");
        VipLv = Node.Get<Image>("Top/Title/VIP/Image2");
    }

    void BindInfo()
    {
        SkillInfo = Node.Child("Top/SkillInfo/Info");
        SkillName = SkillInfo.Get<Label>("Name");
        SkillIcon = SkillInfo.Get<Image>("Icon");
        SkillLevel = SkillInfo.Get<Label>("SkillLevel");
        SkillCost = SkillInfo.Get<Label>("Num3");
        SkillCool = SkillInfo.Get<Label>("Num4");
        SkillDesc = SkillInfo.Get<Label>("ScrollView/Viewport/Desc");
        SkillLvNeed = SkillInfo.Get<Label>("Lvlock");
        _skillNeed = SkillInfo.Get<Label>("Lvlock1");
        _lifeSkillText = SkillInfo.Get<Label>("Lvlock2");
        Cost = Node.Child("Top/SkillInfo/Cost");
        CostItem = Cost.Get<BagItem>("PropItem");
        CostItem.Init();
        SkillCostNum = Cost.Get<Label>("Num");
        btn_skillup = Node.Child("Top/SkillInfo/Button");
    }

    void BindBottom()
    {
        CarrySkill = Node.Child("Bottom/CarrySkill");
        SkillPoint = Node.Child("Bottom/SkillPoint");
        SkillPointNum = SkillPoint.Get<Label>("Num");
        Tip = Node.Child("Bottom/Tip");
        Tip2 = Node.Child("Bottom/Tip2");
        TabSelect = Node.Child("Bottom/TitleDown/TabSelect");
        btnSkillPage = Node.Child("Bottom/TitleDown/SkillPage/Button");
    }

    void WireButtons()
    {
        UiClick.Set(Node.Child("Bottom/TitleDown/Title/Title_Exit"), Exit);
        UiClick.Set(Node.Child("Bottom/TitleDown/BagPage/Button"), () => SwitchTo(WindowID.BagWindow));
        UiClick.Set(Node.Child("Bottom/TitleDown/SetPage/Button"), () => SwitchTo(WindowID.SettingsWindow));
        UiClick.Set(
            btnSkillPage,
            () =>
            {
                SoundManager.Instance.PlaySE(eSEType.Button);
                SetBtnState(btnSkillPage);
            }
        );
    }

    // Tall screens take the window manager's notched sizes and places.
    void FitScreen() => WindowManager.Instance.LayOutTallScreen(Node);

    public override void Open(params object[] args)
    {
        base.Open(args);
        // A missing, unknown or out-of-range argument falls back to the Active tab: 2 opens
        // Passive, while 0 or 7 opens Active.
        var tab = args is [var first, ..] && TabOf(first) is { } asked ? asked : eSkillWinType.Active;
        SetBtnState(btnSkillPage);
        ResetSelect();
        UpdatePlayerInfo();
        // Called directly once, since the observers added below only bring later changes.
        SetMoney(null);
        // Close left the tab at None, so SetWinState does not return early, even when the same tab
        // is opened again.
        SetWinState(tab);
        WindowManager.Instance.OpenGuideStepWin(eGuideStepType.OpenSkill);
        // In a map scene the music is left alone, here and in Close.
        if (!PlayerManager.Instance.InMapScene)
            WindowManager.Instance.PlayWindowMusic(nameof(WindowID.SkillWindow));
        EventDispatcher.AddObserver(this, PlayerEvents.OnGoldUpdate, SetMoney);
        EventDispatcher.AddObserver(this, PlayerEvents.OnDiamondUpdate, SetMoney);
    }

    // The tab asked for, given as the tab itself or as its number (the fight screen's new-skill notice sends the number).
    static eSkillWinType? TabOf(object asked) =>
        asked switch
        {
            eSkillWinType tab when tab is > eSkillWinType.None and <= eSkillWinType.Livelihood => tab,
            int number when number is > (int)eSkillWinType.None and <= (int)eSkillWinType.Livelihood => (eSkillWinType)number,
            _ => null,
        };

    public override void Close()
    {
        base.Close();
        // Must go back to None, or the next Open of the same tab would be taken as already shown
        // and draw nothing.
        eskillwintype = eSkillWinType.None;
        curSkillConfig = null;
        // Tested first, so closing does not touch the input manager when there is no instance of
        // it.
        if (InputManager.HasInstance)
            InputManager.Instance.SetClassObjActive(true);
        EventDispatcher.RemoveObserver(this, PlayerEvents.OnGoldUpdate);
        EventDispatcher.RemoveObserver(this, PlayerEvents.OnDiamondUpdate);
        if (!PlayerManager.Instance.InMapScene)
            WindowManager.Instance.PlayWindowMusic(nameof(WindowID.MainWindow));
    }

    public override void ChangeLanguage()
    {
        foreach (var label in (Label[])[Name, Level, Money, Diamond, SkillName, SkillDesc, SkillLevel, SkillCost, SkillCool])
            Localization.SetFont(label);
        foreach (var label in (Label[])[SkillLvNeed, _skillNeed, _lifeSkillText, SkillCostNum])
            Localization.SetFont(label);
        for (var i = 0; i < Labels.Length; i++)
        {
            Localization.SetFont(labels[i]);
            labels[i].Text = Localization.GetUIText(Labels[i].Text);
        }
        // A closed window only gets its fonts and fixed labels; the texts of its tab are drawn by
        // the next Open.
        if (Active && eskillwintype != eSkillWinType.None)
            UpdateSkill(null);
    }

    /// <summary>The VIP badge, the account's name (or the hero's) and the hero's level.</summary>
    public void UpdatePlayerInfo()
    {
        SetVipLv();
        Name.Text = PlayerTitle.ShownName();
        // Without a hero the level reads 0.
        Level.Text = Localization.GetText(SkillItem.LevelText) + (GameApp.player?.Level ?? 0).ToString(CultureInfo.InvariantCulture);
    }

    public void SetVipLv() => PlayerTitle.ShowVipBadge(VipLv, VipGroup);

    /// <summary>The title's gold and diamonds; also the currency events' handler, so it stays registered.</summary>
    public bool SetMoney(object[]? args)
    {
        // The args are not read, so Open can pass null. Name, level and VIP badge are refreshed
        // along with the purse on each currency event.
        UpdatePlayerInfo();
        PlayerTitle.ShowPurse(Money, Diamond);
        return false;
    }

    /// <summary>Redraws the tab shown.</summary>
    public void UpdateSkill(object[]? args)
    {
        if (!Active)
            return;
        // SetWinState returns at once for the tab already shown, so the tab is remembered, set to
        // None and asked for again. curSkillConfig is kept, which leaves the card on the same
        // skill. If the tab was None to begin with, nothing is drawn.
        var tab = eskillwintype;
        eskillwintype = eSkillWinType.None;
        SetWinState(tab);
    }

    void Exit()
    {
        SoundManager.Instance.PlaySE(eSEType.Close);
        WindowManager.Instance.CloseWindow(WindowID.SkillWindow);
        // Only a map scene has movement to give back, and a missing player is passed over.
        if (PlayerManager.Instance.InMapScene)
            PlayerControl.Player?.SetMoveState(true);
    }

    void SwitchTo(WindowID screen)
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        WindowManager.Instance.CloseWindow(WindowID.SkillWindow);
        WindowManager.Instance.OpenWindow(screen);
    }

    /// <summary>Puts the bottom marker under that button.</summary>
    public void SetBtnState(Node button) => PutMarker(TabSelect, button);

    /// <summary>Puts the tab marker under that tab's button.</summary>
    public void SetTabState(Node button) => PutMarker(MenuSelect, button);

    static void PutMarker(Node marker, Node button)
    {
        // One marker node moves from button to button. The parent is set first, because the
        // position and scale that follow are relative to it; zero and one then place the marker on
        // the button at normal size, whatever it had under the last one.
        marker.SetParent(button);
        marker.AnchoredPosition = Vector2.Zero;
        marker.Scale = Vector2.One;
        // Index 1 makes the marker the button's second child, so its place in the drawing order is
        // the same under each button.
        marker.SiblingIndex = 1;
        marker.Active = true;
    }
}
