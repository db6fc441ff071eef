/*
 * Checks the upkeep of the home record after it is loaded: tying it to a server, deleting it,
 * resuming a run, and the small actions that save as they go. Two files are involved:
 * WriteData(false) writes the permanent record and WriteData(true) the copy belonging to a run.
 * Tests change the live record through HomeManager and then read the file to see what was really
 * saved.
 */
using System.IO;
using System.Text.Json.Nodes;

namespace Quillan.Tests.Screens.Home;

public class HomeUpkeepTests : HostedTest
{
    static string PermanentPath => LocalArchive.PathOf(GlobalData.PlayerHomeFile);

    static JsonObject Stored(string file) => (JsonObject)LocalArchive.ReadJson(file)!;

    static void ChooseServer(int server)
    {
        GameSettings.Current = GameSettings.Shipped with { ConnectRelease = true };
        GlobalData.SetServer(server);
    }

    /// <summary>
    /// A record stamped for another server (2 while 3 is chosen) is replaced and its 500 gold is
    /// lost. An unstamped record keeps its gold: server 3 leaves it as it is, while 1 and 0 both
    /// stamp it 1.
    /// </summary>
    [Theory]
    // server, record's stamp -> stamp after, whether the record was started afresh, whether it was written
    [InlineData(3, 3, 3, false, false)]
    [InlineData(3, 2, 3, true, true)]
    [InlineData(3, 0, 0, false, false)]
    [InlineData(1, 0, 1, false, true)]
    [InlineData(0, 0, 1, false, true)]
    public void TheRecordIsTiedToTheChosenServer(int server, int stamp, int stampAfter, bool afresh, bool written)
    {
        ChooseServer(server);
        var home = HomeManager.Instance;
        home.homeData.ServerID = stamp;
        home.homeData.offlineGold = 500;
        home.WriteData(false);
        // The file is removed so that its presence afterwards can only mean that CheckServerData
        // wrote it.
        File.Delete(PermanentPath);

        home.CheckServerData();

        Assert.Equal(stampAfter, home.homeData.ServerID);
        Assert.Equal(afresh ? 0 : 500, home.homeData.offlineGold);
        Assert.Equal(written, File.Exists(PermanentPath));
        if (written)
            Assert.Equal(stampAfter, (int)Stored(GlobalData.PlayerHomeFile)[HomeKeys.ServerID]!);
    }

    [Fact]
    public void DeletingTheHomeKeepsTheRunsCopyAndLeavesTheRecordUnstamped()
    {
        var home = HomeManager.Instance;
        home.homeData.GalenPracticeLv = 9;
        home.WriteData(false);
        home.WriteData(true);

        home.DeleteHome();

        // This is not quite a new player's record: the levels are back at 1, but the current
        // partner is 0 rather than 1, and no server is stamped.
        Assert.Equal((0, 0, 1), (home.homeData.ServerID, home.homeData.CurFriend, home.homeData.GalenPracticeLv));
        Assert.False(File.Exists(PermanentPath));
        Assert.Equal(9, (int)Stored(GlobalData.PlayerTemporaryHomeFile)["GalenPracticeLv"]!);

        home.CheckServerData();
        Assert.Equal(1, home.homeData.ServerID);
    }

    [Fact]
    public void AKeptRunIsResumedFromItsCopyAndAnAbandonedOneForgotten()
    {
        var home = HomeManager.Instance;
        home.homeData.offlineExp = 10;
        home.WriteData(false);
        home.homeData.offlineExp = 99;
        home.WriteData(true);

        // True loads the run's copy with 99; after that copy is deleted, false goes back to the
        // permanent 10.
        home.ReloadDataWhenNeed(true);
        Assert.Equal(99, home.homeData.offlineExp);

        home.DeleteTemporary();
        home.ReloadDataWhenNeed(false);
        Assert.Equal(10, home.homeData.offlineExp);
        Assert.False(File.Exists(LocalArchive.PathOf(GlobalData.PlayerTemporaryHomeFile)));
    }

    [Fact]
    public void AnInvitationTierIsTakenOnce()
    {
        var home = HomeManager.Instance;
        Assert.True(home.GetInvitationReward(2));
        Assert.False(home.GetInvitationReward(2));
        // Tiers count from 1 to 4, so 5 is refused, and asking about 0 answers false instead of
        // throwing. Tier 2 lands in the second place of the stored list.
        Assert.False(home.GetInvitationReward(5));
        Assert.False(home.IsGetInvitationReward(0));
        Assert.Equal("[0,1,0,0]", Stored(GlobalData.PlayerHomeFile)[HomeKeys.InvitationReward]!.ToJsonString());
    }

    [Fact]
    public void ANoticeReadTwiceIsListedOnce()
    {
        var home = HomeManager.Instance;
        home.ReadNotice(5);
        home.ReadNotice(5);
        // Notice 0 is ignored, so the stored list still holds only the 5.
        home.ReadNotice(0);
        Assert.Equal("[5]", Stored(GlobalData.PlayerHomeFile)[HomeKeys.NoticeState]!.ToJsonString());
    }

    [Fact]
    public void CollectingTheOfflineRewardClearsItInTheDocument()
    {
        var data = HomeManager.Instance.homeData;
        data.offlineExp = 5;
        data.offlineGold = 6;
        data.offlineTimeExp = 7;
        data.offlineTimeGold = 8;

        // Clears the four values and saves by itself; no WriteData follows.
        HomeManager.Instance.ResetOfflineDate();

        var stored = Stored(GlobalData.PlayerHomeFile);
        foreach (var key in new[] { HomeKeys.OfflineExp, HomeKeys.OfflineGold, HomeKeys.OfflineTimeExp, HomeKeys.OfflineTimeGold })
            Assert.Equal(0, (int)stored[key]!);
    }
}
