using System.Collections.Generic;
using System.Globalization;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>Which sweep list the sweep reward panel shows.</summary>
public enum eRewardType
{
    None = 0,
    single = 1,
    doubule = 2,
}

/// <summary>
/// The infinite tower: a hundred floors of one map each. The page shows the floor to play, the best floor reached, the
/// suggested power and the floor's rewards; from it the player challenges the floor, takes a cleared floor's reward (or
/// takes it twice for diamonds), resets the tower once a day, sweeps floors already beaten and claims the swept floors'
/// rewards from a free list and a paid list, browses every floor's rewards, and opens the tower board and the rules.
/// </summary>
public sealed partial class WujiPage : WindowPage
{
    public const int Floors = TowerData.TowerFloors;
    public const int AllPassed = Floors + 1;
    public const int RewardSlots = 6;
    public const int SingleList = 1;
    public const int DoubleList = 2;
    public const int UnrankedText = 272;
    const int MinimumLevel = 30;
    const string FloorOutOf = "{0}/100";
    const string LastFloor = "100";

    static readonly Color ResetCaption = new(0.92f, 0.855f, 0.55f, 1);

    const float SweepButtonGap = 24;

    List<BagItem> listRewards = [];
    List<Node> rewardCells = [];
    List<Vector2> rewardPlaces = [];
    Label _background = null!;
    Label _floorCaption = null!;
    Label _topFloor = null!;
    Label _challenge = null!;
    Label _rankCaption = null!;
    Label _rank = null!;
    Label _rules = null!;
    Label _reset = null!;
    Label _infoTitle = null!;
    Label _floorLabel = null!;
    Label _floor = null!;
    Label _powerLabel = null!;
    Label _power = null!;
    Label _highLabel = null!;
    Label _high = null!;
    Label _rewardTitle = null!;
    Label _noPass = null!;
    Label _take = null!;
    Label _takeDouble = null!;
    Label _doublePrice = null!;
    Label _sweep = null!;
    Label _sweepReward = null!;
    Button resetButton = null!;
    Node take = null!;
    Node takeDouble = null!;
    Node sweepButton = null!;
    Node sweepReward = null!;

    /// <summary>The sweep list the sweep reward panel showed last.</summary>
    public eRewardType curRewardType { get; private set; }

    /// <summary>The floor rows of the floor reward list.</summary>
    public List<MapConfig> listTowerFloorData { get; } = [];

    /// <summary>The floor rows of the sweep being confirmed.</summary>
    public List<MapConfig> sweepList { get; } = [];

    static HomeManager Home => HomeManager.Instance;

    public override void OnInit()
    {
        BindTop();
        BindInfo();
        BindPanels();
        if (Home.GetTowerPass() > 1)
            _doublePrice.Text = Number(BelowCurrent()?.DoubleRewardExpend ?? 0);
        listRewards = TowerRewardSlots.Bind(Node, "Bottom/Info/PropItem", RewardSlots);
        rewardCells = listRewards.ConvertAll(slot => slot.Node);
        rewardPlaces = rewardCells.ConvertAll(cell => cell.Position);
        WindowManager.Instance.LayOutBars(Node);
    }

    public override void OnOpen(params object[] args)
    {
        take.Active = false;
        takeDouble.Active = false;
        Localization.SetUIText(_rank, UnrankedText);
        SetWindowState();
    }

    public override void OnClose() { }

    public override void ChangeLanguage()
    {
        foreach (var label in (Label[])[_topFloor, _floor, _power, _high, _doublePrice])
            Localization.SetFont(label);
        Localization.SetUIText(_background, 265);
        Localization.SetUIText(_floorCaption, 266);
        Localization.SetUIText(_challenge, 267);
        Localization.SetUIText(_rankCaption, 273);
        Localization.SetUIText(_rules, 274);
        Localization.SetUIText(_reset, 277);
        Localization.SetUIText(_infoTitle, 286);
        Localization.SetUIText(_floorLabel, 287);
        Localization.SetUIText(_powerLabel, 288);
        Localization.SetUIText(_highLabel, 289);
        Localization.SetUIText(_rewardTitle, 291);
        Localization.SetUIText(_noPass, 294);
        Localization.SetUIText(_take, 295);
        Localization.SetUIText(_takeDouble, 296);
        Localization.SetUIText(_sweep, 854);
        Localization.SetUIText(_sweepReward, 858);
        PanelLanguage();
    }

    /// <summary>Redraws the floor, the records, the buttons and the reward after every change of the tower record.</summary>
    public void SetWindowState()
    {
        var waiting = Home.IsNeedGetTowerReward();
        var data = Home.towerData;
        ShowSweepRewardButton();
        var pass = Home.GetTowerPass();
        if (pass == AllPassed)
        {
            _topFloor.Text = LastFloor;
            _floor.Text = string.Format(CultureInfo.InvariantCulture, FloorOutOf, Floors);
            _noPass.Node.Active = false;
        }
        else
        {
            _topFloor.Text = Number(pass);
            _floor.Text = string.Format(CultureInfo.InvariantCulture, FloorOutOf, waiting ? pass - 1 : pass);
            _noPass.Node.Active = !waiting;
        }
        take.Active = waiting;
        takeDouble.Active = waiting;
        _high.Text = Number(Home.GetLastPass());
        if (waiting)
            _doublePrice.Text = Number(BelowCurrent()?.DoubleRewardExpend ?? 0);
        SetResetBtn(pass >= 2 && !ResetToday(data.lastResetTime));
        ShowCurReward();
        GetTowerRank();
    }

    /// <summary>The reset button takes taps and shows in colour only when <paramref name="enable"/>.</summary>
    public void SetResetBtn(bool enable)
    {
        resetButton.Interactable = enable;
        if (resetButton.Node.Children.Count == 0)
            return;
        foreach (var child in resetButton.Node.Children[0].Children)
        {
            if (child.Find<Image>() is { } image)
            {
                if (enable)
                    UITools.RemoveImageGrey(image);
                else
                    UITools.SetImageGrey(image);
            }
            else if (child.Find<Label>() is { } text)
            {
                Localization.SetFont(text);
                text.Color = enable ? ResetCaption : Color.White;
            }
        }
    }

    /// <summary>Whether the reset may be tapped: false before any floor is passed and after a reset today.</summary>
    public bool ResetAllowed => resetButton.Interactable;

    /// <summary>
    /// The suggested power and rewards of the floor on show: the cleared floor while its reward waits, else the next. The
    /// rewards sit centred under their heading however few there are.
    /// </summary>
    public void ShowCurReward()
    {
        var row = ShownFloor();
        _power.Text = Number(row?.RecommendedPower ?? 0);
        var rewards = Home.GetFloorRewards(row);
        TowerRewardSlots.Show(listRewards, rewards);
        UITools.CentreShown(rewardCells, rewardPlaces, rewards.Count);
    }

    /// <summary>
    /// The sweep rewards button shows while swept floors wait. The sweep button alone sits in the middle of the page; beside
    /// the rewards button the pair is centred together.
    /// </summary>
    void ShowSweepRewardButton()
    {
        var data = Home.towerData;
        sweepReward.Active = data.SweepMapID.Count > 0 || data.SweepSingleMapID.Count > 0;
        var width = sweepButton.Size.X;
        var rewardWidth = sweepReward.Size.X;
        var left = sweepReward.Active ? -(width + SweepButtonGap + rewardWidth) / 2 : -width / 2;
        sweepButton.AnchoredPosition = sweepButton.AnchoredPosition with { X = left + width / 2 };
        sweepReward.AnchoredPosition = sweepReward.AnchoredPosition with { X = left + width + SweepButtonGap + rewardWidth / 2 };
    }

    /// <summary>The floor whose rewards the info area shows.</summary>
    public MapConfig? ShownFloor()
    {
        var pass = Home.GetTowerPass();
        var id =
            pass == AllPassed ? TowerMaps.TowerBase + Floors
            : Home.IsNeedGetTowerReward() ? TowerMaps.TowerBase + pass - 1
            : TowerMaps.TowerBase + pass;
        return ConfigPool.Instance.GetConfig<MapConfig>(id);
    }

    public void SetPropItem(BagItem item, ItemBase itemBase) => TowerRewardSlots.SetPropItem(item, itemBase);

    /// <summary>The floor below the one to play: the one whose reward waits and whose price a reset pays.</summary>
    static MapConfig? BelowCurrent() => ConfigPool.Instance.GetConfig<MapConfig>(TowerMaps.TowerBase + Home.GetTowerPass() - 1);

    static bool ResetToday(string lastReset) =>
        lastReset.Length > 0 && TimeManager.Instance.IsToday(GlobalData.TransStringToDateTimeSecond(lastReset));

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    static void Message(int text) => WindowManager.Instance.SetOneButtonText(Localization.GetUIText(text), null);

    static void Tip(int text) =>
        WindowManager.Instance.OpenWindow(WindowID.TipWindow, TipWindwoType.SelfDefine, Localization.GetUIText(text));

    static void Click(Node node, System.Action action) =>
        UiClick.Set(
            node,
            () =>
            {
                SoundManager.Instance.PlaySE(eSEType.Button);
                action();
            }
        );
}
