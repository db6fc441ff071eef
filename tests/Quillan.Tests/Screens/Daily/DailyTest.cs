using System.Linq;
using Quillan.Engine;
using Quillan.Profiles;
using Quillan.Tests.Screens.Main;

namespace Quillan.Tests.Screens.Daily;

/// <summary>The daily dungeon window on the shipped tables and screens, reached from the hub's daily button.</summary>
public abstract class DailyTest : HubTest
{
    protected const string DailyPath = "UIRoot/UIWin/DailyWindow/";
    protected const string DailyButton = "Top/Scroll View/Viewport/Content/Daily";
    protected const int LanternCellar = 15;
    protected const string DialogPath = "UIRoot/UIWin/SetWindow/Mission/";

    protected DailyWindow Daily => Windows.GetWindow<DailyWindow>(WindowID.DailyWindow)!;

    protected SetWindow Dialogue => Windows.GetWindow<SetWindow>(WindowID.SetWindow)!;

    protected bool DialogOpen => Windows.GetWindow(WindowID.SetWindow) is { Active: true };

    /// <summary>
    /// A stage's hero with diamonds to spend, the game started on its folder at <paramref name="at"/> (the test clock's start
    /// when not given), from the title into the hub, and the daily window opened by its button.
    /// </summary>
    protected Player OpenDailyOn(GameProfile stage, int diamonds = 1000, System.DateTimeOffset? at = null)
    {
        TestProfiles.Make(stage).ChangeCP(diamonds, eChannelType.Recharge);
        Restart(at ?? HostOptions.TestStartTime);
        StartFromTheTitle();
        Tap(DailyButton);
        Assert.True(Daily.Active);
        return GameApp.player!;
    }

    /// <summary>The game started again on its folder, with the tables and this test's servers.</summary>
    protected new void Restart(System.DateTimeOffset at)
    {
        base.Restart(at);
        NetManager.Servers = Server.Servers;
        LoadTables();
        Debuger.language = eLanguage.English;
        Debuger.serverid = (int)eServerId.Google;
        // The loading screen's end, which starts the game clock's ticks.
        TimeManager.Instance.IsLoadCSVEnd = true;
    }

    /// <summary>The title's start button, then the wait for the hub.</summary>
    protected void StartFromTheTitle()
    {
        var login = (LoginWindow)Windows.OpenWindow(WindowID.LoginWindow)!;
        Assert.True(Host.RunUntil(() => login.StartShown, 2));
        Host.Tap("UIRoot/UIWin/LoginWindow/BtnStart");
        Assert.True(Pump(InTheHub, wallSeconds: 30, pause: false), string.Join(" | ", Complaints()));
    }

    protected static bool InTheHub() =>
        Scenes.ActiveName == nameof(SceneId.Main)
        && Windows.GetWindow(WindowID.MainWindow) is { Active: true }
        && Windows.GetWindow(WindowID.LoadingWindow) is not { Active: true };

    protected ContentItem RowOf(int mapType) => Daily.ShownRows.Single(row => row.mapConfigs![0].MapType == mapType);

    protected void TapRow(ContentItem row, string path)
    {
        Host.Tap(row.Node.Child(path));
        Host.Step();
    }

    /// <summary>The words of the dialog's open panel.</summary>
    protected string DialogText() =>
        DialogOpen
            ? string.Join(" ", Dialogue.Node.Child("Mission/Content0" + (int)Dialogue.curSetType).FindAllInChildren<Label>().Select(l => l.Text))
            : "";

    /// <summary>Taps the confirm button of the dialog's open panel.</summary>
    protected void ConfirmDialog()
    {
        var panel = Dialogue.Node.Child("Mission/Content0" + (int)Dialogue.curSetType);
        Host.Tap(panel.Find("GreenButton/Button") ?? panel.Child("YellowButton/Button"));
        Host.RunFor(0.2f);
    }
}
