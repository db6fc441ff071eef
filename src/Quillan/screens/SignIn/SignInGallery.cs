using System.Collections.Generic;

namespace Quillan;

/// <summary>The sign-in window for the screenshot gallery: a cycle under way, a cycle taken today, and the VIP track.</summary>
public static class SignInGallery
{
    const int VipTwoGrowth = 100;

    public static IReadOnlyList<UiGalleryScene> Scenes { get; } =
    [
        new("Signin-Day3", () => Open(3, signedToday: false, vipGrowth: 0)),
        new("Signin-Taken", () => Open(1, signedToday: true, vipGrowth: 0)),
        new("Signin-Vip", () => Open(2, signedToday: false, vipGrowth: VipTwoGrowth, eDaySignInType.Vip)),
    ];

    // A hero whose next sign-in takes that day, last signed today or yesterday.
    static void Open(int day, bool signedToday, int vipGrowth, eDaySignInType track = eDaySignInType.Normal)
    {
        var hero = GameApp.player ?? Player.Create();
        if (hero?.cachePlayerData is not { } profile)
            return;
        var now = TimeManager.Instance.GetCurTime();
        var last = GlobalData.TransDateTimeSecondToString(signedToday ? now : now.AddDays(-1));
        profile.curSignDay = profile.curVIPSignDay = day;
        profile.lastSignDate = profile.lastVIPSignDate = last;
        ReChargeManager.Instance.curRechargeData ??= new RechargeData();
        ReChargeManager.Instance.curRechargeData.VipGrowth = vipGrowth;
        WindowManager.Instance.OpenWindow(WindowID.SigninWindow, (int)track);
    }
}
