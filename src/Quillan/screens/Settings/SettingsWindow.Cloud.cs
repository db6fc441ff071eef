using System;
using System.Globalization;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The cloud save and download of the settings tab: each asks for an account first, shows when the last save was made and
/// goes ahead on confirm. A download waits out its cool-down, which the clock counts down and hands over once a second.
/// </summary>
public sealed partial class SettingsWindow
{
    public const int UploadQuestionText = 405;
    public const int LastSaveText = 406;
    public const int DownloadQuestionText = 424;
    public const int NoCloudSaveText = 581;
    const string ShownTime = "yyyy/MM/dd HH:mm:ss";

    /// <summary>The download cool-down the clock last handed over.</summary>
    public int SetLefttime
    {
        get => lefttime01;
        set => lefttime01 = value;
    }

    void OnCoolTimeChanged(int seconds)
    {
        SetLefttime = seconds;
        CalculateLoadDataTime();
    }

    /// <summary>
    /// Rebuilds a lost download cool-down from the time of the last download on this device, and takes over the one the
    /// clock is counting, so that a window made during a cool-down does not offer the download until the clock's next second.
    /// </summary>
    void RecoverLoadCoolDown()
    {
        var clock = TimeManager.Instance;
        if (clock.loadDataCoolTime == -1 && GlobalData.GetLoadDataTime() is { Length: > 0 } loaded)
        {
            var since = (Time.Now - GlobalData.TransStringToDateTimeSecond(loaded)).TotalSeconds;
            clock.loadDataCoolTime = Math.Max((int)Math.Clamp(GlobalData.loadDataTime - since, int.MinValue, int.MaxValue), 0);
        }
        if (clock.loadDataCoolTime > lefttime01)
            lefttime01 = clock.loadDataCoolTime;
    }

    /// <summary>Shows the download cool-down as minutes and seconds and enables the download button once it is over.</summary>
    public void CalculateLoadDataTime()
    {
        if (lefttime01 < 1)
            cooltime01.Text = "";
        else
        {
            cooltime01.Node.Active = true;
            cooltime01.Text = GlobalData.TransSecondToStringTime(lefttime01, false);
        }
        SetExit03Btn(lefttime01 < 1);
    }

    void OnDownload()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        if (PlayerManager.Instance.curPlayerAccount is not { UserAccount.Length: > 0 } account)
        {
            Windows.OpenWindow(WindowID.LandingWindow, FileType.DownloadFile);
            return;
        }
        WithSaveTime(
            account,
            time =>
            {
                if (time is null)
                {
                    Windows.SetOneButtonText(Localization.GetUIText(NoCloudSaveText), null);
                    return;
                }
                Ask(
                    SetType.DownloadFile,
                    DownloadQuestionText,
                    time,
                    () => NetAPI.LoadData(null, account.UserAccount!, account.UserPassword ?? "")
                );
            }
        );
    }

    void OnCloudSave()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        if (PlayerManager.Instance.curPlayerAccount is not { UserAccount.Length: > 0, UserName.Length: > 0 } account)
        {
            Windows.OpenWindow(WindowID.LandingWindow, FileType.UploadFile);
            return;
        }
        var name = account.UserAccount!;
        var password = account.UserPassword ?? "";
        WithSaveTime(
            account,
            time =>
            {
                if (time is null)
                {
                    NetAPI.SaveData(null, name, password);
                    return;
                }
                Ask(SetType.UserRegiste, UploadQuestionText, time, () => NetAPI.SaveData(null, name, password));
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
