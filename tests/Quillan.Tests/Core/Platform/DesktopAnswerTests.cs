using System;
using System.Collections.Generic;
using System.Linq;
using Quillan.Engine;
using Quillan.Tests.Net.Http;

namespace Quillan.Tests.Platform;

/// <summary>The desktop layer answers the native calls as a store's layer would, through the listener on the boot object.</summary>
public sealed class DesktopAnswerTests : NetTest
{
    public DesktopAnswerTests()
    {
        Debuger.serverid = (int)eServerId.Android1;
        new Node("Boot").Add<GameFrame>().IsTruthBattle = false;
        GameSDKListener.Attach();
        Host.Step();
    }

    [Theory]
    [InlineData(ePlatform.Xiaomi, "")]
    [InlineData(ePlatform.YYB, "WeiXin")]
    [InlineData(ePlatform.Huawei, "")]
    public void AChannelLoginIsAnsweredWithThisInstallationsUserAndReachesTheAccountServer(ePlatform channel, string social)
    {
        RecordingPlatform.OnChannel(channel);
        GlobalData.SetWeiXinOrQQLogin(social);

        ZERAZ.SDK_Login();

        // The answer and the request it sets off take several frames, so frames are pumped until
        // the login shows up at the server.
        Assert.True(Pump(() => Server.Received.Any(text => text.StartsWith("cmdId=102&", StringComparison.Ordinal))));
        var login = Sent().First(text => text.StartsWith("cmdId=102&", StringComparison.Ordinal));
        // The account is "pc" plus the first 12 characters of the device identifier, so one
        // installation logs in as the same user each time.
        Assert.Contains("UserAccount=pc" + ZERAZ.Native.DeviceUniqueIdentifier[..12], login);
        Assert.True(Windows.isLoginAndroid);
    }

    [Fact]
    public void AStoresExitIsAnsweredWithTheExitMessage()
    {
        RecordingPlatform.OnChannel(ePlatform.VIVO);

        ZERAZ.LoginOut();
        // The exit answer takes effect through the frame loop, so one frame must pass before the
        // quit request is checked.
        Host.Step();

        Assert.True(Host.QuitRequested);
    }

    [Fact]
    public void TheCallsWithNothingToAnswerAreTakenQuietly()
    {
        RecordingPlatform.OnChannel(ePlatform.VIVO);
        var heard = new List<string>();
        // Hooked up after the channel is set, so only entries caused by the calls below are
        // collected; the two frames leave room for a late answer.
        Log.Written += entry => heard.Add(entry.ToString());

        ZERAZ.SetSDKMenuBtnState(true);
        ZERAZ.SendRoleInfo("1", "12", "Wren", "1", "Ashfall");
        Host.Step();
        Host.Step();

        Assert.Empty(heard);
    }
}
