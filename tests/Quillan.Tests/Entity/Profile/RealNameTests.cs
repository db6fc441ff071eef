/*
 * Checks the play-time count kept for real-name states and when it ends play. SaveLastTimeSpan
 * adds seconds to the profile's lastOnlineTime, then the state, the total and the hour of the host
 * clock decide whether the player is sent out. Tests set these values directly and read the
 * outcome through Ended, except one that steps the host so the game's own timer does the counting.
 */
using System;
using System.Text.Json.Nodes;

namespace Quillan.Tests.Profile;

public class RealNameTests : HostedTest
{
    public RealNameTests()
    {
        ConfigPool.Instance.UpdateConfig(
            new PlayerConfig
            {
                id = 1,
                Level = 1,
                BagUnlockStatus = [1, 1, 1],
            }
        );
        _ = Manager;
    }

    static PlayerManager Manager => PlayerManager.Instance;

    static PlayerData Data => Manager.curPlayerData!;

    void At(int hour) => Host.Clock.Set(new DateTimeOffset(2026, 12, 28, hour, 0, 0, TimeSpan.Zero));

    /// <summary>
    /// Play counts as ended when the login window flag is set and the level manager is loading the
    /// main scene; one alone is not enough.
    /// </summary>
    static bool Ended() => WindowManager.Instance.isLoginAndroid && LevelManager.Instance.LoadType == eLoadType.LoadMain;

    /// <summary>
    /// The added 60 seconds matter: 5340 becomes 5400, the 90-minute limit of state 2, and 3540
    /// becomes 3600, the one-hour limit of state 3. State 2 is also stopped by the hour, at 22 and
    /// at 7 but not at 21. State 3 may play at 23, and state 1 has no limit even at 90060 seconds.
    /// </summary>
    [Theory]
    [InlineData(2, 5340, 15, true)]
    [InlineData(2, 100, 21, false)]
    [InlineData(2, 100, 22, true)]
    [InlineData(2, 100, 7, true)]
    [InlineData(3, 3540, 15, true)]
    [InlineData(3, 3000, 23, false)]
    [InlineData(1, 90000, 23, false)]
    public void ALimitReachedEndsPlay(int state, int counted, int hour, bool ended)
    {
        Host.Clock.Set(new DateTimeOffset(2026, 12, 28, 0, 0, 0, TimeSpan.Zero));
        Data.RealNameState = state;
        Data.lastOnlineTime = counted;
        At(hour);
        Manager.SaveLastTimeSpan(60);
        Assert.Equal(counted + 60, Data.lastOnlineTime);
        Assert.Equal(ended, Ended());
    }

    [Fact]
    public void AnAdultsCountIsNotWrittenByTheTick()
    {
        Data.RealNameState = 1;
        LocalArchive.DeleteFile(GlobalData.PlayerManagerFile);
        Manager.SaveLastTimeSpan(60);
        Assert.Null(LocalArchive.ReadJson(GlobalData.PlayerManagerFile));
        Data.RealNameState = 3;
        Manager.SaveLastTimeSpan(60);
        // The 120 includes the tick made in state 1, which was counted in memory though not
        // written.
        Assert.Equal(120, (int)LocalArchive.ReadJson(GlobalData.PlayerManagerFile)!["Player"]![0]!["lastOnlineTime"]!);
    }

    [Fact]
    public void EachMinuteOfPlayIsCounted()
    {
        var time = TimeManager.Instance;
        time.IsLoadCSVEnd = true;
        time.IsEnterGame = true;
        // Taking 60 steps as a second, 3660 steps last 61 seconds: past the first minute but short
        // of the second, so one tick of 60 is counted.
        for (var frame = 0; frame < 61 * 60; frame++)
            Host.Step();
        Assert.Equal(60, Data.lastOnlineTime);
    }

    [Fact]
    public void TheChannelThatChecksAgesItselfCountsNothing()
    {
        GameSettings.Current = GameSettings.Current with { Channel = (int)ePlatform.OPPO };
        Manager.SaveLastTimeSpan(60);
        Assert.Equal(0, Data.lastOnlineTime);
    }

    [Fact]
    public void WithoutAProfileNothingIsCountedOrWritten()
    {
        // The constructor's first start wrote a document, so finding none at the end also shows
        // that the reset removed it.
        Manager.ResetData();
        Manager.SaveLastTimeSpan(60);
        Manager.WriteData(false);
        Assert.Null(LocalArchive.ReadJson(GlobalData.PlayerManagerFile));
    }

    [Fact]
    public void ARealNameResultIsStoredAndWritten()
    {
        Manager.SaveRealName(2, 16);
        var record = (JsonObject)LocalArchive.ReadJson(GlobalData.PlayerManagerFile)!["Player"]![0]!;
        Assert.Equal((2, 16), ((int)record["RealNameState"]!, (int)record["RealNameAge"]!));
    }
}
