/*
 * Carries the first load from reading the tables to the next window. DelayLoadData feeds the
 * pool's progress into SetSliderBarValue, where a value of exactly 1 calls TablesLoaded. That sets
 * up what follows the tables and starts DelayYYBLogin, which opens the window named in
 * windowIdstr, or the social login choice instead, and closes this one. ShowTips and OpenNamed
 * serve the other modes.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

public sealed partial class LoadingWindow
{
    const float NextWindowDelay = 0.1f;
    const string ChannelLog = "chanalid = ";
    const string NotBuilt = "the window that follows the loading is not in this build: ";

    IEnumerator DelayLoadData()
    {
        yield return null;
        var pool = Singleton<ConfigPool>.Instance;
        pool.LoadProgress += SetSliderBarValue;
        try
        {
            yield return pool.LoadCSV();
        }
        finally
        {
            // Runs even when the load throws, so the shared pool keeps no handler to this window.
            pool.LoadProgress -= SetSliderBarValue;
        }
    }

    void TablesLoaded()
    {
        TimeManager.Instance.IsLoadCSVEnd = true;
        Localization.Initialize();
        BagWindow.PrepareAhead();
        Debuger.Log(ChannelLog + ZERAZ.ChannalId());
        if (ZERAZ.ChannalId() == (int)ePlatform.YYB)
            ZERAZ.YYB_Init();
        StartRoutine(DelayYYBLogin());
    }

    IEnumerator DelayYYBLogin()
    {
        var next = windowIdstr;
        if (Built(next, out var id))
            WindowManager.Instance.CreateWindow(id);
        yield return Wait.Seconds(NextWindowDelay);
        // On the Tencent store the player first picks QQ or WeChat; that choice window then opens the login window.
        var follow = ChoosesSocialLogin() ? nameof(WindowID.LandingTypeWindow) : next;
        // An empty name opens nothing and still closes this screen.
        if (follow.Length > 0 && !OpenBuilt(follow))
            yield break;
        Close();
    }

    static bool ChoosesSocialLogin() => ZERAZ.ChannalId() == (int)ePlatform.YYB && GlobalData.GetWeiXinOrQQLogin().Length == 0;

    /// <summary>
    /// False for an empty or unknown name, and for a window without a template.
    /// </summary>
    static bool Built(string name, out WindowID id) => Enum.TryParse(name, out id) && WindowManager.HasTemplate(id);

    // Without the next screen the loading screen stays, full, rather than leave the player on an empty window.
    static bool OpenBuilt(string name)
    {
        if (!Built(name, out var id))
        {
            Log.Warning(NotBuilt + name);
            return false;
        }
        WindowManager.Instance.OpenWindow(id);
        return true;
    }

    static string ShowTips() => TipsConfig.PickTip([]);

    /// <summary>
    /// Unlike OpenBuilt, this checks no template and passes over an unknown name without a log
    /// line.
    /// </summary>
    static void OpenNamed(string name)
    {
        if (Enum.TryParse<WindowID>(name, out var id))
            WindowManager.Instance.OpenWindow(id);
    }
}
