/*
 * Exercises the player manager's profile operations for guides, shortcuts, sign-ins, rebirth, the
 * bag key and explore items. A test calls an operation on Manager, then looks at the live profile
 * through Data, at the record on disk through Written, or at both. The constructor has to put the
 * hero row into the config pool before it touches Manager, because the manager creates the profile
 * as it wakes. Where a test must prove that a call did or did not write, it deletes the document
 * with Forget first.
 */
using System;
using System.Text.Json.Nodes;

namespace Quillan.Tests.Profile;

public class ProfileFeatureTests : HostedTest
{
    public ProfileFeatureTests()
    {
        ConfigPool.Instance.UpdateConfig(
            new PlayerConfig
            {
                id = 1,
                Level = 1,
                BagUnlockStatus = [1, 1, 1],
            }
        );
        ConfigPool.Instance.UpdateConfig(new GlobalConfig { id = 1, BagLimit = 21 });
        _ = Manager;
    }

    static PlayerManager Manager => PlayerManager.Instance;

    static PlayerData Data => Manager.curPlayerData!;

    /// <summary>
    /// Takes the first record of the Player array from the permanent document. A missing document
    /// throws here, so a test that deleted the file beforehand also proves that it was written
    /// again.
    /// </summary>
    static JsonObject Written() => (JsonObject)LocalArchive.ReadJson(GlobalData.PlayerManagerFile)!["Player"]![0]!;

    static void Forget() => LocalArchive.DeleteFile(GlobalData.PlayerManagerFile);

    [Fact]
    public void AGuideIsRecordedOnceAndOnlyANewOneIsWritten()
    {
        Manager.DoneGuide(12);
        Assert.Equal("[12]", Written()["DoneGuide"]!.ToJsonString());
        Forget();
        // The repeat finds 12 already recorded and leaves the deleted document absent, while the
        // guide still counts as done.
        Manager.DoneGuide(12);
        Assert.Null(LocalArchive.ReadJson(GlobalData.PlayerManagerFile));
        Assert.True(Manager.IsDoneGuide(12));
    }

    [Fact]
    public void AGuideKindAsksForItsFirstStep()
    {
        ConfigPool.Instance.UpdateConfig(new GuideStepConfig { id = 30, BaseType = eGuideStepType.OpenBag });
        ConfigPool.Instance.UpdateConfig(new GuideStepConfig { id = 31, BaseType = eGuideStepType.OpenBag });
        // Finishing step 31 alone does not complete the OpenBag kind; the answer comes from step
        // 30, the first of the two. Move has no step row here and is answered with false.
        Manager.DoneGuide(31);
        Assert.False(Manager.IsDoneGuide(eGuideStepType.OpenBag));
        Manager.DoneGuide(30);
        Assert.True(Manager.IsDoneGuide(eGuideStepType.OpenBag));
        Assert.False(Manager.IsDoneGuide(eGuideStepType.Move));
    }

    [Fact]
    public void ShortcutsReplaceAndRemoveByPosition()
    {
        Manager.UpDateShortCut(11001, 2);
        Manager.UpDateShortCut(11002, 2);
        Manager.UpDateShortCut(11003, 1);
        // Nothing sits at position 5, so this removal changes nothing, and 11002, which replaced
        // 11001 at position 2, is still there.
        Manager.RemoveShortCut(0, 5);
        Assert.Equal(11002, Data.fightShortCutId![2]);
        Manager.RemoveShortCut(0, 2);
        Assert.False(Data.fightShortCutId.ContainsKey(2));
        Assert.Equal([1], Manager.doneShortCutList.Keys);
    }

    [Fact]
    public void SignInsAndGloryPurchasesAreStampedWithTheGameClock()
    {
        // Stamps are year, month, day, hour, minute and second without separators, so 9:30:00 on
        // 28 December 2026 becomes 20261228093000.
        TimeManager.Instance.gameStartTime = new DateTime(2026, 12, 28, 9, 30, 0);
        Manager.SaveSignData(4);
        Manager.SaveVIPSignData(2);
        Manager.SaveGloryBuyData();
        var record = Written();
        Assert.Equal((4, "20261228093000"), ((int)record["curSignDay"]!, (string?)record["lastSignDate"]));
        Assert.Equal((2, "20261228093000"), ((int)record["curVIPSignDay"]!, (string?)record["lastVIPSignDate"]));
        Assert.Equal("20261228093000", (string?)record["lastGloryBuyDate"]);
    }

    [Fact]
    public void TheFirstRebirthPlaysTheRebornSide()
    {
        Assert.False(Manager.FirstReincarn);
        // Set to true beforehand so that the false expected below shows the rebirth clearing it.
        Data.IsGetReincarnReward = true;
        Manager.DoFirstRenicarn();
        Assert.True(Manager.FirstReincarn);
        Assert.Equal((true, 1, false), (Data.FirstReincarn, Data.ReincarnState, Data.IsGetReincarnReward));
        Assert.True((bool)Written()["FirstReincarn"]!);
        Assert.NotNull(TaskManager.Instance.firstReincarnTask);
    }

    /// <summary>
    /// The first 0 becomes 1 and capacity follows at seven slots a section: four open sections give
    /// 28, five give 35. With no locked section the flags stay as they are, but the profile is
    /// written all the same.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 1, 0, 0 }, new[] { 1, 1, 1, 1, 0 }, 28)]
    [InlineData(new[] { 1, 1, 1, 1, 1 }, new[] { 1, 1, 1, 1, 1 }, 35)]
    public void ABagKeyOpensTheFirstLockedSection(int[] before, int[] after, int capacity)
    {
        Data.BagUnlockStatus = before;
        // The bag manager holds its own bag state, so it is given the same flags as the profile
        // before the key is used.
        BagManager.Instance.SetBagState(before);
        Forget();
        Manager.UseBagKey();
        Assert.Equal(after, Data.BagUnlockStatus);
        Assert.Equal(capacity, BagManager.Instance.Bag_MAX);
        Assert.Equal(string.Join(';', after), (string?)Written()["BagUnlockStatus"]);
    }

    [Fact]
    public void OnlyAHeldExploreItemCounts()
    {
        ConfigPool.Instance.UpdateConfig(
            new ItemConfig
            {
                id = 8001,
                Type = 8,
                Number = 9,
            }
        );
        ConfigPool.Instance.UpdateConfig(
            new ItemConfig
            {
                id = 8002,
                Type = 3,
                Number = 9,
            }
        );
        // Both items are held, so the different answers for 8001 and 8002 come from their Type, 8
        // against 3. Item 8003 was never added.
        foreach (var id in new[] { 8001, 8002 })
            ItemManager.Instance.AddItem(ItemManager.Instance.CreateItem(id)!, 1, false, eChannelType.Email);
        Assert.True(Manager.IsHadExploreItem(8001));
        Assert.False(Manager.IsHadExploreItem(8002));
        Assert.False(Manager.IsHadExploreItem(8003));
    }
}
