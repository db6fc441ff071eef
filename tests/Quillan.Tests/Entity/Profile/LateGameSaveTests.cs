using System.Collections.Generic;
using System.Linq;
using System.Text.Json.Nodes;
using Quillan.Engine;
using Quillan.Tests.Data.Tables;

namespace Quillan.Tests.Profile;

/// <summary>
/// A profile grown through the game's own operations in every store, on the shipped tables: written, restarted and loaded it
/// comes back unchanged, and a run's changes reach every store's permanent copy only when the run is left by its ladder.
/// </summary>
public class LateGameSaveTests : PackedTablesTest
{
    const string Account = "me";

    // The arena and the tower are not played through in a run, and the recharge record only ever has a permanent copy.
    static readonly string[] RunFiles =
    [
        GlobalData.PlayerManagerFile,
        GlobalData.PlayerHomeFile,
        GlobalData.PlayerItemFile,
        GlobalData.PlayerSkillFile,
        GlobalData.PlayerEquipFile,
        GlobalData.PlayerTaskFile,
        GlobalData.PlayerDailyTaskFile,
    ];

    static readonly string[] ValidatedFiles = [GlobalData.PlayerTowerFile, GlobalData.PlayerPVPFile];

    static readonly string[] AllFiles = [.. RunFiles, GlobalData.PlayerRechargeFile, .. ValidatedFiles];

    static PlayerManager Manager => PlayerManager.Instance;

    static Player Hero => GameApp.player!;

    [Fact]
    public void EveryStoreSurvivesARestartAndFollowsTheRun()
    {
        Start();
        GrowLateGame();
        // The arena gives each unlocked monster its bare record when it loads, as any earlier start of the game did.
        PVPDataManager.Instance.ReloadDataWhenNeed();
        Manager.SaveAllData();
        var saved = Documents();
        Assert.All(AllFiles, file => Assert.NotNull(saved[file]));

        RestartGame();
        Manager.SaveAllData();
        AssertSame(saved, Documents());
        Assert.DoesNotContain(Complaints(), c => c.Contains("存档"));

        PlayARun();
        Manager.ReloadAllData(true);
        Manager.DeleteAllTemporaryData();
        Manager.SaveAllData();
        AssertSame(saved, Documents());

        PlayARun();
        Manager.SaveAllData();
        Manager.DeleteAllTemporaryData();
        var committed = Documents();
        Assert.All(RunFiles, file => Assert.NotEqual(saved[file], committed[file]));
        RestartGame();
        Manager.SaveAllData();
        AssertSame(committed, Documents());
    }

    void Start()
    {
        ModuleCenter.Initialize();
        PVPDataManager.GetSingleton();
        Manager.curPlayerAccount = new PlayerAccount { UserAccount = Account, UserId = "u1" };
        Player.Create();
    }

    void RestartGame()
    {
        Restart();
        Debuger.EnableLog = true;
        Assets.Mount(PackedTables.Source());
        var routine = new Node("Loader").Add<Loader>().StartRoutine(ConfigPool.Instance.LoadCSV());
        Assert.True(Host.RunUntil(() => !routine.IsRunning));
        Start();
    }

    sealed class Loader : Component { }

    static void GrowLateGame()
    {
        var hero = Hero;
        hero.ChangeGold(123456, eChannelType.Email);
        hero.ChangeCP(789, eChannelType.Email);
        hero.ChangePrestige(12);
        hero.PlayerUpgrade(250, eChannelType.KillMonster);
        foreach (var guide in Pool.GetListConfig<GuideStepConfig>().Take(3))
            Manager.DoneGuide(guide.id);
        Manager.SaveSignData(3);
        Manager.SaveVIPSignData(2);
        Manager.SaveGloryBuyData();
        Manager.UseBagKey();
        // Only the stacks a monster may drop; currencies and the feature items keep to their own channels.
        Assert.True(Stackable().Take(8).Count(row => Pick(ItemManager.Instance.CreateItem(row.id, 3)!, 3)) >= 3);
        Manager.UpDateShortCut(Stackable().First().id, 1);
        Manager.WriteData(false);
        foreach (var row in Pool.GetListConfig<EquipmentConfig>())
            Assert.True(Pick(EquipmentManager.Instance.CreateEquitment(row.id)!, 1));
        Hero.WearEquipment(EquipmentManager.Instance.EquipmentList[0].id);
        foreach (var row in Pool.GetListConfig<SkillConfig>())
            Learn(row);
        TaskManager.Instance.GetFirstMainTask();
        TaskManager.Instance.GetNewDailyQuestList();
        TaskManager.Instance.WriteDailyTask(false);
        var home = HomeManager.Instance;
        home.AddMonster();
        if (home.homeData.MonsterList.FirstOrDefault() is { } monster)
        {
            home.UnlockMonster(monster.id);
            PVPDataManager.Instance.AddMonsterToTeam(monster.id);
        }
        home.ChangeProficiency(10);
        home.ChangeHeartBook(3);
        home.ChangeManaLv(50, 1, true);
        ReChargeManager.Instance.SaveFightGetSet(new FightCollectData { GetPurpleMaterial = false });
        ReChargeManager.Instance.SaveAutoHealData(new FightAutoHealData { HpAutoHeal = true, HpLowVal = 40 });
    }

    // A run changes every store that keeps a run copy: the profile, the home, the items, the skills, the pieces and the tasks.
    static void PlayARun()
    {
        Manager.InMapScene = true;
        Hero.ChangeGold(1000, eChannelType.KillMonster);
        Assert.True(Pick(ItemManager.Instance.CreateItem(Stackable().First().id, 2)!, 2));
        Assert.True(Pick(EquipmentManager.Instance.CreateEquitment(Pool.GetListConfig<EquipmentConfig>()[0].id)!, 1));
        HomeManager.Instance.ChangeHeartBook(1);
        SkillManager.Instance.UnLockActiveSkillPos();
        SkillManager.Instance.WriteData(false);
        Assert.Contains(Pool.GetListConfig<QuestConfig>(), row => TaskManager.Instance.ReceiveTask(row.id));
        TaskManager.Instance.WriteData(false);
        TaskManager.Instance.GetNewDailyQuestList();
        TaskManager.Instance.WriteDailyTask(false);
        Assert.True(Manager.InMapScene);
    }

    static IEnumerable<ItemConfig> Stackable() =>
        Pool.GetListConfig<ItemConfig>().Where(r => r.Type is not (10 or 11 or 20) && r.MapType == 0 && r.Number > 3);

    static bool Pick(ItemBase reward, int count) => BagManager.Instance.AddBagItem(reward, count, eChannelType.KillMonster, true);

    static void Learn(SkillConfig row)
    {
        var skills = SkillManager.Instance;
        if (row.SkillType == SkillManager.ActiveType && skills.AddActiveSkill(row.id))
            skills.AddActiveEquiSkill(row.id, 1, true);
        else if (row.SkillType == SkillManager.PassiveType && skills.AddPassiveSkill(row.id))
            skills.AddPassiveEquiSkill(row.id, 1, true);
    }

    static Dictionary<string, string?> Documents() =>
        AllFiles.ToDictionary(
            file => file,
            file =>
                (ValidatedFiles.Contains(file) ? LocalArchive.ReadValidateJson(file) : LocalArchive.ReadJson(file)) is JsonObject d
                    ? Stable(d)
                    : null
        );

    // The daily document stamps the clock at each write; the restarted game's clock is another.
    static string Stable(JsonObject document)
    {
        document.Remove("DailyQuestWriteTime");
        return document.ToJsonString();
    }

    static void AssertSame(Dictionary<string, string?> expected, Dictionary<string, string?> actual)
    {
        foreach (var file in AllFiles)
            Assert.Equal(expected[file], actual[file]);
    }
}
