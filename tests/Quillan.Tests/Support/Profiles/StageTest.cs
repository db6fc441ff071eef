using System.Linq;
using Quillan.Engine;
using Quillan.Tests.Screens.Main;

namespace Quillan.Tests.Support.Profiles;

/// <summary>A ready-made stage played on the shipped tables and screens: started from the title, with its dialogs answered by pointer.</summary>
public abstract class StageTest : HubTest
{
    protected SetWindow Dialogue => Windows.GetWindow<SetWindow>(WindowID.SetWindow)!;

    protected bool DialogOpen => Windows.GetWindow(WindowID.SetWindow) is { Active: true };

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

    /// <summary>Game seconds that the way from the title into the hub may take.</summary>
    const float IntoTheHubSeconds = 30;

    /// <summary>The title's start button, then the wait for the hub, counted in game time.</summary>
    protected void StartFromTheTitle()
    {
        var login = (LoginWindow)Windows.OpenWindow(WindowID.LoginWindow)!;
        Assert.True(Host.RunUntil(() => login.StartShown, 2));
        Host.Tap("UIRoot/UIWin/LoginWindow/BtnStart");
        Assert.True(Await(InTheHub, IntoTheHubSeconds), string.Join(" | ", Complaints()));
    }

    protected static bool InTheHub() =>
        Scenes.ActiveName == nameof(SceneId.Main)
        && Windows.GetWindow(WindowID.MainWindow) is { Active: true }
        && Windows.GetWindow(WindowID.LoadingWindow) is not { Active: true };

    /// <summary>The words of the dialog's open panel.</summary>
    protected string DialogText() =>
        DialogOpen
            ? string.Join(
                " ",
                Dialogue.Node.Child("Mission/Content0" + (int)Dialogue.curSetType).FindAllInChildren<Label>().Select(l => l.Text)
            )
            : "";

    /// <summary>Taps the confirm button of the dialog's open panel.</summary>
    protected void ConfirmDialog()
    {
        var panel = Dialogue.Node.Child("Mission/Content0" + (int)Dialogue.curSetType);
        Host.Tap(panel.Find("GreenButton/Button") ?? panel.Child("YellowButton/Button"));
        Host.RunFor(0.2f);
    }
}
