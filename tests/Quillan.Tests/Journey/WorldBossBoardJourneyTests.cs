using System;
using System.IO;
using System.Linq;
using Quillan.Engine;
using Quillan.Profiles;
using Quillan.Tests.Net.Server;
using Quillan.Tests.Screens.Tower;

namespace Quillan.Tests.Journey;

/// <summary>
/// The world boss against the game's own server: the schedule it serves opens the page, the boss is fought down on its
/// floor, the way out reports the kill, and the board opened from the page shows the player's own time.
/// </summary>
public sealed class WorldBossBoardJourneyTests : TowerTest
{
    // An evening hour in which the server keeps the world boss open, on the game's clock and the server's alike.
    static readonly DateTimeOffset Evening = new(2026, 1, 11, 19, 10, 0, TimeSpan.Zero);
    const string Nickname = "Emberwick";
    const string BossPage = "Bottom/Pages/DreamBossPage/";
    const int FirstBoss = 1200001;

    DreamBossPage WorldBoss => (DreamBossPage)Tower.dreamBossPage!;

    void Wait(Func<bool> done) => Assert.True(Pump(done, 60), string.Join("\n", Complaints()));

    [Fact]
    public void A_world_boss_beaten_shows_the_players_own_time_on_the_board_served_by_the_games_own_server()
    {
        var server = OwnServer.Start(Path.Combine(DataFolder, "server", "quillan.db"), clock: new StoppedClock(Evening));
        try
        {
            OpenTowerOn(GameProfile.Late, at: Evening);
            NetManager.Servers = NetServers.Loopback(server.Port);
            var registered = false;
            NetAPI.UserRegiste(() => registered = true, "emberwick", "cinder-and-ash", Nickname);
            Wait(() => registered && NetManager.InFlight == 0);
            Windows.CloseWindow(WindowID.SetWindow);

            // The server's schedule: open for the fifty minutes left in the hour.
            TapTower("Bottom/Tabs/DreamBoss/Button");
            Wait(() => WorldBoss.leftTime > 0 && NetManager.InFlight == 0);
            Assert.Equal("50:00", TowerText(BossPage + "Top/Time/Value"));
            TapTower(BossPage + "Bottom/Challenge");
            EnterTheRun(FirstBoss);
            BeatTheBoss(Assert.Single(MapManager.Instance.GetMonsters()));
            var seconds = FightingManager.Instance.FightTime;

            // The way out: the summary, then back on the world-boss tab with the glory it paid.
            WalkToAndTap(DownLadder());
            Assert.True(Host.RunUntil(Asked, 10));
            Host.Tap(QuestionPath + "GreenButton/Button");
            Host.Tap(Windows.GetWindow<SettlementWindow>(WindowID.SettlementWindow)!.Node.Child("Button"));
            Assert.True(Await(BackAtTheTower, LoadingSeconds));
            Wait(() => NetManager.InFlight == 0);
            Assert.True(WorldBoss.Active);
            // The glory once, with the offer to save to the cloud, which the player declines.
            const string Reward = "UIRoot/UIWin/GetPropWindow/Mission/GetOneProp/";
            Assert.Equal(
                "100",
                Windows.GetWindow(WindowID.GetPropWindow)!.Node.Get<Label>("Mission/GetOneProp/PropItem/offset/Count").Text
            );
            Host.Tap(Reward + "Recharge/TButton/RedButton/Button");
            Host.Step();

            // The board of the first boss, from the page: the player's own clear, and its place and time in the own panel.
            TapTower(BossPage + "Bottom/Rank/Button");
            var board = Windows.GetWindow<Ranking2Window>(WindowID.Ranking2Window)!;
            Wait(() => board.Shown.Count > 0 && NetManager.InFlight == 0);
            var own = Assert.Single(board.Shown, row => row.Name == Nickname);
            Assert.True(BoardWindow.IsOwn(own));
            Assert.True(board.ShowsOwnPlace);
            Assert.Equal(
                (own.Rank.ToString(System.Globalization.CultureInfo.InvariantCulture), RankingItem.ClearTime(seconds)),
                (board.OwnRank, board.OwnTime)
            );
        }
        finally
        {
            OwnServer.Stop(server);
        }
    }

    // Taps the boss and watches the fight to its fall: the guide's steps are read, and the make-room question that its drop
    // asks of a full bag is declined.
    void BeatTheBoss(Monster boss)
    {
        WalkToAndTap(MapManager.CellOf(boss));
        bool Over() => boss.IsDead && !FightingManager.Instance.fighting && !GuideShown && !DialogOpen;
        for (var step = 0; step < 20 && !Over(); step++)
        {
            Host.RunUntil(() => GuideShown || DialogOpen || Over(), 200);
            if (DialogOpen)
                Host.Tap(QuestionPath + "RedButton/Button");
            else if (GuideShown)
                Host.Tap(Guide.Node.Child("Guide/btn_close"));
            Host.Step();
        }
        Assert.True(Over());
        Assert.False(GameApp.player!.IsDead);
    }
}
