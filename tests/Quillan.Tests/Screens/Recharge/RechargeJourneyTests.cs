using System;
using System.IO;
using System.Linq;
using Quillan.Engine;
using Quillan.Server;
using Quillan.Tests.Net.Http;
using Quillan.Tests.Net.Server;
using Quillan.Tests.Screens.Main;

namespace Quillan.Tests.Screens.Recharge;

/// <summary>
/// Purchases by pointer from the hub, against the game's own server and the desktop's sandbox store: bought, cancelled, and
/// paid with the game killed before the credit arrived, in the default build (the Google-store build, whose store keeps a
/// receipt) and in a channel build (whose order is asked about again at the next start).
/// </summary>
public sealed class RechargeJourneyTests : HubTest, IDisposable
{
    const string DialogPath = "UIRoot/UIWin/SetWindow/Mission/Content01/";
    const int Pack = 2;
    const int PackDiamonds = 300;

    readonly GameServer own;
    readonly int start;
    eServerId build = eServerId.Google;
    Player hero = null!;

    public RechargeJourneyTests()
    {
        own = OwnServer.Start(Path.Combine(DataFolder, "server", "quillan.db"));
        Boot();
        PlayerManager.Instance.LoadData(false);
        hero = ReturningHero();
        start = hero.CP;
    }

    /// <summary>What a start of the game sets up: the servers, the boot object with its platform listener.</summary>
    void Boot()
    {
        NetManager.Servers = NetServers.Loopback(own.Port);
        var boot = new Node("Boot").Add<GameFrame>();
        boot.IsTruthBattle = false;
        boot._serverId = build;
        Debuger.serverid = (int)build;
        GameSDKListener.Attach();
    }

    /// <summary>The game is killed and started again on the same data folder; the hero comes back from its files.</summary>
    void KillAndStart()
    {
        Restart();
        Assets.Mount(new FolderSource(Path.Combine(RepositoryRoot, "content", "screens")));
        LoadTables();
        Debuger.language = eLanguage.English;
        Boot();
        PlayerManager.Instance.LoadData(false);
        hero = Player.Create()!;
        hero.OnInitPlayerConfig();
        if (build != eServerId.Google)
            SignIn();
    }

    /// <summary>A channel build: a registered account whose real name is verified, as a channel order asks.</summary>
    void UseChannelBuild()
    {
        build = eServerId.Android1;
        Boot();
        var registered = false;
        NetAPI.UserRegiste(() => registered = true, Account, Password, "Wren");
        Assert.True(Pump(() => registered && NothingPending()));
        SignIn();
    }

    static void SignIn()
    {
        PlayerManager.Instance.curPlayerAccount ??= new PlayerAccount { UserAccount = Account, UserPassword = Password };
        var profile = PlayerManager.Instance.curPlayerData!;
        profile.RealNameState = PlayerData.VerifiedAdult;
        profile.RealNameAge = AdultAge;
    }

    const int AdultAge = 30;
    const string Account = "wren.ashby";
    const string Password = "lantern-42";

    static WindowManager Screens => WindowManager.Instance;

    /// <summary>The hub of the host now running, which a restart replaced.</summary>
    void OpenHubAgain()
    {
        Screens.OpenWindow(WindowID.MainWindow);
        Host.Step();
    }

    RechargeWindow List => Screens.GetWindow<RechargeWindow>(WindowID.RechargeWindow)!;

    RechargeItem Row(int charge) => List.Rows.First(row => row.Offer!.Row.id == charge);

    RechargeData Record => ReChargeManager.Instance.curRechargeData!;

    /// <summary>From the hub's recharge button to the sandbox store's question about the pack.</summary>
    void OrderPack()
    {
        OpenHub();
        Tap("Top/Recharge/RechargeButton");
        Assert.True(List.Active);
        Host.Tap(Row(Pack).Node.Child("Buy"));
        Assert.True(Pump(() => Screens.GetWindow(WindowID.SetWindow) is { Active: true }));
        Assert.Contains("No real money", Screens.GetWindow(WindowID.SetWindow)!.Node.Get<Label>("Mission/Content01/Text").Text);
    }

    bool NothingPending() => NetManager.InFlight == 0;

    [Fact]
    public void A_pack_bought_from_the_hub_is_credited_once_with_its_first_purchase_doubling()
    {
        OrderPack();
        Host.Tap(DialogPath + "GreenButton/Button");

        Assert.True(Pump(() => hero.CP == start + 2 * PackDiamonds && NothingPending()));
        Assert.Empty(Record.Receipts);
        Assert.Equal(60, Record.VipGrowth);
        // The list is drawn again: the pack's first-purchase note is gone.
        Assert.Equal("", Row(Pack).Node.Get<Label>("First").Text);

        // The same confirmation once more (a retry that crossed the first answer) is only acknowledged.
        var order = Record.CreditedOrders.Single();
        GameSDKListener.Current!.GetRecharge("2", "", ["2", order, "1", "token"]);
        Assert.True(Pump(NothingPending));
        Assert.Equal(start + 2 * PackDiamonds, hero.CP);
    }

    [Fact]
    public void A_cancelled_purchase_keeps_nothing_and_credits_nothing_even_after_a_restart()
    {
        OrderPack();
        Host.Tap(DialogPath + "RedButton/Button");
        Host.RunFor(0.5f);

        Assert.Equal(start, hero.CP);
        Assert.Empty(Record.Receipts);

        KillAndStart();
        OpenHubAgain();
        Host.RunFor(2f);
        Assert.True(Pump(NothingPending));
        Assert.Equal(start, hero.CP);
    }

    [Fact]
    public void A_purchase_paid_before_the_game_was_killed_is_credited_once_at_the_next_start()
    {
        OrderPack();
        Host.Tap(DialogPath + "GreenButton/Button");
        // The store's answer arrives and its receipt is kept; the game dies before the server's check comes back.
        Assert.True(Pump(() => ReChargeManager.Instance.curRechargeData?.Receipts.Count == 1, pause: false));
        Assert.Equal(start, hero.CP);

        KillAndStart();
        Assert.Single(Record.Receipts);
        Assert.Equal(start, hero.CP);
        OpenHubAgain();
        Assert.True(Pump(() => hero.CP == start + 2 * PackDiamonds && Record.Receipts.Count == 0 && NothingPending()));

        // Started once more: nothing is left to credit, and the diamonds were kept.
        KillAndStart();
        Assert.Equal(start + 2 * PackDiamonds, hero.CP);
        OpenHubAgain();
        Host.RunFor(2f);
        Assert.True(Pump(NothingPending));
        Assert.Equal(start + 2 * PackDiamonds, hero.CP);
    }

    [Fact]
    public void In_a_channel_build_a_cancelled_order_is_forgotten_and_a_paid_one_is_credited_once_after_a_kill()
    {
        UseChannelBuild();
        OrderPack();
        Host.Tap(DialogPath + "RedButton/Button");
        Host.RunFor(0.5f);
        Assert.Equal("", ReChargeManager.Instance.lastRechargeOrder);
        Assert.Equal(start, hero.CP);

        // Paid in the store; the game dies before it hears the store's answer.
        Host.Tap("UIRoot/UIWin/RechargeWindow/Frame/Close");
        Host.RunFor(3.1f);
        OrderPack();
        var order = ReChargeManager.Instance.lastRechargeOrder;
        Assert.NotEqual("", order);
        Host.Tap(DialogPath + "GreenButton/Button");
        Assert.Equal(start, hero.CP);

        KillAndStart();
        Assert.Equal(order, ReChargeManager.Instance.lastRechargeOrder);
        OpenHubAgain();
        Assert.True(
            Pump(() => hero.CP == start + 2 * PackDiamonds && ReChargeManager.Instance.lastRechargeOrder == "" && NothingPending())
        );

        KillAndStart();
        OpenHubAgain();
        Host.RunFor(2f);
        Assert.True(Pump(NothingPending));
        Assert.Equal(start + 2 * PackDiamonds, hero.CP);
    }

    [Fact]
    public void The_weeks_activity_sells_its_offers_and_hands_over_a_purchase_that_came_by_mail_by_its_collect_button()
    {
        const int Gift = 16;
        OpenHub();
        Assert.True(Pump(() => Shown("Top/Recharge/RechargeActivities") && NothingPending()));
        var activity = Screens.PayActID;
        Tap("Top/Recharge/RechargeActivities");
        var list = Screens.GetWindow<RechargeWindow>(WindowID.LineActivitiesWindow)!;
        Assert.True(Pump(() => list.Rows.Count == 3 && NothingPending()));
        Assert.Equal([Pack, Gift, 17], list.Rows.Select(row => row.Offer!.Row.id));

        // The gift package, entry 2, bought in the sandbox store: its diamonds come at once and nothing waits.
        Host.Tap(list.Rows[1].Node.Child("Buy"));
        Assert.True(Pump(() => Screens.GetWindow(WindowID.SetWindow) is { Active: true }));
        Host.Tap(DialogPath + "GreenButton/Button");
        Assert.True(Pump(() => hero.CP == start + 60 && NothingPending()));
        var bought = Record.Activities.Single(a => a.ActivityId == activity).Entries[2];
        Assert.Equal((1, 1), (bought.BuyTimes, bought.RewardTimes));
        Assert.False(Hub.Node.Child("Top/Recharge/RechargeActivities/Point").Active);

        // The pack, entry 1, paid for elsewhere and announced by mail: the dot lights and the row offers to collect it.
        ReChargeManager.Instance.SaveActivityRecharge(activity, 1, true, "20261229080000");
        RechargeScreens.Refresh();
        Assert.True(Hub.Node.Child("Top/Recharge/RechargeActivities/Point").Active);
        Assert.Equal("Collect", list.Rows[0].Node.Get<Label>("Buy/Text1").Text);
        CloseRewards();
        Host.Tap(list.Rows[0].Node.Child("Buy"));
        Assert.Equal(start + 60 + PackDiamonds, hero.CP);
        Assert.False(Hub.Node.Child("Top/Recharge/RechargeActivities/Point").Active);
        Assert.NotEqual("Collect", list.Rows[0].Node.Get<Label>("Buy/Text1").Text);
    }

    /// <summary>Confirms the reward windows that a credit opened, so the list is under the pointer again.</summary>
    void CloseRewards()
    {
        for (var i = 0; i < 3 && RewardConfirm.Press(Host); i++) { }
    }

    public new void Dispose()
    {
        OwnServer.Stop(own);
        base.Dispose();
    }
}
