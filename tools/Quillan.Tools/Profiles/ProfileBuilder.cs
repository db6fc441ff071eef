using System.Collections.Generic;
using System.Linq;

namespace Quillan.Profiles;

/// <summary>
/// Plays a game forward to one of the ready-made stages through the game's own operations: the runs' kills, experience and
/// gold, the tasks they finish, gear put in the bag and worn, the first rebirth and its reward. It runs inside a host whose
/// tables are loaded and whose data folder holds no game yet, and leaves every save committed to that folder.
/// </summary>
public static class ProfileBuilder
{
    const int FirstMap = 1;
    const int MiddleLevel = 45;
    const int SummitLevel = 100;
    const int LateLevel = 160;
    const int LateStrengthenSteps = 3;
    const int LateMonsters = 6;
    const int LateMonsterLevel = 40;

    /// <summary>Runs of the first map a returning player has made by the middle stage.</summary>
    const int MiddleRuns = 6;

    /// <summary>The last main-line task the middle stage has finished: the one that lifts the level cap to its level.</summary>
    const int MiddleLineEnd = 2020;

    /// <summary>Runs of one map that a task may take before the builder gives up on the tables.</summary>
    const int RunsPerTask = 30;

    /// <summary>Builds the stage and commits every save; the hero stays in memory as the game would hold it.</summary>
    public static Player Build(GameProfile profile)
    {
        var hero = StartNewGame();
        ClearMap(hero, FirstMap);
        if (profile >= GameProfile.Middle)
            ReachMiddle(hero);
        if (profile >= GameProfile.Reborn)
            Reborn(hero);
        if (profile >= GameProfile.Late)
            ReachLate(hero);
        PlayerManager.Instance.SaveAllData();
        return hero;
    }

    /// <summary>
    /// Level 100 with the first line finished: what the rebirth asks for, before it is made (the rebirth also asks for an
    /// account and a cloud upload, which the caller brings).
    /// </summary>
    public static Player BuildReadyForRebirth()
    {
        var hero = StartNewGame();
        ClearMap(hero, FirstMap);
        ReachMiddle(hero);
        ReachSummit(hero);
        PlayerManager.Instance.SaveAllData();
        return hero;
    }

    // The title's start of a new game: a fresh profile with its starting kit and the first main-line task. A game already
    // held is started over first, as the settings' reset does.
    internal static Player StartNewGame()
    {
        GlobalData.SetAgreeState(1);
        ModuleCenter.Initialize();
        PlayerManager.Instance.ResetAllGameData();
        PlayerManager.Instance.IsNewPlayer = true;
        var hero = Player.Create() ?? throw new System.InvalidOperationException("the hero table has no first row");
        hero.OnInitPlayerConfig();
        SkillManager.Instance.ActivatePassiveSkill(hero);
        TaskManager.Instance.GetFirstMainTask();
        PlayerManager.Instance.SaveAllData();
        return hero;
    }

    static void ReachMiddle(Player hero)
    {
        for (var run = 0; run < MiddleRuns; run++)
            ClearMap(hero, FirstMap);
        PlayMainLine(hero, MiddleLineEnd);
        GainLevels(hero, MiddleLevel);
        WearBest(hero, strengthen: 0);
    }

    static void ReachSummit(Player hero)
    {
        PlayMainLine(hero, TaskManager.LastFirstLineTaskId);
        GainLevels(hero, SummitLevel);
        WearBest(hero, strengthen: 0);
    }

    static void Reborn(Player hero)
    {
        ReachSummit(hero);
        if (hero.Level < SummitLevel || !TaskManager.Instance.IsCompleteMainTask(TaskManager.LastFirstLineTaskId))
            throw new System.InvalidOperationException(
                $"the tables stop the first line at level {hero.Level} before task {TaskManager.LastFirstLineTaskId}, so no rebirth can be made"
            );
        PlayerManager.Instance.DoFirstRenicarn();
    }

    static void ReachLate(Player hero)
    {
        RebirthReward.Take();
        GainLevels(hero, LateLevel);
        WearBest(hero, LateStrengthenSteps);
        TameALineUp();
    }

    /// <summary>The first monsters of the collection tamed and grown, and set out as the arena line-up.</summary>
    static void TameALineUp()
    {
        var home = HomeManager.Instance;
        if (home.homeData.MonsterList.Count == 0)
            home.AddMonster();
        var tamed = ConfigPool.Instance.GetListConfig<DominateConfig>().Take(LateMonsters).Select(row => row.id).ToList();
        foreach (var id in tamed)
        {
            home.UnlockMonster(id);
            for (var level = 1; level < LateMonsterLevel; level++)
                home.UpgradeMonster(id);
        }
        var arena = PVPDataManager.Instance;
        arena.InitData();
        foreach (var id in tamed)
            arena.AddMonsterToTeam(id);
        arena.SaveCacheData();
        WindowManager.Instance.CloseWindow(WindowID.SetWindow);
    }

    /// <summary>One run of a map as its last ladder ends it: every monster beaten with its experience and gold, the kills counted.</summary>
    static void ClearMap(Player hero, int mapId)
    {
        if (ConfigPool.Instance.GetConfig<MapConfig>(mapId) is not { } map)
            return;
        var run = MapManager.Instance;
        run.SetConfigID(mapId);
        run.dicKillMonsterId.Clear();
        run.dicKillMonsterType.Clear();
        foreach (var monster in MapMonsters(map))
            Beat(hero, monster);
        var tasks = TaskManager.Instance;
        foreach (var (id, count) in run.dicKillMonsterId)
            tasks.UpdateTaskProgress((int)TaskType.KILL_MONSTER, (int)TaskKillMonster.Designated, count, id, false);
        run.dicKillMonsterId.Clear();
        PlayerManager.Instance.SaveAllData();
    }

    /// <summary>
    /// Plays the held main line on from the stage reached up to and including the task <paramref name="last"/>, as
    /// <see cref="Build"/> plays it, and commits every save.
    /// </summary>
    public static void PlayMainLineThrough(Player hero, int last)
    {
        PlayMainLine(hero, last);
        PlayerManager.Instance.SaveAllData();
    }

    /// <summary>Does what each held main-line task asks, one after another, until the task held is past <paramref name="last"/>.</summary>
    static void PlayMainLine(Player hero, int last)
    {
        while (HeldMainTask() is { } task && task.id <= last)
        {
            Play(hero, task);
            if (TaskManager.Instance.HasTask(task.id))
                throw new System.InvalidOperationException($"main task {task.id} is still open at level {hero.Level} after playing it");
        }
    }

    static QuestConfig? HeldMainTask() =>
        TaskManager.Instance.TaskDic.Values.Select(task => task.configData).FirstOrDefault(row => row?.BaseType == 1);

    static void Play(Player hero, QuestConfig task)
    {
        var (value, target) = (task.TaskValue![0], task.Condition![0]);
        var tasks = TaskManager.Instance;
        switch ((TaskType)task.TaskType, task.ChildType)
        {
            // A level task taken past its level is finished by the next level gained.
            case (TaskType.ATTRIBUTE, (int)TaskAttribute.Level):
                GainLevels(hero, System.Math.Max(target, hero.Level + 1));
                break;
            case (TaskType.ATTRIBUTE, (int)TaskAttribute.EnterMazeFloor):
                MapManager.Instance.SetConfigID(value);
                for (var floor = 1; floor <= target; floor++)
                    tasks.UpdateTaskProgress(task.TaskType, task.ChildType, floor, value, true);
                break;
            case (TaskType.OPERATION, _):
                for (var done = 0; done < target; done++)
                    tasks.UpdateTaskProgress(task.TaskType, task.ChildType, 1, value, true);
                break;
            default:
                for (var run = 0; run < RunsPerTask && tasks.HasTask(task.id); run++)
                    ClearMap(hero, MapOf(task.id));
                break;
        }
    }

    /// <summary>The map of the world-map point that opens while the task is held.</summary>
    static int MapOf(int taskId) =>
        ConfigPool.Instance.GetListConfig<ExploreConfig>().FirstOrDefault(p => p.Mapid > 0 && p.Questid.Contains(taskId))?.Mapid
        ?? FirstMap;

    // Each ordinary kind of the map's monsters three times over, then its boss.
    static IEnumerable<MonsterConfig> MapMonsters(MapConfig map)
    {
        var rows = ConfigPool.Instance;
        var kinds = map.monsterID.Select(rows.GetConfig<MonsterConfig>).OfType<MonsterConfig>().ToList();
        for (var round = 0; round < 3; round++)
        {
            foreach (var kind in kinds)
                yield return kind;
        }
        foreach (var boss in map.SuperMonsterID.Select(rows.GetConfig<MonsterConfig>).OfType<MonsterConfig>())
            yield return boss;
    }

    static void Beat(Player hero, MonsterConfig monster)
    {
        var run = MapManager.Instance;
        run.fightTimes++;
        run.dicKillMonsterId[monster.id] = run.dicKillMonsterId.GetValueOrDefault(monster.id) + 1;
        TaskManager.Instance.UpdateMainTaskProgress((int)TaskType.KILL_MONSTER, (int)TaskKillMonster.Designated, 1, monster.id, true);
        hero.ChangeGold(FightingManager.KillGold(monster.Gold, hero.attribute), eChannelType.KillMonster);
        hero.PlayerUpgrade(FightingManager.KillExp(monster.Exp, hero.attribute), eChannelType.KillMonster);
    }

    /// <summary>Experience until the level is reached or the cap stops it; each level's gain finishes the tasks it reaches.</summary>
    static void GainLevels(Player hero, int level)
    {
        while (hero.Level < level)
        {
            var before = hero.Level;
            if (ConfigPool.Instance.GetConfig<ExpConfig>(before) is not { } row)
                return;
            hero.PlayerUpgrade(System.Math.Max(1, row.Exp - hero.Exp), eChannelType.KillMonster);
            if (hero.Level == before)
                return;
        }
    }

    /// <summary>For each slot, the best piece of the table the hero may wear, found for the bag, strengthened and worn.</summary>
    static void WearBest(Player hero, int strengthen)
    {
        var bare = ConfigPool.Instance.GetConfig<PlayerConfig>(1) is { } hands ? new[] { hands.NoWeapon, hands.FriendNoWeapon } : [];
        var best = ConfigPool
            .Instance.GetListConfig<EquipmentConfig>()
            .Where(e => !bare.Contains(e.id) && e.Level <= hero.Level)
            .GroupBy(e => e.Type)
            .Select(slot => slot.OrderByDescending(e => e.Quality).ThenByDescending(e => e.Level).First());
        foreach (var row in best)
        {
            if (EquipmentManager.Instance.CreateEquitment(row.id) is not { } piece || !piece.IsCanWear)
                continue;
            if (!BagManager.Instance.AddBagItem(piece, 1, eChannelType.KillMonster, true))
                continue;
            for (var step = 0; step < strengthen; step++)
                EquipmentManager.Instance.StrengthenEquipment(piece);
            hero.WearEquipment(piece.id);
        }
    }
}
