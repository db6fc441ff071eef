using System;
using System.Collections;
using System.Globalization;
using Quillan.Engine;

namespace Quillan;

public sealed partial class ItemManager
{
    public const int TrapClearSkill = 19;
    public const int FogClearSkill = 21;
    public const int LadderJumpSkill = 24;
    public const int SwitchRevealSkill = 25;
    public const int WideDigSkill = 31;
    public const int NarrowDigSkill = 32;

    const int FirstFreeExploreItem = 16009;
    const int LastFreeExploreItem = 16010;
    const int WideDigRange = 3;
    const int NarrowDigRange = 2;
    const int DesignedFloorExploreText = 592;
    const float JumpSettleSeconds = 0.1f;

    /// <summary>
    /// Casts the explore skill an explore item names, for its mana; the item itself stays in the bag. The map takes no taps
    /// from the cast until the skill's action has run.
    /// </summary>
    public bool UseExploreItem(ItemConfig config)
    {
        if (!PlayerManager.IsInMapScene || FightingManager.Instance.fighting || IsUseExploreSkill || GameApp.player is not { } hero)
            return false;
        PlayerControl.Player?.StopMove();
        if (ExploreSkill(config) is not { } skill)
            return false;
        var skillId = skill.id;
        var cost = skill.SkillCost + hero.Level * skill.CostAmend;
        if (hero.Mp < cost)
            return false;
        if (OnDesignedFloor && skillId is LadderJumpSkill or WideDigSkill or NarrowDigSkill)
        {
            WindowManager.Instance.SetOneButtonText(Localization.GetUIText(DesignedFloorExploreText), null);
            return false;
        }
        if (config.id is < FirstFreeExploreItem or > LastFreeExploreItem)
            hero.ChangeMp(-cost);
        if (hero.playerDirection is not (Direction.West or Direction.East))
            hero.ChangeDirection(Direction.East);
        InputManager.Instance.SetClassObjActive(false);
        Cast(config, skillId, hero);
        return true;
    }

    /// <summary>The explore skill an explore item names by its first effect entry; null when it names no skill row.</summary>
    public static SkillConfig? ExploreSkill(ItemConfig row) =>
        row.Effect is [var first, ..] && int.TryParse(first, NumberStyles.Integer, CultureInfo.InvariantCulture, out var skillId)
            ? ConfigPool.Instance.GetConfig<SkillConfig>(skillId)
            : null;

    /// <summary>The mana an explore item's skill costs at a level; null when the item names no skill row.</summary>
    public static int? ExploreManaCost(ItemConfig row, int level) =>
        ExploreSkill(row) is { } skill ? skill.SkillCost + level * skill.CostAmend : null;

    void Cast(ItemConfig config, int skillId, Player hero)
    {
        Action act = () => ExploreAction(skillId, config);
        if (skillId is WideDigSkill or NarrowDigSkill)
        {
            IsUseExploreSkill = true;
            act();
            return;
        }
        // The action waits for the animation (the jump) or the effect (the rest); a row naming neither must not leave the
        // map without taps, so then it runs at once.
        var waitsForAnimation = skillId == LadderJumpSkill;
        var named = waitsForAnimation ? IsNamed(config.UseAction) : IsNamed(config.UseEffect);
        hero.UseItemEffct(
            Name(config.UseAction),
            Name(config.UseEffect),
            Name(config.UseSound),
            waitsForAnimation || !named ? null : act,
            waitsForAnimation && named ? act : null
        );
        if (!named)
            act();
    }

    void ExploreAction(int skillId, ItemConfig config)
    {
        var input = InputManager.Instance;
        switch (skillId)
        {
            case TrapClearSkill:
                MapManager.Instance.SetTrapClear();
                input.SetClassObjActive(true);
                break;
            case LadderJumpSkill:
                StartRoutine(FlyWait(Name(config.HitEffect)));
                break;
            case SwitchRevealSkill:
                MapManager.Instance.FindTheMechanism();
                input.SetClassObjActive(true);
                break;
            case WideDigSkill:
                input.SetClassObjActive(true);
                GameApp.player?.SetExcavateRange(WideDigRange);
                break;
            case NarrowDigSkill:
                input.SetClassObjActive(true);
                PlayerControl.Player?.StopMove();
                GameApp.player?.SetExcavateRange(NarrowDigRange);
                break;
            case FogClearSkill:
                // The dungeon screen clears its mini map along with the floor's fog.
                MapManager.Instance.DungeonScreen()?.ClearAllFrog();
                input.SetClassObjActive(true);
                break;
            default:
                input.SetClassObjActive(true);
                break;
        }
        EventDispatcher.PostEvent(FightingEvents.OnPlayerPropertyChange, null, []);
    }

    /// <summary>Puts the hero on the floor's down ladder, springs a trap there, and lets the hero walk on.</summary>
    public IEnumerator FlyWait(string effect)
    {
        var map = MapManager.Instance;
        map.RandomMove();
        yield return Wait.Seconds(JumpSettleSeconds);
        if (GameApp.player is not { } hero)
        {
            InputManager.Instance.SetClassObjActive(true);
            yield break;
        }
        hero.ChangeDirection(hero.playerDirection);
        if (map.GetCurLevel() is { } floor)
            LandOn(map, floor, hero);
        InputManager.Instance.SetClassObjActive(true);
        hero.ChangeStat(EntityStat.Idle);
        hero.UseItemEffct("", effect, "", null, null);
        map.SaveCurMapData();
        PlayerControl.Player?.SetMoveState(true);
    }

    /// <summary>The jump must end on the down ladder, and a trap lying there springs at once.</summary>
    static void LandOn(MapManager map, DungeonGenerator floor, Player hero)
    {
        var tile = floor.getTile(new IntVector2(hero.X, hero.Y));
        Debuger.Log(string.Create(CultureInfo.InvariantCulture, $"X {hero.X}  Y {hero.Y} {tile}"));
        if (tile != Tile.DownLadder)
            map.RandomMove();
        if (map.GetEvent(hero.X, hero.Y) is Trap trap)
            trap.OnClick(hero.X, hero.Y);
    }
}
