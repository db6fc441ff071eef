using Quillan.Engine;
using Quillan.Tests.Net.Http;

namespace Quillan.Tests.Screens.Main;

/// <summary>The hub on the shipped tables and screens, its server a loopback listener unless a test starts the game's own.</summary>
public abstract class HubTest : NetTest
{
    protected const string HubPath = "UIRoot/UIWin/MainWindow/";

    protected HubTest()
    {
        LoadTables();
        Debuger.language = eLanguage.English;
        Debuger.serverid = (int)eServerId.Google;
    }

    protected MainWindow Hub => Windows.GetWindow<MainWindow>(WindowID.MainWindow)!;

    /// <summary>A returning hero of that level with the first story task in hand.</summary>
    protected static Player ReturningHero(int level = 8)
    {
        var hero = Player.Create()!;
        hero.OnInitPlayerConfig();
        hero.cachePlayerData!.Level = level;
        TaskManager.Instance.GetFirstMainTask();
        return hero;
    }

    protected MainWindow OpenHub()
    {
        var hub = (MainWindow)Windows.OpenWindow(WindowID.MainWindow)!;
        Host.Step();
        return hub;
    }

    protected Node At(string path) => Hub.Node.Child(path);

    protected bool Shown(string path) => At(path).ActiveInHierarchy;

    protected string TextAt(string path) => Hub.Node.Get<Label>(path).Text;

    protected void Tap(string path) => Host.Tap(HubPath + path);
}
