using System;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The game reset and its cool-down: once the second story task is done, up to three resets a day apart wipe the progress,
/// keeping the purchases, the invitation rewards and the device's preferences, and restart at the login.
/// </summary>
public sealed partial class SettingsWindow
{
    public const int ResetQuestionText = 437;
    public const int ResetsLeftText = 742;
    public const int NoResetsText = 743;
    const string ResetCountClose = "/3)";
    const string ResetCountOpen = "(";

    int lefttime;
    int lefttime01;
    float intenval;
    Label cooltime = null!;
    Label cooltime01 = null!;

    /// <summary>The developer switch waives the reset and download cool-downs.</summary>
    static bool DeveloperSwitch => Debuger.EnableLog && Debuger.EggShell;

    /// <summary>Works the reset cool-down out again from the last reset on the game clock, with its label and button.</summary>
    public void CalculateTime()
    {
        var opened = TaskManager.Instance.IsCompleteMainTask(GateTask);
        if (!opened)
            return;
        var last = GlobalData.TransStringToDateTimeSecond(ReChargeManager.Instance.curRechargeData?.LastResetTime);
        var since = (TimeManager.Instance.GetCurTime() - last).TotalSeconds;
        lefttime = (int)Math.Clamp(GlobalData.resetCoolTime - since, int.MinValue, int.MaxValue);
        if (DeveloperSwitch)
            lefttime = 0;
        if (lefttime >= 1)
            cooltime.Node.Active = true;
        GlobalData.ShowSecondTime(cooltime, lefttime, true);
        SetExit02Btn(opened && lefttime < 1);
    }

    void StepCoolDowns()
    {
        intenval += Time.Delta;
        if (intenval > 1)
        {
            CalculateTime();
            intenval = 0;
        }
        if (GlobalData.GetAccount().Length > 0 && DeveloperSwitch)
            SetExit03Btn(true);
    }

    void OnReset()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        var left = ReChargeManager.Instance.GetLeftResetTimes();
        Windows.ResetGame(
            Localization.GetUIText(ResetQuestionText),
            Localization.GetUIText(ResetsLeftText)
                + ResetCountOpen
                + left.ToString(System.Globalization.CultureInfo.InvariantCulture)
                + ResetCountClose,
            ConfirmReset,
            null
        );
    }

    void ConfirmReset()
    {
        var recharge = ReChargeManager.Instance;
        if (recharge.GetLeftResetTimes() == 0)
        {
            Windows.OpenWindow(WindowID.TipWindow, TipWindwoType.SelfDefine, Localization.GetUIText(NoResetsText));
            return;
        }
        recharge.curRechargeData ??= new RechargeData();
        recharge.SaveRechargeData();
        Windows.CloseWindow(WindowID.SettingsWindow);
        Windows.CloseWindow(WindowID.MainWindow);
        var players = PlayerManager.Instance;
        players.DeleteAllTemporaryData();
        var home = HomeManager.Instance;
        var invitation = (int[])home.invitationReward.Clone();
        players.ResetGameData();
        invitation.CopyTo(home.invitationReward, 0);
        Windows.isLoginAndroid = true;
        home.WriteData(false);
        LevelManager.Instance.LoadType = eLoadType.LoadLogin;
        LevelManager.Instance.ChangeScene(HubScene, true, true);
        recharge.SaveResetTime();
    }
}
