using System.Collections;

namespace Quillan;

public sealed partial class WindowManager
{
    /// <summary>
    /// Uploads the cloud save once, in the frame after a new account was registered, with the account of that moment.
    /// The result is the cloud command's own business.
    /// </summary>
    public void AfterRegSaveData() => StartRoutine(SaveAfterRegistration());

    static IEnumerator SaveAfterRegistration()
    {
        yield return null;
        var account = PlayerManager.Instance.curPlayerAccount;
        NetAPI.SaveData(null, account?.UserAccount ?? "", account?.UserPassword ?? "");
    }
}
