using Quillan.Engine;

namespace Quillan;

/// <summary>The cloud upload that VIP growth and honour offer: straight away, or after showing when the last save was made.</summary>
public sealed partial class GetPropWindow
{
    public const int UploadQuestionText = 405;
    public const int LastSaveText = 406;

    const string ShownTime = "yyyy/MM/dd HH:mm:ss";

    void CloudUpload()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        var account = PlayerManager.Instance.curPlayerAccount;
        if (account is null || string.IsNullOrEmpty(account.UserAccount) || string.IsNullOrEmpty(account.UserName))
        {
            WindowManager.Instance.OpenWindow(WindowID.LandingWindow, FileType.UploadFile);
            return;
        }
        var name = account.UserAccount;
        var password = account.UserPassword ?? "";
        var stored = GlobalData.GetSaveDataTime();
        if (!string.IsNullOrEmpty(stored))
        {
            AskToUpload(stored, name, password);
            return;
        }
        NetAPI.SaveDataTime(
            time =>
            {
                if (string.IsNullOrEmpty(time))
                    Upload(name, password);
                else
                    AskToUpload(time, name, password);
            },
            name,
            password
        );
    }

    void AskToUpload(string time, string name, string password)
    {
        var shown = GlobalData.TransStringToDateTimeSecond(time).ToString(ShownTime, System.Globalization.CultureInfo.InvariantCulture);
        if (WindowManager.Instance.Dialog(SetType.UserRegiste) is not { } dialog)
            return;
        dialog.SetUserRegiste(
            Localization.GetUIText(UploadQuestionText),
            Localization.GetUIText(LastSaveText) + shown,
            "",
            () => Upload(name, password),
            null
        );
    }

    /// <summary>A saved upload closes the world boss's reward, which has nothing left to offer; the other displays stay.</summary>
    void Upload(string name, string password) =>
        NetAPI.SaveData(
            () =>
            {
                if (opentype == WorldBossThing)
                    WindowManager.Instance.CloseWindow(WindowID.GetPropWindow, false, null);
            },
            name,
            password
        );
}
