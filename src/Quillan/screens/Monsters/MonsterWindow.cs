using System.Collections.Generic;
using System.Globalization;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The monster collection: the collected monsters of one rank on each of three tabs, as a strip of cards and, on demand,
/// an overview four to a row. The chosen monster's panel shows either its base view (levels, experience, the buffs it
/// gives the hero now and next, the unlock or upgrade price and button, the feeding page below) or its battle view (arena
/// values now and next, its worn gear, the gear page below). A top bar counts envelopes and generic souls.
/// </summary>
public sealed partial class MonsterWindow : Window
{
    public const int NowText = 953;
    public const int NextText = 954;
    public const int ExpText = 970;
    public const int SoulsText = 952;
    public const int ExitText = 303;
    public const int NormalTabText = 960;
    public const int EliteTabText = 961;
    public const int BossTabText = 962;
    public const string InfoPath = "MonsterInfo/Infos";
    public const string PagePath = "Bottom/01/Down/yuyaopage";
    public const string ChooseFrameTemplate = "ChooseFrame";

    /// <summary>The strip's scroll position at its first card; card k is one card width further on.</summary>
    public static readonly Vector2 StripRest = Vector2.Zero;

    public const float CardWidth = 170;
    public const float CardHeight = 178;

    /// <summary>Base view and battle view.</summary>
    public const int BaseView = 1;
    public const int BattleView = 2;

    static readonly int[] EnvelopeItems = [10038, 10039, 10040, 10041];
    static readonly int[] SoulItems = [20001, 20002, 20003];
    static readonly string[] EnvelopePaths = ["Top/white/Number", "Top/blue/Number", "Top/purple/Number", "Top/orange/Number"];
    static readonly string[] SoulPaths = ["Top/blue02/Number", "Top/purple02/Number", "Top/orange02/Number"];

    Node infos = null!;
    Node monsterView = null!;
    Node _grid = null!;
    Node _monsterViewGrid = null!;
    Node _monsterSelect = null!;
    Node _monsterViewSelect = null!;
    Node TabSelect = null!;
    Node openView = null!;
    Node[] masks = [];
    Node[] coveredParts = [];
    Label _normal = null!;
    Label _elite = null!;
    Label _boss = null!;
    Label _btnExit = null!;
    Button NormalMonster = null!;
    Button EliteMonster = null!;
    Button BossMonster = null!;
    readonly List<Label> counts = [];

    /// <summary>The window open now, while it is open.</summary>
    public static MonsterWindow? Current =>
        WindowManager.Instance.GetWindow<MonsterWindow>(WindowID.MonsterWindow) is { Active: true } window ? window : null;

    /// <summary>The records of the tab on screen, in home-record order; the home record's own objects.</summary>
    public List<MonsterInfo> monsterList { get; } = [];

    public List<MonsterItem> monsterItemList { get; } = [];

    public List<MonsterViewItem> MonsterViewItemlist { get; } = [];

    public MonsterInfo? curMonster { get; private set; }

    public MonsterItem? curItem { get; private set; }

    /// <summary><see cref="BaseView"/> or <see cref="BattleView"/>.</summary>
    public int WindowType { get; private set; } = BaseView;

    /// <summary>The rank on screen.</summary>
    public eMonsterType ShownType { get; private set; } = eMonsterType.Normal;

    static readonly HostLocal<Node?> propSelect = new(() => null);

    /// <summary>The selection frame of the page's slots, made with the window.</summary>
    public static Node? PropSelect
    {
        get => propSelect.Value;
        private set => propSelect.Value = value;
    }

    public YuyaoPage yuyaoPage { get; private set; } = null!;

    static WindowManager Windows => WindowManager.Instance;

    public override void OnInit()
    {
        infos = Node.Child(InfoPath);
        monsterView = Node.Child("01");
        _grid = Node.Child("Top/MonsterList/ScrollView/Grid");
        _monsterViewGrid = Node.Child("01/monsterView/Grid");
        _monsterSelect = Node.Child("Top/MonsterList/Choice");
        _monsterViewSelect = Node.Child("01/Choice");
        TabSelect = Node.Child("Bottom/TitleDown/TabSelect");
        openView = Node.Child("Top/MonsterList/Button");
        masks = [Node.Child("Top/MonsterList/Mask"), Node.Child("Bottom/TitleDown/Mask")];
        coveredParts =
        [
            Node.Child("Top/MonsterList/ScrollView"),
            Node.Child("Bottom/TitleDown"),
            Node.Child(InfoPath),
            Node.Child("Bottom/01"),
        ];
        NormalMonster = Node.Get<Button>("Bottom/TitleDown/01Page");
        EliteMonster = Node.Get<Button>("Bottom/TitleDown/02Page");
        BossMonster = Node.Get<Button>("Bottom/TitleDown/03Page");
        _normal = Node.Get<Label>("Bottom/TitleDown/01Page/Button/Text1");
        _elite = Node.Get<Label>("Bottom/TitleDown/02Page/Button/Text1");
        _boss = Node.Get<Label>("Bottom/TitleDown/03Page/Button/Text1");
        _btnExit = Node.Get<Label>("Bottom/TitleDown/Title/Title_Exit/Text");
        foreach (var path in EnvelopePaths)
            counts.Add(Node.Get<Label>(path));
        foreach (var path in SoulPaths)
            counts.Add(Node.Get<Label>(path));
        yuyaoPage = Node.Child(PagePath).GetOrAdd<YuyaoPage>();
        MakeChooseFrame();
        BindInfo();
        NormalMonster.OnClick.Set(() => PressTab(eMonsterType.Normal));
        EliteMonster.OnClick.Set(() => PressTab(eMonsterType.Elite));
        BossMonster.OnClick.Set(() => PressTab(eMonsterType.Boss));
        Node.Get<Button>("Top/MonsterList/Button").OnClick.Set(OpenOverview);
        Node.Get<Button>("01/Button").OnClick.Set(PressCloseOverview);
        Node.Get<Button>("Bottom/TitleDown/Title/Title_Exit").OnClick.Set(Exit);
        TabSelect.Active = false;
        Windows.LayOutTallScreen(Node);
    }

    void MakeChooseFrame()
    {
        var template = ResourcesManager.Instance.GetResource<Node>(ChooseFrameTemplate, WindowManager.WidgetFolder);
        var frame = template?.Clone(Node) ?? new Node(ChooseFrameTemplate, Node);
        frame.Name = ChooseFrameTemplate;
        frame.GetOrAdd<BagPropSelect>();
        frame.Active = false;
        PropSelect = frame;
    }

    public override void Open(params object[] args)
    {
        base.Open(args);
        FirstWin();
        SelectMonster(null);
        SelectMonsterView(null);
        _grid.AnchoredPosition = StripRest;
        SetTabSelect(NormalMonster);
        ShownType = eMonsterType.Normal;
        yuyaoPage.Open();
        ShowEnvelopeAndSoul();
        ShowMonesterList(eMonsterType.Normal);
        CloseOverview();
    }

    public override void ChangeLanguage()
    {
        base.ChangeLanguage();
        SetUiText(_noweffect, NowText);
        SetUiText(_nexteffect, NextText);
        SetUiText(_exp, ExpText);
        SetUiText(_havesoul, SoulsText);
        SetUiText(_btnExit, ExitText);
        SetUiText(_normal, NormalTabText);
        SetUiText(_elite, EliteTabText);
        SetUiText(_boss, BossTabText);
        foreach (var label in counts)
            Localization.SetFont(label);
        if (curMonster is not null)
            RedrawInfo();
    }

    static void SetUiText(Label label, int id) => label.Text = Localization.GetUIText(label, id);

    public override void Close()
    {
        base.Close();
        yuyaoPage.Close();
        curMonster = null;
    }

    void Exit()
    {
        SoundManager.Instance.PlaySE(eSEType.Close);
        Windows.CloseWindow(WindowID.MonsterWindow);
        if (Windows.GetWindow(WindowID.MainWindow) is not { Active: true })
            Windows.OpenWindow(WindowID.MainWindow);
    }

    void PressTab(eMonsterType type)
    {
        PlayButton();
        curMonster = null;
        _grid.AnchoredPosition = StripRest;
        WindowType = BaseView;
        SelectMonster(null);
        SelectMonsterView(null);
        SetTabSelect(
            type switch
            {
                eMonsterType.Elite => EliteMonster,
                eMonsterType.Boss => BossMonster,
                _ => NormalMonster,
            }
        );
        ShownType = type;
        yuyaoPage.Open();
        FirstWin();
        ShowMonesterList(type);
    }

    /// <summary>Puts the tab marker on a tab's "Button" child; a tab without one is left unmarked.</summary>
    public void SetTabSelect(Button tab)
    {
        if (tab.Node.Find("Button") is not { } holder)
            return;
        TabSelect.SetParent(holder);
        TabSelect.Position = Vector2.Zero;
        TabSelect.SiblingIndex = 1;
        TabSelect.Active = true;
    }

    /// <summary>The four envelope and three generic soul counts of the bag's unlocked stacks.</summary>
    public void ShowEnvelopeAndSoul()
    {
        var items = ItemManager.Instance;
        for (var i = 0; i < EnvelopeItems.Length; i++)
            counts[i].Text = Number(items.GetConfigItemCount(EnvelopeItems[i]));
        for (var i = 0; i < SoulItems.Length; i++)
            counts[EnvelopeItems.Length + i].Text = Number(items.GetConfigItemCount(SoulItems[i]));
    }

    static void PlayButton() => SoundManager.Instance.PlaySE(eSEType.Button);

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
