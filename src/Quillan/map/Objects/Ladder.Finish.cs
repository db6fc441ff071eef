namespace Quillan;

/// <summary>The down ladder of a map's last floor: it ends the run, or moves on to the next map of a chain.</summary>
public sealed partial class Ladder
{
    public const int FinishQuestionText = 210;

    /// <summary>The kill time the world-boss record keeps for a run given up.</summary>
    const float GaveUp = -1;

    /// <summary>The server ranks a world-boss kill by the map's monster difficulty in steps of this size.</summary>
    const int BossDifficultyStep = 50;

    static bool IsDaily(int id) => id is >= 100001 and <= 199999;

    static bool IsTower(int id) => id is >= 2000001 and <= 2000100;

    static bool IsBossChain(int id) => id is >= 2100001 and <= 2100040;

    static bool IsUnderworld(int id) => id is >= 2200001 and <= 2200130;

    const int LastBossChainMap = 2100040;
    const int LastUnderworldMap = 2200130;

    void LeaveLastFloor(MapManager run)
    {
        if (run.GetMapConfig() is not { } row)
        {
            isClick = false;
            return;
        }
        var id = row.id;
        if (IsBossChain(id))
            NextBossMap(row);
        else if (IsUnderworld(id))
            NextUnderworldGate(row);
        else if (IsTower(id))
        {
            AddPartnerSkillPro();
            HomeManager.Instance.SetNewPass(row);
            ResetGrowth(row);
            LeaveRun(eLoadType.LoadMainTower);
        }
        else
        {
            isClick = false;
            WindowManager.Instance.SetTwoButtonText(Localization.GetUIText(FinishQuestionText), ConfirmFinish, null);
        }
    }

    static MapConfig? NextRow(MapConfig row) => Singleton<ConfigPool>.Instance.GetConfig<MapConfig>(row.id + 1);

    static void NextBossMap(MapConfig row)
    {
        HomeManager.Instance.SetNewBossPass(row);
        var next = NextRow(row);
        if (row.id == LastBossChainMap || next is null)
        {
            ResetGrowth(row);
            AddPartnerSkillPro();
            LeaveRun(eLoadType.LoadMainBoss);
            return;
        }
        if (GameApp.player is { } hero)
            CarryGrowth(hero, row, next);
        AddPartnerSkillPro();
        PlayerManager.Instance.SaveAllData();
        PlayerManager.Instance.InMapScene = true;
        ChainStep(next);
        if (GameApp.player is { } arrived)
        {
            arrived.Hp = arrived.attribute.Hp;
            arrived.Mp = arrived.attribute.Mp;
        }
        ChainFinish();
    }

    static void NextUnderworldGate(MapConfig row)
    {
        HomeManager.Instance.SetYouMingNewPass(row);
        var next = NextRow(row);
        // Each gate of ten maps ends its segment, and the underworld's last map ends it all.
        if (row.id % 10 == 0 || next is null || row.id == LastUnderworldMap)
        {
            ResetGrowth(row);
            AddPartnerSkillPro();
            LeaveRun(eLoadType.LoadMainYouMing);
            return;
        }
        AddPartnerSkillPro();
        PlayerManager.Instance.YouMingSaveAllData();
        PlayerManager.Instance.InMapScene = true;
        ChainStep(next);
        ChainFinish();
    }

    /// <summary>A growth below 1 is no growth: it counts as 1, so that a map row without one cannot empty the hero.</summary>
    static int Growth(int grow) => grow < 1 ? 1 : grow;

    /// <summary>Entering a map multiplied the hero's maxima by its growth; leaving takes that back.</summary>
    static void ResetGrowth(MapConfig row)
    {
        if (GameApp.player is not { } hero)
            return;
        if (row.HpGrow >= 1)
        {
            hero.attribute.hpScale = 1;
            hero.attribute.Hp /= row.HpGrow;
            hero.Hp = hero.attribute.Hp;
        }
        if (row.MpGrow >= 1)
        {
            hero.attribute.MpScale = 1;
            hero.attribute.Mp /= row.MpGrow;
            hero.Mp = hero.attribute.Mp;
        }
    }

    /// <summary>From one map of a chain to the next, the maxima move from this map's growth to the next one's.</summary>
    public static void CarryGrowth(Player hero, MapConfig current, MapConfig next)
    {
        if (next.HpGrow != current.HpGrow)
        {
            hero.attribute.hpScale = next.HpGrow;
            hero.attribute.Hp = hero.attribute.Hp / Growth(current.HpGrow) * Growth(next.HpGrow);
            hero.Hp = hero.attribute.Hp;
        }
        if (next.MpGrow != current.MpGrow)
        {
            hero.attribute.MpScale = next.MpGrow;
            hero.attribute.Mp = hero.attribute.Mp / Growth(current.MpGrow) * Growth(next.MpGrow);
            hero.Mp = hero.attribute.Mp;
        }
    }

    /// <summary>The run's fights count for the team's practice and its kills for the tasks; leaving by the ladder or by the town-return item.</summary>
    internal static void AddPartnerSkillPro()
    {
        var run = MapManager.Instance;
        var fights = run.fightTimes;
        var skills = SkillManager.Instance;
        var tasks = TaskManager.Instance;
        var operation = (int)TaskType.OPERATION;
        foreach (var partner in skills.EquipTeam)
        {
            tasks.UpdateTaskProgress(operation, (int)TaskOperation.PartnerFight, fights, partner, false);
            skills.AddPartnerSkillPro(partner, fights, false);
        }
        tasks.UpdateTaskProgress(operation, (int)TaskOperation.PartnerSupport, fights, skills.supportTeam, false);
        var kills = (int)TaskType.KILL_MONSTER;
        foreach (var (type, count) in run.dicKillMonsterType)
            tasks.UpdateDailyTaskProgress(kills, (int)TaskKillMonster.MonsterType, count, type, false);
        foreach (var (monster, count) in run.dicKillMonsterId)
            tasks.UpdateTaskProgress(kills, (int)TaskKillMonster.Designated, count, monster, false);
    }

    /// <summary>Commits the run, drops its temporary copies and goes back to the hub.</summary>
    static void LeaveRun(eLoadType loadType, bool passMainMap = false)
    {
        PlayerManager.Instance.SaveAllData();
        PlayerManager.Instance.DeleteAllTemporaryData();
        var levels = LevelManager.Instance;
        levels.LoadType = loadType;
        levels.IsPassMainMap = passMainMap;
        levels.ChangeScene(nameof(SceneId.Main), false, false);
        if (GameApp.player is { } hero)
        {
            hero.Hp = hero.HpMax;
            hero.Mp = hero.MpMax;
        }
    }

    static void ChainStep(MapConfig next)
    {
        var run = MapManager.Instance;
        run.SetConfigID(next.id);
        if (!run.NextBossLevel())
            return;
        LoadingShow();
        run.StartRoutine(DelayNextBoss());
    }

    static void ChainFinish()
    {
        MapManager.Instance.DungeonScreen()?.SetLowHpWarn(false);
        EventDispatcher.PostEvent(FightingEvents.OnPlayerPropertyChange, null);
    }

    /// <summary>The finish question was confirmed: maps past the ordinary ones finish at once, the others after their summary.</summary>
    static void ConfirmFinish()
    {
        SoundManager.Instance.PlaySE(eSEType.OpenWin);
        if (MapManager.Instance.configID > 1999999)
        {
            FinishStep();
            return;
        }
        if (WindowManager.Instance.OpenWindow(WindowID.SettlementWindow) is ISettlementScreen settlement)
            settlement.SureCallback = FinishStep;
    }

    static void FinishStep()
    {
        AddPartnerSkillPro();
        var run = MapManager.Instance;
        var row = run.GetMapConfig();
        var id = row?.id ?? run.configID;
        if (IsDaily(id))
            LeaveRun(eLoadType.LoadMainDaily);
        else if (TowerMaps.IsWorldBoss(id))
            LeaveDreamBoss(run, row);
        else
            LeaveRun(eLoadType.LoadMain, row?.ExploreType == 1);
    }

    /// <summary>
    /// The way out of a world-boss map. Only a beaten boss is a kill, recorded with the fight's time and reported to the
    /// server; leaving it standing (fled from, or never fought) gives the run up, as a fall does: no glory and no kill.
    /// </summary>
    static void LeaveDreamBoss(MapManager run, MapConfig? row)
    {
        var fight = FightingManager.Instance;
        if (run.BossStands())
            HomeManager.Instance.WriteEndDreamBoss(row, GaveUp, fight.FightTotalHurt);
        else
        {
            HomeManager.Instance.WriteEndDreamBoss(row, fight.FightTime, fight.FightTotalHurt);
            var account = PlayerManager.Instance.curPlayerAccount?.UserAccount ?? "";
            NetAPI.KillBoss(null, account, fight.FightTime, (row?.difficulty2 ?? 0) / BossDifficultyStep, fight.FightTotalHurt);
        }
        LeaveRun(eLoadType.LoadDreamBoss);
    }
}
