using System.IO;
using System.Linq;
using Quillan.Engine;
using Quillan.Profiles;
using Quillan.Tests.Net.Server;
using Quillan.Tests.Screens.Daily;

namespace Quillan.Tests.Journey;

/// <summary>
/// The daily window's event tab against the game's own server: the hub's query opens the event, the tab lists the server's
/// entries on the shipped maps with their enters and purchases, a bought enter is paid at the server's price, and entering
/// starts the entry's first map and counts the enter.
/// </summary>
public sealed class DailyEventJourneyTests : DailyTest
{
    const int FirstEntryMap = 100001;
    const int SecondEntryMap = 100004;
    const int FirstEntryPrice = 50;

    [Fact]
    public void The_games_own_server_opens_the_event_and_its_entries_are_bought_and_entered_by_pointer()
    {
        var hero = OpenDailyOn(GameProfile.Middle);
        var server = OwnServer.Start(Path.Combine(DataFolder, "server", "quillan.db"));
        try
        {
            NetManager.Servers = NetServers.Loopback(server.Port);
            Windows.IsOpenDailyActivity = false;
            NetAPI.GetDailyActivity(null);
            Assert.True(Pump(() => Windows.IsOpenDailyActivity && NetManager.InFlight == 0));

            Host.Tap(DailyPath + "2/Button");
            Assert.True(Pump(() => Daily.ShownRows.Count() == 2 && NetManager.InFlight == 0));
            Host.Step();
            var rows = Daily.ShownRows.ToList();
            Assert.True(Daily.curActivityId > 0);
            Assert.Equal([FirstEntryMap, SecondEntryMap], rows.Select(row => row.mapConfigs![0].id));
            Assert.All(rows, row => Assert.Equal(DailyDungeons.Difficulties, row.mapConfigs!.Count));
            Assert.Equal((2, true, 1, true), (rows[0].Left, rows[0].BuyShown, rows[1].Left, rows[1].BuyShown));
            Assert.False(Daily.Node.Child("NoDailyActive/NoDailyActive").Active);
            Assert.NotEqual("", rows[0].Node.Get<Label>("Text09").Text);

            // One more enter for the first entry, at the server's price; its purchases are then used up.
            var diamonds = hero.CP;
            TapRow(rows[0], "Buy");
            ConfirmDialog();
            Assert.Equal((diamonds - FirstEntryPrice, 3), (hero.CP, rows[0].Left));
            TapRow(rows[0], "Buy");
            ConfirmDialog();
            Assert.Equal((diamonds - FirstEntryPrice * 2, 4, false), (hero.CP, rows[0].Left, rows[0].BuyShown));

            // Entering counts the enter and starts the entry's first map.
            TapRow(rows[0], "Button");
            Assert.Equal(FirstEntryMap, MapManager.Instance.configID);
            Assert.Equal(3, HomeManager.Instance.GetDailyActLeftEnter(Daily.curActivityId, 1));
        }
        finally
        {
            OwnServer.Stop(server);
        }
    }
}
