using System.IO;
using System.Linq;
using Quillan.Engine;
using Quillan.Profiles;
using Quillan.Tests.Net.Server;
using Quillan.Tests.Screens.Tower;

namespace Quillan.Tests.Journey;

/// <summary>
/// The spire's and the underworld's boards against the game's own server: a floor and a stage won by pointer, the game
/// saved to the cloud from the settings, and each board, opened from its page, showing the player's own row and place.
/// </summary>
public sealed class TowerBoardsJourneyTests : TowerTest
{
    const string Board = "UIRoot/UIWin/RankingWindow/";
    const string Underworld = "Bottom/Pages/YoumingPage/";
    const string Account = "cindermoth";
    const string Password = "moth-and-wick";
    const string Nickname = "Cindermoth";
    const int BestFloor = 24;
    const int SecondGate = TowerMaps.UnderworldFirst + TowerMaps.MapsPerGate;

    [Fact]
    public void A_spire_floor_and_an_underworld_stage_won_show_the_players_own_row_on_their_boards_after_a_cloud_save()
    {
        var server = OwnServer.Start(Path.Combine(DataFolder, "server", "quillan.db"));
        try
        {
            var hero = OpenTowerOn(GameProfile.Late);
            NetManager.Servers = NetServers.Loopback(server.Port);

            // Earlier today the spire was climbed to floor 24, every reward taken, and then reset for diamonds: the climb
            // starts again at the first floor and the best floor stays.
            Climb(BestFloor, takeLast: true);
            hero.ChangeCP(Floor(BestFloor).ResetExpend, eChannelType.Tower);
            Reopen();
            TapTower(Page_ + "Bottom/Reset");
            ConfirmDialog();
            Assert.Equal(("1", Place(BestFloor)), (TowerText(Page_ + "Top/Text4"), TowerText(Page_ + "Bottom/Info/Text06")));

            // The first floor won again: its way out ends the run back on the spire's tab.
            TapTower(Page_ + "Top/Challenge");
            EnterTheRun(TowerMaps.TowerBase + 1);
            WalkToAndTap(DownLadder());
            Assert.True(Await(BackAtTheTower, LoadingSeconds));
            Assert.Equal(2, Home.GetTowerPass());

            // Out to the hub, where the settings' cloud save registers an account and uploads the game.
            TapTower(TowerWindow.ExitPath);
            SaveToTheCloudWithANewAccount(Account, Password, Nickname);

            // The tower by the hub's button: the page asks the new account's place, and the board opened from it holds the
            // player's row with the best floor; every account with as high a floor or higher stands before it.
            var boards = OpenTheBoardFrom(Page_, "Wuji", eRankingType.Tower);
            var own = OwnRow(boards, Nickname, Place(BestFloor)).curData!;
            Assert.Equal(boards.Shown.Count(r => r.Num >= own.Num && r.Name != Nickname) + 1, own.Rank);
            CloseTheBoard();
            Assert.Equal(Place(own.Rank), TowerText(Page_ + "Bottom/Ranking1/Value"));

            // The underworld's first gate was passed this week; the second gate's first stage is won by its way down, and
            // on the next stage the run is left by the settings' way back to town.
            for (var id = TowerMaps.UnderworldFirst; id < SecondGate; id++)
                Home.SetYouMingNewPass(Map(id));
            TapTower("Bottom/Tabs/Youming/Button");
            TapTower(Underworld + "Top/Challenge");
            EnterTheRun(SecondGate);
            WalkToAndTap(DownLadder());
            EnterTheRun(SecondGate + 1);
            LeaveByTheSettingsWayHome();

            // Saved again by the same button, the underworld's board shows the stage reached.
            SaveToTheCloudAgain();
            boards = OpenTheBoardFrom(Underworld, "Youming", eRankingType.Thirteen);
            own = OwnRow(boards, Nickname, "2-1").curData!;
            Assert.Equal(boards.Shown.Count(r => r.Num >= own.Num && r.Name != Nickname) + 1, own.Rank);
            CloseTheBoard();
            Assert.Equal("2-1", TowerText(Underworld + "Bottom/Info/Text06"));
        }
        finally
        {
            OwnServer.Stop(server);
        }
    }

    /// <summary>The hub's tower button, the page's tab, and the page's rank button, which opens its board.</summary>
    RankingWindow OpenTheBoardFrom(string page, string tab, eRankingType board)
    {
        Tap(TowerButton);
        Host.Step();
        TapTower("Bottom/Tabs/" + tab + "/Button");
        AwaitTheServer(() => NetManager.InFlight == 0);
        TapTower(page + "Bottom/Ranking1");
        var boards = Windows.GetWindow<RankingWindow>(WindowID.RankingWindow)!;
        AwaitTheServer(() => boards.Active && boards.erankingtype == board && boards.Shown.Count > 0 && NetManager.InFlight == 0);
        Host.Step();
        return boards;
    }

    void CloseTheBoard()
    {
        Host.Tap(Board + "Close");
        Host.Step();
        Assert.False(Windows.GetWindow(WindowID.RankingWindow)!.Active);
    }
}
