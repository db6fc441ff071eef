using System.IO;
using System.Linq;
using Quillan.Engine;
using Quillan.Tests.Net.Server;
using Quillan.Tests.Screens.Main;

namespace Quillan.Tests.Journey;

/// <summary>
/// Two accounts on one server and one device, by pointer alone: the first reads its own code; the second is refused its own
/// code and a code that would rewrite the request, enters the first's code for 50 diamonds and is offered no second entry;
/// back on the first account the first tier pays once, and the second tier waits for more players.
/// </summary>
public sealed class InvitationJourneyTests : HubTest
{
    const string Invite = "Top/Scroll View/Viewport/Content/Welfare";
    const string Window = "UIRoot/UIWin/InvitationCodeWindow/";
    const string Field = Window + "CodeInputGo/NameInputField";
    const string Submit = Window + "CodeInputGo/Yes";
    const string Owner = "hollowmere";
    const string Friend = "lampwright";
    const string Password = "tallow-and-wick";
    const int Candle = 10019;

    Quillan.Server.GameServer server = null!;
    int answers;

    InvitationCodeWindow Invitation => WindowManager.Instance.GetWindow<InvitationCodeWindow>(WindowID.InvitationCodeWindow)!;

    bool IsOpen(WindowID id) => WindowManager.Instance.GetWindow(id) is { Active: true };

    void Wait(System.Func<bool> done) => Assert.True(Pump(done, 20));

    int Answers() => System.Threading.Volatile.Read(ref answers);

    void Register(string account)
    {
        var done = false;
        NetAPI.UserRegiste(() => done = true, account, Password, account);
        Wait(() => done);
        WindowManager.Instance.CloseWindow(WindowID.SetWindow);
    }

    void LogInAs(string account)
    {
        var done = false;
        NetAPI.UserLogin(() => done = true, account, Password, "", "", "");
        Wait(() => done && NetManager.InFlight == 0);
        WindowManager.Instance.CloseWindow(WindowID.SetWindow);
    }

    // Opens the window from the hub and waits for the server's answer with the code and the count.
    void OpenInvitation()
    {
        if (IsOpen(WindowID.GuideWindow))
            Host.Tap("UIRoot/UIWin/GuideWindow/Guide/btn_close");
        var before = Answers();
        Tap(Invite);
        Wait(() => IsOpen(WindowID.InvitationCodeWindow) && Answers() > before && NetManager.InFlight == 0);
        Host.Step();
    }

    // Clears the field as a player does, key by key, and types the code.
    void Type(string code)
    {
        Host.Tap(Field);
        Host.PressKey(EngineKey.End);
        for (var typed = Invitation.Node.Get<InputField>("CodeInputGo/NameInputField").Text.Length; typed > 0; typed--)
            Host.PressKey(EngineKey.Backspace);
        Host.TypeText(code);
        Host.Step();
    }

    [Fact]
    public void A_code_entered_between_two_accounts_pays_the_friend_once_and_the_owner_s_tier_once()
    {
        server = OwnServer.Start(
            Path.Combine(DataFolder, "server", "quillan.db"),
            (_, _) => System.Threading.Interlocked.Increment(ref answers)
        );
        NetManager.Servers = NetServers.Loopback(server.Port);
        try
        {
            var hero = ReturningHero(25);
            GameApp.player = hero;
            Register(Owner);
            OpenHub();
            OpenInvitation();
            var ownerCode = Invitation.ShownCode;
            Assert.Matches("^[0-9A-Z]{7}$", ownerCode);
            Assert.Equal("0", Invitation.ShownCount);
            Host.Tap(Window + "Close");

            // The friend's account on the same device.
            Register(Friend);
            OpenInvitation();
            var friendCode = Invitation.ShownCode;
            Assert.NotEqual(ownerCode, friendCode);
            Assert.True(Invitation.CodeInputShown);

            // Its own code and a code that would add fields to the request are refused, and nothing is sent.
            var sent = Answers();
            Type(friendCode);
            Host.Tap(Submit);
            Assert.True(IsOpen(WindowID.TipWindow));
            Type("&UserAccount=" + Owner);
            Host.Tap(Submit);
            Assert.Equal(Localization.GetUIText(InvitationCodeWindow.BadCodeText), Dialog());
            PressDialog();
            Host.RunFor(0.5f);
            Assert.Equal(sent, Answers());

            // The owner's code, in lower case as a friend might type it: 50 diamonds and no field any more.
            var diamonds = hero.CP;
            Type(ownerCode.ToLowerInvariant());
            Host.Tap(Submit);
            Wait(() => IsOpen(WindowID.GetPropWindow));
            Assert.Equal(diamonds + 50, hero.CP);
            Assert.False(Invitation.CodeInputShown);
            WindowManager.Instance.CloseWindow(WindowID.GetPropWindow);
            Host.Tap(Window + "Close");
            OpenInvitation();
            Assert.False(Invitation.CodeInputShown);
            Host.Tap(Window + "Close");

            // The owner sees one player in; the first tier pays once and greys, the second is not earned yet.
            LogInAs(Owner);
            OpenInvitation();
            Assert.Equal("1", Invitation.ShownCount);
            (diamonds, var candles) = (GameApp.player!.CP, ItemManager.Instance.GetConfigItemCount(Candle));
            Host.Tap(Invitation.TierButtons[0]);
            Assert.True(IsOpen(WindowID.GetPropWindow));
            ConfirmRewards();
            Wait(() => Answers() > 0 && NetManager.InFlight == 0);
            Host.Step();
            Assert.Equal((diamonds + 50, candles + 5), (GameApp.player!.CP, ItemManager.Instance.GetConfigItemCount(Candle)));
            Assert.True(HomeManager.Instance.IsGetInvitationReward(1));
            WindowManager.Instance.CloseWindow(WindowID.TipWindow);
            Host.Tap(Invitation.TierButtons[0]);
            Assert.False(IsOpen(WindowID.GetPropWindow));
            Assert.Equal(diamonds + 50, GameApp.player!.CP);

            Host.Tap(Invitation.TierButtons[1]);
            ConfirmRewards();
            Assert.False(HomeManager.Instance.IsGetInvitationReward(2));
            Assert.Equal(diamonds + 50, GameApp.player!.CP);
        }
        finally
        {
            OwnServer.Stop(server);
        }
    }
}
