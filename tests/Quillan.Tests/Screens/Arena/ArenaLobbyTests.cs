/*
 * Drives the arena lobby window in a test host, with the server's reply replaced by a canned
 * string, and checks the ranking list, the rival panel, the player's own place and the two sides
 * handed to a battle. Tests of the window go through Open, which opens it and settles before
 * returning it; tests of parsing and of the battle sides call static methods and need no window.
 * LastRank, GameApp.player and the current account are shared state, so a test sets what it
 * depends on before the call that reads it.
 */
using System.Linq;
using Quillan.Engine;
using Quillan.Tests.Net.Http;

namespace Quillan.Tests.Screens.Arena;

/// <summary>The arena lobby on the shipped tables and screens, against a loopback server.</summary>
public sealed class ArenaLobbyTests : NetTest
{
    const int Wolf = 1;
    const int Slime = 51;

    public ArenaLobbyTests()
    {
        LoadTables();
        Debuger.language = eLanguage.English;
        PlayerManager.Instance.curPlayerAccount = new PlayerAccount
        {
            UserAccount = "wren",
            UserPassword = "pw",
            UserId = "42",
        };
        // The default reply gives place 0 and an empty board, so a lobby opened without further
        // setup stays unranked. A test that needs another reply must replace this before calling
        // Open.
        Server.Answer = _ => "cmdId=6001&UserMFRank=0&MonsterFRank=";
    }

    MonsterFightUIWindow Lobby => Windows.GetWindow<MonsterFightUIWindow>(WindowID.MonsterFightUIWindow)!;

    /// <summary>
    /// The argument tells the window how it was reached, which decides whether a win can be shown.
    /// Settle comes before the return so that the caller sees the lobby after the first reply has
    /// been handled.
    /// </summary>
    MonsterFightUIWindow Open(int how)
    {
        Windows.OpenWindow(WindowID.MonsterFightUIWindow, how);
        Settle();
        return Lobby;
    }

    [Theory]
    // Out of order places come sorted; too few fields, a word for a number and a name that is not escaped are each skipped.
    [InlineData("2_\\u41_9_0_7|1_\\u42_8_0_8", new[] { 1, 2 })]
    [InlineData("1_\\u41_9_0|2_\\u42_x_0_8|3_Bob_7_0_9|4_\\u44_6_0_10|5_\\u45_5_0_11_12", new[] { 4 })]
    [InlineData("", new int[0])]
    public void A_damaged_place_is_skipped_and_the_rest_are_listed_in_place_order(string text, int[] ranks) =>
        Assert.Equal(ranks, MonsterFightUIWindow.GetRankData(text).Select(r => r.Rank));

    [Fact]
    public void A_rivals_partners_show_in_order_passing_over_empty_and_unknown_ids_and_never_more_than_three()
    {
        var lobby = Open(MonsterFightUIWindow.FromHub);

        // The zero between 3 and 5 leaves no gap in the cards. A team power of 0 gives the base of
        // 10000 MP.
        lobby.ShowOpponentData(3, 100, 0, "3;0;5", 7);
        Assert.Equal([3, 5], lobby.OpponentPartnerCards);
        Assert.Equal("10000", lobby.OpponentMpText);
        // The top list was the last asked for, so no challenge is offered from it.
        Assert.False(lobby.ShowsChallenge);

        // Here x is not a number and is passed over, then 1, 2 and 3 fill the three places, so 4
        // and 99 are dropped. A team power of 12345 adds 24 to the base of 10000.
        lobby.ShowOpponentData(3, 100, 12345, "1;2;x;3;4;99", 7);
        Assert.Equal([1, 2, 3], lobby.OpponentPartnerCards);
        Assert.Equal("10024", lobby.OpponentMpText);
    }

    [Fact]
    public void A_rival_picked_from_a_ranking_is_named_over_their_figures_and_a_bare_panel_keeps_no_earlier_name()
    {
        var lobby = Open(MonsterFightUIWindow.FromHub);

        lobby.ShowRival(
            new MonsterFightRank
            {
                Rank = 4,
                UserId = 7,
                NickName = "Wick Ash",
            },
            3,
            100,
            12345,
            "3"
        );
        Assert.Equal(("Wick Ash", "10024"), (lobby.OpponentNameText, lobby.OpponentMpText));
        Assert.Equal((7, 12345), lobby.ShownOpponent);
        Assert.Equal([3], lobby.OpponentPartnerCards);

        // This call carries no ranking row and so no name; the name, power and partner left by the
        // call above must be cleared, not kept.
        lobby.ShowOpponentData(2, 50, 0, "", 8);
        Assert.Equal(("", "10000"), (lobby.OpponentNameText, lobby.OpponentMpText));
        Assert.Equal((8, 0), lobby.ShownOpponent);
        Assert.Empty(lobby.OpponentPartnerCards);
    }

    [Fact]
    public void The_players_place_reads_unranked_until_a_reply_and_caps_at_five_hundred()
    {
        var lobby = Open(MonsterFightUIWindow.FromHub);
        Assert.Equal(Localization.GetUIText(MonsterFightUIWindow.UnrankedText), lobby.MyRankText);

        // Place 0 in a reply means no place, so the text must not turn into "0". The cap starts
        // after 500: 500 is shown as it is and 501 becomes "500+".
        lobby.OnRankReply(MonsterFightUIWindow.TopList, 0, "");
        Assert.Equal(Localization.GetUIText(MonsterFightUIWindow.UnrankedText), lobby.MyRankText);
        lobby.OnRankReply(MonsterFightUIWindow.TopList, 500, "");
        Assert.Equal("500", lobby.MyRankText);
        lobby.OnRankReply(MonsterFightUIWindow.TopList, 501, "");
        Assert.Equal("500+", lobby.MyRankText);
    }

    [Theory]
    [InlineData(620, 480, "500+", "480")]
    [InlineData(0, 480, null, null)]
    public void After_a_win_the_first_rank_reply_shows_the_change_once(int before, int after, string? old, string? now)
    {
        // The earlier place has to be stored before the lobby opens, since the first reply is
        // compared with it and then overwrites it. With 620 stored and 480 received, the panel
        // shows "500+" against "480"; a stored 0 means there is no earlier place to compare, so no
        // panel appears.
        MonsterFightingManager.Instance.LastRank = before;
        Server.Answer = _ => $"cmdId=6001&UserMFRank={after}&MonsterFRank=";
        var lobby = Open(MonsterFightUIWindow.AfterWin);

        Assert.Equal(old is not null, lobby.ShowsVictory);
        if (old is not null)
            Assert.Equal((old, now), (lobby.VictoryOld, lobby.VictoryNew));
        // The panel speaks the player's language.
        Assert.Equal(
            ("Arena victory", "Your place:"),
            (lobby.Node.Get<Label>("Victory/Title").Text, lobby.Node.Get<Label>("Victory/Label").Text)
        );
        Assert.Equal(after, MonsterFightingManager.Instance.LastRank);
        if (old is null)
            return;
        // Shown once: a later reply in the same opening brings no second panel.
        Host.Tap("UIRoot/UIWin/MonsterFightUIWindow/Victory/Close");
        // Place 479 is better than the 480 just stored, so only the shown-once rule can keep the
        // panel closed here.
        lobby.OnRankReply(MonsterFightUIWindow.SelfList, after - 1, "");
        Assert.False(lobby.ShowsVictory);
    }

    [Fact]
    public void Both_sides_stand_on_their_slots_cells_and_the_rival_fights_with_its_own_records()
    {
        var mine = new PVPDetailData();
        mine.monsterTeam[0] = Wolf;
        mine.monsterTeam[10] = Wolf;
        mine.monsterTeam[29] = Slime;
        // No monster has this id, so its slot is left out of the team below instead of failing the
        // whole side.
        mine.monsterTeam[5] = 424242;
        var rival = new PVPDetailData
        {
            UserId = 77,
            Level = 9,
            NickName = "Wick Ash",
        };
        rival.monsterTeam[2] = Slime;
        rival.monsterTeam[16] = Wolf;
        rival.listOpponentMonster.Add(
            new MonsterInfo
            {
                id = Slime,
                monsterLevel = 12,
                Hp = 999,
            }
        );
        rival.listOpponentMonster.Add(
            new MonsterInfo
            {
                id = Slime,
                monsterLevel = 30,
                Hp = 1,
            }
        );

        var me = MonsterFightUIWindow.MySide(mine);
        var them = MonsterFightUIWindow.RivalSide(rival, 12345);

        // Keys are slot numbers counted from one, so indexes 0, 10 and 29 become 1, 11 and 30.
        Assert.Equal([1, 11, 30], me.dicTeam.Keys);
        // Slots lie in rows of ten. The player's cells fit X = 11 - index % 10 and Y = 16 - index
        // / 10, so index 29 gives (2, 14). The rival's run the other way with X = 14 + index % 10,
        // so index 16 gives (20, 15).
        Assert.Equal([(11, 16), (11, 15), (2, 14)], me.dicTeam.Values.Select(f => (f.X, f.Y)));
        Assert.Equal([3, 17], them.dicTeam.Keys);
        Assert.Equal([(16, 16), (20, 15)], them.dicTeam.Values.Select(f => (f.X, f.Y)));
        Assert.Equal((77, 9, "Wick Ash", 10024), (them.UserId, them.Level, them.NickName, them.curMp));
        // The first of two records of the same monster counts; a monster without a record starts from level one.
        Assert.Equal(12, them.dicTeam[3].Level);
        Assert.Null(them.dicTeam[17].curMonsterInfo);
        Assert.Equal(0, me.UserId);
    }

    [Fact]
    public void The_players_side_fights_at_the_heros_level_and_total_power_and_an_empty_line_up_keeps_its_header()
    {
        var hero = Player.Create()!;
        hero.OnInitPlayerConfig();
        // Level 40 differs from the 3 saved in the line-up, which shows that the side takes its
        // level from the living hero. The same holds for power, compared with GetAllPower and not
        // with the saved 777.
        hero.cachePlayerData!.Level = 40;
        GameApp.player = hero;
        PlayerManager.Instance.curPlayerData!.NickName = "Wren";
        // The line-up was saved at level 3 with a team power of its own; a partner stands in its second place.
        var mine = new PVPDetailData { Level = 3, Power = 777 };
        mine.parterTeam[1] = 2;

        var me = MonsterFightUIWindow.MySide(mine);
        var them = MonsterFightUIWindow.RivalSide(new PVPDetailData { UserId = 5, Level = 7 }, teampower: 0);

        Assert.Equal((40, "Wren", HomeManager.Instance.GetAllPower()), (me.Level, me.NickName, me.power));
        Assert.Equal(MonsterFightUIWindow.StartingMp(me.power), me.curMp);
        // Empty partner places stay in the list as zeros, so partner 2 keeps its second place.
        Assert.Equal([0, 2, 0], me.listPartner);
        Assert.Empty(me.dicTeam);
        Assert.Equal((5, 7, 10000, 10000), (them.UserId, them.Level, them.FullMp, them.curMp));
        Assert.Empty(them.dicTeam);
    }
}
