using System.Linq;
using Quillan.Engine;
using Quillan.Tests.Net.Http;
using Quillan.Tests.Platform;

namespace Quillan.Tests.Net.Commands;

/// <summary>A login on a store-channel build, where the account server names the game account the device is to play.</summary>
public sealed class StoreLoginTests : NetTest
{
    const string Known = "old";
    const string Named = "&userId=22&UserDataBaseId=db22&ServerID=5";
    const string Password = "&UserPassword=tok2";

    public StoreLoginTests()
    {
        Host.Provide<INativePlatform>(new RecordingPlatform());
        GameSettings.Current = GameSettings.Shipped with
        {
            IsTruthBattle = false,
            Platform = GameApp.PlatformAndroid,
            Channel = (int)ePlatform.Xiaomi,
        };
        GameEntry.Boot(GameSettings.Current);
        Host.Step();
        Debuger.serverid = (int)eServerId.Android1;
        PlayerManager.Instance.curPlayerAccount = new PlayerAccount
        {
            UserAccount = Known,
            UserPassword = "tok1",
            UserId = "11",
            UserDataBaseId = "db11",
        };
        GlobalData.SetAccount(Known);
    }

    bool NamingOpen => Windows.GetWindow(WindowID.LandingAndroidWindow) is { Active: true };

    bool Downloads => Sent().Any(text => text.StartsWith("cmdId=1004&UserAccount=u2&UserPassword=tok2", System.StringComparison.Ordinal));

    /// <summary>The account server's answer to the login, naming this test's own server as the account's game server.</summary>
    void AnswerLogin(string pairs) =>
        Server.Answer = request => request["cmdId"] == "102" ? "cmdId=6001&ServerUrl=" + Server.Servers.DefaultGame + pairs : "cmdId=9001";

    [Theory]
    // The account already on the device only picks its game server; a nameless one is also asked for its nickname.
    [InlineData("&UserAccount=old&IsNewAccount=1", Known, false, false)]
    [InlineData("&UserAccount=old&IsNewAccount=0", Known, true, false)]
    // Another account whose cool-down has run out replaces the local game and is remembered for the next start.
    [InlineData("&UserAccount=u2&IsNewAccount=1&LoadDataCoolTime=0", "u2", false, true)]
    [InlineData("&UserAccount=u2&IsNewAccount=0&LoadDataCoolTime=0", "u2", true, false)]
    public void The_account_server_decides_between_keeping_naming_and_replacing_the_local_game(
        string carried,
        string account,
        bool naming,
        bool downloads
    )
    {
        AnswerLogin(Named + Password + carried);

        NetAPI.UserLogin(null, "u2", "tok2", "", "", "");
        Settle();

        Assert.Equal(5, NetManager.Instance.curServerId);
        Assert.Equal(account, PlayerManager.Instance.curPlayerAccount!.UserAccount);
        Assert.Equal(account, GlobalData.GetAccount());
        Assert.Equal(naming, NamingOpen);
        Assert.Equal(downloads, Downloads);
    }

    [Theory]
    // Another account still cooling down is refused with its text; the server it names is kept for the next login.
    [InlineData(Named + Password + "&UserAccount=u2&IsNewAccount=1&LoadDataCoolTime=600", 576, 5)]
    // A reply lacking a value that a branch stores is a fault of the server and changes nothing at all.
    [InlineData(Named + "&UserAccount=u2&IsNewAccount=1&LoadDataCoolTime=0", ResultTexts.Default, HttpRequest.DefaultServer)]
    [InlineData(Named + Password + "&UserAccount=u2&IsNewAccount=1", ResultTexts.Default, HttpRequest.DefaultServer)]
    public void A_refused_or_incomplete_answer_keeps_the_account_on_the_device(string pairs, int text, int server)
    {
        AnswerLogin(pairs);

        NetAPI.UserLogin(null, "u2", "tok2", "", "", "");
        Settle();

        Assert.Equal(UiText(text), Dialog());
        Assert.Equal(server, NetManager.Instance.curServerId);
        Assert.Equal(Known, PlayerManager.Instance.curPlayerAccount!.UserAccount);
        Assert.Equal("db11", PlayerManager.Instance.curPlayerAccount.UserDataBaseId);
        Assert.Equal(Known, GlobalData.GetAccount());
        Assert.False(Downloads);
    }
}
