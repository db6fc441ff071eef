using System;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The download cool-down of the settings tab: the clock counts it down and hands it over once a second, and the download
/// button waits until it is over. The save and download themselves are the shared cloud flow.
/// </summary>
public sealed partial class SettingsWindow
{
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
        if (lefttime01 >= 1)
            cooltime01.Node.Active = true;
        GlobalData.ShowSecondTime(cooltime01, lefttime01, false);
        SetExit03Btn(lefttime01 < 1);
    }
}
