/*
 * Follows the player from the title's start button into the game, or to the notice or question
 * that stops them. Tests set the server id, the agreement and any account before OpenLogin, then
 * either press the start, which talks to the server, or call EnterGame directly to skip that
 * exchange. Outcomes are read from shared singletons: IsEnterGame tells whether play began, and
 * LoadType which way it went. Server.Answer scripts the listener's replies, and the sent commands
 * show which questions were really asked.
 */
using System.IO;
using System.Linq;
using Quillan.Engine;
using Quillan.Tests.Net.Server;
using Quillan.Wire;

namespace Quillan.Tests.Screens.Login;

public sealed class StartOfPlayTests : LoginTest
{
    const string StartPath = LoginPath + "BtnStart";
    const int KitPotion = 10012;
    const int KitElixir = 10001;

    void Press() => Host.Tap(StartPath);

    /// <summary>
    /// Gives "" when no toast is open, so a missing toast fails a text comparison and not a null
    /// access.
    /// </summary>
    string Toast() =>
        Windows.GetWindow<TipWindow>(WindowID.TipWindow) is { Active: true } tip ? tip.Node.Get<Label>("Normal/Text").Text : "";

    // The floor is built and the loading screen has gone.
    bool InTheDungeon() =>
        Scenes.ActiveName == nameof(SceneId.MapScene) && PlayerManager.Instance.InMapScene && !IsOpen(WindowID.LoadingWindow);

    // Against the test's listener, which answers every command with success, and against the game's own server.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewPlayerTicksTheAgreementPressesStartAndStandsInTheFirstMap(bool ownServer)
    {
        // The game's own server reports its answers through a callback, so the queue must accept
        // additions while the test is reading it.
        var answered = new System.Collections.Concurrent.ConcurrentQueue<(uint? Command, int Code)>();
        var own = ownServer
            ? OwnServer.Start(Path.Combine(DataFolder, "server", "quillan.db"), (c, code) => answered.Enqueue((c, code)))
            : null;
        try
        {
            // Must come before the title opens, so that its requests already go to the own
            // server's port.
            if (own is not null)
                NetManager.Servers = NetServers.Loopback(own.Port);
            Debuger.serverid = (int)eServerId.Google;
            OpenLogin();
            Host.Tap(LoginPath + "agreeXieyi");
            Host.Step();
            Assert.Equal(1, GlobalData.GetAgreeState());

            Press();
            // Covers the whole way in: the server's answer, the scene change, building the floor
            // and the loading screen's end.
            Assert.True(Pump(InTheDungeon, wallSeconds: 60));

            // Sent() lists what reached the test's listener, so it can only be checked when no own
            // server took the traffic. Without an account the registration state (1053) is asked
            // but the real-name query (2021) is not.
            if (own is null)
            {
                Assert.Contains(Sent(), s => s.StartsWith("cmdId=1053&", System.StringComparison.Ordinal));
                Assert.DoesNotContain(Sent(), s => s.StartsWith("cmdId=2021&", System.StringComparison.Ordinal));
            }
            else
                Assert.Contains((NetCmdKeys.ReqServerAccRegState, NetCmdKeys.ResReturnDefaultInfo), answered);
            var hero = GameApp.player!;
            Assert.Equal(1, hero.Level);
            Assert.Equal(hero.attribute.Hp, hero.Hp);
            Assert.True(PlayerManager.Instance.IsNewPlayer);
            Assert.True(TimeManager.Instance.IsEnterGame);
            Assert.Equal(1, MapManager.Instance.GetMapConfig()!.id);
            Assert.Same(hero, PlayerControl.Player!.player);
            Assert.False(IsOpen(WindowID.LoginWindow));
            // The hero must stand on the map's own start cell, not merely somewhere on the floor.
            var start = MapManager.Instance.PlayerPos()!;
            Assert.Equal((start.x, start.y), (hero.X, hero.Y));
            // The kit's potion and elixir wait on the fight bar, where the first fight's guide points; the candle has its own button.
            var bar = Windows
                .GetWindow<FightWindow>(WindowID.FightWindow)!
                .Node.Get<FightShortcutPage>("Bottom/TitleDown/Title/ShortcutList");
            // Order matters: potion, then elixir, then -1 for a slot without an item.
            Assert.Equal([KitPotion, KitElixir, -1], bar.ShortcutIDs.Take(3));
        }
        finally
        {
            // Runs even when an assertion fails, so the server is stopped before the next case
            // starts its own.
            if (own is not null)
                OwnServer.Stop(own);
        }
    }

    [Fact]
    public void WithoutTheAgreementTheStartOnlyAsks()
    {
        Debuger.serverid = (int)eServerId.Google;
        OpenLogin();
        Press();
        Settle();
        Assert.Equal(UiText(LoginWindow.AgreeFirstText), Toast());
        // A second more gives a wrongly started scene change time to show itself before the scene
        // is checked.
        Host.RunFor(1);
        Assert.NotEqual(nameof(SceneId.MapScene), Scenes.ActiveName);
        Assert.False(TimeManager.Instance.IsEnterGame);
        Assert.True(Login.StartShown);
    }

    [Fact]
    public void AClosedFirstServerOffersTheAccountSwitchInstead()
    {
        Debuger.serverid = (int)eServerId.Google;
        // Every command is answered with 9001, which the start takes as registration being closed.
        Server.Answer = _ => "cmdId=9001";
        GlobalData.SetAgreeState(1);
        OpenLogin();
        Press();
        Settle();
        Assert.Equal(UiText(LoginWindow.RegistrationClosedText), Question());
        Confirm();
        Host.Step();
        Assert.Equal(FileType.ReplacementAccount, OpenedWith(WindowID.LandingWindow));
        Assert.False(TimeManager.Instance.IsEnterGame);
    }

    [Fact]
    public void OnTheSecondServerWithoutAnAccountOnlyTheConfirmGoesOnToTheUnverifiedNotice()
    {
        // The second server is reached only with both lines: ConnectRelease switches it on, and
        // this server id does not hold new players on the first one.
        GameSettings.Current = GameSettings.Current with { ConnectRelease = true };
        Debuger.serverid = (int)eServerId.iOSServer;
        GlobalData.SetAgreeState(1);
        OpenLogin();
        Assert.Equal(2, GlobalData.CurServer());
        Press();
        Host.Step();
        Assert.Equal(UiText(LoginWindow.NoAccountSecondServerText), Question());
        // The question about the missing account comes before any network traffic, so no
        // registration query may have gone out yet.
        Assert.DoesNotContain(Sent(), s => s.StartsWith("cmdId=1053&", System.StringComparison.Ordinal));
        Confirm();
        Host.Step();
        Assert.Equal(2, OpenedWith(WindowID.RealNameWindow));
        Assert.False(TimeManager.Instance.IsEnterGame);
    }

    /// <summary>
    /// Calls the rule directly, without a window. State 2 is held to hours and to time: 21 o'clock
    /// passes, 22 and 7 give notice 3 even at 0 seconds played, and 5400 seconds at noon give 7.
    /// State 3 has only the time limit: 3 at night passes with 3599 seconds, but 3600 give 6.
    /// States 1 and 0 pass even with 99999 seconds at 23 o'clock.
    /// </summary>
    [Theory]
    [InlineData(2, 5399, 21, null)]
    [InlineData(2, 5399, 22, 3)]
    [InlineData(2, 0, 7, 3)]
    [InlineData(2, 5400, 12, 7)]
    [InlineData(3, 3599, 3, null)]
    [InlineData(3, 3600, 12, 6)]
    [InlineData(1, 99999, 23, null)]
    [InlineData(0, 99999, 23, null)]
    public void TheRealNameGateHoldsMinorsAndUnverifiedAccountsToTheirLimits(int state, int seconds, int hour, int? notice)
    {
        Assert.Equal(notice, LoginWindow.EntryNotice(state, seconds, hour, hasAccount: true));
    }

    /// <summary>
    /// The same state, time and hour give notice 6 when an account exists; only the missing account
    /// turns it into 10.
    /// </summary>
    [Fact]
    public void AnUnverifiedPlayerWithoutAnAccountWhoseHourIsUsedUpGetsTheNoAccountNotice() =>
        Assert.Equal(10, LoginWindow.EntryNotice(3, 3600, 12, hasAccount: false));

    [Fact]
    public void RefusingAKeptRunDropsItsTemporarySavesAndCountersBeforeTheFirstMap()
    {
        Debuger.serverid = (int)eServerId.Google;
        // The run and its counters are put on disk before the title opens, so that EnterGame finds
        // something to ask about.
        LocalArchive.WriteJson(GlobalData.PlayerMapTemporary, RunFixtures.Save(1));
        PlayerManager.Instance.WriteData(true);
        var temporary = Path.Combine(DataFolder, GlobalData.PlayerTemporaryManagerFile);
        Assert.True(File.Exists(temporary));
        var run = MapManager.Instance;
        // One floor and four fights prove that the kept run was loaded; without this the zero
        // further down would show nothing.
        Assert.Single(run.LastDungeonList);
        Assert.Equal(4, run.fightTimes);
        GlobalData.SetAgreeState(1);
        OpenLogin();

        // Called directly, so the question is there at once, with no server reply to wait for.
        Login.EnterGame();
        Assert.Equal(UiText(LoginWindow.KeptRunText), Question());
        Decline();
        Host.Step();

        // Refusing must clear both sides, the file on disk and the counters in memory, or the new
        // run would start with the old one's kills and fights.
        Assert.False(File.Exists(temporary));
        Assert.Equal(0, run.fightTimes);
        Assert.Empty(run.dicKillMonsterId);
        Assert.Empty(run.dicKillMonsterType);
        Assert.Equal(eLoadType.NewPlayerLoad, LevelManager.Instance.LoadType);
    }

    /// <summary>
    /// The server's RealType is stored as the player's RealNameState and decides what follows: 1
    /// starts play, 3 opens notice 2 and 2 opens notice 3.
    /// </summary>
    [Theory]
    [InlineData(1, null)]
    [InlineData(3, 2)]
    [InlineData(2, 3)]
    public void AnAccountNotYetKnownAsAnAdultIsAskedAboutBeforePlay(int realType, int? notice)
    {
        Debuger.serverid = (int)eServerId.iOSServer;
        GlobalData.SetAccount("wren");
        GlobalData.SetPassword("pw");
        GlobalData.SetAgreeState(1);
        Server.Answer = request =>
            request[NetCmdKeys.CmdId] == "2021" ? $"cmdId=6001&{NetCmdKeys.RealType}={realType}&{NetCmdKeys.RealAge}=30" : "cmdId=6001";
        OpenLogin();
        Press();
        // An idle network alone could also mean that the query has not been sent yet, so its
        // command is awaited as well.
        Assert.True(Pump(() => Sent().Any(s => s.StartsWith("cmdId=2021&", System.StringComparison.Ordinal)) && NetManager.InFlight == 0));
        Host.Step();

        Assert.Equal(realType, PlayerManager.Instance.curPlayerData!.RealNameState);
        Assert.Equal(notice, OpenedWith(WindowID.RealNameWindow) as int?);
        Assert.Equal(notice is null, TimeManager.Instance.IsEnterGame);
    }

    // The channel that verifies real names itself is never asked about; any other store channel is.
    [Theory]
    [InlineData(ePlatform.OPPO, false)]
    [InlineData(ePlatform.VIVO, true)]
    public void OnAStoreChannelTheRealNameQueryIsSkippedOnlyWhereTheChannelVerifiesNames(ePlatform channel, bool asks)
    {
        BootStoreChannel(channel, loggedIn: true);
        GlobalData.SetAccount("wren");
        GlobalData.SetPassword("pw");
        GlobalData.SetAgreeState(1);
        // The reply would always report type 3, which leads to notice 2. A channel that gets into
        // play can therefore only have skipped the query.
        Server.Answer = request =>
            request[NetCmdKeys.CmdId] == "2021" ? $"cmdId=6001&{NetCmdKeys.RealType}=3&{NetCmdKeys.RealAge}=0" : "cmdId=6001";
        OpenLogin();
        Press();
        Assert.True(Pump(() => NetManager.InFlight == 0));
        Host.Step();

        Assert.Equal(asks, Sent().Any(s => s.StartsWith("cmdId=2021&", System.StringComparison.Ordinal)));
        Assert.Equal(asks ? 2 : null, OpenedWith(WindowID.RealNameWindow) as int?);
        Assert.Equal(!asks, TimeManager.Instance.IsEnterGame);
    }

    [Fact]
    public void AReturningHeroGoesToTheHub()
    {
        Debuger.serverid = (int)eServerId.Google;
        GlobalData.SetAgreeState(1);
        // Level 5 marks a hero who has played before, so the load goes to the hub and not to the
        // first map.
        PlayerManager.Instance.curPlayerData!.Level = 5;
        OpenLogin();
        Login.EnterGame();
        Assert.Equal(5, GameApp.player!.Level);
        Assert.Equal(eLoadType.LoadMain, LevelManager.Instance.LoadType);
        // The pattern fails on null too: the hub window must already exist but not be shown yet.
        Assert.True(Windows.GetWindow(WindowID.MainWindow) is { Active: false });
    }

    [Fact]
    public void TakingUpAKeptRunRebuildsTheHeroFromItsFirstFloor()
    {
        Debuger.serverid = (int)eServerId.Google;
        LocalArchive.WriteJson(GlobalData.PlayerMapTemporary, RunFixtures.Save(1));
        PlayerManager.Instance.WriteData(true);
        // Taken before EnterGame, so the expected values come from the saved floor and not from
        // what play makes of the list.
        var kept = MapManager.Instance.LastDungeonList[0];
        GlobalData.SetAgreeState(1);
        OpenLogin();

        Login.EnterGame();
        // Confirm takes up the run and leads to LoadOldMap; Decline at the same question drops it.
        Confirm();
        Host.Step();

        var hero = GameApp.player!;
        // The kept floor's hit points are the fixture's and above this hero's maximum, which caps them.
        Assert.Equal((System.Math.Min(kept.Hp, hero.HpMax), kept.Mp, kept.WalkCount), (hero.Hp, hero.Mp, hero.WalkCount));
        Assert.Equal(kept.mapID, MapManager.Instance.GetMapConfig()!.id);
        Assert.Equal(eLoadType.LoadOldMap, LevelManager.Instance.LoadType);
        Assert.False(IsOpen(WindowID.LoginWindow));
    }
}
