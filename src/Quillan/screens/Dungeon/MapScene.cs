using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The root of the dungeon scene. Once the engine has loaded the scene it builds the floor (or the monster arena), places
/// the hero and the partners, opens the run's screen, starts the map's music and writes the temporary save copies, one
/// part a frame while the second half of the loading bar advances. Leaving, it takes the run's view state down and
/// prepares the hub window that the next scene shows.
/// </summary>
public sealed partial class MapScene : Scene
{
    /// <summary>The step budget of the loading bar; it is larger than the steps counted, so the bar then jumps to full.</summary>
    public const int LoadBudget = 34;

    /// <summary>The floor view this scene drives; null until the loading routine finds it.</summary>
    public DungeonMap? map;

    public int totalLoad;
    public int hadLoad;
    public bool beginLoad;

    // The floor is built, the hero stands on it and the run's screen is open.
    bool floorUp;

    static LevelManager Levels => LevelManager.Instance;

    public override void OnSceneInit()
    {
        var windows = WindowManager.Instance;
        windows.CloseWindow(WindowID.LoginWindow);
        ZERAZ.SetSDKMenuBtnState(false);
        ResourcesManager.Instance.UnloadNormalResource();
        SpriteManager.Instance.LoadFightSprites(MapManager.Instance.GetMapConfig()?.mapStyle ?? 0);
        StartRoutine(LoadMapRes());
    }

    public override void OnSceneEnter() => OnSceneEnterFinish();

    public override void OnSceneEnterFinish()
    {
        FightingManager.Instance.fighting = false;
        InputManager.Instance.Node.Active = true;
    }

    protected override void Update()
    {
        if (!beginLoad)
            return;
        ShowBar(BarValue(hadLoad, totalLoad));
    }

    /// <summary>The second half of the bar: 0.5 plus the share of the steps counted.</summary>
    public static float BarValue(int done, int budget) => done / (budget * 2f) + 0.5f;

    static void ShowBar(float value)
    {
        var id = Levels.LoadType is eLoadType.NewPlayerLoad or eLoadType.LoadOldMap ? WindowID.LoadingWindow : WindowID.LoadingMapWindow;
        (WindowManager.Instance.GetWindow(id) as ILoadingBar)?.SetSliderBarValue(value);
    }

    /// <summary>
    /// A window closed in the middle of a run keeps the run as it stands, down to the hero's cell and the candle's steps:
    /// every store writes its temporary copy, so the next start offers to go back to where the hero was. A floor still being
    /// built, a ladder being taken, a run already committed or given up, and the monster arena keep what they last saved.
    /// </summary>
    protected override void OnApplicationQuit()
    {
        if (KeepsRunOnQuit)
            PlayerManager.Instance.SaveAllTemporaryData();
    }

    bool KeepsRunOnQuit =>
        floorUp
        && !IsArena
        && PlayerManager.Instance.InMapScene
        && MapManager.Instance.HasRunSave
        && WindowManager.Instance.GetWindow(WindowID.LoadingUIWindow) is not { Active: true };

    public override void OnSceneExitStart()
    {
        base.OnSceneExitStart();
        ResourcesManager.Instance.ReleaseFightSpawn();
        OnSceneExit();
    }
}
