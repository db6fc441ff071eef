using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// Where the player picks a dungeon map of the main line: the world page with its points, a gate to rebirth and the
/// main line's rules under it.
/// </summary>
public sealed class MapWorldWindow : Window
{
    const int HomeText = 649;
    const int GateText = 804;
    const int RuleText = 912;
    const int GateTask = 6014;
    const int GateTaskText = 814;
    const int GateLevel = 100;
    const int GateLevelText = 815;
    const int NoAccountText = 332;
    const int MapWindowOpened = 9;
    const string MapMusic = "MapWindow";
    const string HubMusic = "MainWindow";

    // The rebirth window's opening kinds.
    const int FirstRebirth = 1;
    const int SecondRebirth = 2;

    public WorldMapPage? WorldMap;
    public eOpenMap eopenmap = eOpenMap.MainScene;
    public int SetMapid { get; set; }
    public int SetLastcount { get; set; }

    Label? homeName;
    Button? btnGate;
    Label? btntext;
    Label? rule;
    Node? rebornRewardPoint;

    public override void OnInit()
    {
        WorldMap = Get<WorldMapPage>("World/WorldMap");
        homeName = Get<Label>("World/WorldMap/HomePoint/WorldMapPoint/Text");
        btnGate = Get<Button>("Bottom/Gate");
        btntext = Get<Label>("Bottom/Gate/Text");
        rule = Get<Label>("Bottom/Rule/Text");
        rebornRewardPoint = Child("Bottom/Gate/Point");
        btnGate.Node.Active = true;
        btnGate.OnClick.Set(OnGate);
        EventTriggerListener.Get(Child("Bottom/Rule")).onClick = _ => OnRule();
        Layout();
    }

    void Layout()
    {
        var windows = WindowManager.Instance;
        var tall = ZERAZ.GetIsiPhoneX() != 0;
        Child("Image").Size = windows.ScreenBgSize;
        Child("World").Size = tall ? new Vector2(720, windows.XBgSize.Y) : windows.BgSize;
        var picture = tall ? windows.XSize : new Vector2(1291, 1280);
        WorldMap!.Node.Size = picture;
        Child("World/WorldMap/Map_Bg").Size = picture;
        // The notched offsets move the bar from its place at the screen's lower edge.
        Child("Bottom").AnchoredPosition = windows.BottomBarOffset;
    }

    public override void Open(params object[] args)
    {
        base.Open(args);
        var windows = WindowManager.Instance;
        SoundManager.Instance.GetBgmPlayer().Play(ResourcesManager.Instance.GetBGM(windows.GetWindowBGMName(MapMusic)));
        TaskManager.Instance.UpdateTaskProgress((int)TaskType.UIOPEN, MapWindowOpened, 1, 0, true);
        if (args.Length > 0 && args[0] is eOpenMap mode)
        {
            eopenmap = mode;
            if (args.Length > 1 && args[1] is int id)
                SetMapid = id;
        }
        WorldMap!.Open(eopenmap, SetMapid);
        ShowMainMap();
        RewardPoint();
    }

    public void ShowMainMap() => WorldMap?.ShowMainWorld();

    /// <summary>Shows the assist points revealed since the last call; the random point must have its three entries.</summary>
    public void ShowLocatePoint()
    {
        if (WorldMap is null || PlayerManager.Instance.curPlayerData?.randomMapPoint is not { Count: >= WorldMapPage.AssistCount } random)
            return;
        WorldMap.SetAnimatorEnble(true, SetLastcount);
        WorldMap.LocatePoint(random[2], SetLastcount);
    }

    /// <summary>Draws a new random extension point on the world page.</summary>
    public void ShowRandomExtensionPoint() => WorldMap?.RandomExtensionMapPoint();

    /// <summary>The gate's marker shows while the first rebirth's reward waits to be claimed.</summary>
    public void RewardPoint()
    {
        var profile = PlayerManager.Instance.curPlayerData;
        rebornRewardPoint!.Active = profile is { FirstReincarn: true, IsGetReincarnReward: false };
    }

    public override void ChangeLanguage()
    {
        SetText(homeName, HomeText);
        SetText(btntext, GateText);
        SetText(rule, RuleText);
    }

    static void SetText(Label? label, int id)
    {
        if (label is null)
            return;
        Localization.SetFont(label);
        label.Text = Localization.GetUIText(id);
    }

    public override void Close()
    {
        base.Close();
        if (!PlayerManager.Instance.InMapScene)
        {
            var windows = WindowManager.Instance;
            SoundManager.Instance.GetBgmPlayer().Play(ResourcesManager.Instance.GetBGM(windows.GetWindowBGMName(HubMusic)));
        }
    }

    void OnGate()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        var windows = WindowManager.Instance;
        var players = PlayerManager.Instance;
        if (players.FirstReincarn)
            windows.OpenWindow(WindowID.ReincarnationWindow, SecondRebirth);
        else if (players.curPlayerData is { FirstReincarn: true })
            windows.OpenWindow(WindowID.ReincarnationWindow, FirstRebirth);
        else if (GateRefusal() is { } text)
            windows.SetOneButtonText(Localization.GetUIText(text), null);
        else
            windows.OpenWindow(WindowID.ReincarnationWindow, FirstRebirth);
    }

    /// <summary>Why the gate stays shut before the first rebirth: the story task first, then the level, then the account.</summary>
    static int? GateRefusal()
    {
        if (!TaskManager.Instance.IsCompleteMainTask(GateTask))
            return GateTaskText;
        if ((GameApp.player?.Level ?? 0) < GateLevel)
            return GateLevelText;
        if (PlayerManager.Instance.curPlayerAccount?.UserAccount is null)
            return NoAccountText;
        return null;
    }

    void OnRule()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        WindowManager.Instance.OpenWindow(WindowID.HelpWindow, helpWindwoType.Help_MainLine);
    }
}
