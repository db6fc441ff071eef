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
/// both sides of the battle from the rival's line-up. The battle is won, the server swaps the two places, a second win
/// shows the rank change, the season reward is claimed, and every board and another player's pieces are looked at.
/// </summary>
public sealed class ArenaBoardsJourneyTests : HubTest
{
    const string Content = "Top/Scroll View/Viewport/Content/";
    const string Boards = "UIRoot/UIWin/RankingWindow/";
    const string BossBoard = "UIRoot/UIWin/Ranking2Window/";
    const string Lobby = "UIRoot/UIWin/MonsterFightUIWindow/";
    const string Battle = "UIRoot/UIWin/MonsterFightWindow/";
    const string Details = "UIRoot/UIWin/OthersDetailWindow/";
    const string Tower = "UIRoot/UIWin/TowerWindow/";
    const string AccountName = "lampwright";
    const string Password = "wick-and-tallow";
    const int Wolf = 1;
    const int Slime = 51;
    const int StrongLevel = 60;

    T Window<T>(WindowID id)
        where T : Window => WindowManager.Instance.GetWindow<T>(id)!;

    MonsterFightUIWindow TheLobby => Window<MonsterFightUIWindow>(WindowID.MonsterFightUIWindow);

    [Fact]
    public void The_boards_a_won_challenge_the_swapped_places_the_reward_and_every_board_by_pointer()
    {
        var server = OwnServer.Start(Path.Combine(DataFolder, "server", "quillan.db"));
        NetManager.Servers = NetServers.Loopback(server.Port);
        try
        {
            GameApp.player = ReturningHero(20);
            var registered = false;
            NetAPI.UserRegiste(() => registered = true, AccountName, Password, "Lampwright");
            AwaitTheServer(() => registered);
            WindowManager.Instance.CloseWindow(WindowID.SetWindow);
            SaveALineUp();

            OpenHub();
            CloseAnyGuide();
            Tap(Content + "Ranking");
            var boards = Window<RankingWindow>(WindowID.RankingWindow);
            AwaitTheServer(() => boards.Shown.Count > 0 && NetManager.InFlight == 0);
            Assert.Equal(eRankingType.Power, boards.erankingtype);
            Host.Tap(Boards + "Buttons/1");
            AwaitTheServer(() => boards.erankingtype == eRankingType.Level && boards.Shown.Count > 0 && NetManager.InFlight == 0);
            // The strongest rival leads; the player's own record, sent first, is not a row.
            Assert.Equal("Wick Ash", boards.Shown[0].Name);
            Assert.Equal(100, boards.Shown[0].Num);
            Assert.Equal(BoardWindow.ShownRows, boards.Shown.Count);
            OpenDetails(boards.List.Node, rank: 1, "Wick Ash");
            Host.Tap(Boards + "Close");

            Tap(Content + "MonsterFight");
            var lobby = TheLobby;
            AwaitTheServer(() => lobby.Active && lobby.ShownRanks.Count > 0 && NetManager.InFlight == 0);
            Host.Tap(Lobby + "Lists/SelfList");
            AwaitTheServer(() => lobby.rankType == MonsterFightUIWindow.SelfList && NetManager.InFlight == 0 && lobby.ShownRanks.Count > 0);
            // Not on the ladder yet: a rank of 0 leaves "unranked" standing.
            Assert.Equal(Localization.GetUIText(MonsterFightUIWindow.UnrankedText), lobby.MyRankText);

            // The first fight: the weakest rival in sight. The player, new to the ladder, joins it at its foot. The list is
            // read for a minute first, so that coming back from the battle asks for it again rather than showing what was kept.
            var first = Rival(lobby, ranks => ranks.Max());
            Host.RunFor(61);
            Challenge(lobby, first);
            var battle = MonsterFightingManager.Instance;
            Assert.NotEmpty(battle.otherData!.dicTeam);
            Assert.Equal([1, 2], battle.myData!.dicTeam.Keys);
            Assert.Equal(MonsterFightUIWindow.ArenaMap, MapManager.Instance.GetMapConfig()?.id);
            WinAndComeBack();
            // Coming back asks for the list around the player again: the player holds the rival's old place and the rival the
            // player's. Never placed before this fight, so no rank change shows.
            Assert.Equal(MonsterFightUIWindow.AfterWin, TheLobby.wintype);
            Assert.False(TheLobby.ShowsVictory);
            var mine = OwnPlace(TheLobby);
            Assert.Equal(first.Rank, mine.Rank);
            Assert.Equal(Place(first.Rank), TheLobby.MyRankText);
            Assert.True(TheLobby.ShownRanks.Single(r => r.UserId == first.UserId).Rank > first.Rank);

            // The second fight, against the rival just above; this time a place was held, and the win shows its change.
            var second = Rival(TheLobby, ranks => ranks.Where(rank => rank < mine.Rank).Max());
            Host.RunFor(61);
            Challenge(TheLobby, second);
            WinAndComeBack();
            Assert.True(TheLobby.ShowsVictory);
            Assert.Equal((Place(mine.Rank), Place(second.Rank)), (TheLobby.VictoryOld, TheLobby.VictoryNew));
            Assert.Equal(MonsterFightUIWindow.FromHub, TheLobby.wintype);
            Assert.Equal(second.Rank, OwnPlace(TheLobby).Rank);
            Host.Tap(Lobby + "Victory/Close");
            Host.Step();
            Assert.False(TheLobby.ShowsVictory);

            ClaimTheReward();
            Host.Tap(Lobby + "Top/Exit");
            Host.Step();
            Assert.False(TheLobby.Active);
            Assert.True(Hub.Active);

            EveryBoard();
            TheWorldBossBoard();
        }
        finally
        {
            OwnServer.Stop(server);
        }
    }

    const int GloryTokens = 7;
    const int MainLineStretch = 10;
    const string Nickname = "Lampwright";

    // The hero's numbers reach the boards only in the game's cloud saves: the first made right after the settings' save
    // registers an account, a later one by the same button. The boards then light the hero's own row and show the place,
    // the value and the glory tokens held.
    [Fact]
    public void The_boards_show_the_players_own_place_and_glory_tokens_from_the_games_own_cloud_saves()
    {
        var server = OwnServer.Start(Path.Combine(DataFolder, "server", "quillan.db"));
        NetManager.Servers = NetServers.Loopback(server.Port);
        try
        {
            // The first stretch of the story, played through its own task reports, leaves its progress in the files that
            // the cloud save packs.
            var hero = ReturningHero(1);
            GameApp.player = hero;
            TestProfiles.PlayThrough(hero, MainLineStretch);
            var level = Place(hero.Level);
            BagManager.Instance.AddBagItem(
                ItemManager.Instance.CreateItem(RankingWindow.GloryToken, GloryTokens)!,
                GloryTokens,
                eChannelType.MonsterF,
                false
            );
            OpenHub();
            CloseAnyGuide();

            // No account yet: the save asks for one, registers it and uploads.
            SaveToTheCloudWithANewAccount(AccountName, Password, Nickname);

            var boards = OpenBoard("1", eRankingType.Level);
            var own = OwnRow(boards, Nickname, level).curData!;
            Assert.Equal(Place(GloryTokens), boards.GloryCount);
            // Every account of the hero's level or more stands before it: the rivals made before it win a tie.
            Assert.Equal(boards.Shown.Count(r => r.Num >= own.Num && r.Name != Nickname) + 1, own.Rank);
            Host.Tap(Boards + "Close");
            Host.Step();

            // Later the hero grows a line-up and a level, and the same button saves again after asking. The board is kept
            // for a while, but a tap on the hero's own row asks the server for the details it now holds.
            SaveALineUp();
            GrowALevel(hero);
            var power = PVPDataManager.Instance.myPVPDetailData!.Power;
            Assert.True(power > 0);
            SaveToTheCloudAgain();

            boards = OpenBoard("1", eRankingType.Level);
            var row = OwnRow(boards, Nickname, level);
            Host.Tap(row.Node);
            AwaitTheServer(() => Windows.GetWindow(WindowID.OthersDetailWindow) is { Active: true } && NetManager.InFlight == 0);
            var details = Window<OthersDetailWindow>(WindowID.OthersDetailWindow);
            Assert.Contains(Place(hero.Level) + "  " + Nickname, details.NameLine.Text);
            Assert.Equal(Place(power), details.TotalValueLine.Text);
        }
        finally
        {
            OwnServer.Stop(server);
        }
    }

    static void GrowALevel(Player hero)
    {
        var level = hero.Level;
        for (var gain = 0; gain < 100 && hero.Level == level; gain++)
            hero.PlayerUpgrade(1_000, eChannelType.Email);
        Assert.Equal(level + 1, hero.Level);
    }

    RankingWindow OpenBoard(string button, eRankingType type)
    {
        Tap(Content + "Ranking");
        var boards = Window<RankingWindow>(WindowID.RankingWindow);
        AwaitTheServer(() => boards.Active && NetManager.InFlight == 0);
        if (boards.erankingtype != type)
            Host.Tap(Boards + "Buttons/" + button);
        AwaitTheServer(() => boards.erankingtype == type && boards.Shown.Count > 0 && NetManager.InFlight == 0);
        Host.Step();
        return boards;
    }

    // A wolf grown strong and a slime, saved as the arena line-up.
    static void SaveALineUp()
    {
        var home = HomeManager.Instance;
        if (home.homeData.MonsterList.Count == 0)
            home.AddMonster();
        home.UnlockMonster(Wolf);
        home.UnlockMonster(Slime);
        for (var level = 1; level < StrongLevel; level++)
            home.UpgradeMonster(Wolf);
        var arena = PVPDataManager.Instance;
        arena.InitData();
        arena.AddMonsterToTeam(Wolf);
        arena.AddMonsterToTeam(Slime);
        arena.SaveCacheData();
        WindowManager.Instance.CloseWindow(WindowID.SetWindow);
    }

    static MonsterFightRank Rival(MonsterFightUIWindow lobby, System.Func<System.Collections.Generic.IEnumerable<int>, int> pick)
    {
        var others = lobby.Rows.Where(r => r.Node.Active && !r.ShowsSelf).Select(r => r.curMonsterFightRank!).ToList();
        var rank = pick(others.Select(r => r.Rank));
        return others.Single(r => r.Rank == rank);
    }

    static MonsterFightRank OwnPlace(MonsterFightUIWindow lobby) =>
        lobby.Rows.Single(r => r.Node.Active && r.ShowsSelf).curMonsterFightRank!;

    // A tap on the rival's row shows their line-up; its challenge goes to the battle map and the lane battle opens there.
    void Challenge(MonsterFightUIWindow lobby, MonsterFightRank rival)
    {
        Host.Step();
        var row = lobby.Rows.First(r => r.Node.Active && r.curMonsterFightRank == rival).Node;
        // A row below the list's fold is brought up by the wheel, as a player would.
        var list = lobby.Node.Child("ScrollView");
        for (var notch = 0; notch < 20 && !CanTap(row); notch++)
        {
            Host.ScrollAt(PointerPlay.CenterOf(list), -1);
            Host.RunFor(0.3f);
        }
        Host.Tap(row);
        AwaitTheServer(() => lobby.ShowsOpponent && NetManager.InFlight == 0);
        Assert.Equal(rival.NickName, lobby.OpponentNameText);
        Assert.True(lobby.ShowsChallenge);
        Host.Tap(Lobby + "Opponent/Challenge");
        AwaitTheServer(() => MonsterFightingManager.Instance.otherData?.UserId == rival.UserId);
        Assert.Equal(eLoadType.LoadMonsterFMap, LevelManager.Instance.LoadType);
        AwaitTheServer(() => WindowManager.Instance.GetWindow(WindowID.MonsterFightWindow) is { Active: true });
    }

    // At double speed by the battle's own button, to the win panel, whose button goes back to the hub and the lobby.
    void WinAndComeBack()
    {
        var window = Window<MonsterFightWindow>(WindowID.MonsterFightWindow);
        Assert.True(Host.RunUntil(() => MonsterFightingManager.Instance.InFighting, 5));
        if (Time.Scale < 2)
            Host.Tap(window.Node.FindAllInChildren<Button>().First(b => b.Node.Name == "btnfast").Node);
        Assert.Equal(2f, Time.Scale);
        Assert.True(Host.RunUntil(() => window.Node.Child("WinAnima").Active, 300));
        Host.RunFor(0.5f);
        // The result goes to the server at once; its waiting veil stands over the panel until the answer is in.
        AwaitTheServer(() => NetManager.InFlight == 0 && !OverlayOpen);
        Host.Step();
        Host.Tap(Battle + "WinAnima/Anima/btnnext");
        AwaitTheServer(() => TheLobby is { Active: true } && Hub.Active && NetManager.InFlight == 0 && Time.Scale == 1);
        Host.Step();
    }

    // The season reward is paid once: glory tokens in the bag and the reward window; a second tap is told it was taken.
    void ClaimTheReward()
    {
        var before = ItemManager.Instance.GetConfigItemCount(RankingWindow.GloryToken);
        Host.Tap(Lobby + "Bottom/Panel/Reward");
        AwaitTheServer(() => WindowManager.Instance.GetWindow(WindowID.GetPropWindow) is { Active: true } && NetManager.InFlight == 0);
        Assert.True(ItemManager.Instance.GetConfigItemCount(RankingWindow.GloryToken) > before);
        ConfirmRewards();
        Assert.False(Windows.GetWindow(WindowID.GetPropWindow)!.Active);

        Host.Tap(Lobby + "Bottom/Panel/Reward");
        AwaitTheServer(() => NetManager.InFlight == 0 && Dialog() != "");
        Assert.Equal(UiText(MonsterFightWindow.RewardTakenMessage), Dialog());
        PressDialog();
        Host.Step();
    }

    // Every board by its button, each with its own values; the wealth board holds at most ten places.
    void EveryBoard()
    {
        Tap(Content + "Ranking");
        var boards = Window<RankingWindow>(WindowID.RankingWindow);
        AwaitTheServer(() => boards.Active && boards.Shown.Count > 0 && NetManager.InFlight == 0);
        foreach (
            var (button, type) in new[]
            {
                ("1", eRankingType.Level),
                ("3", eRankingType.Tower),
                ("4", eRankingType.Rich),
                ("5", eRankingType.Thirteen),
                ("2", eRankingType.Power),
            }
        )
        {
            Host.Tap(Boards + "Buttons/" + button);
            AwaitTheServer(() => boards.erankingtype == type && boards.Shown.Count > 0 && NetManager.InFlight == 0);
            Assert.Equal(button, boards.LitButton);
            Host.Step();
            var rows = boards.List.Node.FindAllInChildren<RankingItem>().Where(r => r.Node.Active && r.curData is not null).ToList();
            Assert.NotEmpty(rows);
            Assert.All(rows, row => Assert.NotEqual("", row.ValueText));
            if (type == eRankingType.Rich)
                Assert.True(boards.Shown.Count <= 10);
            if (type == eRankingType.Thirteen)
                OpenDetails(boards.List.Node, rank: boards.Shown[1].Rank, boards.Shown[1].Name);
        }
        Host.Tap(Boards + "Close");
        Host.Step();
    }

    // The world-boss board from the tower's world-boss page: its first tab's clears, then the second tab's.
    void TheWorldBossBoard()
    {
        Tap(Content + "Tower");
        Host.Step();
        Host.Tap(Tower + "Bottom/Tabs/DreamBoss/Button");
        Host.Step();
        AwaitTheServer(() => NetManager.InFlight == 0);
        Host.Tap(Tower + "Bottom/Pages/DreamBossPage/Bottom/Rank/Button");
        var boss = Window<Ranking2Window>(WindowID.Ranking2Window);
        AwaitTheServer(() => boss.Active && boss.Shown.Count > 0 && NetManager.InFlight == 0);
        var tab = boss.erankingtype;
        var other = tab == 2 ? 1 : 2;
        Host.Tap(BossBoard + "Buttons/" + other);
        AwaitTheServer(() => boss.erankingtype == other && boss.Shown.Count > 0 && NetManager.InFlight == 0);
        Assert.Equal(other, boss.LitTab);
        OpenDetails(boss.List.Node, rank: 1, boss.Shown[0].Name);
        Host.Tap(BossBoard + "Close");
        Host.Step();
    }

    /// <summary>A tap on a row asks the server for that player's pieces; a tap on their weapon shows it, the backdrop closes.</summary>
    void OpenDetails(Node list, int rank, string name)
    {
        Host.Step();
        var row = list.FindAllInChildren<RankingItem>().First(r => r.Node.Active && r.curData?.Rank == rank);
        Host.Tap(row.Node);
        AwaitTheServer(() => WindowManager.Instance.GetWindow(WindowID.OthersDetailWindow) is { Active: true } && NetManager.InFlight == 0);
        var details = Window<OthersDetailWindow>(WindowID.OthersDetailWindow);
        Assert.EndsWith(name, details.NameLine.Text);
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
