/*
 * Boots the game inside the test host and checks what follows: the loading bar and login window,
 * the language chosen, the replacement of an older boot component and the logo's fade. Tests
 * provide the device and stored values first, then call GameEntry.Boot and move time forward by
 * hand through Host. Results are read from the windows, from shared managers and from the messages
 * the host has logged.
 */
using System.Linq;
using Quillan.Engine;
using Quillan.Tests.UI;

namespace Quillan.Tests.Core.Boot;

public class BootTests : WindowTest
{
    sealed class FixedDevice(string language, string country) : INativePlatform
    {
        /// <summary>
        /// Every numeric query is answered with PC, whatever its name, which is why the first test
        /// expects GameApp.PlatformPc.
        /// </summary>
        public int CallInt(string method, params object[] args) => (int)ePlatform.PC;

        public bool CallBool(string method, params object[] args) => false;

        public void Call(string method, params object[] args) { }

        public (string Language, string Country) Locale => (language, country);

        public string DeviceUniqueIdentifier => "device";
    }

    /// <summary>
    /// One sprite under each of the four prefixes is enough for the IsLoaded checks that end the
    /// first test.
    /// </summary>
    const string Atlas = """
        { "pages": [ { "file": "atlas/Common-0.png", "width": 64, "height": 64 } ],
          "sprites": {
            "Common/a": { "page": 0, "x": 0, "y": 0, "w": 8, "h": 8 },
            "Hub/a": { "page": 0, "x": 0, "y": 0, "w": 8, "h": 8 },
            "Equipment/a": { "page": 0, "x": 0, "y": 0, "w": 8, "h": 8 },
            "Prop/a": { "page": 0, "x": 0, "y": 0, "w": 8, "h": 8 } } }
        """;

    /// <summary>
    /// Logging has to be on because Said and AskedServerTime search the logged messages; the with
    /// expression leaves the shipped settings as they are.
    /// </summary>
    static GameSettings Settings(bool truthBattle = true) => GameSettings.Shipped with { EnableLog = true, IsTruthBattle = truthBattle };

    LoadingWindow? Loading => Windows.GetWindow<LoadingWindow>(WindowID.LoadingWindow);

    bool Said(string message) => Host.Logged.Any(e => e.Message == message);

    // The start step asks the game server for its time whether or not the login flow follows.
    bool AskedServerTime() => Host.Logged.Any(e => e.Message.Contains("cmdId=1028"));

    [Fact]
    public void TheRealGameLoadsEveryTableBehindTheLoadingBarAndThenOpensTheLoginWindow()
    {
        // Atlas and device must both be in place before Boot, which starts the work that reads
        // them.
        Assets.Mount(new MemorySource { ["atlas/index.json"] = Atlas });
        Host.Provide<INativePlatform>(new FixedDevice("English", "United States"));
        var app = GameEntry.Boot(Settings());
        Host.Step();
        Assert.True(app.GameStart);
        Assert.Equal(LoadingWindow.FirstLoad, Loading!.Mode);
        Assert.Equal("LoginWindow", Loading.NextWindow);
        Assert.Equal("Loading...", Loading.TipText);
        Assert.False(LevelManager.Instance.IsNeedLogin);

        Assert.True(Host.RunUntil(() => Loading.BarValue == 1f, 10));
        // A full bar does not close the window in the same instant, so a further 0.2 seconds run
        // before the login window is expected.
        Host.RunFor(0.2f);
        Assert.False(Loading.Active);
        Assert.True(Windows.GetWindow(WindowID.LoginWindow) is { Active: true });
        Assert.True(Said("GameStart"));
        Assert.True(Said("EnterLogin"));
        Assert.True(AskedServerTime());
        Assert.True(Said("chanalid = 1001"));
        Assert.Equal(GameApp.PlatformPc, GameApp.curPlatform);
        Assert.True(new[] { "Common", "Hub", "Equipment", "Prop" }.All(SpriteManager.Instance.IsLoaded));
    }

    [Fact]
    public void WithoutTheRealGameNoWindowOpens()
    {
        GameEntry.Boot(Settings(truthBattle: false));
        Host.Steps(3);
        Assert.True(Said("GameStart"));
        Assert.False(Said("EnterLogin"));
        Assert.True(AskedServerTime());
        Assert.Null(Loading);
        Assert.True(LevelManager.Instance.IsNeedLogin);
    }

    /// <summary>
    /// Stored 0 leaves the choice to the device, so Taiwan gives zhHantCN and China zhCN. Any other
    /// number here wins over the device: 3 gives English on a device in China, and 2 gives zhHantCN
    /// on one in France.
    /// </summary>
    [Theory]
    [InlineData("Chinese", "Taiwan", 0, eLanguage.zhHantCN)]
    [InlineData("Chinese", "China", 0, eLanguage.zhCN)]
    [InlineData("Chinese", "China", 3, eLanguage.English)]
    [InlineData("French", "France", 2, eLanguage.zhHantCN)]
    public void AStoredLanguageChoiceOverridesTheDevices(string language, string country, int stored, eLanguage expected)
    {
        Host.Provide<INativePlatform>(new FixedDevice(language, country));
        // Stored before Boot, because the language is read right after it without a frame in
        // between.
        GlobalData.SetLanguageState(stored);
        GameEntry.Boot(Settings(truthBattle: false));
        Assert.Equal(expected, Debuger.language);
    }

    [Fact]
    public void ANewerBootComponentReplacesTheOlder()
    {
        var first = GameEntry.Boot(Settings(truthBattle: false));
        var second = GameEntry.Boot(Settings(truthBattle: false));
        // The older component is checked only after a frame has passed.
        Host.Step();
        Assert.False(first.IsAlive());
        Assert.Same(second, GameFrame.game);
        Assert.True(GameApp.IsMainContext());
        // Starts as true so that a worker that never ran would fail the test; Join makes sure its
        // answer is written before it is read.
        var onWorker = true;
        var worker = new System.Threading.Thread(() => onWorker = GameApp.IsMainContext());
        worker.Start();
        worker.Join();
        Assert.False(onWorker);
    }

    [Fact]
    public void TheLogoFadesInOverTwoSecondsAndNamesTheHubNext()
    {
        // Begins with another load type, so that LoadMain at the end can only have come from the
        // finished fade.
        LevelManager.Instance.LoadType = eLoadType.NewPlayerLoad;
        var logo = Assets.Load<Node>(GameEntry.LogoTemplate)!.Clone().Get<LogoWindow>();
        var ended = 0;
        logo.FadeEnded += () => ended++;
        Host.RunFor(1);
        // Halfway through the two seconds alpha should be near 0.5; the range leaves room for the
        // length of a frame.
        Assert.InRange(logo.Node.Get<Image>("Logo").Alpha, 0.4f, 0.6f);
        Assert.Equal(0, ended);
        // This brings the total to 2.1 seconds, just past the end of the fade, and FadeEnded must
        // have fired exactly once.
        Host.RunFor(1.1f);
        Assert.Equal(1f, logo.Node.Get<Image>("Logo").Alpha);
        Assert.Equal(1, ended);
        Assert.Equal(eLoadType.LoadMain, LevelManager.Instance.LoadType);
    }
}
