using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The player's control panel: the hero's header, four top tabs (settings, story replay, bestiary, equipment codex) and the
/// bottom bar shared with the bag and skill windows. It is made on its first opening and kept; every opening shows the
/// settings tab again with the header, volumes, move mode and action buttons refreshed.
/// </summary>
public sealed partial class SettingsWindow : Window
{
    public const int SettingsTab = 0;
    public const int StoryTab = 1;
    public const int BestiaryTab = 2;
    public const int CodexTab = 3;

    /// <summary>The main-line task that opens the back and reset buttons.</summary>
    public const int GateTask = 2;

    const string HubWindowName = nameof(WindowID.MainWindow);

    readonly List<SettingsIllustratedItem> listillustrateitem = [];
    readonly List<SettingsIllustratedTitle> listillustratetitle = [];
    readonly List<SettingsStoryItem> listsettingsstoryitem = [];
    readonly List<EquipmentIllustratedItem> listequiptitem = [];
    readonly List<SettingsIllustratedTitle> listequipttitle = [];

    WindowTab uiTab = null!;
    Node MenuSelect = null!;
    Node TabSelect = null!;
    Node btnBagPage = null!;
    Node btnSkillPage = null!;
    Node btnSetPage = null!;
    Node maker = null!;
    SettingsDetailPage? settingsdetailpage;
    EquipmentDetail? Equipdetail;
    SettingsAutoHealPage? settingsAutoHealPage;
    Button btnAutoHeal = null!;
    Label AutoHealNeed = null!;

    static bool InDungeon => PlayerManager.IsInMapScene;

    static WindowManager Windows => WindowManager.Instance;

    /// <summary>The tab on show.</summary>
    public int CurrentTab => uiTab.CurTabIndex;

    public override void OnInit()
    {
        base.OnInit();
        BindLabels();
        UiClick.Set(Node.Child("Bottom/TitleDown/Title/Title_Exit"), CloseByControl);
        BindHeader();
        maker = Node.Child("01Window");
        BindCredits();
        BindShare();
        BindMoveMode();
        BindActions();
        BindVolumes();
        // The first tab is selected as the bar is set up, which binds the language choices: the panel comes first.
        BindLanguage();
        BindTabs();
        BindBottomBar();
        UiClick.Set(Node.Child("01/Top/Choose/Button"), OpenPickupFilter);
        BindAutoHeal();
        BindPanels();
    }

    public override void Open(params object[] args)
    {
        base.Open(args);
        RecoverLoadCoolDown();
        SetBtnState(btnSetPage);
        UpdatePlayerInfo();
        SetMoney([]);
        maker.Active = false;
        ClosePanels();
        if (GlobalData.GetAccount().Length > 0 && PlayerManager.Instance.curPlayerAccount?.LoadDataTime is { Length: > 0 })
            CalculateLoadDataTime();
        SetResetAndQuitButton();
        uiTab.SwitchTo(SettingsTab);
        InitSettings();
        Windows.OpenGuideStepWin(eGuideStepType.OpenSettings);
        CalculateTime();
        SetMoveType();
        SetNice();
        ShowBackLabel();
        Localization.SetUIText(AutoHealNeed, AutoHealHintText);
        AutoHealNeed.Node.Active = !AutoHealUnlocked;
        ObserveMoney();
        TimeManager.Instance.CoolTimeChanged -= OnCoolTimeChanged;
        TimeManager.Instance.CoolTimeChanged += OnCoolTimeChanged;
    }

    public override void Close()
    {
        base.Close();
        InputManager.Instance.SetClassObjActive(true);
        StopObservingMoney();
        if (!InDungeon)
            SoundManager.Instance.GetBgmPlayer().Play(ResourcesManager.Instance.GetBGM(Windows.GetWindowBGMName(HubWindowName)));
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        GuardContent();
        StepCoolDowns();
    }

    protected override void OnDestroy()
    {
        if (TimeManager.HasInstance)
            TimeManager.Instance.CoolTimeChanged -= OnCoolTimeChanged;
        base.OnDestroy();
    }

    void CloseByControl()
    {
        SoundManager.Instance.PlaySE(eSEType.Close);
        Windows.CloseWindow(WindowID.SettingsWindow);
        if (InDungeon)
            PlayerControl.Player?.SetMoveState(true);
    }

    void BindCredits()
    {
        Node.Get<Button>("01/Top/Productiongroup/Button")
            .OnClick.Set(() =>
            {
                SoundManager.Instance.PlaySE(eSEType.Button);
                maker.Active = true;
            });
        UiClick.Set(
            maker.Child("Shadow"),
            () =>
            {
                SoundManager.Instance.PlaySE(eSEType.RemoveEquip);
                maker.Active = false;
            }
        );
    }

    void OpenPickupFilter()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        Windows.SetFightGetSort(ReChargeManager.Instance.fightCollectData);
    }
}
