using Quillan.Engine;
using Quillan.Tests.Net.Http;

namespace Quillan.Tests.Screens.Login;

/// <summary>The shipped tables, a loopback server and the title screen's real templates.</summary>
public abstract class LoginTest : NetTest
{
    protected const string LoginPath = "UIRoot/UIWin/LoginWindow/";

    protected LoginTest()
    {
        LoadTables();
        Assets.Mount(new MemorySource { ["UI/Window/RealNameWindow.xml"] = Probe, ["UI/Window/LandingWindow.xml"] = Probe });
        Debuger.language = eLanguage.English;
    }

    const string Probe = """<Node with="ProbeWindow" anchor="fill" />""";

    /// <summary>Stands in for the account screens, keeping the arguments of its last opening.</summary>
    public sealed class ProbeWindow : Window
    {
        public object[] Args { get; private set; } = [];

        public override void Open(params object[] args)
        {
            base.Open(args);
            Args = args;
        }
    }

    /// <summary>The first argument of the account screen's last opening, or null when it is not open.</summary>
    protected object? OpenedWith(WindowID id) => Windows.GetWindow<ProbeWindow>(id) is { Active: true } probe ? probe.Args[0] : null;

    /// <summary>Boots an Android store-channel build on a recording platform; the channel login of this run is done or not.</summary>
    protected Quillan.Tests.Platform.RecordingPlatform BootStoreChannel(ePlatform channel, bool loggedIn)
    {
        var native = new Quillan.Tests.Platform.RecordingPlatform();
        Host.Provide<INativePlatform>(native);
        GameSettings.Current = GameSettings.Shipped with
        {
            IsTruthBattle = false,
            Platform = GameApp.PlatformAndroid,
            Channel = (int)channel,
        };
        GameEntry.Boot(GameSettings.Current);
        Host.Step();
        Debuger.serverid = (int)eServerId.Android1;
        Windows.isLoginAndroid = loggedIn;
        return native;
    }

    protected LoginWindow Login => Windows.GetWindow<LoginWindow>(WindowID.LoginWindow)!;

    /// <summary>Opens the title and waits for its start button.</summary>
    protected LoginWindow OpenLogin()
    {
        var login = (LoginWindow)Windows.OpenWindow(WindowID.LoginWindow)!;
        Assert.True(Host.RunUntil(() => login.StartShown, 2));
        return login;
    }

    const string QuestionPath = "UIRoot/UIWin/SetWindow/Mission/Content01/";

    /// <summary>The text of the open two-button dialog, or "".</summary>
    protected string Question() =>
        Windows.GetWindow<SetWindow>(WindowID.SetWindow) is { Active: true } dialog && dialog.Node.Child("Mission/Content01").Active
            ? dialog.Node.Get<Label>("Mission/Content01/Text").Text
            : "";

    protected void Confirm() => Host.Tap(QuestionPath + "GreenButton/Button");

    protected void Decline() => Host.Tap(QuestionPath + "RedButton/Button");

    protected Label LoginLabel(string path) => Login.Node.Get<Label>(path);

    protected bool IsOpen(WindowID id) => Windows.GetWindow(id) is { Active: true };
}
