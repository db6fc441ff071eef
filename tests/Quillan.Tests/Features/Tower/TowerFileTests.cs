/*
 * Checks how HomeManager stores the tower record: the exact shape of the file, the round trip
 * through a restart, and what loading makes of damaged, foreign or incomplete documents. Most
 * tests either fill towerData and write it, or place raw JSON with Store and call LoadTowerData,
 * then compare the record with the file. Waking the manager already loads and may write the file,
 * so the constructor adds the map rows first and wakes it before any test stores a document.
 */
using System.IO;
using System.Linq;
using System.Text.Json.Nodes;

namespace Quillan.Tests.Features.Tower;

public class TowerFileTests : HostedTest
{
    const string T1 = "20261228100000";
    const string T2 = "20261228110000";

    public TowerFileTests()
    {
        AddRows();
        // The manager loads the file as it wakes; a test stores its document after that and loads it on purpose.
        _ = Home;
    }

    /// <summary>
    /// These three maps are where the expected count of 3 reward entries comes from. They have to
    /// be added again after Restart, before the manager wakes.
    /// </summary>
    static void AddRows()
    {
        foreach (var id in new[] { 2200001, 2200002, 2200003 })
            ConfigPool.Instance.UpdateConfig(new MapConfig { id = id });
    }

    /// <summary>
    /// Looked up on each use, so after Restart it yields the current manager rather than one kept
    /// from before.
    /// </summary>
    static HomeManager Home => HomeManager.Instance;

    static JsonObject Stored() => (JsonObject)LocalArchive.ReadValidateJson(GlobalData.PlayerTowerFile)!;

    /// <summary>
    /// Goes round the manager, so a test can place text that the manager itself would not write.
    /// </summary>
    static void Store(string json) => LocalArchive.WriteValidate(GlobalData.PlayerTowerFile, json);

    /// <summary>
    /// Gives the fields distinct contents, and most slots and lists two different entries, so that
    /// a swapped or lost value shows up in the comparison.
    /// </summary>
    static void Fill(TowerData data)
    {
        data.ServerID = 3;
        data.PassDateTime[0] = T1;
        data.PassDateTime[1] = T2;
        data.GetRewardTime[0] = T2;
        data.HighFloorTime[0] = T1;
        data.HighFloorTime[1] = T2;
        data.lastResetTime = T1;
        data.PassBossDateTime[0] = T1;
        data.BossChallengeTime[0] = T2;
        data.BossGetRewardFloor = "2";
        data.IsSweepRewardGot = true;
        data.SweepItems[5] = 7;
        data.SweepItems[9] = 1;
        data.SweepMapID.AddRange([2000002, 2000001]);
        data.SweepSingleMapID.Add(2000001);
        data.PassYoumingDateTime.AddRange([T1, T2]);
        data.PassYoumingMapId.AddRange([2200001, 2200002]);
        data.YouMingRewardReceive[2200001] = true;
        data.YouMingRewardReceive[2200002] = false;
        data.YouMingRewardReceive[2200003] = false;
        data.YoumingHighFloorId.AddRange([2200001, 2200002]);
        data.FirstPassYoumingDateTime = T1;
        data.WorldBossMapId[0] = 1200001;
        data.WorldBossMapId[1] = 1200002;
        data.BossBeginTime[0] = T1;
        data.BossBeginTime[1] = T2;
        // Stored as whole hundredths: 12.34 becomes 1234 and -1 becomes -100.
        data.BossKillSecond[0] = 12.34f;
        data.BossKillSecond[1] = -1;
        // Larger than an int can hold (2,147,483,647), so the total has to remain a long all the
        // way through the file.
        data.TotalHurtBoss[0] = 5_000_000_000;
        data.TotalHurtBoss[1] = 8;
        data.HonorNum = 40;
        data.PhoneIden = "device-1";
    }

    [Fact]
    public void AFullRecordSurvivesWriteRestartAndLoad()
    {
        Fill(Home.towerData);
        // The schedule is written only when complete, so the opening hour and all three boss
        // entries are set.
        Home.curBoss = new DreamBossData
        {
            OpenHour = "12_20",
            BossData1 = "a_b_1200001_100",
            BossData2 = "a_b_1200002_200",
            BossData3 = "a_b_1200003_300",
        };
        Home.WriteTowerData();
        var text = LocalArchive.ReadValidate(GlobalData.PlayerTowerFile);

        Restart();
        AddRows();
        // The first use of Home after the restart loads the file; writing it straight back must
        // give the same text, which also covers fields not compared one by one.
        var data = Home.towerData;
        Home.WriteTowerData();

        Assert.Equal(text, LocalArchive.ReadValidate(GlobalData.PlayerTowerFile));
        Assert.Equal(12.34f, data.BossKillSecond[0]);
        Assert.Equal(-1f, data.BossKillSecond[1]);
        Assert.Equal(5_000_000_000, data.TotalHurtBoss[0]);
        // Slots that were not filled come back as empty strings, not null.
        Assert.Equal([T1, T2, ""], data.PassDateTime.Take(3));
        Assert.Equal("12_20", Home.curBoss.OpenHour);
        Assert.Equal(3, data.ServerID);
        Assert.Empty(Complaints());
    }

    [Fact]
    public void ANewPlayerGetsAnEmptyFileAtOnce()
    {
        // The test writes nothing itself: the file is there because the constructor woke the
        // manager without a stored record.
        var stored = Stored();
        foreach (
            var key in new[]
            {
                "PassDateTime",
                "GetRewardTime",
                "HighFloorTime128",
                "PassBossDateTime",
                "BossChallengeTime",
                "BossBeginTime",
                "BossKillSecond161",
                "WorldBossMapId",
                "TotalHurtBoss",
                "SweepItems",
                "PassYoumingMapId",
            }
        )
            Assert.Empty(stored[key]!.AsArray());
        Assert.False(stored["IsSweepRewardGot"]!.GetValue<bool>());
        Assert.Equal(0, stored["ServerID"]!.GetValue<int>());
        // The indexer gives null for a missing key, so these two checks accept a key that is left
        // out.
        Assert.Null(stored["HonorNum"]);
        Assert.Null(stored["WorldBossData"]);
        // Unlike the other collections this one starts filled, with one entry for each map row.
        Assert.Equal(3, stored["YouMingRewardReceive"]!.AsArray().Count);
    }

    [Fact]
    public void KeysAreWrittenInTheirStoredOrder()
    {
        Fill(Home.towerData);
        // Without a complete schedule WorldBossData would be missing from the key list below.
        Home.curBoss = new DreamBossData
        {
            OpenHour = "1",
            BossData1 = "1",
            BossData2 = "2",
            BossData3 = "3",
        };
        Home.WriteTowerData();
        string[] order =
        [
            "PhoneIden",
            "ServerID",
            "PassBossDateTime",
            "BossChallengeTime",
            "PassDateTime",
            "GetRewardTime",
            "HighFloorTime128",
            "SweepItems",
            "SweepMapID",
            "SweepSingleMapID",
            "lastResetTime",
            "BossGetRewardFloor",
            "IsSweepRewardGot",
            "FirstPassYoumingDateTime",
            "BossBeginTime",
            "BossKillSecond161",
            "WorldBossMapId",
            "TotalHurtBoss",
            "HonorNum",
            "WorldBossData",
            "PassYoumingDateTime",
            "PassYoumingMapId",
            "YouMingRewardReceive",
            "YoumingHighFloorId",
        ];
        var stored = Stored();
        // JsonObject lists its properties in document order, so this compares the order as well as
        // the names, and an extra or missing key also fails.
        Assert.Equal(order, stored.Select(p => p.Key));
        Assert.Equal([1234, -100], stored["BossKillSecond161"]!.AsArray().Select(n => n!.GetValue<int>()));
        // The flags are stored as numbers, 1 for received and 0 for not, in the order in which
        // Fill added them.
        Assert.Equal([1, 0, 0], stored["YouMingRewardReceive"]!.AsArray().Select(n => n!["Receive"]!.GetValue<int>()));
    }

    [Fact]
    public void AnIncompleteScheduleIsLeftOutAndReadsEmpty()
    {
        // BossData3 is not set, which is enough to keep the whole schedule out of the file.
        Home.curBoss = new DreamBossData
        {
            OpenHour = "12",
            BossData1 = "x",
            BossData2 = "y",
        };
        Home.WriteTowerData();
        Assert.Null(Stored()["WorldBossData"]);
        Home.LoadTowerData();
        // The reload replaces the "12" still in memory, so a schedule absent from the file does
        // not linger.
        Assert.Equal("", Home.curBoss.OpenHour);
    }

    /// <summary>
    /// The first count of a repeated item wins, 2 over 9. A missing or null reward list is filled
    /// with all three maps, but a list that is present stays as it is, even with one entry.
    /// </summary>
    [Theory]
    [InlineData("""{"SweepItems":[{"itemId":5,"itemNum":2},{"itemId":5,"itemNum":9}]}""", 2, 3)]
    [InlineData("""{"YouMingRewardReceive":null}""", 0, 3)]
    [InlineData("""{"YouMingRewardReceive":[{"ID":2200002,"Receive":1}]}""", 0, 1)]
    public void SweepItemsKeepTheFirstCountAndMissingRewardsGetEveryMap(string json, int itemFive, int rewardEntries)
    {
        Store(json);
        Home.LoadTowerData();
        Assert.Equal(itemFive, Home.towerData.SweepItems.GetValueOrDefault(5));
        Assert.Equal(rewardEntries, Home.towerData.YouMingRewardReceive.Count);
    }

    [Fact]
    public void AFileOfAnotherAccountIsDeletedAndNotRewritten()
    {
        // Sets the account that loading compares with the owner named in the file, so it has to
        // come before the load.
        HomeManager.WatchTowerProfileOf(() => new TowerProfile("me", false));
        Store("""{"UserAccount":"other","PassDateTime":["20261228100000"]}""");
        Home.LoadTowerData();
        Assert.Equal(0, Home.towerData.PassDateTime.Count(t => t.Length > 0));
        // An absent file normally leads to a new empty one being written; after a foreign file is
        // deleted, none is.
        Assert.False(File.Exists(LocalArchive.PathOf(GlobalData.PlayerTowerFile)));
    }

    [Theory]
    [InlineData("""{"UserAccount":""}""")]
    [InlineData("""{"UserAccount":"me"}""")]
    public void AFileWithoutOwnerOrOfThisAccountLoads(string json)
    {
        HomeManager.WatchTowerProfileOf(() => new TowerProfile("me", false));
        // Replaces the one closing brace so that a server id follows the owner:
        // {"UserAccount":"me"} becomes {"UserAccount":"me","ServerID":4}. Reading 4 then proves
        // that the record was loaded.
        Store(json.Replace("}", ""","ServerID":4}"""));
        Home.LoadTowerData();
        Assert.Equal(4, Home.towerData.ServerID);
    }

    /// <summary>
    /// Damage costs only the value it touches: an unreadable server id falls back to 0 while the
    /// passes and the honor beside it load, and a number in place of a list leaves that list empty.
    /// </summary>
    [Theory]
    [InlineData("""{"ServerID":"x","PassDateTime":["a","b"],"HonorNum":3}""", "a_b", 0, 3)]
    [InlineData("""{"PassDateTime":7,"ServerID":2,"TotalHurtBoss":["9","bad",4]}""", "", 2, 0)]
    [InlineData("""{"BossChallengeTime":["1","2","3","4","5","6"],"ServerID":5}""", "", 5, 0)]
    [InlineData("""{"SweepMapID":[1,{"a":1},"3"],"IsSweepRewardGot":"yes","ServerID":6}""", "", 6, 0)]
    public void ADamagedDocumentKeepsWhatIsReadable(string json, string passes, int server, int honor)
    {
        Store(json);
        Home.LoadTowerData();
        var data = Home.towerData;
        // Empty slots are filtered out first, so only the values that were read are joined.
        Assert.Equal(passes, string.Join("_", data.PassDateTime.Where(t => t.Length > 0)));
        Assert.Equal(server, data.ServerID);
        Assert.Equal(honor, data.HonorNum);
        Assert.NotEmpty(Complaints());
    }

    [Fact]
    public void DamagedElementsAreSkippedInPlace()
    {
        Store("""{"TotalHurtBoss":["9","bad",4],"BossChallengeTime":["1","2","3","4","5","6"],"SweepMapID":[1,{"a":1},"3"]}""");
        Home.LoadTowerData();
        var data = Home.towerData;
        // "9" is accepted as a number, and "bad" becomes 0 in its own slot, so 4 keeps its index.
        Assert.Equal([9L, 0L, 4L], data.TotalHurtBoss);
        // The record has five slots here, so the sixth value is dropped.
        Assert.Equal(["1", "2", "3", "4", "5"], data.BossChallengeTime);
        // This list has no fixed slots: the unreadable element is left out and the next one moves
        // up.
        Assert.Equal([1, 3], data.SweepMapID);
    }

    /// <summary>
    /// One text is no JSON at all, the other is valid JSON but an array instead of an object; both
    /// are treated the same.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[1,2]")]
    public void AnUnreadableFileIsKeptAsideAndAnEmptyRecordWritten(string text)
    {
        Store(text);
        Home.LoadTowerData();
        Assert.Single(Directory.GetFiles(DataFolder, "*.damaged-*"));
        Assert.Equal(0, Stored()["ServerID"]!.GetValue<int>());
    }

    /// <summary>
    /// A record with server 0 is stamped 1 when the current server is 0 or 1, and stays 0 on server
    /// 2. A record of server 1 met on server 2 is replaced by an empty one stamped 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0, 1, 1)]
    [InlineData(0, 2, 0)]
    [InlineData(2, 2, 2)]
    [InlineData(1, 2, 2)]
    public void TheServerCheckStampsOrReplacesTheRecord(int stored, int current, int after)
    {
        GameSettings.Current = GameSettings.Shipped with { ConnectRelease = true };
        GlobalData.SetServer(current);
        Home.towerData.ServerID = stored;
        Home.towerData.PassDateTime[0] = T1;
        Home.CheckServerData();
        Assert.Equal(after, Home.towerData.ServerID);
        // The pass time is lost only when the record already belonged to a different server;
        // stamping an untied record keeps its contents.
        Assert.Equal(stored != 0 && stored != current ? "" : T1, Home.towerData.PassDateTime[0]);
    }

    [Fact]
    public void OnlyAPermanentReloadRereadsTheRecordAndTheGameResetDeletesIt()
    {
        Home.towerData.lastResetTime = T1;
        Home.WriteTowerData();
        // Memory and file now differ, T2 against T1, so the value after each reload shows whether
        // the file was read.
        Home.towerData.lastResetTime = T2;
        Home.ReloadDataWhenNeed(true);
        Assert.Equal(T2, Home.towerData.lastResetTime);
        Home.ReloadDataWhenNeed(false);
        Assert.Equal(T1, Home.towerData.lastResetTime);

        Home.ResetData();
        Assert.Equal("", Home.towerData.lastResetTime);
        // The reset leaves no file behind, not even an empty record.
        Assert.False(File.Exists(LocalArchive.PathOf(GlobalData.PlayerTowerFile)));
    }
}
