namespace Quillan;

public sealed partial class ItemManager
{
    /// <summary>
    /// The return scroll: the map stops taking taps while the hero reads it, and the run ends when its effect does. A scroll
    /// that names no effect would never end the run, so it ends at once.
    /// </summary>
    void ReadReturnScroll(ItemConfig config, Entity hero)
    {
        InputManager.Instance.SetClassObjActive(false);
        var player = hero as Player;
        hero.UseItemEffct(Name(config.UseAction), Name(config.UseEffect), Name(config.UseSound), ReturnToTown, () => HideFigure(player));
        if (!IsNamed(config.UseEffect))
            ReturnToTown();
    }

    /// <summary>The hero's figure for the way it faces is hidden as the scroll's reading ends.</summary>
    static void HideFigure(Player? player)
    {
        if (player is not null && player.PlayerObjects.TryGetValue(player.playerDirection, out var figure))
            figure.Node.Active = false;
    }

    /// <summary>Reports the run to the tasks, commits it and goes home with full hit points and mana.</summary>
    public static void ReturnToTown()
    {
        var map = MapManager.Instance;
        var tasks = TaskManager.Instance;
        var skills = SkillManager.Instance;
        const int Operation = (int)TaskType.OPERATION;
        const int Kill = (int)TaskType.KILL_MONSTER;
        const int ByType = 2;
        const int ById = 1;
        foreach (var partner in skills.EquipTeam)
        {
            tasks.UpdateTaskProgress(Operation, (int)TaskOperation.PartnerFight, map.fightTimes, partner, false);
            skills.AddPartnerSkillPro(partner, map.fightTimes, false);
        }
        tasks.UpdateTaskProgress(Operation, (int)TaskOperation.PartnerSupport, map.fightTimes, skills.supportTeam, false);
        foreach (var (kind, count) in map.dicKillMonsterType)
            tasks.UpdateDailyTaskProgress(Kill, ByType, count, kind, false);
        foreach (var (id, count) in map.dicKillMonsterId)
            tasks.UpdateTaskProgress(Kill, ById, count, id, false);
        PlayerManager.Instance.SaveAllData();
        PlayerManager.Instance.DeleteAllTemporaryData();
        var levels = LevelManager.Instance;
        levels.LoadType = eLoadType.LoadMain;
        levels.IsPassMainMap = true;
        levels.ChangeScene(nameof(SceneId.Main), true, true);
        if (GameApp.player is { } hero)
        {
            hero.Hp = hero.HpMax;
            hero.Mp = hero.MpMax;
        }
    }
}
