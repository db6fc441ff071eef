using System.Linq;
using Quillan.Engine;
using Quillan.Profiles;
using Quillan.Tests.Screens.Main;

namespace Quillan.Tests.Support.Profiles;

/// <summary>
/// Each ready-made stage survives a restart whole and the title's start takes its player to the hub, with the stage's level,
/// main line, rebirth state and gear.
/// </summary>
public sealed class GameProfileTests : HubTest
{
    const string LoginPath = "UIRoot/UIWin/LoginWindow/";

    /// <summary>Game seconds that the way from the title into the hub may take.</summary>
    const float IntoTheHubSeconds = 30;

    static bool InTheHub() =>
        Scenes.ActiveName == nameof(SceneId.Main)
        && WindowManager.Instance.GetWindow(WindowID.MainWindow) is { Active: true }
        && WindowManager.Instance.GetWindow(WindowID.LoadingWindow) is not { Active: true };

    [Theory]
    [InlineData(GameProfile.Early, 2, 1, false, false)]
    [InlineData(GameProfile.Middle, 45, 2020, false, false)]
    [InlineData(GameProfile.Reborn, 100, TaskManager.FirstReincarnTaskId, true, false)]
    [InlineData(GameProfile.Late, 160, TaskManager.FirstReincarnTaskId, true, true)]
    public void A_stage_comes_back_after_a_restart_and_starts_in_the_hub(
        GameProfile stage,
        int level,
        int mainLine,
        bool reborn,
        bool rewardTaken
    )
    {
        var built = TestProfiles.Make(stage);
        var worn = built.Equipments.Where(piece => piece is not null).Select(piece => piece!.configID).Order().ToArray();

        Restart();
        NetManager.Servers = Server.Servers;
        LoadTables();
        Debuger.serverid = (int)eServerId.Google;
        var login = (LoginWindow)WindowManager.Instance.OpenWindow(WindowID.LoginWindow)!;
        Assert.True(Host.RunUntil(() => login.StartShown, 2));
        Host.Tap(LoginPath + "BtnStart");
        Assert.True(
            Await(InTheHub, IntoTheHubSeconds),
            $"scene {Scenes.ActiveName}; open {string.Join(" ", System.Enum.GetValues<WindowID>().Where(id => WindowManager.Instance.GetWindow(id) is { Active: true }))}; {string.Join(" | ", Complaints())}"
        );
        Assert.NotEqual(nameof(SceneId.MapScene), Scenes.ActiveName);

        var hero = GameApp.player!;
        var profile = PlayerManager.Instance.curPlayerData!;
        Assert.Equal(
            (level, mainLine, reborn, reborn ? 1 : 0, rewardTaken),
            (hero.Level, TaskManager.Instance.FinishMainLineTask, profile.FirstReincarn, profile.ReincarnState, profile.IsGetReincarnReward)
        );
        Assert.Equal(worn, hero.Equipments.Where(piece => piece is not null).Select(piece => piece!.configID).Order().ToArray());
        // From the middle stage on the hero has outgrown the first map's weapons.
        var weaponLevel = worn.Select(id => ConfigPool.Instance.GetConfig<EquipmentConfig>(id)!)
            .Where(row => row.Type == 1)
            .Select(row => row.Level)
            .DefaultIfEmpty(0)
            .Max();
        Assert.Equal(stage >= GameProfile.Middle, weaponLevel > 1);
        // The late stage has tamed monsters and set them out for the arena, so the arena opens on it.
        var lineUp = PVPDataManager.Instance.myPVPDetailData?.monsterTeam.Count(id => id > 0) ?? 0;
        Assert.Equal(stage >= GameProfile.Late, lineUp > 0 && HomeManager.Instance.homeData.MonsterList.Any(m => m.lockState));
    }

    [Fact]
    public void The_stage_before_the_rebirth_has_finished_the_first_line_and_is_not_reborn()
    {
        var hero = TestProfiles.MakeReadyForRebirth();

        Assert.True(hero.Level >= 100);
        Assert.True(TaskManager.Instance.IsCompleteMainTask(TaskManager.LastFirstLineTaskId));
        Assert.False(PlayerManager.Instance.curPlayerData!.FirstReincarn);
    }
}
