/*
 * Checks what ZERAZ asks of the native platform on each store channel. A RecordingPlatform takes
 * the platform's place in Host and notes each call with its arguments. Tests choose the channel
 * first, because ZERAZ branches on it, then make one call and compare the recorded methods, the
 * waiting overlay, the dialogs and the stored order. Much of this guards one rule: a wait overlay
 * may stay open only when a native call was sent whose answer can close it.
 */
using System.Linq;
using Quillan.Engine;
using Quillan.Tests.UI;

namespace Quillan.Tests.Platform;

public sealed class NativeCallTests : WindowTest
{
    readonly RecordingPlatform native = new();

    public NativeCallTests()
    {
        // Provided before a test body runs, so calls made through ZERAZ land in this recorder.
        Host.Provide<INativePlatform>(native);
        // The server id takes part in the decision to send: with Google the manual re-login sends
        // nothing, so the tests start from an Android id.
        Debuger.serverid = (int)eServerId.Android1;
    }

    bool OverlayOpen => Windows.GetWindow(WindowID.NetConnetWindow) is { Active: true };

    /// <summary>
    /// Reads the message panel, Content02, and gives an empty string when no dialog is active, so a
    /// test can compare without a null check. The quit question sits in Content01 and is read
    /// separately.
    /// </summary>
    string Dialog() =>
        Windows.GetWindow<SetWindow>(WindowID.SetWindow) is { Active: true } dialog
            ? dialog.Node.Get<Engine.Label>("Mission/Content02/Text").Text
            : "";

    /// <summary>
    /// The choice travels as a number, 1 for QQ and 2 for WeiXin. The other channels make the same
    /// call with no arguments.
    /// </summary>
    [Theory]
    [InlineData(ePlatform.YYB, "QQ", new[] { 1 })]
    [InlineData(ePlatform.YYB, "WeiXin", new[] { 2 })]
    [InlineData(ePlatform.Xiaomi, "", new int[0])]
    [InlineData(ePlatform.PC, "", new int[0])]
    public void TheChannelLoginSendsTheSocialChoiceOnlyOnTheTencentChannel(ePlatform channel, string choice, int[] sent)
    {
        RecordingPlatform.OnChannel(channel);
        GlobalData.SetWeiXinOrQQLogin(choice);
        // Set beforehand so the last assertion proves that a login clears it, which lets the role
        // be reported again.
        Windows.IsSendRoleInfo = true;

        ZERAZ.SDK_Login();

        var call = Assert.Single(native.Calls);
        Assert.Equal(ZERAZ.NativeLogin, call.Method);
        Assert.Equal(sent, call.Args.Cast<int>().ToArray());
        Assert.True(OverlayOpen);
        Assert.False(Windows.IsSendRoleInfo);
    }

    /// <summary>
    /// The Own channel has no store login to call, and YYB without a social choice has nothing to
    /// send. No answer would come to close the overlay, so the login must close it itself.
    /// </summary>
    [Theory]
    [InlineData(ePlatform.Own, "")]
    [InlineData(ePlatform.YYB, "")]
    public void ALoginThatAsksNothingClosesItsOverlayAtOnce(ePlatform channel, string choice)
    {
        RecordingPlatform.OnChannel(channel);
        GlobalData.SetWeiXinOrQQLogin(choice);

        ZERAZ.SDK_Login();

        Assert.Empty(native.Calls);
        Assert.False(OverlayOpen);
    }

    /// <summary>
    /// The channel and the server id can each stop the call. isLoginAndroid is cleared in all three
    /// rows, since a login result is ignored while it is set; the overlay stays open only in the
    /// row that really sends.
    /// </summary>
    [Theory]
    [InlineData(ePlatform.Xiaomi, (int)eServerId.Android1, true)]
    [InlineData(ePlatform.Own, (int)eServerId.Android1, false)]
    [InlineData(ePlatform.Xiaomi, (int)eServerId.Google, false)]
    public void AManualReLoginAcceptsTheNextResultAndNeverLeavesAnOverlayNobodyCloses(ePlatform channel, int server, bool sends)
    {
        RecordingPlatform.OnChannel(channel);
        Debuger.serverid = server;
        Windows.isLoginAndroid = true;

        ZERAZ.SDK_HandLogin();

        Assert.False(Windows.isLoginAndroid);
        Assert.Equal(sends ? [ZERAZ.NativeHandLogin] : [], native.Methods);
        Assert.Equal(sends, OverlayOpen);
    }

    /// <summary>
    /// OPPO takes the price in hundredths, so 6 is sent as 600, while Xiaomi and PC get it
    /// unchanged. With StoryLock on, the real price is replaced by 0.1, which OPPO receives as 10.
    /// </summary>
    [Theory]
    [InlineData(ePlatform.OPPO, 6f, false, 600f)]
    [InlineData(ePlatform.Xiaomi, 6f, false, 6f)]
    [InlineData(ePlatform.OPPO, 6f, true, 10f)]
    [InlineData(ePlatform.Xiaomi, 6f, true, 0.1f)]
    [InlineData(ePlatform.PC, 30f, false, 30f)]
    public void AStorePaymentSendsThePriceInTheStoresUnit(ePlatform channel, float price, bool testPayments, float expected)
    {
        RecordingPlatform.OnChannel(channel);
        Debuger.StoryLock = testPayments;

        ZERAZ.SDK_Pay("Pack", price, "1", "2", "cp9", 1);

        var call = Assert.Single(native.Calls);
        Assert.Equal(ZERAZ.NativePay, call.Method);
        Assert.Equal(new object[] { "Pack", expected, "1", "2", "cp9", 1 }, call.Args);
        // The order is remembered when the payment is asked for, before any result is known.
        Assert.Equal("cp9", ReChargeManager.Instance.lastRechargeOrder);
    }

    /// <summary>
    /// On these channels the order text is kept whole, commas included, and the recharge file is
    /// written, although no native call is made.
    /// </summary>
    [Theory]
    [InlineData(ePlatform.VIVO)]
    [InlineData(ePlatform.Bilibili)]
    [InlineData(ePlatform.MeiZu)]
    public void TheStoresThatPayByTheirOwnMeansKeepTheOrderAndAskNothing(ePlatform channel)
    {
        RecordingPlatform.OnChannel(channel);

        ZERAZ.SDK_Pay("Pack", 6, "1", "2", "cp9,key,n1", 1);

        Assert.Empty(native.Calls);
        Assert.Equal("cp9,key,n1", ReChargeManager.Instance.lastRechargeOrder);
        Assert.NotNull(LocalArchive.ReadJson(GlobalData.PlayerRechargeFile));
    }

    [Fact]
    public void ThePublishersOwnChannelHasNoStorePayment()
    {
        RecordingPlatform.OnChannel(ePlatform.Own);

        ZERAZ.SDK_Pay("Pack", 6, "1", "2", "cp9", 1);

        Assert.Equal("功能暂未开放", Dialog());
        Assert.Empty(native.Calls);
        // The payment is turned down with a dialog before any order is remembered, so no unpaid
        // order is left behind.
        Assert.Equal("", ReChargeManager.Instance.lastRechargeOrder);
    }

    /// <summary>
    /// The first report sets a flag that silences the second, even though the level has changed
    /// from 12 to 13. SDK_Login clears the flag, so VIVO counts 1 and then 2, while Xiaomi stays at
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(ePlatform.VIVO, 1)]
    [InlineData(ePlatform.Xiaomi, 0)]
    public void TheRoleIsReportedOnceALoginAndOnlyToVivo(ePlatform channel, int reports)
    {
        RecordingPlatform.OnChannel(channel);
        ZERAZ.SendRoleInfo("7", "12", "Ash", "1", "East");
        ZERAZ.SendRoleInfo("7", "13", "Ash", "1", "East");
        Assert.Equal(reports, native.Methods.Count(m => m == ZERAZ.NativeRoleInfo));

        // On VIVO this login is recorded as a native call too, which is why reports are counted by
        // method name and not by the total.
        ZERAZ.SDK_Login();
        ZERAZ.SendRoleInfo("7", "13", "Ash", "1", "East");

        Assert.Equal(reports * 2, native.Methods.Count(m => m == ZERAZ.NativeRoleInfo));
        if (reports > 0)
            Assert.Equal(new object[] { "7", "13", "Ash", "1", "East" }, native.Calls.Last().Args);
    }

    [Theory]
    [InlineData(ePlatform.Huawei, 4)]
    [InlineData(ePlatform.Xiaomi, 0)]
    public void PlayTimeIsReportedOnlyToHuawei(ePlatform channel, int reports)
    {
        RecordingPlatform.OnChannel(channel);

        ZERAZ.LoginSuccess();
        ZERAZ.GameBegin();
        ZERAZ.GameOn();
        ZERAZ.GameEnd();

        Assert.Equal(reports, native.Calls.Count);
        // The order of the four reports matters as well as their number, since the recorded list
        // is compared element by element.
        if (reports > 0)
            Assert.Equal([ZERAZ.NativeLoginSuccess, ZERAZ.NativeGameBegin, ZERAZ.NativeGameOn, ZERAZ.NativeGameEnd], native.Methods);
    }

    /// <summary>
    /// VIVO and MeiZu have an exit call of their own and Huawei is told that play ended; PC has
    /// neither, so null stands for asking the player. No row may quit at once.
    /// </summary>
    [Theory]
    [InlineData(ePlatform.VIVO, ZERAZ.NativeLoginOut)]
    [InlineData(ePlatform.MeiZu, ZERAZ.NativeLoginOut)]
    [InlineData(ePlatform.Huawei, ZERAZ.NativeGameEnd)]
    [InlineData(ePlatform.PC, null)]
    public void TheBackKeyUsesTheStoresExitOrAsksFirst(ePlatform channel, string? sent)
    {
        RecordingPlatform.OnChannel(channel);

        ZERAZ.LoginOut();

        Assert.Equal(sent is null ? [] : [sent], native.Methods);
        var asked = Windows.GetWindow<SetWindow>(WindowID.SetWindow) is { Active: true } dialog
            ? dialog.Node.Get<Engine.Label>("Mission/Content01/Text").Text
            : "";
        Assert.Equal(sent is null ? UiText(ZERAZ.QuitQuestionText) : "", asked);
        Assert.False(Host.QuitRequested);
    }

    [Fact]
    public void ConfirmingTheQuitStampsTheOfflineRewardOnlyFromARun()
    {
        RecordingPlatform.OnChannel(ePlatform.PC);
        // The stamp is written into this object, so it must exist before the quit, and InMapScene
        // marks the player as being in a run.
        ReChargeManager.Instance.curRechargeData = new RechargeData();
        PlayerManager.Instance.InMapScene = true;

        ZERAZ.LoginOut();
        Host.Tap("UIRoot/UIWin/SetWindow/Mission/Content01/GreenButton/Button");

        Assert.True(Host.QuitRequested);
        Assert.NotEqual("", ReChargeManager.Instance.curRechargeData!.lastLoginTime);
    }

    [Fact]
    public void TheAliPayOrderTextIsSentButNeverLogged()
    {
        // Logging has to be on, or the check for the missing signature would pass on an empty log.
        // The order number cp9 must appear, which proves the call was logged without its signed
        // text.
        Debuger.EnableLog = true;

        ZERAZ.AliPay("partner=2088&sign=SECRETSIGN", 6, "cp9");

        Assert.Equal(new object[] { "partner=2088&sign=SECRETSIGN", 6, "cp9" }, Assert.Single(native.Calls).Args);
        Assert.DoesNotContain(Host.Logged, entry => entry.Message.Contains("SECRETSIGN"));
        Assert.Contains(Host.Logged, entry => entry.Message.Contains("cp9"));
    }

    /// <summary>
    /// Type 1 is named after its first Num, so [60, 6] gives "60" and an empty Num gives an empty
    /// name. Type 7 is told apart by id: 17 has a product and 22 has none.
    /// </summary>
    [Theory]
    [InlineData(4, 1, new[] { 680 }, "128funds")]
    [InlineData(5, 2, new[] { 300 }, "month30")]
    [InlineData(6, 3, new[] { 980 }, "extreme98")]
    [InlineData(8, 4, new[] { 1 }, "gamecat")]
    [InlineData(7, 17, new[] { 1 }, "game3six")]
    [InlineData(7, 22, new[] { 1 }, "")]
    [InlineData(1, 9, new[] { 60, 6 }, "60")]
    [InlineData(1, 10, new int[0], "")]
    public void EveryChargeRowNamesItsAppStoreProduct(int type, int id, int[] num, string product)
    {
        var row = new ChargeConfig
        {
            id = id,
            Type = type,
            Num = num,
        };

        Assert.Equal(product, ZERAZ.AppStoreProduct(row));
    }
}
