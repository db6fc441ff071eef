using System;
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
        yield return new("Vip-Levels", () => Open(WindowID.VIPWindow));
        yield return new("Vip-Shop", OpenVipShop);
        yield return new("Welfare-Claims", OpenWelfare);
    }

    /// <summary>A hero with some diamonds and a first purchase made, in front of the screen.</summary>
    static void Open(WindowID window)
    {
        var hero = GameApp.player ?? Player.Create();
        if (hero is null)
            return;
        hero.CP = 420;
        hero.Gold = 8000;
        var recharge = ReChargeManager.Instance;
        recharge.SaveFirstCharge(1);
        // A VIP 3 who has claimed the first level's gift.
        recharge.RechargeSave(0, 0, "20260101120000", "gallery", false, 1);
        if (recharge.curRechargeData is { } record)
            record.VipGrowth = Math.Max(record.VipGrowth, VipGrowth);
        recharge.VIPGiftGet(1);
        WindowManager.Instance.OpenWindow(window);
    }

    const int VipGrowth = 420;

    /// <summary>A month card and the fund bought today, the card's claim of today made, a hero of level 24.</summary>
    static void OpenWelfare()
    {
        if ((GameApp.player ?? Player.Create()) is { } hero && hero.cachePlayerData is { } profile)
            profile.Level = Math.Max(profile.Level, HeroLevel);
        var recharge = ReChargeManager.Instance;
        if (recharge.MonthCardDaysLeft() == 0)
            recharge.BuyMonthCard();
        if (!recharge.HasFund())
            recharge.BuyFund();
        recharge.ClaimMonthCard();
        Open(WindowID.WelfareWindow);
    }

    const int HeroLevel = 24;

    static void OpenVipShop()
    {
        Open(WindowID.VIPWindow);
        WindowManager.Instance.GetWindow<VIPWindow>(WindowID.VIPWindow)?.ClickShopVip();
    }
}
