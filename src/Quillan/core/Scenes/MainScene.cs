namespace Quillan;

/// <summary>The root of the hub scene: it opens the screens that the way in asks for, then takes down the loading bar.</summary>
public sealed class MainScene : Scene
{
    const int ArenaWon = 1;
    const int ArenaLost = 2;
    const int ExploredWorldMap = 1;

    public override void OnSceneInit()
    {
        var levels = LevelManager.Instance;
        var windows = WindowManager.Instance;
        // A run passed by its ladder or left by a return item comes back to its map; the way in is kept for later.
        if (levels.IsPassMainMap && MapManager.Instance.GetMapConfig() is { } map)
        {
            levels.IsPassMainMap = false;
            OpenPassedMap(windows, map);
        }
        else
        {
            OpenScreens(windows, levels.LoadType);
            levels.LoadType = eLoadType.LoadMain;
        }
        windows.CloseWindow(WindowID.LoadingWindow);
        // Back at the hub the hero is out of any run, so saves go to the permanent copies again.
        if (PlayerManager.HasInstance)
            PlayerManager.Instance.InMapScene = false;
    }

    static void OpenPassedMap(WindowManager windows, MapConfig map)
    {
        if (map.ExploreType == ExploredWorldMap)
            windows.OpenWindow(WindowID.MapWorldWindow, eOpenMap.MapScene, map.id);
        else
            windows.OpenWindow(WindowID.MainWindow);
    }

    static void OpenScreens(WindowManager windows, eLoadType type)
    {
        if (type == eLoadType.LoadLogin)
        {
            windows.OpenWindow(WindowID.LoginWindow);
            return;
        }
        windows.OpenWindow(WindowID.MainWindow);
        switch (type)
        {
            case eLoadType.LoadMainTower or eLoadType.LoadMainBoss or eLoadType.LoadMainYouMing or eLoadType.LoadDreamBoss:
                ReopenTower(windows, type);
                break;
            case eLoadType.LoadMainDaily:
                windows.OpenWindow(WindowID.DailyWindow);
                break;
            case eLoadType.LoadMonsterFWin:
                windows.OpenWindow(WindowID.MonsterFightUIWindow, ArenaWon);
                break;
            case eLoadType.LoadMonsterFLoss:
                windows.OpenWindow(WindowID.MonsterFightUIWindow, ArenaLost);
                break;
        }
    }

    /// <summary>Back from a mode's map, the tower window opens on that mode's tab; a tower floor's on the first tab.</summary>
    static void ReopenTower(WindowManager windows, eLoadType type)
    {
        if (windows.OpenWindow(WindowID.TowerWindow) is not TowerWindow tower)
            return;
        switch (type)
        {
            case eLoadType.LoadMainBoss:
                tower.OpenShilian();
                break;
            case eLoadType.LoadMainYouMing:
                tower.OpenYouming();
                break;
            case eLoadType.LoadDreamBoss:
                tower.OpenDreamBoss();
                break;
        }
    }
}
