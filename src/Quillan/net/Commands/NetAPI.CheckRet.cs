using System;
using Quillan.Wire;

namespace Quillan;

public static partial class NetAPI
{
    /// <summary>Shows a failing result code's text in a one-button dialog whose button runs <paramref name="callback"/>.</summary>
    public static void CheckRet(int ret, Action? callback, string errinfo)
    {
        if (ret == NetCmdKeys.ResReturnDefaultInfo)
            return;
        var text = Localization.GetUIText(ResultTexts.Of(ret));
        if (ret == NetCmdKeys.ResErrorInfo && !string.IsNullOrEmpty(errinfo))
            text += "\n" + errinfo;
        WindowManager.Instance.SetOneButtonText(text, callback);
        if (ret == NetCmdKeys.ResNoDataCache)
            ReloadLocalData();
        // A device that has entered a code already can enter none: the invitation window stops offering it.
        if (
            ret == NetCmdKeys.ResPhoneSameInvitated
            && WindowManager.Instance.GetWindow<InvitationCodeWindow>(WindowID.InvitationCodeWindow) is { Active: true } invitation
        )
            invitation.HideCodeInput();
    }

    public static void CheckRet(int ret) => CheckRet(ret, null, "");

    /// <summary>
    /// The server holds no cloud save: the local files stay as they are, so the game only reads them again rather than
    /// resetting, which would delete every local save.
    /// </summary>
    static void ReloadLocalData()
    {
        if (PlayerManager.HasInstance)
            PlayerManager.Instance.ReloadAllData(false);
    }
}
