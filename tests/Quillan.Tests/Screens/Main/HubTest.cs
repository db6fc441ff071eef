using System.Linq;
using Quillan.Engine;
using Quillan.Tests.Net.Http;

namespace Quillan.Tests.Screens.Main;

/// <summary>The hub on the shipped tables and screens, its server a loopback listener unless a test starts the game's own.</summary>
public abstract partial class HubTest : NetTest
{
    protected const string HubPath = "UIRoot/UIWin/MainWindow/";

    protected HubTest()
    {
        LoadTables();
        Debuger.language = eLanguage.English;
        Debuger.serverid = (int)eServerId.Google;
    }

    protected MainWindow Hub => WindowManager.Instance.GetWindow<MainWindow>(WindowID.MainWindow)!;

    /// <summary>A returning hero of that level with the first story task in hand.</summary>
    protected static Player ReturningHero(int level = 8)
    {
        var hero = Player.Create()!;
        hero.OnInitPlayerConfig();
        hero.cachePlayerData!.Level = level;
        Stories.GiveFirstMainTask();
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

    protected void Tap(string path)
    {
        ScrollTo(path);
        Host.Tap(HubPath + path);
    }

    const string Column = "Top/Scroll View";

    // A feature below the column's fold is brought up by the wheel, as a player would.
    void ScrollTo(string path)
    {
        if (!path.StartsWith(Column, System.StringComparison.Ordinal))
            return;
        var target = At(path);
        for (var notch = 0; notch < 20 && Pointer.HitTest(PointerPlay.CenterOf(target)) != target; notch++)
        {
            Host.ScrollAt(PointerPlay.CenterOf(At(Column)), -1);
            Host.RunFor(0.3f);
        }
    }

    /// <summary>Stands these screens in with probes that keep the arguments of their last opening.</summary>
    protected static void Probe(params WindowID[] windows)
    {
        var source = new MemorySource();
        foreach (var window in windows)
            source["UI/Window/" + window + ".xml"] = """<Node with="ProbeWindow" anchor="fill" />""";
        Assets.Mount(source);
    }

    /// <summary>The arguments of the probe's last opening, or null when it is not open.</summary>
    protected object[]? OpenedWith(WindowID id) =>
        Windows.GetWindow<Quillan.Tests.Screens.Login.LoginTest.ProbeWindow>(id) is { Active: true } probe ? probe.Args : null;

    protected static void LogIn(string? userName)
    {
        PlayerManager.Instance.curPlayerAccount = new PlayerAccount
        {
            UserAccount = "wren.ashby",
            UserPassword = "lantern-42",
            UserName = userName,
        };
    }
}
