/*
 * Feeds store results into GameSDKListener and follows them to the account server, a dialog or a
 * native call. Callback and LoginResult build the text a store would send, a recording platform
 * notes the calls going back out, and Sent lists the requests that reached the test server. Many
 * tests open the wait overlay first, because each result, good or bad, has to end that wait. Login
 * results also pass through Windows.isLoginAndroid, which is clear at the start and makes the
 * listener ignore a result while it is set.
 */
using System.Collections.Generic;
using System.Linq;
using Quillan.Engine;
using Quillan.Tests.Net.Http;

namespace Quillan.Tests.Platform;

public sealed class PlatformCallbackTests : NetTest
{
    readonly RecordingPlatform native = new();
    readonly GameSDKListener listener;

    public PlatformCallbackTests()
    {
        Host.Provide<INativePlatform>(native);
        Debuger.serverid = (int)eServerId.Android1;
        new Node("Boot").Add<GameFrame>().IsTruthBattle = false;
        listener = GameSDKListener.Attach()!;
        // One fixed reply for all requests; these tests look at what is sent, and the last one
        // relies on this reply counting as a failed login.
        Server.Answer = _ => "cmdId=9001";
    }

    /// <summary>
    /// Goes through the same text form the desktop layer uses, so the listener's parsing is tested
    /// along with its handling.
    /// </summary>
    void Callback(int funcId, int ret, string data, string error = "") =>
        listener.OnSuperSDKCallback(DesktopPlatform.Callback(funcId, ret, data, error));

    void LoginResult(string data, int funcId = ZERAZ.FUNC_ID_SDK_LOGIN) => Callback(funcId, ZERAZ.FUNC_RET_SUCCESS, data);

    string[] Logins() => Sent().Where(text => text.StartsWith("cmdId=102&", System.StringComparison.Ordinal)).ToArray();

    /// <summary>
    /// Puts up the overlay a real login or payment would have left open, so a test can see whether
    /// the result closes it.
    /// </summary>
    void Waiting() => Windows.OpenWindow(WindowID.NetConnetWindow);

    /// <summary>
    /// Account and token are shared, and the rest differs by channel: OPPO sends baseStr as
    /// AndAccount and Sign as cpSign, while Huawei sends playerLevel as UserDataBaseId and ts as
    /// AndAccount.
    /// </summary>
    [Theory]
    [InlineData(ePlatform.Own, """{"UserId":"u1","Token":"t1"}""", "UserAccount=u1&UserPassword=t1&")]
    [InlineData(ePlatform.YYB, """{"yybplat":"2","Token":"t1","UserId":"u1","pf":"p","pf_key":"k"}""", "UserDataBaseId=2")]
    [InlineData(ePlatform.OPPO, """{"UserId":"u1","Token":"t1","Sign":"s9","baseStr":"b9"}""", "AndAccount=b9&cpSign=s9")]
    [InlineData(
        ePlatform.Huawei,
        """{"ts":"55","UserId":"u1","playerLevel":"3","Token":"t1","cpSign":"c9"}""",
        "UserDataBaseId=3&AndAccount=55&cpSign=c9"
    )]
    public void EachChannelsLoginGoesToTheAccountServerWithItsOwnValues(ePlatform channel, string data, string carried)
    {
        RecordingPlatform.OnChannel(channel);

        LoginResult(data);
        Settle();

        var login = Assert.Single(Logins());
        Assert.Contains("UserAccount=u1&UserPassword=t1", login);
        Assert.Contains(carried, login);
        Assert.Equal(HttpRequest.AccountServer, NetManager.Instance.curServerId);
    }

    [Fact]
    public void AChangeOfAccountReportedByTheStoreIsHandledAsALogin()
    {
        RecordingPlatform.OnChannel(ePlatform.Xiaomi);
        // With the flag set, the run already has its login, so the first change of account is
        // dropped. Clearing it lets the identical message through.
        Windows.isLoginAndroid = true;

        LoginResult("""{"UserId":"u2","Token":"t2"}""", ZERAZ.FUNC_ID_SDK_CHANGEACC);
        Host.Step();
        Assert.Empty(Logins());

        Windows.isLoginAndroid = false;
        LoginResult("""{"UserId":"u2","Token":"t2"}""", ZERAZ.FUNC_ID_SDK_CHANGEACC);
        Settle();
        Assert.Contains("UserAccount=u2", Assert.Single(Logins()));
    }

    /// <summary>
    /// The same result arrives twice. Xiaomi takes only the first, whereas VIVO sends a login for
    /// each.
    /// </summary>
    [Theory]
    [InlineData(ePlatform.Xiaomi, 1)]
    [InlineData(ePlatform.VIVO, 2)]
    public void OneLoginARunIsTakenExceptOnTheChannelsThatSendEachOne(ePlatform channel, int logins)
    {
        RecordingPlatform.OnChannel(channel);

        LoginResult("""{"UserId":"u1","Token":"t1"}""");
        Settle();
        LoginResult("""{"UserId":"u1","Token":"t1"}""");
        Host.Step();
        // The second result may send nothing, so this waits for an idle network instead of
        // expecting a request.
        Pump(() => NetManager.InFlight == 0);

        Assert.Equal(logins, Logins().Length);
    }

    /// <summary>
    /// Four ways to be unusable: text that is not JSON, a missing token, a YYB result whose yybplat
    /// is 1, and a complete result on the PC channel. The flag must stay clear in each case, or a
    /// later good login would be ignored.
    /// </summary>
    [Theory]
    [InlineData(ePlatform.Xiaomi, "not json")]
    [InlineData(ePlatform.Xiaomi, """{"UserId":"u1"}""")]
    [InlineData(ePlatform.YYB, """{"yybplat":"1","Token":"t","UserId":"u","pf":"p","pf_key":"k"}""")]
    [InlineData(ePlatform.PC, """{"UserId":"u1","Token":"t1"}""")]
    public void ALoginResultThatCannotBeUsedEndsTheWaitAndSendsNothing(ePlatform channel, string data)
    {
        RecordingPlatform.OnChannel(channel);
        Waiting();

        LoginResult(data);

        Assert.False(OverlayOpen);
        Assert.Equal(0, NetManager.InFlight);
        Assert.False(Windows.isLoginAndroid);
    }

    [Fact]
    public void ACallbackThatIsNotJsonChangesNothingAndEndsTheWait()
    {
        Waiting();

        listener.OnSuperSDKCallback("{funcId:2");
        // This one is valid JSON but carries no data, so it covers a login success that parses and
        // still has nothing to log in with.
        listener.OnSuperSDKCallback("""{"funcId":"2","ret":"0"}""");

        Assert.False(OverlayOpen);
        Assert.Equal(0, NetManager.InFlight);
    }

    [Fact]
    public void AGioneeLoginIsKeptUntilTheLoginWindowCanUseIt()
    {
        RecordingPlatform.OnChannel(ePlatform.Jinli);
        Waiting();

        LoginResult("""{"UserId":"g1","Token":"gt","Username":"Gin"}""");

        // The result is only stored in the listener's three fields; no request leaves until
        // JinliLogin sends them, with the name carried as AndAccount.
        Assert.Equal(("g1", "gt", "Gin"), (listener.jinliAcc, listener.jinliPas, listener.jinliName));
        Assert.Equal(0, NetManager.InFlight);
        Assert.False(OverlayOpen);

        listener.JinliLogin();
        Settle();
        Assert.Contains("UserAccount=g1&UserPassword=gt&AndAccount=Gin", Assert.Single(Logins()));
    }

    /// <summary>
    /// Pressing the dialog starts the manual login on Xiaomi. On YYB it clears the stored social
    /// choice instead and makes no native call, so the player can choose again.
    /// </summary>
    [Theory]
    [InlineData(ePlatform.Xiaomi, true)]
    [InlineData(ePlatform.YYB, false)]
    public void AFailedLoginShowsTheStoresMessageAndOffersTheLoginAgain(ePlatform channel, bool handLogin)
    {
        RecordingPlatform.OnChannel(channel);
        GlobalData.SetWeiXinOrQQLogin("QQ");
        Waiting();

        // For a login the message is read from the error field inside the data; a failed payment
        // carries it in the callback's own error value.
        Callback(ZERAZ.FUNC_ID_SDK_LOGIN, ZERAZ.FUNC_RET_FAILED, """{"error":"Store says no"}""");
        Assert.False(OverlayOpen);
        Assert.Equal("Store says no", Dialog());
        PressDialog();

        Assert.Equal(handLogin ? [ZERAZ.NativeHandLogin] : [], native.Methods);
        Assert.Equal(handLogin ? "QQ" : "", GlobalData.GetWeiXinOrQQLogin());
    }

    [Fact]
    public void AnOpenPaymentIsConfirmedByThePlayerBeforeTheInquiry()
    {
        // An unrealized payment first asks the player, and no request goes out until the dialog is
        // pressed. The inquiry then carries both numbers, orderId as OrderId and cpOrderId as
        // CpOrderId.
        Callback(ZERAZ.FUNC_ID_SDK_PAY, ZERAZ.FUNC_RET_UNREALIZED, """{"cpOrderId":"cp1","orderId":"o1","extraParam":""}""");
        Host.Step();
        Assert.Equal(UiText(GameSDKListener.OpenPaymentText), Dialog());
        Assert.Empty(Sent());

        NetAPI.getPayResult = 3;
        PressDialog();
        Settle();

        Assert.StartsWith("cmdId=1007&", Sent()[0]);
        Assert.Contains("OrderId=o1&CpOrderId=cp1", Sent()[0]);
    }

    [Fact]
    public void AFailedPaymentShowsTheStoresMessageAndAsksNothing()
    {
        Waiting();

        Callback(ZERAZ.FUNC_ID_SDK_PAY, ZERAZ.FUNC_RET_FAILED, "", "Card declined");
        Host.Step();

        Assert.Equal("Card declined", Dialog());
        Assert.False(OverlayOpen);
        Assert.Empty(Sent());
    }

    [Fact]
    public void ACancelledAppStorePurchaseKeepsNothing()
    {
        Waiting();

        listener.OnIAPCallback("cancle");

        Assert.False(OverlayOpen);
        // Nothing may have created the recharge data in this test, so a null counts as having no
        // receipts.
        Assert.Empty(ReChargeManager.Instance.curRechargeData?.Receipts ?? []);
        Assert.Empty(Sent());
    }

    [Fact]
    public void AnAppStoreReceiptIsKeptUntilCheckedAndNeverLogged()
    {
        Debuger.EnableLog = true;
        PlayerManager.Instance.curPlayerAccount = new PlayerAccount { UserAccount = "hero" };
        Server.Answer = _ => "cmdId=9009";

        // The fields are split by commas: the second, own1, is sent as IOSIAPSelfOrder and the
        // fifth as IOSIAPAppOrder. The whole text stays in Receipts, since this reply does not
        // confirm it.
        listener.OnIAPCallback("x,own1,2,T77,RECEIPTDATA");
        Settle();

        Assert.Single(ReChargeManager.Instance.curRechargeData!.Receipts.Values, "x,own1,2,T77,RECEIPTDATA");
        Assert.StartsWith("cmdId=1016&IOSIAPSelfOrder=own1&IOSIAPAppOrder=RECEIPTDATA", Sent()[0]);
        Assert.DoesNotContain(Host.Logged, entry => entry.Message.Contains("RECEIPTDATA"));
    }

    [Fact]
    public void ThePlatformHearsWhenPlayPausesAndResumes()
    {
        RecordingPlatform.OnChannel(ePlatform.Huawei);
        // Set before the pause so that the game counts as loaded when the pause and resume are
        // reported.
        TimeManager.Instance.IsLoadCSVEnd = true;
        Host.Step();

        Host.Pause(true);
        Host.Pause(false);

        // Pausing is reported as the end of play and resuming as its beginning, so the end comes
        // first.
        Assert.Equal([ZERAZ.NativeGameEnd, ZERAZ.NativeGameBegin], native.Methods);
    }

    /// <summary>
    /// Both rows use the Xiaomi channel and differ only in platform, so it is the platform that
    /// decides whether the login restarts.
    /// </summary>
    [Theory]
    [InlineData(GameApp.PlatformAndroid, true)]
    [InlineData(GameApp.PlatformPc, false)]
    public void AFailedAccountLoginRestartsTheChannelLoginOnlyOnAStoreBuild(string platform, bool restarts)
    {
        GameSettings.Current = GameSettings.Shipped with { IsTruthBattle = false, Platform = platform, Channel = (int)ePlatform.Xiaomi };
        GameEntry.Boot(GameSettings.Current);
        Host.Step();
        Debuger.serverid = (int)eServerId.Android1;

        // The account login is sent directly, without a store result, so a NativeLogin in the
        // record can only come from the restart after the failure dialog is pressed.
        NetAPI.UserLogin(null, "u1", "t1", "", "", "");
        Settle();
        PressDialog();

        Assert.Equal(restarts, native.Methods.Contains(ZERAZ.NativeLogin));
    }
}
