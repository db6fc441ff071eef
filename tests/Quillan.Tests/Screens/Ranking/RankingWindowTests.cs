using System.Linq;
using Quillan.Engine;
using Quillan.Tests.Net.Http;
using Quillan.Wire;

namespace Quillan.Tests.Screens.Ranking;

/// <summary>The leaderboards on the shipped tables and screens, against a loopback server.</summary>
public sealed class RankingWindowTests : NetTest
{
    const string MyId = "42";

    public RankingWindowTests()
    {
        LoadTables();
        Debuger.language = eLanguage.English;
        PlayerManager.Instance.curPlayerAccount = new PlayerAccount
        {
            UserAccount = "wren",
            UserPassword = "pw",
            UserId = MyId,
        };
    }

    RankingWindow Board => Windows.GetWindow<RankingWindow>(WindowID.RankingWindow)!;

    static string Record(int rank, string name, int value, int user, int? vip = null) =>
        string.Join('_', new[] { rank, (object)UnicodeEscape.Escape(name), value, user }.Concat(vip is { } v ? [v] : []));

    [Theory]
    // Every board but wealth drops its first record; a four-field record has no VIP growth.
    [InlineData(false, "1_\\u41_9_7_100|2_\\u42_8_8|3_\\u43_7_9_0", new[] { 2, 3 })]
    [InlineData(true, "1_\\u41_9_7_100|2_\\u42_8_8", new[] { 1, 2 })]
    // Too few fields, a word for a number, a name that is not escaped and a bad VIP growth are each skipped alone.
    [InlineData(true, "1_\\u41_9|2_\\u42_x_8|3_Bob_7_9|4_\\u44_6_10_v|5_\\u45_5_11", new[] { 5 })]
    [InlineData(true, "", new int[0])]
    public void A_damaged_board_record_is_skipped_and_the_rest_are_shown(bool keepFirst, string text, int[] ranks) =>
        Assert.Equal(ranks, RankingText.Board(text, keepFirst).Select(r => r.Rank));

    [Fact]
    public void A_reply_fills_the_board_that_was_asked_for_even_after_another_board_is_on_show()
    {
        Server.Answer = _ => "cmdId=6001&PowerRank=";
        Windows.OpenWindow(WindowID.RankingWindow);
        Settle();

        Board.OnBoardReply(eRankingType.Level, Record(1, "Me", 1, 42) + "|" + Record(1, "Wick", 90, 7, 0));

        Assert.Equal(["Wick"], Board.Cached(eRankingType.Level).Select(r => r.Name));
        Assert.Empty(Board.Cached(eRankingType.Power));
        Assert.Empty(Board.Shown);
    }

    [Fact]
    public void Each_board_shows_its_own_value_and_the_players_row_and_place()
    {
        PlayerManager.Instance.curPlayerData = new PlayerData { NickName = "Wren" };
        Server.Answer = _ => "cmdId=6001&PowerRank=";
        Windows.OpenWindow(WindowID.RankingWindow, eRankingType.Rich);
        Settle();
        // Places 1 and 10 have titles; a place outside them has none rather than a fault.
        Board.OnBoardReply(eRankingType.Rich, $"{Record(1, "Wick", 9, 7, 400)}|{Record(10, "Wren", 5, 42)}|{Record(11, "Ash", 4, 8)}");
        Host.Steps(3);

        var rows = Board.List.Views.Select(v => (RankingItem)v.Tag!).OrderBy(r => r.curData!.Rank).ToArray();
        Assert.Equal([Localization.GetUIText(936), Localization.GetUIText(945), ""], rows.Select(r => r.ValueText));
        Assert.Equal([false, true, false], rows.Select(r => r.ShowsSelf));
        Assert.NotNull(rows[0].VipSprite);
        Assert.Null(rows[1].VipSprite);
        Assert.True(Board.ShowsOwnPlace);
        Assert.Equal(("10", ""), (Board.OwnRank, Board.OwnValue));
        Assert.Equal("4", Board.LitButton);

        Board.OnBoardReply(eRankingType.Rich, "");
        Assert.False(Board.ShowsOwnPlace);
    }

    [Theory]
    [InlineData(23, "3-3")]
    [InlineData(20, "2-10")]
    [InlineData(5, "1-5")]
    [InlineData(130, "13-10")]
    [InlineData(11, "2-1")]
    public void An_underworld_value_reads_as_gate_and_stage(int value, string shown) =>
        Assert.Equal(shown, RankingItem.GateAndStage(value));

    [Fact]
    public void Without_an_account_the_note_stands_in_place_of_the_board_and_nothing_is_asked()
    {
        PlayerManager.Instance.curPlayerAccount = null;
        Windows.OpenWindow(WindowID.RankingWindow);
        Host.Steps(3);
        Assert.True(Board.ShowsNoAccount);
        Assert.Empty(Sent());
    }

    [Fact]
    public void The_world_boss_board_keeps_each_tab_for_the_tab_asked_for_and_a_tab_past_three_asks_nothing()
    {
        Server.Answer = _ => "cmdId=6001&DreamBossRank=";
        Windows.OpenWindow(WindowID.Ranking2Window, 4);
        Host.Steps(3);
        Assert.Empty(Sent());

        var boss = Windows.GetWindow<Ranking2Window>(WindowID.Ranking2Window)!;
        // A damaged time is skipped; 12.75 seconds shows as written, and no record is dropped.
        boss.OnBossReply(2, "1_\\u41_12.75_7|2_\\u42_soon_8|3_\\u43_40_9_0");
        Assert.Equal([1, 3], boss.Cached(2).Select(r => r.Rank));
        Assert.Equal("12.75", RankingItem.ClearTime(boss.Cached(2)[0].Time));
        Assert.Empty(boss.Shown);
    }
}
