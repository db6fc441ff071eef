using System.Linq;
using Quillan.Engine;
using Quillan.Tests.Net.Http;

namespace Quillan.Tests.Journey;

/// <summary>
/// By pointer: a line-up edited and saved in the monster editor, a rival challenged through the lobby's challenge action, the
/// lane battle played at double speed to its win, and the win panel's button taken back towards the hub.
/// </summary>
public sealed class LaneBattleJourneyTests : NetTest
{
    const string Editor = "UIRoot/UIWin/MonsterTeamWindow/";
    const string Battle = "UIRoot/UIWin/MonsterFightWindow/";
    const int Wolf = 1;
    const int Slime = 51;
    const int RivalId = 42;

    // The rival's line-up: one slime on its lane A front, no partners.
    const string RivalLineUp =
        """{"UserAccount":"oda","Level":9,"NickName":"Oda","Power":300,"weaponId":0,"artifactID":0,"parterTeam":"0;0;0","monsterTeam":"51","PartnerData":[],"MonsterData":[{"Id":51,"Level":1,"StrengthLv":0,"EquipId1":0,"EquipCSVId1":0}]}""";

    public LaneBattleJourneyTests()
    {
        LoadTables();
        var hero = Player.Create()!;
        hero.OnInitPlayerConfig();
        hero.cachePlayerData!.Level = 40;
        HomeManager.Instance.AddMonster();
        HomeManager.Instance.UnlockMonster(Wolf);
        HomeManager.Instance.UnlockMonster(Slime);
        for (var level = 1; level < 60; level++)
            HomeManager.Instance.UpgradeMonster(Wolf);
        PVPDataManager.Instance.InitData();
        Server.Answer = request => request["cmdId"] == "1050" ? "cmdId=6001&MonsterTeamData=" + RivalLineUp : "cmdId=6001";
    }

    static PVPDataManager Arena => PVPDataManager.Instance;

    [Fact]
    public void A_saved_line_up_challenges_a_rival_wins_and_leaves_by_the_win_panel()
    {
        MonsterFightWindow.OnLobbyTeam();
        Host.Step();
        var editor =
            Windows.GetWindow<MonsterTeamWindow>(WindowID.MonsterTeamWindow)
            ?? throw new Xunit.Sdk.XunitException(string.Join("\n", Complaints()));
        Host.Tap(editor.Entries[0].Node);
        Host.Step();
        Assert.Equal(Wolf, editor.Board[0].curMonsterInfo?.id);
        Assert.Equal(0, Arena.myPVPDetailData!.monsterTeam[0]);

        Host.Tap(Editor + "Bottom/BottomMenu/btnGrid/btnsave");
        Host.Step();
        // In the player's language, from the text table.
        Assert.Equal("Line-up saved", Dialog());
        PressDialog();
        Assert.Equal(Wolf, Arena.myPVPDetailData!.monsterTeam[0]);
        Host.Tap(Editor + "Bottom/BottomMenu/btnExit");
        Host.Step();

        PVPDetailData? rival = null;
        MonsterFightWindow.OnLobbyChallenge(RivalId, data => rival = data);
        Assert.True(Pump(() => rival is not null), string.Join("\n", Complaints()) + Dialog());
        Assert.Equal((RivalId, "Oda"), (rival!.UserId, rival.NickName));

        GlobalData.SetMonsterFightSpeed(MonsterFightWindow.Speed2);
        // The lobby's own path: both sides built from the saved line-up and the rival's, then the battle map.
        MonsterFightUIWindow.CreateFightData(Arena.myPVPDetailData!, rival, rival.Power);
        var battle = MonsterFightingManager.Instance;
        // Each fighter carries its monster's id, not the number of the slot it stands on.
        Assert.Equal([(1, Wolf, Wolf)], battle.myData!.dicTeam.Select(p => (p.Key, (int)p.Value.ID, p.Value.mDominateConfig.id)));
        Assert.Equal([(1, Slime, Slime)], battle.otherData!.dicTeam.Select(p => (p.Key, (int)p.Value.ID, p.Value.mDominateConfig.id)));
        Assert.True(
            Host.RunUntil(() => Windows.GetWindow(WindowID.MonsterFightWindow) is { Active: true }, 10),
            string.Join("\n", Complaints())
        );
        var window = (MonsterFightWindow)Windows.GetWindow(WindowID.MonsterFightWindow)!;
        Assert.True(Host.RunUntil(() => MonsterFightingManager.Instance.InFighting, 2));
        Assert.Equal(2f, Time.Scale);
        Assert.True(Host.RunUntil(() => window.Node.Child("WinAnima").Active, 200));
        Assert.Equal(1f, Time.Scale);
        Host.RunFor(0.5f);
        // The win's report goes out at once; its waiting veil takes the taps until the answer is in.
        Assert.True(Pump(() => NetManager.InFlight == 0 && !OverlayOpen));
        Host.Step();

        Host.Tap(Battle + "WinAnima/Anima/btnnext");
        Host.Step();
        Assert.Equal(eLoadType.LoadMonsterFWin, LevelManager.Instance.LoadType);
        Assert.False(window.Active);
        // The report travels on its own; it is waited for, not assumed to have arrived.
        Assert.True(
            Pump(() =>
                Sent()
                    .Any(text =>
                        text.Contains("1051", System.StringComparison.Ordinal)
                        && text.Contains("MFResult=1", System.StringComparison.Ordinal)
                    )
            )
        );
    }
}
