using System;
using System.Collections;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The bag screen: the hero's attributes as they would be with the picked piece, the worn equipment, the item panel and the
/// bag grid, under a title bar with the bag, settings and skill tabs and the way back. It also carries the bag's half of the
/// make-room flow: a reward that found the bag full waits here and is admitted again when the player returns.
/// </summary>
public sealed partial class BagWindow : Window, IPointerClick
{
    public const string ChooseFrameTemplate = "ChooseFrame";
    public const string PropInfoTemplate = "PropInfo";
    public const string MusicName = "BagWindow";
    public const string HubMusicName = "MainWindow";
    public const int BagTabText = 109;
    public const int SkillTabText = 110;
    public const int SetTabText = 111;
    public const int ReturnText = 376;
    const string DeleteImageName = "DeleteImage";

    Node btnBagPage = null!;
    Node btnSetPage = null!;
    Node btnSkillPage = null!;
    Label Bag = null!;
    Label Set = null!;
    Label Skill = null!;
    Label _return = null!;
    Node TabSelect = null!;
    Node _deleteBg = null!;

    // One game's bag screen parts; a second game in the same process (a test's second host) keeps its own.
    static readonly HostLocal<BagPropSelect?> propSelect = new(() => null);
    static readonly HostLocal<Node?> bagDragTip = new(() => null);
    static readonly HostLocal<Node?> equipmentDragTip = new(() => null);

    /// <summary>The one selection frame that the bag grid and the worn side share.</summary>
    public static BagPropSelect? PropSelect
    {
        get => propSelect.Value;
        private set => propSelect.Value = value;
    }

    /// <summary>The drop hint over the bag grid, shown while a worn slot is dragged.</summary>
    public static Node? BagDragTip
    {
        get => bagDragTip.Value;
        private set => bagDragTip.Value = value;
    }

    /// <summary>The drop hint over the worn side, shown while a bag slot is dragged.</summary>
    public static Node? EquipmentDragTip
    {
        get => equipmentDragTip.Value;
        private set => equipmentDragTip.Value = value;
    }

    /// <summary>The make-room retry the bag admission left; run when the player leaves by the way back.</summary>
    public Action? AddItem { get; set; }

    /// <summary>Run once after a retry admitted its reward.</summary>
    public Action? AddItemSucc { get; set; }

    public BagPropInfoPage PropInfoPage { get; private set; } = null!;

    public BagEquipmentPage EquipmentPage { get; private set; } = null!;

    public BagPage BagsPage { get; private set; } = null!;

    public override void OnInit()
    {
        BindAttributes();
        BindTitleBar();
        BindPages();
        TabSelect.Active = false;
        BagDragTip!.Active = false;
        EquipmentDragTip!.Active = false;
        EventDispatcher.AddObserver(this, BagEvents.OnUpdateAttribute, UpdateAttribute);
        ApplyScreenShape();
    }

    /// <summary>
    /// Does ahead what the bag's first opening would otherwise do on the spot: reads its music, and makes the screen with
    /// its selection frame, item panel, worn side and grid slots, and the guide screen its first visit shows, all hidden.
    /// Nothing that an opening shows is drawn here: every opening writes its contents afresh. The first load calls this
    /// behind its bar, once the tables are in.
    /// </summary>
    public static void PrepareAhead()
    {
        var windows = WindowManager.Instance;
        if (windows.GetWindowBGMName(MusicName) is { Length: > 0 } music)
            Assets.Load<AudioClip>(SoundManager.MusicFolder + music);
        if (windows.GetWindow(WindowID.GuideWindow) is null)
            windows.CreateWindow(WindowID.GuideWindow);
        if ((windows.GetWindow<BagWindow>(WindowID.BagWindow) ?? windows.CreateWindow(WindowID.BagWindow) as BagWindow) is not { } bag)
            return;
        bag.PropInfoPage.Prepare();
        bag.EquipmentPage.Prepare();
        bag.BagsPage.Prepare();
    }

    void BindTitleBar()
    {
        var bar = Node.Child("Bottom/TitleDown");
        TabSelect = bar.Child("TabSelect");
        var back = bar.Child("ReturnBtn");
        _return = back.Get<Label>("Text");
        UiClick.Set(back, OnReturn);
        btnBagPage = bar.Child("BagPage");
        btnSetPage = bar.Child("SetPage");
        btnSkillPage = bar.Child("SkillPage");
        Bag = btnBagPage.Get<Label>("Button/Bag");
        Set = btnSetPage.Get<Label>("Button/Set");
        Skill = btnSkillPage.Get<Label>("Button/Skill");
        UiClick.Set(btnBagPage, OnBagTab);
        UiClick.Set(btnSetPage, () => LeaveFor(WindowID.SettingsWindow));
        UiClick.Set(btnSkillPage, () => LeaveFor(WindowID.SkillWindow));
    }

    void BindPages()
    {
        var frame = MakeWidget(ChooseFrameTemplate, Node);
        frame.Name = ChooseFrameTemplate;
        PropSelect = frame.GetOrAdd<BagPropSelect>();
        frame.Active = false;
        var info = MakeWidget(PropInfoTemplate, Node.Child("PropInfo"));
        info.AnchoredPosition = System.Numerics.Vector2.Zero;
        info.Scale = System.Numerics.Vector2.One;
        PropInfoPage = info.Get<BagPropInfoPage>();
        EquipmentDragTip = Node.Child("Equipment/EquipDragTip");
        BagDragTip = Node.Child("Bottom/Bag/BagDragTip");
        _deleteBg = Node.Child("Bottom/Bag/ItemDeleteBg");
        EquipmentPage = Node.Child("Equipment").Get<BagEquipmentPage>();
        BagsPage = Node.Child("Bottom/Bag").Get<BagPage>();
        EquipmentPage.EquipmentSelect = item => ShowPick(EquipmentPage, item);
        BagsPage.PropSelcet = item => ShowPick(BagsPage, item);
        BagsPage.EquipmentPageDrag = on =>
        {
            if (BagsPage.Active)
                EquipmentPage.EquipmentDragSwitch(on);
        };
        BagsPage.PropLock = on =>
        {
            if (BagsPage.Active)
                PropInfoPage.LockSwitch = on;
        };
        BagsPage.SelectionFrame = frame;
        BagsPage.WearDropTip = EquipmentDragTip;
    }

    void ShowPick(WindowPage page, ItemBase? item)
    {
        if (page.Active)
            PropInfoPage.SetPropInfo(item, 0);
    }

    static Node MakeWidget(string name, Node parent)
    {
        var template = ResourcesManager.Instance.GetResource<Node>(name, WindowManager.WidgetFolder);
        return template?.Clone(parent) ?? new Node(name, parent);
    }

    void ApplyScreenShape() => WindowManager.Instance.LayOutTallScreen(Node);

    public override void Open(params object[] args)
    {
        base.Open();
        SetBtnState(btnBagPage);
        StartRoutine(DelayOpenPage());
        RefreshAttribute();
        WindowManager.Instance.OpenGuideStepWin(eGuideStepType.OpenBag);
        if (!PlayerManager.Instance.InMapScene)
            WindowManager.Instance.PlayWindowMusic(MusicName);
    }

    /// <summary>Opens the panel, the worn side and the grid one frame apart.</summary>
    IEnumerator DelayOpenPage()
    {
        yield return null;
        PropInfoPage.Open();
        yield return null;
        EquipmentPage.Open();
        yield return null;
        BagsPage.Open();
    }

    /// <summary>Closes the screen and its pages; leaving it outside a run brings the hub's music back.</summary>
    public override void Close()
    {
        var wasOpen = Active;
        base.Close();
        BagsPage.Close();
        PropInfoPage.Close();
        EquipmentPage.Close();
        if (wasOpen && !PlayerManager.Instance.InMapScene)
            WindowManager.Instance.PlayWindowMusic(HubMusicName);
    }

    public override void ChangeLanguage()
    {
        Bag.Text = Localization.GetUIText(BagTabText);
        Set.Text = Localization.GetUIText(SetTabText);
        Skill.Text = Localization.GetUIText(SkillTabText);
        _return.Text = Localization.GetUIText(ReturnText);
        foreach (var label in (Label[])[Bag, Set, Skill, _return])
            Localization.SetFont(label);
        LabelAttributes();
    }

    /// <summary>Moves the tab highlight under a tab's button.</summary>
    public void SetBtnState(Node tab)
    {
        TabSelect.SetParent(tab.Child("Button"));
        TabSelect.Position = System.Numerics.Vector2.Zero;
        TabSelect.Scale = System.Numerics.Vector2.One;
        TabSelect.SiblingIndex = 1;
        TabSelect.Active = true;
    }

    void OnBagTab()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        SetBtnState(btnBagPage);
    }

    /// <summary>The settings and skill tabs leave the bag without the retry and without letting the hero walk.</summary>
    void LeaveFor(WindowID window)
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        WindowManager.Instance.CloseWindow(WindowID.BagWindow);
        WindowManager.Instance.OpenWindow(window);
    }

    void OnReturn()
    {
        SoundManager.Instance.PlaySE(eSEType.Close);
        WindowManager.Instance.CloseWindow(WindowID.BagWindow);
        PropInfoPage.EquipmentType(null);
        AddItem?.Invoke();
        if (PlayerManager.Instance.InMapScene)
            PlayerControl.Player?.SetMoveState(true);
    }

    /// <summary>A click that no slot or button took leaves the grid's delete mode.</summary>
    public void OnPointerClick(PointerEvent e)
    {
        if (_deleteBg.Active && e.Target?.Name != DeleteImageName)
            BagsPage.SetRemoveState(false);
    }

    /// <summary>The artifact went on or off: the worn side and the grid show it where it now is.</summary>
    public void UseArtifact()
    {
        EquipmentPage.UseArtifact();
        BagsPage.UseArtifact();
    }
}
