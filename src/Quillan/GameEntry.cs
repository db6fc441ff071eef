using Quillan.Engine;

namespace Quillan;

/// <summary>Where a host program hands its freshly made host to the game.</summary>
public static class GameEntry
{
    public const string LogoTemplate = "UI/Window/LogoWindow";
    const string BootNodeName = "GameApp";

    // The loading window opens in the boot's start step, a frame after the boot is made; the logo stays under it until then.
    const float LogoOverlap = 0.25f;

    /// <summary>
    /// Shows the logo, and once it has appeared makes the boot object with the build's settings. With the real-game switch off
    /// the boot object is made at once and the developer test fight's scene is the first scene.
    /// </summary>
    public static void Start(Host host)
    {
        // The developer test fight needs no logo and no login: its scene does the whole set-up.
        if (!GameSettings.Current.IsTruthBattle)
        {
            Boot(GameSettings.Current);
            Scenes.Load(GameApp.TestFightScene);
            return;
        }
        if (Assets.Load<Node>(LogoTemplate) is not { } template)
        {
            Boot(GameSettings.Current);
            return;
        }
        var logo = template.Clone();
        logo.Get<LogoWindow>().FadeEnded += () =>
        {
            Boot(GameSettings.Current);
            logo.Destroy(LogoOverlap);
        };
    }

    /// <summary>Makes the boot object with its two components; the settings are given before it wakes, as a first scene gives them.</summary>
    public static GameApp Boot(GameSettings settings)
    {
        var node = new Node(BootNodeName) { Active = false };
        node.Add<GameFrameRate>();
        var app = node.Add<GameApp>();
        app.enableLog = settings.EnableLog;
        app.enableStory = settings.EnableStory;
        app.IsTruthBattle = settings.IsTruthBattle;
        app.ConnectRelease = settings.ConnectRelease;
        app.AndroidVersion = GameApp.AppVersion;
        app._serverId = (eServerId)settings.ServerId;
        node.Active = true;
        return app;
    }
}
