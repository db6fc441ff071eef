using System.IO;
using System.Linq;
using Quillan.Engine;
using Quillan.Tests.Net.Server;
using Quillan.Tests.Screens.Main;

namespace Quillan.Tests.Journey;

/// <summary>
/// The boards and the arena by pointer against the game's own server and its seeded rivals: the hub's Ranks button opens
/// the leaderboards on the power board and a board button switches to levels; the hub's arena button opens the lobby, the
/// list around the player shows the rivals, a tap on one shows their line-up, and the challenge the server accepts builds
/// both sides of the battle from the rival's line-up.
/// </summary>
public sealed class ArenaBoardsJourneyTests : HubTest
{
    const string Content = "Top/Scroll View/Viewport/Content/";
    const string Boards = "UIRoot/UIWin/RankingWindow/";
    const string Lobby = "UIRoot/UIWin/MonsterFightUIWindow/";
    const string Details = "UIRoot/UIWin/OthersDetailWindow/";
    const string AccountName = "lampwright";
    const string Password = "wick-and-tallow";
    const int Wolf = 1;

    void Wait(System.Func<bool> done) => Assert.True(Pump(done, 20));

    T Window<T>(WindowID id)
        where T : Window => WindowManager.Instance.GetWindow<T>(id)!;

    [Fact]
    public void The_boards_show_the_rivals_and_a_challenge_from_the_lobby_builds_the_battle()
    {
        var server = OwnServer.Start(Path.Combine(DataFolder, "server", "quillan.db"));
        NetManager.Servers = NetServers.Loopback(server.Port);
        try
        {
            GameApp.player = ReturningHero(20);
            var registered = false;
            NetAPI.UserRegiste(() => registered = true, AccountName, Password, "Lampwright");
            Wait(() => registered);
            WindowManager.Instance.CloseWindow(WindowID.SetWindow);
            var home = HomeManager.Instance;
            if (home.homeData.MonsterList.Count == 0)
                home.AddMonster();
            home.UnlockMonster(Wolf);
            var arena = PVPDataManager.Instance;
            arena.InitData();
            arena.AddMonsterToTeam(Wolf);
            arena.SaveCacheData();
            WindowManager.Instance.CloseWindow(WindowID.SetWindow);

            OpenHub();
            if (WindowManager.Instance.GetWindow(WindowID.GuideWindow) is { Active: true })
                Host.Tap("UIRoot/UIWin/GuideWindow/Guide/btn_close");
            Tap(Content + "Ranking");
            var boards = Window<RankingWindow>(WindowID.RankingWindow);
            Wait(() => boards.Shown.Count > 0 && NetManager.InFlight == 0);
            Assert.Equal(eRankingType.Power, boards.erankingtype);
            Host.Tap(Boards + "Buttons/1");
            Wait(() => boards.erankingtype == eRankingType.Level && boards.Shown.Count > 0 && NetManager.InFlight == 0);
            // The strongest rival leads; the player's own record, sent first, is not a row.
            Assert.Equal("Wick Ash", boards.Shown[0].Name);
            Assert.Equal(100, boards.Shown[0].Num);
            Assert.Equal(RankingWindow.ShownRows, boards.Shown.Count);
            OpenLeadersDetails(boards);
            Host.Tap(Boards + "Close");

            Tap(Content + "MonsterFight");
            var lobby = Window<MonsterFightUIWindow>(WindowID.MonsterFightUIWindow);
            Wait(() => lobby.Active && lobby.ShownRanks.Count > 0 && NetManager.InFlight == 0);
            Host.Tap(Lobby + "Lists/SelfList");
            Wait(() => lobby.rankType == MonsterFightUIWindow.SelfList && NetManager.InFlight == 0 && lobby.ShownRanks.Count > 0);
            Host.Step();
            var row = lobby.Rows.First(r => r.Node.Active && !r.ShowsSelf);
            var rival = row.curMonsterFightRank!.UserId;
            Host.Tap(row.Node);
            Wait(() => lobby.ShowsOpponent && NetManager.InFlight == 0);
            Assert.True(lobby.ShowsChallenge);

            Host.Tap(Lobby + "Opponent/Challenge");
            var battle = MonsterFightingManager.Instance;
            Wait(() => battle.otherData?.UserId == rival);
            Assert.NotEmpty(battle.otherData!.dicTeam);
            Assert.Equal([1], battle.myData!.dicTeam.Keys);
            Assert.Equal(eLoadType.LoadMonsterFMap, LevelManager.Instance.LoadType);
            // The battle map loads and the lane battle opens on it with both sides.
            Wait(() => WindowManager.Instance.GetWindow(WindowID.MonsterFightWindow) is { Active: true });
            Assert.Equal(MonsterFightUIWindow.ArenaMap, MapManager.Instance.GetMapConfig()?.id);
        }
        finally
        {
            OwnServer.Stop(server);
        }
    }

    /// <summary>A tap on the leader's row asks the server for their pieces; a tap on their weapon shows it, the backdrop closes.</summary>
    void OpenLeadersDetails(RankingWindow boards)
    {
        Host.Step();
        var leader = boards.List.Node.FindAllInChildren<RankingItem>().First(r => r.Node.Active && r.curData?.Rank == 1);
        Host.Tap(leader.Node);
        Wait(() => WindowManager.Instance.GetWindow(WindowID.OthersDetailWindow) is { Active: true } && NetManager.InFlight == 0);
        var details = Window<OthersDetailWindow>(WindowID.OthersDetailWindow);
        Assert.EndsWith("Wick Ash", details.NameLine.Text);
        Assert.True(details.Slots[0].Node.Active);
        Host.Tap(Details + "Equipment/1/Equipment");
        Host.Step();
        Assert.True(details.Panel.Content.Active);
        Assert.NotEqual("", details.Panel.NameText.Text);
        Host.Tap(Details + "Task_Bg");
        Host.Step();
        Assert.False(details.Active);
    }
}
