using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The dungeon's pictures for the screenshot gallery: the map's loading screen, the world map with its first map to take,
/// and the first floor of that map right after it loads and after a short walk, each built through the game's own calls.
/// </summary>
public static class DungeonGallery
{
    const int FirstMap = 1;
    const float HalfLoaded = 0.6f;
    const float WalkAfter = 0.25f;
    const int CandleSteps = 30;
    const float MiniMapAfter = 0.6f;
    const float CloseUpScale = 1.6f;
    static readonly Vector2 HalfWay = new(0.5f, 0.5f);
    static readonly Vector2 CloseUpPlace = new(-120, -250);
    const string MiniMapTemplate = "FightMiniMap";
    const string WidgetFolder = "UI/UIWidget/";
    const string MiniMapRoot = "MiniMapHolder";
    const string GalleryBackdrop = "GalleryBackdrop";
    const string CornerMap = "Top/Map";
    const int Seed = 42;
    const int Candles = 10;

    public static IEnumerable<UiGalleryScene> Scenes()
    {
        yield return new("Loading-Map", OpenLoading);
        yield return new("WorldMap-Main", OpenWorldMap);
        yield return new("Dungeon-Floor", () => EnterFloor(walk: false));
        yield return new("Dungeon-Walk", () => EnterFloor(walk: true));
        yield return new("Dungeon-MiniMap", OpenMiniMap);
        yield return new("Dungeon-BigMap", OpenBigMap);
    }

    static void OpenLoading()
    {
        if (WindowManager.Instance.OpenWindow(WindowID.LoadingMapWindow) is ILoadingBar bar)
            bar.SetSliderBarValue(HalfLoaded);
    }

    static void OpenWorldMap()
    {
        EnsureHero();
        WindowManager.Instance.OpenWindow(WindowID.MapWorldWindow, eOpenMap.MainScene);
    }

    /// <summary>
    /// Lays the dungeon scene's objects out as roots, as the scene change would, without unloading what the gallery keeps
    /// for its later pictures.
    /// </summary>
    static void EnterFloor(bool walk)
    {
        EnsureHero();
        if (LayFloor(FirstMap, floor: 1) is { } root && walk)
            root.After(WalkAfter, LitWalk);
    }

    /// <summary>
    /// Lays out the dungeon scene on the map's given floor for the hero already made; the scene's root, whose loading then
    /// builds the floor and opens the run's screen over it, or null when the scene is missing.
    /// </summary>
    internal static MapScene? LayFloor(int map, int floor)
    {
        // The floors above are made in their order, and the scene's loading steps down onto the one asked for.
        return LayMapScene(
            map,
            eLoadType.LoadMap,
            () =>
            {
                while (MapManager.Instance.currLevel < floor - 1 && MapManager.Instance.NextLevel()) { }
            }
        );
    }

    /// <summary>
    /// Lays out the map scene's objects as roots for the map, entered with that load type as the scene change would, after
    /// <paramref name="prepare"/> has readied the run; the scene's root, or null when the scene is missing.
    /// </summary>
    internal static MapScene? LayMapScene(int map, eLoadType loadType, System.Action? prepare = null)
    {
        // The floor is the whole screen here, so the picture the gallery lays under its windows goes.
        Node.FindRoot(GalleryBackdrop)?.Destroy();
        // The floor of an earlier picture went without its scene's exit: its pools go now, as that exit lets them go.
        ResourcesManager.Instance.ReleaseFightSpawn();
        MapManager.Instance.SetConfigID(map);
        prepare?.Invoke();
        LevelManager.Instance.LoadType = loadType;
        if (Assets.Load<Node>(Quillan.Engine.Scenes.Folder + nameof(SceneId.MapScene)) is not { } scene)
            return null;
        foreach (var child in scene.Children.ToArray())
            child.Clone();
        return Node.FindRoot(nameof(MapScene))?.Find<MapScene>();
    }

    /// <summary>The player lights a candle before setting off, as the first map asks.</summary>
    static void LitWalk()
    {
        if (GameApp.player is { } hero)
        {
            hero.UseCandle = true;
            hero.WalkCount = CandleSteps;
        }
        PlayerControl.Player?.MoveAuto(MoveDirection.Right);
    }

    /// <summary>
    /// The walk, then the mini map's holder on its own, larger, over the floor's lower half where no control lies: the corner
    /// map above shows the same floor at its own size.
    /// </summary>
    static void OpenMiniMap()
    {
        EnterFloor(walk: true);
        if (ResourcesManager.Instance.GetResource<Node>(MiniMapTemplate, WidgetFolder) is not { } template)
            return;
        var root = new Node(MiniMapRoot);
        root.Add<Canvas>();
        var holder = template.Clone(root);
        holder.SetAnchors(HalfWay, HalfWay);
        holder.Pivot = HalfWay;
        holder.AnchoredPosition = CloseUpPlace;
        holder.Scale = Vector2.One * CloseUpScale;
        if (holder.FindInChildren<FightMiniMapPage>(true) is not { } page)
            return;
        page.CanDrag = false;
        Node.FindRoot(nameof(MapScene))
            ?.Find<MapScene>()
            ?.After(
                MiniMapAfter,
                () =>
                {
                    page.Open(MapManager.Instance.currLevel);
                    page.SetPlayerCenter();
                }
            );
    }

    /// <summary>The walk, then the player's tap on the corner map: the big map opens on the floor walked so far.</summary>
    static void OpenBigMap()
    {
        EnterFloor(walk: true);
        Node.FindRoot(nameof(MapScene))
            ?.Find<MapScene>()
            ?.After(
                MiniMapAfter,
                () =>
                {
                    if (FightWindow.Shown()?.Node.Find(CornerMap) is { } corner)
                        EventTriggerListener.Get(corner).onClick?.Invoke(corner);
                }
            );
    }

    static void EnsureHero()
    {
        if (GameApp.player is null)
            Player.Create()?.OnInitPlayerConfig();
        StartClean();
        Stock(FightWindow.CandleItem, Candles);
    }

    /// <summary>
    /// Each run picture starts from the same state, whatever the pictures before it did: the same draws of chance (so the
    /// same floors in every language), an empty bag and store of pieces, and the first story task untouched. What an earlier
    /// picture picked up, was given or slew is gone, so no count grows from one picture to the next.
    /// </summary>
    internal static void StartClean()
    {
        Rng.Seed(Seed);
        ItemManager.Instance.ClearAllData();
        EquipmentManager.Instance.ClearAllData();
        TaskManager.Instance.ResetData();
        Seasoned();
    }

    /// <summary>The bag holds the given count of a row, whatever the picture put there before.</summary>
    internal static void Stock(int row, int count)
    {
        var missing = count - ItemManager.Instance.GetConfigItemCount(row);
        if (missing <= 0 || ItemManager.Instance.CreateItem(row) is not { } stack)
            return;
        stack.SetCount(missing, false);
        ItemManager.Instance.AddItem(stack, missing, false, eChannelType.KillMonster);
    }

    /// <summary>
    /// The pictures show a player who has watched the opening scene and met every guide step, so that neither lies over the
    /// run's screens; the scenes and the steps have pictures of their own.
    /// </summary>
    internal static void Seasoned()
    {
        TaskManager.Instance.GetFirstMainTask();
        WindowManager.Instance.CloseWindow(WindowID.StoryWindow);
        WindowManager.Instance.CloseWindow(WindowID.GuideWindow);
        var done = PlayerManager.Instance.doneGuideList;
        foreach (var step in ConfigPool.Instance.GetListConfig<GuideStepConfig>())
        {
            if (!done.Contains(step.id))
                done.Add(step.id);
        }
    }
}
