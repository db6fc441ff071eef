using System.Collections.Generic;
using System.Linq;
using System.Text.Json.Nodes;
using Quillan.Engine;
using Quillan.Tests.Data.Tables;

namespace Quillan.Tests.Profile;

/// <summary>A late-game player on the shipped tables, grown in every store through the game's own operations.</summary>
static class LateGame
{
    const string Account = "me";

    // The arena and the tower are not played through in a run, and the recharge record only ever has a permanent copy.
    public static readonly string[] RunFiles =
    [
        GlobalData.PlayerManagerFile,
        GlobalData.PlayerHomeFile,
        GlobalData.PlayerItemFile,
        GlobalData.PlayerSkillFile,
        GlobalData.PlayerEquipFile,
        GlobalData.PlayerTaskFile,
        GlobalData.PlayerDailyTaskFile,
    ];

    public static readonly string[] ValidatedFiles = [GlobalData.PlayerTowerFile, GlobalData.PlayerPVPFile];

    public static readonly string[] AllFiles =
    [
        .. RunFiles,
        GlobalData.PlayerWarehouseFile,
        GlobalData.PlayerRechargeFile,
        .. ValidatedFiles,
    ];

    static ConfigPool Pool => ConfigPool.Instance;

    static PlayerManager Manager => PlayerManager.Instance;

    public static Player Hero => GameApp.player!;

    /// <summary>The game as the login starts it: every main manager, the account logged in, and the hero.</summary>
    public static void Start()
    {
        ModuleCenter.Initialize();
        PVPDataManager.GetSingleton();
        Manager.curPlayerAccount = new PlayerAccount { UserAccount = Account, UserId = "u1" };
        Player.Create();
    }

    /// <summary>Loads the shipped tables into a host that has just started.</summary>
    public static void LoadTables(Host host)
    {
        Debuger.EnableLog = true;
        Assets.Mount(PackedTables.Source());
        var routine = new Node("Loader").Add<Loader>().StartRoutine(ConfigPool.Instance.LoadCSV());
        Assert.True(host.RunUntil(() => !routine.IsRunning));
    }

    sealed class Loader : Component { }

    const int PiecesInTheBag = 12;

    public static void Grow()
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
        Manager.watehouseData.SetWarehouseLength = 32;
        Manager.watehouseData.WriteData();
        // Only the stacks a monster may drop; currencies and the feature items keep to their own channels.
        Assert.True(Stackable().Take(8).Count(row => Pick(ItemManager.Instance.CreateItem(row.id, 3)!, 3)) >= 3);
        Manager.UpDateShortCut(Stackable().First().id, 1);
        Manager.WriteData(false);
        // A bagful of pieces, not the whole table: the campaign's gear is larger than any bag.
        foreach (var row in Pool.GetListConfig<EquipmentConfig>().Take(PiecesInTheBag))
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
            // As the collection does after an unlock, so the monster's buffs are in the hero's saved power.
            Hero.ChangeSkillOrSupPart(true);
        }
        home.ChangeProficiency(10);
        home.ChangeHeartBook(3);
        home.ChangeManaLv(50, 1, true);
        ReChargeManager.Instance.SaveFightGetSet(new FightCollectData { GetPurpleMaterial = false });
        ReChargeManager.Instance.SaveAutoHealData(new FightAutoHealData { HpAutoHeal = true, HpLowVal = 40 });
    }

    // Stacks that a fight may bring into the bag: not the amounts credited on arrival, nor the kinds only mail brings.
    public static IEnumerable<ItemConfig> Stackable() =>
        Pool.GetListConfig<ItemConfig>().Where(r => r.Type is not (10 or 11 or 20 or 29 or 35) && r.MapType == 0 && r.Number > 3);

    public static bool Pick(ItemBase reward, int count) => BagManager.Instance.AddBagItem(reward, count, eChannelType.KillMonster, true);

    static void Learn(SkillConfig row)
    {
        var skills = SkillManager.Instance;
        if (row.SkillType == SkillManager.ActiveType && skills.AddActiveSkill(row.id))
            skills.AddActiveEquiSkill(row.id, 1, true);
        else if (row.SkillType == SkillManager.PassiveType && skills.AddPassiveSkill(row.id))
            skills.AddPassiveEquiSkill(row.id, 1, true);
    }

    public static Dictionary<string, string?> Documents() =>
        AllFiles.ToDictionary(
            file => file,
            file =>
                (ValidatedFiles.Contains(file) ? LocalArchive.ReadValidateJson(file) : LocalArchive.ReadJson(file)) is JsonObject d
                    ? Stable(d)
                    : null
        );

    // The daily document stamps the clock at each write; the restarted game's clock is another.
    public static string Stable(JsonObject document)
    {
        document.Remove("DailyQuestWriteTime");
        return document.ToJsonString();
    }
}
