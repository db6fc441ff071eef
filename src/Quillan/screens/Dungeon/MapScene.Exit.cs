/*
 * Ends a run as the dungeon scene is left, called from OnSceneExitStart once the fight spawn is
 * released. View and fight flags go down first, then fight sprites and resources, and only then is
 * the hero refilled and the hub window created. GameApp.player may be null, so each step that
 * touches the hero checks it.
 */
using Quillan.Engine;

namespace Quillan;

public sealed partial class MapScene
{
    const int ExploredWorldMap = 1;

    /// <summary>Takes the run's view state down, hands over to the scene loader and prepares the next scene's hub window.</summary>
    public override void OnSceneExit()
    {
        // KeepsRunOnQuit requires this flag, so a quit from here on writes no temporary copies of
        // a half-dismantled run.
        floorUp = false;
        map?.Release();
        var run = MapManager.Instance;
        if (GameApp.player is { } hero)
        {
            hero.ReleaseView(false);
            hero.RestWalkCount();
        }
        PlayerManager.Instance.InMapScene = false;
        FightingManager.Instance.fighting = false;
        run.EquipDrop = 0;
        run.ExpDrop = 0;
        run.ItemDrop = 0;
        run.SarVoDrop = 0;
        run.YaoHunDrop = 0;
        run.GoldDrop = 0;
        if (GameApp.player is { } waiting)
            waiting.IsWaitReborn = false;
        base.OnSceneExit();
        SpriteManager.Instance.UnLoadFightSprites();
        // The floor's drops and scenes may go again once the budget needs their room.
        AtlasPages.Keep([]);
        TaskManager.Instance.UpdateTaskProgress((int)TaskType.OPERATION, (int)TaskOperation.LeaveMaze, 1, 0, true);
        ResourcesManager.Instance.UnloadFightResource();
        if (GameApp.player is { } refilled)
        {
            // The attribute values are the maxima: a hero leaving with 320 of 1000 hit points goes
            // on with 1000.
            refilled.Hp = refilled.attribute.Hp;
            refilled.Mp = refilled.attribute.Mp;
            refilled.ClearAllBuff();
        }
        PrepareHub(run);
        run.fightTimes = 0;
        run.dicKillMonsterId.Clear();
        run.dicKillMonsterType.Clear();
    }

    static void PrepareHub(MapManager run)
    {
        var windows = WindowManager.Instance;
        // Here ExploreType alone decides and LoadType is ignored; without a map row, control falls
        // through to the main window.
        if (Levels.IsPassMainMap && run.GetMapConfig() is { } row)
        {
            windows.CreateWindow(row.ExploreType == ExploredWorldMap ? WindowID.MapWorldWindow : WindowID.MainWindow);
            return;
        }
        windows.CreateWindow(WindowID.MainWindow);
        // Other load types add nothing over the main window.
        switch (Levels.LoadType)
        {
            case eLoadType.LoadMainDaily:
                windows.CreateWindow(WindowID.DailyWindow);
                break;
            case eLoadType.LoadMainTower or eLoadType.LoadMainBoss or eLoadType.LoadMainYouMing:
                windows.CreateWindow(WindowID.TowerWindow);
                break;
        }
    }
}
