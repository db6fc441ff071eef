using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The boot component of the game. Made, it preloads the first sprite groups; started, it prepares the table store and, for
/// the real game, enters the login flow: the loading window loads every table and then opens the login window.
/// </summary>
public sealed partial class GameApp : GameFrame
{
    public const string PlatformIos = "IOS";
    public const string PlatformAndroid = "Android";
    public const string PlatformPc = "PC";

    /// <summary>The application version that every server request carries and the login shows.</summary>
    public const string AppVersion = "1.0.0";

    const string StartLog = "GameStart";
    const string LoginLog = "EnterLogin";
    const string ExitLog = "ExieGame";
    const string LoginWindowName = nameof(WindowID.LoginWindow);

    static readonly HostLocal<string> platform = new(() => PlatformPc);
    static readonly HostLocal<Player?> hero = new(() => null);

    /// <summary>"IOS", "Android" or "PC", recorded at start.</summary>
    public static string curPlatform => platform.Value;

    /// <summary>The current hero: replaced at each login, when a saved run is resumed and after all data are deleted.</summary>
    public static Player? player
    {
        get => hero.Value;
        set => hero.Value = value;
    }

    public override void PreLoad()
    {
        base.PreLoad();
        SpriteManager.Instance.LoadPreSprites();
    }

    public override void StartGame()
    {
        Debuger.Log(StartLog);
        platform.Value = GameSettings.Current.Platform;
        Singleton<ConfigPool>.Instance.Initialize();
        if (IsTruthBattle)
            EnterLogin();
        // The reply sets the game's server clock by itself; nothing waits for it.
        NetAPI.GetServerTime(null);
    }

    public override void ExitGame() => Debuger.Log(ExitLog);

    protected override void OnApplicationQuit() => ExitGame();

    void EnterLogin()
    {
        Debuger.Log(LoginLog);
        WindowManager.Instance.OpenWindow(WindowID.LoadingWindow, LoadingWindow.FirstLoad, LoginWindowName);
        GameSDKListener.Attach();
        LevelManager.Instance.IsNeedLogin = false;
    }
}
