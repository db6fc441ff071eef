namespace Quillan;

public sealed partial class ReChargeManager
{
    /// <summary>Clears the gift-package switch and asks the server in the background whether gift packages are on.</summary>
    public void GetOpenRechargePackage()
    {
        IsOpenRechargePackage = false;
        NetAPI.GetRechargePackage(open => IsOpenRechargePackage = open);
    }
}
