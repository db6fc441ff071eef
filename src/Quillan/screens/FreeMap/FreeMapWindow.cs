using System.Collections.Generic;
using System.Globalization;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The free map: a treasure map used from the bag page below becomes the main point of this chart, and a compass adds up to
/// three side paths to the same dungeon, each at the fixed place of its kind. Choosing a point enters the dungeon with the
/// run modifiers of its kind and ends the treasure map.
/// </summary>
public sealed partial class FreeMapWindow : Window
{
    public const int TitleText = 187;
    public const int CompassText = 188;
    public const int StopText = 198;
    public const int ReturnText = 376;
    public const int PointCount = 7;
    public const int MainPoint = 0;

    const string MapMusic = "MapWindow";
    const string HubMusic = "MainWindow";
    const string PointPath = "Point/WorldMapPoint";

    public Label PlayerName = null!;
    public Label PlayerMoney = null!;
    public Label PlayerCp = null!;
    public Label PlayerLv = null!;
    public Image VipLv = null!;
    public Node Locate = null!;
    public Button LocateBtn = null!;
    public FreeMapBagPage MapBag = null!;
    public MapPointLocatePage mapPointLocatePage = null!;
    public Node Shadow = null!;
    public Label LocateText = null!;
    public Label Title_Text = null!;
    public Label _bagua = null!;
    public Label _return = null!;

    /// <summary>The seven points: 0 the main point, 1 to 6 the side path of that kind.</summary>
    public readonly List<WorldMapPoint> listPoints = [];

    /// <summary>The side-path points by kind.</summary>
    public readonly Dictionary<int, WorldMapPoint> dicAssistEnter = [];

    /// <summary>The kinds already open before the compass use under way; only the others appear with their animation.</summary>
    public readonly List<int> lastOpen = [];

    static WindowManager Windows => WindowManager.Instance;

    public override void OnInit()
    {
        var back = Node.Child("Bottom/TitleDown/ReturnBtn");
        _return = back.Get<Label>("Text");
        Title_Text = Node.Get<Label>("Bottom/TitleDown/Title/Title_Text");
        Locate = Node.Child("Bottom/Locate");
        Locate.Active = true;
        LocateBtn = Node.Get<Button>("Bottom/Locate/Button");
        LocateText = Node.Get<Label>("Bottom/Locate/Button/Locate");
        MapBag = Node.Get<FreeMapBagPage>("Bottom/MapList");
        mapPointLocatePage = Node.Get<MapPointLocatePage>("Bagua");
        _bagua = Node.Get<Label>("Bagua/Btn_Stop/Stop/Text");
        BindPoints();
        BindHeader();
        Shadow = Node.Child("Shadow");
        Shadow.Active = false;
        foreach (var name in (string[])[PlayerEvents.OnGoldUpdate, PlayerEvents.OnDiamondUpdate, FightingEvents.OnPlayerPropertyChange])
            EventDispatcher.AddObserver(this, name, SetMoney);
        UiClick.Set(
            back,
            () =>
            {
                SoundManager.Instance.PlaySE(eSEType.Close);
                Close();
            }
        );
        LocateBtn.OnClick.Set(OnLocate);
        UiClick.Set(Node.Child("Bottom/TitleDown/ListBtn"), OpenMapList);
        Windows.LayOutTallScreen(Node);
    }

    void BindPoints()
    {
        for (var i = 0; i < PointCount; i++)
        {
            var point = Node.Get<WorldMapPoint>(PointPath + i.ToString(CultureInfo.InvariantCulture));
            point.Init();
            point.Node.Active = false;
            listPoints.Add(point);
            if (i > MainPoint)
                dicAssistEnter[i] = point;
        }
    }

    // The list of every treasure map held, each entered straight from its row or its chart; closing it comes back here.
    static void OpenMapList()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        Windows.OpenWindow(WindowID.MapWindow);
    }

    public override void Open(params object[] args)
    {
        base.Open(args);
        mapPointLocatePage.Node.Active = false;
        Windows.PlayWindowMusic(MapMusic);
        TaskManager.Instance.UpdateTaskProgress((int)TaskType.UIOPEN, (int)TaskOpenWindow.MapWindow, 1, 0, true);
        SetWindowState();
        MapBag.Open();
        SetMoney(null);
        SetShadow(false);
    }

    public override void Close()
    {
        // Leaving during a compass use: the paths it opened are saved already and show at the next opening.
        if (mapPointLocatePage.Active)
        {
            SoundManager.Instance.StopSE(eSEType.LocateMap);
            mapPointLocatePage.Close();
        }
        base.Close();
        MapBag.Close();
        if (!PlayerManager.Instance.InMapScene)
            Windows.PlayWindowMusic(HubMusic);
    }

    public override void ChangeLanguage()
    {
        foreach (var label in (Label[])[PlayerName, PlayerMoney, PlayerCp, PlayerLv])
            Localization.SetFont(label);
        Localization.SetUIText(LocateText, CompassText);
        Localization.SetUIText(Title_Text, TitleText);
        Localization.SetUIText(_bagua, StopText);
        Localization.SetUIText(_return, ReturnText);
        if (MapBag.Active)
            MapBag.ChangeLanguage();
        // The points' names follow the language too, unless a compass is bringing new ones in.
        if (Active && !mapPointLocatePage.Active)
            SetWindowState();
    }

    /// <summary>Shows or hides the compass control; a disabled one is greyed.</summary>
    public void ShowLocate(bool enable, bool active)
    {
        Locate.Active = active;
        UITools.SetButtonEnabled(LocateBtn, enable);
    }

    public void SetShadow(bool enable) => Shadow.Active = enable;
}
