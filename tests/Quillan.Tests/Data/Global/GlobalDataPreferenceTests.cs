/*
 * Covers the preferences that GlobalData keeps through Prefs: names that depend on the chosen
 * server, the password's move out of plain storage, defaults, and values that must outlive a
 * restart. Several tests read or write Prefs directly under the literal name, which ties them to
 * the stored format that existing saves use. Restart, Host and DataFolder come from HostedTest.
 */
using System;
using Quillan;
using Quillan.Engine;

namespace Quillan.Tests.Data.Global;

public class GlobalDataPreferenceTests : HostedTest
{
    /// <summary>
    /// Turns ConnectRelease on before the choice, because the shipped settings have it off and
    /// SetServer then leaves the current server at 1.
    /// </summary>
    void ChooseServer(int server)
    {
        GameSettings.Current = GameSettings.Shipped with { ConnectRelease = true };
        GlobalData.SetServer(server);
    }

    /// <summary>
    /// Servers 0 and 1 share the bare name; from 2 on the number is appended, so 2 gives the ending
    /// 1672 and 13 gives 16713.
    /// </summary>
    [Theory]
    [InlineData(0, "curUserAccount167")]
    [InlineData(1, "curUserAccount167")]
    [InlineData(2, "curUserAccount1672")]
    [InlineData(13, "curUserAccount16713")]
    public void AccountIsKeptUnderTheChosenServersName(int server, string name)
    {
        ChooseServer(server);
        GlobalData.SetAccount("ash");
        Assert.Equal("ash", Prefs.GetString(name, ""));
        Assert.Equal("ash", GlobalData.GetAccount());
    }

    [Fact]
    public void WithoutServerChoiceEveryNameIsTheBareOne()
    {
        GlobalData.SetServer(2);
        Assert.Equal(1, GlobalData.CurServer());
        GlobalData.SetLoadDataTime(new DateTime(2030, 1, 2, 3, 4, 5));
        Assert.Equal("20300102030405", Prefs.GetString("QuillanLoadData", ""));
        Assert.False(Prefs.HasKey("PlayServer"));
    }

    [Fact]
    public void BothServersAccountsAndLoadTimesAreListed()
    {
        ChooseServer(1);
        GlobalData.SetAccount("first");
        GlobalData.SetLoadDataTime(new DateTime(2030, 1, 1));
        ChooseServer(2);
        GlobalData.SetAccount("second");
        Assert.Equal(["first", "second"], GlobalData.GetAllAccount());
        // The second server never stored a load time, and its place is held by an empty text so
        // that the positions still match the servers.
        Assert.Equal(["20300101000000", ""], GlobalData.GetAllLoadTime());
    }

    [Fact]
    public void PasswordLivesInTheProtectedStoreAndAnOldPlainOneMovesThere()
    {
        GlobalData.SetPassword("s3cret");
        Assert.False(Prefs.HasKey("curUserPassword167"));
        Assert.Equal("s3cret", GlobalData.GetPassword());

        // A plain value left under the old name wins over the one already protected. Reading it
        // moves it and deletes the plain entry, and the restart shows that the moved value was
        // really stored.
        Prefs.SetString("curUserPassword167", "older");
        Assert.Equal("older", GlobalData.GetPassword());
        Assert.False(Prefs.HasKey("curUserPassword167"));
        Restart();
        Assert.Equal("older", GlobalData.GetPassword());
    }

    [Fact]
    public void DropSetStateNeverReturnsToZero()
    {
        GlobalData.SetDropSetState(1);
        GlobalData.SetDropSetState(0);
        Assert.Equal(1, GlobalData.GetDropSetState());
    }

    [Fact]
    public void DefaultsOfUnsetPreferences()
    {
        Assert.Equal(1f, GlobalData.GetBgmVolume());
        Assert.Equal(1, GlobalData.GetMonsterFightSpeed());
        Assert.Equal(0, GlobalData.GetLanguageState());
        Assert.Equal(GlobalData.TapToWalk, GlobalData.GetMoveType());
    }

    [Theory]
    [InlineData(GlobalData.TapToWalk, GlobalData.TapToWalk)]
    [InlineData(GlobalData.DirectionPad, GlobalData.DirectionPad)]
    [InlineData(2, GlobalData.TapToWalk)]
    [InlineData(-1, GlobalData.TapToWalk)]
    public void TheStoredMoveModeIsReadBackAndAnUnknownOneWalksToTheTappedTile(int stored, int mode)
    {
        GlobalData.SetMoveType(stored);
        Assert.Equal(mode, GlobalData.GetMoveType());
    }

    [Fact]
    public void VolumeChangeIsAnnounced()
    {
        // Null until the observer runs, so a missing announcement fails the test instead of
        // passing on a default of zero.
        float? heard = null;
        EventDispatcher.AddObserver<string>(
            this,
            GlobalDataEvents.OnSeVolumeChanged,
            args =>
            {
                // The argument is a boxed value, so this cast works only if the volume is sent as
                // a float; a boxed double would throw.
                heard = (float)args![0];
                return false;
            }
        );
        GlobalData.SetSeVolume(0.25f);
        Assert.Equal(0.25f, heard);
        Assert.Equal(0.25f, GlobalData.GetSeVolume());
    }

    [Fact]
    public void DataKeyIsMadeOnceAndKeptAcrossARestart()
    {
        var key = GlobalData.DataEncryptKey;
        Assert.StartsWith(GameSettings.Shipped.DataKeyPrefix, key);
        var file = GlobalData.PlayerManagerFile;
        // The key must already be on disk although the test never calls a save, since a key lost
        // before the first save would leave data written with it unreadable.
        Assert.Contains(key, System.IO.File.ReadAllText(System.IO.Path.Combine(DataFolder, "prefs.json")));
        // Moving the clock before the restart exposes a key or file name that is built anew from
        // the time instead of being read back.
        Host.Clock.Advance(TimeSpan.FromDays(3));
        Restart();
        Assert.Equal(key, GlobalData.DataEncryptKey);
        Assert.Equal(file, GlobalData.PlayerManagerFile);
        Assert.EndsWith(".txt", file);
        Assert.DoesNotContain('/', file);
        Assert.NotEqual(file, GlobalData.PlayerTemporaryManagerFile);
    }
}
