namespace Quillan;

/// <summary>Draws the open recharge, VIP and welfare screens again after a purchase was credited.</summary>
public static class RechargeScreens
{
    public static void Refresh()
    {
        var windows = WindowManager.Instance;
        foreach (var id in (WindowID[])[WindowID.RechargeWindow, WindowID.RechargePackageWindow, WindowID.LineActivitiesWindow])
        {
            if (windows.GetWindow<RechargeWindow>(id) is { Active: true } list)
                list.Refresh();
        }
        if (windows.GetWindow<VIPWindow>(WindowID.VIPWindow) is { Active: true } vip)
            vip.Refresh();
        if (windows.GetWindow<WelfareWindow>(WindowID.WelfareWindow) is { Active: true } welfare)
            welfare.RefreshWin();
    }
}
