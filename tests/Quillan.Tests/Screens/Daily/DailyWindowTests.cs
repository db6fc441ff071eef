/*
 * Checks which dungeons a day offers and how the daily window counts, sells and starts them. The
 * first two tests call the list and text functions directly with plain numbers. The others start
 * the game on a stage's hero through OpenDailyOn, change the counts in HomeManager or the server's
 * answer, and tap a tab so that the rows are drawn again before they are read. A run that did not
 * start is recognised by a map id of 0 in MapManager.
 */
using System.Linq;
using Quillan.Engine;
using Quillan.Profiles;

namespace Quillan.Tests.Screens.Daily;

/// <summary>The day's list, the challenge counts and purchases, the challenge books and the server's event, by pointer.</summary>
public sealed class DailyWindowTests : DailyTest
{
    const int MondayType = 1;
    const int BookCost = 1;

    /// <summary>
    /// A suggested level of 1 makes an ordinary row; 0 marks the row that the day's list must leave
    /// out.
    /// </summary>
    static MapConfig Map(int id, int type, int suggested = 1) =>
        new()
        {
            id = id,
            MapType = type,
            SuggestLevel = suggested,
        };

    /// <summary>
    /// Weekday 3 opens type 3 and the types 103, 113, 123, 133 and 143, beside 9 to 12 and 15,
    /// which are in all three cases. The reborn case adds 13, 16 to 19 and 22 to 25.
    /// </summary>
    [Theory]
    [InlineData(3, false, new[] { 3, 103, 113, 123, 133, 143, 9, 10, 11, 12, 15 })]
    [InlineData(0, false, new[] { 0, 100, 110, 120, 130, 140, 9, 10, 11, 12, 15 })]
    [InlineData(6, true, new[] { 6, 106, 116, 126, 136, 146, 9, 10, 11, 12, 13, 15, 16, 17, 18, 19, 22, 23, 24, 25 })]
    public void A_day_lists_its_weekday_types_and_the_every_day_ones_in_table_order(int weekday, bool reborn, int[] open)
    {
        // Types 0 to 149 get ids 1000 to 1149 in the same order. The extra row 2000 has the right
        // weekday but a suggested level of 0, so it must not be listed.
        var maps = Enumerable.Range(0, 150).Select(type => Map(1000 + type, type)).Append(Map(2000, weekday, suggested: 0));

        var listed = DailyDungeons.ForDay(maps, weekday, reborn).SelectMany(group => group).ToList();

        // The expected types are written by kind and not by size, so both sides are sorted here.
        // The table's order is checked separately, by id.
        Assert.Equal(open.Order(), listed.Select(map => map.MapType).Order());
        Assert.Equal(listed.OrderBy(map => map.id), listed);
        Assert.DoesNotContain(listed, map => map.SuggestLevel == 0);
    }

    /// <summary>
    /// The last digit alone does not decide the text: type 1 gives 897 and type 116 gives 902, but
    /// type 111 gives 904, the same as type 15.
    /// </summary>
    [Theory]
    [InlineData(111, 904)]
    [InlineData(116, 902)]
    [InlineData(1, 897)]
    [InlineData(140, 903)]
    [InlineData(15, 904)]
    public void A_dungeon_names_its_opening_day_by_its_type(int type, int text) =>
        Assert.Equal(UiText(text), ContentItem.OpeningDay(type, 0, 0));

    /// <summary>
    /// A day starts with three challenges. Two purchases and five runs leave 3 + 2 - 5 = 0 with the
    /// buy button still shown; the third purchase leaves 3 + 3 - 5 = 1 and hides it.
    /// </summary>
    [Fact]
    public void Two_purchases_and_five_challenges_leave_none_and_a_third_purchase_leaves_one_and_no_more_to_buy()
    {
        var hero = OpenDailyOn(GameProfile.Middle);
        var home = HomeManager.Instance;
        for (var i = 0; i < 2; i++)
            home.SetNewBuy(MondayType);
        for (var i = 0; i < 5; i++)
            home.SetNewChallenge(MondayType);
        Host.Tap(DailyPath + "1/Button");
        var row = RowOf(MondayType);
        Assert.Equal((0, true), (row.Left, row.BuyShown));

        var diamonds = hero.CP;
        TapRow(row, "Buy");
        ConfirmDialog();
        Assert.Equal((1, false, diamonds - ContentItem.WeekdayPrice), (row.Left, row.BuyShown, hero.CP));
    }

    [Fact]
    public void Too_few_diamonds_buy_nothing()
    {
        var hero = OpenDailyOn(GameProfile.Middle, diamonds: 0);
        var diamonds = hero.CP;
        // The stage's hero may bring diamonds of its own, so the test first makes sure that they
        // do not cover the price.
        Assert.True(diamonds < ContentItem.WeekdayPrice);
        var row = RowOf(MondayType);
        TapRow(row, "Buy");
        ConfirmDialog();
        Assert.Equal(UiText(70), Dialog());
        Assert.Equal((3, diamonds, 0), (row.Left, hero.CP, HomeManager.Instance.GetDailyBuy(MondayType)));
    }

    [Theory]
    [InlineData(GameProfile.Early)]
    [InlineData(GameProfile.Late)]
    public void The_black_market_sells_challenge_books_at_every_stage(GameProfile stage)
    {
        var hero = OpenDailyOn(stage);
        // Single also fails when the stock offers the book twice or not at all.
        var book = ShopStock.GetCorrespondingBlackShopConfig().Single(row => row.treasureID == DailyWindow.ChallengeBook);

        Assert.True(book.CostNum > 0 && book.CostNum <= hero.CP, "a stage's diamonds buy a book");
        Assert.NotNull(ConfigPool.Instance.GetConfig<ItemConfig>(book.treasureID));
    }

    [Fact]
    public void Every_daily_dungeon_floor_has_a_chest_that_may_hold_a_challenge_book()
    {
        OpenDailyOn(GameProfile.Early);
        var pool = ConfigPool.Instance;
        var daily = pool.GetListConfig<MapConfig>().Where(map => map.id is >= 100001 and <= 199999).ToList();
        Assert.NotEmpty(daily);

        // Follows one chest to the book: the first number names the box, the second must be above
        // zero, and one of the box's drop rows must be an item drop that lists the book. A tier of
        // [7, 0] is refused at once, while [7, 50] goes on to box 7. A null or short tier, or a
        // missing box or drop row, counts as holding none.
        bool HoldsBook(int[] tier) =>
            tier is [var box, > 0, ..]
            && pool.GetConfig<BoxConfig>(box) is { DropId: { } drops }
            && drops.Any(drop =>
                pool.GetConfig<DropItemConfig>(drop) is { DropType: DropManager.kItemDrop, DropId: { } ids }
                && ids.Contains(DailyWindow.ChallengeBook)
            );
        Assert.All(daily, map => Assert.True(new[] { map.Box1, map.Box2, map.Box3, map.Box4 }.Any(HoldsBook), map.id.ToString()));
    }

    [Fact]
    public void With_no_challenge_left_the_books_pay_across_their_stacks_and_the_days_counts_stay()
    {
        OpenDailyOn(GameProfile.Middle);
        var home = HomeManager.Instance;
        // Uses up the day's three challenges, so that only books can pay for the next run.
        for (var i = 0; i < 3; i++)
            home.SetNewChallenge(LanternCellar);
        Host.Tap(DailyPath + "1/Button");
        var row = RowOf(LanternCellar);
        Assert.Equal(0, row.Left);

        // No book: the question, then the refusal; nothing starts.
        TapRow(row, "Button");
        Assert.Contains(" x " + BookCost + " ", DialogText());
        ConfirmDialog();
        Assert.Equal(UiText(1055), Dialog());
        PressDialog();
        Assert.Equal(0, MapManager.Instance.configID);

        // Two books and the hard map, which costs two: both go and the run starts.
        var items = ItemManager.Instance;
        items.AddItem(items.CreateItem(DailyWindow.ChallengeBook)!, 2, true, eChannelType.KillMonster);
        // The arrow comes first, then the second difficulty is tapped; the row's chosen map now
        // costs two books.
        TapRow(row, "Arrow");
        TapRow(row, "Difficulty2");
        Assert.Equal(2, row.ChosenMap!.SweepCost);
        TapRow(row, "Button");
        ConfirmDialog();
        Assert.Equal(0, items.GetConfigItemCount(DailyWindow.ChallengeBook));
        Assert.Equal(row.ChosenMap.id, MapManager.Instance.configID);
        // The count stays at three because a run paid with books is not counted as one of the
        // day's challenges.
        Assert.Equal(3, home.GetDailyChallenge(LanternCellar));
    }

    [Fact]
    public void The_servers_event_lists_its_entries_and_an_ended_one_starts_no_run()
    {
        // The two events differ only in their start and end times: the server's time below lies
        // between those of Running and after both of Ended. Their entries name maps 100001 and
        // 100004, which the rows must show in that order.
        const string Running = "1000+Lanterns+20260101000000+20261231000000+1-0-100001-2-1-2_50|2-0-100004-1-0-2_100";
        const string Ended = "1000+Lanterns+20250101000000+20250201000000+1-0-100001-2-1-2_50|2-0-100004-1-0-2_100";
        OpenDailyOn(GameProfile.Middle);
        Windows.IsOpenDailyActivity = true;
        // Set before the tab is tapped, because the tap sends the request. Only command 1029 is
        // answered with the event, and Pump then waits for both rows to arrive.
        Server.Answer = request =>
            request[Quillan.Wire.NetCmdKeys.CmdId] == "1029"
                ? "cmdId=6001&ServerNowTime=20260105090000&DailyActivity=" + Running + "&ActivityId=1000"
                : "cmdId=6001";

        Host.Tap(DailyPath + "2/Button");
        Assert.True(Pump(() => Daily.ShownRows.Count() == 2));
        var rows = Daily.ShownRows.ToList();
        Assert.Equal([100001, 100004], rows.Select(row => row.mapConfigs![0].id));
        Assert.Equal((2, true, 1, false), (rows[0].Left, rows[0].BuyShown, rows[1].Left, rows[1].BuyShown));
        Assert.False(Daily.Node.Child("NoDailyActive/NoDailyActive").Active);

        // The event ends while its row is shown: entering is refused with its words and no run starts.
        HomeManager.Instance.SaveCurDailyActivity(Ended);
        TapRow(rows[0], "Button");
        Assert.Equal(UiText(HomeManager.ActivityEndedText), Dialog());
        Assert.Equal(0, MapManager.Instance.configID);
    }

    [Fact]
    public void The_event_tab_says_so_when_the_event_closed_after_the_window_opened()
    {
        OpenDailyOn(GameProfile.Middle);
        var note = Daily.Node.Child("NoDailyActive/NoDailyActive");

        // Open while the event ran; it closed before the tap on its tab.
        Host.Tap(DailyPath + "Close");
        Windows.IsOpenDailyActivity = true;
        Tap(DailyButton);
        Assert.False(note.Active);
        Assert.NotEmpty(Daily.ShownRows);
        Windows.IsOpenDailyActivity = false;
        Host.Tap(DailyPath + "2/Button");
        Host.Step();
        // Asks for the whole chain of parents to be active, since a note that is on inside a
        // hidden parent would not be seen.
        Assert.True(note.ActiveInHierarchy);
        Assert.Empty(Daily.ShownRows);
    }
}
