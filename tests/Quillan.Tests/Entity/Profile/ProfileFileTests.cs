/*
 * Checks how the player profile travels between memory and its JSON document: creation from the
 * hero row, a full round trip, defaults, the run's temporary copy and damaged input. Most loading
 * tests build a record from Required, wrap it with Profile, put it on disk with Store and call
 * LoadData, then inspect curPlayerData. Complaints and the files named *.damaged-* tell whether
 * the load treated the document as damaged. The manager must be awake before a document is stored,
 * since waking already loads or creates a profile.
 */
using System.IO;
using System.Linq;
using System.Text.Json.Nodes;

namespace Quillan.Tests.Profile;

public class ProfileFileTests : HostedTest
{
    public ProfileFileTests()
    {
        AddRows();
        // The manager loads or creates the profile as it wakes; a test stores its document after that and loads it on purpose.
        _ = Manager;
    }

    /// <summary>
    /// The row a new profile is built from. It must be in the pool before the manager wakes, so the
    /// round-trip test adds it again after its restart.
    /// </summary>
    static void AddRows() =>
        ConfigPool.Instance.UpdateConfig(
            new PlayerConfig
            {
                id = 1,
                Level = 1,
                PlayerName = "5001",
                Exp = 0,
                Gold = 300,
                CP = 20,
                BagUnlockStatus = [1, 1, 0],
            }
        );

    static PlayerManager Manager => PlayerManager.Instance;

    static JsonObject Stored(string file) => (JsonObject)LocalArchive.ReadJson(file)!;

    static JsonObject Record(string file) => (JsonObject)Stored(file)["Player"]![0]!;

    /// <summary>
    /// Writes the text as given, without the profile writer, which lets a test store values the
    /// writer would not produce.
    /// </summary>
    static void Store(string json) => LocalArchive.Write(GlobalData.PlayerManagerFile, json);

    /// <summary>
    /// With two dollar signs a pair of braces marks the inserted value, so the third brace on
    /// either side is literal and encloses the record's members.
    /// </summary>
    static string Profile(string record) => $$"""{"PlayerId":4,"Player":[{{{record}}}]}""";

    /// <summary>
    /// The base record for the loading tests. They cut or swap members by exact text, so a change
    /// of spelling, order or spacing here can make a Replace match nothing and leave the test
    /// running on the unaltered record.
    /// </summary>
    const string Required = "\"ID\":4,\"Level\":3,\"Name\":\"5001\",\"Exp\":12,\"Gold\":900,\"CP\":40,\"BagUnlockStatus\":\"1;1;1\"";

    [Fact]
    public void AFirstStartCreatesAndWritesANewProfileFromTheHeroTable()
    {
        var data = Manager.curPlayerData!;
        Assert.True(Manager.IsNewPlayer);
        Assert.Equal((1, "5001", 300, 20), (data.Level, data.Name, data.Gold, data.CP));
        // The hero row opens two sections (1, 1, 0), yet a new profile starts with three open
        // ones, followed by 15 closed ones to make 18.
        Assert.Equal([1, 1, 1, .. new int[15]], data.BagUnlockStatus);
        Assert.Equal((0, 0, 1, 3, 1), (data.curSignDay, data.curVIPSignDay, data.FightShortPage, data.RealNameState, data.RealNameAge));
        var record = Record(GlobalData.PlayerManagerFile);
        Assert.Equal("1;1;1;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0", (string?)record["BagUnlockStatus"]);
        Assert.Equal("[]", record["DoneGuide"]!.ToJsonString());
        // The indexer gives null for an absent member as well as for a null one, so these two
        // checks accept either form.
        Assert.Null(record["UpLevelTime"]);
        Assert.Null(record["UserAccount"]);
    }

    [Fact]
    public void EveryFieldSurvivesWriteRestartAndLoad()
    {
        var data = Manager.curPlayerData!;
        Fill(data);
        // Finished guides and the account are kept on the manager, not in PlayerData, so they are
        // set apart from Fill. The account values match the ones Fill puts into the profile.
        Manager.doneGuideList.AddRange([3, 9]);
        Manager.curPlayerAccount = new PlayerAccount { UserAccount = "me", UserId = "77" };
        Manager.WriteData(false);
        var written = Stored(GlobalData.PlayerManagerFile).ToJsonString();

        Restart();
        AddRows();
        var loaded = Manager.curPlayerData!;
        Assert.False(Manager.IsNewPlayer);
        Assert.Equal([3, 9], Manager.doneGuideList);
        // Position 2 comes before 1 because the shortcuts keep the order in which they were stored
        // and are not sorted by position.
        Assert.Equal([(2, 11001), (1, 11002)], Manager.doneShortCutList.Select(p => (p.Key, p.Value)));
        // The account set before the write had no database id, name or server. After the restart
        // they come from the profile record, with NickName supplying the user name.
        Assert.Equal("db9", Manager.curPlayerAccount!.UserDataBaseId);
        Assert.Equal(("nick", 5), (Manager.curPlayerAccount.UserName, Manager.curPlayerAccount.ServerID));
        Manager.WriteData(false);
        Assert.Equal(written, Stored(GlobalData.PlayerManagerFile).ToJsonString());
        // Comparing the written form of both profiles covers the stored fields at once, without a
        // list of them here.
        Assert.Equal(Fields(Filled()), Fields(loaded));
    }

    static PlayerData Filled()
    {
        var data = new PlayerData();
        Fill(data);
        return data;
    }

    /// <summary>
    /// Values differ from what a new or sparse profile gets, for instance page 2 instead of 1 and
    /// age 30 instead of 1, so a field lost on the way shows up. A new stored field needs a
    /// distinctive value here too.
    /// </summary>
    static void Fill(PlayerData data)
    {
        data.ID = 4;
        data.ServerID = 5;
        data.Level = 2;
        data.UpLevelTime[0] = "20261201101010";
        data.UpLevelTime[1] = "20261202101010";
        data.Name = "5001";
        data.NickName = "nick";
        data.Exp = 77;
        data.totalExp = 9000;
        data.CreateTime = "20261101000000";
        data.Gold = 123456;
        data.CP = 999;
        data.Prestige = 31;
        // Twenty flags, more than the minimum of 18, so the round trip also shows that a longer
        // list is not cut.
        data.BagUnlockStatus = [1, 1, 1, 1, 0, .. new int[15]];
        data.fightShortCutId = new() { [2] = 11001, [1] = 11002 };
        data.FightShortPage = 2;
        data.randomMapPoint = [1001, 7, 2];
        data.useGoldLuopan = true;
        data.otherThreePoint = [4, 7];
        data.curSignDay = 5;
        data.lastSignDate = "20261227080000";
        data.curVIPSignDay = 2;
        data.lastVIPSignDate = "20261226080000";
        data.DailyTomb = "a;b";
        data.BuyDailyTomb = "c";
        data.lastGloryBuyDate = "20261225080000";
        data.PhoneIden = "phone-1";
        data.FirstReincarn = true;
        data.ReincarnState = 1;
        data.IsGetReincarnReward = true;
        data.UserAccount = "me";
        data.UserId = "77";
        data.UserDataBaseId = "db9";
        // State 2 would not do here: loading such a profile on a day other than its lastDateTime
        // sets the play time below back to 0.
        data.RealNameState = 1;
        data.lastOnlineTime = 1200;
        data.RealNameAge = 30;
        data.lastDateTime = "20261228090000";
    }

    static string Fields(PlayerData data)
    {
        var json = new SaveJsonWriter();
        // The remaining arguments are the same for every profile, so a difference in the text can
        // only come from the PlayerData.
        PlayerDocument.Write(json, 0, data, [], null);
        return System.Text.Encoding.ASCII.GetString(json.Written);
    }

    /// <summary>
    /// Three flags are padded with zeros to 18, while a list of 20 keeps its length and its closing
    /// 0.
    /// </summary>
    [Theory]
    [InlineData("\"BagUnlockStatus\":\"1;1;1\"", 18, "1;1;1")]
    [InlineData("\"BagUnlockStatus\":\"1;1;1;1;1;1;1;1;1;1;1;1;1;1;1;1;1;1;1;0\"", 20, "1;1;1;1;1;1;1;1;1;1;1;1;1;1;1;1;1;1;1;0")]
    public void BagSectionsLoadAtLeastEighteen(string bag, int length, string start)
    {
        Store(Profile(Required.Replace("\"BagUnlockStatus\":\"1;1;1\"", bag)));
        Manager.LoadData(false);
        var sections = Manager.curPlayerData!.BagUnlockStatus;
        Assert.Equal(length, sections.Length);
        Assert.StartsWith(start, string.Join(';', sections));
    }

    [Fact]
    public void OptionalKeysTakeTheirLoadDefaults()
    {
        // FightShortPage and the doubled entries are present on purpose: the stored page 3 still
        // loads as 1, the second type 4 is dropped, and of two shortcuts at position 1 the first
        // stays. The sign-in days, real-name values and last date are absent and take defaults.
        Store(
            Profile(
                Required
                    + ",\"FightShortPage\":3,\"OtherThree\":[{\"type\":4},{\"type\":4},{\"type\":7}],"
                    + "\"ShortCut\":[{\"ConfigId\":5,\"Pose\":1},{\"ConfigId\":6,\"Pose\":1}]"
            )
        );
        Manager.LoadData(false);
        var data = Manager.curPlayerData!;
        // Sign-in days default to 1 when a stored record lacks them, whereas a newly created
        // profile starts them at 0.
        Assert.Equal((1, 1, 1), (data.FightShortPage, data.curSignDay, data.curVIPSignDay));
        Assert.Equal([4, 7], data.otherThreePoint!);
        Assert.Equal(5, data.fightShortCutId![1]);
        Assert.Equal((3, "20200415010101", 1), (data.RealNameState, data.lastDateTime, data.RealNameAge));
        Assert.Empty(Complaints());
    }

    /// <summary>
    /// State 2 with a stamp from another day restarts the count at 0; state 3 keeps its 500
    /// although the stamp is just as old.
    /// </summary>
    [Theory]
    [InlineData(2, "20200101000000", 0)]
    [InlineData(3, "20200101000000", 500)]
    public void AMinorsPlayTimeFromAnotherDayStartsAgain(int state, string last, int expected)
    {
        Store(Profile(Required + $",\"RealNameState\":{state},\"lastDateTime\":\"{last}\",\"lastOnlineTime\":500"));
        Manager.LoadData(false);
        Assert.Equal(expected, Manager.curPlayerData!.lastOnlineTime);
    }

    [Fact]
    public void InsideARunTheWriteGoesToTheTemporaryCopyOnly()
    {
        var before = Stored(GlobalData.PlayerManagerFile).ToJsonString();
        // From here WriteData targets the temporary document, and the permanent one must stay
        // identical to the text taken above.
        Manager.InMapScene = true;
        Manager.curPlayerData!.Gold = 5000;
        Manager.WriteData(false);
        Assert.Equal(before, Stored(GlobalData.PlayerManagerFile).ToJsonString());
        Assert.Equal(5000, (int)Record(GlobalData.PlayerTemporaryManagerFile)["Gold"]!);

        Manager.InMapScene = false;
        // A gold value found in neither document, so the 5000 and 300 read below can only come
        // from loading. With true the temporary copy is preferred, and once that is deleted the
        // permanent one is used.
        Manager.curPlayerData.Gold = 1;
        Manager.LoadData(true);
        Assert.Equal(5000, Manager.curPlayerData!.Gold);
        LocalArchive.DeleteFile(GlobalData.PlayerTemporaryManagerFile);
        Manager.LoadData(true);
        Assert.Equal(300, Manager.curPlayerData!.Gold);
    }

    [Theory]
    [InlineData("\"BagUnlockStatus\":\"1;x;1\"", "1;0;1")]
    [InlineData("\"Level\":\"three\"", "1;1;1")]
    [InlineData("\"UpLevelTime\":[LEVELUPS]", "1;1;1")]
    [InlineData("\"DoneGuide\":[4,\"x\",6]", "1;1;1")]
    public void ADamagedValueIsLoggedAndTheRestOfTheProfileLoads(string damage, string sections)
    {
        // One stamp more than the 200 a profile keeps, which is enough to count as damage.
        var levelUps = string.Join(',', Enumerable.Repeat("\"20261201101010\"", 201));
        // Level and the bag flags are taken out so that a case can supply its own damaged version
        // without creating a duplicate key. Prestige fills the gap and serves as a value that must
        // still load.
        var record = Required.Replace("\"Level\":3,", "").Replace("\"BagUnlockStatus\":\"1;1;1\"", "\"Prestige\":44");
        // Intact bag flags are added back unless the case brings its own. In the damaged flags
        // 1;x;1 just the unreadable entry becomes 0, giving 1;0;1.
        Store(
            Profile(
                record + "," + damage.Replace("LEVELUPS", levelUps) + (damage.Contains("BagUnlock") ? "" : ",\"BagUnlockStatus\":\"1;1;1\"")
            )
        );
        Manager.LoadData(false);
        var data = Manager.curPlayerData!;
        Assert.Equal((900, 40, 44), (data.Gold, data.CP, data.Prestige));
        Assert.StartsWith(sections, string.Join(';', data.BagUnlockStatus));
        Assert.False(Manager.IsNewPlayer);
        Assert.NotEmpty(Complaints());
        // A damaged document is kept aside once per load, even though loading carries on with the
        // readable values.
        Assert.Single(Directory.GetFiles(DataFolder, "*.damaged-*"));
    }

    [Fact]
    public void AProfileWithoutANameOrBagFlagsReadsBackWithoutBeingSetAside()
    {
        // This profile has no name and no bag flags set. What the writer makes of it must be
        // readable again without counting as damage.
        Manager.curPlayerData = new PlayerData { ID = 4, Gold = 900 };
        Manager.WriteData(false);
        var written = Stored(GlobalData.PlayerManagerFile).ToJsonString();

        Manager.LoadData(false);
        var data = Manager.curPlayerData!;
        Assert.Equal((null, 900), (data.Name, data.Gold));
        Assert.Equal(new int[BagManager.MaxUnlockFlags], data.BagUnlockStatus);
        Assert.Empty(Complaints());
        Assert.Empty(Directory.GetFiles(DataFolder, "*.damaged-*"));
        Assert.Equal(written, Stored(GlobalData.PlayerManagerFile).ToJsonString());
    }

    /// <summary>
    /// Null, blanks and the empty string are kept apart: nothing is trimmed or replaced, and none
    /// is treated as damage. CP is checked to show that the rest of the record still loads.
    /// </summary>
    [Theory]
    [InlineData("\"Name\":null", null)]
    [InlineData("\"Name\":\"   \"", "   ")]
    [InlineData("\"Name\":\"\"", "")]
    public void AStoredNameOfNoneOrBlanksLoadsAsItStands(string name, string? expected)
    {
        Store(Profile(Required.Replace("\"Name\":\"5001\"", name)));
        Manager.LoadData(false);
        Assert.Equal(expected, Manager.curPlayerData!.Name);
        Assert.Equal(40, Manager.curPlayerData.CP);
        Assert.Empty(Directory.GetFiles(DataFolder, "*.damaged-*"));
    }

    [Fact]
    public void TooManyLevelUpsKeepTheFirstTwoHundred()
    {
        // Stamps run from 2026000 to 2026200, so finding 2026199 in the last slot shows that the
        // surplus is dropped from the end and not from the start.
        var levelUps = string.Join(',', Enumerable.Range(0, 201).Select(i => $"\"2026{i:000}\""));
        Store(Profile(Required + $",\"UpLevelTime\":[{levelUps}]"));
        Manager.LoadData(false);
        Assert.Equal("2026199", Manager.curPlayerData!.UpLevelTime[199]);
    }

    [Fact]
    public void AProfileWithoutARecordIsANewPlayersUntilWritten()
    {
        // Player is a text where an array of records belongs. No record can be read, so the
        // profile is built from the hero row, with its 300 gold, and the document is kept aside.
        Store("""{"PlayerId":4,"Player":"none"}""");
        Manager.LoadData(false);
        Assert.True(Manager.IsNewPlayer);
        Assert.Equal(300, Manager.curPlayerData!.Gold);
        Assert.Single(Directory.GetFiles(DataFolder, "*.damaged-*"));
    }
}
