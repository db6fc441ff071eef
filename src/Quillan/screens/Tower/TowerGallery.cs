using System.Collections.Generic;
using System.Linq;
using Quillan.Engine;

namespace Quillan;

/// <summary>The tower window in its states for the screenshot gallery, each reached through the calls the game makes.</summary>
public static class TowerGallery
{
    const int HeroLevel = 70;
    const int ClimbedFloors = 42;
    const int SweptTo = 34;

    public static IEnumerable<UiGalleryScene> Scenes()
    {
        yield return new("Tower-Floor", () => Open(0));
        yield return new("Tower-Reward", () => Open(ClimbedFloors));
        yield return new("Tower-Floors", () => Page(Open(1))?.ShowFloorReward());
        yield return new("Tower-Sweep", OpenSweep);
        yield return new("Tower-Boss", OpenBoss);
    }

    /// <summary>A level-70 hero in front of the tower, <paramref name="passed"/> floors passed this week and the last one's reward waiting.</summary>
    static TowerWindow? Open(int passed)
    {
        var hero = GameApp.player ?? Player.Create();
        if (hero is null)
            return null;
        hero.PlayerName = "Wren";
        GalleryHero.AtLevel(hero, HeroLevel);
        hero.Gold = 48200;
        hero.CP = 640;
        var home = HomeManager.Instance;
        home.SetTowerLevel(1);
        foreach (var floor in Enumerable.Range(1, passed))
        {
            if (ConfigPool.Instance.GetConfig<MapConfig>(TowerMaps.TowerBase + floor) is { } row)
            {
                home.SetNewPass(row);
                if (floor < passed)
                    home.SetNewGetReward();
            }
        }
        return WindowManager.Instance.OpenWindow(WindowID.TowerWindow) as TowerWindow;
    }

    static WujiPage? Page(TowerWindow? tower) => tower?.wujiPage as WujiPage;

    // Floors swept up to 34 below a best of 44: the free list open, every swept floor still in it.
    static void OpenSweep()
    {
        if (Page(Open(ClimbedFloors + 2)) is not { } page)
            return;
        var home = HomeManager.Instance;
        home.SetNewGetReward();
        home.ResetTower();
        page.SetWindowState();
        page.Sweep(SweptTo);
        page.ShowSweepFloorReward(WujiPage.SingleList);
    }

    // The detail overlay of the first boss in the bestiary, as a trial's boss row opens it.
    static void OpenBoss()
    {
        var tower = Open(0);
        if (ConfigPool.Instance.GetListConfig<MonsterConfig>().FirstOrDefault(row => row.IfBoss == 1) is { } boss)
            tower?.ShowMonsterDetail(boss);
    }
}
