/*
 * Covers the limited-time activities and the weekday counters that HomeManager keeps.
 * SaveCurDailyActivity reads a text of id, title, start, end and entries, joined by plus signs,
 * with entries parted by a bar. Entering or buying adds a time stamp under the entry's index, and
 * what is left follows from the stamps and the entry's free and limit numbers. Written turns the
 * shared list into its saved form, so whole states can be compared. Moving TimeManager's
 * gameStartTime stands for another day.
 */
using System.Collections.Generic;
using System.Linq;
using System.Text;
using System.Text.Json.Nodes;

namespace Quillan.Tests.Features.Tasks.Daily;

public class DailyActivityTests : HostedTest
{
    // Entries are "index-unread-map-free-limit-kind_price"; the activity runs until 2099.
    const string Running = "7+Title+20260101+20991231+";

    /// <summary>
    /// Looked up at each use, so no instance is held across a Restart.
    /// </summary>
    static HomeManager Home => HomeManager.Instance;

    // The activities as the home document stores them.
    static JsonArray Written(List<DailyActivityData> activities)
    {
        // DailyActivityDocument writes a named property, which is only valid inside an object,
        // hence the Start and End around it. The array is then taken out again under the same key.
        var json = new SaveJsonWriter();
        json.StartObject();
        DailyActivityDocument.Write(json, HomeKeys.DailyActivity, activities);
        json.EndObject();
        return JsonNode.Parse(Encoding.ASCII.GetString(json.Written))![HomeKeys.DailyActivity]!.AsArray();
    }

    [Fact]
    public void AnActivityWithTheEarliestEndRefusesEntersAndPurchases()
    {
        // The end field of 0 puts the activity in the past. Changes are refused and no purchase is
        // left despite a limit of 3, yet reading still works: 2 free enters, map 1, and a cost of
        // kind 2 at price 50.
        Home.SaveCurDailyActivity("7+T+0+0+1-0-1-2-3-2_50");

        Assert.False(Home.EnterDailyActivity(7, 1));
        Home.BuyDailyActEnter(7, 1);
        Assert.Equal(0, Home.GetDailyActLeftBuyTime(7, 1));
        Assert.Equal(0, Home.GetDailyActTotalBuy(7, 1));
        Assert.Equal(2, Home.GetDailyActLeftEnter(7, 1));
        Assert.Equal(1, Home.GetDailyActMapId(7, 1));
        Assert.Equal([2, 50], Home.GetDailyActBuyCost(7, 1));
        Assert.Empty(Home.listDailyActivity[0].dicEnterTimes);
        Assert.Empty(Home.listDailyActivity[0].dicBuyTimes);
    }

    [Fact]
    public void EntersAreLimitedToTheFreeAndBoughtOnes()
    {
        // Two free enters and at most two purchases. After one purchase three enters succeed and
        // the fourth fails.
        Home.SaveCurDailyActivity(Running + "1-0-11-2-2-2_50");
        Home.BuyDailyActEnter(7, 1);

        var enters = Enumerable.Range(0, 4).Select(_ => Home.EnterDailyActivity(7, 1)).ToArray();
        // Only the first of these two purchases counts, because the limit of 2 is then reached: 2
        // free + 2 bought - 3 used leaves 1.
        Home.BuyDailyActEnter(7, 1);
        Home.BuyDailyActEnter(7, 1);

        Assert.Equal([true, true, true, false], enters);
        Assert.Equal(1, Home.GetDailyActLeftEnter(7, 1)); // the second purchase gave one more
        Assert.Equal(0, Home.GetDailyActLeftBuyTime(7, 1));
        Assert.Equal(2, Home.listDailyActivity[0].dicBuyTimes[1].Count);
        Assert.False(Home.EnterDailyActivity(7, 2)); // an entry that does not exist
        Assert.False(Home.EnterDailyActivity(8, 1));
    }

    [Fact]
    public void AReceivedAgainActivityKeepsItsEntriesAndStampsAndMovesToTheEnd()
    {
        Home.SaveCurDailyActivity(Running + "1-0-11-2-1-2_50");
        Home.SaveCurDailyActivity("8+Other+0+20991231+1-0-31-1-1-1_10");
        Home.EnterDailyActivity(7, 1);
        Home.BuyDailyActEnter(7, 1);

        // The new text names only entry 2. Entry 1 and its stamps must survive the merge, while
        // the title is replaced and activity 7 moves behind 8.
        Home.SaveCurDailyActivity("7+New+20260101+20991231+2-0-21-3-4-2_60");

        Assert.Equal([8, 7], Home.listDailyActivity.Select(a => a.ActivityId));
        var activity = Home.listDailyActivity[1];
        Assert.Equal("New", activity.Title);
        // Map, free and limit are stored as one text per entry: 2-0-21-3-4-2_60 becomes "21_3_4"
        // here and "2_60" among the costs.
        Assert.Equal(["11_2_1", "21_3_4"], activity.dicFreeBuyTimes.Values);
        Assert.Equal(["2_50", "2_60"], activity.dicCost.Values);
        Assert.Single(activity.dicEnterTimes[1]);
        Assert.Single(activity.dicBuyTimes[1]);
        Assert.Equal(2, Home.GetDailyActCopyCount(7));
    }

    [Theory]
    [InlineData("7+New+0+20991231")] // fewer than five fields
    [InlineData("x+New+0+20991231+2-0-21-3-4-2_60")]
    [InlineData("7+New+20260101+2099-12+2-0-21-3-4-2_60")]
    [InlineData("7+New+0+20991231+2-0-21-3-4-2_x")] // a price that is not two numbers
    [InlineData("7+New+0+20991231+2-0-21-3-4-260")]
    [InlineData("7+New+0+20991231+2-0-21-3-4-2_60|3-0-4")]
    [InlineData("7+New+0+20991231+2-0-21-b-4-2_60")]
    public void AnUnreadableTextChangesNothing(string text)
    {
        // A valid activity 7 is in place first, so a bad text has something to spoil. In the sixth
        // case the first entry is good and the second too short; neither may be taken over, so a
        // text counts as a whole or not at all.
        Home.SaveCurDailyActivity(Running + "1-0-11-2-1-2_50");
        var before = Written(Home.listDailyActivity).ToJsonString();

        Home.SaveCurDailyActivity(text);

        Assert.Equal(before, Written(Home.listDailyActivity).ToJsonString());
    }

    [Fact]
    public void EntersOfAnEarlierDayStartTheActivityAfresh()
    {
        Home.SaveCurDailyActivity(Running + "1-0-11-2-2-2_50|2-0-21-2-2-2_50");
        Home.EnterDailyActivity(7, 1);
        Home.BuyDailyActEnter(7, 2);

        Assert.Equal(2, Home.GetDailyActCopyCount(7));
        // On the same day a read leaves the stamps alone.
        Assert.Single(Home.listDailyActivity[0].dicEnterTimes);

        // The clock moves first, and the copy count is the first call to meet the new day. The
        // entries stay, so it is still 2, but enter and buy stamps are both gone. An unknown
        // activity has 0 copies.
        TimeManager.Instance.gameStartTime = TimeManager.Instance.GetCurTime().AddDays(1);
        Assert.Equal(2, Home.GetDailyActCopyCount(7));
        Assert.Empty(Home.listDailyActivity[0].dicEnterTimes);
        Assert.Empty(Home.listDailyActivity[0].dicBuyTimes);
        Assert.Equal(0, Home.GetDailyActCopyCount(9));
    }

    [Fact]
    public void OnlyStampedPairsAreWrittenAndAnUnstampedMapStillHasItsKey()
    {
        var activity = new DailyActivityData { ActivityId = 4 };
        // Index 1 has a list without stamps and is left out of the output. The enter map has
        // nothing but such a list, and still yields an empty array under its key.
        activity.dicBuyTimes[1] = [];
        activity.dicBuyTimes[2] = ["20260101000000"];
        activity.dicEnterTimes[3] = [];

        var entry = Written([activity])[0]!;

        Assert.Equal("[{\"ID\":2,\"Times\":[\"20260101000000\"]}]", entry["BuyTimes"]!.ToJsonString());
        Assert.Equal("[]", entry["EnterTimes"]!.ToJsonString());
    }

    [Fact]
    public void TheActivitiesSurviveARestartAndOnlyTheTwoNewestAreKept()
    {
        Home.SaveCurDailyActivity("3+A+0+20991231+1-0-11-2-1-2_50");
        Home.SaveCurDailyActivity(Running + "1-0-11-2-1-2_50|2-0-21-3-4-1_60");
        // One enter and one purchase on different entries put both kinds of stamp into the text
        // compared after the restart.
        Home.EnterDailyActivity(7, 1);
        Home.BuyDailyActEnter(7, 2);
        var written = Written(Home.listDailyActivity).ToJsonString();

        Restart();
        Assert.Equal(written, Written(HomeManager.Instance.listDailyActivity).ToJsonString());

        // Makes three activities in the order 3, 7, 5. After the restart the oldest, 3, is gone.
        HomeManager.Instance.SaveCurDailyActivity("5+B+0+20991231+1-0-11-2-1-2_50");
        Restart();
        Assert.Equal([7, 5], HomeManager.Instance.listDailyActivity.Select(a => a.ActivityId));
    }

    [Fact]
    public void WeekdayCountersFillTheirSlotsAndStartAfreshOnAnotherDay()
    {
        Assert.Equal(0, Home.GetDailyBuy(4));
        // One call more than is counted in both loops: buys stop at 3 and challenges at 6. Slot 5
        // has its own count.
        for (var n = 0; n < 4; n++)
            Home.SetNewBuy(4);
        for (var n = 0; n < 7; n++)
            Home.SetNewChallenge(4);
        Home.SetNewChallenge(5);

        Assert.Equal(3, Home.GetDailyBuy(4));
        Assert.Equal(6, Home.GetDailyChallenge(4));
        Assert.Equal(1, Home.GetDailyChallenge(5));
        // The same day resets nothing, so the 3 buys can be read back after the restart. Only the
        // moved clock makes the reset answer true and empty the slots.
        Assert.False(Home.ResetDailyWhenNewDay());
        Restart();
        Assert.Equal(3, HomeManager.Instance.GetDailyBuy(4));

        TimeManager.Instance.gameStartTime = TimeManager.Instance.GetCurTime().AddDays(1);
        Assert.True(HomeManager.Instance.ResetDailyWhenNewDay());
        Assert.Equal(0, HomeManager.Instance.GetDailyBuy(4));
        Assert.Equal(0, HomeManager.Instance.GetDailyChallenge(5));
    }
}
