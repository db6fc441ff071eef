using System.IO;
using System.Linq;
using Quillan.Engine;
using Quillan.Server.Content;
using Quillan.Server.Data;
using Quillan.Tests.Net.Server;
using Quillan.Tests.Screens.Main;

namespace Quillan.Tests.Journey;

/// <summary>
/// A player's mailbox by pointer alone, against the game's own server: the welcome mails of a new account and mails of every
/// other kind are claimed one by one, a double tap takes one mail once, the last claim empties the box and puts out the hub's
/// dot, and a later opening brings nothing back.
/// </summary>
public sealed class MailJourneyTests : HubTest
{
    const string Email = "Top/Scroll View/Viewport/Content/Email";
    const string Window = "UIRoot/UIWin/EmailWindow/";
    const string AccountName = "lampwright";
    const string Password = "wick-and-tallow";
    const int Helmet = 1003;
    const int Elixir = 10013;
    const int Candle = 10019;
    const int VipGrowthItem = 5;
    const int SmallPack = 1;
    const int MonthCard = 7;
    const int Fund = 9;
    const int LuckyCat = 10;

    Quillan.Server.GameServer server = null!;

    EmailWindow Mail => WindowManager.Instance.GetWindow<EmailWindow>(WindowID.EmailWindow)!;

    bool IsOpen(WindowID id) => WindowManager.Instance.GetWindow(id) is { Active: true };

    void Wait(System.Func<bool> done) => Assert.True(Pump(done, 20));

    long UserId() => long.Parse(PlayerManager.Instance.curPlayerAccount!.UserId!, System.Globalization.CultureInfo.InvariantCulture);

    void Send(int kind, int config, int count, int bonus = 0) =>
        server.Database.Write(
            (connection, transaction) =>
                Mails.Add(
                    connection,
                    transaction,
                    UserId(),
                    new MailReward(kind, config, count),
                    new LocalText("From the keep", "来自要塞", "來自要塞"),
                    "20260105090000",
                    bonus
                )
        );

    void OpenMail()
    {
        if (IsOpen(WindowID.GuideWindow))
            Host.Tap("UIRoot/UIWin/GuideWindow/Guide/btn_close");
        Tap(Email);
        Wait(() => IsOpen(WindowID.EmailWindow) && NetManager.InFlight == 0 && (Mail.listAllEmail.Count > 0 || Mail.ShowsEmptyNote));
        Host.Step();
    }

    // Claims the first row by its button and waits for the server's confirmation and the success tip.
    void ClaimFirst()
    {
        var mails = Mail.listAllEmail.Count;
        Host.Tap(Mail.Rows[0].btnGet.Child("Button"));
        Wait(() => Mail.listAllEmail.Count == mails - 1);
        Host.Step();
        WindowManager.Instance.CloseWindow(WindowID.TipWindow);
    }

    [Fact]
    public void Mail_of_every_kind_is_claimed_once_and_the_empty_box_stays_empty()
    {
        server = OwnServer.Start(Path.Combine(DataFolder, "server", "quillan.db"));
        NetManager.Servers = NetServers.Loopback(server.Port);
        try
        {
            var hero = ReturningHero();
            GameApp.player = hero;
            var registered = false;
            NetAPI.UserRegiste(() => registered = true, AccountName, Password, "Lampwright");
            Wait(() => registered);
            WindowManager.Instance.CloseWindow(WindowID.SetWindow);
            Send(EmailData.KindEquipment, Helmet, 1);
            Send(EmailData.KindItem, Elixir, 3);
            Send(EmailData.KindItem, VipGrowthItem, 30);
            Send(EmailData.KindPurchase, SmallPack, 0, bonus: 1);
            Send(EmailData.KindPurchase, SmallPack, 0, bonus: 1);
            Send(EmailData.KindPurchase, MonthCard, 0);
            Send(EmailData.KindPurchase, Fund, 0);
            Send(EmailData.KindPurchase, LuckyCat, 0);
            Send(EmailData.KindActivityPurchase, 1, 2);

            OpenHub();
            Wait(() => Shown(Email + "/Point"));
            OpenMail();
            Assert.Equal(12, Mail.listAllEmail.Count);
            Assert.False(Mail.ShowsEmptyNote);

            // The welcome gold, taken by a double tap: one claim goes out and the gold comes once.
            var gold = hero.Gold;
            var button = PointerPlay.CenterOf(Mail.Rows[0].btnGet.Child("Button"));
            Host.Input.TapAt(button);
            Host.Input.TapAt(button);
            Host.Step();
            Wait(() => Mail.listAllEmail.Count == 11);
            Host.RunFor(0.5f);
            Assert.Equal(gold + 2000, hero.Gold);
            Assert.Equal(11, Mail.listAllEmail.Count);
            WindowManager.Instance.CloseWindow(WindowID.TipWindow);

            var diamonds = hero.CP;
            ClaimFirst();
            Assert.Equal(diamonds + 100, hero.CP);
            var candles = ItemManager.Instance.GetConfigItemCount(Candle);
            ClaimFirst();
            Assert.Equal(candles + 5, ItemManager.Instance.GetConfigItemCount(Candle));
            ClaimFirst();
            Assert.Contains(EquipmentManager.Instance.BagEquipmentList, piece => piece.configID == Helmet);
            var elixirs = ItemManager.Instance.GetConfigItemCount(Elixir);
            ClaimFirst();
            Assert.Equal(elixirs + 3, ItemManager.Instance.GetConfigItemCount(Elixir));
            var recharge = ReChargeManager.Instance;
            var growth = recharge.curRechargeData?.VipGrowth ?? 0;
            ClaimFirst();
            Assert.Equal(growth + 30, recharge.curRechargeData!.VipGrowth);

            // The first pack bought by mail counts twice with its bonus; the second once.
            diamonds = hero.CP;
            ClaimFirst();
            Assert.Equal(diamonds + 120, hero.CP);
            Assert.True(recharge.IsHadFirstCharge(SmallPack));
            ClaimFirst();
            Assert.Equal(diamonds + 180, hero.CP);

            // The month card brings its diamonds, gold and candles; the fund and the cat are recorded.
            (diamonds, gold, candles) = (hero.CP, hero.Gold, ItemManager.Instance.GetConfigItemCount(Candle));
            ClaimFirst();
            Assert.Equal(
                (diamonds + 100, gold + 10000, candles + 5),
                (hero.CP, hero.Gold, ItemManager.Instance.GetConfigItemCount(Candle))
            );
            Assert.NotEqual("", recharge.curRechargeData.MonthCardEndTime);
            ClaimFirst();
            Assert.NotEqual("", recharge.curRechargeData.FundTime);
            ClaimFirst();
            Assert.NotEqual("", recharge.curRechargeData.CatTime);
            // Five purchases, each recorded under its own sending time.
            Assert.Equal(5, recharge.curRechargeData.Payments.Count);

            // The activity purchase is the last: the box is empty and the hub's dot goes out.
            ClaimFirst();
            Assert.Empty(Mail.listAllEmail);
            Assert.True(Mail.ShowsEmptyNote);
            Assert.DoesNotContain(Mail.Rows, row => row.Node.Active);
            Host.Tap(Window + "Close");
            Assert.False(Shown(Email + "/Point"));

            // Opened again, the box is still empty and nothing is given twice.
            PlayerManager.Instance.SaveAllData();
            (gold, diamonds) = (hero.Gold, hero.CP);
            OpenMail();
            Assert.True(Mail.ShowsEmptyNote);
            Assert.Equal((gold, diamonds), (GameApp.player!.Gold, GameApp.player.CP));
        }
        finally
        {
            OwnServer.Stop(server);
        }
    }
}
