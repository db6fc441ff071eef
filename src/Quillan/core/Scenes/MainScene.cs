namespace Quillan;

/// <summary>The root of the hub scene: it opens the screens that the way in asks for, then takes down the loading bar.</summary>
public sealed class MainScene : Scene
{
    const int ArenaWon = 1;
    const int ArenaLost = 2;

    public override void OnSceneInit()
    {
        var levels = LevelManager.Instance;
        var windows = WindowManager.Instance;
        OpenScreens(windows, levels.LoadType);
        levels.LoadType = eLoadType.LoadMain;
        windows.CloseWindow(WindowID.LoadingWindow);
        // Back at the hub the hero is out of any run, so saves go to the permanent copies again.
        if (PlayerManager.HasInstance)
            PlayerManager.Instance.InMapScene = false;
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
                windows.OpenWindow(WindowID.TowerWindow);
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
}
