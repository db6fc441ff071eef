namespace Quillan;

public sealed partial class ReChargeManager
{
    /// <summary>
    /// Clears the gift-package switch and asks the server in the background whether gift packages are on; an answer that
    /// they are off takes the package button off an open hub.
    /// </summary>
    public void GetOpenRechargePackage()
    {
        IsOpenRechargePackage = false;
        NetAPI.GetRechargePackage(open =>
        {
            IsOpenRechargePackage = open;
            if (!open && WindowManager.Instance.GetWindow<MainWindow>(WindowID.MainWindow) is { Active: true } hub)
                hub.SetRechargePack();
        });
    }
}
