using System.Collections.Generic;

namespace Quillan;

/// <summary>The recharge, VIP and welfare screens for the screenshot gallery, each opened as the hub opens it.</summary>
public static class RechargeGallery
{
    public static IEnumerable<UiGalleryScene> Scenes()
    {
        yield return new("Recharge-List", () => Open(WindowID.RechargeWindow));
        yield return new("Recharge-Packages", () => Open(WindowID.RechargePackageWindow));
        yield return new("Recharge-Activity", () => Open(WindowID.LineActivitiesWindow));
    }

    /// <summary>A hero with some diamonds and a first purchase made, in front of the screen.</summary>
    static void Open(WindowID window)
    {
        var hero = GameApp.player ?? Player.Create();
        if (hero is null)
            return;
        hero.CP = 420;
        ReChargeManager.Instance.SaveFirstCharge(1);
        WindowManager.Instance.OpenWindow(window);
    }
}
