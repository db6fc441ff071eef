using System.Collections.Generic;

namespace Quillan;

/// <summary>The tower window's trials, underworld and world-boss tabs for the screenshot gallery, reached as the game reaches them.</summary>
public static class TowerModesGallery
{
    const int HeroLevel = 120;
    const int BeatenBosses = 7;
    const int ClearedFloors = 23;

    public static IEnumerable<UiGalleryScene> Scenes()
    {
        yield return new("Tower-Trials", () => Open()?.OpenShilian());
        yield return new("Tower-Underworld", () => Open()?.OpenYouming());
        yield return new("Tower-WorldBoss", OpenWorldBoss);
        yield return new("Tower-WorldBossAsleep", OpenAsleep);
    }

    /// <summary>A level-120 hero with seven trial bosses beaten and twenty-three underworld floors passed this week.</summary>
    static TowerWindow? Open()
    {
        var hero = GameApp.player ?? Player.Create();
        if (hero is null)
            return null;
        hero.PlayerName = "Wren";
        GalleryHero.AtLevel(hero, HeroLevel);
        hero.Gold = 48200;
        hero.CP = 640;
        var home = HomeManager.Instance;
        home.SetBossLevel(BeatenBosses + 1);
        home.Set13Level(ClearedFloors + 1);
        foreach (var id in home.towerData.PassYoumingMapId)
        {
            if (!home.towerData.YoumingHighFloorId.Contains(id))
                home.towerData.YoumingHighFloorId.Add(id);
        }
        return WindowManager.Instance.OpenWindow(WindowID.TowerWindow) as TowerWindow;
    }

    // Without an account the page asks nothing of the server: its message is read and closed.
    static void OpenAsleep()
    {
        Open()?.OpenDreamBoss();
        WindowManager.Instance.CloseWindow(WindowID.SetWindow);
    }

    // The boss awake with 25:40 left in the hour, its schedule as the server sends it.
    static void OpenWorldBoss()
    {
        if (Open() is not { } tower)
            return;
        tower.OpenDreamBoss();
        if (tower.dreamBossPage is DreamBossPage page)
            page.ShowSchedule(["1_50_1200001_100", "2_100_1200002_200", "3_150_1200003_300", "1540", ""]);
        WindowManager.Instance.CloseWindow(WindowID.SetWindow);
    }
}
