/*
 * Checks the leaderboard windows from the text of a reply to the rows, titles and lit buttons on
 * screen. Record and EveryBoard build replies in the wire format, the loopback server returns
 * them, and the windows cache what they parse by board or tab. Some tests call the reply handlers
 * directly, to deliver an answer for a board that is not on show. Others move the game clock and
 * count requests to tell a cached board from a new one. After a tap, the tests step the host, wait
 * in Idle for the answer and usually step again before reading the rows.
 */
using System.Linq;
using Quillan.Engine;
using Quillan.Tests.Net.Http;
using Quillan.Wire;

namespace Quillan.Tests.Screens.Ranking;

/// <summary>The leaderboards on the shipped tables and screens, against a loopback server.</summary>
public sealed class RankingWindowTests : NetTest
{
    /// <summary>
    /// Equals the user number that the tests give to the player's own records.
    /// </summary>
    const string MyId = "42";

    /// <summary>
    /// The account must be set before a window opens, because without one the board shows a note
    /// and sends no request.
    /// </summary>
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

    const string Boards = "UIRoot/UIWin/RankingWindow/";
    const string BossBoard = "UIRoot/UIWin/Ranking2Window/";

    RankingWindow Board => Windows.GetWindow<RankingWindow>(WindowID.RankingWindow)!;

    Ranking2Window Boss => Windows.GetWindow<Ranking2Window>(WindowID.Ranking2Window)!;

    /// <summary>
    /// The count runs from the start of the test, so a reopened board that still gives 1 was served
    /// from its cache.
    /// </summary>
    int Asked(uint command) => Sent().Count(text => text.Contains("cmdId=" + command, System.StringComparison.Ordinal));

    // Every board answers with the same two places under its own key; the player's own record leads and is dropped.
    static string EveryBoard(string text) =>
        "cmdId=6001"
        + string.Concat(
            new[] { "PowerRank", "LevelRank", "TowerRank", "RicherRank", "HadesRank", "PrestigeRank", "ActivityRank" }.Select(key =>
                $"&{key}={text}"
            )
        );

    /// <summary>
    /// Two rows remain on the boards that drop the first record; the wealth board keeps all three.
    /// </summary>
    static readonly string TwoPlaces = $"{Record(1, "Me", 9, 42)}|{Record(1, "Wick", 90, 7)}|{Record(2, "Ash", 80, 8)}";

    /// <summary>
    /// Waits for running requests only. A step after it lets the window draw what arrived.
    /// </summary>
    void Idle() => Assert.True(Pump(() => NetManager.InFlight == 0));

    /// <summary>
    /// Joins rank, escaped name, value and user with underscores. A null vip leaves the fifth field
    /// out altogether, whereas 0 writes it, so both record lengths can be made. The cast to object
    /// lets numbers and text share one array.
    /// </summary>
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
        // The power board gets an empty reply, so any row seen later can come only from the level
        // reply.
        Server.Answer = _ => "cmdId=6001&PowerRank=";
        Windows.OpenWindow(WindowID.RankingWindow);
        Settle();

        // The level reply arrives while the power board is current. It must fill the level cache,
        // less its first record, and leave the rows on show alone.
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

        // The list's views come in no promised order, so they are sorted by rank before
        // comparison.
        var rows = Board.List.Views.Select(v => (RankingItem)v.Tag!).OrderBy(r => r.curData!.Rank).ToArray();
        // Ranks 1 and 10 read texts 936 and 945, nine apart like the ranks themselves, and rank 11
        // reads as empty.
        Assert.Equal([Localization.GetUIText(936), Localization.GetUIText(945), ""], rows.Select(r => r.ValueText));
        Assert.Equal([false, true, false], rows.Select(r => r.ShowsSelf));
        Assert.NotNull(rows[0].VipSprite);
        Assert.Null(rows[1].VipSprite);
        Assert.True(Board.ShowsOwnPlace);
        // The wealth board gives the player's place but leaves the value blank.
        Assert.Equal(("10", ""), (Board.OwnRank, Board.OwnValue));
        Assert.Equal("4", Board.LitButton);

        // An empty reply must also clear the player's own place, not just the rows.
        Board.OnBoardReply(eRankingType.Rich, "");
        Assert.False(Board.ShowsOwnPlace);
    }

    /// <summary>
    /// For values above zero the gate is (value - 1) / 10 + 1 and the stage (value - 1) % 10 + 1.
    /// So 20 gives 19 / 10 + 1 = 2 and 9 + 1 = 10, while 11 starts gate 2 at stage 1. Zero does not
    /// follow this rule.
    /// </summary>
    [Theory]
    [InlineData(23, "3-3")]
    [InlineData(20, "2-10")]
    [InlineData(5, "1-5")]
    [InlineData(130, "13-10")]
    [InlineData(11, "2-1")]
    [InlineData(0, "0-0")] // no stage passed: the underworld page's own reading, not 0-10
    public void An_underworld_value_reads_as_gate_and_stage(int value, string shown) =>
        Assert.Equal(shown, RankingItem.BoardValue(eRankingType.Thirteen, value, ""));

    [Fact]
    public void Without_an_account_the_note_stands_in_place_of_the_board_and_nothing_is_asked()
    {
        // Undoes the constructor's login before the window opens.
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
        // The reply was for tab 2 while the window stands on tab 4, so it is cached without being
        // shown.
        Assert.Empty(boss.Shown);
    }

    /// <summary>
    /// The rows sit on either side of the limit: 30 minutes for power and 10 for wealth. Reaching
    /// the limit exactly already counts as too old, so 29 minutes makes no new request and 30 makes
    /// one.
    /// </summary>
    [Theory]
    [InlineData(eRankingType.Power, 29, 1)]
    [InlineData(eRankingType.Power, 30, 2)]
    [InlineData(eRankingType.Rich, 9, 1)]
    [InlineData(eRankingType.Rich, 10, 2)]
    public void A_board_is_kept_for_its_time_on_the_game_clock_before_the_server_is_asked_again(
        eRankingType type,
        int minutesLater,
        int requests
    )
    {
        Server.Answer = _ => EveryBoard(TwoPlaces);
        var command = type == eRankingType.Rich ? NetCmdKeys.ReqRicherRank : NetCmdKeys.ReqPowerRank;
        Windows.OpenWindow(WindowID.RankingWindow, type);
        Settle();
        Windows.CloseWindow(WindowID.RankingWindow);
        // Moves the game clock ahead at once, with no frames to run. The window is closed first so
        // that opening it again has to choose between cache and server.
        TimeManager.Instance.gameStartTime = TimeManager.Instance.GetCurTime().AddMinutes(minutesLater);

        Windows.OpenWindow(WindowID.RankingWindow, type);
        Host.Step();
        Idle();

        Assert.Equal(requests, Asked(command));
        Assert.NotEmpty(Board.Shown);
    }

    [Fact]
    public void The_update_event_redraws_the_current_board_half_a_second_later_and_lights_the_power_button()
    {
        Server.Answer = _ => EveryBoard(TwoPlaces);
        Windows.OpenWindow(WindowID.RankingWindow, eRankingType.Level);
        Settle();
        Host.Step();
        // Keeps the list object itself, since a redraw from the cache has equal contents and shows
        // only as a new object.
        var before = Board.Shown;
        Assert.Equal(("1", 2), (Board.LitButton, before.Count));

        EventDispatcher.PostEvent(RankingEvent.OnRankingWindowUpdate, null);
        // Stops just short of the half second; the 0.1 that follows brings the total to 0.55 and
        // passes it.
        Host.RunFor(0.45f);
        Assert.Same(before, Board.Shown);
        Assert.Equal("1", Board.LitButton);

        Host.RunFor(0.1f);
        // The level board, still current and still fresh, is drawn again from what it kept; only the lit button moves.
        Assert.NotSame(before, Board.Shown);
        Assert.Equal(2, Board.Shown.Count);
        Assert.Equal(("2", eRankingType.Level), (Board.LitButton, Board.erankingtype));
        Assert.Equal(1, Asked(NetCmdKeys.ReqLevelRank));
    }

    [Fact]
    public void A_full_board_shows_its_first_hundred_places_and_the_current_boards_button_does_nothing_more()
    {
        // Ranks 1 to 101 make 101 records. Dropping the first leaves ranks 2 to 101, exactly a
        // hundred rows.
        var places = string.Join('|', Enumerable.Range(1, 101).Select(rank => Record(rank, "P" + rank, 1000 - rank, 100 + rank)));
        Server.Answer = _ => EveryBoard(places);
        Windows.OpenWindow(WindowID.RankingWindow);
        Settle();
        Host.Step();
        Assert.Equal(BoardWindow.ShownRows, Board.Shown.Count);
        Assert.Equal((2, 101), (Board.Shown[0].Rank, Board.Shown[^1].Rank));
        // Each row is 50 high, so the content's height follows the number of rows.
        Assert.Equal(BoardWindow.ShownRows * 50, Board.List.Content!.Size.Y);

        var shown = Board.Shown;
        // Button 2 belongs to the power board, which is already current, so neither a new list nor
        // a request may follow.
        Host.Tap(Boards + "Buttons/2");
        Host.Step();
        Assert.Same(shown, Board.Shown);
        Assert.Equal(1, Asked(NetCmdKeys.ReqPowerRank));

        // An empty reply leaves an empty board, as tall as its rows.
        Server.Answer = _ => EveryBoard("");
        Host.Tap(Boards + "Buttons/1");
        // Stepping before Idle lets a request begun by the tap be in flight, or the wait could end
        // before it started.
        Host.Step();
        Idle();
        Host.Step();
        Assert.Equal((eRankingType.Level, 0), (Board.erankingtype, Board.Shown.Count));
        Assert.Equal(0, Board.List.Content!.Size.Y);
    }

    /// <summary>
    /// The tower row is the contrast, a board with a button of its own. A null label stands for the
    /// common text 371.
    /// </summary>
    [Theory]
    [InlineData(eRankingType.Prestige, "5", 370, "My prestige:")]
    [InlineData(eRankingType.Activity, "5", 370, "My activity:")]
    [InlineData(eRankingType.Thirteen, "5", 370, null)]
    [InlineData(eRankingType.Tower, "3", 370, null)]
    public void A_board_without_a_button_of_its_own_lights_the_fifth(eRankingType type, string lit, int header, string? ownLabel)
    {
        PlayerManager.Instance.curPlayerData = new PlayerData { NickName = "Wick" };
        Server.Answer = _ => EveryBoard(TwoPlaces);
        Windows.OpenWindow(WindowID.RankingWindow, type);
        Settle();
        Host.Step();
        Assert.Equal(lit, Board.LitButton);
        Assert.Equal(Localization.GetUIText(header), Board.ValueHeader);
        Assert.Equal(ownLabel ?? Localization.GetUIText(371), Board.OwnLabel);
    }

    [Fact]
    public void The_wealth_board_s_own_place_closes_up_its_empty_value_line_and_the_glory_shop_button_stays_put()
    {
        PlayerManager.Instance.curPlayerData = new PlayerData { NickName = "Wick" };
        Server.Answer = _ => EveryBoard(TwoPlaces);
        Windows.OpenWindow(WindowID.RankingWindow);
        Settle();
        Host.Step();
        // Looks the node up on each call, so later calls measure the layout as it then is.
        Rect Part(string name) => Board.Node.Child("Self/" + name).WorldRect;
        var (shop, panel) = (Part("GloryShop"), Part("Back"));

        // Wealth comes first and power second, so the value line is seen both to close up and to
        // come back.
        foreach (var (button, valueLine) in new[] { ("4", false), ("2", true) })
        {
            Host.Tap(Boards + "Buttons/" + button);
            Host.Step();
            Idle();
            Host.Step();
            Assert.True(Board.ShowsOwnPlace);
            Assert.Equal(valueLine, Board.Node.Child("Self/Value").ActiveInHierarchy);
            // Between the place and the glory lines there is room for the value line only where the board has one.
            var room = Part("Title").Y - Part("GloryLabel").YMax;
            Assert.Equal(valueLine, room >= Part("Label").Height);
            // The shop must keep its whole rectangle, but the panel only its Y, so its height may
            // change.
            Assert.Equal((shop, panel.Y), (Part("GloryShop"), Part("Back").Y));
        }
    }

    [Fact]
    public void A_world_boss_tab_asked_for_within_two_minutes_shows_what_it_kept()
    {
        Server.Answer = _ => "cmdId=6001&DreamBossRank=1_\\u41_35.5_7|2_\\u42_40_8";
        Windows.OpenWindow(WindowID.Ranking2Window, 2);
        Settle();
        // Tab 1 sends the second request. Its reply is now the newer of the two cached ones.
        Host.Tap(BossBoard + "Buttons/1");
        Host.Step();
        Idle();
        // At 110 seconds tab 2 is still within its two minutes, so the count stays at 2.
        TimeManager.Instance.gameStartTime = TimeManager.Instance.GetCurTime().AddSeconds(110);
        Host.Tap(BossBoard + "Buttons/2");
        Host.Step();
        Idle();

        Assert.Equal(2, Asked(NetCmdKeys.ReqWorldBossRank));
        Assert.Equal((2, 2), (Boss.LitTab, Boss.Shown.Count));
        Assert.Equal("35.5", RankingItem.ClearTime(Boss.Shown[0].Time));

        // Together with the 110 seconds before, tab 1's reply is now about 125 seconds old, so a
        // third request goes out.
        TimeManager.Instance.gameStartTime = TimeManager.Instance.GetCurTime().AddSeconds(15);
        Host.Tap(BossBoard + "Buttons/1");
        Host.Step();
        Idle();
        Assert.Equal(3, Asked(NetCmdKeys.ReqWorldBossRank));
    }

    /// <summary>
    /// Tabs 0 and 4 lie outside the range on either side and both light button 3.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(4, 3)]
    [InlineData(0, 3)]
    public void A_world_boss_tab_outside_one_and_two_lights_the_third_button(int tab, int lit)
    {
        Server.Answer = _ => "cmdId=6001&DreamBossRank=";
        Windows.OpenWindow(WindowID.Ranking2Window, tab);
        Host.Step();
        Assert.Equal(lit, Boss.LitTab);
    }
}
