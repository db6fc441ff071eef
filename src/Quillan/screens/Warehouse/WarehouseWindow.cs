using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The warehouse screen: the bag side and the warehouse side under a bar with the hero's badge, name, level, gold and
/// diamonds, and an info panel for the picked item. A cell moves when it is dragged from one side and dropped on the other;
/// the drag posts the warehouse event and the receiving side moves it through the stores.
/// </summary>
public sealed partial class WarehouseWindow : Window
{
    public const string FrameName = "ChooseFrame";
    public const float WarehouseFrameScale = 0.95f;

    const int TitleText = 105;
    const int BottomTitleText = 104;
    const int ReturnText = 376;
    const int RechargeFromWarehouse = 1;
    const string WidgetFolder = "UI/UIWidget/";
    const string InfoTemplate = "PropInfo";
    const string WarehouseMusic = nameof(WindowID.WarehouseWindow);
    const string HubMusic = nameof(WindowID.MainWindow);

    static readonly HostLocal<Node?> propSelect = new(() => null);
    static readonly HostLocal<Node?> bagDragTip = new(() => null);
    static readonly HostLocal<Node?> equipmentDragTip = new(() => null);

    /// <summary>The selection frame both sides move onto the picked cell; its state tells which side placed it.</summary>
    public static Node? PropSelect => propSelect.Value;

    /// <summary>The drop hint over the bag side, shown while a warehouse cell is dragged; it covers the whole bag side.</summary>
    public static Node? BagDragTip => bagDragTip.Value;

    /// <summary>The drop hint over the warehouse side, shown while a bag cell is dragged.</summary>
    public static Node? EquipmentDragTip => equipmentDragTip.Value;

    Label _title = null!;
    Label _bottomTitle = null!;
    Label _return = null!;

    public BagPropInfoPage PropInfoPage { get; private set; } = null!;

    public WarehouseBagPage WarehouseBagsPage { get; private set; } = null!;

    public WarehouseBar WarehouseBars { get; private set; } = null!;

    public override void OnInit()
    {
        InitWindow();
        _title = Get<Label>("Bottom/Warehouse/Title/Title_Text");
        _bottomTitle = Get<Label>("Bottom/TexTitle");
        _return = Get<Label>("Bottom/Warehouse_Exit/Text");
        EventDispatcher.AddObserver(this, PlayerEvents.OnGoldUpdate, SetMoney);
        EventDispatcher.AddObserver(this, PlayerEvents.OnDiamondUpdate, SetMoney);
        Layout();
    }

    void InitWindow()
    {
        var frame = ResourcesManager.Instance.GetResource<Node>(FrameName, WidgetFolder)!.Clone(Node);
        frame.Name = FrameName;
        frame.GetOrAdd<BagPropSelect>();
        frame.Active = false;
        propSelect.Value = frame;
        BindTopBar();
        var info = ResourcesManager.Instance.GetResource<Node>(InfoTemplate, WidgetFolder)!.Clone(Child("Bottom/PropInfo"));
        info.Position = Vector2.Zero;
        info.Scale = Vector2.One;
        PropInfoPage = info.Get<BagPropInfoPage>();
        WarehouseBagsPage = Get<WarehouseBagPage>("Bottom/Bag");
        WarehouseBagsPage.SelectionFrame = frame;
        WarehouseBars = Get<WarehouseBar>("Bottom/Warehouse");
        WarehouseBars.PropSelcet = item =>
        {
            if (!WarehouseBars.Active)
                return;
            WarehouseBagsPage.ForgetPick();
            PropInfoPage.SetPropInfo(item, 0);
        };
        WarehouseBagsPage.PropSelcet = item =>
        {
            if (WarehouseBagsPage.Active)
                PropInfoPage.SetPropInfo(item, 0);
        };
        WarehouseBagsPage.PropLock = on =>
        {
            if (WarehouseBagsPage.Active)
                PropInfoPage.SetLockSwitch(on);
        };
        bagDragTip.Value = Child("Bottom/Bag/BagDragTip");
        equipmentDragTip.Value = Child("Bottom/Warehouse/EquipDragTip");
        BagDragTip!.Active = EquipmentDragTip!.Active = false;
        var buy = Get<Button>("Top/Title/Diamonds/Diamonds_Add");
        buy.OnClick.Set(OnBuyDiamonds);
        buy.Node.Active = false;
        Get<Button>("Bottom/Warehouse_Exit").OnClick.Set(OnExit);
    }

    /// <summary>On a notched screen the background and both halves take the window manager's notched values.</summary>
    void Layout() => WindowManager.Instance.LayOutTallScreen(Node);

    public override void Open(params object[] args)
    {
        base.Open();
        UpdatePlayerInfo();
        PropInfoPage.Open();
        WarehouseBagsPage.Open();
        WarehouseBars.Open();
        WindowManager.Instance.OpenGuideStepWin(eGuideStepType.OpenWare);
        PlayMusic(WarehouseMusic);
    }

    public override void Close()
    {
        base.Close();
        WarehouseBagsPage.Close();
        PropInfoPage.Close();
        WarehouseBars.Close();
        if (!PlayerManager.Instance.InMapScene)
            PlayMusic(HubMusic);
    }

    public override void ChangeLanguage()
    {
        base.ChangeLanguage();
        foreach (var label in (Label[])[_name, _level, _gold, _diamonds])
            Localization.SetFont(label);
        _title.Text = Localization.GetUIText(TitleText);
        _bottomTitle.Text = Localization.GetUIText(BottomTitleText);
        _return.Text = Localization.GetUIText(ReturnText);
    }

    static void PlayMusic(string screen)
    {
        var windows = WindowManager.Instance;
        SoundManager.Instance.GetBgmPlayer().Play(ResourcesManager.Instance.GetBGM(windows.GetWindowBGMName(screen)));
    }

    /// <summary>
    /// A lifted cell sees the other side as one drop target: the pointer passes through that side's cells to its
    /// picture, which shows the side's drop hint, and the hint takes the drop wherever it is let go over that side.
    /// </summary>
    public override void OnUpdate()
    {
        if (!Active)
            return;
        WarehouseBagsPage.LetPointerThrough(WarehouseBars.Lifting);
        WarehouseBars.LetPointerThrough(WarehouseBagsPage.Lifting);
    }

    void OnExit()
    {
        SoundManager.Instance.PlaySE(eSEType.Close);
        WindowManager.Instance.CloseWindow(WindowID.WarehouseWindow);
    }

    void OnBuyDiamonds()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        WindowManager.Instance.OpenWindow(WindowID.RechargeWindow, RechargeFromWarehouse);
    }

    /// <summary>
    /// Moves the selection frame onto a cell, at its centre and in front, marked as placed by <paramref name="side"/>, and
    /// makes it pop; with no cell it hides when that side placed it. A scale of 0 keeps the frame's own scale.
    /// </summary>
    public static void PlaceFrame(BagItem? cell, int side, float scale = 0)
    {
        if (PropSelect is not { } frame || !frame.IsAlive())
            return;
        if (cell is null)
        {
            // A side lifts the frame only off its own cells.
            if (FrameSide == side)
                frame.Active = false;
            return;
        }
        var rotation = frame.Rotation;
        BagPropSelect.Place(frame, cell.Node, side);
        frame.Rotation = rotation;
        if (scale > 0)
            frame.Scale = new Vector2(scale, scale);
    }

    /// <summary>Which side the frame marks now; 0 when it is hidden.</summary>
    public static int FrameSide => PropSelect is { Active: true } frame ? frame.Get<BagPropSelect>().SetSelectState : 0;
}
