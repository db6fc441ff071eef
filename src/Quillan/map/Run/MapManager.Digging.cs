using System.Collections;
using Quillan.Engine;

namespace Quillan;

/// <summary>Digging through a wall and jumping to a nearby cell: what each allows, and what each costs.</summary>
public sealed partial class MapManager
{
    const int DigSkill = 31;
    const int JumpSkill = 32;
    const int Reach = 4;
    const float DigEventDelay = 0.5f;

    /// <summary>Whether the hero may jump onto the cell: near, inside the ring, walkable, and free but for a ladder or trap.</summary>
    public bool CanMoveIn(int x, int y)
    {
        if (currLevel == 0 || GetCurLevel() is not { } floor || floor.IsMainDungeon || GameApp.player is not { } hero)
            return false;
        var grid = floor.Regions;
        if (x <= 0 || x >= grid.GetLength(0) - 1 || y <= 0 || y >= grid.GetLength(1) - 1)
            return false;
        if (System.Math.Abs(x - hero.X) > Reach || System.Math.Abs(y - hero.Y) > Reach)
            return false;
        var standing = floor.EventObjects[x, y];
        if (standing is MechanismLadder || grid[x, y] != DungeonGenerator.kIsWalk)
            return false;
        return standing is null or Ladder or Trap;
    }

    /// <summary>Jumps the hero onto the cell, firing a trap there first, and pays the jump's mana.</summary>
    public void DoMoveIn(int x, int y)
    {
        if (Floor.EventObjects[x, y] is Trap trap)
            trap.OnClick(x, y);
        if (GameApp.player is not { } hero)
            return;
        hero.SetExcavateRange(0);
        PlayerControl.Player?.SetXY(x, y);
        hero.ChangeMp(-SkillPrice(JumpSkill, hero.Level));
        PlayerMoveNewPos(x, y);
        EventDispatcher.PostEvent(FightingEvents.OnPlayerPropertyChange, null);
        StartRoutine(Landed(hero));
    }

    static IEnumerator Landed(Player hero)
    {
        yield return null;
        hero.ChangeStat(EntityStat.AttackIdle);
    }

    /// <summary>A skill's mana price at the hero's level.</summary>
    public static int SkillPrice(int skillId, int level) =>
        Singleton<ConfigPool>.Instance.GetConfig<SkillConfig>(skillId) is { } row ? row.SkillCost + level * row.CostAmend : 0;

    /// <summary>
    /// Whether the hero may dig out the cell: a blocked cell near the hero, not on the floor's ring, with no monster or
    /// switch on it, beside a walkable cell the hero can reach.
    /// </summary>
    public bool CanExcavateWall(int x, int y)
    {
        if (GetCurLevel() is not { } floor || floor.IsMainDungeon || GameApp.player is not { } hero)
            return false;
        var grid = floor.Regions;
        var width = grid.GetLength(0);
        var height = grid.GetLength(1);
        if (x == 0 || x == width - 1 || y == 0 || y == height - 1)
            return false;
        if (System.Math.Abs(x - hero.X) > Reach || System.Math.Abs(y - hero.Y) > Reach)
            return false;
        var standing = floor.EventObjects[x, y];
        if (standing is MechanismLadder || grid[x, y] != DungeonGenerator.kNoWalk)
            return false;
        if (MonsterAt(x, y) is not null)
            return false;
        (int X, int Y)[] neighbours = [(x + 1, y), (x - 1, y), (x, y + 1), (x, y - 1)];
        foreach (var (nx, ny) in neighbours)
        {
            if (nx < 0 || ny < 0 || nx >= width || ny >= height || grid[nx, ny] != DungeonGenerator.kIsWalk)
                continue;
            if (PlayerControl.Player?.FindPaths(nx, ny) is { Count: > 0 })
                return true;
        }
        return false;
    }

    /// <summary>Digs the cell out, paying with the chosen digging item or the dig skill's mana, and saves.</summary>
    public void DoExcavateWall(int x, int y)
    {
        var floor = Floor;
        if (floor.EventObjects[x, y] is BoxItem)
            RemoveBox(x, y);
        else if (floor.EventObjects[x, y] is Coffin)
            RemoveCoffin(x, y);
        SoundManager.Instance.PlaySE(eSEType.ExcavateWall);
        if (ResourcesManager.Instance.GetResource<Node>("fx_Explode", "Art/Effect/", eResourcesType.Fight) is { } template)
        {
            var blast = template.Clone(Node);
            blast.Position = MapObjectView.CellCentre(x, y);
            blast.GetOrAdd<UIArtEffect>();
        }
        SetWalk(x, y);
        map?.ChangeMapBlock(x, y);
        Pay(InputManager.Instance.IsExcavateWall);
        GameApp.player?.SetExcavateRange(0);
        StartRoutine(AnnounceDig(x, y));
        TaskManager.Instance.UpdateTaskProgress((int)TaskType.OPERATION, (int)TaskOperation.Excavate, 1, 0, true);
        SaveCurMapData();
    }

    static void Pay(int digMode)
    {
        if (digMode == InputManager.DigWithItem)
        {
            var items = ItemManager.Instance;
            items.DeleteConfigIDItemCount(items.excavateItemId, 1, true);
            return;
        }
        if (GameApp.player is not { } hero)
            return;
        hero.ChangeMp(-SkillPrice(DigSkill, hero.Level));
        EventDispatcher.PostEvent(FightingEvents.OnPlayerPropertyChange, null);
    }

    IEnumerator AnnounceDig(int x, int y)
    {
        yield return Wait.Seconds(DigEventDelay);
        EventDispatcher.PostEvent(DungeonMapEvents.OnExcavateWall, this, [x, y]);
        EventDispatcher.PostEvent(FightingEvents.OnFightItemUpdate, this);
    }
}
