using System;
using System.Globalization;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The cloud upload and download offered by the settings tab and by the reward displays: each asks for an account first,
/// shows when the last save was made and goes ahead on confirm; an upload with no save on the server goes ahead at once.
/// </summary>
public static class CloudSave
{
    public const int UploadQuestionText = 405;
    public const int LastSaveText = 406;
    public const int DownloadQuestionText = 424;
    public const int NoCloudSaveText = 581;
    const string ShownTime = "yyyy/MM/dd HH:mm:ss";

    static WindowManager Windows => WindowManager.Instance;

    /// <summary>Uploads the local progress under the login account; <paramref name="saved"/> runs once the server took it.</summary>
    public static void Upload(Action? saved = null)
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        if (PlayerManager.Instance.curPlayerAccount is not { UserAccount.Length: > 0, UserName.Length: > 0 } account)
        {
            Windows.OpenWindow(WindowID.LandingWindow, FileType.UploadFile);
            return;
        }
        var name = account.UserAccount!;
        var password = account.UserPassword ?? "";
        void Send() => NetAPI.SaveData(saved, name, password);
        WithSaveTime(
            account,
            time =>
            {
                if (time is null)
                    Send();
                else
                    Ask(SetType.UserRegiste, UploadQuestionText, time, Send);
            }
        );
    }

    /// <summary>Replaces the local progress with the server's copy, after showing when that copy was saved.</summary>
    public static void Download()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        if (PlayerManager.Instance.curPlayerAccount is not { UserAccount.Length: > 0 } account)
        {
            Windows.OpenWindow(WindowID.LandingWindow, FileType.DownloadFile);
            return;
        }
        var name = account.UserAccount!;
        var password = account.UserPassword ?? "";
        WithSaveTime(
            account,
            time =>
            {
                if (time is null)
                    Windows.SetOneButtonText(Localization.GetUIText(NoCloudSaveText), null);
                else
                    Ask(SetType.DownloadFile, DownloadQuestionText, time, () => NetAPI.LoadData(null, name, password));
            }
        );
    }

    /// <summary>
    /// Hands on the time of the last cloud save: the one this device made, else the server's, or null when the server
    /// holds none. A server that cannot be reached shows its error and hands on nothing.
    /// </summary>
    static void WithSaveTime(PlayerAccount account, Action<string?> next)
    {
        if (GlobalData.GetSaveDataTime() is { Length: > 0 } stored)
        {
            next(stored);
            return;
        }
        NetAPI.SaveDataTime(time => next(string.IsNullOrEmpty(time) ? null : time), account.UserAccount!, account.UserPassword ?? "");
    }

    /// <summary>The download or upload question with the time of the last save; only the confirm goes on.</summary>
    static void Ask(SetType mode, int question, string time, Action confirm)
    {
        if (Windows.Dialog(mode) is not { } dialog)
            return;
        var (text, last) = (Localization.GetUIText(question), Localization.GetUIText(LastSaveText) + Shown(time));
        if (mode == SetType.DownloadFile)
            dialog.SetDownloadFile(text, last, "", confirm, null);
        else
            dialog.SetUserRegiste(text, last, "", confirm, null);
    }

    static string Shown(string time) => GlobalData.TransStringToDateTimeSecond(time).ToString(ShownTime, CultureInfo.InvariantCulture);
}
