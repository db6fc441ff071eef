using Quillan.Engine;
using Quillan.Tests.Net.Http;

namespace Quillan.Tests.Screens.Settings;

/// <summary>A hero on the shipped tables with the settings window a tap away, for the settings window's tests.</summary>
public abstract class SettingsTest : NetTest
{
    protected const string Root = "UIRoot/UIWin/SettingsWindow/";

    protected SettingsTest()
    {
        LoadTables();
        Debuger.language = eLanguage.English;
        Debuger.serverid = (int)eServerId.Google;
        // As the game boots without its developer switches.
        Debuger.StoryLock = false;
        Debuger.EggShell = false;
        PlayerManager.Instance.LoadData(false);
        var hero = Player.Create()!;
        hero.OnInitPlayerConfig();
        GameApp.player = hero;
    }

    protected SettingsWindow Settings => Windows.GetWindow<SettingsWindow>(WindowID.SettingsWindow)!;

    protected SettingsWindow OpenSettings()
    {
        Windows.OpenWindow(WindowID.SettingsWindow);
        Host.Step();
        CloseGuide();
        return Settings;
    }

    /// <summary>The first opening shows the settings' guide step once; its close button ends it.</summary>
    protected void CloseGuide()
    {
        if (Windows.GetWindow(WindowID.GuideWindow) is not { Active: true } guide)
            return;
        Host.Tap(guide.Node.Child("Guide/btn_close"));
        Host.Step();
    }

    /// <summary>Finishes the main-line tasks up to the one that opens the back and reset buttons.</summary>
    protected static void FinishOpeningTasks()
    {
        var tasks = TaskManager.Instance;
        tasks.GetFirstMainTask();
        for (var task = 1; task <= SettingsWindow.GateTask; task++)
            tasks.CompleteTask(task);
        Stories.SkipPlaying();
    }

    protected void TapTab(int index)
    {
        Host.Tap(Root + "Top/Tab/" + (index + 1));
        Host.Step();
    }

    protected Label LabelAt(string path) => Settings.Node.Get<Label>(path);
}
