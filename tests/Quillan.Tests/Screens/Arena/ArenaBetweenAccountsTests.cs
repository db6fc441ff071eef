using System.Globalization;
using System.IO;
using System.Linq;
using Quillan.Tests.Net.Server;
using Quillan.Tests.Screens.Main;

namespace Quillan.Tests.Screens.Arena;

/// <summary>
/// Two accounts registered on one running server, each with a line-up of its own saved through the game: the first wins a
/// fight, so the server keeps the line-up it reported, and the second account's challenge of the first fights that line-up,
/// its monsters at the first account's levels, through the lobby's challenge and the battle it builds.
/// </summary>
public sealed class ArenaBetweenAccountsTests : HubTest
{
    const int Wolf = 1;
    const int Slime = 51;
    const int WolfLevel = 40;

    void Wait(System.Func<bool> done) => Assert.True(Pump(done, 60), string.Join("\n", Complaints()));

    void Register(string account, string nickname)
    {
        var registered = false;
        NetAPI.UserRegiste(() => registered = true, account, "tallow-and-" + account, nickname);
        Wait(() => registered && NetManager.InFlight == 0);
        Windows.CloseWindow(WindowID.SetWindow);
    }

    static void SaveLineUp(params int[] monsters)
    {
        var arena = PVPDataManager.Instance;
        arena.InitData();
        foreach (var monster in monsters)
            Assert.True(arena.AddMonsterToTeam(monster));
        arena.SaveCacheData();
        Windows.CloseWindow(WindowID.SetWindow);
    }

    PVPDetailData Challenge(int userId)
    {
        PVPDetailData? rival = null;
        MonsterFightWindow.OnLobbyChallenge(userId, data => rival = data);
        Wait(() => rival is not null);
        return rival!;
    }

    [Fact]
    public void The_second_account_fights_the_line_up_the_first_account_saved_and_won_with()
    {
        var server = OwnServer.Start(Path.Combine(DataFolder, "server", "quillan.db"));
        NetManager.Servers = NetServers.Loopback(server.Port);
        try
        {
            GameApp.player = ReturningHero(30);
            var home = HomeManager.Instance;
            home.AddMonster();
            home.UnlockMonster(Wolf);
            home.UnlockMonster(Slime);
            for (var level = 1; level < WolfLevel; level++)
                home.UpgradeMonster(Wolf);

            // The first account fights the weakest rival around it and reports the win, which carries its line-up.
            Register("ashkeeper", "Ash Keeper");
            SaveLineUp(Wolf, Slime);
            var first = int.Parse(PlayerManager.Instance.curPlayerAccount!.UserId!, CultureInfo.InvariantCulture);
            var places = "";
            NetAPI.MonsterFightRank((_, text) => places = text, MonsterFightUIWindow.SelfList);
            Wait(() => places.Length > 0);
            var weakest = MonsterFightUIWindow.GetRankData(places).Last();
            Challenge(weakest.UserId);
            NetAPI.MonsterFightEnd(weakest.UserId, NetAPI.ArenaWin);
            Wait(() => NetManager.InFlight == 0);

            // The second account, a slime alone in its line-up, challenges the first.
            Register("brinewarden", "Brine Warden");
            SaveLineUp(Slime);
            Assert.NotEqual(first.ToString(CultureInfo.InvariantCulture), PlayerManager.Instance.curPlayerAccount!.UserId);
            var rival = Challenge(first);

            Assert.Equal((first, "Ash Keeper"), (rival.UserId, rival.NickName));
            Assert.Equal([Wolf, Slime, 0], rival.monsterTeam.Take(3));
            Assert.Equal(WolfLevel, rival.listOpponentMonster.Single(m => m.id == Wolf).monsterLevel);

            // The battle the lobby builds from it sets the first account's wolf, at its level, against the second's slime.
            MonsterFightUIWindow.CreateFightData(PVPDataManager.Instance.myPVPDetailData!, rival, teampower: 5000);
            var battle = MonsterFightingManager.Instance;
            Assert.Equal([1], battle.myData!.dicTeam.Keys);
            Assert.Equal([1, 2], battle.otherData!.dicTeam.Keys);
            Assert.Equal(WolfLevel, battle.otherData.dicTeam[1].Level);
            Wait(() => Windows.GetWindow(WindowID.MonsterFightWindow) is { Active: true } && battle.InFighting);
            Assert.Equal(2, battle.GetOppTeamTotalFighter());
        }
        finally
        {
            OwnServer.Stop(server);
        }
    }
}
