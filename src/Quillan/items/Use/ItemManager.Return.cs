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
        Ladder.AddPartnerSkillPro();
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
