/*
 * Checks how the player's home record is written to its JSON file and read back, including old,
 * damaged and partly missing documents. Most tests store a document first and only then touch
 * HomeManager.Instance, because that first access loads the record; a document stored later would
 * go unseen. Others fill the live record, restart the host and compare what the fresh manager
 * loads. The rule behind the damage tests is that a bad key or entry falls back or is dropped
 * alone, while the rest of the record still loads.
 */
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text.Json.Nodes;

namespace Quillan.Tests.Screens.Home;

public class HomeRecordTests : HostedTest
{
    static JsonObject Stored(string? file = null) => (JsonObject)LocalArchive.ReadJson(file ?? GlobalData.PlayerHomeFile)!;

    static void Store(JsonObject document) => LocalArchive.WriteJson(GlobalData.PlayerHomeFile, document);

    /// <summary>
    /// Builds a small valid record, then applies the given keys over it: a value replaces or adds a
    /// key, and null removes it, which is how a missing key is tested. The base values 2, 3, 40 and
    /// 50 differ from a new player's, so a test can tell a loaded value from a default.
    /// </summary>
    static JsonObject Document(params (string Key, JsonNode? Value)[] keys)
    {
        var document = new JsonObject
        {
            [HomeKeys.FriendleLv] = 2,
            [HomeKeys.ManaLv] = 3,
            [HomeKeys.FriendleExp] = 40,
            [HomeKeys.ManaExp] = 50,
        };
        foreach (var (key, value) in keys)
        {
            if (value is null)
                document.Remove(key);
            else
                document[key] = value;
        }
        return document;
    }

    [Fact]
    public void ANewPlayerStartsAtLevelOneAndTheFirstWriteHoldsOnlyTheAlwaysKeys()
    {
        var home = HomeManager.Instance;
        var data = home.homeData;
        Assert.Equal(GlobalData.CurServer(), data.ServerID);
        Assert.Equal(1, data.CurFriend);
        Assert.All(data.Partners, p => Assert.Equal((1, 1, 0, 0), (p.CloseLv, p.PracticeLv, p.PracticeExp, p.GrowthValue)));
        // Loading without a file must not create one; only the write below does.
        Assert.False(File.Exists(LocalArchive.PathOf(GlobalData.PlayerHomeFile)));

        home.WriteData(false);

        var keys = Stored().Select(p => p.Key).ToArray();
        // The names are spelled out instead of taken from HomeKeys, and their order is compared
        // too, so a renamed constant or a reordered write fails here.
        Assert.Equal(["ServerID", "FriendleLv", "ManaLv", "GetfriendleExp", "ManaExp", "TotalValue"], keys[..6]);
        // Looks only at the run starting from the named key, so keys written between the checked
        // groups do not matter.
        Assert.Equal(["ElowenPracticeExp", "ElowenPracticeLv"], keys.SkipWhile(k => k != "ElowenPracticeExp").Take(2));
        Assert.Equal(
            ["CurFriend", "offlineTimeExp", "offlineTimeGold", "offlineGold", "offlineExp", "BuyDayTime", "PhoneIden"],
            keys.SkipWhile(k => k != "CurFriend").Take(7)
        );
        Assert.Equal(["ChallangeDayTime", "InvitateReward159", "Monster"], keys[^3..]);
        Assert.Equal("[0,0,0,0]", Stored()[HomeKeys.InvitationReward]!.ToJsonString());
        Assert.Equal(ZERAZ.GetPhoneIden(), (string?)Stored()[HomeKeys.PhoneIden]);
        // The device id in the file is filled in while writing; the record in memory keeps its
        // null.
        Assert.Null(data.PhoneIden);
    }

    [Fact]
    public void AFullRecordSurvivesARestartUnchanged()
    {
        var home = HomeManager.Instance;
        var data = home.homeData;
        data.ServerID = 1;
        data.FriendleLv = 4;
        data.ManaLv = 6;
        data.GalenCloseLv = 5;
        data.HesperGrowthValue = 720;
        data.ElowenPracticeLv = 12;
        data.ElowenPracticeExp = 345;
        data.offlineTimeGold = 90;
        data.offlineGold = 630;
        data.TotalValue = 88_000;
        data.PhoneIden = "A-device";
        // Gaps are closed on reload: the first slot keeps its -1, 15 moves up behind 12, and -1
        // fills the list to eight slots.
        data.dicFriendEquips[3] = [-1, 12, -1, 15, -1, -1, -1, -1];
        // Nine entries, one more than the usual eight, must come back uncut.
        data.dicFriendEquips[1] = [1, 2, 3, 4, 5, 6, 7, 8, 9];
        // A partner with an empty list is not restored, so only keys 3 and 1 are expected below,
        // in the order they were added.
        data.dicFriendEquips[2] = [];
        data.dicFriendPos[2] = 7;
        data.dicFriendPos[1] = 3;
        // The empty middle entry is closed up on reload, giving two times followed by one empty
        // string, still three entries.
        data.BuyDayTime[4] = ["20260105090000", "", "20260105100000"];
        data.ChallangeDayTime[2] = ["20260105090000", "", "", "", "", ""];
        // This call and the next one also write the record, so they come after the field changes
        // and no separate WriteData is needed before the restart.
        home.ReadNotice(5);
        home.GetInvitationReward(2);

        Restart();

        // The manager has to be fetched again after the restart; the variables above still point
        // at the old record.
        var loaded = HomeManager.Instance.homeData;
        Assert.Equal((1, 4, 6, 5, 720), (loaded.ServerID, loaded.FriendleLv, loaded.ManaLv, loaded.GalenCloseLv, loaded.HesperGrowthValue));
        Assert.Equal(
            (12, 345, 90, 630, 88_000),
            (loaded.ElowenPracticeLv, loaded.ElowenPracticeExp, loaded.offlineTimeGold, loaded.offlineGold, loaded.TotalValue)
        );
        Assert.Equal("A-device", loaded.PhoneIden);
        Assert.Equal([3, 1], loaded.dicFriendEquips.Keys);
        Assert.Equal([-1, 12, 15, -1, -1, -1, -1, -1], loaded.dicFriendEquips[3]);
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9], loaded.dicFriendEquips[1]);
        Assert.Equal([new KeyValuePair<int, int>(2, 7), new(1, 3)], loaded.dicFriendPos);
        Assert.Equal(["20260105090000", "20260105100000", ""], loaded.BuyDayTime[4]);
        Assert.Equal("20260105090000", loaded.ChallangeDayTime[2][0]);
        Assert.Equal([5], HomeManager.Instance.listReadNotice);
        Assert.True(HomeManager.Instance.IsGetInvitationReward(2));
        Assert.False(HomeManager.Instance.IsGetInvitationReward(1));
    }

    [Fact]
    public void StoredDailyActivitiesAreRewrittenAsStored()
    {
        var activities = new JsonArray(
            new JsonObject
            {
                ["ActivityId"] = 9,
                ["beginTime"] = "20260101000000",
                ["endTime"] = "20991231235959",
                ["Title"] = "Feast",
                ["Cost"] = new JsonArray(new JsonObject { ["ID"] = 1, ["Cost"] = "2_50" }),
                ["FreeBuy"] = new JsonArray(new JsonObject { ["ID"] = 1, ["FreeBuy"] = "11_2_1" }),
                ["EnterTimes"] = new JsonArray(new JsonObject { ["ID"] = 1, ["Times"] = new JsonArray("20260105090000") }),
            }
        );
        Store(Document((HomeKeys.DailyActivity, activities)));

        // Used here for its side effect of writing the whole record, which sends the loaded
        // activities back to the file.
        HomeManager.Instance.ResetOfflineDate();

        // Comparing the JSON text also pins property order and whether a value is a number or a
        // string.
        Assert.Equal(activities.ToJsonString(), Stored()[HomeKeys.DailyActivity]!.ToJsonString());
    }

    /// <summary>
    /// A level that is missing, of the wrong type or 0 reads as 1, while the other level keeps its
    /// stored value. The last two rows damage a list instead, so both levels stay at the base 2 and
    /// 3.
    /// </summary>
    public static TheoryData<string, JsonNode?, int, int> DamagedKeys =>
        new()
        {
            // key, stored value (null: removed), FriendleLv read, ManaLv read
            { HomeKeys.FriendleLv, null, 1, 3 },
            { HomeKeys.FriendleLv, "two", 1, 3 },
            { HomeKeys.ManaLv, new JsonArray(), 2, 1 },
            { HomeKeys.ManaLv, 0, 2, 1 },
            { HomeKeys.BuyDayTime, "none", 2, 3 },
            { HomeKeys.Monster, new JsonObject(), 2, 3 },
        };

    [Theory]
    [MemberData(nameof(DamagedKeys))]
    public void ADamagedKeyTakesTheNewPlayerValueAndTheRestLoads(string key, JsonNode? value, int friendleLv, int manaLv)
    {
        // Two healthy keys are stored beside the damaged one to show that loading goes on past it.
        Store(Document((key, value), (HomeKeys.OfflineGold, 77), ("BrisaCloseLv", 6)));

        var data = HomeManager.Instance.homeData;

        Assert.Equal((friendleLv, manaLv), (data.FriendleLv, data.ManaLv));
        Assert.Equal((77, 6, 40), (data.offlineGold, data.BrisaCloseLv, data.FriendleExp));
    }

    [Fact]
    public void BadEntriesAreSkippedAndTheGoodOnesKept()
    {
        // The first purchase has no key and is skipped; the second has four times and is cut to
        // three.
        var buys = new JsonArray(
            new JsonObject { [HomeKeys.BuyValue] = new JsonArray("20260105090000") },
            new JsonObject { [HomeKeys.BuyKey] = 3, [HomeKeys.BuyValue] = new JsonArray("a", "b", "c", "d") }
        );
        // The first entry names no partner and is skipped. In the second, numbers written as
        // strings are accepted, "x" is dropped, and the remaining 31 and 32 are filled up with -1
        // to eight slots.
        var equips = new JsonArray(
            new JsonObject { [HomeKeys.Equips] = new JsonArray(4) },
            new JsonObject { [HomeKeys.FriIndex] = "2", [HomeKeys.Equips] = new JsonArray("31", 32, "x") }
        );
        Store(
            Document(
                (HomeKeys.BuyDayTime, buys),
                (HomeKeys.FriendEquips, equips),
                (HomeKeys.FriendPos, "1_4|_9|zz|3_5"),
                (HomeKeys.NoticeState, new JsonArray(4, "x", 6)),
                (HomeKeys.InvitationReward, new JsonArray(1, 0, 1, 1, 1))
            )
        );

        var home = HomeManager.Instance;
        var data = home.homeData;

        Assert.Equal([3], data.BuyDayTime.Keys);
        Assert.Equal(["a", "b", "c"], data.BuyDayTime[3]);
        Assert.Equal([2], data.dicFriendEquips.Keys);
        Assert.Equal([31, 32, -1, -1, -1, -1, -1, -1], data.dicFriendEquips[2]);
        // Of the four position pairs, "_9" lacks its key and "zz" is no pair, so only 1 to 4 and 3
        // to 5 remain.
        Assert.Equal([new KeyValuePair<int, int>(1, 4), new(3, 5)], data.dicFriendPos);
        Assert.Equal([4, 6], home.listReadNotice);
        // Five stored flags are cut to the four invitation tiers.
        Assert.Equal([1, 0, 1, 1], home.invitationReward);
        // Skipped entries must leave a trace in the log instead of vanishing silently.
        Assert.NotEmpty(Complaints());
    }

    [Fact]
    public void ADocumentThatIsNotAnObjectIsKeptAsideAndANewPlayerStarts()
    {
        // Valid JSON with the wrong root: the array parses, but it cannot be a record.
        LocalArchive.WriteJson(GlobalData.PlayerHomeFile, new JsonArray(1, 2));

        Assert.Equal(1, HomeManager.Instance.homeData.CurFriend);
        Assert.False(File.Exists(LocalArchive.PathOf(GlobalData.PlayerHomeFile)));
        // The document is moved to a new name, not deleted, so its contents can still be
        // recovered.
        Assert.Single(Directory.GetFiles(DataFolder, "*.damaged-*"));
    }

    /// <summary>
    /// The stored document has no practice keys for Maren, so her level and experience come from
    /// ManaLv and ManaExp; a level of 0 is raised to 1. Brisa gets no such fallback and stays at 1.
    /// </summary>
    [Theory]
    [InlineData(7, 300, 7, 300)]
    [InlineData(0, 0, 1, 0)]
    public void MarenPracticeFallsBackToTheSinglePracticeValues(int manaLv, int manaExp, int level, int exp)
    {
        Store(Document((HomeKeys.ManaLv, manaLv), (HomeKeys.ManaExp, manaExp)));
        var data = HomeManager.Instance.homeData;
        Assert.Equal((level, exp), (data.MarenPracticeLv, data.MarenPracticeExp));
        Assert.Equal(1, data.BrisaPracticeLv);
    }

    /// <summary>
    /// Each row's TotalExp is the growth at which its level is left: 149 is still below row 12's
    /// 150, while exactly 150 moves on to 13.
    /// </summary>
    [Theory]
    [InlineData(0, 11, 0)]
    [InlineData(149, 12, 149)]
    [InlineData(150, 13, 150)]
    [InlineData(999, 13, 300)] // beyond the top level of the first phase: lowered to its total
    public void MarenIntimacyFallsBackToTheLevelHerGrowthReaches(int growth, int level, int growthAfter)
    {
        var pool = ConfigPool.Instance;
        // Three levels make up the first phase here, rows 11 to 13. Row 14 exists to show that
        // growth of 999 does not reach past it. These rows must be in the pool before the record
        // loads, as the level is worked out then.
        pool.UpdateConfig(new PlayerConfig { id = 1, Friendshiplevel = 3 });
        pool.UpdateConfig(new Girlfriendlyconfig { id = 11, TotalExp = 100 });
        pool.UpdateConfig(new Girlfriendlyconfig { id = 12, TotalExp = 150 });
        pool.UpdateConfig(new Girlfriendlyconfig { id = 13, TotalExp = 300 });
        pool.UpdateConfig(new Girlfriendlyconfig { id = 14, TotalExp = 500 });
        // Only the growth is stored; without a stored level for Maren the loader has to derive it.
        Store(Document(("MarenGrowthValue", growth)));

        var data = HomeManager.Instance.homeData;

        Assert.Equal((level, growthAfter), (data.MarenCloseLv, data.MarenGrowthValue));
        Assert.Equal(1, data.BrisaCloseLv);
    }
}
