/*
 * Runs the account corner of the login window: the cool-down on cloud downloads, the account
 * buttons, and the clicks for the agreement, the server choice and the word list. StartCoolDown
 * takes the seconds left from the clock when the window opens, and later changes arrive through
 * OnCoolTimeChanged. Both end in CalculateLoadDataTime, which writes the labels and lets SetBtn
 * switch the buttons and their click handlers. A download click goes from Download to AskDownload,
 * which leaves the load itself to the dialog's callback. The field lefttime is shared with the
 * window's update loop, which calls SetBtn as well.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using Quillan.Engine;

namespace Quillan;

public sealed partial class LoginWindow
{
    public const int DownloadCoolSeconds = 1800;
    public const int NoCloudSaveText = 581;
    public const int DownloadQuestionText = 424;
    public const int LastSaveText = 406;
    const string ReplaceButtonPath = "Top/File/ReplacementAccount/Button";
    const string DownloadButtonPath = "Top/File/DownloadFile/Button";
    const string RealNameButtonPath = "Top/File/RealName/Button";
    /// <summary>
    /// Slash and colon stand for the culture's own separators in a custom date format, so
    /// AskDownload formats with the invariant culture to keep them as written.
    /// </summary>
    const string ShownSaveTime = "yyyy/MM/dd HH:mm:ss";
    static readonly string[] AccountButtons = [ReplaceButtonPath, DownloadButtonPath];

    /// <summary>
    /// Null until SetBtn first runs, so that first call applies its state whichever it is.
    /// </summary>
    bool? accountButtonsOn;
    const string ShieldSeparator = ";";
    const int VerifyMode = 1;

    /// <summary>
    /// Subscribed to the clock in OnInit and removed in OnDestroy, so a destroyed window gets no
    /// further ticks.
    /// </summary>
    void OnCoolTimeChanged(int seconds)
    {
        SetLefttime = seconds;
        CalculateLoadDataTime();
    }

    /// <summary>Shows the cool-down on both labels as minutes and seconds and enables the two cloud buttons only without one.</summary>
    public void CalculateLoadDataTime()
    {
        GlobalData.ShowSecondTime(cooltime, lefttime, false);
        GlobalData.ShowSecondTime(cooltime01, lefttime, false);
        SetBtn(lefttime < 1);
    }

    public void SetResetAndQuitButton() => SetBtn(lefttime < 1);

    // The cool-down lives in the clock; the window only reads it. A stored download time starts it when none runs.
    void StartCoolDown()
    {
        var clock = TimeManager.Instance;
        // A clock value of -1 shows as 0, which leaves the buttons on unless a stored download
        // time applies below.
        var cool = Math.Max(clock.loadDataCoolTime, 0);
        if (clock.loadDataCoolTime == -1 && GlobalData.GetLoadDataTime() is { Length: > 0 } loaded)
        {
            // With 600 seconds since the download, 1800 - 600 leaves 1200; with 2000 the result of
            // -200 is raised to 0. The upper bound keeps the cast to int in range if the stored
            // time lies far in the future.
            var since = (long)(Time.Now - GlobalData.TransStringToDateTimeSecond(loaded)).TotalSeconds;
            clock.loadDataCoolTime = (int)Math.Clamp(DownloadCoolSeconds - since, 0, int.MaxValue);
            cool = clock.loadDataCoolTime;
        }
        lefttime = cool;
        CalculateLoadDataTime();
    }

    /// <summary>Turns the replace-account and download buttons on or off; the developer switches keep them on.</summary>
    // Called every second while the window stands, so the buttons are only touched when their state changes.
    void SetBtn(bool enable)
    {
        // && binds before ||, so both developer switches must be set to override a running
        // cool-down.
        var on = enable || Debuger.EnableLog && Debuger.EggShell;
        if (accountButtonsOn == on)
            return;
        accountButtonsOn = on;
        foreach (var path in AccountButtons)
            UITools.SetButtonEnabled(Node.Get<Button>(path), on);
        if (on)
            AddEventTriggerListener();
        else
            RemoveEventTriggerListener();
    }

    void AddEventTriggerListener()
    {
        UiClick.Set(Node.Child(ReplaceButtonPath), ReplaceAccount);
        UiClick.Set(Node.Child(RealNameButtonPath), VerifyRealName);
        UiClick.Set(Node.Child(DownloadButtonPath), Download);
    }

    /// <summary>
    /// Clears only the paths in AccountButtons, so the real-name button keeps its handler through a
    /// cool-down.
    /// </summary>
    void RemoveEventTriggerListener()
    {
        foreach (var path in AccountButtons)
            EventTriggerListener.Get(Node.Child(path)).onClick = null;
    }

    void ReplaceAccount()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        WindowManager.Instance.OpenWindow(WindowID.LandingWindow, FileType.ReplacementAccount);
    }

    void VerifyRealName()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        if (HasAccount)
            WindowManager.Instance.OpenWindow(WindowID.RealNameWindow, VerifyMode);
        else
            WindowManager.Instance.OpenWindow(WindowID.LandingWindow, FileType.ZhuceAccount);
    }

    /// <summary>
    /// A save time already stored leads straight to the question; otherwise the server is asked and
    /// the callback carries on. Name and password are read beforehand, so the question and the load
    /// keep the account of the click even if the current account changes before the reply.
    /// </summary>
    void Download()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        if (PlayerManager.Instance.curPlayerAccount is not { UserAccount.Length: > 0 } account)
        {
            WindowManager.Instance.OpenWindow(WindowID.LandingWindow, FileType.DownloadFile);
            return;
        }
        var name = account.UserAccount!;
        var password = account.UserPassword ?? "";
        if (GlobalData.GetSaveDataTime() is { Length: > 0 } stored)
        {
            AskDownload(stored, name, password);
            return;
        }
        NetAPI.SaveDataTime(
            time =>
            {
                if (string.IsNullOrEmpty(time))
                    WindowManager.Instance.SetOneButtonText(Localization.GetUIText(NoCloudSaveText), null);
                else
                    AskDownload(time, name, password);
            },
            name,
            password
        );
    }

    static void AskDownload(string saveTime, string account, string password)
    {
        // Without a dialog nothing is asked and nothing is loaded.
        if (WindowManager.Instance.Dialog(SetType.DownloadFile) is not { } dialog)
            return;
        var shown = GlobalData.TransStringToDateTimeSecond(saveTime).ToString(ShownSaveTime, CultureInfo.InvariantCulture);
        dialog.SetDownloadFile(
            Localization.GetUIText(DownloadQuestionText),
            Localization.GetUIText(LastSaveText) + shown,
            "",
            () => NetAPI.LoadData(null, account, password),
            null
        );
    }

    void OpenAgreement()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        WindowManager.Instance.OpenWindow(WindowID.AgreementWindow);
    }

    static void OpenServerChoice()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        WindowManager.Instance.OpenWindow(WindowID.ChooseServerWindow);
    }

    /// <summary>Uploads the forbidden-word list, each word escaped, for the server's own name checks.</summary>
    static void SendShieldWords()
    {
        var words = new List<string>();
        foreach (var row in ConfigPool.Instance.GetListConfig<ShieldwordConfig>())
            words.Add(GlobalData.GetStringUTF8(row.Word));
        NetAPI.AndroidSendShield(string.Join(ShieldSeparator, words));
    }
}
